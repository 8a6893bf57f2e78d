using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 礼包数据
{
    /// <summary>A gift pack: its item, prices, purchase limit and the texts of its row.</summary>
    public sealed class 运行data_ : 运行data
    {
        /// <summary>Position of the pack's item in the item table.</summary>
        public int 物品ID { get; set; }

        /// <summary>Purchases left in the limit period (-1 with limit kind 4: no count shown).</summary>
        public int 今日还可购买次数 { get; set; }

        public string 物品名称 => GameConfig.get道具元Data(物品ID).名字;

        public string 物品描述 => GameConfig.get道具元Data(物品ID).描述;

        /// <summary>The pack's icon on the row.</summary>
        public string 图标 => 图标表.道具图(物品ID);

        public int 原价 { get; set; }

        public int 售价 { get; set; }

        /// <summary>Purchase-limit kind 0-5.</summary>
        public int 限购类型 { get; set; }

        public int VIP要求 { get; set; }

        public string T今日剩余次数
        {
            get
            {
                var n = 今日还可购买次数.ToString(CultureInfo.InvariantCulture);
                return 限购类型 switch
                {
                    0 => "（还可购买" + n + "次）",
                    1 => "（本月还可购买" + n + "次）",
                    2 => "（本周还可购买" + n + "次）",
                    3 or 5 => "（今日还可购买" + n + "次）",
                    4 => 今日还可购买次数 == -1 ? "" : "（还可购买" + n + "次）",
                    _ => "",
                };
            }
        }

        /// <summary>The event's time left, from the merchant screen's countdown, for limit kinds 4 and above.</summary>
        public string T剩余时间
        {
            get
            {
                if (限购类型 < 4) return "";
                var (天, 小时, 分钟, 秒) = 商贾倒计时.读取();
                return string.Create(CultureInfo.InvariantCulture, $"剩余时间：{天}天{小时}小时{分钟}分{秒}秒");
            }
        }
    }
}

using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 灵气阁数据
{
    /// <summary>An offer of the spirit pavilion, paid in 元宝 or in spirit-pearl fragments.</summary>
    public sealed class 运行data_ : 运行data
    {
        /// <summary>The offer's position, 0-5.</summary>
        public int 序号 { get; set; }

        public int 道具ID { get; set; }

        public int 数量 { get; set; }

        /// <summary>0 paid in 元宝, 1 in spirit-pearl fragments.</summary>
        public int 货币类型 { get; set; }

        public int 售价 { get; set; }

        /// <summary>0 on sale, otherwise bought.</summary>
        public int 购买情况 { get; set; }

        public string T灵珠名字 => GameConfig.获取道具名字带颜色(道具ID) + " x" + 数量.ToString(CultureInfo.InvariantCulture);

        public string T购买文字 => 购买情况 != 0 ? "已购买" : "购买";

        public bool 元宝开关 => 货币类型 == 0;

        public bool 灵珠碎片开关 => 货币类型 == 1;

        public string T元宝价格 => 售价.ToString(CultureInfo.InvariantCulture);

        public string T碎片价格 => 售价.ToString(CultureInfo.InvariantCulture);
    }
}

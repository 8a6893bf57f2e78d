using System.Globalization;
using System.Text;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 充值商店数据
{
    /// <summary>An offer of the points shop: a reward of any type, its price in points and the exchanges left.</summary>
    public sealed class 运行data_ : 运行data
    {
        /// <summary>The offer's position in the reply.</summary>
        public int 兑换序号 { get; set; }

        public int 兑换ID { get; set; }

        /// <summary>A reward type code.</summary>
        public int 兑换类型 { get; set; }

        /// <summary>The count; for a secret manual its bonus kind (0-14).</summary>
        public int 兑换数量 { get; set; }

        public int 剩余兑换数量 { get; set; }

        public int 兑换积分 { get; set; }

        public string 兑换物名字 => 奖励名字查询.查询(兑换类型, 兑换ID, 兑换数量);

        public string T简介 => (奖励类型)兑换类型 switch
        {
            奖励类型.道具 => GameConfig.get道具元Data(兑换ID).描述,
            奖励类型.装备 => GameConfig.get装备元Data(兑换ID).描述,
            奖励类型.武功 => 武功Config.查看元数据(兑换ID).简介,
            奖励类型.真气 => 真气描述文字,
            奖励类型.武功秘诀 => 秘诀加成文字,
            奖励类型.觉醒令 => "用于激活" + GameConfig.获取弟子元数据_名字(兑换ID) + "的天性词条",
            _ => "",
        };

        /// <summary>
        /// The manual's bonus per level: the bonus kind is <see cref="兑换数量"/>, the value entry
        /// (<see cref="兑换ID"/> mod 10) of its base-value table. Empty for a kind outside 0-14 or an
        /// entry the table lacks.
        /// </summary>
        public string 秘诀加成文字
        {
            get
            {
                var 表 = 秘诀基础值.当前;
                var (值表, 前, 后) = 兑换数量 switch
                {
                    0 => (表.极基础值, "每级增加攻击", "%"),
                    1 => (表.极基础值, "每级增加防御", "%"),
                    2 => (表.极基础值, "每级增加血量", "%"),
                    3 => (表.极基础值, "每级增加法攻", "%"),
                    4 => (表.增基础值, "每级增加攻击", ""),
                    5 => (表.增基础值, "每级增加防御", ""),
                    6 => (表.增基础值, "每级增加血量", ""),
                    7 => (表.增基础值, "每级增加法攻", ""),
                    8 => (表.回命基础值, "将造成伤害的", "%回复自身生命"),
                    9 => (表.精通基础值, "每级增加精通", "%"),
                    10 => (表.剑仙基础值, "每级增加攻击力", "%"),
                    11 => (表.爆伤基础值, "每级增加暴击所造成伤害", "%"),
                    12 => (表.透击基础值, "每级附加", "%攻击力的无视防御伤害"),
                    13 => (表.强度基础值, "每级增加强度", ""),
                    14 => (表.发动基础值, "每级增加技能发动", ""),
                    _ => ((int[]?)null, "", ""),
                };
                var i = 兑换ID % 10;
                if (值表 is null || (uint)i >= (uint)值表.Length) return "";
                return 前 + 值表[i].ToString(CultureInfo.InvariantCulture) + 后;
            }
        }

        /// <summary>The true-qi kind's bonuses per level (the first two pairs); empty for an id that is no qi kind.</summary>
        public string 真气描述文字
        {
            get
            {
                if (!真气数据.真气元数据配置.TryGetValue(兑换ID, out var 元)) return "";
                var 文 = new StringBuilder("每级");
                if (元.类型0 == 真气加成类型.加伤) 文.Append("加伤").Append(文本(元.真气加成0 / 10)).Append("% ");
                if (元.类型1 == 真气加成类型.减伤) 文.Append("减伤").Append(文本(元.真气加成1 / 10)).Append("% ");
                var 加成 = 元.类型0 switch
                {
                    真气加成类型.攻 => "+攻击",
                    真气加成类型.防 => "+防御",
                    真气加成类型.血 => "+血量",
                    真气加成类型.内 => "+法力",
                    _ => null,
                };
                if (加成 is not null) 文.Append(加成).Append(文本(元.真气加成0)).Append(' ');
                if (元.类型1 is 真气加成类型.攻透 or 真气加成类型.防透 or 真气加成类型.血透 or 真气加成类型.内透)
                    文.Append("+透击").Append(文本(元.真气加成1 / 10)).Append("% ");
                return 文.ToString();
            }
        }

        public string T剩余兑换数量 => "剩余兑换数量:" + 剩余兑换数量.ToString(CultureInfo.InvariantCulture);

        public string T兑换积分 => "兑换积分:" + 兑换积分.ToString(CultureInfo.InvariantCulture);

        private static string 文本(int v) => v.ToString(CultureInfo.InvariantCulture);
    }
}

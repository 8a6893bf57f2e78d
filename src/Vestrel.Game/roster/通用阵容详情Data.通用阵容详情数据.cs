using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.roster;

public static partial class 通用阵容详情Data
{
    /// <summary>
    /// One main slot of the viewed lineup (<see cref="弟子ID"/> 0: an empty slot, every field 0).
    /// The screen fills the texts named after its properties; <see cref="复制"/> gives an
    /// independent copy, arrays included.
    /// </summary>
    public sealed class 通用阵容详情数据
    {
        /// <summary>Bytes of a filled slot record; an empty one is its two id bytes alone.</summary>
        public const int 记录长度 = 146;

        public int 弟子ID;
        public int 弟子等级 { get; set; }
        public int 弟子经验值 { get; set; }
        public int 突破等级 { get; set; }
        public int 天赋武功等级 { get; set; }
        public int 经脉重数;
        public int 面板攻 { get; set; }
        public int 面板防 { get; set; }
        public int 面板血 { get; set; }
        public int 面板内 { get; set; }
        public int 面板暴击 { get; set; }
        public int 面板防暴 { get; set; }
        public int 面板命中 { get; set; }
        public int 面板闪避 { get; set; }
        public int 面板破招 { get; set; }
        public int 面板格挡 { get; set; }
        public int[]? 缘分激活情况;
        public int 武器元ID, 武器等级, 武器进阶等级, 武器精炼等级, 武器数值;
        public int 衣服元ID, 衣服等级, 衣服进阶等级, 衣服精炼等级, 衣服数值;
        public int 饰品元ID, 饰品等级, 饰品进阶等级, 饰品精炼等级, 饰品数值;
        public int 武功1元ID, 武功1等级, 武功1精研等级;
        public int 武功2元ID, 武功2等级, 武功2精研等级;
        public int 武功3元ID, 武功3等级, 武功3精研等级;
        public int[]? 真气元ID组;
        public int[]? 真气等级组;

        public float max经验 => GameConfig.弟子升级所需经验(弟子ID, 弟子等级);

        public int 天赋武功ID
        {
            get => GameConfig.get弟子基础成长Data(弟子ID).天赋武功id;
            set { }
        }

        public string T天赋武功
        {
            get => 武功Config.查看元数据(天赋武功ID).武功名字;
            set { }
        }

        public string T经脉 => 界面写入.数字(经脉重数) + "重";

        public int 武器品质 => 装备品质(武器元ID);
        public int 衣服品质 => 装备品质(衣服元ID);
        public int 饰品品质 => 装备品质(饰品元ID);

        public string T武器名字 => 装备名字(武器元ID, 武器进阶等级);
        public string T衣服名字 => 装备名字(衣服元ID, 衣服进阶等级);
        public string T饰品名字 => 装备名字(饰品元ID, 饰品进阶等级);

        public string 弟子名字 => GameConfig.获取弟子元数据_名字带颜色(弟子ID);

        /// <summary>The template of a worn piece; false for an empty slot or an id the table lacks.</summary>
        public static bool 装备模板(int 元ID, out 装备元数据 模板)
        {
            模板 = default;
            return 元ID != 0 && GameConfig.装备config.TryGetValue(元ID.ToString(System.Globalization.CultureInfo.InvariantCulture), out 模板);
        }

        /// <summary>The piece's grade; 4 (no grade) for an empty slot.</summary>
        public static int 装备品质(int 元ID) => 装备模板(元ID, out var 模板) ? 模板.品质 : 4;

        /// <summary>An advanced 甲 piece in gold, any other piece in its grade colour; empty for an empty slot.</summary>
        public static string 装备名字(int 元ID, int 进阶等级)
        {
            if (!装备模板(元ID, out var 模板)) return "";
            var 色 = 模板.品质 == (int)品质.甲 && 进阶等级 >= 1 ? "#FFF700" : GameConfig.通过品质获取颜色参数((品质)模板.品质);
            return "<color=" + 色 + ">" + 模板.名字 + "</color>";
        }

        public 通用阵容详情数据 复制()
        {
            var 副本 = (通用阵容详情数据)MemberwiseClone();
            副本.缘分激活情况 = (int[]?)缘分激活情况?.Clone();
            副本.真气元ID组 = (int[]?)真气元ID组?.Clone();
            副本.真气等级组 = (int[]?)真气等级组?.Clone();
            return 副本;
        }

        /// <summary>One slot record at the reader's position: the 16-bit id, then the rest when it is not 0.</summary>
        internal static 通用阵容详情数据 读取(ByteReader r)
        {
            var d = new 通用阵容详情数据 { 弟子ID = r.ReadI16() };
            if (d.弟子ID == 0) return d;
            d.弟子等级 = r.ReadI16();
            d.弟子经验值 = r.ReadI32();
            d.突破等级 = r.ReadI16();
            d.天赋武功等级 = r.ReadI16();
            d.经脉重数 = r.ReadU8();
            d.面板攻 = r.ReadI32();
            d.面板防 = r.ReadI32();
            d.面板血 = r.ReadI32();
            d.面板内 = r.ReadI32();
            d.面板暴击 = r.ReadI32();
            d.面板防暴 = r.ReadI32();
            d.面板命中 = r.ReadI32();
            d.面板闪避 = r.ReadI32();
            d.面板破招 = r.ReadI32();
            d.面板格挡 = r.ReadI32();
            d.缘分激活情况 = new int[槽位数];
            for (var i = 0; i < 槽位数; i++) d.缘分激活情况[i] = r.ReadU8();
            (d.武器元ID, d.武器等级, d.武器进阶等级, d.武器精炼等级, d.武器数值) = 装备(r);
            (d.衣服元ID, d.衣服等级, d.衣服进阶等级, d.衣服精炼等级, d.衣服数值) = 装备(r);
            (d.饰品元ID, d.饰品等级, d.饰品进阶等级, d.饰品精炼等级, d.饰品数值) = 装备(r);
            (d.武功1元ID, d.武功1等级, d.武功1精研等级) = (r.ReadI16(), r.ReadI16(), r.ReadI16());
            (d.武功2元ID, d.武功2等级, d.武功2精研等级) = (r.ReadI16(), r.ReadI16(), r.ReadI16());
            (d.武功3元ID, d.武功3等级, d.武功3精研等级) = (r.ReadI16(), r.ReadI16(), r.ReadI16());
            d.真气元ID组 = new int[8];
            d.真气等级组 = new int[8];
            for (var i = 0; i < 8; i++) d.真气元ID组[i] = r.ReadI16();
            for (var i = 0; i < 8; i++) d.真气等级组[i] = r.ReadI16();
            return d;
        }

        private static (int, int, int, int, int) 装备(ByteReader r) =>
            (r.ReadI16(), r.ReadI16(), r.ReadI16(), r.ReadI16(), r.ReadI32());
    }
}

using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

public static partial class 秘诀Config
{
    /// <summary>One older manual kind; a fresh object per lookup, so a caller may change it freely.</summary>
    public sealed class 秘诀data
    {
        /// <summary>The manual id; -1 for an id not in the table.</summary>
        public int id { get; set; }
        public int 唯一ID { get; set; }
        public string 名字 { get; set; } = "";
        public string name残本 { get; set; } = "";
        /// <summary>The art the manual belongs to.</summary>
        public int 可装备武功id { get; set; }
        public string 描述 { get; set; } = "";
        public string 介绍加成属性 { get; set; } = "";
        public 秘诀增加属性类型 属性类型 { get; set; }
        public bool 是否百分比提升 { get; set; }
        public float 提升比例 { get; set; }
        public float 升级提升 { get; set; }
        public 品质 品质 { get; set; }
        public int 兑换残本水阁令数量 { get; set; }
        public float 提升数值 { get; set; }
        public long 装备武功唯一ID { get; set; } = -1;
    }
}

using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

public static partial class 武功Config
{
    /// <summary>One art kind of the table; one instance per kind, never changed after the build.</summary>
    public sealed class 武功元数据
    {
        public 武功元数据(int ID, string 武功名字, 武功类别 武功类别, 品质 品质, 武功范围 武功范围, 心得类型 心得类型, string 简介)
        {
            this.ID = ID;
            this.武功名字 = 武功名字;
            this.简介 = 简介;
            this.武功类别 = 武功类别;
            this.心得类型 = 心得类型;
            this.品质 = 品质;
            this.武功范围 = 武功范围;
        }

        /// <summary>The older form with a cast text, which is not kept; the insight kind stays 无.</summary>
        public 武功元数据(int ID, string 武功名字, 武功类别 武功类别, 品质 品质, 武功范围 武功范围, string 释放描述, string 简介)
            : this(ID, 武功名字, 武功类别, 品质, 武功范围, 心得类型.无, 简介)
        {
        }

        /// <summary>The kind id, 1 to 129.</summary>
        public int ID { get; }

        /// <summary>The plain name; names repeat, so arts are told apart by id.</summary>
        public string 武功名字 { get; }

        /// <summary>The line shown on detail pages.</summary>
        public string 简介 { get; }

        public 武功类别 武功类别 { get; }

        public 心得类型 心得类型 { get; }

        /// <summary>甲 or 乙.</summary>
        public 品质 品质 { get; }

        public 武功范围 武功范围 { get; }
    }
}

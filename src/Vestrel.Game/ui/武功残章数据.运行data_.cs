using Vestrel.Game.arts;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 武功残章数据
{
    /// <summary>
    /// The fragments held of one art. An art of grade 甲 has four fragments when it is an active art
    /// and six otherwise; other arts have three.
    /// </summary>
    public sealed class 运行data_ : 运行data
    {
        /// <summary>The art id.</summary>
        public int 残章ID { get; set; }

        public int 残章1数量 { get; set; }

        public int 残章2数量 { get; set; }

        public int 残章3数量 { get; set; }

        public int 残章4数量 { get; set; }

        public int 残章5数量 { get; set; }

        public int 残章6数量 { get; set; }

        public string 残章名字 => 武功Config.获取武功_名字带颜色(残章ID);

        /// <summary>The art's icon on the row.</summary>
        public string 图标 => 图标表.武功图(残章ID);

        /// <summary>The art's category; an active art adds its range in brackets.</summary>
        public string T武功类别
        {
            get
            {
                var 元 = 武功;
                var 类别 = 元.武功类别.ToString();
                return 元.武功类别 == 武功Config.武功类别.主动仙法 ? 类别 + "(" + 元.武功范围 + ")" : 类别;
            }
        }

        public bool 残章4 => 武功.品质 == 品质.甲;

        public bool 残章5 => 武功 is { 品质: 品质.甲, 武功类别: not 武功Config.武功类别.主动仙法 };

        public bool 残章6 => 残章5;

        /// <summary>Every fragment the art has is owned.</summary>
        public bool 合成残章开关
        {
            get
            {
                var 元 = 武功;
                if (残章1数量 < 1 || 残章2数量 < 1 || 残章3数量 < 1) return false;
                if (元.品质 != 品质.甲) return true;
                return 残章4数量 >= 1 && (元.武功类别 == 武功Config.武功类别.主动仙法 || (残章5数量 >= 1 && 残章6数量 >= 1));
            }
        }

        public bool 抢夺残章开关 => !合成残章开关;

        public int 品质白字图 => (int)武功.品质;

        private 武功Config.武功元数据 武功 => 武功Config.查看元数据(残章ID);
    }
}

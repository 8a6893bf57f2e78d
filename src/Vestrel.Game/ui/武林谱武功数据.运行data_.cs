using System.Globalization;

namespace Vestrel.Game.ui;

public sealed partial class 武林谱武功数据
{
    /// <summary>An art kind; its name shows once the player has obtained it (read afresh at each read).</summary>
    public sealed class 运行data_ : 运行data
    {
        public int 武功ID { get; set; }

        /// <summary>The name in its grade colour.</summary>
        public string 名字 { get; set; } = "";

        public int 品质 { get; set; }

        public string 武功名字 => 武功未解锁 ? "" : 名字;

        public bool 武功未解锁 => !图鉴收集记录.已获得武功(武功ID.ToString(CultureInfo.InvariantCulture));

        public int 品质框图 => 品质;
    }
}

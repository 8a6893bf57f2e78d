using System.Globalization;

namespace Vestrel.Game.ui;

public sealed partial class 武林谱弟子数据
{
    /// <summary>A disciple template; its name shows once the player has drawn it (read afresh at each read).</summary>
    public sealed class 运行data_ : 运行data
    {
        public int 弟子ID { get; set; }

        /// <summary>The name in its grade colour.</summary>
        public string 名字 { get; set; } = "";

        public int 品质 { get; set; }

        public string 弟子名字 => 弟子未解锁 ? "" : 名字;

        public bool 弟子未解锁 => !图鉴收集记录.已抽出弟子(弟子ID.ToString(CultureInfo.InvariantCulture));

        public int 品质框图 => 品质;
    }
}

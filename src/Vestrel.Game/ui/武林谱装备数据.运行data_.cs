namespace Vestrel.Game.ui;

public sealed partial class 武林谱装备数据
{
    /// <summary>An equipment template; its name shows once the player has obtained it (read afresh at each read).</summary>
    public sealed class 运行data_ : 运行data
    {
        /// <summary>The template id in decimal.</summary>
        public string 装备ID { get; set; } = "";

        /// <summary>The name in its grade colour.</summary>
        public string 名字 { get; set; } = "";

        public int 品质 { get; set; }

        public string 装备名字 => 装备未解锁 ? "" : 名字;

        public bool 装备未解锁 => !图鉴收集记录.已获得装备(装备ID);

        public int 品质框图 => 品质;
    }
}

namespace Vestrel.Game.tables;

public static partial class GameConfig
{
    /// <summary>One disciple's bond ids in display order; "0" marks a slot without a bond.</summary>
    public struct 弟子_缘分data
    {
        public int 弟子ID;
        public string[] 缘分ID;
    }
}

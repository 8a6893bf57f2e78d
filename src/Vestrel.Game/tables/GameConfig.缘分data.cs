namespace Vestrel.Game.tables;

public static partial class GameConfig
{
    /// <summary>A fate bond of a grade-甲 disciple; lookups hand out copies.</summary>
    public struct 缘分data
    {
        public int 缘分ID;
        public string 缘分名字;
        /// <summary>Built at start-up from the names of the disciples, equipment or art and the bonus.</summary>
        public string 缘分描述;
        /// <summary>A <see cref="缘分激活类型"/> value.</summary>
        public int 解锁类型;
        /// <summary>A <see cref="攻防血内"/> value.</summary>
        public int 加成类型;
        /// <summary>The bonus in percent.</summary>
        public float 加成数值;
        /// <summary>The disciples that must fight together, or the one equipment or art id to wear.</summary>
        public int[] ID;
    }
}

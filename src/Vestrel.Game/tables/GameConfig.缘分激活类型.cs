namespace Vestrel.Game.tables;

public static partial class GameConfig
{
    /// <summary>What unlocks a fate bond.</summary>
    public enum 缘分激活类型
    {
        武器 = 0,
        服装 = 1,
        饰品 = 2,
        武功 = 3,
        齐上阵 = 4,
    }
}

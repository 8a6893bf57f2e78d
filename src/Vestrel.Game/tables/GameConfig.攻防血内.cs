namespace Vestrel.Game.tables;

public static partial class GameConfig
{
    /// <summary>Which stat a fate bond raises.</summary>
    public enum 攻防血内
    {
        攻 = 0,
        防 = 1,
        血 = 2,
        内 = 3,
    }
}

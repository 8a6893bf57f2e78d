namespace Vestrel.Game.arts;

public static partial class 武功Config
{
    /// <summary>The insight an art gives when decomposed and needs for refinement.</summary>
    public enum 心得类型
    {
        无 = 0,
        攻 = 1,
        防 = 2,
        血 = 3,
        内 = 4,
        内血 = 5,
        攻血 = 6,
        防血 = 7,
        攻暴击 = 8,
    }
}

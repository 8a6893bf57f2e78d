namespace Vestrel.Game.arts;

public static partial class 秘诀Config
{
    /// <summary>The stat an older manual raises.</summary>
    public enum 秘诀增加属性类型
    {
        修攻 = 0,
        修防 = 1,
        修内 = 2,
        暴伤 = 3,
        透伤 = 4,
        修血 = 5,
    }
}

namespace Vestrel.Game.events;

public static partial class 每日任务Data
{
    /// <summary>The three rows of point boxes.</summary>
    public enum 宝箱周期
    {
        每日 = 0,
        每周 = 1,
        每月 = 2,
    }
}

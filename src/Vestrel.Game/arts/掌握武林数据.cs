namespace Vestrel.Game.arts;

/// <summary>The mastery totals must be read again (new disciples arrived); the mastery screen reads it and never clears it.</summary>
public static class 掌握武林数据
{
    public static bool 需要重新读取信息 { get; set; }

    public static void 重置() => 需要重新读取信息 = false;
}

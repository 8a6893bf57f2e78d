namespace Vestrel.Game.ui;

/// <summary>
/// When the spirit pavilion's next free refresh is due (灵气阁C.下次免费刷新时间戳, server seconds),
/// written by the pavilion list's reply. Kept here until the pavilion screen holds it.
/// </summary>
public static class 灵气阁状态
{
    private static long _下次免费刷新时间戳;

    public static long 下次免费刷新时间戳
    {
        get => Volatile.Read(ref _下次免费刷新时间戳);
        set => Volatile.Write(ref _下次免费刷新时间戳, value);
    }

    public static void 重置() => 下次免费刷新时间戳 = 0;
}

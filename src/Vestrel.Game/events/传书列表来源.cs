namespace Vestrel.Game.events;

/// <summary>
/// The letter list source as the letter screen and the kept-letter store use it: the row count
/// and a row by index. The list sources set these; the defaults hold no rows.
/// </summary>
public static class 传书列表来源
{
    public static Func<int> 行数 { get; set; } = 无行;
    public static Func<int, I传书行?> 行 { get; set; } = 无;

    public static void 重置()
    {
        行数 = 无行;
        行 = 无;
    }

    private static int 无行() => 0;

    private static I传书行? 无(int _) => null;
}

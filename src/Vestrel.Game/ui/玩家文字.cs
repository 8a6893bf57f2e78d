namespace Vestrel.Game.ui;

/// <summary>
/// Text that other players wrote (sect and alliance names) inside texts that the screens read as
/// markup: every '&lt;' is followed by a zero-width space, so no tag can form and the text shows as
/// written.
/// </summary>
public static class 玩家文字
{
    public static string 防标记(string? 文本) =>
        string.IsNullOrEmpty(文本) || !文本.Contains('<') ? 文本 ?? "" : 文本.Replace("<", "<\u200B", StringComparison.Ordinal);
}

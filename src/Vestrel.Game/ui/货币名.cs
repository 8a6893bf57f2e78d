namespace Vestrel.Game.ui;

/// <summary>
/// The currencies as players read them. The code keeps the older words 银两, 元宝 and 金叶子 in
/// its identifiers and in many of its own texts (refusals such as "您的元宝不足"); what is shown says
/// 玄石, 灵石 and 灵玉. Every toast line and hint line passes through <see cref="说"/>, so a text of
/// ours names a currency as the screens' labels do whichever word it was written with. Toasts and
/// hints carry the system's own texts only, never a text that a player wrote. Texts built into
/// screens (labels, cards, previews) write the word players read where they are built; drawing maps
/// no words, because texts drawn as markup also carry other players' names (the news line's sect
/// names), which are shown as written.
/// </summary>
public static class 货币名
{
    /// <summary>Each currency's word in the code and the word shown for it.</summary>
    public static readonly IReadOnlyList<(string 代码名, string 显示名)> 表 = [("银两", "玄石"), ("元宝", "灵石"), ("金叶子", "灵玉")];

    /// <summary>A currency's kind word as players read it; any other word as it stands (empty for none).</summary>
    public static string 显示名(string? 种)
    {
        foreach (var (代码名, 显示) in 表)
            if (种 == 代码名) return 显示;
        return 种 ?? "";
    }

    /// <summary>A text of ours with every currency word of the code replaced by the word players read.</summary>
    public static string 说(string? 文)
    {
        if (string.IsNullOrEmpty(文)) return 文 ?? "";
        foreach (var (代码名, 显示) in 表)
            if (文.Contains(代码名, StringComparison.Ordinal)) 文 = 文.Replace(代码名, 显示, StringComparison.Ordinal);
        return 文;
    }
}

namespace Vestrel.Game.ui;

/// <summary>
/// The id-to-name lookups of <see cref="ID转nameC"/>: a martial art's name and a disciple
/// template's name. The art table and the older disciple store set them; until then they answer
/// null and the label keeps its id.
/// </summary>
public static class ID名字查询
{
    public static Func<int, string?> 武功名字 { get; set; } = 无;

    public static Func<int, string?> 弟子名字 { get; set; } = 无;

    public static void 重置()
    {
        武功名字 = 无;
        弟子名字 = 无;
    }

    private static string? 无(int _) => null;
}

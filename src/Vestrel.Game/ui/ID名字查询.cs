namespace Vestrel.Game.ui;

/// <summary>
/// The id-to-name lookups of <see cref="ID转nameC"/>: a martial art's name and a disciple
/// template's name. The art table and the older disciple store set them; until then they answer
/// null and the label keeps its id.
/// </summary>
public static class ID名字查询
{
    public static Func<int, string?> 武功名字 { get; set; } = 武功表名字;

    public static Func<int, string?> 弟子名字 { get; set; } = 无;

    public static void 重置()
    {
        武功名字 = 武功表名字;
        弟子名字 = 无;
    }

    private static string? 无(int _) => null;

    /// <summary>The art's name from the art table, or null for an id the table does not hold.</summary>
    private static string? 武功表名字(int id) =>
        id > 0 && id <= arts.武功Config.武功元数据字典.Count ? arts.武功Config.武功元数据字典[id - 1].武功名字 : null;
}

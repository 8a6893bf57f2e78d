namespace Vestrel.Game.roster;

/// <summary>
/// The acupoint names by key "m_n" (meridian 1-8, acupoint 1-30), read by the disciple record's
/// meridian texts. The meridian table sets <see cref="查询"/> when it is built; until then, and for
/// a key it lacks, the answer is null and the text is empty.
/// </summary>
public static class 穴位名字来源
{
    public static Func<string, string?> 查询 { get; set; } = 无;

    public static void 重置() => 查询 = 无;

    private static string? 无(string _) => null;
}

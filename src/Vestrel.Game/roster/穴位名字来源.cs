using Vestrel.Game.disciples;

namespace Vestrel.Game.roster;

/// <summary>
/// The acupoint names by key "m_n" (meridian 1-8, acupoint 1-30), read by the disciple record's
/// meridian texts from the meridian table (<see cref="经脉config"/>); before the table is built, and
/// for a key it lacks, the answer is null and the text is empty. Tests may put their own names here.
/// </summary>
public static class 穴位名字来源
{
    public static Func<string, string?> 查询 { get; set; } = 读表;

    public static void 重置() => 查询 = 读表;

    private static string? 读表(string 键) => 经脉config.经脉配置字典.GetValueOrDefault(键);
}

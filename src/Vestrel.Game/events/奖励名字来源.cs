namespace Vestrel.Game.events;

/// <summary>
/// The display name of a reward by type, id and manual bonus kind, from the reward vocabulary of
/// the ledger; tests may put their own here.
/// </summary>
public static class 奖励名字来源
{
    public static Func<int, int, int, string> 名字 { get; set; } = 空;

    public static void 重置() => 名字 = 空;

    private static string 空(int 类型, int id, int 秘诀加成类型) => core.奖励Data.根据类型id获取name(类型, id, 秘诀加成类型);
}

namespace Vestrel.Game.events;

/// <summary>
/// The display name of a reward by type, id and count (the reward vocabulary of the ledger sets
/// <see cref="名字"/>); until then every reward has the empty name.
/// </summary>
public static class 奖励名字来源
{
    public static Func<int, int, int, string> 名字 { get; set; } = 空;

    public static void 重置() => 名字 = 空;

    private static string 空(int 类型, int id, int 数量) => "";
}

namespace Vestrel.Game.roster;

/// <summary>
/// The codex of arts ever obtained (the art store's list of art ids in decimal). A won disciple
/// notes its talent art there; <see cref="登记"/> adds the id unless it is listed already. The art
/// store sets it when it comes up; until then it does nothing.
/// </summary>
public static class 已获得武功登记
{
    public static Action<string> 登记 { get; set; } = 无;

    public static void 重置() => 登记 = 无;

    private static void 无(string _) { }
}

namespace Vestrel.Game.ui;

/// <summary>
/// The sect level as the player ledger holds it, for helpers that compute from it. The ledger sets
/// <see cref="读取"/> when it is loaded; before that a sect counts as level 1, where every sect starts.
/// </summary>
public static class 当前门派等级
{
    private static readonly Func<int> 起始等级 = static () => 1;

    public static Func<int> 读取 { get; set; } = 起始等级;

    public static int 值 => 读取();

    public static void 重置() => 读取 = 起始等级;
}

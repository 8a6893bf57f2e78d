namespace Vestrel.Game.ui;

/// <summary>
/// Where the screen framework reads the sect level that every unlock test compares with. It reads
/// the player ledger's level; tests may put their own here.
/// </summary>
public static class 门派等级来源
{
    public static Func<int> 读取 { get; set; } = 默认;

    public static int 等级 => 读取();

    public static void 重置() => 读取 = 默认;

    private static int 默认() => core.资源管理器.等级;
}

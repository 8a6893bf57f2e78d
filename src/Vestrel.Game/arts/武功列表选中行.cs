namespace Vestrel.Game.arts;

/// <summary>
/// The row selected on the art list screen, which the conversion checks leave out. The art list
/// screen sets <see cref="读取"/> when it comes up; until then no row is selected (-1).
/// </summary>
public static class 武功列表选中行
{
    public static Func<int> 读取 { get; set; } = 默认;

    public static void 重置() => 读取 = 默认;

    private static int 默认() => -1;
}

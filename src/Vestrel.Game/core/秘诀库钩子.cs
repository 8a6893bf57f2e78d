namespace Vestrel.Game.core;

/// <summary>
/// The owned secret manuals as rewards reach them: <see cref="标记重新读取"/> marks them stale and
/// to be read again from the server at their next use. It goes to the manual store; tests may put their
/// own here.
/// </summary>
public static class 秘诀库钩子
{
    public static Action 标记重新读取 { get; set; } = 不做;

    public static void 重置() => 标记重新读取 = 不做;

    private static void 不做()
    {
        arts.秘诀数据C.数据已脏 = true;
        arts.秘诀数据C.需要重新读取秘诀list = true;
    }
}

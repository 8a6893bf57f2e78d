namespace Vestrel.Game.core;

/// <summary>
/// The local family's disciple model as the protagonist panel reaches it: how many disciples it
/// holds, and the creation of the protagonist. The model sets these when it comes up; until then
/// it holds none and creating stores nothing.
/// </summary>
public static class 本地弟子钩子
{
    public static Func<int> 弟子数量 { get; set; } = 无;

    /// <summary>(gender, art id, name).</summary>
    public static Action<int, int, string> 创建主角 { get; set; } = 不做;

    public static void 重置()
    {
        弟子数量 = 无;
        创建主角 = 不做;
    }

    private static int 无() => 0;

    private static void 不做(int 性别, int 武功, string 名字)
    {
    }
}

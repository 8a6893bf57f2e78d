namespace Vestrel.Game.core;

/// <summary>
/// The local family's disciple model as the protagonist panel reaches it: how many disciples it
/// holds, and the creation of the protagonist. Nothing fills these yet: until something does, each
/// reports itself (<see cref="未接钩子"/>), the family holds none and creating stores nothing.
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

    private static int 无()
    {
        未接钩子.报告("本地弟子钩子.弟子数量");
        return 0;
    }

    private static void 不做(int 性别, int 武功, string 名字)
    {
        未接钩子.报告("本地弟子钩子.创建主角");
    }
}

using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

/// <summary>
/// Hands a disciple's id to the comprehension screen once it is open (its `set天赋武功参悟`, sent
/// by name), so it shows that disciple's talent art. Tests may put their own here.
/// </summary>
public static class 天赋参悟钩子
{
    public const string 模块名 = "武功参悟";

    public static Action<int> set天赋武功参悟 { get; set; } = 交给参悟界面;

    public static void 重置() => set天赋武功参悟 = 交给参悟界面;

    private static void 交给参悟界面(int 弟子ID)
    {
        if (UIManager.instance is { } 管理器 && 管理器.UI已打开字典.TryGetValue(模块名, out var 界面))
            界面.SendMessage("set天赋武功参悟", 弟子ID);
    }
}

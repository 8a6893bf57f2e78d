namespace Vestrel.Game.battle;

/// <summary>
/// What the mode and tournament pages ask of the battle screen while its replay runs: offer or hide the skip
/// button of the replay just started, and read the replay's round counter. Both reach the open battle
/// screen; with none open the counter reads 1, a screen's first value. Tests may put their own here.
/// </summary>
public static class 战斗画面操作钩子
{
    public static Action<bool> 设置跳过按钮开关 { get; set; } = 设到打开的画面;

    public static Func<int> 攻击轮数 { get; set; } = 读打开的画面;

    public static void 重置()
    {
        设置跳过按钮开关 = 设到打开的画面;
        攻击轮数 = 读打开的画面;
    }

    private static void 设到打开的画面(bool 显示)
    {
        if (ui.UIManager.instance is { } 管理器 && 管理器.UI已打开字典.TryGetValue(战斗UIC.模块名, out var 界面))
            界面.GetComponent<战斗UIC>()?.设置跳过按钮开关(显示);
    }

    private static int 读打开的画面() =>
        ui.UIManager.instance is { } 管理器 && 管理器.UI已打开字典.TryGetValue(战斗UIC.模块名, out var 界面)
            && 界面.GetComponent<战斗UIC>() is { } 画面
            ? 画面.攻击轮数
            : 1;
}

namespace Vestrel.Game.ui;

/// <summary>
/// The two alliance polls of the home action. <see cref="申请红点"/>: 1 shows the alliance red dot,
/// 0 hides it, anything else leaves it. <see cref="打开报名面板"/>: 1 opens the tournament sign-up
/// panel. The alliance store sets both; until then they answer "leave it" and "no".
/// </summary>
public static class 联盟轮询
{
    public static Func<int> 申请红点 { get; set; } = 默认红点;

    public static Func<int> 打开报名面板 { get; set; } = 默认报名;

    public static void 重置()
    {
        申请红点 = 默认红点;
        打开报名面板 = 默认报名;
    }

    private static int 默认红点() => -1;

    private static int 默认报名() => 0;
}

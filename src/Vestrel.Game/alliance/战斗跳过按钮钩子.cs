namespace Vestrel.Game.alliance;

/// <summary>
/// The battle screen's skip button for the replay that has just started (the sect tournament's
/// replays show it). The battle screen puts its switch here when it comes into the game; until
/// then nothing happens.
/// </summary>
public static class 战斗跳过按钮钩子
{
    public static Action<bool> 设置跳过按钮开关 { get; set; } = 不做;

    public static void 重置() => 设置跳过按钮开关 = 不做;

    private static void 不做(bool 开)
    {
    }
}

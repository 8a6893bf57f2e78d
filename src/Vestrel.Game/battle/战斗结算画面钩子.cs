namespace Vestrel.Game.battle;

/// <summary>
/// The settlement screen "战斗结算" as the settlement holder reaches it: <see cref="打开战斗结算"/>
/// opens the screen over the others and hands it the settlement and whether it offers the replay.
/// Tests may put their own here.
/// </summary>
public static class 战斗结算画面钩子
{
    public static Action<战斗结算, bool> 打开战斗结算 { get; set; } = 打开;

    public static void 重置() => 打开战斗结算 = 打开;

    private static void 打开(战斗结算 结算, bool 重播开启) => 战斗结算C.打开(结算, 重播开启);
}

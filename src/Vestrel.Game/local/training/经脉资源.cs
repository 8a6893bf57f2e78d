namespace Vestrel.Game.local.training;

/// <summary>The meridian practice counters as the server last sent them; nothing is saved.</summary>
public static class 经脉资源
{
    public static int 练功丹;
    public static int 蜂蜜;
    public static int 本次练功获得练脉丹;
    public static int 已练功次数;
    public static int 练功次数上限;
    public static int 练脉丹;

    public static void 重置() => 练功丹 = 蜂蜜 = 本次练功获得练脉丹 = 已练功次数 = 练功次数上限 = 练脉丹 = 0;
}

namespace Vestrel.Game.local.games;

/// <summary>The formation chest game's last values from the server: the chest chances and today's attempts.</summary>
public static class 遁甲符资源
{
    public const int 每日闯阵次数 = 5;

    public static int 金宝箱概率;
    public static int 银宝箱概率;
    public static int 铜宝箱概率;
    public static int 今日已闯阵次数;

    public static void 重置() => (金宝箱概率, 银宝箱概率, 铜宝箱概率, 今日已闯阵次数) = (0, 0, 0, 0);
}

namespace Vestrel.Game.local.activities;

/// <summary>Which of the thirteen level-up rewards the server counts as claimed (0 = open).</summary>
public static class 升级奖励Data
{
    public const int 奖励个数 = 13;

    public static int[] 奖励领取情况 = new int[奖励个数];

    public static void 重置() => 奖励领取情况 = new int[奖励个数];
}

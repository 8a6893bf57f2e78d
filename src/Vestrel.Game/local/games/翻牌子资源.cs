namespace Vestrel.Game.local.games;

/// <summary>The card flip board as the server last sent it.</summary>
public static class 翻牌子资源
{
    public const int 牌数 = 9;

    public static int 连续签到天数;
    /// <summary>The nine cards' rewards in board order.</summary>
    public static List<牌子奖励> 奖励List = [];

    public static void 重置()
    {
        连续签到天数 = 0;
        奖励List = [];
    }

    /// <summary>The reward under one card.</summary>
    public sealed class 牌子奖励
    {
        public int 奖励id;
        public int 奖励num;
    }
}

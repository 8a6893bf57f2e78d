namespace Vestrel.Game.local.activities;

/// <summary>The palace draw's counters as the server last sent them.</summary>
public static class 大理皇宫资源
{
    /// <summary>Free single draws left today.</summary>
    public static int 今日免费次数;
    /// <summary>Draws made in total.</summary>
    public static int 累计抽取次数;

    public static void 重置()
    {
        今日免费次数 = 0;
        累计抽取次数 = 0;
    }

    /// <summary>One drawn item.</summary>
    public sealed class 抽取结果
    {
        public int 道具id;
        public int 道具数量;
    }
}

namespace Vestrel.Game.local.games;

/// <summary>The god of wealth's state as the server last sent it.</summary>
public static class 财神到资源
{
    public static long 开始时间戳;
    public static int 已迎财神次数;
    public static int 所需元宝;

    public static void 重置()
    {
        开始时间戳 = 0;
        已迎财神次数 = 0;
        所需元宝 = 0;
    }
}

namespace Vestrel.Game.ui;

/// <summary>
/// The cumulative-sponsorship event's state (累计赞助C.当前赞助元宝 and 活动结束时间戳): the player's
/// sponsorship total and the event's end (server seconds), both written by the tier list's reply;
/// the tier rows compare the total at every read. Kept here until the event screen holds them.
/// </summary>
public static class 累计赞助状态
{
    private static int _当前赞助元宝;
    private static long _活动结束时间戳;

    public static int 当前赞助元宝
    {
        get => Volatile.Read(ref _当前赞助元宝);
        set => Volatile.Write(ref _当前赞助元宝, value);
    }

    public static long 活动结束时间戳
    {
        get => Volatile.Read(ref _活动结束时间戳);
        set => Volatile.Write(ref _活动结束时间戳, value);
    }

    public static void 重置()
    {
        当前赞助元宝 = 0;
        活动结束时间戳 = 0;
    }
}

namespace Vestrel.Game.events;

public sealed partial class 商贾C
{
    /// <summary>The most units of a pack without limit in one purchase.</summary>
    public const int 礼包无限上限 = 999;

    /// <summary>The pack in the quantity panel: its item, unit price, units left (-1 no limit) and whether it is an event pack.</summary>
    public int 购买礼包ID { get; private set; }

    public int 礼包售价 { get; private set; }

    public int 礼包今日还可购买次数 { get; private set; }

    public bool 活动礼包 { get; private set; }

    /// <summary>The end of today's limited-pack window (server seconds) and whether it is counting down.</summary>
    public long 活动结束时间戳 { get; private set; }

    public bool 有活动 { get; private set; }

    /// <summary>The limited-pack countdown's parts, last computed; the event packs' rows show them.</summary>
    public int 剩余天 { get; private set; }

    public int 剩余小时 { get; private set; }

    public int 剩余分钟 { get; private set; }

    public int 剩余秒 { get; private set; }

    private void 购买礼包()
    {
    }
}

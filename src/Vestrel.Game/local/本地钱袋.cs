using Vestrel.Game.core;

namespace Vestrel.Game.local;

/// <summary>
/// The local sect's purse: the 灵石 (<see cref="元宝"/>) and 玄石 (<see cref="银两"/>) that the
/// local family spends and earns on the device. No request carries those spends, so they never
/// reach the world; they are taken from this purse, and the ledger keeps the world's figures. The
/// purse is taken from the ledger when 山门 first opens (or a local screen first reads it) and is
/// kept until the game closes, as the local sect's other progress is. A reply of the world to a
/// local screen that carries the world's new 灵石 total (<see cref="世界元宝"/>) writes the ledger and
/// moves the purse by the same amount, so every header shows that change. 灵玉 has no local spend
/// or gain: the local screens show the ledger's.
/// </summary>
public static class 本地钱袋
{
    private static bool _已取;
    private static int _元宝;
    private static long _银两;

    /// <summary>Counts every change, so the ledger's headers know to redraw (<see cref="资源管理器"/>).</summary>
    public static int 版本 { get; private set; }

    /// <summary>Shown as "灵石".</summary>
    public static int 元宝
    {
        get
        {
            取自台账();
            return _元宝;
        }
        set
        {
            取自台账();
            设(value, _银两);
        }
    }

    /// <summary>Shown as "玄石".</summary>
    public static long 银两
    {
        get
        {
            取自台账();
            return _银两;
        }
        set
        {
            取自台账();
            设(_元宝, value);
        }
    }

    /// <summary>Takes the ledger's 灵石 and 玄石 the first time; afterwards the purse keeps its own.</summary>
    public static void 取自台账()
    {
        if (_已取) return;
        (_元宝, _银两, _已取) = (资源管理器.元宝, 资源管理器.银两, true);
        版本++;
    }

    /// <summary>Spends 灵石 when the purse covers the amount and records the spending, as the ledger's spends are; false and unchanged when it does not.</summary>
    public static bool 消耗元宝(int 数)
    {
        if (元宝 < 数) return false;
        设(_元宝 - 数, _银两);
        资源管理器.记下消费(数);
        return true;
    }

    /// <summary>Spends 玄石 when the purse covers the amount; false and unchanged when it does not.</summary>
    public static bool use银两(long 数)
    {
        if (银两 < 数) return false;
        设(_元宝, _银两 - 数);
        return true;
    }

    public static void add元宝(int 数) => 设(限(元宝 + (long)数), _银两);

    public static void add银两(long 数) => 设(_元宝, 银两 + 数);

    /// <summary>
    /// A local screen's reply carried the world's 灵石 total: the ledger takes it, and the purse
    /// moves by the same amount (a level-up reward of 50 adds 50 to both).
    /// </summary>
    public static void 世界元宝(int 新总数)
    {
        var 变 = (long)新总数 - 资源管理器.元宝;
        var 袋 = 元宝;
        资源管理器.更新元宝(新总数);
        设(限(袋 + 变), _银两);
    }

    /// <summary>A new start of the game: nothing taken yet.</summary>
    public static void 重置()
    {
        (_已取, _元宝, _银两) = (false, 0, 0);
        版本++;
    }

    private static void 设(int 元宝, long 银两)
    {
        (_元宝, _银两) = (元宝, 银两);
        版本++;
    }

    private static int 限(long v) => (int)Math.Clamp(v, int.MinValue, int.MaxValue);
}

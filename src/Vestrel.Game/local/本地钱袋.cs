using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.local;

/// <summary>
/// The local sect's purse: the 灵石 (<see cref="元宝"/>) and 玄石 (<see cref="银两"/>) that the
/// local family spends and earns on the device, the stamina (<see cref="体力"/>) its campaign
/// spends, the sect level and experience (<see cref="等级"/>, <see cref="门派经验"/>) its rewards
/// raise, the power (<see cref="功力"/>) its cold bed and prize wheel give, the comprehension
/// experience (<see cref="参悟经验"/>) its art comprehension spends and the training pills
/// (<see cref="培养丹"/>) its training spends and its prize wheel gives. No request carries those
/// spends and gains, so they never reach the world. The purse keeps them as amounts on top of the world's figures: each of
/// those figures is the ledger's (the bag's for the pills) with what 山门 spent and gained since
/// the account entered, so what the world gives or takes shows in 山门 as well, and the two differ
/// by exactly what 山门 moved. A figure the world lowered below what 山门 already spent reads 0,
/// and the purse's own amount is cut to match, so a later gain shows whole. The stamina is a pool
/// of its own, taken from the ledger when 山门 first reads it and recovering as the world's pool
/// does: one point every <see cref="资源管理器.体力恢复时间"/> seconds up to
/// <see cref="资源管理器.体力Max"/>, counted from the ledger's last recovery when taken; 山门 shows
/// its countdowns. The purse belongs to the account in the game: when another account enters,
/// <see cref="本地模型.进入账号"/> empties it, and it is taken afresh for that account. 灵玉 has no
/// local spend or gain: the local screens show the ledger's. The level and progress the local
/// comprehension gives an art are kept here too (<see cref="武功进度"/>), beside the world's art
/// list, which a read from the world replaces: the local screens show them, the world's screens
/// the world's record.
/// </summary>
public static class 本地钱袋
{
    private static bool _已取;
    private static long _元宝差;
    private static long _银两差;
    private static long _功力差;
    private static long _参悟经验差;
    private static long _培养丹差;
    private static float _门派经验差;
    private static int _体力;
    private static long _上次恢复体力;
    private static readonly Dictionary<long, (int 等级, int 进度)> _武功进度 = [];

    /// <summary>Counts every change, so the ledger's headers know to redraw (<see cref="资源管理器"/>).</summary>
    public static int 版本 { get; private set; }

    /// <summary>Shown as "灵石": the ledger's, with what 山门 spent and gained.</summary>
    public static int 元宝
    {
        get => 限(读(资源管理器.元宝, ref _元宝差));
        set => 设(ref _元宝差, 资源管理器.元宝, value);
    }

    /// <summary>Shown as "玄石": the ledger's, with what 山门 spent and gained.</summary>
    public static long 银两
    {
        get => 读(资源管理器.银两, ref _银两差);
        set => 设(ref _银两差, 资源管理器.银两, value);
    }

    /// <summary>The local stamina, with every point its clock has returned.</summary>
    public static int 体力
    {
        get
        {
            回复体力();
            return _体力;
        }
    }

    /// <summary>The server second the local stamina last recovered at (or started recovering from a full pool).</summary>
    public static long 上次恢复体力时间戳
    {
        get
        {
            回复体力();
            return _上次恢复体力;
        }
    }

    /// <summary>The local sect level: the ledger's, raised by the experience 山门 gave.</summary>
    public static int 等级 => 等级与经验().等级;

    /// <summary>The local sect experience within <see cref="等级"/>.</summary>
    public static float 门派经验 => 等级与经验().经验;

    /// <summary>The local power: the ledger's, with what the cold bed gave.</summary>
    public static int 功力 => 限(读(资源管理器.功力num, ref _功力差));

    /// <summary>The local comprehension experience: the ledger's, less what the local comprehension spent.</summary>
    public static int 参悟经验 => 限(读(资源管理器.参悟经验, ref _参悟经验差));

    /// <summary>The training pills of the local training: the bag's, less what the local training spent.</summary>
    public static int 培养丹 => 限(读(inventory.背包config.根据ID获取背包道具数量(disciples.弟子培养C.培养丹ID), ref _培养丹差));

    /// <summary>Takes the stamina pool from the ledger the first time; afterwards the purse keeps its own.</summary>
    public static void 取自台账()
    {
        if (_已取) return;
        _已取 = true;
        (_体力, _上次恢复体力) = (资源管理器.体力, 资源管理器.上次恢复体力时间戳);
    }

    /// <summary>Spends 灵石 when the purse covers the amount and records the spending, as the ledger's spends are; false and unchanged when it does not.</summary>
    public static bool 消耗元宝(int 数)
    {
        if (!花(资源管理器.元宝, ref _元宝差, 数)) return false;
        资源管理器.记下消费(数);
        return true;
    }

    /// <summary>Spends 玄石 when the purse covers the amount; false and unchanged when it does not.</summary>
    public static bool use银两(long 数) => 花(资源管理器.银两, ref _银两差, 数);

    public static void add元宝(int 数) => 加(ref _元宝差, 数);

    public static void add银两(long 数) => 加(ref _银两差, 数);

    /// <summary>
    /// Spends stamina when the purse covers the amount, as the ledger's pool is spent (spending from
    /// a full pool restarts its clock); false and unchanged when it does not.
    /// </summary>
    public static bool use体力(int 数)
    {
        if (体力 < 数) return false;
        资源管理器.使用池(ref _体力, 资源管理器.体力Max, 数, ref _上次恢复体力);
        版本++;
        return true;
    }

    /// <summary>Adds sect experience: the levels it completes are taken from the ledger's level by the ledger's rule.</summary>
    public static void add门派经验(float 数)
    {
        取自台账();
        _门派经验差 += 数;
        版本++;
    }

    public static void add功力(int 数) => 加(ref _功力差, 数);

    /// <summary>Spends comprehension experience when the purse covers the amount, as the ledger's is spent; false and unchanged when it does not.</summary>
    public static bool use参悟经验(int 数) => 花(资源管理器.参悟经验, ref _参悟经验差, 数);

    public static void add培养丹(int 数) => 加(ref _培养丹差, 数);

    /// <summary>Spends training pills when the purse covers the amount; false and unchanged when it does not.</summary>
    public static bool use培养丹(int 数) => 花(inventory.背包config.根据ID获取背包道具数量(disciples.弟子培养C.培养丹ID), ref _培养丹差, 数);

    /// <summary>
    /// The level and comprehension progress of an art on the local screens, with the progress that
    /// level needs: what the local comprehension gave the art of that unique id, or the world's
    /// record until it gives some.
    /// </summary>
    public static (int 等级, int 进度, int 需求) 武功进度(武功Config.武功运行Data 武功)
    {
        ArgumentNullException.ThrowIfNull(武功);
        var (等级, 进度) = _武功进度.TryGetValue(武功.唯一ID, out var 进) ? 进 : (武功.武功等级, 武功.now_参悟经验);
        return (等级, 进度, Tool参悟max经验处理.根据等级返回当前max参悟值(等级));
    }

    /// <summary>The local comprehension gave the art of that unique id this level and progress.</summary>
    public static void 记下武功进度(long 唯一ID, int 等级, int 进度) => _武功进度[唯一ID] = (等级, 进度);

    /// <summary>The ledger's frame: once taken, the stamina points their clock has returned are credited, so the header shows them in that frame.</summary>
    public static void 走时()
    {
        if (_已取) 回复体力();
    }

    /// <summary>
    /// Credits the stamina points whose interval has passed since the last recovery, up to the
    /// maximum; the clock moves by whole intervals, so the next point keeps its time.
    /// </summary>
    private static void 回复体力()
    {
        取自台账();
        var (上限, 间隔) = (资源管理器.体力Max, 资源管理器.体力恢复时间);
        if (_体力 >= 上限 || 间隔 <= 0) return;
        var 点 = (数学工具.获取系统时间戳() - _上次恢复体力) / 间隔;
        if (点 <= 0) return;
        var 加 = (int)Math.Min(点, 上限 - _体力);
        _体力 += 加;
        _上次恢复体力 += 加 * 间隔;
        版本++;
    }

    /// <summary>A new start of the game, or another account's sect: nothing taken yet.</summary>
    public static void 重置()
    {
        _已取 = false;
        (_元宝差, _银两差, _功力差, _参悟经验差, _培养丹差, _门派经验差) = (0, 0, 0, 0, 0, 0);
        (_体力, _上次恢复体力) = (0, 0);
        _武功进度.Clear();
        版本++;
    }

    /// <summary>The world's figure with 山门's amount on it, never below 0; an amount the world's figure no longer covers is cut to it.</summary>
    private static long 读(long 世界, ref long 差)
    {
        取自台账();
        if (世界 + 差 >= 0) return 世界 + 差;
        差 = -世界;
        return 0;
    }

    /// <summary>Sets the figure shown by moving 山门's amount; the world's figure stays.</summary>
    private static void 设(ref long 差, long 世界, long 值)
    {
        取自台账();
        差 = 值 - 世界;
        版本++;
    }

    private static bool 花(long 世界, ref long 差, long 数)
    {
        if (读(世界, ref 差) < 数) return false;
        差 -= 数;
        版本++;
        return true;
    }

    private static void 加(ref long 差, long 数)
    {
        取自台账();
        差 += 数;
        版本++;
    }

    /// <summary>The ledger's level and experience with the experience 山门 gave, by the ledger's rule.</summary>
    private static (int 等级, float 经验) 等级与经验()
    {
        取自台账();
        var (级, 经验, _) = 资源管理器.经验进级(资源管理器.等级, 资源管理器.当前门派经验, 资源管理器.当前门派经验Max, _门派经验差);
        return (级, 经验);
    }

    private static int 限(long v) => (int)Math.Clamp(v, int.MinValue, int.MaxValue);
}

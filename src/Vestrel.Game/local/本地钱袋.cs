using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.local;

/// <summary>
/// The local sect's purse: the 灵石 (<see cref="元宝"/>) and 玄石 (<see cref="银两"/>) that the
/// local family spends and earns on the device, the stamina (<see cref="体力"/>) its campaign
/// spends, the sect level and experience (<see cref="等级"/>, <see cref="门派经验"/>) its rewards
/// raise, the power (<see cref="功力"/>) its cold bed gives and the comprehension experience
/// (<see cref="参悟经验"/>) its art comprehension spends. No request carries those spends
/// and gains, so they never reach the world; they are taken from this purse, and the ledger keeps
/// the world's figures. The purse is taken from the ledger when 山门 first opens (or a local screen
/// first reads it) and is kept until the game closes, as the local sect's other progress is. A
/// reply of the world to a local screen that carries the world's new 灵石 total
/// (<see cref="世界元宝"/>) writes the ledger and moves the purse by the same amount, so every
/// header shows that change. The purse's stamina recovers as the world's pool does: one point
/// every <see cref="资源管理器.体力恢复时间"/> seconds up to <see cref="资源管理器.体力Max"/>,
/// counted from the ledger's last recovery when taken; 山门 shows its countdowns. 灵玉 has no
/// local spend or gain: the local screens show the ledger's. The world's screens keep the
/// ledger's 参悟经验: what their replies carry (a conversion's or a decomposition's gain) is the
/// world's and leaves the purse's as it is. The level and progress the local comprehension gives an
/// art are kept here too (<see cref="武功进度"/>), beside the world's art list, which a read from
/// the world replaces: the local screens show them, the world's screens the world's record.
/// </summary>
public static class 本地钱袋
{
    private static bool _已取;
    private static int _元宝;
    private static long _银两;
    private static int _体力;
    private static long _上次恢复体力;
    private static int _等级;
    private static float _门派经验;
    private static float _门派经验Max;
    private static int _功力;
    private static int _参悟经验;
    private static readonly Dictionary<long, (int 等级, int 进度)> _武功进度 = [];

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

    /// <summary>The local sect level.</summary>
    public static int 等级
    {
        get
        {
            取自台账();
            return _等级;
        }
    }

    /// <summary>The local sect experience within <see cref="等级"/>.</summary>
    public static float 门派经验
    {
        get
        {
            取自台账();
            return _门派经验;
        }
    }

    /// <summary>The local power: the ledger's when taken, and what the cold bed gave since.</summary>
    public static int 功力
    {
        get
        {
            取自台账();
            return _功力;
        }
    }

    /// <summary>The local comprehension experience: the ledger's when taken, less what the local comprehension spent since.</summary>
    public static int 参悟经验
    {
        get
        {
            取自台账();
            return _参悟经验;
        }
    }

    /// <summary>Takes the ledger's figures the first time; afterwards the purse keeps its own.</summary>
    public static void 取自台账()
    {
        if (_已取) return;
        (_元宝, _银两, _已取) = (资源管理器.元宝, 资源管理器.银两, true);
        (_体力, _上次恢复体力) = (资源管理器.体力, 资源管理器.上次恢复体力时间戳);
        (_等级, _门派经验, _门派经验Max) = (资源管理器.等级, 资源管理器.当前门派经验, 资源管理器.当前门派经验Max);
        (_功力, _参悟经验) = (资源管理器.功力num, 资源管理器.参悟经验);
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

    /// <summary>Adds sect experience and takes every level it completes, by the ledger's rule.</summary>
    public static void add门派经验(float 数)
    {
        取自台账();
        (_等级, _门派经验, _门派经验Max) = 资源管理器.经验进级(_等级, _门派经验, _门派经验Max, 数);
        版本++;
    }

    public static void add功力(int 数)
    {
        取自台账();
        _功力 = 限(_功力 + (long)数);
        版本++;
    }

    /// <summary>Spends comprehension experience when the purse covers the amount, as the ledger's is spent; false and unchanged when it does not.</summary>
    public static bool use参悟经验(int 数)
    {
        取自台账();
        if (!资源管理器.扣除(ref _参悟经验, 数)) return false;
        版本++;
        return true;
    }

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
        (_体力, _上次恢复体力, _等级, _门派经验, _门派经验Max, _功力, _参悟经验) = (0, 0, 0, 0, 0, 0, 0);
        _武功进度.Clear();
        版本++;
    }

    private static void 设(int 元宝, long 银两)
    {
        (_元宝, _银两) = (元宝, 银两);
        版本++;
    }

    private static int 限(long v) => (int)Math.Clamp(v, int.MinValue, int.MaxValue);
}

/*
 * Keeps two lists of eight random values, a spin count for each and a sachet balance, all in
 * memory on one component reached through the static instance. Awake fills both lists, and callers
 * then pick a wheel by type, 0 or 1. Asking whether a spin is allowed, counting it and drawing new
 * values are separate calls, so a caller asks first and counts afterwards.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The prize wheel's model: the eight values of the training-pill wheel (type 0) and of the power
/// wheel (type 1), six spins allowed on each, and a sachet balance.
/// </summary>
public sealed class xiangxiangModel : Component
{
    public const int 格数 = 8;

    public static xiangxiangModel? instance;

    public List<int> 培养丹转盘List { get; } = [];
    public List<int> 功力转盘List { get; } = [];
    public int 香囊 { get; private set; }
    public int 培养丹转盘次数 { get; private set; }
    public int 培养丹转盘次数Max { get; } = 6;
    public int 功力转盘次数 { get; private set; }
    public int 功力转盘次数Max { get; } = 6;

    public static void 重置() => instance = null;

    protected override void Awake()
    {
        instance = this;
        随机培养丹();
        随机功力();
    }

    protected override void OnDestroy()
    {
        // Compares first, so destroying an older model does not clear a newer one that has already
        // taken the field.
        if (instance == this) instance = null;
    }

    public void 随机培养丹() => 填(培养丹转盘List);

    public void 随机功力() => 填(功力转盘List);

    public void 按照类型随机(int t)
    {
        if (t == 0) 随机培养丹();
        else if (t == 1) 随机功力();
    }

    /// <summary>
    /// Types 0 and 1 hand out the live list, so a later re-roll changes what the caller holds;
    /// another type gets a new empty list.
    /// </summary>
    public List<int> 根据类型返回数据(int t) => t switch { 0 => 培养丹转盘List, 1 => 功力转盘List, _ => [] };

    public List<int> 返回培养丹数据() => 培养丹转盘List;

    public List<int> 返回功力数据() => 功力转盘List;

    public string 根据类型返回当前次数显示(int t) => t switch
    {
        0 => 数(培养丹转盘次数) + "/" + 数(培养丹转盘次数Max),
        1 => 数(功力转盘次数) + "/" + 数(功力转盘次数Max),
        _ => "",
    };

    public bool 根据类型返回是否可转(int t) => t switch
    {
        0 => 培养丹转盘次数 < 培养丹转盘次数Max,
        1 => 功力转盘次数 < 功力转盘次数Max,
        _ => false,
    };

    public void 根据类型增加转盘次数(int t)
    {
        if (t == 0) add培养丹转盘次数();
        else if (t == 1) add功力转盘次数();
    }

    public void add培养丹转盘次数() => 培养丹转盘次数++;

    public void add功力转盘次数() => 功力转盘次数++;

    public int get培养丹转盘次数() => 培养丹转盘次数;

    public int get功力转盘次数() => 功力转盘次数;

    public int get香囊() => 香囊;

    public void add香囊(int n) => 香囊 += n;

    public bool use香囊(int n)
    {
        if (香囊 < n) return false;
        香囊 -= n;
        return true;
    }

    private static void 填(List<int> 表)
    {
        表.Clear();
        // The upper bound is exclusive, so each value is 1 to 8, drawn independently, and values
        // may repeat.
        for (var i = 0; i < 格数; i++) 表.Add(引擎随机数.Range(1, 9));
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The water pavilion's purchases and clocks: three manual boxes a day at rising 元宝 prices and a
/// list refresh every 30 seconds, all on the device clock.
/// </summary>
public sealed class 水阁管理器 : Component
{
    public const string 超过上限 = "超过购买上限";

    public static 水阁管理器? instance;

    public DateTime 打开水阁时间 = DateTime.MinValue;
    public DateTime 记录刷新时间 = new(2023, 1, 1);
    public DateTime 保存下次刷新时间;
    /// <summary>Seconds between list refreshes.</summary>
    public float 刷新时间 = 30f;
    public int 秘诀匣购买Max = 3;
    public int 今日秘诀匣购买次数;
    public int[] 秘诀匣需要元宝数 = [0, 25, 100];

    public 水阁管理器() => 保存下次刷新时间 = 记录刷新时间.AddSeconds(刷新时间);

    public static void 重置() => instance = null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private static DateTime 现在 => 数学工具.设备时钟();

    public bool 判断现在时间是否大于下次刷新时间() => 现在 >= 保存下次刷新时间;

    public DateTime 返回下次刷新时间() => 保存下次刷新时间;

    public void 记录刷新时间和下次刷新时间()
    {
        记录刷新时间 = 现在;
        保存下次刷新时间 = 记录刷新时间.AddSeconds(刷新时间);
    }

    public static bool 是否可使用水阁刷新令刷新兑换列表() => false;

    public static string 返回当前拥有水阁令显示() => "水阁令:";

    public static string 返回当前拥有水阁刷新令显示() => "水阁刷新令:";

    public string 返回当前使用元宝显示() => 返回当日已达购买上限() || 今日秘诀匣购买次数 >= 秘诀匣需要元宝数.Length
        ? 超过上限
        : "需要灵石:" + 数(秘诀匣需要元宝数[今日秘诀匣购买次数]);

    public string 返回当前购买次数显示() => 数(今日秘诀匣购买次数) + "/" + 数(秘诀匣购买Max);

    public void add今日秘诀匣购买次数(int num) => 今日秘诀匣购买次数 += num;

    public bool 返回当日已达购买上限() => 今日秘诀匣购买次数 >= 秘诀匣购买Max;

    /// <summary>Charges the next box's price; false (nothing charged) when 元宝 falls short or today's boxes are bought.</summary>
    public bool 判断元宝是否可购买() =>
        !返回当日已达购买上限() && 今日秘诀匣购买次数 < 秘诀匣需要元宝数.Length && 本地钱袋.消耗元宝(秘诀匣需要元宝数[今日秘诀匣购买次数]);

    public bool 返回当前是否可购买() => 判断元宝是否可购买();

    /// <summary>A full 24 hours since the previous check restores the boxes; every check records its own time.</summary>
    public void 判断是否过了一天()
    {
        var 此刻 = 现在;
        if ((此刻 - 打开水阁时间).Days > 0) 今日秘诀匣购买次数 = 0;
        打开水阁时间 = 此刻;
    }

    public void 购买秘诀匣(int id)
    {
    }

    public static bool 返回当前水阁令是否足够兑换(int id) => false;

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;
using Vestrel.Game.ui;
using static Vestrel.Game.events.活动工具C;

namespace Vestrel.Game.events;

/// <summary>
/// The small countdown panel of today's limited-pack window: its text "T剩余时间" counts down to
/// the window's end, when the packs are read again once.
/// </summary>
public sealed class 礼包C : UI基类
{
    public long 活动结束时间戳 { get; private set; }

    public bool 有活动 { get; private set; }

    public override void 初始化(int id)
    {
    }

    /// <summary>The first entry of today's list of kind 礼包限时购 gives the end.</summary>
    public override void 数据填充()
    {
        foreach (var 条 in 活动配置list)
        {
            if (!尝试取类型(条.活动id, out var 类型) || 类型 != 活动类型.礼包限时购) continue;
            活动结束时间戳 = 结束秒(get活动配置(条.活动id));
            有活动 = true;
            return;
        }
    }

    protected override void Update()
    {
        if (!有活动) return;
        var 剩 = 活动倒计时.剩余秒数(活动结束时间戳);
        if (剩 > 0)
        {
            var (天, 小时, 分钟, 秒) = 活动倒计时.拆分(剩);
            this.设文本("T剩余时间", string.Create(CultureInfo.InvariantCulture, $"{天}天{小时}小时{分钟}分{秒}秒"));
            return;
        }
        GameMainData.instance?.礼包初始化数据();
        有活动 = false;
    }
}

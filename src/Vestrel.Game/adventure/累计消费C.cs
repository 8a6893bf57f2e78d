using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Cumulative spending gifts (hub tab "累计消费"): four gifts unlock at the event's spending totals
/// 4000, 10000, 20000 and 40000, each claimed once (243). The gift contents (241) are read until a
/// read has succeeded; the total, the claims and the end (242) on every showing.
/// </summary>
public sealed class 累计消费C : UI基类
{
    public const string 模块名 = "累计消费";
    public const byte 礼包请求码 = 241;
    public const byte 进度请求码 = 242;
    public const byte 领取请求码 = 243;

    public static readonly IReadOnlyList<int> 礼包领取需要 = [4000, 10000, 20000, 40000];

    private readonly List<奖励展示Data>[] _礼包 = [[], [], [], []];

    public int 当前累计消费 { get; private set; }
    public int[] 领取情况 { get; private set; } = new int[4];
    public long 活动结束时间戳 { get; private set; }

    /// <summary>Until the gift contents have been read.</summary>
    public bool 首次进入读取资源 { get; private set; } = true;

    public int 当前领取礼包序号 { get; private set; } = -1;

    /// <summary>The contents of tier index 0-2, any other index the fourth.</summary>
    public List<奖励展示Data> get礼包List(int index) => _礼包[(uint)index < 3u ? index : 3];

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (首次进入读取资源) 向服务器读取本期累计消费礼包详情();
        向服务器读取累计消费信息();
        刷新页面数据();
    }

    /// <summary>241 with the hub's tabs held; a whole status-1 reply fills the four gifts.</summary>
    public void 向服务器读取本期累计消费礼包详情()
    {
        if (服务器往来.成功回复(奇遇请求.开屏读取(奇遇请求.简单(礼包请求码)), 2) is not { } r) return;
        var 读出 = new List<奖励展示Data>[4];
        for (var k = 0; k < 4; k++)
        {
            int m = r.ReadU8();
            读出[k] = [];
            for (var i = 0; i < m; i++) 读出[k].Add(new 奖励展示Data(r.ReadU8(), r.ReadI16(), r.ReadI16()));
        }
        if (r.Failed) return;
        for (var k = 0; k < 4; k++) _礼包[k].AddRange(读出[k]);
        首次进入读取资源 = false;
    }

    /// <summary>242: a whole status-1 reply gives the end, the total and the claims; anything else keeps them.</summary>
    public void 向服务器读取累计消费信息()
    {
        if (服务器往来.成功回复(服务器往来.提交(奇遇请求.简单(进度请求码)), 17) is not { } r) return;
        活动结束时间戳 = r.ReadI64();
        当前累计消费 = r.ReadI32();
        领取情况 = [r.ReadU8(), r.ReadU8(), r.ReadU8(), r.ReadU8()];
    }

    public void 刷新页面数据()
    {
        this.写文本("T当前累计消费", 界面写入.数字(当前累计消费));
        if (Slider容器.TryGetValue("S累计消费", out var 条)) 条.Value = get进度值();
        for (var k = 1; k <= 4; k++)
        {
            var 已领 = 领取情况[k - 1] == 1;
            var 够 = 当前累计消费 >= 礼包领取需要[k - 1];
            if (按钮容器.TryGetValue("领取累计消费礼包" + 界面写入.数字(k), out var 钮) && 钮 is not null)
            {
                if (钮.GameObject.GetComponent<Image>() is { } 图) 图.Sprite = 图集表项.取(World, static a => a.按钮开关, !已领 && 够 ? 0 : 1);
                if (钮.GameObject.GetChild(0)?.GetComponent<Text>() is { } 字) 字.Value = 已领 ? "已领取" : 够 ? "领取" : "未达成";
            }
            this.显示面板("已领取_" + 界面写入.数字(k), 已领);
        }
    }

    /// <summary>The bar: the first tier's share of the last up to 4000, then steps of 100 weighted by the tier they fall in.</summary>
    public float get进度值()
    {
        var c = 当前累计消费;
        if (c <= 礼包领取需要[0]) return c / (float)礼包领取需要[3];
        var 值 = 0.1f;
        for (var t = 4000; t < c; t += 100)
            值 += t <= 礼包领取需要[1] ? 0.0045f : t <= 礼包领取需要[2] ? 0.0028f : 0.00175f;
        return 值;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        if (名 == "关闭礼包预览")
        {
            this.显示面板("礼包预览", false);
            return;
        }
        if (!名.StartsWith("领取累计消费礼包", StringComparison.Ordinal) || 名[^1] is < '1' or > '4') return;
        var k = 名[^1] - '0';
        if (领取情况[k - 1] == 1) 养成界面写入.提示("该礼包已领取");
        else if (当前累计消费 < 礼包领取需要[k - 1]) 养成界面写入.提示("您还不能领取该奖励");
        else
        {
            当前领取礼包序号 = k;
            领取累计消费礼包返回处理(服务器往来.提交(请求构造.新请求(领取请求码, 11).WriteU8((byte)k).WriteU8(0).ToArray()));
        }
    }

    /// <summary>A whole status-1 reply: the tier claimed, its rows through the pop-up, the redraw; anything else silent.</summary>
    public void 领取累计消费礼包返回处理(byte[]? 回复)
    {
        if (回复 is not { Length: > 0 } || 回复[0] != 1) return;
        var 奖励 = new List<奖励展示Data>();
        var 游标 = 1;
        if (!解析返回字节工具.通用奖励list返回处理(回复, ref 游标, 奖励)) return;
        领取情况[当前领取礼包序号 - 1] = 1;
        UIManager.instance?.通用奖励弹出(奖励);
        刷新页面数据();
    }

    /// <summary>A tier's preview (bound in the template with its index): names and counts; equipment and arts open their details.</summary>
    public void 礼包预览(int index)
    {
        this.显示面板("礼包预览", true);
        if (面板容器.GetValueOrDefault("预览父物体") is not { } 父 || 面板容器.GetValueOrDefault("预览预制体") is not { } 模板) return;
        UITool.清空子物体(父);
        foreach (var r in get礼包List(index))
        {
            if (可复制模板.复制(模板, 父) is not { } 条) continue;
            if (条.GetComponent<Text>() is { } 名) 名.Value = 奖励Data.根据类型id获取name(r.奖励类型, r.奖励id, 0);
            if (条.GetChild(0)?.GetComponent<Text>() is { } 数) 数.Value = "数量:" + 界面写入.数字(r.奖励num);
            var 模块 = r.奖励类型 == (int)奖励类型.装备 ? "通用装备详情" : r.奖励类型 == (int)奖励类型.武功 ? "通用武功详情" : null;
            if (模块 is not null && 条.GetComponent<Button>() is { } 钮)
            {
                var id = 界面写入.数字(r.奖励id);
                钮.OnClick.RemoveAllListeners();
                钮.OnClick.AddListener(() => UIManager.instance?.OpenUI_不关闭其他UI(模块, id));
            }
            条.SetActive(true);
        }
    }

    protected override void FixedUpdate() =>
        this.写文本("T活动倒计时", 活动结束倒计时.文字(活动结束时间戳 - 数学工具.获取系统时间戳(), "活动已结束"));
}

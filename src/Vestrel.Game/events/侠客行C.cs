using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The god-grade collection event 侠客行 (module "侠客行", a tab of the adventure hub): four
/// rewards in order for owning 4, 5, 6 and 7 god-grade disciples, claimed one after another
/// (255/50); the event's end and the claims so far are read on every showing (255/49). When less
/// than a day is left the ticker announces the event's last day.
/// </summary>
public sealed class 侠客行C : UI基类
{
    public const string 模块名 = "侠客行";
    public const byte 读取子码 = 49;
    public const byte 领赏子码 = 50;

    /// <summary>God-grade disciples needed for rewards 0-3.</summary>
    public static readonly IReadOnlyList<int> 侠客行要求 = [4, 5, 6, 7];

    /// <summary>The four rewards as shown; filled on the first showing.</summary>
    public static List<奖励展示Data> 侠客行奖励List { get; private set; } = new();

    /// <summary>Never cleared: the state is read on every showing.</summary>
    public bool 首次进入读取资源 { get; } = true;

    /// <summary>Rewards claimed so far; the next one to claim is this entry.</summary>
    public int 侠客行进度 { get; private set; }

    public long 活动结束时间戳 { get; private set; }

    public int 活动剩余天 { get; private set; }

    public int 活动剩余小时 { get; private set; }

    public int 活动剩余分钟 { get; private set; }

    public int 活动剩余秒 { get; private set; }

    public static void 重置() => 侠客行奖励List = new();

    /// <summary>God-grade disciples the roster has drawn.</summary>
    private static int 神级弟子数 => 新弟子数据C.instance?.get已抽出甲弟子数量() ?? 0;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (首次进入读取资源) 向服务器读取资源信息();
        if (侠客行奖励List.Count == 0)
            侠客行奖励List =
            [
                new((int)奖励类型.道具, 3, 500),
                new((int)奖励类型.武功, 1, 1),
                new((int)奖励类型.武功, 6, 1),
                new((int)奖励类型.武功, 11, 1),
            ];
        刷新页面数据();
    }

    public bool 向服务器读取资源信息() => 资源返回处理(服务器请求C.提交byte(请求构造.新子码请求(读取子码, 11).ToArray()));

    /// <summary>The end at 1 and the claims at 9; no reply or a short one shows "资源获取失败!", a failure status nothing.</summary>
    public bool 资源返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (回复 is null)
        {
            提示("资源获取失败!");
            return false;
        }
        if (读.ReadU8() != 1) return false;
        var 结束 = 读.ReadI64();
        int 进度 = 读.ReadU8();
        if (读.Failed)
        {
            提示("资源获取失败!");
            return false;
        }
        活动结束时间戳 = 结束;
        侠客行进度 = 进度;
        return true;
    }

    /// <summary>The four rewards with their claimed marks, the marker of the next one and its requirement.</summary>
    public void 刷新页面数据()
    {
        var n = 侠客行进度;
        for (var i = 0; i < 侠客行奖励List.Count; i++)
        {
            var 号 = 数(i);
            this.显示物体("当前进度选中" + 号, false);
            var 奖 = 侠客行奖励List[i];
            this.设文本("T奖励" + 数(i + 1), 奖励名字来源.名字(奖.奖励类型, 奖.奖励id, 0) + "\n" + 数(奖.奖励num) + (i >= 1 ? "本" : ""));
            this.显示物体("已领取" + 号, i < n);
        }
        if (n > 3)
        {
            this.设文本("T领赏要求", "");
            this.显示物体("领赏按钮", false);
            return;
        }
        this.显示物体("当前进度选中" + 数(n), true);
        var 要求 = 侠客行要求[n];
        var 有 = 神级弟子数;
        this.设文本("T领赏要求", "拥有" + 数(要求) + "名神级弟子即可领赏" + (有 < 要求 ? "（还少" + 数(要求 - 有) + "名）" : ""));
    }

    /// <summary>The claim button: the next reward once enough god-grade disciples are owned.</summary>
    public void 领赏方法()
    {
        var n = 侠客行进度;
        if (n > 3)
        {
            提示("所有奖励都已领取");
            return;
        }
        var 差 = 侠客行要求[n] - 神级弟子数;
        if (差 <= 0) 领赏接口();
        else 提示("再招募" + 数(差) + "名神级弟子就能领奖啦!");
    }

    public void 领赏接口() => 领赏接口返回处理(服务器请求C.提交byte(请求构造.新子码请求(领赏子码, 11).ToArray()));

    public void 领赏接口返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示("领赏失败!");
            return;
        }
        if (回复.Length == 0 || 回复[0] != 1) return;
        var n = 侠客行进度;
        if ((uint)n < (uint)GameConfig.侠客行奖励List.Count) UIManager.instance?.通用奖励弹出([GameConfig.侠客行奖励List[n]]);
        侠客行进度 = n + 1;
        刷新页面数据();
    }

    /// <summary>The details of reward 0-3: equipment and arts open their detail screens over this one.</summary>
    public void 查看奖励详情方法(int index)
    {
        if ((uint)index >= (uint)侠客行奖励List.Count) return;
        var 奖 = 侠客行奖励List[index];
        查看物品详情.查看奖励(奖.奖励类型, 奖.奖励id, 奖励名字来源.名字(奖.奖励类型, 奖.奖励id, 0));
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        if (名 == "领赏按钮") 领赏方法();
        else if (名.Length == 3 && 名.StartsWith("奖励", StringComparison.Ordinal) && 名[2] is >= '1' and <= '4') 查看奖励详情方法(名[2] - '1');
    }

    /// <summary>The countdown, at every fixed step; below one day left the ticker gets its reminder once.</summary>
    protected override void FixedUpdate()
    {
        var 剩 = 活动倒计时.剩余秒数(活动结束时间戳);
        if (剩 <= 0)
        {
            this.设文本("T离开倒计时", "活动已结束");
            return;
        }
        (活动剩余天, 活动剩余小时, 活动剩余分钟, 活动剩余秒) = 活动倒计时.拆分(剩);
        if (剩 <= 86399 && 活动工具C.侠客行剩余天数 != 0)
        {
            活动工具C.侠客行剩余天数 = 0;
            世界消息C.instance?.添加侠客行提醒();
        }
        this.设文本("T离开倒计时", 数(活动剩余天) + "天" + 数(活动剩余小时) + "小时" + 数(活动剩余分钟) + "分" + 数(活动剩余秒) + "秒");
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}

using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The adventure hub (module "奇遇"): a strip of tabs, each a module whose screen opens beside the
/// hub. Every showing decides which tabs are visible from the server's switch list (230), the
/// kinds of today's activities and the sponsorship switch with the VIP level; the hub keeps no
/// feature state of its own. Tab changes are refused while a tab screen reads its data.
/// </summary>
public sealed class 奇遇C : UI基类
{
    public const string 模块名 = "奇遇";
    public const string 按钮父物体 = "奇遇按钮父物体";
    public const byte 开关请求码 = 230;
    public const string 读取失败提示 = "读取失败!";
    public const string 点太快提示 = "宗主,点太快会伤及屏幕哦";

    /// <summary>Seconds between an opening with a number and the opening of its tab.</summary>
    public const float 延迟打开秒 = 0.2f;

    /// <summary>The tab opened by each opening number 0-10.</summary>
    public static readonly IReadOnlyList<string> 打开序号页签 =
        ["参拜", "棋局", "郡主出游", "累计消费", "吃鸡", "行舟", "练功", "侠义商店", "消费排行", "累计赞助", "充值商店"];

    /// <summary>Every tab, in module-table order.</summary>
    public static readonly IReadOnlyList<string> 全部页签 =
    [
        "参拜", "吃鸡", "掌门诀", "香香商店", "练功", "钱庄", "闭关", "龙脉", "棋局", "累计消费", "财神到", "郡主出游", "行舟",
        "指点", "升级奖励", "侠客行", "高人传授", "神秘兑换", "侠义商店", "水阁", "消费排行", "累计赞助", "天池转生", "灵气阁",
        "充值商店", "隐世铁匠", "许愿台", "月卡", "赞助返利",
    ];

    /// <summary>The tabs shown exactly when the latest fill opened them.</summary>
    private static readonly string[] 开关页签 =
        ["升级奖励", "钱庄", "财神到", "侠客行", "棋局", "累计消费", "郡主出游", "侠义商店", "赞助返利", "神秘兑换", "累计赞助", "充值商店", "许愿台"];

    private static readonly string[] 赞助页签 = ["累计赞助", "充值商店", "侠义商店"];

    /// <summary>While set, hub tab clicks and the hub's second-level buttons are refused.</summary>
    public static bool 奇遇资源加载中 => 奇遇加载状态.加载中();

    /// <summary>The last byte of the latest successful switch-list reply.</summary>
    public int 是否开启赞助功能 { get; private set; }

    /// <summary>The tab image highlighted now; none before the first choice.</summary>
    public Image? 上次选中 { get; private set; }

    /// <summary>The tabs the latest fill opened, in the order they were added (a name may repeat).</summary>
    public List<string> 开放奇遇id { get; } = [];

    /// <summary>Opening numbers 0-10 open their tab 0.2 s later; any other number opens nothing.</summary>
    public override void 初始化(int id)
    {
        if ((uint)id >= (uint)打开序号页签.Count) return;
        var 页签 = 打开序号页签[id];
        World.Scheduler.Delay(延迟打开秒, () => 选中按钮tab(页签), this);
    }

    /// <summary>
    /// The tabs' screens open beside the hub, so they leave with it: hiding the hub (its close
    /// button, the back key, the home action) hides every tab screen still shown, and the main
    /// page is uncovered whole.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        var 已打开 = UIManager.instance?.UI已打开字典;
        if (已打开 is null) return;
        foreach (var 名 in 全部页签)
            if (已打开.TryGetValue(名, out var 屏) && 屏.ActiveSelf) 屏.SetActive(false);
    }

    /// <summary>
    /// Makes a tab screen opened beside the hub take the hub with it when it closes itself: the hub
    /// is only its strip, so once no tab screen is shown under it the main page would lie live
    /// under the strip. A change of tab hides one screen and shows the next in the same frame, so
    /// the hub looks once the frame's work is done. Linking the same screen again changes nothing.
    /// </summary>
    public void 挂上页签(Vestrel.Engine.Scene.GameObject 页)
    {
        ArgumentNullException.ThrowIfNull(页);
        if (页 == GameObject || 页.GetComponent<页签守望>() is not null) return;
        页.AddComponent(new 页签守望(this));
    }

    private void 看有无页签()
    {
        if (!GameObject.ActiveSelf || UIManager.instance?.UI已打开字典 is not { } 已打开) return;
        foreach (var 名 in 全部页签)
            if (已打开.TryGetValue(名, out var 屏) && 屏.ActiveSelf) return;
        GameObject.SetActive(false);
    }

    /// <summary>On a tab screen: tells the hub when the screen is hidden (<see cref="挂上页签"/>).</summary>
    private sealed class 页签守望(奇遇C 奇遇) : Vestrel.Engine.Scene.Component
    {
        protected override void OnDisable()
        {
            if (!奇遇.IsDestroyed) World.Scheduler.Delay(0f, 奇遇.看有无页签, 奇遇);
        }
    }

    /// <summary>Reads the switch list and applies it, today's activities and the sponsorship switch to the tabs.</summary>
    public override void 数据填充()
    {
        开放奇遇id.Clear();
        向服务器读取奇遇开关();
        foreach (var 条 in 活动工具C.活动配置list)
            if (活动工具C.尝试取类型(条.活动id, out var 类型) && 活动页签(类型) is { } 名)
                开放奇遇id.Add(名);

        foreach (var 名 in 开关页签) 显示页签(名, 开放奇遇id.Contains(名));
        显示页签("消费排行", 开放奇遇id.Contains("消费排行") || 活动工具C.昨天是否有消费排行活动);
        执行填充(null);
        按等级显示页签();

        switch (活动工具C.赞助开放状态)
        {
            case 0:
                显示页签("月卡", false);
                控制充值商店开关(false);
                break;
            case 2 when 资源管理器.Vip等级 >= 2:
                显示页签("月卡", true);
                控制充值商店开关(true);
                break;
            case 2 when 资源管理器.进入商贾次数 <= 5:
                显示页签("月卡", false);
                控制充值商店开关(false);
                break;
        }
    }

    /// <summary>Sends 230 and applies its reply.</summary>
    public void 向服务器读取奇遇开关() =>
        奇遇开关返回处理(服务器往来.提交(奇遇请求.简单(开关请求码)));

    /// <summary>
    /// A status-1 reply appends the tab of each switch id and keeps its last byte; no reply, another
    /// status or a reply cut short shows "读取失败!" and appends nothing.
    /// </summary>
    public void 奇遇开关返回处理(byte[]? 回复)
    {
        var r = 服务器往来.成功回复(回复, 4);
        var 数量 = r is null ? 0 : Math.Max(0, (int)r.ReadI16());
        var 名单 = new List<string>(数量);
        for (var i = 0; i < 数量 && r is not null; i++) 名单.Add(通过id获取奇遇按钮name(r.ReadU8()));
        var 赞助 = r?.ReadU8() ?? 0;
        if (r is null || r.Failed)
        {
            服务器往来.提示(读取失败提示);
            return;
        }
        开放奇遇id.AddRange(名单);
        是否开启赞助功能 = 赞助;
    }

    /// <summary>The tab of a switch id; "" for ids that name no tab.</summary>
    public static string 通过id获取奇遇按钮name(int id) => id switch
    {
        0 => "参拜",
        1 => "吃鸡",
        2 => "掌门诀",
        3 => "香香商店",
        4 => "练功",
        5 => "钱庄",
        6 => "闭关",
        7 => "龙脉",
        10 => "财神到",
        12 => "行舟",
        13 => "指点",
        14 => "升级奖励",
        15 => "侠客行",
        16 => "高人传授",
        17 => "侠义商店",
        18 => "赞助返利",
        19 => "神秘兑换",
        _ => "",
    };

    /// <summary>On: shows each sponsorship tab the fill opened (hides none). Off: hides all three.</summary>
    public void 控制充值商店开关(bool on)
    {
        foreach (var 名 in 赞助页签)
        {
            if (!on) 显示页签(名, false);
            else if (开放奇遇id.Contains(名)) 显示页签(名, true);
        }
    }

    /// <summary>Moves the highlight to the tab and opens its screen beside the hub, hiding every other screen of the layer.</summary>
    public void 选中按钮tab(string name)
    {
        if (上次选中 is not null) 上次选中.Sprite = 图集表项.取(World, static a => a.tab页选中, 0);
        if (按钮容器.TryGetValue(name, out var 按钮) && 按钮?.GameObject.GetComponent<Image>() is { } 图)
        {
            上次选中 = 图;
            图.Sprite = 图集表项.取(World, static a => a.tab页选中, 1);
        }
        UIManager.instance?.OpenUI_不关闭奇遇(name);
    }

    /// <summary>After the base's handling, a tab click chooses the tab unless a tab screen is reading.</summary>
    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        if (!全部页签.Contains(名)) return;
        if (奇遇资源加载中)
        {
            服务器往来.提示(点太快提示);
            return;
        }
        选中按钮tab(名);
    }

    private static string? 活动页签(活动工具C.活动类型 类型) => 类型 switch
    {
        活动工具C.活动类型.下棋 => "棋局",
        活动工具C.活动类型.累计消费 => "累计消费",
        活动工具C.活动类型.郡主出游 => "郡主出游",
        活动工具C.活动类型.消费排行 => "消费排行",
        活动工具C.活动类型.累计赞助 => "累计赞助",
        活动工具C.活动类型.充值商店 => "充值商店",
        活动工具C.活动类型.许愿寻仙台 => "许愿台",
        _ => null,
    };

    /// <summary>
    /// Tabs are plain buttons, so the module rows' display level is applied here: every tab is
    /// hidden below it, and so is every tab with no screen behind it; the tabs no source switches
    /// are shown from it on, the others keep what the fill gave them.
    /// </summary>
    private void 按等级显示页签()
    {
        foreach (var 名 in 全部页签)
        {
            if (!Config大功能.模块配置dic.TryGetValue(名, out var 行)) continue;
            if (!有界面(名))
            {
                显示页签(名, false);
                continue;
            }
            var 够级 = 门派等级来源.等级 >= 行.显示等级;
            if (!够级) 显示页签(名, false);
            else if (!开关页签.Contains(名) && 名 is not ("消费排行" or "月卡")) 显示页签(名, true);
        }
    }

    /// <summary>Shows or hides a tab; a tab with no screen behind it (no template at its module path) is never shown.</summary>
    private void 显示页签(string 名, bool 显示)
    {
        if (按钮容器.TryGetValue(名, out var 按钮) && 按钮 is not null) 按钮.GameObject.SetActive(显示 && 有界面(名));
    }

    /// <summary>Whether the tab's module has a screen to open.</summary>
    public bool 有界面(string 名) =>
        Config大功能.模块配置dic.TryGetValue(名, out var 行) && World.Templates.Contains(Config大功能.模板路径(名, 行));
}

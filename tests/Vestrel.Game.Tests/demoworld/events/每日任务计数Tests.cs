using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.arts;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.modes;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The daily-task page against the demo world: a new sect starts with every task still to do, and
/// after the game zone's midnight each task is counted when the player does it on the screen that
/// does it, and no other task with it. The page shows five tasks at a time and its arrows reach the rest.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 每日任务计数Tests
{
    /// <summary>23:50 in the game's zone: the world's clock moved twenty minutes on crosses the day change.</summary>
    private static ManualWorldClock 午夜前() => new(DateTime.UtcNow.Date.AddHours(15).AddMinutes(50));

    private static 演示游戏 进入(ManualWorldClock 钟)
    {
        每日任务Data.重置();
        var 游戏 = new 演示游戏(DemoAccount.SectName, 钟);
        游戏.注册并进入();
        游戏.回主页();
        return 游戏;
    }

    private static T 打开<T>(演示游戏 游戏, string 模块) where T : Component
    {
        UIManager.instance!.OpenUI_不关闭其他UI(模块, "");
        游戏.主机.Step();
        return 游戏.界面(模块).GetComponent<T>() ?? throw new InvalidOperationException(模块);
    }

    private static void 点(演示游戏 游戏, GameObject 屏, string 名)
    {
        var 钮 = 屏.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == 名);
        Assert.True(游戏.主机.Input.Click(钮.GameObject), 名);
        游戏.主机.Advance(0.5f);
    }

    private static void 按(UI基类 屏, string 名) => 屏.点击按钮(屏.GameObject.FindDeep(名)!.GetComponent<Button>()!);

    /// <summary>The task rows the page shows now: each one's name and progress text, top to bottom.</summary>
    private static List<(string 任务, string 进度)> 这页的任务(演示游戏 游戏, GameObject 页)
    {
        游戏.主机.Step();
        return [.. 页.FindDeep("任务列表")!.Find("content")!.Children.Where(r => r.ActiveInHierarchy)
            .Select(r => (游戏.文本(r, "任务内容"), 游戏.文本(r, "T进度")))];
    }

    /// <summary>
    /// The daily-task page opened from the main page's button: each task's progress text by its id,
    /// read from the rows its paged list draws, page after page through its next arrow, and today's points.
    /// </summary>
    private static (Dictionary<int, string> 进度, string 今日积分) 任务页(演示游戏 游戏)
    {
        游戏.回主页();
        点(游戏, 主页面C.instance!.GameObject, 每日任务C.模块名);
        var 页 = 游戏.界面(每日任务C.模块名);
        var 名到ID = 每日任务Data.配置.Keys.ToDictionary(每日任务Data.任务内容文字);
        var 进度 = new Dictionary<int, string>();
        var 页数 = int.Parse(游戏.文本(页, "总页数"), CultureInfo.InvariantCulture);
        for (var 第 = 0; 第 < 页数; 第++)
        {
            if (第 > 0) 点(游戏, 页, "向右");
            foreach (var (任务, 文) in 这页的任务(游戏, 页)) 进度[名到ID[任务]] = 文;
        }
        var 积分 = 游戏.文本(页, "T今日积分");
        游戏.回主页();
        return (进度, 积分);
    }

    private static string 进度(int 任务, int 次) => "进度:" + 次 + "/" + 每日任务Data.配置[任务].进度max;

    [Fact]
    public void 新门派的每日任务都还没做_今日积分为0()
    {
        using var 游戏 = 进入(午夜前());

        var (页, 积分) = 任务页(游戏);

        Assert.Equal(每日任务Data.配置.Keys.ToDictionary(id => id, id => 进度(id, 0)), 页);
        Assert.Equal("今日积分:0", 积分);
    }

    /// <summary>Each task: the action as its screen does it, and the count the page then shows.</summary>
    private static readonly Dictionary<string, (int 任务, int 次, Action<演示游戏> 做)> 任务 = new()
    {
        ["云境战斗"] = (名山C.名山任务, 1, g => 打开<名山C>(g, 名山C.模块名).点击战按钮()),
        ["强化装备"] = (装备打造C.强化任务, 1, g =>
        {
            var 装备 = 打开<装备管理C>(g, 装备管理C.模块名);
            装备.操作数据源单行(新装备数据C.拥有装备List.FindIndex(e => e.等级 <= 3), 0);
            g.主机.Step();
            打开<装备打造C>(g, 装备打造C.模块名).执行强化();
        }),
        ["仙法参悟"] = (参悟C.参悟任务, 1, g =>
        {
            var 列表 = 打开<武功UIC>(g, 武功UIC.模块名);
            列表.设置列表选中唯一ID(武功数据C.拥有甲武功list.ToList().FindIndex(a => a.武功等级 < 参悟C.最高等级));
            打开<参悟C>(g, 参悟C.模块名).执行参悟();
        }),
        ["万年寻侠"] = (酒楼C.豪饮任务, 1, g => 打开<酒楼C>(g, 酒楼C.模块名).抽卡(抽卡方式.豪饮)),
        ["弟子培养"] = (弟子培养C.培养任务, 1, g =>
        {
            点(g, 主页面C.instance!.GameObject, "弟子");
            点(g, g.界面("弟子"), "操作0");
            点(g, g.界面("弟子"), "弟子培养");
            点(g, g.界面(弟子培养C.模块名), "培养");
        }),
        ["论道"] = (论剑C.论剑任务, 1, g => 打开<论剑C>(g, 论剑C.模块名).论剑挑战_定级赛()),
        ["九幽海"] = (行舟C.行舟任务, 1, g =>
        {
            var 屏 = 打开<行舟C>(g, 行舟C.模块名);
            屏.选择行舟弟子方法(新弟子数据C.instance!.根据ID获取甲弟子(0)!.唯一ID);
            屏.行舟方法();
        }),
        ["练气"] = (真气C.练气任务, 1, g => 打开<真气C>(g, 真气C.模块名).练气方法()),
        ["购买蟠桃"] = (商贾C.蟠桃任务, 2, g => 买(g, 商贾C.蟠桃ID, 2)),
        ["购买玉蜂蜜"] = (商贾C.玉蜂蜜任务, 1, g => 买(g, 商贾C.玉蜂蜜ID, 1)),
        ["练功"] = (练功C.练功任务, 1, g => 按(打开<练功C>(g, "练功"), "练功按钮")),
    };

    /// <summary>Units of a good bought at the merchant, through its row's buy button, the count and the confirm.</summary>
    private static void 买(演示游戏 游戏, int 物品, int 数量)
    {
        var 商贾 = 打开<商贾C>(游戏, 商贾C.模块名);
        商贾.购买(new Notification(null, 商贾C.购买通知, 商贾config.配置list.FindIndex(g => g.商品ID == 物品)));
        while (商贾.购买数量 < 数量) 按(商贾, "jia1");
        商贾.确定购买();
    }

    public static TheoryData<string> 各任务 => [.. 任务.Keys];

    [Theory]
    [MemberData(nameof(各任务))]
    public void 过了午夜做一次任务的动作_任务页只给这个任务计数(string 名)
    {
        var 钟 = 午夜前();
        using var 游戏 = 进入(钟);
        var (id, 次, 做) = 任务[名];
        Assert.StartsWith(名, 每日任务Data.任务内容文字(id));
        钟.Advance(TimeSpan.FromMinutes(20));

        做(游戏);

        var 期望 = 每日任务Data.配置.Keys.ToDictionary(t => t, t => 进度(t, t == id ? 次 : 0));
        Assert.Equal(期望, 任务页(游戏).进度);
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 第六个任务起在下页_箭头翻到_进度是世界的_下页的领取领的是那行的任务()
    {
        var 钟 = 午夜前();
        using var 游戏 = 进入(钟);
        钟.Advance(TimeSpan.FromMinutes(20));
        打开<论剑C>(游戏, 论剑C.模块名).论剑挑战_定级赛();
        打开<真气C>(游戏, 真气C.模块名).练气方法();
        游戏.回主页();
        var 世界 = 游戏.服务器.Snapshot(玩家(游戏))!.Events;
        Assert.Equal((1, 1), (世界.TaskProgress[论剑C.论剑任务], 世界.TaskProgress[真气C.练气任务]));
        var 各页 = 每日任务Data.配置.Keys.Order().Select(每日任务Data.任务内容文字).Chunk(5).ToArray();
        Assert.Equal(3, 各页.Length);

        点(游戏, 主页面C.instance!.GameObject, 每日任务C.模块名);
        var 页 = 游戏.界面(每日任务C.模块名);
        Assert.Equal(各页[0], 这页的任务(游戏, 页).Select(r => r.任务));
        Assert.Equal(("1", "3"), (游戏.文本(页, "T当前页数"), 游戏.文本(页, "总页数")));
        Assert.False(页.FindDeep("向左")!.ActiveInHierarchy);

        点(游戏, 页, "向右");
        var 次页 = 这页的任务(游戏, 页);
        Assert.Equal(各页[1], 次页.Select(r => r.任务));
        Assert.Equal("2", 游戏.文本(页, "T当前页数"));
        Assert.Equal(进度(论剑C.论剑任务, 世界.TaskProgress[论剑C.论剑任务]), 次页[0].进度);

        // 练气 is the third row of the second page; its claim goes to the world under its own id.
        var 练气行 = 页.FindDeep("任务列表")!.Find("content")!.Children.Where(r => r.ActiveInHierarchy).ElementAt(2);
        Assert.Equal(每日任务Data.任务内容文字(真气C.练气任务), 游戏.文本(练气行, "任务内容"));
        游戏.按(练气行.FindDeep("操作0")!.GetComponent<Button>()!, "练气的领取");
        var 领后 = 游戏.服务器.Snapshot(玩家(游戏))!.Events;
        Assert.Equal([真气C.练气任务], 领后.TasksClaimed);
        Assert.Equal(每日任务Data.配置[真气C.练气任务].积分, 领后.DayPoints);
        Assert.Equal("今日积分:" + 领后.DayPoints, 游戏.文本(页, "T今日积分"));
        Assert.True(游戏.显示着("通用奖励页面"));
        游戏.点(游戏.界面("通用奖励页面"), "关闭按钮");
        Assert.True(练气行.FindDeep("已完成开关")!.ActiveSelf);

        点(游戏, 页, "向右");
        Assert.Equal(各页[2], 这页的任务(游戏, 页).Select(r => r.任务));
        点(游戏, 页, "向左");
        点(游戏, 页, "向左");
        Assert.Equal(各页[0], 这页的任务(游戏, 页).Select(r => r.任务));
        Assert.Empty(游戏.服务器.Problems);
    }

    private static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;
}

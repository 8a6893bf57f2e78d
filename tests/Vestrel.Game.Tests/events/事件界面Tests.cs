/*
 * Opens the sign-in, daily task, month card, letter and notice screens on a headless host and
 * compares what they draw with scripted replies. Most tests script the server or replace a static
 * source first, then call 打开, which registers the templates, opens the module, runs one frame and
 * returns its root object. Later input goes through button clicks or the screen's own methods, and
 * a further frame step lets prompts and rebuilt rows appear. The stores behind the screens are
 * static, so the class shares the collection that keeps such tests apart.
 */
using Vestrel.Engine.Platform;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>The event screens on the headless host against the stand-in.</summary>
[Collection(静态状态集合.名称)]
public sealed class 事件界面Tests
{
    private static GameObject 打开(事件夹具 夹具, string 模块)
    {
        事件模板.注册(夹具.画面.World.Templates);
        夹具.画面.管理器.OpenUI(模块);
        夹具.画面.主机.Step();
        return 夹具.画面.界面(模块);
    }

    /// <summary>Waits for the notice's request, which runs off the frame, and runs the frame that handles its reply.</summary>
    private static void 等公告(事件夹具 夹具, GameObject 界面)
    {
        Assert.True(界面.GetComponent<全服公告C>()!.公告任务!.Wait(TimeSpan.FromSeconds(20)), "公告请求没有结束");
        夹具.画面.主机.Step();
    }

    /// <summary>
    /// Fires the click without running a frame; a caller that needs the next frame's result must
    /// step the host itself.
    /// </summary>
    private static void 点击(GameObject 界面, string 名)
    {
        界面.FindDeep(名)!.GetComponent<Button>()!.OnClick.Invoke();
    }

    /// <summary>
    /// Sums up a day cell as its sprite and the active state of its first two children, for example
    /// "已签到[2] C0 --". It relies on the child order in the template.
    /// </summary>
    private static string 格(GameObject 界面, int i)
    {
        var 图 = 界面.FindDeep("sign_inday" + i)!;
        return 图.GetComponent<Image>()!.Sprite + " " + (图.GetChild(0)!.ActiveSelf ? "C0" : "--") + " " + (图.GetChild(1)!.ActiveSelf ? "C1" : "--");
    }

    /// <summary>
    /// The month read yesterday, and today's read gets no reply: the screen says the read failed
    /// and draws no day, box, bar, count or button of the earlier read; today's read, once it
    /// comes, draws them again.
    /// </summary>
    [Fact]
    public void 签到今日读取失败_只说读取失败_不画此前读到的月历()
    {
        using var 夹具 = new 事件夹具();
        // As the checks bear out, 6 is today's zero-based day, the next 1 means signed today and
        // 19 is the total; the closing 6 counts the day flags that follow.
        var 回复 = 夹具.可变回复(121, null, 10, 事件回复.状态(1).U8(0, 6, 1, 19, 5).U8(1, 1, 0, 0, 0).U8(6).U8(1, 1, 1, 0, 1, 0).ToArray());
        var 界面 = 打开(夹具, 签到UI.模块名);
        Assert.Equal("已累计签到19次", 界面.FindDeep("T累计签到次数")!.GetComponent<Text>()!.Value);
        界面.SetActive(false);
        // Moving the clock one day makes the stored month stale, and the null reply then makes
        // today's read fail.
        夹具.现在 = 夹具.现在.AddDays(1);
        回复(null);

        界面 = 打开(夹具, 签到UI.模块名);

        Assert.Equal([签到数据.读取失败提示], 夹具.显示的提示());
        // ActiveInHierarchy also counts an element as hidden when only its parent is switched off.
        string[] 画着的 = [.. new[] { "sign_inday0", "sign_inday6", "累计宝箱1", "累计宝箱进度", "T累计签到次数", "签到按钮", "补签按钮" }
            .Where(名 => 界面.FindDeep(名)!.ActiveInHierarchy)];
        Assert.Empty(画着的);

        // The clock has not moved since the failure, so drawing this reply shows that a failed
        // read does not count as today's read.
        回复(事件回复.状态(1).U8(0, 7, 0, 19, 5).U8(1, 1, 0, 0, 0).U8(7).U8(1, 1, 1, 0, 1, 0, 1).ToArray());
        界面.SetActive(false);
        界面 = 打开(夹具, 签到UI.模块名);
        Assert.True(界面.FindDeep("sign_inday6")!.ActiveInHierarchy);
        Assert.True(界面.FindDeep("签到按钮")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Days 3 and 5 are missed. Once today is signed, the later one, day 5, gains C1 and the
    /// make-up button appears; before that, today's cell carries C1 and the sign button shows.
    /// </summary>
    [Theory]
    [InlineData(1, "已签到[0] -- --", "已签到[2] C0 --", "已签到[2] C0 C1", "已签到[0] -- --", false, true)]
    [InlineData(0, "已签到[0] -- --", "已签到[2] C0 --", "已签到[2] C0 --", "已签到[1] C0 C1", true, false)]
    public void 签到日格与按钮(int 今日, string 已签日, string 漏签日, string 补签日格, string 今天格, bool 签到钮, bool 补签钮)
    {
        using var 夹具 = new 事件夹具();
        夹具.服务器.On(121, null, 10, 事件回复.状态(1).U8(0, 6, 今日, 4, 5).U8(0, 1, 0, 0, 0).U8(6).U8(1, 1, 1, 0, 1, 0).ToArray());

        var 界面 = 打开(夹具, 签到UI.模块名);

        Assert.Equal(已签日, 格(界面, 0));
        Assert.Equal(漏签日, 格(界面, 3));
        Assert.Equal(补签日格, 格(界面, 5));
        Assert.Equal(今天格, 格(界面, 6));
        // Day 29 lies ahead of today (6) and has no flag in the reply, so it takes the look of a
        // day to come.
        Assert.Equal("已签到[1] C0 --", 格(界面, 29));
        Assert.Equal(签到钮, 界面.FindDeep("签到按钮")!.ActiveSelf);
        Assert.Equal(补签钮, 界面.FindDeep("补签按钮")!.ActiveSelf);
        Assert.Equal("宝箱2图[2]", 界面.FindDeep("累计宝箱2")!.GetComponent<Image>()!.Sprite);
        Assert.Equal("宝箱1图[0]", 界面.FindDeep("累计宝箱1")!.GetComponent<Image>()!.Sprite);
        Assert.Equal("已累计签到4次", 界面.FindDeep("T累计签到次数")!.GetComponent<Text>()!.Value);
        Assert.Single(夹具.服务器.Requests);
    }

    [Fact]
    public void 签到后重画_宝箱预览按首月选表()
    {
        using var 夹具 = new 事件夹具();
        签到数据.初始化签到奖励配置();
        奖励名字来源.名字 = (类型, id, _) => "名" + 类型 + "_" + id;
        var 红点 = new List<bool>();
        主页面红点.刷新界面红点 = 红点.Add;
        // Today is day 2 and unsigned, day 1 was missed, and the leading 1 marks the first month,
        // which selects the preview's reward table.
        夹具.服务器.On(121, null, 10, 事件回复.状态(1).U8(1, 2, 0, 1, 2).U8(0, 0, 0, 0, 0).U8(2).U8(1, 0).ToArray());
        夹具.服务器.On(122, null, 10, 事件回复.状态(1).U8(0).U8(0).ToArray());
        var 界面 = 打开(夹具, 签到UI.模块名);

        点击(界面, "签到按钮");

        // Signing redraws without reopening: today turns signed and the mark moves to missed day
        // 1.
        Assert.Equal("已签到[0] -- --", 格(界面, 2));
        Assert.Equal("已签到[2] C0 C1", 格(界面, 1));
        Assert.True(界面.FindDeep("补签按钮")!.ActiveSelf);
        Assert.Equal([true], 红点);

        界面.GetComponent<签到UI>()!.点击宝箱方法(0);
        夹具.画面.主机.Step();
        // A second press must still leave five rows, so the preview replaces its rows rather than
        // adding to them.
        界面.GetComponent<签到UI>()!.点击宝箱方法(0);
        夹具.画面.主机.Step();
        var 行 = 界面.FindDeep("奖励父物体")!.Children.Select(c => c.Name + ":" + c.FindDeep("num")!.GetComponent<Text>()!.Value).ToList();
        Assert.Equal(["金叶子奖励Prefab:100", "元宝奖励Prefab:100", "银两奖励Prefab:8888", "道具奖励Prefab:1", "道具奖励Prefab:2"], 行);
        Assert.Equal("名2_47", 界面.FindDeep("奖励父物体")!.Children[3].FindDeep("name")!.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Task 7 opens at level 15 and is refused at 14, which pins its lower bound. Tasks 7 and 11
    /// share a module but pass different start values; task 2 passes none.
    /// </summary>
    public static TheoryData<int, int, string?, string?> 前往 => new()
    {
        { 7, 15, "奇遇", "初始化 5" },
        { 11, 16, "奇遇", "初始化 6" },
        { 7, 14, null, null },
        { 2, 30, "装备", null },
    };

    [Theory]
    [MemberData(nameof(前往))]
    public void 前往按钮的去处(int 任务, int 等级, string? 打开, string? 参数)
    {
        using var 夹具 = new 事件夹具();
        每日任务Data.初始化配置();
        夹具.画面.登记模块("奇遇", "装备");
        门派等级来源.读取 = () => 等级;

        每日任务C.前往(任务);
        夹具.画面.主机.Step();

        if (打开 is null)
        {
            Assert.Equal([每日任务C.未开放提示], 夹具.显示的提示());
            // A refusal must not even create the module, so the opened dictionary is checked and
            // not just what is visible.
            Assert.DoesNotContain("奇遇", 夹具.画面.管理器.UI已打开字典.Keys);
            return;
        }
        Assert.Contains(打开, 夹具.画面.默认层显示的());
        if (参数 is not null) Assert.Contains(参数, 夹具.画面.模块界面(打开).经过);
    }

    [Fact]
    public void 任务行领取经由界面_每日宝箱面板()
    {
        using var 夹具 = new 事件夹具();
        每日任务Data.初始化配置();
        var 行 = new 测试任务行(2, 1);
        每日任务列表来源.行数 = () => 1;
        每日任务列表来源.行 = i => i == 0 ? 行 : null;
        var 拉取 = 0;
        // Takes the place of the list request: it writes 60 points and marks box 0, and the count
        // shows that opening the screen pulls once.
        每日任务列表来源.拉取 = () =>
        {
            拉取++;
            每日任务Data.写入积分与宝箱(60, 100, 200, [1, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0]);
            return true;
        };
        夹具.服务器.On(255, 44, 13, 事件回复.状态(1).U8(75).I16(115).I16(215).ToArray());
        var 界面 = 打开(夹具, 每日任务C.模块名);
        var 屏 = 界面.GetComponent<每日任务C>()!;
        Assert.Equal(1, 拉取);
        // At 60 points box 0 has its flag set and draws [2], box 1 can be claimed and draws [1],
        // and box 2 draws [0].
        Assert.Equal(["名山宝箱图[2]", "名山宝箱图[1]", "名山宝箱图[0]"], Enumerable.Range(0, 3).Select(i => 界面.FindDeep("每日宝箱" + i)!.GetComponent<Image>()!.Sprite));

        屏.操作数据源单行(0, 0);

        Assert.Equal(1, 行.领取情况);
        Assert.True(每日任务Data.进行了还没有完成的任务);
        // The 75 comes from the claim reply and replaces the 60 written by the pull.
        Assert.Equal("今日积分:75", 界面.FindDeep("T今日积分")!.GetComponent<Text>()!.Value);

        屏.点击每日积分宝箱方法(0);
        // Box 0 is already claimed, so its panel offers no claim button; box 1 does further down.
        Assert.False(界面.FindDeep("领取每日奖励按钮")!.ActiveSelf);
        夹具.画面.主机.Step();
        屏.点击每日积分宝箱方法(1);
        夹具.画面.主机.Step();
        Assert.True(界面.FindDeep("领取每日奖励按钮")!.ActiveSelf);
        Assert.Equal(["元宝奖励Prefab"], 界面.FindDeep("奖励父物体")!.Children.Select(c => c.Name));
    }

    [Fact]
    public void 月卡购买打开编码后的链接_回到前台重读一次()
    {
        using var 夹具 = new 事件夹具();
        夹具.画面.主机.Services.Settings.Links[月卡数据.商店链接名] = "https://shop.example/card?custom_order_id=";
        夹具.服务器.On(255, 89, 11, 事件回复.状态(1).I32(12).U8(0, 1).U8(1).奖励(4, 0, 100).U8(0).ToArray());
        奖励名字来源.名字 = (类型, _, _) => 类型 == 4 ? "灵石" : "";
        var 界面 = 打开(夹具, 月卡C.模块名);
        var 生命周期 = (AppLifecycle)夹具.画面.主机.Services.Lifecycle;

        生命周期.Pause();
        生命周期.Resume();
        // Coming back to the foreground before any purchase sends nothing.
        Assert.Empty(夹具.服务器.Requests);

        点击(界面, "购买按钮");
        var 打开的 = ((RecordingLinkOpener)夹具.画面.主机.Services.Links).Opened;
        // The player key is appended to the configured link, so the shop page receives it as the
        // order id.
        Assert.Equal("https://shop.example/card?custom_order_id=10086007", Assert.Single(打开的).AbsoluteUri);
        生命周期.Pause();
        生命周期.Resume();
        // The second return must not ask again: a purchase click arms one reread, and the first
        // return uses it up.
        生命周期.Pause();
        生命周期.Resume();

        Assert.Single(夹具.服务器.Requests);
        Assert.Equal("月卡剩余:12天", 界面.FindDeep("T月卡剩余时间")!.GetComponent<Text>()!.Value);
        Assert.Equal("灵石*100", 界面.FindDeep("T每日礼包内容")!.GetComponent<Text>()!.Value);
        Assert.True(界面.FindDeep("月卡大礼包已领取")!.ActiveSelf);
        Assert.False(界面.FindDeep("购买按钮")!.ActiveSelf);
    }

    [Fact]
    public void 传书界面阅读并存下()
    {
        using var 夹具 = new 事件夹具();
        var 列表 = new List<I传书行> { new 测试传书行(1, "甲"), new 测试传书行(2, "乙", new Vestrel.Game.core.奖励展示Data(5, 0, 1)) };
        传书列表来源.行数 = () => 列表.Count;
        传书列表来源.行 = i => 列表[i];
        夹具.服务器.On(255, 42, 19, [1]);

        var 界面 = 打开(夹具, 传书C.模块名);
        // Opening marks both letters read but stores only the first, which has no reward; letter 2
        // is stored once its reward is claimed.
        Assert.True(列表.All(r => r.是否已阅));
        Assert.Equal([1L], 传书Data.存储的传书List.Select(e => e.传书id));

        界面.GetComponent<传书C>()!.操作数据源单行(1, 0);
        Assert.Equal([1L, 2L], 传书Data.存储的传书List.Select(e => e.传书id));
        Assert.Equal(["5:0:1"], 夹具.弹出的奖励);
    }

    /// <summary>
    /// The length counts bytes, so four characters need 12. Length 0 still shows an empty notice,
    /// while status 0, no reply, a negative length or 9 bytes claimed with 1 present closes the
    /// screen.
    /// </summary>
    public static TheoryData<string, byte[]?, string?> 公告回复 => new()
    {
        { "有公告", 事件回复.状态(1).I32(12).U8(229, 133, 172, 229, 145, 138, 228, 184, 128, 229, 136, 153).ToArray(), "公告一则" },
        { "空公告照样显示", 事件回复.状态(1).I32(0).ToArray(), "" },
        { "无公告", [0], null },
        { "无回复", null, null },
        { "长度为负", 事件回复.状态(1).I32(-1).ToArray(), null },
        { "长度越界", 事件回复.状态(1).I32(9).U8(65).ToArray(), null },
    };

    [Theory]
    [MemberData(nameof(公告回复))]
    public void 登录公告显示或自行关闭(string 情形, byte[]? 回复, string? 显示)
    {
        using var 夹具 = new 事件夹具();
        if (回复 is not null) 夹具.服务器.On(全服公告C.请求码, null, 10, 回复);

        var 界面 = 打开(夹具, 全服公告C.模块名);
        等公告(夹具, 界面);

        // "is not null" binds tighter than ==, so this compares whether text is expected with
        // whether the screen is still open.
        Assert.True(显示 is not null == 界面.ActiveSelf, 情形);
        if (显示 is not null) Assert.Equal(显示, 界面.FindDeep("活动文本")!.GetComponent<Text>()!.Value);
        界面.SetActive(false);
        夹具.画面.管理器.OpenUI(全服公告C.模块名);
        等公告(夹具, 界面);
        // Each opening sends its own request, also after the screen has closed itself.
        Assert.Equal(2, 夹具.服务器.Requests.Count(r => r.Code == 全服公告C.请求码));
    }

    [Fact]
    public void 任务行与传书行由列表填充_行的按钮交给界面()
    {
        using var 夹具 = new 商贾夹具();
        每日任务Data.初始化配置();
        事件模板.注册(夹具.事件.画面.World.Templates);
        // One row for task 2; the fifteen zeros at the end match the three sets of five box flags
        // that 写入积分与宝箱 takes.
        夹具.事件.服务器.On(255, 43, 11, 事件回复.状态(1).I16(1).I16(2).U8(1, 0).U8(10).I16(0).I16(0).U8(new int[15]).ToArray());
        夹具.事件.服务器.On(255, 44, 13, 事件回复.状态(1).U8(75).I16(115).I16(215).ToArray());
        // The 3 and 15 become the date in the letter's text checked below.
        夹具.事件.服务器.On(255, 41, 11, 事件回复.状态(1).I16(1).I64(9).U8(1).U8(0).U8(2).I16(3).I16(15).U8(0).ToArray());

        var 任务 = 夹具.打开(每日任务C.模块名);
        var 任务行 = 任务.FindDeep("任务列表")!.Find("content")!.Children[0];
        Assert.Equal("强化装备1次", 商贾夹具.字(任务行, "任务内容"));
        Assert.True(任务行.FindDeep("领取按钮开关")!.ActiveSelf);
        商贾夹具.点(任务行, "操作0");
        // The row's button has no request of its own to show here; seeing 255/44 proves the click
        // reached the screen's claim path.
        Assert.Contains(夹具.事件.服务器.Requests, r => r.SubCode == 44);

        // The letters are loaded before their screen opens, which then fills its rows from that
        // list.
        Assert.True(GameMainData.instance!.传书初始化数据());
        var 传书 = 夹具.打开(传书C.模块名);
        Assert.StartsWith("3月15日更新维护奖励:", 商贾夹具.字(传书.FindDeep("传书列表")!.Find("content")!.Children[0], "传书内容"));
    }
}

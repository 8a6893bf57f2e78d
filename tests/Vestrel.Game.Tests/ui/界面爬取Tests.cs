using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.local;
using Vestrel.Game.ui;
using Xunit.Abstractions;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The screen crawl (<see cref="界面爬取"/>) against the demo world, from the main page, from
/// 山门's page, from an alliance member's page (at level 1, then at the level that opens the
/// tournament's two pages) and from the main page of a new account right after its first-run
/// road, in one run on a fixed Monday 09:00 on both clocks: every state it reaches is walked, none
/// traps the player, no tap it makes is answered by nothing, nothing it does logs an error, and
/// every screen of the module table is shown by some state.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 界面爬取Tests(ITestOutputHelper 输出)
{
    /// <summary>
    /// States whose road no longer reaches them, by the road's last tap: a tap before (on the way
    /// there, or of the state itself) changed the sect, so the road leads elsewhere now. Each is
    /// reached once, checked for a way out there, and those of its buttons the check tapped are walked.
    /// </summary>
    private static readonly Dictionary<string, string> 重走不到 = new(StringComparer.Ordinal)
    {
        ["血战:查看排行榜按钮"] = 血战开过,
        ["血战:查看奖励按钮"] = 血战开过,
        ["血战:战按钮"] = "the tower's fight is won once: its road then leads to the result of the fight won, not the fight",
        ["血战:血战按钮"] = "the new account's tower fight is lost, which ends its run (its 确认血战失败按钮 leads back to the tower's page): the road's 血战 then opens on the page of no run, with 开启血战按钮 and no 血战按钮",
        ["论剑:挑战按钮"] = "the arena's first placement fight is won: the road's 论剑 then shows the first guard's row with 挑战成功 on a disabled button, and the next guard's challenge on the second row, which stands for no other",
        ["阵容:上阵按钮3"] = 阵容放上,
        ["阵容:武器"] = 阵容放上,
        ["阵容:武功槽位1"] = 阵容放上,
        ["阵容:更换武功按钮"] = 阵容放上,
        ["阵容:操作1"] = 阵容放上,
        ["武功参悟:确认转化"] = 阵容放上,
        ["武功UI:BTN_参悟"] = 选武功,
        ["武功UI:BTN_秘诀"] = 选武功,
        ["装备熔炼:点击熔炼按钮"] = "the piece chosen for smelting is smelted by the confirmation: the road's piece is gone, and the prompt no longer shows",
        ["装备:装备还原"] = "the first piece is restored by the crawl's taps on 还原: its operation panel then offers no 还原",
        ["装备精炼:精炼按钮"] = "the first piece's refining uses its materials: the next road's 精炼 finds none and no result shows",
        ["掌门诀:使用所有魂魄按钮"] = "using every soul empties the picker: the road's 升级血字诀 no longer opens it",
        ["香香UI:BTN_积分功力"] = "the wheel's points are spent by a turn: the road's wheel opens on its first page since",
        ["血战UI:BTN_血战"] = "山门's tower run is started once a day: its page then shows the run, not the 血战 button",
        ["许愿UI:BTN_许愿"] = "the wish is made once a day: the road's 许愿 then shows no gain to confirm",
        ["战斗:Skip"] = "the tower's first fight won moves its run a floor on: the road's fight is then that floor's, whose win offers the bonus pick (血战C.胜利后加强属性, every third floor) over the win page",
        ["武功参悟:自动转化"] = "the conversion is made once: the road's 自动转化 then finds nothing to convert",
        ["灵珠:操作0"] = 灵珠用过,
        ["灵珠:操作1"] = 灵珠用过,
        ["联盟:点击猜拳按钮"] = "the day's guess is made once: the road's 点击猜拳 then shows the result, not the choice",
        ["主页面:酒楼"] = "the tavern shows its 痛饮 rewards by itself on its first visit only",
        ["联盟:加入联盟按钮"] = "the new account's applications are sent once: the road's 联盟 page then shows the applied state",
        ["闭关:闭关按钮"] = "a disciple sent into seclusion stays there: the road's 闭关 then shows the seclusion under way",
        ["弟子传功:选择散功按钮"] = "the transfer is made once: the road's disciple then has no experience to give",
        ["弟子传功:关闭选择散功弟子按钮"] = "the transfer is made once: the road's disciple then has no experience to give",
    };

    private const string 血战开过 = "the tower's run is started by 开启血战按钮 (tapped last on its page): the unopened page with these buttons does not show again that day";
    private const string 阵容放上 = "the crawl's taps on the lineup field a disciple: the lineup then opens on that disciple's detail page, and the road's empty position or earlier page is gone";
    private const string 选武功 = "山门's arts page opens it for the art chosen on its list (武功UIBaseNew.打开, else 请选择一个武功): the row chosen first changed the page in place and is no step of the road, so the road's page has none chosen";
    private const string 灵珠用过 = "the pearls are composed or broken down once: the road's panel then finds none to use";

    /// <summary>What the crawl excuses, each with the reason (see <see cref="界面爬取.例外表"/>).</summary>
    private static readonly 界面爬取.例外表 例外 = new(
        没反应: new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["武功装备秘诀:秘诀槽2"] = "the manual picker, not a dialog, is open already from 秘诀槽0: another free slot only takes the picker for itself (武功装备秘诀C.点击槽位), which draws the same",
            ["获得列表objUI:刷新"] = "reloads the same list (获得列表objUIBase.打开列表显示): with nothing gained since, it draws the same",
            ["装备精炼:放弃按钮"] = "gives back the materials put into the preview (装备精炼C: 本地填充): with none put in, it draws the same",
        },
        重走不到: 重走不到,
        不见: new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["钱庄:购买银票"] = "one ticket a term: 购买铜票, tapped first, shows the bought page (钱庄C: 已购买钱票页面) in place of the three",
            ["钱庄:购买金票"] = "one ticket a term: 购买铜票, tapped first, shows the bought page (钱庄C: 已购买钱票页面) in place of the three",
            ["吃鸡UI:BTN_继续练功"] = "BTN_练功, tapped first, starts the practice, which hides the other practice buttons until it ends (吃鸡UIBase.起始按钮)",
            ["吃鸡UI:BTN_玉蜂蜜"] = "BTN_练功, tapped first, starts the practice, which hides the other practice buttons until it ends (吃鸡UIBase.起始按钮)",
            ["吃鸡UI:BTN_收攻"] = "BTN_练功, tapped first, starts the practice, which hides the other practice buttons until it ends (吃鸡UIBase.起始按钮)",
            ["弟子UI:BTN_自动培养"] = "a training step tapped before it shows 接受 and 放弃 in its place until the step is settled (弟子UIBase.培养)",
        },
        未打开: new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["全服公告"] = 登录路上,
            ["资源加载面板"] = 登录路上,
            ["开场剧情"] = 登录路上,
            ["捏脸"] = 登录路上,
            ["门派起名"] = 登录路上,
            ["设备登录提示"] = "opened by a reply of the world (服务器请求C: the account entered elsewhere), never by a tap",
            ["网络数据错误提示"] = "opened by a reply of the world that could not be read, never by a tap",
            ["版本更新提示"] = "opened by the world's answer to an outdated client, never by a tap",
            ["服务器维护提示"] = "opened by the world's maintenance notice, never by a tap (the crawl opens it itself to go back to the login screen before the new account's start)",
            ["公告"] = "opened by the main page itself when an account with its guide begun enters (主页面C), not by a tap",
            ["紫禁之巅报名面板"] = "opened by the home action while the sect-tournament sign-up is due (联盟轮询.打开报名面板), not on the crawl's Monday 09:00",
            ["门派升级"] = "opened when a fight or a raid raises the sect's level (战斗结算C, 战斗UICnew, 武功残章C.一键): no fight the crawl plays raises it",
            ["装备熔炼提示"] = "opened only when the gear bag is full (拥有装备数量来源.需要熔炼), which neither account's bag is",
            ["弟子突破"] = 首行弟子,
            ["弟子武学"] = 首行弟子,
            ["弟子服丹"] = 首行弟子,
            ["弟子觉醒"] = "opened from a disciple's detail for a disciple with awakening texts (通用弟子详情C.操作): the first row's disciple has none",
            ["武功精研"] = "its button shows only for a 甲-grade art that is not an active art (武功UIC: 精研按钮); the art list's first row, which the crawl taps, is not one",
            ["江湖"] = 表里无钮,
            ["历练"] = 表里无钮,
            ["走马灯"] = 表里无钮,
            ["行侠"] = 表里无钮,
            ["切磋"] = 表里无钮,
            ["百晓生"] = 表里无钮,
            ["神秘兑换"] = "an activity the hub lists only when the world's activity list holds it (奇遇C, type 19); the demo world's list does not",
            ["培养UI"] = 新弟子页,
            ["武学UI"] = 新弟子页,
            ["经脉UI"] = 新弟子页,
            ["易筋UI"] = "opened by the local disciple screen's 易筋 notice (弟子UIBase), which only a disciple row's detail posts; the crawl's first row does not reach it",
            ["阵容弟子详情UI"] = "opened by the detail button of a lineup cell's menu (阵容格子按钮C), which shows only for a placed disciple on the old lineup page",
            ["打造UI"] = 装备页,
            ["精炼UI"] = 装备页,
            ["重铸UI"] = 装备未开放,
            ["升品UI"] = 装备未开放,
            ["进阶UI"] = 装备未开放,
            ["闯江湖扫荡奖励UI"] = "opened by 闯江湖's sweep of a dungeon already won (江湖UIBaseNew): the crawl's local sect has won none",
            ["闯江湖单次奖励UI"] = "opened by a won dungeon's single reward: the crawl's local sect fields no lineup, so it wins none",
            ["传书UI"] = 山门无钮,
            ["切磋UI"] = 山门无钮,
            ["每日任务UI"] = 山门无钮,
            ["百晓生UI"] = 山门无钮,
            ["真气UI"] = 山门无钮,
            ["联盟UI"] = 山门无钮,
            ["集市UI"] = 山门无钮,
        });

    private const string 登录路上 = "shown on the login and first-run road only, which the starts walk by their own taps before the crawl begins";
    private const string 首行弟子 = "its button on the disciple list's operation panel answers the first row's disciple, which the crawl taps, with a toast, not the screen (the screen is for a disciple of a higher grade or level)";
    private const string 表里无钮 = "a row of the module table that no button opens in this client (no button bears its name, no code opens it)";
    private const string 山门无钮 = "a bare page of 山门's table (奇遇模板.空页) that no control opens: no button bears its name and no code opens it";
    private const string 新弟子页 = "opened only by 新弟子UI's page buttons for the disciple chosen there (弟子UIBaseNew.打开页面); no state of the crawl has one chosen when a page button's turn comes";
    private const string 装备页 = "opened only by 装备UI's pages for the piece chosen there (装备UIBaseNew.打开页面); 山门 owns no gear at first (it wins or composes its own), so the page says 请先选择装备";
    private const string 装备未开放 = "装备UI's page for it says 此功能尚未开放 instead (装备UIBaseNew.未开放页); nothing else opens it";

    [Fact]
    public void 每个状态都离得开_每次点击都有反应()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName,
            new Vestrel.DemoWorld.core.ManualWorldClock(new DateTime(2025, 3, 10, 1, 0, 0, DateTimeKind.Utc)));
        数学工具.设备时钟 = () => new DateTime(2025, 3, 10, 9, 0, 0);
        游戏.注册并进入();
        // 山门's own sect is filled by taps first (disciples drawn, one fielded, a dungeon swept), so
        // that its lineup, disciple and campaign screens have what opens their pages.
        山门路.充实山门(游戏);
        var 爬 = new 界面爬取(游戏, 例外);
        var 起 = new List<(string 名, int 状态)>();
        var 此前 = 0;
        void 爬起(string 名, Action 起点, bool 再走 = false, bool 另起 = false)
        {
            if (另起) 此前 += 爬.状态数;
            var 前 = 爬.状态数;
            爬.爬(起点, 再走, 另起);
            起.Add((名, 爬.状态数 - (另起 ? 0 : 前)));
        }

        // Every road starts with 山门's disciple fielded, as the filling left him, so that a tap that
        // took him down does not cut the roads through the lineup's detail.
        爬起("主页面", 山门路.补上阵);
        爬起("山门", () =>
        {
            山门路.补上阵();
            游戏.点(主页面C.instance!.GameObject, 主页面模板.本地首页按钮);
        });
        // A member's alliance page, which a sect reaches by founding one with the 灵石 play gives.
        建盟(游戏);
        爬起("宗盟", () => 游戏.点(主页面C.instance!.GameObject, "联盟"), 再走: true);
        // The tournament opens at alliance level 2, which a new alliance reaches by days of chores:
        // the level is set in the world here, and the page crawled again on its Monday morning.
        游戏.服务器.PlayerOrNull(demoworld.alliance.联盟演示夹具.玩家key(游戏))!.Alliance.Current!.Level = 联盟C.紫禁之巅开放等级;
        爬起("二级宗盟", () => 游戏.点(主页面C.instance!.GameObject, "联盟"), 再走: true);
        // A new account, back at the login screen in the same run, right after its first-run road.
        新账号进入(游戏);
        爬起("新账号主页面", () => { }, 另起: true);
        爬.核对();

        输出.WriteLine("到过的状态: " + (此前 + 爬.状态数) + " (" + string.Join(", ", 起.Select(x => x.名 + "起 " + x.状态)) + "), 走完 " + 爬.走完数 + ", 未走完 " + 爬.未走完.Count);
        foreach (var 未 in 爬.未走完) 输出.WriteLine("  未走完: " + 未);
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), "vestrel-screen-crawl-states.txt"), [.. 爬.到过的, "", "未走完:", .. 爬.未走完, "", "问题:", .. 爬.问题]);
        foreach (var (类, 表) in new[] { ("没反应", 例外.没反应), ("重走不到", 例外.重走不到), ("不见", 例外.不见), ("未打开", 例外.未打开) })
            foreach (var (名, 因) in 表) 输出.WriteLine("例外 " + 类 + " " + 名 + ": " + 因);
        Assert.True(爬.问题.Count == 0, 爬.问题.Count + " 个问题:\n" + string.Join("\n", 爬.问题));
    }

    /// <summary>
    /// Back at the login screen (as the maintenance notice sends the player), another account is
    /// registered and walks the first-run road: the story, the face, the sect's name, the first
    /// disciple, the reward and the guide closed, to the main page a newcomer plays on.
    /// </summary>
    internal static void 新账号进入(演示游戏 游戏)
    {
        const string 账号 = "13900000053";
        游戏.回主页();
        UIManager.instance!.OpenUI("服务器维护提示");
        游戏.主机.Step();
        游戏.点(游戏.界面("服务器维护提示"), 错误提示C.返回登录按钮);
        游戏.点(游戏.登录.GameObject, "切换账号");
        // This world names every new sect for the crawl's first account; the new account's state is
        // made first with no name, as a world without that name makes every new player's.
        游戏.服务器.EnterPlayer(long.Parse(账号, System.Globalization.CultureInfo.InvariantCulture) * 1000 + Vestrel.DemoWorld.core.LoginRoad.DefaultZone).Ledger.SectName = "";
        游戏.注册并进入(账号, 关公告: false);
        游戏.走首次之路("新来宗");
        Assert.True(游戏.显示着("主页面"), "新账号没有到主页面");
        Assert.Equal("新来宗", 主页面C.instance!.文本容器["门派名字"].Value);
    }

    /// <summary>Founds an alliance by taps, as a new player does: 联盟, 创建宗盟, a name typed, 创建.</summary>
    private static void 建盟(演示游戏 游戏)
    {
        demoworld.alliance.联盟演示夹具.备足(游戏);
        Assert.True(资源管理器.向服务器读取资源信息());
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "联盟");
        var 屏 = 游戏.界面(联盟C.模块名);
        游戏.点(屏, "创建联盟按钮");
        游戏.主机.Input.Click(屏.FindDeep("Input联盟名字"));
        游戏.主机.World.Input.QueueTextInput("爬行盟");
        游戏.主机.Step();
        游戏.点(屏, "确认创建联盟按钮");
        游戏.主机.Advance(0.4f);
        Assert.True(屏.FindDeep("联盟UI")!.ActiveInHierarchy, "没有建成宗盟: " + string.Join(",", 游戏.提示()));
    }
}

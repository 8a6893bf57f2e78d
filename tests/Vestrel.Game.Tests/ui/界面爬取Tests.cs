using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.drops;
using Vestrel.Game.local.model;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.local;
using Vestrel.Game.ui;
using Xunit.Abstractions;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The screen crawl (<see cref="界面爬取"/>) against the demo world, from the main page, from
/// 山门's page, from an alliance member's page (at level 1, then at the level that opens the
/// tournament's two pages) and from the main page of a new account right after its first-run
/// road, then, on a third new account, the states with a button that a one-time action hid on both
/// sects, in one run on a fixed Monday 09:00 on both clocks, with 山门's own sect filled by taps first
/// and the game's draws seeded: every state it reaches is walked, none traps the player, every button
/// is pressed on some road, no tap it makes is answered by nothing, nothing it does logs an error,
/// every screen of the module table is shown by some state, and no state of the new account sends the
/// first account's key (<see cref="留下的"/>).
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 界面爬取Tests(ITestOutputHelper 输出)
{
    /// <summary>
    /// States whose road no longer reaches them, each by its key: a tap before (on the way there, or
    /// of the state itself) changed the sect, so the road leads elsewhere now. Each is reached once,
    /// checked for a way out there, and those of its buttons the check tapped are walked; the buttons
    /// it left are tried first on the later starts and on the third sect, and pressed on none.
    /// </summary>
    private static readonly Dictionary<string, string> 重走不到 = new(StringComparer.Ordinal)
    {
        ["主页面 + 奇遇 + 闭关 [主页面/背景, 奇遇/对话框遮罩, 闭关/底, 闭关/底/选择闭关弟子页面]"] = "a disciple sent into seclusion stays there: the road's 闭关 then shows the seclusion under way",
        ["主页面 + 奇遇UI + 许愿UI + 首页 [主页面/背景, 奇遇UI/底, 许愿UI/VSCR_许愿弟子, 许愿UI/卡片遮罩, 许愿UI/底, 许愿UI/获得obj, 首页/底]"] = "the wish is made once a day: the road's 许愿 then shows no gain to confirm",
        ["主页面 + 血战 [主页面/背景, 血战/排行榜页面, 血战/排行榜页面/卡, 血战/排行榜页面/卡/地榜页面/视图]"] = 血战开过,
        ["主页面 + 血战 [主页面/背景, 血战/查看奖励页面, 血战/查看奖励页面/卡]"] = 血战开过,
        ["主页面 + 弟子 + 弟子培养 [主页面/背景, 弟子/底, 弟子/操作面板, 弟子/操作面板/卡, 弟子培养/卡, 弟子培养/遮罩, 弟子培养/首次放弃提醒]"] = 路变了,
        ["主页面 + 联盟 [主页面/背景, 联盟/底, 联盟/联盟UI/猜拳面板, 联盟/联盟UI/猜拳面板/卡, 联盟/联盟UI/选择猜拳页面]"] = "the day's guess is made once: the road's 点击猜拳 then shows the result, not the choice",
        ["主页面 + 装备 + 装备重铸 [主页面/背景, 装备/底, 装备/操作面板, 装备/操作面板/卡, 装备重铸/卡, 装备重铸/遮罩, 装备重铸/首次淬精提醒]"] = 路变了,
    };

    private const string 血战开过 = "the tower's run is started by 开启血战按钮 (tapped last on its page): the unopened page with these buttons does not show again that day";
    private const string 路变了 = "a tap of the crawl before this state's turn changed the sect, so the road, walked again from the start, ends elsewhere (the crawl found it; the change is not traced further)";

    /// <summary>
    /// Buttons gone or disabled at their turn and pressed on no road, each for its state: none, every
    /// button a one-time action hid is pressed on a sect that has not made it.
    /// </summary>
    private static readonly Dictionary<string, string> 不见 = new(StringComparer.Ordinal);

    /// <summary>What the crawl excuses, each with the reason (see <see cref="界面爬取.例外表"/>).</summary>
    private static readonly 界面爬取.例外表 例外 = new(
        没反应: new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["主页面 + 商贾 [主页面/背景, 商贾/底, 商贾/购买数量面板] ⇒ 商贾:jian1"] = 到头一步("the pack count at 1 (商贾C.调整数量, 改数量)"),
            ["主页面 + 商贾 [主页面/背景, 商贾/底, 商贾/购买数量面板] ⇒ 商贾:jian10"] = 到头一步("the pack count at 10 or less (商贾C.调整数量, 改数量)"),
            ["主页面 + 商贾 [主页面/背景, 商贾/底, 商贾/购买数量面板] ⇒ 商贾:jian100"] = 到头一步("the pack count at 100 or less (商贾C.调整数量, 改数量)"),
            ["主页面 + 商贾 [主页面/背景, 商贾/底, 商贾/购买数量面板] ⇒ 商贾:jia100"] = 到头一步("the pack count at the purchases left (商贾C.调整数量, 改数量)"),
            ["主页面 + 充值商店 + 奇遇 [主页面/背景, 充值商店/兑换面板, 充值商店/底, 充值商店/积分商城面板, 奇遇/对话框遮罩] ⇒ 充值商店:兑换jianB"] = 到头一步("the exchange count at 1 (充值商城C.兑换数量jian lowers it only above 1)"),
            ["主页面 + 培养UI + 新弟子UI + 首页 [主页面/背景, 培养UI/IMG_培养父物体, 培养UI/IMG_培养父物体/卡片遮罩, 培养UI/IMG_培养父物体/自动培养obj, 培养UI/底, 新弟子UI/VSCR_弟子, 新弟子UI/底, 首页/底] ⇒ 培养UI:BTN_减十培养丹"] = 到头一步("the auto-training count at 10 or less (培养UIBaseNew: BTN_减十培养丹 lowers it only to 1 or more)"),
            ["主页面 + 培养UI + 新弟子UI + 首页 [主页面/背景, 培养UI/IMG_培养父物体, 培养UI/IMG_培养父物体/卡片遮罩, 培养UI/IMG_培养父物体/自动培养obj, 培养UI/底, 新弟子UI/VSCR_弟子, 新弟子UI/底, 首页/底] ⇒ 培养UI:BTN_加一培养丹"] = 到头一步("the auto-training count at what the pills pay for (培养UIBaseNew: BTN_加一培养丹 raises it only while the pills pay)"),
            ["主页面 + 弟子UI + 首页 [主页面/背景, 弟子UI/IMG_培养父物体, 弟子UI/IMG_培养父物体/卡片遮罩, 弟子UI/IMG_培养父物体/自动培养obj, 弟子UI/VSCR_培养, 弟子UI/底, 首页/底] ⇒ 弟子UI:BTN_减十培养丹"] = 到头一步("the auto-training count at 10 or less (弟子UIBase: BTN_减十培养丹 lowers it only to 1 or more)"),
            ["主页面 + 弟子UI + 首页 [主页面/背景, 弟子UI/IMG_培养父物体, 弟子UI/IMG_培养父物体/卡片遮罩, 弟子UI/IMG_培养父物体/自动培养obj, 弟子UI/VSCR_培养, 弟子UI/底, 首页/底] ⇒ 弟子UI:BTN_加一培养丹"] = 到头一步("the auto-training count at what the pills pay for (弟子UIBase: BTN_加一培养丹 raises it only while 付得起)"),
            ["主页面 + 武功 + 武功残章 [主页面/背景, 武功/底, 武功残章/一键抢残章页面, 武功残章/一键抢残章页面/卡, 武功残章/底] ⇒ 武功残章:夺取残章jian"] = 到头一步("the one-click rob's count at 1 (武功残章C.一键点击: 夺取残章jian lowers it only above 1)"),
            ["主页面 + 武功 + 武功装备秘诀 [主页面/背景, 武功/底, 武功/操作面板, 武功装备秘诀/卡, 武功装备秘诀/遮罩] ⇒ 武功装备秘诀:秘诀槽2"] = "the manual picker, not a dialog, is open already from 秘诀槽0: another free slot only takes the picker for itself (武功装备秘诀C.点击槽位), which draws the same",
            ["主页面 + 武功 + 秘诀 + 秘诀兑换 [主页面/背景, 武功/底, 秘诀/底, 秘诀兑换/底] ⇒ 秘诀兑换:操作1"] = 没修("a row of the exchange list in its other mode (秘诀兑换, 切换模式) whose tap changes nothing drawn"),
            ["主页面 + 联盟 [主页面/背景, 联盟/加入联盟UI/加入联盟面板, 联盟/加入联盟UI/加入联盟面板/卡, 联盟/底] ⇒ 联盟:换一批联盟按钮"] = 没修("asks the world for another batch of alliances (联盟C.换一批联盟方法); the demo world has no more than the batch shown, so the same rows come back"),
            ["主页面 + 获得列表objUI + 首页 [主页面/背景, 获得列表objUI/VSCR_获得道具列表, 获得列表objUI/底, 首页/底] ⇒ 获得列表objUI:刷新"] = "reloads the same list (获得列表objUIBase.打开列表显示): with nothing gained since, it draws the same",
            ["主页面 + 装备 + 装备熔炼 [主页面/背景, 装备/底, 装备熔炼/卡, 装备熔炼/遮罩] ⇒ 装备熔炼:操作1"] = 没修("a row of the smelting list on another page (装备熔炼C, after 向右/向左 and 切换模式) whose tap changes nothing drawn"),
            ["主页面 + 装备 + 装备精炼 [主页面/背景, 装备/底, 装备/操作面板, 装备/操作面板/卡, 装备精炼/卡, 装备精炼/遮罩] ⇒ 装备精炼:放弃按钮"] = "gives back the materials put into the preview (装备精炼C: 本地填充): with none put in, it draws the same",
            ["主页面 + 阵容UI + 首页 [主页面/背景, 阵容UI/底, 首页/底] ⇒ 阵容UI:第1位"] = 没修("sets the page number of the old lineup page (头像点击C.弟子1: pageNum = 0) and draws nothing"),
        },
        重走不到: 重走不到,
        不见: 不见,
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
            ["易筋UI"] = "opened only by the 易筋 button of a row of 弟子UI's 易筋 list (弟子UIBase.弟子易筋), and nothing shows that list: 弟子UIBase.分页按钮 has no tab for it, the strip of further tabs (弟子BTN, 弟子Model.Btn弟子List) holds no rows, and 下山UI's 前往弟子共修 opens tab 7 only",
            ["重铸UI"] = 装备未开放,
            ["升品UI"] = 装备未开放,
            ["进阶UI"] = 装备未开放,
            ["闯江湖扫荡奖励UI"] = "opened by 闯江湖's sweep of a cleared dungeon (江湖UIBaseNew.闯江湖), one stamina a stage: the filling's fifteen attempts clear 副本1 and spend all the stamina 山门 has, so its sixteenth tap and the crawl's are refused (体力不够!!!), and the fixed clocks recover none",
            ["闯江湖单次奖励UI"] = "nothing in this client opens it: an attempt says what it cleared in a toast (江湖UIBaseNew.闯江湖) and no code opens this screen or fills the record it shows (闯江湖Model.副本奖励显示List)",
            ["传书UI"] = 山门无钮,
            ["切磋UI"] = 山门无钮,
            ["每日任务UI"] = 山门无钮,
            ["百晓生UI"] = 山门无钮,
            ["真气UI"] = 山门无钮,
            ["联盟UI"] = 山门无钮,
            ["集市UI"] = 山门无钮,
        });

    private static string 到头一步(string 何处) => "a count step at its bound changes nothing and says nothing: " + 何处 + "; left to be made untappable there, as the pearl panel's steps were";

    private static string 没修(string 何处) => "a silence the crawl found and this change does not mend: " + 何处;

    private const string 登录路上 = "shown on the login and first-run road only, which the starts walk by their own taps before the crawl begins";
    private const string 首行弟子 = "its button on the disciple list's operation panel answers the first row's disciple, which the crawl taps, with a toast, not the screen (the screen is for a disciple of a higher grade or level)";
    private const string 表里无钮 = "a row of the module table that no button opens in this client (no button bears its name, no code opens it)";
    private const string 山门无钮 = "a bare page of 山门's table (奇遇模板.空页) that no control opens: no button bears its name and no code opens it";
    private const string 装备未开放 = "装备UI's page for it says 此功能尚未开放 instead (装备UIBaseNew.未开放页); nothing else opens it";

    [Fact]
    public void 每个状态都离得开_每次点击都有反应()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName,
            new Vestrel.DemoWorld.core.ManualWorldClock(new DateTime(2025, 3, 10, 1, 0, 0, DateTimeKind.Utc)));
        数学工具.设备时钟 = () => new DateTime(2025, 3, 10, 9, 0, 0);
        // Every reply of a request sent off the frame lands in the frame after it, however busy the
        // machine, so the walk is the same on every run.
        游戏.主机.BeforeFrame = () => Assert.True(离帧请求.等到落地(TimeSpan.FromMinutes(5)), "a request sent off the frame had no reply in 5 minutes");
        // A reply is waited for however long the busy machine makes the world take, and the game's
        // own draws come from seeded streams: the walk is the same on every run.
        var 设置 = 服务器请求C.设置;
        设置.ReceiveTimeoutMs = 设置.TextReceiveTimeoutMs = 设置.SendTimeoutMs = 设置.ConnectTimeoutMs = 0;
        定随机();
        游戏.注册并进入();
        // 山门's own sect is filled by taps first (disciples drawn, one fielded, a dungeon cleared), so
        // that its lineup, disciple and campaign screens have what opens their pages.
        山门路.充实山门(游戏);
        var 留下 = new 留下的(游戏);
        var 爬 = new 界面爬取(游戏, 例外) { 每个状态 = 留下.查 };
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
        // A new account, back at the login screen in the same run, right after its first-run road:
        // none of its states sends the first account's key.
        留下.记下甲();
        新账号进入(游戏);
        定随机();
        留下.换乙();
        爬起("新账号主页面", () => { }, 另起: true);
        // A button a one-time action hid on both sects (a run started and lost on its first fight) is
        // pressed on a third, new sect, which has made none of them.
        新账号进入(游戏, "13900000054", "补点宗");
        定随机();
        var 补前 = 爬.状态数;
        爬.补点(() => { });
        起.Add(("第三个账号补点", 爬.状态数 - 补前));
        爬.核对();
        爬.问题.AddRange(留下.核对());

        输出.WriteLine("第二个账号的请求查了: " + 留下.查过);
        输出.WriteLine("到过的状态: " + (此前 + 爬.状态数) + " (" + string.Join(", ", 起.Select(x => x.名 + "起 " + x.状态)) + "), 走完 " + 爬.走完数 + ", 未走完 " + 爬.未走完.Count);
        foreach (var 未 in 爬.未走完) 输出.WriteLine("  未走完: " + 未);
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), "vestrel-screen-crawl-states.txt"), [.. 爬.到过的, "", "未走完:", .. 爬.未走完, "", "问题:", .. 爬.问题]);
        foreach (var (类, 表) in new[] { ("没反应", 例外.没反应), ("重走不到", 例外.重走不到), ("不见", 例外.不见), ("未打开", 例外.未打开) })
            foreach (var (名, 因) in 表) 输出.WriteLine("例外 " + 类 + " " + 名 + ": " + 因);
        Assert.True(爬.问题.Count == 0, 爬.问题.Count + " 个问题:\n" + string.Join("\n", 爬.问题));
    }

    /// <summary>
    /// The game's draws that need not match the world (the local sect's rolls, a list's shuffle, an
    /// extra drop) and the shared stream, each from a stream of a fixed seed.
    /// </summary>
    private static void 定随机()
    {
        var 随机 = new Random(63);
        引擎随机数.范围函数 = 随机.Next;
        弟子管理器.随机小数 = () => 随机.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        掉落管理器.随机小数 = () => (float)随机.NextDouble();
        数学工具.random = new 随机数流(63);
    }

    /// <summary>
    /// Back at the login screen (as the maintenance notice sends the player), another account is
    /// registered and walks the first-run road: the story, the face, the sect's name, the first
    /// disciple, the reward and the guide closed, to the main page a newcomer plays on.
    /// </summary>
    internal static void 新账号进入(演示游戏 游戏, string 账号 = "13900000053", string 门派名 = "新来宗")
    {
        游戏.经维护提示回登录();
        // This world names every new sect for the crawl's first account; the new account's state is
        // made first with no name, as a world without that name makes every new player's.
        游戏.服务器.EnterPlayer(long.Parse(账号, System.Globalization.CultureInfo.InvariantCulture) * 1000 + Vestrel.DemoWorld.core.LoginRoad.DefaultZone).Ledger.SectName = "";
        游戏.注册并进入(账号, 关公告: false);
        游戏.走首次之路(门派名);
        Assert.True(游戏.显示着("主页面"), "新账号没有到主页面");
        Assert.Equal(门派名, 主页面C.instance!.文本容器["门派名字"].Value);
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

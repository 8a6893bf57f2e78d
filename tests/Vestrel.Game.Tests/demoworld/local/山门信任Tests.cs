/*
 * Plays the local sect, 山门, by taps on a newly registered account and judges it by what reaches
 * the player: texts drawn in the last frame, toasts, active buttons and figures. 山门路.去 walks to a
 * screen through steps written as "screen:button", and 游戏.点 taps a button under the object it is
 * given. Two sets of figures run side by side: 本地钱袋 for what 山门 spends and gains, and 资源管理器 with
 * the world's ledger for the account. Many checks turn on one moving while the other stays. Toasts
 * pile up during a run, so a message that can recur is counted before and after a tap.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.local;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.games;
using Vestrel.Game.local.gear;
using Vestrel.Game.local.home;
using Vestrel.Game.local.recruit;
using Vestrel.Game.local.training;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.local;

/// <summary>
/// The local sect played by taps against the demo world, the way a new player tries it: no screen
/// it cannot leave, no failure shown as success or as nothing, no hint on a hidden screen.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 山门信任Tests
{
    /// <summary>The texts drawn in the last frame under the screen.</summary>
    private static List<string> 画着(演示游戏 游戏, GameObject 屏) => 山门路.画着(游戏, 屏);

    /// <summary>
    /// Gives false for a name that is not found as well as for an inactive object, so names must be
    /// exact where a test expects false.
    /// </summary>
    private static bool 显示(GameObject 屏, string 名) => 屏.FindDeep(名) is { ActiveInHierarchy: true };

    /// <summary>
    /// Goes through a whole refused run twice: the world turns the training down, the player is
    /// told, and 调息祛寒 leads back to the start, from where a second run must be possible.
    /// </summary>
    [Fact]
    public void 经脉_显示各项计数_世界拒绝的练功收功玉蜂蜜都说出失败_调息祛寒回到起始()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 酒馆 = 山门路.去(游戏, 酒馆UIBaseNew.界面名, "首页:去酒馆UI");
        // A new sect has no disciples, and 经脉 is reached through a disciple's row, so one is drawn
        // first.
        游戏.点(酒馆, 酒馆UIBaseNew.一次按钮);
        var 中枢 = 山门路.去(游戏, 弟子UIBaseNew.界面名, "首页:去新弟子UI");
        游戏.点(中枢.FindDeep(弟子UIBaseNew.弟子列表)!, "点击0");
        游戏.点(中枢, "BTN_经脉");
        var 经脉 = 游戏.界面(经脉UIBase.界面名);
        var 计数 = 画着(游戏, 经脉);
        // The last entry is built from the local purse, as 灵石 on this screen is 山门's figure and
        // not the world's.
        foreach (var 项 in new[] { "练功丹:0", "玉蜂蜜:0", "练脉丹:0", "练功次数:0/0", "本次练脉丹:0", "灵石:" + 本地钱袋.元宝 })
            Assert.Contains(项, 计数);

        游戏.点(经脉, "BTN_收攻");
        Assert.Contains(经脉UIBase.收功失败, 游戏.提示());
        游戏.点(经脉, "BTN_玉蜂蜜");
        // The latest toast is checked here, so the earlier one from 收功 cannot satisfy it.
        Assert.Equal(经脉UIBase.练功失败, 游戏.提示()[^1]);
        // Filtering keeps the order, so equality means that the full set of start buttons is
        // showing.
        Assert.Equal(经脉UIBase.起始按钮, 经脉UIBase.起始按钮.Where(b => 显示(经脉, b)));

        游戏.点(经脉, "BTN_练功");

        Assert.Contains(经脉UIBase.练功失败, 游戏.提示());
        // A refused training still moves the screen on to this button; without it the player would
        // have no way forward.
        Assert.True(显示(经脉, "BTN_调息祛寒"));
        游戏.点(经脉, "BTN_调息祛寒");
        Assert.Equal(经脉UIBase.起始按钮, 经脉UIBase.起始按钮.Where(b => 显示(经脉, b)));
        Assert.False(显示(经脉, "BTN_调息祛寒"));
        // Seeing the start buttons again is not proof enough, so another run shows that the
        // screen's state was really set back.
        游戏.点(经脉, "BTN_练功");
        Assert.True(显示(经脉, "BTN_调息祛寒"), "the second run is not taken");
    }

    /// <summary>
    /// Covers a training paid from pills, then one without. The visit to 突破UI in between matters,
    /// because the shortage hint has to appear on the screen the player has come back to.
    /// </summary>
    [Fact]
    public void 弟子UI培养_花的是背包里的培养丹_不送世界_花光后培养丹不足的提示显示在从突破UI回来的弟子UI上()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 酒馆 = 山门路.去(游戏, 酒馆UIBaseNew.界面名, "首页:去酒馆UI");
        游戏.点(酒馆, 酒馆UIBaseNew.一次按钮);
        var 吃鸡 = 山门路.去(游戏, 吃鸡UIBase.界面名, "首页:去吃鸡UI");
        游戏.点(吃鸡, "BTN_收攻");
        Assert.Contains(奇遇模板.未开放, 游戏.提示());
        游戏.点(吃鸡, "BTN_练功");
        Assert.Equal(经脉UIBase.练功失败, 游戏.提示()[^1]);
        游戏.点(吃鸡, "BTN_调息祛寒");
        Assert.Equal(吃鸡UIBase.起始按钮, 吃鸡UIBase.起始按钮.Where(b => 显示(吃鸡, b)));

        var 弟子 = 山门路.去(游戏, 弟子UIBase.界面名, "首页:去弟子UI");
        游戏.点(弟子, "BTN_突破");
        游戏.点(弟子.FindDeep("VSCR_突破")!, "点击1");
        var 突破 = 游戏.界面("突破UI");
        Assert.True(突破.ActiveInHierarchy);
        游戏.点(突破, UIBase.返回按钮);
        Assert.False(突破.ActiveInHierarchy);

        // The bag holds the demo sect's pills: one training takes five of them, in 山门 alone.
        var 袋中 = Vestrel.Game.inventory.背包config.根据ID获取背包道具数量(Vestrel.Game.disciples.弟子培养C.培养丹ID);
        // One training costs five, so with fewer the rest of the test would exercise the refusal
        // instead of the training.
        Assert.True(袋中 >= 5, "the demo sect holds no 培养丹");
        游戏.点(弟子, "BTN_培养");
        游戏.点(弟子.FindDeep("VSCR_培养")!, "点击2");
        游戏.点(弟子, "BTN_正式培养");
        Assert.DoesNotContain(弟子UIBase.培养丹不足, 画着(游戏, 弟子));
        Assert.True(显示(弟子, "BTN_培养接受"));
        // Only the local count falls. With 20 in the bag, 本地钱袋 would show 15 while the bag still
        // shows 20.
        Assert.Equal((袋中 - 5, 袋中), (本地钱袋.培养丹, Vestrel.Game.inventory.背包config.根据ID获取背包道具数量(Vestrel.Game.disciples.弟子培养C.培养丹ID)));
        游戏.点(弟子, "BTN_培养接受");

        // The rest spent as further trainings would: the next one is refused and says why.
        Assert.True(本地钱袋.use培养丹(本地钱袋.培养丹));
        // The earlier result was accepted first, so this tap asks for a new training, now with no
        // pills left.
        游戏.点(弟子, "BTN_正式培养");
        Assert.Contains(弟子UIBase.培养丹不足, 画着(游戏, 弟子));
    }

    /// <summary>The world's 元宝 of the player signed in.</summary>
    private static int 世界元宝(演示游戏 游戏) => 游戏.服务器.PlayerOrNull(游戏.服务器.Requests.Last().PlayerKey!.Value)!.Ledger.元宝;

    /// <summary>The amount the first level-up reward slot shows.</summary>
    private static string 槽0(GameObject 奖) => 奖.FindDeep("升级奖励0")!.FindDeep("T元宝")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Claims the first reward, makes the client forget it and claims again. The world remembers,
    /// so the second claim pays nothing and the row goes away once more.
    /// </summary>
    [Fact]
    public void 升级奖励_领过的行不再开_再领被拒且不付_翻牌不领升级奖励()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 元宝 = 世界元宝(游戏);
        var 奖 = 山门路.去(游戏, 升级奖励UIBase.界面名, "首页:去升级奖励UI");
        // Slot 0 shows the first reward not known to be claimed: 50 now, and 60 once the first row
        // is taken.
        Assert.Equal("50", 槽0(奖));

        游戏.点(奖, "BTN_领取0");

        Assert.Contains("恭喜宗主!获得灵石50", 游戏.提示());
        Assert.Equal(元宝 + 50, 世界元宝(游戏));
        // The client's own total has to follow the claim, in addition to the world's ledger.
        Assert.Equal(元宝 + 50, 资源管理器.元宝);
        奖 = 山门路.去(游戏, 升级奖励UIBase.界面名, "首页:去升级奖励UI");
        Assert.Equal("60", 槽0(奖));

        // A new start of the game knows no claims until the world tells one.
        升级奖励Data.重置();
        // With its record reset, the client offers the claimed row again, so this tap reaches the
        // world and is refused there.
        奖 = 山门路.去(游戏, 升级奖励UIBase.界面名, "首页:去升级奖励UI");
        游戏.点(奖, "BTN_领取0");
        Assert.Contains(升级奖励UIBase.已领取, 游戏.提示());
        Assert.Equal(元宝 + 50, 世界元宝(游戏));
        // The refusal also teaches the client that the row is taken, so the slot moves on to the
        // next reward.
        Assert.Equal("60", 槽0(奖));

        // The card flip's fourth and sixth cards carry the level-3 and level-5 choice bytes.
        var 翻 = 山门路.去(游戏, 翻牌子UIBase.界面名, "首页:去翻牌子UI");
        Assert.Contains(翻牌子UIBase.无牌, 画着(游戏, 翻));
        var 请求数 = 游戏.服务器.Requests.Count;
        // The argument counts from zero, so 5 is the sixth card. It is called on the component,
        // and the unchanged request count shows that nothing went to the world.
        翻.GetComponent<翻牌子UIBase>()!.翻牌子(5);
        Assert.Equal(请求数, 游戏.服务器.Requests.Count);
        Assert.Contains(翻牌子UIBase.无牌, 游戏.提示());
        Assert.Equal(元宝 + 50, 世界元宝(游戏));
    }

    /// <summary>The 灵石 the main page's header shows.</summary>
    private static int 主页灵石(演示游戏 游戏) =>
        int.Parse(游戏.文本(主页面C.instance!.GameObject, "元宝num"), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Taps the <paramref name="第"/>-th button of that name on the screen, and runs the frame.</summary>
    private static void 点第(演示游戏 游戏, GameObject 屏, string 名, int 第)
    {
        // 第 counts from zero among buttons of the same name, in the order the search returns them.
        // ElementAt throws if there are too few.
        var 钮 = 屏.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name == 名).ElementAt(第);
        Assert.True(游戏.主机.Input.Click(钮.GameObject), 名);
        游戏.主机.Step();
    }

    /// <summary>
    /// Follows both purses through four events: a local expense, a claimed letter, a shop purchase
    /// and a level-up reward. The expense touches 山门 alone, and the reward is added to both.
    /// </summary>
    [Fact]
    public void 下山花山门钱袋_传书与灵玉购物后主页仍是世界的灵石_升级奖励同一帧刷新两处()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 世界 = 世界元宝(游戏);
        Assert.Equal(世界, 主页灵石(游戏));

        var 下山 = 山门路.去(游戏, 下山UIBase.界面名, "首页:去下山UI");
        游戏.点(下山, "BTN_游历十日");
        // Ten days of travel cost 500. If the world held 2000, the purse would show 1500 while the
        // main page still showed 2000.
        var 袋 = 世界 - 500;
        Assert.Equal(("灵石:" + 袋, 袋), (游戏.文本(下山, "TEXT_下山元宝"), 本地钱袋.元宝));
        var 首页 = 游戏.界面(首页模板.界面名);
        Assert.Equal("灵石:" + 袋, 游戏.文本(首页, "元宝"));
        Assert.Equal((世界, 世界), (主页灵石(游戏), 世界元宝(游戏)));

        // A letter's reward claimed by its row's button: the main page shows the world's 灵石 after it.
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "传书");
        // The first active button is taken, as rows share this name and some may be hidden.
        var 行 = 游戏.界面("传书").GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "操作0" && b.GameObject.ActiveInHierarchy).GameObject;
        var 领前 = 游戏.服务器.Requests.Count;
        // The tap is searched for under the row itself, so that it cannot land on another row's
        // button of the same name.
        游戏.点(行.Parent!, "操作0");
        Assert.True(游戏.服务器.Requests.Count > 领前, "no claim was sent");
        // Read again because a letter may pay 灵石, which would make the opening figure out of date.
        世界 = 世界元宝(游戏);
        Assert.Equal(世界, 主页灵石(游戏));

        // One 金钥匙 bought with 灵玉: the reply's 灵石 total is the world's, the same figure as before.
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "商贾");
        var 商贾 = 游戏.界面(商贾C.模块名);
        var 钥匙 = 商贾config.商贾运行list!.FindIndex(g => g.物品ID == 7);
        // The index in the goods list serves as the button's index, which relies on the rows being
        // in the list's order.
        点第(游戏, 商贾.FindDeep("商贾列表")!, 商贾C.购买通知, 钥匙);
        游戏.点(商贾, "确定购买按钮");
        Assert.Equal((世界, 世界), (世界元宝(游戏), 主页灵石(游戏)));
        Assert.Equal(袋, 本地钱袋.元宝);

        // A level-up reward is the world's: in the frame of the claim both headers rise by it.
        var 奖 = 山门路.去(游戏, 升级奖励UIBase.界面名, "首页:去升级奖励UI");
        游戏.点(奖, "BTN_领取0");
        // The reward raises both sides by the same 50, so the purse keeps its own distance from
        // the world's figure instead of being set to it.
        Assert.Equal(世界 + 50, 世界元宝(游戏));
        Assert.Equal(世界 + 50, 主页灵石(游戏));
        Assert.Equal("灵石:" + (袋 + 50), 游戏.文本(首页, "元宝"));
        Assert.Equal(袋 + 50, 本地钱袋.元宝);
    }

    /// <summary>
    /// The figures are assigned with no refresh call, so only the frame itself can bring the two
    /// headers up to date.
    /// </summary>
    [Fact]
    public void 台账或钱袋不经刷新地改了_下一帧画出之前两处标头都已显示()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 首页 = 山门路.去(游戏, 首页模板.界面名);

        // A reply's total written straight into the ledger, as some readers do.
        资源管理器.元宝 = 4321;
        资源管理器.银两 = 98765;
        本地钱袋.元宝 = 1234;
        // One step has to be enough. The last check reads the drawn texts, which shows that the
        // new value was already in place when this frame was drawn.
        游戏.主机.Step();

        Assert.Equal(("4321", "98765"), (游戏.文本(主页面C.instance!.GameObject, "元宝num"), 游戏.文本(主页面C.instance!.GameObject, "银两num")));
        Assert.Equal("灵石:1234", 游戏.文本(首页, "元宝"));
        Assert.Contains("灵石:1234", 画着(游戏, 首页));
    }

    /// <summary>
    /// A tap on a ware has to end in a plain refusal: the reason in a toast, no words of a purchase
    /// and no figure moved.
    /// </summary>
    [Fact]
    public void 商店_购买不拿走灵石_也不说已放入背包()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 元宝 = 资源管理器.元宝;
        var 店 = 山门路.去(游戏, 商店UIBaseNew.界面名, "首页:去商店UI");
        游戏.点(店.FindDeep(商店UIBaseNew.商店列表)!, "点击0");

        Assert.Contains(商店UIBaseNew.不出售, 游戏.提示());
        // Looks at the texts drawn on the screen, so a purchase message left showing there would
        // be found even with the refusal toast present.
        Assert.DoesNotContain(画着(游戏, 店), t => t.StartsWith("您购买的", StringComparison.Ordinal) || t.Contains("背包", StringComparison.Ordinal));
        // The purse, the client's total and, on the next line, the world's ledger all have to
        // equal the figure from before the tap.
        Assert.Equal((元宝, 元宝), (本地钱袋.元宝, 资源管理器.元宝));
        Assert.Equal(元宝, 世界元宝(游戏));
    }

    /// <summary>
    /// Checks the disciple list empty and then with one disciple: first a single hint, then a row
    /// whose texts stay on its light ground.
    /// </summary>
    [Fact]
    public void 弟子_空时只说一次暂无弟子_有弟子时行字都落在行的亮底上()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 中枢 = 山门路.去(游戏, 弟子UIBaseNew.界面名, "首页:去新弟子UI");
        var 空 = 画着(游戏, 中枢).Where(t => t.StartsWith("暂无", StringComparison.Ordinal)).ToList();
        // Compared with a list of one, so a hint repeated by several rows or panels fails.
        Assert.Equal(["暂无弟子"], 空);

        var 酒馆 = 山门路.去(游戏, 酒馆UIBaseNew.界面名, "首页:去酒馆UI");
        游戏.点(酒馆, 酒馆UIBaseNew.一次按钮);
        中枢 = 山门路.去(游戏, 弟子UIBaseNew.界面名, "首页:去新弟子UI");
        游戏.主机.Step();
        var 列表 = 中枢.FindDeep(弟子UIBaseNew.弟子列表)!;
        Assert.DoesNotContain(画着(游戏, 中枢), t => t.StartsWith("暂无", StringComparison.Ordinal));
        var 底 = 列表.FindDeep("icon0")!.Rect.CanvasBounds;
        // The ground is a framed tile: its light face is the inner 88% of the picture.
        var 亮 = new Vestrel.Engine.Graphics.RectF(底.X + 底.Width * 0.06f, 底.Y + 底.Height * 0.06f, 底.Width * 0.88f, 底.Height * 0.88f);
        // The slash after the row's path keeps out siblings whose names merely begin with the same
        // character.
        var 行字 = 游戏.主机.Renderer.TextRuns.Where(d => d.ObjectPath.StartsWith(列表.FindDeep("项")!.Path + "/", StringComparison.Ordinal) && !string.IsNullOrEmpty(d.Text)).ToList();
        // A row draws seven texts. One added to or removed from the row needs this number changed
        // as well.
        Assert.Equal(7, 行字.Count);
        // All four edges are checked. For a picture 100 wide starting at 0, a text has to lie
        // between 6 and 94.
        foreach (var 笔 in 行字)
            Assert.True(笔.Bounds.XMin >= 亮.XMin && 笔.Bounds.XMax <= 亮.XMax && 笔.Bounds.YMin >= 亮.YMin && 笔.Bounds.YMax <= 亮.YMax,
                笔.Text + " " + 笔.Bounds + " is off the light ground " + 亮);
    }

    /// <summary>
    /// Visits places that have little or nothing behind them and expects each to say so, instead of
    /// showing an empty panel.
    /// </summary>
    [Fact]
    public void 续命武学突破装备水阁_每一处都显示内容或它的空白说明()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        // Needed before the taps on the first disciple and the first piece of gear further down.
        山门路.充实山门(游戏);

        var 续命 = 山门路.去(游戏, 续命UIBase.界面名, "首页:去续命UI");
        游戏.点(续命, "BTN_掷");
        Assert.Contains(续命UIBase.无投掷, 游戏.提示());
        // Refusing the throw is not enough; the result panel must stay closed, since there is no
        // result to show.
        Assert.False(显示(续命, "投掷结果显示"), "an empty result panel is shown");

        var 水阁 = 山门路.去(游戏, 水阁UIBase.界面名, "首页:主页按钮4", "奇遇UI:BTN_水阁");
        Assert.Contains(奇遇模板.未开放, 画着(游戏, 水阁));

        var 中枢 = 山门路.去(游戏, 弟子UIBaseNew.界面名, "首页:去新弟子UI");
        游戏.点(中枢.FindDeep(弟子UIBaseNew.弟子列表)!, "点击0");
        游戏.点(中枢, "BTN_武学");
        Assert.Contains(奇遇模板.未开放, 画着(游戏, 游戏.界面(武学UIBaseNew.界面名)));
        游戏.点(游戏.界面(武学UIBaseNew.界面名), UIBase.返回按钮);
        游戏.点(中枢, "BTN_突破");
        var 突破 = 游戏.界面(突破UIBase.界面名);
        游戏.点(突破, "BTN_打开武学自悟界面");
        var 武学境界 = 画着(游戏, 突破);
        Assert.Contains(突破UIBase.自悟未开放, 武学境界);
        Assert.Contains(武学境界, t => t.Contains("武学境界:0重", StringComparison.Ordinal));

        var 装备 = 山门路.去(游戏, 装备UIBaseNew.界面名, "首页:去装备UI");
        游戏.点(装备.FindDeep(装备UIBaseNew.装备列表)!, "点击0");
        foreach (var 页 in new[] { "页3", "页4" })
        {
            // Both pages give the same toast, so the second could pass on the first one's message
            // if it were not counted.
            var 前 = 游戏.提示().Count(t => t == 奇遇模板.未开放);
            游戏.点(装备.FindDeep("装备按钮array")!, 页);
            Assert.Equal(前 + 1, 游戏.提示().Count(t => t == 奇遇模板.未开放));
            Assert.True(游戏.显示着(装备UIBaseNew.界面名));
        }
    }

    /// <summary>
    /// Each of these actions is turned down, and the player has to hear of it.
    /// </summary>
    [Fact]
    public void 转盘迎财神十连抽传功进阶_世界不受理时都说出来()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        山门路.充实山门(游戏);
        var 元宝 = 本地钱袋.元宝;

        var 香香 = 山门路.去(游戏, 香香商店UIBase.界面名, "首页:去香香商店UI", "香香商店UI:积分转盘");
        游戏.点(香香, "培养丹_转");
        Assert.Contains(香香商店UIBase.转盘未转, 游戏.提示());

        var 财神 = 山门路.去(游戏, 财神到UIBase.界面名, "首页:去财神到UI");
        游戏.点(财神, 财神到UIBase.迎财神按钮);
        Assert.Contains(财神到UIBase.迎财神未成, 游戏.提示());

        var 皇宫 = 山门路.去(游戏, 大理皇宫UIBase.界面名, "首页:去大理皇宫UI");
        游戏.点(皇宫, 大理皇宫UIBase.十连抽按钮名);
        // Either refusal will do, depending on whether the purse or the world stops the draw. The
        // purse must be unchanged in both cases.
        Assert.Contains(游戏.提示(), t => t is 大理皇宫UIBase.抽取失败 or 大理皇宫UIBase.余额不足);
        Assert.Equal(元宝, 本地钱袋.元宝);

        var 弟子 = 山门路.去(游戏, 弟子UIBase.界面名, "首页:去弟子UI");
        游戏.点(弟子.FindDeep("VSCR_培养")!, "点击1");
        Assert.Contains(弟子UIBase.未开放("传功"), 游戏.提示());

        var 装备 = 山门路.去(游戏, 装备UIBaseNew.界面名, "首页:去装备UI");
        游戏.点(装备.FindDeep(装备UIBaseNew.装备列表)!, "点击0");
        游戏.点(装备.FindDeep("装备按钮array")!, "页5");
        Assert.Contains(奇遇模板.未开放, 游戏.提示());
        // The toast must come instead of the upgrade screen, not along with it.
        Assert.False(游戏.显示着(进阶UIBaseNew.界面名));
    }

    /// <summary>
    /// 历炼 → 血战: every opponent slot of the three groups names a disciple; with no lineup each
    /// group's button says why it does not fight, and with one each fights the stage for its stars.
    /// </summary>
    [Fact]
    public void 血战_三组对手都有名字_无阵容说明不能打_上阵后每组都打()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 屏 = 山门路.去(游戏, 血战UIBaseNew.界面名, "首页:主页按钮3", "历炼UI:BTN_血战");
        var 血战 = 屏.GetComponent<血战UIBaseNew>()!;
        游戏.点(屏, 血战UIBaseNew.血战按钮);

        // Only active slots are read, as a group may leave some unused. The list must not be
        // empty, or the check on the names would prove nothing.
        foreach (var 组 in 血战.敌人Grid)
        {
            var 名字 = 组.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Text>()!.Value).ToList();
            Assert.NotEmpty(名字);
            Assert.All(名字, n => Assert.NotEqual("", n));
        }
        for (var g = 0; g < 3; g++)
        {
            // The three groups share one message, so each tap has to add exactly one more.
            var 前 = 游戏.提示().Count(t => t == 血战UIBaseNew.阵容为空);
            游戏.点(屏, "BTN战斗" + g);
            Assert.Equal(前 + 1, 游戏.提示().Count(t => t == 血战UIBaseNew.阵容为空));
        }

        山门路.上阵去江湖(游戏);
        // The component fetched earlier is read again below, so this walk has to lead back to the
        // same screen object.
        屏 = 山门路.去(游戏, 血战UIBaseNew.界面名, "首页:主页按钮3", "历炼UI:BTN_血战");
        for (var g = 0; g < 3; g++)
        {
            游戏.点(屏, "BTN战斗" + g);
            Assert.True(血战.关卡胜利obj!.ActiveInHierarchy);
            // The group's number sets the stars: 3 for group 0, 2 for group 1 and 1 for group 2.
            Assert.Equal("最终得星:" + (3 - g), 游戏.文本(屏, "T得星"));
            // The victory panel is closed before the next fight, so its next appearance belongs to
            // that fight.
            游戏.点(屏, 血战UIBaseNew.关闭胜利按钮);
        }
        // The stars add up to 3 + 2 + 1 = 6, and three wins lead to stage 4.
        Assert.Equal(("第4关", "得星:6"), (游戏.文本(屏, "T当前关卡"), 游戏.文本(屏, "T血战得星")));
    }

    /// <summary>A new local sect owns no gear: the pages that need a piece ask for one, and those with nothing behind them say so.</summary>
    [Fact]
    public void 装备_没有装备时_重铸升品进阶说尚未开放_打造要先选装备()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 装备 = 山门路.去(游戏, 装备UIBaseNew.界面名, "首页:去装备UI");

        // Each page is paired with the message it owes. Three of them share one text, hence the
        // count before and after each tap.
        foreach (var (页, 说) in new[] { ("页3", 奇遇模板.未开放), ("页4", 奇遇模板.未开放), ("页5", 奇遇模板.未开放), ("页1", "请先选择装备") })
        {
            var 前 = 游戏.提示().Count(t => t == 说);
            游戏.点(装备.FindDeep("装备按钮array")!, 页);
            Assert.Equal(前 + 1, 游戏.提示().Count(t => t == 说));
        }
    }

    [Fact]
    public void 闯江湖_每次闯关说出所得_扫荡以玄石记所得()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 江湖 = 山门路.上阵去江湖(游戏);
        var 体力 = 本地钱袋.体力;

        游戏.点(江湖.FindDeep(江湖UIBaseNew.江湖列表)!, "点击0");

        Assert.Contains(游戏.提示(), t => t.EndsWith("第1关通关，体力-1", StringComparison.Ordinal));
        // The attempt is paid from 山门's stamina; the account's figure stays where it was.
        Assert.Equal((体力 - 1, 体力), (本地钱袋.体力, 资源管理器.体力));
        // Starts at 1 because the first stage is already done: 14 more taps make 15.
        for (var i = 1; i < 15; i++) 游戏.点(江湖.FindDeep(江湖UIBaseNew.江湖列表)!, "点击0");
        Assert.Contains(游戏.提示(), t => t.EndsWith("第15关通关，体力-1，此后可扫荡得奖励", StringComparison.Ordinal));
        // With the fifteenth stage cleared, the sixteenth tap on the same row sweeps the dungeon
        // instead of fighting.
        游戏.点(江湖.FindDeep(江湖UIBaseNew.江湖列表)!, "点击0");
        var 扫荡 = 画着(游戏, 游戏.界面(闯江湖扫荡奖励UIBaseNew.界面名));
        Assert.Contains(扫荡, t => t.StartsWith("玄石+", StringComparison.Ordinal));
        Assert.DoesNotContain(扫荡, t => t.Contains("银两", StringComparison.Ordinal));
    }

    /// <summary>
    /// Spends at the tavern and then looks in three places: 山门 and 大理皇宫 show the reduced purse,
    /// while the main page keeps the world's figure.
    /// </summary>
    [Fact]
    public void 山门的灵石随花费刷新_与大理皇宫同数_主页仍是世界的_体力倒计时是时间()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 首页 = 山门路.去(游戏, 首页模板.界面名);
        var 前 = 资源管理器.元宝;
        Assert.Equal(资源管理器.get元宝显示(), 游戏.文本(首页, "元宝"));

        游戏.点(首页, "去酒馆UI");
        游戏.点(游戏.界面(酒馆UIBaseNew.界面名), 酒馆UIBaseNew.一次按钮);
        游戏.点(游戏.界面(酒馆UIBaseNew.界面名), UIBase.返回按钮);

        Assert.True(本地钱袋.元宝 < 前, "the draw cost nothing");
        Assert.Equal("灵石:" + 本地钱袋.元宝, 游戏.文本(首页, "元宝"));
        Assert.Equal(前, 资源管理器.元宝);
        Assert.Equal(前.ToString(System.Globalization.CultureInfo.InvariantCulture), 游戏.文本(主页面C.instance!.GameObject, "元宝num"));
        游戏.点(首页, "去大理皇宫UI");
        Assert.Equal(本地钱袋.元宝, int.Parse(游戏.界面(大理皇宫UIBase.界面名).GetComponent<大理皇宫UIBase>()!.T元宝!.Value, System.Globalization.CultureInfo.InvariantCulture));
        游戏.点(游戏.界面(大理皇宫UIBase.界面名), UIBase.返回按钮);

        // One point is spent so that there is something to recover and the countdown has time left
        // to show.
        本地钱袋.use体力(1);
        // Runs a little over one second, and the countdown is then read from the page.
        游戏.主机.Step(1.1f);
        Assert.Matches(@"^单次体力:\d+:\d+:\d+$", 游戏.文本(首页, "体力倒计时"));
        // The pattern above would also accept all zeros. Together they let 单次体力:0:4:58 pass and
        // 单次体力:0:0:0 fail.
        Assert.DoesNotMatch(@":0:0:0$", 游戏.文本(首页, "体力倒计时"));
    }

    /// <summary>The world's ledger of the player signed in.</summary>
    private static Vestrel.DemoWorld.core.LedgerState 世界台账(演示游戏 游戏) => 游戏.服务器.PlayerOrNull(游戏.服务器.Requests.Last().PlayerKey!.Value)!.Ledger;

    /// <summary>The main page's stamina and experience, and 山门's stamina, experience and level lines.</summary>
    private static (string 体力, string 经验, string 山门体力, string 山门经验, string 山门等级) 标头(演示游戏 游戏, GameObject 首页)
    {
        var 主页 = 主页面C.instance!.GameObject;
        return (游戏.文本(主页, "now体力"), 游戏.文本(主页, "now门派经验"), 游戏.文本(首页, "体力"), 游戏.文本(首页, "经验"), 游戏.文本(首页, "等级"));
    }

    /// <summary>
    /// Expected experience goes through the client's own number format, so that it can be compared
    /// with the screen as text.
    /// </summary>
    private static string 数(float v) => 浮点文本.显示(v);

    /// <summary>
    /// Fights in 山门 first and in the world afterwards, checking after each what both headers show.
    /// Stamina stays separate on the two sides, while 山门's experience is the world's figure plus
    /// what 山门 itself has earned.
    /// </summary>
    [Fact]
    public void 闯江湖花山门的体力得山门的经验_名山的回复带来世界的体力经验_山门的经验随世界所得_体力各是各的_山门体力按时回复()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 世界 = 世界台账(游戏);
        // The figures are copied out here, since later checks compare them with the ledger after
        // it has changed.
        var (世界体力, 世界经验, 世界等级) = (世界.Pools[0], (float)世界.Experience, 世界.Level);
        Assert.Equal((世界体力, 世界经验), (资源管理器.体力, 资源管理器.当前门派经验));

        // Fifteen attempts and a sweep of the first dungeon: all 30 stamina, and the sweep's experience.
        var 江湖 = 山门路.上阵去江湖(游戏);
        for (var i = 0; i < 16; i++) 游戏.点(江湖.FindDeep(江湖UIBaseNew.江湖列表)!, "点击0");
        // Fifteen attempts leave 15 of the 30 stamina, and the one sweep spends them all as 15
        // runs, so the header reads 0/30.
        Assert.Equal(15, 闯江湖Model.扫荡次数);
        var 袋经验 = 本地钱袋.门派经验;
        Assert.True(袋经验 > 世界经验, "the sweep gave no experience");
        // The sweep must not raise the level, because the expected header below is built with the
        // world's level.
        Assert.Equal(世界等级, 本地钱袋.等级);
        var 首页 = 游戏.界面(首页模板.界面名);
        Assert.Equal(
            (世界体力.ToString(System.Globalization.CultureInfo.InvariantCulture), 数(世界经验), "体力:0/30", 资源管理器.经验显示(袋经验, 世界等级), "等级:" + 世界等级),
            标头(游戏, 首页));
        Assert.Equal((世界体力, 世界经验), (世界台账(游戏).Pools[0], (float)世界台账(游戏).Experience));

        // A world fight: its replies carry the world's stamina (one spent) and experience.
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "名山");
        var 山 = 游戏.界面("名山");
        游戏.点(山, "Challenge");
        // The fight plays over many frames, so the test runs on until its screen closes, with a
        // limit in case it never does.
        Assert.True(游戏.主机.RunUntil(() => !游戏.显示着("战斗"), 300f), "the fight did not end");
        世界 = 世界台账(游戏);
        Assert.Equal(世界体力 - 1, 世界.Pools[0]);
        // If the world's experience had not moved, the check after this could not tell a
        // carried-over figure from an old one.
        Assert.NotEqual(世界经验, 世界.Experience);
        // 山门's experience is the world's new figure with what 山门 gave on it; its stamina stays its own.
        var (袋等级, 袋经验后, _) = 资源管理器.经验进级(资源管理器.等级, 资源管理器.当前门派经验, 资源管理器.当前门派经验Max, 袋经验 - 世界经验);
        Assert.Equal(
            ((世界体力 - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 数(世界.Experience), "体力:0/30", 资源管理器.经验显示(袋经验后, 袋等级), "等级:" + 袋等级),
            标头(游戏, 首页));
        Assert.Equal((0, 袋经验后, 袋等级), (本地钱袋.体力, 本地钱袋.门派经验, 本地钱袋.等级));

        // One recovery interval later 山门 has its first point back, in that frame; the world's figure stays the world's.
        var 此刻 = 数学工具.设备时钟();
        数学工具.设备时钟 = () => 此刻.AddSeconds(资源管理器.体力恢复时间 + 1);
        游戏.主机.Step();
        // Just over one interval has passed since the stamina ran out, so exactly one point is
        // back.
        Assert.Equal("体力:1/30", 游戏.文本(首页, "体力"));
        Assert.Equal(资源管理器.体力.ToString(System.Globalization.CultureInfo.InvariantCulture), 游戏.文本(主页面C.instance!.GameObject, "now体力"));
        Assert.Equal(世界台账(游戏).Pools[0], 资源管理器.体力);
    }

    /// <summary>
    /// Makes one draw that is paid for and one that cannot be, checking the currency names in the
    /// first and that the second gives nothing.
    /// </summary>
    [Fact]
    public void 寻访_付费寻侠灵石不够时说出来_所得以玄石记_价格以灵石记()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 寻访 = 山门路.去(游戏, 寻访UIBase.界面名, "首页:主页按钮5");
        var 页 = 画着(游戏, 寻访);
        Assert.DoesNotContain(页, t => t.Contains("元宝", StringComparison.Ordinal));

        游戏.点(寻访, 寻访UIBase.巅峰寻侠按钮);
        var 结果 = 画着(游戏, 寻访.FindDeep(寻访UIBase.结果弹框)!);
        Assert.Contains("玄石：30000", 结果);
        Assert.DoesNotContain(结果, t => t.Contains("银两", StringComparison.Ordinal));
        // The result panel is closed here, so that its absence after the second draw says
        // something about that draw.
        游戏.点(寻访, "BTN_招募魂魄详情关闭");

        // Empties the purse directly, so the next draw fails for want of 灵石 and for no other
        // reason.
        本地钱袋.元宝 = 0;
        var 玄石 = 本地钱袋.银两;
        游戏.点(寻访, 寻访UIBase.巅峰寻侠按钮);
        Assert.Contains(寻访UIBase.灵石不足, 游戏.提示());
        Assert.Equal(玄石, 本地钱袋.银两);
        Assert.False(显示(寻访, 寻访UIBase.结果弹框), "a draw not paid for shows a result");
    }

    /// <summary>
    /// Grades are to be named 神, 仙 and 凡 in three places: the search result, the pool's tabs and
    /// the tavern's gains.
    /// </summary>
    [Fact]
    public void 品质_寻访所得_奖池页签与酒馆所得都以神仙凡称品质()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 寻访 = 山门路.去(游戏, 寻访UIBase.界面名, "首页:主页按钮5");
        游戏.点(寻访, 寻访UIBase.巅峰寻侠按钮);
        // The 巅峰 search gives a disciple of the top two grades.
        Assert.Contains(游戏.文本(寻访, "TEXT_奖励弟子品质"), new[] { "神", "仙" });
        游戏.点(寻访, "BTN_招募魂魄详情关闭");

        游戏.点(寻访, "BTN_林间寻侠奖励");
        var 奖池 = 画着(游戏, 寻访.FindDeep(寻访UIBase.林间奖池页)!);
        // Two characters ending in 级 pick out the tab names and leave out longer lines such as the
        // one with the odds. The order of the tabs is checked too.
        Assert.Equal(["神级", "仙级", "凡级"], 奖池.Where(t => t.Length == 2 && t.EndsWith('级')));
        Assert.Contains("神级弟子（出现概率：4%）", 奖池);

        var 酒馆 = 山门路.去(游戏, 酒馆UIBaseNew.界面名, "首页:去酒馆UI");
        游戏.点(酒馆, 酒馆UIBaseNew.一次按钮);
        var 所得 = 画着(游戏, 酒馆).Where(t => t.StartsWith("获得", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(所得);
        // The grade has to stand in plain brackets within the line, as in (仙).
        Assert.All(所得, t => Assert.Matches(@"\((神|仙|凡)\)", t));
    }

    [Theory]
    [InlineData("BTN_今日得宝", "今日得宝Content")]
    [InlineData("BTN_进入探宝", "探宝列表")]
    public void 龙脉_今日得宝与探宝盘的宝名与数量不相叠(string 按钮, string 内容名)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 龙脉 = 山门路.去(游戏, 龙脉UIBase.界面名, "首页:去龙脉UI", "龙脉UI:" + 按钮);
        游戏.主机.Step();
        var 内容 = 龙脉.FindDeep(内容名)!;
        // Some rows keep their texts under a child named 面; for the others the row itself is
        // searched.
        var 行 = 内容.Children.Where(c => c.ActiveInHierarchy).Select(c => c.FindDeep("面") ?? c).ToList();
        Assert.NotEmpty(行);
        var 笔 = 游戏.主机.Renderer.TextRuns.Where(d => !string.IsNullOrEmpty(d.Text)).ToList();
        var 有名有数 = 0;
        foreach (var r in 行)
        {
            var 名 = 笔.Where(d => d.ObjectPath.StartsWith(r.Path + "/名", StringComparison.Ordinal)).ToList();
            var 数 = 笔.Where(d => d.ObjectPath.StartsWith(r.Path + "/数", StringComparison.Ordinal)).ToList();
            // Counts the rows that have both a name and a number, because only those give a pair
            // to compare.
            if (名.Count > 0 && 数.Count > 0) 有名有数++;
            foreach (var a in 名)
                foreach (var b in 数)
                    Assert.True(Vestrel.Engine.Graphics.RectF.Intersect(a.Bounds, b.Bounds).Width <= 0, a.Text + " lies over " + b.Text);
        }
        // Guards against a pass in which the loops above never compared anything.
        Assert.True(有名有数 > 0, "no row shows a name and a count");
    }

    [Fact]
    public void 遁甲阵_闯阵后格中的数不压在宝箱的字上()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 阵 = 山门路.去(游戏, 遁甲阵UIBase.界面名, "首页:去遁甲阵UI", "遁甲阵UI:" + 遁甲阵UIBase.闯阵按钮);
        游戏.主机.Step();
        var 笔 = 游戏.主机.Renderer.TextRuns.Where(d => !string.IsNullOrEmpty(d.Text)).ToList();
        var 看过 = 0;
        foreach (var 格 in 阵.FindDeep("星宿阵Grid")!.Children)
        {
            // A picture's character is drawn centred at half the cell's size.
            var 框 = 格.Rect.CanvasBounds;
            // For a cell 80 wide starting at 0, the character takes up 20 to 60, and the same
            // holds for the height.
            var 字 = new Vestrel.Engine.Graphics.RectF(框.X + 框.Width / 4, 框.Y + 框.Height / 4, 框.Width / 2, 框.Height / 2);
            foreach (var d in 笔.Where(d => d.ObjectPath.StartsWith(格.Path + "/数", StringComparison.Ordinal)))
            {
                看过++;
                Assert.True(Vestrel.Engine.Graphics.RectF.Intersect(d.Bounds, 字).Width <= 0, d.Text + " lies over the chest's character");
            }
        }
        // Without at least one number drawn, the loop above would pass with nothing checked.
        Assert.True(看过 > 0, "no cell shows a number after 闯阵");
    }

    /// <summary>The three counters as drawn.</summary>
    private static (string, string, string) 宝箱数(演示游戏 游戏, GameObject 阵) =>
        (游戏.文本(阵, "TEXT_金"), 游戏.文本(阵, "TEXT_银"), 游戏.文本(阵, "TEXT_铜"));

    /// <summary>
    /// Collects twice after two rounds, then brings one chest to the full mark to see what the
    /// player is told.
    /// </summary>
    [Fact]
    public void 遁甲阵_收取只收一次_再收说出没有可收的_集满的宝箱说出它不含奖励()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 阵 = 山门路.去(游戏, 遁甲阵UIBase.界面名, "首页:去遁甲阵UI", "遁甲阵UI:" + 遁甲阵UIBase.闯阵按钮, "遁甲阵UI:" + 遁甲阵UIBase.闯阵按钮);
        游戏.点(阵, 遁甲阵UIBase.收取按钮);
        var 收后 = 宝箱数(游戏, 阵);
        // The three counters are compared as one, so it is enough that any of them has moved.
        Assert.NotEqual(("0%", "0%", "0%"), 收后);

        游戏.点(阵, 遁甲阵UIBase.收取按钮);

        Assert.Equal(遁甲阵UIBase.无可收取, 游戏.提示()[^1]);
        Assert.Equal(收后, 宝箱数(游戏, 阵));

        // A counter near full: the next collection fills the chest and says what it holds.
        遁甲Model.金色数 = 99;
        // Each roll now gives its lowest value, which makes the gain the same on every run.
        引擎随机数.范围函数 = (min, _) => min;
        try
        {
            游戏.点(阵, 遁甲阵UIBase.闯阵按钮);
            游戏.点(阵, 遁甲阵UIBase.收取按钮);
        }
        finally
        {
            // The replaced function is static and would stay in force for later tests, so it is
            // put back even when a tap throws.
            引擎随机数.重置();
        }
        Assert.Contains(遁甲阵UIBase.宝箱集满(0), 游戏.提示());
        // The counter goes on past a full chest: 99 plus 9 is 108, which leaves 8.
        Assert.Equal("8%", 游戏.文本(阵, "TEXT_金"));
    }

    [Fact]
    public void 香囊兑换的商品与寻访奖池_显示玩家读得懂的名字()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();

        var 香香 = 山门路.去(游戏, 香香商店UIBase.界面名, "首页:去香香商店UI", "香香商店UI:香香兑换");
        var 兑换 = 画着(游戏, 香香.FindDeep("香香商品Content")!);
        Assert.Contains("十年玄蛇胆", 兑换);
        // A real name alone is not enough; no line may still begin with the general word 商品.
        Assert.DoesNotContain(兑换, t => t.StartsWith("商品", StringComparison.Ordinal));

        var 寻访 = 山门路.去(游戏, "寻访UI", "首页:主页按钮5", "寻访UI:BTN_林间寻侠奖励", "寻访UI:BTN_林间甲弟子");
        var 奖池 = 画着(游戏, 寻访.FindDeep("VSCR_林间甲弟子列表")!);
        Assert.NotEmpty(奖池);
        // The length is tested first because All is true for an empty string, which would
        // otherwise count as a bare number.
        Assert.DoesNotContain(奖池, t => t.Length > 0 && t.All(char.IsAsciiDigit));
        Assert.Contains(奖池, t => t.Length > 0);
    }

    /// <summary>
    /// Opens every place the page leads to and compares the button's text with the title found
    /// there, then checks that the buttons lie clear of the bar and the ledger panel.
    /// </summary>
    [Fact]
    public void 山门页_说明它是什么_按钮名是所开界面的标题_两个阵容不同名_底栏不压按钮()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 首页 = 山门路.去(游戏, 首页模板.界面名);
        // The description is split, because each of its lines is looked for as a drawn text of its
        // own.
        Assert.All(首页模板.说明.Split('\n'), 行 => Assert.Contains(行, 画着(游戏, 首页)));

        var 字 = new Dictionary<string, string>();
        foreach (var 去处 in 首页模板.中部界面)
        {
            var 钮字 = 首页.FindDeep("去" + 去处)!.GetComponentInChildren<Text>()!.Value;
            Assert.DoesNotMatch("[A-Za-z]", 钮字);
            字[去处] = 钮字;
            游戏.点(首页, "去" + 去处);
            Assert.True(游戏.显示着(去处), 去处 + " is not shown");
            // A screen without a direct 标题 child that holds text is only checked for having
            // opened.
            if (游戏.界面(去处).Find("标题")?.GetComponent<Text>() is { } 标题) Assert.Equal(标题.Value, 钮字);
            游戏.回主页();
            // The page is walked to again after each visit, so the next button is tapped on the
            // screen now showing.
            首页 = 山门路.去(游戏, 首页模板.界面名);
        }
        // No two buttons may carry the same text, or the player could not tell the places apart.
        Assert.Equal(字.Count, 字.Values.Distinct().Count());
        var 底栏字 = 首页.FindDeep("首页底部按钮")!.Children.Select(c => c.GetComponentInChildren<Text>()!.Value).ToList();
        // The lineup in the middle and the one in the bottom bar lead to different places and so
        // need different names.
        Assert.DoesNotContain(字["阵容UI"], 底栏字);
        foreach (var (id, 去处) in 首页模板.按钮去处)
        {
            var 钮 = "主页按钮" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var 钮字 = 首页.FindDeep(钮)!.GetComponentInChildren<Text>()!.Value;
            游戏.点(首页, 钮);
            var 屏 = 游戏.界面(去处);
            // The button's text has to be drawn somewhere on the opened screen, even where no
            // title object is found.
            Assert.Contains(钮字, 画着(游戏, 屏));
            if (屏.FindDeep("标题")?.GetComponent<Text>() is { } 标题) Assert.Equal(标题.Value, 钮字);
            游戏.回主页();
            首页 = 山门路.去(游戏, 首页模板.界面名);
        }

        游戏.主机.Step();
        var 底栏 = 首页.FindDeep("首页底部按钮")!.Rect.CanvasBounds;
        var 信息 = 首页.FindDeep("信息")!.Rect.CanvasBounds;
        foreach (var 去处 in 首页模板.中部界面)
        {
            var 钮 = 首页.FindDeep("去" + 去处)!.Rect.CanvasBounds;
            // Clear means wholly above or wholly below. Touching edges pass: a button from 100 to
            // 140 is clear of a bar that ends at 100.
            Assert.True(钮.YMin >= 底栏.YMax || 钮.YMax <= 底栏.YMin, 去处 + " lies under the bottom bar");
            Assert.True(钮.YMax <= 信息.YMin || 钮.YMin >= 信息.YMax, 去处 + " lies under the ledger panel");
        }
    }
}

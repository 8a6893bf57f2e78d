using Vestrel.DemoWorld.core;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.onboarding;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>
/// A new account against the demo world, headless: it registers, walks the first-run road (story,
/// face, naming, first disciple, tutorial off), then opens every screen the main page reaches and
/// takes each one's main action once. The world logs no request it could not serve and no failure
/// toast appears.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 新账号走遍Tests
{
    private static readonly string[] 失败字样 = ["失败", "不足", "错误", "无效", "不能", "没有"];

    [Fact]
    public void 新账号走完首次之路_打开主页面的每个界面并各做一次主要动作()
    {
        using var 游戏 = new 演示游戏();
        var 提示 = new List<string>();
        void 记提示() => 提示.AddRange(游戏.提示().Where(t => !提示.Contains(t)));

        游戏.注册并进入();
        游戏.走首次之路("走遍宗");
        long 玩家 = 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;
        PlayerState 状态() => 游戏.服务器.Snapshot(玩家)!;
        记提示();
        // The main page's refill after naming reads the ledger, bag, sign-in, card, letters and
        // tasks only; the roster, equipment, arts and qi lists come with the next entry's load,
        // which is run here as that entry would run it.
        Assert.True(资源加载面板C.初始化读取账号资源(), "加载失败; 问题: " + string.Join(" | ", 游戏.服务器.Problems));
        游戏.主机.Step();
        记提示();
        // The login-reward event opens itself over the main page on the first visit of the day.
        if (游戏.显示着("登录领奖活动")) 游戏.点(游戏.界面("登录领奖活动"), "关闭按钮");

        var 主页 = 主页面C.instance!;
        T 打开<T>(string 模块) where T : Component
        {
            // The module button's own handler: on the main page the login-reward button overlaps the first feature buttons.
            主页.点击按钮(主页.按钮容器[模块]!);
            游戏.主机.Step();
            记提示();
            Assert.True(游戏.显示着(模块), 模块 + " 没有打开; 提示: " + string.Join(" / ", 提示) + "; 问题: " + string.Join(" | ", 游戏.服务器.Problems));
            return 游戏.界面(模块).GetComponentInChildren<T>(includeInactive: true)!;
        }
        void 回主页()
        {
            记提示();
            UIManager.instance!.点击主页();
            游戏.主机.Step();
        }

        // Screens opened to look at: the disciples, the lineup, the arts and the bag.
        foreach (var 模块 in new[] { "弟子", "阵容", "武功", "背包" })
        {
            打开<UI基类>(模块);
            回主页();
        }

        // The top-up page's points, spent below, come only with top-ups, which the demo world never
        // takes: the sect is given them, and the tavern's draw stores them.
        付过款.给(游戏.服务器.PlayerOrNull(玩家)!);

        // A draw in the tavern.
        var 前 = 状态();
        打开<酒楼C>("酒楼").小酌点击();
        Assert.True(状态().DrawnDisciples.Count > 前.DrawnDisciples.Count, "酒楼没有抽到");
        回主页();

        // A strengthen in the workshop: a low piece of the hub's list, then the strengthening screen.
        var 装备 = 打开<装备管理C>(装备管理C.模块名);
        int 序 = 新装备数据C.拥有装备List.FindIndex(e => e.等级 <= 3);
        装备.操作数据源单行(序, 0);
        游戏.主机.Step();
        var 件 = 新装备数据C.拥有装备List[序];
        int 级 = 件.等级;
        UIManager.instance!.OpenUI(装备打造C.模块名);
        游戏.主机.Step();
        游戏.界面(装备打造C.模块名).GetComponent<装备打造C>()!.执行强化();
        Assert.True(状态().Equipment.Single(e => e.UniqueId == 件.唯一ID).Level > 级, "没有强化");
        回主页();

        // A letter claim.
        var 传书 = 打开<传书C>(传书C.模块名);
        int 信 = Enumerable.Range(0, 传书列表来源.行数()).First(i => ((传书数据.运行data_)传书列表来源.行(i)!).领取按钮开关);
        long 信ID = 传书列表来源.行(信)!.传书ID;
        传书.操作数据源单行(信, 0);
        Assert.True(状态().Events.Letters.Single(l => l.Id == 信ID).Claimed, "传书没有领取");
        回主页();

        // A claim of a finished daily task.
        var 任务 = 打开<每日任务C>(每日任务C.模块名);
        var 可领 = Enumerable.Range(0, 每日任务列表来源.行数()).First(i => ((每日任务数据.运行data_)每日任务列表来源.行(i)!).领取按钮开关);
        int 任务ID = 每日任务列表来源.行(可领)!.任务ID;
        任务.操作数据源单行(可领, 0);
        Assert.Contains(任务ID, 状态().Events.TasksClaimed);
        回主页();

        // A purchase: the adventure hub's points shop of the top-up page, one unit of the first offer the points pay for.
        打开<UI基类>("奇遇");
        UIManager.instance!.OpenUI(充值商城C.模块名);
        游戏.主机.Step();
        var 商城 = 游戏.界面(充值商城C.模块名).GetComponent<充值商城C>()!;
        商城.打开积分商城();
        int 积分 = 状态().Events.ShopPoints;
        int 件数 = GameMainData.instance!.获取对应数据源数量(充值商店数据.编号);
        int 档 = Enumerable.Range(0, 件数).First(i =>
            GameMainData.instance.获取单行数据(充值商店数据.编号, i) is 充值商店数据.运行data_ { 剩余兑换数量: > 0 } r && r.兑换积分 <= 积分);
        商城.操作数据源单行(档, 0);
        商城.兑换商品();
        Assert.True(状态().Events.ShopPoints < 积分, "没有兑换");
        游戏.点(游戏.界面("通用奖励页面"), "关闭按钮");
        回主页();

        // The monthly sign-in.
        var 签到 = 打开<签到UI>("签到");
        签到.点击按钮(签到.按钮容器["签到按钮"]!);
        Assert.NotEmpty(状态().Events.SignedDays);
        回主页();

        // Today's login reward.
        var 领奖 = 打开<登录领奖活动C>("登录领奖活动");
        领奖.领取奖励方法(登录领奖活动C.活动第几天);
        Assert.Contains(登录领奖活动C.活动第几天, 状态().Events.LoginDaysClaimed);
        回主页();

        // A gift code on the main page's own panel.
        主页.打开cdk页面();
        主页.输入框容器["Input兑换码"].Text = Vestrel.DemoWorld.ui.MainPageRequests.GiftCodes[0];
        主页.点击兑换按钮();
        Assert.Contains("兑换码成功", 游戏.提示());
        主页.关闭兑换页面();
        记提示();

        Assert.Empty(游戏.服务器.Problems);
        Assert.DoesNotContain(提示, t => 失败字样.Any(f => t.Contains(f, StringComparison.Ordinal)));
    }
}

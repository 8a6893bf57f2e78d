using System.Text.Json;
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.games;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.local;

/// <summary>
/// The bare code-101 requests against the demo world: the one read reply that every local screen's
/// reader takes whole, and the choice that claims a level-up reward once.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 本地请求演示世界Tests
{
    private static long 玩家key(演示游戏 游戏) => 游戏.服务器.Requests.Last().PlayerKey!.Value;

    public static TheoryData<string> 读者 => new() { "续命", "翻牌子", "升级奖励", "吃鸡", "香香商店", "财神到" };

    [Theory]
    [MemberData(nameof(读者))]
    public void 读取的回复_每个本地界面的读者都整条读完(string 读者)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 回复 = 服务器请求C.提交byte(本地请求.读());
        Assert.NotNull(回复);
        switch (读者)
        {
            case "续命":
                续命UIBase.资源返回处理(回复);
                Assert.Equal(0, 续命资源.今日可抛掷次数);
                break;
            case "翻牌子":
                翻牌子UIBase.资源返回处理(回复);
                Assert.Equal(翻牌子资源.牌数, 翻牌子资源.奖励List.Count);
                break;
            case "升级奖励":
                升级奖励UIBase.资源返回处理(回复);
                Assert.Equal(升级奖励Data.奖励个数, 升级奖励Data.奖励领取情况.Length);
                break;
            case "香香商店":
                香香商店资源.持有香囊数量 = 9;
                香香商店UIBase.香香商店资源返回处理(回复);
                Assert.Equal(0, 香香商店资源.持有香囊数量);
                break;
            case "财神到":
                财神到资源.所需元宝 = 9;
                new 财神到UIBase().财神到资源返回处理(回复);
                Assert.Equal(28, 财神到资源.所需元宝);
                break;
            default:
                Assert.True(吃鸡UIBase.资源返回处理(回复));
                break;
        }
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>The actions that send the read's bytes find a zero first byte: nothing is taken as done, so no total is overwritten.</summary>
    [Fact]
    public void 与读取同字节的动作_都不当作完成_元宝和次数不被改写()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        资源管理器.元宝 = 5000;
        财神到资源.所需元宝 = 28;
        new 财神到UIBase().迎财神方法();
        Assert.Equal((5000, 0), (资源管理器.元宝, 财神到资源.已迎财神次数));
        香香商店资源.今日培养丹转盘次数 = 4;
        Assert.False(香香商店UIBase.读转盘回复(服务器请求C.提交byte(本地请求.读()), out _, out _, out _));
        Assert.Equal(4, 香香商店资源.今日培养丹转盘次数);
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 选择一个等级_领一次升级奖励_再领说已领且不变()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var key = 玩家key(游戏);
        游戏.服务器.PlayerOrNull(key)!.Ledger.Level = 12;
        var 前 = 游戏.服务器.Snapshot(key)!.Ledger.元宝;

        var 回复 = 服务器请求C.提交byte(本地请求.选择(10))!;
        Assert.Equal(1, 回复[0]);
        var 后 = 游戏.服务器.Snapshot(key)!;
        Assert.Equal(前 + 升级奖励UIBase.奖励元宝数量[2], 后.Ledger.元宝);
        Assert.Equal(后.Ledger.元宝, new ByteReader(回复).At(1).ReadI32());
        Assert.Equal([10], 后.Local.LevelRewardsClaimed);

        var 存 = JsonSerializer.Serialize(后, DemoServer.Json);
        Assert.Equal([升级奖励UIBase.已领取状态, .. 回复[1..]], 服务器请求C.提交byte(本地请求.选择(10))!);
        Assert.Equal([0], 服务器请求C.提交byte(本地请求.选择(15)));
        Assert.Equal([0], 服务器请求C.提交byte(本地请求.选择(4)));
        Assert.Equal(存, JsonSerializer.Serialize(游戏.服务器.Snapshot(key), DemoServer.Json));
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>The world answers 遁甲符's bare read "no" (a zero first cell, or nothing but zeros): entering, the one-click break and the one-click calling card say they failed, and the entry set stays.</summary>
    [Fact]
    public void 遁甲符_世界说不_闯阵一键破阵一键拜帖说失败_不显示空阵()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        资源管理器.元宝 = 500;
        var 界面 = 山门路.去(游戏, 遁甲符UIBase.界面名, "首页:去遁甲符UI");
        var 屏 = 界面.GetComponent<遁甲符UIBase>()!;

        游戏.点(界面, "BTN_闯阵");
        Assert.Contains("闯阵失败!", 游戏.提示());
        游戏.点(界面, "BTN_一键破阵");
        游戏.点(界面, "BTN_确认一键破阵");
        Assert.Contains("一键破阵失败!", 游戏.提示());

        游戏.点(界面, "BTN_取消一键破阵");
        游戏.点(界面, "BTN_一键拜帖");
        游戏.点(界面, "BTN_确认一键拜帖");
        Assert.Contains("一键拜帖失败!", 游戏.提示());

        Assert.Equal(500, 资源管理器.元宝);
        Assert.False(屏.星宿阵obj!.ActiveSelf);
        Assert.All(遁甲符UIBase.入口按钮, n => Assert.True(界面.FindDeep(n)!.ActiveInHierarchy, n));
        Assert.All(遁甲符UIBase.阵中按钮, n => Assert.False(界面.FindDeep(n)!.ActiveInHierarchy, n));
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>
    /// A collection the world answers with nothing but zeros says it failed and keeps the day's
    /// attempts, the chances and the formation. The formation and the figures are set by hand: the
    /// demo world never lays one out, so no player reaches this state against it.
    /// </summary>
    [Fact]
    public void 遁甲符_收取被世界拒绝_说失败_次数概率与阵不变()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 界面 = 山门路.去(游戏, 遁甲符UIBase.界面名, "首页:去遁甲符UI");
        var 屏 = 界面.GetComponent<遁甲符UIBase>()!;
        (遁甲符资源.今日已闯阵次数, 遁甲符资源.金宝箱概率, 遁甲符资源.银宝箱概率, 遁甲符资源.铜宝箱概率) = (2, 20, 30, 50);
        屏.当前阵数字[0] = 5;
        屏.初始化页面();

        游戏.主机.Step();

        游戏.点(界面, "BTN_收取");

        Assert.Contains("收取失败!", 游戏.提示());
        Assert.Equal((2, 20, 30, 50), (遁甲符资源.今日已闯阵次数, 遁甲符资源.金宝箱概率, 遁甲符资源.银宝箱概率, 遁甲符资源.铜宝箱概率));
        Assert.Equal(5, 屏.当前阵数字[0]);
        Assert.True(屏.星宿阵obj!.ActiveSelf);
        Assert.Empty(游戏.服务器.Problems);
    }
}

/*
 * Claims rewarded videos through the client's own call and checks both sides of the result. Each
 * test signs a client in to a demo world, sets the static 奖励C.广告随机码 and calls 看完广告接口 with a slot,
 * an index and a callback that receives the reply. World snapshots taken before and after show
 * what the claim changed, and the client's static stores must then agree with them. The code has
 * to be set before a claim, because a value already claimed in that world is refused.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>The rewarded-video claim (255/87) of the features the world serves, read by the client's own readers.</summary>
[Collection(静态状态集合.名称)]
public sealed class 广告领取Tests
{
    /// <summary>
    /// Finds the player through the latest request that carries a positive key, so it works only
    /// after 注册并进入 has sent one. The tests compare an earlier result with a later one, so they rely
    /// on a snapshot not following later changes.
    /// </summary>
    private static PlayerState 状态(演示游戏 游戏) => 游戏.服务器.Snapshot(游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value)!;

    [Fact]
    public void 阳七星免费强化_一天一次_比例与广告点入账()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 前 = 状态(游戏);
        奖励C.广告随机码 = 20001;

        // The assertion inside the callback runs only if the claim succeeds. A refused claim would
        // skip it, and the state checks below would fail instead.
        奖励C.看完广告接口(AdvertSlots.阳七星Strengthen, 1, r => Assert.True(阵容数据.阳七星信息返回处理(r)), 0, 0);

        var 后 = 状态(游戏);
        Assert.InRange(后.Lineup.阳七星加成系数[1] - 前.Lineup.阳七星加成系数[1], 1, 5);
        Assert.Equal(后.Lineup.阳七星加成系数, 阵容数据.阳七星_加成系数);
        Assert.Equal((1, 前.Ledger.AdvertPoints + AdvertClaims.PointsPerVideo), (后.Lineup.阳七星免费次数[1], 后.Ledger.AdvertPoints));

        // A fresh code for position 1, which has already had its free strengthen today, so the
        // daily limit is what refuses it.
        奖励C.广告随机码 = 20002;
        bool 又得 = false;
        奖励C.看完广告接口(AdvertSlots.阳七星Strengthen, 1, _ => 又得 = true, 0, 0);
        // The reverse case: position 2 is still free, but code 20001 was spent by the first claim,
        // so the repeated code is what refuses it.
        奖励C.广告随机码 = 20001;
        奖励C.看完广告接口(AdvertSlots.阳七星Strengthen, 2, _ => 又得 = true, 0, 0);

        Assert.False(又得);
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(后), System.Text.Json.JsonSerializer.Serialize(状态(游戏)));
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 真气一键分解_乙与甲的一级未穿未锁真气化为气海()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        // Whatever the seed drew, the sect holds one level-1 乙 qi that nobody wears: the live state
        // gains it, and the state before is a copy of that live state.
        var 键 = 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;
        // PlayerOrNull gives the record the world itself works on, so the qi added below is there
        // when the claim is served.
        var 现状 = 游戏.服务器.PlayerOrNull(键)!;
        int 乙种 = Vestrel.Game.arts.真气数据.真气元数据配置.Keys.Order().First(k => Vestrel.DemoWorld.arts.QiRules.Quality(new Vestrel.DemoWorld.arts.QiRecord { Kind = k }) == 1);
        现状.Qi.Add(new Vestrel.DemoWorld.arts.QiRecord { UniqueId = 现状.NewUniqueId(), Kind = 乙种 });
        var 前 = System.Text.Json.JsonSerializer.Deserialize<PlayerState>(System.Text.Json.JsonSerializer.Serialize(现状))!;
        UIManager.instance!.OpenUI(真气分解C.模块名);
        var 页 = 游戏.界面(真气分解C.模块名).GetComponent<真气分解C>()!;
        奖励C.广告随机码 = 30001;

        // The page's own handler is the callback, which is why the page is opened first; it brings
        // the reply into the client stores compared below.
        奖励C.看完广告接口(AdvertSlots.QiOneKeySmelt, 1, 页.广告确认接口返回, 1, 0);

        var 后 = 状态(游戏);
        var 分掉 = 前.Qi.Where(q => 后.Qi.All(k => k.UniqueId != q.UniqueId)).ToList();
        // Assert.All passes on an empty list, so without this check a claim that dismantled
        // nothing would go unnoticed.
        Assert.NotEmpty(分掉);
        Assert.All(分掉, q => Assert.True(q.Level <= 1 && !q.Locked && q.Wearer == 44));
        Assert.True(后.QiSea > 前.QiSea);
        Assert.Equal(前.Ledger.DismantlesToday + 1, 后.Ledger.DismantlesToday);
        Assert.Equal(后.Ledger.DismantlesToday, 真气数据.今日一键分解次数);
        Assert.Equal(后.Ledger.AdvertPoints, 资源管理器.广告积分);
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 装备一键熔炼_乙丙的未穿未强化装备化为材料与银两_一天十次()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 前 = 状态(游戏);
        UIManager.instance!.OpenUI(装备熔炼C.模块名);
        var 页 = 游戏.界面(装备熔炼C.模块名).GetComponent<装备熔炼C>()!;
        奖励C.广告随机码 = 50001;

        奖励C.看完广告接口(AdvertSlots.EquipmentOneKeySmelt, 1, 页.广告确认接口返回, 1, 0);

        var 后 = 状态(游戏);
        // What was smelted is found by difference: the pieces whose unique id is in the earlier
        // snapshot and missing from the later one.
        var 熔掉 = 前.Equipment.Where(e => 后.Equipment.All(k => k.UniqueId != e.UniqueId)).ToList();
        Assert.NotEmpty(熔掉);
        Assert.All(熔掉, e => Assert.True(e.Wearer == 44 && e.Level <= 1 && Vestrel.Game.tables.GameConfig.get装备元Data(e.Id).品质 is 1 or 2));
        Assert.True(后.Ledger.银两 > 前.Ledger.银两);
        Assert.Equal(后.Ledger.银两, 资源管理器.银两);
        Assert.Equal(后.Ledger.SmeltsToday, 新装备数据C.今日一键熔炼次数);
        Assert.Equal((前.Ledger.SmeltsToday + 1, 后.Ledger.AdvertPoints), (后.Ledger.SmeltsToday, 资源管理器.广告积分));
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 练气未开始时跳过_失败且状态不变()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 前 = System.Text.Json.JsonSerializer.Serialize(状态(游戏));
        奖励C.广告随机码 = 40001;
        bool 得 = false;

        奖励C.看完广告接口(AdvertSlots.QiTrainingSkip, 0, _ => 得 = true, 0, 0);

        Assert.False(得);
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(状态(游戏)));
    }

    [Theory]
    [InlineData(false, 真气C.练气已完成提示)]
    [InlineData(true, 奖励C.领取失败提示)]
    public void 练气跳过被拒_说出原因_跳过按钮收起(bool 重复, string 原因)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        UIManager.instance!.OpenUI(真气C.模块名);
        var 屏 = 游戏.界面(真气C.模块名).GetComponent<真气C>()!;
        屏.练气方法();
        Assert.True(屏.练气状态);
        // The world's training ran out while the screen showed it; or the claim is of a video already claimed.
        var 练气 = 游戏.服务器.PlayerOrNull(游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value)!.QiTraining;
        // Moving the start back 3600 seconds completes the training in the world, while the screen
        // still believes it is running.
        if (!重复) 练气.StartedAt -= 3600;
        奖励C.广告随机码 = 40002;
        // Spends code 40002 with a callback that does nothing, so the screen is not told. Its own
        // skip then sends the same code and is refused as a repeat.
        if (重复) 奖励C.看完广告接口(AdvertSlots.QiTrainingSkip, 0, _ => { }, 0, 0);

        屏.跳过练气返回方法();

        Assert.Equal(原因, 游戏.提示()[^1]);
        Assert.False(屏.GameObject.FindDeep("跳过练气按钮")!.ActiveInHierarchy);
    }
}

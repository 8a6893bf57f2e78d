/*
 * Logs in once and compares the client's roster stores with the world's snapshot. The test sends
 * no roster request itself, so what it finds must have been loaded by the login.
 */
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.roster;

/// <summary>The post-login load of the roster against the demo world: every list comes from the seeded state.</summary>
[Collection(静态状态集合.名称)]
public sealed class 阵容登录加载Tests
{
    [Fact]
    public void 登录后_弟子阵容魂魄来自演示世界的种子()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        var 面板 = 游戏.注册并进入();

        Assert.True(面板.资源读取正常);
        Assert.Empty(游戏.服务器.Problems);
        var 状态 = 游戏.服务器.Snapshot(游戏.服务器.Requests.Last(r => r.PlayerKey is not null).PlayerKey!.Value)!;
        var 库 = 新弟子数据C.instance!;
        // The client splits the disciples over three lists, so their counts are added up to match
        // the world's single list.
        Assert.Equal(状态.Disciples.Count, 库.甲弟子列表.Count + 库.乙弟子列表.Count + 库.丙弟子列表.Count);
        Assert.All(new[] { 库.甲弟子列表, 库.乙弟子列表, 库.丙弟子列表 }, 列表 => Assert.NotEmpty(列表));
        foreach (var d in 状态.Disciples)
        {
            var 记录 = 库.根据唯一ID获取弟子(d.Id)!;
            Assert.Equal((d.Level, d.攻, d.Potential), (记录.弟子等级, 记录.基础攻, 记录.弟子剩余潜力));
        }
        Assert.Equal(状态.Lineup.Main, 阵容数据.阵容ID数组);
        Assert.Equal(状态.Lineup.阳七星, 阵容数据.阳七星ID数组);
        Assert.True(阵容数据.阳七星_攻 > 0);
        Assert.Equal(状态.Souls.Count, 库.弟子魂魄列表.Count);
        Assert.Equal(状态.DrawnDisciples.Count, 新弟子数据C.已抽出弟子列表.Count);
        var 首位 = 库.根据唯一ID获取弟子(阵容数据.阵容ID数组[0])!;
        // The panel value may exceed the base through bonuses but must not fall below it.
        Assert.True(首位.面板攻击 >= (int)首位.基础攻);
    }
}

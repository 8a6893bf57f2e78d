/*
 * Saves a tutorial step through the client's own sender, then checks that the next resource read
 * brings it back from the demo world.
 */
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.onboarding;

/// <summary>The tutorial's progress (255/57) goes to the demo world and comes back with record 227.</summary>
[Collection(静态状态集合.名称)]
public sealed class 引导往返Tests
{
    [Fact]
    public void 引导进度_存入世界_再读资源记录时读回()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 引导 = Guidance.instance!;

        引导.引导进度 = 33;
        引导.向服务器更新引导进度();
        // Zeroed locally, so the 33 asserted below can only have come from the resource read.
        引导.引导进度 = 0;
        Assert.True(Vestrel.Game.core.资源管理器.向服务器读取资源信息());

        Assert.Equal(33, 游戏.服务器.Snapshot(游戏.服务器.Requests.Last().PlayerKey!.Value)!.Ledger.Tutorial);
        Assert.Equal(33, 引导.引导进度);
        Assert.Empty(游戏.服务器.Problems);
    }
}

using Vestrel.Game.adventure;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.adventure.奇遇演示;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>The chess board's milestone icons against the demo world: each tap shows the reward it stands for.</summary>
[Collection(静态状态集合.名称)]
public sealed class 棋局奖励图Tests
{
    [Fact]
    public void 非武功装备的里程碑奖励_点图标说出奖励名_武功开详情()
    {
        using var 游戏 = 进入();
        var 棋 = 打开<棋局C>(游戏, 棋局C.模块名);
        Assert.Equal([0, 2, 1], 棋.固定奖励类型);

        游戏.点(棋.GameObject, "奖励图0");
        Assert.Equal(游戏.文本(棋.GameObject, "T60次奖励"), 游戏.提示()[^1]);
        Assert.False(游戏.显示着("通用武功详情") || 游戏.显示着("通用装备详情"));

        游戏.点(棋.GameObject, "奖励图1");
        Assert.True(游戏.显示着("通用武功详情"));
    }
}

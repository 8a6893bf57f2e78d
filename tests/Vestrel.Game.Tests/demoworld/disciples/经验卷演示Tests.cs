using Vestrel.Game.disciples;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.disciples;

/// <summary>弟子 → a disciple → 经验卷 tapped against the demo world: the world's disciples have no local record, and the buttons say so.</summary>
[Collection(静态状态集合.名称)]
public sealed class 经验卷演示Tests
{
    [Fact]
    public void 世界的弟子没有山门记录_提升说出原因_等级不变()
    {
        using var 游戏 = 养成演示.进入();
        游戏.点(主页面C.instance!.GameObject, "弟子");
        游戏.点(游戏.界面("弟子"), "操作0");
        游戏.点(游戏.界面("弟子"), 弟子指点C.模块名);
        游戏.主机.Advance(0.3f);
        var 屏 = 游戏.界面(弟子指点C.模块名);
        var 等级 = 游戏.文本(屏, "弟子等级");

        游戏.点(屏, "提升1级");
        Assert.Contains(弟子指点C.不是山门弟子, 游戏.提示());
        游戏.点(屏, "提升5级");
        游戏.主机.Advance(1f);

        Assert.Equal(等级, 游戏.文本(屏, "弟子等级"));
    }
}

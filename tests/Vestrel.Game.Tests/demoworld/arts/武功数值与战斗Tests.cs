/*
 * Compares ArtPower's strength and rate for each active art with the figures in 武功Config, at
 * levels 1, 4 and 9 and then at refinement 2.
 */
using Vestrel.DemoWorld.battle;
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>An active art strikes in the world's fights as hard and as often as its page says.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武功数值与战斗Tests
{
    [Fact]
    public void 战斗里的强度和发动率就是武功页读到的数值_精研按页上的百分比加强度()
    {
        using var 演示 = new 武学演示();
        foreach (int id in ArtPower.ActiveArts())
        {
            var 页上 = 武功Config.get武功数值Data(id);
            foreach (int 等级 in new[] { 1, 4, 9 })
            {
                var 大招 = ArtPower.Of(id, 等级, 0, ultimate: true);
                // Level 1 adds no growth; 100 with a growth of 10 would give 130 at level 4.
                Assert.Equal((int)页上.初始强度 + (int)页上.成长强度 * (等级 - 1), 大招.Strength);
                Assert.Equal(页上.武功释放率, 大招.Rate);
            }
            var 精研 = ArtPower.Of(id, 1, 2, ultimate: true).Strength;
            // The product is cut to a whole number: 105 with 5 percent per refinement gives 115.5,
            // so 115.
            Assert.Equal((int)((int)页上.初始强度 * (1 + 页上.精研每级加成 * 2 / 100.0)), 精研);
        }
        Assert.Equal([], 演示.游戏.服务器.Problems);
    }
}

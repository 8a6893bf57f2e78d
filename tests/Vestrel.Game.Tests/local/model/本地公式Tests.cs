/*
 * Pins five level-to-cost formulas at three levels each.
 */
using Vestrel.Game.local.model;

namespace Vestrel.Game.Tests.local.model;

public sealed class 本地公式Tests
{
    [Theory]
    [InlineData(0, 5, -1, 3, 3)]
    [InlineData(1, 10, 1, 5, 5)]
    [InlineData(100, 505, 199, 203, 203)]
    public void Each_formula_turns_a_level_into_its_requirement(int n, int 仙缘, int 心得, int 精研, int 武功页)
    {
        // The rows fit 5(n + 1), 2n - 1 and, for the last two columns, 2n + 3; the stone count
        // stays 20 at each level tested.
        Assert.Equal(
            (仙缘, 心得, 精研, 武功页, 20),
            (Tool仙缘经验处理.返回仙缘的max仙缘经验(n), Tool分解获得心得配置.返回分解心得数量(n), Tool精研需要心得数量.返回武功精研需要心得数量(n),
                Tool武功进阶.返回神秘武功页需求数量(n), Tool处理金色进阶石.返回需要进阶石数量(n)));
    }
}

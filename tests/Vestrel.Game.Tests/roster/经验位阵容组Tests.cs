using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.roster;

/// <summary>Which disciples earn battle experience, read from the experience-slot codes.</summary>
[Collection(静态状态集合.名称)]
public sealed class 经验位阵容组Tests : IDisposable
{
    public 经验位阵容组Tests()
    {
        阵容数据.重置();
        阵容数据.阵容ID数组 = [101, 102, 103, 104, 0, 106, 107];
        阵容数据.阳七星ID数组 = [210, 211, 阵容数据.空位, 0, 214, 215, 216];
    }

    public void Dispose() => 阵容数据.重置();

    [Fact]
    public void 未解锁_就是七个主阵位本身()
    {
        Assert.Same(阵容数据.阵容ID数组, 阵容数据.获取经验位阵容组());
    }

    /// <summary>Main slot k is code k + 1, 阳七星 slot k code 10 + k; any other code gives 0.</summary>
    [Theory]
    [InlineData(1, 101)]
    [InlineData(4, 104)]
    [InlineData(5, 0)] // an empty main slot
    [InlineData(7, 107)]
    [InlineData(10, 210)]
    [InlineData(12, 阵容数据.空位)] // an open, empty 阳七星 slot
    [InlineData(13, 0)] // a locked one
    [InlineData(16, 216)]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 0)]
    [InlineData(17, 0)]
    [InlineData(-1, 0)]
    public void 解锁后_按经验位编号取六个(int 编号, int 弟子)
    {
        阵容数据.经验位功能解锁情况 = 1;
        阵容数据.经验位阵容序号 = [1, 编号, 16, 编号, 7, 10];

        Assert.Equal([101, 弟子, 216, 弟子, 107, 210], 阵容数据.获取经验位阵容组());
    }
}

using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.arts.武学演示;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>The fragment robbery fights the opponent the player picked from the list the world showed.</summary>
[Collection(静态状态集合.名称)]
public sealed class 残章抢夺对手演示Tests
{
    private const int 仙法 = 30;
    private const int 页 = 1;

    /// <summary>The three opponents' levels and lineups as the list reply carries them, after the first one's name.</summary>
    private static List<(int 等级, int[] 阵容)> 对手(byte[] 回复)
    {
        var r = new ByteReader(回复);
        Assert.Equal(1, r.ReadU8());
        r.TrySkip(r.ReadU8());
        var 列 = new List<(int, int[])>();
        for (int i = 0; i < 3; i++) 列.Add((r.ReadI16(), [.. Enumerable.Range(0, 7).Select(_ => (int)r.ReadI16())]));
        Assert.False(r.Failed);
        return 列;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void 列表到下次抢夺前不变_抢夺打所选的对手_之后列表重抽(int 选)
    {
        using var 演示 = new 武学演示();
        var 列表 = 提交(武功残章C.对手请求(仙法, 页));
        Assert.Equal(列表, 提交(武功残章C.对手请求(仙法, 页)));
        var (等级, 阵容) = 对手(列表)[选 - 1];

        var r = new ByteReader(提交(武功残章C.抢夺请求(仙法, 页, 选)));
        Assert.Equal(1, r.ReadU8());
        var 块 = 解析返回字节工具.读战斗块(r);

        Assert.NotNull(块);
        Assert.Equal(阵容.Where(d => d > 0), 块.右侧.Select(u => u.弟子ID));
        Assert.True(等级 >= 1);
        Assert.NotEqual(列表, 提交(武功残章C.对手请求(仙法, 页)));
        Assert.Equal([], 演示.游戏.服务器.Problems);
    }
}

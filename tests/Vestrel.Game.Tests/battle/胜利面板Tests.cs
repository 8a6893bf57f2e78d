/*
 * Opens the victory panel with fixed gains and checks its picture, numbers and disciple slots,
 * then closes it. Creating the panel also sets the shared instance, which is why the class joins
 * the static-state collection.
 */
using Vestrel.Game.battle;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>The campaign's fixed victory panel.</summary>
[Collection(静态状态集合.名称)]
public sealed class 胜利面板Tests : IDisposable
{
    private readonly 战斗画面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// The picture index is the result minus 1, and result 4 has no picture, so -1 matches none.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    [InlineData(4, -1)]
    public void 只显示该结果的图_数值写入_升级标记全收起(int 胜利结果, int 显示的图)
    {
        var 面板 = 战斗管理器C.创建(_夹具.World)!;
        Assert.Same(面板, 战斗管理器C.instance);

        // 开启战斗_江湖 takes no result or round count, yet must show result 3 and round 1.
        if (胜利结果 == 3) 面板.开启战斗_江湖(20, 300, 50);
        else 面板.弹出胜利面板(1, 胜利结果, 20, 300, 50);

        Assert.True(面板.战斗结果页面!.ActiveSelf);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == 显示的图), 面板.胜利结果图.Select(g => g.ActiveSelf));
        Assert.Equal(("1", "20", "300"), (面板.T回合数!.Value, 面板.T经验获得!.Value, 面板.T银两获得!.Value));
        Assert.All(面板.弟子经验获得列表, t => Assert.Equal("50", t.Value));
        Assert.All(面板.弟子升级图列表, g => Assert.False(g.ActiveSelf));
        Assert.All(面板.弟子名字列表, t => Assert.Equal("", t.Value));

        面板.关闭胜利面板();
        Assert.False(面板.战斗结果页面.ActiveSelf);
    }
}

using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using static Vestrel.Game.Tests.demoworld.adventure.奇遇演示;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>
/// The dragon vein against the demo world through the screen's own requests: digs on the ring
/// until a room opens, digs in the room, ten digs and today's haul; after each, what the screen
/// and the client's ledger and bag show is what the world stored.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 龙脉往返Tests
{
    private static readonly int[] 奖励道具 = [闭关C.闭关卷轴, 行舟C.行舟令, 55, 56, 57];

    private static void 同步(演示游戏 游戏, 龙脉C 屏)
    {
        var s = 存档(游戏);
        var v = s.Adventure.DragonVein;
        Assert.Equal((v.Arrows, v.Seals, v.RoomsLeft, v.Cell, v.Layout, v.RoomOpen ? 1 : 0, v.StepsToRoom),
            (屏.羊皮纸数量, 屏.牛皮纸数量, 屏.今日还可触发密室次数, 屏.当前所在格子, 屏.当前宝物列表编号, 屏.密室内外, 屏.距离进入密室步数));
        if (v.RoomOpen) Assert.Equal((v.RoomCell, v.RoomLayout, v.StepsToCollapse), (屏.当前密室所在格子, 屏.密室宝物列表编号, 屏.距离密室崩塌步数));
        var l = s.Ledger;
        Assert.Equal((l.元宝, l.金叶子, l.银两, l.参悟经验), (资源管理器.元宝, 资源管理器.金叶子, 资源管理器.银两, 资源管理器.参悟经验));
        Assert.All(奖励道具, id => Assert.Equal(s.Bag.GetValueOrDefault(id), 背包config.获取道具数量(id)));
    }

    /// <summary>The dig page's layout, with its panels as they stand; the front page's way in lies beneath it on purpose.</summary>
    private static void 审查(演示游戏 游戏, 龙脉C 屏)
    {
        游戏.主机.Step();
        var 问题 = 界面审查.查(游戏.主机, 屏.GameObject).Where(p => !p.Contains("进入探宝按钮 被", StringComparison.Ordinal)).ToList();
        Assert.True(问题.Count == 0, string.Join("\n", 问题));
    }

    [Fact]
    public void 外圈探到密室_进密室探_十连_今日得宝_界面与存储即世界状态()
    {
        using var 游戏 = 进入();
        var 屏 = 打开<龙脉C>(游戏, 龙脉C.模块名);
        按(屏, "进入探宝按钮");
        var 新 = 存档(游戏).Adventure.DragonVein;
        Assert.Equal((12, 3, 2, 8), (新.Arrows, 新.Seals, 新.RoomsLeft, 新.StepsToRoom));
        同步(游戏, 屏);
        审查(游戏, 屏);

        for (var i = 0; i < 8 && 屏.密室内外 == 0; i++)
        {
            按(屏, "探宝按钮");
            游戏.主机.Advance(2.5f);
            同步(游戏, 屏);
        }
        Assert.Equal((1, 1), (屏.密室内外, 屏.今日还可触发密室次数));
        Assert.True(游戏.界面(龙脉C.模块名).FindDeep("密室按钮")!.ActiveSelf);

        按(屏, "密室按钮");
        审查(游戏, 屏);
        var 秘令 = 屏.牛皮纸数量;
        按(屏, "探宝按钮");
        游戏.主机.Advance(2.5f);
        Assert.Equal(秘令 - 1, 屏.牛皮纸数量);
        同步(游戏, 屏);

        按(屏, "退出探宝按钮");
        var 令箭 = 屏.羊皮纸数量;
        var 灵石 = 资源管理器.元宝;
        按(屏, "探10次按钮");
        Assert.Equal(令箭 >= 10 ? 灵石 : 灵石 - 龙脉C.十连价格, 资源管理器.元宝);
        同步(游戏, 屏);

        按(屏, "今日得宝按钮");
        审查(游戏, 屏);
        var 得宝 = 存档(游戏).Adventure.DragonVein.Haul;
        Assert.Equal(得宝.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), 龙脉C.今日得宝文本.Select(n => 屏.文本容器[n].Value));
        Assert.True(得宝.Sum() > 0);
        Assert.Empty(游戏.服务器.Problems);
    }
}

/*
 * Checks one new sect's letters from three sides: the row texts on screen, the client's totals in
 * 资源管理器 and the server's snapshot. The test records the balances, pages forth and back, claims one
 * letter on page two, then compares the three again. The snapshots need the key that 玩家 reads from
 * the request log, so registration has to come first.
 */
using Vestrel.DemoWorld.core;
using Vestrel.StandIn;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The letter screen against the demo world, by taps: a new sect has more letters than one page
/// holds, and the page arrows reach the last of them, whose claim pays what the world pays.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 传书翻页Tests
{
    /// <summary>
    /// Takes the key of the latest request that carries a positive one; Last throws if there is
    /// none yet.
    /// </summary>
    private static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;

    /// <summary>The letter rows the page shows now, with their bodies.</summary>
    private static List<(GameObject 行, string 正文)> 这页的信(演示游戏 游戏, GameObject 屏)
    {
        // Steps the host before reading, and skips inactive rows so a part-filled page yields only
        // its own letters.
        游戏.主机.Step();
        return [.. 屏.FindDeep("传书列表")!.Find("content")!.Children.Where(r => r.ActiveInHierarchy)
            .Select(r => (r, r.FindDeep("传书内容")!.GetComponent<Text>()!.Value))];
    }

    [Fact]
    public void 第六封信翻到下页可见可领_领到的是世界所付()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 世界前 = 游戏.服务器.Snapshot(玩家(游戏))!.Ledger;
        var (灵石前, 玄石前) = (资源管理器.元宝, 资源管理器.银两);
        Assert.Equal((世界前.元宝, 世界前.银两), (灵石前, 玄石前));

        游戏.点(主页面C.instance!.GameObject, "传书");
        var 屏 = 游戏.界面(传书C.模块名);
        Assert.True(传书列表来源.行数() > 5, "新门派的信不到一页多");
        var 首页 = 这页的信(游戏, 屏);
        Assert.Equal(5, 首页.Count);
        Assert.DoesNotContain(首页, r => r.正文.Contains("灵石:200", StringComparison.Ordinal));
        // Two pages at five a page holds only for six to ten letters.
        Assert.Equal(("1", "2"), (游戏.文本(屏, "T当前页数"), 游戏.文本(屏, "总页数")));
        Assert.False(屏.FindDeep("向左")!.ActiveInHierarchy);

        游戏.点(屏, "向右");
        游戏.点(屏, "向左");
        Assert.Equal(首页.Select(r => r.正文), 这页的信(游戏, 屏).Select(r => r.正文));
        游戏.点(屏, "向右");

        var 次页 = 这页的信(游戏, 屏);
        // The remainder after a full first page: seven letters would leave two rows here.
        Assert.Equal(传书列表来源.行数() - 5, 次页.Count);
        Assert.Equal("2", 游戏.文本(屏, "T当前页数"));
        var (行, 正文) = Assert.Single(次页, r => r.正文.Contains("灵石:200", StringComparison.Ordinal));
        Assert.Contains("玄石:50000", 正文, StringComparison.Ordinal);
        var 领取 = 行.FindDeep("操作0")!.GetComponent<Button>()!;
        游戏.按(领取, "第六封信的领取");

        var 世界后 = 游戏.服务器.Snapshot(玩家(游戏))!;
        // Exact sums, so a claim paid twice fails as surely as one unpaid.
        Assert.Equal((世界前.元宝 + 200, 世界前.银两 + 50000), (世界后.Ledger.元宝, 世界后.Ledger.银两));
        Assert.Equal((世界后.Ledger.元宝, 世界后.Ledger.银两), (资源管理器.元宝, 资源管理器.银两));
        // Holds whether the claimed letter stays marked or leaves the list.
        Assert.DoesNotContain(世界后.Events.Letters, l => !l.Claimed && l.Rewards.Any(r => r is { Type: 4, Count: 200 }));
        Assert.False(行.FindDeep("领取按钮开关")!.ActiveSelf);
        Assert.Empty(游戏.服务器.Problems);
    }
}

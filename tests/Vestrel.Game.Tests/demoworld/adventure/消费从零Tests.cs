using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>
/// The spending screens of a new sect against the demo world, by taps: 累计消费 and 消费排行 start
/// at nothing spent, and after one 灵石 purchase each shows exactly that purchase.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 消费从零Tests
{
    private static void 点(演示游戏 游戏, GameObject 屏, string 名) =>
        游戏.按(屏.FindDeep(名)?.GetComponent<Button>() ?? throw new InvalidOperationException("没有按钮 " + 名), 名);

    /// <summary>The figures the three spending tabs show, each opened by its tab.</summary>
    private static (string 累计消费, string 消费排行, string 郡主出游) 所示(演示游戏 游戏, GameObject 奇遇)
    {
        点(游戏, 奇遇, "累计消费");
        var 累计 = 游戏.文本(游戏.界面("累计消费"), "T当前累计消费");
        点(游戏, 奇遇, "消费排行");
        var 排行 = 游戏.界面("消费排行");
        var 本期 = 游戏.文本(排行, "T累计消费元宝");
        点(游戏, 排行, "排行榜按钮");
        Assert.NotEmpty(排行.GetComponent<消费排行C>()!.在我之前List);
        点(游戏, 排行, "关闭排行榜按钮");
        点(游戏, 奇遇, "郡主出游");
        return (累计, 本期, 游戏.文本(游戏.界面("郡主出游"), "T累计消费元宝"));
    }

    [Fact]
    public void 新门派的累计消费与消费排行从零算起_一次灵石花费后正是那笔()
    {
        using var 游戏 = 奇遇演示.进入();
        点(游戏, 主页面C.instance!.GameObject, "奇遇");
        var 奇遇 = 游戏.界面("奇遇");

        Assert.Equal(("0", "0", "0"), 所示(游戏, 奇遇));
        var 前 = 奇遇演示.存档(游戏);
        Assert.Equal((0, 0), (前.Adventure.CumulativeSpent, 前.Adventure.RankingSpent));

        点(游戏, 奇遇, "钱庄");
        点(游戏, 游戏.界面("钱庄"), "购买铜票");
        var 后 = 奇遇演示.存档(游戏);
        Assert.Equal(前.Ledger.元宝 - 1000, 后.Ledger.元宝);
        Assert.Equal(后.Ledger.元宝, 资源管理器.元宝);

        Assert.Equal(("1000", "1000", "1000"), 所示(游戏, 奇遇));
        Assert.Equal((1000, 1000), (奇遇演示.存档(游戏).Adventure.CumulativeSpent, 奇遇演示.存档(游戏).Adventure.RankingSpent));
        Assert.Empty(游戏.服务器.Problems);
    }
}

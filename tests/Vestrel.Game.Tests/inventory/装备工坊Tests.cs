/*
 * Exercises the workshop screen from its tabs down to the two ways of changing equipment. Tabs
 * filter the rows and choosing a row opens the operations its grade allows. Composing spends
 * pieces and goes through request 187. Local strengthening is started by a notification carrying a
 * position in 装备管理器's own list, and is paid from 资源管理器.银两. Both stores are static, so tests fill
 * them after creating the fixture.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.inventory;

/// <summary>The workshop hub: tabs, the grade's operations, the compose red dot and composing, the local strengthen path.</summary>
[Collection(静态状态集合.名称)]
public sealed class 装备工坊Tests
{
    private static string? 图(装备管理C 屏, string 按钮) => 屏.按钮容器[按钮]!.GameObject.GetComponent<Image>()!.Sprite;

    [Fact]
    public void 页签切换列表与图_再点当前页签不变()
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.乙饰品, 1);
        f.加装备(装备界面夹具.甲武器, 2, 等级: 3);
        f.加装备(装备界面夹具.甲衣服, 3, 位置: 0);
        var 屏 = f.打开工坊();
        Assert.Equal(3, f.行名字().Length);
        Assert.Contains("无瑕披风", f.行名字()[0]);

        f.点(屏, "查看武器");
        Assert.Equal(1, 屏.上次选中的是);
        Assert.Contains("苍天剑", Assert.Single(f.行名字()));
        // The suffix of the sprite name carries the state, [1] for the chosen tab and [0] for the
        // others.
        Assert.EndsWith("[1]", 图(屏, "查看武器"));
        Assert.EndsWith("[0]", 图(屏, "查看全部"));

        屏.装备列表!.向后翻页();
        var 页 = 屏.装备列表.当前翻页数;
        f.点(屏, "查看武器");
        // The page is noted after paging and must survive a tap on the tab already chosen, so that
        // tap may not rebuild the list from its start.
        Assert.Equal(页, 屏.装备列表.当前翻页数);
        Assert.EndsWith("[1]", 图(屏, "查看武器"));
    }

    [Theory]
    [InlineData(装备界面夹具.甲武器, true, true, true, true)]
    [InlineData(装备界面夹具.乙武器, true, true, true, false)]
    [InlineData(装备界面夹具.丙武器, true, false, false, false)]
    public void 操作面板按品质显示按钮(int id, bool 打造, bool 精炼, bool 重铸, bool 进阶)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(id, 9);
        var 屏 = f.打开工坊();

        f.点行(装备管理C.模块名, 0, "操作0");

        // The screen's row index and the static 选中装备() must point to the same piece, since the
        // operation screens start from that selection.
        Assert.Equal((0, e), (屏.列表选中唯一ID, 装备管理C.选中装备()));
        // ActiveSelf reads each button's own switch, so the result doesn't depend on whether a
        // parent is shown.
        Assert.Equal([打造, 精炼, 重铸, 进阶],
            new[] { "装备打造", "装备精炼", "装备重铸", "装备进阶" }.Select(n => 屏.按钮容器[n]!.GameObject.ActiveSelf));
        f.点(屏, "关闭小");
        f.点(屏, "查看武器");
        // Row 0 may be another piece under a different tab, so changing the tab has to drop the
        // selection.
        Assert.Null(装备管理C.选中装备());
    }

    [Fact]
    public void 合成红点随碎片_不足时提示_够时发送187()
    {
        using var f = new 装备界面夹具();
        // One piece short: 89 gives only the hint and no request, and the single piece added later
        // makes 90, enough to send.
        新装备数据C.add装备碎片(装备界面夹具.甲武器, 89);
        var 屏 = f.打开工坊();
        var 红点 = 屏.按钮容器[装备管理C.合成按钮]!.GameObject.GetChild(1)!;
        Assert.False(红点.ActiveSelf);

        f.点(屏, 装备管理C.合成按钮);
        f.点行(装备合成C.模块名, 0, 装备合成C.合成通知);
        Assert.Equal(["碎片不足！"], f.显示的提示());
        Assert.Empty(f.请求);

        新装备数据C.add装备碎片(装备界面夹具.甲武器, 1);
        f.回复(187, 12, 回复字节.状态(1).I32(0).ToArray());
        f.点行(装备合成C.模块名, 0, 装备合成C.合成通知);
        // The id 1000 travels low byte first, as 232 and 3 (3 × 256 + 232).
        Assert.Equal([187, 1000 & 0xFF, 1000 >> 8, 0], 请求字节.字段(Assert.Single(f.请求, p => p[0] == 187)));
        // Success spends all 90 pieces and removes the record, instead of leaving one with a count
        // of 0.
        Assert.Empty(新装备数据C.拥有装备碎片list);

        // These pieces arrive while the compose screen is open, so the hub's red dot must be
        // worked out again by the time that screen has closed.
        新装备数据C.add装备碎片(装备界面夹具.乙武器, 40);
        f.点(f.界面<装备合成C>(装备合成C.模块名), "关闭按钮");
        Assert.True(屏.合成红点状态);
        Assert.True(红点.ActiveSelf);
    }

    /// <summary>
    /// A step costs 等级 × 100: level 40 needs 4000, so 3999 is refused. Level 40 is still allowed at
    /// sect level 10 (4 × 10) and 41 is not. The roll picks the gain: 7 gives 3 levels, 8 and 34
    /// give 2, 35 gives 1.
    /// </summary>
    [Theory]
    [InlineData(40, 10, 4000, 7, 43, "超暴击")]
    [InlineData(40, 10, 4000, 8, 42, "暴击")]
    [InlineData(5, 2, 500, 34, 7, "暴击")]
    [InlineData(8, 2, 800, 35, 9, "升级")]
    [InlineData(41, 10, 4100, 0, 41, "装备等级已经大于门派等级的4倍")]
    [InlineData(40, 10, 3999, 0, 40, "玄石不够,无法锤炼装备")]
    public void 本地强化按位置收费封顶四倍(int 等级, int 门派等级, long 银两, int 掷, int 之后, string 提示)
    {
        using var f = new 装备界面夹具();
        f.门派等级 = 门派等级;
        资源管理器.银两 = 银两;
        // The roll ignores the requested range and returns the row's value, which makes the
        // outcome fixed.
        引擎随机数.范围函数 = (_, _) => 掷;
        装备管理器.add一定数量装备(1020000, 2);
        // Two equal pieces are held and only the second gets the level, so position 1 in the
        // notification must reach the right one.
        装备管理器.拥有装备List[1].等级 = 等级;
        f.打开工坊();

        NotificationCenter.DefaultCenter.PostNotification(null, 装备管理C.打造通知, 1);
        f.画面.主机.Step();

        Assert.Equal(之后, 装备管理器.拥有装备List[1].等级);
        // An unchanged level means the attempt was refused, and then no silver may be taken.
        Assert.Equal(之后 == 等级 ? 银两 : 银两 - 等级 * 100, 资源管理器.银两);
        Assert.Equal([提示], f.显示的提示());
    }

    [Fact]
    public void 本地强化的位置超出本地库时什么也不做()
    {
        using var f = new 装备界面夹具();
        装备管理器.add装备(1020000);
        f.打开工坊();
        var 银两 = 资源管理器.银两;

        // The local store holds one piece, at index 0, so position 6 points past its end; level,
        // silver and hints must all stay as they were.
        NotificationCenter.DefaultCenter.PostNotification(null, 装备管理C.打造通知, "6");
        f.画面.主机.Step();

        Assert.Equal((1, 银两), (装备管理器.拥有装备List[0].等级, 资源管理器.银两));
        Assert.Empty(f.显示的提示());
    }
}

/*
 * Checks the art list screen by filling the static art store through the fixture, opening the list
 * and then clicking tabs and rows. The selection is an index into the view of the current tab,
 * counted across pages, with -1 for none; other screens read it through 武功列表选中行. Changing it
 * decides whether the operation panel and its buttons show.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.arts.武功界面夹具;

namespace Vestrel.Game.Tests.arts;

/// <summary>The art list: counts, the order, the grade tabs, the selection and the operation panel.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武功列表Tests
{
    private static string 名(int id) => 武功Config.获取武功_名字带颜色(id);

    private static string 标签图(武功UIC 屏, int 页) => 屏.按钮容器[页 == 0 ? "查看甲" : "查看乙"]!.GameObject.GetComponent<Image>()!.Sprite!;

    [Fact]
    public void 显示两级数量_穿戴的排前_切换标签从第一页重画_点已选标签也清除选择()
    {
        using var 夹具 = new 武功界面夹具();
        夹具.装入武功(武功(甲Buff, 1, 等级: 2), 武功(乙Buff, 2), 武功(甲主动, 3, 等级: 5), 武功(甲天赋, 4, 位置: 3), 武功(乙主动, 5, 等级: 3),
            武功(甲Buff内血, 6), 武功(甲攻暴击, 7), 武功(甲Buff, 8), 武功(甲Buff, 9, 等级: 9));
        // Given its position after loading but before the list opens, and still drawn ahead of 甲天赋
        // at position 3.
        武功数据C.通过唯一ID返回武功运行Data(6)!.装备的阵容位置 = 2;

        var 屏 = 夹具.打开列表();

        Assert.Equal(["(7)", "(2)"], 武功UIC.数量文本.Select(t => 屏.文本容器[t].Value));
        // Worn arts 6 and 4 lead, then levels 9, 5 and 2. The two level 1 arts fall to the second
        // page, as a page has five rows.
        Assert.Equal([名(甲Buff内血), 名(甲天赋), 名(甲Buff), 名(甲主动), 名(甲Buff)], 夹具.行名字());
        Assert.Equal(["甲选中[0]", "乙选中[1]"], [标签图(屏, 0), 标签图(屏, 1)]);

        屏.武功列表!.向后翻页();
        夹具.点行(1);
        // Row 1 of the second page is index 5 + 1 = 6.
        Assert.Equal(6, 屏.列表选中唯一ID);
        夹具.画面.点(屏, "关闭小");
        // Clicking the tab already shown drops the selection yet keeps the page.
        夹具.画面.点(屏, "查看甲");
        Assert.Equal(-1, 屏.列表选中唯一ID);
        Assert.Equal(1, 屏.武功列表!.当前翻页数);

        夹具.画面.点(屏, "查看乙");
        Assert.Equal(1, 屏.上次选中的筛选是);
        Assert.Equal(武功UIC.乙武功源, 屏.武功列表!.数据源序号);
        Assert.Equal(0, 屏.武功列表!.当前翻页数);
        Assert.Equal([名(乙主动), 名(乙Buff)], 夹具.行名字());
        Assert.Equal(["甲选中[1]", "乙选中[0]"], [标签图(屏, 0), 标签图(屏, 1)]);

        夹具.点行(1);
        Assert.Same(武功数据C.根据序号获得乙武功data(1), 武功UIC.选中武功());
        Assert.Equal(1, 武功列表选中行.读取());
        NotificationCenter.DefaultCenter.PostNotification(屏, "刷新页面");
        Assert.Equal(-1, 屏.列表选中唯一ID);
        Assert.False(夹具.显示(屏, 武功UIC.操作面板));
    }

    /// <summary>
    /// Level 19 against 20 marks the edge for the 秘诀 button; the 精研 button depends on the art's
    /// kind and grade.
    /// </summary>
    [Theory]
    [InlineData(甲Buff, 20, true, true)]
    [InlineData(甲天赋, 19, true, false)]
    [InlineData(甲主动, 20, false, true)]
    [InlineData(乙Buff, 50, false, true)]
    public void 操作面板只给非主动的甲级仙法精研_秘诀按钮从门派20级起(int 种类, int 门派等级, bool 精研, bool 秘诀)
    {
        using var 夹具 = new 武功界面夹具 { 门派等级 = 门派等级 };
        夹具.装入武功(武功(种类, 1));
        var 屏 = 夹具.打开列表();
        if (种类 == 乙Buff) 夹具.画面.点(屏, "查看乙");

        夹具.点行(0);

        Assert.True(夹具.显示(屏, 武功UIC.操作面板));
        Assert.Equal(0, 屏.列表选中唯一ID);
        Assert.Equal(精研, 夹具.显示(屏, 武功UIC.精研按钮));
        Assert.Equal(秘诀, 夹具.显示(屏, 武功UIC.秘诀按钮));
    }

    [Theory]
    [InlineData(22, 1)]
    [InlineData(21, 0)]
    [InlineData(23, 0)]
    public void 引导第22步只在进度恰为22时打开(int 进度, int 次数)
    {
        using var 夹具 = new 武功界面夹具();
        var 打开 = 0;
        新手引导钩子.引导进度 = () => 进度;
        新手引导钩子.打开引导 = () =>
        {
            打开++;
            // Moves the progress on to 23 as the guide opens, so a later check would no longer
            // match 22.
            进度++;
        };

        夹具.打开列表();

        Assert.Equal(次数, 打开);
    }
}

/*
 * Builds a roster in a new fixture for each test, opens the disciple list and checks what its
 * tabs, rows and buttons do. Disciples and souls are added before 打开列表, and clicks then go through
 * the fixture. On this screen 列表选中唯一ID holds a position in the current list, or -1 when nothing is
 * chosen, whereas the detail page keeps the disciple's id under the same name. The awaken button
 * acts on that selection.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.disciples;

/// <summary>The disciple list: grades, counts, the recruit red dot and the row operations.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子列表Tests
{
    private static string 名(int id) => GameConfig.获取弟子元数据_名字带颜色(id);

    private static string 标签图(弟子UIC 屏, int 页) => 屏.按钮容器[弟子UIC.品级按钮[页]]!.GameObject.GetComponent<Image>()!.Sprite!;

    [Fact]
    public void 各品级显示数量_按等级排序_切换标签从第一页重画并清除选择()
    {
        using var 夹具 = new 弟子界面夹具();
        // Ids 1000 to 1006 get levels 10 to 16. With the highest first and five rows to a page,
        // 1006 to 1002 fill the first page.
        for (var i = 0; i < 7; i++) 夹具.加弟子(1000 + i, 等级: 10 + i);
        夹具.加弟子(2000, 等级: 3);
        夹具.加弟子(2001, 等级: 9);
        夹具.加弟子(3001);
        var 屏 = 夹具.打开列表();

        Assert.Equal(["(7)", "(2)", "(1)"], 弟子UIC.数量文本.Select(t => 屏.文本容器[t].Value));
        Assert.Equal([名(1006), 名(1005), 名(1004), 名(1003), 名(1002)], 夹具.行名字());
        Assert.Equal(["甲选中[0]", "乙选中[1]", "丙选中[1]"], Enumerable.Range(0, 3).Select(i => 标签图(屏, i)));

        屏.弟子列表!.向后翻页();
        夹具.点行(0, "操作0");
        // The selection counts across pages: page 1, row 0 is 1 * 5 + 0 = 5.
        Assert.Equal(5, 屏.列表选中唯一ID);
        夹具.点(屏, "关闭小");

        // Clicking the tab already shown clears the selection but keeps page 1; switching to 乙
        // below goes back to page 0.
        夹具.点(屏, "查看甲");
        Assert.Equal(-1, 屏.列表选中唯一ID);
        Assert.Equal(1, 屏.弟子列表!.当前翻页数);

        夹具.点(屏, "查看乙");
        Assert.Equal(1, 屏.上次选中的筛选是);
        Assert.Equal(0, 屏.弟子列表!.当前翻页数);
        Assert.Equal([名(2001), 名(2000)], 夹具.行名字());
        Assert.Equal(["甲选中[1]", "乙选中[0]", "丙选中[1]"], Enumerable.Range(0, 3).Select(i => 标签图(屏, i)));
    }

    [Theory]
    [InlineData(1001, 29, false, false)]
    [InlineData(1001, 30, false, true)]
    [InlineData(2001, 14, false, false)]
    [InlineData(2001, 15, false, true)]
    [InlineData(3002, 15, false, true)]
    [InlineData(1001, 60, true, false)]
    public void 招募红点只在魂魄够招募未拥有的弟子时显示(int id, int 魂魄, bool 已拥有, bool 红点)
    {
        using var 夹具 = new 弟子界面夹具();
        // 1002 has plenty of souls but is owned, so it must not light the dot. Each case then
        // depends on its own id, with 30 souls enough for 1001 and 15 for 2001.
        夹具.加魂魄(1002, 100);
        夹具.加弟子(1002);
        if (已拥有) 夹具.加弟子(id);
        夹具.加魂魄(id, 魂魄);

        var 屏 = 夹具.打开列表();

        Assert.Equal(红点, 屏.招募红点状态);
        Assert.Equal(红点, 屏.按钮容器[弟子UIC.招募按钮]!.GameObject.GetChild(1)!.ActiveSelf);
    }

    [Fact]
    public void 操作面板只在甲页显示觉醒_飞升总是隐藏()
    {
        using var 夹具 = new 弟子界面夹具();
        夹具.加弟子(1054);
        夹具.加弟子(2003);
        var 屏 = 夹具.打开列表();

        夹具.点行(0, "操作0");
        Assert.True(屏.面板容器[弟子UIC.操作面板].ActiveSelf);
        Assert.True(屏.按钮容器[弟子UIC.觉醒按钮]!.GameObject.ActiveSelf);
        Assert.False(屏.按钮容器[弟子UIC.飞升按钮]!.GameObject.ActiveSelf);

        夹具.点(屏, "关闭小");
        夹具.点(屏, "查看乙");
        夹具.点行(0, "操作0");
        Assert.False(屏.按钮容器[弟子UIC.觉醒按钮]!.GameObject.ActiveSelf);
        Assert.False(屏.按钮容器[弟子UIC.飞升按钮]!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// 1054 can awaken, so its page opens and is initialised with the id; 1001 cannot and only gets
    /// the prompt. Either way the row stays selected.
    /// </summary>
    [Theory]
    [InlineData(1054, "初始化 1054", null)]
    [InlineData(1001, null, "该弟子还未开放觉醒!")]
    public void 觉醒按钮按觉醒表打开觉醒页或提示(int id, string? 打开, string? 提示)
    {
        using var 夹具 = new 弟子界面夹具();
        夹具.加弟子(id);
        var 屏 = 夹具.打开列表();

        夹具.点行(0, "操作0");
        夹具.点(屏, 弟子UIC.觉醒按钮);

        Assert.Equal(打开, 夹具.显示着("弟子觉醒") ? 夹具.画面.模块界面("弟子觉醒").经过.First(e => e.StartsWith("初始化", StringComparison.Ordinal)) : null);
        Assert.Equal(提示 is null ? [] : [提示], 夹具.显示的提示());
        Assert.Equal(0, 屏.列表选中唯一ID);
    }

    [Fact]
    public void 行的详情按钮以弟子id打开详情面板_关闭后回到无选择()
    {
        using var 夹具 = new 弟子界面夹具();
        夹具.加弟子(1001, 等级: 5);
        夹具.加弟子(1002, 等级: 9);
        var 屏 = 夹具.打开列表();

        // Level 9 sorts above level 5, so row 1 is disciple 1001.
        夹具.点行(1, "操作1");

        Assert.True(夹具.显示着(弟子详情C.模块名));
        Assert.Equal(1001, 弟子详情C.instance!.列表选中唯一ID);
        Assert.Equal(1, 屏.列表选中唯一ID);

        夹具.点(弟子详情C.instance, "关闭弟子详情按钮");
        Assert.False(夹具.显示着(弟子详情C.模块名));
        Assert.Equal(-1, 屏.列表选中唯一ID);
    }

    [Fact]
    public void 越过列表末尾的行操作什么也不做()
    {
        using var 夹具 = new 弟子界面夹具();
        夹具.加弟子(1054);
        var 屏 = 夹具.打开列表();

        // Row 3 lies past the end of a one-disciple list, so neither operation may select
        // anything, and the awaken click that follows has no disciple to act on.
        屏.操作数据源单行(3, 1);
        屏.操作数据源单行(3, 0);
        夹具.点(屏, 弟子UIC.觉醒按钮);

        Assert.False(夹具.画面.管理器.UI已打开字典.ContainsKey(弟子详情C.模块名));
        Assert.False(夹具.画面.管理器.UI已打开字典.ContainsKey(弟子UIC.觉醒按钮));
        Assert.Empty(夹具.显示的提示());
        Assert.Null(弟子UIC.选中弟子());
    }
}

/*
 * Drives the paged list through 翻页列表夹具 and checks its labels, arrows, sprites and the calls it
 * makes to the screen. A test sets the row count or the record function, triggers a redraw and
 * reads the visible rows. Two numberings meet here: a slot is a place on the page, 0 to 4, and an
 * absolute row is page × 5 + slot.
 */
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>Paged lists: page arithmetic at the edges, row fills, selection and row operations.</summary>
[Collection(静态状态集合.名称)]
public sealed class 翻页列表Tests
{
    /// <summary>
    /// Six rows make two pages: one step shows 105 alone on page 1, and a second step stays there.
    /// An empty list stays on page 0 with the labels 1 and 0 and its control panel hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "", false, true, false, "0")]
    [InlineData(0, 1, 0, "", true, true, false, "0")]
    [InlineData(1, 0, 0, "100", false, false, true, "1")]
    [InlineData(5, 0, 0, "100 101 102 103 104", false, false, true, "1")]
    [InlineData(5, 1, 0, "100 101 102 103 104", true, false, true, "1")]
    [InlineData(6, 0, 0, "100 101 102 103 104", false, true, true, "2")]
    [InlineData(6, 1, 1, "105", true, false, true, "2")]
    [InlineData(6, 2, 1, "105", true, false, true, "2")]
    [InlineData(12, 2, 2, "110 111", true, false, true, "3")]
    public void 翻页_空_一页_正好满页_多一行(int 行数, int 向后翻, int 页, string 显示, bool 前箭头, bool 后箭头, bool 控制面板, string 总页数)
    {
        using var f = new 翻页列表夹具(行数);
        for (var i = 0; i < 向后翻; i++) f.列表.向后翻页();

        Assert.Equal(页, f.列表.当前翻页数);
        Assert.Equal(显示, string.Join(" ", f.显示的()));
        Assert.Equal((前箭头, 后箭头, 控制面板), (f.列表.前箭头!.ActiveSelf, f.列表.后箭头!.ActiveSelf, f.列表.控制面板!.ActiveSelf));
        Assert.Equal(((页 + 1).ToString(), 总页数), (f.列表.T当前页数!.Value, f.列表.总页数!.Value));
    }

    [Fact]
    public void 向前翻页_首页不动_否则回上一页()
    {
        using var f = new 翻页列表夹具(12);
        f.列表.向前翻页();
        Assert.Equal((0, false, true), (f.列表.当前翻页数, f.列表.前箭头!.ActiveSelf, f.列表.后箭头!.ActiveSelf));

        f.列表.向后翻页();
        f.列表.向后翻页();
        f.列表.向前翻页();

        Assert.Equal(1, f.列表.当前翻页数);
        Assert.Equal("105 106 107 108 109", string.Join(" ", f.显示的()));
        Assert.Equal(("2", true, true), (f.列表.T当前页数!.Value, f.列表.前箭头!.ActiveSelf, f.列表.后箭头!.ActiveSelf));
    }

    [Fact]
    public void 启用后一帧重画_启用时随刷新页面通知重画_页数在停用后保留()
    {
        using var f = new 翻页列表夹具(12);
        f.列表.向后翻页();
        f.行数 = 7;
        NotificationCenter.DefaultCenter.PostNotification(null, 翻页型列表基类.刷新通知);
        Assert.Equal("105 106", string.Join(" ", f.显示的()));

        // While inactive the list ignores the notification, so 总数量 stays at 7 although the source
        // now has 8 rows. Reactivating redraws one frame later and keeps page 1, hence rows 5 to
        // 7.
        f.列表.GameObject.SetActive(false);
        f.行数 = 8;
        NotificationCenter.DefaultCenter.PostNotification(null, 翻页型列表基类.刷新通知);
        Assert.Equal(7, f.列表.总数量);

        f.列表.GameObject.SetActive(true);
        Assert.Equal(7, f.列表.总数量);
        f.主机.Step();
        Assert.Equal((1, "105 106 107"), (f.列表.当前翻页数, string.Join(" ", f.显示的())));

        f.列表.刷新页面_刷新翻页();
        Assert.Equal(0, f.列表.当前翻页数);
    }

    [Fact]
    public void 行按属性名填入_图按名字取图集_面板随开关()
    {
        using var f = new 翻页列表夹具(3);
        f.记录表 = i => new 翻页列表夹具.记录
        {
            唯一ID = i,
            品质框图 = i == 2 ? 99 : 3,
            真气类型 = i == 0 ? 0 : 5,
            攻防血内白字图2 = i == 0 ? -1 : 2,
            品质白字图 = 1,
            可领取 = i == 1,
        };
        // The fixture has already drawn the default records, so the new 记录表 shows only after this
        // redraw.
        f.列表.刷新页面();

        Assert.Equal(("第1", "原样"), (f.行(1).文本容器["名字"].Value, f.行(1).文本容器["备注"].Value));
        Assert.Equal("品质框图[3]", f.图(0, "品质框图"));
        // A number outside the sprite table keeps the sprite of the row's first fill.
        Assert.Equal("品质框图[0]", f.图(2, "品质框图"));
        Assert.False(f.行(0).图容器["真气类型"].GameObject.ActiveSelf);
        // The numbering differs by control: 真气类型 counts from one, so 5 takes sprite 4 and 0 hides
        // the image, while 攻防血内白字图2 counts from zero and hides on -1.
        Assert.Equal((true, "真气加成图[4]"), (f.行(1).图容器["真气类型"].GameObject.ActiveSelf, f.图(1, "真气类型")));
        Assert.False(f.行(0).图容器["攻防血内白字图2"].GameObject.ActiveSelf);
        Assert.Equal("攻防血内白字[2]", f.图(1, "攻防血内白字图2"));
        Assert.Equal("甲乙[1]", f.图(0, "品质白字图"));
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(i => f.行(i).面板容器["可领取"].ActiveSelf));
    }

    [Fact]
    public void 选中一行亮起_上一行熄灭_重画清除选择()
    {
        using var f = new 翻页列表夹具(12);
        f.列表.向后翻页();

        f.点(2, 翻页单行列表渲染.选中按钮);
        f.点(4, 翻页单行列表渲染.选中按钮);

        Assert.Equal(("选中[1]", "选中[0]"), (f.图(2, 翻页单行列表渲染.选中按钮), f.图(4, 翻页单行列表渲染.选中按钮)));
        Assert.Equal(["选中 2", "选中 4"], f.界面.调用);
        // Selection keeps the slot, 4, but the id is looked up by absolute row: 1 × 5 + 4 = 9, and
        // record 9 has the id 109.
        Assert.Equal((4, 109), (f.列表.选择的序列号, f.列表.获取选择的那行道具唯一ID()));
        Assert.Equal(109L, f.列表.获取选择的那行道具唯一ID_long());

        f.列表.刷新页面();

        Assert.Equal("选中[1]", f.图(4, 翻页单行列表渲染.选中按钮));
        Assert.Equal((-1, -1, -1), (f.列表.选择的序列号, f.列表.上次选中序列号, f.列表.获取选择的那行道具唯一ID()));
    }

    [Fact]
    public void 行操作交给界面_其他按钮发同名通知带绝对行号再发刷新页面()
    {
        using var f = new 翻页列表夹具(12);
        f.列表.向后翻页();

        f.点(3, "操作1");
        // Row operations store the absolute row, 1 × 5 + 3 = 8, unlike the select button, which
        // stores the slot. The 刷新页面 sent after 购买按钮 redraws the list and resets this to -1.
        Assert.Equal(8, f.列表.选择的序列号);
        f.点(3, "操作0");
        f.点(3, "打开单行操作面板");
        f.通知.记录.Clear();
        f.点(3, "购买按钮");

        Assert.Equal(["操作 8 1", "操作 8 0", "操作面板 8"], f.界面.调用);
        Assert.Equal(["购买按钮 8", "刷新页面"], f.通知.记录);
        Assert.Equal(-1, f.列表.选择的序列号);

        f.点(1, "关闭按钮");
        Assert.False(f.行(1).GameObject.ActiveSelf);
        Assert.Equal(8, f.列表.根据页面序号转化真实序号(3));
    }
}

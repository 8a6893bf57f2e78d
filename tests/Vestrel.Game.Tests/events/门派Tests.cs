/*
 * Covers the sect page 门派C and the handbook 掌门宝典 that it opens. 打开 registers templates, opens the
 * page and steps a frame; showing the page sends command 255 with sub-code 132 for the momentum
 * bonus. The handbook is an inactive child until its button is clicked, then switches between a
 * card page and a detail page whose text rows are reused from topic to topic.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.events;

/// <summary>The sect page's momentum read and buttons, and the handbook's cards and detail page.</summary>
[Collection(静态状态集合.名称)]
public sealed class 门派Tests
{
    private static GameObject 打开(事件夹具 夹具)
    {
        公告设置模板.注册(夹具.画面.World.Templates);
        夹具.画面.管理器.OpenUI(门派C.模块名);
        夹具.画面.主机.Step();
        return 夹具.画面.界面(门派C.模块名);
    }

    private static void 点(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Button>()!.OnClick.Invoke();

    private static string 加成(GameObject 界面) => 界面.FindDeep("武林谱气势加成")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// The first read sets 12 and these are the second replies. A valid 0 replaces it, while a
    /// status of 0, a cut-off number or no reply keeps 12 and raises a tip. In the second row the 9
    /// must be ignored because the status is checked first.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 0, 0, 0, 0 }, "+0气势", new string[0])]
    [InlineData(new byte[] { 0, 9, 0, 0, 0 }, "+12气势", new[] { "获取失败!" })]
    [InlineData(new byte[] { 1, 9 }, "+12气势", new[] { "获取失败!" })]
    [InlineData(null, "+12气势", new[] { "获取失败!" })]
    public void 每次显示读气势加成_失败留着上次的(byte[]? 第二次, string 文本, string[] 提示)
    {
        using var 夹具 = new 事件夹具();
        var 设回复 = 夹具.可变回复(255, 门派C.气势加成子码, 11, new 事件回复().U8(1).I32(12).ToArray());
        var 界面 = 打开(夹具);
        Assert.Equal("+12气势", 加成(界面));

        界面.SetActive(false);
        夹具.画面.主机.Advance(2f);
        设回复(第二次);
        // Reactivating the object is enough to send the read again, without going through OpenUI.
        界面.SetActive(true);

        Assert.Equal([255, .. 事件夹具.键, 132, 0], 夹具.请求().Last());
        Assert.Equal(文本, 加成(界面));
        Assert.Equal(提示, 夹具.显示的提示());
    }

    [Fact]
    public void 敬请期待与气势详情()
    {
        using var 夹具 = new 事件夹具();
        var 界面 = 打开(夹具);
        // Time passes before the clicks, and the list checked at the end holds just the two tips
        // they raise.
        夹具.画面.主机.Advance(2f);

        点(界面, "进阶攻略");
        点(界面, "好友按钮");
        点(界面, "查看武林谱气势加成按钮");
        Assert.True(界面.FindDeep("武林谱气势加成详情")!.ActiveSelf);
        点(界面, "关闭武林谱气势加成详情按钮");

        Assert.False(界面.FindDeep("武林谱气势加成详情")!.ActiveSelf);
        Assert.Equal(["敬请期待!", "敬请期待!"], 夹具.显示的提示());
    }

    [Fact]
    public void 宝典十六张卡_详情换话题时多余的行清空_关闭回到卡片_再开回到顶上()
    {
        using var 夹具 = new 事件夹具();
        var 界面 = 打开(夹具);
        var 面板 = 界面.FindDeep("掌门宝典")!;
        Assert.False(面板.ActiveSelf);

        点(界面, "打开掌门宝典");
        夹具.画面.主机.Step();

        Assert.True(面板.ActiveSelf);
        // The opened panel is moved to the end of the page's children, the position of the last
        // sibling.
        Assert.Same(面板, 界面.Children[^1]);
        var 宝典 = 面板.GetComponent<掌门宝典>()!;
        var 卡片 = 宝典.分页1!.Children;
        Assert.Equal(掌门宝典.全部话题.Select(t => t.标题), 卡片.Select(c => c.FindDeep("title1")!.GetComponent<Text>()!.Value));
        Assert.Empty(宝典.分页2!.Children);
        Assert.All(掌门宝典.全部话题, t => Assert.All(t.内容组.Select((l, k) => (l, k)), x => Assert.StartsWith((x.k + 1) + ".", x.l, StringComparison.Ordinal)));

        // The longer topic is opened first: it fills seven of the eight rows. The three-line topic
        // opened next must then blank the other five, or old lines would remain below it.
        卡片[2].FindDeep("LookB")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(7, 宝典.文字列表.Count(t => t.Value.Length > 0));
        卡片[0].FindDeep("LookB")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(["1.灵石与灵玉都可以用来购买", "2.大部分功能灵石与灵玉共通,购买时会优先扣除灵玉。", "3.少数功能,如[财神到][神王宝库]等功能只能使用灵石购买。", "", "", "", "", ""],
            宝典.文字列表.Select(t => t.Value));
        Assert.Equal((false, true), (宝典.分页1.ActiveSelf, 宝典.详情页!.ActiveSelf));

        // Closing from the detail page returns to the cards and does not close the handbook.
        宝典.关闭本页面();
        Assert.Equal((true, false), (宝典.分页1.ActiveSelf, 宝典.详情页.ActiveSelf));

        夹具.画面.主机.Step();
        // Scrolled to the bottom (0) before closing, so the value of 1 after reopening shows that
        // the position is reset to the top.
        宝典.滚动条!.VerticalNormalizedPosition = 0f;
        点(界面, "关闭小");
        点(界面, "打开掌门宝典");
        夹具.画面.主机.Step();
        Assert.Equal(1f, 宝典.滚动条.VerticalNormalizedPosition, 0.01f);
        // Reopening must not add a second set of cards.
        Assert.Equal(16, 宝典.分页1.Children.Count);
    }
}

using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// Panels a player reaches by a tap on a screen of a demo-world sect, read as drawn: the sign-in's
/// button above the bottom bar, the owned true qi under the screen's title, tabs and close button,
/// and the sect page's handbook with its titles clear of their buttons and its close button in the
/// corner.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 面板完整Tests : IDisposable
{
    // Mid-month, so the sign-in has past days to make up whatever the day the tests run.
    private readonly 演示游戏 _游戏 = new(Vestrel.StandIn.DemoAccount.SectName,
        new Vestrel.DemoWorld.core.ManualWorldClock(new DateTime(2025, 3, 10, 1, 0, 0, DateTimeKind.Utc)));

    public 面板完整Tests()
    {
        Vestrel.Game.events.签到数据.重置();
        _游戏.注册并进入();
    }

    /// <summary>The sign-in store is not among those the game's reset empties, and one test here signs in.</summary>
    public void Dispose()
    {
        _游戏.Dispose();
        Vestrel.Game.events.签到数据.重置();
    }

    [Theory]
    [InlineData("签到", null)]
    [InlineData("真气", "已有真气tab")]
    [InlineData("门派", "打开掌门宝典")]
    public void The_panel_shows_whole_above_the_bottom_bar_and_keeps_the_title_and_the_close_button(string 模块, string? 控件)
    {
        _游戏.点(主页面C.instance!.GameObject, 模块);
        var 屏 = _游戏.界面(模块);
        var 页头前 = 界面审查.页头(_游戏.主机, 屏);
        if (控件 is not null) _游戏.点(屏, 控件);
        _游戏.主机.Advance(0.5f);

        var 问题 = 界面审查.查(_游戏.主机, 屏);
        var 页头后 = 界面审查.页头(_游戏.主机, 屏);

        Assert.True(问题.Count == 0, string.Join("\n", 问题));
        Assert.Contains("标题", 页头后);
        Assert.Contains("关闭", 页头后);
        Assert.Subset(页头后, 页头前.Where(h => h.StartsWith("页签", StringComparison.Ordinal)).ToHashSet());
    }

    [Fact]
    public void The_handbook_closes_by_its_corner_button_back_to_the_sect_page()
    {
        _游戏.点(主页面C.instance!.GameObject, "门派");
        var 屏 = _游戏.界面("门派");
        _游戏.点(屏, "打开掌门宝典");
        var 关 = 屏.FindDeep("关闭小")!.Rect.CanvasBounds;
        var 屏框 = 屏.Rect.CanvasBounds;

        // In the top right corner, where the close button of every screen stands.
        Assert.True(关.XMax > 屏框.XMax - 60f && 关.YMax > 屏框.YMax - 60f, $"{关} {屏框}");
        _游戏.点(屏, "关闭小");

        Assert.False(屏.FindDeep("掌门宝典")!.ActiveSelf);
        Assert.Contains("关闭", 界面审查.页头(_游戏.主机, 屏));
    }

    /// <summary>The make-up question stands on a card of its own, not on the day grid showing through the shade.</summary>
    [Fact]
    public void The_make_up_confirmation_reads_on_its_card_over_the_sign_in_grid()
    {
        _游戏.点(主页面C.instance!.GameObject, "签到");
        var 屏 = _游戏.界面("签到");
        _游戏.点(屏, "签到按钮");
        _游戏.回主页();
        _游戏.点(主页面C.instance!.GameObject, "签到");
        _游戏.点(屏, "补签按钮");
        _游戏.主机.Advance(0.5f);
        var 确认 = 屏.FindDeep("确认补签页面")!;
        Assert.True(确认.ActiveInHierarchy);

        // The card covers the day grid behind it as a dialog covers its screen; every other fault counts.
        var 卡径 = 确认.FindDeep("卡")!.Path;
        var 问题 = 界面审查.查(_游戏.主机, 屏)
            .Where(p => !(p.EndsWith(" 被 " + 卡径 + " 盖住", StringComparison.Ordinal) && !p.StartsWith("文字被盖: " + 确认.Path, StringComparison.Ordinal)))
            .ToList();

        Assert.True(问题.Count == 0, string.Join("\n", 问题));
        var 卡 = 确认.FindDeep("卡")!.Rect.CanvasBounds;
        foreach (var 名 in new[] { "说明", "确认补签按钮", "取消补签按钮" })
        {
            var 框 = 确认.FindDeep(名)!.Rect.CanvasBounds;
            Assert.True(框.XMin >= 卡.XMin && 框.XMax <= 卡.XMax && 框.YMin >= 卡.YMin && 框.YMax <= 卡.YMax, 名 + " " + 框 + " " + 卡);
        }
    }

    /// <summary>A topic's page takes the card list's place, so the corner button still closes the handbook, which opens again on its cards; the back key goes back to the cards.</summary>
    [Fact]
    public void The_handbook_closes_by_its_corner_button_from_a_topic_page_too_and_the_back_key_returns_to_the_cards()
    {
        _游戏.点(主页面C.instance!.GameObject, "门派");
        var 屏 = _游戏.界面("门派");
        _游戏.点(屏, "打开掌门宝典");
        var 面板 = 屏.FindDeep("掌门宝典")!;
        var 详情 = 面板.FindDeep("详情页")!;
        var 第一卡 = 面板.GetComponent<Vestrel.Game.events.掌门宝典>()!.分页1!.GetChild(0)!;

        _游戏.点(第一卡, "LookB");
        Assert.True(详情.ActiveSelf);
        _游戏.主机.Input.Press(Key.Escape);
        _游戏.主机.Step();
        Assert.False(详情.ActiveSelf);
        Assert.True(面板.ActiveSelf);

        _游戏.点(第一卡, "LookB");
        _游戏.点(屏, "关闭小");
        Assert.False(面板.ActiveSelf);
        Assert.True(屏.ActiveInHierarchy);

        _游戏.点(屏, "打开掌门宝典");
        Assert.False(详情.ActiveSelf);
        Assert.True(第一卡.ActiveInHierarchy);
    }
}

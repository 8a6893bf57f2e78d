using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.arts;

/// <summary>
/// The panels opened over a screen that carries the bottom bar stay clear of it: neither the
/// panel's card nor any of its controls reaches under the bar, where taps go to the bar instead.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 底栏遮挡Tests
{
    public static TheoryData<string, string, string> 面板 => new()
    {
        // screen, panel shown, the part of it that must stay above the bar ("" for every control)
        { "武功残章", "抢夺武功残章页面", "" },
        { "联盟", "加入联盟面板", "卡" },
        { "联盟", "加入联盟面板", "" },
    };

    [Theory]
    [MemberData(nameof(面板))]
    public void 面板与控件不伸到底栏下(string 模块, string 面板名, string 部分)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        UIManager.instance!.OpenUI(模块);
        游戏.主机.Step();
        var 屏 = 游戏.界面(模块);
        var 栏 = 屏.FindDeep(主页底栏.名)!.Rect.CanvasBounds;
        var 面 = 屏.FindDeep(面板名)!;
        for (var 上 = 面; 上 != 屏 && 上 is not null; 上 = 上.Parent) 上.SetActive(true);
        游戏.主机.Step();

        IEnumerable<GameObject> 查的 = 部分 == ""
            ? 面.GetComponentsInChildren<Selectable>().Where(s => s.GameObject.ActiveInHierarchy).Select(s => s.GameObject)
            : [面.FindDeep(部分)!];
        foreach (var 物 in 查的)
        {
            var 框 = 物.Rect.CanvasBounds;
            var 叠 = MathF.Min(框.YMax, 栏.YMax) - MathF.Max(框.YMin, 栏.YMin);
            Assert.True(叠 <= 0f, $"{物.Path} 伸到底栏下 {叠:0}");
        }
    }
}

/// <summary>The rows of a screen's paged list stand apart: a visible gap between one row's card and the next, none reaching into another.</summary>
[Collection(静态状态集合.名称)]
public sealed class 列表行间距Tests
{
    private const float 最小间隙 = 8f;

    [Theory]
    [InlineData("武功残章", Vestrel.Game.arts.武功残章C.列表名)]
    public void 列表行互不重叠(string 模块, string 列表名)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        UIManager.instance!.OpenUI(模块);
        游戏.主机.Step();
        var 内容 = 游戏.界面(模块).FindDeep(列表名)!.FindDeep("content")!;
        var 行 = 内容.Children.Where(c => c.ActiveInHierarchy).Select(c => c.Rect.CanvasBounds).OrderBy(r => r.YMin).ToList();
        Assert.True(行.Count >= 2, "列表不足两行");
        for (var i = 1; i < 行.Count; i++)
            Assert.True(行[i].YMin - 行[i - 1].YMax >= 最小间隙, $"第{i}行与第{i + 1}行相隔 {行[i].YMin - 行[i - 1].YMax:0}");
    }
}

/*
 * Tests two home page parts on real UI nodes: the page component, which sizes its bottom buttons
 * and rewrites its texts on a notification, and the scrolling marquee. Each test builds the nodes
 * by hand, adds the component and steps the host once before checking.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 首页Tests
{
    [Fact]
    public void 底部按钮平分屏宽_首页刷新时重写账本文字()
    {
        using var 夹具 = new 核心夹具();
        var 根 = Ui.Node(夹具.管理器.获取层级父物体(UI层级.默认), "首页", Box.Fill());
        // The bar spans the canvas along its bottom, as on the home page.
        var 栏 = Ui.Node(根, "底部", new Box(System.Numerics.Vector2.Zero, new(1f, 0f), new(0.5f, 0f), System.Numerics.Vector2.Zero, new(0f, 150f)));
        栏.AddComponent<GridLayoutGroup>();
        for (var i = 0; i < 4; i++) Ui.Node(栏, "钮" + i);
        var 页 = 根.AddComponent(new 首页C
        {
            首页底部按钮 = 栏,
            TEXT门派名 = Ui.Text(根, "名", ""),
            TEXT体力倒计时 = Ui.Text(根, "体力", ""),
        });
        夹具.画面.主机.Step();

        // Four buttons share the canvas width of 1080, so each cell is 270 wide, and the height is
        // the bar's 150.
        Assert.Equal(new System.Numerics.Vector2(270f, 150f), 栏.GetComponent<GridLayoutGroup>()!.CellSize);

        资源管理器.门派名字 = "青云";
        NotificationCenter.DefaultCenter.PostNotification(页, "首页刷新");
        Assert.Equal("青云", 页.TEXT门派名!.Value);
        Assert.StartsWith("单次体力:", 页.TEXT体力倒计时!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void 走马灯播完最后一行重新读取_背景走过两倍宽才重来()
    {
        using var 夹具 = new 核心夹具();
        var 根 = Ui.Node(夹具.管理器.获取层级父物体(UI层级.默认), "走马灯", Box.Fill());
        var 背景 = Ui.Node(根, "背景", Box.At(0f, 0f, 400f, 60f));
        var 内容 = Ui.Text(背景, "内容", "", Box.At(0f, 0f, 400f, 60f));
        var 灯 = 根.AddComponent(new 走马灯UIBase { 走马灯内容 = 内容, 走马灯背景 = 背景 });
        夹具.画面.主机.Step();
        灯.走马灯资源返回处理("只有一行");
        灯.走马灯展示();
        Assert.Equal("只有一行", 内容.Value);
        Assert.Equal(0, 灯.走马灯index);
        // Showing the last line already loads the fixed text into the array, while the old line
        // stays on screen until its run ends.
        var 行 = 走马灯UIBase.固定文本.Split('^');
        Assert.Equal(行, 灯.走马灯strAry);

        夹具.画面.主机.Step();
        // The run ends at -540 - 2 × 400 = -1340. Starting at -1339, a step of 0.001 s stays short
        // of it and one of 0.1 s passes it, which shows the next line and puts the background back
        // at 540.
        灯.curX = -540f - 800f + 1f;
        夹具.画面.主机.Step(0.001f);
        Assert.Equal("只有一行", 内容.Value);
        夹具.画面.主机.Step(0.1f);
        Assert.Equal(行[0], 内容.Value);
        Assert.Equal(540f, 背景.Rect.AnchoredPosition.X);

        灯.走马灯资源返回处理(null);
        Assert.Contains("资源获取失败!", 夹具.显示的提示());
        Assert.Equal(行, 灯.走马灯strAry);
    }
}

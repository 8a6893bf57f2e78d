/*
 * Checks small UI components: the colour gradient, the button that refuses rapid clicks, the group
 * that closes objects, and the notice sent when an animation ends. The gradient is tested twice,
 * first by calling ModifyMesh on bare points and then through the frame the headless renderer
 * draws. The button test drives simulated clicks and time. 通知投递 holds a static handler, so it is
 * reset around each test.
 */
using Vestrel.Engine.Content;
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Headless;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 小部件Tests : IDisposable
{
    private static readonly Color 顶 = new(200, 100, 50, 255);
    private static readonly Color 底 = new(0, 20, 40, 128);

    public 小部件Tests() => 通知投递.重置();

    public void Dispose() => 通知投递.重置();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 渐变_低端或左端取底色_高端或右端取顶色(bool 横向)
    {
        var 渐变 = new UIGradient { topColor = 顶, bottomColor = 底, isHorizontal = 横向 };
        // Colours are written to the slot of the same index as the position; the gradient spans
        // the extent of the points, here 0 to 10 on both axes.
        Vector2[] 四角 = [new(0, 0), new(0, 10), new(10, 10), new(10, 0), new(5, 5)];
        var 颜色 = new Color[5];
        渐变.ModifyMesh(四角, 颜色);

        // Lower-left, upper-left, upper-right, lower-right, centre.
        Color[] 应为 = 横向 ? [底, 底, 顶, 顶, default] : [底, 顶, 顶, 底, default];
        Assert.Equal(应为[..4], 颜色[..4]);
        // Halfway between the ends: (200+0)/2 = 100, (100+20)/2 = 60, (50+40)/2 = 45, and
        // (255+128)/2 = 191.5, whose fraction is dropped.
        Assert.Equal(new Color(100, 60, 45, 191), 颜色[4]);

        // Both points have height 3, so the vertical extent is zero and the bottom colour is
        // expected. The x values still differ, which is why the horizontal case is not compared.
        var 同高 = new Color[2];
        渐变.ModifyMesh([new(0, 3), new(3, 3)], 同高);
        if (!横向) Assert.Equal([底, 底], 同高);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 渐变_画成四角各色的填充_组透明度照乘_关掉后回到单色(bool 横向)
    {
        using var 主机 = new HeadlessHost();
        var 画布 = 主机.CreateCanvas();
        var 组 = Ui.Node(画布, "组", Box.Fill());
        组.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var 面板 = Ui.Panel(组, "面板", Box.At(0, 0, 600, 400), Color.White);
        var 渐变 = 面板.AddComponent(new UIGradient { topColor = 顶, bottomColor = 底, isHorizontal = 横向 });
        主机.Step();

        var 画 = Assert.Single(主机.Renderer.Frame, d => d.ObjectPath == "Canvas/组/面板");
        // The group's alpha of 0.5 multiplies the alpha of each corner and leaves red, green and
        // blue alone.
        Color 半(Color c) => c.WithAlpha(c.Alpha * 0.5f);
        // Bottom-left, bottom-right, top-left, top-right.
        Color[] 应为 = 横向 ? [半(底), 半(顶), 半(底), 半(顶)] : [半(底), 半(底), 半(顶), 半(顶)];
        Assert.Equal(应为, 画.Corners);
        Assert.Equal(Color.Lerp(半(底), 半(顶), 0.5f), 画.Color);

        渐变.Enabled = false;
        主机.Step();
        画 = Assert.Single(主机.Renderer.Frame, d => d.ObjectPath == "Canvas/组/面板");
        Assert.Null(画.Corners);
        Assert.Equal(半(Color.White), 画.Color);
    }

    [Fact]
    public void 不连点按钮_零点一秒内的第二次点击无效()
    {
        using var host = new HeadlessHost();
        var canvas = host.CreateCanvas();
        var 按钮 = Ui.Button(canvas, "BTN_领取", "领取");
        var 次数 = 0;
        按钮.OnClick.AddListener(() => 次数++);
        按钮.GameObject.AddComponent<不连点按钮>();
        host.Step();

        host.Input.Click(按钮.GameObject);
        Assert.Equal(1, 次数);
        // The first click itself disables and tints the button, so the second lands on a disabled
        // button and is not counted.
        Assert.False(按钮.Interactable);
        Assert.Equal(不连点按钮.color, 按钮.TargetGraphic!.Tint);
        host.Input.Click(按钮.GameObject);
        Assert.Equal(1, 次数);

        host.Advance(0.1f);
        Assert.True(按钮.Interactable);
        Assert.Equal(Palette.Vermilion, 按钮.TargetGraphic.Color);
        host.Input.Click(按钮.GameObject);
        Assert.Equal(2, 次数);
    }

    [Fact]
    public void 关闭物体组与动画结束通知()
    {
        using var host = new HeadlessHost();
        var canvas = host.CreateCanvas();
        var 甲 = Ui.Node(canvas, "甲");
        var 乙 = Ui.Node(canvas, "乙");
        // The null entry sits between two real objects, so closing has to skip it and still reach
        // 乙.
        var 组 = Ui.Node(canvas, "组").AddComponent(new 打开关闭物体组 { 关闭物体组 = [甲, null, 乙] });
        组.关闭物体();
        Assert.False(甲.ActiveSelf || 乙.ActiveSelf);
        Assert.True(组.GameObject.ActiveSelf);
        组.关闭自己();
        Assert.False(组.GameObject.ActiveSelf);

        var 动画 = Ui.Node(canvas, "动画").AddComponent(new Tool动画事件处理 { 事件名字 = "开场结束" });
        // No handler is set yet: this call must pass quietly, and it is not kept for later, since
        // the list ends with one entry.
        动画.动画结束触发事件();
        var 收到 = new List<(object? 发送者, string 名字, object? 数据)>();
        通知投递.处理 = (s, n, d) => 收到.Add((s, n, d));
        动画.动画结束触发事件();
        Assert.Equal([(动画, "开场结束", null)], 收到);
    }
}

/*
 * Follows toast messages from the manager's call until their panel is back in the pool, using the
 * screen fixture 画面夹具 and its simulated clock. A toast rises, rests, then returns its panel, which
 * later toasts reuse with new rows and perhaps a new background. The tests check that timing, what
 * reuse resets or keeps, overlapping toasts, and that a toast lets clicks through.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Input;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 弹窗Tests
{
    /// <summary>
    /// Takes the last active child of the system layer, so panels hidden after their return are
    /// passed over. It throws when no toast is showing.
    /// </summary>
    private static 弹窗C 当前面板(画面夹具 夹具) =>
        夹具.管理器.获取层级父物体(UI层级.系统).Children.Last(c => c.ActiveSelf).GetComponent<弹窗C>()!;

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 2.5f)]
    public void 从屏高一成处升起180_停留后回到池中(bool 慢, float 回池秒)
    {
        using var 夹具 = new 画面夹具();
        if (慢) 夹具.管理器.弹窗提示慢("错误1003");
        else 夹具.管理器.弹窗提示("资源获取失败!", false);
        var 面板 = 当前面板(夹具);
        var y = () => 面板.tf.AnchoredPosition.Y;
        // The rise starts at 192 and ends at 192 + 180 = 372.
        Assert.Equal(192f, y());

        夹具.主机.Advance(0.25f);
        Assert.InRange(y(), 193f, 371f);
        夹具.主机.Advance(0.27f);
        Assert.Equal(372f, y(), 3);
        // 0.25 + 0.27 = 0.52 s have passed, so this stops 0.05 s before the return: at 1.45 s for
        // a normal toast. The next 0.1 s crosses the limit.
        夹具.主机.Advance(回池秒 - 0.52f - 0.05f);
        Assert.True(面板.GameObject.ActiveSelf);
        Assert.Equal(372f, y(), 3);
        Assert.Equal(慢 ? "错误1003" : "资源获取失败!", 夹具.主机.TextOf("UI/系统/弹窗/Text1"));

        夹具.主机.Advance(0.1f);
        Assert.False(面板.GameObject.ActiveSelf);
        Assert.Equal(1, 夹具.管理器.弹窗池.等待数量);
    }

    [Fact]
    public void 重用的面板按行数显示或隐藏第二到四行()
    {
        using var 夹具 = new 画面夹具();
        // Three rows are filled first, so the one-line toast that reuses the panel has old rows to
        // hide and clear.
        夹具.管理器.弹窗提示("一", "二", "三");
        var 面板 = 当前面板(夹具);
        夹具.主机.Advance(1.6f);

        夹具.管理器.弹窗提示("单行", false);
        Assert.Same(面板, 当前面板(夹具));
        Assert.Equal([true, false, false, false], 行显示(面板));
        Assert.Equal("", 面板.Text2!.Value);
        夹具.主机.Advance(1.6f);

        夹具.管理器.弹窗提示("上", "下");
        Assert.Equal([true, true, false, false], 行显示(面板));
        夹具.主机.Step();
        Assert.Equal("上\n下", 夹具.主机.TextOf("UI/系统/弹窗"));
        Assert.Equal(1, 夹具.管理器.弹窗池.已创建数量);
    }

    private static bool[] 行显示(弹窗C 面板) =>
        new[] { 面板.Text1, 面板.Text2, 面板.Text3, 面板.Text4 }.Select(t => t!.GameObject.ActiveSelf).ToArray();

    [Fact]
    public void 间隔不到两成秒的两条用两个面板_各自按时回池()
    {
        using var 夹具 = new 画面夹具();
        夹具.管理器.弹窗提示("第一", false);
        夹具.主机.Advance(0.2f);
        夹具.管理器.弹窗提示("第二", false);
        Assert.Equal(["第一", "第二"], 夹具.显示的提示());

        // Now at 1.55 s: the first toast was due at 1.5 s, while the second, begun at 0.2 s, is
        // due at 1.7 s.
        夹具.主机.Advance(1.35f);
        Assert.Equal(["第二"], 夹具.显示的提示());
        夹具.主机.Advance(0.2f);
        Assert.Empty(夹具.显示的提示());
        Assert.Equal(2, 夹具.管理器.弹窗池.等待数量);

        夹具.管理器.弹窗提示("第三", false);
        Assert.Equal(2, 夹具.管理器.弹窗池.已创建数量);
    }

    [Fact]
    public void 黑底只由一行提示设置_其他提示沿用面板的底色()
    {
        using var 夹具 = new 画面夹具();
        夹具.管理器.弹窗提示("暗", true);
        var 面板 = 当前面板(夹具);
        Assert.Equal(Color.Black, 面板.底图!.Color);
        夹具.主机.Advance(1.6f);

        // The slow toast takes no background argument, so the black left by the previous toast
        // remains.
        夹具.管理器.弹窗提示慢("慢");
        Assert.Same(面板, 当前面板(夹具));
        Assert.Equal(Color.Black, 面板.底图.Color);
        夹具.主机.Advance(2.6f);

        夹具.管理器.弹窗提示("亮", false);
        Assert.Equal(Color.White, 面板.底图.Color);
    }

    [Fact]
    public void 提示不挡住下面的按钮()
    {
        using var 夹具 = new 画面夹具();
        var 点击 = 0;
        // The button is centred at height 372, where the toast comes to rest, so the panel covers
        // it when the click is made.
        var 按钮 = Ui.Button(夹具.管理器.获取层级父物体(UI层级.默认), "下面", "下面", new Box(new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0.5f), new(0f, 372f), new(900f, 200f)));
        按钮.OnClick.AddListener(() => 点击++);
        夹具.管理器.弹窗提示("遮挡", false);
        夹具.主机.Advance(0.6f);

        Assert.True(夹具.主机.Input.Click(按钮.GameObject));
        Assert.Equal(1, 点击);
    }
}

using Vestrel.Engine.Content;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// What makes a dialog: only its template's declaration. A hidden card with a close button of its
/// own, or a full-screen shade, is no dialog unless declared; a declared card that lies on no shade
/// gets one laid behind it, shown while it is open.
/// </summary>
public sealed class 对话框声明Tests
{
    private static (HeadlessHost 主机, GameObject 屏, GameObject 声明的, GameObject 页, GameObject 罩) 搭()
    {
        var 主机 = new HeadlessHost();
        var 画布 = 主机.CreateCanvas();
        var 屏 = Ui.Screen(主机.World, 画布, "屏");
        Ui.Button(屏, "屏的按钮", "按", Box.At(0f, 600f, 300f, 100f));
        var 声明的 = 对话框.声明(Ui.Panel(屏, "确认卡", Box.At(0f, 0f, 800f, 500f)));
        Ui.Button(声明的, "取消", "取消", Box.At(0f, -150f, 300f, 100f));
        声明的.SetActive(false);
        var 页 = Ui.Panel(屏, "页", Box.At(0f, -400f, 900f, 600f));
        Ui.Button(页, "关闭页按钮", "关闭", Box.At(0f, 0f, 300f, 100f));
        页.SetActive(false);
        var 罩 = Ui.Panel(屏, "遮罩页", Box.Fill(), Palette.InkDeep.WithAlpha(0.5f));
        Ui.Button(罩, "关闭遮罩页", "关闭", Box.At(0f, 0f, 300f, 100f));
        罩.SetActive(false);
        return (主机, 屏, 声明的, 页, 罩);
    }

    /// <summary>Whether a tap at the control's centre reaches its click handler.</summary>
    private static bool 接得到(HeadlessHost 主机, GameObject 钮)
    {
        var 命中 = new List<Vestrel.Engine.Input.RaycastResult>();
        主机.World.Input.RaycastScreen(钮.Rect.RootCanvas!.CanvasToScreen(钮.Rect.CanvasBounds.Center), 命中);
        return 命中.Count > 0 && Vestrel.Engine.Input.InputSystem.FindHandler<Vestrel.Engine.Input.IPointerClickHandler>(命中[0].GameObject) == 钮;
    }

    [Fact]
    public void 只有声明的成为对话框_按钮名字和遮罩的样子都不算()
    {
        var (主机, 屏, 声明的, 页, 罩) = 搭();
        using var _ = 主机;

        var 标记了 = 对话框.标记(屏);

        Assert.Equal([声明的], 标记了);
        Assert.NotNull(声明的.GetComponent<Modal>());
        Assert.Null(页.GetComponent<Modal>());
        Assert.Null(罩.GetComponent<Modal>());
        // Marking the screen again changes nothing.
        Assert.Empty(对话框.标记(屏));
    }

    [Fact]
    public void 没有遮罩的声明卡片_开着时身后垫一层遮罩_关上就撤()
    {
        var (主机, 屏, 声明的, _, _) = 搭();
        using var _主机 = 主机;
        对话框.标记(屏);
        var 垫 = 屏.Find(对话框.卡片遮罩)!;
        Assert.False(垫.ActiveSelf);

        声明的.SetActive(true);
        主机.Step();
        Assert.True(垫.ActiveSelf);
        Assert.Equal(声明的.SiblingIndex - 1, 垫.SiblingIndex);
        Assert.False(接得到(主机, 屏.Find("屏的按钮")!), "卡片开着, 屏上的按钮却接得到点击");

        声明的.SetActive(false);
        主机.Step();
        Assert.False(垫.ActiveSelf);
        Assert.True(接得到(主机, 屏.Find("屏的按钮")!));
    }
}

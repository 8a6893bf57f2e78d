using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The toast panel: up to four lines that rise from the lower part of the screen, hold still for
/// a moment and go back to their pool. Panels are reused, one per message on screen.
/// </summary>
public sealed class 弹窗C : Component
{
    /// <summary>Where the panel's template is registered.</summary>
    public const string 模板路径 = "框架/弹窗";

    /// <summary>Seconds of the rise.</summary>
    public const float 上升秒数 = 0.5f;

    /// <summary>How far the panel rises, in canvas units.</summary>
    public const float 上升距离 = 180f;

    public Text? Text1 { get; set; }
    public Text? Text2 { get; set; }
    public Text? Text3 { get; set; }
    public Text? Text4 { get; set; }

    /// <summary>The background; the caller sets its colour, otherwise it keeps the last one.</summary>
    public Image? 底图 { get; set; }

    public RectTransform tf { get; private set; } = null!;

    /// <summary>Seconds the panel holds still after rising.</summary>
    public float 时间 { get; private set; }

    /// <summary>The pool the panel returns itself to.</summary>
    internal 弹窗面板池? 池 { get; set; }

    protected override void Awake() => tf = Rect;

    /// <summary>
    /// Shows a message: the hold time, the lines (lines 2 to 4 hidden when empty, each naming the
    /// currencies as players read them, <see cref="货币名.说"/>), then the rise.
    /// </summary>
    public void 弹窗赋值(string? str1, string? str2, string? str3, string? str4, float 时间)
    {
        this.时间 = 时间;
        显示(Text2, str2);
        显示(Text3, str3);
        显示(Text4, str4);
        写(Text1, str1);
        写(Text2, str2);
        写(Text3, str3);
        写(Text4, str4);
        弹窗特效();
    }

    /// <summary>Rises from a tenth of the screen height by 180 units in 0.5 s, holds for <see cref="时间"/>, then returns to the pool.</summary>
    public void 弹窗特效()
    {
        tf ??= Rect;
        float y0 = (tf.RootCanvas?.Size.Y ?? World.Layout.ScreenSize.Y) * 0.1f;
        float y1 = y0 + 上升距离;
        tf.AnchoredPosition3D = new Vector3(0f, y0, 0f);
        tf.TweenAnchoredPositionY(y1, 上升秒数)
            .OnComplete(() => tf.TweenAnchoredPositionY(y1, 时间).OnComplete(回到池中));
    }

    private void 回到池中()
    {
        if (池 is not null) 池.放回物体对象(this);
        else GameObject.SetActive(false);
    }

    private static void 显示(Text? 行, string? 文本) => 行?.GameObject.SetActive(!string.IsNullOrEmpty(文本));

    private static void 写(Text? 行, string? 文本)
    {
        if (行 is not null) 行.Value = 货币名.说(文本);
    }
}

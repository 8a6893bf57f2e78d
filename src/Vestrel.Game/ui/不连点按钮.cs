using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// Makes the button of its object ignore a second tap within 0.1 seconds: a click switches the
/// button off and greys its image, and the first frame past that time restores both. The other
/// click listeners of the button run on the first tap as usual.
/// </summary>
/// <remarks>The grey goes on the image's tint, so the colour the template gave the image stays.</remarks>
public sealed class 不连点按钮 : Component
{
    public const float 间隔 = 0.1f;

    /// <summary>The grey of a button that is waiting (0.75, 0.75, 0.75, 1).</summary>
    public static readonly Color color = new(191, 191, 191, 255);

    public Button? btn;

    /// <summary>The game time after which the button may be used again.</summary>
    public double 激活time;

    protected override void Awake()
    {
        btn = GetComponent<Button>();
        btn?.OnClick.AddListener(点击);
    }

    protected override void Update()
    {
        if (btn is null || btn.Interactable || Time.TimeSinceStart <= 激活time) return;
        if (图() is { } image) image.Tint = Color.White;
        btn.Interactable = true;
    }

    private void 点击()
    {
        if (btn is null) return;
        btn.Interactable = false;
        if (图() is { } image) image.Tint = color;
        激活time = Time.TimeSinceStart + 间隔;
    }

    private Graphic? 图() => btn?.TargetGraphic ?? GetComponent<Image>();
}

namespace Vestrel.Engine.UI;

/// <summary>A sprite (by resource path or table name) or a plain colour filling the rect.</summary>
public class Image : Graphic
{
    /// <summary>Sprite path or name; null draws the colour alone.</summary>
    public string? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0..1 share shown when <see cref="Type"/> is <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius of placeholder panels, in canvas units.</summary>
    public float CornerRadius { get; set; }

    private float _fill = 1f;
}

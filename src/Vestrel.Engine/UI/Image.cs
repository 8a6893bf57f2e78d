namespace Vestrel.Engine.UI;

/// <summary>A sprite (by resource path or table name) or a plain colour filling the rect.</summary>
public class Image : Graphic
{
    /// <summary>Sprite path or name; null draws the colour alone.</summary>
    public string? Sprite
    {
        get => _sprite;
        set => SetShown(ref _sprite, value);
    }

    public ImageType Type
    {
        get => _type;
        set => SetShown(ref _type, value);
    }
    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => SetShown(ref _fillMethod, value);
    }

    /// <summary>0..1 share shown when <see cref="Type"/> is <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount
    {
        get => _fill;
        set => SetShown(ref _fill, float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f);
    }

    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => SetShown(ref _preserveAspect, value);
    }

    /// <summary>Corner radius of placeholder panels, in canvas units.</summary>
    public float CornerRadius
    {
        get => _cornerRadius;
        set => SetShown(ref _cornerRadius, value);
    }

    private float _fill = 1f;

    private string? _sprite;
    private ImageType _type = ImageType.Simple;
    private FillMethod _fillMethod = FillMethod.Horizontal;
    private bool _preserveAspect;
    private float _cornerRadius;
}

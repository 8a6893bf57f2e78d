namespace Vestrel.Engine.Tweens;

/// <summary>The easing curves a tween can follow; <see cref="Eases.Default"/> applies where none is set.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InSine,
    OutSine,
    InOutSine,
    OutBack,
}

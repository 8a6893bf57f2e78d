namespace Vestrel.Engine.Tweens;

/// <summary>How a looping tween repeats.</summary>
public enum LoopType
{
    /// <summary>Each repetition starts again from the start value.</summary>
    Restart,

    /// <summary>Repetitions alternate forwards and backwards.</summary>
    Yoyo,
}

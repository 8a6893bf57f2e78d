namespace Vestrel.Engine.UI;

/// <summary>
/// A call made when a state's playback passes <see cref="NormalizedTime"/> (0 start, 1 end): the
/// method of that name on every component of the animator's object, with the argument if any.
/// </summary>
public sealed record AnimationEvent(float NormalizedTime, string MethodName, object? Argument = null);

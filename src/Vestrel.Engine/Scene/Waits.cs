namespace Vestrel.Engine.Scene;

/// <summary>Yield from a routine to resume after this many scaled seconds.</summary>
public sealed record WaitForSeconds(float Seconds);

/// <summary>Yield from a routine to resume after this many real (unscaled) seconds.</summary>
public sealed record WaitForSecondsRealtime(float Seconds);

/// <summary>Yield from a routine to resume on the first frame the condition holds.</summary>
public sealed record WaitUntil(Func<bool> Condition);

/// <summary>Yield from a routine to resume on the first frame the condition no longer holds.</summary>
public sealed record WaitWhile(Func<bool> Condition);

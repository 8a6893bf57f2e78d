namespace Vestrel.DemoWorld.core;

/// <summary>A session as the store keeps it: the player key, its token and when it was last used (UTC ticks).</summary>
public sealed record StoredSession(long PlayerKey, int Token, long LastUsedTicks);

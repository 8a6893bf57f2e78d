namespace Vestrel.DemoWorld.core;

/// <summary>
/// A session a later login of its account ended, as the store keeps it: the player key, the keyed
/// hash of its token (as <see cref="StoredSession"/> keeps it) and when it was ended (UTC ticks).
/// </summary>
public sealed record EndedSession(long PlayerKey, byte[] TokenHash, long EndedTicks);

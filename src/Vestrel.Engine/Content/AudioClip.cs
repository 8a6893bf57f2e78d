namespace Vestrel.Engine.Content;

/// <summary>A sound by name, with the file it is played from when there is one.</summary>
public sealed record AudioClip(string Name, string? FilePath = null);

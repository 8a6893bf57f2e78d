namespace Vestrel.Wire;

/// <summary>One text request a server received, decoded.</summary>
public sealed record WireTextRequest
{
    /// <summary>The text before the last "~".</summary>
    public required string Text { get; init; }

    /// <summary>The device identifier after the last "~".</summary>
    public required string DeviceId { get; init; }

    /// <summary>Why the request could not be read; null when it was.</summary>
    public string? Problem { get; init; }

    public override string ToString() => Problem is null ? $"text request, {Text.Length} characters" : $"refused ({Problem})";
}

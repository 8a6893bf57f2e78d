namespace Vestrel.DemoWorld.core;

/// <summary>
/// The text port. The client sends its text requests (the sect rename) there; the handler that
/// serves them is set by the folder that owns the request. Unknown texts get "0".
/// </summary>
internal static class TextRequests
{
    public static string Serve(DemoServer world, string text)
    {
        foreach (var handler in Subsystems.TextHandlers)
            if (handler(world, text) is { } reply) return reply;
        world.Report($"refused a text request of {text.Length} characters (no handler)");
        return "0";
    }
}

namespace Vestrel.DemoWorld.core;

/// <summary>
/// One request the world serves: its code, its sub-code (code 255 only), the payload lengths it
/// accepts and its handler. A read never writes the state; an action's changes are stored when it
/// answers with status 1 and thrown away otherwise.
/// </summary>
public sealed record Route(byte Code, byte? SubCode, Func<int, bool> AcceptsLength, string LengthText, Func<DemoContext, byte[]> Handler, bool IsAction)
{
    public string Name => SubCode is { } sub ? $"{Code}/{sub}" : Code.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

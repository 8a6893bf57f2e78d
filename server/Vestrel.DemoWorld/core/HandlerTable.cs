namespace Vestrel.DemoWorld.core;

/// <summary>
/// The requests the world serves, keyed by code and sub-code. Several requests share a code and
/// are told apart by their length, so one code may hold several routes; the first whose length
/// rule accepts the payload serves it.
/// </summary>
public sealed class HandlerTable
{
    private readonly Dictionary<(byte, byte?), List<Route>> _routes = [];

    public IEnumerable<Route> Routes => _routes.Values.SelectMany(r => r);

    /// <summary>A read of exactly <paramref name="length"/> payload bytes.</summary>
    public void Read(byte code, byte? subCode, int length, Func<DemoContext, byte[]> handler) =>
        Add(new Route(code, subCode, n => n == length, length.ToString(System.Globalization.CultureInfo.InvariantCulture), handler, false), length);

    /// <summary>An action of exactly <paramref name="length"/> payload bytes.</summary>
    public void Act(byte code, byte? subCode, int length, Func<DemoContext, byte[]> handler) =>
        Add(new Route(code, subCode, n => n == length, length.ToString(System.Globalization.CultureInfo.InvariantCulture), handler, true), length);

    /// <summary>A read whose length varies (a string or a list in the request); <paramref name="lengthText"/> describes the rule for the log.</summary>
    public void Read(byte code, byte? subCode, Func<int, bool> acceptsLength, string lengthText, Func<DemoContext, byte[]> handler) =>
        Add(new Route(code, subCode, acceptsLength, lengthText, handler, false));

    /// <summary>An action whose length varies (a string or a list in the request).</summary>
    public void Act(byte code, byte? subCode, Func<int, bool> acceptsLength, string lengthText, Func<DemoContext, byte[]> handler) =>
        Add(new Route(code, subCode, acceptsLength, lengthText, handler, true));

    /// <summary>The route for a payload of <paramref name="length"/> bytes; null when none serves it.</summary>
    public Route? Find(byte code, byte? subCode, int length)
    {
        if (!_routes.TryGetValue((code, code == 255 ? subCode : null), out var routes)) return null;
        foreach (var route in routes)
            if (route.AcceptsLength(length)) return route;
        return null;
    }

    /// <remarks>Two routes that would both serve one exact length are a wiring fault and throw at start-up.</remarks>
    private void Add(Route route, int? exactLength = null)
    {
        if (route.Code == 255 && route.SubCode is null) throw new ArgumentException("a code-255 request needs its sub-code", nameof(route));
        if (route.Code != 255 && route.SubCode is not null) throw new ArgumentException("only code 255 carries a sub-code", nameof(route));
        var key = (route.Code, route.SubCode);
        if (!_routes.TryGetValue(key, out var list)) _routes[key] = list = [];
        if (exactLength is { } n && list.Any(r => r.AcceptsLength(n)))
            throw new InvalidOperationException($"request {route.Name} of {n} bytes is served twice");
        list.Add(route);
    }
}

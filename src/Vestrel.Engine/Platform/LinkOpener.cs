using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Platform;

/// <summary>The check every link opener makes: only absolute http and https addresses go out.</summary>
public abstract class LinkOpener(ILog? log) : ILinkOpener
{
    protected ILog Log { get; } = log ?? NullLog.Instance;

    public bool Open(string link)
    {
        if (!TryParseWebLink(link, out var uri))
        {
            // Only the scheme is logged: the address may carry an account number.
            var what = Uri.TryCreate(link, UriKind.Absolute, out var other) ? $"with the scheme \"{other.Scheme}\"" : "that is not an absolute address";
            Log.Warn($"Refused to open a link {what}; only http and https links are opened.");
            return false;
        }
        return Launch(uri);
    }

    /// <summary>Hands an accepted address to the browser; returns whether that worked.</summary>
    protected abstract bool Launch(Uri uri);

    public static bool TryParseWebLink(string? link, out Uri uri)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps)
            && parsed.Host.Length > 0)
        {
            uri = parsed;
            return true;
        }
        uri = null!;
        return false;
    }
}

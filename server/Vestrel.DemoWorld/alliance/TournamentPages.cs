using System.Runtime.CompilerServices;
using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// Which page a session's 255/16 comes from. The alliance page's tournament panel and the sect
/// tournament page send the same 11-byte frame and read different layouts, and neither sends a
/// request of its own before it: both are opened from the alliance page, whose resources read (160)
/// precedes either. So the world keeps, per session, what the session did last:
/// <list type="bullet">
/// <item>a request only the sect page sends (150-158) puts the session on the sect page, one only
/// the alliance panel sends (18-20, 64, 69-79, 83, 159) on the alliance panel, and the alliance
/// page's resources read on neither;</item>
/// <item>on neither, a 16 is the sect page's: it reads 16 whenever it is shown, while the panel reads
/// it only from its countdown;</item>
/// <item>a 16 that follows a 16 answered for the sect page, with the sect page's answer unchanged, is
/// the panel asking again after a reply it could not read (the sect page's own countdown runs to the
/// next change of its answer), so it gets the panel's layout;</item>
/// <item>on the alliance panel, a 16 before the moment the panel was told to count down to is the sect
/// page's (the panel does not ask before then).</item>
/// </list>
/// The first read of the panel after the alliance page was shown, and a sect page shown again with
/// nothing in between, still get the other page's layout: no rule a server can keep does better, the
/// two frames are the same. A page that gets the other's length asks once more at once, and these
/// rules answer that second 16 in its own layout: after a sect page's answer it is the panel asking
/// again, after a panel's answer and before the panel's moment it is the sect page.
/// </summary>
internal static class TournamentPages
{
    public enum Page
    {
        None,
        Sect,
        Alliance,
    }

    private sealed class Note
    {
        public Page View;
        public bool LastWasInfo;
        public byte[] SectReply = [];
        public long AllianceTarget;
    }

    private static readonly ConditionalWeakTable<DemoServer, Dictionary<long, Note>> Notes = new();

    private static Note Of(DemoContext c)
    {
        var notes = Notes.GetOrCreateValue(c.World);
        if (!notes.TryGetValue(c.Player.PlayerKey, out var n)) notes[c.Player.PlayerKey] = n = new Note();
        return n;
    }

    /// <summary>A request that only one page sends (or, with <see cref="Page.None"/>, the alliance page's resources read).</summary>
    public static void Saw(DemoContext c, Page page)
    {
        var n = Of(c);
        n.View = page;
        n.LastWasInfo = false;
    }

    /// <summary>A handler that first notes the page its request belongs to.</summary>
    public static Func<DemoContext, byte[]> On(Page page, Func<DemoContext, byte[]> handler) => c =>
    {
        Saw(c, page);
        return handler(c);
    };

    /// <summary>The page a 16 is answered for, given the sect page's answer now; the answer given is noted.</summary>
    public static Page Answer(DemoContext c, byte[] sectReply, long allianceTarget)
    {
        var n = Of(c);
        Page page;
        if (n.LastWasInfo && n.View == Page.Sect && n.SectReply.AsSpan().SequenceEqual(sectReply)) page = Page.Alliance;
        else if (n.View == Page.Alliance) page = c.Now < n.AllianceTarget ? Page.Sect : Page.Alliance;
        else page = Page.Sect;
        n.View = page;
        n.LastWasInfo = true;
        if (page == Page.Sect) n.SectReply = sectReply;
        else n.AllianceTarget = allianceTarget;
        return page;
    }
}

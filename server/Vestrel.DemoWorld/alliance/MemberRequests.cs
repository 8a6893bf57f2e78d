/*
 * Answers the member requests by reading or changing the player's own alliance record,
 * p.Alliance.Current. Register binds each handler to its sub-code and accepted length, and a
 * handler checks every condition before it changes anything, so a refusal leaves the record
 * untouched. Leadership is only the record's LeaderKey, which decides who may expel, dissolve or
 * write the notice.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Game.alliance;

namespace Vestrel.DemoWorld.alliance;

/// <summary>The members side: the list 255/34, leaving 35, expelling 36, dissolving 37, the notice 38 and impeachment 39.</summary>
internal static class MemberRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(255, 联盟请求.成员列表子码, 11, Members);
        t.Act(255, 联盟请求.退出子码, 11, Leave);
        // 19 is the bare request's 11 plus the 8 bytes of the member key that Expel reads.
        t.Act(255, 联盟请求.除名子码, 19, Expel);
        t.Act(255, 联盟请求.解散子码, 11, Dissolve);
        t.Act(255, 联盟请求.公告子码, n => n >= 12, "12 + notice", Notice);
        t.Act(255, 联盟请求.弹劾子码, 11, Impeach);
    }

    /// <summary>A rival leads, so a member may take the lead: rival sects do not sit at the screen.</summary>
    private static bool Impeachable(PlayerState p) => p.Alliance.Current is { } a && a.LeaderKey != p.PlayerKey;

    private static byte[] Members(DemoContext c)
    {
        var p = c.Player;
        if (p.Alliance.Current is not { } a) return DemoContext.Fail();
        var w = DemoContext.Ok(1024).I16(a.Members.Count);
        foreach (var m in a.Members)
        {
            w.I64(m.Key).I16(Alliances.LevelOf(p, m.Key)).I32(m.Contribution).I16(Alliances.ArenaRankOf(p, m.Key))
                .StringU8(Alliances.NameOf(p, m.Key));
        }
        // The closing byte is 1 when the player could impeach now, by the same test Impeach
        // applies.
        return w.U8(Impeachable(p) ? 1 : 0).ToArray();
    }

    private static byte[] Leave(DemoContext c)
    {
        var p = c.Player;
        // A leader cannot leave, only dissolve, so no record stays behind without its leader.
        if (p.Alliance.Current is null || Alliances.IsLeader(p) || Alliances.WarDays(c.Clock)) return DemoContext.Fail();
        p.Alliance.Current = null;
        return DemoContext.Done();
    }

    private static byte[] Expel(DemoContext c)
    {
        long key = c.Body.ReadI64();
        var p = c.Player;
        if (c.Body.Failed || !Alliances.IsLeader(p) || key == p.PlayerKey || Alliances.WarDays(c.Clock)) return DemoContext.Fail();
        // IsLeader has already proved Current is not null; a key matching no member removes
        // nothing and fails.
        return p.Alliance.Current!.Members.RemoveAll(m => m.Key == key) == 1 ? DemoContext.Done() : DemoContext.Fail();
    }

    private static byte[] Dissolve(DemoContext c)
    {
        var p = c.Player;
        if (!Alliances.IsLeader(p) || Alliances.WarDays(c.Clock)) return DemoContext.Fail();
        p.Alliance.Current = null;
        return DemoContext.Done();
    }

    /// <summary>The leader's text, up to 50 UTF-16 units, kept as written.</summary>
    private static byte[] Notice(DemoContext c)
    {
        var text = c.Body.ReadStringU8Length();
        // The text must be followed by one zero byte and then nothing; ReadU8 consumes that byte
        // before Remaining is checked.
        if (c.Body.Failed || c.Body.ReadU8() != 0 || c.Body.Remaining != 0) return DemoContext.Fail();
        if (!Alliances.IsLeader(c.Player) || text.Length > Alliances.LongestNotice) return DemoContext.Fail();
        c.Player.Alliance.Current!.Notice = text;
        return DemoContext.Done();
    }

    private static byte[] Impeach(DemoContext c)
    {
        var p = c.Player;
        if (!Impeachable(p)) return DemoContext.Fail();
        // From here IsLeader holds, so a repeated impeachment fails and Leave is refused.
        p.Alliance.Current!.LeaderKey = p.PlayerKey;
        return DemoContext.Ok().I64(p.PlayerKey).ToArray();
    }
}

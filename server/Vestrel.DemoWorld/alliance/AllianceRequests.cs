using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.alliance;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The alliance page's own requests: the player's alliance 160 and 171, founding 161, the lists
/// 255/127 and 167, applying 169, and the leader's applications 168 and decisions 170.
/// </summary>
internal static class AllianceRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(联盟请求.资源码, null, 10, TournamentPages.On(TournamentPages.Page.None, Resources));
        t.Act(联盟请求.创建码, null, n => n >= 11, "11 + name", Found);
        t.Read(255, 联盟请求.浏览子码, 11, Browse);
        t.Read(联盟请求.全部列表码, null, 10, FullList);
        t.Act(联盟请求.申请码, null, 14, Apply);
        t.Read(联盟请求.审批结果码, null, 10, Status);
        t.Read(联盟请求.申请列表码, null, 10, Applications);
        t.Act(联盟请求.审批码, null, 19, Decide);
    }

    private static byte[] Resources(DemoContext c)
    {
        var s = c.Player.Alliance;
        if (s.Current is not { } a)
        {
            var w = DemoContext.Ok().I32(0).I32(s.Pending.Count > 0 ? s.Pending[^1] : 0).U8(s.Pending.Count);
            foreach (int id in s.Pending) w.I32(id);
            return w.ToArray();
        }
        return DemoContext.Ok(128).I32(a.Id).StringU8(a.Name).I64(a.LeaderKey)
            .U8(s.WorshipsToday).U8(s.ChoreDone ? 1 : 0).I32(a.Level).I32(a.Experience).I16(a.Members.Count)
            .U8(TournamentOpen(a)).StringU8(a.Notice).ToArray();
    }

    /// <summary>171: the same facts in the older layout (no leader key, the member count last).</summary>
    private static byte[] Status(DemoContext c)
    {
        var s = c.Player.Alliance;
        if (s.Current is not { } a) return DemoContext.Ok().I32(0).ToArray();
        return DemoContext.Ok(128).I32(a.Id).StringU8(a.Name).U8(s.WorshipsToday).U8(s.ChoreDone ? 1 : 0)
            .I32(a.Level).I32(a.Experience).U8(TournamentOpen(a)).StringU8(a.Notice).I16(a.Members.Count).ToArray();
    }

    /// <summary>The tournament is open to alliances of level 2 and above.</summary>
    private static int TournamentOpen(AllianceRecord a) => Alliances.InTournament(a) ? 1 : 0;

    private static byte[] Found(DemoContext c)
    {
        var p = c.Player;
        var name = c.Body.ReadStringU8Length();
        if (c.Body.Failed || c.Body.ReadU8() != 0 || c.Body.Remaining != 0) return c.Refuse("malformed alliance name");
        if (p.Alliance.Current is not null) return c.Refuse("the sect is in an alliance already", 联盟C.创建已有联盟);
        if (!Alliances.WellFormedName(name)) return c.Refuse("an alliance name of other than Chinese characters", 联盟C.创建名字不合规);
        if (Alliances.NameTaken(name)) return c.Refuse("an alliance of that name exists", 联盟C.创建名字已用);
        if (!Spending.Pay(c, Alliances.FoundingPrice)) return c.Refuse("灵石 short of the founding price", 联盟C.创建灵石不足);
        var a = Alliances.Found(p, name, c.Rng);
        return DemoContext.Ok(16).I32(a.Id).U8(p.Alliance.WorshipsToday).U8(p.Alliance.ChoreDone ? 1 : 0)
            .I32(p.Ledger.元宝).I32(p.Ledger.金叶子).ToArray();
    }

    /// <summary>The rival alliances with their leaders and declarations.</summary>
    private static byte[] Browse(DemoContext c)
    {
        var list = RivalAlliances.All;
        var w = DemoContext.Ok(1024).U8(list.Count);
        foreach (var a in list)
        {
            w.I32(a.Id).I16(a.Level).I16(a.Members.Count).StringU8(a.Name)
                .StringU8(a.Leader.Name).U8(Math.Min(a.Leader.Level, 255)).U8(a.Leader.Vip).StringU8(a.Notice);
        }
        return w.ToArray();
    }

    private static byte[] FullList(DemoContext c)
    {
        var list = RivalAlliances.All;
        var w = DemoContext.Ok(512).I16(list.Count);
        foreach (var a in list) w.I32(a.Id).I16(a.Level).StringU8(a.Name).I16(a.Members.Count);
        return w.ToArray();
    }

    /// <summary>
    /// An application to a rival alliance: its leader decides at once by the seeded rule. Taken,
    /// the player is a member; refused, the application is gone (the page tells both apart by
    /// reading 160 again) and the leader refuses again, with the status saying so, as for a
    /// member already and an application still waiting.
    /// </summary>
    private static byte[] Apply(DemoContext c)
    {
        int id = c.Body.ReadI32();
        if (c.Body.Failed) return DemoContext.Fail();
        var s = c.Player.Alliance;
        var a = RivalAlliances.Find(id);
        if (a is null) return c.Refuse("no such alliance");
        if (s.Current is not null) return c.Refuse("the sect is in an alliance already", 联盟C.申请已有联盟);
        if (s.Refused.Contains(id)) return c.Refuse("the leader refused the sect before", 联盟C.申请已被拒绝);
        if (s.Pending.Contains(id)) return c.Refuse("an application waits already", 联盟C.申请待审批);
        if (RivalAlliances.Approves(c.Player.PlayerKey, id) && a.Members.Count + 1 <= a.Level * 6 + 6) Alliances.Join(c.Player, a);
        else s.Refused.Add(id);
        return DemoContext.Done();
    }

    private static byte[] Applications(DemoContext c)
    {
        if (!Alliances.IsLeader(c.Player)) return DemoContext.Fail();
        var a = c.Player.Alliance.Current!;
        var w = DemoContext.Ok(256).I16(a.Applicants.Count);
        foreach (long key in a.Applicants)
            w.I64(key).I16(Alliances.LevelOf(c.Player, key)).StringU8(Alliances.NameOf(c.Player, key));
        return w.ToArray();
    }

    /// <summary>1 takes the applicant in (while there is room), 2 refuses; either way the application is gone.</summary>
    private static byte[] Decide(DemoContext c)
    {
        long key = c.Body.ReadI64();
        int decision = c.Body.ReadU8();
        if (c.Body.Failed || decision is not (1 or 2) || !Alliances.IsLeader(c.Player)) return DemoContext.Fail();
        var a = c.Player.Alliance.Current!;
        if (!a.Applicants.Contains(key)) return DemoContext.Fail();
        if (decision == 1 && a.Members.Count >= a.Capacity) return DemoContext.Fail();
        a.Applicants.Remove(key);
        if (decision == 1) a.Members.Add(new AllianceMember { Key = key });
        return DemoContext.Done();
    }
}

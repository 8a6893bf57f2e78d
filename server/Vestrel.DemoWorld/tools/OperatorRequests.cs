using System.Globalization;
using Vestrel.DemoWorld.alliance;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.core;
using Vestrel.Game.tools;

namespace Vestrel.DemoWorld.tools;

/// <summary>
/// The operator console's family 100: grants, set-up of test accounts, mail compensation, the
/// query of a player's totals, reissues and rank boards. The world serves them only in a live session
/// of the operator its settings name now, which only the operator's secret opens (the dispatcher
/// checks that first, and refuses every one while no operator is named), and answers them not
/// compressed, as the console reads them; bytes 1-8 name the player the command is for. The sub-code sits
/// at byte 9 (byte 1 of the three-byte rank-board form), and several sub-codes share a length, so
/// one route takes the family and this class dispatches on the sub-code and the length.
/// </summary>
internal static class OperatorRequests
{
    /// <summary>What a soul or item grant gives of its id.</summary>
    public const int GrantCount = 10;

    public const int MonthlyCardDays = 30;

    public static bool IsOperatorRequest(byte[] payload) => payload.Length > 0 && payload[0] == 后台请求.后台码;

    public static void Register(HandlerTable t) => t.Act(后台请求.后台码, null, n => n >= 3, "3 or more", Serve);

    private static byte[] Serve(DemoContext c)
    {
        var payload = c.Payload;
        if (payload.Length < 10) return payload is [_, 后台请求.查询子码, 0] ? DemoContext.Done() : DemoContext.Fail();
        int sub = payload[9];
        var body = new ByteReader(payload).At(10);
        return (sub, payload.Length) switch
        {
            (后台请求.随机上阵子码, 11) => RandomLineup(c),
            (后台请求.加入联盟子码, 12) => JoinAlliance(c, body.ReadU8()),
            (后台请求.创建联盟子码, >= 12) => FoundAlliance(c, body),
            (后台请求.发放魂魄子码, 13) => Grant(c, 奖励类型.弟子魂魄, (ushort)body.ReadI16()),
            (后台请求.发放魂魄子码, 14) => OneKeyTournament(c, (ushort)body.ReadI16(), body.ReadU8()),
            (后台请求.发放道具子码, 13) => Grant(c, 奖励类型.道具, (ushort)body.ReadI16()),
            (后台请求.月卡子码, 11) => MonthlyCard(c),
            (后台请求.充值子码, 12) => TopUp(c, body.ReadU8()),
            (后台请求.全资源子码, 11) => FullResources(c, 0),
            (后台请求.全资源25子码, 11) => FullResources(c, 25),
            (后台请求.报名赛道子码, 12) => SignUp(c, body.ReadU8()),
            (后台请求.审批结果子码, 11) => DemoContext.Done(),
            (后台请求.金叶子子码, 13) => GoldLeaves(c, body.ReadI16()),
            (后台请求.传书补偿子码, 后台请求.传书长度) => Compensation(c, body),
            // Rewards are paid as they are earned here, so nothing waits to be reissued; the boards are read live.
            (后台请求.血战补发子码, 12) or (后台请求.生成排行榜子码, 13) or (后台请求.联盟排行补发子码, 13)
                or (后台请求.论剑补发子码, 14) or (后台请求.金箱子子码, 14) => DemoContext.Done(),
            (后台请求.查询子码, 12) => Query(c),
            _ => DemoContext.Fail(),
        };
    }

    /// <summary>Up to three owned disciples not in the lineup go into empty main slots.</summary>
    private static byte[] RandomLineup(DemoContext c)
    {
        var p = c.Player;
        var free = p.Disciples.Select(d => d.Id).Where(id => !p.Lineup.Main.Contains(id)).Distinct().ToList();
        int placed = 0;
        for (int slot = 0; slot < p.Lineup.Main.Length && placed < 3 && free.Count > 0; slot++)
        {
            if (p.Lineup.Main[slot] != 0) continue;
            int i = c.Rng.Next(free.Count);
            p.Lineup.Main[slot] = free[i];
            free.RemoveAt(i);
            placed++;
        }
        return placed > 0 ? DemoContext.Done() : DemoContext.Fail();
    }

    private static byte[] JoinAlliance(DemoContext c, int id)
    {
        if (c.Player.Alliance.Current is not null || RivalAlliances.Find(id) is not { } a) return DemoContext.Fail();
        Alliances.Join(c.Player, a);
        return DemoContext.Done();
    }

    /// <summary>Founds an alliance of the name, free of charge; the reply carries its id.</summary>
    private static byte[] FoundAlliance(DemoContext c, ByteReader body)
    {
        var name = body.ReadStringU8Length();
        if (body.Failed || c.Player.Alliance.Current is not null || !Alliances.ValidName(name)) return DemoContext.Fail();
        return DemoContext.Ok().I32(Alliances.Found(c.Player, name, c.Rng).Id).ToArray();
    }

    private static byte[] Grant(DemoContext c, 奖励类型 type, int id) =>
        Rewards.Credit(c.Player, new RewardRow((int)type, id, GrantCount)) ? DemoContext.Done() : DemoContext.Fail();

    /// <summary>The load scripts' set-up: a sect of no alliance joins a rival alliance by the id, then signs up on the lane.</summary>
    private static byte[] OneKeyTournament(DemoContext c, int id, int lane)
    {
        if (c.Player.Alliance.Current is null) Alliances.Join(c.Player, RivalAlliances.All[id % RivalAlliances.All.Count]);
        return SignUp(c, lane);
    }

    private static byte[] MonthlyCard(DemoContext c)
    {
        var e = c.Player.Events;
        var from = MonthlyCardRequests.DaysLeft(e, c.Clock) > 0
            ? DateOnly.ParseExact(e.CardUntil, "yyyy-MM-dd", CultureInfo.InvariantCulture)
            : c.Clock.Today.AddDays(-1);
        e.CardUntil = from.AddDays(MonthlyCardDays).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        return DemoContext.Done();
    }

    /// <summary>A top-up of a tier: counted for the top-up events, with 100 灵石 a tier step.</summary>
    private static byte[] TopUp(DemoContext c, int tier)
    {
        var e = c.Player.Events;
        if (tier >= e.TierTopUps.Length) return DemoContext.Fail();
        e.TierTopUps[tier]++;
        e.TopUpTotal += 1000 * (tier + 1);
        c.Player.Ledger.元宝 += 100 * (tier + 1);
        return DemoContext.Done();
    }

    /// <summary>Plenty of every currency; with a level, the sect raised to it.</summary>
    private static byte[] FullResources(DemoContext c, int level)
    {
        var l = c.Player.Ledger;
        l.元宝 += 100_000;
        l.金叶子 += 100_000;
        l.银两 += 10_000_000;
        l.Level = Math.Max(l.Level, level);
        return DemoContext.Done();
    }

    /// <summary>Signs the player's alliance up on a lane (1-4) whatever the hour, with the lineup as it stands.</summary>
    private static byte[] SignUp(DemoContext c, int lane) =>
        Tournament.EntryOf(c.Player, c.Clock) is null && Tournament.Enter(c.Player, c.Clock, lane) ? DemoContext.Done() : DemoContext.Fail();

    /// <summary>Adds (or, negative, takes away) gold leaves; never below none.</summary>
    private static byte[] GoldLeaves(DemoContext c, int amount)
    {
        var l = c.Player.Ledger;
        if (amount == 0 || l.金叶子 + amount < 0) return DemoContext.Fail();
        l.金叶子 += amount;
        return DemoContext.Done();
    }

    /// <summary>A letter with the operator's text and the listed rewards, every row one this world can credit.</summary>
    private static byte[] Compensation(DemoContext c, ByteReader body)
    {
        int count = body.ReadU8();
        var rows = new List<RewardRow>(count);
        for (int i = 0; i < count; i++) rows.Add(new RewardRow(body.ReadU8(), (ushort)body.ReadI16(), body.ReadI32()));
        var text = body.ReadStringU8Length();
        if (body.Failed || !rows.All(Rewards.CanCredit)) return DemoContext.Fail();
        var p = c.Player;
        p.Events.Letters.Add(new LetterRecord
        {
            Id = p.NewUniqueId(),
            Kind = 8,
            Texts = [text],
            Rewards = rows,
            Arrived = c.Clock.Today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        });
        return DemoContext.Done();
    }

    /// <summary>The player's 培养丹, 元宝, 金叶子 and Tavrin points.</summary>
    private static byte[] Query(DemoContext c)
    {
        var p = c.Player;
        return DemoContext.Ok(20).I32(p.Bag.GetValueOrDefault(3)).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).I32(p.Ledger.AdvertPoints).ToArray();
    }
}

using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The chess board of today's activity 200: the board 231; a placement 232 (the first five of a day
/// for 玄石, then for 灵石) or ten 233, each drawing one reward from the board's table; three
/// milestones 245 by the pieces of the match; and a new match 148 once the last milestone is
/// reached, at double the prices.
/// </summary>
internal static class ChessRequests
{
    public const int ActivityId = 200;
    public const int SilverPlacements = 5;

    /// <summary>Pieces each milestone needs, and what it grants.</summary>
    public static IReadOnlyList<int> Milestones { get; } = [10, 30, 60];

    public static IReadOnlyList<RewardRow> MilestoneRewards { get; } = [new(0, 6, 2), new(2, 6, 1), new(1, 1000, 1)];

    /// <summary>The board's draws: a reward and its weight.</summary>
    public static IReadOnlyList<(RewardRow Row, int Weight)> Draws { get; } =
    [
        (new(3, 0, 5000), 30), (new(0, 3, 10), 25), (new(0, 4, 1), 15), (new(4, 0, 20), 10),
        (new(0, 6, 1), 8), (new(0, 7, 1), 8), (new(0, 5, 2), 4),
    ];

    public static void Register(HandlerTable t)
    {
        t.Read(棋局C.读取请求码, null, 10, Board);
        t.Act(棋局C.下一子请求码, null, 11, PlaceOne);
        t.Act(棋局C.下十子请求码, null, 10, PlaceTen);
        t.Act(棋局C.领取请求码, null, 11, Milestone);
        t.Act(棋局C.重开请求码, null, 10, Restart);
    }

    public static long SilverPrice(AdventureState a) => 10000L << Math.Min(a.ChessMatch - 1, 20);

    public static long GoldPrice(AdventureState a) => 100L << Math.Min(a.ChessMatch - 1, 20);

    private static byte[] Board(DemoContext c)
    {
        var a = c.Player.Adventure;
        var w = DemoContext.Ok(30).I64(Calendar.EventEnd(c.Clock, ActivityId)).I16(a.ChessMatch - 1).I16(a.ChessPlaced);
        for (int i = 0; i < 3; i++) w.U8(MilestoneRewards[i].Type).I16(MilestoneRewards[i].Id).Bool(a.ChessMilestones[i]);
        return w.U8(a.ChessSilverToday).U8(Milestones[0]).U8(Milestones[1]).I16(Milestones[2]).ToArray();
    }

    /// <summary>[玄石 i64][灵石 i32][灵玉 i32][the reward row][玄石 placements today u8].</summary>
    private static byte[] PlaceOne(DemoContext c)
    {
        var p = c.Player;
        var a = p.Adventure;
        if (a.ChessSilverToday < SilverPlacements)
        {
            long price = SilverPrice(a);
            if (p.Ledger.银两 < price) return DemoContext.Fail();
            p.Ledger.银两 -= price;
            a.ChessSilverToday++;
        }
        else if (!Spending.Pay(c, GoldPrice(a))) return DemoContext.Fail();
        var row = Draw(c);
        if (!Rewards.Credit(p, row)) return DemoContext.Fail();
        a.ChessPlaced++;
        return DemoContext.Ok(25).I64(p.Ledger.银两).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).Row(row).U8(a.ChessSilverToday).ToArray();
    }

    /// <summary>Ten placements for 灵石, once the day's 玄石 placements are made: [灵石 i32][灵玉 i32][the ten rows].</summary>
    private static byte[] PlaceTen(DemoContext c)
    {
        var p = c.Player;
        var a = p.Adventure;
        if (a.ChessSilverToday < SilverPlacements || !Spending.Pay(c, 10 * GoldPrice(a))) return DemoContext.Fail();
        var rows = Enumerable.Range(0, 10).Select(_ => Draw(c)).ToList();
        if (!Rewards.Credit(p, rows)) return DemoContext.Fail();
        a.ChessPlaced += 10;
        return DemoContext.Ok(80).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).List(rows).ToArray();
    }

    /// <summary>[milestone 1-3]: reached and not yet claimed; the reply is its reward row.</summary>
    private static byte[] Milestone(DemoContext c)
    {
        int m = c.Body.ReadU8() - 1;
        var a = c.Player.Adventure;
        if (m is < 0 or > 2 || a.ChessMilestones[m] || a.ChessPlaced < Milestones[m]) return DemoContext.Fail();
        if (!Rewards.Credit(c.Player, MilestoneRewards[m])) return DemoContext.Fail();
        a.ChessMilestones[m] = true;
        return DemoContext.Ok(8).Row(MilestoneRewards[m]).ToArray();
    }

    private static byte[] Restart(DemoContext c)
    {
        var a = c.Player.Adventure;
        if (a.ChessPlaced < Milestones[2]) return DemoContext.Fail();
        a.ChessMatch++;
        a.ChessPlaced = 0;
        a.ChessMilestones = new bool[3];
        return DemoContext.Done();
    }

    private static RewardRow Draw(DemoContext c) => Weighted.Pick(c.Rng, Draws);
}

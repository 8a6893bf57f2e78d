using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>Worship: the state 202 and once a day the worship 203, whose rewards the server draws.</summary>
internal static class WorshipRequests
{
    /// <summary>Worships of a round; the last of a round adds 灵石.</summary>
    public const int RoundLength = 5;

    public static void Register(HandlerTable t)
    {
        t.Read(参拜C.读取请求码, null, 10, State);
        t.Act(参拜C.参拜请求码, null, 10, Worship);
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        return DemoContext.Ok(4).U8(a.Worships).U8(RoundLength).U8(a.WorshippedToday ? 1 : 0).ToArray();
    }

    /// <summary>玄石 and 培养丹 drawn by the world; the round's last worship adds 50 灵石 and a new round starts with the next.</summary>
    private static byte[] Worship(DemoContext c)
    {
        var a = c.Player.Adventure;
        if (a.WorshippedToday) return DemoContext.Fail();
        if (a.Worships >= RoundLength) a.Worships = 0;
        a.Worships++;
        a.WorshippedToday = true;
        var rows = new List<RewardRow> { new(3, 0, 1000 * c.Rng.Next(2, 6)), new(0, 3, 5 * c.Rng.Next(1, 5)) };
        if (a.Worships == RoundLength) rows.Add(new RewardRow(4, 0, 50));
        if (!Rewards.Credit(c.Player, rows)) return DemoContext.Fail();
        return DemoContext.Ok(32).List(rows).ToArray();
    }
}

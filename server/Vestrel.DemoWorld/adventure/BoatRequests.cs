using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// Boat trips: the day's counters 252, a trip with one of the sect's 甲 disciples 253 that brings
/// back souls of the disciple the trip table names for it, and one extra free trip a day for a
/// video (advert slot 6). The first trip of the day and the video's trip are free, the others take
/// a 行舟令; the trips a day follow the VIP level.
/// </summary>
internal static class BoatRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(行舟C.读取请求码, null, 10, State);
        t.Act(行舟C.行舟请求码, null, 12, Trip);
        AdvertClaims.Serve(行舟C.广告位, VideoTrip);
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        return DemoContext.Ok(4).U8(a.TripsToday).U8(a.VideoTrips).U8(a.VideoTripUsed).ToArray();
    }

    /// <summary>[disciple i16]: [soul template i16][souls i16][行舟令 left i32].</summary>
    private static byte[] Trip(DemoContext c)
    {
        int id = c.Body.ReadI16();
        var p = c.Player;
        var a = p.Adventure;
        if (Owned.God(p, id) is null) return DemoContext.Fail();
        if (a.TripsToday + a.VideoTripUsed >= 行舟C.基础次数上限(p.Ledger.Vip) + a.VideoTrips) return DemoContext.Fail();
        int soul = GameConfig.get行舟魂魄id(id.ToString(CultureInfo.InvariantCulture));
        if (!GameConfig.弟子config.ContainsKey(soul)) return DemoContext.Fail();
        bool video = a.VideoTrips > 0 && a.VideoTripUsed <= 0;
        bool free = a.TripsToday == 0 || video;
        if (!free && !Owned.Take(p, 行舟C.行舟令, 1)) return DemoContext.Fail();
        if (video) a.VideoTripUsed = 1;
        else a.TripsToday++;
        int n = c.Rng.Next(1, 4);
        p.Souls[soul] = p.Souls.GetValueOrDefault(soul) + n;
        DailyTaskRequests.Count(p, 行舟C.行舟任务);
        return DemoContext.Ok(9).I16(soul).I16(n).I32(Owned.Count(p, 行舟C.行舟令)).ToArray();
    }

    private static byte[] VideoTrip(DemoContext c, int p1, int p2, int p3)
    {
        var a = c.Player.Adventure;
        if (a.VideoTrips > 0) return DemoContext.Fail(AdvertClaims.Refused);
        a.VideoTrips = 1;
        var (vip, points) = AdvertClaims.Earn(c);
        return DemoContext.Ok(3).U8(vip).U8(points).ToArray();
    }
}

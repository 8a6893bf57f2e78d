using Vestrel.DemoWorld.core;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// Meals: the two flags 204, the meal of the hour window 205 (noon 12-13, evening 18-19), and a
/// missed meal made up after its window by a video (advert slot 8).
/// </summary>
internal static class MealRequests
{
    public const int Stamina = 10;

    public static void Register(HandlerTable t)
    {
        t.Read(吃鸡C.读取请求码, null, 10, State);
        t.Act(吃鸡C.吃请求码, null, 10, Eat);
        AdvertClaims.Serve(吃鸡C.广告位, MakeUp);
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        return DemoContext.Ok(3).Bool(a.NoonMeal).Bool(a.EveningMeal).ToArray();
    }

    /// <summary>The meal whose window holds the hour: [meal 1 noon or 2 evening][stamina i32].</summary>
    private static byte[] Eat(DemoContext c)
    {
        var a = c.Player.Adventure;
        int meal = c.Clock.GameNow.Hour switch
        {
            12 or 13 when !a.NoonMeal => 1,
            18 or 19 when !a.EveningMeal => 2,
            _ => 0,
        };
        if (meal == 0) return DemoContext.Fail();
        return DemoContext.Ok(8).U8(meal).I32(Take(c, meal)).ToArray();
    }

    /// <summary>p1 0 noon, 1 evening: a meal not taken whose window has passed; [meal][stamina i32][VIP][points].</summary>
    private static byte[] MakeUp(DemoContext c, int p1, int p2, int p3)
    {
        var a = c.Player.Adventure;
        int hour = c.Clock.GameNow.Hour;
        bool due = p1 switch
        {
            0 => !a.NoonMeal && hour >= 14,
            1 => !a.EveningMeal && hour >= 20,
            _ => false,
        };
        if (!due) return DemoContext.Fail(AdvertClaims.Refused);
        int stamina = Take(c, p1 + 1);
        var (vip, points) = AdvertClaims.Earn(c);
        return DemoContext.Ok(8).U8(p1 + 1).I32(stamina).U8(vip).U8(points).ToArray();
    }

    private static int Take(DemoContext c, int meal)
    {
        var a = c.Player.Adventure;
        if (meal == 1) a.NoonMeal = true;
        else a.EveningMeal = true;
        PoolRules.Settle(c, PoolRules.Stamina);
        return c.Player.Ledger.Pools[PoolRules.Stamina] += Stamina;
    }
}

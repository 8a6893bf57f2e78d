using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// Kung-fu practice: the state 207; a step 208 starts a bout (four a day free, then a 练功丹) with
/// 20 功力, or pushes it: for the step's 灵石 it may multiply the 功力 by the factor drawn for it (2,
/// or 3 one time in four), or fail with cold after which only collecting is left; a 寒潭鳕鱼 makes
/// the step succeed for 50 灵石. After four pushes, or a failure, 209 collects the 功力.
/// </summary>
internal static class PracticeRequests
{
    public const int FreeBouts = 4;
    public const int StartPower = 20;
    public const int FishPrice = 50;
    public const int MaxSteps = 5;

    /// <summary>One push in how many succeeds without a fish: 6 in 10.</summary>
    public const int SuccessInTen = 6;

    public static void Register(HandlerTable t)
    {
        t.Read(练功C.读取请求码, null, 10, State);
        t.Act(练功C.练功请求码, null, 11, Step);
        t.Act(练功C.收功请求码, null, 10, Collect);
    }

    /// <summary>The 灵石 a push costs at <paramref name="steps"/> steps made.</summary>
    public static int StepPrice(int steps) => steps switch
    {
        1 or 2 => 50,
        3 => 80,
        4 => 160,
        _ => 0,
    };

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        return DemoContext.Ok(7).I16(a.Bouts).U8(a.BoutSteps).U8(a.BoutFactor).I16(a.BoutPower).ToArray();
    }

    /// <summary>[fish u8]: [灵石 i32][灵玉 i32][练功丹 i32][寒潭鳕鱼 i32][bouts i16][steps u8][factor u8][功力 i16].</summary>
    private static byte[] Step(DemoContext c)
    {
        int fish = c.Body.ReadU8();
        var p = c.Player;
        var a = p.Adventure;
        if (fish > 1) return DemoContext.Fail();
        if (a.BoutSteps <= 0)
        {
            if (fish == 1 || (a.Bouts >= FreeBouts && !Owned.Take(p, 练功C.练功丹, 1))) return DemoContext.Fail();
            a.Bouts++;
            a.BoutSteps = 1;
            a.BoutPower = StartPower;
            DailyTaskRequests.Count(p, 练功C.练功任务);
        }
        else
        {
            if (a.BoutFactor == 0 || a.BoutSteps >= MaxSteps) return DemoContext.Fail();
            bool sure = fish == 1;
            if (sure && !Owned.Take(p, 练功C.寒潭鳕鱼, 1)) return DemoContext.Fail();
            if (!Spending.Pay(c, sure ? FishPrice : StepPrice(a.BoutSteps))) return DemoContext.Fail();
            a.BoutSteps++;
            if (!sure && c.Rng.Next(10) >= SuccessInTen)
            {
                a.BoutFactor = 0;
                return Reply(p);
            }
            a.BoutPower = Math.Min(a.BoutPower * a.BoutFactor, short.MaxValue);
        }
        a.BoutFactor = c.Rng.Next(4) == 0 ? 3 : 2;
        return Reply(p);
    }

    private static byte[] Reply(PlayerState p)
    {
        var a = p.Adventure;
        return DemoContext.Ok(23).I32(p.Ledger.元宝).I32(p.Ledger.金叶子)
            .I32(Owned.Count(p, 练功C.练功丹)).I32(Owned.Count(p, 练功C.寒潭鳕鱼))
            .I16(a.Bouts).U8(a.BoutSteps).U8(a.BoutFactor).I16(a.BoutPower).ToArray();
    }

    /// <summary>A bout under way: its 功力 added; [bouts i16][功力 total i32].</summary>
    private static byte[] Collect(DemoContext c)
    {
        var p = c.Player;
        var a = p.Adventure;
        if (a.BoutSteps <= 0) return DemoContext.Fail();
        p.Ledger.功力 += a.BoutPower;
        a.BoutSteps = a.BoutFactor = a.BoutPower = 0;
        return DemoContext.Ok(7).I16(a.Bouts).I32(p.Ledger.功力).ToArray();
    }
}

using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.onboarding;

/// <summary>The requests of the client's onboarding/ folder: the face upload 255/100 and the tutorial progress 255/57.</summary>
internal static class OnboardingWorld
{
    public static void Register(HandlerTable t)
    {
        t.Act(255, 100, 19, Face);
        t.Act(255, 57, 12, Tutorial);
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }

    /// <summary>255/100: the eight face bytes.</summary>
    private static byte[] Face(DemoContext c)
    {
        var face = c.Body.ReadBytes(8);
        if (c.Body.Failed) return DemoContext.Fail();
        c.Player.Ledger.Face = face;
        return DemoContext.Done();
    }

    /// <summary>255/57: the tutorial progress.</summary>
    private static byte[] Tutorial(DemoContext c)
    {
        c.Player.Ledger.Tutorial = c.Body.ReadU8();
        return DemoContext.Done();
    }
}

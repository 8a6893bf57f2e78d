using Vestrel.DemoWorld.core;
using Vestrel.Game.onboarding;

namespace Vestrel.DemoWorld.onboarding;

/// <summary>The requests of the client's onboarding/ folder: the face upload 255/100 and the tutorial progress 255/57.</summary>
internal static class OnboardingWorld
{
    public static void Register(HandlerTable t)
    {
        t.Act(255, 捏脸C.上传子码, 捏脸C.上传长度, Face);
        t.Act(255, Guidance.进度子码, Guidance.进度请求长度, Tutorial);
    }

    /// <summary>A sect on the first-run road waits for the tutorial's end for the rest of its seeding (<see cref="TutorialRoad"/>).</summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock) =>
        player.TutorialSeedPending = player.Ledger.SectName.Length == 0;

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }

    /// <summary>255/100: the seven part indexes, the gender (1 or 2), then 0.</summary>
    private static byte[] Face(DemoContext c)
    {
        var face = c.Body.ReadBytes(8);
        if (c.Body.ReadU8() != 0 || c.Body.Failed || face[7] is not (1 or 2)) return c.Refuse("face gender outside 1-2");
        c.Player.Ledger.Face = face;
        return DemoContext.Done();
    }

    /// <summary>255/57: the tutorial progress, then 0 (<see cref="TutorialRoad.Report"/>).</summary>
    private static byte[] Tutorial(DemoContext c)
    {
        int progress = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed) return c.Refuse("malformed tutorial progress");
        TutorialRoad.Report(c, progress);
        return DemoContext.Done();
    }
}

using Vestrel.DemoWorld.core;
using Vestrel.Game.modes;

namespace Vestrel.DemoWorld.modes;

/// <summary>
/// The rewarded-video claims of the mode pages: the tower's extra attempt (kind 1) and stage skip
/// (kind 7), a mountain's raised daily cap (kind 3) and the arena's one-key fight (kind 9). A claim
/// that does not apply is refused and changes nothing.
/// </summary>
internal static class ModeAdverts
{
    public const int MaxExtraAttempts = 2;
    public const int CapStep = 100, MaxCap = 300;

    public static void Register()
    {
        AdvertClaims.Serve(血战C.加次数广告类型, ExtraAttempt);
        AdvertClaims.Serve(血战C.跳关广告类型, (c, difficulty, _, _) => TowerRequests.Skip(c, difficulty));
        AdvertClaims.Serve(名山C.名山广告类型, RaiseCap);
        AdvertClaims.Serve(论剑C.一键广告类型, (c, rank, own, _) => ArenaRequests.OneKey(c, rank, own));
    }

    /// <summary>Kind 1: one more attempt today once today's are used (twice a day at most); [1][VIP][points].</summary>
    private static byte[] ExtraAttempt(DemoContext c, int p1, int p2, int p3)
    {
        var t = c.Player.Tower;
        if (t.AttemptsUsed < TowerRequests.Attempts + t.ExtraAttempts || t.ExtraAttempts >= MaxExtraAttempts)
            return DemoContext.Fail(AdvertClaims.Refused);
        t.ExtraAttempts++;
        return Earned(c);
    }

    /// <summary>Kind 3: [mountain]: a cleared mountain's cap of today raised by 100, up to 300; [1][VIP][points].</summary>
    private static byte[] RaiseCap(DemoContext c, int sel, int p2, int p3)
    {
        var m = MountainRequests.Of(c.Player);
        if (sel < 0 || sel >= m.Cleared || m.Caps[sel] + CapStep > MaxCap) return DemoContext.Fail(AdvertClaims.Refused);
        m.Caps[sel] += CapStep;
        return Earned(c);
    }

    private static byte[] Earned(DemoContext c)
    {
        var (vip, points) = AdvertClaims.Earn(c);
        return DemoContext.Ok(3).U8(vip).U8(points).ToArray();
    }
}

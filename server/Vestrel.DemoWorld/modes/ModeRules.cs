using System.Globalization;
using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.modes;

/// <summary>What the three modes share: the pools they spend, the face bytes in the client's order, today's date text.</summary>
internal static class ModeRules
{
    public const int 体力 = 0, 元气 = 1, 精力 = 2;

    /// <summary>Spends <paramref name="amount"/> of a pool brought up to now; false and nothing spent when it holds less.</summary>
    public static bool TrySpend(DemoContext c, int pool, int amount) => PoolRules.TrySpend(c, pool, amount);

    /// <summary>The eight face bytes as the mode lists send them: gender first, then face, eyes, brows, hair, nose, mouth and beard.</summary>
    public static byte[] FaceForLists(byte[] face)
    {
        var f = new byte[8];
        if (face.Length < 8) return f;
        f[0] = face[7];
        Array.Copy(face, 0, f, 1, 7);
        return f;
    }

    public static string DayOf(WorldClock clock) => clock.Today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}

namespace Vestrel.DemoWorld.modes;

/// <summary>
/// The player's mountains (名山): the mountains cleared and the guards beaten on the current one,
/// per mountain today's boss fights, today's cap, the best stars and the first-clear chest; and the
/// elite mode's cleared count, best stars, star chests and today's fights.
/// </summary>
public sealed class MountainState
{
    public const int DefaultCap = 100;

    public int Cleared { get; set; }
    public int Step { get; set; }
    public int[] Counts { get; set; } = [];
    public int[] Caps { get; set; } = [];
    public int[] Stars { get; set; } = [];
    public int[] Chests { get; set; } = [];

    public int EliteCleared { get; set; }
    public int[] EliteStars { get; set; } = [];
    public int[] EliteCounts { get; set; } = [];

    /// <summary>Three claim flags per mountain: the one-, two- and three-star chests.</summary>
    public int[] EliteChests { get; set; } = [];

    /// <summary>Every per-mountain list sized for <paramref name="mountains"/> mountains (caps at their default).</summary>
    public void Fit(int mountains)
    {
        Counts = Sized(Counts, mountains, 0);
        Caps = Sized(Caps, mountains, DefaultCap);
        Stars = Sized(Stars, mountains, 0);
        Chests = Sized(Chests, mountains, 0);
        EliteStars = Sized(EliteStars, mountains, 0);
        EliteCounts = Sized(EliteCounts, mountains, 0);
        EliteChests = Sized(EliteChests, 3 * mountains, 0);
    }

    private static int[] Sized(int[] a, int n, int fill)
    {
        if (a.Length == n) return a;
        var b = Enumerable.Repeat(fill, n).ToArray();
        Array.Copy(a, b, Math.Min(a.Length, n));
        return b;
    }
}

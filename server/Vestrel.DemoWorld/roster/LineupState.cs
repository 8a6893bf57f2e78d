namespace Vestrel.DemoWorld.roster;

/// <summary>
/// The lineup: a disciple id per main slot (positions 0-6) and per support-group slot (阳七星
/// 10-16, 阴七星 20-26). 0 marks an empty main slot; in the support groups 44 marks an open empty
/// slot and 0 a locked one.
/// </summary>
public sealed partial class LineupState
{
    public const int Empty = 44;

    public int[] Main { get; set; } = new int[7];
    public int[] 阳七星 { get; set; } = new int[7];
    public int[] 阴七星 { get; set; } = new int[7];

    /// <summary>Per 阳七星 slot: its strengthening percentage (0-50) and the free strengthenings used.</summary>
    public int[] 阳七星加成系数 { get; set; } = new int[7];
    public int[] 阳七星免费次数 { get; set; } = new int[7];

    /// <summary>1 once the experience-slot feature is unlocked; the six chosen experience-slot codes (main k as k + 1, 阳七星 k as 10 + k).</summary>
    public int 经验位解锁 { get; set; }
    public int[] 经验位 { get; set; } = new int[6];

    /// <summary>The lineup position of a disciple: main 0-6, 阳七星 10-16, 阴七星 20-26, -1 outside.</summary>
    public int PositionOf(int id)
    {
        if (id <= 0 || id == Empty) return -1;
        int i = Array.IndexOf(Main, id);
        if (i >= 0) return i;
        i = Array.IndexOf(阳七星, id);
        if (i >= 0) return 10 + i;
        i = Array.IndexOf(阴七星, id);
        return i >= 0 ? 20 + i : -1;
    }
}

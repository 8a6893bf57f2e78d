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
}

using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.events;

/// <summary>One letter: its text kind with the numbers and texts of that text, its rewards and when it arrived.</summary>
public sealed class LetterRecord
{
    public long Id { get; set; }
    public int Kind { get; set; }
    public List<RewardRow> Rewards { get; set; } = [];
    public List<int> Numbers { get; set; } = [];
    public List<string> Texts { get; set; } = [];

    /// <summary>The game-zone day it arrived (yyyy-MM-dd).</summary>
    public string Arrived { get; set; } = "";

    public bool Claimed { get; set; }
}

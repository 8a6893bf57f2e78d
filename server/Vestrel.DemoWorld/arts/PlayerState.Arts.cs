using Vestrel.DemoWorld.arts;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    public List<ArtRecord> Arts { get; set; } = [];

    /// <summary>Every art kind ever obtained, in order.</summary>
    public List<int> DrawnArts { get; set; } = [];

    public List<ManualRecord> Manuals { get; set; } = [];

    public List<QiRecord> Qi { get; set; } = [];
}

using Vestrel.DemoWorld.rivals;

namespace Vestrel.DemoWorld.alliance;

/// <summary>A seeded alliance of rival sects: its id (1-8), name, level, experience, declaration and members, strongest (the leader) first.</summary>
public sealed record RivalAlliance(int Id, string Name, int Level, int Experience, string Notice, IReadOnlyList<RivalSect> Members)
{
    public RivalSect Leader => Members[0];
}

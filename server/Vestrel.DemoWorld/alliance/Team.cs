namespace Vestrel.DemoWorld.alliance;

/// <summary>An alliance in the week's tournament: its id, name, level and member sects, strongest first.</summary>
public sealed record Team(int Id, string Name, int Level, IReadOnlyList<TeamFighter> Fighters)
{
    public int Power => Fighters.Sum(f => f.Power);
}

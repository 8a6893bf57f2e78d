using Vestrel.DemoWorld.battle;

namespace Vestrel.DemoWorld.alliance;

/// <summary>One member sect of a tournament team: its key, name, level and fighting units.</summary>
public sealed record TeamFighter(long Key, string Name, int Level, IReadOnlyList<BattleUnit> Units)
{
    /// <summary>A rough strength: what orders a team's fighters and the favourites.</summary>
    public int Power => Units.Sum(u => u.攻击 + u.防御 + u.血量 / 8 + u.内力);
}

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// One match of the tournament: its round (1-4 a road round, 5 the semi-final, 6 the final; 0 and
/// -1 the two screenings), the two teams (side 2 null for a bye) and their battles.
/// </summary>
public sealed record TeamMatch(int Round, Team Side1, Team? Side2, IReadOnlyList<TeamBattle> Battles, bool Side1Won)
{
    public Team Winner => Side1Won || Side2 is null ? Side1 : Side2;
    public Team? Loser => Side1Won || Side2 is null ? Side2 : Side1;

    public bool Involves(Team t) => Side1 == t || Side2 == t;
}

using Vestrel.DemoWorld.battle;

namespace Vestrel.DemoWorld.alliance;

/// <summary>One battle of a match: the two sects (side 1 on the left) and the fight as the client replays it.</summary>
public sealed record TeamBattle(TeamFighter Left, TeamFighter Right, FightOutcome Fight)
{
    /// <summary>1 when side 1 won, 2 when side 2 won.</summary>
    public int Result => Fight.Result;
}

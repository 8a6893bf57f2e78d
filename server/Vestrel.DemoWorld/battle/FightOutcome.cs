namespace Vestrel.DemoWorld.battle;

/// <summary>
/// A fought battle: the battle block as the reply carries it (seed, momenta, both lineups, both
/// side records; no status byte) and the verdict the client's own simulation reached on it.
/// </summary>
/// <param name="ResultType">0 decided in round 1, 1 in round 2, 2 by the final comparison.</param>
/// <param name="ReportEntries">Entries of both rounds' reports: the same fight replays to the same count.</param>
public sealed record FightOutcome(byte[] Block, bool Won, int ResultType, int ReportEntries)
{
    /// <summary>The settlement's result byte: 1 a win of the left side, 2 a loss.</summary>
    public int Result => Won ? 1 : 2;

    /// <summary>Stars of a win (3, 2 or 1 as the fight ended sooner); 0 for a loss.</summary>
    public int Stars => Won ? 3 - ResultType : 0;
}

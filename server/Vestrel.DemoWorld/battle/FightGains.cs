using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;

namespace Vestrel.DemoWorld.battle;

/// <summary>What a fight pays: sect experience, silver, experience for each experience-earning disciple, and reward rows.</summary>
public sealed record FightGains(int SectExperience, int Silver, int DiscipleExperience, IReadOnlyList<RewardRow> Rewards)
{
    public static FightGains None { get; } = new(0, 0, 0, []);
}

namespace Vestrel.DemoWorld.battle;

/// <summary>One skill of a fighting unit: an art kind, its strength (percent of inner power added to attack), its cast chance in percent and its level.</summary>
public readonly record struct BattleSkill(int ArtId, int Strength, int Rate, int Level)
{
    /// <summary>An empty extra-skill slot.</summary>
    public static BattleSkill None => new(0, 0, 0, 0);
}

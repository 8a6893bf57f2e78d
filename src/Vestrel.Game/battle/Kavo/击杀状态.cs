namespace Vestrel.Game.battle.Kavo;

/// <summary>What a hit did to its target: nothing lasting, a kill, or a kill undone by a nirvana.</summary>
public enum 击杀状态
{
    没击杀 = 0,
    击杀 = 1,
    涅槃 = 2,
}

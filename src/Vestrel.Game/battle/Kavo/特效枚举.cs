namespace Vestrel.Game.battle.Kavo;

/// <summary>The pop-up words of a pop-up entry (its skill id field).</summary>
public enum 特效枚举
{
    /// <summary>The shock of weapon 1002.</summary>
    震击 = 0,

    /// <summary>A defence cut.</summary>
    减防 = 1,

    /// <summary>Pierce damage from the attacker's own stats.</summary>
    透击 = 2,
}

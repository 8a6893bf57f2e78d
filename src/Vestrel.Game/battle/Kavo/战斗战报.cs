namespace Vestrel.Game.battle.Kavo;

/// <summary>
/// One report entry. Which fields an operation fills is fixed per <see cref="操作类型"/>; the rest
/// stay 0 or false. In actor entries <see cref="是否暴击"/> marks a second action.
/// </summary>
public struct 战斗战报
{
    /// <summary>Side of the unit the entry is about: true left.</summary>
    public bool 目标方位;

    /// <summary>That unit's position in its side's list of the round.</summary>
    public int 目标序号;

    public 操作类型 操作类型;
    public int 技能ID;
    public int 受到伤害;
    public 击杀状态 击杀状态;
    public bool 是否闪避;
    public bool 是否暴击;
    public bool 是否格挡;
    public bool 是否化解;
    public bool 是否透击;

    /// <summary>Seconds of pause; only wait entries carry one.</summary>
    public float 等待时间;
}

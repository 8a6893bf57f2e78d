namespace Vestrel.Game.battle.Kavo;

/// <summary>
/// The outcome of one simulated battle: the verdict, both line-ups in their final state, what each
/// round began with and the report of each round. Nothing changes it once the battle has returned.
/// </summary>
public sealed class 战斗结果
{
    /// <summary>The left side won.</summary>
    public bool 是否胜利;

    /// <summary>0: a side was wiped out in round 1; 1: in round 2; 2: decided by comparison.</summary>
    public int 战斗结果类型;

    public bool 是否计算剩余血量;

    /// <summary>The winner's living units' ids in position order; only when asked for.</summary>
    public List<int>? 剩余ID组;

    /// <summary>Their HP, same order; only when asked for.</summary>
    public List<int>? 剩余血量组;

    public List<战斗数据> 左侧战斗数据 = [];
    public List<战斗数据> 右侧战斗数据 = [];

    public 入场战报 第一轮入场战报;

    /// <summary>The survivors entering round 2; its lists exist only when round 2 was reached.</summary>
    public 入场战报 第二轮入场战报;

    public List<战斗战报> 第一轮战报组 = [];

    /// <summary>Absent when the battle ended in round 1.</summary>
    public List<战斗战报>? 第二轮战报组;
}

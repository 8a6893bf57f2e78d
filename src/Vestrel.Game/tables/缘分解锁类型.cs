namespace Vestrel.Game.tables;

/// <summary>What activates a bond of the local family.</summary>
public enum 缘分解锁类型
{
    齐上阵 = 0,
    装备 = 1,
    武功 = 2,
}

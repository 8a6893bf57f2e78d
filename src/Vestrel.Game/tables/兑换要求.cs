namespace Vestrel.Game.tables;

/// <summary>What an arena-shop offer requires before it opens.</summary>
public enum 兑换要求
{
    无要求 = 0,
    达到名次 = 1,
}

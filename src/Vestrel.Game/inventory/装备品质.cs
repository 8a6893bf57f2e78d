namespace Vestrel.Game.inventory;

/// <summary>The grade of a local piece of equipment.</summary>
public enum 装备品质
{
    甲 = 0,
    乙 = 1,
    丙 = 2,
    太甲 = 3,
}

namespace Vestrel.Game.tables;

/// <summary>Grade of a refining material.</summary>
public enum 精炼材料品质
{
    一级 = 0,
    二级 = 1,
    三级 = 2,
    四级 = 3,
    五级 = 4,
    六级 = 5,
    七级 = 6,
    八级 = 7,
    九级 = 8,
}

namespace Vestrel.Game.tables;

/// <summary>An equipment template's stat value at level 1 and growth per level, as the server sends them.</summary>
public struct 装备数值数据
{
    public int 初始数值;
    public int 成长数值;
}

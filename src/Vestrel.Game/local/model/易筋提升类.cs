namespace Vestrel.Game.local.model;

/// <summary>What one stage of a stance adds, and to which attribute.</summary>
public struct 易筋提升类
{
    public int num_数值;
    public 增加属性枚举 易筋提升属性;
}

namespace Vestrel.Game.tables;

/// <summary>A local-family item record; the factory builds a new one per request, so a caller may change its copy.</summary>
public sealed class Kelvast道具Data
{
    /// <summary>Item id 1060001-1060061; -1 for an id outside the catalogue.</summary>
    public int Id;
    public Kelvast道具类型 类型;
    public string? 名字;
    public string? 道具描述;
    /// <summary>Count; the factory leaves it 0.</summary>
    public int 道具数量;
    public 消耗枚举 消耗类型;
    public 列表显示类型 显示类型;
    /// <summary>The screen the item list opens for it, or none.</summary>
    public string? 打开UI;
    /// <summary>Key of the local reward table that opening it rolls, or none.</summary>
    public string? 奖励id;
    /// <summary>Sect level needed to open it.</summary>
    public int 限制打开最小等级;
    public string? 购买成功显示;
    public 丹药加成类型 丹药加成类型;
    public 精炼材料类型 精炼材料类型;
    public 精炼材料品质 精炼材料品质;
    public float 丹药加成数值;
    /// <summary>The item list asks for a quantity when it is used or opened.</summary>
    public bool 是否打开使用数量;
    public string[]? 列表介绍;
    public float[]? 数值;
}

namespace Vestrel.Game.tables;

/// <summary>An equipment template; lookups hand out copies.</summary>
public struct 装备元数据
{
    /// <summary>The equipment id in decimal.</summary>
    public string id;
    public string 名字;
    /// <summary>An <see cref="装备类型"/> value.</summary>
    public int 类型;
    /// <summary>A <see cref="tables.品质"/> value.</summary>
    public int 品质;
    public string 描述;
}

namespace Vestrel.Game.tables;

/// <summary>A disciple template; lookups hand out copies.</summary>
public struct 弟子元数据
{
    public int id;
    public 品质 品质;
    public string 名字;
    /// <summary>One line about the disciple.</summary>
    public string 弟子介绍;
    /// <summary>1 male, 2 female.</summary>
    public int 性别;
}

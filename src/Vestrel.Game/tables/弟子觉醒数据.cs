namespace Vestrel.Game.tables;

/// <summary>A disciple's three awakening entries, titles and descriptions index for index; lookups hand out copies.</summary>
public struct 弟子觉醒数据
{
    /// <summary>Left 0: the row is found by its key.</summary>
    public int id;
    public string[] 词条标题;
    public string[] 词条描述;
}

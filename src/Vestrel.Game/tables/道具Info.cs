namespace Vestrel.Game.tables;

/// <summary>A row of the main item table; the table hands out the shared row.</summary>
public sealed class 道具Info
{
    /// <summary>The item id, equal to the row's position in the item table.</summary>
    public int 总序号;
    public string 名字;
    public string 描述;
    /// <summary>A <see cref="tables.道具分类"/> value.</summary>
    public int 道具类型;
    public 道具品质 道具品质;

    public 道具Info(int 总序号, string 名字, 道具分类 道具类型, string 描述, 道具品质 道具品质)
    {
        this.总序号 = 总序号;
        this.名字 = 名字;
        this.道具类型 = (int)道具类型;
        this.描述 = 描述;
        this.道具品质 = 道具品质;
    }
}

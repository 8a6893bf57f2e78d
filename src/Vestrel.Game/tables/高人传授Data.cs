namespace Vestrel.Game.tables;

/// <summary>A master-teaching row: the wine jars the teaching costs.</summary>
public sealed class 高人传授Data
{
    public int ID;
    /// <summary>Not set by the table build: empty.</summary>
    public string 对话内容 = "";
    public int 所需女儿红;

    public 高人传授Data(int ID, int 所需女儿红)
    {
        this.ID = ID;
        this.所需女儿红 = 所需女儿红;
    }
}

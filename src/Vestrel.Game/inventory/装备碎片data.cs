namespace Vestrel.Game.inventory;

/// <summary>A stack of local equipment shards; the id is the template they make.</summary>
public sealed class 装备碎片data
{
    public int id;
    public int 数量;

    public bool 是否满足合成条件 => 数量 >= 90;

    public string? 名字 => 所有装备Config.get装备(id).名字;
}

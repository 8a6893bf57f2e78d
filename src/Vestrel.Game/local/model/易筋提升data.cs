namespace Vestrel.Game.local.model;

/// <summary>One kind of tendon-change item: its practice experience per item and a count.</summary>
public struct 易筋提升data
{
    public int id道具;
    public int 提升数值;
    public int 总数量;
}

namespace Vestrel.Game.tables;

/// <summary>A bond of the local family; built new per request.</summary>
public sealed class 缘分data
{
    /// <summary>Bond id 20000-20006; -1 for an id outside the table.</summary>
    public int id;
    public string? name缘分;
    public string? 缘分描述;
    /// <summary>Whether the bond is active; false when built, set by the bond registry.</summary>
    public bool 是否有缘分;
    public 缘分解锁类型 解锁类型;
    public 缘分加成类型 加成类型;
    /// <summary>The raise as a fraction (0.22 = 22 percent).</summary>
    public float 加成数值;
    /// <summary>Partner disciple ids of a 齐上阵 bond; absent for the other kinds.</summary>
    public int[]? 上阵id;
    /// <summary>Item or art id of an 装备 or 武功 bond; 0 for 齐上阵.</summary>
    public int 二级id;
}

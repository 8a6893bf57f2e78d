namespace Vestrel.Game.tables;

/// <summary>A collection set: its disciples and the bonuses it gives once all are obtained.</summary>
public struct 武林意志data
{
    /// <summary>Left 0: sets are told apart by position.</summary>
    public int ID;
    public string 名字;
    public List<int> ID组;
    public int 攻加成;
    public int 防加成;
    public int 血加成;
    public int 内加成;
    public int 气势加成;
    public int 暴击加成;
    public int 防暴加成;
    public int 格挡加成;
    public int 破招加成;
    public int 命中加成;
    public int 闪避加成;
}

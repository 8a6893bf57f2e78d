namespace Vestrel.Game.tables;

/// <summary>A disciple's base stats and growth per level, as the server sends them; lookups hand out copies.</summary>
public struct 弟子成长数据
{
    /// <summary>Left 0: the row is found by its key.</summary>
    public int id;
    public float 初始攻;
    public float 初始防;
    public float 初始血;
    public float 初始内;
    public float 血成长;
    public float 攻成长;
    public float 防成长;
    public float 内成长;
    /// <summary>The art-table id of the disciple's talent art.</summary>
    public int 天赋武功id;
    /// <summary>Experience of the first level-up; the base of the level-up formula.</summary>
    public int 一级升级经验;
    /// <summary>A small category number by which screens choose texts.</summary>
    public int 标签;
}

namespace Vestrel.Game.disciples;

/// <summary>One pill; lookups hand out copies.</summary>
public struct 丹药元数据
{
    /// <summary>The pill id in decimal.</summary>
    public string 丹药ID;
    public string 丹药名字;
    public 属性类型 属性类型_;
    /// <summary>The stat gained per dose.</summary>
    public int 功能数值;
    /// <summary>The most doses one disciple may take.</summary>
    public int 服用max;
}

namespace Vestrel.Game.local.activities;

/// <summary>One exchange slot of the water pavilion.</summary>
public sealed class 水阁兑换物data
{
    public int id;
    /// <summary>The manual offered.</summary>
    public int 秘诀id;
    public bool 是否兑换;
    /// <summary>Price in pavilion tokens.</summary>
    public int 需要水阁令数量;
}

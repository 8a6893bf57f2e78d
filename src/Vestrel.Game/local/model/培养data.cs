namespace Vestrel.Game.local.model;

/// <summary>One auto-train accept condition: the training numbers (1 血, 2 攻, 3 防, 4 内) that rise and fall.</summary>
public sealed class 培养data
{
    public int 增加属性;
    public int 减少属性;
}

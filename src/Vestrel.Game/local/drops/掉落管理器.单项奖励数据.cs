namespace Vestrel.Game.local.drops;

public sealed partial class 掉落管理器
{
    /// <summary>One entry of a reward key: a sure or chance-gated amount of one kind, or a weighted pile.</summary>
    public sealed class 单项奖励数据 : 单项奖励字段;
}

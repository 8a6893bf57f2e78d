namespace Vestrel.Game.local.drops;

public sealed partial class 掉落管理器
{
    /// <summary>A chance (0..1) and the items of which one comes out, each equally likely.</summary>
    public struct 均等并列奖励元
    {
        public float 奖励掉落概率;
        public List<最小奖励元> 掉落列表;
    }
}

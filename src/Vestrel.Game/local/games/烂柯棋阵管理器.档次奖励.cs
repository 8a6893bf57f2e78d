using Vestrel.Game.campaign;

namespace Vestrel.Game.local.games;

public sealed partial class 烂柯棋阵管理器
{
    /// <summary>A score tier: its threshold, its reward and whether it has been granted.</summary>
    public struct 档次奖励
    {
        public int 档次Num;
        public int 奖励id;
        public int 奖励数量;
        public 通用奖励类型 奖励类型;
        public bool 满足条件;
    }
}

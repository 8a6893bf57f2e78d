using Vestrel.Game.campaign;

namespace Vestrel.Game.local.games;

public sealed partial class 烂柯棋阵管理器
{
    /// <summary>An item of a pool: its id, the count range [NumMin, NumMax) and its kind.</summary>
    public sealed class 棋阵道具Data
    {
        public int id道具;
        public int NumMin;
        public int NumMax;
        public 通用奖励类型 奖励类型;
    }
}

namespace Vestrel.Game.local.drops;

public sealed partial class 掉落管理器
{
    /// <summary>One item of a pile: its weight, kind, id and amount range (both ends possible).</summary>
    public sealed class 奖励堆单项数据
    {
        public int 权重;
        public string? ID;
        public int 二级ID;
        public (int x, int y) 范围数值;
    }
}

namespace Vestrel.Game.local.drops;

public sealed partial class 掉落管理器
{
    /// <summary>The nine fields of a reward entry, shared by the table's entries and a roll's working copies.</summary>
    public abstract class 单项奖励字段
    {
        public bool 是否从奖励堆掉落;
        public List<奖励堆单项数据>? 奖励堆;
        public string? ID;
        public int 二级ID;
        public int 数量;
        public bool 是否范围;
        public (int x, int y) 范围数值;
        public bool 是否概率;
        public int 百分比概率;
    }
}

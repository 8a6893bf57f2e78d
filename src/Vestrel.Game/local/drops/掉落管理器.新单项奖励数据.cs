namespace Vestrel.Game.local.drops;

public sealed partial class 掉落管理器
{
    /// <summary>The working copy a roll makes of one table entry; the roll writes its amount (and a pile's pick) here.</summary>
    public sealed class 新单项奖励数据 : 单项奖励字段
    {
        public 新单项奖励数据()
        {
        }

        public 新单项奖励数据(单项奖励数据 源)
        {
            ArgumentNullException.ThrowIfNull(源);
            是否从奖励堆掉落 = 源.是否从奖励堆掉落;
            奖励堆 = 源.奖励堆;
            ID = 源.ID;
            二级ID = 源.二级ID;
            数量 = 源.数量;
            是否范围 = 源.是否范围;
            范围数值 = 源.范围数值;
            是否概率 = 源.是否概率;
            百分比概率 = 源.百分比概率;
        }
    }
}

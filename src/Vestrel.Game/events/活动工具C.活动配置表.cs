namespace Vestrel.Game.events;

public static partial class 活动工具C
{
    /// <summary>
    /// One entry of today's activity list: the id, start and end as date text (the end is
    /// exclusive) and two parameters whose meaning depends on the id.
    /// </summary>
    public readonly record struct 活动配置表(int 活动id, string 开始年月日, string 结束年月日, int ID1, int ID2);
}

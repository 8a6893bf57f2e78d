namespace Vestrel.Game.events;

public static partial class 活动工具C
{
    /// <summary>One row of the activity table: id, kind, display name, an unused field and a kept description.</summary>
    public readonly record struct 活动元(int 活动ID, 活动类型 活动类型, string 活动名字, string 活动字段, string 活动文本);
}

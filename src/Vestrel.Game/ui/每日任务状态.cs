using Vestrel.Game.events;

namespace Vestrel.Game.ui;

/// <summary>
/// What the daily-task list shares with the daily-task store (每日任务Data): where its reply writes
/// the point totals and the box claim flags, the ids of today's unfinished tasks its rows keep, the
/// task table its rows read and the store's test for a claimable points box. Each defaults to the
/// store; tests may put their own here.
/// </summary>
public sealed class 每日任务状态 : 当前实例<每日任务状态>
{
    /// <summary>Today's, the week's and the month's points, then the daily, weekly and monthly box flags (每日任务Data.写入积分与宝箱).</summary>
    public Action<int, int, int, IReadOnlyList<int>, IReadOnlyList<int>, IReadOnlyList<int>> 写入积分与宝箱 { get; set; } = 每日任务Data.写入积分与宝箱;

    /// <summary>Ids of the tasks not yet completed today (每日任务Data.还没有完成的任务).</summary>
    public List<int> 还没有完成的任务 { get; set; } = 每日任务Data.还没有完成的任务;

    /// <summary>The task table (每日任务Data.配置): the entry of a task id, nothing for an unknown one.</summary>
    public Func<int, 每日任务Data.每日任务元?> 配置 { get; set; } = static id => 每日任务Data.配置.GetValueOrDefault(id);

    /// <summary>True when a daily points box is ready to claim (每日任务Data.是否有未领取宝箱).</summary>
    public Func<bool> 是否有未领取宝箱 { get; set; } = 每日任务Data.是否有未领取宝箱;
}

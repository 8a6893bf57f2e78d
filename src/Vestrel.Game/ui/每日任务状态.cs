namespace Vestrel.Game.ui;

/// <summary>
/// What the daily-task list shares with the daily-task store (每日任务Data): the point totals and the
/// box claim flags its reply writes, the ids of today's unfinished tasks its rows keep, the task
/// table its rows read and the store's test for a claimable points box. The store takes these over
/// when it comes up; until then there is no task table and no box to claim.
/// </summary>
public sealed class 每日任务状态 : 当前实例<每日任务状态>
{
    public int 今日积分;
    public int 本周积分;
    public int 本月积分;
    public int[] 每日宝箱领取 = new int[5];
    public int[] 每周宝箱领取 = new int[5];
    public int[] 每月宝箱领取 = new int[5];

    /// <summary>Ids of the tasks not yet completed today (每日任务Data.还没有完成的任务).</summary>
    public List<int> 还没有完成的任务 = new();

    /// <summary>The task table (每日任务Data.配置): the entry of a task id, nothing for an unknown one.</summary>
    public Func<int, 每日任务元?> 配置 { get; set; } = static _ => null;

    /// <summary>True when a daily points box is ready to claim (每日任务Data::是否有未领取宝箱).</summary>
    public Func<bool> 是否有未领取宝箱 { get; set; } = static () => false;
}

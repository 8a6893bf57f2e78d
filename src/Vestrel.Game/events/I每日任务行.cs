namespace Vestrel.Game.events;

/// <summary>What the daily-task screen reads and writes of a row of the daily-task list source.</summary>
public interface I每日任务行
{
    int 任务ID { get; }
    int 任务进度 { get; }

    /// <summary>1 once the task's reward is claimed.</summary>
    int 领取情况 { get; set; }
}

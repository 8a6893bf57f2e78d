using Vestrel.Game.events;

namespace Vestrel.Game.Tests.events;

/// <summary>A daily-task row as the list source would hold it.</summary>
internal sealed class 测试任务行(int 任务ID, int 任务进度, int 领取情况 = 0) : I每日任务行
{
    public int 任务ID { get; } = 任务ID;
    public int 任务进度 { get; } = 任务进度;
    public int 领取情况 { get; set; } = 领取情况;
}

using Vestrel.Game.core;

namespace Vestrel.Game.events;

public static partial class 每日任务Data
{
    /// <summary>One daily task: name, points, rewards, the count needed, and where its go button leads.</summary>
    public sealed record 每日任务元(short id, string 任务内容, int 积分, List<奖励展示Data> 奖励, int 进度max, string 跳转UI, string 跳转UI1, string 参数);
}

using Vestrel.Game.core;

namespace Vestrel.Game.events;

public static partial class 每日任务Data
{
    /// <summary>One point box: the points it needs and its rewards.</summary>
    public sealed record 固定奖励宝箱Data(int 所需积分, List<奖励展示Data> 奖励);
}

using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>The fixed data of a daily task, as its rows read it: the task text, the points, the rewards and the target count.</summary>
public sealed class 每日任务元
{
    public short id;
    public string 任务内容 = "";
    public int 积分;
    public List<奖励展示Data> 奖励 = new();
    public int 进度max;
}

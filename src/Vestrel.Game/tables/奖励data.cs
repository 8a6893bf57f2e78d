using Vestrel.Game.core;

namespace Vestrel.Game.tables;

/// <summary>A reward of the local family: an item id, a count and the reward type.</summary>
public sealed class 奖励data
{
    public int id道具;
    public int num数量;
    public 奖励类型 奖励类型;
}

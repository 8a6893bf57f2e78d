namespace Vestrel.DemoWorld.battle;

/// <summary>One row of a reward list as the wire carries it: the reward type (奖励类型), an id and a count.</summary>
public readonly record struct RewardRow(int Type, int Id, int Count);

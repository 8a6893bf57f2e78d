namespace Vestrel.DemoWorld.inventory;

/// <summary>One reward row as the client's reward lists carry it: its type (the client's reward vocabulary), id and count.</summary>
internal readonly record struct Reward(RewardKind Kind, int Id, int Count);

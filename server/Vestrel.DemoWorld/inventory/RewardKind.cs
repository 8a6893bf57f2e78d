namespace Vestrel.DemoWorld.inventory;

/// <summary>The reward types the world grants, numbered as the client's reward vocabulary numbers them.</summary>
internal enum RewardKind : byte
{
    Item = 0,
    Equipment = 1,
    Art = 2,
    Silver = 3,
    元宝 = 4,
    金叶子 = 5,
    Souls = 6,
    参悟经验 = 7,
    功力 = 8,
    ArtFragment = 9,
    Fragments = 14,
}

namespace Vestrel.Game.local.drops;

/// <summary>
/// The local reward table names its arts and its soul by ids of an older numbering (arts
/// 1050000-1050005, the soul 10004) that neither the art table nor the local disciple templates
/// hold. A drop credits, and its line names, the art or disciple each of them stands for; every
/// other id is its own.
/// </summary>
public static class 本地奖励对照
{
    private static readonly Dictionary<int, int> 武功对照 = new()
    {
        [1050000] = 60, [1050001] = 35, [1050002] = 52, [1050003] = 47, [1050004] = 72, [1050005] = 32,
    };

    private static readonly Dictionary<int, int> 魂魄对照 = new() { [10004] = 10104 };

    /// <summary>The art-table id of an art the reward table names.</summary>
    public static int 武功(int id) => 武功对照.GetValueOrDefault(id, id);

    /// <summary>The disciple template id of a soul the reward table names.</summary>
    public static int 魂魄(int id) => 魂魄对照.GetValueOrDefault(id, id);
}

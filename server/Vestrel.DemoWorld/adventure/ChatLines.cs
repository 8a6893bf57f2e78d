using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.rivals;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The chat board's lines from the rival sects: each day a few of them say something, delivered
/// with the broadcast lines the board reads, after the player's own.
/// </summary>
internal static class ChatLines
{
    public static IReadOnlyList<string> Sayings { get; } =
    [
        "今日论道，谁敢一战？", "收徒啦，资质上佳者速来！", "刚开出一件神兵，运气不错。", "求组宗盟，共闯逍遥之巅。",
        "北极皇宫的棋局好难，谁有心得？", "财神又来了，诸位莫错过。", "行舟归来，得了几缕魂魄。", "闭关出来，功力大进！",
    ];

    /// <summary>Adds <paramref name="n"/> lines of rival sects drawn by <paramref name="rng"/> to the player's queue.</summary>
    public static void Add(PlayerState p, Random rng, int n)
    {
        var queue = p.Events.Broadcasts;
        for (int i = 0; i < n; i++)
        {
            var sect = Rivals.All[rng.Next(Rivals.All.Count)];
            queue.Add(sect.Name + ":" + Sayings[rng.Next(Sayings.Count)]);
        }
        if (queue.Count > BroadcastRequests.Kept) queue.RemoveRange(0, queue.Count - BroadcastRequests.Kept);
    }
}

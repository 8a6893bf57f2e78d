using Vestrel.DemoWorld.core;
using Vestrel.Game.core;

namespace Vestrel.DemoWorld.battle;

/// <summary>
/// The one way the world fights: it writes the battle block of two sides, reads that very block
/// back through the client's battle reader and re-fights it with the client's simulation, so the
/// verdict it settles is the one the player's replay reaches. Every fight of the world (arena,
/// tower, mountains, fragment raids, alliance and tournament battles) comes through here.
/// </summary>
public static class Fights
{
    public const int SideRecordLength = 19;

    /// <summary>The simulation draws from one shared stream; fights take turns on it.</summary>
    private static readonly Lock Stream = new();

    /// <summary>A fight of the action's seeded draws: the player's side on the left.</summary>
    public static FightOutcome Fight(DemoContext c, IReadOnlyList<BattleUnit> left, IReadOnlyList<BattleUnit> right,
        int leftMomentum = 0, int rightMomentum = 0)
    {
        ArgumentNullException.ThrowIfNull(c);
        return Fight(c.Rng.Next(), left, right, leftMomentum, rightMomentum);
    }

    /// <summary>A fight from a given seed. Sides hold at most 255 units.</summary>
    public static FightOutcome Fight(int seed, IReadOnlyList<BattleUnit> left, IReadOnlyList<BattleUnit> right,
        int leftMomentum = 0, int rightMomentum = 0)
    {
        ArgumentNullException.ThrowIfNull(left);
        ArgumentNullException.ThrowIfNull(right);
        if (left.Count > 255 || right.Count > 255) throw new ArgumentException("a side holds at most 255 units");
        var w = new ReplyWriter(9 + 2 * SideRecordLength + BattleUnit.RecordLength * (left.Count + right.Count));
        w.I32(seed).I16(leftMomentum).I16(rightMomentum).U8(left.Count);
        foreach (var u in left) u.Write(w);
        w.U8(right.Count);
        foreach (var u in right) u.Write(w);
        w.Bytes(new byte[2 * SideRecordLength]);
        var block = w.ToArray();

        var read = 解析返回字节工具.读战斗块(new ByteReader(block))
            ?? throw new InvalidOperationException("the world wrote a battle block the client's reader refuses");
        Game.battle.Kavo.战斗结果 r;
        lock (Stream) r = read.重新战斗();
        return new FightOutcome(block, r.是否胜利, r.战斗结果类型, r.第一轮战报组.Count + (r.第二轮战报组?.Count ?? 0));
    }
}

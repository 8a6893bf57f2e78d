using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.DemoWorld.ui;
using Vestrel.Game.adventure;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// Master teaching 255/8: a visiting master, thanked plainly or with his 仙酿 (twice the
/// experience), teaches the disciples of the experience slots and leaves.
/// </summary>
internal static class TeachingRequests
{
    public const int 仙酿 = 59;

    public static void Register(HandlerTable t) => t.Act(255, 高人传授C.传授子码, 20, Teach);

    /// <summary>The disciple ids that earn experience: the main lineup, or the six chosen slots once they are unlocked.</summary>
    public static int[] ExperienceSlots(LineupState l)
    {
        if (l.经验位解锁 == 0) return [.. l.Main];
        return [.. l.经验位.Select(v => v >= 10 ? (v - 10 < l.阳七星.Length ? l.阳七星[v - 10] : 0) : v >= 1 && v - 1 < l.Main.Length ? l.Main[v - 1] : 0)];
    }

    /// <summary>[master i64][仙酿 u8][0]: [experience i32][n]{[experience i32][level i16]} per slot.</summary>
    private static byte[] Teach(DemoContext c)
    {
        long id = c.Body.ReadI64();
        int wine = c.Body.ReadU8();
        var p = c.Player;
        var master = p.Lists.Masters.Find(m => m.UniqueId == id);
        if (master is null || wine > 1 || (uint)master.Row >= (uint)GameConfig.高人传授元数据.Count) return DemoContext.Fail();
        if (wine == 1 && !Owned.Take(p, 仙酿, GameConfig.高人传授元数据[master.Row].所需女儿红)) return DemoContext.Fail();
        int gained = master.Experience * (wine == 1 ? 2 : 1);
        p.Lists.Masters.Remove(master);
        var slots = ExperienceSlots(p.Lineup);
        var w = DemoContext.Ok(8 + 6 * slots.Length).I32(gained).U8(slots.Length);
        foreach (var slot in slots)
        {
            var d = slot is > 0 and not LineupState.Empty ? p.Disciples.Find(x => x.Id == slot) : null;
            if (d is not null) DiscipleGrowth.AddExperience(d, gained);
            w.I32(d?.Experience ?? 0).I16(d?.Level ?? 0);
        }
        return w.ToArray();
    }
}

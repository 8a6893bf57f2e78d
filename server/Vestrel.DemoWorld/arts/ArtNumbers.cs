using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// 255/82: the numbers of one art kind, which the client fetches on first use. An active art has
/// a strength, its growth per level and a cast chance; a Buff or talent art raises the stats of
/// its insight kind (a talent art attack and HP), each with a growth per level, and a 甲 art
/// gains a bonus per refinement level. The values follow the kind's grade and id, so every kind
/// keeps its numbers.
/// </summary>
internal static class ArtNumbers
{
    private const int Attack = 0, Defence = 1, Inner = 2, Hp = 3, Critical = 4;

    public static void Register(HandlerTable t) => t.Read(255, 武功Config.武功数值子码, 表行读取器.请求长度, Numbers);

    /// <summary>
    /// An active art's numbers, the ones its page shows and the world's fights use: the strength
    /// at level 1 and its growth per level, the cast chance in percent, and the percent one
    /// refinement level adds to the strength (甲 arts only).
    /// </summary>
    public static (float Initial, float Growth, int Rate, float RefineBonus) Active(int id)
    {
        bool top = ArtRules.Kind(id).品质 == 品质.甲;
        return top ? (120 + id % 7 * 10, 24 + id % 5 * 2, 25 + id % 15, 1.5f) : (80 + id % 7 * 8, 16 + id % 4, 15 + id % 12, 0f);
    }

    private static byte[] Numbers(DemoContext c)
    {
        int id = c.Body.ReadI16();
        if (c.Body.Failed || !ArtRules.IsKind(id)) return DemoContext.Fail();
        var k = ArtRules.Kind(id);
        bool top = k.品质 == 品质.甲;
        var w = DemoContext.Ok(87).I16(id);
        if (k.武功类别 == 武功Config.武功类别.主动仙法)
        {
            var a = Active(id);
            return w.F32(a.Initial).F32(a.Growth).I32(a.Rate).F32(a.RefineBonus).ToArray();
        }
        var stats = new float[10, 2];
        float base_ = top ? 6 : 3, growth = top ? 1.5f : 0.75f;
        int[] raised = k.武功类别 == 武功Config.武功类别.天赋仙法 ? [Attack, Hp] : k.心得类型 switch
        {
            武功Config.心得类型.防 => [Defence],
            武功Config.心得类型.内 => [Inner],
            武功Config.心得类型.血 => [Hp],
            武功Config.心得类型.内血 => [Inner, Hp],
            武功Config.心得类型.攻血 => [Attack, Hp],
            武功Config.心得类型.防血 => [Defence, Hp],
            武功Config.心得类型.攻暴击 => [Critical],
            _ => [Attack],
        };
        foreach (int s in raised)
        {
            stats[s, 0] = s == Critical ? base_ / 2 : base_;
            stats[s, 1] = s == Critical ? growth / 2 : growth;
        }
        for (int s = 0; s < 10; s++) w.F32(stats[s, 0]).F32(stats[s, 1]);
        return w.F32(top ? 1.5f : 0).ToArray();
    }
}

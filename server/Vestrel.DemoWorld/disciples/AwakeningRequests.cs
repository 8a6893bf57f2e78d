using Vestrel.DemoWorld.core;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// Awakening 255/165 (read) and 255/166 (the next entry) of a disciple with awakening texts: its
/// three entries open in order for 10, 20 and 20 of its own awakening tokens.
/// </summary>
internal static class AwakeningRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(255, 弟子觉醒C.读取子码, 13, Read);
        t.Act(255, 弟子觉醒C.觉醒子码, 13, Awaken);
    }

    public static int TokensOf(PlayerState p, int id) => p.觉醒令.GetValueOrDefault(id);

    /// <summary>165: the entries open and the disciple's tokens.</summary>
    private static byte[] Read(DemoContext c)
    {
        var p = c.Player;
        if (p.DiscipleOrNull(c.Body.ReadI16()) is not { } d || !GameConfig.弟子觉醒config.ContainsKey(d.Id)) return DemoContext.Fail();
        return DemoContext.Ok(6).U8(d.觉醒重数).I32(TokensOf(p, d.Id)).ToArray();
    }

    private static byte[] Awaken(DemoContext c)
    {
        var p = c.Player;
        if (p.DiscipleOrNull(c.Body.ReadI16()) is not { } d || !GameConfig.弟子觉醒config.ContainsKey(d.Id)) return DemoContext.Fail();
        if (d.觉醒重数 >= 弟子觉醒C.觉醒令需求.Count) return DemoContext.Fail();
        int cost = 弟子觉醒C.觉醒令需求[d.觉醒重数], held = TokensOf(p, d.Id);
        if (held < cost) return DemoContext.Fail();
        if (held == cost) p.觉醒令.Remove(d.Id);
        else p.觉醒令[d.Id] = held - cost;
        d.觉醒重数++;
        return DemoContext.Done();
    }
}

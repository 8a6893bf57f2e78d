using Vestrel.DemoWorld.core;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.tables;

/// <summary>The requests of the client's tables/ folder: the rows it asks for one at a time (255/80, 255/81).</summary>
internal static class TablesWorld
{
    public static void Register(HandlerTable t)
    {
        t.Read(255, 表行读取器.弟子成长子码, 表行读取器.请求长度, DiscipleGrowth);
        t.Read(255, 表行读取器.装备数值子码, 表行读取器.请求长度, EquipmentValues);
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }

    /// <summary>255/80: [1][id][initial 攻 防 血 内][growth 攻 防 血 内][talent art][first level-up][tag], 44 bytes.</summary>
    private static byte[] DiscipleGrowth(DemoContext c)
    {
        short id = c.Body.ReadI16();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || !TableRows.IsDisciple(id)) return c.Refuse("no such disciple template");
        var g = TableRows.Growth(id);
        return DemoContext.Ok(表行读取器.弟子成长回复长度).I16(id)
            .F32(g.初始攻).F32(g.初始防).F32(g.初始血).F32(g.初始内)
            .F32(g.攻成长).F32(g.防成长).F32(g.血成长).F32(g.内成长)
            .I32(g.天赋武功id).I32(g.一级升级经验).U8(g.标签)
            .ToArray();
    }

    /// <summary>255/81: [1][id][level-1 value][growth per level], 11 bytes.</summary>
    private static byte[] EquipmentValues(DemoContext c)
    {
        short id = c.Body.ReadI16();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || !TableRows.IsEquipment(id)) return c.Refuse("no such equipment template");
        var v = TableRows.EquipmentValues(id);
        return DemoContext.Ok(表行读取器.装备数值回复长度).I16(id).I32(v.初始数值).I32(v.成长数值).ToArray();
    }
}

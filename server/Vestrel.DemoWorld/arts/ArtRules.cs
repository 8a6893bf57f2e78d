using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.arts;

/// <summary>Lookups and rules shared by the art requests, over the client's art table.</summary>
internal static class ArtRules
{
    /// <summary>Whether the id names a row of the art table.</summary>
    public static bool IsKind(int id) => id >= 1 && id <= 武功Config.武功元数据字典.Count;

    public static 武功Config.武功元数据 Kind(int id) => 武功Config.查看元数据(id);

    /// <summary>The owned art of that unique id; null when there is none.</summary>
    public static ArtRecord? Find(PlayerState p, long uniqueId) => p.Arts.Find(a => a.UniqueId == uniqueId);

    /// <summary>The owned art a request names by unique id and by the low 16 bits of its kind; null when either does not match.</summary>
    public static ArtRecord? Find(PlayerState p, long uniqueId, short kind) =>
        Find(p, uniqueId) is { } a && unchecked((short)a.Id) == kind ? a : null;

    /// <summary>The client's view of an owned art, for the formulas it carries (costs, insight counts).</summary>
    public static 武功Config.武功运行Data View(ArtRecord a) => new() { Id = a.Id, 武功等级 = a.Level, now精研等级 = a.精研等级 };

    /// <summary>Adds a kind to the kinds ever obtained when it is not there yet.</summary>
    public static void RecordDrawn(PlayerState p, int id)
    {
        if (!p.DrawnArts.Contains(id)) p.DrawnArts.Add(id);
    }

    /// <summary>A new level-1 art of a kind, nobody wearing it.</summary>
    public static ArtRecord Add(PlayerState p, int id)
    {
        var a = new ArtRecord { Id = id, UniqueId = p.NewUniqueId() };
        p.Arts.Add(a);
        RecordDrawn(p, id);
        return a;
    }

    /// <summary>A spare art: level 1, worn by nobody, no manual fitted.</summary>
    public static bool IsSpare(ArtRecord a) => a.Level == 1 && !a.IsWorn && !a.HasManual;

    /// <summary>Bag item of the art's insight kind; -1 for kinds without stock.</summary>
    public static int InsightItem(ArtRecord a) => 武功数据C.心得道具id(Kind(a.Id).心得类型);

    /// <summary>Only 甲 arts that are not active arts are refined.</summary>
    public static bool CanRefine(ArtRecord a)
    {
        var k = Kind(a.Id);
        return k.品质 == 品质.甲 && k.武功类别 != 武功Config.武功类别.主动仙法;
    }
}

using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.arts;

/// <summary>Fitting manuals into the three manual slots of an art; the art's slot and the manual's mark always change together.</summary>
internal static class ManualRules
{
    public const int Slots = 3;

    /// <summary>秘诀令 an exchanged manual yields, by grade 甲, 乙, 丙.</summary>
    public static int TokenValue(ManualRecord m) => m.Grade switch { 0 => 600, 1 => 300, _ => 50 };

    public static ManualRecord? Find(PlayerState p, long uniqueId) => p.Manuals.Find(m => m.UniqueId == uniqueId);

    public static bool IsFitted(ManualRecord m) => m.EquippedOn > 0;

    public static void Fit(ArtRecord art, int slot, ManualRecord m)
    {
        art.Manuals[slot] = m.UniqueId;
        m.EquippedOn = art.UniqueId;
    }

    public static void Unfit(ArtRecord art, int slot, ManualRecord m)
    {
        art.Manuals[slot] = -1;
        m.EquippedOn = 0;
    }

    /// <summary>Whether a manual of that bonus kind already sits in one of the art's slots.</summary>
    public static bool HoldsBonusKind(PlayerState p, ArtRecord art, int bonusKind) =>
        art.Manuals.Any(id => id > 0 && Find(p, id)?.BonusKind == bonusKind);
}

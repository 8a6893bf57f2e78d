using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.roster;

/// <summary>The bag counts the roster and cultivation requests spend and grant.</summary>
internal static class RosterBag
{
    /// <summary>Item 61, 七星令: the token of the support groups.</summary>
    public const int 七星令 = 61;

    public static int Count(PlayerState p, int id) => p.ItemCount(id);

    /// <summary>Adds (or with a negative count takes) items; a count that reaches 0 leaves the bag.</summary>
    public static void Add(PlayerState p, int id, int count)
    {
        if (count >= 0) p.AddItem(id, count);
        else if (!p.TakeItem(id, -count)) p.Bag.Remove(id);
    }

    /// <summary>Takes <paramref name="count"/> items when the bag holds them; false (and nothing taken) otherwise.</summary>
    public static bool TrySpend(PlayerState p, int id, int count) => p.TakeItem(id, count);
}

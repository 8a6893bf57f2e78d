using Vestrel.DemoWorld.arts;
using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// Credits reward rows to the stores they belong to and writes them as the client's reward reader
/// reads them: a count byte, then 7 bytes a row {type u8, id i16, count i32}.
/// </summary>
internal static class Rewards
{
    /// <summary>The most rows one reply carries (its count is one byte).</summary>
    public const int MaxRows = 255;

    public static void Grant(PlayerState player, IEnumerable<Reward> rewards)
    {
        foreach (var r in rewards) Grant(player, r);
    }

    public static void Grant(PlayerState player, Reward r)
    {
        var ledger = player.Ledger;
        switch (r.Kind)
        {
            case RewardKind.Item:
                player.AddItem(r.Id, r.Count);
                break;
            case RewardKind.Equipment:
                for (int k = 0; k < r.Count; k++) player.AddPiece(r.Id);
                break;
            case RewardKind.Art:
                for (int k = 0; k < r.Count; k++) player.Arts.Add(new ArtRecord { Id = r.Id, UniqueId = player.NewUniqueId() });
                if (!player.DrawnArts.Contains(r.Id)) player.DrawnArts.Add(r.Id);
                break;
            case RewardKind.Silver:
                ledger.银两 = checked(ledger.银两 + r.Count);
                break;
            case RewardKind.元宝:
                ledger.元宝 = checked(ledger.元宝 + r.Count);
                break;
            case RewardKind.金叶子:
                ledger.金叶子 = checked(ledger.金叶子 + r.Count);
                break;
            case RewardKind.Souls:
                player.AddSouls(r.Id, r.Count);
                break;
            case RewardKind.参悟经验:
                ledger.参悟经验 = checked(ledger.参悟经验 + r.Count);
                break;
            case RewardKind.功力:
                ledger.功力 = checked(ledger.功力 + r.Count);
                break;
            case RewardKind.Fragments:
                player.EquipmentFragments[r.Id] = checked(player.FragmentCount(r.Id) + r.Count);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(r), r.Kind, "a reward type the world does not grant");
        }
    }

    /// <summary>The count byte and the rows, in order.</summary>
    public static ReplyWriter WriteRows(ReplyWriter w, IReadOnlyList<Reward> rewards)
    {
        if (rewards.Count > MaxRows) throw new ArgumentException("more reward rows than one reply carries", nameof(rewards));
        w.U8(rewards.Count);
        foreach (var r in rewards) w.U8((byte)r.Kind).I16(r.Id).I32(r.Count);
        return w;
    }
}

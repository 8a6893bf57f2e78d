using System.Collections.Concurrent;
using Vestrel.Game.core;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The rewarded-video claim 255/87: [slot][nonce i32][p1 i16][p2 i16][p3 i16][0]. Each feature that
/// offers a video serves its own slot (what the claim grants and the reply after the status are the
/// feature's): the folder that owns the feature registers it with <see cref="Serve"/>. Every granted
/// claim also earns <see cref="PointsPerVideo"/> advert points, which the features' replies carry
/// with the VIP level. A slot nobody serves, a nonce outside the client's range or a nonce the
/// player already claimed with is refused with 101, which the client shows as a failed claim.
/// </summary>
public static class AdvertClaims
{
    public const byte Refused = 奖励C.领取被拒;
    public const int PointsPerVideo = 5;

    /// <summary>How many recent nonces a player keeps, so a claim is not granted twice for one video.</summary>
    public const int KeptNonces = 32;

    /// <summary>The claim of one slot, given the request's three parameters.</summary>
    public delegate byte[] SlotHandler(DemoContext c, int p1, int p2, int p3);

    private static readonly ConcurrentDictionary<int, SlotHandler> Slots = new();

    /// <summary>Serves a slot; registering the same slot again replaces the handler (each world registers at start).</summary>
    public static void Serve(int slot, SlotHandler handler) => Slots[slot] = handler;

    /// <summary>The advert points of one video, added to the ledger: (VIP level, points gained) for the reply.</summary>
    public static (int Vip, int Points) Earn(DemoContext c)
    {
        c.Player.Ledger.AdvertPoints += PointsPerVideo;
        return (c.Player.Ledger.Vip, PointsPerVideo);
    }

    internal static byte[] Claim(DemoContext c)
    {
        int slot = c.Body.ReadU8();
        int nonce = c.Body.ReadI32();
        int p1 = c.Body.ReadI16(), p2 = c.Body.ReadI16(), p3 = c.Body.ReadI16();
        if (c.Body.ReadU8() != 0 || c.Body.Failed) return c.Refuse("malformed claim");
        if (nonce < 奖励C.随机码下限 || nonce >= 奖励C.随机码上限) return c.Refuse("nonce outside the client's range", Refused);
        var used = c.Player.AdvertNonces;
        if (used.Contains(nonce)) return DemoContext.Fail(Refused);
        if (!Slots.TryGetValue(slot, out var handler)) return c.Refuse($"no feature serves advert slot {slot}", Refused);
        var reply = handler(c, p1, p2, p3);
        if (reply is [1, ..])
        {
            used.Add(nonce);
            if (used.Count > KeptNonces) used.RemoveAt(0);
        }
        return reply;
    }
}

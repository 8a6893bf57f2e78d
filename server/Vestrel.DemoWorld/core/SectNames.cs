using System.Text;
using Vestrel.Game.core;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// Sect naming (239), renaming with a rename token (255/99), and the refusal of the older rename of
/// the text port.
/// A name is strict UTF-8 that passes the client's own name check, and no other sect of the world
/// may hold it.
/// </summary>
internal static class SectNames
{
    public const byte Taken = 101;

    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    /// <summary>239: [gender][refusals][n][name][0]; 1 named, 101 taken by another sect, 0 otherwise.</summary>
    public static byte[] Name(DemoContext c)
    {
        int gender = c.Body.ReadU8(), refusals = c.Body.ReadU8();
        if (!TryReadName(c, trailingZeros: 1, out var name)) return c.Refuse("malformed sect name");
        var player = c.Player;
        if (player.Ledger.SectName.Length > 0) return DemoContext.Fail();
        if (IsTaken(c.World, name, player.PlayerKey)) return DemoContext.Fail(Taken);
        player.Ledger.SectName = name;
        player.Ledger.Pools[0] = Math.Max(player.Ledger.Pools[0], LedgerState.StaminaMax);
        player.StoryGender = gender;
        player.StoryRefusals = refusals;
        return DemoContext.Done();
    }

    /// <summary>255/99: [n][name][0 0 0]; spends one rename token; 1 with the tokens left, 101 taken, 0 otherwise.</summary>
    public static byte[] Rename(DemoContext c)
    {
        if (!TryReadName(c, trailingZeros: 3, out var name)) return c.Refuse("malformed sect name");
        var player = c.Player;
        int tokens = player.Bag.GetValueOrDefault(门派起名C.更名令);
        if (player.Ledger.SectName.Length == 0 || tokens <= 0) return DemoContext.Fail();
        if (IsTaken(c.World, name, player.PlayerKey)) return DemoContext.Fail(Taken);
        player.Ledger.SectName = name;
        tokens--;
        if (tokens == 0) player.Bag.Remove(门派起名C.更名令);
        else player.Bag[门派起名C.更名令] = tokens;
        return DemoContext.Ok(5).I32(tokens).ToArray();
    }

    /// <summary>
    /// The text port's rename, "101~account~name" (the port has taken the device identifier off), is
    /// refused: the text request carries an account number and a device identifier, and neither ties
    /// it to the player (the request port never sees the device identifier), so anyone could rename
    /// any sect with it. It answers the empty text, which the older rename screen shows as its failure;
    /// a sect is renamed with a rename token through 255/99, in the session of its player.
    /// </summary>
    public static string? ServeText(DemoServer world, string text)
    {
        if (!text.StartsWith("101~", StringComparison.Ordinal)) return null;
        world.Report("refused a text rename: the text port carries no proof of the player's session (255/99 renames)");
        return "";
    }

    /// <summary>[n][n bytes of strict UTF-8][zeros]; the request's length must match exactly.</summary>
    private static bool TryReadName(DemoContext c, int trailingZeros, out string name)
    {
        name = "";
        int n = c.Body.ReadU8();
        var bytes = c.Body.ReadBytes(n);
        for (int i = 0; i < trailingZeros; i++)
            if (c.Body.ReadU8() != 0) return false;
        if (c.Body.Failed || c.Body.Position != c.Payload.Length || n == 0) return false;
        try
        {
            name = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
        return 门派名字检查.拒绝原因(name) is null && !name.Any(char.IsControl);
    }

    private static bool IsTaken(DemoServer world, string name, long self)
    {
        foreach (var key in world.PlayerKeys())
            if (key != self && world.PlayerOrNull(key)?.Ledger.SectName == name) return true;
        return false;
    }
}

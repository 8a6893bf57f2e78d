using Vestrel.Game.core;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// What a handler gets for one request: the player's state, the request body through the
/// bounds-checked reader (positioned where the request's own fields begin: byte 9, or byte 10 for
/// code 255), the world's clock, and the action's seeded random draws.
/// </summary>
public sealed class DemoContext
{
    private readonly List<PlayerState> _touched = [];
    private Random? _rng;

    internal DemoContext(DemoServer world, PlayerState player, byte[] payload)
    {
        World = world;
        Player = player;
        Payload = payload;
        Body = new ByteReader(payload).At(payload.Length > 0 && payload[0] == 255 ? 10 : 9);
    }

    public DemoServer World { get; }

    public PlayerState Player { get; }

    /// <summary>The whole request, header included.</summary>
    public byte[] Payload { get; }

    /// <summary>The request's own fields. A read past the end sets <see cref="ByteReader.Failed"/>.</summary>
    public ByteReader Body { get; }

    public WorldClock Clock => World.Clock;

    /// <summary>Now as the wire carries it.</summary>
    public long Now => Clock.ServerSeconds;

    /// <summary>
    /// This action's random draws: seeded by the player's key and action count, so the same
    /// account taking the same actions in the same order draws the same results.
    /// </summary>
    public Random Rng => _rng ??= new Random(SeedOf(Player.PlayerKey, Player.Actions));

    /// <summary>Other players this action changed (a robbed rival, an alliance member): stored with it.</summary>
    internal IReadOnlyList<PlayerState> Touched => _touched;

    /// <summary>Marks another player's state as changed by this action, to be stored in the same transaction.</summary>
    public void Touch(PlayerState other)
    {
        if (other != Player && !_touched.Contains(other)) _touched.Add(other);
    }

    /// <summary>A reply that is only a failure status (0 unless the request has a code of its own for it).</summary>
    public static byte[] Fail(byte status = 0) => [status];

    /// <summary>
    /// Bad input (a value outside its table, a malformed field): the failure status, and one log line
    /// naming the request by code, sub-code and length and saying what was wrong.
    /// </summary>
    public byte[] Refuse(string why, byte status = 0)
    {
        World.Report($"refused ({why}): {DemoServer.Describe(Payload)}");
        return [status];
    }

    /// <summary>A reply writer that starts with the success status 1.</summary>
    public static ReplyWriter Ok(int capacity = 64) => new ReplyWriter(capacity).U8(1);

    /// <summary>Status 1 and nothing else.</summary>
    public static byte[] Done() => [1];

    internal static int SeedOf(long key, long counter)
    {
        ulong z = unchecked((ulong)key * 0x9E3779B97F4A7C15UL + (ulong)counter);
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        return unchecked((int)(z ^ (z >> 31)));
    }
}

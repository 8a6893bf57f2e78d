namespace Vestrel.DemoWorld.core;

/// <summary>The player ledger: currencies, VIP, sect level and experience, the three pools and the sect's name and face.</summary>
public sealed class LedgerState
{
    /// <summary>Seconds until one spent point of a pool returns; the same for all three.</summary>
    public const long RecoverySeconds = 1800;

    /// <summary>The stamina maximum, and the vigour and energy maxima without and with an active monthly card.</summary>
    public const int StaminaMax = 30;
    public const int PoolMaxPlain = 12;
    public const int PoolMaxWithCard = 30;

    public string SectName { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Experience { get; set; }
    public int Vip { get; set; }
    public int 元宝 { get; set; }
    public int 金叶子 { get; set; }
    public long 银两 { get; set; }

    /// <summary>The three regenerating pools (体力, 元气, 精力 in the client's order) and the server time each last recovered at.</summary>
    public int[] Pools { get; set; } = [StaminaMax, PoolMaxPlain, PoolMaxPlain];
    public long[] PoolRecoveredAt { get; set; } = [0, 0, 0];

    public int 功力 { get; set; }
    public int 参悟经验 { get; set; }
    public int Tutorial { get; set; }
    public int 气势 { get; set; }
    public int SmeltsToday { get; set; }
    public int AdvertPoints { get; set; }
    public int DismantlesToday { get; set; }

    /// <summary>Face, eyes, brows, hair, nose, mouth, beard, gender; all 0 before the face was made.</summary>
    public byte[] Face { get; set; } = new byte[8];

    /// <summary>The pill stock: count per pill id of the pill table.</summary>
    public Dictionary<int, int> Pills { get; set; } = [];

    /// <summary>The maximum of pool 0 (stamina), 1 (vigour) or 2 (energy); an active monthly card raises the last two.</summary>
    public static int PoolMax(int pool, bool card) => pool == 0 ? StaminaMax : card ? PoolMaxWithCard : PoolMaxPlain;

    /// <summary>
    /// The pool as it stands at <paramref name="now"/>: one point back per full interval since its
    /// last recovery, up to its maximum; the recovery time moves on by the intervals counted. A pool
    /// at or above its maximum keeps its value and its time.
    /// </summary>
    public (int Value, long RecoveredAt) PoolAt(int pool, long now, bool card)
    {
        int value = Pools[pool], max = PoolMax(pool, card);
        long at = PoolRecoveredAt[pool];
        if (value >= max || now - at < RecoverySeconds) return (value, at);
        long steps = (now - at) / RecoverySeconds;
        long gained = Math.Min(steps, max - value);
        // A pool that fills up stops its clock at the point it became full.
        return ((int)(value + gained), at + gained * RecoverySeconds);
    }

    /// <summary>Brings the pool up to <paramref name="now"/> (see <see cref="PoolAt"/>).</summary>
    public void Settle(int pool, long now, bool card) => (Pools[pool], PoolRecoveredAt[pool]) = PoolAt(pool, now, card);

    /// <summary>
    /// Spends <paramref name="amount"/> points of a pool when it holds them; spending from a full
    /// pool restarts its clock, so the first point returns one interval later. False and unchanged
    /// when the pool is short.
    /// </summary>
    public bool TrySpend(int pool, int amount, long now, bool card)
    {
        if (amount < 0) return false;
        Settle(pool, now, card);
        if (Pools[pool] < amount) return false;
        if (Pools[pool] >= PoolMax(pool, card) && amount > 0) PoolRecoveredAt[pool] = now;
        Pools[pool] -= amount;
        return true;
    }
}

namespace Vestrel.DemoWorld.core;

/// <summary>The player ledger: currencies, VIP, sect level and experience, the three pools and the sect's name and face.</summary>
public sealed class LedgerState
{
    public string SectName { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Experience { get; set; }
    public int Vip { get; set; }
    public int 元宝 { get; set; }
    public int 金叶子 { get; set; }
    public long 银两 { get; set; }
    public int Weather { get; set; } = 1;

    /// <summary>The three regenerating pools (体力, 精力, 耐力 in the client's order) and the server time each last recovered at.</summary>
    public int[] Pools { get; set; } = [60, 30, 20];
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
}

namespace Vestrel.Game.local.games;

/// <summary>The sachet shop's values as the server last sent them, and its fixed goods table.</summary>
public static partial class 香香商店资源
{
    public const int 商品数 = 12;

    public static int 持有香囊数量;
    public static int 今日培养丹转盘次数;
    public static int 今日功力转盘次数;
    /// <summary>Purchases left per goods row; row 0 has no limit (-1).</summary>
    public static int[] 道具剩余兑换次数 = 新剩余();

    private static readonly Dictionary<int, (int 价格, int 限制)> 商品表 = new()
    {
        [101] = (1, 0), [102] = (60, 1), [103] = (80, 1), [104] = (400, 1),
        [201] = (50, 1), [202] = (200, 1), [203] = (600, 2), [204] = (700, 2),
        [301] = (3600, 4), [302] = (4888, 3), [303] = (5588, 4), [304] = (400, 1),
    };

    public static void 重置()
    {
        持有香囊数量 = 0;
        今日培养丹转盘次数 = 0;
        今日功力转盘次数 = 0;
        道具剩余兑换次数 = 新剩余();
    }

    /// <summary>The goods of that id; any other id costs 0 and has no limit.</summary>
    public static 香香商店兑换 getdata(int id) =>
        商品表.TryGetValue(id, out var 行) ? new 香香商店兑换(0, 行.价格, 行.限制) : new 香香商店兑换(0, 0, 0);

    /// <summary>
    /// The purchases left from four bytes: rows 1-3, 4-6 and 7-9 are the units, tens and hundreds
    /// digits of the first three; row 10 the units and row 11 the hundreds digit of the fourth.
    /// </summary>
    public static int[] 解析剩余次数(byte b1, byte b2, byte b3, byte b4)
    {
        var 剩 = 新剩余();
        byte[] 组 = [b1, b2, b3];
        for (var g = 0; g < 组.Length; g++)
        {
            剩[1 + g * 3] = 组[g] % 10;
            剩[2 + g * 3] = 组[g] / 10 % 10;
            剩[3 + g * 3] = 组[g] / 100;
        }
        剩[10] = b4 % 10;
        剩[11] = b4 / 100;
        return 剩;
    }

    private static int[] 新剩余()
    {
        var 剩 = new int[商品数];
        剩[0] = -1;
        return 剩;
    }
}

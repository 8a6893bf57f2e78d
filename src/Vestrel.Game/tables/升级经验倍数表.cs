/*
 * Expands a compact list of steps into a flat array indexed by level, so a multiplier is read with
 * a plain index. The ranges filled below meet without gaps from 0 to 290; a level left out would
 * keep the multiplier 0.
 */
namespace Vestrel.Game.tables;

/// <summary>The level-up experience multipliers, levels 0-290: steps, each value over consecutive levels.</summary>
internal static class 升级经验倍数表
{
    /// <summary>From level 21 on, each value holds for three levels (21-23, 24-26, ... 282-284).</summary>
    internal static readonly float[] 三级一档 =
    [
        6, 9, 10, 14, 15.5f, 20.5f, 23, 30, 33.5f, 42, 47, 58, 64, 78.5f, 104, 134.5f, 169.5f, 210, 257, 425,
        467.5f, 687, 757, 1042, 1375, 1767.5f, 2227, 2760, 3375, 3717, 4092, 4508.5f, 4967, 5467, 6017, 6625,
        7292, 8025, 8833.5f, 9717, 10692, 11767, 12950, 13217, 13483.5f, 13758.5f, 14042, 14325, 14617, 14917,
        15217, 15525, 15842, 16167, 16492, 16825, 17167, 17517, 17875, 18233.5f, 18600, 18975, 19358.5f, 19750,
        20150, 20558.5f, 20975, 21400, 21833.5f, 22275, 22725, 23180, 23650, 24125, 24608.5f, 25105, 25617,
        26142, 26667, 27192, 27742, 28300, 28875, 29450, 30050, 30650, 31275, 31900,
    ];

    internal static float[] 生成()
    {
        var table = new float[291];
        Fill(0, 5, 1.0f);
        Fill(6, 14, 1.5f);
        Fill(15, 20, 3.5f);
        // Run 0 covers levels 21-23 with 6, run 1 covers 24-26 with 9, and the 88th value ends at
        // 284, just before the next fill. Removing a value would leave the last three levels at 0.
        for (var run = 0; run < 三级一档.Length; run++)
            Fill(21 + run * 3, 23 + run * 3, 三级一档[run]);
        Fill(285, 286, 32550);
        table[287] = 32500;
        Fill(288, 290, 33200);
        return table;

        void Fill(int from, int to, float value) => Array.Fill(table, value, from, to - from + 1);
    }
}

namespace Vestrel.Game.ui;

/// <summary>Weighted index draws on the platform's random range.</summary>
public static class Tool计算权重
{
    public static int get总权重(int[] weights)
    {
        var 总 = 0;
        foreach (var w in weights) 总 += w;
        return 总;
    }

    /// <summary>
    /// Index i with probability weights[i] / total: a draw r in [0, total) picks the first index
    /// whose running sum passes r, so an entry of weight 0 is never picked. -1 when nothing can be
    /// drawn (no weights, or a total of 0 or less).
    /// </summary>
    public static int get随机的index(int[] weights)
    {
        var 总 = get总权重(weights);
        if (总 <= 0) return -1;
        var r = 引擎随机数.Range(0, 总);
        var 累计 = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            累计 += weights[i];
            if (r < 累计) return i;
        }
        return -1;
    }
}

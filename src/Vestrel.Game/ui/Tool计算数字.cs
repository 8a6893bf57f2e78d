namespace Vestrel.Game.ui;

/// <summary>Rounding helpers.</summary>
public static class Tool计算数字
{
    /// <summary>num / 10ⁿ rounded to a whole number (halves away from zero), times 100: the strengthening cost of level L is (L × 10, 1).</summary>
    public static int Toint去除位数(int num, int n) =>
        (int)Math.Round(num / Math.Pow(10, n), MidpointRounding.AwayFromZero) * 100;

    /// <summary>num rounded to <paramref name="n"/> decimal places, halves to even.</summary>
    public static float 去除小数点位数(float num, int n)
    {
        var x = (float)(num * Math.Pow(10, n));
        return (int)MathF.Round(x, MidpointRounding.ToEven) / (float)Math.Pow(10, n);
    }
}

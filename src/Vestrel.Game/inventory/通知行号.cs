using System.Globalization;

namespace Vestrel.Game.inventory;

/// <summary>The row number a list row's notification carries, as a number or as its text.</summary>
internal static class 通知行号
{
    public static bool 读(object? data, out int 行)
    {
        if (data is int n)
        {
            行 = n;
            return true;
        }
        return int.TryParse(Convert.ToString(data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out 行);
    }
}

using System.Globalization;

namespace Vestrel.Game.core;

/// <summary>
/// The one way a float becomes the text players see: the general format with at most seven
/// significant digits, no trailing zeros, '.' as the decimal point whatever the machine's culture
/// (12.5 reads 12.5, 3.0 reads 3, 0.1f + 0.2f reads 0.3).
/// </summary>
public static class 浮点文本
{
    public static string 显示(float 值) => 值.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// A stat the player reads as a whole number (a disciple's base attack, defence, HP, inner
    /// power): the whole part, so 233.68286 reads 233; a value a hair under a whole number by float
    /// error (233.99998) reads that number.
    /// </summary>
    public static string 整数(float 值) => MathF.Floor(MathF.Round(值, 3)).ToString("0", CultureInfo.InvariantCulture);
}

namespace Vestrel.Game.ui;

/// <summary>
/// The platform's integer random range for draws that need not match the server (weighted index
/// draws, shuffles, random picks): lower bound inclusive, upper bound exclusive. Tests may put a
/// seeded or scripted range in its place.
/// </summary>
public static class 引擎随机数
{
    private static readonly Func<int, int, int> 平台 = static (min, max) => Random.Shared.Next(min, max);

    public static Func<int, int, int> 范围函数 { get; set; } = 平台;

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => 范围函数(min, max);

    public static void 重置() => 范围函数 = 平台;
}

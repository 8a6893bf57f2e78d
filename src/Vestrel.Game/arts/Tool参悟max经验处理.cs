namespace Vestrel.Game.arts;

/// <summary>The comprehension experience an art needs to pass a level.</summary>
public static class Tool参悟max经验处理
{
    private static readonly int[] 各级 = [10, 70, 160, 270, 650, 1260, 3530, 13528];

    /// <summary>10, 70, 160, 270, 650, 1260, 3530, 13528 for levels 1 to 8; 13528 for any other level.</summary>
    public static int 根据等级返回当前max参悟值(int 等级) =>
        (uint)(等级 - 1) < (uint)各级.Length ? 各级[等级 - 1] : 各级[^1];
}

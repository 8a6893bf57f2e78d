namespace Vestrel.Game.local.games;

/// <summary>One die of the life-extension game; a 1 is a peach.</summary>
public sealed class 骰子data
{
    public int 骰子数;
    public bool 是否桃子;

    public static 骰子data 掷(int 骰子数) => new() { 骰子数 = 骰子数, 是否桃子 = 骰子数 == 1 };
}

namespace Vestrel.Game.local.games;

public static partial class 香香商店资源
{
    /// <summary>One goods row: its price in sachets and its limit kind (0 none, 1 a day, 2 a week, 3 a month, 4 for life).</summary>
    public readonly record struct 香香商店兑换(int 道具id, int 道具价格, int 兑换限制);
}

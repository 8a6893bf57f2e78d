namespace Vestrel.Game.ui;

/// <summary>
/// How many pieces of equipment the player owns, for the rule that a full store (200 or more)
/// sends the player to the smelting prompt instead of the module asked for, read from the equipment
/// store. Tests may put their own here.
/// </summary>
public static class 拥有装备数量来源
{
    /// <summary>From this many owned pieces on, module buttons open "装备熔炼提示".</summary>
    public const int 熔炼提示数量 = 200;

    public static Func<int> 读取 { get; set; } = 默认;

    public static bool 需要熔炼 => 读取() >= 熔炼提示数量;

    public static void 重置() => 读取 = 默认;

    private static int 默认() => roster.新装备数据C.获得拥有装备数量();
}

using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>A button target that opens the community group's join link (the setting "加群") in the browser.</summary>
public sealed class 一键加群C : Component
{
    public const string 链接名 = "加群";

    public void 一键加群() => 打开(World);

    /// <summary>Opens the join link of the world's settings; false (a toast and a warning) when there is none or it cannot be opened.</summary>
    public static bool 打开(World world) => 链接设置.打开(world, 链接名);
}

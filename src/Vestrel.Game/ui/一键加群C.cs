using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>A button target that opens the community group's join link (the setting "加群") in the browser.</summary>
public sealed class 一键加群C : Component
{
    public const string 链接名 = "加群";

    public void 一键加群()
    {
        if (World.Services.Settings.Links.TryGetValue(链接名, out var 链接) && 链接.Length > 0)
            World.Services.Links.Open(链接);
    }
}

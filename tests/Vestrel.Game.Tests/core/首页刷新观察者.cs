using Vestrel.Engine.Scene;

namespace Vestrel.Game.Tests.core;

/// <summary>Counts the "首页刷新" notifications it hears.</summary>
public sealed class 首页刷新观察者 : Component
{
    public int 次数 { get; private set; }

    public void 首页刷新() => 次数++;
}

using Vestrel.Game.core;

namespace Vestrel.Game.Tests.modes;

/// <summary>Every static table built as at start-up, on a clean slate; emptied again afterwards.</summary>
public sealed class 模式表夹具 : IDisposable
{
    public 模式表夹具()
    {
        静态重置.全部();
        配置管理器.初始化全部配置();
    }

    public void Dispose() => 静态重置.全部();
}

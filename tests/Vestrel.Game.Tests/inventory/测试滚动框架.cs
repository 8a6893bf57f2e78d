using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.inventory;

/// <summary>Stands for the framework's row framework on a local list: keeps its settings and counts its loads.</summary>
internal sealed class 测试滚动框架 : Component, I滚动行框架
{
    public string 数据名 { get; init; } = "";

    public int 每行个数 { get; init; }

    public IReadOnlyList<string> 点击通知 { get; init; } = [];

    public int Init次数 { get; private set; }

    public void Init() => Init次数++;
}

using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>An observer that writes every notification it hears into a shared list, and can act in its handler.</summary>
public sealed class 通知记录 : Component
{
    public List<string> 记录 { get; set; } = [];

    /// <summary>Run inside every handler, after recording.</summary>
    public Action<通知记录>? 处理时 { get; set; }

    public void 事件(Notification n) => 记(n.data is null ? "" : " " + n.data);

    public void 其他() => 记(" 其他");

    public void 刷新列表() => 记(" 刷新列表");

    public void 刷新页面() => 记(" 刷新页面");

    public void 弟子UI刷新() => 记(" 弟子UI刷新");

    private void 记(string 内容)
    {
        记录.Add(Name + 内容);
        处理时?.Invoke(this);
    }
}

using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>A reward panel that records what it is handed.</summary>
internal sealed class 记录奖励面板 : Component, I奖励展示面板
{
    public List<string> 弹出 { get; } = [];

    public void 初始奖励(List<奖励展示Data> tlist) =>
        弹出.Add(string.Join(",", tlist.Select(r => r.奖励类型 + ":" + r.奖励id + ":" + r.奖励num)));
}

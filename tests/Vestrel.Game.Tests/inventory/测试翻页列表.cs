using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.inventory;

/// <summary>Stands for the framework's paged list on a bag list: keeps its source number and counts its refreshes.</summary>
internal sealed class 测试翻页列表 : Component, I翻页列表
{
    public int 数据源序号 { get; init; }

    public int 刷新次数 { get; private set; }

    public void 刷新页面_刷新翻页() => 刷新次数++;
}

using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>A server-backed test screen: records its hooks in order and keeps a counter as its own state.</summary>
public sealed class 测试模块界面 : UI基类, I奖励展示面板
{
    public List<string> 经过 { get; } = [];

    /// <summary>State that must survive closing and reopening.</summary>
    public int 计数 { get; set; }

    /// <summary>How many buttons were bound when 初始化 ran.</summary>
    public int 初始化时绑定的按钮 { get; private set; } = -1;

    public List<奖励展示Data>? 奖励 { get; private set; }

    public override void 初始化(int id)
    {
        初始化时绑定的按钮 = 按钮容器.Count;
        经过.Add("初始化 " + id);
    }

    public override void 数据填充() => 经过.Add("数据填充");

    public void 初始奖励(List<奖励展示Data> tlist) => 奖励 = tlist;

    public void 刷新列表() => 经过.Add("刷新列表");
}

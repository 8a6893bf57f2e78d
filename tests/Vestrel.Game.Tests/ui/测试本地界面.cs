using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>A local-family test screen: records its openings; its back button tells the screen below to refresh.</summary>
public sealed class 测试本地界面 : UIBase
{
    public List<string> 经过 { get; } = [];

    /// <summary>When set, "BTN_返回" posts this name before closing.</summary>
    public string? 返回时通知 { get; set; }

    public List<string> 点击 { get; } = [];

    public override void 初始化()
    {
        base.初始化();
        经过.Add("初始化");
    }

    public override void 初始化(string info) => 经过.Add("初始化 " + info);

    public override void 点击按钮(Button btn)
    {
        点击.Add(btn.GameObject.Name);
        if (返回时通知 is null) base.点击按钮(btn);
        else base.点击按钮(btn, 返回时通知);
    }

    public void 刷新列表() => 经过.Add("刷新列表");

    /// <summary>A method a template listener calls.</summary>
    public void 模板点击() => 点击.Add("模板");
}

using Vestrel.Engine.Content;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.onboarding;

/// <summary>
/// The opening story opened by its module name on a headless host, with the ledger reset and a
/// test screen standing in for the appearance editor "捏脸". Time runs in 60 frames a second.
/// </summary>
public sealed class 剧情夹具 : IDisposable
{
    public 剧情夹具()
    {
        静态重置.核心();
        画面 = new 画面夹具();
        剧情模板.注册(World.Templates);
        画面.登记模块("捏脸");
        画面.管理器.OpenUI("开场剧情");
        主机.Step();
        剧情 = 开场剧情.instance!;
    }

    public 画面夹具 画面 { get; }
    public HeadlessHost 主机 => 画面.主机;
    public World World => 画面.World;
    public 开场剧情 剧情 { get; }

    /// <summary>How often the appearance editor has been shown.</summary>
    public int 捏脸打开次数 =>
        画面.管理器.UI已打开字典.ContainsKey("捏脸") ? 画面.模块界面("捏脸").经过.Count(e => e == "数据填充") : 0;

    public void 等到(Func<bool> 条件, float 秒 = 60f, string 说明 = "") =>
        Assert.True(主机.RunUntil(条件, 秒), "等不到 " + 说明);

    public void 点击(Component 控件)
    {
        Assert.True(控件.GameObject.ActiveInHierarchy, 控件.Name + " 没有显示");
        Assert.True(主机.Input.Click(控件.GameObject));
        主机.Step();
    }

    /// <summary>Plays the story up to the help question the way a player does: a face (male unless told), continue, continue.</summary>
    public void 走到出手选择(int 性别按钮 = 0)
    {
        等到(() => 剧情.性别选择[性别按钮].GameObject.ActiveInHierarchy, 说明: "性别选择");
        点击(剧情.性别选择[性别按钮]);
        等到(() => 剧情.Btn继续.GameObject.ActiveInHierarchy, 说明: "继续");
        点击(剧情.Btn继续);
        等到(() => 剧情.Btn继续2.GameObject.ActiveInHierarchy, 说明: "继续2");
        点击(剧情.Btn继续2);
        等到(() => 剧情.出手选择[0].GameObject.ActiveInHierarchy, 说明: "出手选择");
    }

    public SilentAudioOutput 声音 => (SilentAudioOutput)World.Audio;

    public void Dispose()
    {
        画面.Dispose();
        静态重置.核心();
    }
}

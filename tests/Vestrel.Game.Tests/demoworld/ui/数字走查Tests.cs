using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Game.modes;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.ui;

/// <summary>
/// Figures a player reads after playing, tapped against the demo world: the tower's stages
/// cleared, the mountain's count of the day and the header's experience.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 数字走查Tests : IDisposable
{
    private readonly 演示游戏 _游戏 = new(Vestrel.StandIn.DemoAccount.SectName);

    public 数字走查Tests() => _游戏.注册并进入();

    public void Dispose() => _游戏.Dispose();

    private void 点(GameObject 屏, string 名)
    {
        var 钮 = 屏.FindDeep(名) ?? throw new InvalidOperationException("没有 " + 名);
        Assert.True(_游戏.主机.RunUntil(() => 钮.ActiveInHierarchy, 30f), 名 + " 没有出现");
        _游戏.主机.Input.Click(钮);
        _游戏.主机.Advance(0.5f);
    }

    /// <summary>Waits out the replay on the battle screen and closes what it leaves over the mode's screen.</summary>
    private void 打完()
    {
        Assert.True(_游戏.主机.RunUntil(() => !_游戏.显示着("战斗"), 300f), "战斗没有结束");
        if (_游戏.显示着("战斗结算")) 点(_游戏.界面("战斗结算"), "关闭按钮");
    }

    [Fact]
    public void 血战三关之后_加强属性页说已闯过3关()
    {
        点(主页面C.instance!.GameObject, "血战");
        var 塔 = _游戏.界面("血战");
        点(塔, "开启血战按钮");
        if (塔.FindDeep("难度选择") is { ActiveInHierarchy: true }) 点(塔, "选择难度");
        for (var 关 = 1; 关 <= 3; 关++)
        {
            点(塔, "战按钮");
            打完();
            Assert.True(塔.FindDeep("血战胜利页面")!.ActiveInHierarchy, "第" + 关 + "关没有胜利");
            点(塔, "确认血战胜利按钮");
        }
        Assert.True(塔.FindDeep("加强属性页面")!.ActiveInHierarchy);
        Assert.Equal("已闯过 3 关", _游戏.文本(塔, "T已闯过几关"));
    }

    [Fact]
    public void 名山的今日次数数的是首领胜场_说明也这样写()
    {
        点(主页面C.instance!.GameObject, "名山");
        var 山 = _游戏.界面("名山");
        var 页 = 山.GetComponent<名山C>()!;
        for (var 守卫 = 0; 守卫 < 4; 守卫++)
        {
            点(山, "Challenge");
            打完();
        }
        Assert.True(山.FindDeep("战斗次数")!.ActiveInHierarchy);
        Assert.Equal(名山C.次数标签, 山.FindDeep("战斗次数")!.Find("标签")!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal("0", _游戏.文本(山, "T今日已经挑战次数"));

        点(山, "Challenge");
        打完();
        // The boss won, the page moves on to the next mountain; the player taps the first one again.
        Assert.Equal(1, 页.当前选择名山index);
        _游戏.主机.Input.Click(页.大标题content!.GetChild(0)!);
        _游戏.主机.Step();
        Assert.Equal(0, 页.当前选择名山index);
        Assert.Equal("1", _游戏.文本(山, "T今日已经挑战次数"));
    }

    /// <summary>The experience bar's track stands out from the header it lies on, so a small fill reads as a small share of it.</summary>
    [Fact]
    public void 头部的经验条_底槽看得见()
    {
        var 条 = 主页面C.instance!.GameObject.FindDeep("jindutiao")!;
        var 头 = 条.Parent!.GetComponent<Vestrel.Engine.UI.Image>()!.Color;
        Assert.NotEqual(头, 条.Find("Background")!.GetComponent<Vestrel.Engine.UI.Image>()!.Color);
        Assert.NotEqual(头, 条.FindDeep("Fill")!.GetComponent<Vestrel.Engine.UI.Image>()!.Color);
    }

    [Fact]
    public void 头部的经验各占一行_不折行()
    {
        _游戏.主机.Render();
        foreach (var 名 in new[] { "now门派经验", "max门派经验" })
        {
            var 行 = _游戏.主机.Renderer.Frame.Where(d => d.Kind == RecordedKind.TextRun && d.ObjectPath.EndsWith("/" + 名, StringComparison.Ordinal)).ToList();
            Assert.Equal(_游戏.文本(主页面C.instance!.GameObject, 名), Assert.Single(行).Text);
        }
        Assert.True(int.Parse(_游戏.文本(主页面C.instance!.GameObject, "max门派经验"), System.Globalization.CultureInfo.InvariantCulture) >= 10000);
        var 问题 = Vestrel.Game.Tests.ui.界面审查.查(_游戏.主机, 主页面C.instance!.GameObject.FindDeep("max门派经验")!.Parent!);
        Assert.True(问题.Count == 0, string.Join("\n", 问题));
    }
}

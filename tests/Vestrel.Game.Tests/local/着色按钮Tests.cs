using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.local.games;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local;

/// <summary>
/// Local screens tint some of their buttons by state (red or white tabs, yellow, white or grey
/// training modes, green or grey one-key buttons): in every tint the label still reads on its ground.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 着色按钮Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private void 都看得清(UIBase 屏)
    {
        _夹具.画面.主机.Step();
        var 问题 = 界面审查.查(_夹具.画面.主机, 屏.GameObject).Where(p => p.StartsWith("文字看不清", StringComparison.Ordinal)).ToList();
        Assert.True(问题.Count == 0, string.Join("\n", 问题));
    }

    [Fact]
    public void The_disciple_tabs_read_white_and_red()
    {
        拥有(1001);
        var 屏 = _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        _夹具.点(屏, "BTN_招募");
        Assert.Equal(new Engine.Graphics.Color(255, 0, 0), 屏.Dic可操控按钮["BTN_招募"].GameObject.GetComponent<Image>()!.Color);
        都看得清(屏);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(800)]
    public void The_training_modes_and_the_train_button_read_in_their_tints(int 丹)
    {
        弟子UIBase.培养丹数量 = () => 丹;
        弟子UIBase.消耗培养丹 = _ => { };
        拥有(1001);
        var 屏 = _夹具.打开<培养UIBaseNew>(培养UIBaseNew.界面名, "1001");
        都看得清(屏);
        if (丹 < 100) return;
        // A draw writes the raise in black and the drop in white.
        _夹具.点(屏, "BTN_正式培养");
        Assert.Contains(new[] { "TEXT_HpT", "TEXT_AtkT", "TEXT_DefT", "TEXT_NeilT" }, n => 屏.Dic可操控文字[n].Value.StartsWith('+'));
        都看得清(屏);
        _夹具.点(屏, "BTN_培养放弃");
        _夹具.点(屏, "BTN_自动培养");
        都看得清(屏);
    }

    [Fact]
    public void The_one_key_buttons_read_green_and_grey()
    {
        var 屏 = _夹具.打开<轻功UIBase>(轻功UIBase.界面名);
        _夹具.点(屏, 轻功UIBase.前往按钮);
        都看得清(屏);
    }
}

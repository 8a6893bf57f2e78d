/*
 * Plays the demo game through its real screens: construction registers and enters, a helper taps
 * buttons by name and lets time pass, and the tests look at which screens, marks and sounds
 * result. xUnit builds a new instance per test, so each one starts from a fresh entry and disposes
 * its game afterwards. Level, polling hooks and the last fetch day are static, and some tests set
 * them directly before tapping.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// What the main page of a demo-world sect offers, tapped as a player taps: the home button of a
/// screen's bottom bar, the lock marks and red dots of the module buttons, the pool panel from the
/// stamina row, the settings' sound switches and the local home's seven buttons.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 主页可达Tests : IDisposable
{
    private readonly 演示游戏 _游戏 = new(Vestrel.StandIn.DemoAccount.SectName);

    public 主页可达Tests() => _游戏.注册并进入();

    public void Dispose() => _游戏.Dispose();

    private GameObject 主页 => 主页面C.instance!.GameObject;

    private void 点(GameObject 屏, string 名)
    {
        // Takes the last button of that name under the screen and throws when there is none, so a
        // renamed button fails loudly.
        var 钮 = 屏.GetComponentsInChildren<Button>().Select(b => b.GameObject).LastOrDefault(b => b.Name == 名) ?? throw new InvalidOperationException("没有 " + 名);
        Assert.True(_游戏.主机.Input.Click(钮), 名 + " 没有接到点击");
        // Half a second of game time lets whatever the tap started take effect before the test
        // looks.
        _游戏.主机.Advance(0.5f);
    }

    [Fact]
    public void 底栏的主页按钮回到主页_拉取当天数据_刷新联盟红点_打开紫禁之巅报名提醒()
    {
        var 联盟点 = 主页.FindDeep("联盟")!.Find("红点")!;
        Assert.False(联盟点.ActiveSelf);
        // These static hooks replace the server's answers: 1 lights the red dot and 1 opens the
        // sign-up panel.
        联盟轮询.申请红点 = () => 1;
        联盟轮询.打开报名面板 = () => 1;
        点(主页, "背包");
        Assert.True(_游戏.显示着("背包"));
        // Still null after the bag has opened, so the date checked below can come only from the
        // home button.
        Assert.Null(UIManager.上次拉取服务器日);

        点(_游戏.界面("背包"), 主页底栏.主页);

        Assert.False(_游戏.显示着("背包"));
        Assert.True(主页.ActiveInHierarchy);
        Assert.Equal(DateOnly.FromDateTime(数学工具.获取当前DateTime()), UIManager.上次拉取服务器日);
        Assert.True(联盟点.ActiveSelf);
        Assert.True(_游戏.显示着("紫禁之巅报名面板"));
    }

    [Fact]
    public void 主页的功能按钮_未到等级的带锁和解锁等级_今天未签到的签到带红点()
    {
        // Writing the level does not redraw the page, hence the explicit refresh and the frame
        // after it.
        资源管理器.等级 = 3;
        主页面C.instance!.初始主页面按钮显示();
        _游戏.主机.Step();

        // Inactive children are included so that the text can be read even where the lock is
        // hidden.
        string 锁(string 模块) => 主页.FindDeep(模块)!.Find("锁")!.GetComponentInChildren<Text>(includeInactive: true)!.Value;
        Assert.Equal("(11级解锁)", 锁("血战"));
        Assert.Equal("(10级解锁)", 锁("联盟"));
        Assert.Equal("", 锁("名山"));
        Assert.NotEqual(Engine.Graphics.Color.White, 主页.FindDeep("血战")!.GetComponent<Image>()!.Color);
        Assert.Equal(Engine.Graphics.Color.White, 主页.FindDeep("名山")!.GetComponent<Image>()!.Color);

        // A locked button still receives the tap, as the helper asserts, but its screen must not
        // open.
        点(主页, "血战");
        Assert.False(_游戏.显示着("血战"));

        Assert.True(主页.FindDeep("签到")!.Find("红点")!.ActiveSelf, "今天还没签到, 签到应带红点");
    }

    [Fact]
    public void 体力一行打开体力详情_显示账本的体力()
    {
        点(主页, "体力详情");

        Assert.True(_游戏.显示着("体力详情"));
        var 面板 = _游戏.界面("体力详情");
        Assert.Contains(资源管理器.体力.ToString(System.Globalization.CultureInfo.InvariantCulture), _游戏.文本(面板, "T体力"), StringComparison.Ordinal);
        点(面板, "关闭按钮");
        Assert.False(_游戏.显示着("体力详情"));
    }

    [Fact]
    public void 设置里打开音乐与音效_静音的新设备有了声音()
    {
        var 输出 = (SilentAudioOutput)_游戏.主机.World.Audio;
        点(主页, "设置");
        var 设置 = _游戏.界面("设置");
        // Volume starts at 0, so the 1 read after the taps is the work of the switches.
        Assert.Equal(0f, 输出[音乐音效管理器.as音乐].Volume);

        点(设置, "开启音乐按钮");
        点(设置, "开启音效按钮");

        Assert.Equal((1f, false), (输出[音乐音效管理器.as音乐].Volume, 输出[音乐音效管理器.as音乐].Paused));
        Assert.Equal(1f, 输出[音乐音效管理器.as音效].Volume);
    }

    [Fact]
    public void 山门的七个主页按钮各打开它的界面()
    {
        // The arena and the alliance open behind their unlock levels.
        资源管理器.等级 = 60;
        var 打开的 = new List<string>();
        foreach (var (id, 去处) in Vestrel.Game.local.home.首页模板.按钮去处)
        {
            // Each round starts again from the main page, since the previous one left another
            // screen open.
            _游戏.回主页();
            点(主页, 主页面模板.本地首页按钮);
            点(_游戏.界面(Vestrel.Game.local.home.首页模板.界面名), "主页按钮" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (_游戏.显示着(去处)) 打开的.Add(去处);
        }
        // Comparing the whole list in order means a failure shows which destinations did open.
        Assert.Equal(Vestrel.Game.local.home.首页模板.按钮去处.Values, 打开的);
    }
}

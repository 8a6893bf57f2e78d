/*
 * Exercises the settings page through its real buttons, checking what reaches the audio sources,
 * the save store and the gift-code request. 打开 builds a sound player, registers the page
 * templates, opens the page and steps one frame; the tests then click by object name with 点 and
 * read the result with 音源 and 标记. Gift codes go out as command 229 through 兑换, and their rewards
 * and tips are read back from the fixture. The sound manager keeps static state, so it is reset
 * before and after each test.
 */
using System.Text;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>The settings page: the switches driving the sound player and the save data, and the gift code.</summary>
[Collection(静态状态集合.名称)]
public sealed class 设置Tests : IDisposable
{
    public 设置Tests() => 音乐音效管理器.重置();

    public void Dispose() => 音乐音效管理器.重置();

    /// <summary>
    /// The sound player is created and started on track 0 before the page opens, so the page has
    /// live sources to act on. Templates must be registered before OpenUI can build the page from
    /// them.
    /// </summary>
    private static GameObject 打开(事件夹具 夹具)
    {
        var world = 夹具.画面.World;
        var 声音 = world.CreateObject("音乐音效管理器").AddComponent(new 音乐音效管理器 { 音乐组 = [new AudioClip("主页")] });
        声音.播放音乐(0);
        公告设置模板.注册(world.Templates);
        夹具.画面.管理器.OpenUI(设置UI.模块名);
        夹具.画面.主机.Step();
        return 夹具.画面.界面(设置UI.模块名);
    }

    private static AudioSourceState 音源(事件夹具 夹具, string 名) => ((SilentAudioOutput)夹具.画面.World.Audio)[名];

    private static void 点(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>Which of the switch's two marks show: "开", "关", "" or "开关".</summary>
    private static string 标记(GameObject 界面, string 开关) =>
        (界面.FindDeep("开启" + 开关 + "按钮")!.GetChild(1)!.ActiveSelf ? "开" : "") + (界面.FindDeep("关闭" + 开关 + "按钮")!.GetChild(1)!.ActiveSelf ? "关" : "");

    /// <summary>
    /// Opening the page without a click already writes 0 for both volumes. The weather switch
    /// differs: it shows as on while its key stays absent from the save.
    /// </summary>
    [Fact]
    public void 新设备打开页面_音乐音效都关并存0_标记关闭_天气标记开而不存()
    {
        using var 夹具 = new 事件夹具();
        var 存档 = 夹具.画面.World.Services.SaveStore;

        var 界面 = 打开(夹具);

        Assert.Equal((0f, true), (音源(夹具, 音乐音效管理器.as音乐).Volume, 音源(夹具, 音乐音效管理器.as音乐).Paused));
        Assert.Equal(0f, 音源(夹具, 音乐音效管理器.as音效).Volume);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal((0, 0), (存档.GetInt("音乐音量", -1), 存档.GetInt("音效音量", -1)));
        Assert.False(存档.Has("天气特效开关"));
        Assert.Equal(("关", "关", "开"), (标记(界面, "音乐"), 标记(界面, "音效"), 标记(界面, "天气特效")));
        var 账号 = 界面.FindDeep("T玩家ID")!.GetComponent<Text>()!;
        Assert.Equal(("10086", true), (账号.Value, 账号.Literal));
        Assert.Equal("V1." + 夹具.画面.World.Services.AppVersion.VersionCode, 界面.FindDeep("T版本号")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void 开音乐两次只生效一次_音效每次都写_天气存下并标记()
    {
        using var 夹具 = new 事件夹具();
        var 存档 = 夹具.画面.World.Services.SaveStore;
        var 界面 = 打开(夹具);
        AudioSourceState 音乐() => 音源(夹具, 音乐音效管理器.as音乐);

        点(界面, "开启音乐按钮");
        Assert.Equal((1f, false, 1), (音乐().Volume, 音乐().Paused, 存档.GetInt("音乐音量")));
        // The stored value is changed behind the page's back, so a second click that writes would
        // put 1 back. Music keeps the 5, meaning a click on an already open switch does nothing.
        存档.SetInt("音乐音量", 5);
        点(界面, "开启音乐按钮");
        Assert.Equal(5, 存档.GetInt("音乐音量"));

        点(界面, "开启音效按钮");
        // The same probe for sound effects ends at 1, because that switch writes on every click.
        存档.SetInt("音效音量", 5);
        点(界面, "开启音效按钮");
        Assert.Equal((1f, 1), (音源(夹具, 音乐音效管理器.as音效).Volume, 存档.GetInt("音效音量")));
        Assert.Equal(("开", "开"), (标记(界面, "音乐"), 标记(界面, "音效")));

        点(界面, "关闭音乐按钮");
        Assert.Equal((0f, true, 0), (音乐().Volume, 音乐().Paused, 存档.GetInt("音乐音量")));

        点(界面, "关闭天气特效按钮");
        Assert.Equal(("关", 0), (标记(界面, "天气特效"), 存档.GetInt("天气特效开关", -1)));
        点(界面, "开启天气特效按钮");
        Assert.Equal(("开", 1), (标记(界面, "天气特效"), 存档.GetInt("天气特效开关")));
    }

    /// <summary>
    /// Sets the input text directly and clicks the redeem button. FindDeep also finds inactive
    /// objects, so a test need not open the code page first.
    /// </summary>
    private static void 兑换(GameObject 界面, string 码)
    {
        界面.FindDeep("Input兑换码")!.GetComponent<InputField>()!.Text = 码;
        点(界面, "兑换按钮");
    }

    [Fact]
    public void 十个汉字的兑换码发43字节_成功弹出奖励_面板还开着()
    {
        using var 夹具 = new 事件夹具();
        // The expected length of 43 is 1 command byte, 8 key bytes, a 4-byte text length and 30
        // bytes of text, since each of the ten characters takes three bytes in UTF-8. The length
        // prefix counts bytes, not characters.
        夹具.服务器.On(229, null, 43, new 事件回复().U8(1).I16(2).奖励(4, 0, 100).奖励(0, 47, 1).ToArray());
        var 界面 = 打开(夹具);
        点(界面, "兑换码按钮");
        const string 码 = "新年快乐万事如意大吉";

        兑换(界面, 码);
        夹具.画面.主机.Step();

        Assert.Equal([229, .. 事件夹具.键, 30, 0, 0, 0, .. Encoding.UTF8.GetBytes(码)], Assert.Single(夹具.请求()));
        Assert.Equal(["4:0:100,0:47:1"], 夹具.弹出的奖励);
        Assert.Equal(["兑换码成功"], 夹具.显示的提示());
        Assert.True(界面.FindDeep("兑换码页面")!.ActiveSelf);
    }

    /// <summary>
    /// A count of 0, or of -1 (255, 255 as a signed 16-bit value), is still a success and pops up
    /// an empty list, recorded as one empty string. The fifth row promises two rewards but carries
    /// one, so not even the complete one is shown.
    /// </summary>
    public static TheoryData<byte[]?, string, string[]> 兑换回复 => new()
    {
        { [1, 0, 0], "兑换码成功", [""] },
        { [1, 255, 255], "兑换码成功", [""] },
        { null, "兑换码无效", [] },
        { [0, 1, 0], "兑换码无效", [] },
        { [1, 2, 0, 4, 0, 0, 100, 0, 0, 0], "兑换码无效", [] },
        { [1], "兑换码无效", [] },
    };

    [Theory]
    [MemberData(nameof(兑换回复))]
    public void 兑换的回复(byte[]? 回复, string 提示, string[] 弹出)
    {
        using var 夹具 = new 事件夹具();
        夹具.可变回复(229, null, null, 回复);
        var 界面 = 打开(夹具);

        兑换(界面, "CODE1");
        夹具.画面.主机.Step();

        Assert.Equal([提示], 夹具.显示的提示());
        Assert.Equal(弹出, 夹具.弹出的奖励);
    }

    /// <summary>
    /// Timeline: A is sent at 0 s, B is refused at 3 s, the empty code is rejected at 5.1 s, C is
    /// refused straight after it, and D is sent at 10.2 s. The refused B does not restart the wait,
    /// or the empty code would have been told to wait too; the empty code does restart it.
    /// </summary>
    [Fact]
    public void 五秒内再兑换说繁忙_空码也算一次()
    {
        using var 夹具 = new 事件夹具();
        夹具.服务器.On(229, null, null, new 事件回复().U8(1).I16(0).ToArray());
        var 界面 = 打开(夹具);
        var 主机 = 夹具.画面.主机;
        var 提示 = new List<string>();
        void 记() => 提示.AddRange(夹具.显示的提示());

        兑换(界面, "A");
        记();
        主机.Advance(3f);
        兑换(界面, "B");
        记();
        主机.Advance(2.1f);
        兑换(界面, "");
        兑换(界面, "C");
        记();
        主机.Advance(5.1f);
        兑换(界面, "D");
        记();

        // The first 13 bytes are command, key and text length; the code itself follows. B, the
        // empty code and C produced no request.
        Assert.Equal(["A", "D"], 夹具.请求().Select(p => Encoding.UTF8.GetString(p, 13, p.Length - 13)));
        Assert.Equal(["兑换码成功", "操作繁忙，请稍后再试。", "兑换码不能为空", "操作繁忙，请稍后再试。", "兑换码成功"], 提示);
    }
}

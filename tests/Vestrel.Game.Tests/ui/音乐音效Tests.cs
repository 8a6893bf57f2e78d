/*
 * Checks the music and effects manager against the silent audio output of a headless host, where
 * volume, clip and play state can be read without sound. 创建 writes the saved settings and then
 * adds the manager, and the tests read the results through 音乐 and 音效. The manager is reached
 * through static state, so it is reset before and after each test.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Headless;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 音乐音效Tests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioClip _主页 = new("主页");
    private readonly AudioClip _战斗 = new("战斗");
    private readonly AudioClip _点击 = new("点击");

    public 音乐音效Tests() => 音乐音效管理器.重置();

    public void Dispose()
    {
        音乐音效管理器.重置();
        _host.Dispose();
    }

    private SilentAudioOutput 输出 => (SilentAudioOutput)_host.World.Audio;

    private AudioSourceState 音乐 => 输出[音乐音效管理器.as音乐];

    private AudioSourceState 音效 => 输出[音乐音效管理器.as音效];

    private 音乐音效管理器 创建(int? 音乐设置, int? 音效设置)
    {
        // Settings are stored before the component is added because it takes its volumes from them
        // at creation. A null leaves the key unset, which stands for a first start.
        var 存档 = _host.Services.SaveStore;
        if (音乐设置 is { } m) 存档.SetInt("音乐音量", m);
        if (音效设置 is { } e) 存档.SetInt("音效音量", e);
        return _host.World.CreateObject("音乐音效管理器").AddComponent(new 音乐音效管理器
        {
            音乐组 = [_主页, _战斗],
            音效组 = [null, null, null, _点击],
        });
    }

    /// <summary>
    /// Missing settings count as off. Volume 0 does not stop playback: the clip is still set and
    /// playing in all four cases.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0f, 0f)]
    [InlineData(1, 0, 1f, 0f)]
    [InlineData(0, 1, 0f, 1f)]
    [InlineData(1, 1, 1f, 1f)]
    public void 两个音源按存档的设置定音量(int? 音乐设置, int? 音效设置, float 音乐音量, float 音效音量)
    {
        var 管理器 = 创建(音乐设置, 音效设置);
        Assert.Same(管理器, 音乐音效管理器.instance);
        管理器.播放音乐(0);

        Assert.Equal(音乐音量, 音乐.Volume);
        Assert.Equal(音效音量, 音效.Volume);
        Assert.Equal(_主页, 音乐.Clip);
        Assert.True(音乐.Playing);
    }

    [Fact]
    public void 首次启动静音_设置里打开音乐后全音量播放()
    {
        var 管理器 = 创建(null, null);
        管理器.播放音乐(1);
        管理器.静音音乐(false);
        Assert.Equal(1f, 音乐.Volume);
        Assert.True(音乐.Playing && !音乐.Paused);
        Assert.Equal(_战斗, 音乐.Clip);

        管理器.静音音乐(true);
        Assert.Equal(0f, 音乐.Volume);
        Assert.True(音乐.Paused);
        管理器.停止音乐();
        Assert.False(音乐.Playing);
    }

    [Fact]
    public void 音效叠着放()
    {
        var 管理器 = 创建(1, 1);
        管理器.播放音效(3);
        管理器.播放音效(3);
        Assert.Equal(2, 音效.OneShots);
        Assert.Equal(_点击, 音效.LastOneShot);
        管理器.静音音效(true);
        Assert.Equal(0f, 音效.Volume);
    }

    /// <summary>
    /// The effect table has four entries, so 4 is the first number past its end and -1 lies before
    /// its start; for music both are outside too.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void 表外的编号什么也不放_音乐照旧(int 编号)
    {
        var 管理器 = 创建(1, 1);
        管理器.播放音乐(0);
        管理器.播放音效(编号);
        管理器.播放音乐(编号);
        Assert.Equal(0, 音效.OneShots);
        Assert.Equal(_主页, 音乐.Clip);
        Assert.True(音乐.Playing);
    }

    [Fact]
    public void 全部静音再取消_回到创建时的设置()
    {
        var 管理器 = 创建(0, 1);
        管理器.播放音乐(0);
        // The player switches music on while the game runs.
        _host.Services.SaveStore.SetInt("音乐音量", 1);
        管理器.静音音乐(false);

        // The store now says 1 for music, but lifting the overall mute brings back the 0 read at
        // creation, so the result is (0, 1), not (1, 1). The music resumes all the same, at volume
        // 0.
        管理器.静音(true);
        Assert.Equal((0f, 0f), (音乐.Volume, 音效.Volume));
        Assert.True(音乐.Paused);
        管理器.静音(false);
        Assert.Equal((0f, 1f), (音乐.Volume, 音效.Volume));
        Assert.True(音乐.Playing && !音乐.Paused);
    }

    [Fact]
    public void 覆盖层把点击交给下面最上的按钮()
    {
        // Both buttons take the default place and the overlay is added last, so one point hits all
        // three. The transparent overlay receives the click and passes it to 上 alone, which must
        // not stay pressed afterwards.
        var canvas = _host.CreateCanvas();
        var 下 = Ui.Button(canvas, "BTN_下", "下");
        var 上 = Ui.Button(canvas, "BTN_上", "上");
        var 覆盖 = Ui.Panel(canvas, "遮罩", Box.Fill(), new Vestrel.Engine.Graphics.Color(0, 0, 0, 0));
        覆盖.AddComponent<鼠标点击>();
        var (下次数, 上次数) = (0, 0);
        下.OnClick.AddListener(() => 下次数++);
        上.OnClick.AddListener(() => 上次数++);
        _host.Step();

        _host.Input.ClickAt(_host.Input.PixelOf(上.GameObject)!.Value);
        Assert.Equal((0, 1), (下次数, 上次数));
        Assert.False(上.IsPressed);
        Assert.Contains(_host.Log.Entries, e => e.Message == "鼠标点击");

        // Where nothing lies below, the click is dropped.
        _host.Input.ClickAt(_host.Input.PixelOf(覆盖)!.Value + new System.Numerics.Vector2(0, 300));
        Assert.Equal((0, 1), (下次数, 上次数));
    }
}

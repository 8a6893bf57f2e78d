/*
 * Checks the two polls that a press on the home button starts: 133, whose reply drives the red
 * dot, and 142, which can open the sign-up reminder. A test builds the fixture at a device time,
 * scripts the replies, presses the button or calls the 联盟Data readers directly, and compares the
 * requests sent. The engine clock is a static delegate that tests move through the captured 秒, so
 * the class joins a collection, whose tests xUnit does not run in parallel.
 */
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The home button's two alliance polls and the sign-up reminder.</summary>
[Collection(静态状态集合.名称)]
public sealed class 主页轮询Tests
{
    /// <summary>The fixture at a device time, with the engine clock at 0 until a test moves it.</summary>
    private static 联盟夹具 夹具于(DateTime 时刻)
    {
        var 夹具 = new 联盟夹具 { 现在 = 时刻 };
        联盟Data.引擎时间 = () => 0f;
        return 夹具;
    }

    private static readonly DateTime 周日 = new(2026, 3, 15, 10, 0, 0);

    /// <summary>
    /// The second press comes a full interval later, so the request count tells whether the poll
    /// goes on: 10 ends it after one request, while 0 sets no dot but is asked again. Sunday keeps
    /// 142 out of the list.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { true, true }, 2)]
    [InlineData(11, new[] { false, false }, 2)]
    [InlineData(10, new bool[0], 1)]
    [InlineData(0, new bool[0], 2)]
    public void 申请红点的回复(int 回复, bool[] 红点, int 请求数)
    {
        using var 夹具 = 夹具于(周日);
        var 秒 = 0f;
        联盟Data.引擎时间 = () => 秒;
        夹具.子码回复(133, [(byte)回复]);

        夹具.画面.管理器.点击主页();
        秒 = 300f;
        夹具.画面.管理器.点击主页();

        Assert.Equal(红点, 夹具.主页红点);
        Assert.Equal(Enumerable.Repeat("255/133", 请求数), 夹具.取请求());
    }

    [Theory]
    [InlineData(299f, 1)]
    [InlineData(300f, 2)]
    public void 申请红点每300秒至多一次(float 间隔, int 请求数)
    {
        using var 夹具 = 夹具于(周日);
        var 秒 = 10f;
        联盟Data.引擎时间 = () => 秒;
        夹具.子码回复(133, [12]);

        夹具.画面.管理器.点击主页();
        秒 += 间隔;
        夹具.画面.管理器.点击主页();

        Assert.Equal(请求数, 夹具.取请求().Count);
    }

    /// <summary>
    /// A request without an answer still uses up its interval: the clock stays at 0, so the second
    /// call returns -1 with no new request and no second hint.
    /// </summary>
    [Fact]
    public void 没有回复_提示且等下一个间隔()
    {
        using var 夹具 = 夹具于(周日);
        夹具.子码回复(133, null);

        Assert.Equal(-1, 联盟Data.读取联盟申请红点方法());
        Assert.Equal(-1, 联盟Data.读取联盟申请红点方法());

        Assert.Equal(["读取失败!"], 夹具.提示());
        Assert.Single(夹具.取请求());
    }

    /// <summary>2026-03-16 is a Monday.</summary>
    [Theory]
    [InlineData(16, 18, 59, true)]
    [InlineData(16, 19, 0, false)]
    [InlineData(17, 10, 0, false)]
    public void 报名轮询只在周一19点前(int 日, int 时, int 分, bool 询问)
    {
        using var 夹具 = 夹具于(new DateTime(2026, 3, 日, 时, 分, 0));
        夹具.子码回复(142, [10]);
        夹具.子码回复(133, [11]);

        夹具.画面.管理器.点击主页();

        Assert.Equal(询问 ? ["255/133", "255/142"] : ["255/133"], 夹具.取请求());
    }

    [Fact]
    public void 周日与周一跨日_周几看服务器_钟点看设备()
    {
        // Sunday 23:00 plus 2 hours is Monday on the server, but the device hour 23 is past 19, so
        // nothing is sent. Below, 18:00 plus 8 hours is again Monday there and the device hour
        // passes too.
        using var 夹具 = 夹具于(new DateTime(2026, 3, 15, 23, 0, 0));
        Vestrel.Game.core.Kavo.数学工具.服务器本地时间差值 = 3600 * 2;
        夹具.子码回复(142, [10]);

        Assert.Equal(-1, 联盟Data.读取打开紫禁之巅报名面板方法());
        Assert.Empty(夹具.取请求());

        夹具.现在 = new DateTime(2026, 3, 15, 18, 0, 0);
        Vestrel.Game.core.Kavo.数学工具.服务器本地时间差值 = 3600 * 8;

        Assert.Equal(-1, 联盟Data.读取打开紫禁之巅报名面板方法());
        Assert.Single(夹具.取请求());
    }

    [Fact]
    public void 报名回复11只打开一次提醒_前往报名打开宗盟()
    {
        using var 夹具 = 夹具于(new DateTime(2026, 3, 16, 12, 0, 0));
        var 秒 = 0f;
        联盟Data.引擎时间 = () => 秒;
        夹具.子码回复(133, [11]);
        夹具.子码回复(142, [11]);

        夹具.画面.管理器.点击主页();

        var 提醒 = 夹具.画面.界面(紫禁之巅报名提示.模块名);
        Assert.True(提醒.ActiveSelf);

        // Closed by hand so that a second opening would show. At 600 both intervals are over, yet
        // 133 alone is asked again.
        提醒.SetActive(false);
        秒 = 600f;
        夹具.画面.管理器.点击主页();

        Assert.False(提醒.ActiveSelf);
        Assert.Equal(["255/133", "255/142", "255/133"], 夹具.取请求());

        夹具.画面.管理器.OpenUI(紫禁之巅报名提示.模块名);
        提醒.FindDeep("前往报名按钮")!.GetComponent<Vestrel.Engine.UI.Button>()!.OnClick.Invoke();

        Assert.True(夹具.画面.界面(联盟C.模块名).ActiveSelf);
        Assert.Contains("160", 夹具.取请求());
    }

    [Theory]
    [InlineData(10, -1, 2)]
    [InlineData(12, 0, 1)]
    public void 报名回复10继续轮询_12不再询问(int 回复, int 结果, int 请求数)
    {
        using var 夹具 = 夹具于(new DateTime(2026, 3, 16, 12, 0, 0));
        var 秒 = 0f;
        联盟Data.引擎时间 = () => 秒;
        夹具.子码回复(142, [(byte)回复]);

        Assert.Equal(结果, 联盟Data.读取打开紫禁之巅报名面板方法());
        秒 = 300f;
        联盟Data.读取打开紫禁之巅报名面板方法();

        Assert.Equal(请求数, 夹具.取请求().Count);
    }
}

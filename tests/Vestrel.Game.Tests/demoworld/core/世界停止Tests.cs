using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.modes;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>
/// The game against a world that has stopped or is not up yet: a tap whose request gets no reply
/// says so once (the screen's own failure text where it has one, otherwise that the server did not
/// answer) and changes nothing; the zones are never taken from a read that failed; the merchant
/// opened while the world is down shows no purchase counts, and its 购买 reads them once the world
/// is back.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 世界停止Tests : IDisposable
{
    /// <summary>A world that starts again keeps its accounts in this file.</summary>
    private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-down-");

    private string 库 => Path.Combine(_目录.FullName, "world.db");

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        _目录.Delete(recursive: true);
    }

    private static void 开(演示游戏 游戏, string 模块)
    {
        UIManager.instance!.OpenUI_不关闭其他UI(模块, "");
        游戏.主机.Advance(0.3f);
    }

    private static GameObject 首个可点(GameObject 屏, string 名) =>
        屏.GetComponentsInChildren<Button>().Select(b => b.GameObject).First(b => b.Name == 名 && b.ActiveInHierarchy);

    /// <summary>Lets the earlier toasts go, taps the control, runs the frame and gives the toasts it left.</summary>
    private static IReadOnlyList<string> 点后提示(演示游戏 游戏, GameObject 控件)
    {
        游戏.主机.Advance(3f);
        Assert.Empty(游戏.提示());
        Assert.True(游戏.主机.Input.Click(控件), 控件.Name + " 没有接到点击");
        游戏.主机.Step();
        return 游戏.提示();
    }

    public static TheoryData<string, string> 无自己提示的点击 => new()
    {
        { 传书C.模块名, "操作0" },
        { 名山C.模块名, "Challenge" },
    };

    [Theory]
    [MemberData(nameof(无自己提示的点击))]
    public void 无回复的点击说一次服务器未响应_画面不变(string 模块, string 控件)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        开(游戏, 模块);
        var 钮 = 首个可点(游戏.界面(模块), 控件);
        var 灵石 = 资源管理器.元宝;

        游戏.停止世界();

        Assert.Equal([UIManager.无应答提示], 点后提示(游戏, 钮));
        Assert.True(钮.ActiveInHierarchy);
        Assert.Equal(灵石, 资源管理器.元宝);
        Assert.True(游戏.显示着(模块));
    }

    /// <summary>
    /// The disciples opened for the first time in a session while the world is down: their growth
    /// rows cannot be read, which the screen says once; it draws no row it could not fill (no blank
    /// row with live buttons) and logs no error. With the world back, the rows are drawn.
    /// </summary>
    [Fact]
    public void 世界停了_弟子列表说读取失败_不画没读到的行_不记错误()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName, 数据库: 库);
        游戏.注册并进入();
        游戏.回主页();
        游戏.停止世界();
        游戏.主机.Advance(3f);
        var 日志起 = 游戏.主机.Log.Count;

        游戏.点(主页面C.instance!.GameObject, "弟子");
        游戏.主机.Advance(0.5f);

        var 屏 = 游戏.界面("弟子");
        Assert.Equal([Vestrel.Game.tables.表行读取器.弟子成长失败提示], 游戏.提示());
        Assert.DoesNotContain(游戏.主机.Log.Since(日志起), e => e.Level >= Vestrel.Engine.Logging.LogLevel.Error || e.Exception is not null);
        GameObject[] 行() => [.. 屏.FindDeep("弟子列表")!.FindDeep("content")!.Children.Where(r => r.ActiveInHierarchy)];
        Assert.All(行(), r => Assert.NotEqual("", r.FindDeep("弟子名字")!.GetComponent<Text>()!.Value));

        游戏.启动世界();
        屏.SetActive(false);
        游戏.点(主页面C.instance!.GameObject, "弟子");
        游戏.主机.Advance(0.5f);
        Assert.Equal(5, 行().Length);
        Assert.All(行(), r => Assert.NotEqual("", r.FindDeep("弟子名字")!.GetComponent<Text>()!.Value));
    }

    [Fact]
    public void 告知世界正在开启_晚起的世界也显示公告_区服取世界的()
    {
        using var 游戏 = new 演示游戏(数据库: 库, 世界晚起: true, 世界随后开启: true);

        Assert.True(游戏.显示着("全服公告"));
        Assert.NotEqual("", 游戏.文本(游戏.界面("全服公告"), "活动文本"));
        Assert.Empty(游戏.提示());
        Assert.True(游戏.登录.区服已读);
        Assert.Equal(Vestrel.DemoWorld.core.LoginRoad.DefaultZone, 游戏.登录.新号默认区);
    }

    /// <summary>
    /// The run command said the world is starting, and it never listens (it exited at once): a tap
    /// of the frame is answered within the transport's connect time-out, not held for the wait, while
    /// a request off the frame goes on trying until the game hears the world has exited.
    /// </summary>
    [Fact]
    public async Task 告知世界正在开启而世界不来_点击不等_世界退出后后台请求也不再等()
    {
        using var 游戏 = new 演示游戏(数据库: 库, 世界晚起: true);
        游戏.主机.Advance(3f);
        服务器请求C.等候服务器开启(TimeSpan.FromSeconds(30));
        var 后台 = Task.Run(() => 服务器请求C.提交byte([107]));
        游戏.点(游戏.登录.GameObject, "打开注册面板");
        游戏.登录.输入框容器["账号"].Text = "13912345678";
        游戏.登录.输入框容器["密码"].Text = "pa55word";
        var 注册 = 首个可点(游戏.登录.GameObject, "提交注册");

        var 计时 = System.Diagnostics.Stopwatch.StartNew();
        var 提示 = 点后提示(游戏, 注册);

        Assert.True(计时.ElapsedMilliseconds < 游戏.主机.World.Services.Settings.ConnectTimeoutMs, 计时.ElapsedMilliseconds + " ms");
        Assert.NotEmpty(提示);
        Assert.False(后台.IsCompleted);
        服务器请求C.服务器不会开启();
        Assert.Same(后台, await Task.WhenAny(后台, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Null(await 后台);
    }

    [Fact]
    public void 世界晚起_区服读取失败只说读取失败_进入前重读并取世界的默认区()
    {
        using var 游戏 = new 演示游戏(数据库: 库, 世界晚起: true);
        Assert.Equal(["读取失败!"], 游戏.提示());
        Assert.False(游戏.显示着("全服公告"));

        游戏.启动世界();
        游戏.点(游戏.登录.GameObject, "打开注册面板");
        游戏.登录.输入框容器["账号"].Text = "13912345678";
        游戏.登录.输入框容器["密码"].Text = "pa55word";
        游戏.点(游戏.登录.GameObject, "提交注册");
        var 进入 = 首个可点(游戏.登录.GameObject, "进入江湖按钮");

        游戏.停止世界();
        Assert.Equal(["读取失败!"], 点后提示(游戏, 进入));
        Assert.False(游戏.显示着("资源加载面板"));

        游戏.启动世界();
        Assert.Empty(点后提示(游戏, 进入));
        Assert.True(UIManager.instance!.UI已打开字典.ContainsKey("资源加载面板"));
        Assert.Equal(Vestrel.DemoWorld.core.LoginRoad.DefaultZone, 存档控制器.Instance.当前角色.区服);
        Assert.Equal([13912345678003], 游戏.服务器.PlayerKeys());
        Assert.Contains("仙人指路", 游戏.登录.GameObject.FindDeep("选区按钮")!.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void 商贾读取失败不显示购买次数_购买时世界回来先重读()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName, 数据库: 库);
        游戏.注册并进入();
        游戏.停止世界();

        游戏.主机.Advance(3f);
        开(游戏, 商贾C.模块名);
        var 屏 = 游戏.界面(商贾C.模块名);
        Assert.Equal([UIManager.无应答提示], 游戏.提示());
        string[] 次数() => [.. 屏.FindDeep("商贾列表")!.GetComponentsInChildren<Text>().Where(t => t.GameObject.Name == "T今日已购次数").Select(t => t.Value)];
        Assert.NotEmpty(次数());
        Assert.All(次数(), t => Assert.Equal("", t));

        var 购买 = 首个可点(屏, 商贾C.购买通知);
        Assert.Equal([UIManager.无应答提示], 点后提示(游戏, 购买));
        Assert.False(屏.FindDeep(商贾C.数量面板)!.ActiveInHierarchy);

        游戏.启动世界();
        Assert.Empty(点后提示(游戏, 购买));
        Assert.True(屏.FindDeep(商贾C.数量面板)!.ActiveInHierarchy);
        Assert.All(次数(), t => Assert.Equal("（今日已购买0次）", t));
    }
}

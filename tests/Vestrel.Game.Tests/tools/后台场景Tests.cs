using Vestrel.Engine.Headless;
using Vestrel.Engine.Settings;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tools;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.tools;

/// <summary>The operator start scene on a headless host: the console alone, its switch bar, and a query through the settings' server list.</summary>
[Collection(静态状态集合.名称)]
public sealed class 后台场景Tests : IDisposable
{
    private readonly HeadlessHost _主机;
    private readonly StandInServer _服务器 = new();

    public 后台场景Tests()
    {
        静态重置.全部();
        _主机 = new HeadlessHost(1080, 1920);
        var 设置 = _主机.World.Services.Settings;
        设置.RequestPort = _服务器.Port;
        设置.OperatorConsole = new OperatorConsoleSettings { Servers = [_服务器.Host, _服务器.Host] };
        _服务器.On(100, _ => WireReply.Raw([1, 5, 0, 0, 0, 6, 0, 0, 0, 7, 0, 0, 0, 8, 0, 0, 0]));
    }

    public void Dispose()
    {
        _主机.Dispose();
        _服务器.Dispose();
        静态重置.全部();
    }

    [Fact]
    public void 只有控制台与查询_切换栏在两者之间切换_查询发往设置中的服务器()
    {
        var (控制台, 查询) = 后台场景.构建(_主机.World);
        _主机.Step();

        Assert.True(控制台.GameObject.ActiveInHierarchy);
        Assert.False(查询.GameObject.ActiveInHierarchy);
        Assert.Empty(UIManager.instance!.UI已打开字典);
        Assert.Null(登录注册C.instance);
        Assert.True(控制台.按钮容器.ContainsKey("注册账号按钮"));

        var 栏 = UIManager.instance.获取层级父物体(UI层级.弹出顶部).FindDeep(后台场景.切换栏)!;
        Assert.True(_主机.Input.Click(栏.FindDeep(后台场景.查询按钮)));
        Assert.False(控制台.GameObject.ActiveInHierarchy);
        Assert.True(查询.GameObject.ActiveInHierarchy);

        查询.输入框容器["Inp_账号"].Text = "123456";
        查询.输入框容器["Inp_区服"].Text = "1";
        Assert.True(_主机.Input.Click(查询.按钮容器["查询按钮"]!.GameObject));
        Assert.Equal(123456001L, Assert.Single(_服务器.Requests).PlayerKey);
        Assert.Equal("元宝：6", 查询.文本容器["T元宝"].Value);

        Assert.True(_主机.Input.Click(栏.FindDeep(后台场景.控制台按钮)));
        Assert.True(控制台.GameObject.ActiveInHierarchy);
        Assert.False(查询.GameObject.ActiveInHierarchy);
    }
}

using Vestrel.Engine.Headless;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 启动场景Tests
{
    [Fact]
    public void 启动建表后显示登录界面并向设置里的服务器读取区服()
    {
        重置();
        try
        {
            using var 服务器 = new DemoServer();
            using var 主机 = new HeadlessHost(1080, 1920);
            var 设置 = 主机.World.Services.Settings;
            设置.ServerHost = 服务器.Server.Host;
            设置.RequestPort = 服务器.Server.Port;
            设置.TextRequestPort = 服务器.Server.TextPort;

            var 界面 = 启动场景.构建(主机.World);
            主机.Step();

            Assert.Same(界面, 登录注册C.instance);
            Assert.Equal(112, Config大功能.模块配置dic.Count);
            Assert.Equal(107, Assert.Single(服务器.Server.Requests).Code);
            Assert.Equal(DemoServer.OpenZones, 界面.已开放区数);
            Assert.StartsWith("V1.", 界面.文本容器["T版本号"].Value, StringComparison.Ordinal);
            Assert.True(界面.面板容器["LOGO_vornel"].ActiveSelf);
            Assert.False(界面.面板容器["LOGO"].ActiveSelf);
        }
        finally
        {
            重置();
        }
    }

    private static void 重置()
    {
        核心夹具.重置静态();
        画面夹具.重置静态();
        传输环境.重置静态();
        GameMainData.重置();
        登录注册C.重置();
        GameConfig.重置();
        物品Config.重置();
        武功Config.重置();
        真气数据.重置();
        丹药元数据C.重置();
    }
}

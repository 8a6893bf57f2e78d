using Vestrel.Engine.Headless;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 启动场景Tests
{
    [Fact]
    public void 启动场景建表_显示登录界面_新账号经演示服务器到达主页面()
    {
        重置();
        try
        {
            using var 服务器 = new DemoServer(presetSectName: DemoAccount.SectName);
            using var 主机 = new HeadlessHost(1080, 1920);
            var 设置 = 主机.World.Services.Settings;
            设置.ServerHost = 服务器.Server.Host;
            设置.RequestPort = 服务器.Server.Port;
            设置.TextRequestPort = 服务器.Server.TextPort;

            var 界面 = 启动场景.构建(主机.World);
            主机.Step();

            Assert.Same(界面, 登录注册C.instance);
            var 引导 = Assert.IsType<Vestrel.Game.onboarding.Guidance>(UIManager.instance!.获取层级父物体(UI层级.引导).GetComponentInChildren<Vestrel.Game.onboarding.Guidance>());
            Assert.Same(引导, Vestrel.Game.onboarding.Guidance.instance);
            Assert.Equal(112, Config大功能.模块配置dic.Count);
            Assert.Equal([108, 107], 服务器.Server.Requests.Select(r => (int)r.Code));
            var 公告 = UIManager.instance!.UI已打开字典["全服公告"];
            Assert.Equal(DemoServer.Notice, 公告.FindDeep("活动文本")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
            Assert.Equal(DemoServer.OpenZones, 界面.已开放区数);
            Assert.StartsWith("V1.", 界面.文本容器["T版本号"].Value, StringComparison.Ordinal);
            Assert.True(界面.面板容器["LOGO_vornel"].ActiveSelf);
            Assert.False(界面.面板容器["LOGO"].ActiveSelf);

            void 点(string 名)
            {
                Assert.True(主机.Input.Click(界面.按钮容器[名]!.GameObject));
                主机.Step();
            }
            Assert.True(主机.Input.Click(公告.FindDeep("关闭按钮")!));
            主机.Step();
            Assert.False(公告.ActiveSelf);
            点("打开注册面板");
            界面.输入框容器["账号"].Text = "13912345678";
            界面.输入框容器["密码"].Text = "pa55word";
            点("提交注册");
            点("进入江湖按钮");
            var 面板 = UIManager.instance!.UI已打开字典["资源加载面板"].GetComponent<资源加载面板C>()!;
            var 计时 = System.Diagnostics.Stopwatch.StartNew();
            while (!面板.加载任务!.IsCompleted && 计时.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(5);
            主机.Step();
            主机.Step();

            Assert.True(面板.资源读取正常);
            Assert.Equal(DemoAccount.SectName, 主页面C.instance!.文本容器["门派名字"].Value);
            var 音频 = (Vestrel.Engine.Content.SilentAudioOutput)主机.World.Audio;
            Assert.Equal("音乐/主页面", 音频[音乐音效管理器.as音乐].Clip?.Name);
            Assert.True(音频[音乐音效管理器.as音效].OneShots > 0);
            Assert.False(界面.GameObject.ActiveInHierarchy);
            Assert.Equal("pa55word", 主机.World.Services.ProtectedStore.Get(存档控制器.密码键));
            Assert.DoesNotContain("pa55word", System.Text.Json.JsonSerializer.Serialize(主机.World.Services.SaveStore.Get<System.Text.Json.Nodes.JsonNode>(存档控制器.存档键)));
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
        音乐音效管理器.重置();
        主页面C.重置();
        背包config.重置();
    }
}

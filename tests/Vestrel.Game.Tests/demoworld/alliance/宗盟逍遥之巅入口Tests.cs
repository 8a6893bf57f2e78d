using Vestrel.DemoWorld.core;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.alliance.联盟演示夹具;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>
/// The alliance page's 宗盟逍遥之巅 against the demo world, by taps: every tap either shows the
/// tournament panel built for the moment or says why it does not, however often it is tapped and
/// across a restart of the world.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 宗盟逍遥之巅入口Tests : IDisposable
{
    /// <summary>The world keeps its sessions and sects in this file across a restart.</summary>
    private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-tournament-tap-");

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        _目录.Delete(recursive: true);
    }

    /// <summary>
    /// The page of a rival alliance the player joined by the page's taps (the join view, then each
    /// listed alliance's apply button until one takes the sect in), shown again so its tournament
    /// buttons show; on the world's clock at the game's hour and minute.
    /// </summary>
    private (演示游戏, 联盟C) 联盟页(int 周一后天数, int 时, int 分)
    {
        var 钟 = new ManualWorldClock(new DateTime(2025, 3, 10, 时, 分, 0, DateTimeKind.Utc).AddDays(周一后天数).AddHours(-8));
        联盟Data.重置();
        var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName, 钟, 数据库: Path.Combine(_目录.FullName, "world.db"));
        游戏.注册并进入();
        var 此刻 = DateTime.Now;
        数学工具.设备时钟 = () => 此刻;
        Assert.True(资源管理器.向服务器读取资源信息());
        var 玩家 = 玩家key(游戏);
        var 页 = 打开联盟(游戏);
        游戏.点(页.GameObject, "加入联盟按钮");
        var 申请 = 页.GameObject.GetComponentsInChildren<Vestrel.Engine.UI.Button>().Where(b => b.GameObject.Name == "申请联盟").ToList();
        for (var i = 0; 游戏.服务器.Snapshot(玩家)!.Alliance.Current is null; i++)
        {
            Assert.True(游戏.主机.Input.Click(申请[i].GameObject));
            游戏.主机.Step();
        }
        页.GameObject.SetActive(false);
        return (游戏, 打开联盟(游戏));
    }

    private static bool 面板开着(联盟C 页) => 页.面板容器[联盟C.紫禁之巅面板].ActiveInHierarchy;

    /// <summary>Lets the toasts on screen run out, taps 宗盟逍遥之巅 and lets the page run a moment; the toasts it brought.</summary>
    private static string[] 点开(演示游戏 游戏, 联盟C 页)
    {
        游戏.主机.Advance(2f);
        var 前 = 游戏.提示().Count;
        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        游戏.主机.Step(0.1f);
        return [.. 游戏.提示().Skip(前)];
    }

    [Fact]
    public void 未报名的宗盟_周二每次点都说未报名_不打开没读过的面板()
    {
        var (游戏, 页) = 联盟页(1, 10, 0);
        using var _ = 游戏;

        for (var 次 = 0; 次 < 3; 次++)
        {
            var t = 点开(游戏, 页);
            Assert.Equal(["您未报名，请下周一前来报名参加"], t);
            Assert.False(面板开着(页), "tap " + 次);
        }
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 周一零点报名未开_点了说为什么()
    {
        var (游戏, 页) = 联盟页(0, 0, 1);
        using var _ = 游戏;

        Assert.Equal(["宗主太快了,当前逍遥之巅正在筹备比赛,请0点3分后来报名吧!"], 点开(游戏, 页));
        Assert.False(面板开着(页));
    }

    [Fact]
    public void 报名中_关了再点和世界重启后再点_每次都打开报名页()
    {
        var (游戏, 页) = 联盟页(0, 9, 0);
        using var _ = 游戏;

        for (var 次 = 0; 次 < 4; 次++)
        {
            if (次 == 2) 游戏.重启世界();
            Assert.Empty(点开(游戏, 页));
            Assert.True(面板开着(页), "tap " + 次);
            Assert.True(页.面板容器["报名页面"].ActiveInHierarchy);
            游戏.点(页.GameObject, "退出紫金之巅按钮");
        }
        Assert.Empty(问题(游戏));
    }
}

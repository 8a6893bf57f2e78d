using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.alliance;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>What the alliance tests share: a logged-in game on a moved clock, the player's state in the world, the alliance page.</summary>
internal static class 联盟演示夹具
{
    /// <summary>Monday 2025-03-10, 09:00 in the game's zone: the tournament's sign-up is open.</summary>
    public static ManualWorldClock 周一上午() => new(new DateTime(2025, 3, 10, 1, 0, 0, DateTimeKind.Utc));

    public static 演示游戏 进入(WorldClock? 钟 = null)
    {
        联盟Data.重置();
        var 游戏 = new 演示游戏(DemoAccount.SectName, 钟 ?? 周一上午());
        游戏.注册并进入();
        return 游戏;
    }

    public static long 玩家key(演示游戏 游戏) => 游戏.服务器.Requests.Last().PlayerKey!.Value;

    /// <summary>The stored state, a fresh copy.</summary>
    public static PlayerState 存档(演示游戏 游戏) => 游戏.服务器.Snapshot(玩家key(游戏))!;

    /// <summary>
    /// Gives the sect what the alliance needs that other folders seed: 灵石 to found with and three
    /// disciples in the lineup to fight with. Changes the world's live copy; the next action stores it.
    /// </summary>
    public static void 备足(演示游戏 游戏, int 灵石 = 1000)
    {
        var p = 游戏.服务器.PlayerOrNull(玩家key(游戏))!;
        p.Ledger.元宝 += 灵石;
        int[] ids = [.. Vestrel.Game.tables.GameConfig.弟子config.Keys.Order().Take(3)];
        for (int i = 0; i < ids.Length; i++)
        {
            if (p.Disciples.All(d => d.Id != ids[i]))
                p.Disciples.Add(new DiscipleRecord { Id = ids[i], Level = 30, 攻 = 500, 防 = 250, 血 = 4000, 内 = 250 });
            p.Lineup.Main[i] = ids[i];
        }
    }

    public static 联盟C 打开联盟(演示游戏 游戏)
    {
        UIManager.instance!.OpenUI_不关闭其他UI(联盟C.模块名, "");
        游戏.主机.Step();
        return 联盟C.instance!;
    }

    /// <summary>The world's problem lines, but for the pool recovery 240 that the ledger's folder serves.</summary>
    public static IReadOnlyList<string> 问题(演示游戏 游戏) => [.. 游戏.服务器.Problems.Where(l => !l.Contains("code 240,", StringComparison.Ordinal))];

    public static byte[] 发送(byte[] 请求) => 服务器请求C.提交byte(请求) ?? [];

    public static Notification 行(string 名, int 序号) => new(null, 名, 序号);

    /// <summary>A rival alliance whose leader takes this player in, by the world's own seeded rule.</summary>
    public static int 会收的联盟(演示游戏 游戏) =>
        Vestrel.DemoWorld.alliance.RivalAlliances.All.First(a => Vestrel.DemoWorld.alliance.RivalAlliances.Approves(玩家key(游戏), a.Id)).Id;

    /// <summary>Founds an alliance from the page as the player would.</summary>
    public static 联盟C 建盟(演示游戏 游戏, string 名字 = "清风盟")
    {
        备足(游戏);
        var 页 = 打开联盟(游戏);
        页.输入框容器["Input联盟名字"].Text = 名字;
        页.创建联盟方法();
        return 页;
    }

    /// <summary>
    /// The game on the world's clock, the device's clock moving with it, so the page's server-adjusted
    /// clock and the world's agree to the second whatever the clock is moved by.
    /// </summary>
    public static 演示游戏 进入同钟(ManualWorldClock 钟)
    {
        var 游戏 = 进入(钟);
        var 起 = 钟.UtcNow;
        var 设备起 = DateTime.Now;
        数学工具.设备时钟 = () => 设备起 + (钟.UtcNow - 起);
        Assert.True(资源管理器.向服务器读取资源信息());
        return 游戏;
    }

    /// <summary>The player in a rival alliance that takes it in, opened on the alliance page.</summary>
    public static 联盟C 入盟(演示游戏 游戏)
    {
        备足(游戏);
        var 页 = 打开联盟(游戏);
        页.向服务器读取联盟列表_new();
        页.申请联盟(行("申请联盟", 联盟Data.联盟列表newList.FindIndex(a => a.联盟id == 会收的联盟(游戏))));
        页.GameObject.SetActive(false);
        return 打开联盟(游戏);
    }

    public static GameObject 打开宗门页(演示游戏 游戏, 联盟C 联盟页)
    {
        游戏.点(联盟页.GameObject, "紫禁之巅按钮");
        游戏.主机.Step(0.05f);
        return 游戏.界面(紫禁之巅C.模块名);
    }

    /// <summary>Signed up on road 1 by the sign-up panel's taps.</summary>
    public static void 报名(演示游戏 游戏, GameObject 宗门)
    {
        游戏.点(宗门, "赛道1");
        游戏.点(宗门, "报名参加按钮");
        Assert.Equal(1, 紫禁之巅C.instance!.报名情况);
    }
}

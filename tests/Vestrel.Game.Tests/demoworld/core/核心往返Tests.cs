/*
 * Sends the client's core requests to a demo world and checks that the client's static ledger ends
 * up equal to the world's state. Each test signs in through 演示游戏, calls the client method a screen
 * or loader would call, then compares 资源管理器 or 背包config with a fresh snapshot. Refusals are
 * checked by comparing the serialized state before and after. Where a request should be served, or
 * refused as ordinary play, the world's problem list must stay empty; the tests that provoke a
 * logged refusal expect exactly one line in it.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>
/// The client's core requests against the demo world: the client's own request method sends,
/// its own reader reads the reply into the ledger, and the ledger shows the world's state.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 核心往返Tests
{
    private static PlayerState 状态(演示游戏 游戏) => 游戏.服务器.Snapshot(玩家(游戏))!;

    /// <summary>
    /// Reads the key from the latest request that carries one, so it throws if nobody has entered
    /// yet.
    /// </summary>
    private static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;

    /// <summary>
    /// Opens the naming page and fills in the name but sends nothing; the caller triggers the
    /// request with 改名接口.
    /// </summary>
    private static 门派起名C 改名页(演示游戏 游戏, string 新名)
    {
        UIManager.instance!.OpenUI("门派起名");
        var 页 = 游戏.界面("门派起名").GetComponent<门派起名C>()!;
        页.输入框容器["Inp_门派名字"].Text = 新名;
        return 页;
    }

    public static TheoryData<string> 请求 => ["资源记录227", "丹药库存150", "体力恢复240", "改名255/99", "初始弟子255/51"];

    [Theory]
    [MemberData(nameof(请求))]
    public void 客户端请求经演示世界_读回的账本即世界状态(string 请求名)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();

        switch (请求名)
        {
            case "资源记录227":
                // Impossible values first, so a reader that skipped one of these fields could not
                // pass on what the sign-in had already loaded.
                资源管理器.元宝 = 资源管理器.金叶子 = 资源管理器.体力 = -1;
                Assert.True(资源管理器.向服务器读取资源信息());
                var l = 状态(游戏).Ledger;
                Assert.Equal((l.元宝, l.金叶子, l.银两, l.Vip, l.Pools[0], l.Pools[1], l.Pools[2]),
                    (资源管理器.元宝, 资源管理器.金叶子, 资源管理器.银两, 资源管理器.Vip等级, 资源管理器.体力, 资源管理器.元气, 资源管理器.精力));
                Assert.Equal((l.PoolRecoveredAt[0], DemoAccount.SectName), (资源管理器.上次恢复体力时间戳, 资源管理器.门派名字));
                break;
            case "丹药库存150":
                资源管理器.丹药库存.Clear();
                Assert.True(资源管理器.向服务器读取丹药库存());
                var 丹药 = 状态(游戏).Ledger.Pills;
                Assert.NotEmpty(丹药);
                // The client keys its pills by text and the world by number. Both sides are sorted
                // as numbers, since text order would put "10" before "2".
                Assert.Equal(丹药.OrderBy(p => p.Key).Select(p => (p.Key.ToString(System.Globalization.CultureInfo.InvariantCulture), p.Value)),
                    资源管理器.丹药库存.OrderBy(p => int.Parse(p.Key, System.Globalization.CultureInfo.InvariantCulture)).Select(p => (p.Key, p.Value)));
                break;
            case "体力恢复240":
                // Spoils the client's copy only. The world's pool is still full, so the reply must
                // bring back both the maximum and the world's own recovery time.
                资源管理器.体力 = 0;
                资源管理器.上次恢复体力时间戳 = 1;
                资源管理器.体力元气精力恢复接口(0);
                var 池 = 状态(游戏).Ledger;
                Assert.Equal((池.Pools[0], 池.PoolRecoveredAt[0]), (资源管理器.体力, 资源管理器.上次恢复体力时间戳));
                Assert.Equal(LedgerState.StaminaMax, 资源管理器.体力);
                break;
            case "改名255/99":
                int 令 = 状态(游戏).Bag[门派起名C.更名令];
                改名页(游戏, "新名宗").改名接口();
                Assert.Equal("新名宗", 状态(游戏).Ledger.SectName);
                Assert.Equal("新名宗", 资源管理器.门派名字);
                // A rename costs one token, and spending the last one removes its bag entry, so a
                // missing entry is read as zero.
                Assert.Equal(令 - 1, 状态(游戏).Bag.GetValueOrDefault(门派起名C.更名令));
                Assert.Equal(令 - 1, 背包config.根据ID获取背包道具数量(门派起名C.更名令));
                Assert.Contains("更名成功!", 游戏.提示());
                break;
            case "初始弟子255/51":
                UIManager.instance!.OpenUI("门派起名");
                // The choice counts from 1 and the list from 0, so choice 2 gives
                // FirstDisciples[1].
                游戏.界面("门派起名").GetComponent<门派起名C>()!.初始选择方法(2);
                var 弟子 = Assert.Single(状态(游戏).Disciples, d => d.Id == CoreWorld.FirstDisciples[1]);
                Assert.Equal(1, 弟子.Level);
                Assert.True(弟子.攻 > 0);
                Assert.Contains(CoreWorld.FirstDisciples[1], 状态(游戏).DrawnDisciples);
                Assert.True(游戏.显示着("通用奖励页面"));
                // A second choice must be refused even though it names a different disciple;
                // otherwise a sect could collect several starters.
                UIManager.instance.OpenUI("门派起名");
                游戏.界面("门派起名").GetComponent<门派起名C>()!.初始选择方法(1);
                Assert.Contains("选择失败!", 游戏.提示());
                Assert.DoesNotContain(状态(游戏).Disciples, d => d.Id == CoreWorld.FirstDisciples[0]);
                break;
        }
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>The momentum the lineup page shows is the codex bonus the sect page shows plus the momentum of the completed collection sets.</summary>
    [Fact]
    public void 气势_即门派页的武林谱加成加上集齐的武林意志()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        UIManager.instance!.OpenUI("门派");
        游戏.主机.Step();
        var 门派页 = 游戏.界面("门派").GetComponent<Vestrel.Game.events.门派C>()!;
        // With no completed set the sum is 0, and the momentum is then just the codex bonus.
        var 集齐 = MomentumRules.CompletedSets(状态(游戏)).Sum(s => s.气势加成);

        Assert.True(门派页.气势加成 > 0);
        Assert.Equal(门派页.气势加成 + 集齐, 资源管理器.气势);
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 改名_名字已被别派占用或没有更名令_失败且状态不变()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        世界夹具.另开门派(游戏.服务器, 13700000002, "对手宗");
        var 前 = System.Text.Json.JsonSerializer.Serialize(状态(游戏));

        改名页(游戏, "对手宗").改名接口();

        Assert.Contains("名称已被使用!", 游戏.提示());
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(状态(游戏)));
        Assert.Equal(DemoAccount.SectName, 资源管理器.门派名字);

        int 令 = 状态(游戏).Bag[门派起名C.更名令];
        // Uses up the tokens one rename at a time. With 3 tokens the names run from 甲宗0 to 甲宗2,
        // and the attempt at 乙宗 then fails for want of a token, leaving 甲宗2.
        for (int i = 0; i < 令; i++) 改名页(游戏, "甲宗" + i).改名接口();
        改名页(游戏, "乙宗").改名接口();
        Assert.Equal("甲宗" + (令 - 1), 状态(游戏).Ledger.SectName);
        Assert.False(状态(游戏).Bag.ContainsKey(门派起名C.更名令));
        Assert.Contains("改名失败!", 游戏.提示());
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 旧改名界面_在线也改不了_显示失败_名字与更名令不动()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 前 = System.Text.Json.JsonSerializer.Serialize(状态(游戏));
        // The screen is built by hand with just its input field, which is what 确认改名 reads the name
        // from.
        var 屏 = 游戏.主机.World.CreateObject("门派改名").AddComponent(new 门派改名UIBase());
        屏.名字输入框 = Vestrel.Engine.UI.Ui.InputField(屏.GameObject, "名字");
        屏.名字输入框.Text = "夺名宗";

        屏.确认改名();

        Assert.Contains("资源获取失败!", 游戏.提示());
        Assert.Equal(DemoAccount.SectName, 资源管理器.门派名字);
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(状态(游戏)));
        Assert.Contains("refused a text rename", Assert.Single(游戏.服务器.Problems), StringComparison.Ordinal);
    }

    [Fact]
    public void 同一账号在别处登录后_旧游戏的下一个请求打开设备登录提示()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入(密码: "pa55word");
        var 密码 = "pa55word"u8.ToArray();
        // The length is 13 plus the password: one byte of request code, eight of player key and
        // four of password length.
        var 别处进入 = new ByteWriter(13 + 密码.Length).WriteU8(105).WriteI64(玩家(游戏)).WriteI32(密码.Length).WriteBytes(密码).ToArray();
        // Goes straight to the server, past the client, so the client keeps the token of a session
        // that this login has just ended.
        Assert.Equal(1, 游戏.服务器.Serve(别处进入, 服务器请求C.版本号, 0)[0]);
        Assert.False(游戏.显示着("设备登录提示"));

        // The client learns of the other login only from the reply to its next request; the step
        // after it lets the prompt appear.
        Assert.False(资源管理器.向服务器读取资源信息());
        游戏.主机.Step();

        Assert.True(游戏.显示着("设备登录提示"));
        Assert.Contains("ended by a later login", Assert.Single(游戏.服务器.Problems), StringComparison.Ordinal);
    }

    [Fact]
    public void 广告领取_没有功能接的槽位_101提示失败_日志一行()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 前 = System.Text.Json.JsonSerializer.Serialize(状态(游戏));
        奖励C.广告随机码 = 12345;
        bool 跑了 = false;

        // No feature serves slot 250, so the callback must not run and the refusal must leave a
        // line naming the slot.
        奖励C.看完广告接口(250, 0, _ => 跑了 = true, 0, 0);

        Assert.False(跑了);
        Assert.Contains(奖励C.领取失败提示, 游戏.提示());
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(状态(游戏)));
        Assert.Contains("advert slot 250", Assert.Single(游戏.服务器.Problems), StringComparison.Ordinal);
    }
}

/*
 * Runs the collection event's screen against scripted replies: it reads an end time and a progress
 * on every show, compares the number of top-grade disciples with the next requirement, and sends a
 * claim only when there are enough. xUnit creates a new instance for each test, so the constructor
 * and Dispose rebuild and clear the static disciple data around each one. A test sets the
 * disciples and replies first and then opens the screen, because opening already sends the read.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.events;

/// <summary>The god-grade collection event: its state read, the requirement line, claims in order and the last-day reminder.</summary>
[Collection(静态状态集合.名称)]
public sealed class 侠客行Tests : IDisposable
{
    private readonly 商贾夹具 _夹具 = new();

    public 侠客行Tests()
    {
        // The config tables are loaded before the disciple data is created, and 神级弟子 later picks
        // its ids from them.
        GameConfig.初始化弟子配置();
        GameConfig.奇遇_初始化侠客行奖励();
        新弟子数据C.重置();
        新弟子数据C.创建();
        奖励名字来源.名字 = (类型, id, _) => "名" + 类型 + "_" + id;
    }

    public void Dispose()
    {
        _夹具.Dispose();
        新弟子数据C.重置();
    }

    private 事件夹具 事件 => _夹具.事件;

    /// <summary>Draws <paramref name="n"/> god-grade disciples and one of a lower grade.</summary>
    private static void 神级弟子(int n)
    {
        // Take returns fewer than n without complaint if the config has fewer such disciples. The
        // extra one of grade 乙 must not be counted by the screen.
        var 甲 = GameConfig.弟子config.Values.Where(d => d.品质 == 品质.甲).Take(n).Select(d => d.id.ToString(CultureInfo.InvariantCulture));
        var 乙 = GameConfig.弟子config.Values.First(d => d.品质 == 品质.乙).id.ToString(CultureInfo.InvariantCulture);
        新弟子数据C.已抽出弟子列表 = [.. 甲, 乙];
    }

    /// <summary>
    /// Ten bytes: status, the end in seconds as 64 bits, then the number of rewards already
    /// claimed.
    /// </summary>
    private static byte[] 状态(long 结束, int 进度) => 事件回复.状态(1).I64(结束).U8(进度).ToArray();

    private static long 秒(DateTime t) => t.Ticks / TimeSpan.TicksPerSecond;

    private GameObject 打开(byte[]? 回复, out Action<byte[]?> 设回复)
    {
        // Registered before opening so the first read is answered; the returned setter changes
        // what later reads receive.
        设回复 = 事件.可变回复(255, 侠客行C.读取子码, 11, 回复);
        return _夹具.打开(侠客行C.模块名);
    }

    [Fact]
    public void 五名神级弟子_依次领到第三个不够()
    {
        神级弟子(5);
        事件.服务器.On(255, 侠客行C.领赏子码, 11, [1]);
        var 界面 = 打开(状态(秒(事件.现在.AddDays(3)), 0), out _);
        Assert.Equal("名0_3\n500", 商贾夹具.字(界面, "T奖励1"));
        Assert.Equal("名2_11\n1本", 商贾夹具.字(界面, "T奖励4"));
        Assert.Equal("拥有4名神级弟子即可领赏", 商贾夹具.字(界面, "T领赏要求"));
        Assert.True(界面.FindDeep("当前进度选中0")!.ActiveSelf);

        商贾夹具.点(界面, "领赏按钮");
        Assert.Equal("拥有5名神级弟子即可领赏", 商贾夹具.字(界面, "T领赏要求"));
        商贾夹具.点(界面, "领赏按钮");
        Assert.Equal("拥有6名神级弟子即可领赏（还少1名）", 商贾夹具.字(界面, "T领赏要求"));
        // Five disciples meet the requirements of 4 and 5 but not 6, so this third press gives a
        // notice and sends nothing: the requests below are one read and two claims.
        商贾夹具.点(界面, "领赏按钮");

        Assert.Equal(["再招募1名神级弟子就能领奖啦!"], 事件.显示的提示());
        Assert.Equal(["0:3:500", "2:1:1"], 事件.弹出的奖励);
        // Index 9 is the sub-code, after the leading 255 and the 8-byte key.
        Assert.Equal([49, 50, 50], 事件.请求().Select(p => (int)p[9]));
        Assert.All(事件.请求(), p => Assert.Equal([255, .. 事件夹具.键, p[9], 0], p));
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(i => 界面.FindDeep("已领取" + i)!.ActiveSelf));
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(i => 界面.FindDeep("当前进度选中" + i)!.ActiveSelf));
    }

    [Fact]
    public void 点一个没有详情的奖励_说出它的名字()
    {
        var 界面 = 打开(状态(秒(事件.现在.AddDays(3)), 0), out _);

        商贾夹具.点(界面, "奖励1");

        Assert.Equal(["名0_3"], 事件.显示的提示());
    }

    [Fact]
    public void 每次显示都读_全部领完后要求为空按钮隐藏()
    {
        神级弟子(7);
        var 界面 = 打开(状态(秒(事件.现在.AddDays(3)), 3), out var 设回复);
        设回复(状态(秒(事件.现在.AddDays(3)), 4));
        _夹具.重新打开(侠客行C.模块名);
        // Called directly because the button is hidden once progress is 4. It only gives a notice;
        // the request count stays at the two reads.
        界面.GetComponent<侠客行C>()!.领赏方法();

        Assert.Equal(2, 事件.请求().Count());
        Assert.Equal("", 商贾夹具.字(界面, "T领赏要求"));
        Assert.False(界面.FindDeep("领赏按钮")!.ActiveSelf);
        Assert.All(Enumerable.Range(0, 4), i => Assert.True(界面.FindDeep("已领取" + i)!.ActiveSelf));
        Assert.Equal(["所有奖励都已领取"], 事件.显示的提示());
    }

    /// <summary>
    /// The second row is a status and an end time without the progress byte. A missing or short
    /// reply gives a notice, while a status of 0 is silent.
    /// </summary>
    public static TheoryData<byte[]?, string[]> 读取失败 => new()
    {
        { null, ["资源获取失败!"] },
        { [1, 0, 0, 0, 0, 0, 0, 0, 0], ["资源获取失败!"] },
        { [0], [] },
    };

    [Theory]
    [MemberData(nameof(读取失败))]
    public void 读取失败不改进度(byte[]? 失败回复, string[] 提示)
    {
        神级弟子(7);
        var 界面 = 打开(状态(秒(事件.现在.AddDays(3)), 2), out var 设回复);
        设回复(失败回复);
        _夹具.重新打开(侠客行C.模块名);

        Assert.Equal(2, 界面.GetComponent<侠客行C>()!.侠客行进度);
        Assert.Equal(提示, 事件.显示的提示());
    }

    [Theory]
    [InlineData(null, "领赏失败!")]
    [InlineData(new byte[] { 0 }, null)]
    public void 领赏失败不前进(byte[]? 回复, string? 提示)
    {
        // Four is just enough for the first reward, so the claim is really sent and it is the
        // reply that fails.
        神级弟子(4);
        事件.可变回复(255, 侠客行C.领赏子码, 11, 回复);
        var 界面 = 打开(状态(秒(事件.现在.AddDays(3)), 0), out _);
        商贾夹具.点(界面, "领赏按钮");

        Assert.Equal(0, 界面.GetComponent<侠客行C>()!.侠客行进度);
        Assert.Empty(事件.弹出的奖励);
        Assert.Equal(提示 is null ? [] : [提示], 事件.显示的提示());
    }

    [Fact]
    public void 不足一天时提醒一次_到点显示已结束()
    {
        var 页 = 事件.画面.World.CreateObject("主页面");
        var 消息 = 世界消息模板.添加(页);
        事件.画面.主机.Step();
        // One second short of a day, which is inside the window for the reminder.
        var 结束 = 事件.现在.AddHours(23).AddMinutes(59).AddSeconds(59);
        Assert.True(活动工具C.今日活动列表返回处理(事件回复.状态(1).I16(0).U8(0, 1, 1, 0, 0, 1).ToArray()));
        Assert.Equal(1, 活动工具C.侠客行剩余天数);
        var 界面 = 打开(状态(秒(结束), 0), out _);

        事件.画面.主机.Step(0.05f);
        Assert.Equal("0天23小时59分59秒", 商贾夹具.字(界面, "T离开倒计时"));
        // Showing the reminder sets the remaining days to 0, and that keeps the reopened screen
        // from sending it again.
        Assert.Equal(0, 活动工具C.侠客行剩余天数);
        _夹具.重新打开(侠客行C.模块名);
        事件.画面.主机.Step(0.05f);
        Assert.Single(消息.存储的显示列表, l => l.EndsWith(消息.侠客行模板, StringComparison.Ordinal));

        // The countdown follows the fixture's clock, not the stepped frames, so the event ends by
        // moving 现在.
        事件.现在 = 结束;
        事件.画面.主机.Step(0.05f);
        Assert.Equal("活动已结束", 商贾夹具.字(界面, "T离开倒计时"));
    }
}

/*
 * Drives the one-click rob of 武功残章C, with a fresh demo game in each test. 打开一键 picks a row and
 * opens the count page; 确定 then moves host time on, confirms and fires the video callback, after
 * which the reply fills the summary page. The results are checked by comparing the client's static
 * stores with the world's stored state. World-side shortages of 元气 are staged in the live state
 * once the screen is open, and the last test hands a handmade reply straight to the handler.
 */
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.arts.武学演示;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>The fragment screen's one-click rob: the count page, the video claim through the demo world, and its summary.</summary>
[Collection(静态状态集合.名称)]
public sealed class 一键抢残章演示Tests
{
    // The seeded rows by art: 8, 30, 34, 38. Art 8 holds pages 1-5 of its six.
    private const int 行8 = 0, 仙法8 = 8;

    /// <summary>
    /// The row action comes first because the count page names the art chosen there. The rob panel
    /// is closed before the one-click button is pressed.
    /// </summary>
    private static 武功残章C 打开一键(武学演示 演示, int 行)
    {
        var 屏 = 演示.打开<武功残章C>(武功残章C.模块名);
        屏.操作数据源单行(行, 1);
        按(屏, "关闭抢夺武功残章按钮");
        按(屏, 武功残章C.一键按钮);
        return 屏;
    }

    /// <summary>Watches the video and lets the claim go out.</summary>
    private static void 确定(武学演示 演示, 武功残章C 屏)
    {
        // Host time has to pass 最短间隔 before the confirm. 调用方法 is then called by hand, since the
        // claim waits for the video's callback.
        演示.游戏.主机.Advance(奖励C.最短间隔 + 1f);
        按(屏, "确定一键夺取残章");
        奖励C.调用方法();
    }

    [Fact]
    public void 计数页_加减无上限下限为一_重开复位()
    {
        using var 演示 = new 武学演示();
        var 屏 = 打开一键(演示, 行8);
        Assert.True(屏.面板容器[武功残章C.一键页面].ActiveSelf);
        Assert.Equal("请选择要拼合[" + 武功Config.查看元数据(仙法8).武功名字 + "]的次数", 屏.文本容器["T拼合残章"].Value);
        // Minus at 1 leaves 1, so the five plus presses that follow end at 6.
        按(屏, "夺取残章jian");
        Assert.Equal((1, "1"), (屏.夺取拼合数量, 屏.文本容器["使用数量"].Value));
        for (var i = 0; i < 5; i++) 按(屏, "夺取残章jia");
        按(屏, 武功残章C.自动补充按钮);
        Assert.Equal((6, "6", true), (屏.夺取拼合数量, 屏.文本容器["使用数量"].Value, 屏.自动补充元气));
        Assert.True(屏.按钮容器[武功残章C.自动补充按钮]!.GameObject.Children[0].ActiveSelf);

        按(屏, "取消一键夺取残章");
        按(屏, 武功残章C.一键按钮);
        // Cancelling and reopening drops both the count of 6 and the refill switch.
        Assert.Equal((1, false), (屏.夺取拼合数量, 屏.自动补充元气));
        Assert.False(屏.按钮容器[武功残章C.自动补充按钮]!.GameObject.Children[0].ActiveSelf);
    }

    [Fact]
    public void 一键两次_抢页拼合_元气经验蜂蜜与存档一致_重读武功()
    {
        using var 演示 = new 武学演示();
        var 前 = 演示.状态;
        var 屏 = 打开一键(演示, 行8);
        按(屏, "夺取残章jia");
        // Cleared by hand, so that finding it true after the claim proves the claim set it.
        武功数据C.需要重新读取武功list = false;

        确定(演示, 屏);

        var 后 = 演示.状态;
        Assert.Empty(演示.游戏.服务器.Problems);
        Assert.Equal(前.Arts.Count(a => a.Id == 仙法8) + 2, 后.Arts.Count(a => a.Id == 仙法8));
        Assert.Equal([0, 0, 0, 0, 0, 0], 后.ArtFragments[仙法8]);
        // One raid for page 6, then six for the second set.
        Assert.Equal("7点", 屏.文本容器["T消耗元气"].Value);
        Assert.Equal("拼合【" + 武功Config.查看元数据(仙法8).武功名字 + "】2本", 屏.文本容器["T拼合武功数量"].Value);
        // 35 over the seven raids is 5 for each.
        Assert.Equal("+35", 屏.文本容器["T门派经验"].Value);
        Assert.Equal((后.Ledger.Pools[1], 后.Ledger.Experience, 后.Ledger.Level), (资源管理器.元气, (int)资源管理器.当前门派经验, 资源管理器.等级));
        Assert.Equal(后.Ledger.AdvertPoints, 资源管理器.广告积分);
        Assert.True(屏.面板容器[武功残章C.一键结果页面].ActiveSelf);
        Assert.True(武功数据C.需要重新读取武功list);
        var 首位 = 后.Disciples.Find(d => d.Id == 后.Lineup.Main[0])!;
        Assert.Equal((首位.Level, 首位.Experience),
            (新弟子数据C().根据唯一ID获取弟子(后.Lineup.Main[0])!.弟子等级, 新弟子数据C().根据唯一ID获取弟子(后.Lineup.Main[0])!.弟子经验值));

        按(屏, "关闭一键抢夺结果页面");
        Assert.False(屏.面板容器[武功残章C.一键页面].ActiveSelf);
    }

    /// <summary>
    /// Both rows ask for two sets with one point of 元气 in the world. With refill on, one honey of
    /// the three carries the remaining six raids and 2 are left. With it off, the test returns
    /// early and the last two arguments go unread.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 0, 0)]
    public void 元气耗尽_允许时吃玉蜂蜜_否则停下(bool 自动, int 拼合, int 用蜜)
    {
        using var 演示 = new 武学演示();
        var 在线 = 演示.在线状态;
        在线.Bag[武功残章C.玉蜂蜜道具id] = 3;
        var 屏 = 打开一键(演示, 行8);
        按(屏, "夺取残章jia");
        if (自动) 按(屏, 武功残章C.自动补充按钮);
        // The client still sees 元气 while the world's pool is almost dry: one raid's worth.
        在线.Ledger.Pools[1] = 1;
        // A recovery time far in the future means no point falls due when 确定 advances the clock.
        在线.Ledger.PoolRecoveredAt[1] = long.MaxValue / 2;
        var 前 = 演示.状态文本;

        确定(演示, 屏);

        Assert.Empty(演示.游戏.服务器.Problems);
        var 后 = 演示.状态;
        if (!自动)
        {
            // One raid took page 6 and the set became the art; the second set found no 元气.
            Assert.Equal(1, 后.Arts.Count(a => a.Id == 仙法8) - System.Text.Json.JsonSerializer.Deserialize<Vestrel.DemoWorld.core.PlayerState>(前)!.Arts.Count(a => a.Id == 仙法8));
            Assert.Equal("拼合【" + 武功Config.查看元数据(仙法8).武功名字 + "】1本", 屏.文本容器["T拼合武功数量"].Value);
            return;
        }
        Assert.Equal(用蜜 + "个", 屏.文本容器["T消耗玉蜂蜜"].Value);
        Assert.Equal(3 - 用蜜, 后.Bag[武功残章C.玉蜂蜜道具id]);
        Assert.Equal(3 - 用蜜, 背包config.获取道具数量(武功残章C.玉蜂蜜道具id));
        Assert.Contains("】" + 拼合 + "本", 屏.文本容器["T拼合武功数量"].Value);
    }

    [Fact]
    public void 元气为零无蜜_世界拒绝_存档不变()
    {
        using var 演示 = new 武学演示();
        var 屏 = 打开一键(演示, 行8);
        演示.在线状态.Ledger.Pools[1] = 0;
        演示.在线状态.Ledger.PoolRecoveredAt[1] = long.MaxValue / 2;
        演示.在线状态.ArtFragments[仙法8] = [1, 1, 1, 1, 1, 0];
        // Taken after the staging, so the comparison covers nothing but the refused claim.
        var 前 = 演示.状态文本;

        确定(演示, 屏);

        Assert.Equal(前, 演示.状态文本);
        Assert.False(屏.面板容器[武功残章C.一键结果页面].ActiveSelf);
    }

    [Fact]
    public void 无元气_不开一键页()
    {
        using var 演示 = new 武学演示();
        var 屏 = 演示.打开<武功残章C>(武功残章C.模块名);
        // This sets the client's own figure, not the world's: the button goes by it, shows the
        // prompt and leaves the page closed.
        资源管理器.元气 = 0;
        按(屏, 武功残章C.一键按钮);
        Assert.False(屏.面板容器[武功残章C.一键页面].ActiveSelf);
        Assert.Contains(武功残章C.元气不足提示, 演示.游戏.提示());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void 摘要_弟子数可为零_升级加五十元宝_短回复不动(int 升级)
    {
        using var 演示 = new 武学演示();
        var 屏 = 演示.打开<武功残章C>(武功残章C.模块名);
        int 等级 = 资源管理器.等级, 元宝 = 资源管理器.元宝, 积分 = 资源管理器.广告积分;
        var 回复 = new List<byte> { 1 };
        // The full reply is 38 bytes: status 1, seven ints, a short for the level, an int and
        // three bytes. The assertions tie 4 to the honey count, 77 to the experience, 9 to 元气, 2
        // to Vip等级 and 5 to the advert points added.
        foreach (var v in new[] { 10, 20, 3, 0, 0, 4, 77 }) 回复.AddRange(BitConverter.GetBytes(v));
        回复.AddRange(BitConverter.GetBytes((short)(等级 + 升级)));
        回复.AddRange(BitConverter.GetBytes(9));
        回复.AddRange(new byte[] { 0, 2, 5 });

        // One byte short, 37 in all: the handler must leave 元宝 and 广告积分 alone.
        屏.一键抢夺残章结果返回处理([.. 回复.Take(回复.Count - 1)]);
        Assert.Equal((元宝, 积分), (资源管理器.元宝, 资源管理器.广告积分));

        屏.一键抢夺残章结果返回处理([.. 回复]);
        // A rise of three levels pays 50 元宝 once, not once per level.
        Assert.Equal((等级 + 升级, 元宝 + (升级 > 0 ? 50 : 0)), (资源管理器.等级, 资源管理器.元宝));
        Assert.Equal((9, 77f, 积分 + 5, 2), (资源管理器.元气, 资源管理器.当前门派经验, 资源管理器.广告积分, 资源管理器.Vip等级));
        Assert.Equal(4, 背包config.获取道具数量(武功残章C.玉蜂蜜道具id));
    }

    /// <summary>
    /// Inside this class the method hides the type of the same name, so the type is written in
    /// full.
    /// </summary>
    private static Vestrel.Game.roster.新弟子数据C 新弟子数据C() => Vestrel.Game.roster.新弟子数据C.instance!;
}

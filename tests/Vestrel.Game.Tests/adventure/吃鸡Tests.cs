/*
 * Tests the meal screen, whose buttons depend on the hour at which the state was read and on which
 * of the two meals were eaten. A meal is taken either directly or as a make-up through the reward
 * claim, and each path has its own request and reply layout. The helper sets the clock and the
 * read reply before opening, and tests then click and compare the stamina, the meal flags and the
 * messages.
 */
using System.Buffers.Binary;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Meals: the buttons by the hour of the read, the meal, the make-up through a video claim.</summary>
[Collection(静态状态集合.名称)]
public sealed class 吃鸡Tests : IDisposable
{
    /// <summary>
    /// The expected strings list names in this order, so reordering the array breaks them.
    /// </summary>
    private static readonly string[] 按钮 = ["吃叫花鸡按钮", "补吃中午按钮", "补吃晚上按钮", "叫花鸡"];

    private readonly 奇遇夹具 f = new();

    /// <summary>
    /// The card hook, the reward claim state and the review flag are static and would carry over
    /// into later tests.
    /// </summary>
    public void Dispose()
    {
        f.Dispose();
        月卡钩子.重置();
        奖励C.重置();
        GameConfig.送审包 = false;
    }

    private 吃鸡C 打开(int 时, int 中午, int 晚上)
    {
        f.现在 = new DateTime(2026, 3, 15, 时, 30, 0);
        f.回复(吃鸡C.读取请求码, null, 10, [1, (byte)中午, (byte)晚上]);
        return f.打开<吃鸡C>(吃鸡C.模块名);
    }

    private static string 显示的(吃鸡C 屏) => string.Join(",", 按钮.Where(n => 奇遇夹具.显示(屏, n)));

    /// <summary>
    /// Hours 12 and 18 fall in a meal time and offer the meal itself. At 15 only the noon meal can
    /// be made up, at 20 both can, and at 9 nothing is due yet.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0, "吃叫花鸡按钮,叫花鸡")]
    [InlineData(15, 0, 0, "补吃中午按钮")]
    [InlineData(21, 1, 1, "")]
    [InlineData(18, 1, 0, "吃叫花鸡按钮,叫花鸡")]
    [InlineData(9, 0, 0, "")]
    [InlineData(20, 0, 0, "补吃中午按钮,补吃晚上按钮")]
    public void 按读取时的小时与两餐情况显示按钮(int 时, int 中午, int 晚上, string 应显示)
    {
        var 屏 = 打开(时, 中午, 晚上);

        Assert.Equal([[吃鸡C.读取请求码, 0]], f.请求());
        Assert.Equal(应显示, 显示的(屏));
        Assert.Equal((中午 == 1 ? "吃过了" : "", 晚上 == 1 ? "吃过了" : ""), (奇遇夹具.文本(屏, "T叫花鸡情况"), 奇遇夹具.文本(屏, "T小叫花鸡情况")));
    }

    [Fact]
    public void 审核包隐藏补吃_今日有吃鸡活动显示活动行()
    {
        GameConfig.送审包 = true;
        奇遇夹具.今日活动(1, false, 600);

        // At hour 20 with nothing eaten both make-up buttons would normally show, so the empty
        // result comes from the flag.
        var 屏 = 打开(20, 0, 0);

        Assert.Equal("", 显示的(屏));
        Assert.True(屏.文本容器["T吃鸡活动"].GameObject.ActiveSelf);
    }

    /// <summary>
    /// The meal number in the reply decides which flag is set, not the clock: the hour is 12 in
    /// each case, yet 2 marks the evening. An unknown 3 marks neither, but the stamina is still
    /// written.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    public void 吃成功写体力与该餐(int 餐, bool 中午, bool 晚上)
    {
        var 屏 = 打开(12, 0, 0);
        f.回复(吃鸡C.吃请求码, null, 10, 事件回复.状态(1).U8(餐).I32(88).ToArray());

        f.点(屏, "吃叫花鸡按钮");

        Assert.Equal([吃鸡C.吃请求码, 0], f.请求()[^1]);
        Assert.Equal(88, 资源管理器.体力);
        Assert.Equal((中午 ? 1 : 0, 晚上 ? 1 : 0), (屏.吃中午叫花鸡情况, 屏.吃晚上叫花鸡情况));
        Assert.Equal(["吃蟠桃成功，体力恢复"], f.显示的提示());
    }

    /// <summary>
    /// The last case has a good status but only three of the four stamina bytes, so the starting
    /// value of 5 must survive.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0, 1, 88, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 1, 88, 0, 0 })]
    public void 吃失败或短回复什么都不变(byte[]? 回复)
    {
        资源管理器.体力 = 5;
        var 屏 = 打开(12, 0, 0);
        f.回复(吃鸡C.吃请求码, null, 10, 回复);

        f.点(屏, "叫花鸡");

        Assert.Equal(["吃蟠桃失败"], f.显示的提示());
        Assert.Equal((5, 0), (资源管理器.体力, 屏.吃中午叫花鸡情况));
    }

    [Fact]
    public void 补吃晚上_领取视频奖励写体力VIP与Tavrin点()
    {
        月卡钩子.月卡剩余天数 = static () => 3;
        资源管理器.广告积分 = 10;
        var 屏 = 打开(21, 1, 0);
        // After the status come the meal, the stamina as four bytes, the VIP level and the points.
        // Stamina and level are taken as given, while the points are added: 10 + 3 = 13.
        f.回复(255, 奖励C.领取子码, 22, 事件回复.状态(1).U8(2).I32(60).U8(4, 3).ToArray());

        f.点(屏, "补吃晚上按钮");

        var 领取 = f.请求()[^1];
        Assert.Equal([255, 奖励C.领取子码, 吃鸡C.广告位], 领取[..3]);
        Assert.Equal(奖励C.广告随机码, BinaryPrimitives.ReadInt32LittleEndian(领取.AsSpan(3)));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], 领取[7..]);
        Assert.Equal((60, 4, 13), (资源管理器.体力, 资源管理器.Vip等级, 资源管理器.广告积分));
        Assert.Equal(1, 屏.吃晚上叫花鸡情况);
        Assert.Equal(["吃蟠桃成功，体力恢复，获得Tavrin点:3"], f.显示的提示());
        Assert.Equal("", 显示的(屏));
    }

    [Fact]
    public void 补吃回复不完整_补吃失败什么都不变()
    {
        月卡钩子.月卡剩余天数 = static () => 3;
        资源管理器.体力 = 5;
        var 屏 = 打开(15, 0, 0);
        // The reply lacks only its final points byte. The values before it are complete, but none
        // may be applied: stamina stays 5 instead of 60 and the level 1 instead of 4.
        f.回复(255, 奖励C.领取子码, 22, 事件回复.状态(1).U8(1).I32(60).U8(4).ToArray());

        f.点(屏, "补吃中午按钮");

        Assert.Equal(0, f.请求()[^1][9]);
        Assert.Equal(["补吃失败"], f.显示的提示());
        Assert.Equal((5, 1, 0), (资源管理器.体力, 资源管理器.Vip等级, 屏.吃中午叫花鸡情况));
    }
}

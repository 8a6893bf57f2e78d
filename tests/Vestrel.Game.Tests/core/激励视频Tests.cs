/*
 * Checks the rewarded-video flow from the start of a reward to the claim sent to the server,
 * against a scripted video and a scripted server. 奖励C.调用奖励 either runs the follow-up at once, when
 * a monthly card has days left, or raises the cover and requests a video whose reward runs it
 * later. The follow-up 论剑跟进 calls 奖励C.看完广告接口, which hands a successful reply to _回复. Tests step
 * the host by seconds to cross the start interval and the cover's five seconds. 奖励C and 月卡钩子 hold
 * static state, so the class belongs to the static-state collection.
 */
using System.Buffers.Binary;
using System.Globalization;
using Vestrel.Engine.Platform;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>The rewarded-video start, the ad driver over the platform's scripted video, the cover and the claim 255/87.</summary>
[Collection(静态状态集合.名称)]
public sealed class 激励视频Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new(建表: false);
    private readonly List<byte[]> _回复 = [];
    private int _跟进次数;
    /// <summary>
    /// Read by the handler registered in the constructor when a claim arrives, so a test can
    /// replace it after set-up. The first byte is the status.
    /// </summary>
    private WireReply _领取回复 = WireReply.Gzip([1, 7, 7]);

    public 激励视频Tests()
    {
        var 设置 = _夹具.World.Services.Settings;
        设置.AdIds[AdSettingKeys.MediaId] = "媒体-7";
        设置.AdIds[AdSettingKeys.RewardedSpaceId] = "激励位-3";
        设置.AdIds[AdSettingKeys.RewardName] = "宗门奖励";
        _夹具.World.CreateObject("奖励").AddComponent(new 奖励C());
        _夹具.服务器.On(255, 奖励C.领取子码, 奖励C.领取请求长度, _ => _领取回复);
    }

    public void Dispose() => _夹具.Dispose();

    private ScriptedRewardedVideo 视频 => (ScriptedRewardedVideo)_夹具.World.Services.RewardedVideo;

    /// <summary>The arena's follow-up: claim slot 9 with the challenged rank 1200 and the own rank 35.</summary>
    private void 论剑跟进()
    {
        _跟进次数++;
        奖励C.看完广告接口(9, 1200, _回复.Add, 35, 0);
    }

    private void 过(float 秒) => _夹具.画面.主机.Step(秒);

    /// <summary>
    /// A missing dictionary entry counts as not shown, the same as an inactive object.
    /// </summary>
    private bool 遮挡显示 => _夹具.管理器.UI已打开字典.TryGetValue(奖励C.遮挡模块, out var 遮挡) && 遮挡.ActiveSelf;

    private WireRequest 唯一领取() => Assert.Single(_夹具.请求, r => r.SubCode == 奖励C.领取子码);

    [Fact]
    public void 看完视频才跟进_领取带着标记视频的随机码()
    {
        // Gets past the first seconds after launch, in which a start is turned away as just
        // clicked.
        过(6f);

        奖励C.调用奖励(论剑跟进, 9, null);

        Assert.True(遮挡显示);
        var 视频请求 = Assert.Single(视频.Requests);
        Assert.Equal(("激励位-3", 奖励C.广告随机码.ToString(CultureInfo.InvariantCulture), "宗门奖励", 1, "Dorve:13800138000005"),
            (视频请求.SpaceId, 视频请求.ExtraData, 视频请求.RewardName, 视频请求.RewardCount, 视频请求.UserId));
        Assert.Equal("媒体-7", 视频.Credentials!.MediaId);
        Assert.Equal(0, _跟进次数);

        Assert.True(_夹具.画面.主机.RunUntil(() => _回复.Count > 0, 1f));

        var 领取 = 唯一领取().Payload;
        // 1 command byte, 8 for the player key, 1 sub-code, 1 slot, 4 for the random code and 7
        // for the remaining arguments make 22.
        Assert.Equal(22, 领取.Length);
        Assert.Equal((255, 核心夹具.玩家key, 87), (领取[0], BinaryPrimitives.ReadInt64LittleEndian(领取.AsSpan(1)), 领取[9]));
        Assert.Equal(9, 领取[10]);
        Assert.Equal(奖励C.广告随机码, BinaryPrimitives.ReadInt32LittleEndian(领取.AsSpan(11)));
        // 1200 is 0x04B0, written low byte first in two bytes, and 35 is 0x23 right behind it.
        Assert.Equal([0xB0, 0x04, 0x23, 0x00, 0x00, 0x00, 0], 领取[15..]);
        Assert.Equal([1, 7, 7], Assert.Single(_回复));
        Assert.Equal(1, _跟进次数);

        // The cover outlives the reward: it is still up after these 4.5 seconds and goes with the
        // next 0.6, once a further frame has run.
        过(4.5f);
        Assert.True(遮挡显示);
        过(0.6f);
        _夹具.画面.主机.Step();
        Assert.False(遮挡显示);
    }

    [Fact]
    public void 月卡有效时立即跟进_不放视频也不等间隔()
    {
        // No time is stepped first, so the card is shown to skip the launch interval as well as
        // the video.
        月卡钩子.月卡剩余天数 = () => 3;

        奖励C.调用奖励(论剑跟进, 9, null);

        Assert.Equal(1, _跟进次数);
        Assert.Empty(视频.Requests);
        Assert.False(遮挡显示);
        Assert.Equal(奖励C.广告随机码, BinaryPrimitives.ReadInt32LittleEndian(唯一领取().Payload.AsSpan(11)));
        Assert.Single(_回复);
    }

    [Fact]
    public void 十秒内再点_提示剩余秒数且不换掉跟进()
    {
        过(6f);
        奖励C.调用奖励(论剑跟进, 9, null);
        var 随机码 = 奖励C.广告随机码;
        var 换上的 = 0;

        // A rejected click must leave the random code and the pending follow-up alone; otherwise
        // the running video would pay out this second caller.
        奖励C.调用奖励(() => 换上的++, 3, null);

        Assert.Equal(["宗主刚刚点过,请等待10秒后再观看"], _夹具.显示的提示());
        Assert.Equal(随机码, 奖励C.广告随机码);
        Assert.True(_夹具.画面.主机.RunUntil(() => _回复.Count > 0, 1f));
        Assert.Equal((1, 0), (_跟进次数, 换上的));

        // At least 4.3 of the 10 seconds have gone by now, so the hint falls to 5.
        过(4.3f);
        奖励C.调用奖励(() => 换上的++, 3, null);
        Assert.Contains("宗主刚刚点过,请等待5秒后再观看", _夹具.显示的提示());
        Assert.Single(视频.Requests);
    }

    [Fact]
    public void 应用刚启动的五秒内也算刚点过()
    {
        奖励C.调用奖励(论剑跟进, 9, null);

        Assert.Equal(["宗主刚刚点过,请等待4秒后再观看"], _夹具.显示的提示());
        Assert.Empty(视频.Requests);
    }

    /// <summary>
    /// A refusal runs neither callback, while a cancelled video runs the failure callback once.
    /// After 2 + 2 seconds the cover is still up, and 1.1 more takes it past five.
    /// </summary>
    [Theory]
    [InlineData(RewardedVideoOutcome.Refused, 0)]
    [InlineData(RewardedVideoOutcome.Cancelled, 1)]
    public void 视频被拒或中途关闭_不跟进_遮挡五秒后自己关(RewardedVideoOutcome 结果, int 关闭次数)
    {
        视频.Outcome = 结果;
        过(6f);
        var 关闭 = 0;

        奖励C.调用奖励(论剑跟进, 9, () => 关闭++);
        过(2f);
        过(2f);

        Assert.Equal((0, 关闭次数), (_跟进次数, 关闭));
        Assert.Empty(_夹具.请求);
        Assert.True(遮挡显示);
        过(1.1f);
        _夹具.画面.主机.Step();
        Assert.False(遮挡显示);
    }

    [Fact]
    public void 桌面替身视频先放一段遮挡_再报奖励与关闭()
    {
        var 桌面 = new DesktopRewardedVideo(coverSeconds: 1f);
        using var 驱动 = new 广告驱动(桌面, _夹具.World.Services.Settings, _夹具.World.Log);
        驱动.初始化();
        var 经过 = new List<string>();
        // The callbacks are set directly because the driver is used here without 奖励C.调用奖励.
        奖励C.方法 = () => 经过.Add("跟进");
        奖励C.失败方法 = () => 经过.Add("关闭");

        驱动.加载(12345);
        桌面.Update(0.1f);
        Assert.True(桌面.IsCoverShowing);
        Assert.Equal("12345", 桌面.Current!.ExtraData);
        // 0.1 + 0.5 is short of the 1 second cover, so nothing is reported; the next 0.6 makes 1.2
        // and brings the reward, then the close.
        桌面.Update(0.5f);
        Assert.Empty(经过);
        桌面.Update(0.6f);

        Assert.Equal(["跟进", "关闭"], 经过);
        Assert.False(桌面.IsCoverShowing);
    }

    [Fact]
    public void 同一视频报两次奖励只跟进一次()
    {
        过(6f);
        奖励C.调用奖励(论剑跟进, 9, null);

        奖励C.调用方法();
        奖励C.调用方法();

        Assert.Equal(1, _跟进次数);
    }

    /// <summary>
    /// Status 101 shows the failure hint, 0 shows nothing, and 1 passes the reply to the callback.
    /// </summary>
    [Theory]
    [InlineData(101, true, false)]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    public void 领取回复按状态分派(byte 状态, bool 提示, bool 交给功能)
    {
        _领取回复 = WireReply.Gzip([状态, 5]);

        奖励C.看完广告接口(1, 0, _回复.Add, 0, 0);
        _夹具.画面.主机.Step();

        Assert.Equal(提示 ? [奖励C.领取失败提示] : [], _夹具.显示的提示());
        Assert.Equal(交给功能, _回复.Count == 1);
    }

    [Fact]
    public void 没有回复的领取只说服务器未响应()
    {
        _领取回复 = WireReply.CloseWithoutData;

        奖励C.看完广告接口(1, 0, _回复.Add, 0, 0);
        _夹具.画面.主机.Step();

        Assert.Equal([Vestrel.Game.ui.UIManager.无应答提示], _夹具.显示的提示());
        Assert.Empty(_回复);
    }

    [Fact]
    public void 随机码来自密码学生成器_不动共用随机流()
    {
        // A valid card lets the loop start 40 rewards in a row without a video or an interval.
        月卡钩子.月卡剩余天数 = () => 1;
        _领取回复 = WireReply.Status(0);
        数学工具.初始化随机数(42);
        var 随机码 = new HashSet<int>();

        for (var i = 0; i < 40; i++)
        {
            奖励C.调用奖励(() => { }, 0, null);
            随机码.Add(奖励C.广告随机码);
        }

        // Draws from the shared stream inside the loop would have moved it on, so its next number
        // is compared with the first of a new stream seeded with 42.
        Assert.Equal(new 随机数流(42).Next(0, 1000), 数学工具.通用随机数(0, 1000));
        Assert.All(随机码, n => Assert.InRange(n, 10000, 99998));
        // The codes cannot be seeded, so a few repeats are tolerated; 40 draws over 89,999 values
        // rarely collide.
        Assert.True(随机码.Count > 30);
    }
}

using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Settings;

namespace Vestrel.Game.core;

/// <summary>
/// The game's thin layer over the advert service: initialised with the advertising credentials of
/// the settings, it loads a rewarded video tagged with a nonce (the nonce in decimal as extra data,
/// the reward name of the settings, reward count 1, the user id "Dorve:" and the player key), plays
/// it as soon as it is loaded, and passes the service's reports on to <see cref="奖励C"/>: a
/// verified reward to <see cref="奖励C.调用方法"/>, a closed video to <see cref="奖励C.关闭窗口广告"/>.
/// Load and play failures are only logged. The service raises its reports on the main thread.
/// </summary>
public sealed class 广告驱动 : IDisposable
{
    public const string 用户前缀 = "Dorve:";

    private readonly IRewardedVideo _视频;
    private readonly GameSettings _设置;
    private readonly ILog _日志;

    public 广告驱动(IRewardedVideo 视频, GameSettings 设置, ILog 日志)
    {
        _视频 = 视频 ?? throw new ArgumentNullException(nameof(视频));
        _设置 = 设置 ?? throw new ArgumentNullException(nameof(设置));
        _日志 = 日志 ?? NullLog.Instance;
        _视频.Loaded += 已加载;
        _视频.RewardVerified += 已验证;
        _视频.Closed += 已关闭;
        _视频.Failed += 失败;
    }

    /// <summary>Initialises the service with the app's advertising credentials, once.</summary>
    public void 初始化()
    {
        if (!_视频.IsInitialised) _视频.Initialise(RewardedVideoCredentials.FromSettings(_设置));
    }

    /// <summary>Asks for a rewarded video tagged with the nonce; it plays once it is loaded.</summary>
    public void 加载(int 随机码)
    {
        var 用户 = 用户前缀 + 存档控制器.Instance.当前角色.发送账号;
        _视频.Load(RewardedVideoRequest.FromSettings(_设置, 随机码.ToString(CultureInfo.InvariantCulture), 用户));
    }

    public void Dispose()
    {
        _视频.Loaded -= 已加载;
        _视频.RewardVerified -= 已验证;
        _视频.Closed -= 已关闭;
        _视频.Failed -= 失败;
    }

    private void 已加载(RewardedVideoRequest 请求) => _视频.Show();

    private void 已验证(RewardedVideoRequest 请求) => 奖励C.调用方法();

    private void 已关闭(RewardedVideoRequest 请求) => 奖励C.关闭窗口广告();

    private void 失败(string 原因) => _日志.Info("激励视频失败: " + 原因);
}

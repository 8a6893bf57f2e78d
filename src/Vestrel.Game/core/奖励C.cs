using System.Globalization;
using System.Security.Cryptography;
using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The rewarded-video road that screens use instead of paying, waiting or spending a daily chance:
/// a start plays a video through the ad driver behind the cover "广告遮挡"; when the reward is
/// verified the feature's follow-up runs, and the follow-up sends the feature's claim (255/87) with
/// the nonce that also tagged the video. The server decides what the claim grants. While the
/// monthly card is active the follow-up runs at once, without a video. The state is static: one
/// start at a time, the last start's follow-up and nonce win.
/// </summary>
public sealed partial class 奖励C : Component
{
    public const byte 领取子码 = 87;
    public const int 领取请求长度 = 22;
    public const byte 领取成功 = 1;
    public const byte 领取被拒 = 101;

    /// <summary>Least real seconds between two video starts (counted from the later of the last start and the last claim).</summary>
    public const float 最短间隔 = 10f;

    public const int 随机码下限 = 10000;

    /// <summary>Exclusive: nonces are 10000 to 99998.</summary>
    public const int 随机码上限 = 99999;

    public const string 遮挡模块 = "广告遮挡";
    public const string 领取失败提示 = "广告奖励领取失败";

    /// <summary>The component of the scene; it owns the ad driver.</summary>
    public static 奖励C? instance { get; private set; }

    /// <summary>The ad driver of the scene; none before the component was created.</summary>
    public static 广告驱动? 广告 { get; private set; }

    /// <summary>The follow-up of the last start, run once when its reward is earned.</summary>
    public static 奖励helper? 方法;

    /// <summary>Run each time the video closes; every caller passes none.</summary>
    public static 奖励helper? 失败方法;

    /// <summary>The nonce of the last start, 10000-99998.</summary>
    public static int 广告随机码;

    /// <summary>Real seconds since start of the last video start or claim.</summary>
    public static float 上次视频结束time = -5f;

    public static float 上次观看视频time = -30f;

    /// <summary>The reply handler of the current claim.</summary>
    public static 奖励helper1? 方法1;

    /// <summary>The refusal handler of the last claim, when its feature says why itself.</summary>
    private static 奖励helper1? 拒绝方法;

    /// <summary>Back to the state at start, without a scene component.</summary>
    public static void 重置()
    {
        广告?.Dispose();
        广告 = null;
        instance = null;
        方法 = null;
        失败方法 = null;
        广告随机码 = 0;
        上次视频结束time = -5f;
        上次观看视频time = -30f;
        方法1 = null;
        拒绝方法 = null;
    }

    /// <summary>Creating the component initialises the ad driver with the settings' credentials.</summary>
    protected override void Awake()
    {
        广告?.Dispose();
        instance = this;
        广告 = new 广告驱动(World.Services.RewardedVideo, World.Services.Settings, World.Log);
        广告.初始化();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        广告?.Dispose();
        广告 = null;
        instance = null;
    }

    /// <summary>
    /// Starts a rewarded video for a feature. With the monthly card active the follow-up runs at once.
    /// Otherwise a start within 10 s of the last start or claim is refused with a toast and leaves the
    /// earlier follow-up in place; else the follow-up and a fresh nonce are kept, the video is asked
    /// for and the cover opens. <paramref name="广告类型"/> (the caller's slot) is not used.
    /// </summary>
    public static void 调用奖励(奖励helper 方法, int 广告类型, 奖励helper? 失败方法)
    {
        if (月卡钩子.月卡剩余天数() >= 1)
        {
            记下(方法, 失败方法);
            调用方法();
            return;
        }
        var 间隔 = 观看视频点击间隔2();
        if (间隔 < 最短间隔)
        {
            var 秒 = ((int)(最短间隔 - 间隔)).ToString(CultureInfo.InvariantCulture);
            UIManager.instance?.弹窗提示("宗主刚刚点过,请等待" + 秒 + "秒后再观看", false);
            return;
        }
        记下(方法, 失败方法);
        上次视频结束time = 实时();
        广告?.加载(广告随机码);
        UIManager.instance?.OpenUI_不关闭其他UI(遮挡模块, "");
    }

    /// <summary>The reward was earned: runs the kept follow-up once (a second report runs nothing).</summary>
    public static void 调用方法()
    {
        var 跟进 = 方法;
        方法 = null;
        跟进?.Invoke();
    }

    /// <summary>The video closed: runs the close action when there is one (it stays kept).</summary>
    public static void 关闭窗口广告() => 失败方法?.Invoke();

    /// <summary>
    /// Sends the claim of a slot with the last start's nonce and the feature's three parameters (each
    /// sent as its low 16 bits; the slot as its low 8), and hands the reply to <paramref name="h"/>
    /// when it is granted.
    /// </summary>
    public static void 看完广告接口(int 类型, int 参数, 奖励helper1 h, int 参数2, int 参数3, 奖励helper1? 拒绝 = null)
    {
        方法1 = h;
        拒绝方法 = 拒绝;
        上次视频结束time = 实时();
        var 请求 = 请求构造.新子码请求(领取子码, 领取请求长度)
            .WriteU8((byte)类型)
            .WriteI32(广告随机码)
            .WriteI16((short)参数)
            .WriteI16((short)参数2)
            .WriteI16((short)参数3)
            .ToArray();
        看广告测试返回处理(服务器请求C.提交byte(请求));
    }

    /// <summary>
    /// Status 1 runs the feature's handler with the whole reply; any other status runs the feature's
    /// refusal handler when the claim gave one, else 101 shows "广告奖励领取失败" and anything else,
    /// or no reply, nothing.
    /// </summary>
    public static void 看广告测试返回处理(byte[]? 返回字节数组)
    {
        if (返回字节数组 is not { Length: > 0 }) return;
        switch (返回字节数组[0])
        {
            case 领取成功:
                方法1?.Invoke(返回字节数组);
                break;
            case 领取被拒 when 拒绝方法 is null:
                UIManager.instance?.弹窗提示(领取失败提示, false);
                break;
            default:
                拒绝方法?.Invoke(返回字节数组);
                break;
        }
    }

    /// <summary>Real seconds since the last video start or claim.</summary>
    public static float 观看视频点击间隔2() => 实时() - 上次视频结束time;

    /// <summary>True (and the time noted) when 30 real seconds or more passed since the last time it was true.</summary>
    public static bool 观看视频点击间隔()
    {
        var 现在 = 实时();
        if (现在 - 上次观看视频time < 30f) return false;
        上次观看视频time = 现在;
        return true;
    }

    /// <summary>Keeps the follow-up and the close action and draws the nonce from the cryptographic generator.</summary>
    private static void 记下(奖励helper 跟进, 奖励helper? 关闭)
    {
        广告随机码 = RandomNumberGenerator.GetInt32(随机码下限, 随机码上限);
        方法 = 跟进;
        失败方法 = 关闭;
    }

    /// <summary>Real seconds since the application started, from the scene's clock; 0 without a scene.</summary>
    private static float 实时() => instance is null ? 0f : (float)instance.Time.RealtimeSinceStartup;
}

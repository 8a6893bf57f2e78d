using Vestrel.Engine.Storage;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.events;

/// <summary>
/// The stand-in with the transport pointed at it, a headless screen with the screen manager, a
/// saved login (player key 10086007), a fixed server clock, a recording reward pop-up and the
/// event stores reset before and after.
/// </summary>
internal sealed class 事件夹具 : IDisposable
{
    public const long 玩家key = 10086007;

    private readonly 传输环境 _传输;

    public 事件夹具()
    {
        _传输 = new 传输环境();
        画面 = new 画面夹具();
        重置事件();
        存档控制器.重置();
        存档控制器.Instance.当前角色.账号 = "10086";
        存档控制器.Instance.当前角色.区服 = 7;
        现在 = new DateTime(2026, 3, 15, 10, 0, 0);
        数学工具.设备时钟 = () => 现在;
        传书Data.使用(存档);
        画面.World.Templates.Register(Config大功能.模板路径("通用奖励页面", Config大功能.模块配置dic["通用奖励页面"])!, (world, parent) =>
        {
            var 根 = Vestrel.Engine.UI.Ui.Screen(world, parent, "通用奖励页面");
            根.AddComponent(奖励面板);
            return 根;
        });
    }

    public 画面夹具 画面 { get; }
    public StandInServer 服务器 => _传输.服务器;
    public DateTime 现在 { get; set; }
    public SaveData 存档 { get; } = new();
    public 记录奖励面板 奖励面板 { get; } = new();

    /// <summary>The rows of every reward pop-up, as "type:id:count" joined by ",", one entry per pop-up.</summary>
    public List<string> 弹出的奖励 => 奖励面板.弹出;

    public IEnumerable<string> 显示的提示() => 画面.显示的提示();

    /// <summary>Scripts a reply the test may change between requests (null: the link closes without one); returns the setter.</summary>
    public Action<byte[]?> 可变回复(byte 码, byte? 子码, int? 长度, byte[]? 起初 = null)
    {
        var 当前 = 起初;
        服务器.On(码, 子码, 长度, _ => 当前 is null ? WireReply.CloseWithoutData : WireReply.Gzip(当前));
        return r => 当前 = r;
    }

    /// <summary>The payloads received, in order.</summary>
    public IEnumerable<byte[]> 请求() => 服务器.Requests.Select(r => r.Payload);

    /// <summary>The 8 little-endian bytes of the saved player key.</summary>
    public static byte[] 键 => BitConverter.GetBytes(玩家key);

    public static void 重置事件()
    {
        资源管理器.重置();
        商贾config.重置();
        活动工具C.重置();
        每日任务Data.重置();
        签到数据.重置();
        月卡数据.重置();
        传书Data.重置();
        登录领奖按钮.重置();
        事件台账钩子.重置();
        奖励名字来源.重置();
        每日任务列表来源.重置();
        传书列表来源.重置();
        事件接入.重置();
    }

    public void Dispose()
    {
        画面.Dispose();
        _传输.Dispose();
        重置事件();
        存档控制器.重置();
        数学工具.重置();
    }
}

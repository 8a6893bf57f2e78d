using Vestrel.Engine.Headless;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The registry on a headless host, the transport pointed at a stand-in, the player key 12345007,
/// the tables built (items, disciples, equipment, arts, true qi) and every hook of the lists and the stores they read reset
/// before and after.
/// </summary>
public sealed class 数据源夹具 : IDisposable
{
    public const long 玩家key = 12345007;

    private readonly 传输环境 _传输;

    public 数据源夹具()
    {
        重置静态();
        _传输 = new 传输环境();
        存档控制器.重置();
        存档控制器.Instance.当前角色.账号 = "12345";
        存档控制器.Instance.当前角色.区服 = 7;
        表夹具.重新构建();
        武功Config.重置();
        武功Config.初始化配置();
        真气数据.重置();
        真气数据.初始化真气元数据();
        主机 = new HeadlessHost();
        注册表 = 主机.World.CreateObject("GameMainData").AddComponent(new GameMainData());
    }

    public HeadlessHost 主机 { get; }
    public GameMainData 注册表 { get; }
    public StandInServer 服务器 => _传输.服务器;
    public 测试日志 日志 => _传输.日志;

    private readonly Dictionary<byte, WireReply> _回复 = new();

    /// <summary>Scripts (or re-scripts) the reply of request 255 with a sub-code (11 bytes); null closes without a reply.</summary>
    public void 答(byte 子码, byte[]? 回复)
    {
        lock (_回复)
        {
            if (!_回复.ContainsKey(子码)) 服务器.On(255, 子码, 11, _ => { lock (_回复) return _回复[子码]; });
            _回复[子码] = 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复);
        }
    }

    /// <summary>The rows registered under a number, as their row type.</summary>
    public List<T> 行<T>(int 编号) =>
        Enumerable.Range(0, 注册表.获取对应数据源数量(编号)).Select(i => (T)注册表.获取单行数据(编号, i)!).ToList();

    public static void 重置静态()
    {
        GameMainData.重置();
        固定编号来源.重置();
        Vestrel.Game.inventory.背包config.重置();
        Vestrel.Game.arts.武功数据C.重置();
        Vestrel.Game.arts.秘诀数据C.重置();
        命名列表产出.重置();
        图鉴收集记录.重置();
        背包数量来源.重置();
        奖励名字查询.重置();
        广告积分写入.重置();
        联盟竞猜状态.重置();
        累计赞助状态.重置();
        灵气阁状态.重置();
        每日任务状态.重置();
        本地传书来源.重置();
        Vestrel.Game.events.每日任务Data.重置();
        Vestrel.Game.events.传书Data.重置();
        Vestrel.Game.events.每日任务列表来源.重置();
        Vestrel.Game.events.传书列表来源.重置();
        商贾倒计时.重置();
        秘诀基础值.重置();
        数据源红点查询.重置();
        图集C.重置();
        白字图集.重置();
        NotificationCenter.重置();
        存档控制器.重置();
    }

    public void Dispose()
    {
        主机.Dispose();
        _传输.Dispose();
        重置静态();
    }
}

using Vestrel.Engine.Scene;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// The stand-in server with the transport pointed at it, a headless host with the screen manager
/// and this folder's templates, the static tables built, a saved login (player key
/// 13800138000005), a device clock the test moves, and every hook to a later store recording its
/// calls in <see cref="记录"/>. All static state is reset before and after.
/// </summary>
public sealed class 核心夹具 : IDisposable
{
    public const long 玩家key = 13800138000005;

    /// <summary>The pill the test pill table knows.</summary>
    public const int 已知丹药 = 3;

    public 核心夹具(bool 建表 = true)
    {
        重置静态();
        传输 = new 传输环境();
        画面 = new 画面夹具();
        核心模板.注册(World.Templates);
        数学工具.设备时钟 = () => 此刻;
        存档控制器.Instance.当前角色.账号 = "13800138000";
        存档控制器.Instance.当前角色.区服 = 5;
        if (建表) 建静态表();

        背包钩子.物品放入背包 = (id, n) => 记("背包 " + id + " " + n);
        装备库钩子.add一定数量装备 = (id, n) => 记("装备 " + id + " " + n);
        装备库钩子.add装备碎片 = (id, n) => 记("装备碎片 " + id + " " + n);
        装备库钩子.写入今日一键熔炼次数 = n => 记("熔炼次数 " + n);
        弟子库钩子.增加弟子魂魄 = (id, n) => 记("魂魄 " + id + " " + n);
        武功库钩子.add一定数量武功 = (id, n) => 记("武功 " + id + " " + n);
        秘诀库钩子.标记重新读取 = () => 记("秘诀重读");
        真气库钩子.标记需要读取真气列表 = () => 记("真气重读");
        真气库钩子.写入今日一键分解次数 = n => 记("分解次数 " + n);
        论剑钩子.加论剑积分 = n => 记("论剑积分 " + n);
        主页面钩子.刷新主页面 = () => 记("刷新主页面");
        主页面钩子.初始主页面按钮显示 = () => 记("主页面按钮");
        世界消息钩子.新模块解锁提示 = 名 => 记("解锁 " + 名);
        世界消息钩子.添加引导结束文字 = () => 记("引导结束文字");
        新手引导钩子.打开引导 = () => 记("打开引导");
        应用退出.退出 = _ => 记("退出");
        丹药表钩子.丹药名字 = id => id == 已知丹药 ? "培元丹" : throw new 表查询异常(丹药表钩子.表名, id.ToString(), 越界: false);
    }

    public 传输环境 传输 { get; }
    public 画面夹具 画面 { get; }
    public StandInServer 服务器 => 传输.服务器;
    public World World => 画面.World;
    public UIManager 管理器 => 画面.管理器;

    /// <summary>The device clock's now; the server-adjusted clock adds the difference to it.</summary>
    public DateTime 此刻 { get; set; } = new(2024, 5, 1, 9, 0, 0);

    /// <summary>Every call that reached a hook, in order.</summary>
    public List<string> 记录 { get; } = [];

    public void 记(string 事) => 记录.Add(事);

    public long 现在秒() => 数学工具.获取系统时间戳();

    /// <summary>The requests the stand-in received, without any it refused.</summary>
    public IEnumerable<WireRequest> 请求 => 服务器.Requests.Where(r => r.Problem is null);

    public IEnumerable<string> 显示的提示() => 画面.显示的提示();

    public GameObject 打开(string 模块, string? 参数 = null)
    {
        if (参数 is null) 管理器.OpenUI_不关闭其他UI(模块, "");
        else 管理器.OpenUI_不关闭其他UI(模块, 参数);
        画面.主机.Step();
        return 画面.界面(模块);
    }

    public T 界面<T>(string 模块) where T : class => 画面.界面(模块).GetComponent<T>()!;

    /// <summary>Clicks a bound button of a screen through real frames.</summary>
    public void 点击(UI基类 界面, string 按钮)
    {
        Assert.True(画面.主机.Input.Click(界面.按钮容器[按钮]!.GameObject), "没点到 " + 按钮);
        画面.主机.Step();
    }

    public static void 建静态表()
    {
        表夹具.重新构建();
        武功Config.重置();
        武功Config.初始化配置();
        真气数据.重置();
        真气数据.初始化真气元数据();
        Config玩家经验.重置();
    }

    public static void 重置静态() => 静态重置.核心();

    public void Dispose()
    {
        画面.Dispose();
        传输.Dispose();
        重置静态();
        GameConfig.重置();
        武功Config.重置();
        真气数据.重置();
    }
}

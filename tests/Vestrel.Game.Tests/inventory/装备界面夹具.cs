using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.inventory;

/// <summary>
/// The workshop screens on the headless host against the stand-in: the static tables, an empty
/// equipment store and local store, the list registry and the real templates.
/// </summary>
internal sealed class 装备界面夹具 : IDisposable
{
    /// <summary>Templates of the table: 甲, 乙 and 丙 weapons, 甲 clothes, 乙 accessory.</summary>
    public const int 甲武器 = 1000, 乙武器 = 2000, 丙武器 = 3000, 甲衣服 = 1200, 乙饰品 = 2500;

    private readonly 背包夹具 _夹具 = new();

    public 装备界面夹具()
    {
        表夹具.重新构建();
        阵容数据.重置();
        新装备数据C.重置();
        装备管理器.重置();
        装备管理C.重置();
        每日任务Data.重置();
        资源管理器.重置();
        库 = 新装备数据C.创建();
        foreach (var id in new[] { 甲武器, 乙武器, 丙武器, 甲衣服, 乙饰品 })
            GameConfig.添加装备数值配置项(id.ToString(), 100, 10);
        GameMainData.重置();
        World.CreateObject("GameMainData").AddComponent(new GameMainData());
        门派等级来源.读取 = () => 门派等级;
        装备模板.注册(World.Templates);
    }

    public 画面夹具 画面 => _夹具.画面;
    public World World => 画面.World;
    public StandInServer 服务器 => _夹具.服务器;
    public 新装备数据C 库 { get; }
    public int 门派等级 { get; set; } = 50;

    public IEnumerable<string> 显示的提示() => 画面.显示的提示();

    public IReadOnlyList<byte[]> 请求 => 服务器.Requests.Select(r => r.Payload).ToArray();

    /// <summary>An owned piece appended to the store's list.</summary>
    public 装备newData 加装备(int id, long 唯一ID, int 等级 = 1, int 位置 = 阵容数据.空位)
    {
        var e = new 装备newData(id, 唯一ID, 位置, 等级, 0, 0, 0, 0, 0, 0);
        新装备数据C.拥有装备List.Add(e);
        新装备数据C.数据已脏 = true;
        return e;
    }

    public void 回复(byte code, int 长度, byte[]? 回复, byte? sub = null) =>
        服务器.On(code, sub, 长度, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));

    public 装备管理C 打开工坊()
    {
        画面.管理器.OpenUI(装备管理C.模块名);
        画面.主机.Step();
        画面.主机.Step();
        return 界面<装备管理C>(装备管理C.模块名);
    }

    public T 界面<T>(string 模块) where T : class => 画面.界面(模块).GetComponent<T>()!;

    public bool 显示着(string 模块) => 画面.管理器.UI已打开字典.TryGetValue(模块, out var 界面) && 界面.ActiveSelf;

    public void 点(UI基类 界面, string 按钮)
    {
        Assert.True(画面.主机.Input.Click(界面.按钮容器[按钮]!.GameObject), "没点到 " + 按钮);
        画面.主机.Step();
    }

    /// <summary>Clicks a button of a row of a screen's list (its first list, or the one named).</summary>
    public void 点行(string 模块, int 行, string 按钮, string? 列表 = null)
    {
        var 根 = 列表 is null ? 画面.界面(模块) : 画面.界面(模块).FindDeep(列表)!;
        var 行物体 = 根.FindDeep("content")!.GetChild(行)!;
        Assert.True(画面.主机.Input.Click(行物体.FindDeep(按钮)), "没点到 " + 按钮);
        画面.主机.Step();
    }

    /// <summary>Selects a row of the workshop's shown tab and opens a workshop screen from the operation panel.</summary>
    public T 打开操作<T>(int 行, string 模块) where T : UI基类
    {
        var hub = 打开工坊();
        点行(装备管理C.模块名, 行, "操作0");
        点(hub, 模块);
        画面.主机.Step();
        return 界面<T>(模块);
    }

    /// <summary>The names the workshop's shown rows carry, top to bottom.</summary>
    public string[] 行名字(string 模块 = 装备管理C.模块名) =>
        [.. 画面.界面(模块).FindDeep("content")!.Children.Where(c => c.ActiveSelf)
            .Select(c => c.FindDeep("名字")!.GetComponent<Text>()!.Value)];

    public void Dispose()
    {
        _夹具.Dispose();
        GameMainData.重置();
        新装备数据C.重置();
        装备管理器.重置();
        装备管理C.重置();
        阵容数据.重置();
        每日任务Data.重置();
        资源管理器.重置();
        月卡钩子.重置();
        引擎随机数.重置();
        GameConfig.重置();
        物品Config.重置();
    }
}

using System.Buffers.Binary;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.disciples;

/// <summary>
/// The disciple screens on the headless host against the stand-in: the static tables and the art
/// table built, an empty roster store and bag, the list registry, the real templates, and test
/// screens for the modules the disciple screens open without building them here.
/// </summary>
internal sealed class 弟子界面夹具 : IDisposable
{
    public const long 玩家key = 背包夹具.玩家key;

    private readonly 背包夹具 _夹具 = new();

    public 弟子界面夹具()
    {
        表夹具.重新构建();
        武功Config.重置();
        武功Config.初始化配置();
        阵容数据.重置();
        新弟子数据C.重置();
        每日任务Data.重置();
        库 = 新弟子数据C.创建();
        GameMainData.重置();
        World.CreateObject("GameMainData").AddComponent(new GameMainData());
        门派等级来源.读取 = () => 门派等级;
        弟子模板.注册(World.Templates);
        画面.登记模块("弟子觉醒", "弟子传功");
    }

    public 画面夹具 画面 => _夹具.画面;
    public World World => 画面.World;
    public StandInServer 服务器 => _夹具.服务器;
    public 新弟子数据C 库 { get; }

    public int 门派等级 { get; set; } = 50;

    public IEnumerable<string> 显示的提示() => 画面.显示的提示();

    /// <summary>The requests the stand-in answered, as their payloads.</summary>
    public IReadOnlyList<byte[]> 请求 => 服务器.Requests.Select(r => r.Payload).ToArray();

    /// <summary>An owned disciple with a growth row (every growth value <paramref name="成长"/>), added at the end of its grade's list.</summary>
    public 弟子newData 加弟子(int id, int 等级 = 10, float 成长 = 2f, int 突破数 = 0)
    {
        加成长数据(id, 成长);
        var d = new 弟子newData(id, 等级, 50, 101.5f, 102f, 103f, 104f, 30, 突破数, 0, 0, 0, 0, 0, 0, 0, 0) { 天赋武功等级 = 2 };
        var (map, list) = GameConfig.弟子config[id].品质 switch
        {
            品质.甲 => (库.甲弟子容器, 库.甲弟子列表),
            品质.乙 => (库.乙弟子容器, 库.乙弟子列表),
            _ => (库.丙弟子容器, 库.丙弟子列表),
        };
        map.Add(id, d);
        list.Add(d);
        return d;
    }

    /// <summary>A growth row for a disciple without one: initial values 10, 20, 30, 40, every growth value <paramref name="成长"/>, first-level experience 100.</summary>
    public static void 加成长数据(int id, float 成长 = 2f, int 标签 = 0)
    {
        if (!GameConfig.弟子成长config.ContainsKey(id.ToString()))
            GameConfig.添加弟子成长配置项(id.ToString(), 10, 20, 30, 40, 成长, 成长, 成长, 成长, 1, 100, 标签);
    }

    public void 加魂魄(int id, int 数量) => 库.增加弟子魂魄(id, 数量);

    public void 回复(byte code, int 长度, byte[]? 回复) =>
        服务器.On(code, null, 长度, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));

    // The list.

    public 弟子UIC 打开列表()
    {
        画面.管理器.OpenUI(弟子UIC.模块名);
        画面.主机.Step();
        画面.主机.Step();
        return 列表;
    }

    public 弟子UIC 列表 => 界面<弟子UIC>(弟子UIC.模块名);

    public T 界面<T>(string 模块) where T : class => 画面.界面<T>(模块);

    public bool 显示着(string 模块) => 画面.显示着(模块);

    /// <summary>The names the list's shown rows carry, top to bottom.</summary>
    public string[] 行名字() => 画面.行文本(弟子UIC.模块名, "弟子名字");

    public void 点(UI基类 界面, string 按钮) => 画面.点(界面, 按钮);

    public void 点行(int 行, string 按钮) => 画面.点行(弟子UIC.模块名, 行, 按钮);

    /// <summary>Selects the row of the shown tab through its "操作0" and opens a cultivation screen from the operation panel.</summary>
    public T 打开养成<T>(int 行, string 模块) where T : UI基类
    {
        点行(行, "操作0");
        点(列表, 模块);
        画面.主机.Step();
        return 界面<T>(模块);
    }

    public void 等(float 秒) => 画面.主机.Advance(秒);

    public void Dispose()
    {
        _夹具.Dispose();
        GameMainData.重置();
        新弟子数据C.重置();
        阵容数据.重置();
        每日任务Data.重置();
        GameConfig.重置();
        物品Config.重置();
        武功Config.重置();
    }
}

/// <summary>Checks on the bytes of a request.</summary>
internal static class 请求字节
{
    public static long 玩家key(byte[] p) => BinaryPrimitives.ReadInt64LittleEndian(p.AsSpan(1));

    /// <summary>The request's code, then the bytes from offset 9 on (the player key checked apart).</summary>
    public static byte[] 字段(byte[] p)
    {
        Assert.Equal(弟子界面夹具.玩家key, 玩家key(p));
        return [p[0], .. p.AsSpan(9)];
    }
}

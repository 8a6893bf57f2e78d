using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.arts;

/// <summary>
/// The art screens on the headless host against the stand-in: the tables built, an empty art
/// store, roster and bag, the list registry and the real templates. Arts enter the store through
/// request 188; their numbers are put in the table beforehand.
/// </summary>
internal sealed class 武功界面夹具 : IDisposable
{
    // Kinds by grade and category, each with numbers in the table.
    public const int 甲Buff = 7;      // 攻 insight
    public const int 甲Buff内血 = 17; // 内血 insight
    public const int 甲攻暴击 = 28;
    public const int 甲主动 = 33;
    public const int 甲天赋 = 92;
    public const int 乙Buff = 22;
    public const int 乙主动 = 30;

    private readonly 背包夹具 _夹具 = new();
    private byte[]? _武功页;

    public 武功界面夹具()
    {
        武学存储夹具.重置静态();
        表夹具.重新构建();
        武功Config.初始化配置();
        foreach (var id in new[] { 甲Buff, 甲Buff内血, 甲攻暴击, 甲天赋, 乙Buff }) 武功夹具.添加阶梯属性(id.ToString(), 精研每级加成: 1.5f);
        foreach (var id in new[] { 甲主动, 乙主动 }) 武功Config.添加武功数值配置项(id.ToString(), 100, 20, 30, 0);
        资源管理器.重置();
        阵容数据.重置();
        新弟子数据C.重置();
        每日任务Data.重置();
        库 = 新弟子数据C.创建();
        GameMainData.重置();
        World.CreateObject("GameMainData").AddComponent(new GameMainData());
        门派等级来源.读取 = () => 门派等级;
        武功模板.注册(World.Templates);
        服务器.On(武功数据C.武功列表请求码, null, 武功数据C.武功列表请求长度,
            _ => _武功页 is null ? WireReply.CloseWithoutData : WireReply.Gzip(_武功页));
    }

    public 画面夹具 画面 => _夹具.画面;
    public World World => 画面.World;
    public StandInServer 服务器 => _夹具.服务器;
    public 新弟子数据C 库 { get; }

    public int 门派等级 { get; set; } = 50;

    public IEnumerable<string> 显示的提示() => 画面.显示的提示();

    /// <summary>The requests the stand-in answered, as their payloads.</summary>
    public IReadOnlyList<byte[]> 请求 => 服务器.Requests.Select(r => r.Payload).ToArray();

    /// <summary>The requests of one code (and sub-code).</summary>
    public byte[][] 请求of(byte 码, byte? 子码 = null) =>
        [.. 服务器.Requests.Where(r => r.Code == 码 && (子码 is null || r.SubCode == 子码)).Select(r => r.Payload)];

    /// <summary>Sets the owned arts the server lists (one page) and reads them into the store.</summary>
    public void 装入武功(params byte[][] 记录)
    {
        服务器列表(记录);
        Assert.True(武功数据C.向服务器读取武功列表(0));
    }

    /// <summary>Sets the manuals the server lists (one page, request 255/102) and reads them into the store.</summary>
    public void 装入秘诀(params byte[][] 记录)
    {
        var 页 = 武学存储夹具.页(0, 记录);
        服务器.On(255, 秘诀数据C.秘诀列表子码, 15, _ => WireReply.Gzip(页));
        Assert.True(秘诀数据C.向服务器读取秘诀列表(0));
    }

    /// <summary>Sets the true qi the server lists (one page, all unlocked) and reads them into the store.</summary>
    public void 装入真气(params byte[][] 记录)
    {
        if (真气数据.真气元数据配置.Count == 0) 真气数据.初始化真气元数据();
        var 页 = 武学存储夹具.页(0, 记录);
        var 锁 = 武学存储夹具.页(0);
        服务器.On(255, 真气数据.真气列表子码, 15, _ => WireReply.Gzip(页));
        服务器.On(255, 真气数据.真气锁定子码, 15, _ => WireReply.Gzip(锁));
        Assert.True(真气数据.向服务器读取真气列表(0));
        真气数据.需要读取真气列表 = false;
    }

    /// <summary>What request 188 answers from now on.</summary>
    public void 服务器列表(params byte[][] 记录) => _武功页 = 武学存储夹具.页(0, 记录);

    public static byte[] 武功(int 种类, long 唯一ID, int 等级 = 1, int 位置 = 44, int 精研 = 0) =>
        武学存储夹具.武功记录((short)种类, 唯一ID, (byte)位置, (short)等级, (short)精研);

    /// <summary>An owned 甲 disciple whose talent art is <paramref name="天赋武功"/> at <paramref name="天赋等级"/>.</summary>
    public 弟子newData 加弟子(int id, int 天赋武功, int 天赋等级)
    {
        GameConfig.添加弟子成长配置项(id.ToString(), 10, 20, 30, 40, 2, 2, 2, 2, 天赋武功, 100, 0);
        var d = new 弟子newData(id, 10, 50, 1, 1, 1, 1, 30, 0, 0, 0, 0, 0, 0, 0, 0, 0) { 天赋武功等级 = 天赋等级 };
        库.甲弟子容器.Add(id, d);
        库.甲弟子列表.Add(d);
        return d;
    }

    public void 回复(byte code, byte? 子码, int 长度, byte[]? 回复) =>
        服务器.On(code, 子码, 长度, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));

    public 武功UIC 打开列表() => 画面.打开<武功UIC>(武功UIC.模块名);

    public 武功UIC 列表 => 画面.界面<武功UIC>(武功UIC.模块名);

    /// <summary>The names the list's shown rows carry, top to bottom.</summary>
    public string[] 行名字() => 画面.行文本(武功UIC.模块名, "武功名字");

    /// <summary>Clicks "操作0" of a row on the list's page.</summary>
    public void 点行(int 行) => 画面.点行(武功UIC.模块名, 行, "操作0");

    /// <summary>Selects a row of the shown tab and opens an art screen from the operation panel.</summary>
    public T 打开操作<T>(int 行, string 模块) where T : UI基类
    {
        点行(行);
        画面.点(列表, 模块);
        画面.主机.Step();
        return 画面.界面<T>(模块);
    }

    public bool 显示(UI基类 屏, string 名) =>
        屏.面板容器.TryGetValue(名, out var p) ? p.ActiveInHierarchy
        : 屏.按钮容器.TryGetValue(名, out var b) ? b!.GameObject.ActiveInHierarchy
        : 屏.文本容器[名].GameObject.ActiveInHierarchy;

    public void Dispose()
    {
        _夹具.Dispose();
        GameMainData.重置();
        新弟子数据C.重置();
        阵容数据.重置();
        每日任务Data.重置();
        资源管理器.重置();
        武学存储夹具.重置静态();
        GameConfig.重置();
        物品Config.重置();
    }
}

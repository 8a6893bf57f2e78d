using Vestrel.Engine.Scene;
using Vestrel.Game.arts;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.arts;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.roster;

/// <summary>
/// The lineup screens on the headless host against the stand-in: the disciple screens' fixture
/// with empty equipment, art, manual and true-qi stores (the qi kinds built), the bond read 146
/// and the panel-stats read 238 answered with nothing in them, and the tutorial's step call counted.
/// </summary>
internal sealed class 阵容页夹具 : IDisposable
{
    public const int 甲弟子 = 1001;
    public const int 甲弟子2 = 1002;

    public 阵容页夹具()
    {
        武学存储夹具.重置静态();
        弟子 = new 弟子界面夹具();
        真气数据.初始化真气元数据();
        新装备数据C.重置();
        新装备数据C.创建();
        服务器.On(146, null, 11, [1, 0, 0, 0, 0, 0, 0, 0, 0]);
        服务器.On(238, null, 10, [1]);
        新手引导钩子.打开引导 = () => 引导.Add(新手引导钩子.引导进度());
    }

    public 弟子界面夹具 弟子 { get; }
    public World World => 弟子.World;
    public StandInServer 服务器 => 弟子.服务器;

    /// <summary>The tutorial progress at each step call.</summary>
    public List<int> 引导 { get; } = [];

    public IEnumerable<string> 提示 => 弟子.显示的提示();

    /// <summary>The requests of a code (and sub-code), as their bytes: the code, then everything after the player key.</summary>
    public List<byte[]> 请求(byte code, byte? sub = null) =>
        [.. 服务器.Requests.Where(r => r.Code == code && (sub is null || r.SubCode == sub)).Select(r => 请求字节.字段(r.Payload))];

    public void 回复(byte code, byte? sub, int 长度, byte[]? 回复) =>
        服务器.On(code, sub, 长度, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));

    public void 装入武功(params byte[][] 记录)
    {
        服务器.On(武功数据C.武功列表请求码, null, 武功数据C.武功列表请求长度, 武学存储夹具.页(0, 记录));
        Assert.True(武功数据C.向服务器读取武功列表(0));
    }

    public void 装入真气(params byte[][] 记录)
    {
        服务器.On(255, 真气数据.真气列表子码, 15, 武学存储夹具.页(0, 记录));
        服务器.On(255, 真气数据.真气锁定子码, 15, 武学存储夹具.页(0));
        Assert.True(真气数据.向服务器读取真气列表(0));
    }

    public 装备newData 加装备(int 模板, long 唯一ID, int 位置 = 阵容数据.空位)
    {
        var e = new 装备newData(模板, 唯一ID, 位置, 10, 0, 0, 0, 0, 0, 0);
        新装备数据C.拥有装备List.Add(e);
        新装备数据C.数据已脏 = true;
        return e;
    }

    /// <summary>Builds the loadout page on the screen canvas and shows it for a disciple.</summary>
    public 通用弟子详情C 打开详情(int id)
    {
        var 物体 = 通用弟子详情模板.构建(World, 弟子.画面.管理器.GameObject);
        var 页 = 物体.GetComponent<通用弟子详情C>()!;
        页.初始化(id);
        物体.SetActive(true);
        弟子.画面.主机.Step();
        return 页;
    }

    /// <summary>Lays out what code opened since the last frame, then clicks a bound button through real frames.</summary>
    public void 点(UI基类 界面, string 按钮)
    {
        弟子.画面.主机.Step();
        弟子.点(界面, 按钮);
    }

    /// <summary>Opens the lineup screen through the screen manager.</summary>
    public 阵容管理C 打开阵容()
    {
        阵容管理模板.注册(World.Templates);
        弟子.画面.管理器.OpenUI(阵容管理C.模块名);
        弟子.画面.主机.Step();
        弟子.画面.主机.Step();
        return 弟子.界面<阵容管理C>(阵容管理C.模块名);
    }

    public void Dispose()
    {
        弟子.Dispose();
        新装备数据C.重置();
        武学存储夹具.重置静态();
        固定编号来源.重置();
        背包config.重置();
        Vestrel.Game.core.资源管理器.广告积分 = 0;
        Vestrel.Game.core.资源管理器.Vip等级 = 1;
    }
}

using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.alliance;

/// <summary>
/// The alliance page on the headless host against the stand-in: a saved login (player key
/// 10086007), the list registry, the alliance templates, a fixed device clock (a Sunday by
/// default), replies scripted per request and changeable mid-test, and the main page's alliance red
/// dot and the lineup fetch recorded. The alliance statics are reset before and after.
/// </summary>
internal sealed class 联盟夹具 : IDisposable
{
    public const long 玩家key = 10086007;

    private readonly 传输环境 _传输 = new();
    private readonly Dictionary<(byte, byte?), WireReply> _回复 = [];

    public 联盟夹具()
    {
        画面 = new 画面夹具();
        重置联盟();
        存档控制器.重置();
        存档控制器.Instance.当前角色.账号 = "10086";
        存档控制器.Instance.当前角色.区服 = 7;
        资源管理器.重置();
        数学工具.设备时钟 = () => 现在;
        World.CreateObject("GameMainData").AddComponent(new GameMainData());
        联盟模板.注册(World.Templates);
        主页面红点.刷新联盟红点 = 主页红点.Add;
        门派阵容查看.读取门派阵容 = (id, 名) => { 查看的阵容.Add(id + ":" + 名); return 阵容读到; };
    }

    /// <summary>What the stand-in lineup read answers.</summary>
    public bool 阵容读到 { get; set; } = true;

    public 画面夹具 画面 { get; }
    public World World => 画面.World;
    public StandInServer 服务器 => _传输.服务器;

    /// <summary>The device clock; the server offset stays 0, so it is the server-adjusted clock too.</summary>
    public DateTime 现在 { get; set; } = new(2026, 3, 15, 10, 0, 0);

    public List<bool> 主页红点 { get; } = [];
    public List<string> 查看的阵容 { get; } = [];

    /// <summary>The reply to a request (null: the connection closes without one); replaces an earlier one.</summary>
    public void 回复(byte 码, byte? 子码, byte[]? 字节)
    {
        if (!_回复.ContainsKey((码, 子码))) 服务器.On(码, 子码, null, _ => _回复[(码, 子码)]);
        _回复[(码, 子码)] = 字节 is null ? WireReply.CloseWithoutData : WireReply.Gzip(字节);
    }

    public void 回复(byte 码, byte[]? 字节) => 回复(码, null, 字节);

    public void 子码回复(byte 子码, byte[]? 字节) => 回复(255, 子码, 字节);

    /// <summary>A 160 reply for a member: the alliance, its leader, level, members, notice.</summary>
    public static byte[] 成员资源(int 联盟id = 9, string 名字 = "青云", long 盟主 = 玩家key, int 等级 = 1, int 经验 = 300,
        int 人数 = 5, int 开放 = 0, string 公告 = "同心") =>
        new 回复构造().I32(联盟id).文本(名字).I64(盟主).U8(2).U8(1).I32(等级).I32(经验).I16(人数).U8(开放).文本(公告).字节();

    /// <summary>A 160 reply without an alliance: the pending application and the ids applied to.</summary>
    public static byte[] 无联盟资源(int 申请id = 0, params int[] 已申请)
    {
        var r = new 回复构造().I32(0).I32(申请id).U8(已申请.Length);
        foreach (var id in 已申请) r.I32(id);
        return r.字节();
    }

    /// <summary>Opens the page (its showing reads 160, and 168 for a leader) and lets its lists draw.</summary>
    public 联盟C 打开()
    {
        画面.管理器.OpenUI(联盟C.模块名);
        画面.主机.Step();
        画面.主机.Step();
        return 页面;
    }

    /// <summary>Opens the sect tournament page instead; the lookups below then look in it.</summary>
    public 紫禁之巅C 打开宗门页()
    {
        _模块 = 紫禁之巅C.模块名;
        画面.管理器.OpenUI(紫禁之巅C.模块名);
        画面.主机.Step();
        return 宗门页;
    }

    private string _模块 = 联盟C.模块名;

    public 联盟C 页面 => 画面.界面(联盟C.模块名).GetComponent<联盟C>()!;

    public 紫禁之巅C 宗门页 => 画面.界面(紫禁之巅C.模块名).GetComponent<紫禁之巅C>()!;

    public GameObject 物体(string 名) => 画面.界面(_模块).FindDeep(名)!;

    public bool 显示中(string 名) => 物体(名).ActiveInHierarchy;

    public string 文本(string 名) => 物体(名).GetComponent<Text>()!.Value;

    /// <summary>Clicks a shown button of the page, then lets the lists redraw.</summary>
    public void 点(string 名)
    {
        Assert.True(显示中(名), 名 + " is not shown");
        物体(名).GetComponent<Button>()!.OnClick.Invoke();
        画面.主机.Step();
    }

    /// <summary>The shown rows of a paged list of the page.</summary>
    public List<GameObject> 行(string 列表) =>
        物体(列表).Find("content")!.Children.Where(c => c.ActiveSelf).ToList();

    /// <summary>A text of row i of a list.</summary>
    public string 行文本(string 列表, int i, string 名) => 行(列表)[i].FindDeep(名)!.GetComponent<Text>()!.Value;

    /// <summary>Clicks a button of row i of a list, as the player would, then lets the lists redraw.</summary>
    public void 点行(string 列表, int i, string 按钮)
    {
        var 钮 = 行(列表)[i].FindDeep(按钮)!;
        Assert.True(钮.ActiveInHierarchy, 按钮 + " is not shown on row " + i);
        钮.GetComponent<Button>()!.OnClick.Invoke();
        画面.主机.Step();
    }

    public IEnumerable<string> 提示() => 画面.显示的提示();

    /// <summary>The payloads of the requests received since the last call, as "code" or "255/sub".</summary>
    public List<string> 取请求()
    {
        var 请求 = 服务器.Requests.Select(r => r.SubCode is { } s ? "255/" + s : r.Code.ToString()).ToList();
        服务器.ClearRecords();
        return 请求;
    }

    public byte[] 最后请求() => 服务器.Requests[^1].Payload;

    public static void 重置联盟()
    {
        战斗结算管理器C.重置();
        战斗画面钩子.重置();
        战斗结算画面钩子.重置();
        联盟Data.重置();
        联盟C.重置();
        门派阵容查看.重置();
        紫禁之巅C.重置();
        Vestrel.Game.battle.战斗画面操作钩子.重置();
        GameMainData.重置();
        固定编号来源.重置();
    }

    public void Dispose()
    {
        画面.Dispose();
        _传输.Dispose();
        重置联盟();
        存档控制器.重置();
        资源管理器.重置();
        数学工具.重置();
    }
}

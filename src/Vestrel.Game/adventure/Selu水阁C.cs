using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The older water pavilion: four exchange entries the server refreshes every three hours (or at
/// once for a 水阁刷新令), and up to eight manual boxes a day on a 灵石 price ladder. The state is
/// read on every showing (202); boxes, refreshes and exchanges are 148 requests of 10 and 11 bytes.
/// Failed or missing replies change nothing and show nothing.
/// </summary>
public sealed class Selu水阁C : UI基类
{
    public const byte 读取请求码 = 202;
    public const byte 操作请求码 = 148;
    public const int 水阁令道具id = 13, 刷新令道具id = 14, 秘诀匣道具id = 15;
    public const long 自动刷新倒计时 = 10800;
    public const int 每日最大购买次数 = 8;
    public const int 入口数 = 4;

    /// <summary>The 灵石 price of the n-th box of the day (index = boxes bought).</summary>
    public static IReadOnlyList<int> 购买秘诀匣所需元宝 { get; } = [0, 25, 50, 75, 100, 125, 150, 175];

    /// <summary>One exchange entry: 类型 1 is an older manual of id <c>id</c>, any other a 水阁令.</summary>
    public readonly record struct 水阁兑换(int 类型, int id, int num, int 价格, int 已兑换);

    private readonly List<水阁兑换> _兑换 = [];

    /// <summary>The read on enabling is sent while this is false, which it always is.</summary>
    public bool 首次进入页面读取资源 { get; private set; }

    public int 今日已购买次数 { get; private set; }

    public long 上次自动刷新时间戳 { get; private set; }

    public IReadOnlyList<水阁兑换> 水阁兑换道具List => _兑换;

    public Text?[] 水阁兑换道具name = new Text?[入口数];
    public Text?[] 水阁兑换道具num = new Text?[入口数];
    public Text?[] 水阁兑换道具price = new Text?[入口数];
    public Button?[] 水阁兑换道具button = new Button?[入口数];

    public int 水阁剩余小时 { get; private set; }
    public int 水阁剩余分钟 { get; private set; }
    public int 水阁剩余秒 { get; private set; }

    /// <summary>The entry (0-3) chosen last.</summary>
    public int 当前兑换index { get; private set; }

    public static byte[] 读取请求() => 请求构造.新请求(读取请求码, 10).ToArray();

    public static byte[] 购买请求() => 请求构造.新请求(操作请求码, 10).ToArray();

    /// <summary>148 of 11 bytes: byte 9 is 0 for the timed free refresh, 1 to spend a 水阁刷新令.</summary>
    public static byte[] 刷新请求(bool 用刷新令) => 请求构造.新请求(操作请求码, 11).WriteU8(用刷新令 ? (byte)1 : (byte)0).ToArray();

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (!首次进入页面读取资源) 状态返回处理(服务器请求C.提交byte(读取请求()));
        刷新页面数据();
        刷新水阁兑换列表();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        switch (名)
        {
            case "水阁匣购买":
                if (今日已购买次数 < 每日最大购买次数) 购买返回处理(服务器请求C.提交byte(购买请求()));
                break;
            case "刷新兑换列表":
                使用水阁刷新令();
                break;
            default:
                if (名.Length == 5 && 名.StartsWith("兑换按钮", StringComparison.Ordinal) && 名[4] is >= '1' and <= '4') 当前兑换index = 名[4] - '1';
                break;
        }
    }

    public void 使用水阁刷新令()
    {
        if (背包config.获取道具数量(刷新令道具id) >= 1) 刷新返回处理(服务器请求C.提交byte(刷新请求(true)));
    }

    public void 刷新页面数据()
    {
        this.写文本("T购买次数", 界面写入.数字(今日已购买次数) + "/" + 界面写入.数字(每日最大购买次数));
        // With all boxes bought the ladder has no next price: the last one stands.
        this.写文本("T所需元宝", 界面写入.数字(购买秘诀匣所需元宝[Math.Clamp(今日已购买次数, 0, 购买秘诀匣所需元宝.Count - 1)]));
        this.写文本("T水阁令", 界面写入.数字(背包config.获取道具数量(水阁令道具id)));
        this.写文本("T元宝", 界面写入.数字(资源管理器.元宝));
        this.写文本("T金叶子", 界面写入.数字(资源管理器.金叶子));
        this.写文本("T水阁刷新令", 界面写入.数字(背包config.获取道具数量(刷新令道具id)));
    }

    public void 刷新水阁兑换列表()
    {
        for (var i = 0; i < 入口数 && i < _兑换.Count; i++)
        {
            var e = _兑换[i];
            if (水阁兑换道具name[i] is { } 名) 名.Value = e.类型 == 1 ? 秘诀Config.Get秘诀data(e.id).名字 : "水阁令";
            if (水阁兑换道具num[i] is { } 数) 数.Value = 界面写入.数字(e.num);
            if (水阁兑换道具price[i] is { } 价) 价.Value = 界面写入.数字(e.价格);
            设按钮(i, e.已兑换 == 1);
        }
    }

    /// <summary>202: [status][boxes today u8][last refresh u64][4 entries].</summary>
    public void 状态返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 42) is not { } r) return;
        int 次数 = r.ReadU8();
        var 时间 = r.ReadI64();
        var 列 = 读入口(r);
        if (列 is null) return;
        (今日已购买次数, 上次自动刷新时间戳) = (次数, 时间);
        _兑换.Clear();
        _兑换.AddRange(列);
    }

    /// <summary>148/10: [status][灵石 total u32]; one 凌霄阁秘诀匣 into the bag.</summary>
    public void 购买返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 5) is not { } r) return;
        var 元宝 = r.ReadI32();
        if (r.Failed) return;
        今日已购买次数++;
        资源管理器.更新元宝(元宝);
        背包config.物品放入背包(秘诀匣道具id, 1);
        刷新页面数据();
    }

    /// <summary>148/11 refresh: [status][水阁刷新令 held u32][4 entries].</summary>
    public void 刷新返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 37) is not { } r) return;
        var 令 = r.ReadI32();
        var 列 = 读入口(r);
        if (列 is null) return;
        _兑换.Clear();
        背包config.修改物品数量(刷新令道具id, 令);
        _兑换.AddRange(列);
        刷新页面数据();
        刷新水阁兑换列表();
    }

    /// <summary>148/11 exchange: [status][水阁令 gained u32][灵石 total u32]; a manual entry adds its manuals.</summary>
    public void 兑换返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 9) is not { } r) return;
        int 得 = r.ReadI32(), 元宝 = r.ReadI32();
        if (r.Failed) return;
        背包config.物品放入背包(水阁令道具id, 得);
        资源管理器.更新元宝(元宝);
        刷新页面数据();
        设按钮(当前兑换index, true);
        if (当前兑换index < _兑换.Count && _兑换[当前兑换index] is { 类型: 1 } e) 秘诀管理器.add一定数量武功秘诀(e.id, e.num);
    }

    /// <summary>Every three hours after the last refresh the free refresh goes out once and the countdown starts again.</summary>
    protected override void FixedUpdate()
    {
        var 现在 = 数学工具.获取系统时间戳();
        var e = 现在 - 上次自动刷新时间戳;
        if (e > 自动刷新倒计时 - 1)
        {
            上次自动刷新时间戳 = 现在;
            刷新返回处理(服务器请求C.提交byte(刷新请求(false)));
            return;
        }
        var 余 = 自动刷新倒计时 - e;
        (水阁剩余小时, 水阁剩余分钟, 水阁剩余秒) = ((int)(余 / 3600), (int)(余 % 3600 / 60), (int)(余 % 60));
        this.写文本("T水阁刷新倒计时", 界面写入.数字(水阁剩余小时) + ":" + 界面写入.数字(水阁剩余分钟) + ":" + 界面写入.数字(水阁剩余秒));
    }

    private void 设按钮(int i, bool 已兑换)
    {
        if (i is < 0 or >= 入口数 || 水阁兑换道具button[i] is not { } b) return;
        if (b.TargetGraphic is Image 图 && 图集C.instance is { } 图集) 图.Sprite = 图集.获取按钮开关图(已兑换 ? 1 : 0);
        b.Interactable = !已兑换;
    }

    /// <summary>Four 8-byte entries [类型 u8][id u16][num u16][价格 u16][已兑换 u8]; null when cut short. A manual entry's id becomes the table id.</summary>
    private static List<水阁兑换>? 读入口(ByteReader r)
    {
        var 列 = new List<水阁兑换>(入口数);
        for (var i = 0; i < 入口数; i++)
        {
            int 类型 = r.ReadU8(), id = (ushort)r.ReadI16();
            // A 16-bit field names an older manual by its id's low 16 bits.
            if (类型 == 1) id = 秘诀Config.按低16位(id);
            列.Add(new 水阁兑换(类型, id, (ushort)r.ReadI16(), (ushort)r.ReadI16(), r.ReadU8()));
        }
        return r.Failed ? null : 列;
    }
}

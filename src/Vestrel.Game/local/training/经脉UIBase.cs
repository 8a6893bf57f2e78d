using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>
/// The meridian practice screen: start, continue, honey and cold-resistant practice and collecting,
/// each one request of the bare local code that the server answers from its own state of the player.
/// </summary>
public sealed class 经脉UIBase : UIBase
{
    public const string 界面名 = "经脉UI";
    public const byte 本地请求码 = local.本地请求.请求码;
    public const string 资源失败 = "资源获取失败!";
    public const string 练功失败 = "练功失败!";
    public const string 收功失败 = "收功失败!";
    public const int 首次练脉丹 = 8;

    public bool 首次进入读取资源;

    /// <summary>The one request every action sends: the code, the player key and a zero.</summary>
    public static byte[] 本地请求() => local.本地请求.读();

    protected override void Awake()
    {
        base.Awake();
        首次进入读取资源 = true;
    }

    public override void 初始化()
    {
        if (首次进入读取资源) 向服务器读取资源信息();
    }

    /// <summary>The disciple hub opens the screen with the disciple's id, which it does not use: that opening reads the counters too.</summary>
    public override void 初始化(string info) => 初始化();

    /// <summary>The actions are bound to their buttons by the template; a click only reaches the base ("BTN_返回" closes).</summary>
    public override void 点击按钮(Button btn) => base.点击按钮(btn);

    public void 向服务器读取资源信息() => 经脉资源返回处理(服务器请求C.提交byte(本地请求()));

    public void 练功方法() => 首次练功返回处理(服务器请求C.提交byte(本地请求()));

    public void 继续练功方法() => 继续练功返回处理(服务器请求C.提交byte(本地请求()));

    public void 玉蜂蜜练功() => 玉蜂蜜练功返回处理(服务器请求C.提交byte(本地请求()));

    public void 御寒练功方法() => 御寒练功返回处理(服务器请求C.提交byte(本地请求()));

    public void 收攻方法() => 收功返回处理(服务器请求C.提交byte(本地请求()));

    /// <summary>Calming the breath after a failed run puts the buttons back as the screen opened with them.</summary>
    public void 调息祛寒方法() => 回到起始(this);

    /// <summary>A failed or refused run says so and leaves only the cold-dispelling button, which leads back.</summary>
    public void 练功失败方法() => 练功失败布局(this);

    /// <summary>The failed-run layout of a practice screen, with the toast that says the run failed.</summary>
    public static void 练功失败布局(UIBase 屏)
    {
        提示(练功失败);
        显示调息祛寒(屏);
    }

    /// <summary>The buttons of a failed practice.</summary>
    private static readonly string[] 失败后隐藏 = ["BTN_继续练功", "BTN_练功", "BTN_玉蜂蜜", "BTN_收攻"];

    /// <summary>The buttons the screen opens with; the others are hidden until a run leads to them.</summary>
    public static readonly string[] 起始按钮 = ["BTN_练功", "BTN_玉蜂蜜", "BTN_收攻"];

    /// <summary>After a failed practice only the cold-dispelling button is offered.</summary>
    public static void 显示调息祛寒(UIBase 屏)
    {
        屏.显示("BTN_调息祛寒", true);
        foreach (var 名 in 失败后隐藏) 屏.显示(名, false);
    }

    /// <summary>The practice buttons as the screen opened (<paramref name="起始"/>; the meridian screen's by default): no run under way, nothing failed.</summary>
    public static void 回到起始(UIBase 屏, IReadOnlyList<string>? 起始 = null)
    {
        起始 ??= 起始按钮;
        屏.显示("BTN_调息祛寒", false);
        foreach (var 名 in 失败后隐藏) 屏.显示(名, 起始.Contains(名));
    }

    /// <summary>The resource reply (14 bytes); a missing or short one changes nothing.</summary>
    public void 经脉资源返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (回复 is null || !r.TryReadI32(out var 丹) || !r.TryReadI32(out var 蜜) || !r.TryReadI32(out var 脉)
            || !r.TryReadU8(out var 次) || !r.TryReadU8(out var 上限))
        {
            提示(资源失败);
            return;
        }
        (经脉资源.练功丹, 经脉资源.蜂蜜, 经脉资源.练脉丹, 经脉资源.已练功次数, 经脉资源.练功次数上限) = (丹, 蜜, 脉, 次, 上限);
        写计数();
    }

    /// <summary>Every counter the screen keeps, each under its name, and the purse's 灵石.</summary>
    private void 写计数()
    {
        this.设文本("TEXT_练功丹", 标("练功丹", 经脉资源.练功丹));
        this.设文本("TEXT_蜂蜜货币", 标("玉蜂蜜", 经脉资源.蜂蜜));
        this.设文本("TEXT_练脉丹", 标("练脉丹", 经脉资源.练脉丹));
        写次数();
        this.设文本("TEXT_本次练功获得练脉丹", 标("本次练脉丹", 经脉资源.本次练功获得练脉丹));
        this.设文本("TEXT_元宝", 标("灵石", 本地钱袋.元宝));
    }

    private void 写次数() => this.设文本("TEXT_练功剩余次数", "练功次数:" + 数(经脉资源.已练功次数) + "/" + 数(经脉资源.练功次数上限));

    public void 首次练功返回处理(byte[]? 回复)
    {
        if (!读状态(回复, out var s)) return;
        if (!成功(s))
        {
            练功失败方法();
            return;
        }
        开始一轮(s);
    }

    public void 继续练功返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (!读状态(回复, out var s)) return;
        if (!成功(s))
        {
            练功失败方法();
            return;
        }
        if (!r.At(1).TryReadI32(out var 得) || !r.TryReadI32(out var 元宝))
        {
            提示(练功失败);
            return;
        }
        翻倍文本(s);
        写继续(得, 元宝);
    }

    public void 玉蜂蜜练功返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (!读状态(回复, out var s)) return;
        // A refused honey practice keeps the run as it was, and says so.
        if (!成功(s))
        {
            提示(练功失败);
            return;
        }
        if (!r.At(1).TryReadI32(out var 得) || !r.TryReadI32(out var 元宝) || !r.TryReadI32(out var 蜜))
        {
            提示(练功失败);
            return;
        }
        翻倍文本(s);
        写继续(得, 元宝);
        经脉资源.蜂蜜 = 蜜;
        this.设文本("TEXT_蜂蜜货币", 标("玉蜂蜜", 蜜));
    }

    public void 御寒练功返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (!读状态(回复, out var s)) return;
        if (!成功(s))
        {
            练功失败方法();
            return;
        }
        if (!r.At(1).TryReadI32(out var 丹))
        {
            提示(练功失败);
            return;
        }
        this.显示("BTN_去冲穴", false);
        this.显示("BTN_御寒练功", false);
        开始一轮(s);
        经脉资源.练功丹 = 丹;
        this.设文本("TEXT_练功丹", 标("练功丹", 丹));
    }

    public void 收功返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (!读状态(回复, out var s)) return;
        // A refused collect changes nothing, and says so.
        if (s != 1)
        {
            提示(收功失败);
            return;
        }
        if (!r.At(1).TryReadU8(out var 次) || !r.TryReadI32(out var 脉))
        {
            提示(练功失败);
            return;
        }
        经脉资源.已练功次数 = 次;
        经脉资源.练脉丹 = 脉;
        this.设文本("TEXT_练脉丹", 标("练脉丹", 脉));
        写次数();
        经脉资源.本次练功获得练脉丹 = 0;
        this.设文本("TEXT_本次练功获得练脉丹", 标("本次练脉丹", 0));
        var 用完 = 次 >= 经脉资源.练功次数上限;
        this.显示("BTN_练功", !用完);
        if (!用完) return;
        this.显示("BTN_去冲穴", true);
        this.显示("BTN_御寒练功", true);
    }

    private void 开始一轮(byte s)
    {
        经脉资源.本次练功获得练脉丹 = 首次练脉丹;
        this.设文本("TEXT_本次练功获得练脉丹", 标("本次练脉丹", 首次练脉丹));
        this.显示("BTN_继续练功", true);
        翻倍文本(s);
        this.显示("BTN_练功", false);
    }

    private void 写继续(int 得, int 元宝)
    {
        经脉资源.本次练功获得练脉丹 = 得;
        资源管理器.更新元宝(元宝);
        this.设文本("TEXT_本次练功获得练脉丹", 标("本次练脉丹", 得));
        this.设文本("TEXT_元宝", 标("灵石", 本地钱袋.元宝));
    }

    /// <summary>Byte 0 of a reply; a missing reply shows the failure and reads nothing.</summary>
    private bool 读状态(byte[]? 回复, out byte s)
    {
        s = 0;
        if (回复 is { Length: > 0 })
        {
            s = 回复[0];
            return true;
        }
        提示(练功失败);
        return false;
    }

    private static bool 成功(byte s) => s is >= 100 and <= 199;

    private void 翻倍文本(byte s) => this.设文本("TEXT_可能翻倍", s % 100 == 2 ? "可能翻倍" : "可能翻3倍");

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static string 标(string 名, int v) => 名 + ":" + 数(v);
}

using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The formation chest game, kept by the server: the chest chances, the day's attempts and the
/// eight cells of the formation in play come from the replies to the bare local request. The
/// entry set (enter, one-click calling card, one-click break) shows while no formation is laid
/// out, the formation set (break, calling card, plan before acting, collect) while one is. Four
/// actions cost 元宝 and are refused on the device when the player has too few. A reply that lays
/// out nothing (none, a refusal, a short one) says the action failed and leaves the page as it was,
/// and so does a collection answered with nothing but zeros.
/// </summary>
public sealed class 遁甲符UIBase : UIBase
{
    public const string 界面名 = "遁甲符UI";
    public const string 元宝不足 = "元宝不足!";
    public const int 拜帖价格 = 40;
    public const int 谋定价格 = 15;
    public const int 一键价格 = 120;
    public const int 格数 = 8;

    public static readonly string[] 入口按钮 = ["BTN_闯阵", "BTN_一键拜帖", "BTN_一键破阵"];
    public static readonly string[] 阵中按钮 = ["BTN_破阵", "BTN_递上拜贴", "BTN_谋后而动", "BTN_收取"];

    public bool 首次进入读取资源 = true;
    public Text? T金概率;
    public Text? T银概率;
    public Text? T铜概率;
    public Text? T今日剩余闯阵次数;
    public GameObject? 星宿阵obj;
    public GameObject? 阵Content;
    public GameObject? 递上拜帖提示;
    public GameObject? 谋定后动提示;
    public GameObject? 一键拜帖提示;
    public GameObject? 一键破阵提示;
    public int[] 当前阵数字 = new int[格数];
    public int[] 当前阵颜色 = new int[格数];
    public List<int> 本次奖励idList = [];

    /// <summary>Does nothing: the page is read and laid out when the screen object is shown.</summary>
    public override void 初始化()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (首次进入读取资源)
        {
            向服务器读取资源信息();
            首次进入读取资源 = false;
        }
        初始化页面();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_闯阵": 闯阵方法(); break;
            case "BTN_破阵": 破阵方法(); break;
            case "BTN_收取": 收取方法(); break;
            case "BTN_递上拜贴": 点击递上拜帖(); break;
            case "BTN_确认递上拜帖": 确认递上拜帖(); break;
            case "BTN_取消递上拜帖": 取消递上拜帖(); break;
            case "BTN_谋后而动": 点击谋定后动(); break;
            case "BTN_确认谋定后动": 确认谋定后动(); break;
            case "BTN_取消谋定后动": 取消谋定后动(); break;
            case "BTN_一键拜帖": 点击一键拜帖(); break;
            case "BTN_确认一键拜帖": 确认一键拜帖(); break;
            case "BTN_取消一键拜帖": 取消一键拜帖(); break;
            case "BTN_一键破阵": 点击一键破阵(); break;
            case "BTN_确认一键破阵": 确认一键破阵(); break;
            case "BTN_取消一键破阵": 取消一键破阵(); break;
        }
        base.点击按钮(btn);
    }

    public void 向服务器读取资源信息() => 遁甲符资源返回处理(发送());

    public void 闯阵方法() => 闯阵方法返回处理(发送());

    public void 破阵方法() => 破阵方法返回处理(发送());

    public void 确认递上拜帖()
    {
        if (付得起(拜帖价格)) 递上拜帖返回处理(发送());
    }

    public void 确认谋定后动()
    {
        if (付得起(谋定价格)) 谋定后动返回处理(发送());
    }

    public void 收取方法() => 收取方法返回处理(发送());

    public void 确认一键拜帖()
    {
        一键拜帖提示?.SetActive(false);
        if (付得起(一键价格)) 一键拜帖返回处理(发送());
    }

    public void 确认一键破阵()
    {
        一键破阵提示?.SetActive(false);
        if (付得起(一键价格)) 一键破阵返回处理(发送());
    }

    public void 点击递上拜帖() => 递上拜帖提示?.SetActive(true);
    public void 取消递上拜帖() => 递上拜帖提示?.SetActive(false);
    public void 点击谋定后动() => 谋定后动提示?.SetActive(true);
    public void 取消谋定后动() => 谋定后动提示?.SetActive(false);
    public void 点击一键拜帖() => 一键拜帖提示?.SetActive(true);
    public void 取消一键拜帖() => 一键拜帖提示?.SetActive(false);
    public void 点击一键破阵() => 一键破阵提示?.SetActive(true);
    public void 取消一键破阵() => 一键破阵提示?.SetActive(false);

    /// <summary>The day's attempts, the three chances; no reply or one shorter than 13 bytes shows the failure and changes nothing.</summary>
    public void 遁甲符资源返回处理(byte[]? 回复)
    {
        if (回复 is null || !读资源(回复)) 提示("资源获取失败!");
    }

    /// <summary>As breaking; a formation the reply lays out is shown with the formation set.</summary>
    public void 闯阵方法返回处理(byte[]? 回复)
    {
        if (读阵(回复, "闯阵失败!", false)) 显示阵中();
    }

    public void 破阵方法返回处理(byte[]? 回复) => 读阵(回复, "破阵失败!", false);

    public void 递上拜帖返回处理(byte[]? 回复) => 读阵(回复, "递上拜帖失败!", true);

    public void 谋定后动返回处理(byte[]? 回复) => 读阵(回复, "谋定后动失败!", true);

    /// <summary>As the calling card; a formation the reply lays out is shown with the formation set.</summary>
    public void 一键破阵返回处理(byte[]? 回复)
    {
        if (读阵(回复, "一键破阵失败!", true)) 显示阵中();
    }

    public void 收取方法返回处理(byte[]? 回复) => 读收取(回复, "收取失败!");

    public void 一键拜帖返回处理(byte[]? 回复) => 读收取(回复, "一键拜帖失败!");

    /// <summary>The entry state or the formation state, from the stored values and cells.</summary>
    public void 初始化页面()
    {
        写(T金概率, 数(遁甲符资源.金宝箱概率) + "%");
        写(T银概率, 数(遁甲符资源.银宝箱概率) + "%");
        写(T铜概率, 数(遁甲符资源.铜宝箱概率) + "%");
        写(T今日剩余闯阵次数, "今日闯阵:" + 数(遁甲符资源.今日已闯阵次数) + "/" + 数(遁甲符资源.每日闯阵次数));
        if (当前阵数字[0] != 0)
        {
            显示阵中();
            阵图展示();
            return;
        }
        星宿阵obj?.SetActive(false);
        按钮组(阵中按钮, false);
        按钮组(入口按钮, 遁甲符资源.今日已闯阵次数 < 遁甲符资源.每日闯阵次数);
    }

    public void 阵图展示()
    {
        if (阵Content is null) return;
        var i = 0;
        foreach (var 格 in 阵Content.Children)
        {
            if (i >= 格数) break;
            写(格.GetChild(0)?.GetComponent<Text>(), 数(当前阵数字[i]));
            i++;
        }
    }

    /// <summary>
    /// The cells (and the ingot total) of a reply; whether a formation was laid out. No reply, a
    /// refusal (a zero first cell) or a short reply shows the action's failure and changes nothing.
    /// </summary>
    private bool 读阵(byte[]? 回复, string 失败, bool 带元宝)
    {
        var r = new ByteReader(回复);
        var 元宝 = 0;
        if (回复 is null || !r.TryReadBytes(格数, out var 格) || 格[0] == 0 || (带元宝 && (!r.TryReadI32(out 元宝) || 元宝 < 0)))
        {
            提示(失败);
            return false;
        }
        for (var i = 0; i < 格数; i++)
        {
            当前阵数字[i] = 格[i] % 10;
            当前阵颜色[i] = 格[i] / 100;
        }
        if (带元宝) 资源管理器.更新元宝(元宝);
        阵图展示();
        return true;
    }

    /// <summary>
    /// A collection's reply (the resource layout and the reward ids). A collection always follows an
    /// attempt of the day, so a reply of nothing but zeros (no attempt, every chance 0, no reward)
    /// is a refusal, as the demo world answers every bare local request: it says the action failed
    /// and changes nothing, as a missing or short reply does.
    /// </summary>
    private void 读收取(byte[]? 回复, string 失败)
    {
        if (回复 is null || Array.TrueForAll(回复, b => b == 0) || !读资源(回复))
        {
            提示(失败);
            return;
        }
        Array.Clear(当前阵数字);
        Array.Clear(当前阵颜色);
        本次奖励idList = 回复.Length > 13 ? 回复[13..].Select(b => (int)b).ToList() : [];
        初始化页面();
    }

    private static bool 读资源(byte[] 回复)
    {
        var r = new ByteReader(回复);
        if (!r.TryReadU8(out var 次数) || !r.TryReadI32(out var 金) || !r.TryReadI32(out var 银) || !r.TryReadI32(out var 铜)
            || 金 < 0 || 银 < 0 || 铜 < 0)
            return false;
        (遁甲符资源.今日已闯阵次数, 遁甲符资源.金宝箱概率, 遁甲符资源.银宝箱概率, 遁甲符资源.铜宝箱概率) = (次数, 金, 银, 铜);
        return true;
    }

    private void 显示阵中()
    {
        星宿阵obj?.SetActive(true);
        按钮组(阵中按钮, true);
        按钮组(入口按钮, false);
    }

    private void 按钮组(string[] 名们, bool 显示)
    {
        foreach (var 名 in 名们) this.显示(名, 显示);
    }

    private static bool 付得起(int 价格)
    {
        if (本地钱袋.元宝 >= 价格) return true;
        提示(元宝不足);
        return false;
    }

    private static byte[]? 发送() => 服务器请求C.提交byte(本地请求.读());

    private static void 写(Text? 字, string 文)
    {
        if (字 is not null) 字.Value = 文;
    }

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}

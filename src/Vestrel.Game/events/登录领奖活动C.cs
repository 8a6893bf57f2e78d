using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The login-reward event (module "登录领奖活动"): one reward list per day of the event, today's
/// claimed with 255/116, a missed day made up for 100 灵石 with 255/117 after a confirmation. The
/// event's state is static, read with 255/115 each time the screen is shown and once per run by the
/// main page's button.
/// </summary>
public sealed class 登录领奖活动C : UI基类
{
    public const string 模块名 = "登录领奖活动";
    public const byte 读取子码 = 115;
    public const byte 领取子码 = 116;
    public const byte 补领子码 = 117;
    public const int 补领花费 = 100;

    /// <summary>One day of the event: its 1-based number and its rewards.</summary>
    public readonly record struct 登录领奖活动Data(int 活动第几天, List<奖励展示Data> 奖励list);

    public static int 活动持续天数 { get; private set; }

    /// <summary>Today's 0-based index within the event.</summary>
    public static int 活动第几天 { get; private set; }

    /// <summary>Per day: 1 claimed, 0 not.</summary>
    public static int[] 领取情况 { get; private set; } = [];

    public static List<登录领奖活动Data> 活动list { get; private set; } = new();

    /// <summary>Set after the main page's first read of the run.</summary>
    public static bool 主页面读取过了 { get; set; }

    /// <summary>The past day waiting in the confirmation.</summary>
    public int 补领序号 { get; private set; }

    private readonly List<GameObject> _行 = new();

    public static void 重置()
    {
        活动持续天数 = 活动第几天 = 0;
        领取情况 = [];
        活动list = new();
        主页面读取过了 = false;
    }

    /// <summary>Whether today's reward is still there to claim.</summary>
    public static bool 今日未领 => (uint)活动第几天 < (uint)领取情况.Length && 领取情况[活动第几天] == 0;

    public override void 初始化(int id)
    {
    }

    /// <summary>Reads the event with 255/115; the whole reply is read before anything is taken.</summary>
    public static bool 读取登录活动信息接口()
    {
        var 回复 = 服务器请求C.提交byte(请求构造.新子码请求(读取子码, 11).ToArray());
        if (回复 is null)
        {
            提示("读取失败");
            return false;
        }
        if (回复.Length == 0 || 回复[0] != 1) return false;
        var 读 = new ByteReader(回复).At(1);
        int 天数 = 读.ReadU8();
        int 今天 = 读.ReadU8();
        var 情况 = new int[天数];
        for (var i = 0; i < 天数; i++) 情况[i] = 读.ReadU8();
        var 列表 = new List<登录领奖活动Data>(天数);
        var 完整 = !读.Failed;
        for (var i = 0; i < 天数 && 完整; i++)
        {
            var 奖励 = new List<奖励展示Data>();
            完整 = 奖励列表读取.读取(读, 奖励);
            列表.Add(new 登录领奖活动Data(i + 1, 奖励));
        }
        if (!完整)
        {
            提示("读取失败");
            return false;
        }
        活动持续天数 = 天数;
        活动第几天 = 今天;
        领取情况 = 情况;
        活动list = 列表;
        return true;
    }

    public override void 数据填充()
    {
        读取登录活动信息接口();
        var 父 = GameObject.FindDeep("奖励父物体");
        var 模板 = GameObject.Find("模板区/奖励预制体");
        _行.Clear();
        if (父 is null || 模板 is null) return;
        UITool.清空子物体(父);
        for (var i = 0; i < 活动list.Count; i++)
        {
            var 行 = 可复制模板.复制(模板, 父);
            if (行 is null) return;
            行.SetActive(true);
            _行.Add(行);
            var 日 = 活动list[i];
            行.写子文本("描述", string.Join("/", 日.奖励list.Select(r =>
                奖励名字来源.名字(r.奖励类型, r.奖励id, 0) + "*" + r.奖励num.ToString(CultureInfo.InvariantCulture))));
            行.写子文本("天数", 活动持续天数 == 1 ? "" : "第" + 日.活动第几天.ToString(CultureInfo.InvariantCulture) + "天");
            var 按钮 = 行.GetChild(2);
            if (按钮 is null) continue;
            var 已领 = i < 领取情况.Length && 领取情况[i] == 1;
            按钮.SetActive(i <= 活动第几天);
            写按钮字(按钮, 已领 ? "已领取" : i < 活动第几天 ? "补领" : "领取");
            var 天 = i;
            按钮.GetComponent<Button>()?.OnClick.AddListener(() => 领取奖励方法(天));
        }
    }

    /// <summary>The row button of day <paramref name="i"/>: today or later is claimed, a past day goes to the confirmation.</summary>
    public void 领取奖励方法(int i)
    {
        if (i < 0 || i >= 领取情况.Length) return;
        if (领取情况[i] > 0) 提示("奖励已经领取过了");
        else if (i >= 活动第几天) 领取返回处理(服务器请求C.提交byte(天请求(领取子码, i)), false);
        else
        {
            补领序号 = i;
            this.设面板("确认补签页面", true);
        }
    }

    /// <summary>The confirmation's button: pays nothing itself, the reply's totals replace the balances.</summary>
    public void 补领奖励方法()
    {
        if ((uint)补领序号 < (uint)领取情况.Length && 领取情况[补领序号] > 0) 提示("奖励已经领取过了");
        else if (资源管理器.判断金叶子与元宝是否满足(补领花费)) 领取返回处理(服务器请求C.提交byte(天请求(补领子码, 补领序号)), true);
        else 提示("灵石不足");
    }

    private static byte[] 天请求(byte 子码, int 天) => 请求构造.新子码请求(子码, 11).WriteU8((byte)天).ToArray();

    /// <summary>
    /// A claim's or make-up's reply: the day index at 1, its rewards from 2 and, for a make-up, the
    /// two balances. Read whole first; a short reply or an unknown day is the claim's failure.
    /// </summary>
    public void 领取返回处理(byte[]? 回复, bool 补领)
    {
        if (回复 is null)
        {
            提示("领取失败");
            return;
        }
        if (回复.Length == 0 || 回复[0] != 1) return;
        var 读 = new ByteReader(回复).At(1);
        int 天 = 读.ReadU8();
        var 奖励 = new List<奖励展示Data>();
        var 完整 = 奖励列表读取.读取(读, 奖励);
        int 元宝 = 0, 金叶子 = 0;
        if (补领)
        {
            元宝 = 读.ReadI32();
            金叶子 = 读.ReadI32();
        }
        if (!完整 || 读.Failed || 天 >= 领取情况.Length)
        {
            提示("领取失败");
            return;
        }
        提示("领取成功!");
        if (补领) this.设面板("确认补签页面", false);
        领取情况[天] = 1;
        if (天 < _行.Count && _行[天].GetChild(2) is { } 按钮)
        {
            写按钮字(按钮, "已领取");
            if (按钮.GetComponent<Button>() is { } 钮)
            {
                钮.OnClick.RemoveAllListeners();
                钮.OnClick.RemovePersistentListeners();
            }
        }
        UIManager.instance?.通用奖励弹出(奖励);
        if (!补领) return;
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "确认补领按钮":
                补领奖励方法();
                break;
            case "取消补领按钮":
                this.设面板("确认补签页面", false);
                break;
            case "关闭奖励展示页面":
                this.设面板("奖励展示页面", false);
                break;
            case "关闭按钮":
                主页面C.instance?.开关登录领奖活动(true);
                break;
        }
    }

    /// <summary>
    /// The main page's button: shown or hidden; when shown, the event is read once per run and the
    /// button's second child, its red dot, shows while today's reward is unclaimed.
    /// </summary>
    public static void 主页面按钮(GameObject? 按钮, bool 显示)
    {
        if (按钮 is null) return;
        按钮.SetActive(显示);
        if (!显示) return;
        if (!主页面读取过了)
        {
            读取登录活动信息接口();
            主页面读取过了 = true;
        }
        按钮.GetChild(1)?.SetActive(今日未领);
    }

    private static void 写按钮字(GameObject 按钮, string 文本)
    {
        if (按钮.GetChild(0)?.GetComponent<Text>() is { } 文) 文.Value = 文本;
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}

using System.Globalization;
using Vestrel.Engine.Storage;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The settings page (module "设置"): the account and the version, the music, sound-effect and
/// weather switches kept in the save data (1 on, 0 off; a missing music or effect switch reads as
/// off, a missing weather switch as on, as the main page's rain reads it) and the gift-code panel,
/// which redeems a code with request 229 at most once every five seconds.
/// </summary>
public sealed class 设置UI : UI基类
{
    public const string 模块名 = "设置";
    public const string 天气特效开关键 = 主页面C.天气特效开关键;
    public const float 兑换间隔 = 5f;

    /// <summary>The real-time reading of the last redeem that passed the throttle; the first passes at once.</summary>
    public static double 上次观看视频time { get; private set; } = -兑换间隔;

    /// <summary>What was last applied on this page: 1 on, 0 off, -1 nothing yet.</summary>
    public int 音乐音量 { get; private set; } = -1;

    public int 音效音量 { get; private set; } = -1;
    public int 天气特效开关 { get; private set; } = -1;

    private ISaveStore 存档 => World.Services.SaveStore;

    public static void 重置() => 上次观看视频time = -兑换间隔;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (文本容器.TryGetValue("T玩家ID", out var 账号))
        {
            账号.Literal = true;
            账号.Value = 存档控制器.Instance.当前角色.账号;
        }
        this.设文本("T版本号", "V1." + 登录注册C.GetAppVersionCode(World.Services.AppVersion).ToString(CultureInfo.InvariantCulture));
        var 音乐 = 存档.GetInt(音乐音效管理器.音乐设置键, 0);
        var 音效 = 存档.GetInt(音乐音效管理器.音效设置键, 0);
        set音乐(音乐);
        set音效(音效);
        // The page shows the switch the rain obeys, without saving it or touching the rain.
        天气特效开关 = 存档.GetInt(天气特效开关键, 1);
        标记("开启天气特效按钮", "关闭天气特效按钮", 天气特效开关);
    }

    public void set音乐(int v)
    {
        if (v == 音乐音量) return;
        音乐音量 = v;
        音乐音效管理器.instance?.静音音乐(v == 0);
        保存(音乐音效管理器.音乐设置键, v);
        标记("开启音乐按钮", "关闭音乐按钮", v);
    }

    /// <summary>Applies the effect switch every time, also with an unchanged value.</summary>
    public void set音效(int v)
    {
        音效音量 = v;
        音乐音效管理器.instance?.静音音效(v == 0);
        保存(音乐音效管理器.音效设置键, v);
        标记("开启音效按钮", "关闭音效按钮", v);
    }

    public void set天气特效开关(int v)
    {
        if (v == 天气特效开关) return;
        天气特效开关 = v;
        保存(天气特效开关键, v);
        标记("开启天气特效按钮", "关闭天气特效按钮", v);
        if (v == 1) 主页面C.instance?.开启下雨特效();
        else if (v == 0) 主页面C.instance?.关闭下雨特效();
    }

    private void 保存(string 键, int v)
    {
        存档.SetInt(键, v);
        存档.Save();
    }

    /// <summary>Hides both marks (child 1 of each button), then shows the "on" mark for 1 or the "off" mark for 0.</summary>
    private void 标记(string 开, string 关, int v)
    {
        var 开标 = 按钮容器.GetValueOrDefault(开)?.GameObject.GetChild(1);
        var 关标 = 按钮容器.GetValueOrDefault(关)?.GameObject.GetChild(1);
        开标?.SetActive(v == 1);
        关标?.SetActive(v == 0);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "开启音乐按钮": set音乐(1); break;
            case "关闭音乐按钮": set音乐(0); break;
            case "开启音效按钮": set音效(1); break;
            case "关闭音效按钮": set音效(0); break;
            case "兑换码按钮": this.设面板("兑换码页面", true); break;
            case "兑换按钮": 点击兑换按钮(); break;
            case "关闭兑换码页面按钮": 关闭兑换页面(); break;
            case "开启天气特效按钮": set天气特效开关(1); break;
            case "关闭天气特效按钮": set天气特效开关(0); break;
        }
    }

    public void 关闭兑换页面() => this.设面板("兑换码页面", false);

    /// <summary>Redeems the code in "Input兑换码"; the throttle is renewed by every attempt it lets through, an empty code included.</summary>
    public void 点击兑换按钮()
    {
        var 现在 = World.Time.RealtimeSinceStartup;
        if (现在 - 上次观看视频time < 兑换间隔)
        {
            提示("操作繁忙，请稍后再试。");
            return;
        }
        上次观看视频time = 现在;
        var 码 = 输入框容器.GetValueOrDefault("Input兑换码")?.Text ?? "";
        if (码.Length == 0)
        {
            提示("兑换码不能为空");
            return;
        }
        兑换码返回处理(服务器请求C.提交byte(主页面C.兑换码请求(码)));
    }

    /// <summary>Status 1: "兑换码成功" and the rewards into the common pop-up; anything else, a short reply included, "兑换码无效".</summary>
    public void 兑换码返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 奖励 = new List<奖励展示Data>();
        if (读.ReadU8() != 1 || !奖励列表读取.读取行(读, 读.ReadI16(), 奖励))
        {
            提示("兑换码无效");
            return;
        }
        提示("兑换码成功");
        UIManager.instance?.通用奖励弹出(奖励);
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}

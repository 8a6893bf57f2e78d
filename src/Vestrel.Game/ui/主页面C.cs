using System.Text;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.inventory;

namespace Vestrel.Game.ui;

/// <summary>
/// The hub screen (module "主页面", on the top layer, so hiding the default layer never touches it):
/// the sect's header, the module buttons with their locks and red dots, the marquee, the letter
/// re-read every 120 seconds and the gift-code panel. It ends the post-login load and sends a new
/// account on to its opening story.
/// </summary>
public sealed partial class 主页面C : UI基类
{
    public const byte 兑换码请求码 = 229;
    public const int 兑换奖励道具 = 47;
    public const float 定时间隔 = 120f;

    /// <summary>The weather icons by <see cref="资源管理器.天气"/>: day clear, snow, rain, then night.</summary>
    public static readonly string[] 天气名 = ["zhouqing", "zhouxue", "zhouyu", "yeqing", "yexue", "yeyu"];

    public static 主页面C? instance { get; private set; }

    /// <summary>The save-data switch of the weather effect (1 on, the default).</summary>
    public const string 天气特效开关键 = "天气特效开关";

    public float 加载传书倒计时 = 定时间隔;

    /// <summary>The rain effect: the page's own rain object unless one was set before the page was made.</summary>
    public static Vestrel.Engine.Scene.GameObject? 下雨特效 { get; set; }

    /// <summary>The weather the rain was last set for; −1 before the header is first written.</summary>
    private int _雨按天气 = -1;

    /// <summary>The number the page was last opened with: 1 after the first-run naming, 0 after a login.</summary>
    public int 新号;

    public static void 重置()
    {
        instance = null;
        下雨特效 = null;
    }

    /// <summary>Rain shows in rainy weather (day or night) while the saved switch is on.</summary>
    public void 开启下雨特效() =>
        下雨特效?.SetActive(资源管理器.天气 is 2 or 5 && 存档控制器.存储.GetInt(天气特效开关键, 1) == 1);

    public void 关闭下雨特效() => 下雨特效?.SetActive(false);

    protected override void 创建()
    {
        base.创建();
        instance = this;
        下雨特效 ??= GameObject.Find(雨幕C.物体名);
        主页面红点.刷新联盟红点 = 状态 => instance?.刷新联盟红点(状态);
        主页面红点.刷新界面红点 = 强制 => instance?.刷新界面红点(强制);
        音乐音效管理器.instance?.播放音乐(0);
        if (文本容器.TryGetValue("T跑马灯", out var 跑马灯)) curY = 跑马灯.GameObject.Rect.AnchoredPosition.Y;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The page does not refill when it is shown again.</summary>
    protected override void OnEnable()
    {
    }

    public override void 初始化(int ID)
    {
        新号 = ID;
        数据填充();
    }

    /// <summary>After the first-run naming (opened with 1): re-reads the account's ledger, stores and the day's data, then refreshes.</summary>
    public override void 数据填充()
    {
        if (新号 != 1) return;
        关闭登录界面();
        日常显示();
        资源管理器.向服务器读取资源信息();
        背包config.向服务器读取背包道具列表();
        // The day's reads (sign-in, monthly card, the activity list), which the load chain's end did not reach on this road.
        events.事件接入.每日拉取();
        GameMainData.instance?.登录后加载的数据();
        // The first-run road skipped the load chain: the named sect reads its roster, equipment and arts now.
        资源加载面板C.读取新门派存储();
        刷新主页面();
        执行填充(null);
    }

    /// <summary>The end of the post-login load: a new account goes to its opening story, any other account onto the page.</summary>
    public void 资源读取完成初始化页面()
    {
        var 新账号 = 资源管理器.门派名字.Length == 0;
        刷新主页面();
        if (新账号)
        {
            打开门派起名页面();
            return;
        }
        关闭登录界面();
        执行填充(null);
        日常显示();
        events.活动工具C.读取今日活动列表();
        if (新手引导钩子.引导进度() != 0) UIManager.instance?.OpenUI("公告");
    }

    /// <summary>Writes the ledger into the header, the stored face into the avatar widget.</summary>
    public void 刷新主页面()
    {
        this.写文本("门派名字", 玩家文字.防标记(资源管理器.门派名字));
        this.写文本("门派等级", 界面写入.数字(资源管理器.等级));
        this.写文本("vip", "VIP" + 界面写入.数字(资源管理器.Vip等级));
        this.写文本("元宝num", 界面写入.数字(资源管理器.元宝));
        this.写文本("金锭num", 界面写入.数字(资源管理器.金叶子));
        this.写文本("now体力", 界面写入.数字(资源管理器.体力));
        this.写文本("max体力", 界面写入.数字(资源管理器.体力Max));
        this.写文本("银两num", 界面写入.数字(资源管理器.银两));
        this.写文本("now门派经验", 浮点文本.显示(资源管理器.当前门派经验));
        资源管理器.当前门派经验Max = 资源管理器.门派升级经验();
        this.写文本("max门派经验", 浮点文本.显示(资源管理器.当前门派经验Max));
        if (Slider容器.TryGetValue("jindutiao", out var 进度))
            进度.Value = 资源管理器.当前门派经验Max > 0 ? 资源管理器.当前门派经验 / 资源管理器.当前门派经验Max : 0f;
        if (图容器.TryGetValue("tianqi_image", out var 天气图) && 资源管理器.天气 >= 0 && 资源管理器.天气 < 天气名.Length)
            天气图.Sprite = "pic/Tianqi/" + 天气名[资源管理器.天气];
        // The rain follows the weather when it changes; in between, the battle screens and the
        // settings switch turn it off and on.
        if (资源管理器.天气 != _雨按天气)
        {
            _雨按天气 = 资源管理器.天气;
            开启下雨特效();
        }
        if (面板容器.TryGetValue("玩家头像", out var 头像面板))
            头像面板.GetComponent<onboarding.玩家头像C>()?.设置头像数据(资源管理器.相貌性别, 资源管理器.脸型序号, 资源管理器.眼睛序号,
                资源管理器.眉毛序号, 资源管理器.头发序号, 资源管理器.鼻子序号, 资源管理器.嘴巴序号, 资源管理器.胡子序号);
    }

    /// <summary>Lock marks and red dots of the module buttons; shows "日常" when one of its buttons is shown (never hides it).</summary>
    public void 初始主页面按钮显示()
    {
        执行填充(null);
        if (日常按钮可见()) this.显示面板("日常", true);
    }

    /// <summary>Child 2 of the button "联盟" is its red dot.</summary>
    public void 刷新联盟红点(bool state)
    {
        if (按钮容器.TryGetValue("联盟", out var 钮)) 钮?.GameObject.GetChild(2)?.SetActive(state);
    }

    /// <summary>
    /// A forced refresh first re-reads the daily tasks when a feature did one since the last read,
    /// then redraws the red dots.
    /// </summary>
    public void 刷新界面红点(bool 强制刷新)
    {
        if (!强制刷新) return;
        if (events.每日任务Data.进行了还没有完成的任务)
        {
            GameMainData.instance?.每日任务初始化数据();
            events.每日任务Data.进行了还没有完成的任务 = false;
        }
        红点刷新();
    }

    /// <summary>Shows or hides the login-reward button; a shown button reads the event once per run and shows its red dot.</summary>
    public void 开关登录领奖活动(bool state) =>
        events.登录领奖活动C.主页面按钮(按钮容器.GetValueOrDefault("登录领奖活动")?.GameObject, state);

    public void 打开登录领奖活动() => UIManager.instance?.OpenUI("登录领奖活动");

    /// <summary>The first step of a new account's road: the opening story.</summary>
    public void 打开门派起名页面() => UIManager.instance?.OpenUI("开场剧情");

    public void 打开cdk页面() => this.显示面板("兑换码页面", true);

    public void 关闭兑换页面() => this.显示面板("兑换码页面", false);

    /// <summary>Sends the gift code; the panel stays open with its text.</summary>
    public void 点击兑换按钮()
    {
        var 码 = 输入框容器.TryGetValue("Input兑换码", out var 框) ? 框.Text : "";
        if (码.Length == 0)
        {
            提示("兑换码不能为空");
            return;
        }
        兑换码返回处理(服务器请求C.提交byte(兑换码请求(码)));
    }

    /// <summary>Request 229: the code's UTF-8 length as a 32-bit integer at 9, then the code (13 + its length).</summary>
    public static byte[] 兑换码请求(string 码)
    {
        ArgumentNullException.ThrowIfNull(码);
        return 请求构造.新请求(兑换码请求码, 13 + Encoding.UTF8.GetByteCount(码)).At(9).WriteStringI32Length(码).ToArray();
    }

    /// <summary>The toast when the gift-code request got no reply at all.</summary>
    public const string 兑换网络失败提示 = "网络连接失败，请稍后再试";

    /// <summary>
    /// Status 1: "兑换码成功" and item 47 into the bag. A server that refuses the code says
    /// "兑换码无效"; no reply at all says the network failed, not that the code was bad.
    /// </summary>
    public void 兑换码返回处理(byte[]? 返回字节数组)
    {
        if (返回字节数组 is null)
        {
            提示(兑换网络失败提示);
            return;
        }
        if (返回字节数组.Length == 0 || 返回字节数组[0] != 1)
        {
            提示("兑换码无效");
            return;
        }
        提示("兑换码成功");
        背包config.物品放入背包(兑换奖励道具, 1);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "打开兑换码":
                打开cdk页面();
                return;
            case "关闭兑换码":
                关闭兑换页面();
                return;
            case "兑换按钮":
                点击兑换按钮();
                return;
        }
        base.点击按钮(btn);
    }

    /// <summary>The marquee's request and the letters' re-read, each every 120 seconds while the page is active.</summary>
    protected override void FixedUpdate()
    {
        if (读取跑马灯倒计时 > 0f) 读取跑马灯倒计时 -= Vestrel.Engine.Scene.Time.FixedDeltaTime;
        else
        {
            查询跑马灯接口();
            读取跑马灯倒计时 = 定时间隔;
        }
        传书定时加载();
    }

    public void 传书定时加载()
    {
        if (加载传书倒计时 <= 0f)
        {
            GameMainData.instance?.传书初始化数据();
            红点刷新();
            加载传书倒计时 = 定时间隔;
        }
        else 加载传书倒计时 -= Vestrel.Engine.Scene.Time.FixedDeltaTime;
    }

    protected override void Update() => 跑马灯运行();

    private void 日常显示() => this.显示面板("日常", 日常按钮可见());

    private bool 日常按钮可见() =>
        (按钮容器.GetValueOrDefault("每日任务")?.GameObject.ActiveSelf ?? false)
        || (按钮容器.GetValueOrDefault("签到")?.GameObject.ActiveSelf ?? false);

    private static void 关闭登录界面() => 登录注册C.instance?.关闭页面();

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}

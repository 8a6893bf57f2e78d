using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

/// <summary>
/// The sect tournament page (module "紫禁之巅"): sign-up on a road (a stat bonus), the first
/// evening's two qualifying rounds with the second bonus pick, then the final bracket (the partial
/// file 对阵). The server holds the stage; each showing reads it, and every countdown that runs
/// out reads it again and rebuilds the page.
/// </summary>
public sealed partial class 紫禁之巅C : UI基类
{
    public const string 模块名 = "紫禁之巅";

    /// <summary>The stage the server gives when nobody signed up.</summary>
    public const int 无人报名阶段 = 100;

    /// <summary>A second bonus of this or more: the pick is still open.</summary>
    public const int 待选加成 = 5;

    public const float 提交阵容间隔秒 = 60f;

    /// <summary>
    /// The least real time between two readings the countdown asks for once its target has passed,
    /// in seconds: a target the server's stage has not caught up with is asked again this often.
    /// </summary>
    public const float 重读间隔秒 = 5f;

    /// <summary>Per bonus code 1-4: the text that shows its total, the stat's name and what one pick adds (HP 18, attack 12, defence 15, internal power 16).</summary>
    private static readonly (string 文本, string 属性, int 值)[] 加成 =
        [("T血量加成", "血量", 18), ("T攻击加成", "攻击", 12), ("T防御加成", "防御", 15), ("T内力加成", "内力", 16)];

    /// <summary>The stat a bonus code 1-4 raises, as its choices name it.</summary>
    public static string 加成属性(int 加成码) => 加成[加成码 - 1].属性;

    /// <summary>What one pick of a bonus code 1-4 adds, as its choices show it: "+18%".</summary>
    public static string 加成幅度(int 加成码) => "+" + 数(加成[加成码 - 1].值) + "%";

    private static readonly string[] 奖励tab = ["查看联盟奖励按钮", "查看个人奖励按钮", "查看新秀奖励按钮"];
    private static readonly string[] 奖励面板 = ["联盟奖励面板", "个人奖励面板", "新秀奖励面板"];

    public static 紫禁之巅C? instance { get; private set; }

    /// <summary>0 not signed up, 1 signed up.</summary>
    public int 报名情况 { get; private set; }

    /// <summary>The event's stage, 0 to 13, or 100 when nobody signed up.</summary>
    public int 当前阶段 { get; private set; }

    /// <summary>The road chosen at sign-up, a bonus code 1-4 (0 none).</summary>
    public int 第一阶段选择的加成 { get; private set; }

    /// <summary>The second bonus, 1-4; 5 or more while the pick is open; 0 adds nothing.</summary>
    public int 第二阶段选择的加成 { get; private set; }

    public long 距离紫禁之巅比赛开始时间戳 { get; private set; }
    public bool 开始倒计时 { get; private set; }

    /// <summary>0 while still in the first evening's qualification.</summary>
    public int 淘汰情况 { get; private set; }

    /// <summary>The road picked on the sign-up panel (1-4), also what the second pick sends.</summary>
    public int 选择的赛道 { get; private set; }

    /// <summary>The predicted champion's slot + 1; 0: no prediction.</summary>
    public int 预测冠军序号 { get; private set; }

    /// <summary>Engine seconds of the last accepted lineup submission.</summary>
    public float 上次提交阵容time { get; private set; } = -300f;

    private double _下次重读 = double.NegativeInfinity;

    public static void 重置() => instance = null;

    protected override void 创建()
    {
        base.创建();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>The stage read, then (whatever came back) the page for it.</summary>
    public override void 数据填充()
    {
        读取紫金之巅信息();
        初始化页面();
    }

    public void 读取紫金之巅信息() => 读取紫金之巅信息返回处理(读取紫禁之巅信息(联盟C.紫禁之巅信息回复长度));

    /// <summary>The info reply's length: the status and six bytes.</summary>
    public const int 信息回复长度 = 7;

    /// <summary>
    /// The stage and the sign-up fields. A reply of another length is not this page's (the alliance
    /// panel's reply to the same request is longer; it is asked again once before it gets here) and
    /// is a failed read, like a missing one.
    /// </summary>
    public void 读取紫金之巅信息返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 字节 = 读.ReadBytes(6);
        if (状态 != 1 || 读.Failed || 回复!.Length != 信息回复长度)
        {
            提示("读取失败!");
            return;
        }
        报名情况 = 字节[0];
        当前阶段 = 字节[1];
        淘汰情况 = 字节[2];
        第一阶段选择的加成 = 字节[3];
        第二阶段选择的加成 = 字节[4];
        预测冠军序号 = 字节[5];
    }

    /// <summary>The panel for the sign-up state and the stage.</summary>
    public void 初始化页面()
    {
        if (当前阶段 == 无人报名阶段)
        {
            this.显示("无人报名页面", true);
            return;
        }
        this.显示("比赛进行中面板", false);
        设文本("T决赛倒计时", "");
        设文本("T比赛进行倒计时", "");
        if (报名情况 == 1 && 当前阶段 is >= 0 and <= 3)
        {
            this.显示("报名页面", false);
            this.显示("对阵表页面", false);
            this.显示("第一天比赛页面", true);
            根据阶段初始化比赛页面();
            return;
        }
        if (报名情况 == 0)
        {
            var 报名中 = 当前阶段 == 0;
            this.显示("报名页面", 报名中);
            this.显示("第一天比赛页面", false);
            this.显示("对阵表页面", false);
            if (!报名中) this.显示("报名结束页面", true);
            return;
        }
        this.显示("报名页面", false);
        this.显示("第一天比赛页面", false);
        this.显示("对阵表页面", true);
        初始化对阵表阶段页面();
    }

    /// <summary>The first evening: the round's text, the bonus totals and the countdown to the next round.</summary>
    public void 根据阶段初始化比赛页面()
    {
        var 总 = new int[加成.Length];
        加上(总, 第一阶段选择的加成);
        var (时, 分) = (21, 0);
        switch (当前阶段)
        {
            case 0 or 1:
                设文本("T晋级结果", "您已出发,准备角逐晋级下一轮的名额");
                break;
            case 2:
                (时, 分) = (21, 30);
                if (淘汰情况 != 0)
                {
                    设文本("T晋级结果", "遗憾! 宗主实力稍逊,未能进入下一轮,\n期待下次能够更进一步!");
                    break;
                }
                设文本("T晋级结果", "恭喜第一轮晋级成功!\n宗主再接再厉,稍后继续角逐下一轮晋级名额");
                if (第二阶段选择的加成 >= 待选加成) 缩放("第二次选择属性页面", 1f);
                else 加上(总, 第二阶段选择的加成);
                break;
            case 3:
                (时, 分) = (21, 31);
                设文本("T晋级结果", 淘汰情况 != 0 ? "宗主遗憾落败,与决赛名额失之交臂,期待宗主下周的表现!" : "恭喜宗主,成功进入逍遥之巅!\n请为明日最终决赛做好准备吧");
                加上(总, 第二阶段选择的加成);
                break;
        }
        定时(0, 时, 分);
        for (var k = 0; k < 加成.Length; k++) 设文本(加成[k].文本, 数(总[k]) + "%");
    }

    private static void 加上(int[] 总, int 加成码)
    {
        if (加成码 is >= 1 and <= 4) 总[加成码 - 1] += 加成[加成码 - 1].值;
    }

    /// <summary>The countdown to hh:mm:00 of the server-adjusted day (or days after it), running.</summary>
    private void 定时(int 天后, int 时, int 分, bool 开始 = true)
    {
        距离紫禁之巅比赛开始时间戳 = 赛程时刻.当日(数学工具.获取当前DateTime(), 天后, 时, 分);
        if (开始) 开始倒计时 = true;
    }

    /// <summary>
    /// The countdown; once it runs out, one reading of the stage and the page rebuilt. Readings are at
    /// least <see cref="重读间隔秒"/> of real time apart, so a target already past is not asked for
    /// every step.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (!开始倒计时) return;
        var r = 距离紫禁之巅比赛开始时间戳 - 数学工具.获取系统时间戳();
        if (r > 0)
        {
            倒计时文字显示((int)(r / 3600), (int)(r % 3600 / 60), (int)(r % 60));
            return;
        }
        if (Time.RealtimeSinceStartup < _下次重读) return;
        _下次重读 = Time.RealtimeSinceStartup + 重读间隔秒;
        开始倒计时 = false;
        读取紫金之巅信息();
        初始化页面();
    }

    /// <summary>The countdown's words for the stage.</summary>
    public void 倒计时文字显示(int 小时, int 分钟, int 秒)
    {
        var 时长 = 数(小时) + "小时" + 数(分钟) + "分钟" + 数(秒) + "秒";
        switch (当前阶段)
        {
            case 0 or 1 or 2:
                设文本("T比赛开始倒计时", "距离下一轮比赛开始还有：\n" + 时长);
                break;
            case 3:
                设文本("T比赛开始倒计时", 时长 + "后可以\n查看明日决赛对阵表与预测冠军\n(预测正确有奖励)");
                break;
            case 5:
                设文本("T决赛倒计时", 时长 + "后\n开启下一轮比赛");
                break;
            case 7 or 9 or 11:
                this.显示("比赛进行中面板", false);
                设文本("T决赛倒计时", 时长 + "后\n开启下一轮比赛");
                break;
            case 12:
                比赛进行展示();
                设文本("T比赛进行倒计时", "比赛进行中\n" + 时长 + "后\n可查看比赛结果");
                break;
            case 6 or 8 or 10:
                设文本("T比赛进行倒计时", "比赛进行中\n" + 时长 + "后\n可查看比赛结果");
                break;
        }
    }

    // Sign-up, the second pick, the lineup.

    /// <summary>The four road controls of the sign-up panel.</summary>
    public void 选择赛道(int 赛道)
    {
        if (选择的赛道 > 0) this.显示("赛道选择框" + 数(选择的赛道), false);
        选择的赛道 = 赛道;
        this.显示("赛道选择框" + 数(赛道), true);
    }

    /// <summary>"报名参加按钮": not in the first minutes after midnight, and only with a road.</summary>
    public void 报名方法()
    {
        var 现在 = 数学工具.获取当前DateTime();
        if (现在.Hour == 0 && 现在.Minute <= 2) 提示("宗主太快了,当前逍遥之巅正在筹备比赛,请0点3分后来报名吧!");
        else if (选择的赛道 == 0) 提示("请选择报名赛道");
        else 报名紫禁之巅接口();
    }

    public void 报名紫禁之巅接口() => 报名紫禁之巅返回处理(提交(联盟请求.一字节子码(联盟请求.报名子码, 选择的赛道)));

    public void 报名紫禁之巅返回处理(byte[]? 回复)
    {
        new ByteReader(回复).TryReadU8(out var 状态);
        switch (状态)
        {
            case 1:
                报名情况 = 1;
                第一阶段选择的加成 = 选择的赛道;
                初始化页面();
                break;
            default:
                报名被拒提示(状态);
                break;
        }
    }

    /// <summary>"二次选择属性0" to "二次选择属性3": the second bonus 1 to 4.</summary>
    private void 第二次选择(int 加成码)
    {
        选择的赛道 = 加成码;
        第二阶段属性选择接口();
    }

    public void 第二阶段属性选择接口() =>
        第二阶段属性选择返回处理(提交(联盟请求.一字节子码(联盟请求.第二阶段属性子码, 选择的赛道)));

    public void 第二阶段属性选择返回处理(byte[]? 回复)
    {
        if (!成功(回复))
        {
            提示("报名失败!");
            return;
        }
        报名情况 = 1;
        第二阶段选择的加成 = 选择的赛道;
        缩放("第二次选择属性页面", 0f);
        初始化页面();
    }

    /// <summary>"提交阵容按钮": once a minute of engine time.</summary>
    public void 提交阵容方法()
    {
        var 现在 = 引擎时间();
        if (现在 - 上次提交阵容time < 提交阵容间隔秒)
        {
            提示(数((int)(上次提交阵容time + 提交阵容间隔秒 - 现在)) + "秒后才能再次提交");
            return;
        }
        提交阵容接口();
    }

    public void 提交阵容接口() => 提交阵容返回处理(提交(联盟请求.无字段子码(联盟请求.宗门提交阵容子码)));

    public void 提交阵容返回处理(byte[]? 回复)
    {
        if (!成功(回复))
        {
            提示("提交阵容失败!");
            return;
        }
        提示("提交阵容成功!");
        上次提交阵容time = 引擎时间();
    }

    // Clicks.

    private static readonly Dictionary<string, Action<紫禁之巅C>> 按钮动作 = new(StringComparer.Ordinal)
    {
        ["报名参加按钮"] = p => p.报名方法(),
        ["二次选择属性0"] = p => p.第二次选择(1),
        ["二次选择属性1"] = p => p.第二次选择(2),
        ["二次选择属性2"] = p => p.第二次选择(3),
        ["二次选择属性3"] = p => p.第二次选择(4),
        ["提交阵容按钮"] = p => p.提交阵容方法(),
        ["荣耀之巅说明按钮"] = p => p.显示("荣耀之巅报名说明页面", true),
        ["关闭荣耀之巅报名说明页面按钮"] = p => p.显示("荣耀之巅报名说明页面", false),
        ["查看奖励按钮"] = p => p.奖励tab页(0),
        ["查看联盟奖励按钮"] = p => p.奖励tab页(0),
        ["查看个人奖励按钮"] = p => p.奖励tab页(1),
        ["查看新秀奖励按钮"] = p => p.奖励tab页(2),
        ["关闭查看奖励页面"] = p => p.显示("查看奖励页面", false),
        ["点击预测冠军按钮"] = _ => 提示("点击对应宗门进行预测"),
        ["预测冠军按钮"] = p => p.预测冠军接口(),
        ["查看成绩按钮"] = p => p.打开比赛结果面板(),
        ["关闭比赛结果按钮"] = p => p.显示("最终结果面板", false),
        ["关闭宗门详情详情"] = p => p.显示("宗门详情面板", false),
    };

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (按钮动作.TryGetValue(btn.GameObject.Name, out var 动作)) 动作(this);
    }

    /// <summary>The reward page on one of its three tabs.</summary>
    private void 奖励tab页(int 选中)
    {
        this.显示("查看奖励页面", true);
        for (var k = 0; k < 奖励tab.Length; k++)
        {
            this.设表图(奖励tab[k], nameof(图集C.按钮开关), k == 选中 ? 0 : 1);
            this.显示(奖励面板[k], k == 选中);
        }
    }

    // Helpers over the bound controls.

    private void 设文本(string 名, string 值)
    {
        if (文本容器.TryGetValue(名, out var 文)) 文.Value = 值;
    }

    private void 缩放(string 面板, float 比例)
    {
        if (面板容器.TryGetValue(面板, out var 板)) 板.Rect.TweenScale(new Vector3(比例), 0.15f);
    }

    private float 引擎时间() => (float)World.Time.TimeSinceStart;
}

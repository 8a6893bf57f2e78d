using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The alliance side of the weekly tournament: the week's stages on the panel "紫金之巅面板", its
// countdown, the road choice, sign-up, lineup submission, the two screenings and the final result.
public sealed partial class 联盟C
{
    public const string 紫禁之巅面板 = "紫金之巅面板";

    /// <summary>The final place that means below 20th, and the predicted place that means no prediction.</summary>
    public const int 二十名后 = 44;
    public const int 未竞猜 = 101;

    /// <summary>The least time between two readings the countdown asks for, in seconds.</summary>
    public const float 重读间隔秒 = 1f;

    private static readonly string[] 路名 = ["东", "西", "南", "北"];
    private static readonly string[] 加成文本 = ["T血量加成", "T攻击加成", "T防御加成", "T内力加成"];
    private static readonly string[] 加成值 = ["20%", "10%", "20%", "10%"];

    public int 紫禁之巅首轮晋级情况 { get; private set; }
    public int 紫禁之巅首日第二轮晋级情况 { get; private set; }
    public int 紫禁之巅报名情况 { get; private set; }

    /// <summary>The day of the week the server reports: 1 Monday, 2 Tuesday.</summary>
    public int 今天周几 { get; private set; }

    public int 本期报名人数 { get; private set; }

    /// <summary>The rounds of the second evening decided: 0 none, 1-4 the roads' rounds, 5 the final four's semi-final, 6 the final results.</summary>
    public int 第二天轮次 { get; private set; }

    public int 是否在报名阶段 { get; private set; }

    /// <summary>The road: 1 东, 2 西, 3 南, 4 北; 0 none.</summary>
    public int 紫禁之巅选择的赛道 { get; private set; }

    /// <summary>"天榜" or "地榜".</summary>
    public string 紫禁之巅参加的榜单 { get; private set; } = "";

    /// <summary>The alliance's final place, 0 first; 44 below 20th.</summary>
    public int 紫禁之巅所在联盟最终排名 { get; private set; }

    /// <summary>The predicted alliance's final place, 0 first; 44 below 20th; 101 no prediction.</summary>
    public int 紫禁之巅预测联盟最终排名 { get; private set; }

    /// <summary>The name of the alliance's road: "东", "西", "南" or "北".</summary>
    public string 路 { get; private set; } = "";

    /// <summary>The alliance's strength left in the tournament, in percent; 0 or less: knocked out.</summary>
    public int 剩余血量百分比 { get; private set; }

    private float _重读等待;

    /// <summary>Whether the panel was shown at the last fixed step (false again while the page is hidden).</summary>
    private bool _面板显示过;

    // The information request 16.

    /// <summary>The information reply's length: the status and nineteen bytes.</summary>
    public const int 紫禁之巅信息回复长度 = 20;

    /// <summary>What the panel says when it opens before sign-up opens, in the first minutes after Monday's midnight.</summary>
    public const string 筹备中提示 = "宗主太快了,当前逍遥之巅正在筹备比赛,请0点3分后来报名吧!";

    /// <summary>
    /// "宗盟逍遥之巅" (the base's "打开面板_" rule has shown the panel): the week is read at once, so
    /// every opening shows the stage of the moment or says why the alliance has no panel now, and not
    /// only the first (whose countdown target, 0, was due).
    /// </summary>
    private void 打开紫禁之巅面板()
    {
        _重读等待 = 重读间隔秒;
        向服务器读取紫禁之巅信息();
        // The countdown's first-step reading would only repeat this one.
        _面板显示过 = true;
    }

    /// <summary>The information request; a reply in the sect page's layout is asked for again once.</summary>
    public void 向服务器读取紫禁之巅信息() => 紫禁之巅信息返回处理(读取紫禁之巅信息(紫禁之巅C.信息回复长度));

    /// <summary>
    /// The week's state, read whole first; an alliance not signed up loses the panel from Monday
    /// 19:00 and on every later day of the week (the second evening's view would otherwise greet it
    /// as one of the sixteen). Otherwise the panel is built for the stage of the moment.
    /// </summary>
    public void 紫禁之巅信息返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 报名 = 读.ReadU8();
        var 周几 = 读.ReadU8();
        var 报名阶段 = 读.ReadU8();
        var 目标 = 读.ReadI64();
        var 赛道 = 读.ReadU8();
        var 血量 = 读.ReadU8();
        var 轮次 = 读.ReadU8();
        var 人数 = 读.ReadI32();
        var 榜 = 读.ReadU8();
        if (状态 != 1 || 读.Failed)
        {
            提示(资源获取失败);
            return;
        }
        紫禁之巅报名情况 = 报名;
        今天周几 = 周几;
        是否在报名阶段 = 报名阶段;
        距离紫禁之巅比赛开始时间戳 = 目标;
        紫禁之巅选择的赛道 = 赛道;
        剩余血量百分比 = 血量;
        if (紫禁之巅报名情况 == 0 && (今天周几 != 1 || 数学工具.获取当前DateTime().Hour >= 19))
        {
            提示("您未报名，请下周一前来报名参加");
            设面板(紫禁之巅面板, false);
            return;
        }
        第二天轮次 = 轮次;
        if (第二天轮次 == 0) 剩余血量百分比 = 100;
        本期报名人数 = 人数;
        紫禁之巅参加的榜单 = 榜 == 0 ? "地榜" : "天榜";
        初始化紫禁之巅页面();
    }

    // The panel.

    /// <summary>The panel for the stage of the moment, by the server's weekday and the server-adjusted hour and minute.</summary>
    public void 初始化紫禁之巅页面()
    {
        var 现在 = 数学工具.获取当前DateTime();
        if (今天周几 == 1) 周一页面(现在);
        else 第二天页面(现在);
    }

    private void 周一页面(DateTime 现在)
    {
        var (时, 分) = (现在.Hour, 现在.Minute);
        设文本("T当前报名人数", "当前报名人数:" + 数(本期报名人数));
        this.显示("报名页面", true);
        this.显示("报名结束页面", false);
        if (紫禁之巅报名情况 != 1)
        {
            this.显示("提交阵容按钮", false);
            this.显示("预测冠军按钮", false);
            this.显示("查看对阵按钮", false);
            if (是否在报名阶段 == 1)
            {
                this.显示("报名页面", true);
                this.显示("报名结束页面", false);
                return;
            }
            设面板(紫禁之巅面板, false);
            报名结束视图("已超出报名时间");
            提示(时 == 0 && 分 < 3 ? 筹备中提示 : "已超出报名时间");
            return;
        }
        报名结束视图("已报名");
        设文本("T剩余血量", "剩余血量:100%");
        设文本("T报名人数", "当前报名人数:" + 数(本期报名人数));
        this.显示("提交阵容按钮", 时 < 19);
        写赛道文本();

        if (时 < 19)
        {
            距离紫禁之巅比赛开始时间戳 = 赛程时刻.当日(现在, 0, 21, 1);
            设文本("T倒计时文字", "距离下一轮比赛开始还有：");
            this.显示("预测冠军按钮", false);
            this.显示("查看对阵按钮", false);
        }
        else if (时 < 21)
        {
            清空报名人数();
            设文本("T晋级结果", "宗主已出发,角逐晋级下一轮的名额.");
        }
        else if (时 == 21 && 分 < 30)
        {
            向服务器读取首次筛选结果();
            清空报名人数();
            显示晋级结果();
            var 晋级 = 紫禁之巅首轮晋级情况 == 1;
            设文本("T晋级结果", 晋级 ? "恭喜第一轮晋级成功!\n宗主再接再厉,稍后继续角逐下一轮晋级名额" : "遗憾! 宗主实力稍逊,未能进入下一轮,\n期待下次能够更进一步!");
            设剩余血量(晋级 ? 100 : 0);
        }
        else if (时 == 21 && 分 == 30)
        {
            清空报名人数();
            向服务器读取第一天第二轮筛选结果();
            设文本("T倒计时文字", "距离明日比赛对阵表公布还有：");
            显示晋级结果();
            if (紫禁之巅首轮晋级情况 != 1)
            {
                设文本("T晋级结果", "宗主遗憾未能进入下一轮,宗主可为下周的逍遥之巅做好准备.期待取得好成绩");
                设剩余血量(0);
            }
            else if (紫禁之巅首日第二轮晋级情况 != 1)
            {
                设文本("T晋级结果", "宗主遗憾落败,与决赛名额失之交臂,期待宗主下周的表现!");
                设剩余血量(0);
            }
            else
            {
                设文本("T晋级结果", "恭喜宗主,成功进入逍遥之巅!\n请为明日最终决赛做好准备吧");
                设剩余血量(100);
            }
        }
        else if (时 == 21)
        {
            清空报名人数();
            距离紫禁之巅比赛开始时间戳 = 赛程时刻.当日(现在, 1, 21, 1);
            设文本("T倒计时文字", "距离下一轮比赛开始还有：");
            this.显示("预测冠军按钮", true);
            this.显示("查看对阵按钮", true);
        }
        else
        {
            距离紫禁之巅比赛开始时间戳 = 赛程时刻.当日(现在, 1, 21, 1);
            设文本("T倒计时文字", "距离下一轮比赛开始还有：");
            this.显示("提交阵容按钮", false);
            this.显示("预测冠军按钮", false);
            this.显示("查看对阵按钮", false);
        }
    }

    /// <summary>
    /// The second evening from 21:00, a row per stage from its first minute: the result text ("路"
    /// stands for the road's name; none while the round is being fought), the target minute and
    /// the rounds decided once its result is out.
    /// </summary>
    private static readonly (int 起, string? 成功, int 目标分, int 轮次)[] 第二天赛程 =
    [
        (0, null, 1, 0),
        (1, "恭喜宗主晋级{路}路8强", 4, 1),
        (4, null, 5, 0),
        (5, "恭喜宗主晋级{路}路4强", 8, 2),
        (8, null, 9, 0),
        (9, "恭喜宗主晋级{路}路决赛", 12, 3),
        (12, null, 13, 0),
        (13, "恭喜宗主成为{路}路冠军，准备参加最终决战", 16, 4),
        (16, null, 17, 0),
        (17, "恭喜宗主进入决赛", 20, 5),
        (20, null, 21, 0),
    ];

    private void 第二天页面(DateTime 现在)
    {
        var (时, 分) = (现在.Hour, 现在.Minute);
        设文本("T晋级结果", " ");
        清空报名人数();
        this.显示("提交阵容按钮", false);
        this.显示("预测冠军按钮", false);
        this.显示("查看对阵按钮", false);
        this.显示("报名页面", false);
        this.显示("报名结束页面", true);
        this.显示("T比赛开始倒计时", true);
        this.显示("预测冠军按钮", 时 < 19);
        this.显示("查看对阵按钮", true);
        写赛道文本();

        if (时 <= 20)
        {
            设文本("T倒计时文字", "距离下一轮比赛开始还有：");
            显示晋级结果();
            if (剩余血量百分比 <= 0)
            {
                设文本("T晋级结果", "宗主遗憾落败,与决赛名额失之交臂,期待宗主下周的表现!");
                设剩余血量(0);
            }
            else
            {
                设文本("T晋级结果", "恭喜宗主成为" + 路 + "路16强");
                设剩余血量(100);
            }
            return;
        }
        if (时 >= 22 || 分 >= 21)
        {
            最终结果页面();
            return;
        }
        设剩余血量(剩余血量百分比);
        var 阶段 = 第二天赛程[0];
        foreach (var 行 in 第二天赛程)
            if (分 >= 行.起) 阶段 = 行;
        距离紫禁之巅比赛开始时间戳 = 赛程时刻.当日(现在, 0, 21, 阶段.目标分);
        if (阶段.成功 is null)
        {
            设文本("T倒计时文字", "比赛进行中");
            设文本("T晋级结果", "");
            this.显示("查看对阵按钮", false);
        }
        else
        {
            设文本("T倒计时文字", "距离下一轮比赛开始还有");
            设文本("T晋级结果", 剩余血量百分比 >= 1 ? 阶段.成功.Replace("{路}", 路, StringComparison.Ordinal) : "宗主遗憾落败,期待宗主下周的表现!");
            this.显示("查看对阵按钮", true);
            第二天轮次 = 阶段.轮次;
        }
        // The result rows' line tells whether the alliance went through; shown as the evening's earlier rows show it.
        显示晋级结果();
    }

    /// <summary>From 21:21 of the second evening (or 22:00 of any evening but Monday's): the final places.</summary>
    private void 最终结果页面()
    {
        向服务器读取紫禁之巅最终结果();
        this.显示("报名结束页面", false);
        this.显示("紫禁之巅结果页面", true);
        this.显示("T说明", false);
        第二天轮次 = 6;
        初始化紫禁之巅结果();
    }

    public void 初始化紫禁之巅结果()
    {
        var 榜 = 紫禁之巅参加的榜单;
        设文本("T联盟获得名次", "你的宗盟在本次逍遥之巅排在（" + 榜 + "）" + 名次(紫禁之巅所在联盟最终排名));
        设文本("T竞猜联盟名次", 紫禁之巅预测联盟最终排名 == 未竞猜
            ? "你本次未参与竞猜"
            : "你竞猜的宗盟在本次逍遥之巅排在（" + 榜 + "）" + 名次(紫禁之巅预测联盟最终排名));
    }

    private static string 名次(int 排名) => 排名 == 二十名后 ? "20名后" : "第" + 数(排名 + 1) + "名";

    /// <summary>The road's name and its bonus, the other three bonuses "0%"; a road outside 1-4 writes nothing.</summary>
    private void 写赛道文本()
    {
        var i = 紫禁之巅选择的赛道 - 1;
        if ((uint)i >= 4u) return;
        路 = 路名[i];
        for (var k = 0; k < 4; k++) 设文本(加成文本[k], k == i ? 加成值[k] : "0%");
    }

    /// <summary>Monday once signed up or too late: the waiting view with its sign-up line.</summary>
    private void 报名结束视图(string 报名情况)
    {
        this.显示("报名页面", false);
        this.显示("报名结束页面", true);
        this.显示("战报列表", false);
        this.显示("T比赛开始倒计时", true);
        this.显示("T报名情况", true);
        设文本("T报名情况", 报名情况);
    }

    private void 清空报名人数()
    {
        设文本("T当前报名人数", "");
        设文本("T报名人数", "");
    }

    private void 显示晋级结果()
    {
        this.显示("T报名情况", false);
        this.显示("T晋级结果", true);
    }

    private void 设剩余血量(int 百分比) => 设文本("T剩余血量", "剩余血量:" + 数(百分比) + "%");

    /// <summary>
    /// While the panel is shown and the tournament open: the week read afresh in the first step the
    /// panel shows (the page's showing restores the panel's views to the sign-up view, and the sect
    /// page may have changed the sign-up since, so a reading kept from an earlier opening would show
    /// a state the world no longer holds); then, until the final results are in, hours, minutes and
    /// seconds to the target, and once it is reached the state read again (at most once a second
    /// while the target stays behind).
    /// </summary>
    private void 紫禁之巅倒计时()
    {
        if (_重读等待 > 0f) _重读等待 -= Time.FixedDeltaTime;
        var 显示中 = 面板显示中(紫禁之巅面板);
        var 刚打开 = 显示中 && !_面板显示过;
        _面板显示过 = 显示中;
        if (紫禁之巅开放 != 1 || !显示中) return;
        if (!刚打开)
        {
            if (第二天轮次 > 5) return;
            var r = 距离紫禁之巅比赛开始时间戳 - 数学工具.获取系统时间戳();
            if (r > 0)
            {
                活动剩余小时 = (int)(r / 3600);
                活动剩余分钟 = (int)(r % 3600 / 60);
                活动剩余秒 = (int)(r % 60);
                设文本("T比赛开始倒计时", 数(活动剩余小时) + "小时" + 数(活动剩余分钟) + "分钟" + 数(活动剩余秒) + "秒");
                return;
            }
            this.显示("T比赛开始倒计时", false);
            if (_重读等待 > 0f) return;
        }
        _重读等待 = 重读间隔秒;
        向服务器读取紫禁之巅信息();
    }

    // Road, sign-up, lineup.

    /// <summary>The four road buttons: the chosen road's frame moves; nothing is sent.</summary>
    public void 选择赛道(int 赛道)
    {
        if (紫禁之巅选择的赛道 > 0) this.显示("赛道选择框" + 数(紫禁之巅选择的赛道), false);
        紫禁之巅选择的赛道 = 赛道;
        this.显示("赛道选择框" + 数(赛道), true);
    }

    public void 报名紫禁之巅接口() =>
        报名紫禁之巅返回处理(提交(联盟请求.一字节子码(联盟请求.报名子码, 紫禁之巅选择的赛道)));

    /// <summary>Status 1 carries the new countdown target; the panel moves on to the waiting view.</summary>
    public void 报名紫禁之巅返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 目标 = 读.ReadI64();
        switch (状态)
        {
            case 1 when !读.Failed:
                紫禁之巅报名情况 = 1;
                距离紫禁之巅比赛开始时间戳 = 目标;
                本期报名人数++;
                初始化紫禁之巅页面();
                break;
            default:
                报名被拒提示(状态);
                break;
        }
    }

    public void 提交紫禁之巅阵容接口() => 提交紫禁之巅阵容返回处理(提交(联盟请求.无字段子码(联盟请求.提交阵容子码)));

    public void 提交紫禁之巅阵容返回处理(byte[]? 回复) => 提示(成功(回复) ? "提交成功!" : "提交失败!");

    // Screenings and the final result.

    public void 向服务器读取首次筛选结果() => 首次筛选结果返回处理(提交(联盟请求.无字段子码(联盟请求.首次筛选子码)));

    public void 向服务器读取第一天第二轮筛选结果() => 首次筛选结果返回处理(提交(联盟请求.无字段子码(联盟请求.第二轮筛选子码)));

    /// <summary>Byte 1 the first screening, byte 2 (when the reply has it) the second.</summary>
    public void 首次筛选结果返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读取结果(读)) return;
        紫禁之巅首轮晋级情况 = 读.ReadU8();
        if (读.TryReadU8(out var 第二轮)) 紫禁之巅首日第二轮晋级情况 = 第二轮;
    }

    public void 向服务器读取紫禁之巅最终结果() => 紫禁之巅最终结果返回处理(提交(联盟请求.无字段子码(联盟请求.最终结果子码)));

    /// <summary>The alliance's final place, then the predicted alliance's.</summary>
    public void 紫禁之巅最终结果返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读取结果(读, 2)) return;
        紫禁之巅所在联盟最终排名 = 读.ReadU8();
        紫禁之巅预测联盟最终排名 = 读.ReadU8();
    }

    /// <summary>
    /// True for status 1 with at least <paramref name="字节数"/> bytes after it; no reply, or a
    /// status-1 reply shorter than that, shows "获取失败!"; another status changes nothing silently.
    /// </summary>
    private static bool 读取结果(ByteReader 读, int 字节数 = 1)
    {
        if (读.TryReadU8(out var 状态) && 状态 != 1) return false;
        if (状态 == 1 && 读.Remaining >= 字节数) return true;
        提示("获取失败!");
        return false;
    }
}

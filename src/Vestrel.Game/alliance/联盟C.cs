using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

/// <summary>
/// The alliance page (module "联盟"): the member view "联盟UI" or, without an alliance, the view
/// "加入联盟UI", with every alliance panel inside them. Each showing reads the player's alliance
/// (160) and, for the leader, the applications (168), then picks the view. Replies are read
/// through before anything is written, so a short reply is a failure that changes nothing.
/// </summary>
public sealed partial class 联盟C : UI基类
{
    public const string 模块名 = "联盟";
    public const string 资源获取失败 = "资源获取失败!";
    public const string 盟战期间 = "盟战期间周一到周三无法进行此项操作";
    public const string 二级开启 = "2级联盟开启";

    /// <summary>The alliance level from which the weekly tournament is open to the alliance.</summary>
    public const int 紫禁之巅开放等级 = 2;

    /// <summary>The member view's button that shows the tournament panel (through the base's "打开面板_" rule).</summary>
    public const string 打开紫禁之巅面板按钮 = "打开面板_紫金之巅面板";

    /// <summary>
    /// The title of the alliance's tournament panel, its button's caption and the sign-up reminder's
    /// title: the tournament's one name, 逍遥之巅, as the alliance's side of it, the way the world's
    /// reminder points there ("[宗盟-逍遥之巅]"). The sect-level page beside it reads the plain name
    /// (<see cref="ui.模块标题"/>), so the two buttons read apart and neither page has a name of its own.
    /// </summary>
    public const string 紫禁之巅面板标题 = "宗盟逍遥之巅";

    /// <summary>The row notifications the page answers while it is shown, each by its method of that name.</summary>
    public static readonly IReadOnlyList<string> 观察的通知 =
        ["申请联盟", "同意审批", "拒绝审批", "战斗回放", "解散按钮", "退出按钮", "除名按钮", "弹劾按钮", "阵容按钮", "详情按钮", "支持按钮"];

    /// <summary>Buttons that only hide a panel.</summary>
    private static readonly Dictionary<string, string> 关闭面板按钮 = new(StringComparer.Ordinal)
    {
        ["退出创建联盟面板"] = "创建联盟面板",
        ["退出加入联盟面板"] = "加入联盟面板",
        ["退出人员审批面板"] = "人员审批面板",
        ["退出成员面板"] = "成员面板",
        ["取消退出联盟按钮"] = "退出联盟确认面板",
        ["取消解散联盟按钮"] = "解散联盟确认面板",
        ["取消除名按钮"] = "除名成员确认面板",
        ["取消弹劾按钮"] = "弹劾盟主确认面板",
        ["关闭修改公告按钮"] = "修改联盟公告面板",
        ["退出参拜盟主面板"] = "参拜盟主面板",
        ["退出点睛面板"] = "点睛面板",
        ["退出猜拳面板"] = "猜拳面板",
        ["关闭选择猜拳页面"] = "选择猜拳页面",
        ["退出紫金之巅按钮"] = 紫禁之巅面板,
        ["关闭荣耀之巅报名说明页面按钮"] = "荣耀之巅报名说明页面",
        ["关闭奖励说明详情按钮"] = "奖励说明详情",
        ["退出查看对阵按钮"] = "查看对阵页面",
        ["关闭联盟对阵详情"] = "联盟对阵详情",
        ["关闭联盟战绩"] = "联盟战绩页面",
        ["关闭战报列表"] = "战报列表",
        ["退出预测冠军按钮"] = "预测冠军列表",
        ["关闭确认预测按钮"] = "确认预测面板",
        ["关闭支持联盟详情"] = "支持联盟详情",
        ["关闭排行榜页面"] = "排行榜页面",
    };

    /// <summary>Buttons that only show a panel.</summary>
    private static readonly Dictionary<string, string> 打开面板按钮 = new(StringComparer.Ordinal)
    {
        ["荣耀之巅说明按钮"] = "荣耀之巅报名说明页面",
        ["查看奖励说明详情按钮"] = "奖励说明详情",
    };

    /// <summary>The page; set when it is made.</summary>
    public static 联盟C? instance { get; private set; }

    /// <summary>The player's alliance; 0 or less: none.</summary>
    public int 联盟ID { get; private set; }
    public int 今日参拜盟主次数 { get; private set; }
    public int 今日是否点睛 { get; private set; }
    public string 联盟名字 { get; private set; } = "";
    public string 联盟公告 { get; private set; } = "";
    public int 联盟等级 { get; private set; }
    public int 联盟经验 { get; private set; }
    public int 联盟人数 { get; private set; }

    /// <summary>1 while the tournament is open for the alliance.</summary>
    public int 紫禁之巅开放 { get; private set; }

    /// <summary>The browse panel's list (8001).</summary>
    public 翻页型列表基类? 加入联盟列表 { get; private set; }

    /// <summary>The members panel's list (8008).</summary>
    public 翻页型列表基类? 成员列表 { get; private set; }

    /// <summary>Presses of "换一批联盟按钮" accepted in this run.</summary>
    public int 换一批联盟次数 { get; private set; }

    /// <summary>Real seconds since start of the last accepted "换一批联盟按钮".</summary>
    public float 上次换一批联盟time { get; private set; }

    public bool 读取过联盟列表 { get; private set; }

    /// <summary>The alliance of the application being sent.</summary>
    public int 当前申请的联盟id { get; private set; }

    /// <summary>The applicant of the decision being sent, and the decision: 1 approve, 2 refuse.</summary>
    public long 当前审批id { get; private set; }
    public int 审批同意拒绝 { get; private set; }

    /// <summary>The member chosen for expulsion.</summary>
    public long 除名id { get; private set; }

    /// <summary>True when the player key is the leader's.</summary>
    public static bool 是盟主 => 请求构造.当前玩家key() == 联盟Data.联盟盟主ID;

    /// <summary>Forgets the page (tests build a fresh scene).</summary>
    public static void 重置() => instance = null;

    protected override void 创建()
    {
        base.创建();
        instance = this;
        加入联盟列表 = 列表("加入联盟列表");
        成员列表 = 列表("成员列表");
        预测联盟列表 = 列表("预测联盟列表");
        联盟列表 = 列表("联盟排名列表");
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var 名 in 观察的通知) NotificationCenter.DefaultCenter.AddObserver(this, 名);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _面板显示过 = false;
        foreach (var 名 in 观察的通知) NotificationCenter.DefaultCenter.RemoveObserver(this, 名);
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>The player's alliance, the applications for a leader, then the view.</summary>
    public override void 数据填充()
    {
        向服务器读取资源信息();
        向服务器读取联盟申请列表();
        刷新页面数据();
    }

    /// <summary>The alliance capacity the header and the approvals use: level × 6 + 6.</summary>
    public static int 获取联盟人数上限(int 联盟等级) => 联盟等级 * 6 + 6;

    // The resources request 160.

    /// <summary>Sends 160 and takes its reply; true when a status-1 reply was read whole.</summary>
    public bool 向服务器读取资源信息() => 资源返回处理(服务器请求C.提交byte(联盟请求.无字段(联盟请求.资源码)));

    /// <summary>
    /// Status 1: the alliance (or, without one, the pending applications), read whole before it is
    /// taken; true then. 101 (dissolved) and 102 (expelled) leave the player without an alliance.
    /// </summary>
    public bool 资源返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读.TryReadU8(out var 状态))
        {
            提示(资源获取失败);
            return false;
        }
        switch (状态)
        {
            case 102:
                提示("宗主已被宗盟除名!");
                改为无联盟();
                return false;
            case 101:
                提示("宗盟已解散!");
                改为无联盟();
                return false;
            case 1 when 读资源(读):
                return true;
            default:
                提示(资源获取失败);
                return false;
        }
    }

    private bool 读资源(ByteReader 读)
    {
        var id = 读.ReadI32();
        if (读.Failed) return false;
        if (id <= 0)
        {
            var 申请id = 读.ReadI32();
            var n = 读.ReadU8();
            var 已申请 = new List<int>(n);
            for (var i = 0; i < n; i++) 已申请.Add(读.ReadI32());
            if (读.Failed) return false;
            联盟ID = id;
            联盟Data.当前申请的联盟id = 申请id;
            联盟Data.当前申请的联盟list = 已申请;
            return true;
        }
        var 名字 = 读.ReadStringU8Length();
        var 盟主 = 读.ReadI64();
        var 参拜 = 读.ReadU8();
        var 点睛 = 读.ReadU8();
        var 等级 = 读.ReadI32();
        var 经验 = 读.ReadI32();
        var 人数 = 读.ReadI16();
        var 开放 = 读.ReadU8();
        var 公告 = 读.ReadStringU8Length();
        if (读.Failed) return false;
        联盟Data.联盟盟主ID = 盟主;
        记下联盟(id, 名字, 参拜, 点睛, 等级, 经验, 人数, 开放, 公告);
        return true;
    }

    /// <summary>Takes the alliance a reply carried, once the whole reply has been read.</summary>
    private void 记下联盟(int id, string 名字, int 参拜, int 点睛, int 等级, int 经验, int 人数, int 开放, string 公告)
    {
        联盟ID = id;
        联盟名字 = 名字;
        今日参拜盟主次数 = 参拜;
        今日是否点睛 = 点睛;
        联盟等级 = 等级;
        联盟经验 = 经验;
        联盟人数 = 人数;
        紫禁之巅开放 = 开放;
        联盟公告 = 公告;
    }

    // The views.

    /// <summary>The view by <see cref="联盟ID"/>; in the member view also the approvals red dot.</summary>
    public void 刷新页面数据()
    {
        if (联盟ID < 1)
        {
            显示视图(false);
            return;
        }
        显示视图(true);
        初始化联盟UI();
        刷新审批红点();
    }

    /// <summary>The member view's header and its feature buttons.</summary>
    public void 初始化联盟UI()
    {
        设文本("T联盟名字", 联盟名字);
        设文本("T联盟公告", 联盟公告);
        设文本("T联盟ID", "ID:" + 数(联盟ID));
        设文本("T联盟等级", 数(联盟等级) + "级");
        设文本("T联盟人数", 数(联盟人数) + "/" + 数(获取联盟人数上限(联盟等级)));
        设文本("T联盟经验", 数(联盟经验) + "/" + 数(Config玩家经验.Get下一级联盟经验(联盟等级)));
        设按钮("紫禁之巅按钮", 紫禁之巅开放 == 1);
        设按钮("参拜盟主按钮", 紫禁之巅开放 != 1);
        设按钮("审批按钮", 是盟主);
        设按钮(打开紫禁之巅面板按钮, 紫禁之巅开放 == 1);
    }

    /// <summary>The approvals button's red dot (its second child) while applications wait; with none the main page's alliance dot goes off too.</summary>
    private void 刷新审批红点()
    {
        var 有 = 联盟Data.申请人List.Count > 0;
        if (按钮容器.TryGetValue("审批按钮", out var 钮) && 钮 is not null) 钮.GameObject.GetChild(1)?.SetActive(有);
        if (!有) 主页面红点.刷新联盟红点(false);
    }

    private void 显示视图(bool 成员)
    {
        设面板("联盟UI", 成员);
        设面板("加入联盟UI", !成员);
    }

    private void 改为无联盟()
    {
        联盟ID = 0;
        显示视图(false);
    }

    // Clicks.

    /// <summary>What each of the page's buttons does, by its object name (buttons that only show or hide a panel are in the two tables above).</summary>
    private static readonly Dictionary<string, Action<联盟C>> 按钮动作 = new(StringComparer.Ordinal)
    {
        ["创建联盟按钮"] = p => p.打开创建面板(),
        ["确认创建联盟按钮"] = p => p.确认创建(),
        ["加入联盟按钮"] = p => p.打开加入面板(),
        ["换一批联盟按钮"] = p => p.换一批联盟方法(),
        ["一键申请按钮"] = p => p.一键申请联盟方法(),
        ["审批按钮"] = p => p.设面板("人员审批面板", true),
        ["参拜盟主按钮"] = p => p.打开参拜盟主(),
        ["确认参拜按钮"] = p => p.参拜盟主方法(),
        ["点睛按钮"] = p => p.打开点睛面板(),
        ["确认点睛按钮"] = p => p.点睛方法(1),
        ["确认点金睛按钮"] = p => p.点睛方法(2),
        ["猜拳按钮"] = p => p.读取猜拳信息接口(),
        ["点击猜拳按钮"] = p => p.点击猜拳方法(),
        ["关闭猜拳结果页面"] = p => p.关闭猜拳结果页面(),
        ["成员按钮"] = p => p.打开成员面板(),
        ["确认退出联盟按钮"] = p => p.盟战期间外(p.确认退出联盟方法),
        ["确认解散联盟按钮"] = p => p.盟战期间外(p.确认解散联盟方法),
        ["确认除名按钮"] = p => p.盟战期间外(p.确认除名成员方法),
        ["确认弹劾按钮"] = p => p.确认弹劾方法(),
        ["联盟公告按钮"] = p => p.打开公告面板(),
        ["确认修改公告按钮"] = p => p.修改联盟公告接口(),
        ["紫禁之巅按钮"] = p => p.打开紫禁之巅(),
        [打开紫禁之巅面板按钮] = p => p.打开紫禁之巅面板(),
        ["报名参加按钮"] = p => p.报名参加(),
        ["提交阵容按钮"] = p => p.提交阵容(),
        ["查看排行榜按钮"] = p => p.打开排行榜(),
        ["联盟榜tab"] = p => p.切换排行榜(0),
        ["个人榜tab"] = p => p.切换排行榜(1),
        ["新秀榜tab"] = p => p.切换排行榜(2),
        ["查看对阵按钮"] = p => p.点击查看对阵方法(),
        ["查看东对阵"] = p => p.查看东对阵方法(),
        ["查看西对阵"] = p => p.查看西对阵方法(),
        ["查看南对阵"] = p => p.查看南对阵方法(),
        ["查看北对阵"] = p => p.查看北对阵方法(),
        ["预测冠军按钮"] = p => p.查看预测冠军方法(),
        ["确认预测按钮"] = p => p.确认预测(),
        ["联盟详情按钮"] = p => p.联盟详情tab(),
        ["联盟对局按钮"] = p => p.联盟对局tab(),
        ["战绩按钮"] = p => p.打开战绩(),
        ["本轮战报按钮"] = p => p.打开本轮战报(),
    };

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        if (关闭面板按钮.TryGetValue(名, out var 面板) || 打开面板按钮.TryGetValue(名, out 面板))
            设面板(面板, 打开面板按钮.ContainsKey(名));
        else if (按钮动作.TryGetValue(名, out var 动作))
            动作(this);
    }

    private void 打开创建面板()
    {
        if (输入框容器.TryGetValue("Input联盟名字", out var 框)) 框.OnValidateInput = 中文验证方法;
        设面板("创建联盟面板", true);
    }

    public const string 请输入名字提示 = "请输入宗盟名字";

    private void 确认创建()
    {
        if (!资源管理器.判断金叶子与元宝是否满足(创建花费)) 提示("灵石不足!");
        else if (输入文字("Input联盟名字").Length > 0) 创建联盟方法();
        else 提示(请输入名字提示);
    }

    private void 打开加入面板()
    {
        if (读取过联盟列表) 设面板("加入联盟面板", true);
        else 向服务器读取联盟列表_new();
    }

    private void 打开点睛面板()
    {
        设面板("点睛面板", true);
        初始化点睛面板();
    }

    private void 打开成员面板()
    {
        向服务器读取联盟成员列表();
        设面板("成员面板", true);
    }

    private void 打开公告面板()
    {
        if (是盟主) 设面板("修改联盟公告面板", true);
        else 提示("只有盟主可以修改公告");
    }

    private void 打开紫禁之巅()
    {
        if (联盟等级 < 紫禁之巅开放等级) 提示(二级开启);
        else UIManager.instance?.OpenUI_不关闭其他UI("紫禁之巅", "");
    }

    private void 报名参加()
    {
        if (紫禁之巅选择的赛道 == 0) 提示("请选择报名赛道");
        else 报名紫禁之巅接口();
    }

    private void 提交阵容()
    {
        if (紫禁之巅报名情况 == 0) 提示("未报名不可提交");
        else if (是否在报名阶段 != 1) 提示("已超出报名时间");
        else 提交紫禁之巅阵容接口();
    }

    private void 打开排行榜()
    {
        if (!读取过排行榜数据) 读取过排行榜数据 = 查询紫禁之巅排行榜接口();
        设面板("排行榜页面", true);
        初始化本周排行榜页面();
    }

    private void 确认预测()
    {
        预测冠军接口();
        设面板("确认预测面板", false);
    }

    /// <summary>The detail panel's battles tab: the slot's rounds read again, then drawn.</summary>
    private void 联盟对局tab()
    {
        if (!切换详情tab(对局: true)) return;
        查看联盟战斗回放列表接口();
        初始化联盟对战列表面板();
    }

    /// <summary>The record page; its rounds are asked for once per page object.</summary>
    private void 打开战绩()
    {
        if (!读取过战绩) 读取过战绩 = 查看本盟战绩接口();
        当前查看对阵表联盟ID = 联盟ID;
        this.显示("联盟战绩页面", true);
        初始化战绩面板();
    }

    /// <summary>The stage's battles, read afresh; a failed read (told by its toast) opens no list that would claim there is none.</summary>
    private void 打开本轮战报()
    {
        if (向服务器读取本阶段战斗数据()) this.显示("战报列表", true);
    }

    /// <summary>The page's countdowns, on every fixed step while it is shown.</summary>
    protected override void FixedUpdate()
    {
        猜拳倒计时();
        if (面板显示中("参拜盟主面板")) 参拜倒计时();
        紫禁之巅倒计时();
    }

    /// <summary>Leaving, dissolving and expelling wait out the tournament's Monday to Wednesday (server-adjusted).</summary>
    private void 盟战期间外(Action 操作)
    {
        if (数学工具.获取当前周几() is < 1 or > 3) 操作();
        else 提示(盟战期间);
    }

    // Helpers over the bound controls.

    private 翻页型列表基类? 列表(string 名) => GameObject.FindDeep(名)?.GetComponent<翻页型列表基类>();

    private void 设面板(string 名, bool 显示)
    {
        if (面板容器.TryGetValue(名, out var 板)) 板.SetActive(显示);
    }

    private void 设文本(string 名, string 值)
    {
        if (文本容器.TryGetValue(名, out var 文)) 文.Value = 值;
    }

    private void 设按钮(string 名, bool 显示)
    {
        if (按钮容器.TryGetValue(名, out var 钮) && 钮 is not null) 钮.GameObject.SetActive(显示);
    }

    private readonly Dictionary<string, GameObject?> _物体 = new(StringComparer.Ordinal);

    /// <summary>A named object of the page that is not bound (a container, a title, a row template), looked up once.</summary>
    private GameObject? 物体(string 名)
    {
        if (!_物体.TryGetValue(名, out var 找到) || 找到 is { IsDestroyed: true }) _物体[名] = 找到 = GameObject.FindDeep(名);
        return 找到;
    }

    /// <summary>A copy of a row template of the page under <paramref name="父"/>; nothing without either.</summary>
    private GameObject? 复制到(string 模板, GameObject? 父) =>
        父 is not null && 物体(模板) is { } 源 ? 可复制模板.复制(源, 父) : null;

    private bool 面板显示中(string 名) => 面板容器.TryGetValue(名, out var 板) && 板.ActiveInHierarchy;

    /// <summary>A button's label, its first child's text.</summary>
    private void 设按钮字(string 名, string 字)
    {
        if (按钮容器.TryGetValue(名, out var 钮) && 钮?.GameObject.GetChild(0)?.GetComponent<Text>() is { } 文) 文.Value = 字;
    }

    /// <summary>A button's look of the two-state table: done (entry 1) or still open (entry 0).</summary>
    private void 设开关图(string 名, bool 已做) => this.设表图(名, nameof(图集C.按钮开关), 已做 ? 1 : 0);

    private string 输入文字(string 名) => 输入框容器.TryGetValue(名, out var 框) ? 框.Text : "";


    /// <summary>A row notification's absolute row, read from its number's text.</summary>
    private static bool 读行号(Notification? 通知, out int 行) => 属性读取表.读整数(通知?.data, out 行);
}

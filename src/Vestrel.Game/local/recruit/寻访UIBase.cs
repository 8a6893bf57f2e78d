using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.local.recruit.寻访管理器;
using static Vestrel.Game.local.model.所有弟子魂魄Config;
using 弟子品质 = Vestrel.Game.local.model.弟子品质;

namespace Vestrel.Game.local.recruit;

/// <summary>
/// The hero-search screen: the three lottery pages with their draw buttons, free-draw texts and
/// cooldown countdowns, a pool page per lottery, the countdown to the featured-soul window with
/// the two featured avatars while it is open, their detail panels, and the pop-up of what a draw
/// gave. The rules are <see cref="寻访管理器"/>'s.
/// </summary>
public sealed class 寻访UIBase : UIBase
{
    public const string 界面名 = "寻访UI";
    public const string 灵石不足 = "灵石不足";
    public const string 市井寻侠按钮 = "BTN_市井寻侠", 林间寻侠按钮 = "BTN_林间寻侠", 巅峰寻侠按钮 = "BTN_巅峰寻侠";
    public const string 林间活动头像 = "BTN_林间活动头像", 巅峰活动头像 = "BTN_巅峰活动头像";
    public const string 再寻一次按钮 = "BTN_再寻一次";
    public const string 结果弹框 = "IMG_寻侠魂魄弹出框";
    public const string 查看弟子信息通知 = "查看弟子信息";

    /// <summary>The pool pages: 市井 (乙, 丙), 林间 (甲, 乙, 丙), 巅峰 (甲, 乙).</summary>
    public const string 市井奖池页 = "IMG_奖励乙丙父物体", 林间奖池页 = "IMG_奖励甲乙丙父物体", 巅峰奖池页 = "IMG_奖励甲乙父物体";

    /// <summary>The seven pool lists, each over the rows of its grade.</summary>
    public static readonly IReadOnlyList<string> 奖池列表 =
    [
        "VSCR_市井乙弟子列表", "VSCR_市井丙弟子列表", "VSCR_林间甲弟子列表", "VSCR_林间乙弟子列表", "VSCR_林间丙弟子列表",
        "VSCR_巅峰甲弟子列表", "VSCR_巅峰乙弟子列表",
    ];

    public float TimerShiJing;
    public float TimerLinJian;
    public float TimerDianFeng;
    public float 活动开始时间;
    public float 活动剩余时间;

    public int 市井奖励银两 = 1000;
    public int 林间奖励银两 = 10000;
    public int 巅峰奖励银两 = 30000;

    /// <summary>The draw button of the last draw, which the result pop-up's 再寻一次 draws again.</summary>
    public string? 上次寻侠;

    /// <summary>The featured soul whose detail panel was opened last.</summary>
    public string? 当前活动id;

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 查看弟子信息通知);
        初始化页面();
        刷新市井页面();
        刷新林间页面();
        刷新巅峰页面();
        选择奖励页面("");
    }

    /// <summary>Takes the activity countdowns from the rules where they still run.</summary>
    public void 初始化页面()
    {
        if (刷新活动时间() > 0) 活动开始时间 = 刷新活动时间();
        if (返回活动结束时间() > 0) 活动剩余时间 = 返回活动结束时间();
    }

    public void 刷新市井页面()
    {
        if (判断是否隔天()) return;
        switch (寻访管理器.市井寻侠)
        {
            case 寻侠状态.免费倒计时:
                TimerShiJing = 返回市井倒计时时间();
                break;
            case 寻侠状态.可免费寻侠 when 市井免费次数 > 0:
                市井免费文字();
                break;
            default:
                this.设文本("TEXT_市井倒计时", "今日免费次数已上限");
                this.显示("TEXT_市井元宝数", true);
                break;
        }
    }

    public void 刷新林间页面() => 刷新一次页(寻访管理器.林间寻侠, 返回林间倒计时时间, ref TimerLinJian, "林间");

    public void 刷新巅峰页面() => 刷新一次页(寻访管理器.巅峰寻侠, 返回巅峰倒计时时间, ref TimerDianFeng, "巅峰");

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        倒计时(ref TimerShiJing, dt, "市井");
        倒计时(ref TimerLinJian, dt, "林间");
        倒计时(ref TimerDianFeng, dt, "巅峰");
        if (活动开始时间 > 0)
        {
            活动开始时间 -= dt;
            this.显示("TEXT_活动倒计时", true);
            this.设文本("TEXT_活动倒计时", 时分秒(活动开始时间));
            if (活动开始时间 <= 0)
            {
                活动剩余时间 = 寻访管理器.活动结束时间 - 寻访管理器.活动开始时间;
                this.显示("TEXT_活动倒计时", false);
                当前林间活动魂魄id = 返回林间活动魂魄id();
                当前巅峰活动魂魄id = 返回巅峰活动魂魄id();
                foreach (var 名 in (ReadOnlySpan<string>)[林间活动头像, 巅峰活动头像])
                {
                    this.显示(名, true);
                    this.设图(名, null);
                }
            }
        }
        if (活动剩余时间 > 0)
        {
            活动剩余时间 -= dt;
            if (活动剩余时间 <= 0)
            {
                this.显示(林间活动头像, false);
                this.显示(巅峰活动头像, false);
            }
        }
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        var 名 = btn.GameObject.Name;
        switch (名)
        {
            case 市井寻侠按钮:
            case 林间寻侠按钮:
            case 巅峰寻侠按钮:
                寻一次(名);
                break;
            case 再寻一次按钮:
                // The result pop-up's draw again: the lottery of the draw it shows, as its own button does.
                if (上次寻侠 is { } 上次)
                {
                    this.显示(结果弹框, false);
                    寻一次(上次);
                }
                break;
            case "BTN_市井寻侠奖励":
            case "BTN_林间寻侠奖励":
            case "BTN_巅峰寻侠奖励":
                选择奖励页面(名);
                break;
            case 林间活动头像:
            case 巅峰活动头像:
                this.显示("BTN_活动魂魄父物体关闭", true);
                this.显示("IMG_活动魂魄详情父物体", true);
                当前活动id = 名 == 林间活动头像 ? 当前林间活动魂魄id : 当前巅峰活动魂魄id;
                展示活动魂魄信息(当前活动id);
                break;
            case "BTN_活动魂魄天赋武功":
                this.显示("BTN_活动武功详情关闭1", true);
                this.显示("IMG_活动天赋武功父物体", true);
                展示活动魂魄武功();
                break;
            case "BTN_活动魂魄父物体关闭":
            case "BTN_活动魂魄详情返回":
            case "BTN_活动魂魄详情中关闭":
                this.显示("BTN_活动魂魄父物体关闭", false);
                this.显示("IMG_活动魂魄详情父物体", false);
                break;
            case "BTN_活动武功详情关闭1":
            case "BTN_活动武功详情关闭":
            case "BTN_活动武功详情返回":
                this.显示("BTN_活动武功详情关闭1", false);
                this.显示("IMG_活动天赋武功父物体", false);
                break;
            case "BTN_奖励丙返回":
                this.显示(市井奖池页, false);
                break;
            case "BTN_奖励甲乙返回":
                this.显示(巅峰奖池页, false);
                break;
            case "BTN_奖励甲乙丙返回":
                this.显示(林间奖池页, false);
                break;
            case "BTN_奖励返回":
                this.显示("IMG_寻侠奖励显示", false);
                break;
            case "BTN_招募魂魄详情关闭":
                this.显示(结果弹框, false);
                break;
            default:
                if (等级页签.TryGetValue(名, out var 页签)) 选择等级(页签);
                break;
        }
        base.点击按钮(btn);
    }

    /// <summary>The draw sequence of a lottery's draw button, then the result pop-up and the lottery's page.</summary>
    private void 寻一次(string 按钮名)
    {
        上次寻侠 = 按钮名;
        switch (按钮名)
        {
            case 市井寻侠按钮: 市井抽一次(); break;
            case 林间寻侠按钮: 林间抽一次(); break;
            default: 巅峰抽一次(); break;
        }
        寻侠奖励页面更新(按钮名);
        switch (按钮名)
        {
            case 市井寻侠按钮: 刷新市井页面(); break;
            case 林间寻侠按钮: 刷新林间页面(); break;
            default: 刷新巅峰页面(); break;
        }
    }

    /// <summary>A pool row: the soul's detail panel, as a featured soul's opens.</summary>
    public void 查看弟子信息(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var id = Convert.ToString(notification.data, CultureInfo.InvariantCulture) ?? "";
        游戏日志.当前.Debug(id);
        this.显示("BTN_活动魂魄父物体关闭", true);
        this.显示("IMG_活动魂魄详情父物体", true);
        展示活动魂魄信息(id);
    }

    public void 选择当前列表(string 名)
    {
    }

    /// <summary>Shows the pool page of a lottery's pool button with its first grade list loaded; any other name only hides them all.</summary>
    public void 选择奖励页面(string 名)
    {
        foreach (var 页 in (ReadOnlySpan<string>)[市井奖池页, 林间奖池页, 巅峰奖池页]) this.显示(页, false);
        foreach (var 列表 in 奖池列表) this.显示(列表, false);
        var 页签 = 名 switch
        {
            "BTN_市井寻侠奖励" => 等级页签["BTN_市井乙弟子"],
            "BTN_林间寻侠奖励" => 等级页签["BTN_林间甲弟子"],
            "BTN_巅峰寻侠奖励" => 等级页签["BTN_巅峰甲弟子"],
            _ => null,
        };
        if (页签 is null) return;
        this.显示(页签.页, true);
        this.显示(页签.列表, true);
        this.重载列表(页签.列表);
        this.设文本(页签.概率文本, 页签.概率());
    }

    /// <summary>The pop-up of what the last draw gave: a new disciple, or souls of one already owned; nothing without a draw.</summary>
    public void 寻侠奖励页面更新(string buttonName)
    {
        if (弟子管理器.寻访弟子id is { } 新)
        {
            this.设文本("TEXT_奖励弟子魂魄", "弟子");
            this.显示("TEXT_奖励魂魄数量", false);
            刷新奖励弟子显示页面(新, buttonName);
        }
        if (弟子管理器.寻访弟子魂魄id is { } 魂)
        {
            this.设文本("TEXT_奖励弟子魂魄", "魂魄");
            this.显示("TEXT_奖励魂魄数量", true);
            var 数 = 弟子管理器.转化数量((弟子品质)魂魄记录(魂).品质);
            this.设文本("TEXT_奖励魂魄数量", "已有弟子自动转化魂魄" + 数.ToString(CultureInfo.InvariantCulture));
            刷新奖励弟子显示页面(魂, buttonName);
        }
    }

    public void 刷新奖励弟子显示页面(string id, string buttonName)
    {
        this.显示(结果弹框, true);
        this.设图("IMG_奖励弟子头像", 弟子Model.头像目录 + "/" + id);
        var 行 = 魂魄记录(id);
        this.设文本("TEXT_奖励弟子名字", 行.名字 ?? "");
        this.设文本("TEXT_奖励弟子品质", 行.品质.文字());
        this.设文本("TEXT_奖励弟子血属性", 数(行.Hp));
        this.设文本("TEXT_奖励弟子攻属性", 数(行.Atk));
        this.设文本("TEXT_奖励弟子防属性", 数(行.Def));
        this.设文本("TEXT_奖励弟子内属性", 数(行.NeiL));
        int? 银两 = buttonName switch
        {
            市井寻侠按钮 => 市井奖励银两,
            林间寻侠按钮 => 林间奖励银两,
            巅峰寻侠按钮 => 巅峰奖励银两,
            _ => null,
        };
        if (银两 is { } v) this.设文本("TEXT_奖励弟子银两", "玄石：" + 数(v));
        弟子管理器.寻访弟子id = null;
        弟子管理器.寻访弟子魂魄id = null;
    }

    public void 展示活动魂魄信息(string? id)
    {
        this.设图("IMG_活动魂魄图片", null);
        var 行 = 魂魄记录(id);
        this.设文本("TEXT_活动魂魄详情血量", 数(行.Hp));
        this.设文本("TEXT_活动魂魄详情攻击力", 数(行.Atk));
        this.设文本("TEXT_活动魂魄详情防守", 数(行.Def));
        this.设文本("TEXT_活动魂魄详情内力", 数(行.NeiL));
        this.设文本("TEXT_活动魂魄详情名字", 行.名字 ?? "");
        this.设文本("TEXT_活动魂魄详情品质", 行.品质.文字());
        this.设文本("TEXT_活动魂魄详情简介", 行.简介 ?? "");
    }

    public void 展示活动魂魄武功()
    {
        this.设图("IMG_活动武功图片", null);
        this.设文本("TEXT_活动武功等级", "1");
        this.设文本("TEXT_活动武功破招", "未添加属性");
    }

    // The draw sequences.

    private void 市井抽一次()
    {
        if (市井是否免费寻侠())
        {
            市井寻侠方法();
            市井免费次数 -= 1;
            if (市井免费次数 == 0)
            {
                寻访管理器.市井寻侠 = 寻侠状态.当日免费次数已过;
            }
            else
            {
                寻访管理器.市井寻侠 = 寻侠状态.免费倒计时;
                TimerShiJing = 市井周期时间;
            }
            return;
        }
        付费(10, 市井寻侠方法, 市井奖励银两);
    }

    private void 林间抽一次()
    {
        if (林间是否免费寻侠())
        {
            林间寻侠方法();
            寻访管理器.林间寻侠 = 寻侠状态.免费倒计时;
            TimerLinJian = 林间周期时间;
        }
        else
        {
            付费(100, 林间寻侠方法, 林间奖励银两);
        }
        当前是否在活动时间(林间寻侠按钮);
    }

    private void 巅峰抽一次()
    {
        if (巅峰是否免费寻侠())
        {
            巅峰寻侠方法();
            寻访管理器.巅峰寻侠 = 寻侠状态.免费倒计时;
        }
        else
        {
            付费(300, 巅峰寻侠方法, 巅峰奖励银两);
        }
        当前是否在活动时间(巅峰寻侠按钮);
    }

    /// <summary>A paid draw; short of 灵石 it draws nothing and says so.</summary>
    private static void 付费(int 元宝, Action 抽, int 银两)
    {
        if (!本地钱袋.消耗元宝(元宝))
        {
            UIManager.instance?.弹窗提示(灵石不足, false);
            return;
        }
        抽();
        本地钱袋.add银两(银两);
    }

    // Page texts.

    private void 刷新一次页(寻侠状态 状态, Func<float> 剩余, ref float 计时, string 页)
    {
        if (状态 == 寻侠状态.免费倒计时) 计时 = 剩余();
        else if (状态 == 寻侠状态.可免费寻侠) 免费一次(页);
    }

    private void 倒计时(ref float 计时, float dt, string 页)
    {
        if (计时 <= 0) return;
        计时 -= dt;
        this.设文本("TEXT_" + 页 + "倒计时", 时分秒(计时) + "可免费");
        this.显示("TEXT_" + 页 + "元宝数", true);
        if (计时 > 0) return;
        if (页 != "市井") 免费一次(页);
        else if (市井免费次数 != 0) 市井免费文字();
        else this.显示("TEXT_市井元宝数", true);
    }

    private void 市井免费文字()
    {
        this.设文本("TEXT_市井倒计时", "今日免费" + 数(市井免费次数) + "/5次");
        this.显示("TEXT_市井元宝数", false);
    }

    private void 免费一次(string 页)
    {
        this.设文本("TEXT_" + 页 + "倒计时", "今日免费一次");
        this.显示("TEXT_" + 页 + "元宝数", false);
    }

    private void 选择等级(等级页签项 页签)
    {
        foreach (var 列表 in 页签.同页列表) this.显示(列表, 列表 == 页签.列表);
        this.设文本(页签.概率文本, 页签.概率());
    }

    /// <summary>Whole seconds, halves to even, as "hh:mm:ss" (the minutes are not taken modulo 60).</summary>
    internal static string 时分秒(float 秒)
    {
        var s = (int)Math.Round(秒, MidpointRounding.ToEven);
        return string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}:{2:d2}", s / 3600, s / 60, s % 60);
    }

    private static 魂魄data 魂魄记录(string? id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? get弟子魂魄data(n) : get弟子魂魄data(0);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>A grade tab: its page, its list, the lists of the same page, the odds text and its words.</summary>
    private sealed record 等级页签项(string 页, string 列表, string[] 同页列表, string 概率文本, Func<string> 概率);

    private static readonly string[] 市井列表 = ["VSCR_市井乙弟子列表", "VSCR_市井丙弟子列表"];
    private static readonly string[] 林间列表 = ["VSCR_林间甲弟子列表", "VSCR_林间乙弟子列表", "VSCR_林间丙弟子列表"];
    private static readonly string[] 巅峰列表 = ["VSCR_巅峰甲弟子列表", "VSCR_巅峰乙弟子列表"];

    private static readonly Dictionary<string, 等级页签项> 等级页签 = new(StringComparer.Ordinal)
    {
        ["BTN_市井乙弟子"] = new(市井奖池页, 市井列表[0], 市井列表, "TEXT_市井弟子概率", () => 概率(弟子品质.乙, 市井乙概率)),
        ["BTN_市井丙弟子"] = new(市井奖池页, 市井列表[1], 市井列表, "TEXT_市井弟子概率", () => 概率(弟子品质.丙, 100 - 市井乙概率)),
        ["BTN_林间甲弟子"] = new(林间奖池页, 林间列表[0], 林间列表, "TEXT_林间弟子概率", () => 概率(弟子品质.甲, 林间甲概率)),
        ["BTN_林间乙弟子"] = new(林间奖池页, 林间列表[1], 林间列表, "TEXT_林间弟子概率", () => 概率(弟子品质.乙, 林间乙概率)),
        ["BTN_林间丙弟子"] = new(林间奖池页, 林间列表[2], 林间列表, "TEXT_林间弟子概率", () => 概率(弟子品质.丙, 100 - 林间甲概率 - 林间乙概率)),
        // The 巅峰 甲 odds end without a percent sign.
        ["BTN_巅峰甲弟子"] = new(巅峰奖池页, 巅峰列表[0], 巅峰列表, "TEXT_巅峰弟子概率", () => 弟子品质.甲.文字() + "级弟子（出现概率：" + 数(100 - 巅峰乙概率) + "）"),
        ["BTN_巅峰乙弟子"] = new(巅峰奖池页, 巅峰列表[1], 巅峰列表, "TEXT_巅峰弟子概率", () => 概率(弟子品质.乙, 巅峰乙概率)),
    };

    private static string 概率(弟子品质 品质, int 百分比) => 品质.文字() + "级弟子（出现概率：" + 数(百分比) + "%）";
}

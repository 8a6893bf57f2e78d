using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The daily rites: worshipping a leader, the alliance chore (点睛) and rock-paper-scissors.
public sealed partial class 联盟C
{
    public const int 每日猜拳次数 = 2;

    /// <summary>How long a throw nobody answered waits as the defender, in seconds.</summary>
    public const long 守方等待秒 = 1800;

    /// <summary>What a tier-2 chore needs of 元宝 and 金叶子 together.</summary>
    public const int 高级事务花费 = 100;

    public const int 猜拳奖励银两 = 42000;
    public const int 培养丹 = 3;
    public const int 猜拳奖励培养丹 = 10;

    public int 今日猜拳次数 { get; private set; }

    /// <summary>The leader to worship; null until the first worship information arrives.</summary>
    public string? 参拜盟主盟主名字 { get; private set; }

    public string 参拜盟主联盟名字 { get; private set; } = "";

    /// <summary>That leader's first-slot disciple; below 1: none.</summary>
    public int 参拜盟主一号位弟子ID { get; private set; }

    /// <summary>Seconds since 0001-01-01 the countdowns run to: the next Monday 00:00, or the tournament's next stage.</summary>
    public long 距离紫禁之巅比赛开始时间戳 { get; private set; }

    public int 活动剩余天 { get; private set; }
    public int 活动剩余小时 { get; private set; }
    public int 活动剩余分钟 { get; private set; }
    public int 活动剩余秒 { get; private set; }

    public long 上次猜拳结束时间戳 { get; private set; }

    /// <summary>When the waiting defender threw, seconds since 0001-01-01.</summary>
    public long 守方出拳时间戳 { get; private set; }

    /// <summary>The waiting defender's sect name; empty when nobody waits.</summary>
    public string 守方名字 { get; private set; } = "";

    public List<猜拳战绩> 联盟猜拳战绩List { get; private set; } = [];

    /// <summary>The last throw: 0 waiting as the defender, 1 won, anything else lost.</summary>
    public int 猜拳胜负结果 { get; private set; }

    private float _猜拳重读等待;
    private bool _倒计时重读;

    /// <summary>A won throw whose reward the result page's closing still has to hand out.</summary>
    private bool _猜拳奖励待发;

    /// <summary>A throw's name: 1 "老虎", 2 "棒子", anything else "鸡".</summary>
    public static string 拳名(int i) => i switch
    {
        1 => "老虎",
        2 => "棒子",
        _ => "鸡",
    };

    // Worship.

    /// <summary>"参拜盟主按钮": level 2 and a leader to worship, then the panel with its countdown to next Monday.</summary>
    public void 打开参拜盟主()
    {
        if (联盟等级 < 2)
        {
            提示(二级开启);
            return;
        }
        向服务器读取参拜盟主信息();
        if (参拜盟主盟主名字 == "")
        {
            提示("星期一开始报名。");
            return;
        }
        设面板("参拜盟主面板", true);
        设文本("T盟主name", 参拜盟主盟主名字 ?? "");
        设文本("T盟主联盟name", 参拜盟主联盟名字);
        设文本("T一号位弟子", 弟子名字(参拜盟主一号位弟子ID));
        距离紫禁之巅比赛开始时间戳 = 下周一零点(数学工具.获取当前DateTime());
        刷新参拜按钮();
    }

    /// <summary>Seconds since 0001-01-01 of the Monday 00:00 after the day of <paramref name="现在"/> (a week on, on a Monday).</summary>
    public static long 下周一零点(DateTime 现在)
    {
        var d = (int)现在.DayOfWeek;
        return 赛程时刻.秒(现在.Date.AddDays((7 - d) % 7 + 1));
    }

    public void 向服务器读取参拜盟主信息() => 参拜盟主信息返回处理(提交(联盟请求.无字段(联盟请求.参拜信息码)));

    public void 参拜盟主信息返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 盟主 = 读.ReadStringU8Length();
        var 弟子 = 读.ReadI16();
        var 联盟 = 读.ReadStringU8Length();
        if (状态 != 1 || 读.Failed)
        {
            提示(资源获取失败);
            return;
        }
        参拜盟主盟主名字 = 盟主;
        参拜盟主一号位弟子ID = 弟子;
        参拜盟主联盟名字 = 联盟;
    }

    /// <summary>"确认参拜按钮": once a day.</summary>
    public void 参拜盟主方法()
    {
        if (今日参拜盟主次数 > 0)
        {
            提示("今日参拜次数已达上限!");
            return;
        }
        参拜盟主接口();
    }

    public void 参拜盟主接口() => 参拜盟主返回处理(提交(联盟请求.无字段(联盟请求.参拜码)));

    /// <summary>Status 1: the visitor line, the toast, the 元宝 gained; any other status changes nothing.</summary>
    public void 参拜盟主返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读.TryReadU8(out var 状态))
        {
            提示("参拜盟主失败!");
            return;
        }
        if (状态 != 1) return;
        if (!读.TryReadI32(out var 获得))
        {
            提示("参拜盟主失败!");
            return;
        }
        世界消息C.instance?.高人传授掉落提示();
        UIManager.instance?.弹窗提示("参拜盟主成功,获得灵石" + 数(获得), "，有高人拜访");
        资源管理器.更新元宝(资源管理器.元宝 + 获得);
        今日参拜盟主次数++;
        刷新参拜按钮();
    }

    private void 刷新参拜按钮()
    {
        var 已参拜 = 今日参拜盟主次数 > 0;
        设按钮字("确认参拜按钮", 已参拜 ? "已参拜" : "参拜");
        设开关图("确认参拜按钮", 已参拜);
    }

    /// <summary>Days, hours, minutes and seconds to <see cref="距离紫禁之巅比赛开始时间戳"/> (negative once past).</summary>
    private void 参拜倒计时()
    {
        var s = 距离紫禁之巅比赛开始时间戳 - 数学工具.获取系统时间戳();
        var r = s % 86400;
        var 小时 = r / 3600;
        var m = r - 3600 * 小时;
        活动剩余天 = (int)(s / 86400);
        活动剩余小时 = (int)小时;
        活动剩余分钟 = (int)(m / 60);
        活动剩余秒 = (int)(m % 60);
        设文本("T下次报名时间", 数(活动剩余天) + "天" + 数(活动剩余小时) + "小时" + 数(活动剩余分钟) + "分钟" + 数(活动剩余秒) + "秒");
    }

    // The chore.

    public void 初始化点睛面板()
    {
        var 已做 = 今日是否点睛 == 1;
        设开关图("确认点睛按钮", 已做);
        设开关图("确认点金睛按钮", 已做);
        设文本("T点睛文字", 已做 ? "今日已贡献" : "普通事务");
        设文本("T点金睛文字", 已做 ? "今日已贡献" : "高级事务");
    }

    /// <summary>Tier 1 an ordinary task, tier 2 an advanced one (100 灵石 or more at hand); once a day.</summary>
    public void 点睛方法(int 点睛类型)
    {
        if (今日是否点睛 == 1)
        {
            提示("今日已完成,请明日再来");
            return;
        }
        if (点睛类型 == 2 && !资源管理器.判断金叶子与元宝是否满足(高级事务花费))
        {
            提示("灵石不足!");
            return;
        }
        点睛返回处理(提交(联盟请求.一字节(联盟请求.点睛码, 点睛类型)));
    }

    /// <summary>Status 1: the alliance's new level and experience, 侠义值 and both currency totals.</summary>
    public void 点睛返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读.TryReadU8(out var 状态))
        {
            提示("联盟事务失败!");
            return;
        }
        if (状态 != 1)
        {
            提示("宗盟事务失败!");
            return;
        }
        var 等级 = 读.ReadI16();
        var 经验 = 读.ReadI32();
        var 侠义值 = 读.ReadI32();
        var 元宝 = 读.ReadI32();
        var 金叶子 = 读.ReadI32();
        if (读.Failed)
        {
            提示("联盟事务失败!");
            return;
        }
        提示("联盟事务已完成!");
        今日是否点睛 = 1;
        联盟等级 = 等级;
        联盟经验 = 经验;
        资源管理器.侠义值 = 侠义值;
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        初始化点睛面板();
        初始化联盟UI();
    }

    // Rock-paper-scissors.

    public void 读取猜拳信息接口() => 读取猜拳信息返回处理(提交(联盟请求.无字段(联盟请求.猜拳信息码)));

    /// <summary>
    /// Status 1 read whole: the bout times, a result that waited for the player (a win is credited
    /// here, no pop-up), today's throws, the defender and the recent bouts; then the panel.
    /// </summary>
    public void 读取猜拳信息返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 结束 = 读.ReadI64();
        var 守方时间 = 读.ReadI64();
        var 待定结果 = 读.ReadU8();
        var 次数 = 读.ReadU8();
        var 守方 = 读.ReadStringU8Length();
        var 战绩 = 读战绩(读);
        if (状态 != 1 || 读.Failed)
        {
            提示(资源获取失败);
            return;
        }
        上次猜拳结束时间戳 = 结束;
        守方出拳时间戳 = 守方时间;
        if (待定结果 != 0)
        {
            显示猜拳结果(待定结果);
            if (待定结果 == 1) 记入猜拳奖励();
        }
        今日猜拳次数 = 次数;
        if (守方.Length > 0) 守方名字 = 守方;
        // Asked because the wait ran out and no defender named: nobody waits any more.
        else if (_倒计时重读) 守方名字 = "";
        联盟猜拳战绩List = 战绩;
        初始化猜拳页面();
    }

    /// <summary>K bout records; B and its throw only follow a B length above 0.</summary>
    private static List<猜拳战绩> 读战绩(ByteReader 读)
    {
        int k = 读.ReadU8();
        var 战绩 = new List<猜拳战绩>(k);
        for (var i = 0; i < k && !读.Failed; i++)
        {
            int 结果 = 读.ReadU8();
            var a = 读.ReadStringU8Length();
            int a出拳 = 读.ReadU8();
            var b = 读.ReadStringU8Length();
            int b出拳 = b.Length > 0 ? 读.ReadU8() : 0;
            战绩.Add(new 猜拳战绩(a, a出拳, b, b出拳, 结果));
        }
        return 战绩;
    }

    public void 初始化猜拳页面()
    {
        设面板("猜拳面板", true);
        设文本("T守方name", 守方名字);
        设文本("T猜拳次数", 数(今日猜拳次数) + "/" + 数(每日猜拳次数));
        if (守方名字.Length == 0) 设文本("T猜拳倒计时", "");
        if (物体("猜拳战绩父物体") is not { } 父) return;
        UITool.清空子物体(父);
        foreach (var 战绩 in 联盟猜拳战绩List)
        {
            if (复制到("猜拳战绩预制体", 父) is not { } 行) continue;
            if (战绩行文字(战绩) is { } 文字 && 行.GetComponent<Text>() is { } 字) 字.Value = 文字;
            行.SetActive(true);
        }
    }

    /// <summary>
    /// A record line; null for an outcome the line has no words for (the template's text stays). A
    /// won bout, and a throw nobody answered, says the 培养丹 the win pays (<see cref="猜拳奖励培养丹"/>).
    /// </summary>
    public static string? 战绩行文字(猜拳战绩 战绩)
    {
        var 对局 = 战绩.A + "出" + 拳名(战绩.A出拳) + "," + 战绩.B + "出" + 拳名(战绩.B出拳);
        var 得到 = "得到" + 数(猜拳奖励培养丹) + "培养丹";
        return 战绩.结果 switch
        {
            1 => 对局 + " " + 战绩.A + "获胜 " + 得到,
            2 => 对局 + " " + 战绩.B + "获胜 " + 得到,
            3 => 对局 + " 平局 无人获胜",
            4 => 战绩.A + "出" + 拳名(战绩.A出拳) + " 30分钟无人应对 " + 得到,
            _ => null,
        };
    }

    /// <summary>"点击猜拳按钮": the throw choice, unless the player's own throw is the one waiting.</summary>
    public void 点击猜拳方法()
    {
        日志.Debug("守方名字 == " + 守方名字);
        if (守方名字 == 资源管理器.门派名字)
        {
            提示("宗主已出拳，请等待对手出拳");
            return;
        }
        设面板("选择猜拳页面", true);
    }

    /// <summary>A throw: 1 老虎, 2 棒子, 3 鸡; two a day.</summary>
    public void 选择猜拳(int 出拳)
    {
        if (今日猜拳次数 >= 每日猜拳次数)
        {
            提示("今日猜拳次数不足!");
            return;
        }
        猜拳返回处理(提交(联盟请求.一字节(联盟请求.出拳码, 出拳)));
    }

    /// <summary>
    /// Status 1: one throw more, and the result page for a decided bout (a win's reward comes with
    /// the page's closing), or the player's throw now waits as the defender. Then the panel is read again.
    /// </summary>
    public void 猜拳返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读.TryReadU8(out var 状态))
        {
            提示("猜拳失败!");
            return;
        }
        if (状态 != 1) return;
        if (!读.TryReadU8(out var 结果))
        {
            提示("猜拳失败!");
            return;
        }
        今日猜拳次数++;
        猜拳胜负结果 = 结果;
        if (结果 != 0)
        {
            显示猜拳结果(结果);
            _猜拳奖励待发 = 结果 == 1;
        }
        else 守方名字 = 资源管理器.门派名字;
        设面板("选择猜拳页面", false);
        读取猜拳信息接口();
    }

    private void 显示猜拳结果(int 结果)
    {
        设面板("猜拳结果页面", true);
        var 胜 = 结果 == 1;
        设文本("T猜拳结果", 胜 ? "猜拳胜利" : "猜拳失败");
        设面板("猜拳奖励", 胜);
        守方名字 = "";
    }

    /// <summary>"关闭猜拳结果页面": a throw just won hands out its reward through the common pop-up, once.</summary>
    private void 关闭猜拳结果页面()
    {
        设面板("猜拳结果页面", false);
        if (!_猜拳奖励待发) return;
        _猜拳奖励待发 = false;
        UIManager.instance?.通用奖励弹出(
        [
            new 奖励展示Data((int)奖励类型.银两, 0, 猜拳奖励银两),
            new 奖励展示Data((int)奖励类型.道具, 培养丹, 猜拳奖励培养丹),
        ]);
    }

    /// <summary>A win the server reported while nobody was looking: credited at once.</summary>
    private static void 记入猜拳奖励()
    {
        资源管理器.add银两(猜拳奖励银两);
        背包config.物品放入背包(培养丹, 猜拳奖励培养丹);
    }

    /// <summary>Minutes and seconds the waiting throw has left; once it is over, the panel is read again.</summary>
    private void 猜拳倒计时()
    {
        if (_猜拳重读等待 > 0f) _猜拳重读等待 -= Time.FixedDeltaTime;
        if (!面板显示中("猜拳面板") || 守方名字.Length == 0)
        {
            设文本("T猜拳倒计时", "");
            return;
        }
        var r = 守方出拳时间戳 + 守方等待秒 - 数学工具.获取系统时间戳();
        if (r <= 0)
        {
            // While the server keeps the same finished wait, it is asked at most once a second.
            if (_猜拳重读等待 > 0f) return;
            _猜拳重读等待 = 重读间隔秒;
            _倒计时重读 = true;
            try
            {
                读取猜拳信息接口();
            }
            finally
            {
                _倒计时重读 = false;
            }
            return;
        }
        var 分 = r % 3600 / 60;
        设文本("T猜拳倒计时", 数(分) + "分钟" + 数(r - 60 * 分) + "秒");
    }

    // Helpers.

    private string 弟子名字(int id)
    {
        if (id < 1) return "";
        try
        {
            return GameConfig.获取弟子元数据_名字带颜色(id);
        }
        catch (表查询异常 e)
        {
            日志.Warn("参拜盟主一号位弟子不在弟子表中: " + 数(id) + " " + e.Message);
            return "";
        }
    }
}

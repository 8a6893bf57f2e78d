using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The monthly sign-in state as the server last reported it (121), with today's sign-in (122),
/// the make-up of a missed day (123) and the fixed box previews. Static, for the whole run.
/// </summary>
public static class 签到数据
{
    public const byte 读取请求码 = 121;
    public const byte 签到请求码 = 122;
    public const byte 补签请求码 = 123;
    public const int 补签花费 = 50;
    public const string 读取失败提示 = "查询签到信息失败,请保持网络畅通";

    public static int is首月 { get; private set; }
    public static int 签到第几日 { get; private set; }
    public static int 今日签到情况 { get; private set; }
    public static int 累计签到次数 { get; private set; }
    public static int 补签日 { get; private set; } = -1;
    public static List<int> 今日前的签到情况 { get; private set; } = new();
    public static int[] 累计宝箱情况 { get; private set; } = new int[5];

    /// <summary>The server-adjusted date of the last successful read; null before it.</summary>
    public static DateOnly? 上次拉取服务器日期 { get; private set; }

    public static readonly Dictionary<byte, List<奖励展示Data>> 首月签到累计奖励Dic = new();
    public static readonly Dictionary<byte, List<奖励展示Data>> 签到累计奖励Dic = new();

    /// <summary>The server-adjusted date now.</summary>
    public static DateOnly 今天() => DateOnly.FromDateTime(数学工具.获取当前DateTime());

    /// <summary>Whether the store already holds today's state.</summary>
    public static bool 今日已拉取 => 上次拉取服务器日期 == 今天();

    /// <summary>
    /// Reads the state with 121 unless today's was read already. The date is recorded only after a
    /// successful read, so a failed read is tried again by the next call and a new month is seen.
    /// </summary>
    public static bool 拉取签到服务器数据()
    {
        var 日 = 今天();
        if (上次拉取服务器日期 == 日) return true;
        var 读 = new ByteReader(服务器请求C.提交byte(请求构造.新请求(读取请求码, 10).ToArray()));
        if (!读取状态(读))
        {
            UIManager.instance?.弹窗提示(读取失败提示, false);
            return false;
        }
        上次拉取服务器日期 = 日;
        游戏日志.当前.Debug("补签日 == " + 补签日);
        return true;
    }

    private static bool 读取状态(ByteReader 读)
    {
        if (读.ReadU8() != 1 || 读.Failed) return false;
        var 头 = 读.ReadBytes(5);
        var 宝箱 = 读.ReadBytes(5);
        int n = 读.ReadU8();
        var 日 = 读.ReadBytes(n);
        if (读.Failed) return false;
        is首月 = 头[0];
        签到第几日 = 头[1];
        今日签到情况 = 头[2];
        累计签到次数 = 头[3];
        补签日 = 头[4];
        累计宝箱情况 = [.. 宝箱.Select(b => (int)b)];
        今日前的签到情况 = [.. 日.Select(b => (int)b)];
        return true;
    }

    /// <summary>The flag of a day before today; a day the list does not reach counts as not signed.</summary>
    public static int 前日情况(int i) => i >= 0 && i < 今日前的签到情况.Count ? 今日前的签到情况[i] : 0;

    /// <summary>No day left to make up: no past days, or the search stands at a signed day 0, or no valid make-up day.</summary>
    public static bool 无需补签 =>
        今日前的签到情况.Count == 0
        || (补签日 == 0 && 今日前的签到情况[0] == 1)
        || 补签日 < 0 || 补签日 >= 今日前的签到情况.Count;

    /// <summary>Moves the make-up day back to the previous unsigned day, stopping at day 0.</summary>
    public static void 补签日前移()
    {
        while (true)
        {
            补签日--;
            if (补签日 <= 0)
            {
                补签日 = 0;
                return;
            }
            if (前日情况(补签日) == 0) return;
        }
    }

    /// <summary>
    /// Signs in today with 122 ("今日已签到" when done already). On success the count and the
    /// make-up day move and the day's rows, then a newly opened box's rows, go to the reward pop-up.
    /// </summary>
    public static bool 签到()
    {
        var 界面 = UIManager.instance;
        if (今日签到情况 != 0)
        {
            界面?.弹窗提示("今日已签到", false);
            return false;
        }
        if (!发送(签到请求码, "签到失败", "签到成功!", out var 奖励)) return false;
        今日签到情况 = 1;
        累计签到次数++;
        补签日前移();
        界面?.通用奖励弹出(奖励);
        return true;
    }

    /// <summary>
    /// Makes up the missed day with 123 after the checks (a day to make up, 50 灵石 and 灵玉 together).
    /// On success pays 50 (灵玉 first), marks the day, moves the make-up day and shows the rewards.
    /// </summary>
    public static bool 确认补签()
    {
        var 界面 = UIManager.instance;
        if (无需补签)
        {
            界面?.弹窗提示("没有需要补签的日期", false);
            return false;
        }
        if (事件台账钩子.元宝() + 事件台账钩子.金叶子() < 补签花费)
        {
            界面?.弹窗提示("灵石不足", false);
            return false;
        }
        if (!发送(补签请求码, "补签失败", "补签成功!", out var 奖励)) return false;
        事件台账钩子.消耗金叶子与元宝(补签花费);
        if (补签日 >= 0 && 补签日 < 今日前的签到情况.Count) 今日前的签到情况[补签日] = 1;
        补签日前移();
        累计签到次数++;
        界面?.通用奖励弹出(奖励);
        return true;
    }

    /// <summary>
    /// Sends a sign-in or make-up request: no reply toasts <paramref name="失败提示"/>, a failure status
    /// or a short block is silent; on success toasts <paramref name="成功提示"/>, marks the opened box
    /// and gives the rows to show.
    /// </summary>
    private static bool 发送(byte 请求码, string 失败提示, string 成功提示, out List<奖励展示Data> 奖励)
    {
        var 回复 = 服务器请求C.提交byte(请求构造.新请求(请求码, 10).ToArray());
        if (回复 is null)
        {
            奖励 = [];
            UIManager.instance?.弹窗提示(失败提示, false);
            return false;
        }
        if (!读取奖励块(回复, out 奖励, out var 宝箱)) return false;
        UIManager.instance?.弹窗提示(成功提示, false);
        打开宝箱(宝箱);
        return true;
    }

    private static void 打开宝箱(int 宝箱)
    {
        if (宝箱 >= 1 && 宝箱 <= 累计宝箱情况.Length) 累计宝箱情况[宝箱 - 1] = 1;
    }

    /// <summary>The reward block of a sign-in reply: the day rows, the opened box (0 none) and its rows behind them.</summary>
    public static bool 读取奖励块(byte[]? 回复, out List<奖励展示Data> 奖励, out int 宝箱)
    {
        奖励 = new List<奖励展示Data>();
        宝箱 = 0;
        var 读 = new ByteReader(回复);
        if (读.ReadU8() != 1 || 读.Failed) return false;
        if (!奖励列表读取.读取(读, 奖励)) return false;
        宝箱 = 读.ReadU8();
        if (读.Failed) return false;
        return 宝箱 == 0 || 奖励列表读取.读取(读, 奖励);
    }

    /// <summary>The preview rows of box k (0-4): the first-month table while in the first month.</summary>
    public static List<奖励展示Data> 宝箱预览(int k)
    {
        var 表 = is首月 == 1 ? 首月签到累计奖励Dic : 签到累计奖励Dic;
        return 表.TryGetValue((byte)k, out var 列表) ? 列表 : [];
    }

    /// <summary>The progress bar of the cumulative boxes.</summary>
    public static float 宝箱进度值()
    {
        var 值 = 累计签到次数 / 26f;
        if (累计签到次数 >= 3 && 累计签到次数 <= 21) 值 += 0.13f;
        return 值;
    }

    /// <summary>Fills the two box preview tables. Run once at start-up.</summary>
    public static void 初始化签到奖励配置()
    {
        首月签到累计奖励Dic.Clear();
        签到累计奖励Dic.Clear();
        首月签到累计奖励Dic[0] = [金叶子(100), 元宝(100), 行(奖励类型.银两, 0, 8888), 行(奖励类型.武功, 47, 1), 道具(4, 2)];
        首月签到累计奖励Dic[1] = [金叶子(100), 行(奖励类型.弟子魂魄, 1051, 30), 行(奖励类型.丹药, 101, 1), 道具(4, 5), 行(奖励类型.武功, 26, 1)];
        首月签到累计奖励Dic[2] = [金叶子(100), 行(奖励类型.丹药, 101, 1), 行(奖励类型.装备, 2002, 1), 道具(61, 1), 道具(3, 100)];
        首月签到累计奖励Dic[3] = [金叶子(100), 行(奖励类型.弟子魂魄, 1051, 30), 道具(67, 3), 行(奖励类型.武功, 25, 1), 行(奖励类型.参悟经验, 0, 14)];
        首月签到累计奖励Dic[4] = [金叶子(300), 行(奖励类型.弟子魂魄, 1051, 60), 行(奖励类型.丹药, 102, 1), 道具(52, 1), 道具(34, 1), 道具(3, 300)];
        签到累计奖励Dic[0] = [金叶子(100), 道具(61, 1), 道具(4, 2)];
        签到累计奖励Dic[1] = [金叶子(100), 行(奖励类型.丹药, 101, 1), 道具(28, 5), 道具(67, 4), 道具(3, 100)];
        签到累计奖励Dic[2] = [金叶子(100), 行(奖励类型.丹药, 101, 1), 道具(84, 75), 道具(8, 1), 道具(3, 200)];
        签到累计奖励Dic[3] = [金叶子(100), 道具(70, 45), 道具(77, 5), 道具(3, 300)];
        签到累计奖励Dic[4] = [金叶子(300), 行(奖励类型.丹药, 102, 1), 道具(70, 60), 道具(8, 10), 道具(3, 400)];
    }

    private static 奖励展示Data 行(奖励类型 类型, int id, int 数量) => new((int)类型, id, 数量);
    private static 奖励展示Data 道具(int id, int 数量) => 行(奖励类型.道具, id, 数量);
    private static 奖励展示Data 金叶子(int 数量) => 行(奖励类型.金叶子, 0, 数量);
    private static 奖励展示Data 元宝(int 数量) => 行(奖励类型.元宝, 0, 数量);

    /// <summary>The account's month and its "already read today": another account reads its own.</summary>
    public static void 重置账号()
    {
        is首月 = 签到第几日 = 今日签到情况 = 累计签到次数 = 0;
        补签日 = -1;
        今日前的签到情况 = new();
        累计宝箱情况 = new int[5];
        上次拉取服务器日期 = null;
    }

    /// <summary>The account's state and the box preview tables.</summary>
    public static void 重置()
    {
        重置账号();
        首月签到累计奖励Dic.Clear();
        签到累计奖励Dic.Clear();
    }
}

using System.Globalization;
using System.Text;
using Vestrel.Game.arts;
using Vestrel.Game.core;

namespace Vestrel.Game.events;

/// <summary>
/// The body of a server letter, built from its type, its number and text parameters and its
/// rewards. A parameter the letter lacks reads as 0 (numbers) or the empty text.
/// </summary>
public static class 传书正文
{
    public static string 生成(int 类型, IReadOnlyList<int> p, IReadOnlyList<string> s, IReadOnlyList<奖励展示Data> 奖励)
    {
        ArgumentNullException.ThrowIfNull(p);
        ArgumentNullException.ThrowIfNull(s);
        ArgumentNullException.ThrowIfNull(奖励);
        int P(int i) => i < p.Count ? p[i] : 0;
        string S(int i) => i < s.Count ? s[i] : "";
        string 数(int i) => P(i).ToString(CultureInfo.InvariantCulture);
        var R = 奖励文字(奖励);
        return 类型 switch
        {
            0 => F("您在{2}血战{0}排行榜排名第{1},获得奖励:", P(0) == 1 ? "天榜" : "地榜", 数(1), p.Count > 2 ? 数(2) + "月" + 数(3) + "日" : "本期") + R,
            1 => F("{0}月{1}日更新维护奖励:", 数(0), 数(1)) + R,
            2 => F("{0}在抢夺残章中对你进行抢夺，{1}{2}", 名字(S(0)), P(0) == 1 ? "成功战胜你。" : "被你击退。",
                P(1) == 1 ? "抢夺走了你的" + 武功名字(P(2)) + "残章" + (P(3) + 1).ToString(CultureInfo.InvariantCulture) : "并未抢夺到你的仙术残章。"),
            3 => F("您在{1}19:30时论道排名第{0}，获得今日排名积分奖励:", 数(0), p.Count >= 3 ? 数(1) + "月" + 数(2) + "日" : "今天") + R,
            4 => F("您的宗盟在本次逍遥之巅排行榜排名第{0}，获得奖励:", 数(1)) + R,
            5 => F(P(0) == 1 ? "您在本次逍遥之巅个人排行榜{0}，获得奖励:" : "您在本次逍遥之巅以新秀身份{0}，获得奖励:", 名次(P(1))) + R,
            6 => "您在本次逍遥之巅支持冠军宗盟，获得奖励:" + R,
            7 => F("{0}在论道对你进行挑战，{1}", 名字(S(0)), P(0) == 1 ? "挑战成功，你现在的论道排名为:" + 数(1) : "挑战失败。"),
            8 => S(0) + " " + R,
            9 => F("您在{1}助力真神活动排行榜排名{0},获得奖励:", P(0) >= 11 ? "10名后" : "第" + 数(0), p.Count > 2 ? 数(1) + "月" + 数(2) + "日" : "本期") + R,
            10 => P(0) == 1
                ? "宗主遗憾未能通过逍遥之巅预选赛第一轮,请努力提升论道名次,下周再来挑战吧!"
                : "宗主遗憾未能通过逍遥之巅预选赛第二轮,请努力提升论道名次,下周再来挑战吧!",
            _ => "",
        };
    }

    /// <summary>Each reward as name ":" count (a manual counts "1"), joined by ";".</summary>
    public static string 奖励文字(IReadOnlyList<奖励展示Data> 奖励)
    {
        ArgumentNullException.ThrowIfNull(奖励);
        var 文 = new StringBuilder();
        for (var i = 0; i < 奖励.Count; i++)
        {
            var 奖 = 奖励[i];
            if (i > 0) 文.Append(';');
            文.Append(奖励名字来源.名字(奖.奖励类型, 奖.奖励id, 0)).Append(':')
                .Append(奖.奖励类型 == (int)奖励类型.武功秘诀 ? "1" : 奖.奖励num.ToString(CultureInfo.InvariantCulture));
        }
        return 文.ToString();
    }

    /// <summary>
    /// Another player's name, shown as typed: a zero-width space after every "&lt;" keeps it from
    /// being read as a colour or bold tag, while the body's own reward names keep their colours.
    /// </summary>
    public static string 名字(string 玩家文本) => 玩家文本.Replace("<", "<\u200B", StringComparison.Ordinal);

    private static string F(string 格式, params object[] 值) => string.Format(CultureInfo.InvariantCulture, 格式, 值);

    private static string 名次(int v) => v switch
    {
        1 => "获得冠军",
        2 => "获得亚军",
        3 => "闯进四强",
        4 => "闯进八强",
        5 => "闯进十六强",
        _ => "",
    };

    /// <summary>The art's name; the empty text for an id outside the art table (a letter names what the server sent).</summary>
    private static string 武功名字(int id) =>
        id >= 1 && id <= 武功Config.武功元数据字典.Count ? 武功Config.查看元数据(id).武功名字 : "";
}

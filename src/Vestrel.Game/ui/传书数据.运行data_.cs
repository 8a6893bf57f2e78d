using System.Globalization;
using System.Text;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.events;

namespace Vestrel.Game.ui;

public sealed partial class 传书数据
{
    /// <summary>
    /// A letter. The server's letters build their text from their type, numbers and texts and
    /// their rewards; a letter kept on the device shows its stored text, is read and claimed.
    /// </summary>
    public sealed class 运行data_ : 运行data, I传书行
    {
        public long 传书ID { get; set; }

        /// <summary>Text kind 0-10.</summary>
        public int 传书类型 { get; set; }

        /// <summary>The attached rewards; none for a kept letter.</summary>
        public List<奖励展示Data>? 传书奖励List { get; set; }

        List<奖励展示Data> I传书行.传书奖励List => 传书奖励List ??= [];

        /// <summary>The numbers P0, P1, … of the text.</summary>
        public List<int>? 特殊参数List { get; set; }

        /// <summary>The texts S0, S1, … of the text.</summary>
        public List<string>? 特殊参数strList { get; set; }

        /// <summary>0: rewards not claimed; above 0: claimed.</summary>
        public int 传书领取情况 { get; set; }

        public bool 是否已阅 { get; set; }

        /// <summary>A letter kept on the device, whose text is stored.</summary>
        public bool 旧传书 { get; set; }

        public string 传书内容 => 旧传书 ? 传书内容old : 组成内容();

        /// <summary>Never once claimed; otherwise on while it has rewards or is unread.</summary>
        public override bool 红点开启
        {
            get
            {
                if (传书领取情况 > 0) return false;
                return 有奖励 || !是否已阅;
            }
            set => base.红点开启 = value;
        }

        public bool 领取按钮开关 => 传书领取情况 <= 0 && 有奖励;

        /// <summary>The stored text of a kept letter.</summary>
        public string 传书内容old = "";

        private bool 有奖励 => 传书奖励List is { Count: > 0 };

        private string 组成内容()
        {
            var 参数数 = 特殊参数List?.Count ?? 0;
            return 传书类型 switch
            {
                0 => 填(
                    "您在{2}血战{0}排行榜排名第{1},获得奖励:",
                    P(0) == 1 ? "天榜" : "地榜",
                    T(1),
                    参数数 >= 4 ? T(2) + "月" + T(3) + "日" : "本期") + 奖励转string(),
                1 => 填("{0}月{1}日更新维护奖励:", T(0), T(1)) + 奖励转string(),
                2 => 填(
                    "{0}在抢夺残章中对你进行抢夺，{1}{2}",
                    玩家文字.防标记(S(0)),
                    P(0) == 1 ? "成功战胜你。" : "被你击退。",
                    P(1) == 1
                        ? "抢夺走了你的" + 武功Config.查看元数据(P(2) ?? 0).武功名字 + "残章" + 文本((P(3) ?? 0) + 1)
                        : "并未抢夺到你的仙术残章。"),
                3 => 填(
                    "您在{1}19:30时论道排名第{0}，获得今日排名积分奖励:",
                    T(0),
                    参数数 >= 3 ? T(1) + "月" + T(2) + "日" : "今天") + 奖励转string(),
                4 => 填("您的宗盟在本次逍遥之巅排行榜排名第{0}，获得奖励:", T(1)) + 奖励转string(),
                5 => 填(
                    P(0) == 1 ? "您在本次逍遥之巅个人排行榜{0}，获得奖励:" : "您在本次逍遥之巅以新秀身份{0}，获得奖励:",
                    个人名次转string(P(1) ?? 0)) + 奖励转string(),
                6 => "您在本次逍遥之巅支持冠军宗盟，获得奖励:" + 奖励转string(),
                7 => 填(
                    "{0}在论道对你进行挑战，{1}",
                    玩家文字.防标记(S(0)),
                    P(0) == 1 ? "挑战成功，你现在的论道排名为:" + T(1) : "挑战失败。"),
                8 => S(0) + " " + 奖励转string(),
                9 => 填(
                    "您在{1}助力真神活动排行榜排名{0},获得奖励:",
                    P(0) >= 11 ? "10名后" : "第" + T(0),
                    参数数 >= 3 ? T(1) + "月" + T(2) + "日" : "本期") + 奖励转string(),
                10 => P(0) == 1
                    ? "宗主遗憾未能通过逍遥之巅预选赛第一轮,请努力提升论道名次,下周再来挑战吧!"
                    : "宗主遗憾未能通过逍遥之巅预选赛第二轮,请努力提升论道名次,下周再来挑战吧!",
                _ => "",
            };
        }

        /// <summary>The tournament placement of P1: champion, runner-up, last four, eight, sixteen.</summary>
        public static string 个人名次转string(int 名次) => 名次 switch
        {
            1 => "获得冠军",
            2 => "获得亚军",
            3 => "闯进四强",
            4 => "闯进八强",
            5 => "闯进十六强",
            _ => "",
        };

        /// <summary>Each reward's name, ":" and its count ("1" for a secret manual), joined by ";".</summary>
        public string 奖励转string()
        {
            if (传书奖励List is not { Count: > 0 } 奖励) return "";
            var 文 = new StringBuilder();
            for (var i = 0; i < 奖励.Count; i++)
            {
                var r = 奖励[i];
                if (i > 0) 文.Append(';');
                文.Append(奖励名字查询.查询(r.奖励类型, r.奖励id, 0)).Append(':');
                文.Append(r.奖励类型 == (int)奖励类型.武功秘诀 ? "1" : 文本(r.奖励num));
            }
            return 文.ToString();
        }

        // A letter that carries fewer numbers or texts than its kind reads shows those parts empty.
        private int? P(int i) => 特殊参数List is { } l && i < l.Count ? l[i] : null;

        private string T(int i) => P(i) is { } v ? 文本(v) : "";

        private string S(int i) => 特殊参数strList is { } l && i < l.Count ? l[i] : "";

        private static string 文本(int v) => v.ToString(CultureInfo.InvariantCulture);

        private static string 填(string 模板, params object[] 值) => string.Format(CultureInfo.InvariantCulture, 模板, 值);
    }
}

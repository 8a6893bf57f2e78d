using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>
/// The marquee: one line crossing the top of the page from right to left, showing the server's
/// news of other sects (request 249, each item for at most three rounds) or else the built-in tips.
/// </summary>
public sealed partial class 主页面C
{
    public const byte 跑马灯请求码 = 249;
    public const float 跑马灯边界 = 1300f;
    public const int 最多播放次数 = 3;
    private const string 结尾 = ",即将笑傲三界!";

    public readonly string[] 跑马灯List =
    [
        "论道积分每天19点30发放。排名越高，积分越多!",
        "练气可以获取真气与气海!",
        "听说奇遇内参拜成功有机会获得饰品!",
        "神王宝库藏有行舟令、闭关卷轴等珍贵道具以及大量灵玉!",
        "云境的宗主会掉落他(她)的武功残章和装备碎片!",
        "宗主每天可关注奇遇页面,许多精彩活动尽在其中!",
        "寻仙不定期会有名仙到访,此间寻仙额外可获得其魂魄!",
        "云境后面的关卡会产出仙品质的兵器和服装!",
        "使用相同神级弟子的魂魄可以为弟子进行突破,获得大量的属性!",
        "官方群不定期推出活动,参与可获得奖励物品!",
        "云境首次三星通关可领取宝箱奖励!",
    ];

    private static readonly string[] 来源 =
    [
        "通过合成碎片获得", "领取首次赞助奖励获得", "在大理皇宫活动中获得", "挑战云境地掉落", "在签到活动中获得",
        "通过打开礼包获得", "开启玄兵机甲盒获得", "开启光明宝匣获得", "开启金箱子获得", "在累计消费活动中获得",
        "在论剑商店兑换获得",
    ];

    private static readonly string[] 票名 = ["铜票", "银票", "金票"];

    public float 读取跑马灯倒计时;
    public readonly List<跑马灯Data> 读取到的跑马灯List = [];
    public int 跑马灯index = -1;
    public float 跑马灯速度 = 230f;
    public float curX;
    public float curY;

    /// <summary>Request 249: code, player key, 0 (10 bytes).</summary>
    public void 查询跑马灯接口() =>
        查询跑马灯返回处理(服务器请求C.提交byte(请求构造.新请求(跑马灯请求码, 10).ToArray()));

    /// <summary>
    /// Appends the reply's items. A missing or failed reply shows "资源获取失败!"; an item that does not
    /// read whole, or names something the tables do not know, ends the reading there and the items
    /// before it stay.
    /// </summary>
    public void 查询跑马灯返回处理(byte[]? 返回字节数组)
    {
        var r = new ByteReader(返回字节数组);
        if (r.ReadU8() != 1 || r.Failed)
        {
            提示("资源获取失败!");
            return;
        }
        var 数量 = r.ReadI32();
        for (var i = 0; i < 数量 && !r.Failed; i++)
        {
            var 名 = r.ReadStringU8Length();
            int 类 = r.ReadU8();
            var 值 = r.ReadI32();
            var id = r.ReadI32();
            if (r.Failed) return;
            string 文本;
            try
            {
                文本 = 跑马灯文本(玩家文字.防标记(名), 类, 值, id);
            }
            catch (Exception e) when (e is 表查询异常 or KeyNotFoundException or ArgumentOutOfRangeException)
            {
                游戏日志.当前.Error("跑马灯信息无法显示", e);
                return;
            }
            读取到的跑马灯List.Add(new 跑马灯Data { 内容 = 文本 });
        }
    }

    /// <summary>The news line of one item; an unknown kind or source gives the empty line.</summary>
    public static string 跑马灯文本(string N, int 类, int 值, int id) => 类 switch
    {
        0 => N + "宗主招募弟子" + GameConfig.获取弟子元数据_名字带颜色(值) + 结尾,
        1 => id is >= 1 and <= 11 ? N + "宗主" + 来源[id - 1] + "装备" + GameConfig.获取装备_名字带颜色(值) + 结尾 : "",
        2 => id is >= 1 and <= 11 ? N + "宗主" + 武功来源(id) + "武功" + 武功Config.获取武功_名字带颜色(值) + 结尾 : "",
        3 => N + "宗主购买" + GameConfig.get道具元Data(值).名字 + 结尾,
        4 => 参拜文本(N, 值, id),
        5 => N + "宗主在闯王宝库中获得闭关卷轴，即将笑傲三界!",
        6 => N + "宗主完成了宗盟普通事物即将笑傲三界!",
        7 => N + "宗主完成了宗盟高级事物即将笑傲三界!",
        8 => N + "宗主通过碎片招募弟子" + GameConfig.获取弟子元数据_名字带颜色(值) + 结尾,
        9 => N + "宗主通过拼合残章获得武功" + 武功Config.获取武功_名字带颜色(值) + 结尾,
        10 => N + "宗主迎财神获得了" + 值.ToString(CultureInfo.InvariantCulture) + "灵石,即将笑傲三界!",
        11 => N + "宗主在钱庄购买了" + (值 is >= 1 and <= 3 ? 票名[值 - 1] : "") + 结尾,
        12 => N + "宗主在侠客岛领取了" + 值 switch
        {
            2 => 武功Config.获取武功_名字带颜色(id),
            0 => GameConfig.get道具元Data(id).名字,
            _ => "",
        } + 结尾,
        13 => N + "在本次逍遥之巅论道大会中获得个人榜冠军,笑傲三界!",
        _ => "",
    };

    /// <summary>The arts' source texts are the equipment's, except the cloud realm's drop.</summary>
    private static string 武功来源(int id) => id == 4 ? "挑战云境掉落" : 来源[id - 1];

    private static string 参拜文本(string N, int 值, int id)
    {
        if (id >= 1 && 值 >= 1) return N + "宗主成功参拜获得七星令、" + GameConfig.获取装备_名字带颜色(id) + 结尾;
        if (值 >= 1) return N + "宗主成功参拜获得七星令,即将笑傲三界!";
        return N + "宗主成功参拜获得" + GameConfig.获取装备_名字带颜色(id) + 结尾;
    }

    /// <summary>Moves the line; once it has left the left edge it takes its next text at the right edge.</summary>
    public void 跑马灯运行()
    {
        if (!文本容器.TryGetValue("T跑马灯", out var 行)) return;
        var 位置 = 行.GameObject.Rect.AnchoredPosition;
        if (位置.X >= -跑马灯边界)
        {
            curX = 位置.X - 跑马灯速度 * World.Time.DeltaTime;
            行.GameObject.Rect.AnchoredPosition = new System.Numerics.Vector2(curX, curY);
            return;
        }
        if (读取到的跑马灯List.Count > 0)
        {
            跑马灯index++;
            if (跑马灯index >= 读取到的跑马灯List.Count)
            {
                跑马灯信息清理();
                跑马灯index = 0;
            }
            游戏日志.当前.Debug(读取到的跑马灯List.Count.ToString(CultureInfo.InvariantCulture) + " 跑马灯信息 " + 跑马灯index.ToString(CultureInfo.InvariantCulture));
            if (读取到的跑马灯List.Count > 0) 行.Value = 读取到的跑马灯List[跑马灯index].内容;
        }
        else
        {
            跑马灯index++;
            if (跑马灯index >= 跑马灯List.Length || 跑马灯index < 0) 跑马灯index = 0;
            行.Value = 跑马灯List[跑马灯index];
        }
        curX = 跑马灯边界;
        行.GameObject.Rect.AnchoredPosition = new System.Numerics.Vector2(跑马灯边界, curY);
    }

    /// <summary>A round has ended: every item counts it, and those shown three rounds leave.</summary>
    public void 跑马灯信息清理()
    {
        for (var i = 读取到的跑马灯List.Count - 1; i >= 0; i--)
            if (++读取到的跑马灯List[i].已播放次数 >= 最多播放次数) 读取到的跑马灯List.RemoveAt(i);
    }
}

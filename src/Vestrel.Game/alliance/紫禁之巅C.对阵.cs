using Vestrel.Engine.Logging;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The final bracket of the sect tournament: up to 16 sects, the winners of each round, the match
// display, the final result, a sect's details with the champion prediction, and replays.
public sealed partial class 紫禁之巅C
{
    /// <summary>The details panel's fighter rows: one for each place of a lineup, which the reply may name all of.</summary>
    public const int 宗门详情行数 = 支持联盟成员Data.阵容位数;

    /// <summary>The qualifier lists as the request names them: 8 the top 8, 4 the top 4, 2 the finalists, 1 the champion.</summary>
    public const int 八强 = 8, 四强 = 4, 决赛 = 2, 冠军 = 1;

    public bool 读取过对阵表 { get; private set; }

    /// <summary>The bracket: sect names by slot, and their alliances' names.</summary>
    public List<string> 对阵表 { get; private set; } = [];
    public List<string> 对阵表_联盟 { get; private set; } = [];

    /// <summary>0-based slots of each round's winners (which round depends on the bracket size).</summary>
    public List<int> 晋级序号_8强 { get; private set; } = [];
    public List<int> 晋级序号_4强 { get; private set; } = [];
    public List<int> 晋级序号_决赛 { get; private set; } = [];

    /// <summary>The champion's slot; -1 until known.</summary>
    public int 冠军序号 { get; private set; } = -1;

    public bool 弹出过结果 { get; private set; }

    /// <summary>The final result: the sect's placing code, the alliance's rank (0 outside the top ten), the rookie reward, the prediction.</summary>
    public int 宗门成绩 { get; private set; }
    public int 宗盟成绩 { get; private set; }
    public int 新秀成绩 { get; private set; }
    public int 预测成绩 { get; private set; }

    public int 查看回放的序号 { get; private set; }

    /// <summary>Replay replies by match number, one map per bracket size.</summary>
    public Dictionary<int, byte[]> 战斗回放Dic_16 { get; } = new();
    public Dictionary<int, byte[]> 战斗回放Dic_8 { get; } = new();
    public Dictionary<int, byte[]> 战斗回放Dic_4 { get; } = new();
    public Dictionary<int, byte[]> 战斗回放Dic_2 { get; } = new();

    /// <summary>Sect details by slot; dropped whenever a round's matches start.</summary>
    public Dictionary<int, 宗门阵容详情> 宗门阵容Dic { get; } = new();

    public int 当前查看宗门详情序号 { get; private set; }

    private readonly List<Tweener> _晃动 = [];

    /// <summary>The bracket size for the entries: 2, 4, 8 or 16 (only 16 slots are drawn).</summary>
    public int 对阵规模 => 对阵表.Count switch
    {
        <= 2 => 2,
        <= 4 => 4,
        <= 8 => 8,
        _ => 16,
    };

    private string 前缀 => 数(对阵规模) + "强";

    // The bracket stage.

    /// <summary>
    /// From the evening of the first day: the bracket (read once), the stage's buttons, match
    /// display and countdown, the prediction's mark, then the winners read as far as decided and marked.
    /// </summary>
    public void 初始化对阵表阶段页面()
    {
        // Marked read only when a read came through: the page lives for the rest of the run, so a
        // failed read marked as done would leave the bracket empty until the game is started again.
        if (!读取过对阵表) 读取过对阵表 = 读取对阵表信息();
        初始化对阵表页面();
        var n = 对阵表.Count;
        if (当前阶段 is >= 5 and <= 13)
        {
            this.显示("提交阵容按钮", false);
            this.显示("点击预测冠军按钮", false);
        }
        switch (当前阶段)
        {
            case 4:
                this.显示("提交阵容按钮", 报名情况 >= 1 && 淘汰情况 < 1);
                this.显示("点击预测冠军按钮", 报名情况 >= 1);
                定时(1, 19, 0);
                break;
            case 5:
                定时(0, 21, 0);
                break;
            case 6 or 8 or 10 or 12:
                比赛进行展示();
                var 分 = 当前阶段 * 2 - 11;
                定时(0, 21, 分, n >= 最少宗门(当前阶段));
                宗门阵容Dic.Clear();
                break;
            case 7 or 9 or 11:
                定时(0, 21, 当前阶段 * 2 - 10, n >= 最少宗门(当前阶段));
                break;
        }
        if (预测冠军序号 > 0) 显示对阵表预测冠军();
        读取晋级名单方法();
    }

    /// <summary>The entries a stage's countdown needs to run: 3 for stages 7-8, 8 for 9-10, 16 for 11-12, none before.</summary>
    private static int 最少宗门(int 阶段) => 阶段 switch
    {
        >= 11 => 16,
        >= 9 => 8,
        >= 7 => 3,
        _ => 0,
    };

    public bool 读取对阵表信息() => 读取对阵表信息返回处理(提交(联盟请求.无字段子码(联盟请求.宗门对阵表子码)));

    /// <summary>C entries of (alliance name, sect name); a whole reply rebuilds both lists (true).</summary>
    public bool 读取对阵表信息返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        int c = 读.ReadU8();
        var 宗门 = new List<string>(c);
        var 宗盟 = new List<string>(c);
        for (var i = 0; i < c && !读.Failed; i++)
        {
            宗盟.Add(读.ReadStringU8Length());
            宗门.Add(读.ReadStringU8Length());
        }
        if (状态 != 1 || 读.Failed)
        {
            提示("读取失败!");
            return false;
        }
        对阵表 = 宗门;
        对阵表_联盟 = 宗盟;
        return true;
    }

    /// <summary>The bracket of the entries' size: each slot's sect and alliance, "空缺" past the entries, the player's own sect marked.</summary>
    public void 初始化对阵表页面()
    {
        var 规模 = 对阵规模;
        this.显示("冠军对阵表", false);
        foreach (var s in new[] { 2, 4, 8, 16 }) this.显示(数(s) + "强对阵表", s == 规模);
        for (var i = 0; i < 规模; i++)
        {
            var 有 = i < 对阵表.Count;
            设文本("T" + 前缀 + "对阵表" + 数(i), 有 ? 对阵表[i] : "空缺");
            设文本("T" + 前缀 + "对阵表联盟" + 数(i), 有 ? "[" + 对阵表_联盟[i] + "]" : "");
            if (有 && 对阵表[i] == 资源管理器.门派名字 && 按钮容器.TryGetValue(前缀 + "对阵表" + 数(i), out var 钮))
                钮?.GameObject.Find("选中图")?.SetActive(true);
        }
    }

    /// <summary>While the matches run: the running panel and the two fighters shaking (a shake still running goes on).</summary>
    public void 比赛进行展示()
    {
        this.显示("比赛进行中面板", true);
        this.显示("左右人", true);
        if (_晃动.Exists(t => t.IsActive) || !面板容器.TryGetValue("左右人", out var 人)) return;
        _晃动.Clear();
        foreach (var 物 in new[] { 人.GetChild(0), 人.GetChild(1), 人 })
            if (物 is not null) _晃动.Add(物.Rect.ShakeRotation(60f, 5f, 150, 90f, fadeOut: true));
    }

    public void 显示对阵表预测冠军() => this.显示(前缀 + "对阵" + 数(预测冠军序号 - 1) + "预测", true);

    // Winners.

    /// <summary>The qualifier lists of each size in the order they are decided.</summary>
    private static int[] 名单顺序(int 规模) => 规模 switch
    {
        16 => [八强, 四强, 决赛, 冠军],
        8 => [四强, 决赛, 冠军],
        4 => [决赛, 冠军],
        _ => [冠军],
    };

    /// <summary>The lists decided by the stage (7, 9, 11, 13 each decide one more) that are still empty, then the marks.</summary>
    public void 读取晋级名单方法()
    {
        var 已定 = 已定轮数();
        foreach (var 名单 in 名单顺序(对阵规模).Take(已定))
            if (名单为空(名单)) 读取晋级(名单);
        初始化页面晋级情况();
    }

    /// <summary>Rounds decided by the stage: 1 from stage 7, 2 from 9, 3 from 11, 4 from 13.</summary>
    private int 已定轮数() => 当前阶段 switch
    {
        >= 13 => 4,
        >= 11 => 3,
        >= 9 => 2,
        >= 7 => 1,
        _ => 0,
    };

    private bool 名单为空(int 名单) => 名单 == 冠军 ? 冠军序号 < 0 : 名单表(名单).Count == 0;

    private List<int> 名单表(int 名单) => 名单 switch
    {
        八强 => 晋级序号_8强,
        四强 => 晋级序号_4强,
        _ => 晋级序号_决赛,
    };

    public void 读取8强晋级接口() => 读取晋级(八强);
    public void 读取4强晋级接口() => 读取晋级(四强);
    public void 读取决赛晋级接口() => 读取晋级(决赛);
    public void 读取冠军接口() => 读取晋级(冠军);

    private void 读取晋级(int 名单) => 读取晋级返回处理(提交(联盟请求.一字节子码(联盟请求.晋级名单子码, 名单)), 名单);

    public void 读取8强晋级返回处理(byte[]? 回复) => 读取晋级返回处理(回复, 八强);
    public void 读取4强晋级返回处理(byte[]? 回复) => 读取晋级返回处理(回复, 四强);
    public void 读取决赛晋级返回处理(byte[]? 回复) => 读取晋级返回处理(回复, 决赛);
    public void 读取冠军返回处理(byte[]? 回复) => 读取晋级返回处理(回复, 冠军);

    /// <summary>The list's 1-based slots (8, 4, 2 or 1 of them), kept 0-based in place of the list.</summary>
    private void 读取晋级返回处理(byte[]? 回复, int 名单)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 序号 = 读.ReadBytes(名单);
        if (状态 != 1 || 读.Failed)
        {
            提示("读取失败!");
            return;
        }
        if (名单 == 冠军)
        {
            冠军序号 = 序号[0] - 1;
            return;
        }
        var 表 = 序号.Select(b => b - 1).ToList();
        if (名单 == 八强)
            foreach (var 值 in 表) 日志.Debug("八强晋级序号 == " + 数(值));
        switch (名单)
        {
            case 八强: 晋级序号_8强 = 表; break;
            case 四强: 晋级序号_4强 = 表; break;
            default: 晋级序号_决赛 = 表; break;
        }
    }

    /// <summary>From stage 7: each decided round's marks and replay controls, then (with the champion known) the final step.</summary>
    public void 初始化页面晋级情况()
    {
        var 规模 = 对阵规模;
        var 已定 = 已定轮数();
        if (已定 == 0) return;
        var 名单 = 名单顺序(规模);
        if (规模 == 2)
        {
            if (对阵表.Count > 1) this.显示("2强决赛回放", true);
            冠军标记();
            return;
        }
        var 轮数 = 名单.Length - 1;
        for (var r = 0; r < 轮数 && r < 已定; r++)
        {
            var 晋级 = 名单表(名单[r]);
            var 字 = 规模 == 4 ? "晋级" : 轮名[r] + "晋级";
            for (var i = 0; i < 规模; i++) this.显示(前缀 + "对阵" + 数(i) + (晋级.Contains(i) ? 字 : "淘汰"), true);
            this.显示(前缀 + 轮名[r] + "回放", true);
            if (规模 == 4 && 对阵表.Count <= 3) this.显示("4强第一轮回放1", false);
        }
        if (已定 <= 轮数) return;
        this.显示(前缀 + "决赛回放", true);
        冠军标记();
    }

    private static readonly string[] 轮名 = ["第一轮", "第二轮", "第三轮"];

    /// <summary>The champion's name, the others out, the result button, and the result popped up once for a signed-up sect.</summary>
    private void 冠军标记()
    {
        if (冠军序号 < 0) return;
        var 规模 = 对阵规模;
        设文本("T" + 前缀 + "冠军", 冠军序号 < 对阵表.Count ? 对阵表[冠军序号] : "");
        if (报名情况 >= 1) this.显示("查看成绩按钮", true);
        for (var i = 0; i < 规模; i++)
            if (i != 冠军序号) this.显示(前缀 + "对阵" + 数(i) + "淘汰", true);
        if (规模 == 2) this.显示(前缀 + "对阵" + 数(冠军序号) + "晋级", true);
        if (弹出过结果 || 报名情况 < 1) return;
        向服务器读取最终结果接口();
        打开比赛结果面板();
        弹出过结果 = true;
    }

    // The final result.

    public void 向服务器读取最终结果接口() => 最终结果返回处理(提交(联盟请求.无字段子码(联盟请求.宗门最终结果子码)));

    public void 最终结果返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读.TryReadU8(out var 状态) || 状态 == 1 && 读.Remaining < 4)
        {
            提示("获取失败!");
            return;
        }
        if (状态 != 1) return;
        宗门成绩 = 读.ReadU8();
        宗盟成绩 = 读.ReadU8();
        新秀成绩 = 读.ReadU8();
        预测成绩 = 读.ReadU8();
    }

    public void 打开比赛结果面板()
    {
        this.显示("最终结果面板", true);
        设文本("T宗门成绩", 宗门成绩 == 0 ? "您的宗门没有进入八强(无奖励)" : "您的宗门在本次逍遥之巅获得" + get宗门成绩str());
        设文本("T宗盟成绩", 宗盟成绩 == 0 ? "您的宗盟没有进入前十(无奖励)" : "您的宗盟在本次逍遥之巅获得第" + 数(宗盟成绩) + "名");
        this.显示("T新秀奖励", 新秀成绩 > 0);
        if (新秀成绩 > 0) 设文本("T新秀奖励", "宗主获得新秀奖励");
        this.显示("T预测结果", 预测成绩 > 0);
    }

    public string get宗门成绩str() => 宗门成绩 switch
    {
        1 => "冠军",
        2 => "亚军",
        3 => "四强",
        4 => "八强",
        _ => "十六强",
    };

    // A sect's details and the prediction.

    /// <summary>A slot button: a sect still in the running (in every decided round's winners) shows its fighters.</summary>
    public void 查看宗门详情方法(int 序号)
    {
        var 规模 = 对阵规模;
        if (规模 <= 4 && 序号 >= 对阵表.Count) return;
        if (已被淘汰(序号))
        {
            提示("已淘汰");
            return;
        }
        当前查看宗门详情序号 = 序号;
        if (!宗门阵容Dic.ContainsKey(序号)) 读取宗门阵容详情接口();
        if (宗门阵容Dic.ContainsKey(序号)) 初始化宗门详情(序号);
    }

    private bool 已被淘汰(int 序号)
    {
        var 名单 = 名单顺序(对阵规模);
        var 已定 = 已定轮数();
        for (var r = 0; r < 名单.Length - 1 && r < 已定; r++)
            if (!名单表(名单[r]).Contains(序号)) return true;
        return 已定 >= 名单.Length && 序号 != 冠军序号;
    }

    public void 读取宗门阵容详情接口() =>
        读取宗门阵容详情返回处理(提交(联盟请求.一字节子码(联盟请求.宗门详情子码, 当前查看宗门详情序号 + 1)));

    /// <summary>The sect's strength and each fighter's id and strength; 104 and 105 are the server's refusals.</summary>
    public void 读取宗门阵容详情返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 血量 = 读.ReadU8();
        int k = 读.ReadU8();
        var 弟子 = new int[k];
        var 弟子血量 = new int[k];
        for (var i = 0; i < k && !读.Failed; i++)
        {
            弟子[i] = 读.ReadI16();
            弟子血量[i] = 读.ReadU8();
        }
        if (状态 == 1 && !读.Failed)
        {
            宗门阵容Dic[当前查看宗门详情序号] = new 宗门阵容详情(血量, 弟子, 弟子血量);
            return;
        }
        提示(读.Position > 0 && 状态 == 104 ? "不合法时间!" : 读.Position > 0 && 状态 == 105 ? "不合法参数!" : "读取失败!");
    }

    /// <summary>The details panel: the sect's strength, up to seven fighters, and the prediction while it is open.</summary>
    public void 初始化宗门详情(int 序号)
    {
        if (!宗门阵容Dic.TryGetValue(序号, out var 详情)) return;
        this.显示("宗门详情面板", true);
        设文本("T宗门剩余血量", "总血量剩余" + 数(详情.剩余血量百分比) + "%");
        this.显示("预测冠军按钮", 当前阶段 <= 4 && 预测冠军序号 <= 0);
        for (var i = 0; i < 宗门详情行数; i++)
        {
            var 有 = i < 详情.阵容弟子.Length;
            this.显示("宗门详情阵容" + 数(i), 有);
            if (!有 || !面板容器.TryGetValue("宗门详情阵容" + 数(i), out var 行)) continue;
            if (行.GetChild(0)?.GetComponent<Text>() is { } 名) 名.Value = 弟子名字(详情.阵容弟子[i]);
            if (行.GetChild(1)?.GetComponent<Text>() is { } 血) 血.Value = "血量" + 数(详情.弟子剩余血量百分比[i]) + "%";
        }
    }

    public void 预测冠军接口() => 预测冠军返回处理(提交(联盟请求.一字节子码(联盟请求.宗门预测冠军子码, 当前查看宗门详情序号 + 1)));

    public void 预测冠军返回处理(byte[]? 回复)
    {
        if (!成功(回复))
        {
            提示("预测冠军失败!");
            return;
        }
        预测冠军序号 = 当前查看宗门详情序号 + 1;
        this.显示("预测冠军按钮", false);
        显示对阵表预测冠军();
        提示("预测冠军成功!");
    }

    // Replays.

    /// <summary>A replay control (its match number): from this bracket size's cache, else from the server.</summary>
    public void 查看战斗回放方法(int 序号)
    {
        查看回放的序号 = 序号;
        if (回放表() is not { } 表) return;
        if (表.ContainsKey(序号)) 播放回放();
        else 查看战斗回放接口();
    }

    private Dictionary<int, byte[]>? 回放表() => 对阵表.Count switch
    {
        <= 2 => 战斗回放Dic_2,
        <= 4 => 战斗回放Dic_4,
        <= 8 => 战斗回放Dic_8,
        <= 16 => 战斗回放Dic_16,
        _ => null,
    };

    /// <summary>A match's two 1-based slots, left first; null for a match the bracket has not or whose slots are not known.</summary>
    public int[]? 战斗回放序号转双方序号(int 回放序号)
    {
        var n = 回放序号;
        (int, int)? 双方 = (对阵规模, n) switch
        {
            (2, 0) => (0, 1),
            (4, 0 or 1) => (2 * n, 2 * n + 1),
            (4, 2) => 两个(晋级序号_决赛, 0),
            (8, >= 0 and <= 3) => (2 * n, 2 * n + 1),
            (8, 4 or 5) => 两个(晋级序号_4强, 2 * (n - 4)),
            (8, 6) => 两个(晋级序号_决赛, 0),
            (16, >= 0 and <= 7) => (2 * n, 2 * n + 1),
            (16, >= 8 and <= 11) => 两个(晋级序号_8强, 2 * (n - 8)),
            (16, 12 or 13) => 两个(晋级序号_4强, 2 * (n - 12)),
            (16, 14) => 两个(晋级序号_决赛, 0),
            _ => null,
        };
        if (双方 is not var (a, b) || a < 0 || b < 0 || a >= 对阵表.Count || b >= 对阵表.Count) return null;
        return [a + 1, b + 1];
    }

    private static (int, int)? 两个(List<int> 表, int 起) => 起 + 1 < 表.Count ? (表[起], 表[起 + 1]) : null;

    public void 查看战斗回放接口()
    {
        if (战斗回放序号转双方序号(查看回放的序号) is not { } 双方) return;
        查看战斗回放返回处理(提交(联盟请求.两字节子码(联盟请求.宗门回放子码, 双方[0], 双方[1])));
    }

    /// <summary>Status 1: the whole reply kept under the match and played.</summary>
    public void 查看战斗回放返回处理(byte[]? 回复)
    {
        if (!new ByteReader(回复).TryReadU8(out var 状态))
        {
            提示("查看战斗回放失败!");
            return;
        }
        if (状态 != 1)
        {
            提示("查看战斗回放失败");
            return;
        }
        if (回放表() is not { } 表) return;
        表[查看回放的序号] = 回复!;
        播放回放();
    }

    /// <summary>The kept reply fought again with both sects' names; a replay opens no settlement, and its skip button shows.</summary>
    public void 播放回放()
    {
        if (战斗回放序号转双方序号(查看回放的序号) is not { } 双方 || 回放表() is not { } 表 || !表.TryGetValue(查看回放的序号, out var 回复)) return;
        战斗结算管理器C.战斗类型 = 战斗结算管理器C.回放;
        解析返回字节工具.通用战斗数据返回处理(回复, 对阵表[双方[0] - 1], 对阵表[双方[1] - 1]);
        battle.战斗画面操作钩子.设置跳过按钮开关(true);
    }

    private string 弟子名字(int id)
    {
        try
        {
            return GameConfig.获取弟子元数据_名字带颜色(id);
        }
        catch (表查询异常 e)
        {
            日志.Warn("宗门详情的弟子不在弟子表中: " + 数(id) + " " + e.Message);
            return "";
        }
    }
}

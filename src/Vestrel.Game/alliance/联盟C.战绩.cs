using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The tournament's battles: a bracket alliance's rounds, the alliance's own record, the current
// stage's battles (list source 8003), and replays of any of them, which end without a settlement screen.
public sealed partial class 联盟C
{
    public const int 本阶段战斗数据源 = 8003;

    /// <summary>What the stage's battle list says while it has no battle.</summary>
    public const string 本轮无战报 = "本轮暂无战报";

    private static readonly string[] 轮标题 = ["第一轮", "第二轮", "第三轮", "第四轮", "第五轮", "第六轮"];

    public bool 读取过战绩 { get; private set; }

    /// <summary>The alliance's own six rounds, read once the final results are out; null until then.</summary>
    public 对战回放数据? 本期战绩data { get; private set; }

    /// <summary>A bracket slot's rounds by slot: of the road brackets, and of the final four.</summary>
    public Dictionary<int, 对战回放数据> 对战回放列表_16强Dic { get; } = new();
    public Dictionary<int, 对战回放数据> 对战回放列表_4强Dic { get; } = new();

    /// <summary>The current stage's battles (8003).</summary>
    public List<紫禁之巅战斗数据Data> 本阶段战斗数据List { get; private set; } = [];

    public string 第一名联盟名字 { get; private set; } = "";
    public string 第二名联盟名字 { get; private set; } = "";

    // A slot's battle list and the alliance's record (77).

    public bool 查看联盟战斗回放列表接口() => 读回放列表(当前查看对阵路, 查看对阵表index);

    /// <summary>
    /// The record page's 77: the rounds of the player's own alliance, asked for by its own road and
    /// slot (the road brackets are read first when none is held). False, with the failure toast and
    /// nothing sent, when the alliance holds no slot.
    /// </summary>
    public bool 查看本盟战绩接口()
    {
        if (!本盟席位(out var 路, out var 位))
        {
            提示(回放列表失败);
            return false;
        }
        return 读回放列表(路, 位);
    }

    /// <summary>The own alliance's road and slot: among the final four once the stage asks for them, else on its road.</summary>
    private bool 本盟席位(out int 路, out int 位)
    {
        路 = 紫禁之巅选择的赛道 - 1;
        位 = -1;
        if ((uint)路 >= 路数) return false;
        if (_对阵表[路].Count == 0 && !联盟Data.已经读取过紫禁之巅对阵表) 联盟Data.已经读取过紫禁之巅对阵表 = 查看联盟对阵表接口();
        if (第二天轮次 > 4) 位 = 四强对阵表list.FindIndex(席 => !席.空缺 && 席.联盟ID == 联盟ID);
        if (位 < 0) 位 = _对阵表[路].FindIndex(席 => !席.空缺 && 席.联盟ID == 联盟ID);
        return 位 >= 0;
    }

    private bool 读回放列表(int 路, int 位) =>
        读回放列表(提交(联盟请求.回放列表((byte)第二天轮次 > 4 ? 2 : 1, 路 + 1, 位)), 位);

    private const string 回放列表失败 = "查看宗盟战斗回放列表失败!";

    /// <summary>
    /// Five rounds of the slot opened last (kept by slot, of the final four from round 5), or,
    /// once the final results are out, six rounds of the player's own alliance.
    /// </summary>
    public bool 查看联盟战斗回放列表返回处理(byte[]? 回复) => 读回放列表(回复, 查看对阵表index);

    private bool 读回放列表(byte[]? 回复, int 席位)
    {
        const string 失败 = 回放列表失败;
        var 读 = new ByteReader(回复);
        if (!读.TryReadU8(out var 状态) || 状态 != 1)
        {
            提示(失败);
            return false;
        }
        var 全部 = 第二天轮次 == 6;
        var 数据 = new 对战回放数据();
        for (var 轮 = 1; 轮 <= (全部 ? 6 : 5) && !读.Failed; 轮++)
        {
            int 场数 = 读.ReadU8();
            数据.设轮次(轮, 场数, 读.ReadU8());
            for (var i = 0; i < 场数 && !读.Failed; i++)
            {
                int 结果 = 读.ReadU8();
                数据.添加战斗(轮, 读.ReadStringU8Length(), 读.ReadStringU8Length(), 结果);
            }
        }
        if (读.Failed)
        {
            提示(失败);
            return false;
        }
        if (全部) 本期战绩data = 数据;
        else (第二天轮次 >= 5 ? 对战回放列表_4强Dic : 对战回放列表_16强Dic)[席位] = 数据;
        return true;
    }

    /// <summary>The detail panel's battles of the slot opened last, five rounds.</summary>
    public void 初始化联盟对战列表面板()
    {
        for (var r = 1; r <= 5; r++) 清空(物体("content" + 轮标题[r - 1]));
        if (第二天轮次 <= 0)
        {
            for (var r = 1; r <= 5; r++) 物体(轮标题[r - 1] + "标题")?.SetActive(false);
            return;
        }
        var 表 = 第二天轮次 >= 5 ? 对战回放列表_4强Dic : 对战回放列表_16强Dic;
        if (!表.TryGetValue(查看对阵表index, out var 数据)) return;
        画轮次(数据, 5, "", "content", 第二轮总显示: true);
        设内容大小("联盟对局Content", 数据.总场数(5));
    }

    /// <summary>The record page of the player's alliance, six rounds.</summary>
    public void 初始化战绩面板()
    {
        for (var r = 1; r <= 6; r++) 清空(物体("联盟战绩content" + 轮标题[r - 1]));
        if (本期战绩data is not { } 数据) return;
        画轮次(数据, 6, "联盟战绩", "联盟战绩content", 第二轮总显示: false);
        设内容大小("联盟战绩Content", 数据.总场数(6));
    }

    /// <summary>
    /// Each round's title while that round is decided; a round without battles shows the bye
    /// marker (or hides its title), one with battles a row per battle whose button replays it.
    /// The detail panel shows round 2's title whenever it has battles.
    /// </summary>
    private void 画轮次(对战回放数据 数据, int 轮数, string 标题前缀, string 容器前缀, bool 第二轮总显示)
    {
        for (var r = 1; r <= 轮数; r++)
        {
            var 标题 = 物体(标题前缀 + 轮标题[r - 1] + "标题");
            var 容器 = 物体(容器前缀 + 轮标题[r - 1]);
            标题?.SetActive(第二天轮次 >= r);
            if (数据.战斗场数(r) < 1)
            {
                if (数据.轮空情况[r - 1] == 1) 复制到("对局轮空Prefab", 容器)?.SetActive(true);
                else 标题?.SetActive(false);
                continue;
            }
            if (r == 2 && 第二轮总显示) 标题?.SetActive(true);
            var 双方 = 数据.战斗双方List(r);
            var 结果 = 数据.战斗结果List(r);
            for (var i = 0; i < 双方.Count; i++) 对局行(容器, r, i, 双方[i], 结果[i]);
        }
    }

    private void 对局行(GameObject? 容器, int 轮, int 序号, string[] 双方, int 结果)
    {
        if (复制到("联盟对局Prefab", 容器) is not { } 行) return;
        for (var k = 0; k < 2; k++)
            if (行.GetChild(k)?.GetComponent<Text>() is { } 字) 字.Value = 双方[k];
        行.GetChild(结果 == 1 ? 0 : 1)?.GetChild(0)?.SetActive(true);
        if (行.GetChild(2)?.GetComponent<Button>() is { } 钮)
        {
            钮.OnClick.RemoveAllListeners();
            钮.OnClick.AddListener(() => 查看联盟战斗回放接口(轮, 序号));
        }
        行.SetActive(true);
    }

    private void 设内容大小(string 名, int 场数)
    {
        if (物体(名) is not { } 内容) return;
        内容.Rect.SizeDelta = new(984f, 100f * 场数 + 500f);
        内容.Rect.AnchoredPosition3D = new(0f, -300f, 0f);
    }

    /// <summary>A battle of a list: fought again from the server's block and replayed; no settlement screen follows.</summary>
    public void 查看联盟战斗回放接口(int 轮次, int 序号)
    {
        var 回复 = 提交(联盟请求.回放(当前查看对阵表联盟ID, 轮次, 序号));
        if (!成功(回复)) return;
        var 游标 = 解析返回字节工具.通用战斗数据返回处理(回复, "", "");
        if (游标 == 解析返回字节工具.战斗块残缺) return;
        解析返回字节工具.通用战斗结果返回处理(回复, ref 游标);
        战斗结算管理器C.战斗类型 = 战斗结算管理器C.回放;
    }

    // The current stage's battles (18).

    public bool 向服务器读取本阶段战斗数据() => 阶段战斗数据返回处理(提交(联盟请求.无字段子码(联盟请求.本阶段战斗子码)));

    /// <summary>
    /// The stage's battles from the alliance's side, its strength left and the two leading alliances;
    /// read whole first. False (nothing changed, the failure told) for no reply or a failed one.
    /// </summary>
    public bool 阶段战斗数据返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读.TryReadU8(out var 状态))
        {
            提示("获取失败!");
            return false;
        }
        日志.Debug("返回字节数组!!!!!!!!!!!!!!!!!! " + 读.Length.ToString(CultureInfo.InvariantCulture));
        int n = 读.ReadU8();
        var 行 = new List<紫禁之巅战斗数据Data>(n);
        for (var i = 0; i < n && !读.Failed; i++)
        {
            int 方 = 读.ReadU8();
            var 对手 = 读.ReadStringU8Length();
            int 结果 = 读.ReadU8();
            行.Add(new 紫禁之巅战斗数据Data
            {
                我方在左还是右 = 方,
                对手名字 = 对手,
                战斗结果 = 方 == 1 ? (结果 == 2 ? 1 : 2) : 结果,
                胜利级别 = 读.ReadU8(),
            });
        }
        int 血量 = 读.ReadU8();
        var 第一 = 读.ReadStringU8Length();
        var 第二 = 读.ReadStringU8Length();
        if (状态 != 1 || 读.Failed)
        {
            提示(资源获取失败);
            return false;
        }
        本阶段战斗数据List = 行;
        剩余血量百分比 = 血量;
        设剩余血量(血量);
        设文本("T晋级结果", 血量 > 0 ? "成功晋级下一轮" : "淘汰");
        第一名联盟名字 = 第一;
        第二名联盟名字 = 第二;
        return true;
    }

    /// <summary>A stage battle row's replay button (data: its absolute row): the server's block replayed with a settlement made here.</summary>
    public void 战斗回放(Notification notification)
    {
        if (!读行号(notification, out var i) || (uint)i >= (uint)本阶段战斗数据List.Count) return;
        var 行 = 本阶段战斗数据List[i];
        var 回复 = 提交(联盟请求.一字节子码(联盟请求.阶段回放子码, i));
        if (!成功(回复)) return;
        if (解析返回字节工具.通用战斗数据返回处理(回复, "", "") == 解析返回字节工具.战斗块残缺) return;
        战斗结算管理器C.接收战斗结算(new 战斗结算(行.战斗结果, 行.胜利级别, 资源管理器.当前门派经验, 资源管理器.等级,
            0, 0, 0, null, null, null));
        战斗结算管理器C.战斗类型 = 战斗结算管理器C.回放;
    }

    private void 清空(GameObject? 容器)
    {
        if (容器 is not null) UITool.清空子物体(容器);
    }
}

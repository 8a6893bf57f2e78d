using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.local.drops;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>
/// The local campaign in memory: the dungeons of the table, cleared one stage per attempt, and
/// the reward lines of the last sweep. Its progress is rebuilt empty whenever the component is
/// created; nothing is sent or saved.
/// </summary>
public sealed partial class 闯江湖Model : Component
{
    /// <summary>The campaign's dungeons in id order; the model marks progress in their stages.</summary>
    public static List<闯江湖副本Data> 闯江湖副本List { get; private set; } = [];

    /// <summary>Reward summaries; nothing adds to it.</summary>
    public static List<副本奖励显示> 副本奖励显示List { get; private set; } = [];

    /// <summary>Stage rolls of the last sweep, also the key of its next entry in <see cref="弟子奖励str"/>.</summary>
    public static int 扫荡次数 { get; private set; }

    /// <summary>The lines of each stage roll of the last sweep, by roll number from 0.</summary>
    public static Dictionary<int, List<string>> 弟子奖励str { get; private set; } = [];

    private const int 行数 = 15;

    protected override void Awake()
    {
        初始化江湖副本();
        var 产出 = 命名列表产出.当前;
        产出.闯江湖Model_返回闯江湖List = 返回闯江湖List;
        产出.闯江湖Model_返回闯江湖奖励List = 返回闯江湖奖励List;
    }

    public static void 重置()
    {
        闯江湖副本List = [];
        副本奖励显示List = [];
        扫荡次数 = 0;
        弟子奖励str = [];
    }

    /// <summary>Rebuilds the dungeons from the table, every stage uncleared.</summary>
    public static void 初始化江湖副本()
    {
        闯江湖副本List.Clear();
        for (var i = 0; i < 10000; i++)
        {
            var id = 副本Config.首个副本id + i;
            if (副本Config.get副本Data(id).id副本 == -1) break;
            闯江湖副本List.Add(副本Config.get副本Data(id));
        }
    }

    /// <summary>True when the dungeon before it is cleared, is not in the table or is not loaded.</summary>
    public static bool 判断上一个副本是否通关(int id副本)
    {
        if (副本Config.get副本Data(id副本 - 1).id副本 == -1) return true;
        return 已载入(id副本 - 1) is not { } 上一个 || is副本是否通关(上一个.关卡);
    }

    /// <summary>False only for a loaded dungeon with a stage not cleared.</summary>
    public static bool 判断该副本是否通关(int id副本) => 已载入(id副本) is not { } d || is副本是否通关(d.关卡);

    /// <summary>True when every stage is cleared (none counts as cleared).</summary>
    public static bool is副本是否通关(副本关卡[]? data) => data is null || Array.TrueForAll(data, s => s.是否闯关成功);

    public static void 清除副本奖励显示List() => 副本奖励显示List.Clear();

    public static List<副本奖励显示> get副本奖励显示List() => 副本奖励显示List;

    /// <summary>
    /// One attempt, without checks of its own: spends 1 stamina of the local sect's purse (what it allows), asks for
    /// the extra drop of the dungeon id and clears its next stage. No stage key is rolled.
    /// </summary>
    public static void 闯关当前副本(int id副本)
    {
        弟子Model.重置记录升级();
        本地钱袋.use体力(1);
        游戏日志.当前.Debug(id副本.ToString(CultureInfo.InvariantCulture));
        本地掉落钩子.闯江湖额外掉落(id副本);
        闯关一次更改数据(id副本);
    }

    public static void 闯关一次更改数据(int id副本)
    {
        if (已载入(id副本)?.关卡 is { } 关卡 && Array.Find(关卡, s => !s.是否闯关成功) is { } s) s.是否闯关成功 = true;
    }

    /// <summary>
    /// One sweep: rolls the dungeon's stages in order, one stamina of the purse each, while it lasts, and
    /// keeps each roll's lines. Nothing is marked cleared.
    /// </summary>
    public static void 扫荡副本(int id副本)
    {
        重置弟子奖励str();
        扫荡次数 = 0;
        foreach (var 关 in 副本Config.get副本Data(id副本).关卡 ?? [])
        {
            弟子Model.重置记录升级();
            var lines = new List<string>();
            if (!本地钱袋.use体力(1)) break;
            本地掉落钩子.通用掉落方法(关.奖励id ?? "", false, lines);
            弟子奖励str[扫荡次数] = lines;
            扫荡次数 += 1;
        }
    }

    public static void 重置弟子奖励str() => 弟子奖励str.Clear();

    /// <summary>
    /// Rows of "闯江湖列表", one per dungeon: name, current stage, experience, "玄石若干" (the
    /// currency by its shown name), art, equipment and soul shown, then "扫荡" for a cleared
    /// dungeon, else "闯".
    /// </summary>
    public static List<ScrollData> 返回闯江湖List()
    {
        var 选中 = 阵容Model.instance?.Sprite选中背景 ?? 阵容Model.默认选中背景;
        var 空白 = Sprite存储C.instance?.空白 ?? "空白";
        return 闯江湖副本List.ConvertAll(d =>
        {
            var 通关 = is副本是否通关(d.关卡);
            return new ScrollData
            {
                id = d.id副本,
                字段 =
                [
                    d.name副本, get当前关卡显示(d.关卡), get当前关卡经验显示(d.关卡), "玄石若干", get当前关卡武功显示(d.关卡),
                    get当前关卡装备显示(d.关卡), get当前关卡弟子魂魄显示(d.关卡), 通关 ? "扫荡" : "闯",
                ],
                icon = [通关 ? 选中 : 空白],
            };
        });
    }

    /// <summary>Rows of "闯江湖奖励列表", one per roll of the last sweep: "第n次" and its lines, padded to 15.</summary>
    public static List<ScrollData> 返回闯江湖奖励List() =>
        弟子奖励str.Select(p =>
        {
            var 字段 = new List<string?>(1 + Math.Max(行数, p.Value.Count)) { "第" + (p.Key + 1).ToString(CultureInfo.InvariantCulture) + "次" };
            字段.AddRange(p.Value);
            while (字段.Count < 1 + 行数) 字段.Add("");
            return new ScrollData { id = -1, 字段 = 字段 };
        }).ToList();

    /// <summary>The current stage's number and the stage count ("3/15"); "" for no stages.</summary>
    public static string get当前关卡显示(副本关卡[]? data) =>
        当前序号(data) is { } i ? (i + 1).ToString(CultureInfo.InvariantCulture) + "/" + data!.Length.ToString(CultureInfo.InvariantCulture) : "";

    public static string get当前关卡经验显示(副本关卡[]? data) =>
        当前项(data, "弟子经验") is { } 项 ? "弟子经验:" + 项.数量.ToString(CultureInfo.InvariantCulture) : "";

    public static string get当前关卡武功显示(副本关卡[]? data) => get当前关卡显示(data, "武功");

    public static string get当前关卡装备显示(副本关卡[]? data) =>
        当前项(data, "装备") is { } 项 ? "概率获得装备:" + 本地装备钩子.装备名字(项.二级ID) : "";

    public static string get当前关卡弟子魂魄显示(副本关卡[]? data) =>
        当前项(data, "弟子魂魄") is { } 项 ? "概率获得弟子魂魄:" + 弟子Model.get弟子Data(本地奖励对照.魂魄(项.二级ID)).名字 : "";

    /// <summary>"概率获得" + the kind + ":" + the name of the art its current-stage entry names.</summary>
    public static string get当前关卡显示(副本关卡[]? data, string Id) =>
        当前项(data, Id) is { } 项 ? "概率获得" + Id + ":" + ID名字查询.武功名字(本地奖励对照.武功(项.二级ID)) : "";

    /// <summary>The first uncleared stage of the loaded dungeon, or a new blank stage.</summary>
    public static 副本关卡 get闯关关卡(int id副本) =>
        (已载入(id副本)?.关卡 is { } 关卡 ? Array.Find(关卡, s => !s.是否闯关成功) : null) ?? new 副本关卡();

    private static 闯江湖副本Data? 已载入(int id副本) => 闯江湖副本List.Find(d => d.id副本 == id副本);

    /// <summary>The first uncleared stage; the last one once all before it are cleared.</summary>
    private static int? 当前序号(副本关卡[]? data)
    {
        if (data is not { Length: > 0 }) return null;
        var i = Array.FindIndex(data, s => !s.是否闯关成功);
        return i < 0 ? data.Length - 1 : i;
    }

    private static (int 二级ID, int 数量)? 当前项(副本关卡[]? data, string kind) =>
        当前序号(data) is { } i ? 本地掉落钩子.get返回单项奖励数据(data![i].奖励id ?? "", kind) : null;
}

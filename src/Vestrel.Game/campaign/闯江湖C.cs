using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>
/// The older chapter campaign page: 18 chapters of ten stages, six chapter buttons a page, the
/// selected chapter's stages with their experience, silver and result word. A challenge checks
/// the earlier stages, stamina and the lineup, spends 1 stamina and opens the campaign victory
/// panel; no battle is fought. Nothing is sent or saved.
/// </summary>
public sealed partial class 闯江湖C : Component
{
    /// <summary>The page's template; no screen table names it, so nothing opens it by name.</summary>
    public static readonly string 模板路径 = 本地界面表.模板路径("闯江湖C");

    public const int 每页大关数 = 6;
    public const int 每大关小关数 = 10;

    public int 当前翻页数;

    /// <summary>The last page index; set from the chapter count when the page is created.</summary>
    public int 江湖最大页数 = 20;

    /// <summary>The selected chapter's index.</summary>
    public int 当前选择大关;

    public List<大关卡配置> 大关卡list { get; } = [];

    public Text?[] T大关名字 = new Text?[每页大关数];
    public Text?[] T小关名字 = new Text?[每大关小关数];
    public Text?[] T小关经验 = new Text?[每大关小关数];
    public Text?[] T小关银两 = new Text?[每大关小关数];
    public Text?[] T结果 = new Text?[每大关小关数];
    public Image?[] 大关选图 = new Image?[每页大关数];

    /// <summary>The result of each stage, by chapter × 10 + stage.</summary>
    public List<小关卡存档> 小关卡存档list { get; } = [];

    public Dictionary<int, string> 得星转结果 { get; } = [];

    public string? 大关选中图;
    public string? 大关未选图;

    private static readonly string[] 小关名 = ["关卡一", "关卡二", "关卡三", "关卡四", "关卡五", "关卡六", "关卡七", "关卡八", "关卡九", "关卡十"];
    private static readonly (int 经验, int 银两)[] 小关奖励 = [(9, 50), (10, 45), (9, 50), (10, 45), (9, 50), (10, 50), (9, 50), (10, 45), (9, 50), (10, 50)];
    private static readonly (int 经验, int 银两)[] 扁担帮2奖励 = [(9, 60), (10, 55), (9, 60)];

    protected override void Awake()
    {
        初始化大关卡();
        得星转结果[1] = "惨胜";
        得星转结果[2] = "小胜";
        得星转结果[3] = "完爆";
        江湖最大页数 = 大关卡list.Count / 每页大关数 - 1;
    }

    protected override void OnEnable()
    {
        刷新大关名字();
        刷新小关卡();
        刷新结果();
    }

    /// <summary>The handler of every button of the page, each bound with its own number.</summary>
    public void 点击按钮(int 功能ID)
    {
        switch (功能ID)
        {
            case >= 0 and < 每页大关数:
                点击顶部关卡导航按钮(功能ID);
                break;
            case 11:
                向前翻页();
                break;
            case 12:
                向后翻页();
                break;
            case >= 20 and < 20 + 每大关小关数:
                闯小关卡(功能ID);
                break;
        }
    }

    /// <summary>Selects the chapter that button <paramref name="index"/> names on the page shown and highlights the button.</summary>
    public void 点击顶部关卡导航按钮(int index)
    {
        设图(当前选择大关 % 每页大关数, 大关未选图);
        var 大关 = 当前翻页数 * 每页大关数 + index;
        if (大关 < 大关卡list.Count) 当前选择大关 = 大关;
        设图(index, 大关选中图);
        刷新小关卡();
        刷新结果();
    }

    public void 向前翻页()
    {
        if (当前翻页数 > 0)
        {
            当前翻页数 -= 1;
            刷新大关名字();
        }
        else
        {
            当前翻页数 = 0;
        }
    }

    public void 向后翻页()
    {
        if (当前翻页数 < 江湖最大页数)
        {
            当前翻页数 += 1;
            刷新大关名字();
        }
        else
        {
            当前翻页数 = 江湖最大页数;
        }
    }

    /// <summary>Challenges stage 功能ID mod 10 of the selected chapter: earlier stages, stamina and lineup are checked in that order.</summary>
    public void 闯小关卡(int 功能ID)
    {
        var s = 功能ID % 每大关小关数;
        var c = 当前选择大关;
        string? 拒绝 = !判断该关卡是否可以挑战(c * 每大关小关数 + s) ? "还是先通过之前的关卡吧"
            : local.本地钱袋.体力 <= 0 ? "体力不够了啊"
            : 阵容Model.instance?.is阵容是否有弟子() != true ? "宗主,请先安排出战阵容啊"
            : null;
        if (拒绝 is not null)
        {
            UIManager.instance?.弹窗提示(拒绝, true);
            return;
        }
        local.本地钱袋.use体力(1);
        var 小关 = 大关卡list[c].小关卡list[s];
        江湖战斗钩子.开启战斗_江湖(20, 小关.胜利银两, 小关.胜利经验);
    }

    /// <summary>Stage 0, or a stage once the results reach it.</summary>
    public bool 判断该关卡是否可以挑战(int 小关卡ID) => 小关卡ID == 0 || 小关卡存档list.Count >= 小关卡ID;

    /// <summary>A won stage: the campaign extra drop, its result kept and the result words redrawn.</summary>
    public void 副本获胜(int id副本, int 胜利得星)
    {
        本地掉落钩子.闯江湖额外掉落(id副本);
        存档数据更新(id副本, 胜利得星);
        刷新结果();
    }

    /// <summary>Replaces the result at the index when the list reaches it, else appends it.</summary>
    public void 存档数据更新(int id副本, int 胜利得星)
    {
        var 存档 = new 小关卡存档 { 通关星数 = 胜利得星 };
        if (id副本 >= 0 && 小关卡存档list.Count > id副本) 小关卡存档list[id副本] = 存档;
        else 小关卡存档list.Add(存档);
    }

    public void 刷新大关名字()
    {
        var 日志 = 游戏日志.当前;
        var 起 = 当前翻页数 * 每页大关数;
        日志.Info(大关卡list.Count.ToString(CultureInfo.InvariantCulture));
        日志.Info("起始数字 " + 起.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < 每页大关数 && 起 + i < 大关卡list.Count; i++)
        {
            var 名 = 大关卡list[起 + i].name;
            if (T大关名字[i] is { } 字) 字.Value = 名;
            日志.Info(名);
        }
    }

    public void 刷新小关卡()
    {
        var 小关 = 大关卡list[当前选择大关].小关卡list;
        for (var k = 0; k < 每大关小关数 && k < 小关.Count; k++)
        {
            设文本(T小关名字, k, 小关[k].name);
            设文本(T小关经验, k, "经验:" + 小关[k].胜利经验.ToString(CultureInfo.InvariantCulture));
            设文本(T小关银两, k, "玄石:" + 小关[k].胜利银两.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The result word of each stage of the selected chapter; a stage without a result shows none.</summary>
    public void 刷新结果()
    {
        for (var k = 0; k < 每大关小关数; k++)
        {
            var i = 当前选择大关 * 每大关小关数 + k;
            设文本(T结果, k, i < 小关卡存档list.Count ? 得星转结果.GetValueOrDefault(小关卡存档list[i].通关星数, "") : "");
        }
    }

    private void 初始化大关卡()
    {
        大关卡list.Clear();
        for (var c = 0; c < 18; c++)
        {
            var 名 = c == 0 ? "丐帮除奸" : "扁担帮" + (c + 1).ToString(CultureInfo.InvariantCulture);
            var 小关 = new List<小关卡配置>(每大关小关数);
            for (var k = 0; k < 每大关小关数; k++)
            {
                var (经验, 银两) = c == 1 && k < 扁担帮2奖励.Length ? 扁担帮2奖励[k] : 小关奖励[k];
                小关.Add(new 小关卡配置 { name = 小关名[k], 关卡描述 = "", 胜利经验 = 经验, 胜利银两 = 银两 });
            }
            大关卡list.Add(new 大关卡配置 { name = 名, 小关卡list = 小关 });
        }
    }

    private void 设图(int 按钮, string? 图)
    {
        if (大关选图[按钮] is { } 像) 像.Sprite = 图;
    }

    private static void 设文本(Text?[] 组, int i, string 文本)
    {
        if (组[i] is { } 字) 字.Value = 文本;
    }
}

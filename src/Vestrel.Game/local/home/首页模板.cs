using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>
/// The local family's home page (the older home page <see cref="首页C"/>), opened from the main
/// page: the ledger texts and countdowns, the bottom bar of the seven home buttons of
/// "主页按钮列表" and, in the middle, the local screens no home button leads to. "主页" goes back
/// to the main page.
/// </summary>
public static class 首页模板
{
    public const string 界面名 = "首页";

    /// <summary>What each home button opens, by the button's id: local screens, and the server-backed arena and alliance.</summary>
    public static readonly IReadOnlyDictionary<int, string> 按钮去处 = new Dictionary<int, string>
    {
        [1] = 阵容UIBaseNew.界面名, [2] = 江湖UIBaseNew.界面名, [3] = 历炼UIBaseNew.界面名, [4] = 奇遇UIBaseNew.界面名,
        [5] = "寻访UI", [6] = "论剑", [7] = "联盟",
    };

    /// <summary>
    /// The lines under the title that say what the local sect's header shows: the sect's figures with
    /// what 山门 spent and gained on them, which the world never gets; stamina of its own; progress
    /// that lasts until the game closes.
    /// </summary>
    public const string 说明 = "山门的灵石、玄石与经验随宗门，山门的花费与所得不送世界\n体力是山门自己的；进度只留到游戏关闭";

    /// <summary>A middle button's caption: the title of the screen it opens.</summary>
    public static string 中部按钮字(string 去处) => 去处 switch
    {
        "新弟子UI" => "弟子",
        "弟子UI" => 弟子模板.标题,
        "武功UI" => "仙法",
        "下山UI" => "下山游历",
        "获得列表objUI" => "获得道具",
        "Kelvast包裹UI" => "包裹",
        "阵容UI" => 战役界面模板.阵容一览标题,
        "轻功UI" => "轻功修炼",
        "香香UI" => "香香转盘",
        "龙脉UI" => "龙脉探宝",
        _ => 去处[..^2],
    };

    /// <summary>
    /// A home button's caption: the title of the screen it opens. The list's names keep the older
    /// words where the screen shows another title (论剑 opens 论道, 联盟 宗盟, 江湖 闯江湖).
    /// </summary>
    public static string 底栏按钮字(int id, string 名) => !按钮去处.TryGetValue(id, out var 去处) ? 名
        : 去处 == 江湖UIBaseNew.界面名 ? 江湖UIBaseNew.标题
        : Config大功能.模块配置dic.ContainsKey(去处) ? 模块标题.标题(去处) : 名;

    /// <summary>The local screens reached from the middle of the page: those that no home button and no screen behind one opens.</summary>
    public static readonly string[] 中部界面 =
    [
        "新弟子UI", "酒馆UI", "香香商店UI", "遁甲阵UI", "财神到UI",
        "弟子UI", "装备UI", "武功UI", "下山UI", "签到UI", "商店UI", "升级奖励UI", "吃鸡UI", "大理皇宫UI", "续命UI",
        "翻牌子UI", "秘诀合成UI", "获得列表objUI", "Kelvast包裹UI", "阵容UI",
        "轻功UI", "遁甲符UI", "香香UI", "龙脉UI",
    ];

    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        本地界面表.登记界面(界面名, new 本地界面data(本地界面表.模板路径(界面名), UI层级.默认));
        模板.Register(本地界面表.模板路径(界面名), 首页);
    }

    /// <summary>Opens the screen behind a home button: a module through the screen base's unlock check, a local screen directly.</summary>
    public static void 打开(首页C 页, int id)
    {
        if (!按钮去处.TryGetValue(id, out var 去处)) return;
        if (Config大功能.模块配置dic.ContainsKey(去处)) 页.打开功能模块(去处);
        else UIManager.instance?.OpenUI(去处);
    }

    private static GameObject 首页(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 界面名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "山门", Box.TopBand(90f, 30f), 60f, Palette.Gold);
        Ui.Text(根, "说明", 说明, Box.TopBand(80f, 120f), 32f, Palette.Muted);
        Ui.Button(根, 主页底栏.主页, "主页", Box.Anchored(0f, 1f, 30f, -35f, 180f, 100f), Palette.Gold, UI基类.标签按钮);

        var 信息 = Ui.Panel(根, "信息", Box.TopBand(400f, 200f), Palette.InkRaised);
        Text 字(string 名, int 行, int 列) =>
            Ui.Text(信息, 名, "", Box.Anchored(0f, 1f, 40f + 列 * 510f, -20f - 行 * 62f, 490f, 56f), 32f, Palette.LightText, TextAnchor.MiddleLeft);
        var 页 = new 首页C
        {
            TEXT门派名 = 字("门派名", 0, 0), TEXT等级 = 字("等级", 0, 1),
            TEXT经验 = 字("经验", 1, 0), TEXT银两 = 字("银两", 1, 1),
            TEXT元宝 = 字("元宝", 2, 0), TEXT金叶子 = 字("金叶子", 2, 1),
            TEXT体力 = 字("体力", 3, 0), TEXT元气 = 字("元气", 3, 1),
            TEXT体力倒计时 = 字("体力倒计时", 4, 0), TEXT元气倒计时 = 字("元气倒计时", 4, 1),
        };
        页.TEXT总体力倒计时 = 字("总体力倒计时", 5, 0);
        页.TEXT总元气倒计时 = 字("总元气倒计时", 5, 1);

        // Between the ledger panel (down to 600 from the top) and the bottom bar (150 high): eight rows of three, 140 apart.
        var 中部 = Ui.Node(根, "中部模块", Box.At(0f, -220f, 1040f, 1120f));
        for (var i = 0; i < 中部界面.Length; i++)
        {
            var 去处 = 中部界面[i];
            var 钮 = Ui.Button(中部, "去" + 去处, 中部按钮字(去处), Box.At(-345f + 345f * (i % 3), 500f - 140f * (i / 3), 320f, 110f), Palette.InkRaised);
            钮.OnClick.AddListener(() => UIManager.instance?.OpenUI(去处));
        }

        var 栏 = Ui.Node(根, "首页底部按钮", new Box(new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0f, 0f), new(0f, 首页C.底部按钮高)));
        栏.AddComponent(new GridLayoutGroup());
        foreach (var 行 in 主页管理器.转化主页按钮list())
        {
            var id = 行.id;
            var 名 = 底栏按钮字(id, 行.字段?[0] ?? "");
            var 钮 = Ui.Button(栏, "主页按钮" + id.ToString(System.Globalization.CultureInfo.InvariantCulture), 名, null, Palette.Vermilion);
            钮.OnClick.AddListener(() => 打开(页, id));
        }
        页.首页底部按钮 = 栏;
        页.中部模块 = 中部;
        根.AddComponent(页);
        return 根;
    }
}

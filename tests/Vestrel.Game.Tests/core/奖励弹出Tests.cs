/*
 * Checks the common reward pop-up: rewards are credited first and listed as rows afterwards. 弹出
 * hands the rewards to the UI manager and steps the host, 显示的行 turns the visible rows into text,
 * and the fixture's 记录 keeps the order in which the hooks were called. Further tests cover rows
 * that cannot be shown, reopening, and what closing the page sets off. The last test builds a
 * separate component, 奖励展示C, by hand and checks its own list.
 */
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.core;

/// <summary>The common reward pop-up on the headless host: it applies every row, then lists them in order.</summary>
[Collection(静态状态集合.名称)]
public sealed class 奖励弹出Tests : IDisposable
{
    private const string 神深 = "#9800C3";

    private readonly 核心夹具 _夹具 = new();

    /// <summary>
    /// The settlement page must be registered for the closing test, which opens it beneath the
    /// pop-up.
    /// </summary>
    public 奖励弹出Tests() => _夹具.画面.登记模块("战斗结算");

    public void Dispose() => _夹具.Dispose();

    private 展示奖励面板 面板 => _夹具.界面<展示奖励面板>("通用奖励页面");

    private void 弹出(params 奖励展示Data[] 行) => 弹出(行.ToList());

    /// <summary>
    /// Steps the host once after the call, so the tests read the page one step after the pop-up.
    /// </summary>
    private void 弹出(List<奖励展示Data> 列表)
    {
        _夹具.管理器.通用奖励弹出(列表);
        _夹具.画面.主机.Step();
    }

    /// <summary>The rows shown: the template each copies and its texts.</summary>
    private List<string> 显示的行()
    {
        // The bag hook calls this while rewards are still being credited, before the page has been
        // opened for the first time; the answer is then an empty list. Destroyed and hidden
        // children are filtered out below, so leftovers of earlier rows and inactive objects do
        // not count.
        if (!_夹具.管理器.UI已打开字典.ContainsKey("通用奖励页面")) return [];
        return 面板.面板容器[展示奖励面板.行父物体].Children
            .Where(c => !c.IsDestroyed && c.ActiveSelf)
            .Select(c => c.Name + " " + string.Join(" ", c.GetComponentsInChildren<Text>()
                .Where(t => t.GameObject.Name is "num" or "奖励名字" or "奖励数量")
                .Select(t => t.Value)))
            .ToList();
    }

    private static string 色(string 颜色, string 文字) => "<color=" + 颜色 + ">" + 文字 + "</color>";

    [Fact]
    public void 灵石与道具_先入账再列出()
    {
        // Replaces the hook so that it notes the state at the moment of the deposit: no rows yet,
        // and 600 灵石, which is the starting 300 plus the 300 credited just before.
        背包钩子.物品放入背包 = (id, n) => _夹具.记("背包 " + id + " " + n + " 行" + 显示的行().Count + " 灵石" + 资源管理器.元宝);

        弹出(new 奖励展示Data(4, 0, 300), new 奖励展示Data(0, 17, 2));

        Assert.Equal(["背包 17 2 行0 灵石600"], _夹具.记录.Where(r => r.StartsWith("背包")));
        Assert.Equal(["元宝Prefab 数量:300", "道具Prefab 新手礼包 2"], 显示的行());
        var 画出的 = _夹具.画面.主机.TextOf(面板.GameObject.Path);
        Assert.Contains("数量:300", 画出的);
        Assert.Contains("新手礼包", 画出的);
    }

    [Fact]
    public void 每种奖励按顺序列出_入账全在列出之前()
    {
        // Types 0 to 21 in order, then type 0 again, to show that a repeated type gets a row of
        // its own at the end.
        弹出(
            new(0, 17, 2), new(1, 1000, 1), new(2, 105, 1), new(3, 0, 500), new(4, 0, 300), new(5, 0, 40),
            new(6, 1001, 5), new(7, 0, 30), new(8, 0, 25), new(9, 1053, 1), new(10, 28, 1), new(11, 28, 1),
            new(12, 0, 15), new(13, 3, 2), new(14, 1000, 4), new(15, 28, 1), new(16, 1051, 4), new(17, 0, 1),
            new(18, 0, 6), new(19, 1001, 1), new(20, 0, 8), new(21, 1001, 1), new(0, 169, 1));

        Assert.Equal(
        [
            "道具Prefab 新手礼包 2",
            "道具Prefab " + 色(神深, "苍天剑") + " 1",
            "道具Prefab " + 色(神深, "通晓武学") + " 1",
            "银两Prefab 数量:500",
            "元宝Prefab 数量:300",
            "金叶子Prefab 数量:40",
            "道具Prefab " + 色(神深, "过神道人魂魄") + " 5",
            "道具Prefab 参悟经验 30",
            "道具Prefab 功力 25",
            "道具Prefab " + 色(神深, "通晓武学(残章4)") + " 1",
            "道具Prefab （真气）" + 色(神深, "大血") + " 1",
            "道具Prefab （真气）" + 色(神深, "大血") + "（乙真气） 1",
            "道具Prefab 论剑积分 15",
            "道具Prefab 培元丹 2",
            "道具Prefab " + 色(神深, "苍天剑(碎片)") + " 4",
            "道具Prefab （真气）" + 色(神深, "大血") + " 1",
            "道具Prefab " + 色(神深, "通晓武学") + 色("#64B2FF", "【增攻】") + " 1",
            "道具Prefab " + 色(神深, "秘诀令") + " 1",
            "道具Prefab " + 色(神深, "Tavrin点") + " 6",
            "道具Prefab " + 色("#DB5FFF", "过神道人") + "觉醒令 1",
            "道具Prefab " + 色(神深, "天外天积分") + " 8",
            "道具Prefab " + 色(神深, "过神道人") + " 1",
            "道具Prefab " + 色("#00D211", "地灵珠(绿)") + " 1",
        ], 显示的行());
        // The first eight records come from crediting, in the order of the rewards. The three 真气重读
        // belong to listing types 10, 11 and 15, since crediting those types records nothing. They
        // stand after the last deposit, 背包 169, so listing began when crediting was finished.
        Assert.Equal(
        [
            "背包 17 2", "装备 1000 1", "武功 105 1", "魂魄 1001 5", "论剑积分 15", "装备碎片 1000 4", "秘诀重读", "背包 169 1",
            "真气重读", "真气重读", "真气重读", "秘诀重读",
        ], _夹具.记录.Where(r => r != "刷新主页面"));
        // The fixture starts with 2000 银两, 300 元宝 and 300 金叶子, so the rewards of 500, 300 and 40
        // give 2500, 600 and 340.
        Assert.Equal((2500L, 600, 340, 30, 25, 6), (资源管理器.银两, 资源管理器.元宝, 资源管理器.金叶子, 资源管理器.参悟经验, 资源管理器.功力num, 资源管理器.广告积分));
        Assert.Equal(2, 资源管理器.丹药库存["3"]);
    }

    [Fact]
    public void 物品行带上奖励本身的图_积分与令牌不画空图()
    {
        // The icons must be registered before the pop-up, because the check below resolves each
        // sprite name through this table.
        Vestrel.Game.tables.图标表.注册(_夹具.画面.主机.World.Sprites);
        弹出(
            new(0, 17, 2), new(1, 1000, 1), new(2, 105, 1), new(6, 1001, 5), new(7, 0, 30), new(8, 0, 25), new(9, 1053, 1),
            new(10, 28, 1), new(12, 0, 15), new(14, 1000, 4), new(16, 1051, 4), new(17, 0, 1), new(21, 1001, 1));

        var 行们 = 面板.面板容器[展示奖励面板.行父物体].Children.Where(c => !c.IsDestroyed && c.ActiveSelf).ToList();
        // A hidden icon counts as no picture. The two gaps expected below are positions 9 and 12
        // of the list, types 12 and 17.
        var 图 = 行们.Select(r => r.FindDeep("图标")!).Select(g => g.ActiveSelf ? g.GetComponent<Image>()!.Sprite : null).ToList();
        Assert.Equal(
            [true, true, true, true, true, true, true, true, false, true, true, false, true],
            图.Select(s => s is not null));
        // The names in the dark grade colours stay readable on the rows' ground.
        var 底 = 行们[0].GetComponent<Image>()!.Color;
        foreach (var 色 in new[] { "#9800C3", "#0089D4", "#00AB18" })
            Assert.True(Vestrel.Game.Tests.ui.界面审查.对比度(Vestrel.Engine.Graphics.Color.FromHex(色), 底) >= 2.5, 色);
        // Every picture shown is an icon or a portrait, never the lettered stand-in tile.
        Assert.All(图.OfType<string>(), s =>
            Assert.False(_夹具.画面.主机.World.Sprites.Resolve(s) is { Shape: Vestrel.Engine.Content.SpriteShape.Tile, Label.Length: > 0 }, s));
    }

    [Fact]
    public void 查不到的行不丢其他奖励_也不挡其他行()
    {
        // Soul 9999 and pill 5 have no row to show, but they are credited before the listing
        // fails: the hook sees the soul and the pill stock becomes 2. Each failure costs its own
        // row and one logged error, and the rows after it still appear.
        弹出(new 奖励展示Data(3, 0, 100), new 奖励展示Data(6, 9999, 3), new 奖励展示Data(13, 5, 2), new 奖励展示Data(0, 17, 1));

        Assert.Equal(["银两Prefab 数量:100", "道具Prefab 新手礼包 1"], 显示的行());
        Assert.Equal(["魂魄 9999 3", "背包 17 1"], _夹具.记录.Where(r => r != "刷新主页面"));
        Assert.Equal((2100L, 2), (资源管理器.银两, 资源管理器.丹药库存["5"]));
        Assert.Equal(2, _夹具.画面.主机.Log.At(LogLevel.Error).Count(e => e.Message.StartsWith("奖励显示失败")));
    }

    [Fact]
    public void 秘诀行显示加成名并把调用者的行数改为1()
    {
        // Kept in a variable because the pop-up changes this very object. For type 16 the number
        // picks the bonus, here 4 for 【增攻】, and listing then sets it to 1. A caller that needs the
        // bonus number must read it before the pop-up.
        var 行 = new 奖励展示Data(16, 1051, 4);

        弹出(行);

        Assert.Equal(1, 行.奖励num);
        Assert.Single(显示的行(), r => r.Contains("【增攻】") && r.EndsWith(" 1"));
    }

    [Fact]
    public void 关闭后再弹只有新的行_不关闭则接在后面()
    {
        弹出(new 奖励展示Data(4, 0, 1));
        // The page is still open, so the new row joins the old one; after the close button the
        // next pop-up starts from an empty list.
        弹出(new 奖励展示Data(4, 0, 2));
        Assert.Equal(["元宝Prefab 数量:1", "元宝Prefab 数量:2"], 显示的行());

        _夹具.点击(面板, "关闭按钮");
        Assert.False(面板.GameObject.ActiveSelf);
        弹出(new 奖励展示Data(5, 0, 3));

        Assert.Equal(["金叶子Prefab 数量:3"], 显示的行());
    }

    [Fact]
    public void 空列表也打开页面()
    {
        // No arguments give an empty list, not null.
        弹出();

        Assert.True(面板.GameObject.ActiveSelf);
        Assert.Empty(显示的行());
    }

    [Theory]
    [InlineData(21, true)]
    [InlineData(40, true)]
    [InlineData(22, false)]
    public void 关闭时一并关掉结算页_在这些引导步骤打开下一步(int 引导进度, bool 打开引导)
    {
        _夹具.管理器.OpenUI_不关闭其他UI("战斗结算", "");
        // The step has to be written before the close button is pressed, since the closing decides
        // by it whether to open the guide: 21 and 40 do, 22 does not.
        新手引导钩子.写入引导进度(引导进度);
        弹出(new 奖励展示Data(4, 0, 1));

        _夹具.点击(面板, "关闭按钮");

        Assert.False(_夹具.画面.界面("战斗结算").ActiveSelf);
        Assert.False(面板.GameObject.ActiveSelf);
        Assert.Equal(打开引导, _夹具.记录.Contains("打开引导"));
    }

    [Fact]
    public void 子面板由自己的按钮关闭()
    {
        弹出(new 奖励展示Data(4, 0, 1));
        var 子面板 = 面板.面板容器[展示奖励面板.展示页面];
        // Switched on by hand, as the test is about its close button, which must leave the page
        // around it open.
        子面板.SetActive(true);
        _夹具.画面.主机.Step();

        _夹具.点击(面板, "关闭奖励展示页面");

        Assert.False(子面板.ActiveSelf);
        Assert.True(面板.GameObject.ActiveSelf);
    }

    [Fact]
    public void 本地奖励面板按编号显示名字_新的展示替换旧行()
    {
        var 根 = _夹具.World.CreateObject("奖励展示");
        var 面 = Ui.Panel(根, "面板");
        var 内容 = Ui.Node(面, "内容");
        // The row template needs children named Tname and Tnum; the local function at the end of
        // this test looks them up by these names.
        var 项 = 可复制模板.创建(_夹具.World, (w, p) =>
        {
            var 行 = Ui.Node(p!, "项");
            Ui.Text(行, "Tname", "");
            Ui.Text(行, "Tnum", "");
            return 行;
        }, 根);
        var 展示 = 根.AddComponent(new 奖励展示C { 奖励面板 = 面, 奖励Content = 内容, 项 = 项 });
        面.SetActive(false);
        Assert.Same(展示, 奖励展示C.instance);

        展示.打开奖励面板([new 奖励元 { 物品ID = 1001, 获得num = 10 }, new 奖励元 { 物品ID = 1002, 获得num = 20 }]);
        // Adds to the open list without clearing it. Id 7 has no name, so its row reads as an
        // empty name, a space and the number.
        展示.展示奖励内容([new 奖励元 { 物品ID = 7, 获得num = 1 }]);
        Assert.Equal(["灵石 10", "玄石 20", " 1"], 行(内容));
        Assert.True(面.ActiveSelf);

        // Opening the panel again clears the three earlier rows, unlike the call above.
        展示.打开奖励面板([new 奖励元 { 物品ID = 2001, 获得num = 3 }]);
        Assert.Equal(["垃圾武功 3"], 行(内容));
        展示.关闭奖励面板();
        Assert.False(面.ActiveSelf);

        static List<string> 行(GameObject 内容) => 内容.Children.Where(c => !c.IsDestroyed)
            .Select(c => c.FindDeep("Tname")!.GetComponent<Text>()!.Value + " " + c.FindDeep("Tnum")!.GetComponent<Text>()!.Value)
            .ToList();
    }
}

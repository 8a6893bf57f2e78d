/*
 * Checks the codex screen by seeding the static lists of obtained disciples, equipment and arts,
 * opening the screen on a 武功界面夹具 and reading its text, image and panel containers. 打开 registers
 * the templates and opens the module, 行 finds a list row, and 点行 clicks it and steps the host so
 * that asserts see the outcome. Some equipment cases call the row handler directly, because they
 * need a row chosen from the table. The seeded lists are static, so the class belongs to the
 * static-state collection and each test disposes its fixture.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.arts;

/// <summary>The codex: its three lists and their obtained marks, the tabs, and the details shown only for what was obtained.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武林谱Tests
{
    private const string 弟子详情模块 = "通用弟子详情";

    private static 武林谱C 打开(武功界面夹具 夹具)
    {
        图鉴模板.注册(夹具.World.Templates);
        return 夹具.画面.打开<武林谱C>(武林谱C.模块名);
    }

    /// <summary>
    /// Page 0 is disciples, 1 equipment and 2 arts; the page index picks the panel through 武林谱C.页签
    /// and the row is a child of its "content" object.
    /// </summary>
    private static GameObject 行(武林谱C 屏, int 页, int 行号) =>
        屏.面板容器[武林谱C.页签[页].面板].FindDeep("content")!.GetChild(行号)!;

    /// <summary>
    /// The click goes through the input system, and Assert.True stops the test if it reached
    /// nothing. The step then lets the screen react before the caller looks.
    /// </summary>
    private static void 点行(武功界面夹具 夹具, 武林谱C 屏, int 页, int 行号)
    {
        Assert.True(夹具.画面.主机.Input.Click(行(屏, 页, 行号).FindDeep("操作0")));
        夹具.画面.主机.Step();
    }

    /// <summary>
    /// ActiveInHierarchy also needs active parents, so a panel inside a hidden one counts as not
    /// shown.
    /// </summary>
    private static bool 显示(武林谱C 屏, string 名) => 屏.面板容器[名].ActiveInHierarchy;

    [Fact]
    public void 三个列表按表序列出_获得过的才显示名字()
    {
        using var 夹具 = new 武功界面夹具();
        // One of the first two rows on each page is obtained: disciple row 0, equipment row 1, and
        // art 2, which sits in row 1 because art n is listed at row n - 1.
        武功数据C.记录已获得武功(2);
        var 装备 = GameConfig.装备config.GetAt(1).Value;
        新装备数据C.已获得装备列表.Add(装备.id);
        新弟子数据C.已抽出弟子列表.Add(GameConfig.弟子config.GetAt(0).Value.id.ToString());
        var 屏 = 打开(夹具);

        (string 名字, string 罩, string 应有)[][] 期望 =
        [
            [("弟子名字", "弟子未解锁", GameConfig.获取弟子元数据_名字带颜色(GameConfig.弟子config.GetAt(0).Key)), ("弟子名字", "弟子未解锁", "")],
            [("装备名字", "装备未解锁", ""), ("装备名字", "装备未解锁", GameConfig.获取装备_名字带颜色(int.Parse(装备.id)))],
            [("武功名字", "武功未解锁", ""), ("武功名字", "武功未解锁", 武功Config.获取武功_名字带颜色(2))],
        ];
        for (var 页 = 0; 页 < 3; 页++)
        {
            夹具.画面.点(屏, 武林谱C.页签[页].按钮);
            for (var i = 0; i < 2; i++)
            {
                var (名字, 罩, 应有) = 期望[页][i];
                var r = 行(屏, 页, i);
                Assert.Equal(应有, r.FindDeep(名字)!.GetComponent<Text>()!.Value);
                // An empty expected name stands for a locked row, so the mask must be active
                // exactly when the name is blank.
                Assert.Equal(应有 == "", r.FindDeep(罩)!.ActiveSelf);
            }
        }
    }

    [Fact]
    public void 页签切换_再点同页不变_重新打开回到弟子页()
    {
        using var 夹具 = new 武功界面夹具();
        var 屏 = 打开(夹具);

        夹具.画面.点(屏, "武功tab");
        // The second click hits the tab that is already selected and must leave selection, panels
        // and sprites as they were.
        夹具.画面.点(屏, "武功tab");

        Assert.Equal(2, 屏.上次选中);
        Assert.Equal([false, false, true], 武林谱C.页签.Select(p => 显示(屏, p.面板)));
        Assert.Equal(["tab页选中[0]", "tab页选中[0]", "tab页选中[1]"],
            武林谱C.页签.Select(p => 屏.按钮容器[p.按钮]!.GameObject.GetComponent<Image>()!.Sprite));

        夹具.画面.点(屏, "关闭按钮");
        // 屏 is not reassigned, so the asserts below read the same screen object after reopening
        // and prove that opening resets it to page 0.
        夹具.画面.打开<武林谱C>(武林谱C.模块名);
        Assert.Equal(0, 屏.上次选中);
        Assert.Equal([true, false, false], 武林谱C.页签.Select(p => 显示(屏, p.面板)));
    }

    [Fact]
    public void 弟子_获得过的打开通用详情且图鉴仍在_未获得只提示()
    {
        using var 夹具 = new 武功界面夹具();
        // The details module is registered here so that it can be opened and its calls read back
        // from 经过.
        夹具.画面.登记模块(弟子详情模块);
        var id = GameConfig.弟子config.GetAt(1).Value.id;
        新弟子数据C.已抽出弟子列表.Add(id.ToString());
        var 屏 = 打开(夹具);

        点行(夹具, 屏, 0, 0);
        Assert.False(夹具.画面.显示着(弟子详情模块));
        Assert.Equal([武林谱C.未获得弟子提示], 夹具.显示的提示());

        点行(夹具, 屏, 0, 1);
        Assert.True(夹具.画面.显示着(弟子详情模块));
        Assert.True(夹具.画面.显示着(武林谱C.模块名));
        Assert.Contains("初始化 " + id, 夹具.画面.模块界面(弟子详情模块).经过);
    }

    [Fact]
    public void 装备_获得过的显示详情和攻防血内图_未获得只提示()
    {
        using var 夹具 = new 武功界面夹具();
        // The handler takes a row index, so the position of the first type 1 item is looked up;
        // that type also gives the sprite index 1 expected below.
        var 序 = GameConfig.装备config.Values.Select((e, i) => (e, i)).First(x => x.e.类型 == 1).i;
        var 元 = GameConfig.装备config.GetAt(序).Value;
        // The value table is static, so a row is added only if the item has none yet.
        if (!GameConfig.装备数值config.ContainsKey(元.id)) GameConfig.添加装备数值配置项(元.id, 321, 5);
        var 屏 = 打开(夹具);
        夹具.画面.点(屏, "装备tab");

        屏.操作数据源单行(序, 0);
        Assert.False(显示(屏, "装备详情"));
        Assert.Equal([武林谱C.未获得装备提示], 夹具.显示的提示());

        新装备数据C.已获得装备列表.Add(元.id);
        // Operation 1 opens nothing even for an obtained item; only operation 0 shows the details.
        屏.操作数据源单行(序, 1);
        Assert.False(显示(屏, "装备详情"));
        屏.操作数据源单行(序, 0);

        Assert.True(显示(屏, "装备详情"));
        Assert.Equal(元.名字, 屏.文本容器["装备详情名字"].Value);
        Assert.Equal(元.描述, 屏.文本容器["装备详情介绍"].Value);
        Assert.Equal(GameConfig.get装备数值Data(int.Parse(元.id)).初始数值.ToString(), 屏.文本容器["装备详情主数值"].Value);
        Assert.Equal("攻防血内白字[1]", 屏.图容器["装备攻防血内白字图"].Sprite);
        Assert.Equal("甲乙[" + 元.品质 + "]", 屏.图容器["装备详情品质白字图"].Sprite);
    }

    [Fact]
    public void 武功_只显示大于零的加成_未获得不读数值_数值读不到时不留旧加成()
    {
        using var 夹具 = new 武功界面夹具();
        武功Config.添加武功数值配置项("3", 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3.5f, 0, 0, 0, 0, 0, 0, 0, 0);
        // The null reply makes reading values from the server fail, so art 3 can show only the row
        // added above and art 4 has none.
        夹具.回复(255, 武功Config.武功数值子码, 表行读取器.请求长度, null);
        var 屏 = 打开(夹具);
        夹具.画面.点(屏, "武功tab");

        点行(夹具, 屏, 2, 3);
        Assert.Equal([武林谱C.未获得武功提示], 夹具.显示的提示());
        Assert.False(显示(屏, "武功详情"));
        // The ownership check comes first, so a refused click sends no value request.
        Assert.Empty(夹具.请求of(255, 武功Config.武功数值子码));

        武功数据C.记录已获得武功(3);
        点行(夹具, 屏, 2, 2);
        Assert.True(显示(屏, "武功详情"));
        var 元 = 武功Config.武功元数据字典[2];
        Assert.Equal(元.武功名字, 屏.文本容器["武功详情名字"].Value);
        Assert.Equal(元.武功类别.ToString(), 屏.文本容器["武功详情类型"].Value);
        Assert.Equal(元.简介, 屏.文本容器["武功详情介绍"].Value);
        string[] 显示的 = ["攻击", "命中"];
        foreach (var 名 in new[] { "攻击", "防御", "血量", "内力", "暴击", "防暴", "命中", "闪避", "破招", "格挡" })
            Assert.Equal(显示的.Contains(名), 显示(屏, 名 + "加成Obj"));
        Assert.Equal("3.5%", 屏.文本容器["T命中加成"].Value);
        Assert.Equal("10%", 屏.文本容器["T攻击加成"].Value);

        武功数据C.记录已获得武功(4);
        // Art 4 is opened after art 3 had shown bonuses; with no values to read, the attack and
        // hit rows must be hidden again instead of keeping the old figures.
        夹具.画面.点(屏, "关闭武功详情按钮");
        点行(夹具, 屏, 2, 3);
        Assert.True(显示(屏, "武功详情"));
        Assert.Equal(武功Config.武功元数据字典[3].武功名字, 屏.文本容器["武功详情名字"].Value);
        Assert.All(new[] { "攻击", "命中" }, 名 => Assert.False(显示(屏, 名 + "加成Obj")));
    }
}

using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.local.gear;
using Vestrel.Game.local.home;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.local;

/// <summary>
/// 山门's arts against the demo world, by taps: an art its campaign gives is held and listed in its
/// 仙法, and an art its lineup puts on a local disciple stays unworn in the world's art list.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 山门武功Tests
{
    /// <summary>The rows 山门's 仙法 lists once opened, each its texts joined.</summary>
    private static List<string> 山门仙法(演示游戏 游戏)
    {
        山门路.去(游戏, 武功UIBaseNew.界面名, "首页:去武功UI");
        return 武功UIBaseNew.转化武功UI列表().ConvertAll(r => string.Join("|", r.字段 ?? []));
    }

    /// <summary>Fifteen attempts at the first dungeon, then its sweep with every chance drawn at its lowest, so each stage's drops fall; the arts it gave.</summary>
    private static List<武功Config.武功运行Data> 扫荡得仙法(演示游戏 游戏)
    {
        var 江湖 = 山门路.上阵去江湖(游戏);
        for (var i = 0; i < 15; i++) 游戏.点(江湖.FindDeep(江湖UIBaseNew.江湖列表)!, "点击0");
        var 前 = 武功数据C.山门武功List.Count;
        引擎随机数.范围函数 = (min, _) => min;
        try
        {
            游戏.点(江湖.FindDeep(江湖UIBaseNew.江湖列表)!, "点击0");
        }
        finally
        {
            引擎随机数.重置();
        }
        var 得 = 武功数据C.山门武功List.Skip(前).ToList();
        Assert.NotEmpty(得);
        return 得;
    }

    /// <summary>山门's lineup with a disciple seated, and the detail of the first one in its front row.</summary>
    private static GameObject 打开阵容详情(演示游戏 游戏)
    {
        山门路.上阵去江湖(游戏);
        var 阵 = 山门路.去(游戏, 阵容UIBaseNew.界面名, "首页:主页按钮1");
        var 格 = 阵.FindDeep("Btn前排")!.Children.First(c => c.Tag == 阵容UIBaseNew.格子标签 && c.ActiveSelf);
        游戏.点(格.Parent!, 格.Name);
        游戏.点(格, Vestrel.Game.campaign.阵容格子按钮C.详情按钮名);
        return 游戏.界面(阵容弟子详情UIBaseNew.界面名);
    }

    [Fact]
    public void 闯江湖扫荡掉落的仙法_留在山门_山门仙法列出它_世界的仙法列表不变()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 世界 = 武功数据C.拥有武功List.Count;

        var 得 = 扫荡得仙法(游戏);
        var 名 = 武功Config.查看元数据(得[0].Id).武功名字;
        Assert.Contains(山门仙法(游戏), t => t.Contains(名, StringComparison.Ordinal));
        Assert.Equal(世界, 武功数据C.拥有武功List.Count);
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 山门所得的仙法_分解说它不能分解及为何_不叫人去底栏的仙法_仙法仍在()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 得 = 扫荡得仙法(游戏);
        // No drop of 山门 gives a 甲 Buff art (its tables hold 乙 ones): one is given here as a drop
        // would give it, the kind whose decomposition the bottom bar's 仙法 would otherwise be named for.
        var 甲级Buff = 武功Config.武功元数据字典.First(m => m.品质 == Vestrel.Game.tables.品质.甲 && m.武功类别 == 武功Config.武功类别.Buff仙法).ID;
        武功数据C.add山门武功(甲级Buff, 1);
        得.Add(武功数据C.山门武功List[^1]);
        var 仙法 = 山门路.去(游戏, 武功UIBaseNew.界面名, "首页:去武功UI");
        var 请求 = 游戏.服务器.Requests.Count;

        foreach (var a in 得)
        {
            // What the art's row posts when tapped.
            NotificationCenter.DefaultCenter.PostNotification(null, 武功UIBaseNew.选择通知, a.唯一ID.ToString(System.Globalization.CultureInfo.InvariantCulture));
            游戏.点(仙法, "BTN_分解");
            Assert.Equal(武功UIBaseNew.山门所得不能分解, 游戏.提示()[0]);
            Assert.DoesNotContain(武功UIBaseNew.不在此分解, 游戏.提示());
            Assert.Same(a, 武功数据C.山门武功(a.唯一ID));
        }
        Assert.Equal(请求, 游戏.服务器.Requests.Count);
    }

    [Fact]
    public void 山门阵容给弟子穿上仙法_世界的仙法记录仍未穿戴_山门记得谁穿着()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 详情 = 打开阵容详情(游戏);
        游戏.点(详情.FindDeep("武功Grid")!, "武功0");
        // An art no world disciple wears.
        var 行 = 武功数据C.data武功刷新列表.ToList().FindIndex(a => a.装备的阵容位置 == 武功数据C.未装备);
        Assert.True(行 >= 0, "every candidate is worn in the world");
        var 候选 = 武功数据C.data武功刷新列表[行];
        游戏.点(详情.FindDeep(阵容弟子详情UIBaseNew.武功列表)!, "武功" + 行.ToString(System.Globalization.CultureInfo.InvariantCulture));
        游戏.点(详情, "BTN_选择武功确定");

        Assert.True(武功数据C.判断武功是否穿戴((int)候选.唯一ID));
        Assert.Contains(武功Config.查看元数据(候选.Id).武功名字, 山门路.画着(游戏, 详情.FindDeep("武功Grid")!));
        var 世界记录 = 武功数据C.通过唯一ID返回武功运行Data(候选.唯一ID)!;
        Assert.Equal((武功数据C.未装备, ""), (世界记录.装备的阵容位置, 世界记录.T装备于));
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>
    /// More arts than the picker's view holds: the rows past it are clipped and take no tap, the
    /// wheel brings the last one up to be picked, and the next slot's picker opens at its first row
    /// again, where a drag reaches the last ones.
    /// </summary>
    [Fact]
    public void 阵容详情的仙法选择_多出的行裁在框内_滚轮和拖动都能滚到末行_连选两次都选中()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 详情 = 打开阵容详情(游戏);
        for (var id = 1; id <= 武功Config.武功元数据字典.Count && 武功数据C.山门武功List.Count < 30; id++) 武功数据C.add山门武功(id, 1);
        var 视图 = 详情.FindDeep(阵容弟子详情UIBaseNew.武功列表)!;
        var 屏 = 详情.GetComponent<阵容弟子详情UIBaseNew>()!;
        var 输入 = 游戏.主机.Input;

        游戏.点(详情.FindDeep("武功Grid")!, "武功0");
        var 行 = 行们(游戏, 视图);
        Assert.True(行.Count > 11, "the arts fit the view: " + 行.Count.ToString(CultureInfo.InvariantCulture));
        Assert.True(看得见(视图, 行[0]) && !看得见(视图, 行[^1]), "the list neither starts at its top nor runs past its view");
        Assert.False(点得到(游戏, 行[^1]), "a row below the view takes a tap");
        for (var i = 0; i < 60 && !看得见(视图, 行[^1]); i++) 输入.Scroll(输入.PixelOf(视图)!.Value, -1f);
        var 先 = 选(游戏, 屏, 视图, 行.Count - 1);
        游戏.点(详情, "BTN_选择武功确定");
        Assert.Equal(武功数据C.山门武功名字(先), 槽名(详情, 0));

        游戏.点(详情.FindDeep("武功Grid")!, "武功1");
        行 = 行们(游戏, 视图);
        Assert.True(看得见(视图, 行[0]) && 点得到(游戏, 行[0]), "the second picker does not open at its first row");
        var 中 = 输入.PixelOf(视图)!.Value;
        for (var i = 0; i < 20 && !看得见(视图, 行[^1]); i++) 输入.Drag(中, 中 - new Vector2(0f, 150f));
        var 后 = 选(游戏, 屏, 视图, 行.Count - 1);
        游戏.点(详情, "BTN_选择武功确定");
        Assert.Equal(武功数据C.山门武功名字(后), 槽名(详情, 1));
        Assert.NotEqual(先, 后);
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>Taps the row at that place in the list, which must be in view and take the tap; returns its art's unique id, after checking the row drawn for it then is gold and still in view.</summary>
    private static long 选(演示游戏 游戏, 阵容弟子详情UIBaseNew 屏, GameObject 视图, int 位)
    {
        var 唯一 = 武功数据C.data武功刷新列表[位].唯一ID;
        var 行 = 行们(游戏, 视图)[位];
        Assert.True(看得见(视图, 行) && 点得到(游戏, 行), "row " + 位.ToString(CultureInfo.InvariantCulture) + " is not in view");
        Assert.True(游戏.主机.Input.Click(行));
        var 选中 = 行们(游戏, 视图)[位];
        Assert.Equal(唯一, 屏.选择当前获得武功id);
        Assert.True(看得见(视图, 选中), "the chosen row left the view");
        Assert.Equal(Palette.Gold, 选中.GetComponent<Image>()!.Color);
        return 唯一;
    }

    private static string 槽名(GameObject 详情, int k) =>
        详情.FindDeep("武功Grid")!.GetChild(k)!.GetChild(0)!.GetComponent<Text>()!.Value;

    /// <summary>The list's rows, top to bottom, after a frame.</summary>
    private static List<GameObject> 行们(演示游戏 游戏, GameObject 视图)
    {
        游戏.主机.Step();
        return [.. 视图.GetComponentsInChildren<Button>().Select(b => b.GameObject).Where(g => !g.IsDestroyed && g.ActiveInHierarchy)];
    }

    private static bool 看得见(GameObject 视图, GameObject 行)
    {
        RectF 视 = 视图.Rect.CanvasBounds, 框 = 行.Rect.CanvasBounds;
        return 框.YMax <= 视.YMax + 0.5f && 框.YMin >= 视.YMin - 0.5f;
    }

    private static bool 点得到(演示游戏 游戏, GameObject 行)
    {
        var 命中 = new List<Vestrel.Engine.Input.RaycastResult>();
        游戏.主机.World.Input.RaycastScreen(游戏.主机.Input.PixelOf(行)!.Value, 命中);
        return 命中.Count > 0 && (命中[0].GameObject == 行 || 命中[0].GameObject.Parent == 行);
    }
}

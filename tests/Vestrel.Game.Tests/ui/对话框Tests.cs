using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// Dialogs hold the player, tapped as a player taps against the demo world: while one is open a
/// tap outside it (the screen behind, the bottom bar in front) does nothing, and the back key
/// closes that dialog only.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 对话框Tests : IDisposable
{
    private readonly 演示游戏 _游戏 = new(Vestrel.StandIn.DemoAccount.SectName);

    public 对话框Tests() => _游戏.注册并进入();

    public void Dispose() => _游戏.Dispose();

    private GameObject 主页 => 主页面C.instance!.GameObject;

    private void 点(GameObject 屏, string 名)
    {
        var 钮 = 屏.FindDeep(名) ?? throw new InvalidOperationException("没有 " + 名);
        Assert.True(_游戏.主机.RunUntil(() => 钮.ActiveInHierarchy, 30f), 名 + " 没有出现");
        Assert.True(_游戏.主机.Input.Click(钮), 名 + " 没有接到点击");
        _游戏.主机.Advance(0.5f);
    }

    private bool 显示(GameObject 屏, string 名) => 屏.FindDeep(名) is { ActiveInHierarchy: true };

    /// <summary>Whether a tap at the control's centre reaches its click handler.</summary>
    private bool 接得到(GameObject 钮)
    {
        var 命中 = new List<Vestrel.Engine.Input.RaycastResult>();
        var 画布 = 钮.Rect.RootCanvas!;
        _游戏.主机.World.Input.RaycastScreen(画布.CanvasToScreen(钮.Rect.CanvasBounds.Center), 命中);
        return 命中.Count > 0 && Vestrel.Engine.Input.InputSystem.FindHandler<Vestrel.Engine.Input.IPointerClickHandler>(命中[0].GameObject) == 钮;
    }

    /// <summary>
    /// Taps the bottom bar's home and bag buttons and the screen's own close button behind the
    /// shade: none reaches its button, the screen and its dialog stay.
    /// </summary>
    private void 点外面无效(GameObject 屏, string 模块, string 对话框)
    {
        var 栏 = 屏.Find(主页底栏.名)!;
        foreach (var 钮 in new[] { 栏.Find(主页底栏.主页)!, 栏.Find("背包")!, 屏.FindDeep("关闭按钮") ?? 屏.FindDeep("返回")! })
        {
            Assert.False(接得到(钮), 模块 + " 的 " + 对话框 + " 开着, " + 钮.Name + " 却接得到点击");
            _游戏.主机.Input.Click(钮);
            _游戏.主机.Step();
            Assert.True(显示(屏, 对话框), 钮.Path + " 关掉了 " + 对话框);
        }
        Assert.True(_游戏.显示着(模块), "点对话框外面离开了 " + 模块);
        Assert.False(_游戏.显示着("背包"));
        Assert.True(显示(屏, 对话框), "点对话框外面关掉了 " + 对话框);
        // The bar, drawn in front of the screen, fades as if under the dialog's shade.
        Assert.Equal(Vestrel.Game.ui.对话框.底栏透出, 栏.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void 血战的撤退确认_胜利与加强属性对话框_点外面无效_返回键只关对话框()
    {
        点(主页, "血战");
        var 塔 = _游戏.界面("血战");
        点(塔, "开启血战按钮");
        if (显示(塔, "难度选择")) 点(塔, "选择难度");
        for (var 关 = 1; 关 <= 3; 关++)
        {
            点(塔, "战按钮");
            // The fight plays out on the battle screen, which then gives way to the result.
            Assert.True(_游戏.主机.RunUntil(() => !_游戏.显示着("战斗") && 显示(塔, "血战胜利页面"), 300f), "第" + 关 + "关没有胜利");
            点外面无效(塔, "血战", "血战胜利页面");
            点(塔, "确认血战胜利按钮");
        }
        点外面无效(塔, "血战", "加强属性页面");
        UIManager.instance!.返回();
        _游戏.主机.Step();
        Assert.True(显示(塔, "加强属性页面"), "返回键不该替玩家选加成");
        Assert.True(_游戏.显示着("血战"));
        点(塔, "选择加强属性1");

        点(塔, "撤退按钮");
        点外面无效(塔, "血战", "撤退提示");
        Assert.Equal("取消撤退", UIManager.instance!.返回()?.GameObject.Name);
        _游戏.主机.Step();
        Assert.False(显示(塔, "撤退提示"));
        Assert.True(_游戏.显示着("血战"));
    }

    [Theory]
    [InlineData("门派", "查看武林谱气势加成按钮", "武林谱气势加成详情")]
    [InlineData("酒楼", "小酌预览", "小酌奖励提示")]
    [InlineData("酒楼", "痛饮预览", "豪饮痛饮奖励提示")]
    public void 弹出的对话框_点外面无效_返回键只关它(string 模块, string 打开钮, string 对话框)
    {
        点(主页, 模块);
        var 屏 = _游戏.界面(模块);
        点(屏, 打开钮);
        点外面无效(屏, 模块, 对话框);

        UIManager.instance!.返回();
        _游戏.主机.Step();

        Assert.False(显示(屏, 对话框), 对话框 + " 没有关上");
        Assert.True(_游戏.显示着(模块), "返回键离开了 " + 模块);
        Assert.Equal(1f, 屏.Find(主页底栏.名)!.GetComponent<CanvasGroup>()!.Alpha);
    }
    /// <summary>
    /// A tab screen of the adventure hub opens under the hub's tab strip, so its dialog's shade does
    /// not reach the strip: the strip and the hub's close button still take no tap while it is open,
    /// and the back key closes the dialog only.
    /// </summary>
    [Fact]
    public void 奇遇页签里的对话框_页签条与关闭点不到_返回键只关对话框()
    {
        点(主页, "奇遇");
        var 奇遇 = _游戏.界面("奇遇");
        点(奇遇, "参拜");
        var 页 = _游戏.界面("参拜");
        点(页, "打开面板_奖励详情");
        Assert.True(显示(页, "奖励详情"));

        foreach (var 钮 in new[] { 奇遇.FindDeep("吃鸡")!, 奇遇.Find("关闭按钮")! })
        {
            Assert.False(接得到(钮), "奖励详情开着, 奇遇的 " + 钮.Name + " 却接得到点击");
            _游戏.主机.Input.Click(钮);
            _游戏.主机.Step();
        }
        Assert.True(_游戏.显示着("奇遇"));
        Assert.True(_游戏.显示着("参拜"), "点页签条换走了开着对话框的页签");
        Assert.True(显示(页, "奖励详情"));
        // The strip lies under a shade like the rest of the screen behind the dialog.
        Assert.True(显示(奇遇, "对话框遮罩"));

        UIManager.instance!.返回();
        _游戏.主机.Step();
        Assert.False(显示(页, "奖励详情"));
        Assert.True(_游戏.显示着("参拜"), "返回键离开了页签");
        Assert.False(显示(奇遇, "对话框遮罩"));
        Assert.True(接得到(奇遇.FindDeep("吃鸡")!), "对话框关了, 页签条还点不到");
    }

    /// <summary>
    /// The translucent rects over the whole canvas drawn before <paramref name="卡"/>'s own panel:
    /// the shades between the screens behind and the card.
    /// </summary>
    private int 卡片后的遮罩数(GameObject 卡)
    {
        _游戏.主机.Render();
        var 画 = _游戏.主机.Renderer;
        var 帧 = 画.Frame.ToList();
        var 卡序 = 帧.FindIndex(d => d.ObjectPath == 卡.Path);
        Assert.True(卡序 >= 0, 卡.Name + " 没有画出来");
        return 帧.Take(卡序).Count(d => d.Kind == Vestrel.Engine.Headless.RecordedKind.Image
            && d.Color.A is > 0 and < 255
            && d.Bounds.Width >= 画.CanvasSize.X - 0.5f && d.Bounds.Height >= 画.CanvasSize.Y - 0.5f);
    }

    /// <summary>
    /// The main page's broadcast page and gift-code panel are cards the page builds without a shade:
    /// while one is open a shade lies between the page and it, a tap on the bag or on the local
    /// sect's button behind it reaches neither, and Esc closes the card and its shade.
    /// </summary>
    [Theory]
    [InlineData("传音按钮", "传音页面", Vestrel.Game.ui.对话框.底栏透出)]
    [InlineData("打开兑换码", "兑换码页面", 1f)]
    public void 主页面的千里传音与兑换码_垫着遮罩_点后面的背包和山门无效(string 打开钮, string 对话框, float 底栏透出)
    {
        点(主页, 打开钮);
        Assert.True(显示(主页, 对话框));
        Assert.Equal(1, 卡片后的遮罩数(主页.FindDeep(对话框)!));
        // The bar is dimmed once: faded while drawn in front of the card's shade, not under it.
        Assert.Equal(底栏透出, 主页.Find(主页底栏.名)!.GetComponent<CanvasGroup>()!.Alpha);

        foreach (var 钮 in new[] { 主页.Find(主页底栏.名)!.Find("背包")!, 主页.FindDeep(主页面模板.本地首页按钮)! })
        {
            Assert.False(接得到(钮), 对话框 + " 开着, " + 钮.Name + " 却接得到点击");
            _游戏.主机.Input.Click(钮);
            _游戏.主机.Step();
        }
        Assert.False(_游戏.显示着("背包"));
        Assert.False(_游戏.显示着(Vestrel.Game.local.home.首页模板.界面名));
        Assert.True(主页.ActiveInHierarchy);
        Assert.True(显示(主页, 对话框));

        _游戏.主机.Input.Press(Vestrel.Engine.Input.Key.Escape);
        Assert.False(显示(主页, 对话框), "Esc 没有关上 " + 对话框);
        Assert.True(主页.ActiveInHierarchy);
        Assert.False(显示(主页, Vestrel.Game.ui.对话框.卡片遮罩), 对话框 + " 关了, 遮罩还在");
        Assert.True(接得到(主页.FindDeep(主页面模板.本地首页按钮)!), 对话框 + " 关了, 山门还点不到");
    }

    /// <summary>A card on a dialog's own shade gets no second one.</summary>
    [Fact]
    public void 遮罩上的卡片_只有一层遮罩()
    {
        点(主页, "门派");
        var 屏 = _游戏.界面("门派");
        点(屏, "查看武林谱气势加成按钮");
        var 卡 = 屏.FindDeep("武林谱气势加成详情")!.GetChild(0)!;
        Assert.Equal(1, 卡片后的遮罩数(卡));
    }

    /// <summary>
    /// A failed rob on the fragment screen shows its result over the rob page, which stays open
    /// behind it for the next try: no tap reaches that page's rob buttons (a second fight would
    /// start), nor the bottom bar's bag.
    /// </summary>
    [Fact]
    public void 残章没抢到的结果_点后面的抢夺和背包无效()
    {
        UIManager.instance!.OpenUI(Vestrel.Game.arts.武功残章C.模块名);
        _游戏.主机.Step();
        var 屏 = _游戏.界面(Vestrel.Game.arts.武功残章C.模块名);
        屏.GetComponent<Vestrel.Game.arts.武功残章C>()!.操作数据源单行(0, 1);
        _游戏.主机.Step();
        点(屏, "抢夺按钮1");
        // The fight plays on the battle screen and its settlement; closing that shows the result.
        Assert.True(_游戏.主机.RunUntil(() => _游戏.显示着("战斗结算"), 300f), "抢夺没有打完");
        点(_游戏.界面("战斗结算"), "关闭按钮");
        Assert.Equal(Vestrel.Game.arts.武功残章C.抢夺未成, _游戏.文本(屏, "T抢夺结果"));
        int 抢夺数() => _游戏.服务器.Requests.Count(r => r.SubCode == Vestrel.Game.arts.武功残章C.抢夺子码);
        var 之前 = 抢夺数();

        foreach (var 钮 in new[] { 屏.FindDeep("抢夺按钮2")!, 屏.Find(主页底栏.名)!.Find("背包")! })
        {
            Assert.True(钮.ActiveInHierarchy, 钮.Name + " 不在结果后面");
            Assert.False(接得到(钮), "没抢到的结果开着, " + 钮.Name + " 却接得到点击");
            _游戏.主机.Input.Click(钮);
            _游戏.主机.Advance(0.5f);
        }

        Assert.Equal(之前, 抢夺数());
        Assert.False(_游戏.显示着("战斗"));
        Assert.False(_游戏.显示着("背包"));
        Assert.True(显示(屏, Vestrel.Game.arts.武功残章C.结果页面), "点结果后面关掉了结果");
        点(屏, "关闭抢夺结果页面");
        Assert.True(接得到(屏.FindDeep("抢夺按钮2")!), "结果关了, 抢夺页面还点不到");
    }

    /// <summary>
    /// A hub tab that fills the screen and has its own close button: closing it takes the hub's
    /// strip with it, so the main page shows whole and takes taps again, none of it under the strip.
    /// </summary>
    [Theory]
    [InlineData("香香商店")]
    [InlineData("侠客行")]
    public void 奇遇的子界面关上后_页签条不留在主页面上(string 页签)
    {
        点(主页, "奇遇");
        var 奇遇 = _游戏.界面("奇遇");
        点(奇遇, 页签);
        var 页 = _游戏.界面(页签);
        Assert.True(页.ActiveInHierarchy);

        点(页, "关闭按钮");

        Assert.False(_游戏.显示着("奇遇"), "关了 " + 页签 + ", 奇遇的页签条还在");
        Assert.True(接得到(主页.FindDeep("设置")!), "主页面上方还点不到");
        点(主页, "奇遇");
        Assert.True(_游戏.显示着("奇遇"));
        点(奇遇, "吃鸡");
        Assert.True(_游戏.显示着("吃鸡"), "换页签关掉了奇遇");
        Assert.True(_游戏.显示着("奇遇"));
    }
}

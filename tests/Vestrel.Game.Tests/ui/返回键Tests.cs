using Vestrel.Engine.Content;
using Vestrel.Engine.Input;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>Escape as the phone's back key, pressed through the headless host's keyboard.</summary>
[Collection(静态状态集合.名称)]
public sealed class 返回键Tests
{
    [Theory]
    [InlineData("关闭按钮", true)]
    [InlineData("关闭小", true)]
    [InlineData("返回", true)]
    [InlineData("退出按钮", true)]
    [InlineData("主页", true)]
    [InlineData("关闭道具使用按钮", true)]
    [InlineData("BTN_弟子详情关闭1", true)]
    [InlineData("BTN_阵容选择返回", true)]
    [InlineData("BTN_关闭缘分obj1", true)]
    [InlineData("关闭音效按钮", false)]
    [InlineData("确认退出联盟按钮", false)]
    [InlineData("取消使用道具", false)]
    [InlineData("打开兑换码", false)]
    public void 关闭与返回按钮按名字认出(string 名, bool 是)
    {
        Assert.Equal(是, 返回键.是关闭或返回(名));
    }

    [Theory]
    [InlineData("取消", true)]
    [InlineData("取消使用道具", true)]
    [InlineData("BTN_取消一键拜帖", true)]
    [InlineData("BTN_确认一键拜帖", false)]
    [InlineData("不取消", false)]
    public void 取消按钮按名字认出_连BTN_前缀的(string 名, bool 是)
    {
        Assert.Equal(是, 返回键.是取消(名));
    }

    [Fact]
    public void 一级界面里先关开着的面板_再按它的关闭回主页_之后什么也不按()
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入("4:3");
        夹具.打开背包();
        夹具.点使用(4);
        夹具.画面.主机.Step();
        Assert.True(夹具.显示中(背包C.使用面板名));

        夹具.画面.主机.Input.Press(Key.Escape);
        Assert.False(夹具.显示中(背包C.使用面板名));
        Assert.Equal(["背包"], 夹具.画面.默认层显示的());

        夹具.画面.主机.Input.Press(Key.Escape);
        Assert.Empty(夹具.画面.默认层显示的());
        Assert.Null(夹具.画面.管理器.返回());
        Assert.Empty(夹具.服务器.Requests);
    }

    [Fact]
    public void 弹出的界面盖住下面的按钮_先关它_没有关闭按钮的弹出什么也不按()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("背包", 根 => Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮));
        夹具.登记模块("体力详情", 根 =>
        {
            Ui.Panel(根, "底", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f));
            Ui.Button(根, "关闭按钮", "关闭", Box.At(0f, -300f, 300f, 110f), tag: UI基类.标签按钮);
            // A switch drawn in front that reads like a close: not the back key's.
            Ui.Button(根, "关闭音效按钮", "关", Box.At(0f, 0f, 300f, 110f), tag: UI基类.标签按钮);
        });
        夹具.登记模块("通用奖励页面", 根 =>
        {
            Ui.Panel(根, "底", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f));
            Ui.Button(根, "确定", "确定", Box.At(0f, -300f, 300f, 110f), tag: UI基类.标签按钮);
        });
        夹具.打开<测试模块界面>("背包");
        夹具.管理器.OpenUI_不关闭其他UI("体力详情", "");
        夹具.主机.Step();

        夹具.主机.Input.Press(Key.Escape);
        Assert.Equal(["背包"], 夹具.默认层显示的());

        夹具.管理器.OpenUI_不关闭其他UI("通用奖励页面", "");
        夹具.主机.Step();
        夹具.主机.Input.Press(Key.Escape);
        Assert.Equal(["背包", "通用奖励页面"], 夹具.默认层显示的());
    }

    [Fact]
    public void 主页面上什么也不按_开着的兑换码面板先关_输入中的框自己留着Esc()
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        var 画面 = 夹具.核心.画面;
        夹具.核心.管理器.OpenUI("主页面", "0");
        画面.主机.Step();
        var 主页 = 主页面C.instance!;
        画面.主机.Step();

        画面.主机.Input.Press(Key.Escape);
        Assert.True(主页.GameObject.ActiveSelf);
        Assert.Null(画面.管理器.返回());
        Assert.Empty(画面.显示的提示());

        画面.点(主页, "打开兑换码");
        var 面板 = 主页.面板容器["兑换码页面"];
        Assert.True(面板.ActiveSelf);
        var 输入框 = 主页.输入框容器["Input兑换码"];
        Assert.True(画面.主机.Input.Click(输入框.GameObject));
        Assert.True(输入框.IsFocused);

        画面.主机.Input.Press(Key.Escape);
        Assert.True(面板.ActiveSelf);
        Assert.False(输入框.IsFocused);

        画面.主机.Input.Press(Key.Escape);
        Assert.False(面板.ActiveSelf);
        Assert.True(主页.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The login screen lies on a canvas of its own behind the screen manager's: Esc takes the
    /// registration panel's 返回 there, and closes the zone list with the zone left as it was.
    /// </summary>
    [Fact]
    public void 登录画面上_Esc从注册面板返回_关上选区列表()
    {
        using var 游戏 = new 演示游戏();
        var 登录 = 游戏.登录;
        bool 显示(string 面板) => 登录.面板容器[面板].ActiveInHierarchy;
        游戏.点(游戏.界面("全服公告"), "关闭按钮");
        游戏.点(登录.GameObject, "打开注册面板");

        游戏.主机.Input.Press(Key.Escape);
        Assert.False(显示("注册面板"));
        Assert.True(显示("登录注册面板"));

        游戏.点(登录.GameObject, "打开注册面板");
        登录.输入框容器["账号"].Text = "13912345678";
        登录.输入框容器["密码"].Text = "pa55word";
        游戏.点(登录.GameObject, "提交注册");
        Assert.True(显示("进入游戏面板"));
        var 区 = 存档控制器.Instance.当前角色.区服;
        游戏.点(登录.GameObject, "选区按钮");
        Assert.True(显示("选区面板"));

        游戏.主机.Input.Press(Key.Escape);
        Assert.False(显示("选区面板"), "Esc 没有关上选区列表");
        Assert.True(显示("进入游戏面板"));
        Assert.Equal(区, 存档控制器.Instance.当前角色.区服);
    }

    /// <summary>
    /// On the settings page the switch "关闭天气特效按钮" reads like a close: Esc leaves the page
    /// for the main page and leaves the switch alone.
    /// </summary>
    [Fact]
    public void 设置页上Esc回主页_不动天气开关()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        游戏.点(主页面C.instance!.GameObject, "设置");
        var 设置 = 游戏.界面("设置");
        游戏.点(设置, "开启天气特效按钮");
        Assert.Equal(1, 设置.GetComponent<Vestrel.Game.events.设置UI>()!.天气特效开关);

        游戏.主机.Input.Press(Key.Escape);

        Assert.False(游戏.显示着("设置"), "Esc 没有离开设置");
        Assert.True(主页面C.instance!.GameObject.ActiveInHierarchy);
        Assert.Equal(1, 设置.GetComponent<Vestrel.Game.events.设置UI>()!.天气特效开关);
    }

    /// <summary>
    /// The manual's compose and advance screens are opened from the manual screen and hide it; their
    /// close, tapped or by Esc, brings the manual screen back rather than the main page.
    /// </summary>
    [Theory]
    [InlineData("秘诀合成", false)]
    [InlineData("秘诀进阶", true)]
    public void 秘诀合成与进阶的关闭回到秘诀(string 模块, bool 按Esc)
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        UIManager.instance!.OpenUI("武功");
        UIManager.instance.OpenUI_不关闭其他UI("秘诀", "");
        游戏.主机.Step();
        游戏.点(游戏.界面("秘诀"), 模块);
        var 屏 = 游戏.界面(模块);
        Assert.True(屏.ActiveInHierarchy);

        if (按Esc) 游戏.主机.Input.Press(Key.Escape);
        else 游戏.点(屏, "关闭按钮");

        Assert.False(游戏.显示着(模块));
        Assert.True(游戏.显示着("秘诀"), 模块 + " 关上后没有回到秘诀");
    }
}

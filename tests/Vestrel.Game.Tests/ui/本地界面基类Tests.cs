/*
 * Checks local screens opened by name: reuse of an instance, registration of tagged controls,
 * choice of layer, the back button and the list refresh. Each test registers a template with the
 * fixture, opens it through the manager and reads what 测试本地界面 recorded in 经过 or 点击. Controls have
 * to be in the template before opening, because the dictionaries are filled from it.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 本地界面基类Tests
{
    private const string 标签 = UIBase.控件标签;

    /// <summary>
    /// Offers one control per registration rule. 普通列表 has a tag but no prefix and falls into the
    /// general scroll dictionary, 未标记 has no tag and must be left out, and TEXT_组 has the tag and
    /// prefix but no Text, so it isn't registered either.
    /// </summary>
    private static void 弟子界面内容(GameObject 根)
    {
        Ui.Button(根, "BTN_返回", "返回", Box.At(0, 800, 200, 100), tag: 标签);
        var 组 = Ui.Node(根, "TEXT_组", tag: 标签);
        Ui.Text(组, "TEXT_弟子名字", "名字", tag: 标签);
        var 滚动 = Ui.Node(根, "VSCR_弟子列表", tag: 标签);
        滚动.AddComponent(new ScrollView());
        var 横 = Ui.Node(根, "HSCR_弟子按钮列表", tag: 标签);
        横.AddComponent(new ScrollView());
        Ui.Node(根, "普通列表", tag: 标签).AddComponent(new ScrollView());
        Ui.Node(根, "未标记").AddComponent(new ScrollView());
    }

    [Fact]
    public void 按名字打开本地界面_再次打开仍是同一个并收到参数()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("弟子");
        夹具.登记本地("弟子UI", 内容: 弟子界面内容);
        夹具.登记本地("丹药UI");
        夹具.管理器.OpenUI("弟子");

        夹具.管理器.OpenUI("弟子UI");
        var 界面 = 夹具.界面("弟子UI").GetComponent<测试本地界面>()!;
        夹具.管理器.OpenUI("丹药UI", "1003");
        夹具.管理器.OpenUI("弟子UI", "1001");

        Assert.Same(界面, 夹具.界面("弟子UI").GetComponent<测试本地界面>());
        // Two entries on one component show that the second opening initialised the existing
        // screen again, this time with 1001.
        Assert.Equal(["初始化", "初始化 1001"], 界面.经过);
        Assert.Equal(["初始化 1003"], 夹具.界面("丹药UI").GetComponent<测试本地界面>()!.经过);
        Assert.Equal(["弟子", "丹药UI", "弟子UI"], 夹具.默认层显示的());
    }

    [Fact]
    public void 标记的控件按种类登记_嵌套的也登记()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记本地("弟子UI", 内容: 弟子界面内容);
        夹具.管理器.OpenUI("弟子UI");
        var 界面 = 夹具.界面("弟子UI").GetComponent<测试本地界面>()!;

        Assert.Equal(["BTN_返回"], 界面.Dic可操控按钮.Keys);
        // The button's name appears among the images as well, so one tagged object can be
        // registered under two kinds.
        Assert.Equal(["BTN_返回"], 界面.Dic可操控图片.Keys);
        Assert.Equal(["TEXT_弟子名字"], 界面.Dic可操控文字.Keys);
        Assert.Equal(["VSCR_弟子列表"], 界面.Dic可操控纵向滚动条.Keys);
        Assert.Equal(["HSCR_弟子按钮列表"], 界面.Dic可操控横向滚动条.Keys);
        Assert.Equal(["普通列表"], 界面.Dic可操控滚动条.Keys);
    }

    [Fact]
    public void 层级决定界面所在的根()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记本地("血战UI", UI层级.系统);
        夹具.管理器.OpenUI("血战UI");
        Assert.Same(夹具.管理器.获取层级父物体(UI层级.系统), 夹具.界面("血战UI").Parent);
    }

    [Fact]
    public void 返回按钮先通知下面的界面再关闭_模板监听也运行()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记本地("丹药UI", 内容: 根 => Ui.Button(根, "BTN_返回", "返回", tag: 标签));
        夹具.管理器.OpenUI("丹药UI");
        var 界面 = 夹具.界面("丹药UI").GetComponent<测试本地界面>()!;
        界面.返回时通知 = "弟子UI刷新";
        // Attached after opening, so it joins the screen's own listener; the expected order is the
        // button name first, then 模板.
        界面.Dic可操控按钮["BTN_返回"].OnClick.AddPersistentListener(界面, nameof(测试本地界面.模板点击));
        var 下面 = 夹具.World.CreateObject("弟子UI").AddComponent(new 通知记录());
        bool? 通知时显示 = null;
        // Samples the screen's visibility at the moment of the notice. True there and false
        // afterwards proves that the lower screen is told before this one hides.
        下面.处理时 = _ => 通知时显示 = 界面.GameObject.ActiveSelf;
        NotificationCenter.DefaultCenter.AddObserver(下面, "弟子UI刷新");
        夹具.主机.Step();

        夹具.主机.Input.Click(界面.Dic可操控按钮["BTN_返回"].GameObject);

        Assert.Equal(["BTN_返回", "模板"], 界面.点击);
        Assert.Equal(["弟子UI 弟子UI刷新"], 下面.记录);
        Assert.True(通知时显示);
        Assert.False(界面.GameObject.ActiveSelf);
    }

    [Fact]
    public void 初始化后收听刷新列表()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记本地("弟子UI");
        夹具.管理器.OpenUI("弟子UI");
        夹具.管理器.OpenUI("弟子UI");

        夹具.管理器.刷新打开UI中的列表();

        // Opening twice must not subscribe twice: a single refresh adds one 刷新列表 entry.
        Assert.Equal(["初始化", "初始化", "刷新列表"], 夹具.界面("弟子UI").GetComponent<测试本地界面>()!.经过);
    }
}

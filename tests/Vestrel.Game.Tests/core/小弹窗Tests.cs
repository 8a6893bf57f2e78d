/*
 * Drives the small screens on a headless host: tests open a module through the screen manager or
 * build a panel by hand, act on it, run a frame and read texts, toasts, visibility or the ledger.
 * The core fixture turns outward calls such as unlock notices and exit into entries in 记录.
 * Disciples, sign-ins and the ledger are static, so they are reset around each test.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.core;

/// <summary>The level-up pop-up, the smelting hint, the device notice, the tavern label, the protagonist panel and the templates.</summary>
[Collection(静态状态集合.名称)]
public sealed class 小弹窗Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new(建表: false);

    public 小弹窗Tests() => 重置本地();

    public void Dispose()
    {
        _夹具.Dispose();
        重置本地();
    }

    private static void 重置本地()
    {
        弟子Model.重置();
        签到管理器.重置();
    }

    [Theory]
    [InlineData("通用奖励页面", typeof(展示奖励面板))]
    [InlineData("广告遮挡", typeof(广告遮挡C))]
    [InlineData("体力详情", typeof(体力详情C))]
    [InlineData("通用弟子详情", typeof(查看弟子详情C))]
    [InlineData("通用武功详情", typeof(查看武功详情C))]
    [InlineData("通用装备详情", typeof(查看装备详情C))]
    [InlineData("装备熔炼提示", typeof(装备熔炼提示C))]
    [InlineData("门派升级", typeof(门派升级C))]
    [InlineData("设备登录提示", typeof(其他设备登录C))]
    public void 模板登记在模块路径上并带着自己的界面(string 模块, Type 界面)
    {
        var 路径 = Config大功能.模板路径(模块, Config大功能.模块配置dic[模块]);

        Assert.True(_夹具.World.Templates.Contains(路径));
        var 物体 = _夹具.World.Templates.Instantiate(_夹具.World, 路径)!;
        Assert.Contains(物体.Components, c => c.GetType() == 界面);
    }

    /// <summary>
    /// The rows fit 50 灵石 for each level gained: 3 to 5 shows 100, 3 to 4 shows 50. The slot hint
    /// is expected on reaching 5 and 10, but not 4.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "5级", "100", true)]
    [InlineData(3, 4, "4级", "50", false)]
    [InlineData(9, 10, "10级", "50", true)]
    public void 门派升级显示等级与灵石_更新账本_阵容位解锁时提示(int 原等级, int 新等级, string 等级字, string 灵石字, bool 提示)
    {
        // The old level must be in the ledger before opening, since the page overwrites it with
        // the new one and the amount shown depends on both.
        资源管理器.等级 = 原等级;

        _夹具.打开("门派升级", 新等级.ToString());
        var 页 = _夹具.界面<门派升级C>("门派升级");

        Assert.Equal((等级字, 灵石字), (页.文本容器["T门派等级"].Value, 页.文本容器["T元宝"].Value));
        Assert.Equal(新等级, 资源管理器.等级);
        Assert.Equal(提示 ? [门派升级C.阵容位提示] : [], _夹具.显示的提示());
        Assert.Equal("解锁 " + Config大功能.根据等级返回当前能解锁的模块名字(新等级), _夹具.记录[^1]);

        _夹具.点击(页, "领取按钮");
        Assert.False(页.GameObject.ActiveSelf);
    }

    [Fact]
    public void 门派升级再次显示不重填()
    {
        资源管理器.等级 = 3;
        _夹具.打开("门派升级", "4");
        var 页 = _夹具.界面<门派升级C>("门派升级");
        页.GameObject.SetActive(false);
        // The first opening left an unlock entry; with it cleared, an entry after the second
        // showing would mean the page had filled itself again.
        _夹具.记录.Clear();

        页.GameObject.SetActive(true);
        _夹具.画面.主机.Step();

        Assert.Empty(_夹具.记录);
        Assert.Equal("4级", 页.文本容器["T门派等级"].Value);
    }

    [Fact]
    public void 熔炼提示跳到装备页与熔炼页并关闭自己()
    {
        _夹具.画面.登记模块("装备", "装备熔炼");
        _夹具.打开("装备熔炼提示");

        _夹具.点击(_夹具.界面<装备熔炼提示C>("装备熔炼提示"), "跳转按钮");

        Assert.Equal(["装备", "装备熔炼"], _夹具.画面.默认层显示的());
    }

    [Fact]
    public void 其他设备登录的确定按钮退出应用()
    {
        _夹具.打开("设备登录提示");

        _夹具.点击(_夹具.界面<其他设备登录C>("设备登录提示"), "确定按钮");

        Assert.Contains("退出", _夹具.记录);
    }

    [Fact]
    public void 酒馆获得标签显示一行_收到回收通知回到一号池()
    {
        var 池 = _夹具.World.CreateObject("池").AddComponent(new poolMgr());
        池.text酒馆获得 = 可复制模板.创建(_夹具.World, (w, p) =>
        {
            var 标签 = w.CreateObject("text酒馆获得", p);
            标签.AddComponent(new Text());
            标签.AddComponent(new text酒馆获得C());
            return 标签;
        }, null);
        var 一 = 池.获取物体对象(1)!;
        var 二 = 池.获取物体对象(1)!;
        一.SetActive(true);
        二.SetActive(true);
        一.GetComponent<text酒馆获得C>()!.显示获得("获得 过神道人");
        _夹具.画面.主机.Step();
        Assert.Equal("获得 过神道人", 一.GetComponent<Text>()!.Value);

        // One notification has to hide both active labels and put them back in the order they were
        // taken.
        NotificationCenter.DefaultCenter.PostNotification(null, text酒馆获得C.回收通知);

        Assert.False(一.ActiveSelf || 二.ActiveSelf);
        Assert.Equal([一, 二], 池.text酒馆获得队列);
    }

    /// <summary>
    /// Builds the panel by hand and runs its first frame. The observer registers first because the
    /// refresh it counts is posted as the panel starts, and the component is added only once its
    /// fields are filled. Each call adds another panel and observer to the same world.
    /// </summary>
    private (主角选择面板C 面板, GameObject 门派面板, 首页刷新观察者 观察者) 建主角面板()
    {
        var 观察者 = _夹具.World.CreateObject("观察者").AddComponent(new 首页刷新观察者());
        NotificationCenter.DefaultCenter.AddObserver(观察者, 主角选择面板C.首页刷新);
        var 根 = Ui.Screen(_夹具.World, _夹具.管理器.获取层级父物体(UI层级.默认), "主角选择");
        Button 按钮(string 名)
        {
            var 键 = Ui.Button(根, 名, 名);
            // Tests read this mark as GetChild(1), so its place among the button's children
            // matters.
            Ui.Node(键.GameObject, "选中");
            return 键;
        }
        var 门派面板 = Ui.Node(根, "创建门派");
        var 面板 = new 主角选择面板C
        {
            btn选择男女 = [按钮("男"), 按钮("女")],
            btn擅长选择 = [按钮("剑"), 按钮("刀"), 按钮("掌"), 按钮("指"), 按钮("随机")],
            inputField_主角名 = Ui.InputField(根, "主角名"),
            inputField_门派名 = Ui.InputField(门派面板, "门派名"),
            创建门派obj = 门派面板,
            擅长武功id = [40, 41, 42, 43],
        };
        根.AddComponent(面板);
        _夹具.画面.主机.Step();
        return (面板, 门派面板, 观察者);
    }

    [Fact]
    public void 主角面板开场隐藏自己并刷新首页_已有弟子时只隐藏()
    {
        var 新 = 建主角面板();
        Assert.False(新.面板.GameObject.ActiveSelf);
        Assert.False(新.门派面板.ActiveSelf);
        Assert.Equal(1, 新.观察者.次数);
        Assert.All(新.面板.btn擅长选择, b => Assert.False(b!.GameObject.GetChild(1)!.ActiveSelf));

        // With a disciple stored the next panel only hides; it gets its own observer, so the first
        // panel's refresh is not counted there.
        弟子Model.弟子List.Add(new 弟子Data { id = 1 });
        var 有弟子 = 建主角面板();
        Assert.False(有弟子.面板.GameObject.ActiveSelf);
        Assert.Equal(0, 有弟子.观察者.次数);
    }

    /// <summary>
    /// A -1 means no click. Row two lacks both skill and name yet expects only the skill hint: the
    /// checks run gender, skill, name and stop at the first gap. A null hint means the sect panel
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "", "请选择性别")]
    [InlineData(0, -1, "", "请选择擅长武功")]
    [InlineData(1, 2, "", "请输入主角名字")]
    [InlineData(1, 2, "李逍遥", null)]
    public void 确定主角时第一个缺的选择给出提示(int 性别, int 擅长, string 名字, string? 提示)
    {
        var 主角 = 建主角面板();
        if (性别 >= 0) 主角.面板.btn选择男女[性别]!.OnClick.Invoke();
        if (擅长 >= 0) 主角.面板.btn擅长选择[擅长]!.OnClick.Invoke();
        主角.面板.inputField_主角名!.Text = 名字;

        主角.面板.点击确定创建主角();
        _夹具.画面.主机.Step();

        Assert.Equal(提示 is null ? [] : [提示], _夹具.显示的提示());
        Assert.Equal(提示 is null, 主角.门派面板.ActiveSelf);
    }

    [Fact]
    public void 随机擅长从列表里抽并标记第五个按钮()
    {
        var 主角 = 建主角面板();
        // Draws the top of the range: with four ids that is index 3, id 43, while the mark must go
        // to the random button at index 4, not to the drawn skill's button.
        引擎随机数.范围函数 = (min, max) => max - 1;

        主角.面板.点击选择擅长技能(4);

        Assert.Equal(43, 主角.面板.当前武功id);
        Assert.Equal([false, false, false, false, true], 主角.面板.btn擅长选择.Select(b => b!.GameObject.GetChild(1)!.ActiveSelf));
    }

    [Fact]
    public void 门派名确定写入账本与建号时间()
    {
        var 主角 = 建主角面板();

        主角.面板.点击确定创建主角();
        主角.面板.门派名点击确定();
        _夹具.画面.主机.Step();
        // Contains is used because confirming with no gender chosen has already raised a toast of
        // its own.
        Assert.Contains("请输入门派名", _夹具.显示的提示());

        主角.面板.inputField_门派名!.Text = "青云门";
        主角.面板.门派名点击确定();

        Assert.Equal(("青云门", _夹具.此刻, _夹具.此刻), (资源管理器.门派名字, 资源管理器.建号时间, 签到管理器.上次签到时间));
        Assert.Equal(_夹具.此刻, 签到管理器.签到List[0]!.签到时间);
        // One refresh comes from the panel's opening and one from the accepted name; the empty
        // attempt adds none.
        Assert.Equal(2, 主角.观察者.次数);
    }
}

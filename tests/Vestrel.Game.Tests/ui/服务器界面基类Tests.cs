/*
 * Drives server-backed screens through a test host and checks what a player would see: the screen
 * or tip a click leads to, how tagged controls are bound, and how a record fills texts, images,
 * red dots and lock labels. Click tests build the main page with 主页夹具, replace static delegates
 * such as 门派等级来源.读取, and then compare the text that 点击 returns. The other tests register a small
 * screen of their own as a lambda, open it through the manager and inspect its containers. The
 * delegates are static, so a value set by one test is visible to code outside that test.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// xUnit doesn't run classes of one collection in parallel, which keeps the static delegates
/// replaced here from being changed by another member halfway through a test.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 服务器界面基类Tests
{
    /// <summary>A record shown by the fill; its properties name the controls.</summary>
    private sealed class 测试行
    {
        public string 名字 => "张三";
        public int 等级 { get; init; } = 12;
        public bool 红点开启 { get; init; } = true;
        public float 比例 => 0.5f;
        /// <summary>
        /// A null has to clear the control to an empty text instead of leaving the template's text
        /// in place.
        /// </summary>
        public string? 空 => null;
        /// <summary>
        /// Feeds an image control rather than a text: the fill turns the value 2 into the sprite
        /// 甲乙[2].
        /// </summary>
        public int 品质白字图 => 2;
        /// <summary>
        /// No control on the test screens has this name, so the fill must pass over it without
        /// failing.
        /// </summary>
        public string 不显示 => "无";
    }

    /// <summary>The next free place on the test page, so that no button covers another.</summary>
    private static Box 位置(GameObject 父) => Box.At(0f, 840f - 130f * 父.ChildCount, 320f, 110f);

    /// <summary>
    /// The name serves as both object name and caption. The position is worked out before the
    /// button is added, so a parent with no children gives y 840 and one with a single child gives
    /// 710.
    /// </summary>
    private static Button 按钮(GameObject 父, string 名, string 标签) => Ui.Button(父, 名, 名, 位置(父), tag: 标签);

    /// <summary>
    /// The lock text is added before the red dot because the level tests read it by position with
    /// GetChild(1). The dot starts hidden, so a visible one must have been switched on by the
    /// screen.
    /// </summary>
    private static Button 大功能(GameObject 父, string 名, bool 红点 = false, bool 锁定字 = true)
    {
        // The local variable has the same name as the helper method, so the call compiles only
        // when qualified with the class name.
        var 按钮 = 服务器界面基类Tests.按钮(父, 名, UI基类.标签大功能按钮);
        if (锁定字) Ui.Text(按钮.GameObject, "锁定", "");
        if (红点) Ui.Panel(按钮.GameObject, "红点", Box.At(50, 50, 30, 30), Palette.Vermilion).SetActive(false);
        return 按钮;
    }

    /// <summary>The main page with module buttons of both kinds and the plain ones the base handles.</summary>
    private static void 主页内容(GameObject 根)
    {
        // 不存在模块 gets a button but has no row in the module table, which is how the click test
        // reaches the configuration tip.
        foreach (var 名 in new[] { "江湖", "背包", "弟子招募", "奇遇", "不存在模块" }) 大功能(根, 名);
        大功能(根, "传书", 红点: true);
        大功能(根, "签到", 红点: true);
        大功能(根, "每日任务", 红点: true);
        按钮(根, "参拜", UI基类.标签二级功能按钮);
        var 突破 = 按钮(根, "弟子突破", UI基类.标签二级功能按钮);
        Ui.Text(突破.GameObject, "锁定", "");
        按钮(根, "主页", UI基类.标签按钮);
        按钮(根, "打开面板_详情", UI基类.标签按钮);
        // The panel starts hidden and holds 关闭小 as a child, so that button can be clicked only
        // after 打开面板_详情 has shown its parent.
        var 详情 = Ui.Panel(根, "详情", Box.At(0, 0, 400, 400), tag: UI基类.标签面板);
        Ui.Button(详情, "关闭小", "关", tag: UI基类.标签按钮);
        详情.SetActive(false);
    }

    /// <summary>
    /// Opens 弟子 after the main page so that a default-layer screen is already showing before any
    /// click. Results then reveal whether the new screen replaces it (显示 背包) or joins it (显示
    /// 弟子,弟子招募). The caller disposes the fixture.
    /// </summary>
    private static 画面夹具 主页夹具()
    {
        var 夹具 = new 画面夹具();
        夹具.登记模块("主页面", 主页内容);
        夹具.登记模块("江湖", "背包", "弟子", "弟子招募", "奇遇", "参拜", "弟子突破", "装备熔炼提示");
        夹具.管理器.OpenUI("主页面");
        夹具.管理器.OpenUI("弟子");
        夹具.主机.Step();
        return 夹具;
    }

    /// <summary>
    /// Reduces a click to one text. Visible tips take precedence over screen changes; otherwise the
    /// default-layer list is compared with its earlier state. An unchanged list gives 无, while a
    /// list that became empty gives 显示 with only a trailing space.
    /// </summary>
    private static string 点击(画面夹具 夹具, string 按钮名)
    {
        // Copied into a list before the click, since the later comparison needs the old state.
        var 之前 = 夹具.默认层显示的().ToList();
        var 按钮 = 夹具.模块界面("主页面").按钮容器[按钮名]!;
        // A click that lands on nothing fails here; otherwise it would be mistaken for a button
        // that does 无.
        Assert.True(夹具.主机.Input.Click(按钮.GameObject));
        var 提示 = 夹具.显示的提示().ToList();
        if (提示.Count > 0) return "提示 " + string.Join("|", 提示);
        var 之后 = 夹具.默认层显示的().ToList();
        return 之后.SequenceEqual(之前) ? "无" : "显示 " + string.Join(",", 之后);
    }

    /// <summary>
    /// The rows pin the order of the checks. 江湖 at level 99 with 200 items still gives the level
    /// tip, so level comes before equipment; 200 items lead to 装备熔炼提示 while 199 pass. Loading stops
    /// 参拜 but neither 背包 nor 弟子突破. The latter also opens at level 1, although the table unlocks it
    /// at 12, so this click path doesn't test its level.
    /// </summary>
    [Theory]
    [InlineData("江湖", 99, 0, false, "提示 此功能需要宗门达到100级方可使用")]
    [InlineData("江湖", 99, 200, false, "提示 此功能需要宗门达到100级方可使用")]
    [InlineData("江湖", 100, 200, false, "显示 装备熔炼提示")]
    [InlineData("江湖", 100, 199, false, "显示 江湖")]
    [InlineData("背包", 1, 0, true, "显示 背包")]
    [InlineData("弟子招募", 1, 0, false, "显示 弟子,弟子招募")]
    [InlineData("奇遇", 2, 0, false, "显示 弟子,奇遇")]
    [InlineData("参拜", 1, 0, true, "提示 宗主,点太快会伤及屏幕哦")]
    [InlineData("参拜", 1, 200, false, "显示 弟子,参拜")]
    [InlineData("弟子突破", 1, 0, true, "显示 弟子,弟子突破")]
    [InlineData("不存在模块", 1, 0, false, "提示 不存在模块 不存在于Config大功能配置")]
    [InlineData("主页", 1, 200, false, "显示 装备熔炼提示")]
    [InlineData("主页", 1, 0, false, "显示 ")]
    public void 点击按序检查等级_装备数量_加载中(string 按钮, int 等级, int 装备数, bool 奇遇加载中, string 结果)
    {
        using var 夹具 = 主页夹具();
        门派等级来源.读取 = () => 等级;
        拥有装备数量来源.读取 = () => 装备数;
        奇遇加载状态.加载中 = () => 奇遇加载中;
        var 音效 = new List<int>();
        点击音效.播放 = 音效.Add;

        Assert.Equal(结果, 点击(夹具, 按钮));
        // One sound with number 3 is expected in each case, including those where the click is
        // refused with a tip.
        Assert.Equal([3], 音效);
    }

    [Fact]
    public void 奇遇按钮以参数0打开_面板按钮打开面板_关闭小隐藏父物体()
    {
        using var 夹具 = 主页夹具();
        // The table opens 奇遇 at level 2, so a lower level would produce a tip instead of the
        // screen.
        门派等级来源.读取 = () => 2;
        点击(夹具, "奇遇");
        Assert.Equal(["初始化 0", "数据填充"], 夹具.模块界面("奇遇").经过);

        var 主页 = 夹具.模块界面("主页面");
        夹具.主机.Step();
        // Showing a panel doesn't change the list of screens, so 点击 reports 无 and the panel's own
        // state has to be checked separately.
        Assert.Equal("无", 点击(夹具, "打开面板_详情"));
        Assert.True(主页.面板容器["详情"].ActiveSelf);
        夹具.主机.Step();
        Assert.True(夹具.主机.Input.Click(主页.按钮容器["关闭小"]!.GameObject));
        Assert.False(主页.面板容器["详情"].ActiveSelf);
    }

    /// <summary>
    /// The nested T名字 is created first and is the one kept, so a duplicate name is settled by tree
    /// order and not by depth. The later one only leaves a warning in the log.
    /// </summary>
    [Fact]
    public void 绑定跳过不检查的子树_重名保留第一个_无按钮组件记错误()
    {
        using var 夹具 = new 画面夹具();
        Text? 第一个 = null;
        夹具.登记模块("背包", 根 =>
        {
            var 组 = Ui.Node(根, "组");
            第一个 = Ui.Text(组, "T名字", "一", tag: UI基类.标签文本);
            Ui.Text(根, "T名字", "二", tag: UI基类.标签文本);
            var 不查 = Ui.Node(根, "列表", tag: UI基类.标签不检查);
            Ui.Button(不查, "藏起的按钮", "藏", tag: UI基类.标签按钮);
            // Carries the button tag without a Button component. Binding keeps the key with a null
            // value and logs an error, so code reading 按钮容器 must allow for null.
            Ui.Node(根, "假按钮", tag: UI基类.标签按钮);
            Ui.Slider(根, "进度", tag: UI基类.标签Slider);
            Ui.InputField(根, "Input兑换码", tag: UI基类.标签输入框);
            Ui.Image(根, "图标", null, tag: UI基类.标签图);
        });
        夹具.管理器.OpenUI("背包");
        var 界面 = 夹具.模块界面("背包");

        Assert.Same(第一个, 界面.文本容器["T名字"]);
        Assert.False(界面.按钮容器.ContainsKey("藏起的按钮"));
        Assert.True(界面.按钮容器.ContainsKey("假按钮"));
        Assert.Null(界面.按钮容器["假按钮"]);
        Assert.Equal(["进度"], 界面.Slider容器.Keys);
        Assert.Equal(["Input兑换码"], 界面.输入框容器.Keys);
        Assert.Equal(["图标"], 界面.图容器.Keys);
        var 日志 = 夹具.主机.Log.Entries;
        Assert.Contains(日志, e => e.Level == LogLevel.Warning && e.Message == "T名字 重复添加");
        Assert.Contains(日志, e => e.Level == LogLevel.Error && e.Message == "假按钮不存在按钮组件!!!!!!!!!!!!!!!!!!");
    }

    /// <summary>
    /// Listeners added in code before binding are dropped, while persistent ones survive. Only the
    /// persistent entry reaches the record, and the single sound shows that the screen's own
    /// handling ran too.
    /// </summary>
    [Fact]
    public void 代码加的监听被换掉_模板监听保留()
    {
        using var 夹具 = new 画面夹具();
        var 记录 = new List<string>();
        夹具.登记模块("背包", 根 =>
        {
            var 按钮 = Ui.Button(根, "购买", "买", tag: UI基类.标签按钮);
            按钮.OnClick.AddListener(() => 记录.Add("旧的"));
            var 听者 = 根.AddComponent(new 通知记录 { 记录 = 记录 });
            按钮.OnClick.AddPersistentListener(听者, "其他");
        });
        夹具.管理器.OpenUI("背包");
        夹具.主机.Step();
        var 音效 = 0;
        点击音效.播放 = _ => 音效++;

        夹具.主机.Input.Click(夹具.模块界面("背包").按钮容器["购买"]!.GameObject);

        Assert.Equal(["背包 其他"], 记录);
        Assert.Equal(1, 音效);
    }

    /// <summary>
    /// Both panels are flipped away from their initial state before closing: 操作面板 from hidden to
    /// shown, 说明 from shown to hidden. Reopening must undo both, yet keep the selected ID 5.
    /// </summary>
    [Fact]
    public void 每次激活面板回到绑定时的状态_选中行保留()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("背包", 根 =>
        {
            Ui.Panel(根, "操作面板", tag: UI基类.标签面板).SetActive(false);
            Ui.Panel(根, "说明", tag: UI基类.标签面板检查);
        });
        夹具.管理器.OpenUI("背包");
        var 界面 = 夹具.模块界面("背包");
        界面.打开操作列表(5);
        界面.面板容器["说明"].SetActive(false);
        Assert.True(界面.面板容器["操作面板"].ActiveSelf);

        界面.关闭页面();
        夹具.管理器.OpenUI("背包");

        Assert.False(界面.面板容器["操作面板"].ActiveSelf);
        Assert.True(界面.面板容器["说明"].ActiveSelf);
        Assert.Equal(5, 界面.获取列表选中唯一ID());
        // The first argument becomes the new selection, replacing the 5 kept from before the
        // reopening.
        界面.操作数据源单行(8, 1);
        Assert.Equal(8, 界面.列表选中唯一ID);
    }

    [Fact]
    public void 填充按属性名写文本和两种白字图()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("背包", 根 =>
        {
            foreach (var 名 in new[] { "名字", "等级", "红点开启", "比例", "空", "T别的" })
                Ui.Text(根, 名, "旧", tag: UI基类.标签文本);
            Ui.Image(根, "品质白字图", "旧图", tag: UI基类.标签图);
        });
        夹具.管理器.OpenUI("背包");
        var 界面 = 夹具.模块界面("背包");

        界面.执行填充(new 测试行());
        夹具.主机.Step();

        // T别的 matches no property and keeps 旧, whereas the null property empties its text. The
        // comparison also relies on the container listing texts in the order they were created.
        Assert.Equal(["张三", "12", "True", "0.5", "", "旧"], 界面.文本容器.Values.Select(t => t.Value));
        Assert.Equal("甲乙[2]", 界面.图容器["品质白字图"].Sprite);
        Assert.Equal("张三", 夹具.主机.TextOf("UI/默认/背包/名字"));
    }

    /// <summary>
    /// Uses the same record and image as the fill test but no text-tagged control. The untouched
    /// sprite shows that at least one bound text is needed before properties are written, even to
    /// images.
    /// </summary>
    [Fact]
    public void 没有文本标签的界面不做属性填充()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("背包", 根 => Ui.Image(根, "品质白字图", "旧图", tag: UI基类.标签图));
        夹具.管理器.OpenUI("背包");
        var 界面 = 夹具.模块界面("背包");
        界面.执行填充(new 测试行());
        Assert.Equal("旧图", 界面.图容器["品质白字图"].Sprite);
    }

    /// <summary>
    /// 签到 shows its dot while the sign-in state is 0 and hides it at 1. The other two ask by data
    /// number, 7701 for 传书 and 7702 for 每日任务, so swapping the answers must swap their dots.
    /// </summary>
    [Fact]
    public void 红点按签到状态和数据源显示()
    {
        using var 夹具 = 主页夹具();
        var 主页 = 夹具.模块界面("主页面");
        今日签到状态.读取 = () => 0;
        数据源红点查询.有红点 = n => n == 7701;
        bool 红点(string 名) => 主页.按钮容器[名]!.GameObject.Find("红点")!.ActiveSelf;

        // A null record is accepted: there are no properties to write, but the buttons are still
        // refreshed.
        主页.执行填充(null);
        Assert.Equal([true, false, true], new[] { "传书", "每日任务", "签到" }.Select(红点));

        今日签到状态.读取 = () => 1;
        数据源红点查询.有红点 = n => n == 7702;
        主页.红点刷新();
        Assert.Equal([false, true, false], new[] { "传书", "每日任务", "签到" }.Select(红点));
    }

    /// <summary>
    /// The boundary is inclusive: 江湖 needs level 100, so 99 is locked and 100 is open.
    /// </summary>
    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void 一级按钮未开放时变灰并写解锁等级_有红点的不标(int 等级, bool 锁定)
    {
        using var 夹具 = 主页夹具();
        门派等级来源.读取 = () => 等级;
        var 主页 = 夹具.模块界面("主页面");
        主页.执行填充(null);
        夹具.主机.Step();

        var 江湖 = 主页.按钮容器["江湖"]!.GameObject;
        Assert.Equal(锁定 ? UI基类.未开放模块颜色 : Color.White, 江湖.GetComponent<Image>()!.Color);
        Assert.Equal(锁定 ? "(100级解锁)" : "", 江湖.GetChild(1)!.GetComponent<Text>()!.Value);
        Assert.Equal("", 主页.按钮容器["每日任务"]!.GameObject.Find("锁定")!.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Level 12 is the first at which 弟子突破 is visible. Below it the button is hidden outright, and
    /// its lock text stays empty in both cases.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void 二级按钮低于显示等级时隐藏(int 等级, bool 显示)
    {
        using var 夹具 = 主页夹具();
        门派等级来源.读取 = () => 等级;
        var 主页 = 夹具.模块界面("主页面");
        主页.执行填充(null);
        var 突破 = 主页.按钮容器["弟子突破"]!.GameObject;
        Assert.Equal(显示, 突破.ActiveSelf);
        Assert.Equal("", 突破.GetChild(1)!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void 关闭页面先通知刷新页面再隐藏()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("背包", 根 => Ui.Button(根, "退出按钮", "退出", tag: UI基类.标签按钮));
        夹具.管理器.OpenUI("背包");
        var 界面 = 夹具.模块界面("背包");
        var 列表 = 夹具.World.CreateObject("列表").AddComponent(new 通知记录());
        // Starts as null so that a notification that never arrives fails the later check instead
        // of passing as a default value.
        bool? 通知时界面显示 = null;
        列表.处理时 = _ => 通知时界面显示 = 界面.GameObject.ActiveSelf;
        NotificationCenter.DefaultCenter.AddObserver(列表, "刷新页面");
        夹具.主机.Step();

        夹具.主机.Input.Click(界面.按钮容器["退出按钮"]!.GameObject);

        Assert.Equal(["列表 刷新页面"], 列表.记录);
        Assert.True(通知时界面显示);
        Assert.False(界面.GameObject.ActiveSelf);
    }
}

/*
 * Checks which module screens the manager shows, hides, stacks and reuses, and on which thread it
 * acts. Nearly every test registers templates by module name on a 画面夹具, drives 管理器 and compares
 * the default layer's visible names in order, so stacking is checked along with visibility. Calls
 * from other threads wait for 主机.Step(), so those tests assert both before and after a frame. The
 * thread-claim test creates its manager without a fixture object and resets the static state
 * itself.
 */
using Vestrel.Engine.Headless;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 界面管理器Tests
{
    [Fact]
    public void 一级模块只隐藏默认层_二级模块叠在上面()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("主页面", "弟子", "弟子培养", "背包");
        var 管理器 = 夹具.管理器;

        管理器.OpenUI("主页面");
        管理器.OpenUI("弟子");
        管理器.OpenUI("弟子培养");
        Assert.Equal(["弟子", "弟子培养"], 夹具.默认层显示的());
        Assert.Same(管理器.获取层级父物体(UI层级.顶部), 夹具.界面("主页面").Parent);

        // 背包 is a first-level module, so it hides the whole stack of 弟子 and 弟子培养, not just the top
        // screen.
        管理器.OpenUI("背包");
        Assert.Equal(["背包"], 夹具.默认层显示的());
        Assert.True(夹具.界面("主页面").ActiveSelf);

        管理器.OpenUI("弟子培养");
        Assert.Equal(["背包", "弟子培养"], 夹具.默认层显示的());
        管理器.关闭所有UI();
        Assert.Empty(夹具.默认层显示的());
        Assert.True(夹具.界面("主页面").ActiveSelf);
    }

    [Fact]
    public void 不关闭奇遇的打开留下名为奇遇的界面()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("奇遇", "弟子", "参拜");
        夹具.管理器.OpenUI("奇遇", "0");
        夹具.管理器.OpenUI_不关闭其他UI("弟子", "");
        // Two screens are shown before this call; it hides 弟子 but spares the one named 奇遇, then
        // adds 参拜.
        夹具.管理器.OpenUI_不关闭奇遇("参拜");
        Assert.Equal(["奇遇", "参拜"], 夹具.默认层显示的());
    }

    [Fact]
    public void 带参数打开在首次激活前初始化_且绑定已完成()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("奇遇", 根 => Ui.Button(根, "关闭按钮", "关闭", tag: UI基类.标签按钮));

        夹具.管理器.OpenUI("奇遇", "0");
        var 界面 = 夹具.模块界面("奇遇");
        Assert.Equal(["初始化 0", "数据填充"], 界面.经过);
        Assert.Equal(1, 界面.初始化时绑定的按钮);

        // The screen is still shown, so a new argument reruns 初始化 alone. 数据填充 follows an
        // activation, which is why it comes back only after 关闭页面 and the third open.
        夹具.管理器.OpenUI("奇遇", "3");
        Assert.Equal(["初始化 0", "数据填充", "初始化 3"], 界面.经过);

        界面.关闭页面();
        夹具.管理器.OpenUI("奇遇", "7");
        Assert.Equal(["初始化 0", "数据填充", "初始化 3", "初始化 7", "数据填充"], 界面.经过);
    }

    [Fact]
    public void 界面只创建一次_关闭再打开保留状态并回到最前()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("背包", 根 => Ui.Button(根, "关闭按钮", "关闭", tag: UI基类.标签按钮));
        夹具.登记模块("弟子培养");
        夹具.管理器.OpenUI("背包");
        var 界面 = 夹具.模块界面("背包");
        界面.计数 = 7;
        夹具.管理器.OpenUI("弟子培养");

        夹具.主机.Step();
        Assert.True(夹具.主机.Input.Click(界面.按钮容器["关闭按钮"]!.GameObject));
        Assert.False(界面.GameObject.ActiveSelf);
        夹具.管理器.OpenUI_不关闭其他UI("背包", "");

        Assert.Same(界面, 夹具.模块界面("背包"));
        Assert.Equal(7, 界面.计数);
        Assert.Equal(["数据填充", "数据填充"], 界面.经过);
        Assert.Equal(["弟子培养", "背包"], 夹具.默认层显示的());
        Assert.Equal(2, 夹具.管理器.UI已打开字典.Count);
        Assert.Equal("背包", 界面.GameObject.Name);
    }

    [Fact]
    public void 预先建好的界面到首次打开才绑定和填充_并与新建的一样排在最后()
    {
        using var 夹具 = new 画面夹具();
        int 建造 = 0;
        夹具.登记模块("背包", 根 =>
        {
            建造++;
            Ui.Button(根, "关闭按钮", "关闭", tag: UI基类.标签按钮);
        });
        夹具.登记模块("弟子培养");
        var 层 = 夹具.管理器.获取层级父物体(UI层级.默认);

        // The second call must find the prepared screen and build nothing. Until its first opening
        // that screen stays inactive, unlisted in UI已打开字典, unbound and unfilled.
        夹具.管理器.预备界面("背包");
        夹具.管理器.预备界面("背包");
        var 预建 = Assert.Single(层.Children);
        var 屏 = 预建.GetComponent<测试模块界面>()!;
        Assert.Equal(1, 建造);
        Assert.False(预建.ActiveSelf);
        Assert.False(夹具.管理器.UI已打开字典.ContainsKey("背包"));
        Assert.Empty(屏.经过);
        Assert.Empty(屏.按钮容器);

        // 弟子培养 is opened in between because 背包 was built first and would stay ahead of it unless
        // opening moves it to the end of the layer.
        夹具.管理器.OpenUI("弟子培养");
        夹具.管理器.OpenUI("背包", "0");

        Assert.Same(屏, 夹具.模块界面("背包"));
        Assert.Equal(["初始化 0", "数据填充"], 屏.经过);
        Assert.Equal(1, 屏.初始化时绑定的按钮);
        Assert.Equal("背包", 预建.Name);
        Assert.Same(预建, 层.Children.Last());
        夹具.管理器.预备界面("背包");
        Assert.Equal(1, 建造);
    }

    /// <summary>
    /// The cases bracket the switch: 1080 / 1920 = 0.5625 and narrower give 0, while 1536 / 2048 =
    /// 0.75 and wider give 1. 540 × 960 repeats the first ratio at half the size, so only the ratio
    /// may count.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f)]
    [InlineData(1080, 2340, 0f)]
    [InlineData(540, 960, 0f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(1920, 1080, 1f)]
    public void 画布按宽高比匹配宽或高(int 宽, int 高, float 权重)
    {
        using var 夹具 = new 画面夹具(宽, 高);
        Assert.Equal(权重, 夹具.管理器.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
    }

    [Fact]
    public void 刷新列表按打开且显示的界面各发一次()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("主页面", "弟子", "弟子培养", "背包");
        foreach (var 名 in new[] { "背包", "主页面", "弟子", "弟子培养" }) 夹具.管理器.OpenUI(名);
        var 听者 = 夹具.World.CreateObject("听者").AddComponent(new 通知记录());
        NotificationCenter.DefaultCenter.AddObserver(听者, "刷新列表");

        夹具.管理器.刷新打开UI中的列表();
        Assert.Equal(3, 听者.记录.Count);

        // 背包 was opened but is hidden by 弟子, and 没有 was never opened, so of these three calls just
        // the one for 弟子 posts: 3 becomes 4.
        夹具.管理器.判断UI是否打开("背包", "刷新列表");
        夹具.管理器.判断UI是否打开("弟子", "刷新列表");
        夹具.管理器.判断UI是否打开("没有", "刷新列表");
        Assert.Equal(4, 听者.记录.Count);
    }

    [Fact]
    public void 未知名字_缺模板_非十进制参数()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("弟子", "背包");
        夹具.管理器.OpenUI("弟子");

        // A name no table holds opens nothing, names itself in one warning and tells the player.
        夹具.管理器.OpenUI_不关闭其他UI("没有这个", "");
        夹具.管理器.OpenUI("没有这个", "3");
        Assert.Equal(["弟子"], 夹具.默认层显示的());
        Assert.Equal(2, 夹具.主机.Log.At(LogLevel.Warning).Count(e => e.Message.Contains("没有这个", StringComparison.Ordinal)));
        Assert.Equal([UIManager.未开放提示, UIManager.未开放提示], 夹具.显示的提示());

        // 江湖 passes the name lookup but has no registered template, so it ends in an error with
        // the template path and leaves no entry behind.
        夹具.管理器.OpenUI("江湖");
        Assert.False(夹具.管理器.UI已打开字典.ContainsKey("江湖"));
        Assert.Contains(夹具.主机.Log.At(LogLevel.Error), e => e.Message.Contains("模块/江湖/A_江湖"));

        // The argument is parsed before activation, so the exception reaches the caller while 背包
        // is still inactive and neither callback has run.
        Assert.Throws<FormatException>(() => 夹具.管理器.OpenUI("背包", "一"));
        Assert.False(夹具.界面("背包").ActiveSelf);
        Assert.Empty(夹具.模块界面("背包").经过);
    }

    [Fact]
    public void 主页动作按整个日期重新拉取_并按序轮询()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("弟子", "紫禁之巅报名面板");
        var 调用 = new List<string>();
        var 现在 = new DateTime(2024, 3, 15, 10, 0, 0);
        数学工具.设备时钟 = () => 现在;
        每日数据拉取.拉取 = () => 调用.Add("拉取");
        联盟轮询.申请红点 = () => 1;
        联盟轮询.打开报名面板 = () => 1;
        主页面红点.刷新联盟红点 = b => 调用.Add("联盟红点 " + b);
        主页面红点.刷新界面红点 = b => 调用.Add("界面红点 " + b);
        新手引导钩子.引导进度 = () => 24;
        新手引导钩子.打开引导 = () => 调用.Add("引导");
        夹具.管理器.OpenUI("弟子");

        // On this first click the 1 from 申请红点 lights the alliance dot, the 1 from 打开报名面板 opens the
        // sign-up panel and progress 24 starts the guide, in the order listed.
        夹具.管理器.点击主页();
        Assert.Equal(["拉取", "联盟红点 True", "界面红点 True", "引导"], 调用);
        Assert.Equal(["紫禁之巅报名面板"], 夹具.默认层显示的());

        调用.Clear();
        联盟轮询.申请红点 = () => 2;
        新手引导钩子.引导进度 = () => 25;
        夹具.管理器.点击主页();
        Assert.Equal(["界面红点 True"], 调用);

        // 15 March becomes 15 April, so comparing only the day of the month would miss the change.
        // With the step to 16 April that makes two pulls since 调用 was cleared.
        现在 = 现在.AddMonths(1);
        夹具.管理器.点击主页();
        现在 = 现在.AddDays(1);
        夹具.管理器.点击主页();
        Assert.Equal(2, 调用.Count(c => c == "拉取"));
        Assert.Equal(new DateOnly(2024, 4, 16), UIManager.上次拉取服务器日);
    }

    [Fact]
    public void 通用奖励弹出空列表也打开页面并交给奖励面板()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("弟子", "通用奖励页面");
        夹具.管理器.OpenUI("弟子");
        var 列表 = new List<奖励展示Data>();

        夹具.管理器.通用奖励弹出(列表);

        Assert.Equal(["弟子", "通用奖励页面"], 夹具.默认层显示的());
        Assert.Same(列表, 夹具.模块界面("通用奖励页面").奖励);
    }

    [Fact]
    public void 服务器状态从工作线程转到主线程按序显示()
    {
        using var 环境 = new 传输环境();
        using var 夹具 = new 画面夹具();
        夹具.登记模块("弟子", "服务器维护提示");
        夹具.管理器.OpenUI("弟子");
        Assert.Same(夹具.管理器, 服务器请求C.界面);
        环境.服务器.On(107, null, null, [(byte)'G']);

        byte[]? 回复 = null;
        var 工作线程 = new Thread(() => 回复 = 服务器请求C.提交byte([107, 0, 0]));
        工作线程.Start();
        工作线程.Join();

        // The worker has finished and holds its reply, but no frame has run, so the tip and the
        // maintenance screen must still be waiting.
        Assert.Equal([0], 回复);
        Assert.Empty(夹具.显示的提示());
        Assert.False(夹具.管理器.UI已打开字典.ContainsKey("服务器维护提示"));
        夹具.主机.Step();
        Assert.Equal(["服务器正在更新维护"], 夹具.显示的提示());
        Assert.Equal(["服务器维护提示"], 夹具.默认层显示的());
    }

    /// <summary>The window builds its world and first screen on the thread pool and its loop's thread claims the world before the first frame.</summary>
    [Fact]
    public void 在构建线程建好的管理器认领后以认领的线程为主线程()
    {
        画面夹具.重置静态();
        Config大功能.初始化配置();
        HeadlessHost? 主机 = null;
        UIManager? 管理器 = null;
        var 构建线程 = new Thread(() =>
        {
            主机 = new HeadlessHost(1080, 1920);
            管理器 = UIManager.创建(主机.World);
        });
        构建线程.Start();
        构建线程.Join();
        try
        {
            var 世界 = 主机!.World;
            var 已建 = 管理器!;
            世界.MainThread.Claim();
            Assert.True(((I界面服务)已建).在主线程);

            // This is a third thread, neither the one that built the manager nor the one that
            // claimed the world. Its tip must stay queued until the claiming thread steps the
            // host.
            var 旧线程 = new Thread(() => 已建.弹窗提示慢("错误1003"));
            旧线程.Start();
            旧线程.Join();
            var 系统层 = 已建.获取层级父物体(UI层级.系统);
            Assert.DoesNotContain(系统层.Children, c => c.ActiveSelf);
            主机.Step();
            Assert.Single(系统层.Children, c => c.ActiveSelf);
        }
        finally
        {
            主机?.Dispose();
            画面夹具.重置静态();
        }
    }

    [Fact]
    public void 工作线程直接调用的打开和提示在下一帧按序运行()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("弟子", "背包");
        var 工作线程 = new Thread(() =>
        {
            夹具.管理器.OpenUI("弟子");
            夹具.管理器.弹窗提示慢("错误1003");
            夹具.管理器.OpenUI("背包", "2");
        });
        工作线程.Start();
        工作线程.Join();
        Assert.Empty(夹具.管理器.UI已打开字典);

        夹具.主机.Step();

        // Opened with an argument, 背包 leaves 弟子 shown, whereas the call without one in the first
        // test hides it.
        Assert.Equal(["弟子", "背包"], 夹具.默认层显示的());
        Assert.Equal(["错误1003"], 夹具.显示的提示());
        Assert.Equal(["初始化 2", "数据填充"], 夹具.模块界面("背包").经过);
    }

    [Fact]
    public void 主线程上的界面服务调用立即执行_失败只记日志()
    {
        using var 夹具 = new 画面夹具();
        夹具.登记模块("设备登录提示");
        I界面服务 服务 = 夹具.管理器;

        // No frame is stepped here, so the screen and the warning must come from the calls
        // themselves, and the unknown name must not throw.
        服务.OpenUI("设备登录提示");
        服务.OpenUI("没有这个");

        Assert.Equal(["设备登录提示"], 夹具.默认层显示的());
        Assert.Contains(夹具.主机.Log.At(LogLevel.Warning), e => e.Message.Contains("没有这个", StringComparison.Ordinal));
    }

    [Fact]
    public void 标签按钮的高亮子物体只在选中的按钮上显示()
    {
        using var 夹具 = new 画面夹具();
        var 根 = 夹具.World.CreateObject("标签");
        var 按钮 = Enumerable.Range(0, 3).Select(i =>
        {
            var b = Ui.Button(根, "标签" + i, "标签");
            Ui.Node(b.GameObject, "选中");
            return b;
        }).ToArray();

        // Index 2 picks the button to light and 1 the child that marks it: 选中 is added after the
        // button is built, behind its label.
        夹具.管理器.点击关闭某个按钮(按钮, 2, 1);
        Assert.Equal([false, false, true], 按钮.Select(b => b.GameObject.GetChild(1)!.ActiveSelf));
        夹具.管理器.关闭所有按钮显示(按钮, 1);
        Assert.All(按钮, b => Assert.False(b.GameObject.GetChild(1)!.ActiveSelf));
    }
}

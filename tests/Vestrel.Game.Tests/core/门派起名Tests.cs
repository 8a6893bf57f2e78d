/*
 * Exercises the naming screen 门派起名C, which serves both a new sect and a rename, together with the
 * name check and the older rename screen. Whether the ledger already holds a sect name decides the
 * mode, so a test sets 门派名字 before opening. From there the tests type and click as a player would,
 * then check the request, the ledger and the visible page. The ledger and bag are static; 资源加载夹具
 * resets its stores before and after.
 */
using System.Text;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 门派起名Tests
{
    private const string 四字 = "青云之巅";

    private static 门派起名C 打开(资源加载夹具 夹具) => 夹具.核心.打开("门派起名").GetComponent<门派起名C>()!;

    [Fact]
    public void 起名成功写入账本并换到初始弟子页()
    {
        using var 夹具 = new 资源加载夹具();
        // The success reply is a bare status byte, so the level 1 and 体力 30 asserted below are set
        // by the client itself.
        夹具.服务器.On(239, null, 25, [1]);
        var 屏 = 打开(夹具);
        Assert.Equal("宗门起名", 屏.文本容器["T标题"].Value);
        Assert.False(屏.按钮容器["关闭按钮"]!.GameObject.ActiveSelf);

        屏.输入框容器["Inp_门派名字"].Text = 四字;
        夹具.核心.点击(屏, "确认起名按钮");

        var 请求 = Assert.Single(夹具.服务器.Requests, r => r.Code == 239);
        // The length byte counts UTF-8 bytes: four characters of three bytes make 12.
        Assert.Equal(12, 请求.Payload[11]);
        Assert.Equal(四字, 资源管理器.门派名字);
        Assert.Equal(1, 资源管理器.等级);
        Assert.Equal(30, 资源管理器.体力);
        Assert.False(资源管理器.开场剧情中);
        Assert.False(屏.面板容器["起名页面"].ActiveSelf);
        Assert.True(屏.面板容器["初始弟子选择页面"].ActiveSelf);
    }

    /// <summary>
    /// Status 101 has its own message, 0 the general one. Either way the naming page stays up for
    /// another try.
    /// </summary>
    [Theory]
    [InlineData((byte)101, "名称已被使用!")]
    [InlineData((byte)0, "起名失败!")]
    public void 起名失败不改账本(byte 状态, string 提示)
    {
        using var 夹具 = new 资源加载夹具();
        夹具.服务器.On(239, null, null, [状态]);
        var 屏 = 打开(夹具);
        屏.输入框容器["Inp_门派名字"].Text = 四字;
        夹具.核心.点击(屏, "确认起名按钮");

        Assert.Contains(提示, 夹具.核心.显示的提示());
        Assert.Equal("", 资源管理器.门派名字);
        Assert.True(屏.面板容器["起名页面"].ActiveSelf);
    }

    [Fact]
    public void 改名先查更名令_成功后写入剩余令数并关闭()
    {
        using var 夹具 = new 资源加载夹具();
        资源管理器.门派名字 = "旧名";
        夹具.服务器.On(255, 99, 26, [1, 2, 0, 0, 0]);
        var 屏 = 打开(夹具);
        Assert.Equal("宗门更名", 屏.文本容器["T标题"].Value);

        // The name is still empty at this click, yet the complaint is about the token: the token
        // count is checked first, and nothing is sent.
        夹具.核心.点击(屏, "确认起名按钮");
        Assert.Contains("宗门更名令不足", 夹具.核心.显示的提示());
        Assert.DoesNotContain(夹具.服务器.Requests, r => r.Code == 255);

        背包config.修改物品数量(门派起名C.更名令, 1);
        屏.输入框容器["Inp_门派名字"].Text = 四字;
        夹具.核心.点击(屏, "确认起名按钮");

        Assert.Contains("更名成功!", 夹具.核心.显示的提示());
        Assert.Equal(四字, 资源管理器.门派名字);
        // The reply's four bytes after the status give a remaining count of 2, which overwrites
        // the bag. Taking one from the local 1 would have left 0.
        Assert.Equal(2, 背包config.获取道具数量(门派起名C.更名令));
        Assert.False(屏.GameObject.ActiveSelf);
    }

    [Fact]
    public void 初始弟子选好后弹出奖励并以1打开主页面()
    {
        using var 夹具 = new 资源加载夹具();
        夹具.服务器.On(255, 51, 12, [1, 1, 0xE8, 0x03, 1, 0, 0, 0]);
        var 屏 = 打开(夹具);
        // The pages are switched by hand to skip naming, and a frame is run before the click.
        屏.面板容器["起名页面"].SetActive(false);
        屏.面板容器["初始弟子选择页面"].SetActive(true);
        夹具.核心.画面.主机.Step();

        夹具.核心.点击(屏, "选择2按钮");

        // Index 10 is the first byte after the code (1), the key (8) and the sub-code (1); it
        // carries the number of the chosen disciple.
        Assert.Equal(2, Assert.Single(夹具.服务器.Requests, r => r.SubCode == 51).Payload[10]);
        Assert.True(屏.面板容器["引导开关页面"].ActiveSelf);
        Assert.True(夹具.已打开("通用奖励页面"));
        Assert.Contains("初始化 1", 夹具.核心.画面.界面("主页面").GetComponent<Vestrel.Game.Tests.ui.测试模块界面>()!.经过);
    }

    [Fact]
    public void 名字框只收常用汉字()
    {
        using var 夹具 = new 资源加载夹具();
        var 屏 = 打开(夹具);
        var 框 = 屏.输入框容器["Inp_门派名字"];
        Assert.True(夹具.核心.画面.主机.Input.Click(框.GameObject));

        // U+4E00 and U+9FA5 are the two ends of the accepted range and both must survive; the
        // letters, digit, katakana and tilde are dropped.
        夹具.核心.画面.主机.Input.Type("ab1カ\u4E00~\u9FA5");

        Assert.Equal("\u4E00\u9FA5", 框.Text);
    }

    [Fact]
    public void 名字框说出它的上限_打到上限为止()
    {
        using var 夹具 = new 资源加载夹具();
        var 屏 = 打开(夹具);
        var 框 = 屏.输入框容器["Inp_门派名字"];
        Assert.Contains("至多8个汉字", 框.GameObject.Parent!.FindDeep("说明")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value, StringComparison.Ordinal);
        Assert.True(夹具.核心.画面.主机.Input.Click(框.GameObject));

        夹具.核心.画面.主机.Input.Type(new string('青', 10));

        Assert.Equal(new string('青', 8), 框.Text);
    }

    /// <summary>
    /// A null reason means the name is accepted. 85 characters take 255 bytes, the largest value a
    /// length byte can hold; 86 would take 258.
    /// </summary>
    public static TheoryData<string, string?> 名字 => new()
    {
        { "", 门派名字检查.为空 },
        { "青~云", 门派名字检查.含分隔符 },
        { new string('青', 85), null },
        { new string('青', 86), 门派名字检查.过长 },
        { 四字, null },
    };

    [Theory]
    [MemberData(nameof(名字))]
    public void 名字检查(string 名, string? 原因) => Assert.Equal(原因, 门派名字检查.拒绝原因(名));

    [Fact]
    public void 旧改名界面拒绝含分隔符的名字_回复1才改名()
    {
        using var 夹具 = new 资源加载夹具();
        var 收到 = new List<string>();
        夹具.服务器.OnText(r =>
        {
            lock (收到) 收到.Add(r.Text);
            return "1";
        });
        var 屏 = 夹具.World.CreateObject("门派改名").AddComponent(new 门派改名UIBase());
        屏.名字输入框 = Ui.InputField(屏.GameObject, "名字");

        屏.名字输入框.Text = "青~云";
        屏.确认改名();
        Assert.Contains(门派名字检查.含分隔符, 夹具.核心.显示的提示());
        Assert.Empty(收到);

        屏.名字输入框.Text = 四字;
        屏.确认改名();
        // The older request joins its fields with ~, so a name containing one would split into
        // extra fields. That is why it is refused before sending.
        Assert.Equal(["101~13800138000~" + 四字], 收到);
        Assert.Equal(四字, 资源管理器.门派名字);
        Assert.False(屏.GameObject.ActiveSelf);
    }
}

/*
 * Tests the main page as the UI manager opens it: the news ticker, redeem codes, reload on entry,
 * weather and hints. Most tests open the page, pass a hand-built reply to its handler or script
 * the fixture's server, then read the page's texts, lists and the hints shown. The page is reached
 * through a static instance, and the ticker list is emptied before news is fed in, so that what
 * opening the page loaded does not count. Frames are stepped by hand, which makes scrolling and
 * timing exact.
 */
using System.Buffers.Binary;
using System.Text;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 主页面Tests
{
    private const string E = ",即将笑傲三界!";

    private static 主页面C 打开(资源加载夹具 夹具, string 参数 = "0")
    {
        夹具.核心.管理器.OpenUI("主页面", 参数);
        夹具.核心.画面.主机.Step();
        return 主页面C.instance!;
    }

    /// <summary>A news reply: status 1, the count, then each item as name, kind, value and id.</summary>
    private static byte[] 新闻(params (string 名, byte 类, int 值, int id)[] 项)
    {
        var s = new MemoryStream();
        s.WriteByte(1);
        s.Write(BitConverter.GetBytes(项.Length));
        foreach (var (名, 类, 值, id) in 项)
        {
            // The length byte counts UTF-8 bytes, not characters: 青云 is written as 6.
            var b = Encoding.UTF8.GetBytes(名);
            s.WriteByte((byte)b.Length);
            s.Write(b);
            s.WriteByte(类);
            s.Write(BitConverter.GetBytes(值));
            s.Write(BitConverter.GetBytes(id));
        }
        return s.ToArray();
    }

    /// <summary>
    /// For kind 11 the value picks the product: 2 names one, while 4 has no name and leaves a gap
    /// in the sentence. Kinds 1 and 14 give an empty text here, yet the item still enters the list.
    /// </summary>
    [Theory]
    [InlineData(11, 2, 0, "青云宗主在钱庄购买了银票" + E)]
    [InlineData(11, 4, 0, "青云宗主在钱庄购买了" + E)]
    [InlineData(1, 0, 12, "")]
    [InlineData(10, 500, 0, "青云宗主迎财神获得了500灵石,即将笑傲三界!")]
    [InlineData(4, 1, 0, "青云宗主成功参拜获得七星令,即将笑傲三界!")]
    [InlineData(13, 0, 0, "青云在本次逍遥之巅论道大会中获得个人榜冠军,笑傲三界!")]
    [InlineData(14, 0, 0, "")]
    public void 新闻文本按种类拼成(int 类, int 值, int id, string 文本)
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        var 页 = 打开(夹具);
        页.读取到的跑马灯List.Clear();

        页.查询跑马灯返回处理(新闻(("青云", (byte)类, 值, id)));

        Assert.Equal(文本, Assert.Single(页.读取到的跑马灯List).内容);
    }

    [Fact]
    public void 新闻里别家的门派名不成标记且空名的项也读()
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        var 页 = 打开(夹具);
        页.读取到的跑马灯List.Clear();

        页.查询跑马灯返回处理(新闻(("<color=#FF0000>红</color>", 10, 1, 0), ("", 10, 2, 0)));

        Assert.Equal(2, 页.读取到的跑马灯List.Count);
        // A zero-width space after the opening bracket keeps a name chosen by another player from
        // being read as colour markup.
        Assert.StartsWith("<\u200Bcolor", 页.读取到的跑马灯List[0].内容, StringComparison.Ordinal);
        // The empty name takes a length byte and no text; the item's value 2 shows that the fields
        // after it are still read in step.
        Assert.Equal("宗主迎财神获得了2灵石,即将笑傲三界!", 页.读取到的跑马灯List[1].内容);
    }

    [Fact]
    public void 失败的回复提示且不改列表_空列表不提示_未知的名字停在那一项()
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        var 页 = 打开(夹具);
        页.读取到的跑马灯List.Clear();

        页.查询跑马灯返回处理(null);
        Assert.Contains("资源获取失败!", 夹具.核心.显示的提示());
        页.查询跑马灯返回处理([1, 0, 0, 0, 0]);
        Assert.Empty(页.读取到的跑马灯List);

        // The second item refers to an id that has no name. Reading stops there, so the first item
        // is kept and the third is not reached.
        页.查询跑马灯返回处理(新闻(("甲", 10, 1, 0), ("乙", 0, 999999, 0), ("丙", 10, 3, 0)));
        Assert.Equal("甲宗主迎财神获得了1灵石,即将笑傲三界!", Assert.Single(页.读取到的跑马灯List).内容);
        // The count promises five items, but the data ends after a name length of 3. The list
        // keeps its earlier entry.
        页.查询跑马灯返回处理([1, 5, 0, 0, 0, 3]);
        Assert.Single(页.读取到的跑马灯List);
    }

    [Fact]
    public void 没有新闻时轮播提示_新闻最多播三轮后接着提示()
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        var 页 = 打开(夹具);
        页.读取到的跑马灯List.Clear();
        var 行 = 页.文本容器["T跑马灯"];
        var 看到 = new List<string>();
        void 出屏()
        {
            // Placing the row at -1301 counts as having scrolled out on the left, so the next run
            // picks a new text and moves the row back to the right edge.
            行.GameObject.Rect.AnchoredPosition = new(-1301f, 页.curY);
            页.跑马灯运行();
            看到.Add(行.Value);
            Assert.Equal(主页面C.跑马灯边界, 行.GameObject.Rect.AnchoredPosition.X);
        }

        // Twelve passes show the hint list once and then its first entry again, which proves that
        // it wraps around.
        for (var i = 0; i < 12; i++) 出屏();
        Assert.Equal([.. 页.跑马灯List, 页.跑马灯List[0]], 看到);

        页.查询跑马灯返回处理(新闻(("甲", 10, 1, 0)));
        看到.Clear();
        // One news item fills three of the four passes and is then removed, so the fourth shows a
        // hint again.
        for (var i = 0; i < 4; i++) 出屏();
        Assert.Equal(3, 看到.Count(t => t.StartsWith('甲')));
        Assert.Empty(页.读取到的跑马灯List);

        页.跑马灯速度 = 230f;
        var x = 行.GameObject.Rect.AnchoredPosition.X;
        夹具.核心.画面.主机.Step(0.25f);
        // A speed of 230 over 0.25 seconds moves the row 57.5 to the left.
        Assert.Equal(x - 57.5f, 行.GameObject.Rect.AnchoredPosition.X, 0.5f);
    }

    /// <summary>
    /// Any status tried here other than 1 reads as an invalid code; a missing reply is reported as
    /// a network failure, so the player can tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 }, "兑换码无效")]
    [InlineData(new byte[] { 7 }, "兑换码无效")]
    [InlineData(null, 主页面C.兑换网络失败提示)]
    public void 兑换码被拒说无效_没有回复说网络失败_都不放道具(byte[]? 回复, string 提示)
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        var 页 = 打开(夹具);

        页.兑换码返回处理(回复);

        Assert.Contains(提示, 夹具.核心.显示的提示());
        Assert.Equal(0, 背包config.获取道具数量(主页面C.兑换奖励道具));
    }

    [Fact]
    public void 兑换码请求是13加字节长度_成功放入道具47()
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        // The length is 13 plus the code's bytes: one code byte, an eight-byte key and a four-byte
        // length, then 9 bytes for three characters.
        夹具.服务器.On(229, null, 22, [1]);
        var 页 = 打开(夹具);

        页.输入框容器["Input兑换码"].Text = "";
        页.点击兑换按钮();
        Assert.Contains("兑换码不能为空", 夹具.核心.显示的提示());

        页.输入框容器["Input兑换码"].Text = "新春乐";
        页.点击兑换按钮();

        // Finding exactly one request also shows that the empty code was stopped before sending.
        var 请求 = Assert.Single(夹具.服务器.Requests, r => r.Code == 229);
        Assert.Equal(22, 请求.Length);
        Assert.Equal(9, BinaryPrimitives.ReadInt32LittleEndian(请求.Payload.AsSpan(9)));
        Assert.Contains("兑换码成功", 夹具.核心.显示的提示());
        Assert.Equal(1, 背包config.获取道具数量(主页面C.兑换奖励道具));
        Assert.Equal("新春乐", 页.输入框容器["Input兑换码"].Text);
    }

    [Fact]
    public void 新账号从交接直接去开场剧情_登录界面留着()
    {
        using var 夹具 = new 登录夹具(演示: false, 真主页面: true);
        夹具.加载.服务器.On(227, null, null, Vestrel.StandIn.DemoAccount.Resources("", 638000000000));
        Vestrel.StandIn.DemoAccount.ScriptLoad(夹具.加载.服务器);
        夹具.加载.打开并等待();

        Assert.NotNull(主页面C.instance);
        Assert.True(夹具.加载.已打开("开场剧情"));
        // The login screen has to stay active while the opening story is shown.
        Assert.True(夹具.界面.GameObject.ActiveSelf);
    }

    [Fact]
    public void 以1打开时重读账本背包当日活动与传书每日任务_再读新门派的弟子装备武功()
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        Vestrel.StandIn.DemoAccount.ScriptLoad(夹具.服务器);
        // Today's activity list: none, sponsorship off.
        夹具.服务器.On(255, 32, 11, [1, 0, 0, 0, 0, 0, 0, 0]);
        打开(夹具);
        // The first opening made requests of its own; clearing them leaves those caused by opening
        // with 1.
        夹具.服务器.ClearRecords();

        夹具.核心.管理器.OpenUI_不关闭其他UI("主页面", "1");

        var 序列 = 夹具.请求序列().Where(c => c != "249").ToList();
        // The order is fixed for these seven; an entry with a slash gives the code and its
        // subcode.
        Assert.Equal(["227", "201", "121", "255/89", "255/32", "255/41", "255/43"], 序列.Take(7));
        // The first-run road skipped the load chain's stores: they follow, each once.
        Assert.NotEmpty(序列.Skip(7));
        Assert.DoesNotContain("227", 序列.Skip(7));
        Assert.NotNull(Vestrel.Game.roster.新弟子数据C.instance);
        Assert.Equal(1, 主页面C.instance!.新号);
        Assert.Equal(Vestrel.StandIn.DemoAccount.SectName, 主页面C.instance.文本容器["门派名字"].Value);
    }

    [Theory]
    [InlineData(0, "zhouqing")]
    [InlineData(5, "yeyu")]
    public void 天气图按天气取(int 天气, string 名)
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        资源管理器.天气 = 天气;
        var 页 = 打开(夹具);
        页.刷新主页面();
        Assert.Equal("pic/Tianqi/" + 名, 页.图容器["tianqi_image"].Sprite);
    }


    /// <summary>
    /// Weather 2 and 5 bring rain unless the switch is stored as 0. With nothing stored the effect
    /// counts as on.
    /// </summary>
    [Theory]
    [InlineData(5, null, true)]
    [InlineData(2, 1, true)]
    [InlineData(5, 0, false)]
    [InlineData(1, null, false)]
    public void 雨天且开关开着才下雨(int 天气, int? 开关, bool 下雨)
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        var 页 = 打开(夹具);
        主页面C.下雨特效 = 夹具.World.CreateObject("雨");
        资源管理器.天气 = 天气;
        // For null the key is left unwritten, so the default is what gets tested.
        if (开关 is { } v) 存档控制器.存储.SetInt(主页面C.天气特效开关键, v);

        页.开启下雨特效();
        Assert.Equal(下雨, 主页面C.下雨特效.ActiveSelf);
        页.关闭下雨特效();
        Assert.False(主页面C.下雨特效.ActiveSelf);
    }

    [Fact]
    public void 第二条提示替换第一条并从头计时()
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        var 提示物 = Vestrel.Engine.UI.Ui.Node(夹具.核心.管理器.获取层级父物体(UI层级.系统), "提示");
        var 字 = Vestrel.Engine.UI.Ui.Text(提示物, "字", "");
        提示物.SetActive(false);
        var 提示 = 夹具.World.CreateObject("提示器").AddComponent(new UI提示C { 获得UIOBJ = 提示物 });

        提示.UI通用提示(1f, "第一条");
        夹具.核心.画面.主机.Step(0.3f);
        夹具.核心.画面.主机.Step(0.3f);
        提示.UI通用提示(1f, "第二条");
        // 0.9 seconds after the second hint, 1.5 have passed since the first. The hint would be
        // gone by now if the first timer were still running.
        for (var i = 0; i < 3; i++) 夹具.核心.画面.主机.Step(0.3f);
        Assert.True(提示物.ActiveSelf);
        Assert.Equal("第二条", 字.Value);
        夹具.核心.画面.主机.Step(0.3f);
        // These two frames bring the second hint to 1.5 seconds, well past its one second.
        夹具.核心.画面.主机.Step(0.3f);
        Assert.False(提示物.ActiveSelf);
    }
}

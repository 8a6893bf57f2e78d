/*
 * Tests the ladder page itself: how an information reply becomes rows, buttons and panels, and how
 * refresh, closing time and daily points behave. 记录, 排名回复 and 定级回复 build the reply bytes, and 打开
 * registers the answer before opening the page, since the page reads on opening. Tests then take
 * the rows through 行, whose indexes follow the ladder from the best rank down. The last theories
 * call static rules of the page without opening it.
 */
using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.modes;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.modes;

/// <summary>The arena ladder page: the info reply in both forms, the rows and their buttons, the panels, the refresh cool-down and the page's rules.</summary>
[Collection(静态状态集合.名称)]
public sealed class 论剑页面Tests : IDisposable
{
    /// <summary>
    /// Zeros are empty slots, so just two disciples may appear in a row's lineup text.
    /// </summary>
    private static readonly int[] 阵容 = [1046, 0, 2035, 0, 0, 0, 0];
    private static readonly int[] 脸 = [2, 1, 2, 3, 4, 0, 1, 0];
    /// <summary>
    /// Thirteen characters of three UTF-8 bytes and one letter make 40 bytes, so a reader that took
    /// the length for characters would run past the name.
    /// </summary>
    private static readonly string 长名字 = "天下第一剑宗门下弟子不才辈A";

    private readonly 核心夹具 _夹具 = new();

    public 论剑页面Tests()
    {
        阵容数据.重置();
        论剑模板.注册(_夹具.World.Templates);
    }

    public void Dispose()
    {
        // The lineup is static and would otherwise carry over into the next test.
        阵容数据.重置();
        _夹具.Dispose();
    }

    private static 事件回复 记录(事件回复 r, int 排名, long id, string 名字)
    {
        var 字 = Encoding.UTF8.GetBytes(名字);
        // The length is that of the encoded bytes. Robots are written with id 0 and an empty name,
        // which leaves the page to name them.
        r.I16(排名).I64(id).I16(排名 * 3).U8(字.Length).U8(Array.ConvertAll(字, b => (int)b));
        foreach (var t in 阵容) r.I16(t);
        return r.U8(脸);
    }

    /// <summary>Own rank 9 with 3 (a 40-byte name), 4 (robot) and 8 above, 20, 21 and 1600 (robot) below.</summary>
    private static byte[] 排名回复()
    {
        // Own rank 9 and 777 points, then the number of records above and below; the six records
        // must follow in that order.
        var r = 事件回复.状态(1).I16(9).I32(777).U8(3, 3);
        记录(r, 3, 300, 长名字);
        记录(r, 4, 0, "");
        记录(r, 8, 800, "青云宗");
        记录(r, 20, 2000, "落霞派");
        记录(r, 21, 2100, "<b>魔</b>");
        记录(r, 1600, 0, "");
        return r.ToArray();
    }

    private static byte[] 定级回复(int 进度)
    {
        var r = 事件回复.状态(1).I16(0).U8(进度);
        for (var i = 0; i < 5; i++)
        {
            // Levels 10 to 14 differ so that a row showing the wrong guard is noticed.
            r.I16(10 + i);
            foreach (var t in 阵容) r.I16(t);
        }
        return r.ToArray();
    }

    private 论剑C 打开(byte[] 回复) => 打开(_ => WireReply.Gzip(回复));

    private 论剑C 打开(Func<WireRequest, WireReply> 回复)
    {
        _夹具.服务器.On(255, 论剑C.信息子码, 11, 回复);
        _夹具.打开(论剑C.模块名);
        return _夹具.界面<论剑C>(论剑C.模块名);
    }

    private List<GameObject> 行(论剑C 页)
    {
        // The step comes before the rows are collected, and destroyed ones are left out, so
        // indexes refer to the list now shown.
        _夹具.画面.主机.Step();
        return 页.GameObject.FindDeep("论剑父物体")!.Children.Where(c => !c.IsDestroyed).ToList();
    }

    private static string 字(GameObject 行, string 名) => 行.FindDeep(名)!.GetComponent<Text>()!.Value;

    private static Button 钮(GameObject 行, string 名) => 行.FindDeep(名)!.GetComponent<Button>()!;

    /// <summary>
    /// One leading byte and eight of the player key put the sub-code at index 9.
    /// </summary>
    private IEnumerable<WireRequest> 信息请求 => _夹具.请求.Where(q => q.Payload.Length == 11 && q.Payload[9] == 论剑C.信息子码);

    /// <summary>The contrast ratio of two colours as the web's accessibility rules define it (1 to 21).</summary>
    private static double 对比度(Vestrel.Engine.Graphics.Color a, Vestrel.Engine.Graphics.Color b)
    {
        static double 亮(byte c) => c / 255.0 is var v && v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        static double 度(Vestrel.Engine.Graphics.Color c) => 0.2126 * 亮(c.R) + 0.7152 * 亮(c.G) + 0.0722 * 亮(c.B);
        // Taking the larger value on top makes the order of the arguments irrelevant. White
        // against black gives 1.05 / 0.05 = 21, equal colours give 1.
        var (x, y) = (度(a), 度(b));
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    [Fact]
    public void 阵容里的弟子名保持品级色_在深色底上看得清()
    {
        // Gives the own row a lineup as well; its names come from this array and not from the
        // reply.
        阵容数据.阵容ID数组 = [1046, 0, 2035, 0, 0, 0, 0];
        var 页 = 打开(排名回复());
        行(页);
        _夹具.画面.主机.Render();
        var 帧 = _夹具.画面.主机.Renderer.Frame;

        var 名 = 0;
        // The frame is in drawing order, so whatever lies behind a text was drawn before it.
        for (var i = 0; i < 帧.Count; i++)
        {
            var d = 帧[i];
            if (d.Kind != Vestrel.Engine.Headless.RecordedKind.TextRun || !d.ObjectPath.EndsWith("/阵容详情", StringComparison.Ordinal) || string.IsNullOrWhiteSpace(d.Text)) continue;
            // The background is the last nearly opaque image drawn earlier that contains the
            // text's centre. If there is none, Last throws and the test fails.
            var 底 = 帧.Take(i).Last(g => g.Kind == Vestrel.Engine.Headless.RecordedKind.Image && g.Color.A > 220 && g.Bounds.Contains(d.Bounds.Center));
            Assert.True(对比度(d.Color, 底.Color) >= 4.5, $"{d.Text} {d.Color.ToHex()} 在 {底.ObjectPath} {底.Color.ToHex()} 上");
            名++;
        }
        // Without this count the test would pass when no lineup text was drawn at all.
        Assert.True(名 > 0, "没有画出弟子名");
        // The contrast must come from the background: the purple of the disciple's grade has to be
        // drawn unchanged.
        Assert.Contains(帧, d => d.Kind == Vestrel.Engine.Headless.RecordedKind.TextRun && d.Color.ToHex().Contains("DB5FFF", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void 排名回复建出上中下三段行_按挑战窗口给按钮()
    {
        资源管理器.门派名字 = "我的宗";
        阵容数据.阵容ID数组 = [1046, 0, 0, 0, 0, 0, 0];
        var 页 = 打开(排名回复());

        Assert.Equal([255, .. BitConverter.GetBytes(核心夹具.玩家key), 9, 0], Assert.Single(信息请求).Payload);
        Assert.Equal((9, 777), (页.当前排名, 页.论剑积分));
        Assert.True(页.面板容器["已拥有排名显示页面"].ActiveSelf);
        Assert.False(页.面板容器["定级赛显示页面"].ActiveSelf);
        Assert.Equal("保持排名获得积分:31680", 页.文本容器["T保持排名积分"].Value);

        var 行们 = 行(页);
        // Three ranks above, the own row at index 3, three below; the indexes that follow rest on
        // this order.
        Assert.Equal(["3", "4", "8", "9", "20", "21", "1600"], 行们.Select(r => 字(r, "排名")));
        Assert.Equal("论剑_自己Prefab", 行们[3].Name);
        Assert.Equal(长名字, 字(行们[0], "门派名字"));
        // The robot at rank 4 takes the name at index 4. Rank 1600 only has to get some name from
        // the same list.
        Assert.Equal(GameConfig.论剑机器人名字[4], 字(行们[1], "门派名字"));
        Assert.Contains(字(行们[6], "门派名字"), GameConfig.论剑机器人名字);
        Assert.True(行们[4].FindDeep("门派名字")!.GetComponent<Text>()!.Literal);
        Assert.Equal("+38160", 字(行们[0], "jifen"));
        var 甲 = GameConfig.get弟子元Data(1046).名字;
        // Each filled slot gives two spaces and a coloured name, and zeros give nothing. The own
        // row shows one name because only one slot was set above.
        Assert.Equal("  <color=#DB5FFF>" + 甲 + "</color>  <color=#64B2FF>" + GameConfig.get弟子元Data(2035).名字 + "</color>", 字(行们[0], "阵容详情"));
        Assert.Equal("  <color=#DB5FFF>" + 甲 + "</color>", 字(行们[3], "阵容详情"));

        // Ranks 1-10 are open only to sects at most five places below: 3 shows the lineup button, 4 and 8 challenge.
        bool 显示(GameObject r, string 名) => r.FindDeep(名)!.ActiveSelf;
        // From rank 9, rank 4 is exactly five places away and open, while rank 3 is six away and
        // closed.
        Assert.Equal([false, true, true], 行们.Take(3).Select(r => 显示(r, "挑战按钮")));
        Assert.Equal([true, false, false], 行们.Take(3).Select(r => 显示(r, "阵容按钮")));
        // Below the own rank, 20 can be challenged but 21 and 1600 cannot, and none of the three
        // offers the lineup button instead.
        Assert.Equal([true, false, false], 行们.Skip(4).Select(r => 显示(r, "挑战按钮")));
        Assert.All(行们.Skip(4), r => Assert.False(显示(r, "阵容按钮")));
        // A robot has no sect to look at, so its lineup text cannot be pressed.
        Assert.False(钮(行们[1], "阵容详情").Interactable);
        Assert.True(钮(行们[0], "阵容详情").Interactable);
        Assert.All(行们, r => Assert.True(r.ActiveSelf));

        // Showing the page again reads nothing.
        页.GameObject.SetActive(false);
        页.GameObject.SetActive(true);
        Assert.Single(信息请求);
    }

    [Fact]
    public void 行上的按钮打开挑战面板_其他门派面板和对方阵容()
    {
        _夹具.服务器.On(255, Vestrel.Game.roster.通用阵容详情Data.子码, 22, [1]);
        var 页 = 打开(排名回复());
        var 行们 = 行(页);

        钮(行们[4], "挑战按钮").OnClick.Invoke();
        Assert.True(页.面板容器["论剑挑战操作面板"].ActiveSelf);
        // The row's rank and id are kept on the page, because the panel's buttons act later and no
        // longer know the row.
        Assert.Equal((20, 2000L), (页.向后挑战的排名, 页.向后挑战的ID));
        _夹具.画面.主机.Step();
        _夹具.点击(页, "关闭论剑挑战操作面板");
        Assert.False(页.面板容器["论剑挑战操作面板"].ActiveSelf);

        钮(行们[2], "阵容详情").OnClick.Invoke();
        Assert.True(页.面板容器["其他门派操作面板"].ActiveSelf);
        Assert.Equal("青云宗", 页.文本容器["查看门派名字"].Value);
        _夹具.画面.主机.Step();
        _夹具.点击(页, "查看阵容按钮");
        // The panel asks for rank 8, the row it was opened from.
        Assert.Equal(Vestrel.Game.roster.通用阵容详情Data.请求(true, 8), _夹具.请求.Last().Payload);

        // A rank nobody shown holds gives an empty record; the lineup is still asked for by that rank.
        钮(行们[0], "阵容按钮").OnClick.Invoke();
        Assert.Equal(Vestrel.Game.roster.通用阵容详情Data.请求(true, 3), _夹具.请求.Last().Payload);
        Assert.Equal(default, 页.通过排名获取论剑Data(5));
    }

    [Fact]
    public void 其他门派面板的叉关掉整个面板_页面的关闭按钮仍点得到()
    {
        var 页 = 打开(排名回复());
        var 行们 = 行(页);
        钮(行们[2], "阵容详情").OnClick.Invoke();
        _夹具.画面.主机.Step();

        _夹具.点击(页, "关闭小");
        Assert.False(页.面板容器["其他门派操作面板"].ActiveSelf);

        // Opened again, the card is there; the page's own close button is not covered.
        钮(行们[2], "阵容详情").OnClick.Invoke();
        // Closing has to hide the whole panel. Had only the card been hidden, the panel would stay
        // over the page and reopen without its card.
        Assert.True(页.面板容器["其他门派操作面板"].FindDeep("卡")!.ActiveInHierarchy);
        _夹具.点击(页, "关闭小");
        _夹具.点击(页, "关闭按钮");
        Assert.False(页.GameObject.ActiveSelf);
    }

    [Fact]
    public void 定级回复建出五位守关人_已胜的显示挑战成功()
    {
        var 页 = 打开(定级回复(2));
        Assert.True(页.面板容器["定级赛显示页面"].ActiveSelf);
        Assert.False(页.面板容器["已拥有排名显示页面"].ActiveSelf);

        // A second read straight after the opening one must not append: rows and list both stay at
        // five.
        页.向服务器读取论剑信息();
        var 行们 = 行(页);
        Assert.Equal(5, 行们.Count);
        Assert.Equal(5, 页.论剑_定级赛List.Count);
        Assert.All(行们, r => Assert.Equal("守关人", 字(r, "门派名字")));
        Assert.Equal(["1", "2", "3", "4", "5"], 行们.Select(r => 字(r, "排名")));
        Assert.Equal(["10", "14"], new[] { 字(行们[0], "等级"), 字(行们[4], "等级") });

        var 挑战 = 行们.Select(r => 钮(r, "挑战按钮")).ToList();
        // With progress 2 the first two guards keep a visible but disabled button reading 挑战成功,
        // the third can be fought, and the last two show none.
        Assert.Equal([true, true, true, false, false], 挑战.Select(b => b.GameObject.ActiveSelf));
        Assert.Equal([false, false, true], 挑战.Take(3).Select(b => b.Interactable));
        Assert.Equal("挑战成功", 挑战[1].GameObject.GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.Equal("按钮开关[1]", 挑战[0].GameObject.GetComponent<Image>()!.Sprite);
        Assert.Equal("挑战", 挑战[2].GameObject.GetChild(0)!.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// The ladder reply cut at 60 ends inside the first name, which runs from byte 22 to 62. The
    /// placement reply is 84 bytes long, so 83 lacks just the last one. A refusing status is the
    /// case without a prompt.
    /// </summary>
    public static TheoryData<string, Func<WireRequest, WireReply>, string[]> 失败回复 => new()
    {
        { "无回复", _ => WireReply.CloseWithoutData, [论剑C.信息失败提示] },
        { "状态0", _ => WireReply.Status(0), [] },
        { "截短", _ => WireReply.Gzip(排名回复()[..60]), [论剑C.信息失败提示] },
        { "定级截短", _ => WireReply.Gzip(定级回复(1)[..83]), [论剑C.信息失败提示] },
    };

    [Theory]
    [MemberData(nameof(失败回复))]
    public void 失败的信息回复不改页面(string 情形, Func<WireRequest, WireReply> 回复, string[] 提示)
    {
        _ = 情形;
        var 次 = 0;
        // The first read succeeds so that there is a page to damage; later reads get the failing
        // reply.
        var 页 = 打开(q => ++次 == 1 ? WireReply.Gzip(定级回复(1)) : 回复(q));
        var 读取时间 = 页.上次读取页面时间;
        // Gets past the cool-down, since otherwise the refresh would be refused before reaching
        // the server.
        _夹具.画面.主机.Step(3.5f);

        页.刷新排名方法();

        Assert.Equal(提示, _夹具.显示的提示());
        // Rank, progress and the time of the last read all keep their values, and the five guard
        // rows stay.
        Assert.Equal((0, 1, 读取时间), (页.当前排名, 页.定级进度, 页.上次读取页面时间));
        Assert.Equal(5, 行(页).Count);
        Assert.Empty(页.论剑_在我之前List);
    }

    /// <summary>The payout countdown ("…秒后") stands under a caption that says what comes when it runs out.</summary>
    [Fact]
    public void 积分发放倒计时有名目()
    {
        var 页 = 打开(定级回复(0));
        var 倒计时 = 页.文本容器["T积分发放倒计时"];
        Assert.EndsWith("秒后", 倒计时.Value);
        Assert.Equal(论剑C.积分发放名目, 倒计时.GameObject.Find("名目")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void 刷新三秒内拒绝_倒数文字与遮罩()
    {
        var 页 = 打开(定级回复(0));
        var 主机 = _夹具.画面.主机;
        // The read on opening already starts the cool-down.
        Assert.Equal("3", 页.文本容器["T刷新文字"].Value);
        Assert.True(页.面板容器["刷新遮罩"].ActiveSelf);

        主机.Step(2.5f);
        // Half a second is left and is shown as 1, so the countdown rounds up.
        Assert.Equal("1", 页.文本容器["T刷新文字"].Value);
        _夹具.点击(页, "刷新排名按钮");
        Assert.Equal([论剑C.点太快提示], _夹具.显示的提示());
        Assert.Single(信息请求);

        // 3.1 seconds in all; the mask is gone and the same button sends the second request.
        主机.Step(0.6f);
        Assert.Equal("刷新", 页.文本容器["T刷新文字"].Value);
        Assert.False(页.面板容器["刷新遮罩"].ActiveSelf);
        _夹具.点击(页, "刷新排名按钮");
        Assert.Equal(2, 信息请求.Count());
    }

    [Fact]
    public void 页面存在后论剑积分奖励加到页面上()
    {
        var 页 = 打开(排名回复());
        Assert.Same(页, 论剑C.instance);
        论剑钩子.重置(); // the page itself, not the fixture's record
        // The 777 points from the reply plus 23 make 800.
        论剑钩子.加论剑积分(23);
        Assert.Equal(800, 页.论剑积分);
    }

    /// <summary>
    /// Ranks of 0 or less and those beyond 1200 earn nothing. From 11 on the values fit bands that
    /// lose 720 each: ten ranks wide up to 100, a hundred wide up to 1200. So 11 and 20 are equal
    /// and 21 drops to 29520.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 43200)]
    [InlineData(7, 33120)]
    [InlineData(10, 30960)]
    [InlineData(11, 30240)]
    [InlineData(20, 30240)]
    [InlineData(21, 29520)]
    [InlineData(100, 24480)]
    [InlineData(101, 23760)]
    [InlineData(1101, 16560)]
    [InlineData(1200, 16560)]
    [InlineData(1201, 0)]
    public void 每个名次每日的积分(int 排名, int 积分) => Assert.Equal(积分, 论剑C.根据排名获取此排名积分(排名));

    /// <summary>
    /// The closed time runs from 19:30:00 up to but not including 19:40:00. Despite the method's
    /// name, true means that challenges are allowed.
    /// </summary>
    [Theory]
    [InlineData(19, 29, 59, true)]
    [InlineData(19, 30, 0, false)]
    [InlineData(19, 39, 59, false)]
    [InlineData(19, 40, 0, true)]
    [InlineData(20, 35, 0, true)]
    public void 结算时段按设备时钟禁止挑战(int 时, int 分, int 秒, bool 可以)
    {
        _夹具.此刻 = new DateTime(2024, 5, 1, 时, 分, 秒);
        // A three-hour server offset would move these times out of or into the closed period; the
        // results must not change.
        Vestrel.Game.core.Kavo.数学工具.服务器本地时间差值 = 3 * 3600;
        Assert.Equal(可以, 论剑C.判断是否在禁止论剑时间段());
    }

    /// <summary>
    /// At 19:30:00 itself the countdown reads zero, and one second later it aims at the next day.
    /// From 9:05:07 it takes 10:24:53 to reach 19:30:00.
    /// </summary>
    [Theory]
    [InlineData(19, 30, 0, "0小时0分0秒后")]
    [InlineData(19, 30, 1, "23小时59分59秒后")]
    [InlineData(9, 5, 7, "10小时24分53秒后")]
    public void 积分发放倒计时到下一个19点30分(int 时, int 分, int 秒, string 文字) =>
        Assert.Equal(文字, 论剑C.积分发放倒计时文字(new DateTime(2024, 5, 1, 时, 分, 秒)));
}

/*
 * Checks the message ticker through its kept lines, its small and large boxes, its saved list and
 * its broadcast requests (172 reads, 173 sends). A test sets the clock and scripted replies on a
 * 事件夹具, then calls 建, which hangs a ticker under a new page and runs one frame. The save store
 * belongs to the fixture's world, so a second 建 in the same test reads what the first saved.
 * Prompts are read after a further frame step. The ticker instance and the bag tables are static,
 * so the tests share one collection.
 */
using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;

namespace Vestrel.Game.Tests.events;

/// <summary>The main page's ticker: its kept lines, the boxes, the reminders, the seam and both broadcast requests.</summary>
[Collection(静态状态集合.名称)]
public sealed class 世界消息Tests
{
    /// <summary>
    /// The digits are the fixture's player key (事件夹具.玩家key), so this must change together with it.
    /// </summary>
    private const string 显示键 = "10086007存储的显示列表";

    private static 世界消息C 建(事件夹具 夹具)
    {
        var 页 = 夹具.画面.World.CreateObject("主页面");
        var 消息 = 世界消息模板.添加(页);
        夹具.画面.主机.Step();
        return 消息;
    }

    private static string[] 小框(世界消息C 消息) => [.. 消息.T五个小聊天组.Select(t => t.Value)];

    /// <summary>
    /// Layout is status 1, a line count, then a length byte and UTF-8 bytes per line: ["A"] gives
    /// 1, 1, 1, 65. The count and the lengths are single bytes, so keep both at 255 or below.
    /// </summary>
    private static byte[] 传音回复(IEnumerable<string> 行)
    {
        var 列 = 行.ToList();
        var 回复 = new 事件回复().U8(1, 列.Count);
        foreach (var l in 列)
        {
            var b = Encoding.UTF8.GetBytes(l);
            回复.U8(b.Length).U8([.. b]);
        }
        return 回复.ToArray();
    }

    [Fact]
    public void 第31行挤掉最旧的_小框新的在前_时间不补零_换号后读回()
    {
        using var 夹具 = new 事件夹具 { 现在 = new DateTime(2026, 7, 3, 9, 5, 0) };
        var 消息 = 建(夹具);

        // With room for 30 lines, the 31st add pushes out 行0, so index 0 becomes 行1.
        for (var i = 0; i < 31; i++) 消息.添加聊天信息("行" + i);
        消息.显示小聊天框();

        // A no-break space parts date and time, and 9:05:00 is written 9:5:0 without padding.
        const string 戳 = "【7/3\u00A09:5:0】";
        Assert.Equal(30, 消息.存储的显示列表.Count);
        Assert.Equal(戳 + "行1", 消息.存储的显示列表[0]);
        Assert.Equal([戳 + "行30", 戳 + "行29", 戳 + "行28", 戳 + "行27", 戳 + "行26"], 小框(消息));
        消息.打开大图();
        Assert.True(消息.大图!.ActiveSelf);
        Assert.All(消息.T三十个小大聊天组, t => Assert.True(t.GameObject.ActiveSelf));
        // The large box also runs newest first, so its last slot holds the oldest kept line.
        Assert.Equal(戳 + "行1", 消息.T三十个小大聊天组[29].Value);
        Assert.Equal(消息.存储的显示列表, 夹具.画面.World.Services.SaveStore.Get<List<string>>(显示键));

        var 又一个 = 建(夹具);
        Assert.Same(又一个, 世界消息C.instance);
        Assert.Equal(消息.存储的显示列表, 又一个.存储的显示列表);
    }

    [Fact]
    public void 大框只显示已有的行_小框多出的格子保留原字()
    {
        using var 夹具 = new 事件夹具();
        var 消息 = 建(夹具);
        // One added line fills slot 0 only; old text in slot 3 shows whether unused small slots
        // are left alone.
        消息.T五个小聊天组[3].Value = "旧";

        消息.高人传授掉落提示();
        消息.打开大图();

        Assert.EndsWith(消息.高人传授模板, 消息.T五个小聊天组[0].Value, StringComparison.Ordinal);
        Assert.Equal("旧", 消息.T五个小聊天组[3].Value);
        Assert.Equal([true, false], 消息.T三十个小大聊天组.Take(2).Select(t => t.GameObject.ActiveSelf));
    }

    [Fact]
    public void 钩子通到跑马栏_空模块名不加_页面销毁后交回()
    {
        using var 夹具 = new 事件夹具();
        var 消息 = 建(夹具);

        世界消息钩子.添加引导结束文字();
        世界消息钩子.新模块解锁提示("");
        世界消息钩子.新模块解锁提示("论剑");

        // The guide hook adds two lines, the empty module name none and the named one a third.
        // Cutting after '】' drops the time stamp.
        Assert.Equal([消息.引导后文字1, 消息.引导后文字2, "宗主管家:宗门升级,新玩法[ 论剑 ]已解锁"],
            消息.存储的显示列表.Select(l => l[(l.IndexOf('】') + 1)..]));
        Assert.EndsWith("[ 论剑 ]已解锁", 小框(消息)[0], StringComparison.Ordinal);

        消息.GameObject.Parent!.Destroy();
        夹具.画面.主机.Step();
        Assert.Null(世界消息C.instance);
        // With the page gone the hook must not reach the old ticker, whose list stays at three
        // lines.
        世界消息钩子.添加引导结束文字();
        Assert.Equal(3, 消息.存储的显示列表.Count);
    }

    [Fact]
    public void 周一报名提醒只加一次_侠客行与郡主出游按今日活动()
    {
        // 16 March 2026 is a Monday, which brings the sign-up reminder; the fixture's default date
        // is a Sunday.
        using var 夹具 = new 事件夹具 { 现在 = new DateTime(2026, 3, 16, 8, 0, 0) };
        // The reply goes straight to its handler, and before 建, because the reminders are already
        // in the list when 建 returns.
        活动工具C.今日活动列表返回处理(new 事件回复().U8(1).I16(0).U8(1, 1, 0, 0, 0, 0).ToArray());

        var 消息 = 建(夹具);
        // The second ticker loads the saved lines again; still finding three shows that reminders
        // already there are not repeated.
        建(夹具);

        var 文本 = 世界消息C.instance!.存储的显示列表.Select(l => l[(l.IndexOf('】') + 1)..]).ToList();
        Assert.Equal([消息.侠客行模板, 消息.郡主出游领奖模板, 消息.荣耀之巅报名模板], 文本);
    }

    [Fact]
    public void 读取传音_60行留最新50_显示留30_都存下_别家的字照原样()
    {
        using var 夹具 = new 事件夹具();
        // The length 11 is the code, the 8 key bytes and two zero bytes.
        var 设回复 = 夹具.可变回复(172, null, 11);
        var 消息 = 建(夹具);
        var 行 = Enumerable.Range(0, 59).Select(i => "传音" + i).Append("<color=#FF0000>红</color>").ToList();
        设回复(传音回复(行));

        消息.刷新传音方法();

        Assert.Equal([172, .. 事件夹具.键, 0, 0], Assert.Single(夹具.请求()));
        // Of 60 lines the newest 50 are kept, from 传音10 on; the display list takes the newest 30,
        // from 传音30 on.
        Assert.Equal(行.Skip(10), 消息.世界聊天List);
        Assert.Equal(30, 消息.存储的显示列表.Count);
        Assert.EndsWith("传音30", 消息.存储的显示列表[0], StringComparison.Ordinal);
        Assert.Equal(行.Skip(10), 夹具.画面.World.Services.SaveStore.Get<List<string>>("10086007聊天存储"));
        Assert.EndsWith("<color=#FF0000>红</color>", 消息.T五个小聊天组[0].Value, StringComparison.Ordinal);
        // Literal keeps a colour tag in another player's line as plain characters instead of
        // styling the text.
        Assert.True(消息.T五个小聊天组[0].Literal);

        // After the saved copy is deleted, an empty reply still writes 50 lines, so the save comes
        // from the lines held in memory.
        夹具.画面.World.Services.SaveStore.Delete("10086007聊天存储");
        设回复(传音回复([]));
        消息.刷新传音方法();
        Assert.Equal(50, 夹具.画面.World.Services.SaveStore.Get<List<string>>("10086007聊天存储")!.Count);
    }

    /// <summary>
    /// No reply and a broken reply both prompt, while status 0 stays silent even with a line behind
    /// it. In the broken one the second line claims 5 bytes but has 1, and the good first line is
    /// dropped too.
    /// </summary>
    public static TheoryData<byte[]?, string[]> 读取失败 => new()
    {
        { null, ["刷新传音失败!"] },
        { [0, 1, 1, 65], [] },
        { [1, 2, 1, 65, 5, 66], ["刷新传音失败!"] },
    };

    [Theory]
    [MemberData(nameof(读取失败))]
    public void 读取失败不动列表(byte[]? 回复, string[] 提示)
    {
        using var 夹具 = new 事件夹具();
        夹具.可变回复(172, null, 11, 回复);
        var 消息 = 建(夹具);
        消息.添加聊天信息("原有");

        消息.刷新传音方法();
        夹具.画面.主机.Step();

        Assert.Single(消息.存储的显示列表);
        Assert.Empty(消息.世界聊天List);
        Assert.False(夹具.画面.World.Services.SaveStore.Has("10086007聊天存储"));
        Assert.Equal(提示, 夹具.显示的提示());
    }

    [Fact]
    public void 传音框只收50字()
    {
        using var 夹具 = new 事件夹具();
        var 消息 = 建(夹具);

        // One character over the limit is cut off; the rest of the text stays.
        消息.传音输入框!.Text = new string('传', 世界消息C.传音长度上限 + 1);

        Assert.Equal(new string('传', 世界消息C.传音长度上限), 消息.传音输入框.Text);
    }

    /// <summary>
    /// Each row fails one check and passes the other, so the prompt names the check that stopped
    /// the sending.
    /// </summary>
    [Theory]
    [InlineData("", 1, "传音内容不能为空")]
    [InlineData("有话要说", 0, "千里传音令不足")]
    public void 发送前的检查按序_不发请求(string 文本, int 令, string 提示)
    {
        using var 夹具 = new 事件夹具();
        背包测试表.重置();
        if (令 > 0) 背包测试表.装入("31:" + 令);
        var 消息 = 建(夹具);
        消息.传音输入框!.Text = 文本;

        消息.发送传音方法();
        夹具.画面.主机.Step();

        Assert.Empty(夹具.请求());
        Assert.Equal([提示], 夹具.显示的提示());
        背包config.重置();
        背包物品表.重置();
    }

    /// <summary>
    /// Status 1 closes the page without a prompt. Any other outcome here leaves it open, and the
    /// unlisted status 7 does so silently.
    /// </summary>
    public static TheoryData<byte[]?, string[], bool> 发送回复 => new()
    {
        { [1], [], false },
        { [101], ["传音内容存在敏感词!"], true },
        { [7], [], true },
        { null, ["传音失败!"], true },
    };

    [Theory]
    [MemberData(nameof(发送回复))]
    public void 五十字发出_回复决定提示与页面(byte[]? 回复, string[] 提示, bool 页面开着)
    {
        using var 夹具 = new 事件夹具();
        背包测试表.重置();
        背包测试表.装入("31:2");
        // Eight times six characters plus two makes exactly 50; at 3 UTF-8 bytes each that is 150,
        // which still fits the length byte.
        var 文本 = string.Concat(Enumerable.Repeat("传音测试五个", 8)) + "最后";
        Assert.Equal(50, 文本.Length);
        夹具.可变回复(173, null, null, 回复);
        // A successful send triggers a fresh read, and this line shows that it happened.
        夹具.可变回复(172, null, 11, 传音回复(["回来了"]));
        var 消息 = 建(夹具);
        消息.打开传音页面();
        消息.传音输入框!.Text = 文本;

        消息.发送传音方法();
        夹具.画面.主机.Step();

        var 字节 = Encoding.UTF8.GetBytes(文本);
        Assert.Equal([173, .. 事件夹具.键, (byte)字节.Length, .. 字节, 0], 夹具.请求().First());
        Assert.Equal(提示, 夹具.显示的提示());
        Assert.Equal(页面开着, 消息.传音页面!.ActiveSelf);
        Assert.Equal(页面开着 ? [] : ["回来了"], 消息.世界聊天List);
        // The count stays at 2 even after success: sending does not deduct the token from the
        // local bag.
        Assert.Equal(2, 背包config.获取道具数量(31));
        背包config.重置();
        背包物品表.重置();
    }

    [Fact]
    public void 世界聊天按钮只提示()
    {
        using var 夹具 = new 事件夹具();
        var 消息 = 建(夹具);
        消息.GameObject.FindDeep("世界聊天按钮")!.GetComponent<Button>()!.OnClick.Invoke();
        夹具.画面.主机.Step();
        Assert.Equal(["暂未开放"], 夹具.显示的提示());
        Assert.Empty(消息.存储的显示列表);
    }
}

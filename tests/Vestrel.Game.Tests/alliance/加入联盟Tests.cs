/*
 * Drives the alliance page of a player who has no alliance, by pressing its buttons against
 * scripted replies: 161 founds an alliance, 255/127 fetches a batch to browse, 169 applies, and
 * 160 is the alliance information the page reads on opening and again after a founding or an
 * application. Tests compare the requests, the hints and the visible view, and also the static
 * lists in 联盟Data and the balances in 资源管理器. Since a scripted reply stays until it is replaced,
 * the order of scripting and pressing decides which read gets which answer.
 */
using System.Text;
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>Without an alliance: founding one, browsing the batches and applying.</summary>
[Collection(静态状态集合.名称)]
public sealed class 加入联盟Tests
{
    /// <summary>
    /// Opening the page already asks 160. Draining that request here makes Requests[0] in a test
    /// the first request the test itself causes.
    /// </summary>
    private static 联盟夹具 无联盟()
    {
        var 夹具 = new 联盟夹具();
        夹具.回复(160, 联盟夹具.无联盟资源());
        夹具.打开();
        夹具.取请求();
        return 夹具;
    }

    /// <summary>
    /// Writes a browse reply: the row count, then the rows, with the other fields fixed. The U8 of
    /// 3 comes out as "VIP3" on the row, and the leader's name carries tags to show that they stay
    /// plain text. No rows gives a valid empty batch.
    /// </summary>
    private static byte[] 浏览(params (int id, string 名)[] 行)
    {
        var r = new 回复构造().U8(行.Length);
        foreach (var (id, 名) in 行) r.I32(id).I16(2).I16(7).文本(名).文本("<b>盟主</b>").U8(40).U8(3).文本("一起修仙");
        return r.字节();
    }

    private static void 输入名字(联盟夹具 夹具, string 名字)
    {
        夹具.点("创建联盟按钮");
        夹具.物体("Input联盟名字").GetComponent<InputField>()!.Text = 名字;
    }

    /// <summary>
    /// The two currencies count together: 150 + 50 reaches 200 and is sent, 150 + 49 = 199 is
    /// stopped on the client with no request.
    /// </summary>
    [Theory]
    [InlineData(150, 50, true)]
    [InlineData(150, 49, false)]
    public void 创建需要两种灵石合计200(int 元宝, int 金叶子, bool 发送)
    {
        using var 夹具 = 无联盟();
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子;
        输入名字(夹具, "青云");

        夹具.点("确认创建联盟按钮");

        Assert.Equal(发送 ? ["161"] : [], 夹具.取请求());
        // The stand-in has no founding scripted, so a sent request is refused, and says so.
        Assert.Equal(发送 ? [联盟C.创建失败提示] : ["灵石不足!"], 夹具.提示());
    }

    [Fact]
    public void 创建成功_换到成员视图并记下余额()
    {
        using var 夹具 = 无联盟();
        输入名字(夹具, "青云");
        夹具.回复(161, new 回复构造().I32(0).U8(1).U8(0).I32(120).I32(80).字节());
        // Replaced after the page has opened, so that the read following the founding finds the
        // player a member and switches the view.
        夹具.回复(160, 联盟夹具.成员资源(联盟id: 31, 名字: "青云", 人数: 1));

        夹具.点("确认创建联盟按钮");

        // The name is sent as UTF-8: two Han characters of three bytes each fill payload bytes 10
        // to 15.
        Assert.Equal(Encoding.UTF8.GetBytes("青云"), 夹具.服务器.Requests[0].Payload[10..16]);
        Assert.Equal(17, 夹具.服务器.Requests[0].Length);
        Assert.Equal(["161", "160"], 夹具.取请求());
        Assert.True(夹具.显示中("联盟UI"));
        Assert.Equal((120, 80), (资源管理器.元宝, 资源管理器.金叶子));
        Assert.Equal(31, 夹具.页面.联盟ID);
        Assert.Equal("1/12", 夹具.文本("T联盟人数"));
    }

    /// <summary>
    /// The eight-byte reply begins like a success but breaks off inside the first balance. It has
    /// to count as a failure as a whole, so the 300 set beforehand must survive it.
    /// </summary>
    [Theory]
    [InlineData(null, "创建失败!")]
    [InlineData(new byte[] { 1, 0, 0, 0, 0, 1, 0, 120 }, "创建失败!")]
    [InlineData(new byte[] { 0 }, "创建失败!")]
    [InlineData(new byte[] { 2 }, "该宗盟名字已被使用")]
    [InlineData(new byte[] { 3 }, "已加入宗盟,不能再创建")]
    [InlineData(new byte[] { 4 }, "灵石不足!")]
    [InlineData(new byte[] { 5 }, "宗盟名字只能是汉字")]
    public void 创建失败_不动账本与视图_说明原因(byte[]? 回复, string? 提示)
    {
        using var 夹具 = 无联盟();
        资源管理器.元宝 = 300;
        输入名字(夹具, "青云");
        夹具.回复(161, 回复);

        夹具.点("确认创建联盟按钮");

        // Refused as a member already, the page reads the alliance again (not answered with one here, so the view stays).
        Assert.Equal(回复 is [联盟C.创建已有联盟] ? ["161", "160"] : ["161"], 夹具.取请求());
        Assert.Equal(提示, 夹具.提示().FirstOrDefault());
        Assert.Equal(300, 资源管理器.元宝);
        Assert.True(夹具.显示中("加入联盟UI"));
        Assert.False(夹具.显示中("联盟UI"));
    }

    [Fact]
    public void 空名字与非汉字不发送()
    {
        using var 夹具 = 无联盟();
        夹具.点("创建联盟按钮");
        var 框 = 夹具.物体("Input联盟名字").GetComponent<InputField>()!;
        // Typed through the input path, the Latin letters, digits, space and mark are all dropped
        // by the box itself. The press therefore meets an empty name, and one hint covers both
        // cases.
        框.OnTextInput("abc 12!");

        夹具.点("确认创建联盟按钮");

        Assert.Equal("", 框.Text);
        Assert.Empty(夹具.取请求());
        Assert.Equal([联盟C.请输入名字提示], 夹具.提示());
    }

    [Fact]
    public void 浏览_首次请求之后只显示面板()
    {
        using var 夹具 = 无联盟();
        夹具.子码回复(127, 浏览((5, "<color=red>归元</color>"), (-1, "天机阁")));

        夹具.点("加入联盟按钮");

        Assert.True(夹具.显示中("加入联盟面板"));
        Assert.Equal(["255/127"], 夹具.取请求());
        Assert.Equal(2, 夹具.行("加入联盟列表").Count);
        Assert.Equal("<color=red>归元</color>", 夹具.行文本("加入联盟列表", 0, "联盟name"));
        // Literal keeps a name chosen by a player from being read as markup, so its colour tags
        // appear as characters.
        Assert.True(夹具.行("加入联盟列表")[0].FindDeep("联盟name")!.GetComponent<Text>()!.Literal);
        Assert.Equal("<b>盟主</b>", 夹具.行文本("加入联盟列表", 0, "盟主名字"));
        Assert.Equal("/13", 夹具.行文本("加入联盟列表", 0, "联盟人数上限"));
        Assert.Equal("VIP3", 夹具.行文本("加入联盟列表", 1, "T盟主VIP"));

        // Closing and reopening shows the batch already held. A new one is fetched by the button
        // for changing the batch.
        夹具.点("退出加入联盟面板");
        夹具.点("加入联盟按钮");

        Assert.True(夹具.显示中("加入联盟面板"));
        Assert.Empty(夹具.取请求());
    }

    /// <summary>
    /// The last reply announces one row and ends in the middle of it. The rows must be read
    /// completely before they replace the list, or alliance 5 would be lost here.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 1, 5, 0, 0, 0, 2, 0 })]
    public void 浏览失败_保留上一批(byte[]? 回复)
    {
        using var 夹具 = 无联盟();
        夹具.子码回复(127, 浏览((5, "归元")));
        夹具.点("加入联盟按钮");
        夹具.子码回复(127, 回复);

        夹具.点("换一批联盟按钮");

        Assert.Equal(["资源获取失败!"], 夹具.提示());
        Assert.Equal([5], 联盟Data.联盟列表newList.Select(r => r.联盟id));
    }

    /// <summary>
    /// Zero rows in a successful reply is an answer, not a failure: the old batch goes, no error is
    /// expected, and the change counts towards the limit.
    /// </summary>
    [Fact]
    public void 换一批_空批清空列表()
    {
        using var 夹具 = 无联盟();
        夹具.子码回复(127, 浏览((5, "归元")));
        夹具.点("加入联盟按钮");
        夹具.子码回复(127, 浏览());

        夹具.点("换一批联盟按钮");

        Assert.Empty(联盟Data.联盟列表newList);
        Assert.Empty(夹具.行("加入联盟列表"));
        Assert.Equal(1, 夹具.页面.换一批联盟次数);
    }

    [Fact]
    public void 换一批_每五次后一分钟内拒绝()
    {
        using var 夹具 = 无联盟();
        夹具.子码回复(127, 浏览((5, "归元")));
        夹具.点("加入联盟按钮");
        夹具.取请求();

        // Presses one to five are sent; the sixth is refused with a hint and leaves the counter at
        // 5. After a minute the next press is sent and makes it 6.
        for (var i = 0; i < 6; i++) 夹具.点("换一批联盟按钮");

        Assert.Equal(5, 夹具.取请求().Count);
        Assert.Equal(["宗主,点太快会伤及屏幕哦"], 夹具.提示());
        Assert.Equal(5, 夹具.页面.换一批联盟次数);

        夹具.画面.主机.Advance(60f, 0.25f);
        夹具.点("换一批联盟按钮");

        Assert.Equal(["255/127"], 夹具.取请求());
        Assert.Equal(6, 夹具.页面.换一批联盟次数);
    }

    /// <summary>The browse list of alliance 5 and an NPC alliance, with 169 answered by status 1 and 160 as given.</summary>
    private static 联盟夹具 浏览中(byte[] 申请后资源)
    {
        var 夹具 = 无联盟();
        夹具.子码回复(127, 浏览((5, "归元"), (-1, "天机阁")));
        夹具.点("加入联盟按钮");
        夹具.回复(169, [1]);
        // Set after the page has opened and the list is shown, so this answers the read that
        // follows an application, not the opening.
        夹具.回复(160, 申请后资源);
        夹具.取请求();
        return 夹具;
    }

    private static bool 标着(联盟夹具 夹具, int 行, string 名) => 夹具.行("加入联盟列表")[行].FindDeep(名)!.ActiveSelf;

    [Fact]
    public void 从行申请_盟主待审批时标记已申请_再申请与NPC不发送()
    {
        using var 夹具 = 浏览中(联盟夹具.无联盟资源(5, 5));

        夹具.点行("加入联盟列表", 0, "申请联盟");

        // The leader may decide at once: the page reads the alliance again to learn what became of the application.
        Assert.Equal(联盟请求.申请(5), 夹具.服务器.Requests[0].Payload);
        Assert.Equal(["169", "160"], 夹具.取请求().Take(2));
        Assert.True(标着(夹具, 0, "已申请"));
        Assert.False(标着(夹具, 0, "已拒绝"));
        Assert.False(标着(夹具, 1, "已申请"));

        // Both presses end on the client: alliance 5 is still waiting for its leader, and the
        // second row has the NPC id -1.
        夹具.点行("加入联盟列表", 0, "申请联盟");
        夹具.点行("加入联盟列表", 1, "申请联盟");

        Assert.Empty(夹具.取请求());
        Assert.Equal([联盟C.申请成功提示, 联盟C.待审批提示, "无法申请NPC宗盟"], 夹具.提示());
        Assert.Equal([5], 联盟Data.当前申请的联盟list);
    }

    /// <summary>
    /// The reply to 169 just confirms that the application arrived; the outcome comes from reading
    /// 160 again. If 160 still lists the alliance, the application is pending; here it lists none
    /// and the player has no alliance, so the page concludes that the leader refused.
    /// </summary>
    [Fact]
    public void 申请后盟主当即拒绝_告知并标记已拒绝_再申请说明不发送()
    {
        using var 夹具 = 浏览中(联盟夹具.无联盟资源());

        夹具.点行("加入联盟列表", 0, "申请联盟");
        夹具.取请求();
        夹具.点行("加入联盟列表", 0, "申请联盟");

        Assert.Empty(夹具.取请求());
        Assert.Equal([联盟C.盟主拒绝提示, 联盟C.盟主已拒绝提示], 夹具.提示());
        Assert.True(标着(夹具, 0, "已拒绝"));
        Assert.False(标着(夹具, 0, "已申请"));
        Assert.Empty(联盟Data.当前申请的联盟list);
        Assert.True(夹具.显示中("加入联盟UI"));
    }

    /// <summary>
    /// The third outcome: 160 now describes the player as a member of alliance 5, so the page
    /// announces the acceptance and changes to the member view.
    /// </summary>
    [Fact]
    public void 申请后盟主当即收下_告知并显示宗盟()
    {
        using var 夹具 = 浏览中(联盟夹具.成员资源(联盟id: 5, 名字: "归元", 盟主: 42));

        夹具.点行("加入联盟列表", 0, "申请联盟");

        Assert.Equal([联盟C.盟主同意提示], 夹具.提示());
        Assert.Equal(5, 夹具.页面.联盟ID);
        Assert.True(夹具.显示中("联盟UI"));
        Assert.False(夹具.显示中("加入联盟UI"));
    }

    /// <summary>
    /// No reply, 0 and the unknown status 9 share the general hint. A status saying the leader has
    /// already refused also marks the row, although this application failed.
    /// </summary>
    [Theory]
    [InlineData(null, 联盟C.申请失败提示, null)]
    [InlineData(new byte[] { 0 }, 联盟C.申请失败提示, null)]
    [InlineData(new byte[] { 9 }, 联盟C.申请失败提示, null)]
    [InlineData(new byte[] { 联盟C.申请待审批 }, 联盟C.待审批提示, null)]
    [InlineData(new byte[] { 联盟C.申请已被拒绝 }, 联盟C.盟主已拒绝提示, "已拒绝")]
    public void 申请失败_不记下申请_说明原因(byte[]? 回复, string 提示, string? 标记)
    {
        using var 夹具 = 无联盟();
        夹具.子码回复(127, 浏览((5, "归元")));
        夹具.点("加入联盟按钮");
        夹具.回复(169, 回复);

        夹具.点行("加入联盟列表", 0, "申请联盟");

        Assert.Equal([提示], 夹具.提示());
        Assert.Empty(联盟Data.当前申请的联盟list);
        Assert.False(标着(夹具, 0, "已申请"));
        Assert.Equal(标记 == "已拒绝", 标着(夹具, 0, "已拒绝"));
    }

    /// <summary>
    /// One-key apply sends to the first two rows only, past NPC alliances, those applied to and
    /// those whose leader refused (the third row would take it); when it sends nothing it says why.
    /// </summary>
    [Theory]
    [InlineData(-1, 6, 6, false, 0, "无法申请NPC宗盟")]
    [InlineData(5, 6, 0, false, 2, null)]
    [InlineData(5, null, 0, false, 1, null)]
    [InlineData(5, 6, 0, true, 0, 联盟C.盟主已拒绝提示)]
    public void 一键申请前两行_未送出时说明原因(int 首行, int? 次行, int 已申请, bool 前两行已拒绝, int 发出, string? 未送提示)
    {
        using var 夹具 = new 联盟夹具();
        夹具.回复(160, 已申请 == 0 ? 联盟夹具.无联盟资源() : 联盟夹具.无联盟资源(0, 已申请));
        夹具.打开();
        夹具.子码回复(127, 次行 is { } b ? 浏览((首行, "甲"), (b, "乙"), (8, "丙")) : 浏览((首行, "甲")));
        夹具.点("加入联盟按钮");
        // With 169 accepting, the reply to 160 has to grow with the applications sent: an alliance
        // missing from it would be taken as refused, and the hints would differ.
        夹具.回复(169, [1]);
        // After each application the leader has still to decide: 160 lists every alliance applied to.
        夹具.服务器.On(160, null, 10, _ => Vestrel.Wire.WireReply.Gzip(联盟夹具.无联盟资源(0,
            [已申请, .. 夹具.服务器.Requests.Where(r => r.Payload[0] == 联盟请求.申请码).Select(r => BitConverter.ToInt32(r.Payload, 9))])));
        夹具.取请求();
        if (前两行已拒绝) 联盟Data.拒绝了申请的联盟list.AddRange([首行, 次行!.Value]);

        // For rows -1 and 6 with 6 already applied to, nothing is left to send and the NPC hint
        // appears. For 5 and 6 both go out, and 8 in the third row stays untouched.
        夹具.点("一键申请按钮");

        // An application carries its code in payload byte 0 and the alliance id as an Int32 from
        // byte 9.
        var 请求 = 夹具.服务器.Requests.Where(r => r.Payload[0] == 联盟请求.申请码).Select(r => BitConverter.ToInt32(r.Payload, 9)).ToList();
        Assert.Equal(发出, 请求.Count);
        Assert.DoesNotContain(8, 请求);
        Assert.Equal(未送提示 is null ? Enumerable.Repeat(联盟C.申请成功提示, 发出) : [未送提示], 夹具.提示());
    }
}

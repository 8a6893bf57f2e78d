/*
 * Tests the members panel and what its buttons do. 成员面板 opens it for the leader or an ordinary
 * member with three fixed rows: 0 is id 55, 1 is the player, 2 is id 77 with an empty name. An
 * action test scripts the reply for its sub-code (35 leave, 36 expel, 37 dissolve, 38 notice, 39
 * impeach), presses the row button and then the confirm button; with no reply scripted, the action
 * fails. Outcomes are checked on the page, in the request log and in the static 联盟Data.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The members panel: the list, leave, dissolve, expel, impeach, lineups and the notice.</summary>
[Collection(静态状态集合.名称)]
public sealed class 成员Tests
{
    private const long 盟主 = 55;

    /// <summary>The page of a member alliance (leader 55 unless the player leads) with its members panel open.</summary>
    private static 联盟夹具 成员面板(bool 自己是盟主, int 可弹劾 = 1, DateTime? 时刻 = null)
    {
        var 夹具 = new 联盟夹具();
        // The clock is set before the page opens, so the whole test runs on the given day.
        if (时刻 is { } t) 夹具.现在 = t;
        var 领袖 = 自己是盟主 ? 联盟夹具.玩家key : 盟主;
        夹具.回复(160, 联盟夹具.成员资源(盟主: 领袖, 人数: 3));
        夹具.回复(168, new 回复构造().I16(0).字节());
        // The rows keep their order whoever leads, so index 1 is the player's row for both leaving
        // and dissolving. When the player leads, id 55 is just another member despite its name.
        夹具.子码回复(34, 成员(可弹劾, (盟主, "<i>掌门</i>", 0), (联盟夹具.玩家key, "我", 7), (77, "", -1)));
        夹具.打开();
        夹具.点("成员按钮");
        夹具.取请求();
        return 夹具;
    }

    private static byte[] 成员(int 可弹劾, params (long id, string 名, int 排名)[] 行)
    {
        var r = new 回复构造().I16(行.Length);
        foreach (var (id, 名, 排名) in 行) r.I64(id).I16(20).I32(300).I16(排名).文本(名);
        // The impeachment flag follows the rows, so it is present even when the list is empty, and
        // it is the last byte of the reply.
        return r.U8(可弹劾).字节();
    }

    /// <summary>
    /// Joins the row's active switches in this order; a row that offers no action gives "".
    /// </summary>
    private static string 行开关(联盟夹具 夹具, int i) =>
        string.Join(",", new[] { "解散", "退出", "除名", "弹劾" }.Where(p => 夹具.行("成员列表")[i].FindDeep(p)!.ActiveSelf));

    [Fact]
    public void 成员列表_行文字与盟主看到的开关()
    {
        using var 夹具 = 成员面板(自己是盟主: true);

        Assert.True(夹具.显示中("成员面板"));
        Assert.Equal(3, 夹具.行("成员列表").Count);
        Assert.Equal("<i>掌门</i>", 夹具.行文本("成员列表", 0, "成员名字"));
        Assert.True(夹具.行("成员列表")[0].FindDeep("成员名字")!.GetComponent<Text>()!.Literal);
        Assert.Equal("", 夹具.行文本("成员列表", 2, "成员名字"));
        Assert.Equal("暂无排名", 夹具.行文本("成员列表", 2, "成员论剑排名"));
        Assert.Equal("7", 夹具.行文本("成员列表", 1, "成员论剑排名"));
        // The leader can dissolve on his own row and expel on the others, row 0 included.
        Assert.Equal(("除名", "解散", "除名"), (行开关(夹具, 0), 行开关(夹具, 1), 行开关(夹具, 2)));
    }

    [Fact]
    public void 空成员列表读弹劾开关_失败时保留旧列表()
    {
        using var 夹具 = 成员面板(自己是盟主: false);
        夹具.子码回复(34, new 回复构造().I16(0).U8(0).字节());
        夹具.点("退出成员面板");
        夹具.点("成员按钮");

        Assert.Empty(联盟Data.联盟成员List);
        Assert.Equal(0, 联盟Data.是否可弹劾);

        夹具.子码回复(34, 成员(1, (盟主, "掌门", 0)));
        夹具.点("退出成员面板");
        夹具.点("成员按钮");
        // Cutting the last byte removes just the flag: both rows are whole, yet the reply must be
        // refused entirely. Member 9 may not appear, and the flag 1 from the good reply before it
        // must survive.
        夹具.子码回复(34, 成员(1, (盟主, "掌门", 0), (9, "客", 0))[..^1]);
        夹具.点("退出成员面板");
        夹具.点("成员按钮");

        Assert.Equal(["宗盟成员列表返回失败!"], 夹具.提示());
        Assert.True(夹具.显示中("成员面板"));
        Assert.Equal([盟主], 联盟Data.联盟成员List.Select(m => m.成员id));
        Assert.Equal(1, 联盟Data.是否可弹劾);
    }

    /// <summary>2026-03-16 is a Monday; each confirm button is pressed as it stands, with no reply scripted.</summary>
    [Theory]
    [InlineData(16, "确认退出联盟按钮", "255/35", "退出宗盟失败!")]
    [InlineData(17, "确认解散联盟按钮", "255/37", "解散宗盟失败!")]
    [InlineData(18, "确认除名按钮", "255/36", "除名失败!")]
    [InlineData(19, "确认退出联盟按钮", "255/35", "退出宗盟失败!")]
    [InlineData(21, "确认解散联盟按钮", "255/37", "解散宗盟失败!")]
    [InlineData(22, "确认除名按钮", "255/36", "除名失败!")]
    public void 周一到周三不能退出解散除名_弹劾不受限(int 日, string 确认, string 请求, string 失败)
    {
        using var 夹具 = 成员面板(自己是盟主: false, 时刻: new DateTime(2026, 3, 日, 12, 0, 0));
        // The 16th to the 18th are Monday to Wednesday, when leaving, dissolving and expelling are
        // blocked without a request.
        var 盟战期间 = 日 <= 18;

        // The handler is invoked directly, with no row button first, so the weekday rule is tested
        // at the confirm step itself.
        夹具.物体(确认).GetComponent<Button>()!.OnClick.Invoke();
        夹具.物体("确认弹劾按钮").GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(盟战期间 ? ["255/39"] : [请求, "255/39"], 夹具.取请求());
        Assert.Equal([盟战期间 ? "盟战期间周一到周三无法进行此项操作" : 失败, "弹劾失败!"], 夹具.提示());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 退出或解散成功_回到加入视图(bool 解散)
    {
        using var 夹具 = 成员面板(自己是盟主: 解散);
        夹具.子码回复(解散 ? (byte)37 : (byte)35, [1]);

        夹具.点行("成员列表", 1, 解散 ? "解散按钮" : "退出按钮");
        夹具.点(解散 ? "确认解散联盟按钮" : "确认退出联盟按钮");

        Assert.Equal(0, 夹具.页面.联盟ID);
        Assert.True(夹具.显示中("加入联盟UI"));
        Assert.False(夹具.物体("成员面板").ActiveSelf);
        Assert.False(夹具.物体(解散 ? "解散联盟确认面板" : "退出联盟确认面板").ActiveSelf);
        // Leaving sets 联盟ID to 0 but does not empty the static member list, so the list's length
        // does not tell whether the player is in an alliance.
        Assert.Equal(3, 联盟Data.联盟成员List.Count);
    }

    [Theory]
    [InlineData(35, "退出按钮", "确认退出联盟按钮", "退出联盟确认面板", "退出宗盟失败!", false)]
    [InlineData(37, "解散按钮", "确认解散联盟按钮", "解散联盟确认面板", "解散宗盟失败!", true)]
    public void 退出或解散失败_确认面板留着(int 子码, string 行按钮, string 确认, string 面板, string 提示, bool 自己是盟主)
    {
        using var 夹具 = 成员面板(自己是盟主);
        夹具.子码回复((byte)子码, [0]);

        夹具.点行("成员列表", 1, 行按钮);
        夹具.点(确认);

        Assert.Equal([提示], 夹具.提示());
        Assert.True(夹具.显示中(面板));
        // A refused request leaves the alliance id at the fixture's 9, so the player still belongs
        // and can try again from the open panel.
        Assert.Equal(9, 夹具.页面.联盟ID);
    }

    [Fact]
    public void 除名成功_去掉一行且不重读()
    {
        using var 夹具 = 成员面板(自己是盟主: true);
        夹具.子码回复(36, [1]);

        夹具.点行("成员列表", 2, "除名按钮");
        夹具.点("确认除名按钮");

        // Exactly one request means the row was taken out of the local list, and the count went
        // from 3 to 2 without a second read through 34.
        Assert.Equal(联盟请求.除名(77), Assert.Single(夹具.服务器.Requests).Payload);
        Assert.Equal(2, 夹具.行("成员列表").Count);
        Assert.Equal("2/12", 夹具.文本("T联盟人数"));
        Assert.False(夹具.物体("除名成员确认面板").ActiveSelf);
    }

    [Fact]
    public void 除名失败_什么都不变()
    {
        using var 夹具 = 成员面板(自己是盟主: true);

        夹具.点行("成员列表", 2, "除名按钮");
        夹具.点("确认除名按钮");

        Assert.Equal(["除名失败!"], 夹具.提示());
        Assert.Equal(3, 联盟Data.联盟成员List.Count);
        Assert.Equal("3/12", 夹具.文本("T联盟人数"));
        Assert.True(夹具.显示中("除名成员确认面板"));
    }

    [Fact]
    public void 弹劾成功_自己成为盟主后行开关跟着变()
    {
        using var 夹具 = 成员面板(自己是盟主: false);
        Assert.Equal(("弹劾", "退出", ""), (行开关(夹具, 0), 行开关(夹具, 1), 行开关(夹具, 2)));
        // The reply carries the id of the new leader. Here it is the player's own key, which turns
        // the player into the leader and changes the switches in each row.
        夹具.子码回复(39, new 回复构造().I64(联盟夹具.玩家key).字节());

        夹具.点行("成员列表", 0, "弹劾按钮");
        夹具.点("确认弹劾按钮");

        Assert.Equal(联盟夹具.玩家key, 联盟Data.联盟盟主ID);
        Assert.False(夹具.物体("弹劾盟主确认面板").ActiveSelf);
        Assert.Equal(("除名", "解散", "除名"), (行开关(夹具, 0), 行开关(夹具, 1), 行开关(夹具, 2)));
        // The player is told, and the leader's approvals are there at once.
        Assert.Equal([联盟C.弹劾成为盟主提示], 夹具.提示());
        Assert.True(夹具.显示中("审批按钮"));
        // Being leader brings the approvals with it, so the application list is fetched without
        // the page being reopened.
        Assert.Contains("168", 夹具.取请求());
    }

    /// <summary>
    /// The first reply breaks off inside the leader's id; the second has a whole id behind a
    /// leading 0. Neither may change the leader.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 7, 0, 0 })]
    [InlineData(new byte[] { 0, 7, 0, 0, 0, 0, 0, 0, 0 })]
    public void 弹劾失败_盟主不变(byte[] 回复)
    {
        using var 夹具 = 成员面板(自己是盟主: false);
        夹具.子码回复(39, 回复);

        夹具.点行("成员列表", 0, "弹劾按钮");
        夹具.点("确认弹劾按钮");

        Assert.Equal(["弹劾失败!"], 夹具.提示());
        Assert.Equal(盟主, 联盟Data.联盟盟主ID);
        Assert.True(夹具.显示中("弹劾盟主确认面板"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 阵容按钮_按成员读取_读到整份才打开阵容详情(bool 读到)
    {
        using var 夹具 = 成员面板(自己是盟主: false);
        夹具.画面.登记模块("通用阵容详情");
        // Decides whether the fixture reports the lineup as fully read. The request for it is
        // recorded either way, but the detail window may open only on true.
        夹具.阵容读到 = 读到;

        夹具.点行("成员列表", 0, "阵容按钮");

        Assert.Equal([盟主 + ":<i>掌门</i>"], 夹具.查看的阵容);
        Assert.Equal(读到, 夹具.画面.管理器.UI已打开字典.TryGetValue("通用阵容详情", out var 界面) && 界面.ActiveSelf);
        Assert.True(夹具.显示中("成员面板"));
    }

    [Fact]
    public void 只有盟主能改公告()
    {
        using var 夹具 = 成员面板(自己是盟主: false);

        夹具.点("联盟公告按钮");

        Assert.Equal(["只有盟主可以修改公告"], 夹具.提示());
        Assert.False(夹具.物体("修改联盟公告面板").ActiveSelf);
    }

    /// <summary>The field stops at 50 characters, so a longer text is sent as its first 50.</summary>
    [Theory]
    [InlineData(50)]
    [InlineData(51)]
    [InlineData(0)]
    public void 公告不超过50字(int 字数)
    {
        using var 夹具 = 成员面板(自己是盟主: true);
        夹具.子码回复(38, [1]);
        // The expected text is cut the way the field cuts it: 51 characters give 50, and 0 gives
        // an empty notice, which is sent as well.
        var 公告 = new string('道', Math.Min(字数, 联盟C.公告最长));
        夹具.点("联盟公告按钮");
        夹具.物体("Inp_修改公告").GetComponent<InputField>()!.Text = new string('道', 字数);

        夹具.点("确认修改公告按钮");

        Assert.Equal(联盟请求.公告(公告), Assert.Single(夹具.服务器.Requests).Payload);
        Assert.Equal(公告, 夹具.文本("T联盟公告"));
        Assert.False(夹具.物体("修改联盟公告面板").ActiveSelf);
        // Setting up the page again redraws the label, so this shows that the new notice was
        // stored and not merely written on the screen.
        夹具.页面.初始化联盟UI();
        Assert.Equal(公告, 夹具.文本("T联盟公告"));
    }

    [Fact]
    public void 公告失败_面板留着()
    {
        using var 夹具 = 成员面板(自己是盟主: true);
        夹具.点("联盟公告按钮");
        夹具.物体("Inp_修改公告").GetComponent<InputField>()!.Text = "新";

        夹具.点("确认修改公告按钮");

        Assert.Equal(["修改宗盟公告失败!"], 夹具.提示());
        Assert.Equal("同心", 夹具.文本("T联盟公告"));
        Assert.True(夹具.显示中("修改联盟公告面板"));
    }
}

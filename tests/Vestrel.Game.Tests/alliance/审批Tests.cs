/*
 * Tests how the leader handles membership applications against a scripted server. 盟主 scripts the
 * members (160) and the applications (168), opens the approval panel, then empties the request log
 * and the red-dot log, so a test sees just what its own clicks cause. A decision is answered by
 * 170, which a test scripts before it clicks. Results are read from the panel, the requests and
 * the static 联盟Data.申请人List.
 */
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The leader's approvals: the capacity check, approve and refuse, and the red dots.</summary>
[Collection(静态状态集合.名称)]
public sealed class 审批Tests
{
    /// <summary>The leader of a level-1 alliance with the given members and two applications (keys 901 and 902).</summary>
    private static 联盟夹具 盟主(int 人数, int 申请数 = 2)
    {
        var 夹具 = new 联盟夹具();
        夹具.回复(160, 联盟夹具.成员资源(等级: 1, 人数: 人数));
        var 申请 = new 回复构造().I16(申请数);
        // For i = 2 this writes id 902, level 12 and the name "<b>客2</b>", tags included, so a
        // test can show that they arrive unchanged.
        for (var i = 1; i <= 申请数; i++) 申请.I64(900 + i).I16(10 + i).文本("<b>客" + i + "</b>");
        夹具.回复(168, 申请.字节());
        夹具.打开();
        夹具.点("审批按钮");
        夹具.取请求();
        夹具.主页红点.Clear();
        return 夹具;
    }

    [Fact]
    public void 申请列表的行()
    {
        using var 夹具 = 盟主(5);

        Assert.True(夹具.显示中("人员审批面板"));
        Assert.Equal("<b>客2</b>", 夹具.行文本("审批列表", 1, "申请人name"));
        Assert.Equal("12级", 夹具.行文本("审批列表", 1, "等级"));
    }

    [Fact]
    public void 满员拒绝同意_仍可拒绝()
    {
        using var 夹具 = 盟主(12);
        // A success reply is waiting, so the empty request list below shows that a full alliance
        // (12/12) is stopped before anything is sent.
        夹具.回复(170, [1]);

        夹具.点行("审批列表", 0, "同意审批");

        Assert.Equal(["宗盟人数已达上限"], 夹具.提示());
        Assert.Empty(夹具.取请求());

        夹具.点行("审批列表", 0, "拒绝审批");

        Assert.Equal(联盟请求.审批(901, 2), Assert.Single(夹具.服务器.Requests).Payload);
        Assert.Equal([902L], 联盟Data.申请人List.Select(a => a.申请人id));
        Assert.Equal("12/12", 夹具.文本("T联盟人数"));
        Assert.Single(夹具.行("审批列表"));
    }

    [Fact]
    public void 同意加一人_最后一个决定后熄灭红点()
    {
        using var 夹具 = 盟主(11);
        夹具.回复(170, [1]);

        夹具.点行("审批列表", 1, "同意审批");

        Assert.Equal(联盟请求.审批(902, 1), Assert.Single(夹具.服务器.Requests).Payload);
        Assert.Equal("12/12", 夹具.文本("T联盟人数"));
        Assert.True(夹具.物体("审批按钮").GetChild(1)!.ActiveSelf);
        Assert.Empty(夹具.主页红点);

        夹具.点行("审批列表", 0, "拒绝审批");

        Assert.Empty(联盟Data.申请人List);
        Assert.Equal("12/12", 夹具.文本("T联盟人数"));
        Assert.False(夹具.物体("审批按钮").GetChild(1)!.ActiveSelf);
        Assert.Equal([false], 夹具.主页红点);
    }

    /// <summary>
    /// Reply 101 drops the applicant, leaving one of two; no reply, or a 0, keeps both, and the 0
    /// gives no message. The member count stays at 5.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 101 }, "申请人已加入其他宗盟!", 1)]
    [InlineData(null, "审批失败!", 2)]
    [InlineData(new byte[] { 0 }, null, 2)]
    public void 决定的其他回复(byte[]? 回复, string? 提示, int 剩余)
    {
        using var 夹具 = 盟主(5);
        夹具.回复(170, 回复);

        夹具.点行("审批列表", 0, "同意审批");

        Assert.Equal(提示 is null ? [] : [提示], 夹具.提示());
        Assert.Equal(剩余, 联盟Data.申请人List.Count);
        Assert.Equal("5/12", 夹具.文本("T联盟人数"));
    }

    /// <summary>
    /// The second reply breaks off before the first applicant's name, so nothing of it may replace
    /// the two old entries.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 1, 2, 0, 1, 0, 0, 0, 0, 0, 0, 0, 12, 0 })]
    public void 申请列表读取失败_保留旧列表(byte[]? 回复)
    {
        using var 夹具 = 盟主(5);
        夹具.页面.关闭页面();
        夹具.回复(168, 回复);

        夹具.打开();

        Assert.Equal(["资源获取失败!"], 夹具.提示());
        Assert.Equal([901L, 902L], 联盟Data.申请人List.Select(a => a.申请人id));
    }
}

/*
 * Drives the alliance page through the headless host and checks the view it chooses from the
 * server's answer. A test scripts replies, opens the page through 联盟夹具, then reads the widgets,
 * the static 联盟Data and the recorded requests. Opening reads 160; when the player is the leader it
 * also reads 168 for the applicants. Replies can be replaced between two openings, which is how
 * the tests show what survives a failed read and what a removal clears.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The alliance page's showing: request 160 and the view it chooses, the header and the leader's approvals button.</summary>
[Collection(静态状态集合.名称)]
public sealed class 联盟页面Tests
{
    [Fact]
    public void 无联盟_显示加入视图并记下已申请的宗盟()
    {
        using var 夹具 = new 联盟夹具();
        夹具.回复(160, 联盟夹具.无联盟资源(4, 4, 6));

        var 页面 = 夹具.打开();

        Assert.True(夹具.显示中("加入联盟UI"));
        Assert.False(夹具.显示中("联盟UI"));
        Assert.Equal(["160"], 夹具.取请求());
        Assert.Equal(4, 联盟Data.当前申请的联盟id);
        Assert.Equal([4, 6], 联盟Data.当前申请的联盟list);
        Assert.Equal(0, 页面.联盟ID);
    }

    [Theory]
    [InlineData(new int[0], new[] { 4, 6 }, new[] { 4, 6 })]
    [InlineData(new[] { 4, 6, 9 }, new[] { 6 }, new[] { 6 })]
    [InlineData(new[] { 4 }, new int[0], new int[0])]
    public void 已申请的宗盟以服务器发来的为准_被拒的可再申请(int[] 之前, int[] 回复中, int[] 之后)
    {
        using var 夹具 = new 联盟夹具();
        // The earlier list is set by hand to show that the reply replaces it and is not merged: 4,
        // 6, 9 followed by a reply of 6 leaves just 6, and an empty reply clears it.
        联盟Data.当前申请的联盟list = [.. 之前];
        夹具.回复(160, 联盟夹具.无联盟资源(0, 回复中));

        夹具.打开();

        Assert.Equal(之后, 联盟Data.当前申请的联盟list);
    }

    [Theory]
    [InlineData(1, 0, "5/12", "300/900", false)]
    [InlineData(2, 1, "5/18", "300/1900", true)]
    public void 成员视图的头部(int 等级, int 开放, string 人数, string 经验, bool 紫禁之巅)
    {
        using var 夹具 = new 联盟夹具();
        // Leader 55 is not the player, so no 168 is sent and the approvals button stays hidden.
        // The colour tag in the name must appear as typed, hence the check of Literal below.
        夹具.回复(160, 联盟夹具.成员资源(联盟id: 1, 盟主: 55, 等级: 等级, 开放: 开放, 名字: "<color=#FF0000>青云</color>", 公告: ""));

        夹具.打开();

        Assert.True(夹具.显示中("联盟UI"));
        Assert.False(夹具.显示中("加入联盟UI"));
        Assert.Equal("<color=#FF0000>青云</color>", 夹具.文本("T联盟名字"));
        Assert.True(夹具.物体("T联盟名字").GetComponent<Text>()!.Literal);
        Assert.Equal("", 夹具.文本("T联盟公告"));
        Assert.Equal("ID:1", 夹具.文本("T联盟ID"));
        Assert.Equal(等级 + "级", 夹具.文本("T联盟等级"));
        Assert.Equal(人数, 夹具.文本("T联盟人数"));
        Assert.Equal(经验, 夹具.文本("T联盟经验"));
        Assert.Equal(紫禁之巅, 夹具.显示中("紫禁之巅按钮"));
        Assert.Equal(!紫禁之巅, 夹具.显示中("参拜盟主按钮"));
        Assert.False(夹具.显示中("审批按钮"));
        Assert.Equal(["160"], 夹具.取请求());
        Assert.Equal(55, 联盟Data.联盟盟主ID);
    }

    [Theory]
    [InlineData("参拜盟主按钮", 0)]
    [InlineData("紫禁之巅按钮", 1)]
    public void 一级宗盟的两个二级功能(string 按钮, int 开放)
    {
        using var 夹具 = new 联盟夹具();
        夹具.回复(160, 联盟夹具.成员资源(等级: 1, 开放: 开放));
        // The default leader is the player, so opening also asks for the applicants; this answers
        // with a count of 0.
        夹具.回复(168, new 回复构造().I16(0).字节());
        夹具.打开();
        // Drops the records of the opening, so the final check sees only what the click sent.
        夹具.取请求();

        夹具.点(按钮);

        Assert.Equal(["2级联盟开启"], 夹具.提示());
        Assert.Empty(夹具.取请求());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void 盟主看到审批按钮与红点(int 申请数, bool 红点)
    {
        using var 夹具 = new 联盟夹具();
        夹具.回复(160, 联盟夹具.成员资源());
        var 申请 = new 回复构造().I16(申请数);
        for (var i = 0; i < 申请数; i++) 申请.I64(900 + i).I16(12).文本("甲");
        夹具.回复(168, 申请.字节());

        夹具.打开();

        Assert.True(夹具.显示中("审批按钮"));
        Assert.Equal(红点, 夹具.物体("审批按钮").GetChild(1)!.ActiveSelf);
        // The main page's dot is told false when there are no applicants; with one applicant this
        // opening makes no call to it.
        Assert.Equal(红点 ? [] : [false], 夹具.主页红点);
        Assert.Equal(["160", "168"], 夹具.取请求());
        Assert.Equal(申请数, 联盟Data.申请人List.Count);
    }

    [Theory]
    [InlineData(102, "宗主已被宗盟除名!")]
    [InlineData(101, "宗盟已解散!")]
    public void 被除名或解散后再打开_回到加入视图(int 状态, string 提示)
    {
        using var 夹具 = new 联盟夹具();
        夹具.回复(160, 联盟夹具.成员资源(盟主: 55));
        夹具.打开();
        // The page is closed first so that the next opening reads 160 again, now with the one-byte
        // status reply.
        夹具.页面.关闭页面();
        夹具.回复(160, [(byte)状态]);

        var 页面 = 夹具.打开();

        Assert.Contains(提示, 夹具.提示());
        Assert.Equal(0, 页面.联盟ID);
        Assert.True(夹具.显示中("加入联盟UI"));
        Assert.False(夹具.显示中("联盟UI"));
    }

    /// <summary>
    /// In order: no reply, a lone unexpected byte, a member reply missing its last two bytes, and a
    /// list that announces two ids but carries one.
    /// </summary>
    public static TheoryData<byte[]?> 坏的资源回复 => new()
    {
        null,
        new byte[] { 7 },
        联盟夹具.成员资源(联盟id: 3)[..^2],
        new 回复构造().I32(0).I32(5).U8(2).I32(8).字节(),
    };

    [Theory]
    [MemberData(nameof(坏的资源回复))]
    public void 资源读取失败_保留上次的联盟(byte[]? 回复)
    {
        using var 夹具 = new 联盟夹具();
        夹具.回复(160, 联盟夹具.成员资源(联盟id: 9, 名字: "青云", 盟主: 55, 人数: 5));
        夹具.打开();
        夹具.页面.关闭页面();
        夹具.回复(160, 回复);

        var 页面 = 夹具.打开();

        Assert.Equal(["资源获取失败!"], 夹具.提示());
        // The cut reply carried alliance 3 and the short list began with 8, so finding 9 here and
        // an empty list below shows that a partly read reply is not stored.
        Assert.Equal(9, 页面.联盟ID);
        Assert.Equal("青云", 页面.联盟名字);
        Assert.Equal(55, 联盟Data.联盟盟主ID);
        Assert.Empty(联盟Data.当前申请的联盟list);
        Assert.True(夹具.显示中("联盟UI"));
    }

    [Fact]
    public void 审批结果查询_自有布局()
    {
        using var 夹具 = new 联盟夹具();
        夹具.打开();
        var 页面 = 夹具.页面;
        // Unlike 160, this layout has no leader id and puts the member count last, here 7, which
        // gives 7/18 at level 2. An id of 0 alone, as scripted further down, means no alliance.
        夹具.回复(171, new 回复构造().I32(12).文本("归元").U8(1).U8(0).I32(2).I32(450).U8(0).文本("早").I16(7).字节());

        页面.查询审批结果();

        Assert.Equal(12, 页面.联盟ID);
        Assert.Equal("7/18", 夹具.文本("T联盟人数"));
        Assert.Equal("早", 夹具.文本("T联盟公告"));
        Assert.True(夹具.显示中("联盟UI"));

        夹具.回复(171, new 回复构造().I32(0).字节());
        页面.查询审批结果();

        Assert.Equal(0, 页面.联盟ID);
        Assert.True(夹具.显示中("加入联盟UI"));
    }
}

/*
 * Drives daily-task and letter replies through the same fetch that the list sources use, then
 * checks rows, static stores and red dots against each other. The fixture answers request 43 with
 * tasks and 41 with letters, and the stores must be filled before the row texts are compared.
 * Those stores are static, so the class joins the shared collection, whose tests do not run in
 * parallel with one another.
 */
using Vestrel.Engine.Storage;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>The daily-task and letter sources feeding the event stores through the default hooks.</summary>
[Collection(静态状态集合.名称)]
public sealed class 任务与传书接入Tests
{
    /// <summary>
    /// Three four-byte entries of id, progress and claim flag come first, then the points of today,
    /// week and month, then fifteen chest flags left at 0. Only today's points vary, since they
    /// decide whether a daily chest is ready.
    /// </summary>
    private static byte[] 任务回复(int 今日积分) => new 回复构造().I16(3)
        .I16(6).U8(5).U8(0)
        .I16(2).U8(0).U8(0)
        .I16(1).U8(1).U8(1)
        .U8((byte)今日积分).I16(40).I16(50)
        .U8(0).U8(0).U8(0).U8(0).U8(0)
        .U8(0).U8(0).U8(0).U8(0).U8(0)
        .U8(0).U8(0).U8(0).U8(0).U8(0)
        .字节();

    [Fact]
    public void 每日任务回复经真实来源_行的文字与红点取自每日任务Data()
    {
        using var f = new 数据源夹具();
        每日任务Data.初始化配置();
        f.答(43, 任务回复(20));

        Assert.True(每日任务列表来源.拉取());

        Assert.Equal((20, 40, 50), (每日任务Data.今日积分, 每日任务Data.本周积分, 每日任务Data.本月积分));
        Assert.Equal(3, 每日任务列表来源.行数());
        var 行 = f.行<每日任务数据.运行data_>(7702);
        Assert.Same(行[0], 每日任务列表来源.行(0));
        foreach (var r in 行)
        {
            Assert.Equal(每日任务Data.任务内容文字(r.任务ID), r.任务内容);
            Assert.Equal(每日任务Data.奖励内容文字(r.任务ID), r.奖励内容);
            Assert.Equal(每日任务Data.进度文字(r.任务ID, r.任务进度, r.领取情况), r.T进度);
            Assert.Equal(每日任务Data.领取按钮开关(r.任务ID, r.任务进度, r.领取情况), r.领取按钮开关);
        }
        Assert.Equal("论道5次", 行[0].任务内容);
        Assert.Equal([true, false, false], 行.Select(r => r.红点开启));
        // Reading 红点开启 maintains this list: task 2 is at progress 0, while task 6 is ready to
        // claim and task 1 is claimed.
        Assert.Equal([2], 每日任务Data.还没有完成的任务);
        每日任务Data.做任务(2);
        Assert.True(每日任务Data.进行了还没有完成的任务);

        // 30 points reach the first daily box: every row shows the dot.
        f.答(43, 任务回复(30));
        Assert.True(每日任务列表来源.拉取());
        Assert.All(f.行<每日任务数据.运行data_>(7702), r => Assert.True(r.红点开启));
    }

    [Fact]
    public void 传书回复接上传书Data存下的信_已完成的信由列表来源存下()
    {
        using var f = new 数据源夹具();
        传书Data.使用(new SaveData());
        传书Data.存储的传书List.Add(new() { 传书id = 900, 传书内容 = "旧信", 传书存储时间 = new DateTime(2024, 1, 1) });
        f.答(41, new 回复构造().I16(2)
            .I64(5).U8(1).U8(0).U8(2).I16(6).I16(18).U8(0)
            .I64(6).U8(1).U8(1).奖励(4, 0, 300).U8(2).I16(6).I16(18).U8(0)
            .字节());

        Assert.True(f.注册表.传书初始化数据());
        Assert.Equal(3, 传书列表来源.行数());
        Assert.Equal([5L, 6L, 900L], Enumerable.Range(0, 3).Select(i => 传书列表来源.行(i)!.传书ID));

        传书Data.阅读全部();

        // Letter 5 has no reward, so reading completes it and it is stored after 900. Letter 6
        // still has an unclaimed reward, so it is not stored and keeps its dot.
        Assert.Equal([900L, 5L], 传书Data.存储的传书List.Select(e => e.传书id));
        Assert.Equal("6月18日更新维护奖励:", 传书Data.存储的传书List[1].传书内容);
        Assert.True(传书列表来源.行(1)!.红点开启);
    }
}

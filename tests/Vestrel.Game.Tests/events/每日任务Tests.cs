/*
 * Checks the daily-task rules in 每日任务Data: row texts, button switches, red dots, and claims of
 * tasks and boxes. Points, claim flags, the open-task list and the "worked on" flag are static and
 * shared between calls, so the order of calls inside a test matters. 红点开启 does more than answer:
 * it also keeps the open-task list, which 做任务 then consults. Claims go through the fixture's
 * server and are judged by payload, popped rewards and hints.
 */
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.events.每日任务Data;

namespace Vestrel.Game.Tests.events;

/// <summary>Daily tasks: row texts, red dots and the open-task list, the task hook, claims and box checks.</summary>
[Collection(静态状态集合.名称)]
public sealed class 每日任务Tests
{
    private static readonly int[] 零 = [0, 0, 0, 0, 0];

    /// <summary>
    /// Loads the task table and fixes the reward names, so expected texts depend on the names given
    /// here, with 道具 plus the id for other types.
    /// </summary>
    private static 事件夹具 新夹具()
    {
        var 夹具 = new 事件夹具();
        初始化配置();
        奖励名字来源.名字 = (类型, id, _) => 类型 switch { 3 => "玄石", 5 => "灵玉", _ => "道具" + id };
        return 夹具;
    }

    /// <summary>
    /// Progress above the target is shown capped, 7 of 5 as 5/5, and a claimed row shows no
    /// progress at all.
    /// </summary>
    public static TheoryData<int, int, int, string, string, string> 行文字 => new()
    {
        { 6, 7, 0, "论道5次", "奖励:道具5*1 20积分", "进度:5/5" },
        { 2, 0, 0, "强化装备1次", "奖励:玄石*5000 15积分", "进度:0/1" },
        { 9, 3, 0, "购买蟠桃5次", "奖励:灵玉*50 10积分", "进度:3/5" },
        { 2, 1, 1, "强化装备1次", "奖励:玄石*5000 15积分", "" },
    };

    [Theory]
    [MemberData(nameof(行文字))]
    public void 行的文字(int id, int 进度, int 领取, string 内容, string 奖励, string 进度文)
    {
        using var 夹具 = 新夹具();
        Assert.Equal(内容, 任务内容文字(id));
        Assert.Equal(奖励, 奖励内容文字(id));
        Assert.Equal(进度文, 进度文字(id, 进度, 领取));
    }

    /// <summary>
    /// Task 2 needs one step, so 0 offers the way there and 1 or 5 the claim. Once claimed, both
    /// buttons go, whatever the progress.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(1, true, false, false)]
    [InlineData(5, true, false, false)]
    public void 行的按钮开关(int 进度, bool 领取钮, bool 前往钮, bool 已完成)
    {
        using var 夹具 = 新夹具();
        Assert.Equal(领取钮, 领取按钮开关(2, 进度, 0));
        Assert.Equal(前往钮, 前往按钮开关(2, 进度, 0));
        Assert.Equal(已完成, 已完成开关(0));
        Assert.False(领取按钮开关(2, 进度, 1) || 前往按钮开关(2, 进度, 1));
        Assert.True(已完成开关(1));
    }

    [Fact]
    public void 红点维护未完成任务且做任务只标记未完成的()
    {
        using var 夹具 = 新夹具();
        做任务(2);
        Assert.False(进行了还没有完成的任务);

        // An unfinished task joins the open list; a finished or claimed one leaves it. 做任务 sets
        // the flag just for a listed task, so task 2 before this line and task 6 later leave it
        // false.
        Assert.False(红点开启(2, 0, 0));
        Assert.False(红点开启(6, 2, 0));
        Assert.Equal([2, 6], 还没有完成的任务);
        Assert.True(红点开启(6, 5, 0));
        Assert.False(红点开启(2, 1, 1));
        Assert.Empty(还没有完成的任务);

        Assert.False(红点开启(3, 0, 0));
        做任务(6);
        Assert.False(进行了还没有完成的任务);
        做任务(3);
        Assert.True(进行了还没有完成的任务);
    }

    [Fact]
    public void 可领宝箱时行都有红点且不动未完成列表()
    {
        using var 夹具 = 新夹具();
        // 30 points reach the first daily box alone. While it waits, even claimed row 3 gets a dot
        // and the open list is left untouched.
        写入积分与宝箱(30, 0, 0, 零, 零, 零);
        Assert.True(是否有未领取宝箱());

        Assert.True(红点开启(2, 0, 0));
        Assert.True(红点开启(3, 0, 1));
        Assert.Empty(还没有完成的任务);

        写入积分与宝箱(30, 0, 0, [1, 0, 0, 0, 0], 零, 零);
        Assert.False(是否有未领取宝箱());
    }

    [Fact]
    public void 领取任务奖励写积分并弹出奖励()
    {
        using var 夹具 = 新夹具();
        夹具.服务器.On(255, 44, 13, 事件回复.状态(1).U8(200).I16(700).I16(2500).ToArray());
        var 行 = new 测试任务行(6, 5);

        Assert.True(领取任务奖励(行));

        Assert.Equal(1, 行.领取情况);
        Assert.Equal((200, 700, 2500), (今日积分, 本周积分, 本月积分));
        // The reply carries just the three point totals, so the reward popped up comes from the
        // task table.
        Assert.Equal(["0:5:1"], 夹具.弹出的奖励);
        Assert.Equal([255, .. BitConverter.GetBytes(事件夹具.玩家key), 44, 6, 0, 0], Assert.Single(夹具.服务器.Requests).Payload);
    }

    [Fact]
    public void 领取任务奖励失败什么都不变()
    {
        using var 夹具 = 新夹具();
        夹具.服务器.On(255, 44, 13, [0]);
        var 行 = new 测试任务行(6, 5);

        Assert.False(领取任务奖励(行));

        Assert.Equal(0, 行.领取情况);
        Assert.Empty(夹具.弹出的奖励);
        Assert.Empty(夹具.显示的提示());
    }

    public static TheoryData<宝箱周期, int, int, int[], string?> 宝箱情形 => new()
    {
        { 宝箱周期.每月, 4, 4000, [0, 0, 0, 0, 0], null },
        { 宝箱周期.每月, 4, 3999, [0, 0, 0, 0, 0], "积分未达到要求" },
        { 宝箱周期.每周, 0, 300, [1, 0, 0, 0, 0], "奖励已领取" },
        { 宝箱周期.每日, 2, 90, [0, 0, 0, 0, 0], null },
        { 宝箱周期.每日, 2, 89, [0, 0, 0, 0, 0], "积分未达到要求" },
    };

    [Theory]
    [MemberData(nameof(宝箱情形))]
    public void 宝箱预检与领取(宝箱周期 周期, int i, int 积分值, int[] 领取, string? 拒绝)
    {
        using var 夹具 = 新夹具();
        // Points and flags go to the tested period alone, the others staying at zero, so a check
        // that read the wrong period would fail.
        int[] 日 = 周期 == 宝箱周期.每日 ? 领取 : 零, 周 = 周期 == 宝箱周期.每周 ? 领取 : 零, 月 = 周期 == 宝箱周期.每月 ? 领取 : 零;
        写入积分与宝箱(周期 == 宝箱周期.每日 ? 积分值 : 0, 周期 == 宝箱周期.每周 ? 积分值 : 0, 周期 == 宝箱周期.每月 ? 积分值 : 0, 日, 周, 月);
        // The sub-code is 45 plus the enum's value, so reordering 宝箱周期 would change what is sent.
        var 子码 = (byte)(45 + (int)周期);
        夹具.服务器.On(255, 子码, 12, [1]);

        var 成 = 领取宝箱(周期, i);

        if (拒绝 is not null)
        {
            Assert.False(成);
            Assert.Empty(夹具.服务器.Requests);
            Assert.Equal([拒绝], 夹具.显示的提示());
            return;
        }
        Assert.True(成);
        Assert.Equal(1, 宝箱领取(周期)[i]);
        Assert.Equal(周期 == 宝箱周期.每日, 进行了还没有完成的任务);
        Assert.Equal([255, .. BitConverter.GetBytes(事件夹具.玩家key), 子码, (byte)i, 0], Assert.Single(夹具.服务器.Requests).Payload);
        Assert.Equal(string.Join(",", 宝箱配置(周期)[i].奖励.Select(r => r.奖励类型 + ":" + r.奖励id + ":" + r.奖励num)), Assert.Single(夹具.弹出的奖励));
    }
}

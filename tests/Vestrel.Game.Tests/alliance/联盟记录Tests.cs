/*
 * Checks what alliance rows compute when a property is read: some from the row's own fields,
 * others by comparing the row with the static 联盟Data. Tests that set those statics open a 联盟夹具
 * first, because it resets them before and after and supplies the login that decides which row is
 * the player's own. The rest build a row or call a static helper of 联盟C directly.
 */
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The alliance records' display values, the member rows' switches and the store's row operations.</summary>
[Collection(静态状态集合.名称)]
public sealed class 联盟记录Tests
{
    [Theory]
    [InlineData(1, 0, "/12", "")]
    [InlineData(2, 5, "/13", "VIP5")]
    public void 浏览行的人数上限与VIP(int 等级, int vip, string 上限, string vip文本)
    {
        var 行 = new 联盟列表newData { 联盟等级 = 等级, 盟主VIP等级 = vip, 盟主等级 = 30 };

        Assert.Equal(上限, 行.联盟人数上限);
        Assert.Equal(vip文本, 行.T盟主VIP);
        Assert.Equal("等级:30", 行.T盟主等级);
        Assert.Equal(上限, new 联盟列表Data { 联盟等级 = 等级 }.联盟人数上限);
    }

    [Theory]
    [InlineData(0, "暂无排名")]
    [InlineData(-3, "暂无排名")]
    [InlineData(7, "7")]
    public void 成员论剑排名(int 排名, string 文本) => Assert.Equal(文本, new 联盟成员Data { 论剑排名 = 排名 }.成员论剑排名);

    /// <summary>Each case: the leader id, the impeachment switch, then the switches shown on the own row, the leader's row and a third member's row.</summary>
    [Theory]
    [InlineData(联盟夹具.玩家key, 1, "解散", "解散", "除名")]
    [InlineData(55L, 0, "退出", "", "")]
    [InlineData(55L, 1, "退出", "弹劾", "")]
    [InlineData(0L, 0, "退出", "", "")]
    public void 成员行的开关(long 盟主, int 可弹劾, string 自己行, string 盟主行, string 其他行)
    {
        // In the first case the player leads, so the first two rows are the same member. In the
        // last, leader id 0 gives the second row id 0 too, and with impeachment off it shows no
        // switch.
        using var 夹具 = new 联盟夹具();
        联盟Data.联盟盟主ID = 盟主;
        联盟Data.是否可弹劾 = 可弹劾;

        Assert.Equal(自己行, 开关(new 联盟成员Data { 成员id = 联盟夹具.玩家key }));
        Assert.Equal(盟主行, 开关(new 联盟成员Data { 成员id = 盟主 }));
        Assert.Equal(其他行, 开关(new 联盟成员Data { 成员id = 77 }));
    }

    /// <summary>
    /// Joins the names of the switches that are on, so an extra one changes the string and fails
    /// the test.
    /// </summary>
    private static string 开关(联盟成员Data 行) =>
        (行.解散 ? "解散" : "") + (行.退出 ? "退出" : "") + (行.除名 ? "除名" : "") + (行.弹劾 ? "弹劾" : "");

    [Fact]
    public void 按序号取行与除名()
    {
        using var 夹具 = new 联盟夹具();
        联盟Data.联盟列表newList = [new() { 联盟id = 1 }];
        联盟Data.申请人List = [new() { 申请人id = 2 }];
        联盟Data.联盟成员List = [new() { 成员id = 3 }, new() { 成员id = 4 }];

        Assert.Equal(1, 联盟Data.根据序号获取联盟(0)!.联盟id);
        Assert.Null(联盟Data.根据序号获取联盟(1));
        Assert.Null(联盟Data.根据序号获取申请人(1));
        Assert.Null(联盟Data.根据序号获取申请人(-1));

        // Id 99 is not in the list, so the removal must change nothing.
        联盟Data.联盟除名成员(99);
        Assert.Equal([3L, 4L], 联盟Data.联盟成员List.Select(m => m.成员id));
        联盟Data.联盟除名成员(3);
        Assert.Equal([4L], 联盟Data.联盟成员List.Select(m => m.成员id));
    }

    [Fact]
    public void 已申请标记()
    {
        // The two row types read different state: 联盟列表Data compares with the single id 5,
        // 联盟列表newData with the list holding 6.
        using var 夹具 = new 联盟夹具();
        联盟Data.当前申请的联盟id = 5;
        联盟Data.当前申请的联盟list = [6];

        Assert.True(new 联盟列表Data { 联盟id = 5 }.已申请);
        Assert.False(new 联盟列表Data { 联盟id = 6 }.已申请);
        Assert.True(new 联盟列表newData { 联盟id = 6 }.已申请);
        Assert.False(new 联盟列表newData { 联盟id = 5 }.已申请);
    }

    [Fact]
    public void 随机排序_首个总在最后()
    {
        Assert.Equal(["a"], 联盟C.RandomSort(["a"]));
        Assert.Equal(["b", "a"], 联盟C.RandomSort(["a", "b"]));
        // The order of b and c is random, so both results pass; repeating makes a misplaced a
        // likely to show.
        for (var i = 0; i < 20; i++)
        {
            var 结果 = 联盟C.RandomSort(["a", "b", "c"]);
            Assert.Contains(string.Concat(结果), new[] { "bca", "cba" });
        }
    }

    /// <summary>
    /// '\0' means the character is refused; U+9FA5 is the last one accepted here.
    /// </summary>
    [Theory]
    [InlineData('a', '\0')]
    [InlineData('1', '\0')]
    [InlineData(' ', '\0')]
    [InlineData('一', '一')]
    [InlineData('\u9FA5', '\u9FA5')]
    [InlineData('\u9FA6', '\0')]
    public void 名字只收汉字(char 字, char 结果) => Assert.Equal(结果, 联盟C.中文验证方法("", 0, 字));
}

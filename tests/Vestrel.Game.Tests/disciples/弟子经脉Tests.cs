/*
 * Covers the meridian screen: the name table, the read (code 236), opening one point (199),
 * opening the rest of the line (200), and the reread of the roster figures on closing (238). xUnit
 * creates a new instance for each test, so the fixture, the queue of read replies and the static
 * resets start fresh. 打开 queues one read reply and opens the screen through the list. A successful
 * point or line triggers another read, which finds the queue empty and fails, so its prompt
 * appears beside the expected one.
 */
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Meridians: the acupoint names, the read, the drawing and costs, one point and the rest of the line.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子经脉Tests : IDisposable
{
    private const int 弟子 = 1054;

    private readonly 弟子界面夹具 f = new();
    private readonly Queue<byte[]?> _读取 = new();

    public 弟子经脉Tests()
    {
        资源管理器.重置();
        经脉config.初始化配置();
        // Answers are taken in order; a null entry or an empty queue closes the connection without
        // data. Registered before any screen opens, since opening sends this read.
        f.服务器.On(236, null, 12, _ => _读取.TryDequeue(out var r) && r is not null ? WireReply.Gzip(r) : WireReply.CloseWithoutData);
    }

    public void Dispose()
    {
        f.Dispose();
        经脉config.重置();
        资源管理器.重置();
    }

    /// <summary>
    /// Status, three counts, then ten 32-bit bonuses in the order 攻, 防, 血, 内, 暴击, 防暴, 命中, 闪避, 格挡,
    /// 破招. Bonuses not given are sent as 0.
    /// </summary>
    private static byte[] 经脉(int 重, int 条, int 穴, params int[] 加成) =>
        Enumerable.Range(0, 10).Aggregate(回复字节.状态(1).U8(重).U8(条).U8(穴), (r, i) => r.I32(i < 加成.Length ? 加成[i] : 0)).ToArray();

    /// <summary>The list on the 甲 tab (or 乙) with one disciple, then the meridian screen opened on it; the first read answers <paramref name="读取"/>, later ones fail.</summary>
    private 弟子经脉C 打开(byte[]? 读取, int 功力 = 1000, int id = 弟子)
    {
        f.加弟子(id);
        // Set before opening, because the page shows it and the costs are checked against it.
        资源管理器.功力num = 功力;
        _读取.Enqueue(读取);
        var 列表 = f.打开列表();
        if (id != 弟子) f.点(列表, "查看乙");
        return f.打开养成<弟子经脉C>(0, 弟子经脉C.模块名);
    }

    private static string 文(弟子经脉C 屏, string 名) => 屏.文本容器[名].Value;

    [Fact]
    public void 穴位名表有240个_记录的穴位名按当前经脉取()
    {
        // Eight meridians of 30 points, with keys from 1_1 to 8_30.
        Assert.Equal(240, 经脉config.经脉配置字典.Count);
        Assert.Equal(("会阴穴", "百会穴", "列缺学", "冲阳穴"),
            (经脉config.经脉配置字典["1_1"], 经脉config.经脉配置字典["2_20"], 经脉config.经脉配置字典["5_20"], 经脉config.经脉配置字典["8_30"]));
        // 已经激活小经脉num counts finished meridians, so 1 means the second is in progress and point 20
        // is looked up as 2_20.
        var d = new 弟子newData(弟子, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0) { 已经激活小经脉num = 1, 当前已经激活穴位num = 20 };
        Assert.Equal(("百会穴", "前顶穴", "后顶穴"), (d.已经激活穴位名, d.下个激活的穴位名, d.上个激活的穴位名));
        Assert.Equal(8 + 2 + 1 + 5, 经脉config.计算冲穴所需功力(1, 1, 8));
    }

    [Fact]
    public void 读取写入计数与加成_费用按经脉与穴位_已通重数的图标点亮()
    {
        var 屏 = 打开(经脉(3, 3, 10, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14));

        Assert.Equal([236, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(Assert.Single(f.请求)));
        var d = f.库.根据唯一ID获取弟子(弟子)!;
        Assert.Equal((3, 3, 10, 5, 14), (d.已经激活大经脉num, d.已经激活小经脉num, d.当前已经激活穴位num, d.经脉加攻, d.经脉加破招));
        // From point 10, 20 points remain on the line. At 9 each they would cost 180, so the 189
        // shows that later points cost more.
        Assert.Equal(("9", "189", "1000"), (文(屏, "消耗功力"), 文(屏, "一键冲穴所需功力"), 文(屏, "功力num")));
        // Three finished meridians put the fourth on display.
        Assert.Equal(("阴跷脉", "殷门穴"), (文(屏, "当前已经激活小经脉名称"), 文(屏, "已经激活穴位名")));
        Assert.True(屏.面板容器["冲穴面板"].ActiveSelf);
        var 图集 = new 图集C();
        // The first three of eight icons use the lit sprite, matching the three completed levels.
        Assert.Equal(Enumerable.Range(1, 8).Select(i => 图集.获取经脉技能图(i, i <= 3 ? 1 : 0)), Enumerable.Range(1, 8).Select(i => 屏.图容器["技能图" + i].Sprite));
    }

    [Fact]
    public void 未开脉时显示开脉面板_开脉按钮不发请求()
    {
        var 屏 = 打开(经脉(0, 0, 0));
        Assert.True(屏.面板容器["开脉面板"].ActiveSelf);
        Assert.False(屏.面板容器["冲穴面板"].ActiveSelf);

        // Only swaps the two panels; the single request counted below is the opening read.
        f.点(屏, "开脉按钮");

        Assert.False(屏.面板容器["开脉面板"].ActiveSelf);
        Assert.True(屏.面板容器["冲穴面板"].ActiveSelf);
        Assert.Single(f.请求);
    }

    [Theory]
    [InlineData(8, 30, 10000, "冲穴按钮", "弟子经脉已修炼圆满")]
    [InlineData(8, 30, 10000, "一键冲穴", "弟子经脉已修炼圆满")]
    [InlineData(2, 8, 7, "冲穴按钮", "剩余功力不足")]
    [InlineData(2, 8, 183, "一键冲穴", "剩余功力不够一键冲穴了")]
    public void 圆满或功力不够时拒绝且不发送(int 重, int 穴, int 功力, string 按钮, string 提示)
    {
        var 屏 = 打开(经脉(重, 0, 穴), 功力);

        f.点(屏, 按钮);

        Assert.Equal([提示], f.显示的提示());
        Assert.Single(f.请求);
    }

    [Theory]
    [InlineData(2, 9, 9, 0)]
    [InlineData(12, 9, 0, 0)]
    [InlineData(9, 4, 0, 4)]
    public void 冲穴写入计数功力与所指加成_跨重时提示打通_然后重读(int 序号, int 增, int 加血, int 加破招)
    {
        var 屏 = 打开(经脉(2, 7, 29));
        // The counts and 功力 are new totals, while the last two fields are a stat index and an
        // amount to add. Indexes start at 0: 2 is 血 and 9 is 破招, and 12 lies past the ten stats
        // and leaves the checked bonuses at 0.
        f.回复(199, 12, 回复字节.状态(1).U8(3).U8(0).U8(0).I32(990).U8(序号).I32(增).ToArray());

        f.点(屏, "冲穴按钮");

        Assert.Equal([199, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(f.请求[1]));
        var d = f.库.根据唯一ID获取弟子(弟子)!;
        Assert.Equal((3, 0, 0, 990), (d.已经激活大经脉num, d.已经激活小经脉num, d.当前已经激活穴位num, 资源管理器.功力num));
        Assert.Equal((加血, 加破招, 0), (d.经脉加血, d.经脉加破招, d.经脉加攻));
        // The re-read after the reply gets none here (later reads fail): the player is told.
        Assert.Equal(["督脉 已经充盈, 第2重经脉全部打通!", Vestrel.Game.ui.UIManager.无应答提示], f.显示的提示());
        Assert.True(阵容数据.需要重新读取面板数据);
        Assert.Equal(3, f.请求.Count);
        // The failed read leaves the values from the reply in place, and the page is drawn from
        // them.
        Assert.Equal(("任脉", "8"), (文(屏, "当前已经激活小经脉名称"), 文(屏, "消耗功力")));
    }

    [Fact]
    public void 一键冲穴加十项_同一重内提示激活下一条经络()
    {
        var 屏 = 打开(经脉(1, 2, 5, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1));
        // Ten amounts from 1 to 10 are added to bonuses of 1, giving 2 to 11; distinct amounts
        // expose a swapped stat.
        f.回复(200, 12, Enumerable.Range(1, 10).Aggregate(回复字节.状态(1).U8(1).U8(3).U8(0).I32(50), (r, i) => r.I32(i)).ToArray());

        f.点(屏, "一键冲穴");

        var d = f.库.根据唯一ID获取弟子(弟子)!;
        Assert.Equal((1, 3, 0, 50), (d.已经激活大经脉num, d.已经激活小经脉num, d.当前已经激活穴位num, 资源管理器.功力num));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11],
            new[] { d.经脉加攻, d.经脉加防, d.经脉加血, d.经脉加内, d.经脉加暴击, d.经脉加防暴, d.经脉加命中, d.经脉加闪避, d.经脉加格挡, d.经脉加破招 });
        Assert.Equal(["带脉 已经充盈,激活下一条经络", Vestrel.Game.ui.UIManager.无应答提示], f.显示的提示());
    }

    [Theory]
    [InlineData(199, "冲穴按钮", "冲穴失败!")]
    [InlineData(200, "一键冲穴", "一键冲穴失败!")]
    public void 失败或短回复提示且不变(byte 码, string 按钮, string 提示)
    {
        var 屏 = 打开(经脉(1, 2, 5, 4));
        // Ends after 功力, so 199 lacks its index and amount and 200 its ten bonuses. Counts and 功力
        // were readable and must still not be written.
        f.回复(码, 12, 回复字节.状态(1).U8(3).U8(0).U8(0).I32(0).ToArray());

        f.点(屏, 按钮);

        var d = f.库.根据唯一ID获取弟子(弟子)!;
        Assert.Equal((1, 2, 5, 4, 1000), (d.已经激活大经脉num, d.已经激活小经脉num, d.当前已经激活穴位num, d.经脉加攻, 资源管理器.功力num));
        Assert.Equal([提示], f.显示的提示());
        Assert.False(阵容数据.需要重新读取面板数据);
    }

    [Fact]
    public void 乙弟子进不了经脉页()
    {
        // Refused before the read is sent, so the queued reply stays unused.
        打开(经脉(0, 0, 0), id: 2001);

        Assert.False(f.显示着(弟子经脉C.模块名));
        Assert.Equal([弟子经脉C.乙级提示], f.显示的提示());
        Assert.Empty(f.请求);
    }

    [Fact]
    public void 冲穴后关闭时重读一次阵容面板数值()
    {
        var 屏 = 打开(经脉(1, 2, 5));
        f.回复(199, 12, 回复字节.状态(1).U8(1).U8(2).U8(6).I32(0).U8(0).I32(1).ToArray());
        // Even status 0 here clears the need to reread, as the last assertion shows.
        f.回复(238, 10, [0]);
        f.点(屏, "冲穴按钮");

        f.点(屏, "关闭按钮");

        Assert.False(f.显示着(弟子经脉C.模块名));
        // 请求 holds raw payloads, so byte 0 is the code.
        Assert.Equal(238, f.请求[^1][0]);
        Assert.False(阵容数据.需要重新读取面板数据);
    }
}

/*
 * Walks the transfer screen from picking a donor to applying the server's reply. 打开 puts a level
 * 10 target in row 0 and a weaker donor in row 1, registers the 235 preview and leaves the picker
 * open; 选 then clicks a row. An accepted pick requests the preview and shows the detail page, and
 * 传功 followed by 确认传功按钮 checks for the pill, item 72, and sends the transfer. The preview is
 * therefore request 0 and the transfer request 1. Refused picks send nothing, and a failed
 * transfer must leave both disciples and the bag as they were.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.Tests.inventory;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Power transfer: choosing the donor, its preview, the pill check, the transfer and its reply.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子传功Tests : IDisposable
{
    private const int 目标 = 1054;
    private const int 散功 = 1001;

    private readonly 弟子界面夹具 f = new();

    public 弟子传功Tests()
    {
        弟子模板.注册(f.World.Templates);
        f.画面.登记模块("通用奖励页面");
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The inner Aggregate runs first: status, then twenty 32-bit values, the contribution followed
    /// by 1 to 19. After it come the 64-bit 5000 shown as 银两 and sixteen zeros.
    /// </summary>
    private static byte[] 预览(int 贡献) =>
        Enumerable.Range(0, 16).Aggregate(
            Enumerable.Range(0, 20).Aggregate(事件回复.状态(1), (r, i) => r.I32(i == 0 ? 贡献 : i)).I64(5000), (r, _) => r.I32(0)).ToArray();

    /// <summary>Target and donor on the 甲 list (target first), the transfer screen on the target, the donor picker open.</summary>
    private 弟子传功C 打开(int 散功等级 = 5, int 贡献 = 10)
    {
        f.加弟子(目标, 等级: 10);
        // The list sorts by level, highest first, so the donor's level must stay below 10 for the
        // row numbers to hold.
        f.加弟子(散功, 等级: 散功等级);
        f.服务器.On(235, null, 12, _ => WireReply.Gzip(预览(贡献)));
        f.打开列表();
        var 屏 = f.打开养成<弟子传功C>(0, 弟子传功C.模块名);
        f.点(屏, "选择传功弟子");
        return 屏;
    }

    private void 选(弟子传功C 屏, int 行)
    {
        var 内容 = 屏.面板容器[弟子传功C.列表名].FindDeep("content")!;
        // Rows share the same button name, so the search starts from the chosen row's own node.
        Assert.True(f.画面.主机.Input.Click(内容.GetChild(行)!.FindDeep(弟子传功C.选择通知)), "没点到行 " + 行);
        f.画面.主机.Step();
    }

    private static string 文(弟子传功C 屏, string 名) => 屏.文本容器[名].Value;

    /// <summary>
    /// In the first case the target is both in the lineup and the transfer target; the lineup
    /// message must win.
    /// </summary>
    [Theory]
    [InlineData(0, true, "不可选择上阵中的弟子做为散攻弟子")]
    [InlineData(0, false, "不可选择传功弟子做为散攻弟子")]
    [InlineData(1, true, "不可选择上阵中的弟子做为散攻弟子")]
    public void 上阵中的弟子与目标自己都不能散功_上阵先检查(int 行, bool 上阵, string 提示)
    {
        var 屏 = 打开();
        if (上阵) 阵容数据.阵容ID数组[3] = 行 == 0 ? 目标 : 散功;

        选(屏, 行);

        Assert.Equal([提示], f.显示的提示());
        Assert.True(屏.面板容器["选择散功弟子"].ActiveSelf);
        Assert.Null(屏.传功弟子_);
        Assert.Empty(f.请求);
    }

    /// <summary>
    /// Level 2 is the lowest accepted, and the refusal at level 1 comes before any request is sent.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void 一级弟子不能散功_二级可以并读取预览(int 等级, bool 接受)
    {
        var 屏 = 打开(散功等级: 等级);

        选(屏, 1);

        Assert.Equal(接受 ? [] : ["1级弟子不能做为散功弟子"], f.显示的提示());
        Assert.Equal(接受, 屏.面板容器["传功详情页面"].ActiveSelf);
        if (接受) Assert.Equal([235, 散功 & 0xFF, 散功 >> 8, 0], 请求字节.字段(Assert.Single(f.请求)));
        else Assert.Empty(f.请求);
    }

    [Fact]
    public void 预览读不到时停在选择页_不算选中()
    {
        // This setup is done by hand because 打开 registers a successful preview. The donor may
        // count as chosen only once the preview has been read.
        f.服务器.On(235, null, 12, _ => WireReply.CloseWithoutData);
        f.加弟子(目标, 等级: 10);
        f.加弟子(散功, 等级: 5);
        f.打开列表();
        var 屏 = f.打开养成<弟子传功C>(0, 弟子传功C.模块名);
        f.点(屏, "选择传功弟子");

        选(屏, 1);

        Assert.Equal(["获取失败!"], f.显示的提示());
        Assert.True(屏.面板容器["选择散功弟子"].ActiveSelf);
        Assert.False(屏.面板容器["传功详情页面"].ActiveSelf);
        Assert.Null(屏.传功弟子_);
    }

    [Fact]
    public void 预览页显示双方与预计等级()
    {
        弟子界面夹具.加成长数据(目标);
        // The contribution is set 30 below the rounded-up level 10 requirement, and the forecast
        // must still read 11 and not 10.
        var 贡献 = (int)Math.Ceiling(GameConfig.弟子升级所需经验(目标, 10)) - 30;
        var 屏 = 打开(贡献: 贡献);

        选(屏, 1);

        var t = f.库.根据唯一ID获取弟子(目标)!;
        var s = f.库.根据唯一ID获取弟子(散功)!;
        Assert.False(屏.面板容器["初始页面"].ActiveSelf);
        Assert.Equal((t.弟子名字, "等级:10", s.弟子名字, "等级:5"),
            (文(屏, "传功详情弟子名字"), 文(屏, "传功详情弟子等级"), 文(屏, "传功弟子名字"), 文(屏, "传功弟子弟子等级")));
        Assert.Equal((t.弟子名字 + "等级:", "10", "11"), (文(屏, "弟子传功等级变化"), 文(屏, "弟子传功前等级"), 文(屏, "弟子传功后等级")));
        Assert.Equal((s.弟子名字 + "贡献:", 贡献.ToString(), "5000"), (文(屏, "传功弟子贡献"), 文(屏, "传功弟子贡献经验"), 文(屏, "银两")));
    }

    [Fact]
    public void 没有九转散功丹时不发送()
    {
        var 屏 = 打开();
        选(屏, 1);

        f.点(屏, "传功");
        f.点(屏, "确认传功按钮");

        Assert.Equal(["九转散功丹不足。"], f.显示的提示());
        // The one request is the preview; the missing pill stops the transfer after the confirm
        // click.
        Assert.Single(f.请求);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 传功成功_目标升级_散功弟子离开_写入散功丹_关闭后弹出奖励(bool 有奖励)
    {
        背包测试表.装入("72:3");
        var 屏 = 打开();
        阵容数据.阵容ID数组[0] = 目标;
        选(屏, 1);
        // The reply holds level 12, experience 77, a reward flag and the optional reward, then a
        // closing 32-bit 2, the same number of pills the bag must hold afterwards.
        var 回复 = 事件回复.状态(1).I16(12).I32(77).U8(有奖励 ? 1 : 0);
        if (有奖励) 回复 = 回复.奖励(0, 3, 40);
        f.服务器.On(255, 弟子传功C.传功子码, 15, _ => WireReply.Gzip(回复.I32(2).ToArray()));
        f.服务器.On(255, 63, 14, _ => WireReply.Gzip([1, 0]));

        f.点(屏, "传功");
        f.点(屏, "确认传功按钮");

        Assert.Equal([255, 弟子传功C.传功子码, 目标 & 0xFF, 目标 >> 8, 散功 & 0xFF, 散功 >> 8, 0], 请求字节.字段(f.请求[1]));
        var t = f.库.根据唯一ID获取弟子(目标)!;
        Assert.Equal((12, 77), (t.弟子等级, t.弟子经验值));
        Assert.Null(f.库.根据唯一ID获取弟子(散功));
        Assert.DoesNotContain(f.库.甲弟子列表, d => d.唯一ID == 散功);
        Assert.Equal(2, 背包config.获取道具数量(72));
        Assert.Equal([255, 63, 1, 目标 & 0xFF, 目标 >> 8, 0], 请求字节.字段(f.请求[2]));
        Assert.True(阵容数据.需要重新读取面板数据);
        Assert.False(f.显示着(弟子传功C.模块名));
        var 奖励 = f.画面.模块界面("通用奖励页面").奖励!;
        // Without a reward the page must still receive a list, an empty one and not null.
        Assert.Equal(有奖励 ? [(0, 3, 40)] : [], 奖励.Select(x => (x.奖励类型, x.奖励id, x.奖励num)));
    }

    /// <summary>
    /// The third reply reports success and level 12 but ends three bytes after the reward flag, too
    /// short for the closing 32-bit count. The target must stay at level 10 all the same.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 12, 0, 77, 0, 0, 0, 1, 0, 3, 0 })]
    public void 传功失败或短回复提示且什么都不变(byte[]? 回复)
    {
        背包测试表.装入("72:3");
        var 屏 = 打开();
        选(屏, 1);
        f.服务器.On(255, 弟子传功C.传功子码, 15, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));

        f.点(屏, "传功");
        f.点(屏, "确认传功按钮");

        Assert.Equal(["传功失败!"], f.显示的提示());
        Assert.Equal(10, f.库.根据唯一ID获取弟子(目标)!.弟子等级);
        Assert.NotNull(f.库.根据唯一ID获取弟子(散功));
        Assert.Equal(3, 背包config.获取道具数量(72));
        Assert.True(f.显示着(弟子传功C.模块名));
    }

    [Fact]
    public void 从乙切到丙时乙按钮换回未选中图()
    {
        var 屏 = 打开();

        // Going through 乙 first makes it the previous tab, whose button must fall back from sprite
        // [0], selected, to [1], unselected.
        f.点(屏, "查看乙");
        f.点(屏, "查看丙");

        Assert.Equal(2, 屏.上次选中的筛选是);
        Assert.Equal(弟子数据源.丙弟子, 屏.弟子列表!.数据源序号);
        Assert.Equal("乙选中[1]", 屏.按钮容器["查看乙"]!.GameObject.GetComponent<Image>()!.Sprite);
        Assert.Equal("丙选中[0]", 屏.按钮容器["查看丙"]!.GameObject.GetComponent<Image>()!.Sprite);
    }
}

/*
 * Checks the wishing screen, which loads in two requests: the player's wish state and the contents
 * of six boxes. 打开 answers both, so a test that sends nothing more ends with two requests and a
 * single action makes three. A wish needs a chosen disciple and then either a reached free moment
 * or enough 灵石, and its reply brings the draw together with new totals. The draw enters the roster
 * as a whole disciple or as souls, while boxes depend on the points alone.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The wishing terrace: the wish checks, single and ten wishes, the result texts, the wish disciple and the boxes.</summary>
[Collection(静态状态集合.名称)]
public sealed class 许愿台Tests : IDisposable
{
    private const int 甲 = 1054;

    private readonly 弟子界面夹具 f = new();
    private readonly DateTime _现在 = new(2026, 3, 15, 10, 0, 0);

    public 许愿台Tests()
    {
        数学工具.设备时钟 = () => _现在;
        资源管理器.重置();
        资源管理器.元宝 = 0;
        资源管理器.金叶子 = 0;
        // A draw time of zero lets the result texts finish within the 0.1 second that the tests
        // wait.
        GameConfig.抽卡时间 = 0f;
        奇遇模板.注册(f.World.Templates);
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
    }

    private long 秒 => _现在.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Box 2 (index 2) holds 玄石 500 and two of item 3; the rest are empty.</summary>
    private 许愿台C 打开(int 许愿弟子, long 免费差秒, int 积分 = 0)
    {
        // In order: wish disciple, six claimed flags for the boxes, the moment of the free wish in
        // seconds, and the points.
        f.服务器.On(255, 许愿台C.读取子码, 13, _ => WireReply.Gzip(事件回复.状态(1).I16(许愿弟子).U8(0, 0, 0, 0, 0, 0).I64(秒 + 免费差秒).I32(积分).ToArray()));
        f.服务器.On(255, 许愿台C.宝箱奖励子码, 13, _ => WireReply.Gzip(
            事件回复.状态(1).I16(甲).U8(0).U8(0).U8(2).奖励(3, 0, 500).奖励(0, 3, 2).U8(0).U8(0).U8(0).ToArray()));
        f.画面.管理器.OpenUI(许愿台C.模块名);
        f.画面.主机.Step();
        f.画面.主机.Step();
        return f.界面<许愿台C>(许愿台C.模块名);
    }

    /// <summary>
    /// A difference of 0 is already free, while 1 second ahead must be paid for. The price is 300
    /// from both balances together: 299 fails and 200 + 100 passes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "还未设置许愿弟子，无法许愿寻仙!")]
    [InlineData(甲, 0, 0, 0, null)]
    [InlineData(甲, 1, 299, 0, "灵石不足!")]
    [InlineData(甲, 1, 200, 100, null)]
    public void 单次许愿_免费时刻或灵石够(int 许愿弟子, long 免费差秒, int 元宝, int 金叶子, string? 提示)
    {
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子;
        var 屏 = 打开(许愿弟子, 免费差秒);
        f.服务器.On(255, 许愿台C.许愿子码, 11, _ => WireReply.Gzip([0]));

        f.点(屏, "许愿按钮");

        Assert.Equal([255, 许愿台C.读取子码, 0, 0, 0], 请求字节.字段(f.请求[0]));
        Assert.Equal(提示 is null ? 3 : 2, f.请求.Count);
        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
    }

    [Fact]
    public void 十连差一灵石不发()
    {
        资源管理器.元宝 = 2999;
        // The free moment has been reached here, yet ten wishes are still refused at 2999, so it
        // does not cover them.
        var 屏 = 打开(甲, 0);

        f.点(屏, "十连许愿按钮");

        Assert.Equal(["灵石不足!"], f.显示的提示());
        Assert.Equal(2, f.请求.Count);
    }

    /// <summary>
    /// Type 21 is a whole disciple and type 6 is souls, whose amount is the I32 after the id.
    /// </summary>
    [Theory]
    [InlineData(21, 1001, 1, "(神)")]
    [InlineData(6, 1001, 5, "魂魄(神)*5")]
    public void 单次许愿结果_加入名册_两段文字后显示关闭(int 类型, int id, int 数量, string 尾)
    {
        var 屏 = 打开(甲, 0);
        // The last three values are the new 元宝, 金叶子 and points.
        f.服务器.On(255, 许愿台C.许愿子码, 11, _ => WireReply.Gzip(事件回复.状态(1).U8(类型).I16(id).I32(数量).I32(10).I32(20).I32(33).ToArray()));
        弟子界面夹具.加成长数据(id);

        f.点(屏, "许愿按钮");
        f.等(0.1f);

        Assert.Equal((10, 20, "当前积分:33"), (资源管理器.元宝, 资源管理器.金叶子, 屏.文本容器["T当前积分"].Value));
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(id) + 尾, 屏.文本容器["T抽中弟子"].Value);
        Assert.True(屏.按钮容器["关闭抽卡提示"]!.GameObject.ActiveSelf);
        if (类型 == 21) Assert.NotNull(f.库.根据唯一ID获取弟子(id));
        else Assert.Equal(5, f.库.弟子魂魄列表.Single(m => m.唯一ID == id).数量);
    }

    /// <summary>
    /// The reply says 1, but an owned disciple turns into as many souls as recruiting that one
    /// takes: 30 for 1001 and 15 for 2001.
    /// </summary>
    [Theory]
    [InlineData(1001, 30, "魂魄(神)*30")]
    [InlineData(2001, 15, "魂魄(仙)*15")]
    public void 单次许愿抽到已有的整个弟子_按招募所需给魂魄_不重复记入已抽出(int id, int 魂魄, string 尾)
    {
        var 屏 = 打开(甲, 0);
        f.加弟子(id);
        // Cleared after the disciple is added, so that anything found in the list later comes from
        // the draw.
        新弟子数据C.已抽出弟子列表.Clear();
        f.服务器.On(255, 许愿台C.许愿子码, 11, _ => WireReply.Gzip(事件回复.状态(1).U8(21).I16(id).I32(1).I32(10).I32(20).I32(33).ToArray()));

        f.点(屏, "许愿按钮");
        f.等(0.1f);

        Assert.Equal(魂魄, f.库.弟子魂魄列表.Single(m => m.唯一ID == id).数量);
        Assert.Empty(新弟子数据C.已抽出弟子列表);
        Assert.Equal("抽到了弟子的魂魄", 屏.文本容器["T抽中描述"].Value);
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(id) + 尾, 屏.文本容器["T抽中弟子"].Value);
    }

    [Theory]
    [InlineData(null, "设置许愿弟子失败!")]
    [InlineData(new byte[] { 0 }, null)]
    public void 设置许愿弟子被拒或无回复_许愿弟子不变(byte[]? 回复, string? 提示)
    {
        f.加弟子(甲);
        var 屏 = 打开(0, 100);
        f.服务器.On(255, 许愿台C.设置弟子子码, 13, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));

        屏.操作数据源单行(0, 0);

        Assert.Equal(0, 屏.许愿弟子ID);
        Assert.Equal("点击设置许愿弟子", 屏.文本容器["T设置弟子"].Value);
        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        // The wish is tried as well, to show that the failed choice has no effect on the check
        // behind the label.
        f.点(屏, "许愿按钮");
        Assert.Contains("还未设置许愿弟子，无法许愿寻仙!", f.显示的提示());
    }

    [Fact]
    public void 选许愿弟子_发设置请求_成功显示名字()
    {
        f.加弟子(甲);
        var 屏 = 打开(0, 100);
        Assert.Equal("点击设置许愿弟子", 屏.文本容器["T设置弟子"].Value);
        f.服务器.On(255, 许愿台C.设置弟子子码, 13, _ => WireReply.Gzip([1]));

        // The roster holds one disciple, so row 0 is the one just added.
        屏.操作数据源单行(0, 0);

        Assert.Equal([255, 许愿台C.设置弟子子码, 甲 & 0xFF, 甲 >> 8, 0], 请求字节.字段(f.请求[^1]));
        Assert.Equal(["设置许愿弟子成功!"], f.显示的提示());
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色_深色(甲), 屏.文本容器["T设置弟子"].Value);
    }

    /// <summary>
    /// Box 2 opens at exactly 200 points.
    /// </summary>
    [Theory]
    [InlineData(199, false, "宗主积分还未达标，无法领取")]
    [InlineData(200, true, null)]
    public void 宝箱预览与领取按积分(int 积分, bool 可领, string? 提示)
    {
        var 屏 = 打开(甲, 100, 积分);
        f.服务器.On(255, 许愿台C.领取宝箱子码, 12, _ => WireReply.Gzip([1]));

        屏.点击积分宝箱(2);

        var 条 = 屏.面板容器["奖励父物体"].Children.ToArray();
        Assert.Equal(["数量:500", "数量:2"], 条.Select(c => c.GetChild(1)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value));
        Assert.Equal(可领, 屏.按钮容器["领取积分宝箱按钮"]!.GameObject.ActiveSelf);
        // Called directly because at 199 points the button is hidden, and the method has to make
        // its own check.
        屏.领取积分宝箱奖励();
        if (提示 is not null) Assert.Equal([提示], f.显示的提示());
        else
        {
            Assert.Equal([255, 许愿台C.领取宝箱子码, 2, 0], 请求字节.字段(f.请求[^1]));
            Assert.Equal(1, 屏.宝箱领取情况[2]);
        }
    }

    [Fact]
    public void 免费倒计时按整小时()
    {
        var 屏 = 打开(甲, 90061);
        f.等(0.05f);

        // Hours are not split into days: 90061 seconds is 25 × 3600 + 60 + 1.
        Assert.Equal("25时1分1秒后免费", 屏.文本容器["T许愿免费"].Value);
    }
}

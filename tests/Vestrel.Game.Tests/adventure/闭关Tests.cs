/*
 * Covers seclusion from entering with scrolls, through the countdown and its skip price, to
 * leaving and its gains. 打开 scripts a read reply with a disciple id and a start time, and the
 * screen derives the remaining time from the device clock, which reads _现在. Tests move time by
 * changing the start or that field. Disciples, scrolls and line-up are shared static state and
 * must be prepared before the step that uses them.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Seclusion: the read, the countdown and its price, entering with scrolls, ending and its gains.</summary>
[Collection(静态状态集合.名称)]
public sealed class 闭关Tests : IDisposable
{
    /// <summary>
    /// 1054 is 30 + 4 × 256, hence the bytes 30, 4 in requests and in the raw reply below.
    /// </summary>
    private const int 弟子 = 1054;

    private readonly 弟子界面夹具 f = new();
    private DateTime _现在 = new(2026, 3, 15, 10, 0, 0);

    public 闭关Tests()
    {
        // The lambda reads the field on each call, so a later change to _现在 moves the screen's
        // clock.
        数学工具.设备时钟 = () => _现在;
        资源管理器.重置();
        奇遇模板.注册(f.World.Templates);
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
    }

    private static long 秒(DateTime t) => t.Ticks / TimeSpan.TicksPerSecond;

    private 闭关C 打开(int 弟子id, long 开始)
    {
        // The 9 is the fragment count shown in T碎片; id 0 in the next field means nobody is
        // secluded.
        f.回复(闭关C.读取请求码, 10, 事件回复.状态(1).I32(9).I16(弟子id).I64(开始).ToArray());
        f.画面.管理器.OpenUI(闭关C.模块名);
        f.画面.主机.Step();
        return f.界面<闭关C>(闭关C.模块名);
    }

    private static bool 显示(闭关C 屏, string 名) => 屏.按钮容器[名]!.GameObject.ActiveSelf;

    /// <summary>
    /// The need depends on disciple and level: at level 3 both need 8, but 1025 needs none at level
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(弟子, 0, 1)]
    [InlineData(弟子, 3, 8)]
    [InlineData(弟子, 12, 16)]
    [InlineData(1025, 2, 0)]
    [InlineData(1025, 3, 8)]
    public void 所需卷轴按闭关等级(int id, int 等级, int 卷轴) => Assert.Equal(卷轴, 闭关C.所需卷轴(id, 等级));

    [Fact]
    public void 闭关中倒计时_剩3661秒显示1时1分1秒_破关价10()
    {
        // Seclusion lasts 79200 seconds, 22 hours, so this start leaves 3661 seconds: 1 hour, 1
        // minute and 1 second, shown without padding.
        var 屏 = 打开(弟子, 秒(_现在) - (79200 - 3661));
        f.等(0.05f);

        Assert.Equal([210, 0], 请求字节.字段(Assert.Single(f.请求)));
        Assert.Equal(("1:1:1", "闭关中", "9"), (屏.文本容器["T闭关倒计时"].Value, 屏.文本容器["T闭关状态"].Value, 屏.文本容器["T碎片"].Value));
        Assert.Equal((false, false, true), (显示(屏, "闭关按钮"), 显示(屏, "出关按钮"), 显示(屏, "破关按钮")));
        Assert.Equal(10, 屏.计算破关所需元宝());
        Assert.False(奇遇加载状态.加载中());
    }

    [Fact]
    public void 时间到自行切换按钮_不发请求()
    {
        // One second is left; adding two passes the end, and the buttons must change from the
        // local clock alone.
        var 屏 = 打开(弟子, 秒(_现在) - 79199);
        f.等(0.05f);
        Assert.True(显示(屏, "破关按钮"));

        _现在 = _现在.AddSeconds(2);
        f.等(0.05f);

        Assert.Single(f.请求);
        Assert.Equal((true, false, "闭关完成", ""), (显示(屏, "出关按钮"), 显示(屏, "破关按钮"), 屏.文本容器["T闭关状态"].Value, 屏.文本容器["T闭关倒计时"].Value));
        Assert.Equal(0f, 屏.Slider容器["闭关进度"].Value);
    }

    [Fact]
    public void 选弟子闭关_卷轴够才发_回复写卷轴并开始计时()
    {
        // Added first so that 1054 sits at index 1, the value the notification carries.
        f.加弟子(1001);
        var d = f.加弟子(弟子);
        d.闭关等级 = 3;
        背包config.修改物品数量(闭关C.闭关卷轴, 7);
        var 屏 = 打开(0, 0);
        f.回复(闭关C.闭关请求码, 12, 事件回复.状态(1).I32(1).ToArray());

        // The index is sent as an int here and as a string below; both must be understood. Level 3
        // needs 8 scrolls, so 7 stop it before any request.
        NotificationCenter.DefaultCenter.PostNotification(null, 闭关C.选择通知, 1);
        Assert.Equal(["该弟子下一次闭关需要闭关卷轴8个"], f.显示的提示());
        Assert.Single(f.请求);

        背包config.修改物品数量(闭关C.闭关卷轴, 9);
        NotificationCenter.DefaultCenter.PostNotification(null, 闭关C.选择通知, "1");

        Assert.Equal([211, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(f.请求[^1]));
        Assert.Equal((弟子, 秒(_现在), false), (屏.当前闭关弟子id, 屏.闭关开始时间戳, 屏.闭关结束));
        // 9 - 8 = 1, which is also the scroll count in the reply.
        Assert.Equal(1, 背包config.获取道具数量(闭关C.闭关卷轴));
        Assert.Equal("1", 屏.文本容器["T闭关卷轴"].Value);
    }

    [Theory]
    [InlineData(true, 3, "+80")]
    [InlineData(false, 2, "+65")]
    public void 出关写闭关等级与灵石_阵容中才待重读(bool 上阵, int 种类, string 加成)
    {
        var d = f.加弟子(弟子);
        // Only a disciple in the line-up makes the panel data stale, so the re-read flag must
        // equal 上阵.
        if (上阵) 阵容数据.阵容ID数组[0] = 弟子;
        // 80000 seconds is past the 79200 needed, so the leave button is available.
        var 屏 = 打开(弟子, 秒(_现在) - 80000);
        f.回复(闭关C.出关请求码, 12, 事件回复.状态(1).I16(弟子).U8(2, 种类).I32(100).I32(200).ToArray());

        f.点(屏, "出关按钮");

        Assert.Equal([212, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(f.请求[^1]));
        Assert.Equal(2, d.闭关等级);
        Assert.Equal(上阵, 阵容数据.需要重新读取面板数据);
        Assert.Equal((100, 200, 0), (资源管理器.元宝, 资源管理器.金叶子, 屏.当前闭关弟子id));
        Assert.Equal(("闭关重数:2", 加成, "武功效果(五成)"), (屏.文本容器["T当前闭关重数"].Value, 屏.文本容器["T闭关属性加成"].Value, 屏.文本容器["T武功解锁成"].Value));
        // The sprite number is the kind plus 4, so kind 3 uses entry 7.
        Assert.Equal(图集C.表项名("真气加成图", 种类 + 4), 屏.图容器["闭关属性"].Sprite);
        Assert.True(屏.面板容器["出关页面"].ActiveSelf);
        Assert.True(显示(屏, "闭关按钮"));
        Assert.Equal(["闭关成功!"], f.显示的提示());
    }

    /// <summary>
    /// The long case is a success for 1054 with level 2 and 100, but its last amount has three of
    /// four bytes; nothing read before the cut may be applied.
    /// </summary>
    [Theory]
    [InlineData(null, "出关失败!")]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 30, 4, 2, 0, 100, 0, 0, 0, 200, 0, 0 }, null)]
    public void 出关失败或短回复什么都不变(byte[]? 回复, string? 提示)
    {
        var d = f.加弟子(弟子);
        资源管理器.元宝 = 50;
        var 屏 = 打开(弟子, 秒(_现在) - 80000);
        f.回复(闭关C.出关请求码, 12, 回复);

        f.点(屏, "出关按钮");

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal((0, 50, 弟子), (d.闭关等级, 资源管理器.元宝, 屏.当前闭关弟子id));
    }

    [Fact]
    public void 破关灵石不足不发请求()
    {
        // 60 + 49 = 109, one below the price of 110 for the 75600 seconds left.
        资源管理器.元宝 = 60;
        资源管理器.金叶子 = 49;
        var 屏 = 打开(弟子, 秒(_现在) - 3600);
        f.等(0.05f);

        f.点(屏, "破关按钮");
        Assert.Equal("是否使用110灵石，立即消除闭关冷却时间？", 屏.文本容器["T破关"].Value);
        f.点(屏, "确认破关");

        Assert.Single(f.请求);
        Assert.Equal(["灵石不足"], f.显示的提示());
    }
}

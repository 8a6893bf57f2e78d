/*
 * Opens the 体力详情 panel through the core fixture and compares its labels with values set on the
 * static 资源管理器. Timestamps are taken relative to the fixture's clock, so the countdowns are exact.
 * Values are set before opening; later changes show only after a host step, which refreshes the
 * countdowns but not the counts.
 */
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.core;

/// <summary>The pool detail panel on the headless host.</summary>
[Collection(静态状态集合.名称)]
public sealed class 体力详情Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new(建表: false);

    public void Dispose() => _夹具.Dispose();

    private 体力详情C 打开()
    {
        _夹具.打开("体力详情");
        return _夹具.界面<体力详情C>("体力详情");
    }

    private static string 字(体力详情C 面板, string 名) => 面板.文本容器[名].Value;

    [Fact]
    public void 显示三池与点数_未满的池倒计时到下一点与全满()
    {
        var 现在 = _夹具.现在秒();
        资源管理器.体力 = 28;
        // One point takes 1800 seconds. After 600 of them the next is 1200 away (0:20:0), and the
        // two missing points need 3600 - 600 = 3000 (0:50:0).
        资源管理器.上次恢复体力时间戳 = 现在 - 600;
        资源管理器.元气 = 12;
        资源管理器.精力 = 1;
        资源管理器.精力Max = 30;
        // 1865 seconds have passed, 65 more than one point needs, so the next-point label goes
        // negative as 0:-1:-5. The full countdown is 29 * 1800 - 1865 = 50335 seconds, or
        // 13:58:55.
        资源管理器.上次恢复精力时间戳 = 现在 - 1800 - 65;
        资源管理器.广告积分 = 42;

        var 面板 = 打开();

        Assert.Equal(("28/30", "12/12", "1/30", "42"), (字(面板, "T体力"), 字(面板, "T元气"), 字(面板, "T精力"), 字(面板, "T侠义点")));
        Assert.Equal(("0:20:0", "0:50:0"), (字(面板, "T下一点体力恢复"), 字(面板, "T全部体力恢复")));
        // The full pool keeps the padded 00:00:00; computed countdowns carry no padding.
        Assert.Equal(("00:00:00", "00:00:00"), (字(面板, "T下一点元气恢复"), 字(面板, "T全部元气恢复")));
        Assert.Equal(("0:-1:-5", "13:58:55"), (字(面板, "T下一点精力恢复"), 字(面板, "T全部精力恢复")));
        Assert.Contains("0:20:0", _夹具.画面.主机.TextOf(面板.GameObject.Path));

        资源管理器.体力 = 29;
        // The offset makes the next point 3 h 5 min 9 s away. With 29 of 30 one point is missing,
        // so both countdowns agree, while the count label still reads 28/30.
        资源管理器.上次恢复体力时间戳 = 现在 + 3 * 3600 + 5 * 60 + 9 - 1800;
        _夹具.画面.主机.Step();
        Assert.Equal(("28/30", "3:5:9", "3:5:9"), (字(面板, "T体力"), 字(面板, "T下一点体力恢复"), 字(面板, "T全部体力恢复")));
    }

    [Fact]
    public void 满了的池停在最后显示的倒计时()
    {
        资源管理器.体力 = 29;
        资源管理器.上次恢复体力时间戳 = _夹具.现在秒();
        var 面板 = 打开();
        Assert.Equal("0:30:0", 字(面板, "T下一点体力恢复"));

        资源管理器.体力 = 30;
        // Moving the clock on 60 seconds would turn a running countdown into 0:29:0; the unchanged
        // label shows that a full pool is no longer updated.
        _夹具.此刻 = _夹具.此刻.AddSeconds(60);
        _夹具.画面.主机.Step();

        Assert.Equal("0:30:0", 字(面板, "T下一点体力恢复"));
    }

    [Theory]
    [InlineData(25, "打开引导", "")]
    [InlineData(26, "", "打开引导,引导结束文字")]
    [InlineData(24, "", "")]
    public void 引导第25步打开时_第26步关闭时推进(int 进度, string 打开时, string 关闭时)
    {
        // The progress has to be written before the panel opens, since step 25 is acted on during
        // opening.
        新手引导钩子.写入引导进度(进度);

        var 面板 = 打开();
        Assert.Equal(打开时, string.Join(",", _夹具.记录));
        // Clearing the record separates what opening caused from what closing causes.
        _夹具.记录.Clear();
        _夹具.点击(面板, "关闭按钮");

        Assert.Equal(关闭时, string.Join(",", _夹具.记录));
        Assert.False(面板.GameObject.ActiveSelf);
    }
}

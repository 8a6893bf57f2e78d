/*
 * Tests levelling with experience scrolls on 弟子指点C, which works on the local record in 弟子数据C and
 * not on server replies. The constructor puts the disciple in the list only; 打开 adds the local
 * record at level 3 and enters the page. A raise first fills the bar over time and changes the
 * record afterwards, so the tests move the clock with 等 and look at both moments.
 */
using Vestrel.Game.disciples;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Level-up with experience scrolls: the page, the need for one and five levels, the bar's fills and the raise.</summary>
[Collection(静态状态集合.名称)]
public sealed class 经验卷升级Tests : IDisposable
{
    private const int 弟子 = 1020;

    private readonly 弟子界面夹具 f = new();
    private readonly 弟子数据C 本地;

    public 经验卷升级Tests()
    {
        // Cleared before the component is created, so that no record from an earlier test survives
        // in the static state.
        弟子数据C.重置();
        本地 = f.World.CreateObject("本地弟子").AddComponent(new 弟子数据C());
        f.加弟子(弟子);
    }

    public void Dispose()
    {
        f.Dispose();
        弟子数据C.重置();
    }

    /// <summary>The local record at level 3 with the given experience, and the screen opened on it.</summary>
    private (弟子指点C 屏, 弟子运行Data d) 打开(int now经验)
    {
        本地.新增甲级弟子(弟子);
        var d = 本地.根据唯一ID获取弟子(弟子)!;
        d.弟子等级 = 3;
        d.now经验 = now经验;
        f.打开列表();
        var 屏 = f.打开养成<弟子指点C>(0, 弟子指点C.模块名);
        return (屏, d);
    }

    private static string 文(弟子指点C 屏, string 名) => 屏.文本容器[名].Value;

    private static float 条(弟子指点C 屏) => 屏.Slider容器[弟子指点C.经验条].Value;

    [Fact]
    public void 页面显示本地记录的等级经验与经验条()
    {
        var (屏, d) = 打开(39);

        Assert.Equal(("3", "39", "78", "0"), (文(屏, "弟子等级"), 文(屏, "now经验"), 文(屏, "max经验"), 文(屏, "弟子经验卷")));
        // Level 3 needs 78, so 39 fills exactly half of the bar.
        Assert.Equal(0.5f, 条(屏), 3);
        Assert.Equal(弟子数据C.get弟子元Data(弟子).名字, 文(屏, "弟子名字"));
        Assert.NotEmpty(文(屏, "弟子名字"));
    }

    [Fact]
    public void 五级所需为当前起五级的经验之和()
    {
        // The need of levels 3 to 7, which adds up to 545.
        Assert.Equal(78 + 92 + 107 + 125 + 143, 弟子指点C.五级所需(3));
    }

    /// <summary>
    /// Each amount is one below its need: 77 of 78, and 544 of 545.
    /// </summary>
    [Theory]
    [InlineData(1, 77, "升1级")]
    [InlineData(5, 544, "升5级")]
    public void 经验卷不足时提示且不变(int 级数, int now经验, string 尾)
    {
        var (屏, d) = 打开(now经验);

        f.点(屏, "提升" + 级数 + "级");
        // A full second is longer than either fill takes, so a raise that was merely delayed would
        // show up here.
        f.等(1f);

        Assert.Equal(["所剩经验卷不足以令" + d.弟子名字 + 尾], f.显示的提示());
        Assert.Equal((3, now经验), (d.弟子等级, d.now经验));
    }

    [Theory]
    [InlineData(1, 78, 0.1f, 4)]
    [InlineData(5, 545, 0.5f, 8)]
    public void 所需正好等于可用时经验条填满后才升级(int 级数, int now经验, float 填充中, int 新等级)
    {
        var (屏, d) = 打开(now经验);
        // Taken before the tap because d is the live record, and the raise changes it in place.
        var 攻 = d.基础攻;
        var 成长 = 弟子数据C.get弟子元Data(弟子).攻击成长;

        f.点(屏, "提升" + 级数 + "级");
        f.等(填充中);

        Assert.Equal(3, d.弟子等级);
        Assert.Empty(f.显示的提示());
        Assert.InRange(条(屏), 0f, 1f);

        // By now 0.4 s have passed for one level and 0.8 s for five, enough for the bar to finish
        // and the raise to happen.
        f.等(0.3f);

        // The experience is used up exactly, and the potential grows by 20 per level, so five
        // levels give 100.
        Assert.Equal((新等级, 0, 20 * 级数), (d.弟子等级, d.now经验, d.潜力num));
        Assert.Equal(攻 + 级数 * 成长, d.基础攻, 3);
        Assert.Equal([d.弟子名字 + "等级提升" + 级数 + "级"], f.显示的提示());
        Assert.Equal((新等级.ToString(), "0", 0f), (文(屏, "弟子等级"), 文(屏, "now经验"), 条(屏)));
    }

    [Theory]
    [InlineData("提升1级")]
    [InlineData("提升5级")]
    public void 本地模型没有该弟子时_按钮说出原因且不变(string 按钮)
    {
        // 打开 is skipped on purpose: the disciple is listed but has no local record.
        f.打开列表();
        var 屏 = f.打开养成<弟子指点C>(0, 弟子指点C.模块名);

        f.点(屏, 按钮);
        f.等(1f);

        Assert.Equal([弟子指点C.不是山门弟子], f.显示的提示());
        Assert.Equal(0f, 条(屏));
    }
}

/*
 * Exercises the martial study screen, from the checks that refuse a disciple to the requests for
 * single study (code 142) and one-key study (180). 夹具 prepares a disciple who may study, 打开
 * reaches the screen through the list, and 选 clicks a soul entry, which both kinds of study need
 * first. Replies are registered before the click that sends the request. The tests then compare
 * the disciple's record, the soul store or bag, and the drawn page, since a successful study
 * changes them together.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Martial study: who may study, the page, the soul entries, single and one-key study.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子武学Tests
{
    private const int 弟子 = 1054;

    /// <summary>A 甲 disciple broken through three times (caps 60 each with growth 1) and the souls given.</summary>
    private static 弟子界面夹具 夹具(params (int id, int n)[] 魂魄)
    {
        var f = new 弟子界面夹具();
        var d = f.加弟子(弟子, 成长: 1f, 突破数: 3);
        // These values are the baseline: the page test reads them back, and the failure test
        // checks that level 3 and 血 10 survive.
        d.武学等级 = 3;
        d.武学经验 = 5;
        d.武学血 = 10;
        foreach (var (id, n) in 魂魄) f.加魂魄(id, n);
        return f;
    }

    private static 弟子武学C 打开(弟子界面夹具 f)
    {
        f.打开列表();
        return f.打开养成<弟子武学C>(0, 弟子武学C.模块名);
    }

    /// <summary>
    /// Skips children already marked destroyed, so entries replaced by a redraw are not counted.
    /// </summary>
    private static GameObject[] 魂魄项(弟子武学C 屏) => [.. 屏.面板容器[弟子武学C.魂魄父物体].Children.Where(c => !c.IsDestroyed)];

    private static void 选(弟子界面夹具 f, 弟子武学C 屏, int id)
    {
        // Entries are named by soul id. Single fails on a missing or doubled entry, and the assert
        // fails if the click hits nothing.
        Assert.True(f.画面.主机.Input.Click(魂魄项(屏).Single(c => c.Name == id.ToString())));
        f.画面.主机.Step();
    }

    /// <summary>
    /// 25 bytes: status 1, level 2, experience 2, then five 32-bit numbers. The stats come as 血, 攻,
    /// 防, 内, unlike the training reply, which starts with 攻; the last number is the souls left.
    /// </summary>
    private static byte[] 修炼回复(int 等级, int 经验, int 血, int 攻, int 防, int 内, int 剩余) =>
        回复字节.状态(1).I16(等级).I16(经验).I32(血).I32(攻).I32(防).I32(内).I32(剩余).ToArray();

    [Theory]
    [InlineData(3001, 1, "丙弟子无法进行武学提升!")]
    [InlineData(1001, 0, "请先突破弟子!")]
    [InlineData(2001, 0, "请先突破弟子!")]
    public void 丙弟子和未突破的弟子进不了武学页(int id, int 突破数, string 提示)
    {
        using var f = new 弟子界面夹具();
        // 3001 has a breakthrough and is still refused, so its grade decides. 1001 and 2001 are
        // refused because 突破数 is 0.
        f.加弟子(id, 突破数: 突破数);
        var 列表 = f.打开列表();
        // 打开养成 takes row 0 of the shown tab and the list opens on 甲, so other grades need their
        // tab first.
        if (id >= 3000) f.点(列表, "查看丙");
        else if (id >= 2000) f.点(列表, "查看乙");

        f.打开养成<弟子武学C>(0, 弟子武学C.模块名);

        Assert.False(f.显示着(弟子武学C.模块名));
        Assert.Equal([提示], f.显示的提示());
    }

    [Fact]
    public void 没有选中弟子时直接关闭()
    {
        using var f = 夹具();
        f.打开列表();
        // Opening by module name goes past the list, so no disciple is selected.
        f.画面.管理器.OpenUI(弟子武学C.模块名);
        f.画面.主机.Step();

        Assert.False(f.显示着(弟子武学C.模块名));
        Assert.Empty(f.请求);
    }

    [Fact]
    public void 页面显示境界经验与上限_魂魄先乙后甲不列丙_武学精华有才列在最后()
    {
        // Added in mixed order to show the sorting: 2001 comes before 1001 and 1002, 3001 is left
        // out, and item 58 from the bag closes the list.
        using var f = 夹具((1001, 40), (2001, 7), (3001, 9), (1002, 3));
        背包测试表.装入("58:2");
        var 屏 = 打开(f);

        Assert.Equal("3重", 屏.文本容器["武学境界"].Value);
        Assert.Equal("资历:0", 屏.文本容器["弟子资历"].Value);
        Assert.Equal("5/13", 屏.文本容器["武学经验值"].Value);
        Assert.Equal(5f / 13f, 屏.图容器["武学经验"].FillAmount, 5);
        Assert.Equal("10/60", 屏.文本容器["武学血"].Value);
        Assert.Equal("0/60", 屏.文本容器["武学内"].Value);
        var 项 = 魂魄项(屏);
        Assert.Equal(["2001", "1001", "1002", "58"], 项.Select(c => c.Name));
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(2001), 项[0].FindDeep("弟子名字")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
        Assert.Equal(["7", "40", "3", "2"], 项.Select(c => c.FindDeep("魂魄数量")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value));
        // Child 0 of an entry is its selection mark; nothing is selected when the page opens.
        Assert.All(项, c => Assert.False(c.GetChild(0)!.ActiveSelf));

        背包config.修改物品数量(58, 0);
        // The redraw reads the bag again, and at count 0 item 58 loses its entry.
        屏.初始化页面属性();
        f.画面.主机.Step();
        Assert.DoesNotContain("58", 魂魄项(屏).Select(c => c.Name));
    }

    [Fact]
    public void 修炼要先选魂魄_选中后发15字节_成功写入六个值并用尽魂魄时去掉该项()
    {
        using var f = 夹具((1001, 1), (2001, 5));
        // The final 0 is the number of souls left, which makes the screen drop the entry and the
        // selection.
        f.回复(142, 15, 修炼回复(4, 2, 20, 21, 22, 23, 0));
        var 屏 = 打开(f);

        f.点(屏, "修炼");
        Assert.Equal([弟子武学C.未选魂魄提示], f.显示的提示());
        Assert.Empty(f.请求);

        选(f, 屏, 2001);
        // A second choice replaces the first, so one mark is lit and the request carries 1001.
        选(f, 屏, 1001);
        Assert.Equal(1001, 屏.当前选择魂魄id);
        Assert.Equal([false, true], 魂魄项(屏).Select(c => c.GetChild(0)!.ActiveSelf));
        f.点(屏, "修炼");

        // After the code and the 8-byte key come the disciple id, the soul id and two zero bytes,
        // 15 in all.
        Assert.Equal([142, 1054 & 0xFF, 1054 >> 8, 1001 & 0xFF, 1001 >> 8, 0, 0], 请求字节.字段(Assert.Single(f.请求)));
        var d = f.库.根据唯一ID获取弟子(弟子)!;
        Assert.Equal((4, 2, 20f, 21f, 22f, 23f), (d.武学等级, d.武学经验, d.武学血, d.武学攻, d.武学防, d.武学内));
        // At 0 the key is removed from the store; breakthrough keeps its entry at 0 instead.
        Assert.False(f.库.弟子魂魄容器.ContainsKey(1001));
        Assert.Equal(-1, 屏.当前选择魂魄id);
        Assert.True(阵容数据.需要重新读取面板数据);
        Assert.Contains("修炼成功!", f.显示的提示());
        f.画面.主机.Step();
        Assert.Equal(["2001"], 魂魄项(屏).Select(c => c.Name));
        Assert.Equal("20/60", 屏.文本容器["武学血"].Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 修炼失败提示且记录魂魄和选择不变(bool 有回复)
    {
        using var f = 夹具((1001, 5));
        // Twenty of 25 bytes end one byte short of 内. The level and three stats are readable, but
        // nothing may be written from a partial reply.
        f.回复(142, 15, 有回复 ? 修炼回复(4, 2, 20, 21, 22, 23, 4)[..20] : null);
        var 屏 = 打开(f);
        选(f, 屏, 1001);

        f.点(屏, "修炼");

        Assert.Equal(["修炼失败!"], f.显示的提示());
        Assert.Equal((3, 10f), (f.库.根据唯一ID获取弟子(弟子)!.武学等级, f.库.根据唯一ID获取弟子(弟子)!.武学血));
        Assert.Equal(5, f.库.查询弟子魂魄数量byID(1001));
        Assert.Equal(1001, 屏.当前选择魂魄id);
        Assert.False(阵容数据.需要重新读取面板数据);
    }

    [Fact]
    public void 四项都到上限时修炼和一键确认都先提示上限()
    {
        using var f = 夹具((1001, 5));
        var d = f.库.根据唯一ID获取弟子(弟子)!;
        (d.武学血, d.武学攻, d.武学防, d.武学内) = (60, 60, 60, 60);
        var 屏 = 打开(f);
        选(f, 屏, 1001);

        f.点(屏, "修炼");
        f.点(屏, "一键修炼");
        // The confirmation still opens at the cap; the refusal comes when it is confirmed.
        Assert.True(屏.面板容器[弟子武学C.一键修炼确认提示].ActiveSelf);
        f.点(屏, "确认一键修炼按钮");

        Assert.Equal([弟子武学C.达到上限提示, 弟子武学C.达到上限提示], f.显示的提示());
        Assert.Empty(f.请求);
    }

    [Fact]
    public void 一键修炼的数量在1到魂魄数和999之间_确认发19字节_武学精华写回背包()
    {
        using var f = 夹具((1001, 1500));
        背包测试表.装入("58:3");
        f.回复(180, 19, 修炼回复(5, 0, 30, 30, 30, 30, 1));
        var 屏 = 打开(f);
        选(f, 屏, 1001);

        f.点(屏, "一键修炼");
        Assert.Equal(("1", "总数：1500"), (屏.文本容器["消耗魂魄数量"].Value, 屏.文本容器["魂魄总数"].Value));
        f.点(屏, "魂魄减");
        Assert.Equal(["弟子魂魄数量不能为0!"], f.显示的提示());
        f.点(屏, "魂魄最大");
        // 最大 stops at 999 although 1500 souls are owned, and one more step there adds no prompt.
        // The single prompt counted below is the earlier one from 魂魄减.
        f.点(屏, "魂魄加");
        Assert.Equal((999, "999"), (屏.魂魄数量, 屏.文本容器["消耗魂魄数量"].Value));
        Assert.Single(f.显示的提示());

        f.点(屏, "关闭一键修炼确认提示按钮");
        选(f, 屏, 58);
        f.点(屏, "一键修炼");
        f.点(屏, "魂魄加");
        f.点(屏, "魂魄加");
        // Reopening starts again at 1, so two clicks reach the 3 owned and this third one is
        // refused with a prompt.
        f.点(屏, "魂魄加");
        Assert.Equal(3, 屏.魂魄数量);
        Assert.Contains("弟子魂魄数量已达到最大值!", f.显示的提示());
        f.点(屏, "确认一键修炼按钮");

        // Here the count follows the two id bytes directly: 58, 0, then 3, with zeros up to 19
        // bytes.
        Assert.Equal([180, 1054 & 0xFF, 1054 >> 8, 58, 0, 3, 0, 0, 0, 0, 0], 请求字节.字段(Assert.Single(f.请求)));
        // Item 58 is kept in the bag, so the 1 left from the reply is written there and the soul
        // store stays untouched.
        Assert.Equal(1, 背包config.根据ID获取背包道具数量(58));
        Assert.Equal(1500, f.库.查询弟子魂魄数量byID(1001));
        Assert.False(屏.面板容器[弟子武学C.一键修炼确认提示].ActiveSelf);
    }
}

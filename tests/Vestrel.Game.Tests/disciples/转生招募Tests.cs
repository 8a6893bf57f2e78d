/*
 * Tests rebirth on 天池转生C and recruitment from souls on 弟子招募C. For rebirth, 打开转生 sets up three
 * disciples and opens the candidate page; choosing a row requests a preview, and the rebirth
 * button then sends the rebirth itself. For recruitment, the page is entered from the disciple
 * list, which must be up to date again once the page closes. 点行 and 内容 take the list's name
 * because a screen can hold more than one.
 */
using Vestrel.Engine.Scene;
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

/// <summary>Rebirth (candidates, preview, rebirth) and recruitment from souls.</summary>
[Collection(静态状态集合.名称)]
public sealed class 转生招募Tests : IDisposable
{
    private const int 弟子 = 1054;

    private readonly 弟子界面夹具 f = new();

    public 转生招募Tests() => 弟子模板.注册(f.World.Templates);

    public void Dispose() => f.Dispose();

    private static string 文(Vestrel.Game.ui.UI基类 屏, string 名) => 屏.文本容器[名].Value;

    private static GameObject 内容(Vestrel.Game.ui.UI基类 屏, string 列表) => 屏.面板容器[列表].FindDeep("content")!;

    private void 点行(Vestrel.Game.ui.UI基类 屏, string 列表, int 行, string 按钮)
    {
        Assert.True(f.画面.主机.Input.Click(内容(屏, 列表).GetChild(行)!.FindDeep(按钮)), "没点到 " + 按钮);
        f.画面.主机.Step();
    }

    // Rebirth.

    private 天池转生C 打开转生(byte[]? 预览 = null)
    {
        // 1001 misses the limit by one level, 1054 meets it exactly, and 2001 has the level but is
        // not a 甲 disciple, so one candidate remains.
        f.加弟子(1001, 等级: 179);
        f.加弟子(弟子, 等级: 180);
        f.加弟子(2001, 等级: 200);
        f.服务器.On(255, 天池转生C.预览子码, 13, _ => 预览 is null ? WireReply.CloseWithoutData : WireReply.Gzip(预览));
        f.画面.管理器.OpenUI(天池转生C.模块名);
        f.画面.主机.Step();
        var 屏 = f.界面<天池转生C>(天池转生C.模块名);
        f.点(屏, "选择弟子按钮");
        return 屏;
    }

    private static byte[] 预览(int 潜力, int 培养丹, long 指点) => 事件回复.状态(1).I32(潜力).I32(培养丹).I64(指点).ToArray();

    [Fact]
    public void 只有180级以上未转生的甲弟子可选_选中后读取预览并显示()
    {
        // Nine billion does not fit in 32 bits, so this value also proves that the instruction
        // experience is read as a 64-bit number.
        var 屏 = 打开转生(预览(300, 40, 9000000000));
        // Hidden rows are left out, since the content object may hold rows that are not in use.
        var 行 = 内容(屏, "转生弟子列表").Children.Where(c => c.ActiveSelf).ToArray();
        Assert.Single(行);

        点行(屏, "转生弟子列表", 0, 天池转生C.选择通知);

        Assert.Equal([255, 天池转生C.预览子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(Assert.Single(f.请求)));
        Assert.False(屏.面板容器["选择转生弟子页面"].ActiveSelf);
        Assert.True(屏.面板容器["可获得页面"].ActiveSelf);
        Assert.Equal((GameConfig.获取弟子元数据_名字带颜色(弟子), "潜力300", "培养丹40", "指点经验9000000000"),
            (文(屏, "T转生弟子"), 文(屏, "T潜力"), 文(屏, "T培养丹"), 文(屏, "T指点经验")));
    }

    /// <summary>
    /// A missing reply gives a tip and status 0 gives none, but in both cases the player stays on
    /// the candidate page and can choose again.
    /// </summary>
    [Theory]
    [InlineData(null, "转生预览失败!")]
    [InlineData(new byte[] { 0 }, null)]
    public void 预览失败_无回复提示_失败状态不作声_候选页仍在(byte[]? 回复, string? 提示)
    {
        var 屏 = 打开转生(回复);

        点行(屏, "转生弟子列表", 0, 天池转生C.选择通知);

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.True(屏.面板容器["选择转生弟子页面"].ActiveSelf);
        Assert.False(屏.面板容器["可获得页面"].ActiveSelf);
    }

    [Fact]
    public void 转生成功_标记已转生_培养丹加入背包_重读属性_再按转生提示未选择()
    {
        背包测试表.装入("3:5");
        var 屏 = 打开转生(预览(300, 40, 90));
        点行(屏, "转生弟子列表", 0, 天池转生C.选择通知);
        // The amounts differ slightly from the preview's 300, 40 and 90, so the result page and
        // the bag must follow this reply: 5 + 42 = 47 pills.
        f.服务器.On(255, 天池转生C.转生子码, 13, _ => WireReply.Gzip(事件回复.状态(1).I16(弟子).I32(310).I32(42).I64(91).ToArray()));
        f.服务器.On(255, 124, 16, _ => WireReply.Gzip([0]));

        f.点(屏, "转生按钮");

        Assert.Equal([255, 天池转生C.转生子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(f.请求[1]));
        Assert.Equal("转生成功!", f.显示的提示().First());
        Assert.Equal((-1, 1, true), (屏.选择转生弟子ID, f.库.根据唯一ID获取弟子(弟子)!.天池转生状态, 新弟子数据C.数据已脏));
        // The reborn disciple was the only candidate, so the list is now empty.
        Assert.Empty(f.库.天池转生弟子列表);
        Assert.Equal(47, 背包config.获取道具数量(3));
        Assert.Equal(("潜力:310", "培养丹:42", "指点经验:91"), (文(屏, "T获得潜力"), 文(屏, "T获得培养丹"), 文(屏, "T获得指点")));
        Assert.True(屏.面板容器["转生结果页面"].ActiveSelf);
        Assert.Equal(124, f.请求[2][9]);
        Assert.True(阵容数据.需要重新读取面板数据);

        f.点(屏, "关闭转生结果按钮");
        f.点(屏, "转生按钮");
        Assert.Equal("还未选择天池转生弟子", f.显示的提示().Last());
        // Preview, rebirth and attribute read make three; the second tap stopped at the tip and
        // sent nothing.
        Assert.Equal(3, f.请求.Count);
    }

    [Fact]
    public void 转生无回复提示且不变()
    {
        var 屏 = 打开转生(预览(1, 1, 1));
        点行(屏, "转生弟子列表", 0, 天池转生C.选择通知);
        f.服务器.On(255, 天池转生C.转生子码, 13, _ => WireReply.CloseWithoutData);

        f.点(屏, "转生按钮");

        Assert.Equal(["转生失败!"], f.显示的提示());
        // The choice is kept after a failure, so the player can press the button again without a
        // new preview.
        Assert.Equal((弟子, 0), (屏.选择转生弟子ID, f.库.根据唯一ID获取弟子(弟子)!.天池转生状态));
        Assert.False(屏.面板容器["转生结果页面"].ActiveSelf);
    }

    // Recruitment.

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void 甲魂魄满30才招募_用完的魂魄行消失_关闭时刷新列表红点(int 魂魄, bool 招募)
    {
        f.加弟子(1001);
        弟子界面夹具.加成长数据(弟子);
        f.加魂魄(弟子, 魂魄);
        // The reply holds the souls left after paying 30. In the case with 29 it is never asked
        // for.
        f.回复(181, 12, 事件回复.状态(1).I32(魂魄 - 30).ToArray());
        var 列表 = f.打开列表();
        f.点(列表, 弟子UIC.招募按钮);
        var 屏 = f.界面<弟子招募C>(弟子招募C.模块名);

        // The row is held from before the recruitment, because afterwards the test checks that
        // this same object was hidden.
        var 行 = 内容(屏, 弟子招募C.列表名).GetChild(0)!;
        Assert.Equal(招募, 行.FindDeep("招募按钮开关")!.ActiveSelf);
        // With 29 souls the button is hidden and cannot be tapped, so the handler is called
        // directly to show that it checks the count itself.
        if (招募) 点行(屏, 弟子招募C.列表名, 0, 弟子招募C.招募通知);
        else 屏.点击招募按钮(new Vestrel.Game.ui.Notification(null, 弟子招募C.招募通知, 0));

        Assert.Equal([招募 ? "招募成功!" : "弟子魂魄不足!"], f.显示的提示());
        Assert.Equal(弟子, 屏.列表选中唯一ID);
        Assert.Equal(招募, f.库.根据唯一ID获取弟子(弟子) is not null);
        if (招募) Assert.Equal([181, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(Assert.Single(f.请求)));
        else Assert.Empty(f.请求);
        Assert.Equal(!招募, 行.ActiveSelf);

        f.点(屏, "关闭按钮");

        Assert.False(f.显示着(弟子招募C.模块名));
        // The list shows 1001, plus the new disciple once recruited, so closing the page must have
        // refreshed it.
        Assert.Equal(招募 ? 2 : 1, f.行名字().Length);
        Assert.False(列表.招募红点状态);
    }
}

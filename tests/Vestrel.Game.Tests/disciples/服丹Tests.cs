/*
 * Tests the pill page 服丹C from opening to the dose reply. 打开 scripts the doses reply 149, opens
 * the disciple list and enters the page from its first row; 行 and 文 then read a pill's row by its
 * displayed name. A dose is request 151, and its effect is checked in the record, the stock and
 * the redrawn row. The pill table and the stock are static, so both are prepared before a test and
 * emptied after it.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Pill taking: who may take pills, the rows, the dose request and its reply.</summary>
[Collection(静态状态集合.名称)]
public sealed class 服丹Tests : IDisposable
{
    private const int 弟子 = 1054;

    private readonly 弟子界面夹具 f = new();

    public 服丹Tests()
    {
        丹药元数据C.重置();
        // The table has to be loaded before a test builds its reply, because 丹药信息 walks 丹药顺序.
        丹药元数据C.初始化();
        资源管理器.丹药库存.Clear();
    }

    public void Dispose()
    {
        f.Dispose();
        丹药元数据C.重置();
        资源管理器.丹药库存.Clear();
    }

    /// <summary>The doses reply 149: every pill of the table, with the doses given (others 0).</summary>
    private static byte[] 丹药信息(params (int 丹, int 次)[] 已服) =>
        丹药元数据C.丹药顺序.Aggregate(回复字节.状态(1).I16(弟子), (r, id) =>
        {
            var 丹 = int.Parse(id);
            // For a pill that was not given, FirstOrDefault returns the default tuple (0, 0), so
            // its dose count becomes 0 without a null check.
            return r.I16(丹).I16(已服.FirstOrDefault(x => x.丹 == 丹).次);
        }).ToArray();

    private 服丹C 打开(byte[]? 丹药回复)
    {
        // Scripted before the page opens, since opening it is what sends the read.
        f.回复(149, 11, 丹药回复);
        f.打开列表();
        var 屏 = f.打开养成<服丹C>(0, 服丹C.模块名);
        f.画面.主机.Step();
        return 屏;
    }

    /// <summary>
    /// Destroyed rows are skipped because a redraw can leave the old row among the children, and
    /// Single would throw on two rows with the same name.
    /// </summary>
    private static GameObject 行(服丹C 屏, string 面板, string 名字) =>
        屏.面板容器[面板].Children.Single(c => !c.IsDestroyed && c.FindDeep("丹药名字")!.GetComponent<Text>()!.Value == 名字);

    private static string 文(GameObject 行, string 名) => 行.FindDeep(名)!.GetComponent<Text>()!.Value;

    [Theory]
    [InlineData("查看乙", 2001, "乙弟子无法进行服丹!")]
    [InlineData("查看丙", 3001, "丙弟子无法进行服丹!")]
    public void 乙丙弟子进不了服丹页(string 标签, int id, string 提示)
    {
        f.加弟子(id);
        var 列表 = f.打开列表();
        f.点(列表, 标签);

        f.打开养成<服丹C>(0, 服丹C.模块名);

        Assert.False(f.显示着(服丹C.模块名));
        Assert.Equal([提示], f.显示的提示());
        // The refusal happens before the page opens, so not even the doses are read.
        Assert.Empty(f.请求);
    }

    [Fact]
    public void 首次打开读取服丹信息_每行显示存量效果已服与上限_满或无存量时无服用按钮()
    {
        f.加弟子(弟子);
        资源管理器.丹药库存["101"] = 3;
        资源管理器.丹药库存["102"] = 4;
        资源管理器.丹药库存["406"] = 9;
        资源管理器.丹药库存["301"] = 1;
        // 101 has stock and room for more, with 2 of 5 doses taken. 102 and 406 also have stock,
        // so a missing button there must come from the dose limit.
        var 屏 = 打开(丹药信息((101, 2), (102, 5), (406, 2)));

        Assert.Equal([149, 弟子 & 0xFF, 弟子 >> 8], 请求字节.字段(Assert.Single(f.请求)));
        Assert.Equal(5, 屏.面板容器["攻击面板"].ChildCount);
        Assert.Equal(6, 屏.面板容器["血量面板"].ChildCount);
        Assert.Equal(6, 屏.面板容器["二级面板"].ChildCount);
        var 小还丹 = 行(屏, "攻击面板", "小还丹");
        Assert.Equal(("3", "攻100", "2", "5", true), (文(小还丹, "丹药存量"), 文(小还丹, "作用"), 文(小还丹, "已服num"), 文(小还丹, "服用max"), 小还丹.FindDeep("服丹按钮")!.ActiveSelf));
        Assert.False(行(屏, "攻击面板", "大还丹").FindDeep("服丹按钮")!.ActiveSelf);
        Assert.False(行(屏, "血量面板", "大论剑丹").FindDeep("服丹按钮")!.ActiveSelf);
        var 白云丹 = 行(屏, "攻击面板", "白云丹");
        Assert.Equal(("0", false), (文(白云丹, "丹药存量"), 白云丹.FindDeep("服丹按钮")!.ActiveSelf));
        Assert.Equal("法100", 文(行(屏, "内力面板", "泰熙丹"), "作用"));
        Assert.Equal("1700", 屏.文本容器["服丹攻击"].Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 服丹成功加一次减存量_上阵弟子的阵容数值待重读(bool 上阵)
    {
        f.加弟子(弟子);
        if (上阵) 阵容数据.阵容ID数组[0] = 弟子;
        资源管理器.丹药库存["101"] = 3;
        var 屏 = 打开(丹药信息((101, 2)));
        // The reply is a bare status, so the client itself works out the new numbers: doses 2 to
        // 3, stock 3 to 2.
        f.回复(151, 13, [1]);

        Assert.True(f.画面.主机.Input.Click(行(屏, "攻击面板", "小还丹").FindDeep("服丹按钮")!));
        f.画面.主机.Step();

        Assert.Equal([151, 弟子 & 0xFF, 弟子 >> 8, 101, 0], 请求字节.字段(f.请求[^1]));
        var d = f.库.根据唯一ID获取弟子(弟子)!;
        Assert.Equal((3, 2), (d.服丹字典["101"], 资源管理器.丹药库存["101"]));
        Assert.Equal(上阵, 阵容数据.需要重新读取面板数据);
        Assert.Equal([d.弟子名字 + "服下丹药"], f.显示的提示());
        // The row is fetched again, since the one tapped earlier may have been replaced by the
        // redraw.
        var 小还丹 = 行(屏, "攻击面板", "小还丹");
        Assert.Equal(("2", "3"), (文(小还丹, "丹药存量"), 文(小还丹, "已服num")));
        // One read and one dose make two, which proves that a successful dose does not trigger a
        // second read of the doses.
        Assert.Equal(2, f.请求.Count(p => p[0] == 149) + f.请求.Count(p => p[0] == 151));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    public void 服丹失败什么都不变_无回复只说服务器未响应(byte[]? 回复)
    {
        f.加弟子(弟子);
        资源管理器.丹药库存["101"] = 3;
        var 屏 = 打开(丹药信息());
        f.回复(151, 13, 回复);

        Assert.True(f.画面.主机.Input.Click(行(屏, "攻击面板", "小还丹").FindDeep("服丹按钮")!));
        f.画面.主机.Step();

        // The key exists even at zero doses because the scripted read lists the whole pill table.
        Assert.Equal(0, f.库.根据唯一ID获取弟子(弟子)!.服丹字典["101"]);
        Assert.Equal(3, 资源管理器.丹药库存["101"]);
        // Status 0 is silent; only a missing reply produces the general no-answer tip.
        Assert.Equal(回复 is null ? [Vestrel.Game.ui.UIManager.无应答提示] : [], f.显示的提示());
    }

    [Fact]
    public void 标签只显示所选属性的视图()
    {
        f.加弟子(弟子);
        var 屏 = 打开(丹药信息());

        f.点(屏, "内力丹药");

        // The view that gets switched is two levels above the panel holding the rows, hence the
        // double Parent.
        Assert.Equal([false, false, true, false, false], 服丹C.面板名.Select(n => 屏.面板容器[n].Parent!.Parent!.ActiveSelf));
    }
}

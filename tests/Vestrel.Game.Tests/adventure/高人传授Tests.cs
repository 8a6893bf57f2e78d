/*
 * Tests the master's teaching from the jar check to the disciples' new levels. The constructor
 * puts two disciples into the first two line-up slots, since the result reply lists experience and
 * level by slot without ids. 打开 scripts one master, and tests call the row action directly. A
 * success updates the roster, shows a row per disciple and asks again for the attributes of those
 * who rose.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Master teaching: the 仙酿 check, the request, the result rows and the roster's new levels.</summary>
[Collection(静态状态集合.名称)]
public sealed class 高人传授Tests : IDisposable
{
    private readonly 弟子界面夹具 f = new();
    private readonly 弟子newData 甲;
    private readonly 弟子newData 乙;

    public 高人传授Tests()
    {
        数学工具.设备时钟 = () => new DateTime(2026, 3, 15, 10, 0, 0);
        奇遇模板.注册(f.World.Templates);
        甲 = f.加弟子(1054, 等级: 29);
        乙 = f.加弟子(2001, 等级: 5);
        阵容数据.阵容ID数组[0] = 1054;
        阵容数据.阵容ID数组[1] = 2001;
    }

    public void Dispose() => f.Dispose();

    /// <summary>One master of table row 1 (needs two jars) with id 0x0102030405.</summary>
    private 高人传授C 打开()
    {
        // The first 1 is the number of masters; the id has different bytes so that a wrong byte
        // order in the request would show.
        f.回复(255, 11, 事件回复.状态(1).I16(1).I64(0x0102030405).I16(1).I32(300).ToArray());
        f.画面.管理器.OpenUI(高人传授C.模块名);
        f.画面.主机.Step();
        f.画面.主机.Step();
        return f.界面<高人传授C>(高人传授C.模块名);
    }

    private static GameObject 结果行(高人传授C 屏, int i) => 屏.面板容器[高人传授C.结果父物体].GetChild(i)!;

    private static string 字(GameObject 行, string 名) => 行.FindDeep(名)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Operation 1 needs two jars and is stopped with one; operation 0 is sent even with none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(0, 0, true)]
    public void 仙酿不够不发_普通答谢照发(int 操作, int 仙酿, bool 发出)
    {
        背包config.修改物品数量(高人传授C.仙酿, 仙酿);
        var 屏 = 打开();
        f.回复(255, 20, [0]);

        屏.操作数据源单行(0, 操作);

        Assert.Equal(发出 ? 2 : 1, f.请求.Count);
        // The master's id goes out as eight bytes, lowest first, followed by the operation.
        if (发出) Assert.Equal([255, 8, 5, 4, 3, 2, 1, 0, 0, 0, (byte)操作, 0], 请求字节.字段(f.请求[^1]));
        else Assert.Equal(["女儿红不足"], f.显示的提示());
    }

    [Fact]
    public void 传授结果_升级的弟子显示新旧等级_写入并重读属性()
    {
        // Places the first disciple in the second formation too, so that its re-read flag must
        // also be set.
        阵容数据.阳七星ID数组[3] = 1054;
        var 屏 = 打开();
        // 300 experience, two entries, then total experience and level for each slot: 77 and 31,
        // 88 and 5.
        f.回复(255, 20, 事件回复.状态(1).I32(300).U8(2).I32(77).I16(31).I32(88).I16(5).ToArray());
        f.服务器.On(255, 63, 16, _ => WireReply.Gzip([1, 0]));

        屏.操作数据源单行(0, 0);

        Assert.True(屏.面板容器["传授结果"].ActiveSelf);
        Assert.Equal((true, true, false), (结果行(屏, 0).ActiveSelf, 结果行(屏, 1).ActiveSelf, 结果行(屏, 2).ActiveSelf));
        // The old level 29 must be kept for display although the roster already holds 31.
        Assert.Equal(("300", "31", "29"), (字(结果行(屏, 0), "exp"), 字(结果行(屏, 0), "level_new"), 字(结果行(屏, 0), "level")));
        // The second disciple stays at 5, so the level-up mark is hidden and no attributes are
        // requested for them.
        Assert.False(结果行(屏, 1).FindDeep("levelup")!.ActiveSelf);
        Assert.Equal(((31, 77), (5, 88)), ((甲.弟子等级, 甲.弟子经验值), (乙.弟子等级, 乙.弟子经验值)));
        Assert.Equal([(short)1054], 屏.升级的弟子ID组);
        Assert.True(阵容数据.需要重新读取面板数据 && 阵容数据.需要重新读取阳七星数据);
        Assert.Equal([255, 63, 1, 1054 & 0xFF, 1054 >> 8, 0], 请求字节.字段(f.请求[^1]));
    }

    /// <summary>
    /// The last case holds a complete first entry but breaks off inside the second, so the reply
    /// must be read to its end before the first disciple is changed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 44, 1, 0, 0, 2, 77, 0, 0, 0, 31, 0, 88, 0 })]
    public void 失败或短回复什么都不变(byte[]? 回复)
    {
        var 屏 = 打开();
        f.回复(255, 20, 回复);

        屏.操作数据源单行(0, 0);

        Assert.False(屏.面板容器["传授结果"].ActiveSelf);
        Assert.Equal((29, 5), (甲.弟子等级, 乙.弟子等级));
        Assert.False(阵容数据.需要重新读取面板数据);
        // The opening read and the teaching request; no attribute read may follow a failure.
        Assert.Equal(2, f.请求.Count);
    }
}

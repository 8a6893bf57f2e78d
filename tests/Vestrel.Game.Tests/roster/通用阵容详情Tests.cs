/*
 * Builds lineup replies byte by byte, feeds them to the query for another sect and checks the
 * request, the parsed records and the view. 槽 writes one filled slot, 两槽回复 wraps two of them into
 * a whole reply, and 打开 registers the reply, sends the query and returns the fixture with the
 * view, if one opened. The parsed lineup is static, so tests that depend on its starting state
 * call 重置 first. Field order in the builders is the wire format: a field added, dropped or resized
 * shifts whatever follows it.
 */
using System.Buffers.Binary;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using 详情数据 = Vestrel.Game.roster.通用阵容详情Data.通用阵容详情数据;

namespace Vestrel.Game.Tests.roster;

/// <summary>Another sect's lineup: the 255/62 request, its reply and the read-only view.</summary>
[Collection(静态状态集合.名称)]
public sealed class 通用阵容详情Tests
{
    private const int 甲弟子 = 1001;
    private const int 丙弟子 = 3001;

    /// <summary>A filled slot record of 146 bytes.</summary>
    private static 事件回复 槽(事件回复 w, int 弟子, int 武器 = 0, int 武器进阶 = 0, int 武功 = 0, int 武功等级 = 0, int 精研 = 0, int[]? 缘分 = null, int 真气 = 0)
    {
        // These 13 bytes are followed by 40 of panel figures, 7 fate flags, 36 of equipment, 18 of
        // arts and 32 of 真气, which makes 146.
        w.I16(弟子).I16(12).I32(345).I16(2).I16(3).U8(4);
        // Rising values 1000 to 1009 let a test tell the first panel figure from the last and
        // notice a shifted read.
        for (var k = 0; k < 10; k++) w.I32(1000 + k);
        // A given array must have seven entries; another length would move the fields behind it.
        var 激活 = 缘分 ?? new int[7];
        w.U8(激活);
        w.I16(武器).I16(5).I16(武器进阶).I16(1).I32(888);
        // Two empty pieces of equipment, each 12 bytes like the weapon above.
        w.I16(0).I16(0).I16(0).I16(0).I32(0);
        w.I16(0).I16(0).I16(0).I16(0).I32(0);
        w.I16(武功).I16(武功等级).I16(精研);
        for (var k = 0; k < 6; k++) w.I16(0);
        w.I16(真气);
        for (var k = 1; k < 8; k++) w.I16(0);
        // The levels equal their index, so the parsed group should read 0 to 7.
        for (var k = 0; k < 8; k++) w.I16(k);
        return w;
    }

    private static byte[] 两槽回复(int 武器 = 0, int 武器进阶 = 0, int 武功 = 0, int 武功等级 = 0, int 精研 = 0, int[]? 缘分 = null, int 真气 = 0)
    {
        var w = 事件回复.状态(1);
        槽(w, 甲弟子, 武器, 武器进阶, 武功, 武功等级, 精研, 缘分, 真气);
        // An empty slot is only a two-byte zero id with no body.
        w.I16(0);
        槽(w, 丙弟子);
        // Four more empty slots bring the main lineup to seven.
        for (var k = 0; k < 4; k++) w.I16(0);
        // Seven 阳七星 entries, with both 0 and -1 among those that hold no disciple.
        w.I16(甲弟子).I16(0).I16(-1).I16(丙弟子).I16(0).I16(0).I16(0);
        return w.I32(11).I32(22).I32(33).I32(44).I32(5678).ToArray();
    }

    private static (弟子界面夹具 夹具, Vestrel.Engine.Scene.GameObject 界面) 打开(byte[]? 回复, bool 论剑 = false, int 排名 = 0) =>
        打开(new 弟子界面夹具(), 回复, 论剑, 排名);

    private static (弟子界面夹具 夹具, Vestrel.Engine.Scene.GameObject 界面) 打开(弟子界面夹具 夹具, byte[]? 回复, bool 论剑 = false, int 排名 = 0)
    {
        // The templates go in before the query, because a good reply opens the view from them.
        阵容详情模板.注册(夹具.World.Templates);
        夹具.服务器.On(255, 通用阵容详情Data.子码, 22, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));
        通用阵容详情Data.查看(论剑 ? 0 : 77001234, "对面宗", 论剑, 排名);
        夹具.画面.主机.Step();
        // This is null when the view was not opened, despite the non-null mark, so failure tests
        // must read it with a null check.
        return (夹具, 夹具.画面.管理器.UI已打开字典.GetValueOrDefault(通用阵容详情Data.模块名)!);
    }

    private static string 字(Vestrel.Engine.Scene.GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// A sect query sends the sect id with flag 0 and rank 0; a ranking query sends sect 0, flag 1
    /// and the rank. Rank 300 does not fit in one byte, so it also proves the field is two bytes
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 77001234L, 0, 0)]
    [InlineData(true, 300, 0L, 1, 300)]
    public void 请求按门派或按论剑排名(bool 论剑, int 排名, long 门派, int 标志, int 排名字段)
    {
        通用阵容详情Data.重置();
        var (夹具, _) = 打开(两槽回复(), 论剑, 排名);
        using var _夹具 = 夹具;

        var p = Assert.Single(夹具.服务器.Requests, r => r.SubCode == 62).Payload;
        Assert.Equal(22, p.Length);
        Assert.Equal(弟子界面夹具.玩家key, BinaryPrimitives.ReadInt64LittleEndian(p.AsSpan(1)));
        Assert.Equal(门派, BinaryPrimitives.ReadInt64LittleEndian(p.AsSpan(10)));
        Assert.Equal(标志, p[18]);
        Assert.Equal(排名字段, BinaryPrimitives.ReadInt16LittleEndian(p.AsSpan(19)));
        Assert.Equal(0, p[21]);
    }

    [Fact]
    public void 两个槽位的回复_337字节_主页与阳七星页()
    {
        var 回复 = 两槽回复();
        // One status byte, two records of 146, five empty slots of 2, seven ids of 2 and five ints
        // of 4: 1+292+10+14+20 = 337.
        Assert.Equal(337, 回复.Length);
        var (夹具, 界面) = 打开(回复);
        using var _夹具 = 夹具;

        var 列表 = 通用阵容详情Data.阵容详情List;
        Assert.Equal([甲弟子, 0, 丙弟子, 0, 0, 0, 0], 列表.Select(r => r.弟子ID));
        Assert.Equal((12, 345, 2, 3, 4, 1000, 1009, 888), (列表[0].弟子等级, 列表[0].弟子经验值, 列表[0].突破等级, 列表[0].天赋武功等级, 列表[0].经脉重数, 列表[0].面板攻, 列表[0].面板格挡, 列表[0].武器数值));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], 列表[2].真气等级组!);
        // An empty slot keeps its place in the list but has no 真气 array, so readers must allow for
        // null.
        Assert.Null(列表[1].真气元ID组);
        Assert.Equal([甲弟子, 0, -1, 丙弟子, 0, 0, 0], 通用阵容详情Data.阳七星ID数组);
        Assert.Equal((11, 22, 33, 44, 5678), (通用阵容详情Data.阳七星_攻, 通用阵容详情Data.阳七星_防, 通用阵容详情Data.阳七星_血, 通用阵容详情Data.阳七星_内, 通用阵容详情Data.气势));

        Assert.Equal([true, false, true, false, false, false, false], Enumerable.Range(0, 7).Select(i => 界面.FindDeep("阵容位" + i)!.ActiveSelf));
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(甲弟子), 字(界面, "T上阵名字0"));
        Assert.False(界面.FindDeep("助阵标题")!.ActiveSelf);
        Assert.Equal(("对面宗", "气势:5678"), (字(界面, "T掌门名字"), 字(界面, "T气势")));
        Assert.True(界面.FindDeep("T掌门名字")!.GetComponent<Text>()!.Literal);

        夹具.点(界面.GetComponent<通用阵容详情C>()!, "阳七星tab");
        Assert.True(界面.FindDeep("阳七星面板")!.ActiveSelf);
        // The lock shows for 0 as well as for -1; only the two positions with a disciple are
        // unlocked.
        Assert.Equal([false, true, true, false, true, true, true], Enumerable.Range(0, 7).Select(i => 界面.FindDeep("阳七星锁" + i)!.ActiveSelf));
        Assert.Equal(GameConfig.弟子config[丙弟子].名字, 字(界面, "T阳七星名字3"));
        Assert.Equal("44", 字(界面, "阳内"));
    }

    /// <summary>
    /// The status failure is silent while the other two prompt. The cut at 200 bytes falls 51 bytes
    /// into the second record, which starts at byte 149, so the first slot is complete when the
    /// data runs out.
    /// </summary>
    public static TheoryData<string, byte[]?, string[]> 失败回复 => new()
    {
        { "无回复", null, ["宗门阵容获取失败!"] },
        { "状态不为1", [0], [] },
        { "截短", 两槽回复()[..200], ["宗门阵容获取失败!"] },
    };

    [Theory]
    [MemberData(nameof(失败回复))]
    public void 失败的回复不改上一次的阵容_界面不打开_查询的门派不变(string 情形, byte[]? 回复, string[] 提示)
    {
        通用阵容详情Data.重置();
        // Loads a good lineup and then sets the queried sect by hand, so the failed query for 对面宗
        // has earlier state that it must not overwrite.
        Assert.True(通用阵容详情Data.门派阵容详情信息返回处理(两槽回复()), 情形);
        (通用阵容详情Data.查询的门派ID, 通用阵容详情Data.查询的门派名字) = (5, "上一宗");
        var (夹具, 界面) = 打开(回复);
        using var _夹具 = 夹具;

        Assert.Equal(甲弟子, 通用阵容详情Data.阵容详情List[0].弟子ID);
        Assert.Equal(5678, 通用阵容详情Data.气势);
        Assert.Equal((5L, "上一宗"), (通用阵容详情Data.查询的门派ID, 通用阵容详情Data.查询的门派名字));
        Assert.Equal(提示, 夹具.显示的提示());
        Assert.False(界面?.ActiveSelf ?? false);
    }

    [Fact]
    public void 弟子面板_装备金色_武功数值按等级与精研_缘分跳过0并按激活着色()
    {
        var 新夹具 = new 弟子界面夹具();
        GameConfig.添加弟子成长配置项(甲弟子.ToString(System.Globalization.CultureInfo.InvariantCulture), 10, 20, 30, 40, 2, 2, 2, 2, 1, 100, 0);
        var 甲武器 = GameConfig.装备config.Values.First(e => e.品质 == 0 && e.类型 == (int)装备类型.武器);
        // Picks an art that has no numbers row, so the base 0.1 and step 0.03 added below are the
        // ones in use.
        var 武功 = Enumerable.Range(1, 129).First(i => !武功Config.武功数值config.ContainsKey(i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        武功Config.添加武功数值配置项(武功.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.1f, 0.03f, 0, 0, 0, 0, 0, 0, 0, 0.5f, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        var (夹具, 界面) = 打开(新夹具, 两槽回复(int.Parse(甲武器.id), 1, 武功, 3, 2, [1, 0, 0, 0, 0, 0, 0]));
        using var _夹具 = 夹具;
        var 页 = 界面.GetComponent<通用阵容详情C>()!;

        界面.FindDeep("阵容格0")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(界面.FindDeep("通用弟子详情")!.ActiveSelf);
        Assert.Equal(("12", "4重"), (字(界面, "弟子等级"), 字(界面, "T经脉")));
        Assert.Equal("<color=#FFF700>" + 甲武器.名字 + "</color>", 界面.FindDeep("武器")!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal("无", 界面.FindDeep("衣服")!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(武功Config.查看元数据(武功).武功名字, 界面.FindDeep("武功槽位1")!.GetComponentInChildren<Text>()!.Value);

        夹具.点(页, "衣服");
        Assert.False(界面.FindDeep("装备详情")!.ActiveSelf);
        夹具.点(页, "武器");
        Assert.Equal((甲武器.名字, "5", "888"), (字(界面, "装备详情名字"), 字(界面, "装备详情等级"), 字(界面, "装备详情主数值")));
        夹具.点(页, "关闭装备详情按钮");
        夹具.点(页, "武功槽位1");
        // Level 3 and 精研 2 give 0.06 + (0.1 + 0.06) = 0.22. The literal check that follows shows
        // the value gets a percent sign without being multiplied by 100.
        float 攻 = 0.03f * 2 + (0.1f + 0.03f * (3 - 1));
        Assert.Equal(Vestrel.Game.core.浮点文本.显示(攻) + "%", 字(界面, "T攻击加成"));
        Assert.Equal("0.22%", 字(界面, "T攻击加成"));
        Assert.False(界面.FindDeep("详情_暴击加成Obj")!.ActiveSelf);

        var 缘分行 = GameConfig.弟子_缘分config.TryGetValue(甲弟子, out var 行) ? 行 : default;
        for (var j = 0; j < 7; j++)
        {
            // A disciple without a fate row has a null id array; that case, a short array and the
            // id 0 all lead to an empty name.
            var s = 缘分行.缘分ID is { } ids && j < ids.Length ? ids[j] : "0";
            var 名 = s != "0" && GameConfig.缘分config.TryGetValue(s, out var b) ? b.缘分名字 : "";
            var 文本 = 界面.FindDeep("缘分" + (j + 1))!.GetComponent<Text>()!;
            Assert.Equal(名, 文本.Value);
            // The colour follows the activation flag alone, so an empty name still gets one.
            Assert.Equal(j == 0 ? 页.缘分激活颜色 : 页.缘分未激活颜色, 文本.Color);
        }
    }

    [Fact]
    public void 复制的记录与原记录互不影响()
    {
        通用阵容详情Data.重置();
        Assert.True(通用阵容详情Data.门派阵容详情信息返回处理(两槽回复()));
        详情数据 原 = 通用阵容详情Data.阵容详情List[0];
        var 副本 = 原.复制();
        // Writing into the array shows that the copy has its own array; the plain field alone
        // would not prove that.
        副本.真气等级组![0] = 99;
        副本.弟子等级 = 1;
        Assert.Equal((0, 12), (原.真气等级组![0], 原.弟子等级));
    }
}

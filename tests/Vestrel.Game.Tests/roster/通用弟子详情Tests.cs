/*
 * Drives the disciple page against scripted server replies and checks four things: the request
 * bytes, the static lineup slots, the position stored on each piece, and the prompts shown. A worn
 * piece is recorded twice, as an id in the slot array and as a position on the piece itself, so
 * the setups fill both and the assertions read both. A typical test fills the lineup, registers
 * replies, opens the page, calls a handler with a row number and then compares state. Replies have
 * to be registered before the handler that sends the request.
 */
using System.Buffers.Binary;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.roster;

/// <summary>The loadout page: what it sends, how replies move pieces between slots, and what a refusal or failure leaves.</summary>
[Collection(静态状态集合.名称)]
public sealed class 通用弟子详情Tests
{
    private const int 甲 = 阵容页夹具.甲弟子;
    private const int 甲2 = 阵容页夹具.甲弟子2;

    /// <summary>
    /// Builds an expected request from mixed values: a long becomes eight little-endian bytes and
    /// an int becomes one byte, so the L suffix decides the width. 字节(195, 1, 503L, 0) is 1+1+8+1 =
    /// 11 bytes. A value of another type, such as a short, matches no case and adds nothing.
    /// </summary>
    private static byte[] 字节(params object[] 段)
    {
        var b = new List<byte>();
        foreach (var s in 段)
        {
            switch (s)
            {
                case long v:
                    var t = new byte[8];
                    BinaryPrimitives.WriteInt64LittleEndian(t, v);
                    b.AddRange(t);
                    break;
                case int v:
                    b.Add((byte)v);
                    break;
            }
        }
        return [.. b];
    }

    /// <summary>
    /// Takes the weapon at index n in config order, so 0 and 1 give two different templates. First
    /// throws if the config holds too few weapons.
    /// </summary>
    private static int 武器模板(int n = 0) =>
        int.Parse(GameConfig.装备config.Values.Where(e => e.类型 == (int)装备类型.武器).Skip(n).First().id);

    /// <summary>Disciple 甲 in main slot 1 and 甲2 in main slot 3.</summary>
    private static 阵容页夹具 两人上阵()
    {
        var f = new 阵容页夹具();
        f.弟子.加弟子(甲);
        f.弟子.加弟子(甲2);
        阵容数据.阵容ID数组[1] = 甲;
        阵容数据.阵容ID数组[3] = 甲2;
        return f;
    }

    private static Notification 行(string 名, int r) => new(null, 名, r);

    /// <summary>
    /// The page handlers take a row in the owned list, not an id, so the id is turned into its
    /// current index here. An id that is not owned gives -1.
    /// </summary>
    private static int 武功序(long id) => 武功数据C.拥有武功List.ToList().FindIndex(x => x.唯一ID == id);

    private static int 真气序(long id) => 真气数据.真气列表.ToList().FindIndex(x => x.唯一ID == id);

    private static string 标签(通用弟子详情C 页, string 按钮) => 页.按钮容器[按钮]!.GameObject.GetComponentInChildren<Text>()!.Value;

    /// <summary>
    /// The two ways a request can fail: null for no reply, and a lone status byte of 0.
    /// </summary>
    public static TheoryData<byte[]?> 失败回复 => new() { null, new byte[] { 0 } };

    [Fact]
    public void 穿装备_从三号位拿来_旧装备卸下_请求字节()
    {
        using var f = 两人上阵();
        var 旧 = f.加装备(武器模板(), 501, 1);
        var 新 = f.加装备(武器模板(1), 503, 3);
        // The slot ids must agree with the positions 1 and 3 given to 加装备 above, as the move has
        // to clear one record and rewrite the other.
        阵容数据.阵容装备武功Ary[1].武器唯一ID = 501;
        阵容数据.阵容装备武功Ary[3].武器唯一ID = 503;
        f.回复(195, null, 19, [1]);
        var 页 = f.打开详情(甲);
        Assert.Equal(旧.名字, 标签(页, "武器"));

        页.装备给弟子(行("装备给弟子", 新装备数据C.拥有武器list.IndexOf(新)));

        Assert.Equal(字节(195, 1, 503L, 0), Assert.Single(f.请求(195)));
        // Wearing 503 in slot 1 also empties slot 3, so one weapon is never left in two slots.
        Assert.Equal((503L, 0L), (阵容数据.阵容装备武功Ary[1].武器唯一ID, 阵容数据.阵容装备武功Ary[3].武器唯一ID));
        Assert.Equal((1, 阵容数据.空位), (新.装备的阵容位置, 旧.装备的阵容位置));
        // A 238 request follows a successful change; the failure test for arts and 真气 expects
        // none.
        Assert.NotEmpty(f.请求(238));
        Assert.Equal(新.名字, 标签(页, "武器"));
    }

    [Theory]
    [MemberData(nameof(失败回复))]
    public void 穿装备失败_提示且不变_已穿的不发请求(byte[]? 回复)
    {
        using var f = 两人上阵();
        var 已穿 = f.加装备(武器模板(), 501, 1);
        var 别的 = f.加装备(武器模板(1), 502);
        阵容数据.阵容装备武功Ary[1].武器唯一ID = 501;
        f.回复(195, null, 19, 回复);
        var 页 = f.打开详情(甲);

        // The worn weapon is tried first, while no request has been sent, so the empty 195 list
        // proves the refusal happens on the client.
        页.装备给弟子(行("装备给弟子", 新装备数据C.拥有武器list.IndexOf(已穿)));
        Assert.Empty(f.请求(195));
        页.装备给弟子(行("装备给弟子", 新装备数据C.拥有武器list.IndexOf(别的)));

        Assert.Equal(["该弟子已穿戴此装备!", "装备穿戴失败!"], f.提示);
        Assert.Equal(501L, 阵容数据.阵容装备武功Ary[1].武器唯一ID);
        Assert.Equal((1, 阵容数据.空位), (已穿.装备的阵容位置, 别的.装备的阵容位置));
    }

    [Fact]
    public void 穿武功_同模板或天赋被拒_成功时移出原槽位_旧武功卸下()
    {
        using var f = 两人上阵();
        var 天赋 = GameConfig.get弟子基础成长Data(甲).天赋武功id;
        // Picks templates that differ from the disciple's talent art and from each other. With
        // talent 5, a is 6 and b is 7; with talent 7, a is 5 and b is 8.
        short a = (short)(天赋 == 5 ? 6 : 5), b = (short)(天赋 == 7 ? 8 : 7);
        f.装入武功(
            武学存储夹具.武功记录(a, 601, 位置: 1, 槽位: 0),
            武学存储夹具.武功记录(b, 602, 位置: 3, 槽位: 1),
            武学存储夹具.武功记录(a, 603),
            武学存储夹具.武功记录((short)天赋, 604),
            武学存储夹具.武功记录((short)(b + 2), 605, 位置: 1, 槽位: 1));
        阵容数据.阵容装备武功Ary[1].武功槽位id[0] = 601;
        阵容数据.阵容装备武功Ary[1].武功槽位id[1] = 605;
        阵容数据.阵容装备武功Ary[3].武功槽位id[1] = 602;
        f.回复(196, null, 20, [1]);
        var 页 = f.打开详情(甲);

        // Slot index 1 is the target. 603 shares its template with 601 in slot 0 and 604 shares it
        // with the talent art, so both are refused with the same prompt and nothing is sent.
        页.查看武功槽位 = 1;
        页.装备武功给弟子(行("装备武功给弟子", 武功序(603)));
        页.装备武功给弟子(行("装备武功给弟子", 武功序(604)));
        Assert.Equal(["相同装备不可重复穿戴", "相同装备不可重复穿戴"], f.提示);
        Assert.Empty(f.请求(196));

        // 602 sits in slot 1 of position 3. Wearing it here clears that slot and pushes 605 out,
        // so three records change after one reply.
        页.装备武功给弟子(行("装备武功给弟子", 武功序(602)));
        Assert.Equal(字节(196, 1, 602L, 1, 0), Assert.Single(f.请求(196)));
        Assert.Equal(602L, 阵容数据.阵容装备武功Ary[1].武功槽位id[1]);
        Assert.Equal(0L, 阵容数据.阵容装备武功Ary[3].武功槽位id[1]);
        var 新 = 武功数据C.根据唯一ID获得一个武功data(602);
        Assert.Equal((1, 1), (新.装备的阵容位置, 新.装备的槽位));
        Assert.Equal(阵容数据.空位, 武功数据C.根据唯一ID获得一个武功data(605).装备的阵容位置);
    }

    [Theory]
    [MemberData(nameof(失败回复))]
    public void 武功与真气的失败回复_各自提示_槽位不变(byte[]? 回复)
    {
        using var f = 两人上阵();
        f.装入武功(武学存储夹具.武功记录(9, 701, 位置: 1, 槽位: 0), 武学存储夹具.武功记录(10, 702));
        var 种类 = (byte)真气数据.真气元数据配置.Keys.First();
        f.装入真气(武学存储夹具.真气记录(801, 种类, 位置: 1), 武学存储夹具.真气记录(802, 种类));
        阵容数据.阵容装备武功Ary[1].武功槽位id[0] = 701;
        // Marks the eight 真气 slots as already read, since this test registers no reply for the
        // 255/27 read.
        阵容数据.阵容真气Ary[1] = new 阵容真气Data { 已读取 = true, 真气id = [801, 0, 0, 0, 0, 0, 0, 0] };
        f.回复(196, null, 20, 回复);
        f.回复(255, 67, 13, 回复);
        f.回复(255, 28, 20, 回复);
        f.回复(255, 29, 13, 回复);
        var 页 = f.打开详情(甲);

        页.查看武功槽位 = 1;
        页.装备武功给弟子(行("装备武功给弟子", 武功序(702)));
        页.查看武功槽位 = 0;
        页.向服务器发送卸下武功();
        // 真气 slot clicks count from 1 while the id array counts from 0, so this aims at the empty
        // index 1 and the later click on 1 aims at 801.
        页.点击真气槽位(2);
        页.装备真气(行("装备真气", 真气序(802)));
        页.点击真气槽位(1);
        页.向服务器发送卸下真气();

        Assert.Equal(["仙法穿戴失败!", "仙法卸下失败!", "真气穿戴失败!", "卸下失败!"], f.提示);
        Assert.Equal([701L, 0L], 阵容数据.阵容装备武功Ary[1].武功槽位id[..2]);
        Assert.Equal([801L, 0L], 阵容数据.阵容真气Ary[1].真气id[..2]);
        Assert.Equal((1, 阵容数据.空位), (真气数据.根据ID获取真气(801)!.装备的阵容位置, 真气数据.根据ID获取真气(802)!.装备的阵容位置));
        Assert.Equal(1, 武功数据C.根据唯一ID获得一个武功data(701).装备的阵容位置);
        Assert.Empty(f.请求(238));
    }

    [Fact]
    public void 卸下武功_槽位清空_武功无人装备()
    {
        using var f = 两人上阵();
        f.装入武功(武学存储夹具.武功记录(9, 701, 位置: 1, 槽位: 1));
        阵容数据.阵容装备武功Ary[1].武功槽位id[1] = 701;
        f.回复(255, 67, 13, [1]);
        var 页 = f.打开详情(甲);

        页.查看武功槽位 = 1;
        页.向服务器发送卸下武功();

        // The second 1 is the zero-based slot index; the button for that slot is labelled 武功槽位2.
        Assert.Equal(字节(255, 67, 1, 1, 0), Assert.Single(f.请求(255, 67)));
        Assert.Equal(0L, 阵容数据.阵容装备武功Ary[1].武功槽位id[1]);
        Assert.Equal((阵容数据.空位, 0), (武功数据C.根据唯一ID获得一个武功data(701).装备的阵容位置, 武功数据C.根据唯一ID获得一个武功data(701).装备的槽位));
        Assert.Equal("点击装备仙法", 标签(页, "武功槽位2"));
    }

    [Fact]
    public void 真气_读槽位_穿戴后重读_别处穿着的被拒_读取失败保留记录()
    {
        using var f = 两人上阵();
        var 种类 = 真气数据.真气元数据配置.Keys.First();
        f.装入真气(武学存储夹具.真气记录(801, (byte)种类), 武学存储夹具.真气记录(802, (byte)种类, 位置: 3));
        var 读 = 0;
        // The answer depends on how often the slots were read: the first succeeds with empty
        // slots, the second has status 0, and from the third on 801 is in the fourth slot. The 65
        // bytes are one status byte and eight longs, so index 3 starts at byte 25.
        f.服务器.On(255, 27, 12, _ =>
        {
            读++;
            var r = new byte[65];
            r[0] = (byte)(读 == 2 ? 0 : 1);
            BinaryPrimitives.WriteInt64LittleEndian(r.AsSpan(1 + 8 * 3), 读 >= 3 ? 801 : 0);
            return WireReply.Gzip(r);
        });
        f.回复(255, 28, 20, [1]);
        var 页 = f.打开详情(甲);

        f.点(页, "真气按钮");
        Assert.Equal(字节(255, 27, 1, 0), Assert.Single(f.请求(255, 27)));
        Assert.True(阵容数据.阵容真气Ary[1].已读取);
        Assert.Equal("点击装备真气", 标签(页, "真气槽位4"));

        页.点击真气槽位(4);
        Assert.True(页.面板容器["真气装备列表"].ActiveSelf);
        页.装备真气(行("装备真气", 真气序(802)));
        Assert.Equal(["请先卸下真气"], f.提示);
        // Equipping triggers the second read, which fails. The id in slot index 3 must therefore
        // come from the equip step itself and survive the failed read.
        页.装备真气(行("装备真气", 真气序(801)));
        Assert.Equal(字节(255, 28, 801L, 3, 1), Assert.Single(f.请求(255, 28)));
        Assert.Equal(1, 真气数据.根据ID获取真气(801)!.装备的阵容位置);
        Assert.Equal(801L, 阵容数据.阵容真气Ary[1].真气id[3]);
        Assert.Equal(["请先卸下真气", "获取失败!"], f.提示);

        页.查看真气页面();
        Assert.Equal(3, f.请求(255, 27).Count);
        Assert.Equal(真气数据.根据ID获取真气(801)!.真气name_不带锁定, 标签(页, "真气槽位4"));
    }

    [Theory]
    [InlineData(0, 0L, "闭关解锁槽位", "")]
    [InlineData(1, 0L, "点击装备仙法", "")]
    [InlineData(2, 701L, null, "(五成)")]
    [InlineData(4, 701L, null, "(十成)")]
    public void 第三武功槽位随闭关等级(int 闭关, long 武功, string? 文字, string 效果)
    {
        using var f = 两人上阵();
        f.装入武功(武学存储夹具.武功记录(9, 701, 位置: 1, 槽位: 2));
        新弟子数据C.instance!.根据唯一ID获取弟子(甲)!.闭关等级 = 闭关;
        // The art record says slot 2 in every row, but the slot array holds the row's value. With
        // 0 the label shows an empty or locked slot, so the label follows the array and not the
        // art's own position.
        阵容数据.阵容装备武功Ary[1].武功槽位id[2] = 武功;
        var 页 = f.打开详情(甲);

        // A null expected text means the label should be the name of art 701.
        Assert.Equal(文字 ?? 武功数据C.根据唯一ID返回武功名字(701), 标签(页, "武功槽位3"));
        Assert.Equal(效果, 页.文本容器["武功3效果"].Value);
        f.点(页, "武功槽位3");
        Assert.Equal(闭关 == 0 ? ["槽位未解锁，无法装备"] : [], f.提示);
    }

    /// <summary>The level, meridian and seclusion figures of the top line each stand under a caption that says what they are.</summary>
    [Fact]
    public void 顶行的等级经脉闭关各有名目()
    {
        using var f = 两人上阵();
        var 页 = f.打开详情(甲);
        // A missing caption yields null through the ?. chain, so it shows up as a failed
        // comparison and not as an exception.
        var 名目 = new[] { "弟子等级", "T经脉", "T闭关等级" }
            .Select(名 => (页.文本容器[名].Value != "", 页.文本容器[名].GameObject.Find("名目")?.GetComponent<Text>()?.Value));
        Assert.Equal([(true, "等级"), (true, "经脉"), (true, "闭关")], 名目);
    }

    [Fact]
    public void 不在主阵的弟子没有装备与武功面板_引导在填充与穿装备时()
    {
        using var f = 两人上阵();
        // Slot 3 is cleared first so that 甲2 stands only in 阳七星 index 0, which the page reports as
        // position 10.
        阵容数据.阵容ID数组[3] = 0;
        阵容数据.阳七星ID数组[0] = 甲2;
        新手引导钩子.写入引导进度(15);
        var 页 = f.打开详情(甲2);
        Assert.Equal(10, 页.弟子所在位置);
        Assert.False(页.面板容器["装备"].ActiveSelf);
        Assert.False(页.面板容器["武功"].ActiveSelf);
        Assert.Equal([15], f.引导);

        新手引导钩子.写入引导进度(17);
        f.回复(195, null, 19, [1]);
        var e = f.加装备(武器模板(), 501);
        var 主阵 = f.打开详情(甲);
        主阵.装备给弟子(行("装备给弟子", 新装备数据C.拥有武器list.IndexOf(e)));
        Assert.Equal([15, 17], f.引导);
    }

    [Fact]
    public void 秘诀_锁定槽位被拒_请求字节_缺回复与失败状态的提示()
    {
        using var f = 两人上阵();
        f.装入武功(武学存储夹具.武功记录(9, 701, 位置: 1, 槽位: 0));
        var 武功 = 武功数据C.根据唯一ID获得一个武功data(701);
        // -2 makes a manual slot locked and 0 makes it open and empty, so the clicks below get a
        // prompt for the first and the list for the second.
        武功.秘诀唯一ID[0] = -2;
        武功.秘诀唯一ID[1] = 0;
        阵容数据.阵容装备武功Ary[1].武功槽位id[0] = 701;
        秘诀管理器.add武功秘诀(1);
        var 秘诀 = 秘诀管理器.根据序号获得一个秘诀data(0)!;
        // One entry per press below, in order: no reply, status 0, success. The two failures give
        // different prompts, and a fourth request would throw on the empty queue.
        var 状态 = new Queue<byte[]?>([null, [0], [1]]);
        f.服务器.On(255, 104, 28, _ => 状态.Dequeue() is { } r ? WireReply.Gzip(r) : WireReply.CloseWithoutData);
        var 页 = f.打开详情(甲);

        页.查看武功槽位 = 0;
        页.点击装备秘诀(0);
        Assert.False(页.面板容器["武功秘诀列表"].ActiveSelf);
        页.点击装备秘诀(1);
        Assert.True(页.面板容器["武功秘诀列表"].ActiveSelf);
        for (var i = 0; i < 3; i++) 页.秘诀装备按钮(行("秘诀装备按钮", 0));

        Assert.Equal(["尚未解锁!", "仙法秘诀装备失败!", "仙法穿戴失败!"], f.提示);
        Assert.Equal(字节(255, 104, 701L, 1, 秘诀.唯一ID, 0), f.请求(255, 104)[0]);
        Assert.Equal(701L, 秘诀.装备武功唯一ID);
        Assert.Equal(秘诀.唯一ID, 武功.秘诀唯一ID[1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void 秘诀槽位打开的列表列出秘诀库_点哪行装哪本(int 行)
    {
        using var f = 两人上阵();
        f.装入武功(武学存储夹具.武功记录(9, 701, 位置: 1, 槽位: 0));
        var 武功 = 武功数据C.根据唯一ID获得一个武功data(701);
        武功.秘诀唯一ID[1] = 0;
        阵容数据.阵容装备武功Ary[1].武功槽位id[0] = 701;
        秘诀管理器.add武功秘诀(1);
        秘诀管理器.add武功秘诀(2);
        var 秘诀 = 秘诀管理器.根据序号获得一个秘诀data(行)!;
        f.服务器.On(255, 104, 28, _ => WireReply.Gzip([1]));
        var 页 = f.打开详情(甲);

        页.查看武功槽位 = 0;
        页.点击装备秘诀(1);
        // The list rows are looked up only after the host has run a step.
        f.弟子.画面.主机.Step();

        // Inactive and destroyed children are skipped, so the index counts only rows on show and
        // lines up with the manual library.
        var 行们 = 页.面板容器["武功秘诀列表"].FindDeep(通用弟子详情C.秘诀列表内容)!.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).ToList();
        Assert.Equal(秘诀管理器.武功秘诀List.Select(m => m.秘诀名字), 行们.Select(r => r.FindDeep("秘诀名字")!.GetComponent<Text>()!.Value));
        // Clicks the row's real button, so the row number comes from the list itself and not from
        // a hand-made notification.
        行们[行].FindDeep(通用弟子详情C.秘诀装备按钮通知)!.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(字节(255, 104, 701L, 1, 秘诀.唯一ID, 0), Assert.Single(f.请求(255, 104)));
        Assert.Equal((701L, 秘诀.唯一ID), (秘诀.装备武功唯一ID, 武功.秘诀唯一ID[1]));
    }

    [Fact]
    public void 筛选_无选择只提示不改过滤_有选择传给真气库()
    {
        using var f = 两人上阵();
        f.装入真气();
        var 页 = f.打开详情(甲);
        页.点击真气槽位(1);
        f.弟子.画面.主机.Step();
        f.点(页, "筛选按钮");
        f.点(页, "确认筛选按钮");
        // Confirming with nothing chosen closes the panel, shows a prompt and leaves the filter
        // flag off.
        Assert.Equal(["没有选择筛选条件"], f.提示);
        Assert.False(页.面板容器["筛选面板"].ActiveSelf);
        Assert.False(真气数据.攻击筛选);

        f.点(页, "筛选按钮");
        f.点(页, "筛选攻击");
        Assert.True(页.按钮容器["筛选攻击"]!.GameObject.GetChild(0)!.ActiveSelf);
        f.点(页, "确认筛选按钮");
        Assert.True(真气数据.攻击筛选);
    }

    [Fact]
    public void 缘分名字与详情_乙级不开脉_未开放觉醒_关闭时的引导()
    {
        using var f = new 阵容页夹具();
        // Needs a disciple whose first fate has its own config row, as its name and description
        // are compared below.
        var 有缘 = GameConfig.弟子config.Values.First(d => GameConfig.弟子_缘分config.ContainsKey(d.id)
            && GameConfig.缘分config.ContainsKey(GameConfig.弟子_缘分config[d.id].缘分ID[0])).id;
        // A grade 乙 disciple without an awakening row meets both refusals, one for each button.
        var 乙 = GameConfig.弟子config.Values.First(d => d.品质 == 品质.乙 && !GameConfig.弟子觉醒config.ContainsKey(d.id)).id;
        f.弟子.加弟子(有缘).缘分激活[0] = 1;
        f.弟子.加弟子(乙);
        新手引导钩子.写入引导进度(18);
        var 页 = f.打开详情(有缘);
        var 行 = GameConfig.弟子_缘分config[有缘];
        var 首个 = GameConfig.缘分config[行.缘分ID[0]];

        Assert.False(页.面板容器["T无缘分"].ActiveSelf);
        // Names and descriptions use separate colour pairs; only fate 0 was activated, so the
        // second name has the inactive colour.
        Assert.Equal((首个.缘分名字, 页.缘分激活颜色), (页.文本容器["缘分1"].Value, 页.文本容器["缘分1"].Color));
        Assert.Equal(页.缘分未激活颜色, 页.文本容器["缘分2"].Color);
        f.点(页, "缘分详情");
        Assert.Equal("【" + 首个.缘分名字 + "】:" + 首个.缘分描述, 页.文本容器["缘分描述1"].Value);
        Assert.Equal(页.缘分详情激活颜色, 页.文本容器["缘分描述1"].Color);

        页 = f.打开详情(乙);
        f.点(页, "经脉按钮");
        f.点(页, "天性按钮");
        Assert.Equal(["乙级弟子无法开脉", "该弟子还未开放觉醒!"], f.提示);
        f.点(页, "关闭按钮");
        Assert.False(页.GameObject.ActiveSelf);
        Assert.Equal([18], f.引导);
    }
}

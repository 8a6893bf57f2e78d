/*
 * Tests the lists that GameMainData fills from the server, with scripted replies in place of a
 * real one. Each test opens 数据源夹具, scripts a reply for a sub-code with 答, runs the fetch, then
 * reads the typed rows back by list number with 行. Values in a reply's header go to static state
 * objects instead of the rows, and some row texts are worked out from that state when read. The
 * last tests cover replies that must be refused and the empty reply that must be accepted.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>The server-fed list sources: their requests, their reply layouts and rows, and failed fetches.</summary>
[Collection(静态状态集合.名称)]
public sealed class 服务器数据源Tests
{
    /// <summary>Each source's fetch, number, sub-code and a valid reply with no records.</summary>
    public static TheoryData<string, int, byte, byte[]> 各数据源 => new()
    {
        { nameof(GameMainData.礼包初始化数据), 9906, 40, new 回复构造().I16(0).字节() },
        { nameof(GameMainData.传书初始化数据), 7701, 41, new 回复构造().I16(0).字节() },
        { nameof(GameMainData.每日任务初始化数据), 7702, 43, new 回复构造().I16(0).I64(0).I64(0).I32(0).字节() },
        { nameof(GameMainData.武功残章初始化数据), 2201, 53, new 回复构造().I16(0).字节() },
        { nameof(GameMainData.高人传授初始化数据), 7703, 7, new 回复构造().I16(0).字节() },
        { nameof(GameMainData.联盟竞猜列表初始化数据), 8801, 73, new 回复构造().I32(0).I16(0).字节() },
        { nameof(GameMainData.广告商城列表初始化数据), 4401, 84, new 回复构造().I32(0).I16(0).字节() },
        { nameof(GameMainData.累计赞助活动初始化数据), 4402, 125, new 回复构造().I32(0).I64(0).I16(0).字节() },
        { nameof(GameMainData.灵气阁初始化数据), 4403, 160, new byte[57].Select((b, i) => i == 0 ? (byte)1 : b).ToArray() },
        { nameof(GameMainData.充值商店初始化数据), 4405, 171, new 回复构造().I16(0).字节() },
    };

    /// <summary>
    /// Calls the fetch by its name, so that one theory can run all the sources in the table.
    /// GetMethod finds only public methods; any other name would end in a null reference.
    /// </summary>
    private static void 拉取(GameMainData 注册表, string 操作) => typeof(GameMainData).GetMethod(操作)!.Invoke(注册表, null);

    [Theory]
    [MemberData(nameof(各数据源))]
    public void 请求是码_玩家key_子码_零共11字节_成功后登记在其编号下(string 操作, int 编号, byte 子码, byte[] 空回复)
    {
        using var f = new 数据源夹具();
        f.答(子码, 空回复);

        拉取(f.注册表, 操作);

        var 请求 = Assert.Single(f.服务器.Requests);
        Assert.Null(请求.Problem);
        // One byte of code, eight of player key, one of sub-code and a closing zero make the 11
        // bytes.
        byte[] 应为 = [255, .. BitConverter.GetBytes(数据源夹具.玩家key), 子码, 0];
        Assert.Equal(应为, 请求.Payload);
        // A reply without records still registers its list, so the number is known even when there
        // is nothing to show.
        Assert.True(f.注册表.数据源列表.ContainsKey(编号));
        // The pavilion always has its six offers; the others have as many rows as records.
        Assert.Equal(编号 == 4403 ? 6 : 0, f.注册表.获取对应数据源数量(编号));
    }

    [Fact]
    public void 礼包_16字节一条_表外物品丢弃_剩余次数与剩余时间文字()
    {
        using var f = new 数据源夹具();
        商贾倒计时.读取 = () => (1, 2, 3, 4);
        // A record is 2+4+4+1+4+1 = 16 bytes. Items 250 and -1 are not in the item table and are
        // dropped, yet their bytes must still be consumed for item 5 to be read correctly.
        f.答(40, new 回复构造().I16(4)
            .I16(47).I32(300).I32(200).U8(4).I32(-1).U8(3)
            .I16(250).I32(1).I32(1).U8(0).I32(1).U8(0)
            .I16(-1).I32(1).I32(1).U8(0).I32(1).U8(0)
            .I16(5).I32(60).I32(30).U8(1).I32(2).U8(0)
            .字节());

        f.注册表.礼包初始化数据();

        var 行 = f.行<礼包数据.运行data_>(9906);
        Assert.Equal([47, 5], 行.Select(r => r.物品ID));
        var 甲 = 行[0];
        Assert.Equal((300, 200, 4, -1, 3), (甲.原价, 甲.售价, 甲.限购类型, 甲.今日还可购买次数, 甲.VIP要求));
        Assert.Equal(GameConfig.get道具元Data(47).名字, 甲.物品名称);
        Assert.Equal(GameConfig.get道具元Data(47).描述, 甲.物品描述);
        // A remaining count of -1 gives no text, whereas a count of 0 does give one.
        Assert.Equal("", 甲.T今日剩余次数);
        Assert.Equal("剩余时间：1天2小时3分4秒", 甲.T剩余时间);
        Assert.Equal("（本月还可购买2次）", 行[1].T今日剩余次数);
        Assert.Equal("", 行[1].T剩余时间);
    }

    /// <summary>
    /// The limit type chooses the period named: 2 a week, 3 and 5 a day, 0 and 4 none. Type 6
    /// leaves the text empty whatever the count.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "（还可购买7次）")]
    [InlineData(2, 7, "（本周还可购买7次）")]
    [InlineData(3, 7, "（今日还可购买7次）")]
    [InlineData(4, 7, "（还可购买7次）")]
    [InlineData(5, 0, "（今日还可购买0次）")]
    [InlineData(6, 7, "")]
    public void 礼包剩余次数文字按限购类型(int 限购类型, int 次数, string 文字) =>
        Assert.Equal(文字, new 礼包数据.运行data_ { 限购类型 = 限购类型, 今日还可购买次数 = 次数 }.T今日剩余次数);

    [Fact]
    public void 武功残章_甲品主动仙法四片齐可合成_辅助仙法要六片()
    {
        using var f = new 数据源夹具();
        // Arts are picked from the configuration by grade and category, so the test does not
        // depend on particular IDs.
        var 主动 = 武功Config.武功元数据字典.First(a => a is { 品质: 品质.甲, 武功类别: 武功Config.武功类别.主动仙法 });
        var 辅助 = 武功Config.武功元数据字典.First(a => a is { 品质: 品质.甲, 武功类别: 武功Config.武功类别.Buff仙法 });
        var 乙品 = 武功Config.武功元数据字典.First(a => a.品质 == 品质.乙);
        // Each record is an art ID followed by the counts of fragments one to six. The first two
        // records have equal counts, so only the art's category can make their results differ.
        f.答(53, new 回复构造().I16(3)
            .I16(主动.ID).I16(1).I16(2).I16(1).I16(1).I16(0).I16(0)
            .I16(辅助.ID).I16(1).I16(2).I16(1).I16(1).I16(0).I16(0)
            .I16(乙品.ID).I16(1).I16(1).I16(1).I16(0).I16(0).I16(0)
            .字节());

        f.注册表.武功残章初始化数据();

        var 行 = f.行<武功残章数据.运行data_>(2201);
        Assert.Equal((主动.ID, 2, 1), (行[0].残章ID, 行[0].残章2数量, 行[0].残章4数量));
        // With fragments one to four in hand the active art is complete: it can be combined, and
        // slots five and six stay hidden. The supporting art below still lacks five and six, so it
        // offers seizing instead.
        Assert.Equal((true, false, true, false, false), (行[0].合成残章开关, 行[0].抢夺残章开关, 行[0].残章4, 行[0].残章5, 行[0].残章6));
        Assert.Equal((false, true, true, true, true), (行[1].合成残章开关, 行[1].抢夺残章开关, 行[1].残章4, 行[1].残章5, 行[1].残章6));
        Assert.Equal((true, false), (行[2].合成残章开关, 行[2].残章4));
        Assert.Equal("主动仙法(" + 主动.武功范围 + ")", 行[0].T武功类别);
        Assert.Equal("Buff仙法", 行[1].T武功类别);
        Assert.Equal(武功Config.获取武功_名字带颜色(主动.ID), 行[0].残章名字);
        Assert.Equal(1, 行[2].品质白字图);
    }

    [Fact]
    public void 高人传授_14字节一条_经验与仙酿文字()
    {
        using var f = new 数据源夹具();
        // The first ID is too large for 32 bits and the second is negative, so a narrower or
        // unsigned read would show up in the rows.
        f.答(7, new 回复构造().I16(2).I64(9_000_000_001).I16(3).I32(1500).I64(-2).I16(0).I32(20).字节());

        f.注册表.高人传授初始化数据();

        var 行 = f.行<高人传授数据.运行data_>(7703);
        Assert.Equal((9_000_000_001L, 3, 1500), (行[0].高人ID, 行[0].元ID, 行[0].传授经验));
        Assert.Equal("上阵弟子获得1500经验。", 行[0].获得经验值);
        // The number of jars comes from the configuration entry for 元ID 3; the reply does not
        // carry it.
        Assert.Equal("仙酿" + GameConfig.高人传授元数据[3].所需女儿红 + "坛", 行[0].T女儿红数量);
        Assert.Equal(-2L, 行[1].高人ID);
    }

    [Fact]
    public void 联盟16强_名字变长_支持按钮随竞猜联盟变化_名字不成标记()
    {
        using var f = new 数据源夹具();
        // The header's 22 is the alliance the player has backed. Names carry their own length, so
        // a record's start is known only after reading the one before.
        f.答(73, new 回复构造().I32(22).I16(2)
            .I32(11).文本("青云盟").U8(30).I32(5)
            .I32(22).文本("<color=#FF0000>红</color>").U8(2).I32(700)
            .字节());

        f.注册表.联盟竞猜列表初始化数据();

        var 行 = f.行<联盟16强数据.运行data_>(8801);
        Assert.Equal(22, 联盟竞猜状态.竞猜联盟ID);
        Assert.Equal((11, "青云盟", 30, 5), (行[0].联盟ID, 行[0].联盟名字, 行[0].剩余人数, 行[0].支持人数));
        Assert.Equal(("剩余人数:30", "支持人数:5"), (行[0].T剩余人数, 行[0].T支持人数));
        Assert.Equal((true, false), (行[0].支持按钮显示, 行[0].已支持按钮显示));
        Assert.Equal((false, true), (行[1].支持按钮显示, 行[1].已支持按钮显示));
        Assert.Equal(700, 行[1].支持人数);
        // Zero-width spaces are put into the name so that its tags are not taken as markup:
        // stripping markup changes nothing, and removing those spaces gives back the name as sent.
        Assert.Equal(行[1].联盟名字, Vestrel.Engine.Typesetting.MarkupParser.StripMarkup(行[1].联盟名字));
        Assert.Equal("<color=#FF0000>红</color>", 行[1].联盟名字.Replace("\u200B", ""));

        // The rows are not fetched again; the support flags compare the row's alliance with the
        // shared state at each read.
        联盟竞猜状态.竞猜联盟ID = 11;
        Assert.Equal((false, true), (行[0].支持按钮显示, 行[0].已支持按钮显示));
    }

    [Fact]
    public void 广告点商城_积分写入账本_品质颜色名字与文字()
    {
        using var f = new 数据源夹具();
        var 写入 = new List<int>();
        广告积分写入.写入 = 写入.Add;
        // The leading 4321 is the player's points balance, passed to the write hook and not stored
        // in a row. Each record then holds item, remaining count, price and quality; quality 7 has
        // no colour, so its text is empty.
        f.答(84, new 回复构造().I32(4321).I16(2).I32(47).I16(3).I32(80).U8(1).I32(5).I16(0).I32(9).U8(7).字节());

        f.注册表.广告商城列表初始化数据();

        Assert.Equal([4321], 写入);
        var 行 = f.行<广告点商城数据.运行data_>(4401);
        Assert.Equal("<color=#DB5FFF>" + GameConfig.get道具元Data(47).名字 + "</color>", 行[0].兑换物名字);
        Assert.Equal(GameConfig.get道具元Data(47).描述, 行[0].T简介);
        Assert.Equal(("剩余兑换数量:3", "Tavrin点:80"), (行[0].T剩余兑换数量, 行[0].T兑换积分));
        Assert.Equal("", 行[1].获取品质颜色);
    }

    [Fact]
    public void 累计赞助_档位变长_奖励文字_领取按钮随赞助额()
    {
        using var f = new 数据源夹具();
        // The hook echoes its arguments, which makes visible in the expected texts what the rows
        // ask it for.
        奖励名字查询.名字 = (t, id, k) => $"[{t}/{id}/{k}]";
        f.答(125, new 回复构造().I32(500).I64(638_000_000_000).I16(3)
            .I32(300).U8(0).U8(3).奖励(4, 0, 1).奖励(2, 12, 3).奖励(16, 1051, 7)
            .I32(600).U8(0).U8(0)
            .I32(100).U8(1).U8(1).奖励(0, 47, 2)
            .字节());

        f.注册表.累计赞助活动初始化数据();

        Assert.Equal((500, 638_000_000_000L), (累计赞助状态.当前赞助元宝, 累计赞助状态.活动结束时间戳));
        var 行 = f.行<累计充值活动数据.运行data_>(4402);
        Assert.Equal([0, 1, 2], 行.Select(r => r.累计赞助档));
        // The name is asked for with a count of 0, and the row adds the amount itself: 3本 for type
        // 2 and 2个 for type 0. Type 16 gets the word 秘诀 and type 4 gets nothing.
        Assert.Equal("[4/0/0]、[2/12/0]3本、[16/1051/7]秘诀", 行[0].T奖励内容);
        Assert.Equal("", 行[1].T奖励内容);
        Assert.Equal("[0/47/0]2个", 行[2].T奖励内容);
        Assert.Equal("累计赞助300灵石", 行[0].T赞助金额);
        // The switch looks only at the amount: 300 and 100 are within 500, 600 is not. The third
        // tier is already claimed and still on; only its caption changes.
        Assert.Equal([true, false, true], 行.Select(r => r.领取按钮开关));
        Assert.Equal(["领取", "领取", "已领取"], 行.Select(r => r.T领取文字));

        // Reaching the tier exactly is enough, and the row follows the shared state without a new
        // fetch.
        累计赞助状态.当前赞助元宝 = 600;
        Assert.True(行[1].领取按钮开关);
    }

    [Fact]
    public void 灵气阁_无计数的六条_刷新时间与文字()
    {
        using var f = new 数据源夹具();
        var 回复 = new 回复构造().I64(777);
        for (var i = 0; i < 6; i++) 回复.I16(165 + i).I16(i + 1).U8(i % 2).I16(10 * i).U8(i == 5 ? 1 : 0);
        var 字节 = 回复.字节();
        // One status byte, eight for the refresh time and six offers of 2+2+1+2+1 = 8 bytes give
        // 57. There is no count field, so the length is fixed.
        Assert.Equal(57, 字节.Length);
        f.答(160, 字节);

        f.注册表.灵气阁初始化数据();

        Assert.Equal(777, 灵气阁状态.下次免费刷新时间戳);
        var 行 = f.行<灵气阁数据.运行data_>(4403);
        Assert.Equal([0, 1, 2, 3, 4, 5], 行.Select(r => r.序号));
        Assert.Equal(GameConfig.获取道具名字带颜色(166) + " x2", 行[1].T灵珠名字);
        // The third field of an offer picks the currency, 1 being fragments. Both price texts
        // carry the same number, and the switches decide which one applies.
        Assert.Equal((false, true, "10", "10"), (行[1].元宝开关, 行[1].灵珠碎片开关, 行[1].T元宝价格, 行[1].T碎片价格));
        Assert.Equal(["购买", "购买", "购买", "购买", "购买", "已购买"], 行.Select(r => r.T购买文字));
    }

    [Fact]
    public void 充值商店_剩余数量在记录之后_简介按奖励类型()
    {
        using var f = new 数据源夹具();
        奖励名字查询.名字 = (t, id, k) => $"[{t}/{id}/{k}]";
        秘诀基础值.当前.精通基础值 = [10, 11, 12, 13, 14];
        var 弟子 = GameConfig.弟子config.Keys.First();
        // The remaining counts form a block of their own after the six records, matched to them by
        // position: the first record gets 5, the last 0.
        f.答(171, new 回复构造().I16(6)
            .U8(0).I16(47).I16(2).I32(100)
            .U8(16).I16(1234).I16(9).I32(200)
            .U8(15).I16(68).I16(1).I32(300)
            .U8(19).I16(弟子).I16(1).I32(400)
            .U8(16).I16(-1231).I16(9).I32(500)
            .U8(3).I16(0).I16(1000).I32(600)
            .I16(5).I16(4).I16(3).I16(2).I16(1).I16(0)
            .字节());

        f.注册表.充值商店初始化数据();

        var 行 = f.行<充值商店数据.运行data_>(4405);
        Assert.Equal([0, 1, 2, 3, 4, 5], 行.Select(r => r.兑换序号));
        Assert.Equal([5, 4, 3, 2, 1, 0], 行.Select(r => r.剩余兑换数量));
        Assert.Equal("[16/1234/9]", 行[1].兑换物名字);
        Assert.Equal(GameConfig.get道具元Data(47).描述, 行[0].T简介);
        // For type 16 the quantity field is the kind of bonus, not an amount: 9 selects the 精通
        // table, and ID 1234 takes its entry 4, which is 14. The negative ID in row 4 gives no
        // text.
        Assert.Equal("每级增加精通14%", 行[1].T简介);
        Assert.Equal("每级+攻击280 +透击1% ", 行[2].T简介);
        Assert.Equal("用于激活" + GameConfig.获取弟子元数据_名字(弟子) + "的天性词条", 行[3].T简介);
        Assert.Equal("", 行[4].T简介);
        Assert.Equal("", 行[5].T简介);
        Assert.Equal(("剩余兑换数量:0", "兑换积分:600"), (行[5].T剩余兑换数量, 行[5].T兑换积分));
    }

    /// <summary>
    /// 67 has two bonuses and 9 only one. 12 exists without a bonus to show and keeps the bare
    /// prefix, while the unknown 999 gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(67, "每级加伤1% 减伤1% ")]
    [InlineData(9, "每级+攻击35 ")]
    [InlineData(8, "每级+血量70 ")]
    [InlineData(12, "每级")]
    [InlineData(999, "")]
    public void 真气描述文字取前两对加成(int 真气ID, string 文字) =>
        Assert.Equal(文字, 真气文字(真气ID));

    /// <summary>
    /// Nothing is fetched here; the fixture is opened because it builds the 真气 tables that the text
    /// is read from.
    /// </summary>
    private static string 真气文字(int 真气ID)
    {
        using var f = new 数据源夹具();
        return new 充值商店数据.运行data_ { 兑换类型 = 15, 兑换ID = 真气ID }.真气描述文字;
    }

    /// <summary>
    /// The kind selects both the wording and the base table. Each table set here runs from 0 to 4
    /// and ID 1234 takes entry 4, hence the 4 in each text; kinds -1 and 15 are out of range and
    /// give nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "每级增加攻击4%")]
    [InlineData(7, "每级增加法攻4")]
    [InlineData(8, "将造成伤害的4%回复自身生命")]
    [InlineData(12, "每级附加4%攻击力的无视防御伤害")]
    [InlineData(14, "每级增加技能发动4")]
    [InlineData(15, "")]
    [InlineData(-1, "")]
    public void 秘诀加成文字按加成种类取基础值表(int 种类, string 文字)
    {
        秘诀基础值.当前 = new 秘诀基础值
        {
            极基础值 = [0, 1, 2, 3, 4],
            增基础值 = [0, 1, 2, 3, 4],
            回命基础值 = [0, 1, 2, 3, 4],
            透击基础值 = [0, 1, 2, 3, 4],
            发动基础值 = [0, 1, 2, 3, 4],
        };
        // This test opens no fixture that would clean up, so the static tables are put back here
        // even when the assertion fails.
        try
        {
            Assert.Equal(文字, new 充值商店数据.运行data_ { 兑换类型 = 16, 兑换ID = 1234, 兑换数量 = 种类 }.秘诀加成文字);
        }
        finally
        {
            秘诀基础值.重置();
        }
    }

    /// <summary>Replies a fetch must refuse: the stand-in's failure, a failure status, short records, a short header.</summary>
    public static TheoryData<string, byte[]?> 坏回复 => new()
    {
        { "没有回复", null },
        { "状态0", new 回复构造(0).I32(99).I16(0).字节() },
        { "记录不全", new 回复构造().I32(99).I16(2).I32(5).文本("甲").U8(1).I32(1).I32(6).文本("乙乙").字节() },
        { "名字超出", new 回复构造().I32(99).I16(1).I32(5).U8(40).字节() },
        { "头部不全", new 回复构造().I16(0).字节() },
    };

    /// <summary>
    /// The short cases fail at different depths: in the second record after a complete first one,
    /// in a name declared as 40 bytes with none following, and in the header itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(坏回复))]
    public void 坏回复_报失败_保留先前的行_头部值不写(string 情形, byte[]? 回复)
    {
        using var f = new 数据源夹具();
        f.答(73, new 回复构造().I32(7).I16(1).I32(1).文本("旧盟").U8(1).I32(1).字节());
        // The source is called directly because its return value tells success from failure. This
        // good reply leaves one row and the backed alliance 7 for the bad one to endanger.
        Assert.True(new 联盟16强数据().从服务器获取对应数据源数据());
        var 先前 = f.注册表.数据源列表[8801];
        f.服务器.ClearRecords();
        f.答(73, 回复);

        Assert.False(new 联盟16强数据().从服务器获取对应数据源数据(), 情形);

        // The same list object must still be registered, so a failed fetch may not swap in even an
        // equal copy.
        Assert.Same(先前, f.注册表.数据源列表[8801]);
        Assert.Equal("旧盟", f.行<联盟16强数据.运行data_>(8801).Single().联盟名字);
        // Several bad replies carry 99 in the header; finding 7 shows that the header is stored
        // only once the whole reply has been read.
        Assert.Equal(7, 联盟竞猜状态.竞猜联盟ID);
    }

    [Fact]
    public void 计数为0的回复登记空列表_取代先前的行()
    {
        using var f = new 数据源夹具();
        f.答(40, new 回复构造().I16(1).I16(47).I32(1).I32(1).U8(0).I32(1).U8(0).字节());
        f.注册表.礼包初始化数据();
        Assert.Equal(1, f.注册表.获取对应数据源数量(9906));

        // Zero records is a success, not a failure, so here the old row has to go; asking for row
        // 0 afterwards returns null.
        f.答(40, new 回复构造().I16(0).字节());
        f.注册表.礼包初始化数据();

        Assert.Equal(0, f.注册表.获取对应数据源数量(9906));
        Assert.Null(f.注册表.获取单行数据(9906, 0));
    }
}

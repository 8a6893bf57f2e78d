/*
 * Opens the disciple, technique and equipment detail pop-ups by module name, with the record's id
 * as a string, and compares their texts, colours, sprites and visible panels with the record.
 * Values come from the config tables, extended by rows the tests add, and in two tests from
 * scripted replies to sub-codes 80 and 81. The last two tests start from 查看物品详情 instead, which
 * picks a pop-up by type or shows the item's name as a hint. The constructor must run first, as it
 * sets the row reader and adds disciples 9001, which has a fate row, and 9002, which has none.
 */
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>The three detail pop-ups, each showing the fields of its record, and the icon hook that opens them.</summary>
[Collection(静态状态集合.名称)]
public sealed class 详情弹窗Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new();

    public 详情弹窗Tests()
    {
        GameConfig.行读取 = 表行读取器.经游戏服务器();
        GameConfig.添加弟子配置项(9001, 品质.乙, "测试弟子", 1, "山中来客。");
        GameConfig.添加弟子配置项(9002, 品质.丙, "无缘弟子", 2, "独来独往。");
        // Seven fate slots: 77 is not in the fate table, 10392 and 10543 are, and 0 leaves a slot
        // empty. Labels 2 and 4 are therefore the ones with text.
        GameConfig.添加弟子_缘分配置项(9001, "77", "10392", "0", "10543", "0", "0", "0");
        foreach (var id in new[] { "9001", "9002" })
            GameConfig.添加弟子成长配置项(id, 300, 120, 80, 60, 1, 1, 1, 1, 105, 100, 0);
    }

    public void Dispose() => _夹具.Dispose();

    private static string 字(UI基类 界面, string 名) => 界面.文本容器[名].Value;

    private static bool 显示(UI基类 界面, string 面板) => 界面.面板容器[面板].ActiveSelf;

    /// <summary>
    /// Opens the page and returns the component behind it, so the caller can read its containers.
    /// </summary>
    private 查看弟子详情C 打开弟子(int id)
    {
        _夹具.打开("通用弟子详情", id.ToString());
        return _夹具.界面<查看弟子详情C>("通用弟子详情");
    }

    [Fact]
    public void 弟子详情_名字介绍_向服务器取来的基础属性_天赋仙法()
    {
        // The reply is 44 bytes: status 1, id 2, eight floats 32, two 32-bit numbers 8 and a last
        // byte 1.
        _夹具.服务器.On(255, 80, 13, _ => WireReply.Gzip(new ByteWriter(44)
            .WriteU8(1).WriteI16(1001)
            .WriteF32(20.5f).WriteF32(30).WriteF32(1000).WriteF32(40).WriteF32(1).WriteF32(1).WriteF32(1).WriteF32(1)
            .WriteI32(40).WriteI32(100).WriteU8(0).ToArray()));

        var 页 = 打开弟子(1001);

        // The id sits in payload bytes 10 and 11, low byte first: 1001 is 0xE9 | 0x03 << 8.
        // Assert.Single also proves that one opening sends one request.
        Assert.Equal(1001, Assert.Single(_夹具.请求).Payload[10] | _夹具.请求.Single().Payload[11] << 8);
        Assert.Equal("<color=#DB5FFF>过神道人</color>", 字(页, "弟子名字"));
        Assert.Equal(GameConfig.get弟子元Data(1001).弟子介绍, 字(页, "T人物介绍"));
        Assert.Equal(("20.5", "30", "1000", "40"), (字(页, "面板攻击"), 字(页, "面板防御"), 字(页, "面板血量"), 字(页, "面板内力")));
        Assert.Equal(("天外一剑", "(单体)"), (字(页, "T天赋武功"), 字(页, "T天赋武功类别")));
        Assert.Equal("#DB5FFF", 页.文本容器["T天赋武功"].Color.ToHex());
        Assert.Equal(武功Config.查看元数据(40).简介, 字(页, "T天赋武功介绍"));
    }

    [Fact]
    public void 弟子缘分_首个缘分不在表里时显示无缘分标记与后面的缘分名()
    {
        var 页 = 打开弟子(9001);

        Assert.Equal(("", "剑神相惜", "", "剑神相惜", ""), (字(页, "缘分1"), 字(页, "缘分2"), 字(页, "缘分3"), 字(页, "缘分4"), 字(页, "缘分7")));
        // The no-fate mark shows although labels 2 and 4 have names, because the first slot did
        // not resolve.
        Assert.True(显示(页, "T无缘分"));
        Assert.Equal(("<color=#64B2FF>测试弟子</color>", "", "#DB5FFF"), (字(页, "弟子名字"), 字(页, "T天赋武功类别"), 页.nColor.ToHex()));

        _夹具.点击(页, "缘分详情");

        Assert.True(显示(页, "缘分详情"));
        Assert.Equal("测试弟子的缘分", 字(页, "缘分标题"));
        // Descriptions keep their slot numbers, so an empty slot leaves its line blank instead of
        // moving later fates up.
        Assert.Equal(("", "【剑神相惜】:" + GameConfig.缘分config["10392"].缘分描述, ""),
            (字(页, "缘分描述1"), 字(页, "缘分描述2"), 字(页, "缘分描述3")));
        _夹具.点击(页, "关闭缘分详情");
        Assert.False(显示(页, "缘分详情"));
    }

    [Fact]
    public void 没有缘分行的弟子_标签全空_缘分页只提示()
    {
        var 页 = 打开弟子(9002);

        Assert.True(显示(页, "T无缘分"));
        Assert.All(Enumerable.Range(1, 7), i => Assert.Equal("", 字(页, "缘分" + i)));

        _夹具.点击(页, "缘分详情");

        // Without a fate row the click ends in a hint and the fate panel stays closed.
        Assert.Equal([查看弟子详情C.无缘分提示], _夹具.显示的提示());
        Assert.False(显示(页, "缘分详情"));
    }

    [Fact]
    public void 关闭弟子详情后再打开另一个_面板重新显示()
    {
        var 页 = 打开弟子(9001);
        _夹具.点击(页, "查看缘分说明按钮");
        Assert.True(显示(页, "缘分说明详情"));
        _夹具.点击(页, "关闭缘分说明详情按钮");
        Assert.False(显示(页, "缘分说明详情"));

        _夹具.点击(页, "关闭弟子详情按钮");
        Assert.False(页.GameObject.ActiveSelf);
        // The assertions below use the page object from the first opening: it is reused, so both
        // it and its inner panel must be shown again and its name rewritten.
        打开弟子(9002);

        Assert.True(页.GameObject.ActiveSelf);
        Assert.True(显示(页, "弟子详情面板"));
        Assert.Equal("<color=#00D211>无缘弟子</color>", 字(页, "弟子名字"));
    }

    [Fact]
    public void 仙法详情_被动仙法只列正的加成()
    {
        // 12.5 is the attack bonus; the zeros stand for bonuses that must not be listed.
        武功Config.添加武功数值配置项("1", 12.5f, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

        _夹具.打开("通用武功详情", "1");
        var 页 = _夹具.界面<查看武功详情C>("通用武功详情");

        Assert.Equal(("<color=#DB5FFF>北冥鲲功</color>", "Buff仙法"), (字(页, "武功名字"), 字(页, "武功详情类别")));
        Assert.Equal("甲乙[0]", 页.图容器["武功详情品质白字图"].Sprite);
        Assert.Equal(["详情_攻击加成Obj"], 查看武功详情C.加成项.Select(p => p.面板).Where(p => 显示(页, p)));
        Assert.Equal("12.5%", 字(页, "T攻击加成"));
        Assert.False(显示(页, 查看武功详情C.强度面板));
    }

    [Fact]
    public void 仙法详情_主动仙法显示范围与强度()
    {
        武功Config.添加武功数值配置项("1", 12.5f, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        武功Config.添加武功数值配置项("40", 350, 10, 30, 1);
        // The passive technique is opened first so that its bonus row is on the page; opening
        // technique 40 must then hide that row and show the strength panel.
        _夹具.打开("通用武功详情", "1");

        _夹具.打开("通用武功详情", "40");
        var 页 = _夹具.界面<查看武功详情C>("通用武功详情");

        Assert.Equal(("<color=#DB5FFF>天外一剑</color>", "主动仙法(单体)", "350"), (字(页, "武功名字"), 字(页, "武功详情类别"), 字(页, "T强度")));
        Assert.DoesNotContain(查看武功详情C.加成项, p => 显示(页, p.面板));
        Assert.True(显示(页, 查看武功详情C.强度面板));
    }

    [Fact]
    public void 装备详情_名字描述徽记与向服务器取来的主数值()
    {
        // Status 1, id 2 and two 32-bit numbers of 4 each make 11 bytes; the first number, 321, is
        // the main value on the page.
        _夹具.服务器.On(255, 81, 13, _ => WireReply.Gzip(new ByteWriter(11).WriteU8(1).WriteI16(1200).WriteI32(321).WriteI32(9).ToArray()));

        _夹具.打开("通用装备详情", "1200");
        var 页 = _夹具.界面<查看装备详情C>("通用装备详情");

        Assert.Equal(("<color=#DB5FFF>无瑕披风</color>", GameConfig.get装备元Data(1200).描述, "321"),
            (字(页, "装备名字"), 字(页, "描述"), 字(页, "装备详情主数值")));
        Assert.Equal(("甲乙[0]", "攻防血内白字[1]"), (页.图容器["装备详情品质白字图"].Sprite, 页.图容器["攻防血内白字图"].Sprite));
        Assert.Single(_夹具.请求);
    }

    [Theory]
    [InlineData(0, "通用装备详情")]
    [InlineData(1, "通用武功详情")]
    [InlineData(2, "通用弟子详情")]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void 图标钩子按类型打开详情_没有详情的说出名字(int 类型, string? 模块)
    {
        GameConfig.添加装备数值配置项("1000", 5, 1);
        武功Config.添加武功数值配置项("1", 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        // Types 3 and -1 also get 9001, a valid disciple, so opening the disciple page for them by
        // mistake would show up in the layer check.
        var ID = 类型 switch { 0 => 1000, 1 => 1, _ => 9001 };
        var 图标 = _夹具.World.CreateObject("图标").AddComponent(new 查看物品详情 { 类型 = 类型, ID = ID, 名字 = "回春丹×2" });

        图标.查看详情();
        // Runs a frame before the open modules and the hints are read.
        _夹具.画面.主机.Step();

        Assert.Equal(模块 is null ? [] : [模块], _夹具.画面.默认层显示的());
        Assert.Equal(模块 is null ? ["回春丹×2"] : [], _夹具.画面.显示的提示());
        if (模块 == "通用弟子详情") Assert.Equal(9001, _夹具.界面<查看弟子详情C>(模块).查看弟子ID);
    }

    /// <summary>
    /// Equipment and techniques open their page and show no hint; an item or ingots open nothing
    /// and give the name passed in, whatever the id, 0 included.
    /// </summary>
    [Theory]
    [InlineData((int)奖励类型.装备, 1000, "通用装备详情")]
    [InlineData((int)奖励类型.武功, 1, "通用武功详情")]
    [InlineData((int)奖励类型.道具, 5, null)]
    [InlineData((int)奖励类型.元宝, 0, null)]
    public void 奖励详情_装备与仙法打开详情_别的奖励说出名字(int 奖励类型, int id, string? 模块)
    {
        // The rows for equipment 1000 and technique 1 are added in all cases, so the pages have
        // values to show when they open.
        GameConfig.添加装备数值配置项("1000", 5, 1);
        武功Config.添加武功数值配置项("1", 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

        查看物品详情.查看奖励(奖励类型, id, "某奖励");
        _夹具.画面.主机.Step();

        Assert.Equal(模块 is null ? [] : [模块], _夹具.画面.默认层显示的());
        Assert.Equal(模块 is null ? ["某奖励"] : [], _夹具.画面.显示的提示());
    }
}

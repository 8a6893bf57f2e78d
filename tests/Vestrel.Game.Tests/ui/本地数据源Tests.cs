/*
 * Fills local sources through the registry and compares their rows with the configuration tables
 * and with replaced ownership delegates. Codex rows look up ownership when a property is read,
 * whereas pearl rows keep the count taken during the fill. The fixture's request list proves that
 * neither path contacts the server.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>The sources built on the device: the three codex lists and the spirit pearls.</summary>
[Collection(静态状态集合.名称)]
public sealed class 本地数据源Tests
{
    [Fact]
    public void 图鉴三表各一行一个模板_按表序_名字在收集后的下一次读取才显示()
    {
        using var f = new 数据源夹具();
        f.注册表.武林谱初始化数据();

        var 弟子 = f.行<武林谱弟子数据.运行data_>(6601);
        var 装备 = f.行<武林谱装备数据.运行data_>(6602);
        var 武功 = f.行<武林谱武功数据.运行data_>(6603);
        Assert.Equal(GameConfig.弟子config.Keys, 弟子.Select(r => r.弟子ID));
        Assert.Equal(GameConfig.装备config.Values.Select(e => e.id), 装备.Select(r => r.装备ID));
        Assert.Equal(Enumerable.Range(1, 129), 武功.Select(r => r.武功ID));
        Assert.Empty(f.服务器.Requests);

        var 甲 = 弟子[0];
        Assert.Equal(("", true), (甲.弟子名字, 甲.弟子未解锁));
        Assert.Equal((int)GameConfig.get弟子元Data(甲.弟子ID).品质, 甲.品质框图);
        // The rows already exist when these delegates are replaced. The same row objects must now
        // give the coloured name and unlocked state, which holds only if they ask on every read.
        图鉴收集记录.已抽出弟子 = id => id == 甲.弟子ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        图鉴收集记录.已获得装备 = id => id == 装备[1].装备ID;
        图鉴收集记录.已获得武功 = id => id == "129";

        Assert.Equal((GameConfig.获取弟子元数据_名字带颜色(甲.弟子ID), false), (甲.弟子名字, 甲.弟子未解锁));
        Assert.Equal(("", true), (弟子[1].弟子名字, 弟子[1].弟子未解锁));
        Assert.Equal(GameConfig.获取装备_名字带颜色(int.Parse(装备[1].装备ID)), 装备[1].装备名字);
        Assert.True(装备[0].装备未解锁);
        // IDs start at 1, so the row at index 128 is ID 129, the last.
        Assert.Equal(武功Config.获取武功_名字带颜色(129), 武功[128].武功名字);
        Assert.Equal(((int)武功Config.查看元数据(129).品质, false), (武功[128].品质框图, 武功[128].武功未解锁));
    }

    [Fact]
    public void 灵珠总是24行_背包数量为填充时的快照_最低四颗无合成键()
    {
        using var f = new 数据源夹具();
        var 背包 = new Dictionary<int, int> { [168] = 4, [169] = 0, [188] = 9 };
        背包数量来源.获取道具数量 = id => 背包.GetValueOrDefault(id);

        f.注册表.灵珠初始化数据();
        // Changed after the fill on purpose: the row for 168 must still say 4.
        背包[168] = 99;

        var 行 = f.行<灵珠数据.运行data_>(4404);
        Assert.Equal(Enumerable.Range(165, 24), 行.Select(r => r.道具ID));
        // Rows start at ID 165, so index 3 is 168 and index 4 is 169, the first with a synthesis
        // switch.
        Assert.Equal((4, false), (行[3].现有数量, 行[3].合成开关));
        Assert.Equal((0, true), (行[4].现有数量, 行[4].合成开关));
        Assert.Equal(9, 行[23].现有数量);
        Assert.Equal(GameConfig.获取道具名字带颜色(170), 行[5].灵珠名字);
        Assert.Equal(0, 行.Count(r => r.道具ID < 169 && r.合成开关));
    }

    [Fact]
    public void 本地源连填两次只留较新的一个_经取数入口也不发请求()
    {
        using var f = new 数据源夹具();
        f.注册表.灵珠初始化数据();
        var 先 = f.注册表.数据源列表[4404];
        var 后 = new 灵珠数据();

        // Fetching on a fresh source registers it under 4404 in place of the earlier one, leaving
        // 24 rows and not 48.
        Assert.True(后.从服务器获取对应数据源数据());

        Assert.NotSame(先, f.注册表.数据源列表[4404]);
        Assert.Same(后, f.注册表.数据源列表[4404]);
        Assert.Equal(24, f.注册表.获取对应数据源数量(4404));
        Assert.Empty(f.服务器.Requests);
    }
}

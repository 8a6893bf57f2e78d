/*
 * Checks the local tables: the item list, the item catalogue, bonds and blood battle pools. The
 * item list is static and is rebuilt before each test, so its class joins the shared collection.
 * The other three are read by id through methods that need no setup here. For an unknown id they
 * return a record with id -1 instead of throwing, so callers must test the id first.
 */
using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.tables;

[Collection(静态表集合.名称)]
public class 本地物品表Tests
{
    public 本地物品表Tests()
    {
        物品Config.重置();
        物品Config.初始化配置();
    }

    [Fact]
    public void The_local_list_has_29_rows_with_3_twice_and_a_45_pack()
    {
        var rows = 物品Config.道具配置;
        Assert.Equal(29, rows.Count);
        // Serial 3 occurs twice, so from index 4 on the serial is one behind the index: the last
        // row, index 28, has serial 27.
        Assert.Equal([0, 1, 2, 3, 3, .. Enumerable.Range(4, 24)], rows.Select(r => r.总序号));
        Assert.Equal(("金钥匙", (int)物品Config.道具分类.盒子), (rows[4].名字, rows[4].道具类型));
        Assert.Equal("45级礼包", rows[23].名字);
        Assert.Equal(("千里传音令", (int)物品Config.道具分类.令牌), (rows[28].名字, rows[28].道具类型));
        Assert.All(rows, r => Assert.Equal("", r.描述));
    }
}

public class 本地表工厂Tests
{
    /// <summary>
    /// The two ids just outside the catalogue, which runs from 1060001 to 1060061.
    /// </summary>
    [Theory]
    [InlineData(1060000)]
    [InlineData(1060062)]
    public void Ids_outside_the_catalogue_give_an_empty_record(int id)
    {
        var d = 物品Config.getKelvast道具Data(id);
        Assert.Equal(-1, d.Id);
        // Compares the whole record with a new one in which only Id is set, so no other field may
        // be filled for an unknown id.
        Assert.Equivalent(new Kelvast道具Data { Id = -1 }, d, strict: true);
    }

    [Fact]
    public void Every_catalogue_id_is_named_and_each_call_builds_a_new_record()
    {
        Assert.All(Enumerable.Range(1060001, 61), id =>
        {
            var d = 物品Config.getKelvast道具Data(id);
            Assert.Equal(id, d.Id);
            Assert.False(string.IsNullOrEmpty(d.名字));
        });
        var a = 物品Config.getKelvast道具Data(1060002);
        var b = 物品Config.getKelvast道具Data(1060002);
        Assert.NotSame(a, b);
        Assert.Equivalent(a, b, strict: true);
        // Writes into the array of one record and reads the item afresh. Getting 10 again shows
        // that the array, too, is not shared between calls.
        a.数值![0] = 99;
        Assert.Equal(10f, 物品Config.getKelvast道具Data(1060002).数值![0]);
    }

    [Fact]
    public void Named_catalogue_rows()
    {
        var chicken = 物品Config.getKelvast道具Data(1060002);
        Assert.Equal((Kelvast道具类型.叫花鸡, 列表显示类型.使用, "已放入背包,可在背包中查看。", true),
            (chicken.类型, chicken.显示类型, chicken.购买成功显示, chicken.是否打开使用数量));
        Assert.Equal([10f], chicken.数值!);

        var pill = 物品Config.getKelvast道具Data(1060017);
        Assert.Equal(("小金丹", 丹药加成类型.hp, 300f, "弟子UI"), (pill.名字, pill.丹药加成类型, pill.丹药加成数值, pill.打开UI));
        // The 300 in the list text must agree with the numeric bonus above; the two are separate
        // fields.
        Assert.Equal(["每一颗效果：血量 + 300"], pill.列表介绍!);
        Assert.Equal("特制丹药,此药可疏通筋骨,治疗暗疾,每次服用血量增加300", pill.道具描述);

        var pack = 物品Config.getKelvast道具Data(1060014);
        Assert.Equal(("40级礼包", "40级礼包", 40, Kelvast道具类型.礼包, 列表显示类型.打开),
            (pack.名字, pack.奖励id, pack.限制打开最小等级, pack.类型, pack.显示类型));

        var silver = 物品Config.getKelvast道具Data(1060005);
        Assert.Equal(("玄石", Kelvast道具类型.银两, 列表显示类型.培养, "", null), (silver.名字, silver.类型, silver.显示类型, silver.道具描述, silver.打开UI));

        var token = 物品Config.getKelvast道具Data(1060052);
        Assert.Equal(("水阁刷新令", Kelvast道具类型.令牌, "水阁UI"), (token.名字, token.类型, token.打开UI));
        Assert.Null(物品Config.getKelvast道具Data(1060061).打开UI);
    }

    /// <summary>
    /// The ids run in blocks of nine per kind: 1060019 to 1060027 for ornaments, then clothes up to
    /// 1060036 and weapons up to 1060045. Grade one gives 3 points and grade nine 19, and the
    /// description must name the same number.
    /// </summary>
    [Theory]
    [InlineData(1060019, "一级荧粉", 精炼材料类型.饰品, 精炼材料品质.一级, 3, "精炼饰品时使用的物品,可以提升3点精炼值")]
    [InlineData(1060027, "九级荧粉", 精炼材料类型.饰品, 精炼材料品质.九级, 19, "精炼饰品时使用的物品,可以提升19点精炼值")]
    [InlineData(1060036, "九级蚕丝", 精炼材料类型.衣服, 精炼材料品质.九级, 19, "精炼服装时使用的物品,可以提升19点精炼值")]
    [InlineData(1060037, "一级玄铁", 精炼材料类型.武器, 精炼材料品质.一级, 3, "精炼武器时使用的物品,可以提升3点精炼值")]
    [InlineData(1060045, "九级玄铁", 精炼材料类型.武器, 精炼材料品质.九级, 19, "精炼武器时使用的物品,可以提升19点精炼值")]
    public void Refining_materials(int id, string name, 精炼材料类型 kind, 精炼材料品质 grade, float points, string text)
    {
        var d = 物品Config.getKelvast道具Data(id);
        Assert.Equal((name, kind, grade, text, "装备UI", Kelvast道具类型.材料), (d.名字, d.精炼材料类型, d.精炼材料品质, d.道具描述, d.打开UI, d.类型));
        Assert.Equal([points], d.数值!);
    }

    [Fact]
    public void The_two_gold_advance_stones_differ()
    {
        // Both stones have the same name, so only the id tells them apart. The second has no
        // values at all, so its array must be checked for null before use.
        var a = 物品Config.getKelvast道具Data(1060046);
        var b = 物品Config.getKelvast道具Data(1060057);
        Assert.Equal(a.名字, b.名字);
        Assert.Equal(("甲级武器装备进阶时需要的材料", "可使装备进阶为金色"), (a.道具描述, b.道具描述));
        Assert.Equal([0.2f], a.数值!);
        Assert.Null(b.数值);
    }

    [Fact]
    public void Local_bonds()
    {
        var b = 缘分Config.get缘分data(20000);
        // The stored factor 0.22 is the 22% of the description.
        Assert.Equal((20000, "苦情身世", "与田伯光齐上阵,生命值提高22%", 缘分解锁类型.齐上阵, 缘分加成类型.hp, 0.22f, 0, false),
            (b.id, b.name缘分, b.缘分描述, b.解锁类型, b.加成类型, b.加成数值, b.二级id, b.是否有缘分));
        Assert.Equal([10083], b.上阵id!);
        var art = 缘分Config.get缘分data(20005);
        // An art bond names its art in 二级id and has no lineup ids, while the lineup bond above
        // fills 上阵id and leaves 二级id at 0.
        Assert.Equal((缘分解锁类型.武功, 缘分加成类型.neili, 1050003, null), (art.解锁类型, art.加成类型, art.二级id, art.上阵id));
        Assert.Equal("装备天孤符,防御提高20%", 缘分Config.get缘分data(20003).缘分描述);

        // Sets the flag on one record and looks the bond up again: the state stays with the
        // caller's copy and is not kept in the table.
        b.是否有缘分 = true;
        Assert.False(缘分Config.get缘分data(20000).是否有缘分);

        var none = 缘分Config.get缘分data(20007);
        Assert.Equal((-1, null, null, null, 0), (none.id, none.name缘分, none.缘分描述, none.上阵id, none.二级id));
    }

    [Fact]
    public void Blood_battle_pools()
    {
        Assert.Equal([10026, 10083, 10062], 血战弟子config.Get血战弟子库(30000).弟子id!);
        // Pools 30000 and 31000 hold the same disciples in the same order.
        Assert.Equal(血战弟子config.Get血战弟子库(30000).弟子id, 血战弟子config.Get血战弟子库(31000).弟子id);
        Assert.Equal([10061], 血战弟子config.Get血战弟子库(31003).弟子id!);
        Assert.Equal(2, 血战弟子config.Get血战弟子库(30003).弟子id!.Length);
        Assert.Equal(2, 血战弟子config.Get血战弟子库(31001).弟子id!.Length);
        Assert.Equal([10065, 10043, 10069], 血战弟子config.Get血战弟子库(32003).弟子id!);
        int[] pools = [30000, 30001, 30002, 30003, 31000, 31001, 31002, 31003, 32000, 32001, 32002, 32003];
        // Scans all ids from 30000 to 32999, so an extra pool fails the test as surely as a
        // missing one. The pools form three groups of four.
        Assert.Equal(pools, Enumerable.Range(30000, 3000).Where(id => 血战弟子config.Get血战弟子库(id).id != -1));
        var none = 血战弟子config.Get血战弟子库(30004);
        // An unknown pool has a null array, not an empty one, so reading its length without
        // checking the id would throw.
        Assert.Equal((-1, null), (none.id, none.弟子id));
    }
}

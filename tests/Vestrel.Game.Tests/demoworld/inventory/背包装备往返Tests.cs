/*
 * Runs named cases against a logged-in demo account from two tables. An entry of 往返 drives the
 * client's screens or stores and compares them with the world's stored state, while an entry of 失败
 * builds the raw bytes of one request that has to be refused. The theories receive only a case's
 * name and look its delegate up. Each run builds its own 演示背包装备夹具, which resets the client's
 * static stores before it logs in and again on disposal. 状态 reads the stored player and 内存状态 the
 * live one; the last test works on the live one directly, with no request sent.
 */
using System.Text.Json;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.inventory;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.ui;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.demoworld.inventory;

/// <summary>
/// The bag, item uses, the equipment store and the workshop, each through the client's own
/// request and reader against the demo world: the client's stores show what the world stored,
/// and the world reports nothing it could not serve.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 背包装备往返Tests
{
    /// <summary>
    /// The key is the case's identity. These are indexer initialisers, so a second entry with the
    /// same key would silently replace the first instead of failing.
    /// </summary>
    private static readonly Dictionary<string, Action<演示背包装备夹具>> 往返 = new()
    {
        ["登录读取 201 148 186 255/58"] = f =>
        {
            // Every access to 状态 asks the world for a snapshot again, so the cases below read it
            // afresh after an action.
            var s = f.状态;
            Assert.All(new[] { 背包config.普通道具列表, 背包config.盒子道具列表, 背包config.令牌道具列表, 背包config.材料道具列表 }, v => Assert.NotEmpty(v));
            // Both sides are sorted by item id, so the order in which client and world list the
            // bag does not matter, only ids and counts.
            Assert.Equal(s.Bag.OrderBy(e => e.Key), 背包config.背包列表.Select(e => KeyValuePair.Create(e.ID, e.num)).OrderBy(e => e.Key));
            // Pieces that share both grade and main attribute count once, so the demo account has
            // to cover nine different combinations.
            Assert.Equal(9, 新装备数据C.拥有装备List.Select(e => (e.品质, e.主属性)).Distinct().Count());
            Assert.True(新装备数据C.拥有装备List.Select(e => e.等级).Distinct().Count() > 3);
            装备一致(f);
            Assert.Equal(s.EquipmentFragments.OrderBy(e => e.Key), 新装备数据C.拥有装备碎片list.Select(e => KeyValuePair.Create(e.id, e.数量)).OrderBy(e => e.Key));
            Assert.Contains(新装备数据C.拥有装备碎片list, e => e.是否满足合成条件);
            // This one is compared unsorted, so the order of the ids counts too. The client keeps
            // them as text, hence the conversion.
            Assert.Equal(s.DrawnEquipment.Select(i => i.ToString()), 新装备数据C.已获得装备列表);
        },
        ["237 蟠桃"] = f =>
        {
            // Two are used and three must be left on both sides, so the account has to start with
            // five.
            f.使用(4, 2);
            var s = f.状态;
            Assert.Equal((3, 3), (s.ItemCount(4), 背包config.获取道具数量(4)));
            Assert.Equal(s.Ledger.Pools[0], 资源管理器.体力);
        },
        ["228 新手礼包"] = f =>
        {
            long 银两 = f.状态.Ledger.银两;
            // Adds up the first-page count over all arts, so the check holds whichever art the
            // pack gives.
            int 首页 = f.状态.ArtFragments.Values.Sum(页 => 页[0]);
            // 使用 returns right after its notification for this pack, without the quantity and
            // confirmation steps of other items.
            f.使用(背包config.新手礼包, 1);
            var s = f.状态;
            Assert.Equal(首页 + 1, s.ArtFragments.Values.Sum(页 => 页[0]));
            Assert.Equal((0, 0), (s.ItemCount(17), 背包config.获取道具数量(17)));
            Assert.Equal((2, 2), (s.ItemCount(18), 背包config.获取道具数量(18)));
            Assert.Equal((银两 + 20000, 银两 + 20000), (s.Ledger.银两, 资源管理器.银两));
            Assert.Contains(s.Equipment, e => e.Id == 3504);
            Assert.Contains("3504", 新装备数据C.已获得装备列表);
            装备一致(f);
        },
        ["228 等级礼包"] = f =>
        {
            // What its description names: 玄石, an art (its first page), gear; and the next pack.
            long 银两 = f.状态.Ledger.银两;
            int 首页 = f.状态.ArtFragments.Values.Sum(页 => 页[0]);
            int 装备 = f.状态.Equipment.Count;
            // Taken as a starting count because the account may already hold the next pack; only
            // the rise by one is checked.
            int 下个 = f.状态.ItemCount(19);
            f.使用(18, 1);
            var s = f.状态;
            Assert.Equal(首页 + 1, s.ArtFragments.Values.Sum(页 => 页[0]));
            Assert.Equal(装备 + 1, s.Equipment.Count);
            Assert.Equal(下个 + 1, s.ItemCount(19));
            Assert.Equal((银两 + 20000, 银两 + 20000), (s.Ledger.银两, 资源管理器.银两));
            装备一致(f);
        },
        ["255/61 材料包"] = f =>
        {
            f.使用(55, 2);
            背包一致(f);
            // Using two empties the stack, so the account has to start with exactly two.
            Assert.Equal(0, f.状态.ItemCount(55));
        },
        ["255/118 礼盒"] = f =>
        {
            var 之前 = f.状态.Souls;
            f.使用(136, 1);
            var s = f.状态;
            Assert.NotEqual(之前, s.Souls);
            // Goes through the world's souls and asks the client for each by id, whichever
            // disciple the gift was for.
            Assert.All(s.Souls, e => Assert.Equal(e.Value, 新弟子数据C.instance!.查询弟子魂魄数量byID(e.Key)));
            Assert.Equal((s.Ledger.银两, s.Ledger.元宝), (资源管理器.银两, 资源管理器.元宝));
            背包一致(f);
        },
        ["248 金箱子"] = f =>
        {
            f.使用(背包C.金箱子, 2);
            var s = f.状态;
            // Opening two leaves one of item 6 and none of item 7. This is why the refused case
            // below, which asks for three, runs short of keys.
            Assert.Equal((1, 0), (s.ItemCount(6), s.ItemCount(7)));
            Assert.Equal((1, 0), (背包config.获取道具数量(6), 背包config.获取道具数量(7)));
            Assert.Equal((s.Ledger.元宝, s.Ledger.银两), (资源管理器.元宝, 资源管理器.银两));
        },
        ["182 强化"] = f =>
        {
            var (屏, e) = f.打开工坊<装备打造C>(装备打造C.模块名, e => e.等级 <= 3);
            // Copied now, because the reader changes e itself when the reply arrives.
            int 之前 = e.等级;
            long 银两 = f.状态.Ledger.银两;
            屏.执行强化();
            var s = f.状态;
            Assert.Equal(银两 - 400, s.Ledger.银两);
            Assert.Equal(s.Ledger.银两, 资源管理器.银两);
            // The gain varies from one to three levels, so the world's result is held to a range
            // and the client's is then compared with it exactly.
            Assert.InRange(s.PieceOf(e.唯一ID)!.Level, 之前 + 1, 之前 + 3);
            // e was taken from the client's list before the request. It is checked before 装备一致,
            // which reads the whole list again.
            Assert.Equal(s.PieceOf(e.唯一ID)!.Level, e.等级);
            装备一致(f);
        },
        ["220 熔炼"] = f =>
        {
            var 屏 = f.打开<装备熔炼C>(装备熔炼C.模块名);
            var i = 新装备数据C.拥有装备List.FindIndex(e => e.精炼等级 > 0);
            // The unique id is kept because the index no longer names this piece once it has left
            // the list.
            var 唯一 = 新装备数据C.拥有装备List[i].唯一ID;
            NotificationCenter.DefaultCenter.PostNotification(null, 装备熔炼C.熔炼通知, i);
            屏.确认熔炼();
            var s = f.状态;
            Assert.Null(s.PieceOf(唯一));
            Assert.Null(新装备数据C.根据唯一ID获取装备(唯一));
            Assert.Equal(s.Ledger.银两, 资源管理器.银两);
            背包一致(f);
            装备一致(f);
        },
        ["221 批量熔炼"] = f =>
        {
            var 屏 = f.打开<装备熔炼C>(装备熔炼C.模块名);
            屏.切换熔炼模式();
            // The index is attached before the filter, so i is still the row in the full list,
            // which 操作数据源单行 expects.
            var 选 = 新装备数据C.拥有装备List.Select((e, i) => (e, i)).Where(x => x.e.等级 == 1).Take(2).ToList();
            foreach (var (_, i) in 选) 屏.操作数据源单行(i, 0);
            int 之前 = f.状态.Equipment.Count;
            屏.确认熔炼();
            var s = f.状态;
            Assert.Equal(之前 - 2, s.Equipment.Count);
            Assert.Equal(s.Ledger.银两, 资源管理器.银两);
            背包一致(f);
            装备一致(f);
        },
        ["183 精炼"] = f =>
        {
            // A piece below level ten is refused, as a case of 失败 shows, so the choice starts at
            // ten.
            var (屏, e) = f.打开工坊<装备精炼C>(装备精炼C.模块名, e => e.等级 >= 10 && e.品质 <= 1);
            屏.投入材料(3);
            屏.投入材料(1);
            屏.精炼按钮();
            var p = f.状态.PieceOf(e.唯一ID)!;
            Assert.Equal((p.Refine, p.RefineValue), (e.精炼等级, e.now精炼值));
            背包一致(f);
            装备一致(f);
        },
        ["255/134 还原"] = f =>
        {
            // Only a worked piece has something to give back; the same request for an unworked one
            // is among the refused cases.
            var (屏, e) = f.打开工坊<装备还原C>(装备还原C.模块名, e => e.进阶等级 > 0);
            屏.还原方法(0);
            屏.确认还原方法();
            var s = f.状态;
            Assert.False(s.PieceOf(e.唯一ID)!.IsWorked());
            Assert.Equal((s.Ledger.元宝, s.Ledger.金叶子), (资源管理器.元宝, 资源管理器.金叶子));
            背包一致(f);
            装备一致(f);
        },
        ["185 进阶"] = f =>
        {
            var (屏, e) = f.打开工坊<装备进阶C>(装备进阶C.模块名, e => e.品质 == 0);
            int 之前 = e.进阶等级;
            屏.进阶按钮();
            Assert.Equal((之前 + 1, 之前 + 1), (f.状态.PieceOf(e.唯一ID)!.Advance, e.进阶等级));
            背包一致(f);
        },
        ["184 重铸"] = f =>
        {
            var (屏, e) = f.打开工坊<装备重铸C>(装备重铸C.模块名, e => e.品质 <= 1 && e.锻意值 == 0 && e.淬精值 == 0);
            屏.点击炼形重铸方法();
            var p = f.状态.PieceOf(e.唯一ID)!;
            Assert.InRange(p.炼形, 1, 35);
            Assert.Equal(p.炼形, e.炼形值);
            背包一致(f);
        },
        ["187 合成"] = f =>
        {
            var i = 新装备数据C.拥有装备碎片list.FindIndex(s => s.是否满足合成条件);
            // Read before the call, since composing spends fragments and may change what stands at
            // index i.
            var id = 新装备数据C.拥有装备碎片list[i].id;
            int 之前 = f.状态.Equipment.Count(e => e.Id == id);
            新装备数据C.instance!.合成装备(i);
            var s = f.状态;
            Assert.Equal(s.FragmentCount(id), 新装备数据C.get装备碎片数量(id));
            Assert.Equal(之前 + 1, s.Equipment.Count(e => e.Id == id));
            Assert.Equal(s.Equipment.Count, 新装备数据C.获得拥有装备数量());
        },
        ["147 白板装备"] = f =>
        {
            // Emptied first, so that whatever the list holds afterwards came from this reply.
            新装备数据C.已获得装备列表 = [];
            新装备数据C.instance!.向服务器读取白板装备列表();
            // Several blank pieces of one id give a single entry. Ids are turned into text before
            // sorting so that both sides sort alike.
            var 白板 = f.状态.Equipment.Where(e => e.Level == 1 && !e.IsWorked()).Select(e => e.Id.ToString()).Distinct();
            Assert.Equal(白板.Order(), 新装备数据C.已获得装备列表.Order());
        },
    };

    /// <summary>
    /// Names rather than delegates are handed over, because a string can be serialised and so each
    /// case can be listed and run by itself.
    /// </summary>
    public static TheoryData<string> 往返名 => [.. 往返.Keys];

    [Theory]
    [MemberData(nameof(往返名))]
    public void 客户端请求经演示世界往返(string 名)
    {
        using var f = new 演示背包装备夹具();

        往返[名](f);

        Assert.Empty(f.游戏.服务器.Problems);
    }

    /// <summary>
    /// Each entry receives the live state and may lower a figure in it before building its request.
    /// That change lasts until the request fails, when the stored state is read back.
    /// </summary>
    private static readonly Dictionary<string, Func<PlayerState, byte[]>> 失败 = new()
    {
        ["强化超过门派等级三倍"] = s =>
        {
            // Level 3 caps strengthening at 3 × 3 = 9, and 高 picks a piece of level 10 or more.
            s.Ledger.Level = 3;
            return 装备工坊请求.强化(高(s).Id, 高(s).UniqueId);
        },
        ["强化银两不足"] = s =>
        {
            // One short of the 400 that the 强化 round trip sees charged.
            s.Ledger.银两 = 399;
            return 装备工坊请求.强化(低(s).Id, 低(s).UniqueId);
        },
        ["强化模板不符"] = s => 装备工坊请求.强化(低(s).Id + 1, 低(s).UniqueId),
        ["熔炼不存在的装备"] = s => 装备工坊请求.熔炼(1, 低(s).Id),
        ["批量熔炼培养过的装备"] = s => 装备工坊请求.批量熔炼([低(s).UniqueId, 高(s).UniqueId]),
        ["批量熔炼同一件两次"] = s => 装备工坊请求.批量熔炼([低(s).UniqueId, 低(s).UniqueId]),
        ["精炼十级以下"] = s => 装备工坊请求.精炼(低(s).UniqueId, 1, 0, 0),
        ["精炼材料不足"] = s => 装备工坊请求.精炼(s.Equipment.First(e => e.Refine > 0).UniqueId, 0, 0, 1000),
        ["进阶丙装备"] = s => 装备工坊请求.进阶(s.Equipment.First(e => e.Id / 1000 == 3).UniqueId),
        ["还原没有可还原的"] = s => 装备工坊请求.还原(低(s).UniqueId, 1),
        ["合成碎片不足"] = s => 装备请求.合成(s.EquipmentFragments.First(e => e.Value < EquipmentTable.FragmentsNeeded(e.Key)).Key),
        ["金箱子钥匙不足"] = _ => 请求(248, 14, w => w.WriteI32(3)),
        ["等级礼包等级不足"] = s =>
        {
            // The account opens this same pack at its own level in the round trip; lowering the
            // level is what makes it refused.
            s.Ledger.Level = 3;
            return 请求(228, 15, w => w.WriteU8(18).WriteI32(1));
        },
        ["使用没有的道具"] = _ => 请求(237, 15, w => w.WriteU8(53).WriteI32(1)),
        ["道具走错请求"] = _ => 请求(228, 15, w => w.WriteU8(4).WriteI32(1)),
        ["使用数量为零"] = _ => 请求(237, 15, w => w.WriteU8(4).WriteI32(0)),
    };

    public static TheoryData<string> 失败名 => [.. 失败.Keys];

    [Theory]
    [MemberData(nameof(失败名))]
    public void 不合规的请求失败且什么都不变(string 名)
    {
        using var f = new 演示背包装备夹具();
        // Taken from the stored state before the entry runs, so a figure it lowers in the live
        // state is not part of the text.
        var 之前 = JsonSerializer.Serialize(f.状态);

        var 回复 = 服务器请求C.提交byte(失败[名](f.内存状态));

        Assert.NotNull(回复);
        // A refusal is still an answer: the reply has to arrive, with a first byte other than 1.
        Assert.NotEqual(1, 回复![0]);
        Assert.Equal(之前, JsonSerializer.Serialize(f.状态));
        // The live state has to match as well, which shows that both the request and the entry's
        // own change were undone.
        Assert.Equal(之前, JsonSerializer.Serialize(f.内存状态));
    }

    [Fact]
    public void 一键熔炼只熔所选品级里无人穿戴的未培养装备()
    {
        using var f = new 演示背包装备夹具();
        var s = f.内存状态;
        var 穿着 = s.Equipment.First(e => e.Id / 1000 == 3 && e.Level == 1);
        // Position 0 has to count as worn: 应熔 then leaves this piece out, and it must still be
        // there at the end.
        穿着.Wearer = 0;
        // Turned into a list now; a lazy query would run again after the smelting and find
        // nothing.
        var 应熔 = s.Equipment.Where(e => e.Id / 1000 == 3 && e.Level == 1 && !e.IsWorn()).ToList();
        Assert.NotEmpty(应熔);
        long 银两 = s.Ledger.银两;
        int 炼形铁 = s.ItemCount(EquipmentTable.炼形铁);

        var 所得 = WorkshopRequests.OneKeySmelt(s, 乙: false, 丙: true);

        // Taking the pieces due for smelting out of what is left must remove nothing, which means
        // that none of them remains.
        Assert.Equal(s.Equipment.Count, s.Equipment.Except(应熔).Count());
        Assert.DoesNotContain(s.Equipment, e => e.Id / 1000 == 3 && e.Level == 1 && !e.IsWorn());
        Assert.Contains(穿着, s.Equipment);
        // Each piece yields 1000 silver and one 炼形铁, so three pieces would give 3000 and 3.
        Assert.Equal((1000L * 应熔.Count, 应熔.Count), (所得.Silver, 所得.炼形铁));
        Assert.Equal((银两 + 所得.Silver, 炼形铁 + 所得.炼形铁), (s.Ledger.银两, s.ItemCount(EquipmentTable.炼形铁)));
    }

    /// <summary>
    /// An unworked level 1 piece can be strengthened but neither refined nor restored. First throws
    /// if the account has none.
    /// </summary>
    private static EquipmentRecord 低(PlayerState s) => s.Equipment.First(e => e.Level == 1 && !e.IsWorked());

    private static EquipmentRecord 高(PlayerState s) => s.Equipment.First(e => e.Level >= 10);

    /// <summary>
    /// The length is ten more than the bytes of the fields: 14 for one I32, 15 for a U8 and an I32.
    /// Keep it in step when fields are added.
    /// </summary>
    private static byte[] 请求(byte 码, int 长度, Func<ByteWriter, ByteWriter> 字段) => 字段(请求构造.新请求(码, 长度)).ToArray();

    private static void 背包一致(演示背包装备夹具 f) =>
        Assert.Equal(f.状态.Bag.OrderBy(e => e.Key), 背包config.背包列表.Select(e => KeyValuePair.Create(e.ID, e.num)).OrderBy(e => e.Key));

    /// <summary>The client's list read again from the world holds every stored piece with its values.</summary>
    private static void 装备一致(演示背包装备夹具 f)
    {
        // Replaces the client's list with a fresh reply, so checks on a piece held from before
        // belong ahead of this call.
        Assert.True(新装备数据C.instance!.向服务器读取装备列表(0));
        // Both tuples list their values in the same order and are compared by position, so a new
        // value has to go in the same place in each.
        var 服务器 = f.状态.Equipment.Select(e => (e.Id, e.UniqueId, e.Wearer, e.Level, e.Refine, e.RefineValue, e.Advance, e.炼形, e.锻意, e.淬精)).OrderBy(e => e.UniqueId);
        var 客户端 = 新装备数据C.拥有装备List.Select(e => (e.Id, e.唯一ID, e.装备的阵容位置, e.等级, e.精炼等级, e.now精炼值, e.进阶等级, e.炼形值, e.锻意值, e.淬精值)).OrderBy(e => e.Item2);
        Assert.Equal(服务器, 客户端);
    }
}

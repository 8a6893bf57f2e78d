/*
 * Checks the static store of owned arts, 武功数据C: its order and grade views, the parsing of server
 * replies, lookups, insight items and the conversion checks. Arts enter as wire records through
 * the fixture, which also scripts the server and collects toasts. The bag, the selected row and
 * the lineup are reached through replaceable delegates, which a test sets before calling the
 * store. Views and row indexes follow the sorted order, so expected ids are listed in that order
 * and not in the order of loading.
 */
using System.Buffers.Binary;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.StandIn;
using static Vestrel.Game.arts.武功Config;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

[Collection(静态状态集合.名称)]
public sealed class 武功数据Tests : IDisposable
{
    /// <summary>
    /// Created with each test instance and disposed after it, since the store it fills is static.
    /// </summary>
    private readonly 武学存储夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private static IEnumerable<long> 唯一ID(IEnumerable<武功运行Data> 列表) => 列表.Select(a => a.唯一ID);

    [Fact]
    public void The_list_is_sorted_worn_by_position_then_甲_before_乙_then_by_level_and_viewed_by_grade()
    {
        _夹具.装入武功(
            武功记录(30, 1, 等级: 2), 武功记录(33, 2, 位置: 3), 武功记录(30, 3, 位置: 0),
            武功记录(34, 4, 等级: 2), 武功记录(38, 5, 等级: 5), 武功记录(31, 6, 等级: 5));

        // Worn arts 3 (position 0) and 2 (position 3) come first whatever their grade. Then the 甲
        // arts 5 and 4 precede the 乙 arts 6 and 1, higher level first.
        Assert.Equal([3L, 2, 5, 4, 6, 1], 唯一ID(武功数据C.拥有武功List));
        Assert.Equal([2L, 5, 4], 唯一ID(武功数据C.拥有甲武功list));
        Assert.Equal([3L, 6, 1], 唯一ID(武功数据C.拥有乙武功list));
        Assert.Equal((6, 3, 3), (武功数据C.获得拥有武功数量(), 武功数据C.获得甲武功数量(), 武功数据C.获得乙武功数量()));
        Assert.Equal(4, 武功数据C.根据序号获得甲武功data(2)!.唯一ID);
        // Three 甲 arts give the indexes 0 to 2; an index outside the view yields null and does not
        // throw.
        Assert.Null(武功数据C.根据序号获得甲武功data(3));
        Assert.Null(武功数据C.根据序号获得一个武功data(6));
        Assert.Null(武功数据C.根据序号获得一个武功data(-1));

        武功数据C.分解武功(武功数据C.通过唯一ID返回武功运行Data(5)!);
        // The grade view follows the removal without a reread.
        Assert.Equal([2L, 4], 唯一ID(武功数据C.拥有甲武功list));
    }

    [Fact]
    public void A_record_carries_the_seven_fields_of_the_wire_and_the_defaults_of_a_new_art()
    {
        // The fields get distinct values so that a mix-up between them shows.
        _夹具.装入武功(武功记录(38, 0x0102_0304_0506_0708, 位置: 4, 等级: 7, 精研: 3, 槽位: 2, 进阶: 5));

        var a = Assert.Single(武功数据C.拥有武功List);
        Assert.Equal((38, 0x0102_0304_0506_0708L, 4, 2, 7, 3, 5), (a.Id, a.唯一ID, a.装备的阵容位置, a.装备的槽位, a.武功等级, a.now精研等级, a.进阶等级));
        // -1 marks an empty slot, and all three are empty until the secrets are read separately.
        Assert.Equal([-1L, -1, -1], a.秘诀唯一ID);
        Assert.Equal((false, false, 0), (a.读取过秘诀, a.是否天赋仙法, a.now_参悟经验));
        Assert.Equal(14, Assert.Single(_夹具.服务器.Requests).Length);
    }

    [Fact]
    public void A_gained_art_is_recorded_once_and_makes_the_next_count_alone_read_the_list_again()
    {
        // The server holds one art of kind 7, so the counts below come from the reread list and
        // not from the four arts added.
        _夹具.首页(武功数据C.武功列表请求码, null)[0] = 页(0, 武功记录(7, 1));

        武功数据C.add武功(7);
        武功数据C.add一定数量武功(7, 3);
        Assert.Equal(["7"], 武功数据C.已获得武功列表);

        Assert.Equal(1, 武功数据C.获得甲武功数量());
        Assert.Equal(1, 武功数据C.获得拥有武功数量());
        // Page 0 was asked for once: the first count reads the list again and clears the need, the
        // second uses what is there.
        Assert.Equal([0], _夹具.序号(武功数据C.武功列表请求码));
    }

    [Fact]
    public void The_kinds_ever_obtained_are_replaced_by_a_good_reply_and_kept_after_a_failed_one()
    {
        // The first reply is whole: status, count 3 and three kinds in 9 bytes. The second claims
        // two kinds but carries one, and the third has status 0.
        var 回复 = new Queue<WireReply>([
            WireReply.Gzip(new ByteWriter(9).WriteU8(1).WriteI16(3).WriteI16(7).WriteI16(92).WriteI16(30).ToArray()),
            WireReply.Gzip(new ByteWriter(5).WriteU8(1).WriteI16(2).WriteI16(7).ToArray()),
            WireReply.Status(0),
        ]);
        _夹具.服务器.On(255, 武功数据C.已抽出武功子码, 11, _ => 回复.Dequeue());
        // Kind 1 is missing from the list after the good reply, which shows that the list is
        // replaced and not merged.
        武功数据C.记录已获得武功(1);

        Assert.True(武功数据C.向服务器读取已抽出武功列表());
        Assert.Equal(["7", "92", "30"], 武功数据C.已获得武功列表);
        Assert.False(武功数据C.向服务器读取已抽出武功列表());
        Assert.False(武功数据C.向服务器读取已抽出武功列表());
        Assert.Equal(["7", "92", "30"], 武功数据C.已获得武功列表);
        Assert.Equal(["读取已抽武功失败", "读取已抽武功失败"], _夹具.提示);
    }

    [Fact]
    public void The_secret_slots_of_an_owned_art_are_read_by_its_unique_id()
    {
        _夹具.装入武功(武功记录(1, 500), 武功记录(2, 600));
        _夹具.服务器.On(255, 武功数据C.武功秘诀子码, 19, r =>
        {
            // The unique id starts at offset 10 of the request.
            var id = BinaryPrimitives.ReadInt64LittleEndian(r.Payload.AsSpan(10));
            if (id == 999) return WireReply.Status(0);
            // The answer for 600 names art 12345, so it must be written to neither art; the one
            // for 500 fills slots one and three and leaves the middle empty.
            return WireReply.Gzip(new ByteWriter(33).WriteU8(1).WriteI64(id == 600 ? 12345 : id).WriteI64(41).WriteI64(-1).WriteI64(43).ToArray());
        });

        武功数据C.向服务器读取指定武功秘诀(500);
        武功数据C.向服务器读取指定武功秘诀(600);
        武功数据C.向服务器读取指定武功秘诀(999);

        var a = 武功数据C.通过唯一ID返回武功运行Data(500)!;
        Assert.Equal([41L, -1, 43], a.秘诀唯一ID);
        Assert.True(a.读取过秘诀);
        Assert.True(武功数据C.判断武功是否穿戴秘诀(500));
        var b = 武功数据C.通过唯一ID返回武功运行Data(600)!;
        Assert.Equal([-1L, -1, -1], b.秘诀唯一ID);
        Assert.False(b.读取过秘诀);
        Assert.False(武功数据C.判断武功是否穿戴秘诀(600));
        // The single toast belongs to 999; the reply naming another art is dropped silently.
        Assert.Equal(["读取武功秘诀失败"], _夹具.提示);
    }

    [Fact]
    public void Lookups_of_a_unique_id_not_held_give_a_blank_record_that_is_not_added_or_nothing()
    {
        _夹具.装入武功(武功记录(30, 8, 等级: 3));

        var 空 = 武功数据C.根据唯一ID获得一个武功data(9);
        // The blank record spares the caller a null check but is not part of the store, so changes
        // to it would be lost.
        Assert.Equal((0, 44, 0L), (空.Id, 空.装备的阵容位置, 空.唯一ID));
        Assert.Single(武功数据C.拥有武功List);
        Assert.Null(武功数据C.通过唯一ID返回武功运行Data(9));
        Assert.Equal((-1, "", -1, false), (武功数据C.根据唯一ID返回武功品质(9), 武功数据C.根据唯一ID返回武功名字(9),
            武功数据C.根据唯一ID返回武功等级(9), 武功数据C.判断武功是否穿戴秘诀(9)));
        Assert.Equal((1, "冷月一式爪", 3), (武功数据C.根据唯一ID返回武功品质(8), 武功数据C.根据唯一ID返回武功名字(8), 武功数据C.根据唯一ID返回武功等级(8)));
        Assert.True(武功数据C.判断武功是否拥有(30));
        Assert.False(武功数据C.判断武功是否拥有(31));
    }

    [Theory]
    [InlineData(心得类型.攻, 9)]
    [InlineData(心得类型.防, 10)]
    [InlineData(心得类型.内, 11)]
    [InlineData(心得类型.内血, 48)]
    [InlineData(心得类型.攻血, 49)]
    [InlineData(心得类型.防血, 50)]
    [InlineData(心得类型.血, -1)]
    [InlineData(心得类型.攻暴击, -1)]
    [InlineData(心得类型.无, -1)]
    public void Insight_is_held_in_the_bag_item_of_its_kind(心得类型 类型, int 道具)
    {
        // For a kind without an item the key is -1, so a write that wrongly used -1 as an item
        // number would change the 4.
        var 背包 = new Dictionary<int, int> { [道具] = 4 };
        背包道具数量.读取 = id => 背包.GetValueOrDefault(id);
        背包道具数量.修改 = (id, n) => 背包[id] = n;

        武功数据C.add心得(类型, 5);
        Assert.Equal(道具 < 0 ? 4 : 9, 背包[道具]);
        // The bag now holds 4 + 5 = 9, which meets a need of 9 but not of 10.
        Assert.Equal(道具 >= 0, 武功数据C.判断心得是否满足(类型, 9));
        Assert.False(武功数据C.判断心得是否满足(类型, 10));
        武功数据C.更新心得(类型, 12);
        Assert.Equal(道具 < 0 ? 4 : 12, 背包[道具]);
        Assert.Single(背包);
        // A kind without an item fails the check even when nothing is needed.
        Assert.False(武功数据C.判断心得是否满足(心得类型.无, 0));
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void The_乙_conversion_check_leaves_out_the_selected_row(int 选中行, bool 可转化)
    {
        // 乙 view: [30 lv2, 31 worn, 32 lv1 unworn]
        _夹具.装入武功(武功记录(30, 1, 等级: 2), 武功记录(31, 2, 位置: 1), 武功记录(32, 3));
        // Row 2, art 3, is the one unworn level 1 art here. Selecting it leaves nothing to
        // convert, while row 0 or no selection (-1) leaves it available.
        Assert.Equal([2L, 1, 3], 唯一ID(武功数据C.拥有乙武功list));
        武功列表选中行.读取 = () => 选中行;

        Assert.Equal(可转化, 武功数据C.是否可以转化全部1级乙武功());
        Assert.False(武功数据C.是否有可以转化的1级甲武功());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(33, true)]
    [InlineData(92, true)]
    public void The_甲_conversion_check_never_counts_a_Buff_art(short 种类, bool 可转化)
    {
        // The level 2 art never qualifies, so the result rests on the first art: kind 1 is a Buff
        // art, 33 and 92 are not.
        _夹具.装入武功(武功记录(种类, 1), 武功记录(34, 2, 等级: 2));

        Assert.Equal(可转化, 武功数据C.是否有可以转化的1级甲武功());
    }

    [Fact]
    public void Worn_by_names_the_disciple_in_that_main_lineup_slot()
    {
        _夹具.装入武功(武功记录(30, 1, 位置: 2), 武功记录(30, 2), 武功记录(30, 3, 位置: 5));
        // 0 means that nobody stands in the slot, so art 3 at position 5 gives an empty text
        // although it counts as worn.
        阵容来源.位置弟子 = 位置 => 位置 == 2 ? 1003 : 0;

        Assert.Equal("装备于<b>" + GameConfig.获取弟子元数据_名字带颜色(1003) + "</b>", 武功数据C.通过唯一ID返回武功运行Data(1)!.T装备于);
        Assert.Contains("北方丐仙", 武功数据C.通过唯一ID返回武功运行Data(1)!.T装备于);
        Assert.Equal("", 武功数据C.通过唯一ID返回武功运行Data(2)!.T装备于);
        Assert.Equal("", 武功数据C.通过唯一ID返回武功运行Data(3)!.T装备于);
        Assert.Equal("", new 武功运行Data { 装备的阵容位置 = 9 }.T装备于);
    }
}

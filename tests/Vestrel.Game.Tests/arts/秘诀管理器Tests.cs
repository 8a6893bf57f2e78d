/*
 * Checks the manual table lookups in 秘诀Config and the static 秘诀管理器, which holds page stacks and
 * finished manuals. Tests fill the manager through its add methods or a scripted server reply,
 * then read back its lists, display rows and the slots of an art. That state is static, so the
 * class joins the shared collection and holds one 武学存储夹具 per test, disposed when the test ends.
 */
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.StandIn;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.Tests.arts;

/// <summary>The older manual table, its page stacks and manuals, and the compose request 142.</summary>
[Collection(静态状态集合.名称)]
public sealed class 秘诀管理器Tests : IDisposable
{
    private readonly 武学存储夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    [Theory]
    [InlineData(1070000, "十八罗汉修攻秘诀", 1050004, 品质.甲, "效果:增加攻击力11%")]
    [InlineData(1070002, "十八罗汉修内秘诀", 1050004, 品质.乙, "效果:增加内力5.5%")]
    [InlineData(1070003, "十八罗汉暴伤秘诀", 1050004, 品质.甲, "效果:增加暴击伤害100")]
    [InlineData(1070023, "至阴之掌暴伤秘诀", 1050003, 品质.乙, "效果:增加暴击伤害0.5")]
    [InlineData(1070024, "至阴之掌透伤秘诀", 1050003, 品质.甲, "效果:增加透击伤害100")]
    public void A_table_row_and_the_effect_text_of_a_manual_of_it(int id, string 名字, int 武功id, 品质 品质, string 效果)
    {
        var d = 秘诀Config.Get秘诀data(id);

        Assert.Equal((id, 名字, 名字 + "残本", 武功id, 品质, -1L), (d.id, d.名字, d.name残本, d.可装备武功id, d.品质, d.装备武功唯一ID));
        Assert.Equal(效果, new 秘诀运行Data { id = id }.T效果加成);
        Assert.NotSame(d, 秘诀Config.Get秘诀data(id));
    }

    [Theory]
    [InlineData(1070005)]
    [InlineData(1070009)]
    [InlineData(0)]
    public void An_id_between_or_outside_the_rows_gives_a_record_of_id_minus_1(int id)
    {
        var d = 秘诀Config.Get秘诀data(id);

        Assert.Equal((-1, "", -1L), (d.id, d.名字, d.装备武功唯一ID));
    }

    [Fact]
    public void Page_stacks_compose_from_ten_and_list_as_rows()
    {
        秘诀管理器.add秘诀残页(1070001, 4);
        秘诀管理器.add秘诀残页(1070000, 10);
        秘诀管理器.add秘诀残页(1070001, 5);

        Assert.False(秘诀管理器.判断当前残本是否可合成(1070001));
        Assert.True(秘诀管理器.判断当前残本是否可合成(1070000));
        Assert.Equal(0, 秘诀管理器.Get残本数量(1070002));
        var 行 = 秘诀管理器.转化武功秘诀残本();
        // The two adds for 1070001 merge into one stack of 4 + 5 = 9, which keeps its place ahead
        // of 1070000.
        Assert.Equal([1070001, 1070000], 行.Select(r => r.id));
        Assert.Equal(["十八罗汉修防秘诀", "9/10", ""], 行[0].字段);
        Assert.Equal(["十八罗汉修攻秘诀", "10/10", "合成"], 行[1].字段);
        Assert.Equal([null], 行[0].icon);

        秘诀管理器.use使用秘诀残页(1070001, 9);
        // The result is 1 although 10 pages of 1070000 remain, so this counts stacks and not
        // pages.
        Assert.Equal(1, 秘诀管理器.获得拥有残页数量());
    }

    [Fact]
    public void Compose_sends_the_low_16_bits_of_the_id_and_takes_the_servers_page_count()
    {
        // The first reply carries a success byte and a page count of 0; the second is a bare
        // status 0, reported as a failure.
        var 回复 = new Queue<WireReply>([WireReply.Gzip(new ByteWriter(5).WriteU8(1).WriteI32(0).ToArray()), WireReply.Status(0)]);
        _夹具.服务器.On(秘诀管理器.合成请求码, null, 12, _ => 回复.Dequeue());
        秘诀管理器.add秘诀残页(1070000, 10);

        秘诀管理器.合成武功秘诀(1070000);

        var 请求 = Assert.Single(_夹具.服务器.Requests).Payload;
        // 1070000 - 16 × 65536 = 21424, sent low byte first in bytes 9 and 10.
        Assert.Equal((142, 21424, 0), (请求[0], 请求[9] | 请求[10] << 8, 请求[11]));
        Assert.Equal(0, 秘诀管理器.Get残本(1070000).数量);
        var m = Assert.Single(秘诀管理器.武功秘诀List);
        Assert.Equal((1070000, 1L, -1L, 0, 1), (m.id, m.唯一ID, m.装备武功唯一ID, m.进阶等级, m.可进阶));

        秘诀管理器.合成武功秘诀(1070000);
        Assert.Equal(["合成失败!"], _夹具.提示);
        Assert.Single(秘诀管理器.武功秘诀List);
        // The used-up stack stays in the list with count 0, and the failed second attempt adds
        // nothing.
        Assert.Single(秘诀管理器.秘诀残页List);
    }

    [Fact]
    public void New_manuals_take_one_more_than_the_largest_unique_id_held()
    {
        秘诀管理器.add一定数量武功秘诀(1070001, 3);
        Assert.Equal([1L, 2, 3], 秘诀管理器.武功秘诀List.Select(m => m.唯一ID));

        秘诀管理器.兑换武功秘诀(3);
        秘诀管理器.add武功秘诀(1070002);
        // Removing 3 leaves 2 as the largest, so the next manual gets 3 again: a unique id can
        // return once its manual is gone.
        Assert.Equal([1L, 2, 3], 秘诀管理器.武功秘诀List.Select(m => m.唯一ID));
        Assert.Equal(("十八罗汉修内秘诀", 1070002), (秘诀管理器.通过秘诀唯一ID返回秘诀name(3), 秘诀管理器.通过秘诀唯一ID返回秘诀id(3)));
        Assert.Equal(("", -1), (秘诀管理器.通过秘诀唯一ID返回秘诀name(9), 秘诀管理器.通过秘诀唯一ID返回秘诀id(9)));
    }

    [Fact]
    public void An_arts_slots_name_manuals_and_a_manual_taken_back_empties_its_first_slot()
    {
        秘诀管理器.add一定数量武功秘诀(1070001, 2);
        // Slots hold unique ids, with -1 for an empty one; manual 2 sits in two slots, so the test
        // can tell clearing the first from clearing both.
        var art = new 武功运行Data { 秘诀唯一ID = [-1, 2, 2] };

        Assert.True(秘诀管理器.判断武功的秘诀唯一ID是否包含(art, 1070001));
        Assert.False(秘诀管理器.判断武功的秘诀唯一ID是否包含(art, 1070000));

        秘诀管理器.回收武功秘诀(2, art);
        Assert.Equal([-1L, -1, 2], art.秘诀唯一ID);
        Assert.Empty(_夹具.环境.日志.错误);
        // No slot holds 7, so the slots stay as they are and an error is logged.
        秘诀管理器.回收武功秘诀(7, art);
        Assert.Equal([-1L, -1, 2], art.秘诀唯一ID);
        Assert.Equal(["回收失败  有错请查看"], _夹具.环境.日志.错误);
    }

    [Theory]
    [InlineData(30, 1000, true)]
    [InlineData(29, 1000, false)]
    [InlineData(30, 999, false)]
    public void Advancing_needs_30_scrolls_and_1000_tokens_from_the_bag(int 残卷, int 水阁令, bool 满足)
    {
        背包道具数量.读取 = id => id switch { 1060061 => 残卷, 1060051 => 水阁令, _ => 0 };

        Assert.Equal(满足, 秘诀管理器.判断进阶材料是否满足(7));
    }
}

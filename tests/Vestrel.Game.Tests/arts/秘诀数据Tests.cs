/*
 * Tests the manual store without a screen: the texts and flags a manual derives, the sort order,
 * and the lists kept per grade and per art. 武学存储夹具 feeds arts and manuals in and records the page
 * requests, which shows when a read really takes place. Arts are loaded before manuals, because
 * ownership of the art affects both text and order.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

[Collection(静态状态集合.名称)]
public sealed class 秘诀数据Tests : IDisposable
{
    private readonly 武学存储夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private static IEnumerable<long> 唯一ID(IEnumerable<拥有秘诀Data> 列表) => 列表.Select(m => m.唯一ID);

    [Theory]
    [InlineData(秘诀加成.极攻, 品质.甲, "增加攻击11%")]
    [InlineData(秘诀加成.极防, 品质.乙, "增加防御5%")]
    [InlineData(秘诀加成.极血, 品质.丙, "增加血量2%")]
    [InlineData(秘诀加成.极法, 品质.甲, "增加法攻11%")]
    [InlineData(秘诀加成.增攻, 品质.乙, "增加攻击1120")]
    [InlineData(秘诀加成.增防, 品质.甲, "增加防御2150")]
    [InlineData(秘诀加成.增血, 品质.丙, "增加血量510")]
    [InlineData(秘诀加成.增法, 品质.乙, "增加法攻1120")]
    [InlineData(秘诀加成.回命, 品质.甲, "增加回命7%")]
    [InlineData(秘诀加成.精通, 品质.丙, "增加精通2%")]
    [InlineData(秘诀加成.剑仙, 品质.乙, "增加攻击力6%")]
    [InlineData(秘诀加成.暴伤, 品质.甲, "增加暴击所造成伤害10%")]
    [InlineData(秘诀加成.透击, 品质.甲, "附加10%攻击力的无视防御伤害")]
    [InlineData(秘诀加成.强度, 品质.丙, "增加强度5")]
    [InlineData(秘诀加成.发动, 品质.乙, "增加技能发动2")]
    [InlineData((秘诀加成)15, 品质.甲, "")]
    public void The_bonus_text_is_the_base_value_of_its_kind_at_its_grade(秘诀加成 类型, 品质 品质, string 文本)
    {
        // An advance count of 3 is set to show that the text gives the base value regardless of
        // it. A kind outside the enum, such as 15, yields an empty text.
        var m = new 拥有秘诀Data { 武功ID = 1, 品质 = 品质, 秘诀加成类型 = 类型, 秘诀进阶数 = 3 };

        Assert.Equal(文本, m.T秘诀加成);
    }

    [Fact]
    public void A_manual_reads_its_names_ownership_price_and_wearing_from_its_fields()
    {
        _夹具.装入武功(武功记录(30, 1));
        // Only art 30 is owned, so manual 10 shows ownership and manual 11, for art 1, does not.
        // Grade 2 is priced at 50 and grade 0 at 600.
        _夹具.装入秘诀(秘诀记录(10, 30, 2, (byte)秘诀加成.增攻, 装备于: 1), 秘诀记录(11, 1, 0, (byte)秘诀加成.透击));
        var 乙 = 秘诀数据C.根据唯一ID获得秘诀data(10)!;
        var 甲 = 秘诀数据C.根据唯一ID获得秘诀data(11)!;

        Assert.Equal("<color=#64B2FF>冷月一式爪</color><color=#00D211>【增攻】</color>", 乙.秘诀名字);
        Assert.Equal("<color=#DB5FFF>北冥鲲功</color><color=#DB5FFF>\n【透击】</color>", 甲.水阁秘诀名字);
        Assert.Equal((1, "【拥有此仙法】", "装备中", "50", 2), (乙.拥有武功, 乙.T拥有仙法, 乙.T装备于, 乙.T秘诀令价格, 乙.品质白字图));
        Assert.Equal((0, "", "", "600"), (甲.拥有武功, 甲.T拥有仙法, 甲.T装备于, 甲.T秘诀令价格));
        秘诀数据C.批量兑换id.Add(11);
        Assert.Equal((false, true), (乙.已选兑换, 甲.已选兑换));
    }

    [Fact]
    public void Worn_manuals_come_first_then_those_of_an_owned_art_then_丙_乙_甲()
    {
        _夹具.装入武功(武功记录(30, 1));
        _夹具.装入秘诀(
            秘诀记录(1, 30, 0, 0), 秘诀记录(2, 31, 2, 0), 秘诀记录(3, 30, 2, 0), 秘诀记录(4, 31, 0, 0, 装备于: 5),
            秘诀记录(5, 30, 1, 0, 装备于: 9), 秘诀记录(6, 31, 1, 0));

        // 5 and 4 are worn, with 5 first because its art is owned. Of the rest, 3 and 1 belong to
        // owned art 30, with 丙 before 甲, and then come 2 and 6 of art 31.
        Assert.Equal([5L, 4, 3, 1, 2, 6], 唯一ID(秘诀数据C.拥有秘诀List));
        // Each grade list keeps the order of the full list.
        Assert.Equal([4L, 1], 唯一ID(秘诀数据C.拥有甲秘诀list));
        Assert.Equal([5L, 6], 唯一ID(秘诀数据C.拥有乙秘诀list));
        Assert.Equal([3L, 2], 唯一ID(秘诀数据C.拥有丙秘诀list));
        Assert.Null(秘诀数据C.根据序号获得甲秘诀data(2));
    }

    [Fact]
    public void The_grade_views_and_the_one_kind_list_follow_a_re_read()
    {
        _夹具.装入秘诀(秘诀记录(1, 30, 0, 0), 秘诀记录(2, 31, 0, 0));
        Assert.Equal(2, 秘诀数据C.获得甲秘诀数量());
        秘诀数据C.初始指定武功秘诀List(30);
        Assert.Equal([1L], 唯一ID(秘诀数据C.指定武功秘诀list_));

        _夹具.首页(255, 秘诀数据C.秘诀列表子码)[0] = 页(0, 秘诀记录(7, 30, 0, 0), 秘诀记录(8, 30, 1, 0));
        秘诀数据C.需要重新读取秘诀list = true;

        // Asking for the count does not trigger the read, even with the flag set; the old count
        // stays and no new request is sent.
        Assert.Equal(1, 秘诀数据C.获得指定武功秘诀数量());
        Assert.Single(_夹具.序号(255, 秘诀数据C.秘诀列表子码));
        // Building the list for an art honours the flag: it reads again first, and the grade lists
        // are renewed with it.
        秘诀数据C.初始指定武功秘诀List(30);
        Assert.Equal([7L, 8], 唯一ID(秘诀数据C.指定武功秘诀list_).Order());
        Assert.Equal([7L], 唯一ID(秘诀数据C.拥有甲秘诀list));
        Assert.Equal(2, _夹具.序号(255, 秘诀数据C.秘诀列表子码).Count);
    }
}

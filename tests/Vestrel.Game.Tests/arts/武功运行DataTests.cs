/*
 * Checks what a runtime art record derives from its id, level and refinement together with the
 * static tables: bonus texts, strength, cast chance, insight and costs. Tests first put numbers
 * for a kind into the rebuilt table, then create a record and read its computed properties. Those
 * properties look the kind up by id, so the numbers must be added under the same id the record
 * carries.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.tables;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.Tests.arts;

[Collection(静态表集合.名称)]
public sealed class 武功运行DataTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so numbers added by one case are gone in the
    /// next.
    /// </summary>
    public 武功运行DataTests() => 武功夹具.重新构建();

    private static readonly string[] 十项 = ["攻击", "防御", "内力", "血量", "暴击", "闪避", "命中", "格挡", "防暴", "破招"];

    /// <summary>
    /// Reads a property by its built name, so one loop or theory can cover the ten stats; renaming
    /// a property on the record breaks these tests at run time, not at compile time.
    /// </summary>
    private static object? 读(武功运行Data art, string 属性) => typeof(武功运行Data).GetProperty(属性)!.GetValue(art);

    [Fact]
    public void A_new_record_is_unworn_with_three_empty_secret_slots_of_its_own()
    {
        var a = new 武功运行Data();
        // A second record shows that the secret slots are not one shared array: writing 9 into the
        // first must leave the other at -1.
        var b = new 武功运行Data();

        Assert.Equal((44, -1, ""), (a.装备的阵容位置, a.装备的槽位, a.弟子佩戴武功id));
        Assert.Equal([-1L, -1L, -1L], a.秘诀唯一ID);
        a.秘诀唯一ID[0] = 9;
        Assert.Equal(-1, b.秘诀唯一ID[0]);
        Assert.NotSame(初始化秘诀id(), 初始化秘诀id());
    }

    /// <summary>
    /// The bonus is base + growth × (level - 1 + refinement). For level 3 and refinement 2 that is
    /// 2.5 + 0.5 × 4 = 4.5, and the next level gives 5. Whole results print without a decimal.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2.5f, 0.5f, "2.5%", "3%")]
    [InlineData(3, 2, 2.5f, 0.5f, "4.5%", "5%")]
    [InlineData(1, 3, 2.5f, 0.5f, "4%", "4.5%")]
    [InlineData(10, 0, 2.5f, 0.5f, "7%", "7.5%")]
    [InlineData(4, 0, 1f, 1.1f, "4.3%", "5.4%")]
    [InlineData(1, 0, 12f, 0f, "12%", "12%")]
    public void The_bonus_text_adds_a_level_of_growth_per_level_gained_and_per_refinement(
        int 等级, int 精研, float 加成, float 成长, string 本级, string 下一级)
    {
        武功夹具.添加攻击属性("7", 加成, 成长);
        var art = new 武功运行Data { Id = 7, 武功等级 = 等级, now精研等级 = 精研 };

        Assert.Equal((本级, 本级, 下一级), (art.T攻击加成, art.T攻击加成2, art.T攻击加成_下一级));
        Assert.True(art.攻击加成Obj);
        Assert.False(art.防御加成Obj);
    }

    public static TheoryData<string, int> 各项 => new() { { "攻击", 0 }, { "防御", 1 }, { "内力", 2 }, { "血量", 3 },
        { "暴击", 4 }, { "闪避", 5 }, { "命中", 6 }, { "格挡", 7 }, { "防暴", 8 }, { "破招", 9 } };

    [Theory]
    [MemberData(nameof(各项))]
    public void Each_stat_family_reads_its_own_pair_of_numbers(string 项, int k)
    {
        // Each stat gets its own multiple, so reading a neighbour's numbers would show. Level 2
        // with refinement 1 is two growth steps: for 血量, k = 3, that gives 48% now and 52% at the
        // next level.
        武功夹具.添加阶梯属性("7");
        var art = new 武功运行Data { Id = 7, 武功等级 = 2, now精研等级 = 1 };

        Assert.Equal(true, 读(art, 项 + "加成Obj"));
        Assert.Equal($"{12 * (k + 1)}%", 读(art, "T" + 项 + "加成"));
        Assert.Equal($"{12 * (k + 1)}%", 读(art, "T" + 项 + "加成2"));
        Assert.Equal($"{13 * (k + 1)}%", 读(art, "T" + 项 + "加成_下一级"));
    }

    [Fact]
    public void An_active_art_shows_strength_and_cast_chance_and_no_stat_lines()
    {
        // Base and growth are cut to whole numbers before use: 100 + 2 × 10 = 120 at level 3,
        // where the uncut values would give 122.3.
        添加武功数值配置项("30", 100.9f, 10.7f, 35, 1.5f);
        var art = new 武功运行Data { Id = 30, 武功等级 = 3 };

        Assert.Equal((true, true), (art.武功强度Obj, art.武功释放Obj));
        Assert.Equal((100, 10, 120f, 130f), (art.初始武功强度, art.每级提升强度, art.当前武功强度, art.下一级武功强度));
        Assert.Equal(("极易发动", "主动仙法(单体)"), (art.T发动概率, art.T武功类别));
        // No numbers were added for 33, so the category text must come from the kind's row alone.
        Assert.Equal("主动仙法(群体)", new 武功运行Data { Id = 33 }.T武功类别);
        foreach (var 项 in 十项)
        {
            Assert.Equal(false, 读(art, 项 + "加成Obj"));
            Assert.Equal("0%", 读(art, "T" + 项 + "加成"));
            Assert.Equal("0%", 读(art, "T" + 项 + "加成_下一级"));
        }
    }

    [Theory]
    [InlineData(1, "Buff仙法")]
    [InlineData(92, "天赋仙法")]
    public void A_passive_or_talent_art_has_no_strength_and_no_cast_chance(int id, string 类别)
    {
        武功夹具.添加阶梯属性(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var art = new 武功运行Data { Id = id, 武功等级 = 5 };

        Assert.Equal((false, false, 0f, ""), (art.武功强度Obj, art.武功释放Obj, art.当前武功强度, art.T发动概率));
        Assert.Equal(类别, art.T武功类别);
    }

    /// <summary>
    /// Each pair of cases sits on both sides of a boundary. Zero and below give no word, and only
    /// exactly 100 is certain: 101 falls back to the word used from 43 up.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "")]
    [InlineData(1, "极难发动")]
    [InlineData(7, "极难发动")]
    [InlineData(8, "不易发动")]
    [InlineData(20, "不易发动")]
    [InlineData(21, "容易发动")]
    [InlineData(32, "容易发动")]
    [InlineData(33, "极易发动")]
    [InlineData(42, "极易发动")]
    [InlineData(43, "超易发动")]
    [InlineData(99, "超易发动")]
    [InlineData(100, "必发动")]
    [InlineData(101, "超易发动")]
    public void The_cast_chance_word_changes_at_its_boundaries(int 释放率, string 文字) =>
        Assert.Equal(文字, 发动概率文字(释放率));

    /// <summary>
    /// Level 8 and levels outside the listed range, including 0 and -1, share the value 13528.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(4, 270)]
    [InlineData(7, 3530)]
    [InlineData(8, 13528)]
    [InlineData(9, 13528)]
    [InlineData(0, 13528)]
    [InlineData(-1, 13528)]
    public void Comprehension_experience_needed_per_level(int 等级, int 经验) =>
        Assert.Equal(经验, new 武功运行Data { Id = 1, 武功等级 = 等级 }.max_参悟经验);

    /// <summary>
    /// The insight needed is 2 × refinement + 1, so refinement 4 needs 9 and -1 gives -1. Kind 20
    /// needs the same as kind 1 at equal refinement but gives nothing back when decomposed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "", 1, 0)]
    [InlineData(1, 1, "精研等级:1阶", 3, 3)]
    [InlineData(1, 2, "精研等级:2阶", 5, 6)]
    [InlineData(1, 3, "精研等级:3阶", 7, 10)]
    [InlineData(1, 4, "精研等级:4阶", 9, 15)]
    [InlineData(1, 6, "精研等级:6阶", 13, 25)]
    [InlineData(1, -1, "", -1, 0)]
    [InlineData(20, 0, "", 1, 0)]
    [InlineData(20, 4, "精研等级:4阶", 9, 0)]
    public void Refinement_texts_insight_needed_and_insight_a_decomposition_gives(
        int id, int 精研, string 文字, int 需求, int 可分解)
    {
        var art = new 武功运行Data { Id = id, now精研等级 = 精研 };
        Assert.Equal((文字, 需求, 可分解), (art.T精研等级, art.下级需求心得num, art.可分解出的心得数量));
    }

    [Fact]
    public void The_refinement_bonus_is_per_level_times_the_refinement()
    {
        武功夹具.添加阶梯属性("1", 精研每级加成: 1.5f);
        var art = new 武功运行Data { Id = 1, now精研等级 = 3 };

        Assert.Equal((4.5f, 6f), (art.now精研加成, art.next精研加成));
        Assert.Equal(("+4.5%", "+6%"), (art.Tnow精研加成, art.Tnext精研加成));
    }

    [Fact]
    public void Comprehension_cost_is_the_grade_base_plus_the_addend_its_setter_writes()
    {
        var 甲 = new 武功运行Data { Id = 1 };
        Assert.Equal((15, 5), (甲.参悟消耗经验值, new 武功运行Data { Id = 20 }.参悟消耗经验值));

        // The setter stores only the addend while the getter returns base plus addend, so writing
        // 7 reads back as 15 + 7 = 22.
        甲.参悟消耗经验值 = 7;
        Assert.Equal((7, 22), (甲.参悟经验消耗值_, 甲.参悟消耗经验值));
    }

    /// <summary>
    /// The word is not always the enum's own name: kind 1 has type 内 but shows 法力.
    /// </summary>
    [Theory]
    [InlineData(7, "攻击")]
    [InlineData(5, "防御")]
    [InlineData(1, "法力")]
    [InlineData(2, "防血")]
    [InlineData(17, "内血")]
    [InlineData(28, "攻暴击")]
    [InlineData(30, "无")]
    public void The_insight_word(int id, string 文字) => Assert.Equal(文字, new 武功运行Data { Id = id }.T心得类型);

    [Fact]
    public void Row_properties_come_from_the_kind_and_an_unknown_kind_fails_cleanly()
    {
        var art = new 武功运行Data { Id = 30 };
        Assert.Equal((1, 1, 1, 0, 0), (art.品质, art.品质白字图, art.品质图, art.武功类别, art.心得类型));
        Assert.Equal(查看元数据(30).简介, art.简介);

        // A record whose id was never set matches no row, so its properties throw the table
        // exception.
        var blank = new 武功运行Data();
        Assert.Throws<表查询异常>(() => blank.品质);
        Assert.Throws<表查询异常>(() => blank.T攻击加成);
    }
}

/*
 * Checks the static art table: its counts, lookups by id, failures, descriptions and coloured
 * names. The constructor rebuilds the table and installs a recording logger before each test, and
 * `Dispose` puts the null logger back. The expected values are literals, so a changed table row
 * has to be changed here too.
 */
using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.tables;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.Tests.arts;

/// <summary>
/// Table and current logger are static, so these tests share a collection, whose tests xUnit does
/// not run in parallel with each other.
/// </summary>
[Collection(静态表集合.名称)]
public sealed class 武功表Tests : IDisposable
{
    private readonly 测试日志 _日志 = new();

    public 武功表Tests()
    {
        武功夹具.重新构建();
        游戏日志.当前 = _日志;
    }

    public void Dispose() => 游戏日志.当前 = NullLog.Instance;

    [Fact]
    public void The_table_holds_the_129_kinds_in_id_order_with_their_mix_of_kinds_and_grades()
    {
        Assert.Equal(129, 武功元数据字典.Count);
        Assert.Equal(Enumerable.Range(1, 129), 武功元数据字典.Select(r => r.ID));
        // Both splits must cover the whole table: 93 + 30 + 6 = 129 and 89 + 40 = 129.
        Assert.Equal((93, 30, 6), (数(武功类别.主动仙法), 数(武功类别.Buff仙法), 数(武功类别.天赋仙法)));
        Assert.Equal((89, 40), (武功元数据字典.Count(r => r.品质 == 品质.甲), 武功元数据字典.Count(r => r.品质 == 品质.乙)));
        var 有心得 = 武功元数据字典.Where(r => r.心得类型 != 心得类型.无).Select(r => r.ID);
        // Of the 30 passive kinds, 128 alone has no insight type, which leaves 29 that do.
        var 被动除128 = 武功元数据字典.Where(r => r.武功类别 == 武功类别.Buff仙法 && r.ID != 128).Select(r => r.ID);
        Assert.Equal(被动除128, 有心得);
        // Kinds 50 and 126 share a name, as do 40 and 127, so a name cannot serve as a key.
        Assert.Equal((查看元数据(50).武功名字, 查看元数据(40).武功名字), (查看元数据(126).武功名字, 查看元数据(127).武功名字));

        static int 数(武功类别 k) => 武功元数据字典.Count(r => r.武功类别 == k);
    }

    [Theory]
    [InlineData(1, "北冥鲲功", 武功类别.Buff仙法, 品质.甲, 武功范围.无, 心得类型.内)]
    [InlineData(2, "返生神功", 武功类别.Buff仙法, 品质.甲, 武功范围.无, 心得类型.防血)]
    [InlineData(28, "剑神意境", 武功类别.Buff仙法, 品质.甲, 武功范围.无, 心得类型.攻暴击)]
    [InlineData(30, "冷月一式爪", 武功类别.主动仙法, 品质.乙, 武功范围.单体, 心得类型.无)]
    [InlineData(33, "群星转动", 武功类别.主动仙法, 品质.甲, 武功范围.群体, 心得类型.无)]
    [InlineData(100, "真北冥大法", 武功类别.天赋仙法, 品质.甲, 武功范围.单体, 心得类型.无)]
    [InlineData(128, "无用剑", 武功类别.Buff仙法, 品质.甲, 武功范围.无, 心得类型.无)]
    [InlineData(129, "真鹰抓功", 武功类别.主动仙法, 品质.甲, 武功范围.单体, 心得类型.无)]
    public void A_kind_is_found_by_its_id(int id, string 名字, 武功类别 类别, 品质 品质, 武功范围 范围, 心得类型 心得)
    {
        var row = 查看元数据(id);
        Assert.Equal((id, 名字, 类别, 品质, 范围, 心得), (row.ID, row.武功名字, row.武功类别, row.品质, row.武功范围, row.心得类型));
    }

    /// <summary>
    /// Ids 0 and -7 log an error and then throw; 130, the first id past the end, throws without
    /// logging.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-7, true)]
    [InlineData(130, false)]
    [InlineData(int.MaxValue, false)]
    public void An_id_outside_the_table_fails_naming_the_table_and_id_and_only_non_positive_ids_log(int id, bool 记错误)
    {
        var e = Assert.Throws<表查询异常>(() => 查看元数据(id));

        Assert.Equal(("武功元数据字典", id.ToString(System.Globalization.CultureInfo.InvariantCulture)), (e.表名, e.键));
        Assert.Equal(记错误 ? ["武功ID小于等于0 " + new string('-', 65)] : [], _日志.错误);
        Assert.Throws<表查询异常>(() => 获取武功_名字带颜色(id));
    }

    [Fact]
    public void Before_the_build_every_lookup_fails()
    {
        // Undoes the constructor's build, so even id 1, normally valid, has to fail.
        武功Config.重置();
        Assert.Equal("1", Assert.Throws<表查询异常>(() => 查看元数据(1)).键);
    }

    [Fact]
    public void Every_kind_has_a_line_of_its_own_and_the_fixed_lines_are_kept()
    {
        Assert.All(武功元数据字典, r => Assert.False(string.IsNullOrWhiteSpace(r.简介)));
        Assert.Equal(129, 武功元数据字典.Select(r => r.简介).Distinct().Count());
        Assert.All(Enumerable.Range(1, 19), id => Assert.Equal(16, 查看元数据(id).简介.Length));
        // The range covers 20 to 27; 28 is left out because its line is longer.
        Assert.All(Enumerable.Range(20, 8).Append(29), id => Assert.Equal(8, 查看元数据(id).简介.Length));

        Assert.Equal("北冥有鱼其名为鲲化而为鸟其名为鹏", 查看元数据(1).简介);
        Assert.Equal("大林气功坚硬无比", 查看元数据(20).简介);
        Assert.Equal("剑气纵横万里一剑光寒十洲出战时增加自身百分比暴击对属性剑客有双倍加成", 查看元数据(28).简介);
        Assert.Equal("练成此神功,左手与右手各自行动,一定概率(初始2%,每级增加1%)一回合攻击两次", 查看元数据(85).简介);
        Assert.Equal("无用剑神在思考人生时候创造的剑法,不释放,但增加战意,初始攻击增加2%,每级攻击增加2%", 查看元数据(128).简介);
        Assert.Equal("鹰爪锁敌捏碎磐石,若释放者为禽类,则100%释放", 查看元数据(129).简介);
    }

    /// <summary>
    /// One kind of each grade; the runtime record's name uses the light palette.
    /// </summary>
    [Theory]
    [InlineData(1, "<color=#DB5FFF>北冥鲲功</color>", "<color=#9800C3>北冥鲲功</color>")]
    [InlineData(20, "<color=#64B2FF>东皇金钟</color>", "<color=#0089D4>东皇金钟</color>")]
    public void Names_are_wrapped_in_the_grade_colour_of_either_palette(int id, string 浅色, string 深色)
    {
        Assert.Equal(浅色, 获取武功_名字带颜色(id));
        Assert.Equal(深色, 获取武功_名字带颜色_深色(id));
        Assert.Equal(浅色, new 武功运行Data { Id = id }.武功名字);
    }
}

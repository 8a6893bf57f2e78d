/*
 * Exercises the static 弟子Model rules for growing a disciple: stance comprehension, attribute
 * gains, spending records, the auto-training list and the tendon items laid out for use. Each test
 * puts a disciple in the model through 拥有 from the shared fixture, calls the model by disciple id,
 * then reads the effect back from the same record or from the model's lists. That state is static,
 * so the class joins the 静态状态集合 collection, whose tests xUnit does not run in parallel, and
 * disposes its fixture after each test.
 */
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 弟子培养Tests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stance_is_comprehended_once_both_kinds_are_reached_in_either_order(bool 先等级)
    {
        var d = 拥有(1010);
        var e = d.弟子易筋数据[0];
        // Raises the breakthrough condition to 2, so the first ordering can report a 1 that must
        // not satisfy it.
        e.满足数值[1] = 2;
        (易筋更新枚举, float)[] 报告 = 先等级
            ? [(易筋更新枚举.弟子等级, 20), (易筋更新枚举.弟子突破等级, 1), (易筋更新枚举.弟子突破等级, 2)]
            : [(易筋更新枚举.弟子突破等级, 2), (易筋更新枚举.弟子等级, 19), (易筋更新枚举.弟子等级, 20)];
        for (var k = 0; k < 报告.Length; k++)
        {
            // Checked before each report, so the stance may change only on the last one, when
            // level 20 and breakthrough 2 have both been seen.
            Assert.Equal(易筋满足枚举.未领悟, e.易筋修炼情况);
            弟子Model.更新当前易筋领悟状态(1010, 报告[k].Item1, 报告[k].Item2);
        }
        Assert.Equal(易筋满足枚举.领悟, e.易筋修炼情况);
        // A later, lower report must not withdraw a condition already met: level 1 leaves both
        // flags true.
        弟子Model.更新当前易筋领悟状态(1010, 易筋更新枚举.弟子等级, 1);
        Assert.Equal([true, true], e.是否满足条件);
        Assert.All(d.弟子易筋数据.Skip(1), s => Assert.Equal(易筋满足枚举.未领悟, s.易筋修炼情况));
    }

    [Fact]
    public void Levelling_reports_the_new_level_and_a_stance_without_conditions_is_left_alone()
    {
        var d = 拥有(1010);
        d.等级 = 19;
        d.max_经验 = 100;
        d.突破等级 = 1;
        d.弟子易筋数据[1] = new 易筋data { id易筋 = 101 };
        // The breakthrough is reported first, leaving the level as the one unmet condition; the
        // 100 experience then lifts level 19 to 20 and add弟子经验值 has to report it.
        弟子Model.更新当前易筋领悟状态(1010, 易筋更新枚举.弟子突破等级, 1);
        弟子Model.add弟子经验值(1010, 100);
        Assert.Equal(易筋满足枚举.领悟, d.弟子易筋数据[0].易筋修炼情况);
        Assert.Equal(易筋满足枚举.未领悟, d.弟子易筋数据[1].易筋修炼情况);
        // With no conditions the check itself answers true, yet the status above stayed 未领悟, so
        // the reporting path must not promote such a stance.
        Assert.True(弟子Model.更新领悟状态(d.弟子易筋数据[1]));
    }

    [Theory]
    [InlineData(增加属性枚举.ATK, 12.9f, 100f + 12)]
    [InlineData(增加属性枚举.ATK, -12.9f, 100f - 12)]
    [InlineData(增加属性枚举.ATK, -100.5f, 0f)]
    [InlineData(增加属性枚举.攻击透击, 0.25f, 100.25f)]
    [InlineData(增加属性枚举.攻击透击, -101f, 0f)]
    public void Attributes_add_truncated_or_exact_and_never_go_below_0(增加属性枚举 kind, float value, float 结果)
    {
        var d = 拥有(1010);
        d.Atk总 = 100;
        d.攻击透击 = 100;
        弟子Model.add弟子属性(1010, kind, value);
        Assert.Equal(结果, kind == 增加属性枚举.ATK ? d.Atk总 : d.攻击透击);
    }

    [Fact]
    public void Whole_attributes_and_potential_floor_at_0()
    {
        var d = 拥有(1010);
        d.潜力值 = 5;
        弟子Model.add弟子属性(1010, 增加属性枚举.潜力值, -7.5f);
        弟子Model.add弟子属性(1010, 增加属性枚举.暴击, 3.99f);
        // An undefined kind and a disciple nobody owns must both pass without an exception or a
        // change.
        弟子Model.add弟子属性(1010, (增加属性枚举)31, 3);
        弟子Model.add弟子属性(9, 增加属性枚举.暴击, 3);
        Assert.Equal((0, 3), (d.潜力值, d.暴击));
    }

    [Fact]
    public void Spending_records_count_per_kind_and_ignore_none_and_tendon()
    {
        var d = 拥有(1010);
        弟子Model.记录弟子消耗记录(1010, 消耗枚举.培养丹, 5);
        弟子Model.记录弟子消耗记录(1010, 消耗枚举.魂魄, 2);
        弟子Model.记录弟子消耗记录(1010, 消耗枚举.易筋, 9);
        弟子Model.记录弟子消耗记录(1010, 消耗枚举.无, 9);
        Assert.Equal(new 消耗记录 { 培养丹 = 5, num_武学消耗弟子魂魄 = 2 }, d.消耗);
    }

    [Fact]
    public void Auto_training_is_done_when_no_falling_total_is_at_least_1()
    {
        var d = 拥有(1010);
        // An empty training list counts as finished.
        Assert.True(弟子Model.判断当前是否培养完成(1010));
        var 血换攻 = new 培养data { 增加属性 = 2, 减少属性 = 1 };
        弟子Model.add当前属性(血换攻);
        Assert.True(弟子Model.返回是否有当前属性(new 培养data { 增加属性 = 2, 减少属性 = 1 }));
        Assert.False(弟子Model.返回是否有当前属性(new 培养data { 增加属性 = 1, 减少属性 = 2 }));
        d.Hp总 = 1;
        // The falling kind 1 is read from Hp总: exactly 1 can still be trained, 0.5 cannot.
        Assert.False(弟子Model.判断当前是否培养完成(1010));
        d.Hp总 = 0.5f;
        Assert.True(弟子Model.判断当前是否培养完成(1010));
        // Entries match by their two values, so a fresh equal object removes the stored one.
        弟子Model.自动培养清除当前属性(new 培养data { 增加属性 = 2, 减少属性 = 1 });
        Assert.Empty(弟子Model.培养属性List);
    }

    [Fact]
    public void Tendon_items_gather_per_item_and_leave_when_taken_out_whole()
    {
        Assert.Equal(0, 弟子Model.get易筋道具经验加成());
        弟子Model.Add易筋添加道具(1001, 2);
        弟子Model.Add易筋添加道具(1001, 3);
        弟子Model.Add易筋添加道具(7, 4);
        Assert.Equal((1001, 5, 5), 值(弟子Model.getId易筋添加某道具(1001)));
        // Item 1001 gives 5 a piece, so 2 + 3 pieces make 25; the four of item 7 add nothing.
        Assert.Equal(25, 弟子Model.get易筋道具经验加成());

        弟子Model.del易筋添加道具(1001, 1);
        Assert.Equal(4, 弟子Model.getId易筋添加某道具(1001).总数量);
        弟子Model.del易筋添加道具(1001, 4);
        Assert.Equal([7], 弟子Model.易筋添加道具.Select(e => e.id道具));
        // Once its count reaches 0 the entry is gone, and the lookup answers with zeros instead of
        // null.
        Assert.Equal((0, 0, 0), 值(弟子Model.getId易筋添加某道具(1001)));

        static (int, int, int) 值(易筋提升data d) => (d.id道具, d.提升数值, d.总数量);
    }
}

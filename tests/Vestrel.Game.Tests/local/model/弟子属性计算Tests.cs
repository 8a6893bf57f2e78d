/*
 * Checks how 弟子Model totals a disciple's four combat values from base stats, bonds, affinity and
 * worn gear, and how gear and skills enter and leave their slots. Gear values and kinds come from
 * the replaceable functions in 本地装备钩子, and bonds from 缘分Model.dic阵容缘分, so a test sets these first
 * and then asks for the total. In every slot -1 means empty.
 */
using Vestrel.Game.local;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 弟子属性计算Tests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// The last argument decides whether the bond is active, and an inactive one must add nothing.
    /// </summary>
    private static 缘分data 缘分(缘分加成类型 类型, float 数值, bool 有) => new() { 加成类型 = 类型, 加成数值 = 数值, 是否有缘分 = 有 };

    [Fact]
    public void A_disciple_not_owned_is_worth_nothing()
    {
        Assert.Equal([0f, 0f, 0f, 0f], new[] { 弟子Model.计算弟子攻击力(9), 弟子Model.计算弟子防御(9), 弟子Model.计算弟子内力(9), 弟子Model.计算弟子血量(9) });
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(9, 900f)]
    [InlineData(10, 2000f)]
    [InlineData(25, 4500f)]
    public void Affinity_adds_hit_points(int 等级, float 血)
    {
        var d = 拥有(1010);
        d.仙缘等级 = 等级;
        Assert.Equal(血, 弟子Model.计算弟子仙缘增加血量(d));
        Assert.Equal(d.Hp总 + 血, 弟子Model.计算弟子血量(1010));
    }

    [Fact]
    public void Active_bonds_add_their_share_of_the_base_and_gear_of_the_matching_kind()
    {
        var d = 拥有(1010);
        d.Atk总 = 200;
        d.Def总 = 50;
        缘分Model.dic阵容缘分[1010] = [缘分(缘分加成类型.atk, 0.25f, true), 缘分(缘分加成类型.atk, 0.125f, true), 缘分(缘分加成类型.atk, 1f, false), 缘分(缘分加成类型.def, 0.5f, true)];
        // Shares are summed before use: 200 + 200 × (0.25 + 0.125) = 275. The inactive bond of 1
        // would have added another 200.
        Assert.Equal(275f, 弟子Model.计算弟子攻击力(1010));
        Assert.Equal(75f, 弟子Model.计算弟子防御(1010));

        (d.武器唯一ID, d.饰品唯一ID, d.衣服唯一ID) = (1, 2, 3);
        本地装备钩子.get装备总atk = u => u * 10;
        本地装备钩子.get装备总def = u => u;
        // All three pieces count for both values: 275 + 10 + 20 + 30 = 335, and below 75 + 1 + 2 +
        // 3 = 81.
        Assert.Equal(335f, 弟子Model.计算弟子攻击力(1010));
        Assert.Equal(81f, 弟子Model.计算弟子防御(1010));
        Assert.Contains("计算得出 atk == 335", _夹具.日志.跟踪);
    }

    [Fact]
    public void The_sum_is_taken_in_single_precision_in_order()
    {
        // Each step rounds to a float: 2^24 + 1 stays 2^24, twice; one sum in double would give 2^24 + 2.
        var d = 拥有(1010);
        d.Atk总 = 16777216f;
        d.武器唯一ID = 1;
        本地装备钩子.get装备总atk = u => u == 1 ? 1f : 0f;
        // The share is 16777216 × 1/16777216 = 1, so weapon and bond each offer exactly 1.
        缘分Model.dic阵容缘分[1010] = [缘分(缘分加成类型.atk, 1f / 16777216f, true)];
        Assert.Equal(16777216f, 弟子Model.计算弟子攻击力(1010));
    }

    [Fact]
    public void Taking_off_clears_the_first_field_of_the_first_wearer()
    {
        var a = 拥有(1010);
        var b = 拥有(1011);
        (a.武器唯一ID, a.饰品唯一ID) = (7, 7);
        b.衣服唯一ID = 7;
        Assert.Equal(-1, 弟子Model.判断装备是否装备弟子并解绑(8));
        // One call frees one field. Disciple 1010 comes first in the list and the weapon is tested
        // before the ornament, so the other two places holding 7 stay filled.
        Assert.Equal(1010, 弟子Model.判断装备是否装备弟子并解绑(7));
        Assert.Equal((-1, 7, 7), (a.武器唯一ID, a.饰品唯一ID, b.衣服唯一ID));

        a.武功槽位id[2] = 5;
        b.武功槽位id[0] = 5;
        Assert.Equal(1010, 弟子Model.判断武功是否装备弟子并解绑(5));
        Assert.Equal((-1, 5), (a.武功槽位id[2], b.武功槽位id[0]));
        Assert.Equal(-1, 弟子Model.判断武功是否装备弟子并解绑(6));
    }

    [Theory]
    [InlineData(0, 1, -1, -1)]
    [InlineData(1, -1, 1, -1)]
    [InlineData(2, -1, -1, 1)]
    [InlineData(3, -1, -1, -1)]
    public void Putting_on_goes_to_the_slot_of_the_items_kind(int 种类, int 武器, int 衣服, int 饰品)
    {
        var d = 拥有(1010);
        本地装备钩子.装备种类 = _ => 种类;
        弟子Model.根据装备唯一ID装备弟子(1, 1010);
        Assert.Equal((武器, 衣服, 饰品), (d.武器唯一ID, d.衣服唯一ID, d.饰品唯一ID));
        Assert.Equal(种类 < 3, 弟子Model.判断该弟子是否穿戴装备(1, 1010));
        Assert.Equal(种类 < 3 ? 1 : -1, 弟子Model.返回当前弟子穿戴装备的唯一ID(1, 1010));
    }

    [Fact]
    public void Gear_and_slots_of_a_disciple_not_owned_stay_empty()
    {
        // Both calls come before the disciple is owned and must leave nothing behind; slot 0 is
        // still free when 1010 is added below.
        弟子Model.根据装备唯一ID装备弟子(1, 1010);
        弟子Model.set弟子武功槽位(0, 1010, 4);
        Assert.Equal((false, -1), (弟子Model.是否穿戴武器(1010), 弟子Model.get穿戴武器唯一ID(1010)));

        拥有(1010);
        弟子Model.set弟子武功槽位(1, 1010, 4);
        // There are three slots, 0 to 2. Index 3 must be ignored on writing and read as not
        // equipped.
        弟子Model.set弟子武功槽位(3, 1010, 4);
        Assert.Equal([false, true, false, false], new[] { 0, 1, 2, 3 }.Select(i => 弟子Model.判断弟子武功槽位是否装备(i, 1010)));
    }
}

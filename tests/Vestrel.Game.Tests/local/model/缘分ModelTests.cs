/*
 * Checks how 缘分Model keeps the bonds of registered disciples in the static dic阵容缘分 and switches
 * them on and off. A test registers disciples with add缘分, runs an evaluation (判断齐上阵是否解锁 for
 * partners, 装备判断缘分是否解锁 for worn items or arts), then reads the flags and the summed bonuses.
 * Registering alone switches nothing on, so the evaluation has to follow it. Because the model is
 * static, the class joins the shared collection and disposes its 本地模型夹具 after each test.
 */
using Vestrel.Game.local;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 缘分ModelTests : IDisposable
{
    private const int A = 1010;
    private static readonly int[] 七缘 = [20000, 20001, 20002, 20003, 20004, 20005, 20006];

    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private static IEnumerable<int> 生效(int id弟子) => 缘分Model.dic阵容缘分[id弟子].Where(d => d.是否有缘分).Select(d => d.id);

    [Fact]
    public void Registering_gives_fresh_inactive_copies_in_bond_order()
    {
        缘分Model.add缘分(A, 七缘);
        缘分Model.add缘分(1011, 七缘);

        Assert.Equal(七缘, 缘分Model.dic阵容缘分[A].Select(d => d.id));
        Assert.Empty(生效(A));
        // Each disciple needs its own bond objects: with a shared one, unlocking 20003 for 1010
        // would unlock it for 1011 as well.
        Assert.NotSame(缘分Model.dic阵容缘分[A][3], 缘分Model.dic阵容缘分[1011][3]);
        Assert.All(七缘, id => Assert.False(缘分Model.返回是否满足缘分(A, id)));
    }

    [Fact]
    public void A_co_deployment_bond_holds_while_its_partner_is_registered()
    {
        缘分Model.add缘分(A, 七缘);
        缘分Model.判断齐上阵是否解锁();
        Assert.False(缘分Model.返回是否满足缘分(A, 20000));

        // 10083 is the partner that 20000 asks for. Registering it leaves the flag false until
        // 判断齐上阵是否解锁 runs again.
        缘分Model.add缘分(10083, []);
        Assert.False(缘分Model.返回是否满足缘分(A, 20000));
        缘分Model.判断齐上阵是否解锁();
        Assert.Equal([20000], 生效(A));
        Assert.Equal(0.22f, 缘分Model.通过弟子id返回加成类型提升数值(A, 缘分加成类型.hp));

        缘分Model.RemoveAt缘分(10083);
        // The second call checks that removing an id that is already gone does not throw.
        缘分Model.RemoveAt缘分(10083);
        缘分Model.判断齐上阵是否解锁();
        Assert.Empty(生效(A));
        Assert.Equal(0f, 缘分Model.通过弟子id返回加成类型提升数值(A, 缘分加成类型.hp));
    }

    [Fact]
    public void A_co_deployment_bond_without_partners_holds_and_an_unknown_bond_never_does()
    {
        var 无伴 = new 缘分data { id = 1, 解锁类型 = 缘分解锁类型.齐上阵, 上阵id = [] };
        var 未知 = 缘分Config.get缘分data(99);
        缘分Model.循环判断是否都满足齐上阵id([无伴, 未知]);
        Assert.Equal((true, false), (无伴.是否有缘分, 未知.是否有缘分));
    }

    [Fact]
    public void Worn_items_set_the_item_bonds_exactly_and_leave_the_other_kinds()
    {
        缘分Model.add缘分(A, 七缘);
        缘分Model.add缘分(10083, []);
        缘分Model.判断齐上阵是否解锁();
        本地装备钩子.返回已装备弟子的装备 = id => id == A ? [1030000, 1040000] : [];

        缘分Model.装备判断缘分是否解锁(A, 缘分解锁类型.装备);
        Assert.Equal([20000, 20003, 20004], 生效(A));
        // The bonuses of active bonds are added as floats and compared exactly, so the literal
        // carries the rounding error of that sum.
        Assert.Equal(0.42000002f, 缘分Model.通过弟子id返回加成类型提升数值(A, 缘分加成类型.def));
        Assert.Equal(0f, 缘分Model.通过弟子id返回加成类型提升数值(A, 缘分加成类型.atk));

        // Without 1030000 bond 20004 goes out, while 1040000 keeps 20003. 20000 stays on because
        // it rests on a partner, not on items.
        本地装备钩子.返回已装备弟子的装备 = _ => [1040000];
        缘分Model.装备判断缘分是否解锁(A, 缘分解锁类型.装备);
        Assert.Equal([20000, 20003], 生效(A));
    }

    [Fact]
    public void Worn_arts_set_the_art_bonds()
    {
        缘分Model.add缘分(A, 七缘);
        var 问过 = new List<int>();
        缘分Model.已装备武功 = id => { 问过.Add(id); return [1050002]; };

        缘分Model.装备判断缘分是否解锁(A, 缘分解锁类型.武功);
        Assert.Equal([20006], 生效(A));
        Assert.Equal([A], 问过);
        Assert.Equal(0.18f, 缘分Model.通过弟子id返回加成类型提升数值(A, 缘分加成类型.atk));
    }

    [Fact]
    public void Evaluating_the_co_deployment_kind_against_worn_things_clears_those_bonds()
    {
        缘分Model.add缘分(A, 七缘);
        缘分Model.add缘分(10083, []);
        缘分Model.add缘分(10074, []);
        缘分Model.判断齐上阵是否解锁();
        Assert.Equal([20000, 20001], 生效(A));

        缘分Model.装备判断缘分是否解锁(A, 缘分解锁类型.齐上阵);
        Assert.Empty(生效(A));
    }

    [Fact]
    public void Marking_by_item_changes_the_first_match_only_and_unregistered_disciples_are_left_alone()
    {
        // Both entries match item 1040000, so [true, false] shows that the search stops at the
        // first match.
        缘分Model.add缘分(A, [20003, 20003]);
        缘分Model.根据装备id和类型解锁缘分(A, 1040000, 缘分解锁类型.装备);
        Assert.Equal([true, false], 缘分Model.dic阵容缘分[A].Select(d => d.是否有缘分));
        缘分Model.根据装备id和类型解除缘分(A, 1040000, 缘分解锁类型.装备);
        Assert.Empty(生效(A));

        缘分Model.装备判断缘分是否解锁(1011, 缘分解锁类型.装备);
        缘分Model.根据装备id和类型解锁缘分(1011, 1040000, 缘分解锁类型.装备);
        Assert.Equal((false, 0f), (缘分Model.返回是否满足缘分(1011, 20003), 缘分Model.通过弟子id返回加成类型提升数值(1011, 缘分加成类型.def)));
        // The four calls for the unregistered 1011 together leave this one error line, and none of
        // them creates an entry for it.
        Assert.Equal(["该弟子不在阵容里,跳出判断缘分"], _夹具.日志.错误);
        Assert.False(缘分Model.dic阵容缘分.ContainsKey(1011));
    }
}

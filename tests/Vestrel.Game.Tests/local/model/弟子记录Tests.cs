/*
 * Checks the starting values of a blank 弟子Data and the stance and item tables of 易筋Config that
 * feed it. It touches no shared model state, so it needs neither the fixture nor the test
 * collection.
 */
using Vestrel.Game.local.model;

namespace Vestrel.Game.Tests.local.model;

public sealed class 弟子记录Tests
{
    [Fact]
    public void A_blank_record_has_its_own_stances_slots_and_bonds()
    {
        var a = new 弟子Data();
        var b = new 弟子Data();
        Assert.Equal((0, 0, 1, 1, 120, 15), (a.id, a.等级, a.弟子格数, a.根骨等级, a.each_根骨经验, a.each_突破所需魂魄));
        Assert.Equal([-1, -1, -1], a.武功槽位id);
        Assert.Equal((-1, -1, -1), (a.武器唯一ID, a.饰品唯一ID, a.衣服唯一ID));
        Assert.Empty(a.缘分id);
        Assert.Equal(Enumerable.Range(100, 8), a.弟子易筋数据.Select(e => e.id易筋));
        Assert.NotSame(a.弟子易筋数据, b.弟子易筋数据);
        // The elements are compared as well as the list, since practice writes progress into them
        // and a shared element would carry it to another disciple.
        Assert.NotSame(a.弟子易筋数据[0], b.弟子易筋数据[0]);
        Assert.NotSame(a.武功槽位id, b.武功槽位id);
    }

    [Fact]
    public void The_stances_carry_their_conditions_in_order()
    {
        var 列表 = 易筋Config.初始化弟子易筋数据();
        // The first stance has no predecessor to complete, so it has one condition fewer.
        Assert.Equal(2, 列表[0].满足条件长度);
        Assert.All(列表.Skip(1), e => Assert.Equal(3, e.满足条件长度));
        Assert.Equal(["第三式", "拱手环抱"], 列表[2].易筋name);
        Assert.Equal("双臂横担", 列表[1].易筋name[1]);

        var e = 易筋Config.get易筋data(103);
        Assert.Equal([易筋更新枚举.易筋领悟, 易筋更新枚举.弟子等级, 易筋更新枚举.弟子突破等级], e.满足条件类型);
        // Values pair with the kinds by index: stance 103 asks for the third stance, 102, to be
        // finished, then level 50 and breakthrough 4.
        Assert.Equal([3f, 50f, 4f], e.满足数值);
        Assert.Equal(["第三式修炼完成", "弟子等级达到50级", "弟子突破达到4层"], e.满足数值介绍);
        Assert.Equal([false, false, false], e.是否满足条件);
        Assert.Equal((0, 350, 25, 8, 易筋满足枚举.未领悟), (e.Now易筋等级, e.Max_初始修炼进度, e.each_修炼进度, e.Max易筋等级, e.易筋修炼情况));
        Assert.Equal([5, 2, 3, 4, 5, 1, 3, 4], e.提升属性.Select(p => p.num_数值));
        // Ids end at 107; beyond that a blank with id -1 comes back, not null.
        Assert.Equal(-1, 易筋Config.get易筋data(108).id易筋);
    }

    [Fact]
    public void Only_item_1001_carries_tendon_experience()
    {
        Assert.Equal((1001, 5, 0), 值(易筋Config.get易筋提升data(1001)));
        Assert.Equal((-1, 0, 0), 值(易筋Config.get易筋提升data(7)));

        static (int, int, int) 值(易筋提升data d) => (d.id道具, d.提升数值, d.总数量);
    }
}

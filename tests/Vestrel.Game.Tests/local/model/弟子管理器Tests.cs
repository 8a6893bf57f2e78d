/*
 * Follows a disciple through 弟子管理器: drawn or recruited from souls, then trained, practised in
 * tendon stances, raised in root bone and broken through. The manager keeps its results in the
 * static lists of 弟子Model, 弟子List for owned disciples and 弟子魂魄List for souls, so tests fill those
 * lists, call the manager and read them back. A draw adds a disciple the first time and souls
 * after that, and recruiting or breaking through uses souls up. Chance is made predictable by
 * replacing the random functions.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 弟子管理器Tests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    [Fact]
    public void The_soul_table_hands_out_copies_and_the_empty_row_for_other_ids()
    {
        var 狂父 = 所有弟子魂魄Config.get弟子魂魄data(2002);
        Assert.Equal(("狂父", 所有弟子魂魄Config.弟子品质.乙, "2001", 106, "暂时没有写", true), (狂父.名字, 狂父.品质, 狂父.武功id, 狂父.身价, 狂父.简介, 狂父.有魂魄));
        Assert.Equal((1, 1, 130, 135, 155, 130), (狂父.魂魄数, 狂父.等级, 狂父.Hp, 狂父.Atk, 狂父.Def, 狂父.NeiL));
        // Just eight ids from 1000 to 3999 have a row; 有魂魄 tells a real row from the empty one.
        Assert.Equal(8, Enumerable.Range(1000, 3000).Count(id => 所有弟子魂魄Config.get弟子魂魄data(id).有魂魄));

        // The empty row has id 0 and a null name, but its description is an empty string.
        var 空 = 所有弟子魂魄Config.get弟子魂魄data(2001);
        Assert.Equal((0, null, "", false), (空.id, 空.名字, 空.简介, 空.有魂魄));
    }

    [Fact]
    public void A_hero_search_draw_adds_a_new_disciple_at_level_1_built_from_its_template()
    {
        弟子管理器.寻访弟子方法(所有弟子魂魄Config.get弟子魂魄data(1001));

        var d = Assert.Single(弟子Model.弟子List);
        // 身价 is 205 although every template carries 2, so this value does not come from the
        // template; the stats below do.
        Assert.Equal((1001, "刀甲", 弟子品质.甲, 1, 205, 2, 3, 1), (d.id, d.名字, d.品质, d.等级, d.身价, d.服用大还丹数max, d.服用小还丹数max, d.易筋));
        var t = 弟子Model.get弟子Data(1001);
        Assert.Equal((t.Hp总, t.Atk总, t.血量成长, t.init_突破所需魂魄), (d.Hp总, d.Atk总, d.血量成长, d.init_突破所需魂魄));
        // Equality alone would also hold if both sides were zero.
        Assert.True(d.Hp总 > 0 && d.血量成长 > 0 && d.init_突破所需魂魄 > 0);
        Assert.Equal(["Player/1001"], d.List弟子icon!);
        Assert.Equal(("1001", null), (弟子管理器.寻访弟子id, 弟子管理器.寻访弟子魂魄id));
        Assert.Empty(弟子Model.弟子魂魄List);
    }

    [Theory]
    [InlineData(1001, 30)]
    [InlineData(2002, 15)]
    [InlineData(3007, 5)]
    public void A_draw_of_an_owned_disciple_becomes_souls_by_grade(int id, int 魂魄)
    {
        var 行 = 所有弟子魂魄Config.get弟子魂魄data(id);
        弟子管理器.寻访弟子方法(行);
        // Cleared so that the second draw can be seen to set only the soul id. The two fields tell
        // which kind of result the latest draw gave.
        弟子管理器.寻访弟子id = null;

        弟子管理器.寻访弟子方法(行);
        var s = Assert.Single(弟子Model.弟子魂魄List);
        Assert.Equal((id, 魂魄, 招募情况.已招募, 130f, 155f), (s.id, s.魂魄数, s.招募情况, s.初始血, s.初始防));
        Assert.Equal(["Player/" + id], s.List弟子魂魄icon!);
        Assert.Equal((null, id.ToString()), (弟子管理器.寻访弟子id, 弟子管理器.寻访弟子魂魄id));

        弟子管理器.寻访弟子方法(行);
        // A third draw adds to the existing entry, 30 + 30 for the first row, and creates neither
        // a second entry nor a second disciple.
        Assert.Equal(2 * 魂魄, Assert.Single(弟子Model.弟子魂魄List).魂魄数);
        Assert.Single(弟子Model.弟子List);
    }

    [Fact]
    public void The_activity_grant_adds_1_to_4_souls()
    {
        var 范围 = new List<(int, int)>();
        var 抽到 = new Queue<int>([4, 1]);
        // Records the bounds asked for and hands out 4, then 1. The queue is then empty, so any
        // further draw would throw.
        引擎随机数.范围函数 = (min, max) => { 范围.Add((min, max)); return 抽到.Dequeue(); };

        弟子管理器.通过id获得活动魂魄方法("1004");
        var s = Assert.Single(弟子Model.弟子魂魄List);
        Assert.Equal((1004, "圣僧", 4, 招募情况.可招募, 252, 135f), (s.id, s.名字, s.魂魄数, s.招募情况, s.身价, s.初始攻));

        弟子管理器.通过id获得活动魂魄方法("1004");
        // The same entry grows in place, 4 + 1 = 5, so the reference taken earlier shows the new
        // count.
        Assert.Equal(5, s.魂魄数);
        Assert.Equal([(1, 5), (1, 5)], 范围);

        // A null id must return before any number is drawn, or the empty queue would throw.
        弟子管理器.通过id获得活动魂魄方法(null);
        Assert.Single(弟子Model.弟子魂魄List);
    }

    /// <summary>
    /// Puts a soul entry straight into the static list. Its name differs from the template's, which
    /// lets a test see where a recruited name came from.
    /// </summary>
    private static 弟子魂魄Data 魂魄(int id, 弟子品质 品质, int 数) =>
        Add(new 弟子魂魄Data { id = id, 名字 = "魂" + id, 品质 = 品质, 魂魄数 = 数, List弟子魂魄icon = ["Player/" + id] });

    private static 弟子魂魄Data Add(弟子魂魄Data s)
    {
        弟子Model.弟子魂魄List.Add(s);
        return s;
    }

    [Theory]
    [InlineData(弟子品质.甲, 30, true)]
    [InlineData(弟子品质.乙, 15, true)]
    [InlineData(弟子品质.乙, 14, false)]
    [InlineData(弟子品质.丙, 5, true)]
    [InlineData((弟子品质)3, 99, false)]
    public void The_disciple_screen_recruits_by_the_need_of_the_grade(弟子品质 品质, int 数, bool 招到)
    {
        var s = 魂魄(1010, 品质, 数);
        Assert.Equal(招到, 弟子管理器.弟子招募方法("1010"));
        if (!招到)
        {
            // A refused attempt must cost nothing.
            Assert.Equal(数, s.魂魄数);
            Assert.Empty(弟子Model.弟子List);
            return;
        }
        // Spending exactly the need leaves zero souls, and the entry is removed with them.
        Assert.Empty(弟子Model.弟子魂魄List);
        var d = Assert.Single(弟子Model.弟子List);
        // Name and grade come from the soul entry, while the growth and breakthrough figures
        // checked below come from the template.
        Assert.Equal((1010, "魂1010", 品质, 1, 1, 2, 3), (d.id, d.名字, d.品质, d.等级, d.易筋, d.服用大还丹数max, d.服用小还丹数max));
        var t = 弟子Model.get弟子Data(1010);
        Assert.Equal((t.Hp总, t.攻击成长, t.init_突破所需魂魄), (d.Hp总, d.攻击成长, d.init_突破所需魂魄));
        Assert.True(d.Hp总 > 0);
        // The icon list is handed over by reference, not copied, so a later change to it would
        // show in both objects.
        Assert.Same(s.List弟子魂魄icon, d.List弟子icon);
    }

    [Fact]
    public void Recruiting_refuses_an_owned_disciple_and_the_newer_screen_needs_30_for_every_grade()
    {
        拥有(1010);
        // 40 souls exceed any need, so ownership alone causes both refusals.
        魂魄(1010, 弟子品质.丙, 40);
        Assert.False(弟子管理器.弟子招募方法("1010"));
        Assert.False(弟子管理器.返回是否可招募(1010));

        var s = 魂魄(1011, 弟子品质.乙, 29);
        Assert.False(弟子管理器.返回是否可招募(1011));
        // 返回是否可招募 asks 30 even of grade 乙, which needs 15 on the other screen. Recruiting then
        // leaves 35 - 30 = 5, and the new disciple starts with an experience need of 100.
        s.魂魄数 = 35;
        Assert.True(弟子管理器.返回是否可招募(1011));
        弟子管理器.招募弟子(1011);
        Assert.Equal((5, 100), (s.魂魄数, 弟子Model.getId获取当前已有弟子(1011).max_经验));
    }

    [Fact]
    public void Training_moves_the_shift_and_adds_the_potential_spent()
    {
        var d = 拥有(1010);
        (d.Hp总, d.Atk总, d.Def总) = (88, 88, 51);
        // The raised attribute comes first, then the lowered one: attack gains 10 + 3 = 13 and hit
        // points lose 10. The second call lowers defence by 10 and raises a kind outside these
        // three totals.
        弟子管理器.培养弟子方法(1010, 2, 1, 10, 3);
        弟子管理器.培养弟子方法(1010, 5, 3, 10, 3);
        Assert.Equal((78f, 101f, 41f), (d.Hp总, d.Atk总, d.Def总));
    }

    [Fact]
    public void Tendon_practice_passes_stages_by_their_own_need_and_finishes_at_the_eighth()
    {
        var d = 拥有(1010);
        var (atk, hp) = (d.Atk总, d.Hp总);
        // A stage needs 350 plus 25 for each stage already passed, so 350 + 375 = 725 passes
        // exactly two and leaves no progress.
        弟子管理器.易筋修炼弟子(1010, 0, 725);
        var e = d.弟子易筋数据[0];
        Assert.Equal((2, 0, 易筋满足枚举.未领悟), (e.Now易筋等级, e.Now_修炼进度, e.易筋修炼情况));
        Assert.Equal((hp + 5, atk + 2, 5, 2), (d.Hp总, d.Atk总, d.hp易筋, d.atk易筋));

        var f = d.弟子易筋数据[1];
        // All eight stages cost 8 × 350 + 25 × 28 = 3500, and the surplus 10 stays as progress.
        弟子管理器.易筋修炼弟子(1010, 1, 3500 + 10);
        Assert.Equal((8, 10, 易筋满足枚举.已修炼完成), (f.Now易筋等级, f.Now_修炼进度, f.易筋修炼情况));
        // The sums run over both stances: the first gave 5 hit points and 2 attack, the second
        // adds 6, 7, 6 and 8.
        Assert.Equal((11, 9, 6, 8), (d.hp易筋, d.atk易筋, d.def易筋, d.neili易筋));
        弟子管理器.易筋修炼弟子(1010, 1, 5000);
        Assert.Equal(8, f.Now易筋等级);
        // Stances are indexed 0 to 7, so index 8 must be ignored without an exception.
        弟子管理器.易筋修炼弟子(1010, 8, 5000);
    }

    [Fact]
    public void Tendon_silver_needs_2000_a_point_of_item_experience()
    {
        资源管理器.重置();
        本地钱袋.银两 = 9999;
        // One item 1001 carries 5 experience, at 2000 silver a point 10000, so 9999 is just short.
        Assert.False(弟子管理器.返回易筋修炼_银两是否满足(1001, 1));
        本地钱袋.银两 = 10000;
        Assert.True(弟子管理器.返回易筋修炼_银两是否满足(1001, 1));
        本地钱袋.银两 = 0;
        // Item 7 carries no experience and therefore costs nothing, even with an empty purse.
        Assert.True(弟子管理器.返回易筋修炼_银两是否满足(7, 100));
        // 70 items give 70 × 5 = 350, exactly the amount asked; 69 give 345.
        Assert.Equal((true, false), (弟子管理器.返回是否修炼满级(350, 1001, 70), 弟子管理器.返回是否修炼满级(350, 1001, 69)));
        资源管理器.重置();
    }

    [Fact]
    public void Root_bone_levels_at_the_full_need_or_by_chance_past_80_percent()
    {
        var d = 拥有(1010);
        d.now_根骨经验 = 116;
        // The lowest possible roll would win any chance, so the refusal below shows that passing
        // false leaves only the full need of 120 to count.
        弟子管理器.随机小数 = () => 0;
        Assert.False(弟子管理器.添加根骨经验_返回是否升级(1010, false));
        Assert.True(弟子管理器.添加根骨经验_返回是否升级(1010, false));
        Assert.Equal((2, 0), (d.根骨等级, d.now_根骨经验));

        // 192 is 80 percent of 240, the need at level 2, so the next gain passes the threshold. A
        // roll of 0.1 still fails and 0.09 succeeds: the chance is a strict less-than.
        d.now_根骨经验 = 192;
        弟子管理器.随机小数 = () => 0.1f;
        Assert.False(弟子管理器.添加根骨经验_返回是否升级(1010, true));
        弟子管理器.随机小数 = () => 0.09f;
        Assert.True(弟子管理器.添加根骨经验_返回是否升级(1010, true));
        // Levelling by chance also clears the experience gathered.
        Assert.Equal((3, 0), (d.根骨等级, d.now_根骨经验));
        Assert.False(弟子管理器.添加根骨经验_返回是否升级(9, true));

        var atk = d.Atk总;
        弟子管理器.弟子根骨升级增加属性(1010);
        Assert.Equal((310, 390, atk + 310), (d.根骨atk, d.根骨hp, d.Atk总));
    }

    [Fact]
    public void A_breakthrough_spends_exactly_the_souls_raises_the_level_and_unlocks_stances()
    {
        var d = 拥有(1010);
        d.等级 = 20;
        // Meets the level condition of the first stance in advance, so that only the breakthrough
        // is missing.
        弟子Model.更新当前易筋领悟状态(1010, 易筋更新枚举.弟子等级, 20);
        魂魄(1010, 弟子品质.甲, 44);
        // Despite its name the call carries out the breakthrough when it can; one soul short, it
        // must change nothing.
        Assert.False(弟子管理器.返回是否可突破(1010, 45));
        Assert.Equal(0, d.突破等级);

        弟子Model.弟子魂魄List[0].魂魄数 = 45;
        var (atk, 潜力) = (d.Atk总, d.潜力值);
        Assert.True(弟子管理器.返回是否可突破(1010, 45));
        Assert.Empty(弟子Model.弟子魂魄List);
        // The gains go into the totals and also into separate breakthrough fields, which record
        // how much came from this source.
        Assert.Equal((1, atk + 51, 潜力 + 75, 51, 77), (d.突破等级, d.Atk总, d.潜力值, d.atk突破, d.neiLi突破));
        Assert.Equal(易筋满足枚举.领悟, d.弟子易筋数据[0].易筋修炼情况);
    }

    [Fact]
    public void A_breakthrough_of_a_disciple_not_owned_keeps_the_souls()
    {
        魂魄(1010, 弟子品质.甲, 50);
        // There are enough souls, so the disciple must be looked up before they are spent.
        Assert.False(弟子管理器.返回是否可突破(1010, 45));
        Assert.Equal(50, 弟子Model.弟子魂魄List[0].魂魄数);
    }

    [Theory]
    [InlineData(增加属性枚举.Hp, "基础血量")]
    [InlineData(增加属性枚举.NeiLi, "基础内力")]
    [InlineData(增加属性枚举.暴击, "暴击")]
    public void Attribute_labels(增加属性枚举 属性, string 文本) => Assert.Equal(文本, 弟子管理器.返回属性str(属性));
}

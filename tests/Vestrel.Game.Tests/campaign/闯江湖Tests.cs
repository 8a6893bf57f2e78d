/*
 * Checks the dungeon table and the model that plays it. 副本Config builds a dungeon from its id, and
 * 闯江湖Model holds the hundred of them, clears stages one attempt at a time, sweeps for rewards and
 * turns its state into list rows. The model, the wallet and the drop hooks are static, so the
 * fixture class resets them in its constructor and again on disposal. Drops go through hooks that
 * only record what was asked for.
 */
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.local;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.campaign;

public sealed class 副本表Tests
{
    /// <summary>
    /// Dungeon 20000 uses reward keys 0 to 14, one per stage, while the others use key 0 once and
    /// key 1 fourteen times. The number in the name is the id minus 19999, so 20050 is 副本51.
    /// </summary>
    [Fact]
    public void The_first_dungeon_reaches_every_key_and_the_others_repeat_key_1()
    {
        var 首 = 副本Config.get副本Data(20000);
        Assert.Equal((20000, "副本1"), (首.id副本, 首.name副本));
        Assert.Equal(Enumerable.Range(0, 15).Select(k => "江湖副本关卡" + k), 首.关卡!.Select(s => s.奖励id));
        Assert.All(首.关卡!, s => Assert.False(s.是否闯关成功));

        var 中 = 副本Config.get副本Data(20050);
        Assert.Equal("副本51", 中.name副本);
        Assert.Equal(["江湖副本关卡0", .. Enumerable.Repeat("江湖副本关卡1", 14)], 中.关卡!.Select(s => s.奖励id));
        Assert.Equal("副本100", 副本Config.get副本Data(20099).name副本);
    }

    [Theory]
    [InlineData(19999)]
    [InlineData(20100)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void Ids_outside_the_table_give_id_minus_1_without_name_or_stages(int id)
    {
        var d = 副本Config.get副本Data(id);
        Assert.Equal((-1, null, null), (d.id副本, d.name副本, d.关卡));
    }

    /// <summary>
    /// Progress is written into the stage objects, so shared ones would let one caller's cleared
    /// mark show up in another's dungeon.
    /// </summary>
    [Fact]
    public void Every_call_builds_new_stages()
    {
        var a = 副本Config.get副本Data(20001);
        a.关卡![0].是否闯关成功 = true;
        Assert.False(副本Config.get副本Data(20001).关卡![0].是否闯关成功);
    }
}

[Collection(静态状态集合.名称)]
public sealed class 闯江湖ModelTests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();
    private readonly List<string> _掉落 = [];
    private readonly List<int> _额外 = [];

    public 闯江湖ModelTests()
    {
        资源管理器.重置();
        资源管理器.体力 = 资源管理器.体力Max = 100;
        // The wallet takes its stamina from 资源管理器 when reset, so 体力 must be set before this call;
        // tests that change it reset the wallet again.
        本地钱袋.重置();
        闯江湖Model.初始化江湖副本();
        // Records the key and adds one recognisable line, which lets a test trace each reward row
        // back to its stage.
        本地掉落钩子.通用掉落方法 = (key, 显示, lines) =>
        {
            Assert.False(显示);
            _掉落.Add(key);
            lines!.Add(key + "行");
        };
        本地掉落钩子.闯江湖额外掉落 = _额外.Add;
    }

    public void Dispose()
    {
        资源管理器.重置();
        _夹具.Dispose();
    }

    /// <summary>
    /// Single also fails if an id is missing or listed twice.
    /// </summary>
    private static ScrollData 行(int id) => 闯江湖Model.返回闯江湖List().Single(r => r.id == id);

    private static void 闯(int id, int 次)
    {
        for (var i = 0; i < 次; i++) 闯江湖Model.闯关当前副本(id);
    }

    [Fact]
    public void The_loader_holds_the_hundred_dungeons_uncleared_and_only_the_first_is_open()
    {
        Assert.Equal(Enumerable.Range(20000, 100), 闯江湖Model.闯江湖副本List.Select(d => d.id副本));
        Assert.True(闯江湖Model.判断上一个副本是否通关(20000));
        Assert.False(闯江湖Model.判断上一个副本是否通关(20001));
        Assert.False(闯江湖Model.判断该副本是否通关(20000));
        // An id that is not in the list counts as cleared.
        Assert.True(闯江湖Model.判断该副本是否通关(30000));

        // A dungeon has 15 stages, so 14 attempts leave the next one closed and the fifteenth
        // opens it.
        闯(20000, 14);
        Assert.False(闯江湖Model.判断上一个副本是否通关(20001));
        闯(20000, 1);
        Assert.True(闯江湖Model.判断上一个副本是否通关(20001));
        Assert.True(闯江湖Model.判断该副本是否通关(20000));

        闯江湖Model.初始化江湖副本();
        Assert.False(闯江湖Model.判断该副本是否通关(20000));
        Assert.Equal(100, 闯江湖Model.闯江湖副本List.Count);
    }

    /// <summary>
    /// The progress text names the stage to play, not the number cleared, so after 14 clears it
    /// already reads 15/15 while the mark is still 闯. An attempt on a fully cleared dungeon still
    /// costs stamina and asks for the extra drop: 14 + 2 attempts leave 84. Only the wallet pays;
    /// 资源管理器 keeps 100.
    /// </summary>
    [Fact]
    public void Attempts_clear_stages_in_order_spending_stamina_and_asking_only_for_the_extra_drop()
    {
        // A leftover upgrade record is planted to show that an attempt clears it.
        弟子Model.add弟子升级记录(1010);
        闯(20000, 14);
        Assert.Empty(弟子Model.记录升级);
        var stages = 闯江湖Model.闯江湖副本List[0].关卡!;
        Assert.Equal(Enumerable.Range(0, 15).Select(k => k < 14), stages.Select(s => s.是否闯关成功));
        Assert.Equal(("15/15", "闯"), (行(20000).字段![1], 行(20000).字段![7]));

        闯(20000, 2);
        Assert.All(stages, s => Assert.True(s.是否闯关成功));
        Assert.Equal((100 - 16, 100), (本地钱袋.体力, 资源管理器.体力));
        Assert.Equal(Enumerable.Repeat(20000, 16), _额外);
        Assert.Empty(_掉落);
        Assert.Empty(闯江湖Model.弟子奖励str);
    }

    [Fact]
    public void Dungeon_rows_show_progress_rewards_and_the_sweep_mark()
    {
        阵容Model.instance = new 阵容Model { Sprite选中背景 = "选中" };
        // Experience differs by key, so the row changes from 8 to 9 once the first stage is
        // cleared and key 1 applies.
        本地掉落钩子.get返回单项奖励数据 = (key, kind) => kind switch
        {
            "弟子经验" => (0, key == "江湖副本关卡0" ? 8 : 9),
            "武功" => (3, 3),
            "装备" => (1020000, 1),
            "弟子魂魄" => (10004, 1),
            _ => (0, 0),
        };
        ID名字查询.武功名字 = id => id == 3 ? "伏虎拳" : null;
        本地装备钩子.装备名字 = id => id == 1020000 ? "绣花针" : null;

        // The drop gives soul id 10004 but the name comes from disciple 10104, so the row adds 100
        // to the id before looking it up.
        Assert.Equal(["副本2", "1/15", "弟子经验:8", "玄石若干", "概率获得武功:伏虎拳", "概率获得装备:绣花针", "概率获得弟子魂魄:" + 弟子Model.get弟子Data(10104).名字, "闯"], 行(20001).字段!);
        Assert.Equal(["空白"], 行(20001).icon!);

        闯(20001, 1);
        Assert.Equal(["2/15", "弟子经验:9"], 行(20001).字段!.Skip(1).Take(2));
        闯(20001, 14);
        Assert.Equal(("15/15", "扫荡"), (行(20001).字段![1], 行(20001).字段![7]));
        Assert.Equal(["选中"], 行(20001).icon!);
        Assert.Equal(100, 闯江湖Model.返回闯江湖List().Count);
    }

    /// <summary>
    /// Each roll costs 1 stamina and a sweep stops at the 15 stages: 4 stamina gives 4 rolls, 40
    /// gives 15 and leaves 25. Sweeping does not mark stages as cleared. A reward row is padded
    /// with blanks to 16 fields, its title included.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    [InlineData(40, 15)]
    public void A_sweep_rolls_stages_in_order_while_stamina_lasts(int 体力, int 次数)
    {
        资源管理器.体力 = 体力;
        本地钱袋.重置();
        闯江湖Model.扫荡副本(20000);

        Assert.Equal(Enumerable.Range(0, 次数).Select(k => "江湖副本关卡" + k), _掉落);
        Assert.Equal((次数, 体力 - 次数), (闯江湖Model.扫荡次数, 本地钱袋.体力));
        Assert.False(闯江湖Model.判断该副本是否通关(20000));
        var rows = 闯江湖Model.返回闯江湖奖励List();
        Assert.Equal(Enumerable.Range(1, 次数).Select(n => "第" + n + "次"), rows.Select(r => r.字段![0]));
        Assert.All(rows, r => Assert.Equal((-1, 16, null), (r.id, r.字段!.Count, r.icon)));
        if (次数 > 0) Assert.Equal(["第1次", "江湖副本关卡0行", .. Enumerable.Repeat("", 14)], rows[0].字段!);
    }

    /// <summary>
    /// Seventeen lines and the title make 18 fields, which are kept in full. Only one row remains
    /// because the second sweep had stamina for one roll and dropped the two earlier rolls.
    /// </summary>
    [Fact]
    public void A_second_sweep_replaces_the_first_and_long_rolls_are_not_padded()
    {
        本地掉落钩子.通用掉落方法 = (key, _, lines) => lines!.AddRange(Enumerable.Repeat(key, 17));
        资源管理器.体力 = 2;
        本地钱袋.重置();
        闯江湖Model.扫荡副本(20001);
        资源管理器.体力 = 1;
        本地钱袋.重置();
        闯江湖Model.扫荡副本(20001);

        var row = Assert.Single(闯江湖Model.返回闯江湖奖励List());
        Assert.Equal(18, row.字段!.Count);
        Assert.Equal("江湖副本关卡0", row.字段![1]);
    }

    [Fact]
    public void Stage_texts_of_an_empty_stage_list_are_empty_and_the_reward_primitives_record_what_they_gave()
    {
        Assert.Equal("", 闯江湖Model.get当前关卡显示([]));
        Assert.Equal("", 闯江湖Model.get当前关卡经验显示(null));
        Assert.False(闯江湖Model.get闯关关卡(30000).是否闯关成功);
        Assert.Same(闯江湖Model.闯江湖副本List[0].关卡![0], 闯江湖Model.get闯关关卡(20000));

        var 阵容 = new 阵容Model();
        阵容Model.instance = 阵容;
        本地模型夹具.拥有(1010);
        阵容.add当前阵容(1010, 0, 阵容.前排阵容);
        var 装备 = new List<int>();
        本地装备钩子.add装备 = 装备.Add;
        本地装备钩子.装备名字 = _ => "绣花针";
        // With a chance of 30, a draw of 29 gives the equipment and 30 gives no soul, so the draw
        // must be below the chance.
        var 抽 = new Queue<int>([29, 30, 0]);
        引擎随机数.范围函数 = (_, _) => 抽.Dequeue();

        // Read beforehand, since only the difference is checked.
        var 银两 = Vestrel.Game.local.本地钱袋.银两;
        var 显示 = new 副本奖励显示();
        闯江湖Model.副本给上阵弟子经验(8, 显示);
        闯江湖Model.副本给银两(2000, 显示);
        闯江湖Model.副本给装备(1020000, 30, 显示);
        闯江湖Model.副本给弟子魂魄(1010, 30, 显示);
        // Id -1 grants nothing even at a chance of 100.
        闯江湖Model.副本给装备(-1, 100, 显示);
        Assert.Equal([(1010, 8)], 显示.弟子经验dic.Select(p => (p.Key, p.Value)));
        Assert.Equal((2000, "", ""), (显示.银两, 显示.武器, 显示.弟子魂魄));
        Assert.Equal([1020000], 装备);
        Assert.Empty(弟子Model.弟子魂魄List);
        Assert.Equal(银两 + 2000, Vestrel.Game.local.本地钱袋.银两);
        Assert.Equal(8, 弟子Model.getId获取当前已有弟子(1010).Now_经验);
        Assert.Equal(["萧峰+5(exp)"], 闯江湖Model.返回闯江湖弟子奖励str(new() { [102] = 5 }));
        // Filled fields move to the front in their order, and blanks and nulls become empty
        // strings at the end, so the count stays 4.
        Assert.Equal(["a", "b", "", ""], 闯江湖Model.字段排序(["", "a", null, "b"]));
    }
}

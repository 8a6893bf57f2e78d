/*
 * Covers 弟子数据C, a store with its own templates, disciple lists and soul counts, separate from
 * those of 弟子Model. Templates come from a static lookup by id and are shared objects, while
 * disciples and souls belong to the store instance that each test creates. A disciple is added
 * from a template id, found again by that id or by list position, and then levelled or read
 * through its panel values. The last test builds the component in a scene, which sets the static
 * instance and supplies names to ID名字查询.
 */
using Vestrel.Game.local;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 弟子数据CTests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();
    private readonly 弟子数据C _store = new();

    public void Dispose()
    {
        // The acupoint lookup is a static function that Meridian_names replaces, so it is put back
        // before the fixture goes.
        穴位名字来源.重置();
        _夹具.Dispose();
    }

    [Theory]
    [InlineData(1, 55)]
    [InlineData(2, 65)]
    [InlineData(3, 78)]
    [InlineData(10, 209)]
    [InlineData(100, 8885)]
    [InlineData(300, 74565)]
    public void The_level_table(int 等级, int 经验) => Assert.Equal(经验, 弟子数据C.根据等级返回当前Max_经验(等级));

    [Fact]
    public void Templates_are_built_once_per_id_and_shared()
    {
        var t = 弟子数据C.get弟子元Data(1000);
        // The experience need here is 3300, whereas the records built by 弟子Model.get弟子Data carry
        // 6000; the two template sources are not interchangeable.
        Assert.Equal((1000, "杨过", 弟子品质.甲, 弟子性别.男, 1, 3, 3300, 60), (t.id, t.名字, t.品质, t.性别, t.弟子格数, t.闭关属性, t.max_经验, t.each_经验));
        Assert.Equal((180f, 242f, 218f, 360f), (t.初始血, t.初始攻, t.初始防, t.初始内));
        Assert.Equal((180f, 242f, 218f, 360f), (t.Hp总, t.Atk总, t.Def总, t.NeiL总));
        Assert.Equal((10f, 7.1f, 5.9f, 12f), (t.血量成长, t.攻击成长, t.防御成长, t.内力成长));
        Assert.Equal(Enumerable.Range(20000, 7), t.缘分id);
        Assert.Equal(["Player/1000"], t.List弟子icon!);
        Assert.Same(t, 弟子数据C.get弟子元Data(1000));
        Assert.Same(t, 弟子数据C.data);

        // Since the lookup returns the shared object, a change made by one caller is seen by the
        // next.
        t.名字 = "改";
        Assert.Equal("改", 弟子数据C.get弟子元Data(1000).名字);
        Assert.Equal(Enumerable.Range(20001, 6), 弟子数据C.get弟子元Data(1008).缘分id);

        // An id without a template gives a blank with id 0, not -1 as in 弟子Model, and that blank
        // is kept and shared too.
        var 缺 = 弟子数据C.get弟子元Data(1041);
        Assert.Equal((0, null), (缺.id, 缺.名字));
        Assert.Same(缺, 弟子数据C.get弟子元Data(1041));
    }

    [Fact]
    public void The_older_ids_hold_the_local_characters()
    {
        // The four ranges hold 41 + 68 + 9 + 9 = 127 ids.
        var 全部 = new[] { Enumerable.Range(1000, 41), Enumerable.Range(1059, 68), Enumerable.Range(1201, 9), Enumerable.Range(1250, 9) }
            .SelectMany(r => r).Select(弟子数据C.get弟子元Data).ToList();
        Assert.Equal(127, 全部.Count(t => t.id != 0));
        Assert.Equal(22, 全部.Count(t => t.性别 == 弟子性别.女));
        // Five characters are named differently in the two template sources; any rename on either
        // side moves this count.
        Assert.Equal(5, 全部.Count(t => t.名字 != 弟子Model.get弟子Data(本地id(t.id)).名字));

        (int, string, int, float, float) 行(int id)
        {
            var t = 弟子数据C.get弟子元Data(id);
            return (t.弟子格数, t.名字!, t.闭关属性, t.初始防, t.防御成长);
        }
        Assert.Equal((3, "萧峰", 1, 92f, 4.1f), 行(1002));
        Assert.Equal((2, "童姥", 2, 0f, 21f), 行(1023));
        Assert.Equal((2, "岳不群", -1, 34f, 2.3f), 行(1201));
        // Blanking the name compares the remaining columns, so the two rows must be equal in all
        // but name.
        Assert.Equal(行(1206) with { Item2 = "" }, 行(1207) with { Item2 = "" });
        Assert.Equal((1, "赵敏", -1, 80f, 4.2f), 行(1250));
        Assert.Equal(2, 行(1120).Item1);
        Assert.Equal(4, 行(1103).Item1);
    }

    /// <summary>
    /// Translates an id of this store into the one 弟子Model uses: 1002 becomes 102, 1201 becomes
    /// 1041, 1250 becomes 1050 and 1100 becomes 10100. The first matching arm wins, so the 1201 and
    /// 1250 arms must stay ahead of the one for 1100 and above.
    /// </summary>
    private static int 本地id(int 旧id) => 旧id switch
    {
        1002 or (>= 1004 and <= 1009) => 旧id - 900,
        >= 1201 and <= 1209 => 旧id - 160,
        >= 1250 => 旧id - 200,
        >= 1100 => 旧id + 9000,
        _ => 旧id,
    };

    [Fact]
    public void A_disciple_from_template_1201_levels_up_once_with_its_growth()
    {
        _store.新增乙级弟子(1201);
        var d = _store.根据唯一ID获取弟子(1201)!;
        Assert.Equal((1, 85f, 34f, 85f, 90f, "岳不群", 1), (d.弟子等级, d.基础攻, d.基础防, d.基础血, d.基础内, d.弟子名字, d.天赋武功等级));
        Assert.Same(d, _store.根据ID获取乙弟子(0));
        Assert.Null(_store.根据ID获取乙弟子(1));
        Assert.True(_store.查询乙弟子是否存在(1201));

        // The second argument becomes the experience held after the level. Each base stat gains
        // its growth once, for example attack 85 + 5.7 = 90.7, and the new need is the table's
        // value for level 2.
        _store.根据唯一ID让弟子升1级(d, 7);
        Assert.Equal((2, 7, 20), (d.弟子等级, d.now经验, d.潜力num));
        Assert.Equal((90.7f, 36.3f, 94f, 96f), (d.基础攻, d.基础防, d.基础血, d.基础内));
        Assert.Equal(65, d.max经验);

        // Adding an id already present must not create a second entry.
        _store.新增乙级弟子(1201);
        Assert.Single(_store.乙弟子列表);
    }

    [Fact]
    public void Without_disciples_every_lookup_finds_nothing()
    {
        Assert.Null(_store.根据唯一ID获取弟子(1000));
        Assert.Null(_store.根据ID获取甲弟子(0));
        Assert.False(_store.查询乙弟子是否存在(1000));
        Assert.Equal(0, _store.查询弟子魂魄数量byID(1000));
        // Changing an absent disciple neither throws nor adds one.
        _store.弟子修改属性相关(1000, 1, 1, 1, 1, 1);
        Assert.Empty(_store.甲弟子容器);
    }

    [Fact]
    public void Spending_souls_below_zero_or_without_an_entry_is_only_logged()
    {
        _store.增加弟子魂魄(5, 2);
        _store.消耗弟子魂魄(5, 3);
        _store.消耗弟子魂魄(6, 1);

        // The subtraction is carried out even when it goes below zero (2 - 3 = -1), but a missing
        // id is not created and reads as 0.
        Assert.Equal((-1, 0), (_store.查询弟子魂魄数量byID(5), _store.查询弟子魂魄数量byID(6)));
        Assert.False(_store.弟子魂魄容器.ContainsKey(6));
        Assert.Equal(["减少完魂魄数量为负数 5", "要减少的魂魄不存在6"], _夹具.日志.错误);
    }

    [Fact]
    public void Panel_stats_add_the_worn_pieces_to_the_base_and_truncate()
    {
        _store.新增甲级弟子(1000);
        var d = _store.根据唯一ID获取弟子(1000)!;
        d.基础攻 = 85.9f;
        Assert.Equal((85, 218, 180, 360), (d.面板攻击, d.面板防御, d.面板血量, d.面板内力));

        var 问过 = new List<long>();
        本地装备钩子.get装备总atk = uid => { 问过.Add(uid); return uid == 7 ? 10.2f : 0; };
        本地装备钩子.get装备升级def = uid => 3.5f;
        d.武器唯一ID = 7;
        d.衣服唯一ID = 8;
        // Truncation follows the sum: 85.9 + 10.2 = 96.1 gives 96, where truncating first would
        // give 95. Defence takes 3.5 from each of the two worn pieces, 218 + 7 = 225.
        Assert.Equal((96, 225), (d.面板攻击, d.面板防御));
        // The empty ornament slot is never asked for its value.
        Assert.Equal([7L, 8], 问过);
    }

    [Theory]
    [InlineData(0, 0, "任脉", "", "1_1", "")]
    [InlineData(5, 1, "阴维脉", "6_1", "6_2", "")]
    [InlineData(6, 30, "阴维脉", "7_30", "", "7_29")]
    [InlineData(8, 2, "未知脉", "9_2", "9_3", "9_1")]
    public void Meridian_names(int 小经脉, int 穴位, string 脉名, string 已激活, string 下个, string 上个)
    {
        // Echoing the key lets the test see which key was built.
        穴位名字来源.查询 = key => key;
        var d = new 弟子运行Data(1, "x", 0, 0, 0, 0) { 已经激活小经脉num = 小经脉, 当前已经激活穴位num = 穴位 };
        Assert.Equal((脉名, 已激活, 下个, 上个), (d.当前已经激活小经脉名称, d.已经激活穴位名, d.下个激活的穴位名, d.上个激活的穴位名));
    }

    [Fact]
    public void Created_in_a_scene_it_names_disciple_labels_by_template()
    {
        var world = new Engine.Scene.World(new Engine.Scene.ManualClock());
        world.Build(() => world.CreateObject("启动").AddComponent(new 弟子数据C()));
        Assert.NotNull(弟子数据C.instance);
        // The blank template of 1041 has no name, so the label lookup passes on null.
        Assert.Equal(("萧峰", null), (ID名字查询.弟子名字(1002), ID名字查询.弟子名字(1041)));
    }
}

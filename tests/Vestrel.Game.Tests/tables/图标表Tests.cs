/*
 * Checks how table rows and scene picture names become drawn icons, and that the icons chosen
 * exist in the bundled set. A path built by 图标表 goes either straight to its drawing method, which
 * gives null when no row answers, or through a SpriteRegistry in which 图标表 has registered itself.
 * The bundled names are read once from the asset file, while the static tables are rebuilt before
 * each test. The icon is read from a sprite's layers, and the last layer also gives the grade
 * colour.
 */
using System.Text.Json;
using Vestrel.Engine.Content;
using Vestrel.Game.arts;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.tables;

/// <summary>Every row of the icon-bearing tables gets an icon of the bundled set, chosen by its category and kind.</summary>
[Collection(静态表集合.名称)]
public class 图标表Tests
{
    private static readonly HashSet<string> 已打包 = 读已打包图标();

    public 图标表Tests()
    {
        // 图标表 picks icons from the rows of these tables, so all must be filled first. The three
        // outside the shared fixture are reset before they are built, to drop whatever an earlier
        // test left in them.
        表夹具.重新构建();
        武功Config.重置();
        武功Config.初始化配置();
        真气数据.重置();
        真气数据.初始化真气元数据();
        丹药元数据C.重置();
        丹药元数据C.初始化();
    }

    private static HashSet<string> 读已打包图标()
    {
        // Tests run from a build output directory, so the search climbs parent by parent until the
        // icon file is found. Past the root the parent is null and the assertion below fails.
        var 目录 = new DirectoryInfo(AppContext.BaseDirectory);
        while (目录 is not null && !File.Exists(Path.Combine(目录.FullName, "assets", "icons", "game-icons.json"))) 目录 = 目录.Parent;
        Assert.NotNull(目录);
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(目录!.FullName, "assets", "icons", "game-icons.json")));
        return doc.RootElement.GetProperty("icons").EnumerateObject().Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>
    /// Draws a path and returns the name of its icon. Single makes the test fail if the sprite has
    /// no icon layer or more than one, so callers can compare one name.
    /// </summary>
    private static string 图标(string 路径)
    {
        var 图 = 图标表.画(路径);
        Assert.NotNull(图);
        Assert.Equal(SpriteShape.Icon, 图!.Shape);
        return 图.Layers.Single(l => l.Shape == LayerShape.Icon).Icon!;
    }

    [Fact]
    public void Every_icon_the_table_can_choose_is_bundled() =>
        Assert.All(图标表.全部图标(), i => Assert.Contains(i, 已打包));

    [Fact]
    public void Every_item_equipment_art_pill_and_true_qi_row_draws_a_bundled_icon()
    {
        // The ids are formed differently per table: items go by index from 0, arts by number from
        // 1, and equipment keys are strings that must be parsed. The rest use their own keys or
        // enum values.
        var 路径 = Enumerable.Range(0, GameConfig.道具配置.Count).Select(图标表.道具图)
            .Concat(GameConfig.装备config.Keys.Select(k => 图标表.装备图(int.Parse(k))))
            .Concat(Enumerable.Range(1, 武功Config.武功元数据字典.Count).Select(图标表.武功图))
            .Concat(丹药元数据C.丹药config.Keys.Select(图标表.丹药图))
            .Concat(真气数据.真气元数据配置.Keys.Select(图标表.真气图))
            .Concat(Enum.GetValues<秘诀加成>().Select(k => 图标表.秘诀图(k, 品质.乙)))
            .Concat(new[] { "元宝", "银两", "灵石", "体力", "精力" }.Select(图标表.资源图))
            .ToList();
        // Assert.All passes on an empty list, so this lower bound catches tables that were not
        // filled. The count is the failure message.
        Assert.True(路径.Count > 500, 路径.Count.ToString());
        Assert.All(路径, p => Assert.Contains(图标(p), 已打包));
    }

    [Theory]
    [InlineData("图标/道具/17", "present")]      // 新手礼包
    [InlineData("图标/道具/3", "pill")]          // 培养丹
    [InlineData("图标/道具/7", "key")]           // 金钥匙
    [InlineData("图标/道具/6", "locked-chest")]  // 金箱子
    [InlineData("图标/道具/199", "token")]       // 灵气阁刷新令, not the 灵气 it names
    [InlineData("图标/道具/0", "crystal-bars")]  // 灵石
    [InlineData("图标/道具/33", "metal-bar")]    // 高级纯铁
    [InlineData("图标/道具/170", "crystal-ball")] // a spirit bead
    [InlineData("图标/装备/1000", "broadsword")] // 苍天剑
    [InlineData("图标/装备/1005", "curvy-knife")] // 秋鱼魔刀
    [InlineData("图标/装备/3001", "thrown-spear")] // 红缨枪
    [InlineData("图标/装备/1201", "breastplate")] // 自在黄金甲
    [InlineData("图标/装备/1200", "cape")]       // 无瑕披风
    [InlineData("图标/装备/1203", "robe")]       // 七宝混绫袍: a robe by its slot
    [InlineData("图标/装备/1503", "ring")]       // 玄武戒
    [InlineData("图标/装备/2513", "lotus-flower")] // 红花佩: the flower comes first
    [InlineData("图标/装备/3505", "wax-seal")]   // 宗盟印章
    [InlineData("图标/丹药/101", "pill")]
    [InlineData("图标/丹药/405", "heart-bottle")]
    [InlineData("图标/灵石", "crystal-bars")]
    [InlineData("图标/体力", "biceps")]
    public void A_row_gets_the_icon_of_its_name_or_its_kind(string 路径, string 期望) => Assert.Equal(期望, 图标(路径));

    /// <summary>
    /// 大力金刚掌 and 金刚鞭法 share 金刚 but get a palm and a whip, so the weapon or hand word decides. First
    /// throws if no art has the name.
    /// </summary>
    [Theory]
    [InlineData("天外一剑", "sword-brandish")]
    [InlineData("罗汉拳", "fist")]
    [InlineData("暴雨梨花针", "triple-needle")]
    [InlineData("大力金刚掌", "magic-palm")]
    [InlineData("金刚鞭法", "whip")]
    [InlineData("冷月一式爪", "claw-slashes")]
    [InlineData("逆天狮吼功", "shouting")]
    public void Arts_get_the_weapon_or_hand_their_name_names(string 名, string 期望) =>
        Assert.Equal(期望, 图标表.武功图标(武功Config.武功元数据字典.First(元 => 元.武功名字 == 名)));

    [Fact]
    public void An_art_whose_name_names_no_weapon_gets_its_category()
    {
        var 元 = 武功Config.武功元数据字典.First(元 => 元.武功名字 == "常春功");
        // The expected icon is worked out from the row's own category, so the test survives a
        // change of that row. Outside the buff and talent categories the range decides:
        // psychic-waves for a group, punch-blast otherwise.
        var 期望 = 元.武功类别 switch
        {
            武功Config.武功类别.Buff仙法 => "meditation",
            武功Config.武功类别.天赋仙法 => "yin-yang",
            _ => 元.武功范围 == 武功Config.武功范围.群体 ? "psychic-waves" : "punch-blast",
        };
        Assert.Equal(期望, 图标表.武功图标(元));
    }

    [Fact]
    public void The_frame_and_icon_are_in_the_row_grade_colour()
    {
        var 甲 = 图标表.画("图标/装备/1000")!;
        var 丙 = 图标表.画("图标/装备/3000")!;
        // The last layer is the one that carries the icon, as the registry test below also reads
        // it.
        Assert.Equal(Palette.GradeDivine, 甲.Layers[^1].Color);
        Assert.Equal(Palette.GradeMortal, 丙.Layers[^1].Color);
        Assert.Equal(Palette.Grade(1), 图标表.画(图标表.秘诀图(秘诀加成.极攻, 品质.乙))!.Layers[^1].Color);
        // Picks any true qi of quality 3 instead of a fixed id; #FFF700 is also what the true-qi
        // colour helper gives for 3.
        var 金 = 真气数据.真气元数据配置.First(p => p.Value.真气品质 == 3);
        Assert.Equal("#FFF700", 图标表.画(图标表.真气图(金.Key))!.Layers[^1].Color.ToHex());
        Assert.Equal(Palette.Grade(0), 图标表.丹药颜色("105"));
        Assert.Equal(Palette.Grade(2), 图标表.丹药颜色("101"));
    }

    /// <summary>
    /// Covers ids without a row, an unknown category, a path with too few parts and a foreign root.
    /// Each must give null and not the table error that a direct lookup would throw.
    /// </summary>
    [Theory]
    [InlineData("图标/道具/201")]
    [InlineData("图标/道具/-1")]
    [InlineData("图标/装备/1001")]
    [InlineData("图标/武功/0")]
    [InlineData("图标/丹药/999")]
    [InlineData("图标/真气/0")]
    [InlineData("图标/神兵")]
    [InlineData("图标/秘诀/3")]
    [InlineData("别处/道具/3")]
    public void A_path_no_row_answers_draws_nothing(string 路径) => Assert.Null(图标表.画(路径));

    [Fact]
    public void The_registry_draws_icons_button_grounds_without_a_character_and_chests_as_icons()
    {
        var 图集 = new SpriteRegistry();
        图标表.注册(图集);

        Assert.Equal(SpriteShape.Icon, 图集.Resolve("图标/道具/17")!.Shape);
        // Through the registry an item id without a row still gets a plain tile, whereas the
        // drawing method returns null for unknown ids.
        Assert.Equal(SpriteShape.Tile, 图集.Resolve("图标/道具/999")!.Shape);
        Assert.Equal("", 图集.Resolve("tab页选中[0]")!.Label);
        Assert.Equal("", 图集.Resolve("按钮开关[1]")!.Label);
        Assert.Equal("", 图集.Resolve("pic/包裹按钮")!.Label);
        Assert.Equal("open-treasure-chest", 图集.Resolve("宝箱3图[2]")!.Layers[^1].Icon);
        Assert.Equal(图标表.真气图标(真气加成类型.血), 图集.Resolve("真气加成图[0]")!.Layers[^1].Icon);
    }

    /// <summary>
    /// The columns are the picture name, its icon or null for none, and the character drawn on it
    /// or empty text for none.
    /// </summary>
    [Theory]
    [InlineData("已签到[0]", "check-mark", "")]
    [InlineData("已签到[1]", null, "")]
    [InlineData("已签到[2]", null, "")]
    [InlineData("功力图失败", "broken-pottery", "")]
    [InlineData("功力图三倍", "level-three", "")]
    [InlineData("经脉技能8[1]", "yin-yang", "")]
    [InlineData("累计赞助档位图[0]", "present", "")]
    [InlineData("累计赞助档位图[9]", "open-treasure-chest", "")]
    [InlineData("pic/Tianqi/yexue", "snowflake-1", "")]
    [InlineData("桃谷六仙/根", "root-tip", "")]
    [InlineData("江湖/副本", "mountain-road", "")]
    [InlineData("品质框图[5]", null, "")]
    [InlineData("阵容/选中背景", null, "")]
    [InlineData("空白", null, "")]
    // A grade badge names the grade as the screens do.
    [InlineData("甲乙[0]", null, "神")]
    [InlineData("甲乙[1]", null, "仙")]
    [InlineData("甲乙[2]", null, "凡")]
    [InlineData("攻防血内白字[1]", null, "防")]
    [InlineData("血战攻防血内图[3]", null, "内")]
    public void The_scene_pictures_draw_their_icon_a_plain_ground_or_the_character_of_their_entry(string 图, string? 图标, string 字)
    {
        var 图集 = new SpriteRegistry();
        图标表.注册(图集);

        var 画 = 图集.Resolve(图)!;

        // SingleOrDefault gives null when there is no icon layer, which the null rows expect, and
        // throws when there are two.
        Assert.Equal((图标, 字), (画.Layers.Where(l => l.Shape == LayerShape.Icon).Select(l => l.Icon).SingleOrDefault(), 画.Label));
    }

    [Fact]
    public void The_meridian_groups_light_up_once_open_and_the_sign_in_days_differ_by_state()
    {
        var 图集 = new SpriteRegistry();
        图标表.注册(图集);

        // Only inequality is checked, so the colours themselves may change.
        Assert.NotEqual(图集.Resolve("经脉技能1[0]")!.Tint, 图集.Resolve("经脉技能1[1]")!.Tint);
        // Neither of these two states has an icon or a character, as the theory above shows, so
        // the tint alone tells them apart.
        Assert.NotEqual(图集.Resolve("已签到[1]")!.Tint, 图集.Resolve("已签到[2]")!.Tint);
    }

    [Theory]
    [InlineData(1060002, "roast-chicken")]
    [InlineData(1060015, "pill")]
    [InlineData(1060001, "pill")]
    public void A_local_item_draws_the_icon_of_its_name_or_kind(int id, string 期望) =>
        Assert.Equal(期望, 图标(图标表.本地道具图(id)));

    /// <summary>
    /// A path is still built for an unknown local id; only drawing it gives null.
    /// </summary>
    [Fact]
    public void A_local_item_id_outside_the_table_draws_nothing() => Assert.Null(图标表.画(图标表.本地道具图(999)));

    [Fact]
    public void A_disciple_row_shows_the_portrait_its_battle_slot_shows()
    {
        var 图集 = new SpriteRegistry();
        图标表.注册(图集);
        var (id, 行) = GameConfig.弟子config.First();
        var 路径 = 图标表.弟子图(id);

        // The battle screen's own directory constant is used here, so the two screens cannot drift
        // to different portraits unnoticed.
        Assert.Equal(Vestrel.Game.battle.战斗模板.头像目录 + "/" + 行.名字, 路径);
        Assert.Equal(SpriteShape.Avatar, 图集.Resolve(路径)!.Shape);
        // An unknown id gives a null path, not an exception, so callers must allow for null.
        Assert.Null(图标表.弟子图(-1));
    }
}

/*
 * Checks how a picture name becomes a sprite descriptor when it is drawn from code.
 * SpriteRegistry.Resolve returns a registered descriptor, asks a folder's resolver, draws an
 * avatar for an avatar folder, or falls back to a tile with a tint and a one-character label. The
 * tint comes from the name alone, so it must stay equal between runs. Names that give nothing
 * return null and leave a warning in the log.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Tests.Support;

namespace Vestrel.Engine.Tests.Content;

public class SpriteRegistryTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for every test case, so the counts of
    /// warnings start from zero.
    /// </summary>
    private readonly RecordingLog _log = new();

    /// <summary>
    /// The last row mixes ASCII with characters of three bytes each in UTF-8, so hashing UTF-16
    /// units instead of bytes would give another value.
    /// </summary>
    [Theory]
    [InlineData("", 0x811C9DC5u)]
    [InlineData("a", 0xE40C292Cu)]
    [InlineData("foobar", 0xBF9CF968u)]
    [InlineData("模块/弟子/A_弟子", 0xB7E05A83u)]
    public void The_name_hash_is_fnv1a_over_utf8(string name, uint expected) => Assert.Equal(expected, NameHash.Fnv1a(name));

    [Fact]
    public void A_tint_is_the_same_on_every_run_and_differs_between_names()
    {
        // Pinned: a change here changes every placeholder picture of the game.
        Assert.Equal(PlaceholderArt.TintOf("图集/甲乙/0"), new SpriteRegistry().Resolve("图集/甲乙/0")!.Tint);
        Assert.Equal("#6687B3", PlaceholderArt.TintOf("图集/甲乙/0").ToHex());
        Assert.NotEqual(PlaceholderArt.TintOf("图集/甲乙/0"), PlaceholderArt.TintOf("图集/甲乙/1"));
    }

    /// <summary>
    /// The rows cover a path, a bare name, a first character made of two UTF-16 units, which must
    /// not be cut in half, and a trailing slash, which does not count as an empty last segment.
    /// </summary>
    [Theory]
    [InlineData("图标/武器/剑", "剑")]
    [InlineData("甲乙", "甲")]
    [InlineData("头像/\U0001F600脸", "\U0001F600")]
    [InlineData("icons/b/", "b")]
    public void The_label_is_the_first_character_of_the_last_segment(string name, string label)
    {
        var sprite = new SpriteRegistry().Resolve(name)!;

        Assert.Equal(SpriteShape.Tile, sprite.Shape);
        Assert.Equal(label, sprite.Label);
        Assert.Equal(sprite.Tint, sprite.Layers[^1].Color);
    }

    [Fact]
    public void Avatar_folders_registered_pictures_and_table_entries_resolve_by_their_rules()
    {
        var registry = new SpriteRegistry(_log);
        registry.AddAvatarFolder("头像");
        // It has no layers and a clear tint, unlike a drawn tile, and must come back as the same
        // object.
        var own = new SpriteDescriptor("空白", SpriteShape.Tile, Color.Clear, "", Color.Clear, []);
        registry.Register(own);

        var avatar = registry.Resolve("头像/男/3")!;
        Assert.Equal(SpriteShape.Avatar, avatar.Shape);
        Assert.Equal("", avatar.Label);
        Assert.True(avatar.Layers.Count >= 3);
        Assert.Same(own, registry.Resolve("空白"));

        // A table entry is named by its table and index, but its label still comes from the
        // table's name.
        var entry = registry.ResolveTableEntry("甲乙", 1)!;
        Assert.Equal("甲乙[1]", entry.Name);
        Assert.Equal("甲", entry.Label);
    }

    [Fact]
    public void A_folder_resolver_draws_its_names_once_and_a_name_it_does_not_know_as_a_tile()
    {
        var registry = new SpriteRegistry(_log);
        // This avatar folder lies inside the folder registered next, so 图标/脸/1 matches both. The
        // resolver is the one asked, and its null leads to a tile and not to an avatar.
        registry.AddAvatarFolder("图标/脸");
        var asked = new List<string>();
        registry.AddFolder("图标", name =>
        {
            asked.Add(name);
            return name == "图标/剑" ? PlaceholderArt.Icon(name, "broadsword", Palette.GradeDivine) : null;
        });

        var icon = registry.Resolve("图标/剑")!;
        // The second lookup returns the same object without asking the resolver again; the list of
        // asked names below holds 图标/剑 once.
        Assert.Same(icon, registry.Resolve("图标/剑"));
        Assert.Equal(SpriteShape.Icon, icon.Shape);
        Assert.Equal(("broadsword", LayerShape.Icon, Palette.GradeDivine), (icon.Layers[^1].Icon, icon.Layers[^1].Shape, icon.Layers[^1].Color));
        // The frame is the icon's colour, dimmed; the label stays empty.
        Assert.Equal(Color.Lerp(Palette.GradeDivine, Palette.InkDeep, 0.3f), icon.Layers[0].Color);
        Assert.Equal("", icon.Label);

        var unknown = registry.Resolve("图标/脸/1")!;
        Assert.Equal(SpriteShape.Tile, unknown.Shape);
        // 图标x merely begins with the same characters. A folder matches by whole segments, so the
        // resolver is not asked and the name becomes a tile.
        Assert.Equal(SpriteShape.Tile, registry.Resolve("图标x/剑")!.Shape);
        Assert.Equal(["图标/剑", "图标/脸/1"], asked);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("图标/脸/1", StringComparison.Ordinal));
    }

    [Fact]
    public void No_name_or_a_negative_table_index_is_logged_and_gives_nothing()
    {
        var registry = new SpriteRegistry(_log);

        Assert.Null(registry.Resolve(null));
        Assert.Null(registry.Resolve(""));
        Assert.Null(registry.ResolveTableEntry("甲乙", -1));
        Assert.Null(registry.ResolveTableEntry(null, 0));
        // One warning for each of the four calls above.
        Assert.Equal(4, _log.Entries.Count(e => e.Level == LogLevel.Warning));
    }
}

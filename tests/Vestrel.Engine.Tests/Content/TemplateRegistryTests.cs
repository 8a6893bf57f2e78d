/*
 * Checks how TemplateRegistry builds screens from registered builder functions. Instantiate looks
 * up a path, runs its builder under the given parent and lets the components wake after the
 * builder has returned. BindingScreen makes that order visible: it looks up a button when it
 * wakes, and the builder adds that button later than the component. Unknown paths and throwing
 * builders give null and an error in the log, and must leave the parent's other children alone.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tests.Support;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Content;

public class TemplateRegistryTests
{
    /// <summary>Binds, when it wakes, a control that the template makes after it.</summary>
    private sealed class BindingScreen : Component
    {
        public Button? Bound { get; private set; }
        public bool Woke { get; private set; }

        protected internal override void Awake()
        {
            Woke = true;
            // The path is relative to this object. If waking came before the builder had finished,
            // the lookup would find nothing and Bound would stay null, which is what the tests
            // look for.
            Bound = GameObject.Find("底部/关闭按钮")?.GetComponent<Button>();
        }
    }

    private readonly TestWorld _t = new();
    private readonly TemplateRegistry _registry;

    public TemplateRegistryTests()
    {
        _registry = new TemplateRegistry(_t.Log);
    }

    /// <summary>
    /// The component is added before the button on purpose: waking it at AddComponent would be too
    /// early to bind.
    /// </summary>
    private static GameObject Screen(World world, GameObject? parent)
    {
        var root = Ui.Screen(world, parent, "A_背包");
        root.AddComponent<BindingScreen>();
        var bottom = Ui.Node(root, "底部", Box.TopBand(200f));
        Ui.Button(bottom, "关闭按钮", "关闭", tag: "UI按钮");
        return root;
    }

    /// <summary>
    /// The folder and the name are separate parts of the path, and the level picks the prefix: A_
    /// for a main module, B_ for a sub module.
    /// </summary>
    [Theory]
    [InlineData(true, "弟子", "弟子", "模块/弟子/A_弟子")]
    [InlineData(false, "弟子", "弟子培养", "模块/弟子/B_弟子培养")]
    public void Module_paths_follow_the_folder_and_the_level(bool firstLevel, string folder, string name, string expected)
    {
        var path = firstLevel ? TemplateRegistry.MainModulePath(folder, name) : TemplateRegistry.SubModulePath(folder, name);
        Assert.Equal(expected, path);
    }

    [Fact]
    public void A_copy_is_built_under_the_parent_and_wakes_only_once_whole()
    {
        var path = TemplateRegistry.MainModulePath("背包", "背包");
        _registry.Register(path, Screen);
        var layer = _t.Root("默认");

        var copy = _registry.Instantiate(path, layer);

        Assert.NotNull(copy);
        Assert.Same(layer, copy.Parent);
        var button = copy.Find("底部/关闭按钮")!;
        Assert.Equal("UI按钮", button.Tag);
        // Proves the order of waking: the button bound in Awake is the very one found in the
        // finished copy.
        Assert.Same(button.GetComponent<Button>(), copy.GetComponent<BindingScreen>()!.Bound);
    }

    [Fact]
    public void A_copy_made_inactive_wakes_when_shown()
    {
        var path = TemplateRegistry.SubModulePath("背包", "背包");
        _registry.Register(path, Screen);

        // This overload takes the world and no parent. The copy is complete but asleep, so its
        // first SetActive(true) is what runs Awake.
        var copy = _registry.Instantiate(_t.World, path, active: false)!;
        var screen = copy.GetComponent<BindingScreen>()!;
        Assert.False(screen.Woke);

        copy.SetActive(true);
        Assert.True(screen.Woke);
        Assert.NotNull(screen.Bound);
    }

    [Theory]
    [InlineData("模块/没有/A_没有")]
    [InlineData(null)]
    public void An_unknown_path_is_logged_and_gives_nothing(string? path)
    {
        var layer = _t.Root("默认");

        var copy = _registry.Instantiate(path, layer);

        Assert.Null(copy);
        // A failed lookup must not leave an empty object behind under the parent.
        Assert.Empty(layer.Children);
        Assert.True(_t.Log.Has(LogLevel.Error, $"No template at '{path}'"));
    }

    [Fact]
    public void A_failing_builder_is_logged_and_leaves_nothing_awake_behind_but_what_stood_beside_it()
    {
        // Kept outside the builder, since the builder throws and returns nothing through which the
        // half-built screen could be reached.
        BindingScreen? half = null;
        _registry.Register("模块/坏/A_坏", (world, parent) =>
        {
            var root = Ui.Screen(world, parent, "A_坏");
            half = root.AddComponent<BindingScreen>();
            throw new InvalidOperationException("template bug");
        });
        var layer = _t.Root("默认");
        _registry.Register(TemplateRegistry.MainModulePath("背包", "背包"), Screen);
        // These two stand in the layer before the failure, one made by the registry and one
        // directly. Clearing up must remove what the failing builder added and nothing else.
        var kept = _registry.Instantiate(TemplateRegistry.MainModulePath("背包", "背包"), layer)!;
        var keptBeside = Ui.Node(layer, "旁边", Box.TopBand(10f));

        var copy = _registry.Instantiate("模块/坏/A_坏", layer);
        // Runs a frame so that a half-built screen left in the world would have the chance to
        // wake.
        _t.World.RunFrame(0.02f);

        Assert.Null(copy);
        // Compares the whole list, so both the leftover root and a change in the order of the
        // survivors would show.
        Assert.Equal([kept, keptBeside], layer.Children);
        Assert.True(kept.ActiveSelf && !kept.IsDestroyed && !keptBeside.IsDestroyed);
        Assert.False(half!.Woke);
        Assert.True(_t.Log.Has(LogLevel.Error, "模块/坏/A_坏"));
    }
}

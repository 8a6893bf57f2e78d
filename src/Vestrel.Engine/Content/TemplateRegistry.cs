using System.Buffers;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Content;

/// <summary>
/// The screen and row templates by resource path. A template is code that builds the object
/// tree, with the object names and tags the game looks up; instantiating runs it in one build
/// batch, so its components wake only once the whole tree stands.
/// </summary>
public sealed class TemplateRegistry
{
    public const string ModuleRoot = "模块/";

    private readonly Dictionary<string, TemplateBuilder> _builders = new(StringComparer.Ordinal);
    private readonly ILog _log;

    public TemplateRegistry(ILog? log = null)
    {
        _log = log ?? NullLog.Instance;
    }

    public IEnumerable<string> Paths => _builders.Keys;

    /// <summary>The path of a first-level module's screen: "模块/" + folder + "/A_" + name.</summary>
    public static string MainModulePath(string folder, string name) => ModuleRoot + folder + "/A_" + name;

    /// <summary>The path of a second-level module's screen: "模块/" + folder + "/B_" + name.</summary>
    public static string SubModulePath(string folder, string name) => ModuleRoot + folder + "/B_" + name;

    /// <summary>Registers (or replaces) the builder of a path.</summary>
    public void Register(string path, TemplateBuilder builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(builder);
        _builders[path] = builder;
    }

    public bool Contains(string? path) => path is not null && _builders.ContainsKey(path);

    /// <summary>Builds a copy under <paramref name="parent"/>; see <see cref="Instantiate(World, string?, GameObject?, bool)"/>.</summary>
    public GameObject? Instantiate(string? path, GameObject parent, bool active = true)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Instantiate(parent.World, path, parent, active);
    }

    /// <summary>
    /// Builds a copy of the template at <paramref name="path"/> under <paramref name="parent"/>.
    /// With <paramref name="active"/> false the copy's root is left inactive, so nothing in it
    /// wakes until it is shown. An unknown path, or a builder that fails, is logged and gives
    /// null; a half-built copy is destroyed.
    /// </summary>
    public GameObject? Instantiate(World world, string? path, GameObject? parent = null, bool active = true)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (path is null || !_builders.TryGetValue(path, out var builder))
        {
            _log.Error($"No template at '{path}'.");
            return null;
        }
        // The objects beside the copy before it is built: a failing builder's leftovers are the others.
        // Kept in a pooled array, looked through only when a build fails.
        var siblings = parent?.Children ?? world.Roots;
        int count = siblings.Count;
        var before = ArrayPool<GameObject>.Shared.Rent(count);
        for (int i = 0; i < count; i++) before[i] = siblings[i];
        try
        {
            return world.Build<GameObject?>(() =>
            {
                try
                {
                    var root = builder(world, parent) ?? throw new InvalidOperationException("the builder returned no object");
                    if (root.Parent != parent) root.SetParent(parent);
                    if (!active) root.SetActive(false);
                    return root;
                }
                catch (Exception e)
                {
                    _log.Error($"Template '{path}' failed to build.", e);
                    // Switched off before the batch ends, so nothing of the broken copy wakes.
                    foreach (var made in (parent?.Children ?? world.Roots).ToArray())
                    {
                        if (Array.IndexOf(before, made, 0, count) >= 0) continue;
                        made.SetActive(false);
                        made.Destroy();
                    }
                    return null;
                }
            });
        }
        finally
        {
            Array.Clear(before, 0, count);
            ArrayPool<GameObject>.Shared.Return(before);
        }
    }
}

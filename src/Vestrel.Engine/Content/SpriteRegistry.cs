using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Content;

/// <summary>
/// Turns sprite paths and table names into what the renderer draws. A name registered with a
/// descriptor gets it; a name under a folder with a resolver gets what the resolver makes of it;
/// a name under an avatar folder gets an avatar; any other name gets its placeholder tile.
/// </summary>
public sealed class SpriteRegistry
{
    private readonly Dictionary<string, SpriteDescriptor> _registered = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteDescriptor> _made = new(StringComparer.Ordinal);
    private readonly List<string> _avatarFolders = new();
    private readonly List<(string Prefix, Func<string, SpriteDescriptor?> Resolve)> _folders = new();
    private readonly ILog _log;

    public SpriteRegistry(ILog? log = null)
    {
        _log = log ?? NullLog.Instance;
    }

    /// <summary>Counts the changes to what a name draws (a registration or a folder added), so the screen is drawn again.</summary>
    public long Version { get; private set; }

    /// <summary>Gives a name its own picture instead of the generated one.</summary>
    public void Register(SpriteDescriptor sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        _registered[sprite.Name] = sprite;
        Version++;
    }

    /// <summary>Sprites whose path starts with this folder are drawn as avatars.</summary>
    public void AddAvatarFolder(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var prefix = folder.EndsWith('/') ? folder : folder + "/";
        if (!_avatarFolders.Contains(prefix)) _avatarFolders.Add(prefix);
        _made.Clear();
        Version++;
    }

    /// <summary>
    /// Sprites whose path starts with this folder are what <paramref name="resolve"/> makes of
    /// their whole path, once each; a path it gives null for gets the placeholder tile. A folder
    /// added again replaces its resolver.
    /// </summary>
    public void AddFolder(string folder, Func<string, SpriteDescriptor?> resolve)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(resolve);
        var prefix = folder.EndsWith('/') ? folder : folder + "/";
        _folders.RemoveAll(f => f.Prefix == prefix);
        _folders.Add((prefix, resolve));
        _made.Clear();
        Version++;
    }

    /// <summary>The picture of a sprite path or name; null (and a warning) for no name.</summary>
    public SpriteDescriptor? Resolve(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            _log.Warn("A sprite was asked for without a name.");
            return null;
        }
        return Known(name) ?? Remember(name, Make(name));
    }

    private SpriteDescriptor Make(string name)
    {
        foreach (var (prefix, resolve) in _folders)
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal)) continue;
            if (resolve(name) is { } made) return made;
            _log.Warn($"No picture for the sprite '{name}'; it is drawn as a tile.");
            return PlaceholderArt.Tile(name);
        }
        return _avatarFolders.Exists(p => name.StartsWith(p, StringComparison.Ordinal))
            ? PlaceholderArt.Avatar(name)
            : PlaceholderArt.Tile(name);
    }

    /// <summary>
    /// Entry <paramref name="index"/> of a sprite table (named "table[index]"), labelled with the
    /// table's first character; null (and a warning) for no table or a negative index.
    /// </summary>
    public SpriteDescriptor? ResolveTableEntry(string? table, int index)
    {
        if (string.IsNullOrEmpty(table) || index < 0)
        {
            _log.Warn($"Sprite table entry '{table}'[{index}] does not exist.");
            return null;
        }
        var name = $"{table}[{index}]";
        return Known(name) ?? Remember(name, PlaceholderArt.Tile(name, PlaceholderArt.LabelOf(table)));
    }

    /// <summary>A registered sprite or one drawn before; asked first, so a frame of known sprites allocates nothing.</summary>
    private SpriteDescriptor? Known(string name) =>
        _registered.TryGetValue(name, out var own) ? own : _made.TryGetValue(name, out var made) ? made : null;

    private SpriteDescriptor Remember(string name, SpriteDescriptor made)
    {
        _made[name] = made;
        return made;
    }
}

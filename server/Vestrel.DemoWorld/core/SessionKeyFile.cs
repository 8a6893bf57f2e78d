using System.Security.Cryptography;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The session key of a database, kept in the key file beside it (<see cref="WorldStore.KeyFile"/>),
/// read once when the store opens (the world's lock is on the database file itself, not on this
/// file: <see cref="WorldStore.OpenFile"/>). A key file that is not a key (anything but a regular file of <see cref="WorldStore.SessionKeyBytes"/>
/// bytes), a folder or a file the world cannot read is refused with a line naming it, and at most
/// the key's bytes are ever read.
/// </summary>
internal sealed class SessionKeyFile
{
    private SessionKeyFile(byte[] key) => Key = key;

    public byte[] Key { get; }

    /// <summary>A key of a database in memory: no file.</summary>
    public static SessionKeyFile InMemory() => new(RandomNumberGenerator.GetBytes(WorldStore.SessionKeyBytes));

    /// <summary>
    /// The key of the database at <paramref name="path"/>; null when it has no key file. Reads
    /// nothing but the key file, and changes nothing.
    /// </summary>
    public static SessionKeyFile? Open(string path)
    {
        var file = WorldStore.KeyFile(path);
        if (Directory.Exists(file)) throw NotAKey(path, file, "is a folder");
        var entry = new FileInfo(file);
        if (!entry.Exists) return null;
        // Only a regular file has the length of its contents: a device, a pipe or a link leading nowhere has none.
        var target = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        long length = target is { Exists: true } ? target.Length : 0;
        if (length != WorldStore.SessionKeyBytes)
            throw NotAKey(path, file, length == 0 ? "is empty or not a regular file" : $"has {length} bytes");
        using var read = OpenForReading(path, file);
        var key = new byte[WorldStore.SessionKeyBytes];
        int n = read.ReadAtLeast(key, key.Length, throwOnEndOfStream: false);
        if (n != key.Length) throw NotAKey(path, file, $"has {n} bytes");
        return new SessionKeyFile(key);
    }

    /// <summary>The key file opened for reading; refused when this world cannot read it.</summary>
    private static FileStream OpenForReading(string path, string file)
    {
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new WorldStoreException(path, $"has a session key file {file} that this world cannot read (it belongs to another user or is not readable): run the world as the user who made it", e);
        }
        catch (IOException e)
        {
            throw new WorldStoreException(path, $"has a session key file {file} that this world cannot read ({e.Message})", e);
        }
    }

    /// <summary>
    /// A new random key, written to a new key file beside the database at <paramref name="path"/>
    /// (readable by its owner only) and flushed to the disk. Called while the world holds the database.
    /// </summary>
    public static SessionKeyFile Make(string path)
    {
        var file = WorldStore.KeyFile(path);
        var key = RandomNumberGenerator.GetBytes(WorldStore.SessionKeyBytes);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var write = new FileStream(file, options);
            write.Write(key);
            write.Flush(flushToDisk: true);
            return new SessionKeyFile(key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new WorldStoreException(path, $"cannot keep its session key file {file} ({e.Message})", e);
        }
    }

    /// <summary>A key file that is no key: <paramref name="what"/> says what it is instead.</summary>
    private static WorldStoreException NotAKey(string path, string file, string what) =>
        new(path, $"has a session key file {file} that is not a key (a key is a regular file of {WorldStore.SessionKeyBytes} bytes; this {what}): move it aside to make a new one (open games then log in again)");
}

using System.Security.Cryptography;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The session key of a database, kept in the key file beside it (<see cref="WorldStore.KeyFile"/>)
/// and held open with no sharing while the world runs: that is the world's exclusive lock on its
/// database (on Unix an advisory lock of the whole key file, which SQLite's own locks do not touch),
/// so a second world on the same database is refused at its key file before it reads the database.
/// A key file that is not a key (anything but a regular file of <see cref="WorldStore.SessionKeyBytes"/>
/// bytes), a folder or a file the world cannot read is refused with a line naming it, and at most
/// the key's bytes are ever read.
/// </summary>
internal sealed class SessionKeyFile : IDisposable
{
    private readonly FileStream? _hold;

    private SessionKeyFile(byte[] key, FileStream? hold)
    {
        Key = key;
        _hold = hold;
    }

    public byte[] Key { get; }

    /// <summary>A key of a database in memory: no file, no lock.</summary>
    public static SessionKeyFile InMemory() => new(RandomNumberGenerator.GetBytes(WorldStore.SessionKeyBytes), null);

    /// <summary>
    /// The key of the database at <paramref name="path"/>, its file held; null when it has no key
    /// file. Reads nothing but the key file, and changes nothing.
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
        var hold = OpenHeld(path, file);
        try
        {
            var key = new byte[WorldStore.SessionKeyBytes];
            int n = hold.ReadAtLeast(key, key.Length, throwOnEndOfStream: false);
            if (n != key.Length) throw NotAKey(path, file, $"has {n} bytes");
            return new SessionKeyFile(key, hold);
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }

    /// <summary>The key file opened for reading and held; refused when another world holds it or this one cannot read it.</summary>
    private static FileStream OpenHeld(string path, string file)
    {
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new WorldStoreException(path, $"has a session key file {file} that this world cannot read (it belongs to another user or is not readable): run the world as the user who made it", e);
        }
        catch (IOException e)
        {
            throw new WorldStoreException(path, IsHeld(e)
                ? $"is in use by another demo world (it holds the key file {file}): stop that world, or give this one another --database"
                : $"has a session key file {file} that this world cannot read ({e.Message})", e);
        }
    }

    /// <summary>
    /// A new random key, written to a new key file beside the database at <paramref name="path"/>
    /// (readable by its owner only), flushed to the disk and held. Another world that made the file
    /// first holds the database.
    /// </summary>
    public static SessionKeyFile Make(string path)
    {
        var file = WorldStore.KeyFile(path);
        var key = RandomNumberGenerator.GetBytes(WorldStore.SessionKeyBytes);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        FileStream? hold = null;
        try
        {
            hold = new FileStream(file, options);
            hold.Write(key);
            hold.Flush(flushToDisk: true);
            return new SessionKeyFile(key, hold);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            hold?.Dispose();
            throw new WorldStoreException(path, File.Exists(file)
                ? $"is in use by another demo world (it made the key file {file} just now): stop that world, or give this one another --database"
                : $"cannot keep its session key file {file} ({e.Message})", e);
        }
    }

    /// <summary>
    /// The open failed because another handle holds the file without sharing: a sharing violation on
    /// Windows; on Unix the lock would block (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    /// </summary>
    private static bool IsHeld(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;

    /// <summary>A key file that is no key: <paramref name="what"/> says what it is instead.</summary>
    private static WorldStoreException NotAKey(string path, string file, string what) =>
        new(path, $"has a session key file {file} that is not a key (a key is a regular file of {WorldStore.SessionKeyBytes} bytes; this {what}): move it aside to make a new one (open games then log in again)");

    public void Dispose() => _hold?.Dispose();
}

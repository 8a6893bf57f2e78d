namespace Vestrel.Engine.Storage;

/// <summary>
/// The folder that holds the save data, the protected store, the settings and the log:
/// <c>$XDG_DATA_HOME/vestrel</c>, else <c>~/.local/share/vestrel</c>. Every file class takes one,
/// so tests point them at a temporary folder.
/// </summary>
public sealed class DataDirectory
{
    public const string FolderName = "vestrel";

    public DataDirectory(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Path = System.IO.Path.GetFullPath(path);
    }

    public string Path { get; }

    /// <summary>The user's data directory as the environment names it.</summary>
    public static DataDirectory ForCurrentUser() =>
        new(Resolve(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));

    /// <summary>
    /// Works out the folder from an environment lookup and the home folder. A relative
    /// <c>XDG_DATA_HOME</c> is not a valid value and is passed over, like an empty one.
    /// </summary>
    public static string Resolve(Func<string, string?> environment, string home)
    {
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(dataHome) || !System.IO.Path.IsPathRooted(dataHome))
            dataHome = System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(dataHome, FolderName);
    }

    /// <summary>The full path of a file in this folder.</summary>
    public string FilePath(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Creates the folder (and its parents) when it does not exist yet.</summary>
    public DataDirectory Create()
    {
        Directory.CreateDirectory(Path);
        return this;
    }
}

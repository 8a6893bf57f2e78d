namespace Vestrel.DemoWorld.core;

/// <summary>A database file the world cannot use: its message is one line naming the file and what is wrong with it.</summary>
public sealed class WorldStoreException : Exception
{
    public WorldStoreException(string path, string reason, Exception? inner = null)
        : base($"The demo world's database {path} {reason.ReplaceLineEndings(" ")}{(File.Exists(path) || Directory.Exists(path) ? "; it is left as it is" : "")}.", inner)
    {
        FilePath = path;
        Reason = reason.ReplaceLineEndings(" ");
    }

    public string FilePath { get; }

    public string Reason { get; }
}

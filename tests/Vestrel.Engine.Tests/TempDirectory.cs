using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Tests;

/// <summary>A fresh data directory under the system's temporary folder, removed afterwards.</summary>
public sealed class TempDirectory : IDisposable
{
    public TempDirectory()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vestrel-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Data = new DataDirectory(Path);
    }

    public string Path { get; }
    public DataDirectory Data { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of the files in the directory, sorted.</summary>
    public string[] FileNames() =>
        [.. Directory.GetFiles(Path).Select(f => System.IO.Path.GetFileName(f)!).Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

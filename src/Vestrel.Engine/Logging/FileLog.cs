using System.Text;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Logging;

/// <summary>Appends the log to vestrel.log in the data directory. Dispose to close the file.</summary>
public sealed class FileLog : TextWriterLog
{
    public const string FileName = "vestrel.log";

    public FileLog(DataDirectory directory, TimeProvider? time = null)
        : base(Open(directory.FilePath(FileName)), ownsWriter: true, time)
    {
        FilePath = directory.FilePath(FileName);
    }

    public string FilePath { get; }

    private static StreamWriter Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }
}

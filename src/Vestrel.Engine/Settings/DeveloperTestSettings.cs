using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Settings;

/// <summary>The developer test scripts' values: test account, endpoints and the folder of the text dump.</summary>
public sealed class DeveloperTestSettings
{
    /// <summary>The account number the text-request test registers (never logged).</summary>
    public string TestAccount { get; set; } = "";

    /// <summary>The password of that test account: 6 ASCII digits (never logged).</summary>
    public string TestPassword { get; set; } = "";

    /// <summary>The LAN address the UDP test sends its datagram to.</summary>
    public string LanTestAddress { get; set; } = "127.0.0.1";

    /// <summary>Host of the local HTTP test endpoint (port 8080, path "/vac", query "aa=1").</summary>
    public string HttpTestHost { get; set; } = "127.0.0.1";

    /// <summary>The JSON sample the HTTP test posts.</summary>
    public string JsonSample { get; set; } = "{\"ids\":[1,2,3],\"Name\":\"test\"}";

    /// <summary>
    /// The folder the scene text dump is written to; empty (the default), or a path that is not
    /// absolute on this system, means the folder "dumps" in the data directory.
    /// </summary>
    public string DumpFolder { get; set; } = "";

    /// <summary>The dump folder to use: <see cref="DumpFolder"/> when it is an absolute path, else "dumps" in <paramref name="dataDirectory"/>.</summary>
    public string DumpFolderIn(DataDirectory dataDirectory)
    {
        ArgumentNullException.ThrowIfNull(dataDirectory);
        return !string.IsNullOrWhiteSpace(DumpFolder) && Path.IsPathFullyQualified(DumpFolder)
            ? DumpFolder
            : dataDirectory.FilePath("dumps");
    }
}

namespace Vestrel.Engine.Platform;

/// <summary>A version given up front; for tests.</summary>
public sealed class FixedAppVersion(int versionCode = 1, string version = "1.1.0") : IAppVersion
{
    public int VersionCode { get; } = versionCode;
    public string Version { get; } = version;
}

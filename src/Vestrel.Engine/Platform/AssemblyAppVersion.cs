using System.Globalization;
using System.Reflection;

namespace Vestrel.Engine.Platform;

/// <summary>
/// The version of the entry assembly (or the one given). <see cref="IAppVersion.Version"/> is the
/// informational version without its build metadata ("1.4.0+3fa1c2" gives "1.4.0"). The version
/// code is the assembly metadata entry "VersionCode" when the build sets one, else the minor number
/// of the version.
/// </summary>
public sealed class AssemblyAppVersion : IAppVersion
{
    public const string VersionCodeMetadataKey = "VersionCode";

    public AssemblyAppVersion(Assembly? assembly = null)
    {
        assembly ??= Assembly.GetEntryAssembly() ?? typeof(AssemblyAppVersion).Assembly;
        var assemblyVersion = assembly.GetName().Version ?? new Version(1, 0, 0);
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        Version = string.IsNullOrWhiteSpace(informational)
            ? assemblyVersion.ToString(3)
            : informational.Split('+')[0];

        var code = assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == VersionCodeMetadataKey)?.Value;
        VersionCode = int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var c) ? c : assemblyVersion.Minor;
    }

    public int VersionCode { get; }
    public string Version { get; }
}

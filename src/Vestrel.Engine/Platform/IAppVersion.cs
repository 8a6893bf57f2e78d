namespace Vestrel.Engine.Platform;

/// <summary>The installed application's version.</summary>
public interface IAppVersion
{
    /// <summary>The whole-number version code that the settings page and the login screen show.</summary>
    int VersionCode { get; }

    /// <summary>The version text, such as "1.4.0".</summary>
    string Version { get; }
}

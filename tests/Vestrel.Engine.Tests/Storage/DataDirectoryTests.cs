/*
 * Checks that DataDirectory.Resolve uses an absolute XDG_DATA_HOME and otherwise falls back to
 * .local/share under the home folder.
 */
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Tests.Storage;

public sealed class DataDirectoryTests
{
    [Theory]
    [InlineData("/data/home", "/data/home/vestrel")]
    [InlineData(null, "/home/ann/.local/share/vestrel")]
    [InlineData("", "/home/ann/.local/share/vestrel")]
    [InlineData("relative/dir", "/home/ann/.local/share/vestrel")]
    public void The_folder_follows_XDG_DATA_HOME_else_the_home_folder(string? xdgDataHome, string expected)
    {
        if (OperatingSystem.IsWindows()) return;
        // The variable lookup and home folder are passed in, so the result does not depend on the
        // machine's environment.
        var path = DataDirectory.Resolve(name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/ann");

        Assert.Equal(expected, path);
    }
}

/*
 * Checks that an install id of 32 lower-case hex digits is kept in the save store of its folder.
 */
using Vestrel.Engine.Platform;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Tests.Platform;

public sealed class SavedDeviceIdTests
{
    [Fact]
    public void The_install_id_is_made_once_and_stays_across_reopens()
    {
        using var dir = new TempDirectory();
        using var otherDir = new TempDirectory();

        // No Save is called here, so making the id must also write it to disk.
        var id = new SavedDeviceId(new FileSaveStore(dir.Data)).Id;
        var again = new SavedDeviceId(new FileSaveStore(dir.Data)).Id;
        var otherInstall = new SavedDeviceId(new FileSaveStore(otherDir.Data)).Id;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, again);
        Assert.NotEqual(id, otherInstall);
    }
}

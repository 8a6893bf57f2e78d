/*
 * Checks that FileProtectedStore keeps secrets across a reopen, restricts its file to the user,
 * and keeps secrets out of the log. Each test works in its own temporary folder and opens a second
 * store over it to see what really reached the disk. By default a Set or Delete is written at
 * once; with writeBehind the writes are complete after Dispose.
 */
using Vestrel.Engine.Logging;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Tests.Storage;

public sealed class FileProtectedStoreTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _dir.Dispose();

    private string ProtectedPath => _dir.File(FileProtectedStore.DefaultFileName);

    [Fact]
    public void Secrets_survive_a_reopen_and_a_delete_is_kept()
    {
        var store = new FileProtectedStore(_dir.Data, _log);
        store.Set("password", "密码 p@ss\"word");
        store.Set("other", "x");
        // There is no save or dispose before the reopen, so Set and Delete must each have put
        // their change on disk themselves.
        store.Delete("other");

        var reopened = new FileProtectedStore(_dir.Data, _log);

        Assert.Equal("密码 p@ss\"word", reopened.Get("password"));
        Assert.Null(reopened.Get("other"));
    }

    [Fact]
    public void The_file_is_readable_by_the_user_only_even_over_a_wider_leftover()
    {
        if (OperatingSystem.IsWindows()) return;
        var store = new FileProtectedStore(_dir.Data, _log);
        store.Set("password", "hunter2");
        // A temporary file left by an interrupted write, with the usual wide mode: the next write must not reuse it.
        File.WriteAllText(ProtectedPath + ".tmp", "{}");
        File.SetUnixFileMode(ProtectedPath + ".tmp", (UnixFileMode)0b110_100_100);
        store.Set("password", "hunter3");

        // The wide mode would carry over to the final file if the leftover were overwritten and
        // renamed, since writing to an existing file keeps its mode.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(ProtectedPath));
        Assert.False(File.Exists(ProtectedPath + ".tmp"));
    }

    [Fact]
    public void Secrets_written_behind_are_on_disk_user_only_once_disposed()
    {
        var store = new FileProtectedStore(_dir.Data, writeBehind: true);
        store.Set("善存.密码", "第一");
        store.Set("善存.密码", "第二");
        store.Set("其他", "x");
        store.Delete("其他");

        // Waits for the queued writes; before this the disk may still hold an earlier state. The
        // later value of a key must win and the deleted one stay gone.
        store.Dispose();

        var reopened = new FileProtectedStore(_dir.Data);
        Assert.Equal("第二", reopened.Get("善存.密码"));
        Assert.Null(reopened.Get("其他"));
        if (OperatingSystem.IsWindows()) return;
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(ProtectedPath));
    }

    [Fact]
    public void Stored_and_loaded_secrets_are_masked_in_the_log()
    {
        var redactor = new SecretRedactor();
        new FileProtectedStore(_dir.Data, _log, redactor).Set("password", "hunter2");
        // A separate redactor that never sees a Set: it can learn the secret only from the store
        // loading it. Otherwise a secret would be masked in the session that stored it and show in
        // the next.
        var reopenedRedactor = new SecretRedactor();
        _ = new FileProtectedStore(_dir.Data, _log, reopenedRedactor);

        Assert.Equal("login with ***", redactor.Redact("login with hunter2"));
        Assert.Equal("login with ***", reopenedRedactor.Redact("login with hunter2"));
    }

    [Fact]
    public void A_corrupt_file_is_set_aside_without_its_content_reaching_the_log()
    {
        // The unquoted word makes this invalid JSON, with the secret sitting right where parsing
        // fails.
        File.WriteAllText(ProtectedPath, "{\"password\": hunter2}");

        var store = new FileProtectedStore(_dir.Data, _log);

        Assert.NotNull(store.LoadProblem?.SetAsidePath);
        Assert.Null(store.Get("password"));
        Assert.Equal("{\"password\": hunter2}", File.ReadAllText(store.LoadProblem!.SetAsidePath!));
        Assert.DoesNotContain("hunter", store.LoadProblem.Reason);
        Assert.NotEmpty(_log.Entries);
        // Looks for just the first part of the secret, so that a shortened quotation of the file
        // is caught as well.
        Assert.DoesNotContain(_log.Entries, e => e.ToString().Contains("hunter"));
    }
}

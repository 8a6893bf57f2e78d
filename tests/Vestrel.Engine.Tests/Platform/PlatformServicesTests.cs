/*
 * Runs the desktop set of services against a temporary folder and a StringWriter in place of the
 * console, then checks what is left in both. CreateDesktop wires the log, the secret list, the
 * stores and the device id together; the tests use them, dispose the set and read the files
 * afterwards, often through a freshly made store so that only what is on disk counts. Disposal
 * comes before those reads, because it is the point by which saved data and log lines must be in
 * the files.
 */
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Tests.Platform;

public sealed class PlatformServicesTests
{
    [Fact]
    public void A_secret_reaches_neither_the_plain_store_nor_any_log()
    {
        using var dir = new TempDirectory();
        var console = new StringWriter();
        const string password = "密码Hunter2";
        const string token = "1734562901";

        using (var services = PlatformServices.CreateDesktop(dir.Data, console))
        {
            // The password is never passed to Secrets here, yet the log must mask it, so storing
            // it has to register it; the token goes into no store and is registered by hand.
            services.ProtectedStore.Set("password", password);
            services.Secrets.Register(token);
            services.SaveStore.SetString("善存", "{\"账号\":\"13800138000\",\"区服\":5}");
            services.SaveStore.Save();
            services.Log.Warn($"login with {password} and token {token} failed",
                new IOException($"server said: bad password {password}"));
            services.Log.Info("device " + services.DeviceId.Id);
        }

        var logText = File.ReadAllText(dir.File(FileLog.FileName));
        Assert.Contains("login with *** and token *** failed", logText);
        Assert.Contains("bad password ***", logText);
        // The console shows the warning, redacted like the file, and not the information line.
        Assert.Contains("login with *** and token *** failed", console.ToString());
        Assert.DoesNotContain("device ", console.ToString());
        Assert.Contains("device ", logText);
        // The protected store's own file is left out because it has to hold the password in some
        // form, as the read through a new store below shows.
        foreach (var name in dir.FileNames().Where(n => n != FileProtectedStore.DefaultFileName))
        {
            var text = File.ReadAllText(dir.File(name));
            Assert.DoesNotContain(password, text);
            Assert.DoesNotContain(token, text);
        }
        Assert.Equal(password, new FileProtectedStore(dir.Data).Get("password"));
    }

    [Fact]
    public void What_the_game_saved_is_on_disk_once_the_services_are_disposed_at_exit()
    {
        using var dir = new TempDirectory();
        using (var services = PlatformServices.CreateDesktop(dir.Data, new StringWriter()))
        {
            // Five saves in quick succession: the last must win, and no earlier write may land
            // after it or leave a .tmp file.
            for (var i = 1; i <= 5; i++)
            {
                services.SaveStore.SetInt("上次登录服务器", i);
                services.SaveStore.Save();
                services.ProtectedStore.Set("善存.密码", "pa55word" + i);
            }
        }

        Assert.Equal(5, new FileSaveStore(dir.Data).GetInt("上次登录服务器"));
        Assert.Equal("pa55word5", new FileProtectedStore(dir.Data).Get("善存.密码"));
        Assert.DoesNotContain(dir.FileNames(), n => n.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null level leaves the settings as first made, which gives Info. The name is read without
    /// regard to case, and an unknown one such as Loud falls back to Info.
    /// </summary>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData("Debug", true, true)]
    [InlineData("warning", false, false)]
    [InlineData("Loud", false, true)]
    public void The_console_shows_warnings_and_the_file_keeps_the_settings_level(string? level, bool fileHasDebug, bool fileHasInfo)
    {
        using var dir = new TempDirectory();
        if (level is not null)
        {
            // The first start only creates settings.json; the Replace then needs the exact text
            // "LogLevel": "Info" in it, or the level stays as it was.
            using (PlatformServices.CreateDesktop(dir.Data, new StringWriter()))
            {
            }
            var path = dir.File("settings.json");
            File.WriteAllText(path, File.ReadAllText(path).Replace("\"LogLevel\": \"Info\"", $"\"LogLevel\": \"{level}\"", StringComparison.Ordinal));
            File.Delete(dir.File(FileLog.FileName));
        }
        var console = new StringWriter();

        using (var services = PlatformServices.CreateDesktop(dir.Data, console))
        {
            services.Log.Debug("every level's experience");
            services.Log.Info("signed in");
            services.Log.Warn("slow reply");
        }

        var logText = File.ReadAllText(dir.File(FileLog.FileName));
        Assert.Equal(fileHasDebug, logText.Contains("every level's experience", StringComparison.Ordinal));
        Assert.Equal(fileHasInfo, logText.Contains("signed in", StringComparison.Ordinal));
        Assert.Contains("slow reply", logText);
        // The console threshold does not follow the settings: at Debug the file has all three
        // lines and the console still just the warning.
        Assert.DoesNotContain("every level's experience", console.ToString());
        Assert.DoesNotContain("signed in", console.ToString());
        Assert.Contains("slow reply", console.ToString());
    }

    /// <summary>As on a full disk at the first start: the settings cannot be written, and the terminal gets one line saying so, no stack.</summary>
    [Fact]
    public void A_settings_write_that_fails_at_start_is_one_line_on_the_console()
    {
        using var dir = new TempDirectory();
        // The write's temporary file cannot be made where a folder stands.
        Directory.CreateDirectory(dir.File("settings.json.tmp"));
        var console = new StringWriter();

        using (PlatformServices.CreateDesktop(dir.Data, console))
        {
        }

        // A stack trace would add lines, and Single would fail.
        var line = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("[ERROR] Could not write the settings to " + dir.File("settings.json"), line, StringComparison.Ordinal);
        Assert.Contains("settings.json.tmp", line, StringComparison.Ordinal);
        // No file was there before: the line does not speak of a previous content.
        Assert.EndsWith("no file is there yet.", line.TrimEnd(), StringComparison.Ordinal);
        Assert.False(File.Exists(dir.File("settings.json")));
    }

    [Fact]
    public void The_desktop_services_report_the_files_they_had_to_set_aside()
    {
        using var dir = new TempDirectory();
        // Unparsable JSON: the store must still open, set the file aside and report both paths.
        File.WriteAllText(dir.File(FileSaveStore.DefaultFileName), "{broken");

        using var services = PlatformServices.CreateDesktop(dir.Data, new StringWriter());

        var problem = Assert.Single(services.LoadProblems);
        Assert.Equal(dir.File(FileSaveStore.DefaultFileName), problem.FilePath);
        Assert.True(File.Exists(problem.SetAsidePath));
    }
}

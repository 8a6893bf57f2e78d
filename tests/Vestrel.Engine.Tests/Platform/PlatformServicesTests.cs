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
        // Each sink stamps its own time; the lines are otherwise the same.
        static string Unstamped(string text) => System.Text.RegularExpressions.Regex.Replace(text, @"^\S+ \S+ \S+ ", "", System.Text.RegularExpressions.RegexOptions.Multiline);
        Assert.Equal(Unstamped(logText), Unstamped(console.ToString()));
        foreach (var name in dir.FileNames().Where(n => n != FileProtectedStore.DefaultFileName))
        {
            var text = File.ReadAllText(dir.File(name));
            Assert.DoesNotContain(password, text);
            Assert.DoesNotContain(token, text);
        }
        Assert.Equal(password, new FileProtectedStore(dir.Data).Get("password"));
    }

    [Fact]
    public void The_desktop_services_report_the_files_they_had_to_set_aside()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File(FileSaveStore.DefaultFileName), "{broken");

        using var services = PlatformServices.CreateDesktop(dir.Data, new StringWriter());

        var problem = Assert.Single(services.LoadProblems);
        Assert.Equal(dir.File(FileSaveStore.DefaultFileName), problem.FilePath);
        Assert.True(File.Exists(problem.SetAsidePath));
    }
}

/*
 * Checks how SettingsFile creates, reads, completes and recovers the settings file in a data
 * folder. Constructing a SettingsFile does the work: it loads what is on disk or writes defaults,
 * and then exposes Settings, Created and LoadProblem. The tests therefore put a file in place
 * first, construct one, and often construct a second over the same folder to stand for the next
 * start. Each test has its own temporary folder, removed by Dispose, and a MemoryLog that shows
 * which warnings were given.
 */
using System.Text.Json.Nodes;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Settings;

namespace Vestrel.Engine.Tests.Settings;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _dir.Dispose();

    private string SettingsPath => _dir.File(SettingsFile.FileName);

    [Fact]
    public void First_run_writes_the_defaults_and_a_changed_value_is_read_back()
    {
        var first = new SettingsFile(_dir.Data, _log);

        Assert.True(first.Created);
        var written = JsonNode.Parse(File.ReadAllText(SettingsPath))!.AsObject();
        Assert.Equal("127.0.0.1", (string?)written["ServerHost"]);
        Assert.Equal([1256, 1236, 1235],
            new[] { "RequestPort", "TextRequestPort", "AuxiliaryPort" }.Select(k => (int)written[k]!));
        Assert.Equal("1", (string?)written["AdIds"]![AdSettingKeys.MediaVersion]);

        // Edited by hand: one value changed, one left out, one the game does not know, a comment.
        written["ServerHost"] = "游戏.example.cn";
        // With the port absent from the file, the 1256 read below can come from nowhere but the
        // defaults.
        written.Remove("RequestPort");
        written["NoSuchSetting"] = 5;
        written["Links"] = new JsonObject { ["社群"] = "https://example.cn/群" };
        // The leading comment makes the file more than strict JSON, so the reader has to accept
        // comments.
        File.WriteAllText(SettingsPath, "// edited\n" + written.ToJsonString());

        var second = new SettingsFile(_dir.Data, _log);

        Assert.False(second.Created);
        Assert.Null(second.LoadProblem);
        Assert.Equal("游戏.example.cn", second.Settings.ServerHost);
        Assert.Equal(1256, second.Settings.RequestPort);
        Assert.Equal(1236, second.Settings.TextRequestPort);
        Assert.Equal("https://example.cn/群", second.Settings.Links["社群"]);
        // An unknown setting, a missing one and a comment are all normal for a file edited by
        // hand, and none of them earns a warning.
        Assert.Empty(_log.At(LogLevel.Warning));
    }

    [Fact]
    public void First_run_writes_a_new_operator_secret_and_key_readable_by_the_owner_alone_and_keeps_them()
    {
        using var other = new TempDirectory();
        var first = new SettingsFile(_dir.Data, _log).Settings.OperatorConsole;
        var elsewhere = new SettingsFile(other.Data, _log).Settings.OperatorConsole;

        Assert.Equal(OperatorConsoleSettings.DefaultOperatorKey, first.OperatorKey);
        Assert.Equal(43, first.OperatorSecret.Length);
        // Two folders get different secrets, so the secret is made for each installation, while
        // the key is the same fixed default.
        Assert.NotEqual(first.OperatorSecret, elsewhere.OperatorSecret);
        // Unix file modes are not supported on Windows, where calling GetUnixFileMode throws,
        // hence the check before it.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
        // A further start over the same folder must read the stored secret back; a new one each
        // time would break whatever was set up with the old one.
        Assert.Equal(first.OperatorSecret, new SettingsFile(_dir.Data, _log).Settings.OperatorConsole.OperatorSecret);
        // A class made in code, as tests make them, names no operator.
        Assert.Equal((0L, ""), (new OperatorConsoleSettings().OperatorKey, new OperatorConsoleSettings().OperatorSecret));
    }

    /// <summary>Files written by hand before the first start: what each lacks of the operator, and what it holds that is its own.</summary>
    public static TheoryData<string, string, long, string?> HandWritten => new()
    {
        // The ports alone, with a comment, a field the game does not know and a loose mode.
        { "ports only", "// mine\n{\n  \"RequestPort\": 2256,\n  \"TextRequestPort\": 2236,\n  \"Later\": { \"x\": [1, 2] },\n}\n", 1001, null },
        { "console without them", "{ \"OperatorConsole\": { \"Servers\": [\"127.0.0.1\", \"game.example\"], \"TestPassword\": \"abcdef\" } }", 1001, null },
        { "empty ones", "{\n\t\"OperatorConsole\": {\n\t\t\"OperatorKey\": 0,\n\t\t\"OperatorSecret\": \"\"\n\t}\n}", 1001, null },
        { "names in another case", "{ \"operatorconsole\": { \"operatorkey\": 0, \"operatorKey\": 0 } }", 1001, null },
        { "its own secret", "{ \"OperatorConsole\": { \"OperatorSecret\": \"my-own-secret-of-24-chars\" } }", 1001, "my-own-secret-of-24-chars" },
        { "its own key", "{ \"OperatorConsole\": { \"OperatorKey\": 2003 }, \"ServerHost\": \"游戏.example.cn\" }", 2003, null },
        { "both its own", "{ \"OperatorConsole\": { \"OperatorKey\": 5002, \"OperatorSecret\": \"my-own-secret-of-24-chars\" } }", 5002, "my-own-secret-of-24-chars" },
    };

    /// <summary>
    /// Each row gives a label, the file's text, the key expected after loading, and the secret the
    /// file brings, or null where one must be generated. A key that is absent or 0, and a secret
    /// that is absent or empty, both count as lacking.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandWritten))]
    public void A_file_written_by_hand_is_given_the_operator_it_lacks_and_kept_as_written_otherwise(string what, string content, long key, string? ownSecret)
    {
        File.WriteAllText(SettingsPath, content);
        // Starts from rw-r--r--, readable by everyone, so that the mode check further down proves
        // the constructor narrowed it, even for the row whose text needs no change.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(SettingsPath, (UnixFileMode)0b110_100_100);

        var settings = new SettingsFile(_dir.Data, _log);

        var o = settings.Settings.OperatorConsole;
        // Created stays false although the constructor may add fields to the file: it tells of a
        // new file, not of a completed one.
        Assert.False(settings.Created, what);
        Assert.Equal(key, o.OperatorKey);
        if (ownSecret is null) Assert.Equal(43, o.OperatorSecret.Length);
        else Assert.Equal(ownSecret, o.OperatorSecret);
        var written = File.ReadAllText(SettingsPath);
        // The file holds what the game uses, read again as at the next start, and nothing else changed in it.
        var again = SettingsFile.ReadFile(SettingsPath).OperatorConsole;
        Assert.Equal((key, o.OperatorSecret), (again.OperatorKey, again.OperatorSecret));
        // Compares the texts with the operator's two fields taken out, so spacing may differ but
        // other fields, their values and their order may not.
        Assert.Equal(Meaning(content), Meaning(written));
        // Meaning skips comments while parsing, so a lost comment would go unnoticed there and
        // needs its own check.
        Assert.Equal(content.Contains("// mine", StringComparison.Ordinal), written.Contains("// mine", StringComparison.Ordinal));
        // True for just the row that brings both a key and a secret: nothing is lacking, so the
        // text must stay the same to the character.
        if (ownSecret is not null && key != 1001) Assert.Equal(content, written);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
        // The secret, whether generated or brought by the file, must not appear in any log
        // message.
        Assert.DoesNotContain(_log.Entries, e => e.Message.Contains(o.OperatorSecret, StringComparison.Ordinal));
        Assert.Empty(_log.At(LogLevel.Warning));
        Assert.Equal(o.OperatorSecret, new SettingsFile(_dir.Data, _log).Settings.OperatorConsole.OperatorSecret);

        // A file's fields but the operator's two (by name in any case), and its console left out once they are gone.
        static string Meaning(string text)
        {
            var node = JsonNode.Parse(text, null, new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!.AsObject();
            // ToList takes a copy, because a console emptied below is removed from the very object
            // being walked; the inner loop copies its names for the same reason.
            foreach (var (name, value) in node.ToList())
            {
                if (!name.Equals("OperatorConsole", StringComparison.OrdinalIgnoreCase) || value is not JsonObject console) continue;
                foreach (var field in console.Select(p => p.Key).Where(n => n.Equals("OperatorKey", StringComparison.OrdinalIgnoreCase) || n.Equals("OperatorSecret", StringComparison.OrdinalIgnoreCase)).ToList())
                    console.Remove(field);
                // Without this, a file that had no console would compare as different from its
                // completed version, which would be left with an empty one.
                if (console.Count == 0) node.Remove(name);
            }
            return node.ToJsonString();
        }
    }

    /// <summary>
    /// Four ways to be unusable: text cut short, a bare null, a value of the wrong type, and a null
    /// where text is required. The last three are valid JSON, so parsing alone is not enough to
    /// reject them.
    /// </summary>
    [Theory]
    [InlineData("{ \"ServerHost\": ")]
    [InlineData("null")]
    [InlineData("{ \"RequestPort\": \"many\" }")]
    [InlineData("{ \"ServerHost\": null }")]
    public void A_corrupt_file_is_set_aside_and_the_defaults_are_used(string content)
    {
        File.WriteAllText(SettingsPath, content);

        var settings = new SettingsFile(_dir.Data, _log);

        var aside = settings.LoadProblem?.SetAsidePath;
        Assert.NotNull(aside);
        // The unusable file keeps its exact content under another name, so hand edits can still be
        // recovered from it.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(_log.At(LogLevel.Warning));
        Assert.Equal("127.0.0.1", settings.Settings.ServerHost);
        Assert.Equal(1256, settings.Settings.RequestPort);
        // A fresh file of defaults takes the old one's place.
        Assert.True(settings.Created);
        // The replacement file must itself load at the next start.
        Assert.Equal("127.0.0.1", new SettingsFile(_dir.Data, _log).Settings.ServerHost);
    }
}

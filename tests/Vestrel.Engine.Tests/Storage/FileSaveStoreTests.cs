/*
 * Checks that FileSaveStore brings back what was saved and never loses the previous save to a
 * failed write or a corrupt file. Values are set in memory, and Save writes them to a temporary
 * file which then replaces the real one; the BeforeReplace hook runs between those two steps and
 * lets a test fail or observe them. Open builds a new store over the same folder, so what it reads
 * comes from disk and not from the first store's memory. With writeBehind the writing happens on a
 * separate writer, and Flush or Dispose waits for it.
 */
using System.Text;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Tests.Storage;

public sealed class FileSaveStoreTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();
    /// <summary>
    /// The time is fixed because it becomes part of a set-aside file's name, which the tests
    /// compare exactly.
    /// </summary>
    private readonly FixedTime _time = new(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero));

    public void Dispose() => _dir.Dispose();

    private FileSaveStore Open() => new(_dir.Data, _log, _time);

    private string SavePath => _dir.File(FileSaveStore.DefaultFileName);

    [Fact]
    public void Every_value_kind_survives_a_reopen_from_disk()
    {
        var disciple = new SavedDisciple("张无忌", 42, 1.25f, ["太极拳", "九阳神功"]);
        var store = Open();
        store.SetInt("跳过抽卡动画", -7);
        store.SetFloat("音乐音量", 0.35f);
        store.SetString("聊天存储", "掌门：明日辰时，\"华山\"论剑\n第二行");
        store.Set("传书列表", new List<string> { "第一封", "", "第三封 ✉" });
        store.Set("弟子", disciple);
        store.SetString("gone", "x");
        store.Delete("gone");
        store.Save();

        var reopened = Open();

        Assert.Null(reopened.LoadProblem);
        Assert.Equal(-7, reopened.GetInt("跳过抽卡动画"));
        Assert.Equal(0.35f, reopened.GetFloat("音乐音量"));
        Assert.Equal("掌门：明日辰时，\"华山\"论剑\n第二行", reopened.GetString("聊天存储"));
        Assert.Equal(["第一封", "", "第三封 ✉"], reopened.Get<List<string>>("传书列表"));
        Assert.Equivalent(disciple, reopened.Get<SavedDisciple>("弟子"), strict: true);
        Assert.False(reopened.Has("gone"));
        // The successful save leaves no temporary file beside the real one.
        Assert.Equal([FileSaveStore.DefaultFileName], _dir.FileNames());
    }

    [Theory]
    [InlineData("\"\\u4e2d\\u6587 \\\"引\\\" <&> \\u00e9\\t\\u0001\"")]
    [InlineData("1.50")]
    [InlineData("-1e3")]
    [InlineData("[ 1, {\"d\" : \"x\\/y\", \"e\": null}, true, [] ]")]
    [InlineData("{\"角色信息\": [{\"账号\": \"138\", \"区服\": 3}]}")]
    [InlineData("\"NaN\"")]
    public void A_value_in_the_file_is_kept_as_the_serializer_writes_it_on_one_line(string value)
    {
        // Two spaces follow the colon here and one is expected at the end, so the test can tell a
        // rewritten file from an untouched one even though no value is set.
        File.WriteAllText(SavePath, "{\n  \"k\":  " + value + "\n}");
        // The expected text comes from the serializer itself. Numbers keep their spelling, so 1.50
        // does not become 1.5, while strings are unescaped and written again: the escaped slash in
        // "x\/y" comes out plain. Spaces inside the list disappear.
        var written = System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(System.Text.Json.JsonDocument.Parse(value).RootElement,
            new System.Text.Json.JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

        var store = Open();
        store.Save();

        Assert.Equal("{\n  \"k\": " + Encoding.UTF8.GetString(written) + "\n}", File.ReadAllText(SavePath).ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// JSON has no number for NaN or the infinities, so these need a form of their own, both as a
    /// direct value and inside a record.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(-0.1f)]
    public void Any_float_is_saved_and_read_back_without_breaking_the_store(float value)
    {
        var store = Open();
        store.SetFloat("音效音量", value);
        store.Set("弟子", new SavedDisciple("小龙女", 1, value, []));
        store.SetString("聊天存储", "留言");
        store.Save();

        var reopened = Open();

        Assert.True(store.LastSaveSucceeded);
        Assert.Equal(value, reopened.GetFloat("音效音量"));
        Assert.Equal(value, reopened.Get<SavedDisciple>("弟子")!.成长);
        // A value set after the awkward float must come back too, which shows that the rest of the
        // file stayed readable.
        Assert.Equal("留言", reopened.GetString("聊天存储"));
    }

    public static TheoryData<string> Interruptions => new()
    {
        "rename never happens",
        "partial temp file left",
        "complete temp file left",
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_save_keeps_the_previous_save(string interruption)
    {
        var store = Open();
        store.SetString("善存", "旧的");
        store.Save();

        // Held in memory for now. In the two cases that write a temporary file by hand, this store
        // is never saved again.
        store.SetString("善存", "新的");
        switch (interruption)
        {
            case "rename never happens":
                // Throws once the temporary file is complete but before it takes the real one's
                // place. Save does not pass the exception on; it reports through
                // LastSaveSucceeded.
                store.BeforeReplace = () => throw new IOException("power lost");
                store.Save();
                Assert.False(store.LastSaveSucceeded);
                Assert.True(File.Exists(SavePath + ".tmp"));
                break;
            case "partial temp file left":
                File.WriteAllText(SavePath + ".tmp", "{\"善存\": \"新");
                break;
            case "complete temp file left":
                // Even a temporary file that is complete and readable is not taken up: until the
                // rename, the old save is the one that counts.
                File.WriteAllText(SavePath + ".tmp", "{\"善存\": \"新的\"}");
                break;
        }

        var reopened = Open();

        Assert.Null(reopened.LoadProblem);
        Assert.Equal("旧的", reopened.GetString("善存"));
        // Opening the store also removes the leftover temporary file.
        Assert.Equal([FileSaveStore.DefaultFileName], _dir.FileNames());
        reopened.SetString("善存", "再存");
        reopened.Save();
        Assert.True(reopened.LastSaveSucceeded);
        Assert.Equal("再存", Open().GetString("善存"));
    }

    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "not json", Encoding.UTF8.GetBytes("this is not json") },
        { "cut short", Encoding.UTF8.GetBytes("{\"善存\": {\"账号\": \"138") },
        { "a list, not a record", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "not utf-8", [0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x3A, 0x31, 0x7D] },
        { "empty", [] },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void A_corrupt_file_is_set_aside_and_reported_not_wiped(string what, byte[] content)
    {
        _ = what;
        File.WriteAllBytes(SavePath, content);

        var store = Open();

        var problem = Assert.IsType<FileLoadProblem>(store.LoadProblem);
        // The suffix is the fixed time down to the second.
        Assert.Equal(SavePath + ".corrupt-20240506-070809", problem.SetAsidePath);
        Assert.Equal(content, File.ReadAllBytes(problem.SetAsidePath!));
        Assert.False(store.Has("善存"));
        var warning = Assert.Single(_log.At(LogLevel.Warning));
        Assert.Contains(problem.SetAsidePath!, warning.Message);

        // The store carries on, and saving does not touch what was set aside.
        store.SetInt("音效音量", 3);
        store.Save();
        // A fresh store can read the new value, so the corrupt file no longer stands in the way of
        // saving.
        Assert.Equal(3, Open().GetInt("音效音量"));
        Assert.Equal(content, File.ReadAllBytes(problem.SetAsidePath!));
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_does_not_replace_the_first()
    {
        File.WriteAllText(SavePath, "first");
        var first = Open().LoadProblem!.SetAsidePath!;
        // The clock has not moved, so the plain time-stamped name is already taken and a second
        // one has to be found.
        File.WriteAllText(SavePath, "second");
        var second = Open().LoadProblem!.SetAsidePath!;

        Assert.NotEqual(first, second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("second", File.ReadAllText(second));
    }

    [Fact]
    public void Saves_written_behind_reach_the_disk_in_order_and_all_of_them_once_disposed()
    {
        var written = new List<int>();
        var store = new FileSaveStore(_dir.Data, _log, _time, writeBehind: true);
        // Runs on the writer, between the temporary file and the rename: what each replacement holds.
        store.BeforeReplace = () => written.Add(new FileSaveStore(new DataDirectory(_dir.Path), fileName: FileSaveStore.DefaultFileName + ".tmp").GetInt("次数"));
        for (var i = 1; i <= 40; i++)
        {
            store.SetInt("次数", i);
            store.Save();
        }
        store.SetInt("次数", 99); // changed after the last save: not written

        store.Dispose();

        Assert.Equal(40, Open().GetInt("次数"));
        // The list is filled on the writer and read here without a lock, which works because
        // Dispose has waited for the writer to finish.
        Assert.Equal(40, written[^1]);
        // Equal to its own sorted, distinct copy, so the counts strictly rise: no older state
        // overwrites a newer one. The list may be shorter than 40, as saves that queue up are
        // allowed to merge.
        Assert.Equal(written.Order().Distinct(), written);
        Assert.Equal([FileSaveStore.DefaultFileName], _dir.FileNames());
    }

    public static TheoryData<Exception> WriteFaults => new() { new IOException("power lost"), new InvalidOperationException("bug in a hook") };

    [Theory]
    [MemberData(nameof(WriteFaults))]
    public void A_save_behind_that_fails_keeps_the_previous_file_and_says_so(Exception fault)
    {
        var store = new FileSaveStore(_dir.Data, _log, _time, writeBehind: true);
        store.SetString("善存", "旧的");
        store.Save();
        // Makes sure the old value is on disk before the hook is set; without it the fault could
        // strike the first save too and leave no previous file to keep.
        store.Flush();

        store.BeforeReplace = () => throw fault;
        store.SetString("善存", "新的");
        store.Save();

        // Read straight after Save with no Flush, so the property has to give the outcome of the
        // queued write and not of the one before it.
        Assert.False(store.LastSaveSucceeded);
        Assert.Equal("旧的", Open().GetString("善存"));
        var said = Assert.Single(_log.At(LogLevel.Error), e => e.Message.Contains("previous content is kept", StringComparison.Ordinal));
        // A failed write of the disk is one line naming it; a fault of the code keeps its stack.
        if (fault is IOException) Assert.Equal((true, null), (said.Message.Contains(fault.Message, StringComparison.Ordinal), said.Exception));
        else Assert.Same(fault, said.Exception);
        store.BeforeReplace = null;
        // Nothing is set again: the value from the failed save was kept in memory and goes out
        // with the next one.
        store.Save();
        Assert.True(store.LastSaveSucceeded);
        Assert.Equal("新的", Open().GetString("善存"));
    }

    /// <summary>
    /// Serves both as a stored record and as the default in the "null record" case, where a stored
    /// null must give the default back.
    /// </summary>
    private static readonly SavedDisciple 段誉 = new("段誉", 3, 0.5f, ["凌波微步"]);

    /// <summary>What is set, how it is read, and what the read gives.</summary>
    private static readonly Dictionary<string, (Action<ISaveStore> 写, Func<ISaveStore, object?> 读, object? 得)> Reads = new()
    {
        ["int as int"] = (s => s.SetInt("k", -7), s => s.GetInt("k", 1), -7),
        ["text as int"] = (s => s.SetString("k", "5"), s => s.GetInt("k", 1), 1),
        ["fraction as int"] = (s => s.SetFloat("k", 2.5f), s => s.GetInt("k", 1), 1),
        ["float as float"] = (s => s.SetFloat("k", 0.35f), s => s.GetFloat("k", 1f), 0.35f),
        ["int as float"] = (s => s.SetInt("k", 4), s => s.GetFloat("k", 1f), 4f),
        ["NaN"] = (s => s.SetFloat("k", float.NaN), s => s.GetFloat("k", 1f), float.NaN),
        ["-Infinity"] = (s => s.SetFloat("k", float.NegativeInfinity), s => s.GetFloat("k", 1f), float.NegativeInfinity),
        ["int as text"] = (s => s.SetInt("k", 3), s => s.GetString("k", "无"), "无"),
        ["text with markup, quotes and a line break"] = (s => s.SetString("k", "<color=#FF0000>红</color>\"\n"), s => s.GetString("k"), "<color=#FF0000>红</color>\"\n"),
        ["list"] = (s => s.Set("k", new List<string> { "甲", "" }), s => string.Join("|", s.Get<List<string>>("k") ?? ["无"]), "甲|"),
        ["record"] = (s => s.Set("k", 段誉), s => s.Get<SavedDisciple>("k")?.名字, "段誉"),
        ["null record"] = (s => s.Set<SavedDisciple?>("k", null), s => s.Get("k", 段誉)?.名字, "段誉"),
        ["record as int"] = (s => s.Set("k", 段誉), s => s.GetInt("k", 9), 9),
        ["int as record"] = (s => s.SetInt("k", 1), s => s.Get<SavedDisciple>("k")?.名字 ?? "无", "无"),
        ["missing"] = (_ => { }, s => s.GetFloat("k", 2.5f), 2.5f),
    };

    /// <summary>
    /// Passes on just the names of the cases; the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> ReadCases => [.. Reads.Keys];

    /// <summary>
    /// A read of the wrong kind gives the caller's default and does not convert: the text "5" read
    /// as int gives 1, and so does 2.5, which is not rounded. The one widening is int to float,
    /// where 4 reads as 4f. Each case is read before and after a save, because a value held in
    /// memory and one parsed from the file could otherwise follow different rules.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReadCases))]
    public void A_value_reads_the_same_from_memory_and_after_a_reopen(string kind)
    {
        var (写, 读, 得) = Reads[kind];
        var store = Open();
        写(store);
        Assert.Equal(得, 读(store));
        store.Save();
        Assert.Equal(得, 读(Open()));
    }
}

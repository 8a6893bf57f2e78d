using BenchmarkDotNet.Attributes;
using Vestrel.Engine.Storage;

namespace Vestrel.Benchmarks.Storage;

/// <summary>
/// What a click that saves costs its caller: set the login record and save the store to its file,
/// written at once (flushed to disk and renamed before the call returns) or behind the caller as
/// the desktop writes it. The store holds a chat list beside the record, as it does after a login.
/// The writes behind are flushed after each iteration, outside the measured span.
/// </summary>
[MemoryDiagnoser]
public class SaveWriteBenchmark
{
    private string _path = null!;
    private FileSaveStore _store = null!;
    private readonly Record _record = new() { 角色信息 = { new Role { 账号 = "13912345678", 区服 = 3, 本地码 = "0123456789abcdef" } } };
    private int _n;

    [Params(false, true)]
    public bool WriteBehind { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _path = Path.Combine(Path.GetTempPath(), "vestrel-bench-save-" + Guid.NewGuid().ToString("N"));
        var directory = new DataDirectory(_path);
        directory.Create();
        _store = new FileSaveStore(directory, writeBehind: WriteBehind);
        _store.Set("聊天存储", Enumerable.Range(0, 30).Select(i => $"【12/28 1:2:{i}】某某门派加入了江湖，大家欢迎").ToList());
    }

    [IterationCleanup]
    public void Flush() => _store.Flush();

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_path, recursive: true);
    }

    [Benchmark]
    public void SetAndSave()
    {
        _record.角色信息[0].区服 = ++_n;
        _store.Set("善存", _record);
        _store.Save();
    }

    public sealed class Record
    {
        public List<Role> 角色信息 = [];
    }

    public sealed class Role
    {
        public string 账号 = "";
        public int 区服;
        public string 本地码 = "";
    }
}

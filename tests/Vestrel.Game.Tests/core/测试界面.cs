using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// Records the screens opened and toasts shown, in order, as "open X" and "toast X", and counts
/// the requests reported without a reply.
/// </summary>
public sealed class 测试界面 : I界面服务
{
    private readonly List<string> _调用 = [];

    public IReadOnlyList<string> 调用
    {
        get { lock (_调用) return _调用.ToArray(); }
    }

    public void OpenUI(string uId)
    {
        lock (_调用) _调用.Add("open " + uId);
    }

    public void 弹窗提示(string str1, bool 黑底)
    {
        lock (_调用) _调用.Add("toast " + str1);
    }

    private int _无应答;

    public int 无应答次数 => Volatile.Read(ref _无应答);

    public void 无应答() => Interlocked.Increment(ref _无应答);

    /// <summary>Whether the transport takes its callers for the frame; none is by default.</summary>
    public bool 在主线程 { get; set; }
}

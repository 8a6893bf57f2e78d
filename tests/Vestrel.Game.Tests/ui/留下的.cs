using Vestrel.DemoWorld.rivals;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Wire;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The first account's leftovers on the second account's states (screens outlive the account they
/// were opened in): at each state of the second account, no disciple that only the first account
/// owns (of the world's roster or of 山门's own sect; one the second account or a rival sect owns
/// too is no leftover) is named in the frame, and no request sent since the last state carries the
/// first account's player key or such a disciple's id.
/// </summary>
internal sealed class 留下的(演示游戏 游戏)
{
    private long _甲;
    private long _乙;
    private HashSet<int> _甲的弟子 = [];
    private HashSet<int> _甲的本地弟子 = [];
    private WireRequest? _读到;
    private readonly List<(string 键, string 说明)> _找到 = [];

    /// <summary>Takes down, before the account changes, the first account's key and disciples.</summary>
    public void 记下甲()
    {
        _甲 = 玩家key();
        _甲的弟子 = [.. 游戏.服务器.Snapshot(_甲)!.Disciples.Select(d => d.Id)];
        _甲的本地弟子 = [.. 弟子Model.弟子List.Select(d => d.id)];
    }

    /// <summary>The second account is in: its states are checked from now on.</summary>
    public void 换乙()
    {
        _乙 = 玩家key();
        _读到 = 游戏.服务器.Requests.LastOrDefault();
    }

    private long 玩家key() => 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;

    /// <summary>At a state reached: what of the first account's it draws, and what the requests sent since carry.</summary>
    public void 查(string 键, IReadOnlyList<string> _)
    {
        if (_乙 == 0) return;
        var 乙的 = 游戏.服务器.Snapshot(_乙)!.Disciples.Select(d => d.Id).Concat(弟子Model.弟子List.Select(d => d.id)).ToHashSet();
        var 对手的 = Rivals.All.SelectMany(r => r.DiscipleIds).ToHashSet();
        var 只甲 = _甲的弟子.Concat(_甲的本地弟子).Where(id => !乙的.Contains(id) && !对手的.Contains(id)).Distinct().ToList();
        var 字 = string.Join("\n", 游戏.主机.Renderer.Frame.Select(d => d.Text).Where(t => !string.IsNullOrEmpty(t)));
        foreach (var id in 只甲)
            if (GameConfig.弟子config.TryGetValue(id, out var 元) && 元.名字 is { Length: > 0 } 名 && 字.Contains(名, StringComparison.Ordinal))
                _找到.Add((键, "画着 " + 名 + " (" + id + ")"));
        var 全部 = 游戏.服务器.Requests;
        var 起 = _读到 is null ? 0 : Math.Max(0, IndexOf(全部, _读到) + 1);
        for (var i = 起; i < 全部.Count; i++)
        {
            var r = 全部[i];
            if (r.PlayerKey == _甲) _找到.Add((键, "发了甲的 key: " + r));
            foreach (var id in 只甲)
                if (带着(r.Payload, id)) _找到.Add((键, "发了 " + id + ": " + r));
        }
        _读到 = 全部.Count > 0 ? 全部[^1] : null;
    }

    private static int IndexOf(IReadOnlyList<WireRequest> 全部, WireRequest 那个)
    {
        for (var i = 全部.Count - 1; i >= 0; i--)
            if (ReferenceEquals(全部[i], 那个)) return i;
        return -1;
    }

    /// <summary>Whether the payload, past its code and player key, holds the id as a little-endian 32-bit number.</summary>
    private static bool 带着(byte[] 内容, int id)
    {
        for (var i = 9; i + 4 <= 内容.Length; i++)
            if (BitConverter.ToInt32(内容, i) == id) return true;
        return false;
    }

    /// <summary>The leftovers found, less those excused for their state (each excuse must still be met).</summary>
    public IEnumerable<string> 核对(IReadOnlyDictionary<string, string> 例外)
    {
        var 用到 = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (键, 说明) in _找到.Distinct())
        {
            var 名 = 键 + " ⇒ " + 说明.Split(':')[0];
            if (例外.ContainsKey(名)) 用到.Add(名);
            else yield return "第二个账号留着第一个的: " + 名 + " — " + 说明;
        }
        foreach (var 名 in 例外.Keys.Where(k => !用到.Contains(k))) yield return "例外已不再遇到, 去掉: 留下 " + 名;
    }
}

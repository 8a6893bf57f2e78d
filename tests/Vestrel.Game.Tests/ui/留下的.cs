using Vestrel.Game.Tests.core;
using Vestrel.Wire;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The first account's leftovers on the second account's states (screens outlive the account they
/// were opened in): no request sent on a state of the second account carries the first account's
/// player key. A disciple's name or id is no sure sign (the tavern's previews, the marquee and the
/// rival sects' lineups draw the names of disciples anyone may own, and an id is a number any
/// request may hold), so those are not judged here: what the second account's screens draw and send
/// is compared with the same account's in a fresh process by <see cref="换号对照Tests"/>.
/// </summary>
internal sealed class 留下的(演示游戏 游戏)
{
    private long _甲;
    private long _乙;
    private WireRequest? _读到;
    private readonly List<(string 键, string 说明)> _找到 = [];

    /// <summary>The requests of the second account's states read.</summary>
    public int 查过 { get; private set; }

    /// <summary>Takes down, before the account changes, the first account's key.</summary>
    public void 记下甲() => _甲 = 玩家key();

    /// <summary>The second account is in: its states are checked from now on.</summary>
    public void 换乙()
    {
        _乙 = 玩家key();
        _读到 = 游戏.服务器.Requests.LastOrDefault();
    }

    private long 玩家key() => 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;

    /// <summary>At a state reached: the requests sent since the last one.</summary>
    public void 查(string 键, IReadOnlyList<string> _)
    {
        if (_乙 == 0) return;
        var 全部 = 游戏.服务器.Requests;
        var 起 = _读到 is null ? 0 : IndexOf(全部, _读到) + 1;
        for (var i = 起; i < 全部.Count; i++)
        {
            查过++;
            if (全部[i].PlayerKey == _甲) _找到.Add((键, "发了第一个账号的 key: " + 全部[i]));
        }
        _读到 = 全部.Count > 0 ? 全部[^1] : null;
    }

    private static int IndexOf(IReadOnlyList<WireRequest> 全部, WireRequest 那个)
    {
        for (var i = 全部.Count - 1; i >= 0; i--)
            if (ReferenceEquals(全部[i], 那个)) return i;
        return -1;
    }

    /// <summary>The leftovers found.</summary>
    public IEnumerable<string> 核对() => _找到.Distinct().Select(f => "第二个账号留着第一个的: " + f.键 + " — " + f.说明);
}

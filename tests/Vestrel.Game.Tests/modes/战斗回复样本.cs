using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.Tests.battle;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.modes;

/// <summary>
/// Fight replies of the mode pages: a battle block whose left side wins (one fighter against
/// nobody) or loses (nobody against one), a settlement block, and the page's own tail; and a
/// recorder of what reached the battle and settlement screens.
/// </summary>
internal sealed class 战斗回复样本
{
    public List<(战斗结果 结果, string 左名, string 右名)> 播放 { get; } = [];
    public List<(战斗结算 结算, bool 重播)> 结算打开 { get; } = [];

    public 战斗回复样本()
    {
        战斗画面钩子.播放战斗过程 = (结果, _, _, _, 左, 右) => 播放.Add((结果, 左, 右));
        战斗结算画面钩子.打开战斗结算 = (结算, 重播) => 结算打开.Add((结算, 重播));
    }

    /// <summary>The settlement block: verdict, how it was decided, no disciples, the reward rows.</summary>
    public static 事件回复 结算(事件回复 r, int 结果, int 结果类型, params (int 类型, int id, int 数)[] 奖励)
    {
        r.U8(结果, 结果类型).I32(5000).I16(12).I16(30).I32(800).I32(0).U8(0).U8(奖励.Length);
        foreach (var (类型, id, 数) in 奖励) r.奖励(类型, id, 数);
        return r;
    }

    /// <summary>Status 1, a battle the client sees the left side win (or lose), then the settlement; the tail follows.</summary>
    public static 事件回复 单场(bool 客户端胜, int 结果, int 结果类型, params (int 类型, int id, int 数)[] 奖励) =>
        单场(new 单位记录(), 客户端胜, 结果, 结果类型, 奖励);

    /// <summary>As above with the given fighter (one whose art the table lacks makes the block malformed).</summary>
    public static 事件回复 单场(单位记录 战士, bool 客户端胜, int 结果, int 结果类型, params (int 类型, int id, int 数)[] 奖励)
    {
        单位记录[] 一个 = [战士];
        var 块 = 战斗块读取Tests.战斗块(7, 0, 0, 客户端胜 ? 一个 : [], 客户端胜 ? [] : 一个);
        return 结算(new 事件回复().U8(Array.ConvertAll(块, b => (int)b)), 结果, 结果类型, 奖励);
    }

    /// <summary>Status 1 and the settlement from offset 1; the tail follows.</summary>
    public static 事件回复 批量(int 结果 = 1, params (int 类型, int id, int 数)[] 奖励) => 结算(事件回复.状态(1), 结果, 0, 奖励);
}

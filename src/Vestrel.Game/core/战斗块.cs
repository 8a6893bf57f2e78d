using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core.Kavo;
using 战斗数据 = Vestrel.Game.battle.Kavo.战斗数据;

namespace Vestrel.Game.core;

/// <summary>
/// One fight as a battle block carries it: the seed of the shared stream, both sides' momentum,
/// their units and their side records.
/// </summary>
public sealed record 战斗块(int 种子, int 左侧气势, int 右侧气势, List<战斗数据> 左侧, List<战斗数据> 右侧, 附加参数 LL, 附加参数 RR)
{
    /// <summary>
    /// Reseeds the shared stream and fights the battle. The unit lists are changed in place, so a
    /// block is fought once.
    /// </summary>
    public 战斗结果 重新战斗()
    {
        数学工具.初始化随机数(种子);
        return 战斗管理器.开始真实战斗(左侧, 右侧, 左侧气势, 右侧气势, LL, RR, false);
    }
}

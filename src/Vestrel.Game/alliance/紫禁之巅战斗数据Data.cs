using Vestrel.Game.core;

namespace Vestrel.Game.alliance;

/// <summary>
/// One battle of the tournament's current stage, seen from the player's alliance: which side it
/// fought on, the opponent, whether it won (1) or lost (2) and the server's grade of the win. The
/// list row shows both sides (the player's own side by its sect name) and marks the winner.
/// </summary>
public sealed class 紫禁之巅战斗数据Data
{
    /// <summary>0: the player's alliance is side 1; 1: side 2.</summary>
    public int 我方在左还是右 { get; set; }

    public string 对手名字 { get; set; } = "";

    /// <summary>1 the player's alliance won, 2 it lost.</summary>
    public int 战斗结果 { get; set; }

    /// <summary>The server's grade of the win; a replay hands it on as the settlement's result type.</summary>
    public int 胜利级别 { get; set; }

    public string 战斗方1 => 我方在左还是右 != 0 ? 对手名字 : 资源管理器.门派名字;

    public string 战斗方2 => 我方在左还是右 == 1 ? 资源管理器.门派名字 : 对手名字;

    public bool 战斗方1胜利 => 我方在左还是右 != 0 ? 战斗结果 != 1 : 战斗结果 == 1;

    public bool 战斗方2胜利 => 我方在左还是右 != 0 ? 战斗结果 == 1 : 战斗结果 != 1;
}

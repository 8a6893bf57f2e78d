using Vestrel.Game.core;

namespace Vestrel.Game.battle;

/// <summary>
/// The server's settlement of one battle: the verdict, how it was decided, the sect's new
/// experience and level, the gains, each experience-earning disciple's new level and experience
/// (entry i belongs to the i-th disciple of the lineup's experience slots) and the rewards. A
/// record a mode page builds itself may hold no disciple lists.
/// </summary>
public sealed class 战斗结算
{
    /// <summary>1 win, 2 loss, for the left side.</summary>
    public int 战斗结果;

    /// <summary>0 decided in round 1, 1 in round 2, 2 by the final comparison.</summary>
    public int 战斗结果类型;

    /// <summary>The sect's experience after the battle; a settlement made on the client carries the ledger's value, fraction and all.</summary>
    public float 最新门派经验;
    public int 最新门派等级;
    public int add门派经验;
    public int add银两;

    /// <summary>Experience gained by each experience-earning disciple (one value for all).</summary>
    public int 弟子获得经验值;

    public List<int>? 弟子最新等级List;
    public List<int>? 弟子最新经验List;
    public List<奖励展示Data>? 奖励list;

    public 战斗结算(int 战斗结果_, int 战斗结果类型_, float 最新门派经验_, int 最新门派等级_, int add门派经验_, int add银两_,
        int 弟子获得经验值_, List<int>? 弟子最新等级List_, List<int>? 弟子最新经验List_, List<奖励展示Data>? 奖励list_)
    {
        战斗结果 = 战斗结果_;
        战斗结果类型 = 战斗结果类型_;
        最新门派经验 = 最新门派经验_;
        最新门派等级 = 最新门派等级_;
        add门派经验 = add门派经验_;
        add银两 = add银两_;
        弟子获得经验值 = 弟子获得经验值_;
        弟子最新等级List = 弟子最新等级List_;
        弟子最新经验List = 弟子最新经验List_;
        奖励list = 奖励list_;
    }
}

namespace Vestrel.Game.battle.Kavo;

/// <summary>What one report entry shows; the battle screen animates each on the unit the entry names.</summary>
public enum 操作类型
{
    无 = 0,
    普攻 = 1,
    单体技能 = 2,
    群体技能 = 3,
    格挡普攻并反击 = 4,
    受普攻攻击 = 5,
    等待 = 6,
    受到技能攻击 = 7,
    受到格挡普攻反击 = 8,
    格挡技能并反击 = 9,
    回合加一 = 10,
    涅槃 = 11,
    回命 = 12,
    开战之前回命 = 13,
    加攻击 = 14,
    血转攻 = 15,
    加群抗 = 16,
    减防御 = 17,
    吃坨肉加血 = 18,
    吃坨肉减血 = 19,
    吃坨肉加减伤 = 20,
    国色天香 = 21,
    通用弹字特效 = 22,
}

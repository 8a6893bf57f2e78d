namespace Vestrel.Game.arts;

/// <summary>The bonus kinds of a secret manual; reward texts show the member's name.</summary>
public enum 秘诀加成
{
    极攻 = 0,
    极防 = 1,
    极血 = 2,
    极法 = 3,
    增攻 = 4,
    增防 = 5,
    增血 = 6,
    增法 = 7,
    回命 = 8,
    精通 = 9,
    剑仙 = 10,
    暴伤 = 11,
    透击 = 12,
    强度 = 13,
    发动 = 14,
}

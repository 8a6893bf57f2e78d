namespace Vestrel.Game.local.model;

/// <summary>The attribute a pill's bonus goes to.</summary>
public enum 丹药加成类型
{
    atk = 0,
    def = 1,
    hp = 2,
    neiLi = 3,
}

namespace Vestrel.Game.roster;

/// <summary>The stat the local family's equipment templates raise.</summary>
public enum 加成类型
{
    攻 = 0,
    防 = 1,
    血 = 2,
    内 = 3,
}

namespace Vestrel.Game.disciples;

/// <summary>The stat a pill raises.</summary>
public enum 属性类型
{
    攻 = 0,
    防 = 1,
    血 = 2,
    内 = 3,
    暴击 = 4,
    防暴 = 5,
    命中 = 6,
    躲闪 = 7,
    破招 = 8,
    格挡 = 9,
}

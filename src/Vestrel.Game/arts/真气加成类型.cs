namespace Vestrel.Game.arts;

/// <summary>
/// The stat a true-qi bonus raises. Values of 攻透 to 减伤 (12-17) are tenths of a percent; the
/// others, 暴伤 included, are plain numbers.
/// </summary>
public enum 真气加成类型
{
    无 = 0,
    血 = 1,
    攻 = 2,
    防 = 3,
    内 = 4,
    暴击 = 5,
    防暴 = 6,
    命中 = 7,
    闪避 = 8,
    格挡 = 9,
    破招 = 10,
    暴伤 = 11,
    攻透 = 12,
    防透 = 13,
    内透 = 14,
    血透 = 15,
    加伤 = 16,
    减伤 = 17,
}

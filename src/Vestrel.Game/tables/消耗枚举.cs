namespace Vestrel.Game.tables;

/// <summary>What using a local-family item feeds.</summary>
public enum 消耗枚举
{
    无 = 0,
    培养丹 = 1,
    潜力值 = 2,
    小还丹 = 3,
    大还丹 = 4,
    固元丹 = 5,
    根骨石 = 6,
    魂魄 = 7,
    易筋 = 8,
}

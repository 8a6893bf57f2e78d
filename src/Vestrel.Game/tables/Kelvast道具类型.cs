namespace Vestrel.Game.tables;

/// <summary>Kind of a local-family item.</summary>
public enum Kelvast道具类型
{
    叫花鸡 = 0,
    补元丹 = 1,
    材料 = 2,
    盒子 = 3,
    丹药 = 4,
    令牌 = 5,
    秘诀 = 6,
    礼包 = 7,
    元宝 = 8,
    银两 = 9,
}

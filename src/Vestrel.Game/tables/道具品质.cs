namespace Vestrel.Game.tables;

/// <summary>Grade of items.</summary>
public enum 道具品质
{
    白 = 0,
    绿 = 1,
    蓝 = 2,
    紫 = 3,
    金 = 4,
    红 = 5,
    橙 = 6,
    深红 = 7,
}

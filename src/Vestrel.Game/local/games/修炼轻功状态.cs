namespace Vestrel.Game.local.games;

/// <summary>A qinggong training slot's state; it only moves forward.</summary>
public enum 修炼轻功状态
{
    开始修炼 = 0,
    正在修炼 = 1,
    修炼完成 = 2,
    已领取 = 3,
}

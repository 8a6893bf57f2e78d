namespace Vestrel.Game.roster;

/// <summary>Whether a disciple holds any lineup position, support groups included.</summary>
public enum 上阵情况
{
    未上阵 = 0,
    已上阵 = 1,
}

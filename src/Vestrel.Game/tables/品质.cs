namespace Vestrel.Game.tables;

/// <summary>Grade of disciples, equipment and other records; shown to players as 神, 仙, 凡.</summary>
public enum 品质
{
    甲 = 0,
    乙 = 1,
    丙 = 2,
}

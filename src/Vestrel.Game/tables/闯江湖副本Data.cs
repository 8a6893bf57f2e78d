namespace Vestrel.Game.tables;

/// <summary>One dungeon of the local campaign.</summary>
public sealed class 闯江湖副本Data
{
    public int id副本;
    public string? name副本;
    public 副本关卡[]? 关卡;
}

namespace Vestrel.Game.tables;

/// <summary>One stage of a local dungeon.</summary>
public sealed class 副本关卡
{
    /// <summary>Cleared.</summary>
    public bool 是否闯关成功;
    /// <summary>Key of the local drop table rolled for the stage.</summary>
    public string? 奖励id;
}

namespace Vestrel.Game.modes;

/// <summary>One sect of the arena ladder as the server sent it; a value, so lookups hand out copies.</summary>
public struct 论剑Data
{
    /// <summary>The sect's id on the server; 0 for a placement guard.</summary>
    public long 门派ID;
    /// <summary>The sect's name; a robot sect's name comes from the robot-name table.</summary>
    public string? 门派名字;
    /// <summary>The server sent no name: a robot sect.</summary>
    public bool is机器人;
    /// <summary>The ladder rank; 1 to 5 for the placement guards.</summary>
    public int 排名;
    public int 等级;
    /// <summary>Disciple template id per main lineup slot; 0 or less is an empty slot.</summary>
    public int[]? 阵容;
    /// <summary>Gender, then face, eyes, brows, hair, nose, mouth and beard; absent for placement guards.</summary>
    public int[]? 头像数据;
}

namespace Vestrel.Game.campaign;

/// <summary>One line of the obtained items: the kind last recorded for the id and the total count.</summary>
public sealed class 通用奖励data
{
    public 通用奖励类型 奖励类型;

    /// <summary>Item or equipment template id; lines are merged by it alone.</summary>
    public int Id;

    public int 数量;

    /// <summary>Shown as the row's first text; nothing here fills it.</summary>
    public string? 名字;

    /// <summary>Shown as the row's second text; nothing here fills it.</summary>
    public string? 描述;
}

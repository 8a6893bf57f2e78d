namespace Vestrel.Game.events;

public sealed partial class 掌门宝典
{
    /// <summary>
    /// One topic of the handbook: the list its card goes to (0 the first, any other the second),
    /// the card's title and subtitle and the topic's numbered lines.
    /// </summary>
    public readonly record struct 宝典信息(int 所属分页, string 标题, string 副标题, string[] 内容组);
}

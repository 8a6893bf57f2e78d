namespace Vestrel.Game.roster;

/// <summary>
/// The description and bonus kind of the local family's equipment template of an id, from its
/// template table; a server template id, which that table does not know, gives no text and 攻.
/// </summary>
public static class 本地装备模板来源
{
    public static Func<int, (string 介绍, 加成类型 加成类型)> 查询 { get; set; } = 默认;

    public static void 重置() => 查询 = 默认;

    private static (string, 加成类型) 默认(int id)
    {
        var e = inventory.所有装备Config.get装备(id);
        return (e.介绍 ?? "", e.加成类型);
    }
}

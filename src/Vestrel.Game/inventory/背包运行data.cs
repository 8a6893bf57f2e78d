using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.inventory;

/// <summary>
/// One stack of the bag: an item id (its row in the item table) and the count held. A value: every
/// read hands out a copy, and the bag replaces its stored copy to change it. The display
/// properties are read by name when a list row is filled.
/// </summary>
public readonly record struct 背包运行data(int ID, int num)
{
    /// <summary>The sect renaming token, the one 令牌 item with a use button.</summary>
    public const int 宗门更名令 = 27;

    /// <summary>Never set; always empty.</summary>
    public string 打开url => "";

    public string 道具名字 => 行?.名字 ?? "";

    public string 道具描述 => 行?.描述 ?? "";

    /// <summary>The item's icon.</summary>
    public string 图标 => 图标表.道具图(ID);

    public string 道具数量 => "数量：" + num.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shown for 普通 and 盒子 items and for the renaming token.</summary>
    public bool 使用按钮开关 => 行?.道具类型 switch
    {
        (int)道具分类.普通 or (int)道具分类.盒子 => true,
        (int)道具分类.令牌 => ID == 宗门更名令,
        _ => false,
    };

    private 道具Info? 行 => 背包物品表.查找(ID);
}

using Vestrel.Engine.Logging;
using Vestrel.Game.core;

namespace Vestrel.Game.local.model;

public static partial class 弟子Model
{
    // What an owned disciple wears: the unique ids of its weapon, clothes and accessory (-1 none)
    // and of the arts in its three slots. Where two ids are passed the item comes first.

    public static bool 是否穿戴武器(int id) => 首个(id) is { } d && d.武器唯一ID != -1;

    public static bool 是否穿戴衣服(int id) => 首个(id) is { } d && d.衣服唯一ID != -1;

    public static bool 是否穿戴饰品(int id) => 首个(id) is { } d && d.饰品唯一ID != -1;

    public static int get穿戴武器唯一ID(int id) => 首个(id)?.武器唯一ID ?? -1;

    public static int get穿戴衣服唯一ID(int id) => 首个(id)?.衣服唯一ID ?? -1;

    public static int get穿戴饰品唯一ID(int id) => 首个(id)?.饰品唯一ID ?? -1;

    public static void 改变武器穿戴id(int 唯一ID, int id)
    {
        if (首个(id) is { } d) d.武器唯一ID = 唯一ID;
    }

    public static void 改变衣服穿戴id(int 唯一ID, int id)
    {
        if (首个(id) is { } d) d.衣服唯一ID = 唯一ID;
    }

    public static void 改变饰品穿戴id(int 唯一ID, int id)
    {
        if (首个(id) is { } d) d.饰品唯一ID = 唯一ID;
    }

    /// <summary>Whether the disciple wears something of the item's kind.</summary>
    public static bool 判断该弟子是否穿戴装备(int 唯一ID, int id)
    {
        switch (本地装备钩子.装备种类(唯一ID))
        {
            case 0: return 是否穿戴武器(id);
            case 1: return 是否穿戴衣服(id);
            case 2: return 是否穿戴饰品(id);
            default:
                游戏日志.当前.Error("出现错误请查看");
                return false;
        }
    }

    /// <summary>The unique id the disciple wears in the item's kind; -1 for none.</summary>
    public static int 返回当前弟子穿戴装备的唯一ID(int 唯一ID, int id)
    {
        switch (本地装备钩子.装备种类(唯一ID))
        {
            case 0: return get穿戴武器唯一ID(id);
            case 1: return get穿戴衣服唯一ID(id);
            case 2: return get穿戴饰品唯一ID(id);
            default:
                游戏日志.当前.Error("出现错误请查看");
                return -1;
        }
    }

    /// <summary>Puts the item on the disciple in the slot of its kind.</summary>
    public static void 根据装备唯一ID装备弟子(int 唯一ID, int id)
    {
        switch (本地装备钩子.装备种类(唯一ID))
        {
            case 0: 改变武器穿戴id(唯一ID, id); break;
            case 1: 改变衣服穿戴id(唯一ID, id); break;
            case 2: 改变饰品穿戴id(唯一ID, id); break;
        }
    }

    /// <summary>
    /// Takes the item off the first disciple wearing it (weapon, then clothes, then accessory of
    /// each in list order) and answers that disciple's id; -1 when nobody wears it.
    /// </summary>
    public static int 判断装备是否装备弟子并解绑(int 唯一ID)
    {
        foreach (var d in 弟子List)
        {
            if (d.武器唯一ID == 唯一ID) d.武器唯一ID = -1;
            else if (d.衣服唯一ID == 唯一ID) d.衣服唯一ID = -1;
            else if (d.饰品唯一ID == 唯一ID) d.饰品唯一ID = -1;
            else continue;
            return d.id;
        }
        return -1;
    }

    /// <summary>Empties the first art slot holding the art and answers that disciple's id; -1 when none holds it.</summary>
    public static int 判断武功是否装备弟子并解绑(int 唯一ID)
    {
        foreach (var d in 弟子List)
        {
            var i = Array.IndexOf(d.武功槽位id, 唯一ID);
            if (i < 0) continue;
            d.武功槽位id[i] = -1;
            return d.id;
        }
        return -1;
    }

    /// <summary>Whether some owned record of the id holds an art in the slot (0 to 2).</summary>
    public static bool 判断弟子武功槽位是否装备(int index, int id) =>
        (uint)index < 3 && 弟子List.Exists(d => d.id == id && d.武功槽位id[index] != -1);

    /// <summary>Puts the art into the slot (0 to 2) of the owned disciple.</summary>
    public static void set弟子武功槽位(int index, int id, int 唯一ID)
    {
        if ((uint)index < 3 && 首个(id) is { } d) d.武功槽位id[index] = 唯一ID;
    }
}

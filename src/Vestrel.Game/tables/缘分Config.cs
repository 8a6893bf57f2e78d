/*
 * Maps a bond id to a freshly built record through a switch, with one helper for bonds between
 * disciples and one for bonds tied to an item or art. The percentage in each description is typed
 * by hand beside the fraction, so both must change together.
 */
namespace Vestrel.Game.tables;

/// <summary>The seven bonds of the local family's lineup.</summary>
public static class 缘分Config
{
    /// <summary>A new record per call; an id outside 20000-20006 gives `id` -1 and nothing else.</summary>
    public static 缘分data get缘分data(int id) => id switch
    {
        20000 => 齐上阵(id, "苦情身世", "与田伯光齐上阵,生命值提高22%", 缘分加成类型.hp, 0.22f, 10083),
        20001 => 齐上阵(id, "命运使然", "与仪琳齐上阵,生命值提高22%", 缘分加成类型.hp, 0.22f, 10074),
        20002 => 穿戴(id, "杀气滔天", "装备绣花针,攻击提高26%", 缘分解锁类型.装备, 缘分加成类型.atk, 0.26f, 1020000),
        20003 => 穿戴(id, "天煞孤星", "装备天孤符,防御提高20%", 缘分解锁类型.装备, 缘分加成类型.def, 0.2f, 1040000),
        20004 => 穿戴(id, "锦衣玉食", "装备大漠披风,防御提高22%", 缘分解锁类型.装备, 缘分加成类型.def, 0.22f, 1030000),
        20005 => 穿戴(id, "至阴之功", "装备至阴之掌,内力提高22%", 缘分解锁类型.武功, 缘分加成类型.neili, 0.22f, 1050003),
        20006 => 穿戴(id, "烈火刀", "装备烈火刀,攻击提高18%", 缘分解锁类型.武功, 缘分加成类型.atk, 0.18f, 1050002),
        _ => new 缘分data { id = -1 },
    };

    /// <summary>
    /// Leaves 二级id at 0 and 是否有缘分 false.
    /// </summary>
    private static 缘分data 齐上阵(int id, string 名字, string 描述, 缘分加成类型 加成, float 数值, params int[] 上阵id) =>
        new() { id = id, name缘分 = 名字, 缘分描述 = 描述, 解锁类型 = 缘分解锁类型.齐上阵, 加成类型 = 加成, 加成数值 = 数值, 上阵id = 上阵id };

    /// <summary>
    /// 解锁 decides whether 二级id is read as an equipment or an art id; 上阵id stays null.
    /// </summary>
    private static 缘分data 穿戴(int id, string 名字, string 描述, 缘分解锁类型 解锁, 缘分加成类型 加成, float 数值, int 二级id) =>
        new() { id = id, name缘分 = 名字, 缘分描述 = 描述, 解锁类型 = 解锁, 加成类型 = 加成, 加成数值 = 数值, 二级id = 二级id };
}

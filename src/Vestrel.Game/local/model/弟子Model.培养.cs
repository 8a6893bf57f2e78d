using Vestrel.Game.tables;

namespace Vestrel.Game.local.model;

public static partial class 弟子Model
{
    /// <summary>
    /// Adds to one attribute of the owned disciple. The four totals and the whole-number
    /// attributes take the value truncated toward zero; the penetration values take it as it is.
    /// No attribute falls below 0.
    /// </summary>
    public static void add弟子属性(int id, 增加属性枚举 kind, float value)
    {
        if (首个(id) is not { } d) return;
        var 整 = (int)MathF.Truncate(value);
        switch (kind)
        {
            case 增加属性枚举.Hp: d.Hp总 = 总值(d.Hp总 + 整); break;
            case 增加属性枚举.ATK: d.Atk总 = 总值(d.Atk总 + 整); break;
            case 增加属性枚举.Def: d.Def总 = 总值(d.Def总 + 整); break;
            case 增加属性枚举.NeiLi: d.NeiL总 = 总值(d.NeiL总 + 整); break;
            case 增加属性枚举.破招: d.破招 = 非负(d.破招 + 整); break;
            case 增加属性枚举.躲闪: d.躲闪 = 非负(d.躲闪 + 整); break;
            case 增加属性枚举.暴击: d.暴击 = 非负(d.暴击 + 整); break;
            case 增加属性枚举.格挡: d.格挡 = 非负(d.格挡 + 整); break;
            case 增加属性枚举.命中: d.命中 = 非负(d.命中 + 整); break;
            case 增加属性枚举.防暴: d.防暴 = 非负(d.防暴 + 整); break;
            case 增加属性枚举.攻击透击: d.攻击透击 = 总值(d.攻击透击 + value); break;
            case 增加属性枚举.内力透击: d.内力透击 = 总值(d.内力透击 + value); break;
            case 增加属性枚举.防御透击: d.防御透击 = 总值(d.防御透击 + value); break;
            case 增加属性枚举.耐攻透: d.耐攻透 = 总值(d.耐攻透 + value); break;
            case 增加属性枚举.耐内透: d.耐内透 = 总值(d.耐内透 + value); break;
            case 增加属性枚举.耐防透: d.耐防透 = 总值(d.耐防透 + value); break;
            case 增加属性枚举.血透: d.血透 = 总值(d.血透 + value); break;
            case 增加属性枚举.血穿: d.血穿 = 总值(d.血穿 + value); break;
            case 增加属性枚举.天攻: d.天攻 = 非负(d.天攻 + 整); break;
            case 增加属性枚举.地攻: d.地攻 = 非负(d.地攻 + 整); break;
            case 增加属性枚举.人攻: d.人攻 = 非负(d.人攻 + 整); break;
            case 增加属性枚举.天防: d.天防 = 非负(d.天防 + 整); break;
            case 增加属性枚举.地防: d.地防 = 非负(d.地防 + 整); break;
            case 增加属性枚举.人防: d.人防 = 非负(d.人防 + 整); break;
            case 增加属性枚举.精妙: d.精妙 = 非负(d.精妙 + 整); break;
            case 增加属性枚举.急迅: d.急迅 = 非负(d.急迅 + 整); break;
            case 增加属性枚举.劲力: d.劲力 = 非负(d.劲力 + 整); break;
            case 增加属性枚举.拆招: d.拆招 = 非负(d.拆招 + 整); break;
            case 增加属性枚举.勘破: d.勘破 = 非负(d.勘破 + 整); break;
            case 增加属性枚举.卸力: d.卸力 = 非负(d.卸力 + 整); break;
            case 增加属性枚举.潜力值: d.潜力值 = 非负(d.潜力值 + 整); break;
        }
    }

    /// <summary>Adds to the spending counter of the kind on every owned record of the id; 无 and 易筋 count nothing.</summary>
    public static void 记录弟子消耗记录(int id, 消耗枚举 kind, int num)
    {
        foreach (var d in 弟子List)
        {
            if (d.id != id) continue;
            switch (kind)
            {
                case 消耗枚举.培养丹: d.消耗.培养丹 += num; break;
                case 消耗枚举.潜力值: d.消耗.潜力值 += num; break;
                case 消耗枚举.小还丹: d.消耗.小还丹 += num; break;
                case 消耗枚举.大还丹: d.消耗.大还丹 += num; break;
                case 消耗枚举.固元丹: d.消耗.固元丹 += num; break;
                case 消耗枚举.根骨石: d.消耗.根骨石 += num; break;
                case 消耗枚举.魂魄: d.消耗.num_武学消耗弟子魂魄 += num; break;
            }
        }
    }

    /// <summary>The total named by a training number (1 血, 2 攻, 3 防, 4 内); 0 for any other number.</summary>
    public static float 根据培养num返回弟子攻防血内(int id, int num)
    {
        var d = getId获取当前已有弟子(id);
        return num switch
        {
            1 => d.Hp总,
            2 => d.Atk总,
            3 => d.Def总,
            4 => d.NeiL总,
            _ => 0,
        };
    }

    public static List<培养data> 返回培养属性数据() => 培养属性List;

    public static bool 返回是否有当前属性(培养data c)
    {
        ArgumentNullException.ThrowIfNull(c);
        return 培养属性List.Exists(e => 相同(e, c));
    }

    public static void add当前属性(培养data c)
    {
        ArgumentNullException.ThrowIfNull(c);
        培养属性List.Add(c);
    }

    public static void 自动培养清除当前属性(培养data c)
    {
        ArgumentNullException.ThrowIfNull(c);
        var i = 培养属性List.FindIndex(e => 相同(e, c));
        if (i >= 0) 培养属性List.RemoveAt(i);
    }

    public static void clear培养属性数据() => 培养属性List.Clear();

    /// <summary>
    /// Whether auto-training is done: false while some condition's falling total is still at
    /// least 1; true when none is (and for no conditions).
    /// </summary>
    public static bool 判断当前是否培养完成(int id)
    {
        foreach (var c in 培养属性List)
            if (根据培养num返回弟子攻防血内(id, c.减少属性) >= 1) return false;
        return true;
    }

    private static bool 相同(培养data a, 培养data b) => a.增加属性 == b.增加属性 && a.减少属性 == b.减少属性;

    private static float 总值(float v) => v <= 0 ? 0 : v;

    private static int 非负(int v) => v < 0 ? 0 : v;
}

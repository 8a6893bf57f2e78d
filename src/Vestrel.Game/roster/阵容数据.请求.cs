using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.roster;

public static partial class 阵容数据
{
    public const int 阵容回复长度 = 407;
    public const int 阳七星回复长度 = 73;
    public const int 阳七星广告回复长度 = 75;
    public const int 阳七星上阵回复长度 = 59;
    public const int 阴七星回复长度 = 15;
    public const int 经验位回复长度 = 8;
    public const int 经验位设置回复长度 = 11;
    public const int 主阵上阵回复长度 = 27;
    private const int 面板记录长度 = 42;

    // The reads of the store.

    public static bool 向服务器读取阵容信息()
    {
        var 回复 = 服务器往来.提交(阵容请求.读取阵容());
        if (回复 is null)
        {
            服务器往来.提示("阵容信息获取失败!");
            return false;
        }
        return 阵容信息返回处理(回复);
    }

    public static bool 向服务器读取阳七星信息() =>
        阳七星信息返回处理(服务器往来.提交(阵容请求.读取阳七星())) || 失败("阳七星信息获取失败!");

    public static bool 向服务器读取阴七星信息() =>
        阴七星信息返回处理(服务器往来.提交(阵容请求.读取阴七星())) || 失败("阴七星信息获取失败!");

    public static bool 获取经验位信息接口() =>
        获取经验位信息返回处理(服务器往来.提交(阵容请求.读取经验位())) || 失败("获取经验位信息失败!");

    public static bool 向服务器读取阵容弟子面板数据() =>
        阵容弟子面板数据返回处理(服务器往来.提交(阵容请求.读取阵容弟子面板())) || 失败("阵容弟子面板数据获取失败!");

    // Reply readers: a reply that is missing, failed or shorter than its layout changes nothing.

    /// <summary>140: seven disciple ids, then per main slot its gear and four art ids.</summary>
    public static bool 阵容信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 阵容回复长度) is not { } r) return false;
        var ids = 读七个(r, static r => r.ReadI16());
        var 装备 = new 阵容装备武功Data[7];
        for (var i = 0; i < 7; i++)
        {
            var slot = new 阵容装备武功Data
            {
                武器唯一ID = r.ReadI64(),
                衣服唯一ID = r.ReadI64(),
                饰品唯一ID = r.ReadI64(),
            };
            for (var k = 0; k < 4; k++) slot.武功槽位id[k] = r.ReadI64();
            装备[i] = slot;
        }
        阵容ID数组 = ids;
        阵容装备武功Ary = 装备;
        阵容真气Ary = 新真气组();
        return true;
    }

    /// <summary>197 and 255/101: the whole 阳七星 group with its strengthening state.</summary>
    public static bool 阳七星信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 阳七星回复长度) is not { } r) return false;
        var 组 = 读阳七星组(r);
        var 系数 = 读七个(r, static r => (int)r.ReadU8());
        var 免费 = 读七个(r, static r => (int)r.ReadU8());
        写阳七星组(组);
        阳七星_加成系数 = 系数;
        阳七星_加成强化免费次数 = 免费;
        return true;
    }

    /// <summary>The advert-paid strengthening claim: the 阳七星 group, then the new VIP level and the points gained.</summary>
    public static bool 阳七星广告强化返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 阳七星广告回复长度) is null || !阳七星信息返回处理(回复)) return false;
        阵容账本钩子.更新VIP(回复![73]);
        阵容账本钩子.加广告积分(回复[74]);
        return true;
    }

    /// <summary>198: the slot values, totals and slot bonuses; the strengthening state is not in it.</summary>
    public static bool 阳七星上阵返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 阳七星上阵回复长度) is not { } r) return false;
        写阳七星组(读阳七星组(r));
        return true;
    }

    /// <summary>255/174 and 255/175: the seven 阴七星 slot values.</summary>
    public static bool 阴七星信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 阴七星回复长度) is not { } r) return false;
        阴七星ID数组 = 读七个(r, static r => (int)(ushort)r.ReadI16());
        return true;
    }

    /// <summary>255/129: the unlock byte and the six experience-slot codes.</summary>
    public static bool 获取经验位信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 经验位回复长度) is not { } r) return false;
        经验位功能解锁情况 = r.ReadU8();
        经验位阵容序号 = 读六个序号(r);
        return true;
    }

    /// <summary>255/130 and 255/131: the six experience-slot codes and the new advert-point balance.</summary>
    public static bool 经验位设置返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 经验位设置回复长度) is not { } r) return false;
        经验位阵容序号 = 读六个序号(r);
        阵容账本钩子.设广告积分(r.ReadI32());
        return true;
    }

    /// <summary>
    /// 238: up to seven records of a disciple id and its ten panel values, ended by an id of 0 or
    /// by the end of the reply; records of disciples the roster does not hold are skipped.
    /// </summary>
    public static bool 阵容弟子面板数据返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复) is not { } r) return false;
        for (var rec = 0; rec < 7 && r.Remaining >= 面板记录长度; rec++)
        {
            int id = r.ReadI16();
            if (id == 0) break;
            var v = new int[10];
            for (var k = 0; k < 10; k++) v[k] = r.ReadI32();
            if (查找弟子(id) is not { } d) continue;
            d.面板攻击 = v[0];
            d.面板防御 = v[1];
            d.面板血量 = v[2];
            d.面板内力 = v[3];
            d.面板暴击 = v[4];
            d.面板防暴 = v[5];
            d.面板命中 = v[6];
            d.面板闪避 = v[7];
            d.面板格挡 = v[8];
            d.面板破招 = v[9];
        }
        return true;
    }

    /// <summary>
    /// 139 for main slot <paramref name="槽位"/>: the disciple now there and the arts of art slots
    /// 0-2; the slot keeps its gear. <paramref name="卸下武功唯一ID"/> lists the arts that held art
    /// slots 0-2 and are none of the three the reply gives; their owner records are the caller's to free.
    /// </summary>
    public static bool 主阵上阵返回处理(byte[]? 回复, int 槽位, out long[] 卸下武功唯一ID)
    {
        卸下武功唯一ID = [];
        if ((uint)槽位 >= 7 || 服务器往来.成功回复(回复, 主阵上阵回复长度) is not { } r) return false;
        int id = (ushort)r.ReadI16();
        long[] 新 = [r.ReadI64(), r.ReadI64(), r.ReadI64()];
        var slot = 阵容装备武功Ary[槽位];
        卸下武功唯一ID = [.. slot.武功槽位id.Take(3).Where(旧 => 旧 > 0 && Array.IndexOf(新, 旧) < 0).Distinct()];
        阵容ID数组[槽位] = id;
        for (var k = 0; k < 3; k++) slot.武功槽位id[k] = 新[k];
        return true;
    }

    /// <summary>254: the index of the 阳七星 slot that became open.</summary>
    public static bool 阳七星解锁返回处理(byte[]? 回复, out int 槽位)
    {
        槽位 = -1;
        if (服务器往来.成功回复(回复, 2) is not { } r) return false;
        槽位 = r.ReadU8();
        return true;
    }

    /// <summary>255/176: the index of the 阴七星 slot that became open and the 七星令 left.</summary>
    public static bool 阴七星解锁返回处理(byte[]? 回复, out int 槽位, out int 七星令剩余)
    {
        槽位 = -1;
        七星令剩余 = 0;
        if (服务器往来.成功回复(回复, 6) is not { } r) return false;
        槽位 = r.ReadU8();
        七星令剩余 = r.ReadI32();
        return true;
    }

    /// <summary>
    /// After any change of the lineup or of what a deployed disciple wears: every filled main slot's
    /// qi is due again, every deployed disciple's bonds (main slots and 阳七星) are read again when
    /// next needed, and the panel stats are read now.
    /// </summary>
    public static void 变阵处理()
    {
        for (var i = 0; i < 7; i++)
        {
            if (阵容ID数组[i] <= 0) continue;
            阵容真气Ary[i] ??= new 阵容真气Data();
            阵容真气Ary[i].已读取 = false;
            if (新弟子数据C.instance?.根据唯一ID获取弟子(阵容ID数组[i]) is { } d) d.获取过缘分激活情况 = false;
        }
        foreach (var id in 阳七星ID数组)
        {
            if (id > 0 && id != 空位 && 新弟子数据C.instance?.根据唯一ID获取弟子(id) is { } d)
                d.获取过缘分激活情况 = false;
        }
        向服务器读取阵容弟子面板数据();
    }

    private static 弟子newData? 查找弟子(int id)
    {
        if (新弟子数据C.instance is not { } 仓库 || !GameConfig.弟子config.TryGetValue(id, out var row)) return null;
        var 容器 = row.品质 switch
        {
            品质.甲 => 仓库.甲弟子容器,
            品质.乙 => 仓库.乙弟子容器,
            品质.丙 => 仓库.丙弟子容器,
            _ => null,
        };
        return 容器 is not null && 容器.TryGetValue(id, out var d) ? d : null;
    }

    private readonly record struct 阳七星组(int[] 槽位, int 攻, int 防, int 血, int 内, int[] 加成);

    private static 阳七星组 读阳七星组(ByteReader r) => new(
        读七个(r, static r => (int)(ushort)r.ReadI16()),
        r.ReadI32(), r.ReadI32(), r.ReadI32(), r.ReadI32(),
        读七个(r, static r => r.ReadI32()));

    private static void 写阳七星组(阳七星组 组)
    {
        阳七星ID数组 = 组.槽位;
        阳七星_攻 = 组.攻;
        阳七星_防 = 组.防;
        阳七星_血 = 组.血;
        阳七星_内 = 组.内;
        设阳七星号位加成(组.加成);
    }

    private static int[] 读六个序号(ByteReader r)
    {
        var v = new int[6];
        for (var k = 0; k < 6; k++) v[k] = r.ReadU8();
        return v;
    }

    private static int[] 读七个(ByteReader r, Func<ByteReader, int> 读)
    {
        var v = new int[7];
        for (var i = 0; i < 7; i++) v[i] = 读(r);
        return v;
    }

    private static bool 失败(string 文本)
    {
        服务器往来.提示(文本);
        return false;
    }
}

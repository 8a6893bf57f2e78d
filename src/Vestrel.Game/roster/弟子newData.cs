using System.Globalization;
using Vestrel.Game.arts;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.Game.roster;

/// <summary>
/// One disciple the player owns, as the server reports it. Screens fill their texts from its
/// properties by name; the derived ones compute on every read from the record's own values and
/// the tables, and a row that cannot be found gives the empty text (or 0).
/// </summary>
public sealed class 弟子newData
{
    public 弟子newData(int id, int 弟子等级, int 弟子剩余潜力, float 基础攻, float 基础防, float 基础血, float 基础内,
        int 弟子经验值, int 弟子突破数, int 武学攻, int 武学防, int 武学血, int 武学内,
        int 突破攻, int 突破防, int 突破血, int 突破内)
    {
        唯一ID = id;
        this.弟子等级 = 弟子等级;
        this.弟子剩余潜力 = 弟子剩余潜力;
        this.基础攻 = 基础攻;
        this.基础防 = 基础防;
        this.基础血 = 基础血;
        this.基础内 = 基础内;
        this.弟子经验值 = 弟子经验值;
        突破数 = 弟子突破数;
        this.武学攻 = 武学攻;
        this.武学防 = 武学防;
        this.武学血 = 武学血;
        this.武学内 = 武学内;
        this.突破攻 = 突破攻;
        this.突破防 = 突破防;
        this.突破血 = 突破血;
        this.突破内 = 突破内;
    }

    // Stored members.

    /// <summary>The disciple's template id.</summary>
    public int 唯一ID { get; set; }
    public int 突破数 { get; set; }
    public int 弟子等级 { get; set; }
    public int 弟子经验值 { get; set; }
    public float 基础攻 { get; set; }
    public float 基础防 { get; set; }
    public float 基础血 { get; set; }
    public float 基础内 { get; set; }
    public int 弟子剩余潜力 { get; set; }
    public float 武学攻 { get; set; }
    public float 武学防 { get; set; }
    public float 武学血 { get; set; }
    public float 武学内 { get; set; }
    public float 突破攻 { get; set; }
    public float 突破防 { get; set; }
    public float 突破血 { get; set; }
    public float 突破内 { get; set; }
    public int 资历 { get; set; }
    public int 武学境界 { get; set; }
    public int 武学等级 { get; set; }
    public int 武学经验 { get; set; }
    public int 闭关等级 { get; set; }

    /// <summary>Seclusion scrolls needed at seclusion levels 0-8.</summary>
    public readonly int[] 闭关等级转闭关卷轴数 = [1, 2, 4, 8, 8, 8, 8, 16, 16];

    public int 天赋武功等级 { get; set; }

    /// <summary>Pills taken: pill id in decimal to the doses.</summary>
    public Dictionary<string, int> 服丹字典 = new();

    public int 面板攻击 { get; set; }
    public int 面板防御 { get; set; }
    public int 面板血量 { get; set; }
    public int 面板内力 { get; set; }
    public int 面板暴击 { get; set; }
    public int 面板防暴 { get; set; }
    public int 面板命中 { get; set; }
    public int 面板闪避 { get; set; }
    public int 面板格挡 { get; set; }
    public int 面板破招 { get; set; }
    public int 破招 { get; set; }
    public int 躲闪 { get; set; }
    public int 暴击 { get; set; }
    public int 格挡 { get; set; }
    public int 命中 { get; set; }
    public int 防暴 { get; set; }

    /// <summary>The activation of the disciple's seven bonds; non-zero is active.</summary>
    public int[] 缘分激活 = new int[7];

    /// <summary>While true the bond request is skipped; a lineup change clears it.</summary>
    public bool 获取过缘分激活情况;

    public int 已经激活大经脉num { get; set; }
    public int 已经激活小经脉num { get; set; }
    public int 当前已经激活穴位num { get; set; }
    public int 经脉加攻 { get; set; }
    public int 经脉加防 { get; set; }
    public int 经脉加血 { get; set; }
    public int 经脉加内 { get; set; }
    public int 经脉加暴击 { get; set; }
    public int 经脉加防暴 { get; set; }
    public int 经脉加命中 { get; set; }
    public int 经脉加闪避 { get; set; }
    public int 经脉加格挡 { get; set; }
    public int 经脉加破招 { get; set; }
    public int 天池转生状态 { get; set; }
    public bool 读取过声望信息;
    public int 声望星级 { get; set; }
    public int 声望等级 { get; set; }
    public int 声望攻 { get; set; }
    public int 声望防 { get; set; }
    public int 声望血 { get; set; }
    public int 声望内 { get; set; }
    public int 觉醒重数 { get; set; }
    public int 飞升重数 { get; set; }

    // Derived properties.

    public string 弟子名字_无颜色 => 模板 is { } t ? t.名字 : "";

    public string 弟子名字 => 模板 is { } t ? GameConfig.带颜色(t.名字, GameConfig.通过品质获取颜色参数(t.品质)) : "";

    /// <summary>Experience needed for the next level.</summary>
    public float max经验 => GameConfig.弟子升级所需经验(唯一ID, 弟子等级);

    public int 品质 => 模板 is { } t ? (int)t.品质 : -1;

    public int 品质白字图 => 品质;

    /// <summary>The disciple's portrait on its row.</summary>
    public string? 图标 => 图标表.弟子图(唯一ID);

    public string T闭关等级 => 数(闭关等级) + "重";

    public string T所需闭关卷轴 => 唯一ID == 1025 && 闭关等级 <= 2
        ? "0"
        : 数(闭关等级转闭关卷轴数[Math.Clamp(闭关等级, 0, 8)]);

    /// <summary>The talent art of the growth row (fetched from the server when missing); 0 without a row.</summary>
    public int 天赋武功ID => 查(() => GameConfig.get弟子基础成长Data(唯一ID).天赋武功id, 0);

    public string T天赋武功 => 查(() => 武功Config.查看元数据(天赋武功ID).武功名字, "");

    public string T天赋武功类别 => 查(() =>
    {
        var art = 武功Config.查看元数据(天赋武功ID);
        if (art.武功类别 != 武功Config.武功类别.主动仙法) return "";
        return "(" + art.武功范围 switch
        {
            武功Config.武功范围.群体 => "群体",
            武功Config.武功范围.单体 => "单体",
            _ => "无",
        } + ")";
    }, "");

    public string T天赋武功释放概率 => 查(() =>
    {
        var id = 天赋武功ID;
        if (武功Config.查看元数据(id).武功类别 != 武功Config.武功类别.主动仙法) return "";
        return 释放概率文字(武功Config.get武功数值Data(id).武功释放率);
    }, "");

    public int 服丹血量 => 服丹(丹药元数据C.血量丹药字典, null);
    public int 服丹攻击 => 服丹(丹药元数据C.攻击丹药字典, null);
    public int 服丹防御 => 服丹(丹药元数据C.防御丹药字典, null);
    public int 服丹内力 => 服丹(丹药元数据C.内力丹药字典, null);
    public int 服丹破招 => 服丹(丹药元数据C.二级丹药字典, 属性类型.破招);
    public int 服丹躲闪 => 服丹(丹药元数据C.二级丹药字典, 属性类型.躲闪);
    public int 服丹暴击 => 服丹(丹药元数据C.二级丹药字典, 属性类型.暴击);
    public int 服丹格挡 => 服丹(丹药元数据C.二级丹药字典, 属性类型.格挡);
    public int 服丹命中 => 服丹(丹药元数据C.二级丹药字典, 属性类型.命中);
    public int 服丹防暴 => 服丹(丹药元数据C.二级丹药字典, 属性类型.防暴);

    /// <summary>Deployed when the disciple holds any lineup position, support groups included.</summary>
    public 上阵情况 上阵情况 => 阵容数据.获取弟子阵容位置(唯一ID) != -1 ? 上阵情况.已上阵 : 上阵情况.未上阵;

    public string T上阵情况 => 上阵情况 == 上阵情况.已上阵 ? "上阵中" : "";

    public string 当前已经激活小经脉名称 => 经脉名字.小经脉(已经激活小经脉num);

    public string 已经激活穴位名 => 经脉名字.已激活穴位(已经激活小经脉num, 当前已经激活穴位num);

    public string 下个激活的穴位名 => 经脉名字.下个穴位(已经激活小经脉num, 当前已经激活穴位num);

    public string 上个激活的穴位名 => 经脉名字.上个穴位(已经激活小经脉num, 当前已经激活穴位num);

    /// <summary>The words for an art's trigger rate in percent.</summary>
    public static string 释放概率文字(int r) => r switch
    {
        >= 1 and <= 7 => "极难发动",
        >= 8 and <= 20 => "不易发动",
        >= 21 and <= 32 => "容易发动",
        >= 33 and <= 42 => "极易发动",
        100 => "必发动",
        >= 43 => "超易发动",
        _ => "",
    };

    private 弟子元数据? 模板 => GameConfig.弟子config.TryGetValue(唯一ID, out var row) ? row : null;

    private int 服丹(IReadOnlyDictionary<string, 丹药元数据> 字典, 属性类型? 属性)
    {
        var sum = 0;
        foreach (var (id, count) in 服丹字典)
        {
            if (!字典.TryGetValue(id, out var row) || (属性 is { } a && row.属性类型_ != a)) continue;
            sum += row.功能数值 * count;
        }
        return sum;
    }

    private static string 数(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static T 查<T>(Func<T> 读, T 缺省)
    {
        try
        {
            return 读();
        }
        catch (表查询异常)
        {
            return 缺省;
        }
    }
}

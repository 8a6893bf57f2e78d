using Vestrel.Game.roster;

namespace Vestrel.Game.local.model;

/// <summary>A run-time disciple of the older store; its id is also its template id.</summary>
public sealed class 弟子运行Data
{
    public 弟子运行Data(int id, string? name, float 基础攻, float 基础防, float 基础血, float 基础内)
        : this(id, name, 基础攻, 基础防, 基础血, 基础内, 1)
    {
    }

    public 弟子运行Data(int id, string? name, float 基础攻, float 基础防, float 基础血, float 基础内, int 天赋武功等级)
    {
        唯一ID = id;
        弟子名字 = name;
        this.基础攻 = 基础攻;
        this.基础防 = 基础防;
        this.基础血 = 基础血;
        this.基础内 = 基础内;
        this.天赋武功等级 = 天赋武功等级;
    }

    public int 唯一ID { get; set; }
    public int 突破数 { get; set; }
    public string? 弟子名字 { get; set; }
    public int 弟子等级 { get; set; } = 1;
    public int now经验 { get; set; }
    public int 天赋武功等级 { get; set; }
    /// <summary>Pills taken: pill id to count.</summary>
    public Dictionary<int, int> 服丹字典 { get; set; } = [];
    public float 基础攻 { get; set; }
    public float 基础防 { get; set; }
    public float 基础血 { get; set; }
    public float 基础内 { get; set; }
    public int 潜力num { get; set; }
    public int 弟子格数 { get; set; } = 1;
    public int 破招 { get; set; }
    public int 躲闪 { get; set; }
    public int 暴击 { get; set; }
    public int 格挡 { get; set; }
    public int 命中 { get; set; }
    public int 防暴 { get; set; }
    public float 攻击透击 { get; set; }
    public float 内力透击 { get; set; }
    public float 防御透击 { get; set; }
    public float 耐攻透 { get; set; }
    public float 耐内透 { get; set; }
    public float 耐防透 { get; set; }
    public float 血透 { get; set; }
    public float 血穿 { get; set; }
    public int 天攻 { get; set; }
    public int 地攻 { get; set; }
    public int 人攻 { get; set; }
    public int 天防 { get; set; }
    public int 地防 { get; set; }
    public int 人防 { get; set; }
    public int 精妙 { get; set; }
    public int 急迅 { get; set; }
    public int 劲力 { get; set; }
    public int 拆招 { get; set; }
    public int 勘破 { get; set; }
    public int 卸力 { get; set; }
    public 消耗记录 消耗 { get; set; }
    public int 根骨等级 { get; set; } = 1;
    public int each_根骨经验 { get; set; } = 120;
    public int now_根骨经验 { get; set; }
    public int 武学等级 { get; set; }
    /// <summary>The art in each of the three slots; -1 is empty.</summary>
    public int[] 武功槽位id { get; set; } = [-1, -1, -1];
    /// <summary>Unique ids of the worn pieces; -1 is nothing worn.</summary>
    public int 武器唯一ID { get; set; } = -1;
    public int 饰品唯一ID { get; set; } = -1;
    public int 衣服唯一ID { get; set; } = -1;
    public int[] 缘分id { get; set; } = [];
    public int 仙缘等级 { get; set; }
    public int now仙缘经验 { get; set; }
    public int max仙缘经验 { get; set; }
    public int 记录消耗仙缘 { get; set; }
    public int 许愿弟子id { get; set; }
    public int 身价 { get; set; }
    public int 行侠阶段 { get; set; }
    public int 威望等级 { get; set; }
    public 上阵情况 上阵情况 { get; set; }
    public int 易筋 { get; set; }
    public int 已经激活大经脉num { get; set; }
    /// <summary>Minor meridians completed, which is also the index (0 to 7) of the one in progress.</summary>
    public int 已经激活小经脉num { get; set; }
    /// <summary>Acupoints opened on the minor meridian in progress, 0 to 30.</summary>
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

    /// <summary>Experience that completes the current level.</summary>
    public int max经验 => 弟子数据C.根据等级返回当前Max_经验(弟子等级);

    /// <summary>The talent art of the template; writing it changes nothing.</summary>
    public int 天赋武功ID
    {
        get => 弟子数据C.get弟子元Data(唯一ID).天赋武功id;
        set { }
    }

    // Panel stats: weapon, accessory and clothes values (0 for nothing worn), then the base value, truncated.

    public int 面板攻击 => 面板(本地装备钩子.get装备总atk, 基础攻);

    public int 面板防御 => 面板(本地装备钩子.get装备升级def, 基础防);

    public int 面板血量 => 面板(本地装备钩子.get装备总hp, 基础血);

    public int 面板内力 => 面板(本地装备钩子.get装备总neili, 基础内);

    public string 当前已经激活小经脉名称 => 经脉名字.小经脉(已经激活小经脉num);

    public string 已经激活穴位名 => 经脉名字.已激活穴位(已经激活小经脉num, 当前已经激活穴位num);

    public string 下个激活的穴位名 => 经脉名字.下个穴位(已经激活小经脉num, 当前已经激活穴位num);

    public string 上个激活的穴位名 => 经脉名字.上个穴位(已经激活小经脉num, 当前已经激活穴位num);

    private int 面板(Func<long, float> 值, float 基础)
    {
        float sum = 0;
        sum += 件(值, 武器唯一ID);
        sum += 件(值, 饰品唯一ID);
        sum += 件(值, 衣服唯一ID);
        sum += 基础;
        return (int)sum;
    }

    private static float 件(Func<long, float> 值, int 唯一ID) => 唯一ID == -1 ? 0 : 值(唯一ID);
}

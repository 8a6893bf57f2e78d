using Vestrel.Game.core;

namespace Vestrel.Game.tables;

/// <summary>
/// The fixed game tables that every feature reads. The start-up build fills them once, in its
/// fixed order; afterwards they are only read, except the disciple growth rows and the equipment
/// value rows, which are fetched from the server one row at a time when first looked up.
/// </summary>
public static partial class GameConfig
{
    // Constants.

    public static readonly bool 加快抽卡速度 = false;

    /// <summary>Seconds over which the draw texts of the tavern and wishing screens type in; the tavern sets it.</summary>
    public static float 抽卡时间 = 1.0f;

    public const int 掌门诀每级攻击加成 = 18;
    public const int 掌门诀每级防御加成 = 12;
    public const int 掌门诀每级血量加成 = 25;
    public const int 掌门诀每级内力加成 = 20;
    public const int 掌门诀每级抗加成 = 10;
    public const int 掌门诀每级伤加成 = 10;

    /// <summary>The review-build switch: when true, screens hide their advert-based buttons.</summary>
    public static bool 送审包 = false;

    public const int 弟子每级闭关增加的二级属性值_暴击_闪避_格挡 = 80;
    public const int 弟子每级闭关增加的二级属性值_防暴_命中_破招 = 65;
    public const int 飞升增加攻成长 = 20;
    public const int 飞升增加防成长 = 20;
    public const int 飞升增加血成长 = 20;
    public const int 飞升增加内成长 = 20;

    // Tables, in declaration order.

    /// <summary>Disciple growth rows by disciple id in decimal; filled from the server one row per fetch.</summary>
    public static readonly 映射表<string, 弟子成长数据> 弟子成长config = new(nameof(弟子成长config));

    public static readonly 映射表<int, 弟子元数据> 弟子config = new(nameof(弟子config));

    public static readonly IReadOnlyList<string> 甲乙丙丁 = Array.AsReadOnly(["丁", "丙", "乙", "甲"]);

    public static readonly 映射表<int, 弟子觉醒数据> 弟子觉醒config = new(nameof(弟子觉醒config));

    /// <summary>Fate bonds by bond id in decimal.</summary>
    public static readonly 映射表<string, 缘分data> 缘分config = new(nameof(缘分config));

    public static readonly 映射表<int, 弟子_缘分data> 弟子_缘分config = new(nameof(弟子_缘分config));

    /// <summary>Souls needed by breakthrough level 0-39.</summary>
    public static readonly 映射表<int, int> 弟子突破魂魄需求 = new(nameof(弟子突破魂魄需求));

    /// <summary>Equipment templates by id in decimal.</summary>
    public static readonly 映射表<string, 装备元数据> 装备config = new(nameof(装备config));

    /// <summary>Equipment stat values by id in decimal; filled from the server one row per fetch.</summary>
    public static readonly 映射表<string, 装备数值数据> 装备数值config = new(nameof(装备数值config));

    /// <summary>The 201 items; an item id is its position.</summary>
    public static readonly 顺序表<道具Info> 道具配置 = new(nameof(道具配置));

    public static readonly 顺序表<武林意志data> 武林意志配置 = new(nameof(武林意志配置));

    /// <summary>Boat trips: disciple id in decimal to the disciple id whose soul the trip yields.</summary>
    public static readonly 映射表<string, string> 行舟config = new(nameof(行舟config));

    /// <summary>The adventure reward list; replaced as a whole by its builder.</summary>
    public static 顺序表<奖励展示Data> 侠客行奖励List { get; private set; } = new(nameof(侠客行奖励List));

    public static readonly 映射表<byte, 论剑商店Data> 论剑商店Dic = new(nameof(论剑商店Dic));

    public static readonly 顺序表<高人传授Data> 高人传授元数据 = new(nameof(高人传授元数据));

    /// <summary>Level-up experience multipliers by disciple level 0-290.</summary>
    public static readonly IReadOnlyList<float> 升级经验倍数 = Array.AsReadOnly(升级经验倍数表.生成());

    /// <summary>The names of arena bots by rank.</summary>
    public static readonly IReadOnlyList<string> 论剑机器人名字 = Array.AsReadOnly(论剑机器人名字表.生成());

    // Links to the rest of the game.

    /// <summary>The art and mountain tables that names are read from; set by the game before the start-up build.</summary>
    public static I关联表 关联表 { get; set; } = 未接入关联表.实例;

    /// <summary>Fetches a missing growth, equipment-value or art-number row from the server; set by the game once the transport exists.</summary>
    public static 表行读取器 行读取 { get; set; } = 表行读取器.无服务器;

    /// <summary>Empties every table and puts the changeable constants and links back as at start; for tests.</summary>
    internal static void 重置()
    {
        抽卡时间 = 1.0f;
        送审包 = false;
        弟子成长config.Clear();
        弟子config.Clear();
        弟子觉醒config.Clear();
        缘分config.Clear();
        弟子_缘分config.Clear();
        弟子突破魂魄需求.Clear();
        装备config.Clear();
        装备数值config.Clear();
        道具配置.Clear();
        武林意志配置.Clear();
        行舟config.Clear();
        侠客行奖励List = new(nameof(侠客行奖励List));
        论剑商店Dic.Clear();
        高人传授元数据.Clear();
        关联表 = 未接入关联表.实例;
        行读取 = 表行读取器.无服务器;
    }
}

/*
 * Pairs a template id with a soul count and derives the recruit row's texts and switches on every
 * read, from the template table and from the disciples held by 新弟子数据C.instance.
 */
using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.roster;

/// <summary>The souls the player holds of one disciple template.</summary>
public sealed class 弟子魂魄newData
{
    public 弟子魂魄newData(int id, int num)
    {
        唯一ID = id;
        数量 = num;
    }

    public int 唯一ID { get; set; }
    public int 数量 { get; set; }

    public string 弟子名字 => GameConfig.弟子config.ContainsKey(唯一ID) ? GameConfig.获取弟子元数据_名字带颜色(唯一ID) : "";

    public string 魂魄数量 => 数量.ToString(CultureInfo.InvariantCulture);

    public int 品质白字图 => GameConfig.弟子config.TryGetValue(唯一ID, out var row) ? (int)row.品质 : -1;

    /// <summary>The disciple's portrait on its row.</summary>
    public string? 图标 => 图标表.弟子图(唯一ID);

    public bool 满足招募条件 => 数量 >= 新弟子数据C.招募所需魂魄(唯一ID);

    /// <summary>The disciple is owned already.</summary>
    public bool 招募情况 => 新弟子数据C.instance?.根据唯一ID获取弟子(唯一ID) is not null;

    /// <summary>
    /// Of this switch, 已招募开关 and 招募不足开关 exactly one is true, so a row shows one state.
    /// </summary>
    public bool 招募按钮开关 => !招募情况 && 满足招募条件;

    public bool 已招募开关 => 招募情况;

    public bool 招募不足开关 => !招募情况 && !满足招募条件;

    /// <summary>
    /// A 甲 template needs 30, so 12 souls give 18 here.
    /// </summary>
    public string T招募还差 =>
        "还差" + (新弟子数据C.招募所需魂魄(唯一ID) - 数量).ToString(CultureInfo.InvariantCulture) + "可招募";
}

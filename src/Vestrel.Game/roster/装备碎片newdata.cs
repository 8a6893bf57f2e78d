using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.roster;

/// <summary>A stack of equipment fragments; the id is the template the fragments compose into.</summary>
public sealed class 装备碎片newdata
{
    public int id;
    public int 数量 { get; set; }

    public int 品质 => GameConfig.get装备元Data(id).品质;
    public int 品质白字图 => 品质;

    /// <summary>The icon of the template the fragments compose into.</summary>
    public string 图标 => 图标表.装备图(id);

    public string 名字
    {
        get
        {
            游戏日志.当前.Debug("id == " + id);
            return GameConfig.get装备元Data(id).名字;
        }
    }

    /// <summary>Fragments one piece takes: 90 for 甲, 40 for 乙, 10 otherwise.</summary>
    public int 所需数量 => 品质 switch { 0 => 90, 1 => 40, _ => 10 };

    public bool 是否满足合成条件 => 数量 >= 所需数量;
    public bool 合成不足开关 => 数量 < 所需数量;
    public string T合成还差 => "还差" + (所需数量 - 数量).ToString(CultureInfo.InvariantCulture) + "可合成";
}

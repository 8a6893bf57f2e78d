using System.Globalization;

namespace Vestrel.Game.alliance;

/// <summary>A row of the browse list (255/127, list source 8001).</summary>
public sealed class 联盟列表newData
{
    /// <summary>The alliance id; -1 is an NPC alliance, which takes no applications.</summary>
    public int 联盟id { get; set; }

    public int 联盟等级 { get; set; }

    public string 联盟name { get; set; } = "";

    public int 联盟人数 { get; set; }

    public string 盟主名字 { get; set; } = "";

    public int 盟主等级 { get; set; }

    public int 盟主VIP等级 { get; set; }

    public string 联盟宣言 { get; set; } = "";

    /// <summary>False for every row the browse reply fills; an NPC alliance is told by its id.</summary>
    public bool npc { get; set; }

    public string 联盟人数上限 => 联盟列表Data.人数上限文本(联盟等级);

    public string T盟主等级 => "等级:" + 盟主等级.ToString(CultureInfo.InvariantCulture);

    /// <summary>Empty for VIP level 0, else "VIP" and the level.</summary>
    public string T盟主VIP => 盟主VIP等级 == 0 ? "" : "VIP" + 盟主VIP等级.ToString(CultureInfo.InvariantCulture);

    public bool 已申请 => 联盟Data.当前申请的联盟list.Contains(联盟id);

    /// <summary>The leader refused the sect's application in this run.</summary>
    public bool 已拒绝 => 联盟Data.拒绝了申请的联盟list.Contains(联盟id);
}

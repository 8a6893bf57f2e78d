using System.Globalization;

namespace Vestrel.Game.alliance;

/// <summary>A row of the older full alliance list (167).</summary>
public sealed class 联盟列表Data
{
    public int 联盟id { get; set; }

    public int 联盟等级 { get; set; }

    /// <summary>The name its founder chose; shown literally.</summary>
    public string 联盟name { get; set; } = "";

    public int 联盟人数 { get; set; }

    /// <summary>"/" and the row's capacity, level + 11.</summary>
    public string 联盟人数上限 => 人数上限文本(联盟等级);

    /// <summary>The alliance of the pending application that the resources reply named.</summary>
    public bool 已申请 => 联盟id == 联盟Data.当前申请的联盟id;

    /// <summary>The capacity text of a list row: "/" and level + 11 (the page header uses its own figure).</summary>
    internal static string 人数上限文本(int 等级) => "/" + (等级 + 11).ToString(CultureInfo.InvariantCulture);
}

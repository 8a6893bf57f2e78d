using System.Globalization;

namespace Vestrel.Game.alliance;

/// <summary>A row of the tournament's alliance board: the name, level and place (1-based, in reply order); wins and stars are not sent.</summary>
public class 紫禁之巅排行榜Data
{
    public string 名字 { get; set; } = "";
    public int 等级 { get; set; }
    public int 排名 { get; set; }
    public int 胜场 { get; set; }
    public int 得星 { get; set; }

    /// <summary>The place as the row shows it.</summary>
    public virtual string T排名 => 排名.ToString(CultureInfo.InvariantCulture);
}

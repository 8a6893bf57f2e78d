using System.Globalization;

namespace Vestrel.Game.alliance;

/// <summary>A waiting application (168, list source 8002).</summary>
public sealed class 联盟申请列表Data
{
    /// <summary>The applicant's player key.</summary>
    public long 申请人id { get; set; }

    public int 申请人等级 { get; set; }

    public string 申请人name { get; set; } = "";

    public string 等级 => 申请人等级.ToString(CultureInfo.InvariantCulture) + "级";
}

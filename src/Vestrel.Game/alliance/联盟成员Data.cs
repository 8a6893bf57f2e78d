using System.Globalization;
using Vestrel.Game.core;

namespace Vestrel.Game.alliance;

/// <summary>
/// A member of the player's alliance (255/34, list source 8008). The four switches name the action
/// panels the row shows, judged against the player key and the leader id at every read.
/// </summary>
public sealed class 联盟成员Data
{
    /// <summary>The member's player key.</summary>
    public long 成员id { get; set; }

    public int 成员等级 { get; set; }

    public int 成员贡献 { get; set; }

    /// <summary>The member's arena rank; 0 or less when unranked.</summary>
    public int 论剑排名 { get; set; }

    public string 成员名字 { get; set; } = "";

    public string 成员论剑排名 => 论剑排名 <= 0 ? "暂无排名" : 论剑排名.ToString(CultureInfo.InvariantCulture);

    /// <summary>The leader's own row: dissolve the alliance.</summary>
    public bool 解散 => 是自己 && 自己是盟主;

    /// <summary>A member's own row: leave the alliance.</summary>
    public bool 退出 => 是自己 && !自己是盟主;

    /// <summary>Seen by the leader on every other row.</summary>
    public bool 除名 => 自己是盟主 && !是自己;

    /// <summary>Seen by a member on the leader's row while the server allows impeachment.</summary>
    public bool 弹劾 => !自己是盟主 && 成员id == 联盟Data.联盟盟主ID && 联盟Data.是否可弹劾 == 1;

    private bool 是自己 => 成员id == 请求构造.当前玩家key();

    private static bool 自己是盟主 => 请求构造.当前玩家key() == 联盟Data.联盟盟主ID;
}

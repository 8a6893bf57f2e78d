namespace Vestrel.Game.alliance;

/// <summary>
/// One slot of a tournament bracket: the alliance (an empty name is a vacant slot) and, once read,
/// its member sects' leaders with the strength each has left, in percent. A member list is read at
/// most once per value of the rounds decided (<see cref="已读取轮数联盟情况"/>), since the strength
/// changes after every round.
/// </summary>
public sealed class 对阵表数据
{
    public int 联盟ID { get; set; }

    public string 联盟名字 { get; set; } = "";

    /// <summary>Members left; no reply fills it.</summary>
    public int 剩余人数 { get; set; }

    /// <summary>Element r is set once the members were read while r rounds were decided (0 to 5).</summary>
    public bool[] 已读取轮数联盟情况 { get; set; } = new bool[6];

    /// <summary>The member sects' leaders in reply order; null until the first member reply.</summary>
    public List<string>? 掌门名字list { get; set; }

    public List<int>? 掌门剩余血量list { get; set; }

    /// <summary>True for a slot no alliance holds.</summary>
    public bool 空缺 => 联盟名字.Length == 0;
}

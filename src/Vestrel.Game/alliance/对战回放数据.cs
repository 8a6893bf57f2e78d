namespace Vestrel.Game.alliance;

/// <summary>
/// The battles of one alliance on the second evening, round by round (1 to 6): how many it
/// fought, whether it had a bye, and per battle both sides' names (side 1 first) and whether side 1 won.
/// </summary>
public sealed class 对战回放数据
{
    public const int 轮数 = 6;

    private readonly int[] _场数 = new int[轮数];
    private readonly List<string[]>[] _双方 = [[], [], [], [], [], []];
    private readonly List<int>[] _结果 = [[], [], [], [], [], []];

    /// <summary>Element r - 1 is 1 when the alliance had a bye in round r.</summary>
    public int[] 轮空情况 { get; } = new int[轮数];

    /// <summary>Battles in round <paramref name="轮"/> (1 to 6).</summary>
    public int 战斗场数(int 轮) => _场数[轮 - 1];

    /// <summary>Round <paramref name="轮"/>'s battles: the two sides' names, side 1 first.</summary>
    public IReadOnlyList<string[]> 战斗双方List(int 轮) => _双方[轮 - 1];

    /// <summary>Round <paramref name="轮"/>'s results: 1 when side 1 won, anything else side 2.</summary>
    public IReadOnlyList<int> 战斗结果List(int 轮) => _结果[轮 - 1];

    public int 第一轮战斗场数 => _场数[0];
    public int 第二轮战斗场数 => _场数[1];
    public int 第三轮战斗场数 => _场数[2];
    public int 第四轮战斗场数 => _场数[3];
    public int 第五轮战斗场数 => _场数[4];
    public int 第六轮战斗场数 => _场数[5];

    /// <summary>Sets a round's count and bye flag; its battles follow with <see cref="添加战斗"/>.</summary>
    internal void 设轮次(int 轮, int 场数, int 轮空)
    {
        _场数[轮 - 1] = 场数;
        轮空情况[轮 - 1] = 轮空;
    }

    internal void 添加战斗(int 轮, string 方1, string 方2, int 结果)
    {
        _双方[轮 - 1].Add([方1, 方2]);
        _结果[轮 - 1].Add(结果);
    }

    /// <summary>Battles of rounds 1 to <paramref name="轮数_"/> together.</summary>
    public int 总场数(int 轮数_) => _场数.Take(轮数_).Sum();
}

namespace Vestrel.Game.local.games;

/// <summary>One qinggong training template or slot: its grade, output and duration, and its run times in device seconds.</summary>
public sealed class 修炼轻功data
{
    public int id修炼 = -1;
    public string name修炼 = "";
    public int 修炼品质;
    public int 产出id;
    public int 产出数量;
    public int 最终产出数量;

    /// <summary>The duration before the start; while running, the seconds left.</summary>
    public int 产出时间;

    public 修炼轻功状态 状态 = 修炼轻功状态.开始修炼;
    public long 开始修炼时间戳;
    public long 结束修炼时间戳;

    /// <summary>A new template record of ids 1000-1004; any other id gives a record whose id is -1.</summary>
    public static 修炼轻功data get修炼轻功data(int id) => id switch
    {
        1000 => 行(id, "行侠", 1, 5, 5),
        1001 => 行(id, "行侠", 2, 10, 15),
        1002 => 行(id, "行侠", 3, 15, 10),
        1003 => 行(id, "帮助", 1, 5, 20),
        1004 => 行(id, "帮助", 2, 10, 30),
        _ => new 修炼轻功data(),
    };

    private static 修炼轻功data 行(int id, string 名, int 品质, int 数量, int 时间) =>
        new() { id修炼 = id, name修炼 = 名, 修炼品质 = 品质, 产出id = 1001, 产出数量 = 数量, 产出时间 = 时间 };
}

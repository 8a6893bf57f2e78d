using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>
/// Travel in memory: the pool of disciple templates that can travel, the result of the last
/// travel and the running 阅历 totals per disciple. Nothing is saved.
/// </summary>
public static class 下山Model
{
    /// <summary>Disciples one travel sends.</summary>
    public const int 每次人数 = 10;

    public static List<阅历data> all所有弟子阅历 { get; private set; } = [];
    public static List<阅历data> 获取游历弟子List { get; private set; } = [];
    public static List<阅历data> 已有游历弟子阅历List { get; private set; } = [];

    public static void 重置()
    {
        all所有弟子阅历 = [];
        获取游历弟子List = [];
        已有游历弟子阅历List = [];
    }

    /// <summary>Appends every template from 1001 to 1099; ids without one are skipped.</summary>
    public static void 初始化所有弟子阅历()
    {
        for (var id = 1001; id < 1100; id++)
        {
            var d = 弟子Model.get弟子Data(id);
            if (d.id == -1) continue;
            all所有弟子阅历.Add(new 阅历data { id = id, sprite弟子头像 = d.List弟子icon is [var 头像, ..] ? 头像 : null });
        }
    }

    /// <summary>
    /// Ten distinct pool entries in random order (all of them when the pool holds fewer), each
    /// with the count <paramref name="n"/>.
    /// </summary>
    public static void 随机取出游历弟子并赋值数量(int n)
    {
        获取游历弟子List = Tool处理Dic工具.GetRandomChilds(all所有弟子阅历, Math.Min(每次人数, all所有弟子阅历.Count));
        foreach (var d in 获取游历弟子List) d.num阅历数量 = n;
    }

    public static List<阅历data> get获取游历弟子List() => 获取游历弟子List;

    public static void 清除获取游历弟子数据() => 获取游历弟子List.Clear();

    public static void 添加到已有游历弟子List()
    {
        foreach (var d in 获取游历弟子List) add已有游历弟子阅历List(d);
    }

    /// <summary>Adds the entry's count to its disciple's total, or starts a total of its own.</summary>
    public static void add已有游历弟子阅历List(阅历data entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (已有游历弟子阅历List.Find(d => d.id == entry.id) is { } 已有)
        {
            已有.num阅历数量 += entry.num阅历数量;
            return;
        }
        已有游历弟子阅历List.Add(new 阅历data { id = entry.id, sprite弟子头像 = entry.sprite弟子头像, num阅历数量 = entry.num阅历数量 });
    }
}

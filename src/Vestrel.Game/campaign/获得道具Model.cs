using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.local;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>
/// What a local activity has just handed out, in memory: repeated ids merge into one line with
/// the summed count, listed as the rows of "获得道具列表". Nothing is sent or saved, and the
/// list only grows while the program runs.
/// </summary>
public sealed class 获得道具Model : Component
{
    /// <summary>The prefix of a row's count line: 获得, a full-width colon and the cross ╳.</summary>
    public const string 数量前缀 = "获得：╳";

    public static List<通用奖励data> 获得道具List { get; private set; } = [];

    protected override void Awake() => 命名列表产出.当前.获得道具Model_返回获得道具List = 返回获得道具List;

    public static void 重置() => 获得道具List = [];

    /// <summary>Adds the count to the line of the id (taking the new kind), or appends a new line.</summary>
    public static void add获得道具UI展示(int id, int num, 通用奖励类型 类型)
    {
        if (获得道具List.Find(d => d.Id == id) is { } 已有)
        {
            已有.奖励类型 = 类型;
            已有.数量 += num;
            return;
        }
        获得道具List.Add(new 通用奖励data { 奖励类型 = 类型, Id = id, 数量 = num });
    }

    /// <summary>Grants the item: equipment kinds add that many pieces of the template; bag items are granted elsewhere.</summary>
    public static void add奖励添加到数据(int id, int num, 通用奖励类型 类型)
    {
        if (类型 is 通用奖励类型.武器 or 通用奖励类型.衣服 or 通用奖励类型.饰品) 本地装备钩子.add一定数量装备(id, num);
    }

    /// <summary>One row a line: name, description and the count line; no pictures.</summary>
    public static List<ScrollData> 返回获得道具List() =>
        获得道具List.ConvertAll(d => new ScrollData
        {
            id = d.Id,
            字段 = [d.名字, d.描述, 数量前缀 + d.数量.ToString(CultureInfo.InvariantCulture)],
            icon = [],
        });

    public static void 清除上次获得道具List() => 获得道具List.Clear();

    /// <summary>Takes the given list itself as the model's list.</summary>
    public static void 赋值获得道具列表(List<通用奖励data> datas)
    {
        ArgumentNullException.ThrowIfNull(datas);
        获得道具List = datas;
    }
}

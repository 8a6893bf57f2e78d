using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.core;

/// <summary>
/// The pill table as reward texts read it: <see cref="丹药名字"/> gives the name of a pill id. An id
/// the pill table does not hold fails with the table's error.
/// </summary>
public static class 丹药表钩子
{
    public const string 表名 = "丹药config";

    public static Func<int, string> 丹药名字 { get; set; } = 未建表;

    public static void 重置() => 丹药名字 = 未建表;

    private static string 未建表(int id) =>
        disciples.丹药元数据C.丹药config.TryGetValue(id.ToString(CultureInfo.InvariantCulture), out var 丹药) ? 丹药.丹药名字 : throw new 表查询异常(表名, id.ToString(CultureInfo.InvariantCulture), 越界: false);
}

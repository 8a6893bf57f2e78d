using System.Globalization;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.inventory;

/// <summary>
/// The bag's tests read a fixed copy of the item table, so the table tests that rebuild the shared
/// table meanwhile cannot disturb them. Bags are written as text: "3:5,17:1" is item 3 ×5, then item 17 ×1.
/// </summary>
internal static class 背包测试表
{
    private static readonly 道具Info[] 行 = Enumerable.Range(0, 道具表.数量).Select(id =>
    {
        var 名 = 道具表.名字(id);
        var 类 = 道具表.分类(id);
        return new 道具Info(id, 名, 类, 道具表.描述(id, 名, 类), 道具表.品质(id));
    }).ToArray();

    public static 道具Info? 查找(int id) => (uint)id < (uint)行.Length ? 行[id] : null;

    public static string 名字(int id) => 行[id].名字;

    /// <summary>An empty bag on the fixed table.</summary>
    public static void 重置()
    {
        背包config.重置();
        背包物品表.查找 = 查找;
    }

    /// <summary>Fills the bag in the order written.</summary>
    public static void 装入(string 背包)
    {
        foreach (var (id, n) in 读(背包)) 背包config.修改物品数量(id, n);
    }

    public static string 写(IEnumerable<背包运行data> 项) =>
        string.Join(",", 项.Select(x => x.ID.ToString(CultureInfo.InvariantCulture) + ":" + x.num.ToString(CultureInfo.InvariantCulture)));

    public static string 写ID(IEnumerable<背包运行data> 项) =>
        string.Join(",", 项.Select(x => x.ID.ToString(CultureInfo.InvariantCulture)));

    private static IEnumerable<(int id, int n)> 读(string 背包)
    {
        foreach (var 段 in 背包.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var 两 = 段.Split(':');
            yield return (int.Parse(两[0], CultureInfo.InvariantCulture), int.Parse(两[1], CultureInfo.InvariantCulture));
        }
    }
}

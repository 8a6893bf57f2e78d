using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;

namespace Vestrel.Game.local.games;

/// <summary>
/// The formation grid's state for the life of the program: the cells of the last layout and the
/// progress toward the next gold, silver and copper chest (a percentage; 100 fills a chest and
/// keeps the rest). A chest holds no reward: the grid is played on the device alone, and the
/// screen says so when one fills.
/// </summary>
public sealed class 遁甲Model : Component
{
    public const int 宝箱所需 = 100;
    public const int 破裂上限 = 18;

    public static List<遁甲data> 遁甲datas = [];
    public static int 金色数;
    public static int 银色数;
    public static int 铜色数;

    public static void 重置()
    {
        遁甲datas = [];
        金色数 = 银色数 = 铜色数 = 0;
    }

    public static void 更新遁甲datas(List<遁甲data> 列表) => 遁甲datas = 列表 ?? [];

    public static List<遁甲data> 返回遁甲数据() => 遁甲datas;

    /// <summary>One break of cell <paramref name="i"/>: a new record of the same colour, its number raised by a draw of [1, 8), cracked above 18.</summary>
    public static void 破阵更新序列数据(int i)
    {
        if (i < 0 || i >= 遁甲datas.Count) return;
        var 旧 = 遁甲datas[i];
        var 数 = 旧.遁甲数量 + ui.引擎随机数.Range(1, 8);
        遁甲datas[i] = new 遁甲data { 遁甲类型 = 旧.遁甲类型, 遁甲数量 = 数, 是否破裂 = 数 > 破裂上限 };
    }

    /// <summary>The colours' names, by colour 0-2.</summary>
    public static readonly string[] 颜色名 = ["金色", "银色", "铜色"];

    /// <summary>
    /// Adds every whole cell's number to the counter of its colour once: the cells are taken, so a
    /// second collection of the same grid adds nothing. A counter reaching 100 gives up 100 for one
    /// chest; the colours of the chests filled, in cell order, are returned.
    /// </summary>
    public static List<int> 收取遁甲数()
    {
        var 满 = new List<int>();
        foreach (var 格 in 遁甲datas)
        {
            if (格.是否破裂) continue;
            switch (格.遁甲类型)
            {
                case 0: 加(ref 金色数, 格.遁甲数量, 0, 满); break;
                case 1: 加(ref 银色数, 格.遁甲数量, 1, 满); break;
                case 2: 加(ref 铜色数, 格.遁甲数量, 2, 满); break;
            }
        }
        遁甲datas = [];
        return 满;
    }

    private static void 加(ref int 计数, int 数, int 色, List<int> 满)
    {
        计数 += 数;
        if (计数 < 宝箱所需) return;
        计数 -= 宝箱所需;
        满.Add(色);
        游戏日志.当前.Debug("获得" + 颜色名[色] + "宝箱");
    }
}

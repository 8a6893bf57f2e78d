using System.Globalization;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The daily wish for an owned 甲 disciple: 5, 10 or 2 of its own souls, or (one time in ten) one
/// soul of its linked wish disciple; one wish a calendar day.
/// </summary>
public static class 许愿管理器
{
    public static DateTime 上次许愿时间 = DateTime.MinValue;
    public static int 每日免费次数 = 1;
    public static int 当天许愿次数;
    public static int 许愿弟子数量;
    public static string 许愿弟子name = "";

    public static void 重置()
    {
        上次许愿时间 = DateTime.MinValue;
        每日免费次数 = 1;
        当天许愿次数 = 0;
        许愿弟子数量 = 0;
        许愿弟子name = "";
    }

    public static void 许愿弟子(int id)
    {
        上次许愿时间 = 数学工具.设备时钟();
        var r = 引擎随机数.Range(0, 100);
        var (目标, 数量) = r switch
        {
            < 50 => (id, 5),
            < 60 => (id, 10),
            < 90 => (id, 2),
            _ => (关联弟子(id), 1),
        };
        弟子Model.add弟子魂魄(目标, 数量);
        许愿弟子数量 = 数量;
        许愿弟子name = 弟子Model.get弟子Data(目标).名字 ?? "";
    }

    /// <summary>The linked wish disciple; the disciple itself when the link names no template, so no soul goes to a nameless record.</summary>
    private static int 关联弟子(int id)
    {
        var w = 弟子Model.get弟子Data(id).许愿弟子id;
        return 弟子Model.get弟子Data(w).id == -1 ? id : w;
    }

    /// <summary>Takes one of today's wishes; false when none is left.</summary>
    public static bool 是否可许愿()
    {
        if (当天许愿次数 >= 每日免费次数) return false;
        当天许愿次数 += 1;
        return true;
    }

    public static void 判断当天重置()
    {
        if (时间管理脚本.DateDiff(上次许愿时间, 数学工具.设备时钟()) > 0) 当天许愿次数 = 0;
    }

    public static string 次数显示() =>
        当天许愿次数.ToString(CultureInfo.InvariantCulture) + "/" + 每日免费次数.ToString(CultureInfo.InvariantCulture);

    /// <summary>The rows of "许愿弟子列表": the owned 甲 disciples in roster order with their linked wish disciple.</summary>
    public static List<ScrollData> 转化许愿弟子列表() =>
        弟子Model.弟子List.Where(d => d.品质 == 弟子品质.甲).Select(d => new ScrollData
        {
            id = d.id,
            字段 =
            [
                d.名字 ?? "", "(" + 数(d.弟子格数) + "格)", 数(d.等级) + "级", 弟子Model.get弟子Data(d.许愿弟子id).名字 ?? "",
            ],
            icon = [本地弟子选择.选择背景(d)],
        }).ToList();

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}

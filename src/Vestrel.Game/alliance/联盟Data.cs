using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

/// <summary>
/// The alliance store: the lists the alliance page shows through the list sources 8001 (browse),
/// 8002 (applications) and 8008 (members), the leader id and the impeachment switch the member rows
/// read, the alliances applied to, the candidates' member sects, and the two polls of the home
/// button; it also serves the page's own lists 8003-8006 to the registry. The page's reply handlers
/// replace a list whole once its reply has been read through; only decisions and expulsions take
/// single rows out. Nothing of it is saved; main thread only.
/// </summary>
public static class 联盟Data
{
    public const int 浏览数据源 = 8001;
    public const int 申请人数据源 = 8002;
    public const int 成员数据源 = 8008;

    /// <summary>The older full list (167); no list source shows it.</summary>
    public static List<联盟列表Data> 联盟列表List { get; set; } = [];

    public static List<联盟列表newData> 联盟列表newList { get; set; } = [];

    public static List<联盟申请列表Data> 申请人List { get; set; } = [];

    public static List<联盟成员Data> 联盟成员List { get; set; } = [];

    /// <summary>Member sects of the alliances that can be backed, by alliance id; an entry stays for the run.</summary>
    public static Dictionary<int, List<支持联盟成员Data>> 支持联盟成员详情Dic { get; private set; } = new();

    /// <summary>The leader's player key; 0 until the resources reply.</summary>
    public static long 联盟盟主ID { get; set; }

    /// <summary>1 while members may impeach the leader (the member list's last byte).</summary>
    public static int 是否可弹劾 { get; set; }

    /// <summary>The alliance of the pending application, as the resources reply reports it.</summary>
    public static int 当前申请的联盟id { get; set; }

    /// <summary>Alliances applied to during the run; only membership is asked of it.</summary>
    public static List<int> 当前申请的联盟list { get; set; } = [];

    /// <summary>Alliances whose leader refused the sect's application in this run; they are not applied to again.</summary>
    public static List<int> 拒绝了申请的联盟list { get; set; } = [];

    /// <summary>The tournament's top-16 names have been asked for in this run (whatever the answer); never cleared.</summary>
    public static bool 已经读取过紫禁之巅对阵表 { get; set; }

    /// <summary>The alliance the player backs in the tournament prediction; the top-16 list writes it.</summary>
    public static int 竞猜联盟ID
    {
        get => 联盟竞猜状态.竞猜联盟ID;
        set => 联盟竞猜状态.竞猜联盟ID = value;
    }

    // The home button's polls.

    public static bool 需要读取联盟申请红点 { get; set; } = true;
    public static float 上次读取联盟申请红点time { get; set; } = -300f;
    public static float 读取联盟申请红点间隔 { get; set; } = 300f;
    public static bool 需要读取打开紫禁之巅面板 { get; set; } = true;
    public static float 上次读取紫禁之巅time { get; set; } = -300f;
    public static float 读取紫禁之巅面板间隔 { get; set; } = 300f;

    /// <summary>The engine's game clock in seconds since start, which the poll intervals run on.</summary>
    public static Func<float> 引擎时间 { get; set; } = 默认引擎时间;

    /// <summary>Row i of the browse list; nothing outside it.</summary>
    public static 联盟列表newData? 根据序号获取联盟(int 序号) => 行(联盟列表newList, 序号);

    /// <summary>Row i of the applications; nothing outside them.</summary>
    public static 联盟申请列表Data? 根据序号获取申请人(int 序号) => 行(申请人List, 序号);

    /// <summary>Row i of the members; nothing outside them.</summary>
    public static 联盟成员Data? 根据序号获取成员(int 序号) => 行(联盟成员List, 序号);

    /// <summary>Takes the first member of that id out of the member list; an unknown id changes nothing.</summary>
    public static void 联盟除名成员(long 成员ID)
    {
        var i = 联盟成员List.FindIndex(m => m.成员id == 成员ID);
        if (i >= 0) 联盟成员List.RemoveAt(i);
    }

    /// <summary>Serves the three lists to the list registry and the two polls to the home button.</summary>
    public static void 接入()
    {
        固定编号来源.接入(浏览数据源, () => 联盟列表newList.Count, i => 根据序号获取联盟(i));
        固定编号来源.接入(申请人数据源, () => 申请人List.Count, i => 根据序号获取申请人(i));
        固定编号来源.接入(成员数据源, () => 联盟成员List.Count, i => 根据序号获取成员(i));
        固定编号来源.接入(联盟C.本阶段战斗数据源, () => 联盟C.instance?.本阶段战斗数据List.Count ?? 0, i => 页面行(i, p => p.本阶段战斗数据List));
        固定编号来源.接入(联盟C.联盟榜数据源, () => 联盟C.instance?.联盟榜List.Count ?? 0, i => 页面行(i, p => p.联盟榜List));
        固定编号来源.接入(联盟C.个人榜数据源, () => 联盟C.instance?.个人榜List.Count ?? 0, i => 页面行(i, p => p.个人榜List));
        固定编号来源.接入(联盟C.新秀榜数据源, () => 联盟C.instance?.新秀榜List.Count ?? 0, i => 页面行(i, p => p.新秀榜List));
        联盟轮询.申请红点 = 读取联盟申请红点方法;
        联盟轮询.打开报名面板 = 读取打开紫禁之巅报名面板方法;
    }

    /// <summary>The application poll: 1 show the alliance red dot, 0 hide it, -1 leave it.</summary>
    public static int 读取联盟申请红点方法()
    {
        if (!需要读取联盟申请红点) return -1;
        var 现在 = 引擎时间();
        if (现在 - 上次读取联盟申请红点time < 读取联盟申请红点间隔) return -1;
        上次读取联盟申请红点time = 现在;
        return 读取联盟申请红点接口();
    }

    public static int 读取联盟申请红点接口() =>
        读取联盟申请红点返回处理(服务器请求C.提交byte(联盟请求.无字段子码(联盟请求.申请红点子码)));

    /// <summary>12 shows the dot, 11 hides it, 10 ends the polling; anything else changes nothing.</summary>
    public static int 读取联盟申请红点返回处理(byte[]? 返回字节数组)
    {
        if (!读状态(返回字节数组, out var 状态)) return -1;
        switch (状态)
        {
            case 12:
                return 1;
            case 11:
                return 0;
            case 10:
                需要读取联盟申请红点 = false;
                return -1;
            default:
                return -1;
        }
    }

    /// <summary>
    /// The sign-up poll, only on a Monday of the server-adjusted clock before 19:00 on the device's
    /// own clock: 1 opens the sign-up reminder.
    /// </summary>
    public static int 读取打开紫禁之巅报名面板方法()
    {
        if (数学工具.获取当前周几() != 1) return -1;
        if (数学工具.设备时钟().Hour > 18) return -1;
        if (!需要读取打开紫禁之巅面板) return -1;
        var 现在 = 引擎时间();
        if (现在 - 上次读取紫禁之巅time < 读取紫禁之巅面板间隔) return -1;
        上次读取紫禁之巅time = 现在;
        return 读取紫禁之巅报名面板接口();
    }

    public static int 读取紫禁之巅报名面板接口() =>
        读取紫禁之巅报名面板返回处理(服务器请求C.提交byte(联盟请求.无字段子码(联盟请求.报名面板子码)));

    /// <summary>11 opens the reminder and 12 does not, both ending the polling; 10 keeps it on.</summary>
    public static int 读取紫禁之巅报名面板返回处理(byte[]? 返回字节数组)
    {
        if (!读状态(返回字节数组, out var 状态)) return -1;
        switch (状态)
        {
            case 11:
                需要读取打开紫禁之巅面板 = false;
                return 1;
            case 12:
                需要读取打开紫禁之巅面板 = false;
                return 0;
            default:
                return -1;
        }
    }

    /// <summary>Back to the values of a fresh process.</summary>
    public static void 重置()
    {
        联盟列表List = [];
        联盟列表newList = [];
        申请人List = [];
        联盟成员List = [];
        支持联盟成员详情Dic = new();
        联盟盟主ID = 0;
        是否可弹劾 = 0;
        当前申请的联盟id = 0;
        当前申请的联盟list = [];
        拒绝了申请的联盟list = [];
        已经读取过紫禁之巅对阵表 = false;
        联盟竞猜状态.重置();
        需要读取联盟申请红点 = true;
        上次读取联盟申请红点time = -300f;
        读取联盟申请红点间隔 = 300f;
        需要读取打开紫禁之巅面板 = true;
        上次读取紫禁之巅time = -300f;
        读取紫禁之巅面板间隔 = 300f;
        引擎时间 = 默认引擎时间;
    }

    /// <summary>A poll reply's byte 0; a missing or empty reply shows "读取失败!".</summary>
    private static bool 读状态(byte[]? 回复, out byte 状态)
    {
        if (new ByteReader(回复).TryReadU8(out 状态)) return true;
        UIManager.instance?.弹窗提示("读取失败!", false);
        return false;
    }

    /// <summary>Row i of a list of the alliance page; nothing while there is no page.</summary>
    private static object? 页面行<T>(int i, Func<联盟C, List<T>> 列表) where T : class =>
        联盟C.instance is { } 页 ? 行(列表(页), i) : null;

    private static T? 行<T>(List<T> 列表, int 序号) where T : class => (uint)序号 < (uint)列表.Count ? 列表[序号] : null;

    private static float 默认引擎时间() => (float)(UIManager.instance?.World.Time.TimeSinceStart ?? 0d);
}

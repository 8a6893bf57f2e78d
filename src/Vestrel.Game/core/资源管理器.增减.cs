using System.Globalization;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

public sealed partial class 资源管理器
{
    // Totals the server returned. Those that the main page shows refresh it.

    public static void 更新元宝(int 值)
    {
        元宝 = 值;
        刷新();
    }

    public static void 更新金叶子(int 值)
    {
        金叶子 = 值;
        刷新();
    }

    public static void 更新VIP(int 值)
    {
        Vip等级 = 值;
        刷新();
    }

    public static void 更新体力(int 值)
    {
        体力 = 值;
        刷新();
    }

    public static void 更新银两(long 值)
    {
        银两 = 值;
        刷新();
    }

    public static void 更新功力(int 值) => 功力num = 值;

    public static void 更新元气(int 值) => 元气 = 值;

    public static void 更新精力(int 值) => 精力 = 值;

    /// <summary>
    /// Sets the sect level, refreshes the main page and its module buttons, and passes the module
    /// that opens at this level (the first in table order) to the message ticker.
    /// </summary>
    public static void 更新门派等级(int 新等级)
    {
        等级 = 新等级;
        刷新();
        主页面钩子.初始主页面按钮显示();
        世界消息钩子.新模块解锁提示(Config大功能.根据等级返回当前能解锁的模块名字(新等级) ?? "");
    }

    public static void 更新门派经验(int 值)
    {
        当前门派经验 = 值;
        当前门派经验Max = 门派升级经验();
    }

    /// <summary>Sets the stock of a pill, adding the pill when it is not in the stock.</summary>
    public static void 更新丹药(string id, int 数量) => 丹药库存[id] = 数量;

    // Changes made on the client.

    public static void add银两(long 数)
    {
        银两 += 数;
        刷新();
    }

    public static void add元宝(int 数)
    {
        元宝 += 数;
        刷新();
    }

    public static void add金叶子(int 数)
    {
        金叶子 += 数;
        刷新();
    }

    /// <summary>Adds stamina (no cap) and drops as many of the oldest use times.</summary>
    public static void add体力(int 数)
    {
        体力 += 数;
        if (数 > 0) time使用体力.RemoveRange(0, Math.Min(数, time使用体力.Count));
        刷新();
    }

    public static void add元气(int 数) => 元气 += 数;
    public static void add精力(int 数) => 精力 += 数;
    public static void add功力(int 数) => 功力num += 数;
    public static void add参悟经验(int 数) => 参悟经验 += 数;
    public static void add仙缘(int 数) => 仙缘 += 数;
    public static void 增加万能魂_甲(int 数) => 甲级万能魂魄数量 += 数;
    public static void 增加万能魂_乙(int 数) => 乙级万能魂魄数量 += 数;

    /// <summary>Adds to a pill's stock, adding the pill when it is not in the stock.</summary>
    public static void 新增丹药(string id, int 数量) =>
        丹药库存[id] = (丹药库存.TryGetValue(id, out var 有) ? 有 : 0) + 数量;

    /// <summary>
    /// Adds sect experience and takes every level it completes, then refreshes the main page. When
    /// no maximum has been written yet (0), the current level's is taken first, so the first gain
    /// is no level-up of its own.
    /// </summary>
    public static void add门派经验(float 数)
    {
        (等级, 当前门派经验, 当前门派经验Max) = 经验进级(等级, 当前门派经验, 当前门派经验Max, 数);
        刷新();
    }

    /// <summary>The level, experience and maximum after a gain of sect experience (the rule of <see cref="add门派经验"/>).</summary>
    public static (int 等级, float 经验, float 经验Max) 经验进级(int 级, float 经验, float 经验Max, float 数)
    {
        经验 += 数;
        if (!(经验Max > 0)) 经验Max = 下一级经验(级);
        while (经验 >= 经验Max)
        {
            经验 -= 经验Max;
            级 += 1;
            经验Max = 下一级经验(级);
        }
        return (级, 经验, 经验Max);
    }

    public static bool use银两(int 数)
    {
        if (银两 < 数) return false;
        银两 -= 数;
        刷新();
        return true;
    }

    public static bool use金叶子(int 数)
    {
        if (金叶子 < 数) return false;
        金叶子 -= 数;
        刷新();
        return true;
    }

    public static bool use功力(int 数)
    {
        if (功力num < 数) return false;
        功力num -= 数;
        return true;
    }

    public static bool use参悟经验(int 数) => 扣除(ref 参悟经验, 数);

    public static bool use仙缘(int 数) => 扣除(ref 仙缘, 数);

    /// <summary>Spends stamina when it covers the amount; spending from a full pool restarts its recovery clock.</summary>
    public static void use体力(int 数)
    {
        使用池(ref 体力, 体力Max, 数, ref 上次恢复体力时间戳);
        刷新();
    }

    public static void use元气(int 数) => 使用池(ref 元气, 元气Max, 数, ref 上次恢复元气时间戳);

    public static void use精力(int 数) => 使用池(ref 精力, 精力Max, 数, ref 上次恢复精力时间戳);

    public static bool 判断金叶子与元宝是否满足(long 数) => (long)元宝 + 金叶子 >= 数;

    /// <summary>Pays from 灵玉 first and the rest from 灵石; false and unchanged when the two together are short.</summary>
    public static bool 消耗金叶子与元宝(int 数)
    {
        if (!判断金叶子与元宝是否满足(数)) return false;
        if (金叶子 >= 数)
        {
            金叶子 -= 数;
            return true;
        }
        元宝 = 元宝 + 金叶子 - 数;
        金叶子 = 0;
        刷新();
        return true;
    }

    /// <summary>
    /// When 元宝 covers the amount, spends it and records the spending (device local seconds since
    /// 1970); false and unchanged when it does not.
    /// </summary>
    public static bool 消耗元宝(int 数)
    {
        if (元宝 < 数) return false;
        元宝 -= 数;
        刷新();
        记下消费(数);
        return true;
    }

    /// <summary>Appends a spending of 元宝 to the records, at the device's local seconds since 1970.</summary>
    public static void 记下消费(int 数) =>
        消费记录List.Add(new 消费记录Data { 消费时间戳 = 时间管理脚本.获取时间戳(数学工具.设备时钟()), 消费金额 = 数 });

    /// <summary>
    /// Spends pills of the stock. A pill not in the stock, or a stock that does not cover the amount,
    /// gives false and changes nothing (the short case is logged).
    /// </summary>
    public static bool 消耗丹药(string id, int 数量)
    {
        if (!丹药库存.TryGetValue(id, out var 有)) return false;
        if (有 < 数量)
        {
            记录错误(id + "消耗丹药 < 0");
            return false;
        }
        丹药库存[id] = 有 - 数量;
        return true;
    }

    /// <summary>8n² + 5n + 12 for the current level n; a level that large stops at the largest int.</summary>
    public static int 门派升级经验()
    {
        long n = 等级;
        return (int)Math.Min(int.MaxValue, 8 * n * n + 5 * n + 12);
    }

    // Display texts.

    public static string get经验显示()
    {
        当前门派经验Max = 下一级经验(等级);
        return 经验显示(当前门派经验, 等级);
    }

    /// <summary>"经验:" and the experience over what completes the level, as the headers show it.</summary>
    public static string 经验显示(float 经验, int 级) => "经验:" + 浮点文本.显示(经验) + "/" + 浮点文本.显示(下一级经验(级));

    public static string get体力显示() => 体力显示(体力);

    /// <summary>"体力:" and the amount over the maximum, as the headers show it.</summary>
    public static string 体力显示(int 值) => "体力:" + 数字(值) + "/" + 数字(体力Max);

    public static string get元气显示() => "元气:" + 数字(元气) + "/" + 数字(元气Max);

    public static string get银两显示() => 银两显示(银两);

    public static string get元宝显示() => 元宝显示(元宝);

    /// <summary>"玄石:" and the amount, as the headers show it.</summary>
    public static string 银两显示(long 值) => "玄石:" + 值.ToString(CultureInfo.InvariantCulture);

    /// <summary>"灵石:" and the amount, as the headers show it.</summary>
    public static string 元宝显示(int 值) => "灵石:" + 数字(值);

    public static string get金叶子显示() => "灵玉:" + 数字(金叶子);

    public static string get玩家等级显示() => 等级显示(等级);

    /// <summary>"等级:" and the level, as the headers show it.</summary>
    public static string 等级显示(int 级) => "等级:" + 数字(级);

    // The local family's use-time lists.

    /// <summary>Appends the moment one more spent stamina point returns: one interval after the last entry, or after now.</summary>
    public static void add体力恢复时间() => 追加恢复时间(time使用体力, 体力恢复时间);

    public static void add元气恢复时间() => 追加恢复时间(time使用元气, 元气恢复时间);

    public static string 返回单次体力倒计时() => 倒计时(time使用体力, 第一个: true);

    public static string 返回体力总倒计时() => 倒计时(time使用体力, 第一个: false);

    public static string 返回单次元气倒计时() => 倒计时(time使用元气, 第一个: true);

    public static string 返回元气总倒计时() => 倒计时(time使用元气, 第一个: false);

    /// <summary>Credits one stamina point (through <see cref="add体力"/>, which drops the entry) for every use time that has passed.</summary>
    public static void 加载time使用体力数据更新()
    {
        var 现在 = 数学工具.设备时钟();
        while (time使用体力.Count > 0 && time使用体力[0] <= 现在) add体力(1);
    }

    /// <summary>Stores now as the local protagonist's creation time and resets the local sign-in to it.</summary>
    public static void 存储建号时间()
    {
        var 时间 = 数学工具.设备时钟();
        建号时间 = 时间;
        local.activities.签到管理器.新建号(时间);
    }

    /// <summary>The experience from a level to the next, from the sect level table.</summary>
    private static float 下一级经验(int 级) => Config玩家经验.Get下一级门派经验(Math.Max(0, 级));

    private static void 刷新() => 主页面钩子.刷新主页面();

    /// <summary>Subtracts the amount when the value covers it; false and unchanged when it does not.</summary>
    internal static bool 扣除(ref int 值, int 数)
    {
        if (值 < 数) return false;
        值 -= 数;
        return true;
    }

    /// <summary>Spends from a pool when it covers the amount; spending from a full pool restarts its clock at the server-adjusted now.</summary>
    internal static void 使用池(ref int 值, int 上限, int 数, ref long 上次恢复)
    {
        if (值 < 数) return;
        if (值 >= 上限 && 数 > 0) 上次恢复 = 数学工具.获取系统时间戳();
        值 -= 数;
    }

    private static void 追加恢复时间(List<DateTime> 列表, long 间隔)
    {
        var 起点 = 列表.Count > 0 ? 列表[^1] : 数学工具.设备时钟();
        列表.Add(起点.AddSeconds(间隔));
    }

    private static string 倒计时(List<DateTime> 列表, bool 第一个) =>
        列表.Count == 0 ? "0:0:0" : 时间管理脚本.get倒计时(第一个 ? 列表[0] : 列表[^1]);

    private static string 数字(int 值) => 值.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>
/// What the mode pages share of their replies. A fight reply is checked whole before anything is
/// shown or kept, so a cut or malformed reply is a failed fight that leaves the settlement holder,
/// the battle type and the pages as they were; only a whole reply reaches the battle screen. Also
/// reward lists that follow a status other than 1, and what a granted advert claim brings.
/// </summary>
public static class 模式回复
{
    public const string 广告成功提示 = "广告奖励领取成功，获得Tavrin点:";

    /// <summary>Bytes of the battle block before its unit records and side records: status, seed, two momenta, two counts.</summary>
    private const int 战斗块固定长度 = 49;

    /// <summary>
    /// A single fight: status 1, the battle block, the settlement block, then the page's own tail of
    /// <paramref name="尾部长度"/> bytes (asked of the settlement, since some tails come only with a
    /// win). When everything reads, the settlement is kept, the battle type set, the battle re-run and
    /// handed to the battle screen, and the offset after the settlement is returned; otherwise -1 and
    /// nothing changed.
    /// </summary>
    public static int 单场战斗(byte[]? 回复, int 战斗类型, Func<战斗结算, int> 尾部长度)
    {
        ArgumentNullException.ThrowIfNull(尾部长度);
        int 结算位置 = 战斗块结束(回复);
        if (结算位置 < 0) return 残缺("战斗块");
        var 旧结算 = 战斗结算管理器C.本场战斗结算;
        var 旧类型 = 战斗结算管理器C.战斗类型;
        int 游标 = 结算位置;
        if (!解析返回字节工具.通用战斗结果返回处理(回复, ref 游标)) return 残缺("结算块");
        if (回复!.Length - 游标 < 尾部长度(战斗结算管理器C.本场战斗结算!))
        {
            战斗结算管理器C.本场战斗结算 = 旧结算;
            return 残缺("结算之后");
        }
        战斗结算管理器C.战斗类型 = 战斗类型;
        if (解析返回字节工具.通用战斗数据返回处理(回复, "", "") != 结算位置)
        {
            战斗结算管理器C.本场战斗结算 = 旧结算;
            战斗结算管理器C.战斗类型 = 旧类型;
            return 残缺("战斗单位");
        }
        return 游标;
    }

    /// <summary>
    /// A batch without replay: status 1, the settlement block from offset 1, then <paramref name="尾部长度"/>
    /// bytes. When all of it reads the settlement is kept and the battle type set, and the offset after
    /// the settlement is returned; otherwise -1 and nothing changed.
    /// </summary>
    public static int 批量结算(byte[]? 回复, int 战斗类型, int 尾部长度)
    {
        var 旧结算 = 战斗结算管理器C.本场战斗结算;
        int 游标 = 1;
        if (!解析返回字节工具.通用战斗结果返回处理(回复, ref 游标)) return 残缺("结算块");
        if (回复!.Length - 游标 < 尾部长度)
        {
            战斗结算管理器C.本场战斗结算 = 旧结算;
            return 残缺("结算之后");
        }
        战斗结算管理器C.战斗类型 = 战斗类型;
        return 游标;
    }

    /// <summary>A reward list at an offset (a count byte, then 7-byte rows) whatever the status byte says; null when it does not read whole.</summary>
    public static List<奖励展示Data>? 奖励行(byte[]? 回复, int 位置)
    {
        var r = new ByteReader(回复).At(位置);
        int 数量 = r.ReadU8();
        var 行 = new List<奖励展示Data>(数量);
        for (var i = 0; i < 数量 && !r.Failed; i++)
        {
            int 类型 = r.ReadU8();
            int id = r.ReadI16();
            行.Add(new 奖励展示Data(类型, id, r.ReadI32()));
        }
        return r.Failed ? null : 行;
    }

    /// <summary>What a granted advert claim of a mode page brings: the new VIP level and the advert points gained, told in a toast.</summary>
    public static void 广告所得(int vip, int 点数)
    {
        资源管理器.更新VIP(vip);
        资源管理器.广告积分 += 点数;
        UIManager.instance?.弹窗提示(广告成功提示 + 点数.ToString(CultureInfo.InvariantCulture), false);
    }

    /// <summary>The offset after a success reply's battle block, from its two unit counts; -1 when the block is cut or the status is not 1.</summary>
    public static int 战斗块结束(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (r.ReadU8() != 1) return -1;
        r.At(9);
        int 左 = r.ReadU8();
        r.TrySkip(解析返回字节工具.单位记录长度 * 左);
        int 右 = r.ReadU8();
        int 结束 = 战斗块固定长度 + 解析返回字节工具.单位记录长度 * (左 + 右);
        return r.Failed || r.Length < 结束 ? -1 : 结束;
    }

    private static int 残缺(string 部分)
    {
        游戏日志.当前.Error("战斗回复不完整: " + 部分);
        return -1;
    }
}

using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

/// <summary>
/// Another sect's whole lineup as the last successful 255/62 reply gave it: the seven main slots,
/// the sect's 阳七星 group with its totals, and its momentum. Callers set the sect asked for
/// (<see cref="查询的门派ID"/>, <see cref="查询的门派名字"/>) through <see cref="读取"/> or
/// <see cref="查看"/>; "通用阵容详情" is opened only after a reply read whole.
/// </summary>
public static partial class 通用阵容详情Data
{
    public const byte 子码 = 62;
    public const int 请求长度 = 22;
    public const int 槽位数 = 7;
    public const string 失败提示 = "宗门阵容获取失败!";
    public const string 模块名 = "通用阵容详情";

    /// <summary>The seven slot records of the last successful reply, main slots 0-6.</summary>
    public static List<通用阵容详情数据> 阵容详情List { get; private set; } = [];

    /// <summary>The 阳七星 group: 0 or below locked, otherwise a disciple id.</summary>
    public static int[] 阳七星ID数组 { get; private set; } = new int[槽位数];

    public static int 阳七星_攻 { get; set; }
    public static int 阳七星_防 { get; set; }
    public static int 阳七星_血 { get; set; }
    public static int 阳七星_内 { get; set; }
    public static int 气势 { get; set; }

    /// <summary>The viewed sect's id; 0 for an arena view, which asks by rank.</summary>
    public static long 查询的门派ID { get; set; }

    /// <summary>The name shown as the leader's name.</summary>
    public static string? 查询的门派名字 { get; set; }

    public static void 重置()
    {
        阵容详情List = [];
        阳七星ID数组 = new int[槽位数];
        阳七星_攻 = 阳七星_防 = 阳七星_血 = 阳七星_内 = 气势 = 0;
        查询的门派ID = 0;
        查询的门派名字 = null;
    }

    /// <summary>
    /// Asks for a sect's lineup (255/62) and opens the view over the other screens only when the
    /// reply was read whole; after a failed read the previous sect stays the one asked for and
    /// nothing opens. True when the view opened.
    /// </summary>
    public static bool 查看(long 门派ID, string? 门派名字, bool 查看论剑阵容, int 论剑排名)
    {
        if (!读取(门派ID, 门派名字, 查看论剑阵容, 论剑排名)) return false;
        UIManager.instance?.OpenUI_不关闭其他UI(模块名, "");
        return true;
    }

    /// <summary>Sets the sect asked for and sends 255/62; a failed read puts the previous sect back.</summary>
    public static bool 读取(long 门派ID, string? 门派名字, bool 查看论剑阵容, int 论剑排名)
    {
        var (前ID, 前名字) = (查询的门派ID, 查询的门派名字);
        查询的门派ID = 门派ID;
        查询的门派名字 = 门派名字;
        if (向服务器读取门派阵容详情信息(查看论剑阵容, 论剑排名)) return true;
        (查询的门派ID, 查询的门派名字) = (前ID, 前名字);
        return false;
    }

    /// <summary>255/62, 22 bytes: the sect id at 10, the arena flag at 18, the rank's low 16 bits at 19-20.</summary>
    public static byte[] 请求(bool 查看论剑阵容, int 论剑排名) =>
        请求构造.新子码请求(子码, 请求长度).WriteI64(查询的门派ID).WriteU8(查看论剑阵容 ? (byte)1 : (byte)0)
            .WriteI16(unchecked((short)论剑排名)).ToArray();

    public static bool 向服务器读取门派阵容详情信息(bool 查看论剑阵容, int 论剑排名) =>
        门派阵容详情信息返回处理(服务器请求C.提交byte(请求(查看论剑阵容, 论剑排名)));

    /// <summary>
    /// Reads the reply whole before keeping any of it. No reply, or a reply too short for what it
    /// announces: the toast; another status: nothing is said. Either way nothing changes. True when
    /// the view was replaced.
    /// </summary>
    public static bool 门派阵容详情信息返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            UIManager.instance?.弹窗提示(失败提示, false);
            return false;
        }
        var r = new ByteReader(回复);
        if (r.ReadU8() != 1) return false;
        var 列表 = new List<通用阵容详情数据>(槽位数);
        for (var i = 0; i < 槽位数; i++) 列表.Add(通用阵容详情数据.读取(r));
        var 阳七星 = new int[槽位数];
        for (var i = 0; i < 槽位数; i++) 阳七星[i] = r.ReadI16();
        int 攻 = r.ReadI32(), 防 = r.ReadI32(), 血 = r.ReadI32(), 内 = r.ReadI32(), 势 = r.ReadI32();
        if (r.Failed)
        {
            游戏日志.当前.Error("宗门阵容回复不完整");
            UIManager.instance?.弹窗提示(失败提示, false);
            return false;
        }
        阵容详情List = 列表;
        阳七星ID数组 = 阳七星;
        (阳七星_攻, 阳七星_防, 阳七星_血, 阳七星_内, 气势) = (攻, 防, 血, 内, 势);
        return true;
    }
}

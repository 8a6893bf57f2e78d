using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>
/// How the arena asks for another sect's lineup before it opens "通用阵容详情": by arena rank
/// (查看论剑阵容 true, id 0) or by sect id. The lineup screen's store sets <see cref="读取门派阵容"/>
/// when it comes; until then the request 255/62 is sent and only a missing reply is told.
/// </summary>
public static class 门派阵容查看钩子
{
    public const byte 子码 = 62;
    public const string 失败提示 = "宗门阵容获取失败!";

    /// <summary>(sect id, sect name, by arena rank, arena rank): asks for the lineup the screen then shows.</summary>
    public static Action<long, string, bool, int> 读取门派阵容 { get; set; } = 发送请求;

    public static void 重置() => 读取门派阵容 = 发送请求;

    /// <summary>255/62, 22 bytes: the sect id at 10, the by-rank flag at 18, the rank (16-bit) at 19.</summary>
    public static byte[] 请求(long 门派ID, bool 查看论剑阵容, int 论剑排名) =>
        请求构造.新子码请求(子码, 22).WriteI64(门派ID).WriteU8(查看论剑阵容 ? (byte)1 : (byte)0)
            .WriteI16(unchecked((short)论剑排名)).ToArray();

    private static void 发送请求(long 门派ID, string 门派名字, bool 查看论剑阵容, int 论剑排名)
    {
        if (服务器请求C.提交byte(请求(门派ID, 查看论剑阵容, 论剑排名)) is null)
            UIManager.instance?.弹窗提示(失败提示, false);
    }
}

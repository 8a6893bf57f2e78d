using System.Text;
using Vestrel.Game.core;

namespace Vestrel.Game.alliance;

/// <summary>
/// Every request of the alliance page and its polls at its exact length: the code (or 255 and the
/// sub-code), the player key, the fields, and a closing 0. Strings travel as UTF-8 after a one-byte
/// count, so a text of more than 255 bytes cannot be built; callers refuse it first.
/// </summary>
public static class 联盟请求
{
    public const byte 资源码 = 160;
    public const byte 创建码 = 161;
    public const byte 全部列表码 = 167;
    public const byte 申请列表码 = 168;
    public const byte 申请码 = 169;
    public const byte 审批码 = 170;
    public const byte 审批结果码 = 171;
    public const byte 参拜信息码 = 162;
    public const byte 参拜码 = 163;
    public const byte 点睛码 = 164;
    public const byte 猜拳信息码 = 165;
    public const byte 出拳码 = 166;

    public const byte 浏览子码 = 127;
    public const byte 成员列表子码 = 34;
    public const byte 退出子码 = 35;
    public const byte 除名子码 = 36;
    public const byte 解散子码 = 37;
    public const byte 公告子码 = 38;
    public const byte 弹劾子码 = 39;
    public const byte 申请红点子码 = 133;
    public const byte 报名面板子码 = 142;
    public const byte 紫禁之巅信息子码 = 16;
    public const byte 报名子码 = 17;
    public const byte 提交阵容子码 = 19;
    public const byte 首次筛选子码 = 20;
    public const byte 第二轮筛选子码 = 69;
    public const byte 最终结果子码 = 79;
    public const byte 对阵表子码 = 70;
    public const byte 晋级表子码 = 71;
    public const byte 四强对阵表子码 = 72;
    public const byte 对阵表联盟详情子码 = 75;
    public const byte 四强联盟详情子码 = 76;
    public const byte 本阶段战斗子码 = 18;
    public const byte 阶段回放子码 = 64;
    public const byte 回放列表子码 = 77;
    public const byte 回放子码 = 78;
    public const byte 预测冠军子码 = 74;
    public const byte 支持联盟成员子码 = 83;
    public const byte 排行榜子码 = 159;
    public const byte 第二阶段属性子码 = 150;
    public const byte 宗门提交阵容子码 = 151;
    public const byte 宗门对阵表子码 = 152;
    public const byte 宗门详情子码 = 153;
    public const byte 宗门预测冠军子码 = 154;
    public const byte 晋级名单子码 = 156;
    public const byte 宗门最终结果子码 = 157;
    public const byte 宗门回放子码 = 158;

    /// <summary>The most UTF-8 bytes a name or notice can carry after its one-byte count.</summary>
    public const int 最长文字字节 = byte.MaxValue;

    /// <summary>A request of a code and the player key only (10 bytes): 160, 162, 163, 165, 167, 168, 171.</summary>
    public static byte[] 无字段(byte 请求码) => 请求构造.新请求(请求码, 10).ToArray();

    /// <summary>A code-255 request of its sub-code only (11 bytes): 127, 34, 35, 37, 39, 133, 142 and the tournament's 16, 18, 19, 20, 69, 70, 71, 72, 79, 159 and the sect tournament's 151, 152, 157.</summary>
    public static byte[] 无字段子码(byte 子码) => 请求构造.新子码请求(子码, 11).ToArray();

    /// <summary>A code-255 request of its sub-code and one byte (12 bytes): 17 the road signed up for, 64 a stage battle, 76 a slot of the final four, and the sect tournament's 150, 153, 154, 156.</summary>
    public static byte[] 一字节子码(byte 子码, int 值) => 请求构造.新子码请求(子码, 12).WriteU8((byte)值).ToArray();

    /// <summary>A request of a code and one byte (11 bytes): 164 the chore's tier, 166 the throw.</summary>
    public static byte[] 一字节(byte 请求码, int 值) => 请求构造.新请求(请求码, 11).WriteU8((byte)值).ToArray();

    /// <summary>A code-255 request of its sub-code and two bytes (13 bytes): 75 a road (1 东 to 4 北) and its slot, 158 a match's two slots.</summary>
    public static byte[] 两字节子码(byte 子码, int 第一, int 第二) =>
        请求构造.新子码请求(子码, 13).WriteU8((byte)第一).WriteU8((byte)第二).ToArray();

    /// <summary>255/77: 1 for the road brackets or 2 for the final four, the road (1 东 to 4 北) and the slot (14 bytes).</summary>
    public static byte[] 回放列表(int 阶段, int 路, int 位置) =>
        请求构造.新子码请求(回放列表子码, 14).WriteU8((byte)阶段).WriteU8((byte)路).WriteU8((byte)位置).ToArray();

    /// <summary>255/78: the alliance, the round (1-6) and the battle's place in it (17 bytes).</summary>
    public static byte[] 回放(int 联盟id, int 轮次, int 序号) =>
        请求构造.新子码请求(回放子码, 17).WriteI32(联盟id).WriteU8((byte)轮次).WriteU8((byte)序号).ToArray();

    /// <summary>A code-255 request of its sub-code and an alliance id (15 bytes): 74 the prediction, 83 an alliance's members.</summary>
    public static byte[] 联盟id子码(byte 子码, int 联盟id) => 请求构造.新子码请求(子码, 15).WriteI32(联盟id).ToArray();

    /// <summary>161: the alliance name (L + 11 bytes).</summary>
    public static byte[] 创建(string 名字) =>
        请求构造.新请求(创建码, Encoding.UTF8.GetByteCount(名字) + 11).WriteStringU8Length(名字).ToArray();

    /// <summary>169: the alliance applied to (14 bytes).</summary>
    public static byte[] 申请(int 联盟id) => 请求构造.新请求(申请码, 14).WriteI32(联盟id).ToArray();

    /// <summary>170: the applicant and the decision, 1 approve, 2 refuse (19 bytes).</summary>
    public static byte[] 审批(long 申请人id, int 决定) =>
        请求构造.新请求(审批码, 19).WriteI64(申请人id).WriteU8((byte)决定).ToArray();

    /// <summary>255/36: the member expelled (19 bytes).</summary>
    public static byte[] 除名(long 成员id) => 请求构造.新子码请求(除名子码, 19).WriteI64(成员id).ToArray();

    /// <summary>255/38: the new notice (12 + n bytes).</summary>
    public static byte[] 公告(string 公告) =>
        请求构造.新子码请求(公告子码, Encoding.UTF8.GetByteCount(公告) + 12).WriteStringU8Length(公告).ToArray();

    /// <summary>True when the text fits its one-byte count.</summary>
    public static bool 可发送(string 文字) => Encoding.UTF8.GetByteCount(文字) <= 最长文字字节;
}

using Vestrel.Game.core;

namespace Vestrel.Game.disciples;

/// <summary>
/// The requests of the disciple cultivation screens, each at its exact length. A disciple id and a
/// soul id travel as their low 16 bits.
/// </summary>
public static class 养成请求
{
    public const byte 培养信息码 = 141;
    public const byte 培养码 = 142;
    public const byte 培养决定码 = 143;
    public const byte 武学修炼码 = 142;
    public const byte 一键武学修炼码 = 180;
    public const byte 突破码 = 179;

    /// <summary>141, 12 bytes: the disciple's pending training proposal.</summary>
    public static byte[] 培养信息(int 弟子ID) => 请求构造.新请求(培养信息码, 12).WriteI16(低16位(弟子ID)).ToArray();

    /// <summary>142, 13 bytes: train the disciple 1 or 10 times.</summary>
    public static byte[] 培养(int 弟子ID, int 培养倍数) =>
        请求构造.新请求(培养码, 13).WriteI16(低16位(弟子ID)).WriteU8((byte)培养倍数).ToArray();

    /// <summary>143, 13 bytes: accept (1) or abandon (0) the pending proposal.</summary>
    public static byte[] 培养决定(int 弟子ID, bool 同意) =>
        请求构造.新请求(培养决定码, 13).WriteI16(低16位(弟子ID)).WriteU8(同意 ? (byte)1 : (byte)0).ToArray();

    /// <summary>142, 15 bytes: one martial study with the chosen soul (a disciple id, or 58 for 武学精华).</summary>
    public static byte[] 武学修炼(int 弟子ID, int 魂魄ID) =>
        请求构造.新请求(武学修炼码, 15).WriteI16(低16位(弟子ID)).WriteI16(低16位(魂魄ID)).ToArray();

    /// <summary>180, 19 bytes: a martial study spending a number of the chosen soul.</summary>
    public static byte[] 一键武学修炼(int 弟子ID, int 魂魄ID, int 魂魄数量) =>
        请求构造.新请求(一键武学修炼码, 19).WriteI16(低16位(弟子ID)).WriteI16(低16位(魂魄ID)).WriteI32(魂魄数量).ToArray();

    /// <summary>179, 13 bytes: a breakthrough, spending universal souls first when asked.</summary>
    public static byte[] 突破(int 弟子ID, bool 优先使用魂魄精华) =>
        请求构造.新请求(突破码, 13).WriteI16(低16位(弟子ID)).WriteU8(优先使用魂魄精华 ? (byte)1 : (byte)0).ToArray();

    /// <summary>151, 13 bytes and no zero after them: one dose of a pill.</summary>
    public static byte[] 服丹(int 弟子ID, int 丹药ID) =>
        请求构造.新请求(服丹C.服丹码, 13).WriteI16(低16位(弟子ID)).WriteI16(低16位(丹药ID)).ToArray();

    /// <summary>236, 12 bytes: one disciple's meridian counters and bonuses.</summary>
    public static byte[] 经脉信息(int 弟子ID) => 请求构造.新请求(弟子经脉C.读取码, 12).WriteI16(低16位(弟子ID)).ToArray();

    /// <summary>199 (one point) or 200 (the rest of the line), 12 bytes.</summary>
    public static byte[] 冲穴(byte 请求码, int 弟子ID) => 请求构造.新请求(请求码, 12).WriteI16(低16位(弟子ID)).ToArray();

    /// <summary>255 with a sub-code and the disciple, 13 bytes: awakening 165/166, ascension 183/184.</summary>
    public static byte[] 弟子子码请求(byte 子码, int 弟子ID) => 请求构造.新子码请求(子码, 13).WriteI16(低16位(弟子ID)).ToArray();

    /// <summary>255/4, 11 bytes: the instruction pool.</summary>
    public static byte[] 指点(byte 子码) => 请求构造.新子码请求(子码, 11).ToArray();

    /// <summary>255/5 (one level) or 255/6 (five), 13 bytes.</summary>
    public static byte[] 指点升级(byte 子码, int 弟子ID) => 弟子子码请求(子码, 弟子ID);

    /// <summary>255/52, 15 bytes: the donor dispersed into the target.</summary>
    public static byte[] 传功(int 目标ID, int 散功ID) =>
        请求构造.新子码请求(弟子传功C.传功子码, 15).WriteI16(低16位(目标ID)).WriteI16(低16位(散功ID)).ToArray();

    /// <summary>255/163 (decompose) or 255/164 (compose), 15 bytes: the pearl and how many.</summary>
    public static byte[] 灵珠(byte 子码, int 道具ID, int 数量) =>
        请求构造.新子码请求(子码, 15).WriteI16(低16位(道具ID)).WriteI16(低16位(数量)).ToArray();

    private static short 低16位(int v) => unchecked((short)v);
}

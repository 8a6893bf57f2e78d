using System.Globalization;
using System.Text;
using Vestrel.Game.core;

namespace Vestrel.Game.tools;

/// <summary>
/// The operator console's requests, each at its exact length with integers little-endian and a
/// trailing zero byte where the layout has one. A builder answers null when an account, zone or
/// other number does not parse, or a text does not fit its length byte: nothing is to be sent then.
/// The builders keep no state, so the load scripts call them from any thread.
/// </summary>
public static class 后台请求
{
    public const byte 后台码 = 100;
    public const byte 注册码 = 101;
    public const byte 登录验证码 = 106;
    public const byte 进入码 = 105;
    public const byte 起名码 = 239;
    public const byte 龙脉码 = 218;
    public const byte 龙脉十连码 = 234;
    public const byte 培养码 = 142;
    public const byte 培养同意码 = 143;

    public const byte 随机上阵子码 = 1;
    public const byte 加入联盟子码 = 2;
    public const byte 创建联盟子码 = 5;
    public const byte 发放魂魄子码 = 6;
    public const byte 发放道具子码 = 7;
    public const byte 月卡子码 = 8;
    public const byte 充值子码 = 9;
    public const byte 全资源子码 = 10;
    public const byte 全资源25子码 = 11;
    public const byte 报名赛道子码 = 12;
    public const byte 审批结果子码 = 13;
    public const byte 金叶子子码 = 14;
    public const byte 血战补发子码 = 15;
    public const byte 传书补偿子码 = 16;
    public const byte 生成排行榜子码 = 17;
    public const byte 联盟排行补发子码 = 18;
    public const byte 论剑补发子码 = 19;
    public const byte 金箱子子码 = 20;
    public const byte 查询子码 = 21;

    /// <summary>Length of the mail compensation request.</summary>
    public const int 传书长度 = 1011;

    /// <summary>The zone digits of the account-only requests.</summary>
    public const string 一区 = "001";

    /// <summary>The test disciple of the training scripts.</summary>
    public const ushort 培养弟子id = 1000;

    // Keys and numbers.

    /// <summary>A player key from a digit text; false for anything but decimal digits that fit.</summary>
    public static bool 尝试取key(string? 文本, out long key) =>
        long.TryParse(文本, NumberStyles.None, CultureInfo.InvariantCulture, out key);

    /// <summary>A number typed by the operator: optional sign, then decimal digits.</summary>
    public static bool 尝试取数(string? 文本, out int 值) =>
        int.TryParse(文本, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out 值);

    /// <summary>The account and zone key: the account digits, then the zone with at least three digits.</summary>
    public static bool 尝试取区服key(string? 账号, string? 区服, out long key)
    {
        key = 0;
        return 尝试取数(区服, out int 区) && 尝试取key(账号 + 区.ToString("D3", CultureInfo.InvariantCulture), out key);
    }

    /// <summary>Whether a typed value fits a byte field (0 to 255).</summary>
    public static bool 字节内(int 值) => 值 is >= 0 and <= byte.MaxValue;

    /// <summary>Whether an id fits its 16-bit field (0 to 65535).</summary>
    public static bool 编号内(int 值) => 值 is >= 0 and <= ushort.MaxValue;

    /// <summary>Whether an amount fits its signed 16-bit field.</summary>
    public static bool 数额内(int 值) => 值 is >= short.MinValue and <= short.MaxValue;

    /// <summary>The key of zone 1: the account digits, then "001".</summary>
    public static bool 尝试取一区key(string? 账号, out long key) => 尝试取key(账号 + 一区, out key);

    // Account requests.

    /// <summary>Registration (101): the account alone as the key, then the password after its length.</summary>
    public static byte[]? 注册(string 账号, string 密码) => 账号请求(注册码, 账号, 密码);

    /// <summary>The login check (106): as the registration.</summary>
    public static byte[]? 登录验证(string 账号, string 密码) => 账号请求(登录验证码, 账号, 密码);

    /// <summary>Naming (239) under the zone-1 key; null for a name over 255 UTF-8 bytes.</summary>
    public static byte[]? 起名(string 账号, string 名字)
    {
        if (!尝试取一区key(账号, out long key) || !装得下(名字, out int n)) return null;
        return 请求构造.新请求(起名码, 13 + n, key).WriteU8(1).WriteU8(1).WriteStringU8Length(名字).ToArray();
    }

    /// <summary>The operator's entry (105): the whole operator key, then the operator secret after its length, as the game's entry.</summary>
    public static byte[] 操作员登录(long key, string 密钥) => 密码请求(进入码, key, 密钥);

    // Set-up of test accounts (zone-1 key).

    public static byte[]? 随机三个弟子上阵(string 账号) => 一区命令(账号, 随机上阵子码, 11);

    /// <summary>Joining the alliance of that id; null for an id outside the byte field.</summary>
    public static byte[]? 加入联盟(string 账号, int 联盟id) =>
        字节内(联盟id) && 尝试取一区key(账号, out long key) ? 命令(key, 加入联盟子码, 12).WriteU8((byte)联盟id).ToArray() : null;

    /// <summary>Creating an alliance of that name; null for a name over 255 UTF-8 bytes.</summary>
    public static byte[]? 创建联盟(string 账号, string 名字)
    {
        if (!尝试取一区key(账号, out long key) || !装得下(名字, out int n)) return null;
        return 命令(key, 创建联盟子码, 12 + n).WriteStringU8Length(名字).ToArray();
    }

    /// <summary>Signing up for a tournament lane (1 to 4).</summary>
    public static byte[]? 报名赛道(int 赛道, string 账号) =>
        尝试取一区key(账号, out long key) ? 命令(key, 报名赛道子码, 12).WriteU8((byte)赛道).ToArray() : null;

    public static byte[]? 查询审批结果(string 账号) => 一区命令(账号, 审批结果子码, 11);

    /// <summary>The server's one-key tournament set-up: sub-code 6 at 14 bytes, the id's low 16 bits, the lane.</summary>
    public static byte[]? 紫禁之巅一键(string 账号, int id, int 赛道) =>
        尝试取一区key(账号, out long key)
            ? 命令(key, 发放魂魄子码, 14).WriteI16((short)id).WriteU8((byte)赛道).ToArray()
            : null;

    // Grants and reissues.

    /// <summary>
    /// A grant of souls or items (sub-code 6 or 7: an id, 0 to 65535) or gold leaves (14: a signed
    /// 16-bit amount); null for a value its field does not hold.
    /// </summary>
    public static byte[]? 发放(long key, byte 子码, int 数) =>
        (子码 == 金叶子子码 ? 数额内(数) : 编号内(数)) ? 命令(key, 子码, 13).WriteI16((short)数).ToArray() : null;

    /// <summary>A command with nothing after its sub-code but the trailing zero (11 bytes).</summary>
    public static byte[] 无参命令(long key, byte 子码) => 命令(key, 子码, 11).ToArray();

    /// <summary>A command with one byte field (12 bytes): the recharge tier, the ranking to reissue.</summary>
    public static byte[]? 单字节命令(long key, byte 子码, int 值) => 字节内(值) ? 命令(key, 子码, 12).WriteU8((byte)值).ToArray() : null;

    public static byte[] 生成紫禁之巅排行榜(long key) => 命令(key, 生成排行榜子码, 13).ToArray();

    public static byte[]? 补发联盟排行奖励(long key, int 区服, int 榜单) =>
        !字节内(区服) || !字节内(榜单) ? null : 命令(key, 联盟排行补发子码, 13).WriteU8((byte)区服).WriteU8((byte)榜单).ToArray();

    public static byte[]? 补发论剑奖励(long key, int 区服, int 月, int 日) =>
        !字节内(区服) || !字节内(月) || !字节内(日) ? null : 命令(key, 论剑补发子码, 14).WriteU8((byte)区服).WriteU8((byte)月).WriteU8((byte)日).ToArray();

    public static byte[] 补发金箱子(long key) => 命令(key, 金箱子子码, 14).ToArray();

    /// <summary>The alliance rank board's generation: three bytes, no key.</summary>
    public static byte[] 联盟排行榜生成() => new ByteWriter(3).WriteU8(后台码).WriteU8(查询子码).ToArray();

    /// <summary>The query of one player's four totals.</summary>
    public static byte[] 查询(long key) => 命令(key, 查询子码, 12).ToArray();

    /// <summary>
    /// The mail compensation: the entry count, seven bytes per entry (kind, id's low 16 bits,
    /// count), the text after its length byte, zeros to 1011 bytes. Null when the entries and the
    /// text do not fit (more than 255 entries or text bytes, past the buffer, or an entry whose kind
    /// or id its field does not hold).
    /// </summary>
    public static byte[]? 传书补偿(long key, IReadOnlyList<奖励展示Data> 奖励, string 文字)
    {
        ArgumentNullException.ThrowIfNull(奖励);
        if (奖励.Count > byte.MaxValue || !装得下(文字, out int n) || 12 + 7 * 奖励.Count + n > 传书长度) return null;
        if (奖励.Any(项 => !字节内(项.奖励类型) || !编号内(项.奖励id))) return null;
        var 写 = 命令(key, 传书补偿子码, 传书长度).WriteU8((byte)奖励.Count);
        foreach (var 项 in 奖励)
        {
            写.WriteU8((byte)项.奖励类型).WriteI16((short)项.奖励id).WriteI32(项.奖励num);
        }
        return 写.WriteStringU8Length(文字).ToArray();
    }

    // Requests of the concurrent scripts, under a whole player key.

    /// <summary>The dragon-vein dig (218) or ten-dig (234).</summary>
    public static byte[] 龙脉(byte 码, long key) => 请求构造.新请求(码, 10, key).WriteU8(1).ToArray();

    /// <summary>Training the test disciple once or ten times (142).</summary>
    public static byte[] 培养(long key, int 次数) =>
        请求构造.新请求(培养码, 13, key).WriteI16(unchecked((short)培养弟子id)).WriteU8((byte)次数).ToArray();

    /// <summary>Accepting the training's result (143).</summary>
    public static byte[] 培养同意(long key) =>
        请求构造.新请求(培养同意码, 13, key).WriteI16(unchecked((short)培养弟子id)).WriteU8(1).ToArray();

    private static byte[]? 账号请求(byte 码, string 账号, string 密码) => 尝试取key(账号, out long key) ? 密码请求(码, key, 密码) : null;

    /// <summary>[code][key][int32 n][n bytes of the password's UTF-8].</summary>
    private static byte[] 密码请求(byte 码, long key, string 密码)
    {
        var 字节 = Encoding.UTF8.GetBytes(密码);
        return 请求构造.新请求(码, 13 + 字节.Length, key).WriteI32(字节.Length).WriteBytes(字节).ToArray();
    }

    private static byte[]? 一区命令(string 账号, byte 子码, int 长度) =>
        尝试取一区key(账号, out long key) ? 命令(key, 子码, 长度).ToArray() : null;

    /// <summary>Code 100, the key, the sub-code; the writer stands at byte 10.</summary>
    private static ByteWriter 命令(long key, byte 子码, int 长度) => 请求构造.新请求(后台码, 长度, key).WriteU8(子码);

    private static bool 装得下(string 文字, out int n)
    {
        n = Encoding.UTF8.GetByteCount(文字);
        return n <= byte.MaxValue;
    }
}

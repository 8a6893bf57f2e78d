using System.Text;

namespace Vestrel.Game.core;

/// <summary>
/// What a sect name must be before it travels: not empty, at most 255 bytes of UTF-8 (the requests
/// carry its length in one byte) and free of "~", which separates the fields of a text request.
/// </summary>
public static class 门派名字检查
{
    public const int 最长字节 = 255;
    public const string 为空 = "宗门名字不能为空";
    public const string 过长 = "宗门名字过长";
    public const string 含分隔符 = "宗门名字不能含有~";

    /// <summary>Null when the name may be sent, else the toast that refuses it.</summary>
    public static string? 拒绝原因(string 名字)
    {
        ArgumentNullException.ThrowIfNull(名字);
        if (名字.Length == 0) return 为空;
        if (名字.Contains('~', StringComparison.Ordinal)) return 含分隔符;
        if (Encoding.UTF8.GetByteCount(名字) > 最长字节) return 过长;
        return null;
    }
}

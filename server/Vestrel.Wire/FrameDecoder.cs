using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Vestrel.Wire;

/// <summary>
/// Reads a request frame: Base64 of (payload + 7-byte version tag), the token in decimal, then the
/// token as 4 little-endian bytes. The frame has no length prefix, so the 4 closing bytes say where
/// the decimal token, and so the Base64 text, ends.
/// </summary>
public static class FrameDecoder
{
    public const int VersionTagLength = 7;

    public static bool TryDecode(ReadOnlySpan<byte> frame, out byte[] payload, out string versionTag, out int token, out string problem)
    {
        payload = [];
        versionTag = "";
        token = 0;
        if (frame.Length < 4 + 1 + 12)
        {
            problem = "frame too short";
            return false;
        }

        token = BinaryPrimitives.ReadInt32LittleEndian(frame[^4..]);
        var text = frame[..^4];
        if (!Ascii.IsValid(text))
        {
            problem = "frame text is not ASCII";
            return false;
        }

        byte[] digits = Encoding.ASCII.GetBytes(token.ToString(CultureInfo.InvariantCulture));
        if (!text.EndsWith(digits))
        {
            problem = "decimal token does not match the binary token";
            return false;
        }

        string base64 = Encoding.ASCII.GetString(text[..^digits.Length]);
        var inner = new byte[base64.Length];
        if (base64.Length % 4 != 0 || !Convert.TryFromBase64String(base64, inner, out int innerLength))
        {
            problem = "payload is not Base64";
            return false;
        }
        if (innerLength < VersionTagLength)
        {
            problem = "no version tag";
            return false;
        }

        payload = inner.AsSpan(0, innerLength - VersionTagLength).ToArray();
        versionTag = Encoding.ASCII.GetString(inner, innerLength - VersionTagLength, VersionTagLength);
        problem = "";
        return true;
    }
}

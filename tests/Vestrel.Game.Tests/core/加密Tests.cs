/*
 * Checks that Encrypt takes its key and vector from the current settings and yields empty text
 * when they cannot be used. The result is verified by decrypting it independently with the
 * platform's DES in CBC mode.
 */
using System.Security.Cryptography;
using System.Text;
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 加密Tests
{
    [Fact]
    public void 密钥与向量来自设置()
    {
        using var 环境 = new 传输环境();
        环境.设置.EncryptKey = "k3y4Test";
        环境.设置.EncryptIV = "iv8Bytes";

        string 密文 = 服务器请求C.Encrypt("门派名字 abc");

        using var des = DES.Create();
        des.Key = "k3y4Test"u8.ToArray();
        // The cipher text is Base64 with '+' replaced by '%', so the swap must be undone before
        // decoding.
        byte[] 明文 = des.DecryptCbc(Convert.FromBase64String(密文.Replace('%', '+')), "iv8Bytes"u8.ToArray());
        Assert.Equal("门派名字 abc", Encoding.UTF8.GetString(明文));
        Assert.DoesNotContain('+', 密文);

        // A key changed after the first call must affect the next one, so it cannot be cached
        // between calls.
        环境.设置.EncryptKey = "other8ky";
        Assert.NotEqual(密文, 服务器请求C.Encrypt("门派名字 abc"));
    }

    /// <summary>
    /// DES needs a key and a vector of eight bytes each. "short" has five, and the ten Chinese
    /// characters take thirty in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("short", "iv8Bytes")]
    [InlineData("k3y4Test", "十个字符不是八个字节")]
    public void 不可用的密钥得到空文本(string 密钥, string 向量)
    {
        using var 环境 = new 传输环境();
        环境.设置.EncryptKey = 密钥;
        环境.设置.EncryptIV = 向量;

        Assert.Equal("", 服务器请求C.Encrypt("x"));
        Assert.DoesNotContain(环境.日志.行, l => l.文本.Contains(密钥) || l.文本.Contains(向量));
    }
}

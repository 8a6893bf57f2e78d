/*
 * Checks how the save controller keeps the account record: the record goes to the ordinary store
 * and the password to the protected one. The constructor hands both stores to the static
 * controller, whose Instance reads them on first use, and Dispose resets it for the next test.
 * Calling 使用 again with the same stores acts as a restart of the game. The tests also cover the
 * player key built from account and zone, and the reading of older or damaged records.
 */
using System.Text.Json.Nodes;
using Vestrel.Engine.Storage;
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 存档控制器Tests : IDisposable
{
    /// <summary>
    /// Kept in fields so that a test can fill the stores before the first read, or hand them over
    /// again for a second one.
    /// </summary>
    private readonly SaveData _存储 = new();
    private readonly MemoryProtectedStore _保护 = new();

    public 存档控制器Tests() => 存档控制器.使用(_存储, _保护);

    public void Dispose() => 存档控制器.重置();

    [Theory]
    [InlineData(0, "000")]
    [InlineData(9, "009")]
    [InlineData(10, "010")]
    [InlineData(99, "099")]
    [InlineData(100, "100")]
    [InlineData(1234, "1234")]
    public void 玩家key是账号加至少三位的区服(int 区服, string 后缀)
    {
        // Zone 9 is padded to 009, so the key ends in 009; zone 1234 is longer than three digits
        // and is kept whole.
        var 角色 = new 角色信息1 { 账号 = "13800138000", 区服 = 区服 };

        Assert.Equal("13800138000" + 后缀, 角色.发送账号);
        Assert.True(角色.尝试取玩家key(out long 玩家key));
        Assert.Equal(long.Parse("13800138000" + 后缀), 玩家key);
    }

    [Theory]
    [InlineData("")]
    [InlineData("+8613800138000")]
    [InlineData("1380013800012345678")]
    public void 不能成数的账号没有玩家key(string 账号)
    {
        // With zone 5 the empty account would leave 005, which is a number, and is refused all the
        // same. The 19-digit account grows to 22 digits, more than a long can hold.
        Assert.False(new 角色信息1 { 账号 = 账号, 区服 = 5 }.尝试取玩家key(out _));
    }

    [Fact]
    public void 请求在第1到8字节带着存档的玩家key()
    {
        存档控制器.Instance.当前角色.账号 = "13800138000";
        存档控制器.Instance.当前角色.区服 = 5;

        byte[] 请求 = 请求构造.新请求(227, 10).ToArray();

        // The account 13800138000 followed by zone 005, read after the code byte at offset 0.
        Assert.Equal(13800138000005, BitConverter.ToInt64(请求, 1));
    }

    [Fact]
    public void 首次启动得到一条空记录且不写入()
    {
        var 存档 = 存档控制器.Instance;

        var 角色 = Assert.Single(存档.存档文件_.角色信息);
        Assert.Equal(("", "", "", 0), (角色.账号, 角色.密码, 角色.本地码, 角色.区服));
        Assert.True(存档.读过档);
        Assert.Same(存档, 存档控制器.Instance);
        // Reading alone must not create a record; the store stays empty until 存档 is called.
        Assert.False(_存储.Has(存档控制器.存档键));
    }

    [Fact]
    public void 密码存在保护存储而不在善存()
    {
        var 角色 = 存档控制器.Instance.当前角色;
        (角色.账号, 角色.密码, 角色.区服) = ("13800138000", "秘密pw-991", 12);
        存档控制器.Instance.存档();

        Assert.DoesNotContain("秘密pw-991", 善存原文());
        Assert.DoesNotContain("密码", 善存原文());
        Assert.Equal("秘密pw-991", _保护.Get(存档控制器.密码键));

        // Drops the loaded instance, so the values below come from the stores and not from memory.
        存档控制器.使用(_存储, _保护);
        var 读回 = 存档控制器.Instance.当前角色;
        Assert.Equal(("13800138000", "秘密pw-991", 12), (读回.账号, 读回.密码, 读回.区服));
    }

    [Fact]
    public void 仍带密码的旧记录被迁移()
    {
        _存储.Set(存档控制器.存档键, JsonNode.Parse("""{"角色信息":[{"本地码":"x","账号":"13800138000","密码":"旧密码1","区服":3}]}"""));

        // This first read performs the migration: without a call to 存档, the password moves to the
        // protected store and the record is rewritten without it.
        var 角色 = 存档控制器.Instance.当前角色;

        Assert.Equal(("13800138000", "旧密码1", 3, "x"), (角色.账号, 角色.密码, 角色.区服, 角色.本地码));
        Assert.Equal("旧密码1", _保护.Get(存档控制器.密码键));
        Assert.DoesNotContain("旧密码1", 善存原文());
        Assert.Contains("13800138000", 善存原文());
    }

    [Fact]
    public void 删除存档连同密码一起删除()
    {
        存档控制器.Instance.当前角色.密码 = "pw";
        存档控制器.Instance.存档();

        存档控制器.Instance.删除存档();

        Assert.False(_存储.Has(存档控制器.存档键));
        Assert.Null(_保护.Get(存档控制器.密码键));
    }

    [Fact]
    public void 记录列表为空的存档仍有一条可用记录()
    {
        _存储.Set(存档控制器.存档键, JsonNode.Parse("""{"角色信息":[]}"""));

        Assert.Equal("", 存档控制器.Instance.当前角色.账号);
    }

    // The record is read and written through contracts generated at build time: a file written
    // before (by the reflection-based serializer) reads the same, and a save writes the same text.
    public static TheoryData<string> 旧善存 => new()
    {
        """{"角色信息":[{"本地码":"机1","账号":"13800138000","区服":12}]}""",
        """{"角色信息":[{"账号":"13800138000","区服":3,"旧字段":{"a":[1,2]}},null],"别的":1}""",
        """{"角色信息":null}""",
        """{"角色信息":[{"本地码":null,"账号":"13900139000","区服":"7"}]}""",
        """[1,2]""",
    };

    [Theory]
    [MemberData(nameof(旧善存))]
    public void 善存经生成的契约读写_与反射读写的一样(string 原文)
    {
        // The reference for the comparison: the same record read and written through reflection.
        // The relaxed encoder leaves Chinese text unescaped, which matters because the final check
        // compares raw text.
        var 反射 = new System.Text.Json.JsonSerializerOptions
        {
            IncludeFields = true,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver(),
        };
        存档控制器.存档文件? 反射读出;
        try
        {
            反射读出 = System.Text.Json.JsonSerializer.Deserialize<存档控制器.存档文件>(原文, 反射);
        }
        catch (System.Text.Json.JsonException)
        {
            // The array and the zone written as the string "7" end here, since these options do
            // not accept numbers in quotes.
            反射读出 = null;
        }
        _存储.Set(存档控制器.存档键, JsonNode.Parse(原文));

        var 读出 = 存档控制器.Instance.存档文件_;
        存档控制器.Instance.存档();

        // An unreadable record, a null list and an empty one lead to the same result, one blank
        // record. Otherwise null entries are dropped and the rest keep their order.
        var 应有 = 反射读出 is { 角色信息.Count: > 0 } ? 反射读出.角色信息.Where(r => r is not null).ToList() : [new 角色信息1()];
        Assert.Equal(应有.Select(r => (r.本地码 ?? "", r.账号 ?? "", r.区服)), 读出.角色信息.Select(r => (r.本地码, r.账号, r.区服)));
        // Compares the saved text with the loaded object written by reflection, so a difference in
        // field order, naming or escaping fails as well.
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(读出, 反射), _存储.Get<System.Text.Json.JsonElement>(存档控制器.存档键).GetRawText());
    }

    /// <summary>
    /// Needs a stored record: with none, the result is null and the call fails.
    /// </summary>
    private string 善存原文() => _存储.Get<JsonNode>(存档控制器.存档键)!.ToJsonString();
}

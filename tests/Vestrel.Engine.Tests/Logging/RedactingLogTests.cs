/*
 * Checks that a log wrapped around an in-memory one hides registered secrets before an entry
 * reaches the inner log. Each test builds its own MemoryLog and RedactingLog, registers secrets
 * through log.Secrets, writes, and then reads what the memory log received. Registration comes
 * before the write, so the entry is already masked when it is passed on.
 */
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Tests.Logging;

public sealed class RedactingLogTests
{
    /// <summary>
    /// Each row gives the secrets in registration order, the message and the masked result.
    /// Adjacent secrets get a mask each, hence six stars, and in the fifth row the shorter secret
    /// is registered first, yet abcdef must not come out as ***def. The empty secret masks nothing.
    /// </summary>
    public static TheoryData<string[], string, string> Cases => new()
    {
        { ["hunter2"], "password hunter2 rejected", "password *** rejected" },
        { ["hunter2"], "hunter2hunter2", "******" },
        { ["138001380000005"], "key=138001380000005;", "key=***;" },
        { ["密码一二三"], "登录失败：密码一二三", "登录失败：***" },
        // A secret that holds another is masked whole.
        { ["abc", "abcdef"], "abcdef and abc", "*** and ***" },
        { ["", "x"], "nothing here", "nothing here" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Registered_secrets_are_masked_in_messages(string[] secrets, string message, string expected)
    {
        var memory = new MemoryLog();
        var log = new RedactingLog(memory);
        foreach (var s in secrets) log.Secrets.Register(s);

        log.Info(message);

        Assert.Equal(expected, Assert.Single(memory.Entries).Message);
    }

    [Fact]
    public void Secrets_are_masked_in_exception_text_including_inner_exceptions()
    {
        var memory = new MemoryLog();
        var log = new RedactingLog(memory);
        log.Secrets.Register("hunter2");
        log.Secrets.Register("987654321");
        Exception thrown;
        try
        {
            throw new InvalidOperationException("token 987654321 refused",
                new IOException("while sending hunter2"));
        }
        catch (Exception e)
        {
            thrown = e;
        }

        log.Error("request failed", thrown);
        var plain = new IOException("no secret here");
        log.Error("other", plain);

        var masked = memory.Entries[0].Exception!;
        Assert.DoesNotContain("hunter2", masked.ToString());
        Assert.DoesNotContain("987654321", masked.ToString());
        Assert.Contains("InvalidOperationException", masked.ToString());
        Assert.Contains("token *** refused", masked.ToString());
        Assert.Contains("while sending ***", masked.ToString());
        Assert.Equal("token *** refused", masked.Message);
        // An exception without a secret passes through as it was.
        Assert.Same(plain, memory.Entries[1].Exception);
    }

    [Fact]
    public void A_secret_registered_on_another_thread_is_masked_from_then_on()
    {
        var memory = new MemoryLog();
        var log = new RedactingLog(memory);
        // Four padded digits give the secrets equal length, so none is part of another and each
        // message holds just one match.
        var secrets = Enumerable.Range(0, 200).Select(i => $"secret-{i:D4}").ToArray();

        Parallel.ForEach(secrets, s =>
        {
            log.Secrets.Register(s);
            log.Info("value " + s);
        });

        Assert.Equal(200, memory.Entries.Count);
        Assert.All(memory.Entries, e => Assert.Equal("value ***", e.Message));
    }
}

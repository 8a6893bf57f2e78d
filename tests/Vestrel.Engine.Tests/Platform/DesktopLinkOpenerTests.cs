/*
 * Checks which links reach xdg-open and in what form, without starting a process. The opener takes
 * its start function as a delegate, so the tests hand it one that records the ProcessStartInfo or
 * one that throws, and then read the result of Open, the recorded starts and the log. xUnit makes
 * a new instance of the class for each case, so the log and the list start empty.
 */
using System.ComponentModel;
using System.Diagnostics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;

namespace Vestrel.Engine.Tests.Platform;

public sealed class DesktopLinkOpenerTests
{
    private readonly MemoryLog _log = new();
    private readonly List<ProcessStartInfo> _started = [];

    private DesktopLinkOpener Opener() => new(_log, info =>
    {
        _started.Add(info);
        return true;
    });

    [Theory]
    [InlineData("https://shop.example.cn/pay?order=13800138000005", "https://shop.example.cn/pay?order=13800138000005")]
    [InlineData("HTTP://Example.com", "http://example.com/")]
    [InlineData("https://example.com/a b;rm -rf ~&x=$(id)|`id`", "https://example.com/a%20b;rm%20-rf%20~&x=$(id)%7C%60id%60")]
    public void A_web_link_goes_to_xdg_open_as_one_argument_without_a_shell(string link, string argument)
    {
        Assert.True(Opener().Open(link));

        var info = Assert.Single(_started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal("", info.Arguments);
        Assert.Equal([argument], info.ArgumentList);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("--help")]
    [InlineData("example.com")]
    [InlineData("")]
    public void Anything_but_an_http_or_https_link_is_refused_and_logged(string link)
    {
        var recording = new RecordingLinkOpener(_log);

        Assert.False(Opener().Open(link));
        Assert.False(recording.Open(link));

        Assert.Empty(_started);
        Assert.Empty(recording.Opened);
        // Both openers write to the same log, one warning each.
        Assert.Equal(2, _log.At(LogLevel.Warning).Count);
    }

    [Fact]
    public void A_missing_xdg_open_is_logged_and_reported_as_not_opened()
    {
        var opener = new DesktopLinkOpener(_log, _ => throw new Win32Exception(2, "No such file or directory"));

        Assert.False(opener.Open("https://example.com"));

        Assert.Single(_log.At(LogLevel.Error));
    }
}

/*
 * Drives the chat board screen against scripted server replies and checks the requests sent, the
 * lines kept in memory, the rows shown and the history saved to storage. Replies are scripted
 * before the click that needs them, since a click sends its request at once. The sect name, the
 * storage and other static state are shared with other tests, which is why the class belongs to
 * the static-state collection and disposes its fixture.
 */
using System.Text;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The chat board: the device history, reading and sending lines, the 60-line trim.</summary>
[Collection(静态状态集合.名称)]
public sealed class 千里传音Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();

    /// <summary>
    /// The name is fixed because a sent line is stored with it as a prefix, as in 本门:你好.
    /// </summary>
    public 千里传音Tests() => 资源管理器.门派名字 = "本门";

    public void Dispose() => f.Dispose();

    private 千里传音C 打开()
    {
        var 根 = 奇遇模板.千里传音界面(f.画面.World, f.画面.管理器.获取层级父物体(UI层级.默认));
        f.画面.主机.Step();
        return 根.GetComponent<千里传音C>()!;
    }

    /// <summary>
    /// Rows that are hidden or already destroyed are skipped, so a child still hanging from the
    /// parent does not count as a shown line.
    /// </summary>
    private static string[] 行(千里传音C 屏) =>
        [.. 屏.面板容器["聊天父物体"].Children.Where(c => c.ActiveSelf && !c.IsDestroyed).Select(c => c.GetComponentInChildren<Text>()!.Value)];

    /// <summary>
    /// The reply is a status of 1, a count byte, then for each line a length byte and its UTF-8
    /// bytes.
    /// </summary>
    private static byte[] 行回复(IEnumerable<string> 行)
    {
        var r = 事件回复.状态(1).U8(行.Count());
        foreach (var 一行 in 行)
        {
            var b = Encoding.UTF8.GetBytes(一行);
            r.U8(b.Length).U8([.. b]);
        }
        return r.ToArray();
    }

    [Fact]
    public void 空设备_刷新填入并保存_七十行只留最后六十()
    {
        var 屏 = 打开();
        Assert.Empty(行(屏));
        var 七十 = Enumerable.Range(0, 70).Select(i => "行" + i).ToArray();
        f.回复(世界消息C.读取传音请求码, null, 11, 行回复(七十));

        f.点(屏, "刷新按钮");
        f.画面.主机.Step();

        Assert.Equal(七十[10..], 屏.聊天List);
        Assert.Equal(七十[10..], 行(屏));
        Assert.Equal(七十[10..], 存档控制器.存储.Get<List<string>>(千里传音C.存档键));
    }

    [Fact]
    public void 存下的记录按设备共享_每行只显示一次()
    {
        存档控制器.存储.Set(千里传音C.存档键, new List<string> { "甲:<color=#FF0000>嗨</color>", "乙:好" });
        var 屏 = 打开();
        // Hiding and showing the screen must not add the stored lines a second time. Literal keeps
        // the colour tag as text instead of applying it.
        屏.GameObject.SetActive(false);
        屏.GameObject.SetActive(true);
        f.画面.主机.Step();

        Assert.Equal(["甲:<color=#FF0000>嗨</color>", "乙:好"], 行(屏));
        Assert.True(屏.面板容器["聊天父物体"].GetChild(0)!.GetComponentInChildren<Text>()!.Literal);
    }

    [Fact]
    public void 发送成功_存门派名加内容_新行显示所打的字()
    {
        var 屏 = 打开();
        // The third argument grows with the text: 11 + 6 for the six UTF-8 bytes of 你好, and 12 for
        // the single letter in the failure test.
        f.回复(世界消息C.发送传音请求码, null, 11 + 6, [1]);
        f.点(屏, "发言按钮");
        屏.输入框容器["Input传音"].Text = "你好";

        f.点(屏, "发送按钮");

        Assert.Equal([世界消息C.发送传音请求码, 6, .. Encoding.UTF8.GetBytes("你好"), 0], f.请求()[^1]);
        Assert.Equal(["本门:你好"], 屏.聊天List);
        Assert.Equal(["你好"], 行(屏));
        Assert.False(屏.面板容器["发送传音页面"].ActiveSelf);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("超长", true)]
    public void 空文或超长不发(string 文本, bool 超长)
    {
        var 屏 = 打开();
        // 86 characters of three bytes each make 258, more than the 255 that the request's length
        // byte can hold.
        屏.输入框容器["Input传音"].Text = 超长 ? new string('字', 86) : 文本;

        f.点(屏, "发言按钮");
        f.点(屏, "发送按钮");

        Assert.Empty(f.请求());
    }

    [Fact]
    public void 发送或刷新无回复提示_记录不变()
    {
        var 屏 = 打开();
        f.回复(世界消息C.读取传音请求码, null, 11, null);
        f.回复(世界消息C.发送传音请求码, null, 12, null);
        屏.输入框容器["Input传音"].Text = "a";

        f.点(屏, "刷新按钮");
        f.点(屏, "发言按钮");
        f.点(屏, "发送按钮");

        // The sending page stays open after a failure, whereas a successful send closes it.
        Assert.True(屏.面板容器["发送传音页面"].ActiveSelf);
        Assert.Equal(["刷新传音失败!", "传音失败!"], f.显示的提示());
        Assert.Empty(屏.聊天List);
    }
}

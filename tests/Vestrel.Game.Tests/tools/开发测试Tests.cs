/*
 * Covers small developer tools: a UDP echo client, a page text collector with its dump folder,
 * text encryption, a blocking TCP client and a text registration. The network tests run against
 * listeners on the loopback address or the fixture's own server, so nothing leaves the machine.
 * Where a client blocks or loops, its counterpart runs in a task, and the results are read after
 * that task has finished.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tools;

namespace Vestrel.Game.Tests.tools;

[Collection(静态状态集合.名称)]
public sealed class 开发测试Tests
{
    [Fact]
    public async Task 回声测试逐次发送计数并收回UTF16()
    {
        // Port 0 lets the system choose a free port, which is then read back and given to the
        // client.
        using var 回声 = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int 回声端口 = ((IPEndPoint)回声.Client.LocalEndPoint!).Port;
        var 输出 = new StringWriter();
        // The client writes from its own thread through the synchronized writer, which locks itself:
        // the text is read under the same lock.
        var 同步输出 = TextWriter.Synchronized(输出);
        string 已写()
        {
            lock (同步输出) return 输出.ToString();
        }
        using var 客户 = new AsyncUdpClient(0, 回声端口, 同步输出);
        using var 停止 = new CancellationTokenSource();
        var 收到 = new List<string>();
        var 回 = Task.Run(async () =>
        {
            for (var k = 0; k < 2; k++)
            {
                var 包 = await 回声.ReceiveAsync(停止.Token);
                收到.Add(Encoding.ASCII.GetString(包.Buffer));
                // The two directions differ in encoding: the client sends ASCII, while replies go
                // back as UTF-16, which it must decode.
                await 回声.SendAsync(Encoding.Unicode.GetBytes("回" + k), new IPEndPoint(IPAddress.Loopback, 客户.本地端口), 停止.Token);
            }
        });
        var 循环 = Task.Run(() => 客户.SendMsg(停止.Token));

        // The limits only guard against a hang: a busy machine may take its time.
        await 回.WaitAsync(TimeSpan.FromMinutes(2));
        // The echo task ends once the second reply is sent, which may be before the client has
        // printed it, so the output is polled.
        Assert.True(SpinWait.SpinUntil(() => 已写().Contains("Received: 回1"), TimeSpan.FromMinutes(2)));
        await 停止.CancelAsync();
        // WhenAny does not rethrow, so a loop that ends by cancellation does not fail the test,
        // and the delay bounds the wait.
        await Task.WhenAny(循环, Task.Delay(2000));

        Assert.Equal(["Client0", "Client1"], 收到);
        var 文 = 已写();
        Assert.Contains("第1个发送完毕！", 文);
        Assert.Contains("第2个发送完毕！", 文);
        // Client0 is seven ASCII bytes.
        Assert.Contains("number of bytes sent: 7", 文);
        Assert.Contains("Received: 回0", 文);
    }

    [Fact]
    public void 文本抓取跳过整数和重复_写入文件()
    {
        using var 夹具 = new 后台夹具();
        var 目录 = Directory.CreateTempSubdirectory("vestrel-dump");
        try
        {
            夹具.传输.设置.DeveloperTests.DumpFolder = 目录.FullName + Path.DirectorySeparatorChar;
            var 工具 = 夹具.画面.World.CreateObject("抓取").AddComponent(new 页面文本抓取工具());
            // 123 and -5 are dropped as integers and the second 12a as a repeat. The empty text is
            // kept and becomes the blank last line of the file.
            foreach (var 文本 in new[] { "123", "-5", "12a", "门派", "12a", "" }) 工具.收(文本);

            工具.查看全列表();

            Assert.Equal(["12a", "门派", ""], 工具.已抓取);
            Assert.Equal("12a\n门派\n\n", File.ReadAllText(Path.Combine(目录.FullName, "全文案.txt")));
        }
        finally
        {
            目录.Delete(recursive: true);
        }
    }

    /// <summary>
    /// On Unix, F:\ is an ordinary relative name, so it falls back just as relative/dumps does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("F:\\")]
    [InlineData("relative/dumps")]
    public void 转储目录不是本机的绝对路径时用数据目录下的dumps(string 设置值)
    {
        var 数据 = new Vestrel.Engine.Storage.DataDirectory(Path.Combine(Path.GetTempPath(), "vestrel-data"));
        var 设置 = new Vestrel.Engine.Settings.DeveloperTestSettings { DumpFolder = 设置值 };

        Assert.Equal(Path.Combine(数据.Path, "dumps"), 设置.DumpFolderIn(数据));
    }

    [Fact]
    public void 加密空文本为一块_解密还原()
    {
        using var 环境 = new 传输环境();
        Assert.Equal(12, test测试性能.Encrypt("").Length);
        var 密 = test测试性能.Encrypt("1001~1000000");
        Assert.Equal("1001~1000000", test测试性能.Decrypt(密));
        // Text that cannot be decrypted yields an empty string instead of an exception.
        Assert.Equal("", test测试性能.Decrypt("不是密文"));
    }

    [Fact]
    public async Task 阻塞套接字测试发送加密文本并显示回复()
    {
        using var 环境 = new 传输环境();
        var 监听 = new TcpListener(IPAddress.Loopback, 0);
        监听.Start();
        try
        {
            string? 收到 = null;
            // The client call blocks until it has a reply, so the server side has to run in a task
            // of its own.
            var 服务 = Task.Run(() =>
            {
                using var 连接 = 监听.AcceptSocket();
                var 缓冲 = new byte[1024];
                收到 = Encoding.UTF8.GetString(缓冲, 0, 连接.Receive(缓冲));
                连接.Send(Encoding.UTF8.GetBytes("好"));
            });
            var 测试 = new test测试性能 { 端口 = ((IPEndPoint)监听.LocalEndpoint).Port };

            测试.向服务器发送请求2();

            // Waiting for the server task comes before reading 收到, which that task assigns.
            await 服务.WaitAsync(TimeSpan.FromSeconds(5));
            Assert.Equal("1002~999999", test测试性能.Decrypt(收到!));
            Assert.Equal("好", 测试.content);
        }
        finally
        {
            监听.Stop();
        }
    }

    [Fact]
    public void 发消测试以文本请求注册两次()
    {
        using var 环境 = new 传输环境();
        环境.设置.DeveloperTests.TestAccount = "13900000000";
        环境.设置.DeveloperTests.TestPassword = "246810";
        环境.服务器.OnText(r => "ok " + r.Text.Length);

        测试发消.发送注册();

        // Both texts hold the account and password separated by ^ and differ in their leading
        // number. The password goes on the wire but must stay out of the log.
        Assert.Equal(["1001^13900000000^246810", "10011^13900000000^246810"], 环境.服务器.TextRequests.Select(r => r.Text));
        Assert.DoesNotContain(环境.日志.行, l => l.文本.Contains("246810"));
    }
}

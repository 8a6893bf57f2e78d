using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Vestrel.Engine.Input;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;

namespace Vestrel.Game.tools;

/// <summary>
/// A developer's timing test of the raw socket and the web request: encrypted texts to a local
/// socket server (asynchronously and blocking), and a JSON POST to a local HTTP endpoint on the
/// key A. What comes back is shown in <see cref="rsl"/>.
/// </summary>
public sealed class test测试性能 : Component
{
    private readonly object _锁 = new();
    private string _content = "";
    private Socket? _client;

    /// <summary>The text control the replies are shown in.</summary>
    public Text? rsl { get; set; }

    /// <summary>Port of the local socket server.</summary>
    public int 端口 { get; set; } = 1234;

    /// <summary>The last text received, written by the receive callback.</summary>
    public string content
    {
        get { lock (_锁) return _content; }
        private set { lock (_锁) _content = value; }
    }

    /// <summary>The local HTTP endpoint of the settings.</summary>
    public static Uri _url => new("http://" + 服务器请求C.设置.DeveloperTests.HttpTestHost + ":8080/vac?aa=1");

    /// <summary>The transport's text routine: DES (CBC, PKCS#7) with the key and IV of the settings, Base64 with "%" for "+".</summary>
    public static string Encrypt(string 文本) => 服务器请求C.Encrypt(文本);

    /// <summary>The reverse of <see cref="Encrypt"/>; the empty text for anything that is no such cipher text.</summary>
    public static string Decrypt(string 密文)
    {
        var 设定 = 服务器请求C.设置;
        try
        {
            using var des = DES.Create();
            des.Key = Encoding.ASCII.GetBytes(设定.EncryptKey);
            var 明 = des.DecryptCbc(Convert.FromBase64String(密文.Replace('%', '+')), Encoding.ASCII.GetBytes(设定.EncryptIV), PaddingMode.PKCS7);
            return Encoding.UTF8.GetString(明);
        }
        catch (Exception e) when (e is CryptographicException or FormatException or ArgumentException)
        {
            游戏日志.当前.Error("解密失败: " + e.Message);
            return "";
        }
    }

    /// <summary>Connects to the local socket server, sends an encrypted text and keeps the reply in <see cref="content"/>, all asynchronously.</summary>
    public void 向服务器发送请求()
    {
        try
        {
            var 套接字 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            Interlocked.Exchange(ref _client, 套接字)?.Dispose();
            var 消息 = Encrypt("1001~1000000");
            _ = 往返(套接字, 消息);
        }
        catch (SocketException e)
        {
            写结果(e.Message);
            游戏日志.当前.Error(e.Message);
        }
    }

    /// <summary>The blocking form: connect, send an encrypted text, receive once, show the reply.</summary>
    public void 向服务器发送请求2()
    {
        try
        {
            using var 套接字 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            套接字.Connect(new IPEndPoint(IPAddress.Loopback, 端口));
            套接字.Send(Encoding.UTF8.GetBytes(Encrypt("1002~999999")));
            var 缓冲 = new byte[1024];
            int n = 套接字.Receive(缓冲);
            var 文本 = Encoding.UTF8.GetString(缓冲, 0, n);
            游戏日志.当前.Info(文本);
            写结果(文本);
        }
        catch (SocketException e)
        {
            游戏日志.当前.Error(e.Message);
        }
    }

    /// <summary>Posts the JSON sample of the settings to the local endpoint and returns the response text; the empty text on failure.</summary>
    public static string HttpPost()
    {
        游戏日志.当前.Info("HttpPost");
        var 样本 = 服务器请求C.设置.DeveloperTests.JsonSample;
        try
        {
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
            using var 内容 = new StringContent(样本, Encoding.UTF8, "application/json");
            游戏日志.当前.Info(样本);
            using var 回应 = http.PostAsync(_url, 内容).GetAwaiter().GetResult();
            var 文本 = 回应.Content.ReadAsStringAsync().GetAwaiter().GetResult();
            游戏日志.当前.Info(文本);
            return 文本;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            游戏日志.当前.Error("HttpPost 失败: " + e.Message);
            return "";
        }
    }

    public void 清理() => 写结果("");

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.A)) HttpPost();
    }

    protected override void FixedUpdate()
    {
        var 文本 = content;
        if (rsl is not null && rsl.Value != 文本) rsl.Value = 文本;
    }

    protected override void OnDestroy() => Interlocked.Exchange(ref _client, null)?.Dispose();

    private async Task 往返(Socket 套接字, string 消息)
    {
        try
        {
            await 套接字.ConnectAsync(new IPEndPoint(IPAddress.Loopback, 端口)).ConfigureAwait(false);
            if (消息.Length == 0) return;
            await 套接字.SendAsync(Encoding.UTF8.GetBytes(消息), SocketFlags.None).ConfigureAwait(false);
            Console.WriteLine("客户端发送消息:{0}", 消息);
            var 缓冲 = new byte[1024];
            await 套接字.ReceiveAsync(缓冲, SocketFlags.None).ConfigureAwait(false);
            content = Encoding.UTF8.GetString(缓冲);
            Console.WriteLine("收到服务器消息:{0}", content);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Console.WriteLine("异常信息：{0}", e.Message);
        }
    }

    private void 写结果(string 文本)
    {
        content = 文本;
        if (rsl is not null) rsl.Value = 文本;
    }
}

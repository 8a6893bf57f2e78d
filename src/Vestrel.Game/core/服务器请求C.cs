using System.Buffers.Binary;
using System.Buffers.Text;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Settings;

namespace Vestrel.Game.core;

/// <summary>
/// The client's one road to the game server. Every request is a new TCP connection that carries one
/// frame and one gzip reply; the call blocks until the reply is in or a time-out ends it, and never
/// throws: any failure is logged and returns null (the text request: the empty text).
/// </summary>
/// <remarks>
/// The frame: the Base64 text of the payload followed by the 7 bytes of <see cref="版本号"/>, then
/// <see cref="token"/> in decimal (all ASCII), then the token again as 4 little-endian bytes; no
/// length prefix. Requests: byte 0 the request code, bytes 1-8 the player key, for code 255 the
/// sub-code in byte 9. Replies: byte 0 the status, 1 for success.
/// </remarks>
public static class 服务器请求C
{
    public enum 游戏
    {
        Orlimar = 0,
        Vestrel = 1,
    }

    /// <summary>The product this build is.</summary>
    public static readonly 游戏 当前游戏 = 游戏.Vestrel;

    /// <summary>The build's version tag; every frame carries its 7 ASCII bytes.</summary>
    public const string 版本号 = "9666FDD";

    /// <summary>Length of the length prefix of the text request's reply.</summary>
    public const int headSize = 4;

    /// <summary>Size of every receive buffer: the longest reply the client takes.</summary>
    public const int BUFFER_SISE = 4096;

    /// <summary>Chunk length, in characters, of the save upload.</summary>
    public const int 最大数据长度 = 10000;

    /// <summary>Package identifiers of the two products, indexed by <see cref="游戏"/>.</summary>
    public static readonly string[] 包名 = ["com.brenlo.ruvo", "com.brenlo.pemo"];

    /// <summary>Titles of the two products, indexed by <see cref="游戏"/>.</summary>
    public static readonly string[] 游戏名 = ["Orlimar", "Vestrel"];

    private static readonly byte[] 版本号字节 = Encoding.ASCII.GetBytes(版本号);

    private static int _token;
    private static GameSettings _设置 = new();
    private static long _等待刻度;

    /// <summary>
    /// Until when (a stopwatch timestamp; 0 for never) a refused connection is taken for a server
    /// still starting (<see cref="等候服务器开启"/>); the first connection made sets it back to 0.
    /// </summary>
    private static long _等候开启至;

    /// <summary>Pause between two tries of a refused connection while the server starts.</summary>
    private const int 重试间隔毫秒 = 50;

    /// <summary>Refused connections tried again during the wait for the server to start.</summary>
    private static int _等候被拒;

    /// <summary>When a connection ended the wait for the server to start (a stopwatch timestamp; 0 before).</summary>
    private static long _开启于;
    /// <summary>The socket opened ahead, with the receive and send time-outs (ms) already set on it.</summary>
    private static Tuple<Socket, int, int>? _备用套接字;

    /// <summary>The session token from the enter-game reply; 0 before it. Never logged.</summary>
    public static int token
    {
        get => Volatile.Read(ref _token);
        set => Volatile.Write(ref _token, value);
    }

    /// <summary>Chunk count of the last <see cref="云存档"/>.</summary>
    public static int 要发送的次数 { get; private set; }

    /// <summary>Host, ports, time-outs and the text routine's key.</summary>
    public static GameSettings 设置
    {
        get => Volatile.Read(ref _设置);
        set => Volatile.Write(ref _设置, value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>Where the central statuses open their screens and show their toasts.</summary>
    public static I界面服务? 界面 { get; set; }

    /// <summary>The device's identifier, appended to every text request.</summary>
    public static string 设备标识 { get; set; } = "";

    /// <summary>
    /// How long the calling threads have been blocked on the server's connections since start:
    /// connecting, sending and receiving, summed over every request (the benchmarks split the
    /// client's own time from the time spent waiting on the network and the server with it). The
    /// check whether a reply is whole (for a gzip reply: decompressing it) is the client's own work
    /// and is left out.
    /// </summary>
    public static TimeSpan 网络等待合计 => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref _等待刻度));

    /// <summary>Back to the state at start: no session, default settings, no screens.</summary>
    public static void 重置()
    {
        token = 0;
        Interlocked.Exchange(ref _等待刻度, 0);
        Interlocked.Exchange(ref _等候开启至, 0);
        Interlocked.Exchange(ref _等候被拒, 0);
        Interlocked.Exchange(ref _开启于, 0);
        Interlocked.Exchange(ref _连不上, 0);
        要发送的次数 = 0;
        设置 = new GameSettings();
        界面 = null;
        设备标识 = "";
    }

    /// <summary>
    /// Sends a request to the game server and returns its decompressed reply after the central
    /// statuses: "+" or ")" mark the account abnormal and pass on; "3", "=" and "G" open their screen
    /// and come back as the one byte 0. Null when the exchange failed, which the screens hear of
    /// through <see cref="I界面服务.无应答"/> (so a caller that shows nothing still leaves the
    /// player told).
    /// </summary>
    public static byte[]? 提交byte(byte[] 载荷)
    {
        var 回复 = 交换回复(载荷);
        if (回复 is null) 界面?.无应答();
        return 回复;
    }

    /// <summary>
    /// The request form of <see cref="提交byte(byte[])"/> (the reply decompressed, the central
    /// statuses handled) to a host of the caller's choice, without a session: the operator console's
    /// login. Null when the exchange failed.
    /// </summary>
    public static byte[]? 提交解压(byte[] 载荷, string 主机) => 交换回复(载荷, 主机, 0);

    private static byte[]? 交换回复(byte[] 载荷) => 交换回复(载荷, 设置.ServerHost, token);

    private static byte[]? 交换回复(byte[] 载荷, string 主机, int 令牌)
    {
        try
        {
            var 设定 = 设置;
            var 缓冲 = new byte[BUFFER_SISE];
            byte[]? 内容 = null;
            int 收到 = 交换(主机, 设定.RequestPort, 发送帧(载荷, 令牌), 缓冲, 设定.ReceiveTimeoutMs, 设定,
                (b, n) =>
                {
                    内容 = Gzip成员.尝试解压(b, n, out var 解出) ? 解出 : null;
                    return 内容 is not null;
                });
            return 解读(收到, 内容);
        }
        catch (Exception e)
        {
            return 失败(e);
        }
    }

    /// <summary>
    /// The operator console's form: the same frame to a host of the caller's choice, under the
    /// session token <paramref name="令牌"/> (the game's own when left out). Returns the whole receive
    /// buffer, not decompressed (the received bytes, then zeros); "+" or ")" only show a toast. Null
    /// when the exchange failed.
    /// </summary>
    public static byte[]? 提交byte(byte[] 载荷, string 主机, int? 令牌 = null)
    {
        try
        {
            var 设定 = 设置;
            var 缓冲 = new byte[BUFFER_SISE];
            int 收到 = 交换(主机, 设定.RequestPort, 发送帧(载荷, 令牌 ?? token), 缓冲, 设定.ReceiveTimeoutMs, 设定,
                (b, n) => Gzip成员.尝试解压(b, n, out _));
            if (收到 == 0) return 无回复();
            return 中央状态(缓冲, 控制台: true);
        }
        catch (Exception e)
        {
            return 失败(e);
        }
    }

    /// <summary>
    /// The text request: the text, "~" and the device identifier, to the text port. Returns the
    /// reply text, or the empty text on any failure.
    /// </summary>
    public static string 向服务器发送请求(string 请求)
    {
        var 设定 = 设置;
        return 文本交换(请求 + "~" + 设备标识, 设定.ServerHost, 设定.TextRequestPort, 设定.TextReceiveTimeoutMs, 设定);
    }

    /// <summary>Sends a save text to the auxiliary port in the text request's form and returns the reply text.</summary>
    public static string 循环发送存档(string 存档)
    {
        var 设定 = 设置;
        return 文本交换(存档, 设定.ServerHost, 设定.AuxiliaryPort, 设定.ReceiveTimeoutMs, 设定);
    }

    /// <summary>Counts the chunks of <see cref="最大数据长度"/> characters the text needs into <see cref="要发送的次数"/>.</summary>
    public static string 云存档(string 存档)
    {
        要发送的次数 = (存档.Length + 最大数据长度 - 1) / 最大数据长度;
        return 存档;
    }

    /// <summary>The gzip compression of the bytes (one member).</summary>
    public static byte[] CompressBytes(byte[] 数据) => Gzip成员.压缩(数据);

    /// <summary>The bytes after their length as a signed 32-bit little-endian integer.</summary>
    public static byte[] MakePackage(byte[] 数据) =>
        new ByteWriter(headSize + 数据.Length).WriteI32(数据.Length).WriteBytes(数据).ToArray();

    /// <summary>What the gzip member at the start of the buffer holds; throws when there is none.</summary>
    public static byte[] Decompress11(byte[] 数据) => Gzip成员.解压(数据);

    /// <summary>
    /// DES (CBC, PKCS#7) of the text's UTF-8 bytes with the key and IV of the settings, as Base64
    /// with every "+" replaced by "%". The empty text when the settings hold no usable key.
    /// </summary>
    public static string Encrypt(string 文本)
    {
        var 设定 = 设置;
        try
        {
            byte[] 密钥 = 八字节(设定.EncryptKey, nameof(设定.EncryptKey));
            byte[] 向量 = 八字节(设定.EncryptIV, nameof(设定.EncryptIV));
            using var des = DES.Create();
            des.Key = 密钥;
            byte[] 密文 = des.EncryptCbc(Encoding.UTF8.GetBytes(文本), 向量, PaddingMode.PKCS7);
            return Convert.ToBase64String(密文).Replace('+', '%');
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            游戏日志.当前.Error("加密失败: " + e.Message);
            return "";
        }
    }

    /// <summary>The frame of a payload under a session token.</summary>
    internal static byte[] 组帧(ReadOnlySpan<byte> 载荷, int 令牌)
    {
        int 内长 = 载荷.Length + 版本号字节.Length;
        var 内块 = new byte[内长];
        载荷.CopyTo(内块);
        版本号字节.CopyTo(内块, 载荷.Length);

        Span<byte> 十进制 = stackalloc byte[11];
        令牌.TryFormat(十进制, out int 位数, default, CultureInfo.InvariantCulture);

        int 编码长 = Base64.GetMaxEncodedToUtf8Length(内长);
        var 帧 = new byte[编码长 + 位数 + 4];
        Base64.EncodeToUtf8(内块, 帧, out _, out _);
        十进制[..位数].CopyTo(帧.AsSpan(编码长));
        BinaryPrimitives.WriteInt32LittleEndian(帧.AsSpan(编码长 + 位数), 令牌);
        return 帧;
    }

    /// <summary>
    /// The reply handling of <see cref="提交byte(byte[])"/> over the received bytes: one whole gzip
    /// member, not empty, then the central statuses. Null when the bytes are no reply.
    /// </summary>
    internal static byte[]? 解读回复(byte[] 缓冲, int 收到) =>
        解读(收到, Gzip成员.尝试解压(缓冲, 收到, out var 解出) ? 解出 : null);

    /// <summary>The text request's reply: a 4-byte length, then that many bytes of gzip UTF-8 text.</summary>
    internal static bool 尝试读文本回复(byte[] 缓冲, int 收到, out string 文本)
    {
        文本 = "";
        var 读 = new ByteReader(缓冲, 收到);
        int 长度 = 读.ReadI32();
        byte[] 压缩 = 读.ReadBytes(长度);
        if (读.Failed || !Gzip成员.尝试解压(压缩, 压缩.Length, out var 内容)) return false;
        文本 = Encoding.UTF8.GetString(内容);
        return true;
    }

    /// <summary><paramref name="内容"/>: what the received bytes decompressed to, null when they hold no whole member.</summary>
    private static byte[]? 解读(int 收到, byte[]? 内容)
    {
        if (收到 == 0) return 无回复();
        if (内容 is null) return 失败("回复不是完整的gzip数据");
        if (内容.Length == 0) return 失败("回复为空");
        return 中央状态(内容, 控制台: false);
    }

    private static byte[] 发送帧(byte[] 载荷, int 令牌)
    {
        ArgumentNullException.ThrowIfNull(载荷);
        游戏日志.当前.Debug("发送请求 " + 载荷.Length.ToString(CultureInfo.InvariantCulture) + " 字节");
        return 组帧(载荷, 令牌);
    }

    private static byte[] 中央状态(byte[] 回复, bool 控制台)
    {
        switch (回复[0])
        {
            case (byte)'+' or (byte)')':
                if (控制台) 界面?.弹窗提示("账号数据异常", false);
                else 资源加载面板C.账号异常 = true;
                return 回复;
            case (byte)'3':
                界面?.OpenUI("设备登录提示");
                return [0];
            case (byte)'=':
                界面?.弹窗提示("版本需要更新", false);
                界面?.OpenUI("版本更新提示");
                return [0];
            case (byte)'G':
                界面?.弹窗提示("服务器正在更新维护", false);
                界面?.OpenUI("服务器维护提示");
                return [0];
            default:
                return 回复;
        }
    }

    private static string 文本交换(string 文本, string 主机, int 端口, int 接收超时, GameSettings 设定)
    {
        try
        {
            byte[] 包 = MakePackage(CompressBytes(Encoding.UTF8.GetBytes(文本)));
            var 缓冲 = new byte[BUFFER_SISE];
            int 收到 = 交换(主机, 端口, 包, 缓冲, 接收超时, 设定, 文本回复已收齐);
            if (!尝试读文本回复(缓冲, 收到, out string 回复))
            {
                游戏日志.当前.Warn("文本请求失败: 回复不完整或格式错误");
                return "";
            }
            游戏日志.当前.Debug("文本请求回复: " + 回复);
            return 回复;
        }
        catch (Exception e)
        {
            if (网络原因(e)) 连不上("文本请求失败: " + e.Message);
            else 游戏日志.当前.Error("文本请求失败: " + e.Message, e);
            return "";
        }
    }

    /// <summary>True once the length prefix and everything it announces are in, or it can never fit.</summary>
    private static bool 文本回复已收齐(byte[] 缓冲, int 收到)
    {
        if (收到 < headSize) return false;
        int 长度 = BinaryPrimitives.ReadInt32LittleEndian(缓冲);
        return 长度 < 0 || 长度 > 缓冲.Length - headSize || 收到 - headSize >= 长度;
    }

    /// <summary>
    /// One exchange on a new connection: connect (with its own time-out), send everything, then
    /// receive until the peer closes, the buffer is full or <paramref name="已收齐"/> holds.
    /// Returns the count received; socket errors and time-outs throw. The connection is closed on
    /// the thread pool (the caller has its reply and does not wait for the close), and the same
    /// work item opens the unused socket the next exchange starts from, with the time-outs of the
    /// settings of the moment already set (an exchange sets them only when it needs others).
    /// </summary>
    private static int 交换(string 主机, int 端口, byte[] 发送, byte[] 缓冲, int 接收超时, GameSettings 设定, Func<byte[], int, bool> 已收齐)
    {
        while (true)
        {
            long 尝试于 = Stopwatch.GetTimestamp();
            try
            {
                int 收到 = 交换一次(主机, 端口, 发送, 缓冲, 接收超时, 设定, 已收齐);
                if (收到 > 0) 已有应答();
                return 收到;
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionRefused && 再等服务器开启(尝试于))
            {
                // Refused at the connect, so nothing was sent: the same request goes again.
            }
        }
    }

    /// <summary>
    /// Tells the transport that the game server is being started beside the game (the run command
    /// starts the demo world and the game together): until a first connection is made, and for at
    /// most <paramref name="最长"/>, a refused connection sent off the frame is tried again instead
    /// of failing, so the first requests of the start (which run off the frame) reach a server that
    /// listens. A request of the frame (the main thread, <see cref="I界面服务.在主线程"/>) is never
    /// held: refused, it fails at once as at any other time.
    /// </summary>
    public static void 等候服务器开启(TimeSpan 最长) =>
        Interlocked.Exchange(ref _等候开启至, Stopwatch.GetTimestamp() + (long)(最长.TotalSeconds * Stopwatch.Frequency));

    /// <summary>
    /// The server being started beside the game has exited before it listened: the wait for it ends,
    /// and the requests still trying again fail at their next refusal.
    /// </summary>
    public static void 服务器不会开启()
    {
        if (Interlocked.Exchange(ref _等候开启至, 0) == 0) return;
        int 被拒 = Interlocked.Exchange(ref _等候被拒, 0);
        游戏日志.当前.Warn("服务器进程已退出, 不再等候它开启 (此前被拒 " + 被拒.ToString(CultureInfo.InvariantCulture) + " 次)");
    }

    /// <summary>
    /// Whether a connection refused on an attempt begun at <paramref name="尝试于"/> goes again:
    /// off the frame while the wait for the server lasts (after a pause), and at once when another
    /// connection ended the wait after this attempt began (the refusal came before the server listened).
    /// </summary>
    private static bool 再等服务器开启(long 尝试于)
    {
        long 至 = Interlocked.Read(ref _等候开启至);
        if (界面?.在主线程 == true || 至 == 0 || Stopwatch.GetTimestamp() >= 至) return 尝试于 < Interlocked.Read(ref _开启于);
        Interlocked.Increment(ref _等候被拒);
        Thread.Sleep(重试间隔毫秒);
        return true;
    }

    /// <summary>A connection was made: the wait for the server to start, if any, is over.</summary>
    private static void 服务器已开启()
    {
        if (Interlocked.Exchange(ref _等候开启至, 0) == 0) return;
        Interlocked.Exchange(ref _开启于, Stopwatch.GetTimestamp());
        int 被拒 = Interlocked.Exchange(ref _等候被拒, 0);
        if (被拒 > 0) 游戏日志.当前.Debug("服务器开启前被拒 " + 被拒.ToString(CultureInfo.InvariantCulture) + " 次, 已重试");
    }

    private static int 交换一次(string 主机, int 端口, byte[] 发送, byte[] 缓冲, int 接收超时, GameSettings 设定, Func<byte[], int, bool> 已收齐)
    {
        var 备用 = Interlocked.Exchange(ref _备用套接字, null);
        var 套接字 = 备用?.Item1 ?? 新套接字();
        long 开始 = 0, 检查刻度 = 0;
        try
        {
            int 收超时 = Math.Max(0, 接收超时), 发超时 = Math.Max(0, 设定.SendTimeoutMs);
            if (备用?.Item2 != 收超时) 套接字.ReceiveTimeout = 收超时;
            if (备用?.Item3 != 发超时) 套接字.SendTimeout = 发超时;
            开始 = Stopwatch.GetTimestamp();
            return 收发(套接字, 主机, 端口, 发送, 缓冲, 设定, 已收齐, ref 检查刻度);
        }
        finally
        {
            if (开始 != 0) Interlocked.Add(ref _等待刻度, Stopwatch.GetTimestamp() - 开始 - 检查刻度);
            ThreadPool.UnsafeQueueUserWorkItem(static s => 关闭并备用(s), 套接字, preferLocal: false);
        }
    }

    /// <summary>Whether a socket opened ahead is waiting for the next exchange.</summary>
    internal static bool 有备用套接字 => Volatile.Read(ref _备用套接字) is not null;

    private static Socket 新套接字() => new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    /// <summary>Closes a used socket and, when there is no spare, opens one (never connected, never shared).</summary>
    private static void 关闭并备用(Socket 用过的)
    {
        用过的.Dispose();
        if (Volatile.Read(ref _备用套接字) is not null) return;
        Socket? 新的 = null;
        try
        {
            var 设定 = 设置;
            新的 = 新套接字();
            var 备用 = Tuple.Create(新的, Math.Max(0, 设定.ReceiveTimeoutMs), Math.Max(0, 设定.SendTimeoutMs));
            新的.ReceiveTimeout = 备用.Item2;
            新的.SendTimeout = 备用.Item3;
            if (Interlocked.CompareExchange(ref _备用套接字, 备用, null) is not null) 新的.Dispose();
        }
        catch (SocketException)
        {
            // Out of sockets for now: the next exchange opens its own and fails there if it must.
            新的?.Dispose();
        }
    }

    /// <summary><paramref name="检查刻度"/>: the time spent in <paramref name="已收齐"/>, added to.</summary>
    private static int 收发(Socket 套接字, string 主机, int 端口, byte[] 发送, byte[] 缓冲, GameSettings 设定, Func<byte[], int, bool> 已收齐, ref long 检查刻度)
    {
        连接(套接字, 主机, 端口, 设定.ConnectTimeoutMs);
        if (Interlocked.Read(ref _等候开启至) != 0) 服务器已开启();

        for (int 已发 = 0; 已发 < 发送.Length;)
        {
            已发 += 套接字.Send(发送, 已发, 发送.Length - 已发, SocketFlags.None);
        }

        int 收到 = 0;
        while (收到 < 缓冲.Length)
        {
            int n = 套接字.Receive(缓冲, 收到, 缓冲.Length - 收到, SocketFlags.None);
            if (n == 0) break;
            收到 += n;
            long 检查起点 = Stopwatch.GetTimestamp();
            bool 齐 = 已收齐(缓冲, 收到);
            检查刻度 += Stopwatch.GetTimestamp() - 检查起点;
            if (齐) break;
        }
        return 收到;
    }

    /// <summary>
    /// Connects within <paramref name="超时"/> ms (0 or less: no limit), so an address that never
    /// answers ends in a time-out. The connect itself blocks; a timer closes the socket when the time
    /// is up, which aborts the attempt.
    /// </summary>
    private static void 连接(Socket 套接字, string 主机, int 端口, int 超时)
    {
        var 端点 = new IPEndPoint(IPAddress.TryParse(主机, out var ip) ? ip : 解析(主机, 超时), 端口);
        if (超时 <= 0)
        {
            套接字.Connect(端点);
            return;
        }

        var 看门 = new 连接看门(套接字);
        using (var 计时 = new Timer(static s => ((连接看门)s!).到时(), 看门, 超时, Timeout.Infinite))
        {
            try
            {
                套接字.Connect(端点);
            }
            catch (Exception) when (看门.已到时)
            {
                throw new TimeoutException($"连接 {主机}:{端口} 超时 ({超时} ms)");
            }
        }
        if (看门.已到时) throw new TimeoutException($"连接 {主机}:{端口} 超时 ({超时} ms)");
    }

    private static IPAddress 解析(string 主机, int 超时)
    {
        using var 限时 = 超时 > 0 ? new CancellationTokenSource(超时) : null;
        var 取消 = 限时?.Token ?? CancellationToken.None;
        try
        {
            var 地址 = Dns.GetHostAddressesAsync(主机, AddressFamily.InterNetwork, 取消).GetAwaiter().GetResult();
            return 地址.Length > 0 ? 地址[0] : throw new SocketException((int)SocketError.HostNotFound);
        }
        catch (OperationCanceledException) when (取消.IsCancellationRequested)
        {
            throw new TimeoutException($"解析 {主机} 超时 ({超时} ms)");
        }
    }

    private static byte[] 八字节(string 文本, string 名称)
    {
        if (文本.Length != 8 || !Ascii.IsValid(文本))
        {
            throw new ArgumentException(名称 + " must be exactly 8 ASCII characters.", 名称);
        }
        return Encoding.ASCII.GetBytes(文本);
    }

    /// <summary>
    /// A request that got no usable reply: one warning line. A server that is down, slow or answers
    /// nonsense is the network's state, not a fault of the client, so no stack trace goes with it.
    /// </summary>
    private static byte[]? 失败(string 原因)
    {
        游戏日志.当前.Warn("服务器请求失败: " + 原因);
        return null;
    }

    private static byte[]? 失败(Exception e)
    {
        if (网络原因(e)) 连不上("服务器请求失败: " + e.Message);
        else 游戏日志.当前.Error("服务器请求失败: " + e.Message, e);
        return null;
    }

    private static byte[]? 无回复()
    {
        连不上("服务器请求失败: 服务器未返回数据");
        return null;
    }

    /// <summary>1 from a request that could not reach the server (or got nothing back) until the next reply.</summary>
    private static int _连不上;

    /// <summary>
    /// A request that could not reach the server, or got nothing back: one lost connection is one
    /// warning, however many requests find it so, binary or text; the later ones are debug lines
    /// until a reply comes again.
    /// </summary>
    private static void 连不上(string 行)
    {
        if (Interlocked.Exchange(ref _连不上, 1) == 0) 游戏日志.当前.Warn(行);
        else 游戏日志.当前.Debug(行 + " (服务器仍无应答)");
    }

    /// <summary>Bytes came back: a lost connection, if one was logged, is over (and said so).</summary>
    private static void 已有应答()
    {
        if (Interlocked.Exchange(ref _连不上, 0) == 1) 游戏日志.当前.Info("服务器恢复应答");
    }

    /// <summary>A connection refused, reset or timed out, or closed under the call: the network's state, not a fault.</summary>
    private static bool 网络原因(Exception e) => e is SocketException or TimeoutException or IOException or ObjectDisposedException;
}

using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vestrel.Game.core;
using Vestrel.Game.events;

namespace Vestrel.Desktop.Tests.Support;

/// <summary>
/// A demo world listening on a port, spoken to as the game's transport speaks: one connection per
/// request, the request frame under a session token, a gzip reply. Accounts are made by the login
/// road's own requests; a buy is one unit of the merchant's first good that has no daily limit.
/// </summary>
public sealed class WorldOnPort(int port)
{
    private const string Password = "s3cret-pw";

    /// <summary>The merchant's first good without a daily limit, in the game's tables as the world reads them.</summary>
    private static readonly int Good = FirstUnlimitedGood();

    private static int FirstUnlimitedGood()
    {
        配置管理器.初始化全部配置();
        return Enumerable.Range(0, 商贾config.配置list.Count).First(i => 商贾config.配置list[i].不限量);
    }

    /// <summary>Registers the account and enters zone 1: the player key and the session token.</summary>
    public (long Player, int Token) RegisterAndEnter(long account)
    {
        Assert.Equal(Vestrel.DemoWorld.core.LoginRoad.Registered, BinaryPrimitives.ReadUInt16LittleEndian(Ask(AccountRequest(101, account), 0)));
        return (account * 1000 + 1, Enter(account * 1000 + 1));
    }

    /// <summary>Enters as the player with the account's password: the session token.</summary>
    public int Enter(long player)
    {
        var reply = Ask(AccountRequest(105, player), 0);
        Assert.Equal(1, reply[0]);
        return BinaryPrimitives.ReadInt32LittleEndian(reply.AsSpan(1));
    }

    /// <summary>The status of a buy; null when no reply came.</summary>
    public byte? Buy(long player, int token) => TryAsk(Request(player, 商贾C.购买请求码, (byte)Good, 0, 1, 0, 0), token)?[0];

    /// <summary>The units of the good bought today, as the merchant's purchases read them.</summary>
    public int BoughtToday(long player, int token)
    {
        var reply = Ask(Request(player, 商贾C.读取请求码, 0), token);
        Assert.Equal(1, reply[0]);
        return BinaryPrimitives.ReadInt16LittleEndian(reply.AsSpan(4 + 4 * Good));
    }

    private static byte[] Request(long player, byte code, params byte[] fields) =>
        new ByteWriter(9 + fields.Length).WriteU8(code).WriteI64(player).WriteBytes(fields).ToArray();

    private static byte[] AccountRequest(byte code, long number) =>
        new ByteWriter(13 + Password.Length).WriteU8(code).WriteI64(number).WriteI32(Encoding.UTF8.GetByteCount(Password)).WriteBytes(Encoding.UTF8.GetBytes(Password)).ToArray();

    private byte[] Ask(byte[] payload, int token) => TryAsk(payload, token) ?? throw new InvalidOperationException("the world on port " + port + " sent no reply");

    private byte[]? TryAsk(byte[] payload, int token)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 10_000 };
            socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
            socket.Send(服务器请求C.组帧(payload, token));
            var received = new MemoryStream();
            var block = new byte[4096];
            int n;
            while ((n = socket.Receive(block)) > 0) received.Write(block, 0, n);
            return received.Length == 0 ? null : Gzip成员.解压(received.ToArray());
        }
        catch (SocketException)
        {
            return null;
        }
    }
}

using System.Globalization;
using Vestrel.Game.core;

namespace Vestrel.Game.tables;

/// <summary>
/// Fetches the table rows that the server supplies one at a time, each with a 13-byte request
/// [255][player key][sub-code][id int16][0]: a disciple's growth row (255/80), an equipment
/// template's values (255/81) and a martial art's numbers (255/82). Each request blocks until its
/// reply has been handled; a missing, failed or short reply shows the operation's failure text and
/// adds nothing, so the lookup that asked fails with its table error and the next lookup asks again.
/// </summary>
public sealed class 表行读取器
{
    public const byte 弟子成长子码 = 80;
    public const byte 装备数值子码 = 81;
    public const int 请求长度 = 13;
    public const int 弟子成长回复长度 = 44;
    public const int 装备数值回复长度 = 11;
    public const string 弟子成长失败提示 = "读取弟子成长属性失败";
    public const string 装备数值失败提示 = "读取装备属性失败";

    /// <summary>No server: every fetch fails quietly.</summary>
    public static readonly 表行读取器 无服务器 = new(_ => null, () => 0, _ => { });

    private readonly Func<byte[], byte[]?> _提交;
    private readonly Func<long> _玩家码;
    private readonly Action<string> _提示;

    /// <param name="提交byte">Sends one request and returns the decompressed reply, or null when there is none.</param>
    /// <param name="玩家码">The player key that fills bytes 1-8 of every request.</param>
    /// <param name="失败提示">Shows a failure text to the player (the toast).</param>
    public 表行读取器(Func<byte[], byte[]?> 提交byte, Func<long> 玩家码, Action<string> 失败提示)
    {
        _提交 = 提交byte;
        _玩家码 = 玩家码;
        _提示 = 失败提示;
    }

    /// <summary>The game's own: the server link, the saved login's player key and the toast of the screen manager.</summary>
    public static 表行读取器 经游戏服务器() =>
        new(服务器请求C.提交byte, 请求构造.当前玩家key, text => 服务器请求C.界面?.弹窗提示(text, false));

    public void 向服务器读取指定弟子成长属性(short 弟子id) => 指定弟子成长属性返回处理(请求行(弟子成长子码, 弟子id));

    public void 向服务器读取指定装备数值(short 装备id) => 指定装备数值属性返回处理(请求行(装备数值子码, 装备id));

    /// <summary>Sends the request for the row of one id and returns the reply, or null when there is none.</summary>
    public byte[]? 请求行(byte 子码, short id) =>
        _提交(请求构造.新子码请求(子码, 请求长度, _玩家码()).WriteI16(id).ToArray());

    /// <summary>Adds the growth row a 44-byte reply carries, under the id the reply carries.</summary>
    public void 指定弟子成长属性返回处理(byte[]? 回复) =>
        行回复处理(回复, 弟子成长失败提示, GameConfig.弟子成长config, static (_, r) => new 弟子成长数据
        {
            初始攻 = r.ReadF32(),
            初始防 = r.ReadF32(),
            初始血 = r.ReadF32(),
            初始内 = r.ReadF32(),
            攻成长 = r.ReadF32(),
            防成长 = r.ReadF32(),
            血成长 = r.ReadF32(),
            内成长 = r.ReadF32(),
            天赋武功id = r.ReadI32(),
            一级升级经验 = r.ReadI32(),
            标签 = r.ReadU8(),
        });

    /// <summary>Adds the value row an 11-byte reply carries, under the id the reply carries.</summary>
    public void 指定装备数值属性返回处理(byte[]? 回复) =>
        行回复处理(回复, 装备数值失败提示, GameConfig.装备数值config,
            static (_, r) => new 装备数值数据 { 初始数值 = r.ReadI32(), 成长数值 = r.ReadI32() });

    /// <summary>
    /// The reply every on-demand row shares: status 1 at byte 0, the row's id (int16) at bytes 1-2,
    /// then the row, which <paramref name="读行"/> reads from byte 3 (it returns null for an id the
    /// table cannot take). The row goes into <paramref name="表"/> under the id in decimal. No reply,
    /// another status, a short row or a refused id shows <paramref name="失败提示"/> and adds
    /// nothing. Rows are never replaced: a reply for an id that is already known changes nothing.
    /// </summary>
    public void 行回复处理<T>(byte[]? 回复, string 失败提示, 映射表<string, T> 表, Func<short, ByteReader, T?> 读行)
        where T : struct
    {
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1;
        var id = r.ReadI16();
        var row = ok && !r.Failed ? 读行(id, r) : null;
        if (row is not { } 行 || r.Failed)
        {
            _提示(失败提示);
            return;
        }
        表.TryAdd(id.ToString(CultureInfo.InvariantCulture), 行);
    }
}

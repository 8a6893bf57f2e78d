using System.Globalization;
using Vestrel.Game.core;

namespace Vestrel.Game.tables;

/// <summary>
/// Fetches the two kinds of table row that the server supplies one at a time: a disciple's growth
/// row (255/80) and an equipment template's values (255/81). Each request blocks until its reply
/// has been handled; a missing, failed or short reply shows the operation's failure text and adds
/// nothing, so the lookup that asked fails with its table error and the next lookup asks again.
/// </summary>
public sealed class 表行读取器
{
    public const byte 请求码 = 255;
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

    public void 向服务器读取指定弟子成长属性(short 弟子id) => 指定弟子成长属性返回处理(_提交(请求(弟子成长子码, 弟子id)));

    public void 向服务器读取指定装备数值(short 装备id) => 指定装备数值属性返回处理(_提交(请求(装备数值子码, 装备id)));

    /// <summary>Adds the growth row a 44-byte reply carries, under the id the reply carries.</summary>
    public void 指定弟子成长属性返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1 && r.Length >= 弟子成长回复长度;
        var key = r.ReadI16().ToString(CultureInfo.InvariantCulture);
        float 攻 = r.ReadF32(), 防 = r.ReadF32(), 血 = r.ReadF32(), 内 = r.ReadF32();
        float 攻成长 = r.ReadF32(), 防成长 = r.ReadF32(), 血成长 = r.ReadF32(), 内成长 = r.ReadF32();
        int 天赋武功id = r.ReadI32(), 一级升级经验 = r.ReadI32(), 标签 = r.ReadU8();
        if (!ok || r.Failed)
        {
            _提示(弟子成长失败提示);
            return;
        }
        // Rows are never replaced: a reply for an id that is already known changes nothing.
        if (GameConfig.弟子成长config.ContainsKey(key)) return;
        GameConfig.添加弟子成长配置项(key, 血, 攻, 防, 内, 血成长, 攻成长, 防成长, 内成长, 天赋武功id, 一级升级经验, 标签);
    }

    /// <summary>Adds the value row an 11-byte reply carries, under the id the reply carries.</summary>
    public void 指定装备数值属性返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1 && r.Length >= 装备数值回复长度;
        var key = r.ReadI16().ToString(CultureInfo.InvariantCulture);
        int 初始数值 = r.ReadI32(), 成长数值 = r.ReadI32();
        if (!ok || r.Failed)
        {
            _提示(装备数值失败提示);
            return;
        }
        if (GameConfig.装备数值config.ContainsKey(key)) return;
        GameConfig.添加装备数值配置项(key, 初始数值, 成长数值);
    }

    private byte[] 请求(byte 子码, short id) =>
        new ByteWriter(请求长度).WriteU8(请求码).WriteI64(_玩家码()).WriteU8(子码).WriteI16(id).ToArray();
}

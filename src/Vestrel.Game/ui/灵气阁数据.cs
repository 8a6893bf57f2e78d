using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The spirit pavilion's shop (4403, request 255/160): the next free refresh (offset 1), then
/// exactly six 8-byte offers from offset 9; the reply has no count. The refresh time is stored
/// only when the whole reply has been read.
/// </summary>
public sealed partial class 灵气阁数据 : 数据源基类<灵气阁数据.运行data_>
{
    public const int 编号 = 4403;
    public const byte 子码 = 160;
    public const int 商品数 = 6;

    public 灵气阁数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override bool 设置返回数据_(byte[] 回复)
    {
        var 读 = new ByteReader(回复).At(1);
        var 刷新 = 读.ReadI64();
        if (读.Failed || !解析数据(商品数, 9, 回复)) return false;
        灵气阁状态.下次免费刷新时间戳 = 刷新;
        return true;
    }

    /// <summary>Item id (16 bits), count (16), currency (8), price (16), bought (8).</summary>
    protected override 运行data_? 读一行(ByteReader 读, int 序号) => new()
    {
        序号 = 序号,
        道具ID = 读.ReadI16(),
        数量 = 读.ReadI16(),
        货币类型 = 读.ReadU8(),
        售价 = 读.ReadI16(),
        购买情况 = 读.ReadU8(),
    };
}

using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The advert-point shop (4401, request 255/84): the player's advert points (offset 1), the count
/// (offset 5), then 11-byte offers from offset 7. The points go to the ledger only when the whole
/// reply has been read.
/// </summary>
public sealed partial class 广告点商城数据 : 数据源基类<广告点商城数据.运行data_>
{
    public const int 编号 = 4401;
    public const byte 子码 = 84;

    public 广告点商城数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override bool 设置返回数据_(byte[] 回复)
    {
        var 读 = new ByteReader(回复).At(1);
        var 积分 = 读.ReadI32();
        return 读计数与记录(读, 回复, () => 广告积分写入.写入(积分));
    }

    /// <summary>Item id (32 bits), exchanges left (16), price (32), colour grade (8).</summary>
    protected override 运行data_? 读一行(ByteReader 读, int 序号) => new()
    {
        兑换ID = 读.ReadI32(),
        剩余兑换数量 = 读.ReadI16(),
        兑换积分 = 读.ReadI32(),
        品质 = 读.ReadU8(),
    };
}

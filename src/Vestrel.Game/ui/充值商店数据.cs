using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The top-up page's points shop (4405, request 255/171): the count, 9-byte offers from offset 3,
/// then one 16-bit remaining count per offer.
/// </summary>
public sealed partial class 充值商店数据 : 数据源基类<充值商店数据.运行data_>
{
    public const int 编号 = 4405;
    public const byte 子码 = 171;

    public 充值商店数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    /// <summary>Reward type (8 bits), id (16), count or manual bonus kind (16), price (32).</summary>
    protected override 运行data_? 读一行(ByteReader 读, int 序号) => new()
    {
        兑换序号 = 序号,
        兑换类型 = 读.ReadU8(),
        兑换ID = 读.ReadI16(),
        兑换数量 = 读.ReadI16(),
        兑换积分 = 读.ReadI32(),
    };

    protected override bool 读尾部(ByteReader 读)
    {
        foreach (var 行 in listtemp) 行.剩余兑换数量 = 读.ReadI16();
        return !读.Failed;
    }
}

using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>
/// The merchant's gift packs (9906, request 255/40): 16-byte records after the count. A record
/// whose item is not in the item table is dropped.
/// </summary>
public sealed partial class 礼包数据 : 数据源基类<礼包数据.运行data_>
{
    public const int 编号 = 9906;
    public const byte 子码 = 40;

    public 礼包数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override 运行data_? 读一行(ByteReader 读, int 序号)
    {
        var 行 = new 运行data_
        {
            物品ID = 读.ReadI16(),
            原价 = 读.ReadI32(),
            售价 = 读.ReadI32(),
            限购类型 = 读.ReadU8(),
            今日还可购买次数 = 读.ReadI32(),
            VIP要求 = 读.ReadU8(),
        };
        return (uint)行.物品ID < (uint)GameConfig.道具配置.Count ? 行 : null;
    }
}

using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>The visiting masters (7703, request 255/7): 14-byte records of a master id, a table row and the experience.</summary>
public sealed partial class 高人传授数据 : 数据源基类<高人传授数据.运行data_>
{
    public const int 编号 = 7703;
    public const byte 子码 = 7;

    public 高人传授数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override 运行data_? 读一行(ByteReader 读, int 序号) => new()
    {
        高人ID = 读.ReadI64(),
        元ID = 读.ReadI16(),
        传授经验 = 读.ReadI32(),
    };
}

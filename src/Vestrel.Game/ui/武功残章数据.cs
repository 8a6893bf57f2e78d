using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>The martial-art fragments (2201, request 255/53): 14-byte records of an art id and six fragment counts.</summary>
public sealed partial class 武功残章数据 : 数据源基类<武功残章数据.运行data_>
{
    public const int 编号 = 2201;
    public const byte 子码 = 53;

    public 武功残章数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override 运行data_? 读一行(ByteReader 读, int 序号) => new()
    {
        残章ID = 读.ReadI16(),
        残章1数量 = 读.ReadI16(),
        残章2数量 = 读.ReadI16(),
        残章3数量 = 读.ReadI16(),
        残章4数量 = 读.ReadI16(),
        残章5数量 = 读.ReadI16(),
        残章6数量 = 读.ReadI16(),
    };
}

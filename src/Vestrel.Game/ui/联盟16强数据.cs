using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The tournament's top 16 alliances (8801, request 255/73): the alliance the player has backed
/// (offset 1), the count (offset 5), then records of variable length from offset 7. The backed
/// alliance is stored only when the whole reply has been read.
/// </summary>
public sealed partial class 联盟16强数据 : 数据源基类<联盟16强数据.运行data_>
{
    public const int 编号 = 8801;
    public const byte 子码 = 73;

    public 联盟16强数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override bool 设置返回数据_(byte[] 回复)
    {
        var 读 = new ByteReader(回复).At(1);
        var 竞猜 = 读.ReadI32();
        return 读计数与记录(读, 回复, () => 联盟竞猜状态.竞猜联盟ID = 竞猜);
    }

    /// <summary>Alliance id, the name (a length byte and UTF-8), members left (8 bits), supporters (32 bits).</summary>
    protected override 运行data_? 读一行(ByteReader 读, int 序号) => new()
    {
        联盟ID = 读.ReadI32(),
        联盟名字 = 读.ReadStringU8Length(),
        剩余人数 = 读.ReadU8(),
        支持人数 = 读.ReadI32(),
    };
}

using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The cumulative-sponsorship tiers (4402, request 255/125): the player's total (offset 1), the
/// event's end (offset 5), the count (offset 13), then tiers of variable length from offset 15.
/// Total and end are stored only when the whole reply has been read.
/// </summary>
public sealed partial class 累计充值活动数据 : 数据源基类<累计充值活动数据.运行data_>
{
    public const int 编号 = 4402;
    public const byte 子码 = 125;

    public 累计充值活动数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override bool 设置返回数据_(byte[] 回复)
    {
        var 读 = new ByteReader(回复).At(1);
        var 总额 = 读.ReadI32();
        var 结束 = 读.ReadI64();
        return 读计数与记录(读, 回复, () =>
        {
            累计赞助状态.当前赞助元宝 = 总额;
            累计赞助状态.活动结束时间戳 = 结束;
        });
    }

    /// <summary>The tier's total (32 bits), its claim flag (8), a reward count (8) and that many 7-byte rewards.</summary>
    protected override 运行data_? 读一行(ByteReader 读, int 序号)
    {
        var 行 = new 运行data_ { 档位 = 序号, 档位金额 = 读.ReadI32(), 领取情况 = 读.ReadU8() };
        int 奖励数 = 读.ReadU8();
        for (var i = 0; i < 奖励数 && !读.Failed; i++) 行.奖励list.Add(读奖励(读));
        return 行;
    }
}

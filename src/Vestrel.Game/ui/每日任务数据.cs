using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The daily tasks (7702, request 255/43): 4-byte task records, then a 20-byte trailer with the
/// point totals and the box claim flags, which go to the daily-task store (<see cref="每日任务状态.写入积分与宝箱"/>) only when the whole
/// reply has been read.
/// </summary>
public sealed partial class 每日任务数据 : 数据源基类<每日任务数据.运行data_>
{
    public const int 编号 = 7702;
    public const byte 子码 = 43;

    private int _今日积分;
    private int _本周积分;
    private int _本月积分;
    private readonly int[] _每日 = new int[5];
    private readonly int[] _每周 = new int[5];
    private readonly int[] _每月 = new int[5];

    public 每日任务数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override bool 设置返回数据_(byte[] 回复) => 读计数与记录(new ByteReader(回复).At(1), 回复, 写入状态);

    private void 写入状态()
    {
        每日任务状态.当前.写入积分与宝箱(_今日积分, _本周积分, _本月积分, _每日, _每周, _每月);
    }

    protected override 运行data_? 读一行(ByteReader 读, int 序号) =>
        new() { 任务ID = 读.ReadI16(), 任务进度 = 读.ReadU8(), 领取情况 = 读.ReadU8() };

    /// <summary>Today's points (8 bits), the week's and the month's (16 bits), then five flags each of the daily, weekly and monthly boxes.</summary>
    protected override bool 读尾部(ByteReader 读)
    {
        _今日积分 = 读.ReadU8();
        _本周积分 = 读.ReadI16();
        _本月积分 = 读.ReadI16();
        for (var k = 0; k < 5; k++) _每日[k] = 读.ReadU8();
        for (var k = 0; k < 5; k++) _每周[k] = 读.ReadU8();
        for (var k = 0; k < 5; k++) _每月[k] = 读.ReadU8();
        return !读.Failed;
    }
}

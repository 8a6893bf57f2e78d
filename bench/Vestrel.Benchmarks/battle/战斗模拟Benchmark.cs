using BenchmarkDotNet.Attributes;
using Vestrel.Game.arts;
using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Benchmarks.battle;

/// <summary>
/// One 7-against-7 battle as a fight reply brings it: the battle block read (reseeding, 14 unit
/// records, side records), the whole fight simulated and the report handed over. The line-ups mix
/// single and group ultimates, 一道白虹掌, 左右互博, 割驼刀决 and 百花神拳, extra skills, all meridian
/// counts, awakened special disciples, pierce, life steal and a side record with companions, so
/// most rules and draws take part. No stated goal; it shows what one battle costs.
/// </summary>
[MemoryDiagnoser]
public class 战斗模拟Benchmark
{
    private byte[] _回复 = null!;
    private 战斗结果? _结果;

    [GlobalSetup]
    public void 准备()
    {
        GameConfig.重置();
        武功Config.重置();
        武功Config.初始化配置();
        战斗画面钩子.播放战斗过程 = (结果, _, _, _, _, _) => _结果 = 结果;
        _回复 = 七对七(20240501);
    }

    [GlobalCleanup]
    public void 收尾() => 战斗画面钩子.重置();

    [Benchmark]
    public int 读块并模拟一场()
    {
        int 游标 = 解析返回字节工具.通用战斗数据返回处理(_回复, "", "");
        return 游标 + _结果!.第一轮战报组.Count + (_结果.第二轮战报组?.Count ?? 0);
    }

    private static byte[] 七对七(int 种子)
    {
        var 随机 = new Random(种子);
        int[] 弟子 = [1040, 1043, 1054, 1062, 1020, 1039, 1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008];
        short[] 大招 = [31, 88, 40, 85, 40, 80, 125, 33, 30, 31, 80, 85, 125, 30];
        short[] 附武 = [0, 30, 31, 34, 35, 36, 0];
        var w = new ByteWriter(49 + 125 * 14)
            .WriteU8(1).WriteI32(种子).WriteI16(1200).WriteI16(1180);
        for (int i = 0; i < 14; i++)
        {
            if (i % 7 == 0) w.WriteU8(7);
            int 血 = 随机.Next(20_000, 40_000);
            w.WriteI32(弟子[i]).WriteI32(随机.Next(50, 150)).WriteU8((byte)随机.Next(15, 40))
                .WriteI32(随机.Next(2000, 4000)).WriteI32(随机.Next(500, 1500)).WriteI32(血).WriteI32(血)
                .WriteI32(随机.Next(1000, 3000));
            for (int k = 0; k < 6; k++) w.WriteI32(随机.Next(100, 600));
            w.WriteI16(大招[i]);
            for (int k = 0; k < 3; k++) w.WriteI32(随机.Next(30, 90));
            w.WriteU8((byte)(i % 9));
            for (int k = 0; k < 3; k++) w.WriteI32(随机.Next(5, 20));
            w.WriteI32(0);
            for (int k = 0; k < 3; k++) w.WriteI16(附武[随机.Next(附武.Length)]);
            for (int k = 0; k < 11; k++) w.WriteI16((short)随机.Next(0, 80));
            w.WriteU8((byte)随机.Next(0, 4)).WriteI16((short)随机.Next(0, 60))
                .WriteI16((short)(i % 5 == 0 ? 1002 : 1001)).WriteI16(0).WriteI16(0);
            for (int k = 0; k < 4; k++) w.WriteU8((byte)随机.Next(1, 10));
        }
        // Side records: companions on the left, 语嫣仙子 on the right, treasures carried.
        w.WriteI16(3).WriteU8(4).WriteI16(2).WriteU8(3).WriteI16(0).WriteU8(0).WriteBytes(new byte[10]);
        w.WriteI16(0).WriteU8(0).WriteI16(0).WriteU8(0).WriteI16(2).WriteU8(5).WriteBytes(new byte[10]);
        return w.ToArray();
    }
}

using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vestrel.Game.tables;

namespace Vestrel.Benchmarks.tables;

/// <summary>
/// Building every static table of the tables folder as the start-up build does, including the
/// made content (disciple cast, bonds with their descriptions, bot names, level multipliers).
/// Goal: under 20 ms. The cold job measures the first build in a fresh process, JIT included.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, iterationCount: 1, id: "Cold")]
[SimpleJob(id: "Warm")]
public class 静态表构建Benchmark
{
    private sealed class 关联表 : I关联表
    {
        public string 武功名字(int 武功id) => "仙法" + 武功id;

        public string 武功简介(int 武功id) => "简介" + 武功id;

        public string 名山名字(int 位置) => "名山" + 位置;
    }

    [Benchmark]
    public int 构建全部表()
    {
        GameConfig.重置();
        物品Config.重置();
        GameConfig.关联表 = new 关联表();
        var multipliers = 升级经验倍数表.生成();
        var bots = 论剑机器人名字表.生成();
        静态表构建.按启动顺序构建();
        return GameConfig.缘分config.Count + multipliers.Length + bots.Length;
    }
}

using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Benchmarks.tables;

/// <summary>
/// Building every static table of the tables folder as the start-up build does, including the
/// made content (disciple cast, bonds with their descriptions, bot names, level multipliers).
/// Goal: under 20 ms. The cold job measures the first build in a fresh process, JIT included.
/// Beside it the part of the start-up build the window runs before its first frame, the tables
/// the login screen reads (the rest follows once that frame is drawn). Goal: the first table build
/// in a fresh process under 30 ms.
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

    [Benchmark]
    public int 登录前的表()
    {
        Config大功能.重置();
        配置管理器.初始化登录前配置();
        return Config大功能.模块配置dic.Count;
    }
}

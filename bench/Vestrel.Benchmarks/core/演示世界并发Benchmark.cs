using BenchmarkDotNet.Attributes;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// The demo world's reads (227) and saves (240, one transaction on a database file) at 1, 10 and 50
/// concurrent clients, against a bare socket server answering the same frames with the same bytes.
/// The unit is a round: every client sends one request at once, and the round ends with the last
/// reply. The p50 and p99 of single requests come from <c>--load ROUNDS</c> (see <c>Program</c>).
/// </summary>
public class 演示世界并发Benchmark
{
    private 并发负载 _负载 = null!;

    [Params(1, 10, 50)]
    public int 客户数 { get; set; }

    [GlobalSetup]
    public void 准备() => _负载 = new 并发负载(客户数);

    [GlobalCleanup]
    public void 收尾() => _负载.Dispose();

    [Benchmark(Baseline = true)]
    public void 裸套接字读() => _负载.一轮(裸: true, 存: false);

    [Benchmark]
    public void 演示世界读() => _负载.一轮(裸: false, 存: false);

    [Benchmark]
    public void 裸套接字存() => _负载.一轮(裸: true, 存: true);

    [Benchmark]
    public void 演示世界存() => _负载.一轮(裸: false, 存: true);
}

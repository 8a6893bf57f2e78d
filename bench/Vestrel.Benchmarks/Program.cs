using System.Globalization;
using BenchmarkDotNet.Running;
using Vestrel.Benchmarks.core;

namespace Vestrel.Benchmarks;

public static class Program
{
    /// <summary>
    /// BenchmarkDotNet's switcher; or, with <c>--road SERVER RUNS [STORE]</c>, the login road run in
    /// this process outside BenchmarkDotNet (for a profiler to attach to): one line per run; with
    /// <c>--load ROUNDS</c>, the p50 and p99 of the demo world's reads and saves at 1, 10 and 50
    /// concurrent clients beside a bare socket server, and the reads of 10 clients while 16 threads
    /// guess passwords; with <c>--local-program REQUESTS [connections]</c>, how many of the players' requests a
    /// loopback world answers while a program on the same machine floods or guesses (<see cref="本机干扰"/>).
    /// </summary>
    public static void Main(string[] args)
    {
        if (args is ["--load", var 轮数])
        {
            并发负载.报告([1, 10, 50], int.Parse(轮数, CultureInfo.InvariantCulture), Console.Out);
            并发负载.报告猜密码时(10, 16, int.Parse(轮数, CultureInfo.InvariantCulture), Console.Out);
            return;
        }
        if (args is ["--local-program", var 请求数, .. var 只测] && (只测 is [] or ["connections"]))
        {
            本机干扰.报告(int.Parse(请求数, CultureInfo.InvariantCulture), Console.Out, 只测连接: 只测 is ["connections"]);
            return;
        }
        if (args is ["--road", var 服务器, var 次数, .. var 其余] && 其余.Length <= 1)
        {
            跑登录路(服务器, int.Parse(次数, CultureInfo.InvariantCulture), 其余.FirstOrDefault() ?? "内存");
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }

    private static void 跑登录路(string 服务器, int 次数, string 存档)
    {
        var 路 = new 登录到主页面Benchmark { 服务器 = 服务器, 存档 = 存档 };
        路.启动();
        try
        {
            for (int i = 0; i < 次数; i++)
            {
                long 编译 = System.Runtime.JitInfo.GetCompiledMethodCount(false);
                路.准备();
                long 编译中 = System.Runtime.JitInfo.GetCompiledMethodCount(false);
                long 分配 = GC.GetAllocatedBytesForCurrentThread();
                int 回收 = GC.CollectionCount(0);
                路.注册进入到主页面();
                分配 = GC.GetAllocatedBytesForCurrentThread() - 分配;
                回收 = GC.CollectionCount(0) - 回收;
                long 编译后 = System.Runtime.JitInfo.GetCompiledMethodCount(false);
                路.收尾();
                var (总, 等待, _) = 路.记录[^1];
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"run {i}: total {总.TotalMilliseconds:0.00} ms, client's own {(总 - 等待).TotalMilliseconds:0.00} ms, main thread allocated {分配 / 1024} KiB, gen0 collections {回收}, methods compiled in the setup {编译中 - 编译}, on the road {编译后 - 编译中}"));
            }
        }
        finally
        {
            路.汇报();
        }
    }
}

/*
 * Exercises the queue that carries work from other threads to the one that drains it. The test
 * method calls Drain itself, so its own thread plays the main thread. Posted actions write to
 * local lists, and the assertions read those lists after the last drain.
 */
using Vestrel.Engine.Logging;
using Vestrel.Engine.Threading;

namespace Vestrel.Engine.Tests.Threading;

public sealed class MainThreadQueueTests
{
    [Fact]
    public void Work_posted_by_a_worker_runs_on_the_main_thread_in_the_order_raised()
    {
        var queue = new MainThreadQueue();
        var mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<int>();
        var threads = new HashSet<int>();

        var worker = new Thread(() =>
        {
            for (var i = 0; i < 2000; i++)
            {
                // The loop variable is shared by the closures, so each action captures its own
                // copy; otherwise a late drain would record numbers the loop had already moved
                // past.
                var n = i;
                queue.Post(() =>
                {
                    ran.Add(n);
                    threads.Add(Environment.CurrentManagedThreadId);
                });
            }
        });
        worker.Start();
        // Frames drain while the worker is still posting.
        while (worker.IsAlive) queue.Drain();
        worker.Join();
        // The worker can post between the last drain in the loop and its exit, so one more drain
        // after the join collects the remainder.
        queue.Drain();

        Assert.Equal(Enumerable.Range(0, 2000), ran);
        Assert.Equal([mainThread], threads);
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_rest_still_run()
    {
        var log = new MemoryLog();
        var queue = new MainThreadQueue(log);
        var ran = new List<string>();
        queue.Post(() => ran.Add("a"));
        queue.Post(() => throw new InvalidOperationException("boom"));
        queue.Post(() => ran.Add("c"));

        // The count includes the action that threw: three were taken, though only two reach the
        // list.
        Assert.Equal(3, queue.Drain());

        Assert.Equal(["a", "c"], ran);
        var error = Assert.Single(log.At(LogLevel.Error));
        Assert.Equal("boom", error.Exception?.Message);
    }

    [Fact]
    public void Work_posted_while_draining_waits_for_the_next_drain()
    {
        var queue = new MainThreadQueue();
        var ran = new List<string>();
        queue.Post(() =>
        {
            ran.Add("first");
            queue.Post(() => ran.Add("posted during the drain"));
        });
        queue.Post(() => ran.Add("second"));

        queue.Drain();
        Assert.Equal(["first", "second"], ran);

        queue.Drain();
        Assert.Equal(["first", "second", "posted during the drain"], ran);
    }
}

using Vestrel.Desktop.Hosting;

namespace Vestrel.Desktop.Tests;

public sealed class FramePathWarmupTests
{
    // The program starts the warm-up on the thread pool and never waits for it, so a failure there
    // would go unseen: it must run through, in a world of its own, with no window or services.
    [Fact]
    public void TheWarmUpRunsThroughInAWorldOfItsOwn()
    {
        FramePathWarmup.Run();
    }
}

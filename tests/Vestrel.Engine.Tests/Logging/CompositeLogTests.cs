/*
 * Checks that CompositeLog still hands an entry to the logs after one that throws, which is why
 * the failing log comes first.
 */
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Tests.Logging;

public sealed class CompositeLogTests
{
    [Fact]
    public void A_failing_log_does_not_keep_the_entry_from_the_others()
    {
        var memory = new MemoryLog();
        var composite = new CompositeLog(new ThrowingLog(), memory);

        composite.Error("still written");

        Assert.Equal("still written", Assert.Single(memory.Entries).Message);
    }
}

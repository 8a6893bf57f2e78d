/*
 * Checks the arithmetic of the ledger's pools: PoolAt computes a value and its clock for a given
 * moment, and TrySpend takes points away.
 */
using Vestrel.DemoWorld.core;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>The ledger's pools: one point back per recovery interval up to the maximum, and the clock a spend from a full pool restarts.</summary>
public sealed class 账本池Tests
{
    private const long T = LedgerState.RecoverySeconds;

    /// <summary>
    /// From 10 points at time 0, a moment of 3T + 5 gives 13 with the clock at 3T, so the 5 spare
    /// seconds still count. From 28 the pool fills at 2T and the clock stops there. Pool 1 recovers
    /// only with the card.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 1000, false, 1000 + T, 30, 1000 + T)]
    [InlineData(0, 29, 1000, false, 1000 + T - 1, 29, 1000)]
    [InlineData(0, 10, 0, false, 3 * T + 5, 13, 3 * T)]
    [InlineData(0, 28, 0, false, 10 * T, 30, 2 * T)]
    [InlineData(0, 30, 7, false, 10 * T, 30, 7)]
    [InlineData(1, 12, 7, false, 10 * T, 12, 7)]
    [InlineData(1, 12, 0, true, 10 * T, 22, 10 * T)]
    [InlineData(2, 40, 7, true, 10 * T, 40, 7)]
    public void 池值与恢复时刻(int 池, int 值, long 上次, bool 月卡, long 现在, int 期望值, long 期望时刻)
    {
        var l = new LedgerState();
        l.Pools[池] = 值;
        l.PoolRecoveredAt[池] = 上次;

        Assert.Equal((期望值, 期望时刻), l.PoolAt(池, 现在, 月卡));
    }

    [Fact]
    public void 满池花费_时钟从此刻起_不足时不花()
    {
        var l = new LedgerState();
        l.PoolRecoveredAt[0] = 5;

        Assert.True(l.TrySpend(0, 5, 10_000, card: false));
        Assert.Equal((25, 10_000L), (l.Pools[0], l.PoolRecoveredAt[0]));
        // The pool is no longer full, so this spend leaves the clock at 10,000.
        Assert.True(l.TrySpend(0, 5, 10_100, card: false));
        Assert.Equal((20, 10_000L), (l.Pools[0], l.PoolRecoveredAt[0]));
        Assert.False(l.TrySpend(0, 21, 10_200, card: false));
        Assert.Equal(20, l.Pools[0]);
        Assert.Equal((21, 10_000 + T), l.PoolAt(0, 10_000 + T, false));
    }
}

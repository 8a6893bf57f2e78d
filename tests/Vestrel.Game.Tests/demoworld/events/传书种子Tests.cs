using System.Globalization;
using System.Text.RegularExpressions;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.modes;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The letters a new sect finds, read as the client writes their bodies: each tells of something
/// that has already happened by the world's clock, and none names an arena rank the ladder does not give the sect.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed partial class 传书种子Tests
{
    [GeneratedRegex(@"(\d+)月(\d+)日(19:30)?")]
    private static partial Regex 日期();

    [GeneratedRegex(@"论道排名(?:为:|第)(\d+)")]
    private static partial Regex 论道名次();

    [Theory]
    [InlineData(13912345678001, 1)]
    [InlineData(13912345678002, 13)]
    [InlineData(13912345678003, 23)]
    public void 新门派的传书_日期已过且不虚报论道排名(long 账号, int 世界时)
    {
        静态重置.全部();
        // 2025-03-12 in the game's zone (UTC+8), at the given hour of the world's clock.
        var 钟 = new ManualWorldClock(new DateTime(2025, 3, 12, 0, 0, 0, DateTimeKind.Utc).AddHours(世界时 - 8));
        using var 世界 = new DemoServer(new DemoServerOptions { Listen = false, Clock = 钟 });
        var 玩家 = new PlayerState { PlayerKey = 账号 };
        Subsystems.Seed(玩家, new Random((int)(账号 % 100000)), 钟);
        var 现在 = 钟.GameNow;
        int 名次 = ArenaRequests.Rank(玩家);

        Assert.NotEmpty(玩家.Events.Letters);
        foreach (var 信 in 玩家.Events.Letters)
        {
            var 正文 = 传书正文.生成(信.Kind, 信.Numbers, 信.Texts, [.. 信.Rewards.Select(r => new 奖励展示Data(r.Type, r.Id, r.Count))]);
            foreach (Match m in 日期().Matches(正文))
            {
                var 当时 = new DateTime(现在.Year, int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
                if (m.Groups[3].Success) 当时 = 当时.AddHours(19.5);
                Assert.True(当时 <= 现在, $"{正文} (now {现在:MM-dd HH:mm})");
            }
            foreach (Match m in 论道名次().Matches(正文))
                Assert.True(名次 >= 1 && int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) == 名次, $"{正文} (ladder rank {名次})");
        }
    }
}

using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>The run command (scripts/run-game.sh) with the real demo world and a stand-in game (<see cref="RunCommandSandbox"/>).</summary>
public sealed class RunCommandTests
{
    /// <summary>A second game whose command finds the world another game's command started plays on it, and the command says so and which world it is.</summary>
    [Fact]
    public void ASecondGameSaysItPlaysOnTheWorldAnotherGamesCommandStarted()
    {
        using var sandbox = new RunCommandSandbox();
        var (first, second) = TwoGames(sandbox);

        Assert.Contains("started by another game's run command", second.Output, StringComparison.Ordinal);
        Assert.Contains(Path.Combine(first.Data, "vestrel", "demo-world.db"), second.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("finds no demo world", second.Output + second.Errors, StringComparison.Ordinal);
        Assert.Equal(first.WorldWatcher, second.WorldWatcher);
    }

    /// <summary>Of two games on one world, the one that quits first leaves the world running for the other, whichever it is; the world stops when the last exits.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorldStopsWhenTheLastGameOnItExits(bool starterQuitsFirst)
    {
        using var sandbox = new RunCommandSandbox();
        var (first, second) = TwoGames(sandbox);

        var (quitter, stayer) = starterQuitsFirst ? (first, second) : (second, first);
        quitter.Quit();
        Assert.True(quitter.WaitForExit(), "the game that quit first does not end\n" + quitter);
        Assert.False(RunCommandSandbox.Within(2, () => !sandbox.Listens()), "the world stopped with a game still playing on it\n" + quitter);
        if (starterQuitsFirst) Assert.Contains("keeps running for the other game", quitter.Output, StringComparison.Ordinal);
        Assert.False(stayer.HasExited);

        stayer.Quit();
        Assert.True(stayer.WaitForExit(), "the last game does not end\n" + stayer);
        Assert.True(RunCommandSandbox.Within(10, () => !sandbox.Listens()), "the world outlives its last game\n" + first + second);
        Assert.DoesNotContain("keeps running", stayer.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("finds no demo world", first.Errors + second.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// A game whose port a world started by hand serves plays on that world, and its command says so in
    /// one line, naming the database its accounts may not be in; it starts no world of its own, and
    /// that world outlives the game.
    /// </summary>
    [Fact]
    public void AGameOnAWorldStartedByHandSaysSoAndStartsNone()
    {
        using var sandbox = new RunCommandSandbox();
        using var byHand = new Vestrel.DemoWorld.core.DemoServer(new() { Port = sandbox.Port, TextPort = sandbox.TextPort });
        var game = sandbox.Start("player");
        Assert.True(RunCommandSandbox.Within(60, () => game.GameArguments is not null), "the game does not start\n" + game);

        var said = game.Output.Split('\n').Where(l => l.Contains("127.0.0.1:" + sandbox.Port, StringComparison.Ordinal)).ToList();
        var line = Assert.Single(said);
        Assert.Contains("no run command started", line, StringComparison.Ordinal);
        Assert.Contains(Path.Combine(game.Data, "vestrel", "demo-world.db"), line, StringComparison.Ordinal);
        Assert.Null(game.WorldWatcher);
        game.Quit();
        Assert.True(game.WaitForExit(), game.ToString());
        Assert.DoesNotContain("Starting the demo world", game.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("cannot listen", game.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("finds no demo world", game.Errors, StringComparison.Ordinal);
        Assert.True(sandbox.Listens(), "the world started by hand stopped with the game");
    }

    /// <summary>
    /// The game's demo-world.db moved aside while the world its command started runs: the command of
    /// a game of the same data folder whose settings name other ports starts a second world on the old
    /// name, which is refused in one line saying what it found, the running world's log and index
    /// untouched and that world serving on; at its stop the world says where the database went; a
    /// start on the old name after it is refused the same way; and with the file moved back, every
    /// account and buy acknowledged is there.
    /// </summary>
    [Fact]
    public void ADatabaseMovedWhileItsWorldRunsKeepsEveryAcknowledgedBuy()
    {
        using var sandbox = new RunCommandSandbox();
        var first = sandbox.Start("player");
        Assert.True(RunCommandSandbox.Within(60, () => first.GameArguments is not null && sandbox.Listens()), "the world does not listen\n" + first);
        var database = Path.Combine(first.Data, "vestrel", "demo-world.db");
        var world = new WorldOnPort(sandbox.Port);
        var (player, token) = world.RegisterAndEnter(13900000001);
        var acknowledged = new List<byte?> { world.Buy(player, token), world.Buy(player, token) };
        File.Move(database, database + ".bak");
        acknowledged.Add(world.Buy(player, token));

        var sideFiles = SideFilesOf(database);
        var second = sandbox.Start("player", otherPorts: true);
        Assert.True(RunCommandSandbox.Within(60, () => second.Errors.Contains("The demo world exited (code 2)", StringComparison.Ordinal)), "the second world is not refused\n" + second);
        var refusal = Assert.Single(second.Errors.Split('\n'), l => l.Contains(database, StringComparison.Ordinal));
        Assert.Contains(database + " is missing, but beside it lie the write-ahead log demo-world.db-wal", refusal, StringComparison.Ordinal);
        Assert.Equal(sideFiles, SideFilesOf(database));
        acknowledged.Add(world.Buy(player, token));
        Assert.Equal([1, 1, 1, 1], acknowledged);

        first.Quit();
        Assert.True(first.WaitForExit() && second.WaitForExit(), "the games do not end\n" + first + second);
        Assert.True(RunCommandSandbox.Within(30, () => first.Errors.Contains("was moved while the world ran", StringComparison.Ordinal)), "the world does not say where its database went\n" + first);
        Assert.Contains($"{database} was moved while the world ran: it is now {database}.bak, whole", first.Errors, StringComparison.Ordinal);

        var again = sandbox.Start("player");
        Assert.True(RunCommandSandbox.Within(60, () => again.Errors.Contains("The demo world exited (code 2)", StringComparison.Ordinal)), "a start on the old name is not refused\n" + again);
        Assert.Contains(database + " is missing, but beside it lie the write-ahead log", Assert.Single(again.Errors.Split('\n'), l => l.Contains(database, StringComparison.Ordinal)), StringComparison.Ordinal);
        again.Quit();
        Assert.True(again.WaitForExit(), again.ToString());

        File.Move(database + ".bak", database);
        var back = sandbox.Start("player");
        Assert.True(RunCommandSandbox.Within(60, () => back.GameArguments is not null && sandbox.Listens()), "the world does not listen on the file moved back\n" + back);
        Assert.Equal(4, world.BoughtToday(player, world.Enter(player)));
        back.Quit();
        Assert.True(back.WaitForExit(), back.ToString());
    }

    /// <summary>
    /// The length and last write of each side file SQLite keeps beside <paramref name="database"/>
    /// (a missing one as none), read without opening them: the running world holds its log.
    /// </summary>
    private static List<string> SideFilesOf(string database) =>
        Vestrel.DemoWorld.core.WorldStore.SideFiles(database).Select(f => new FileInfo(f))
            .Select(f => f.Exists ? $"{f.Length} {f.LastWriteTimeUtc:O}" : "none").ToList();

    /// <summary>Two games started one after the other, the first one's world listening before the second starts.</summary>
    private static (GameRun First, GameRun Second) TwoGames(RunCommandSandbox sandbox)
    {
        var first = sandbox.Start("first");
        Assert.True(RunCommandSandbox.Within(60, () => first.GameArguments is not null && sandbox.Listens()), "the first game's world does not listen\n" + first);
        var second = sandbox.Start("second");
        Assert.True(RunCommandSandbox.Within(30, () => second.GameArguments is not null), "the second game does not start\n" + second);
        return (first, second);
    }

    /// <summary>A start that publishes says so in one line before each publish; a start after it, with nothing changed, publishes nothing and says nothing of it.</summary>
    [Fact]
    public void APublishIsAnnouncedInOneLineAndHappensOnlyAfterAChange()
    {
        using var sandbox = new RunCommandSandbox();
        var first = sandbox.Start("first", quitAtOnce: true);
        Assert.True(first.WaitForExit(60), first.ToString());
        var lines = first.Errors.Split('\n');
        foreach (var project in new[] { "server/Vestrel.DemoWorld", "src/Vestrel.Desktop" })
        {
            var said = Array.FindIndex(lines, l => l.StartsWith("Publishing " + project, StringComparison.Ordinal) && l.Contains("only after a change", StringComparison.Ordinal));
            var published = Array.IndexOf(lines, "stand-in publish of " + project);
            Assert.True(said >= 0 && said < published, project + " is published without a word first\n" + first);
        }

        var again = sandbox.Start("again", quitAtOnce: true);
        Assert.True(again.WaitForExit(60), again.ToString());
        Assert.DoesNotContain("publish", again.Errors, StringComparison.OrdinalIgnoreCase);
    }
}

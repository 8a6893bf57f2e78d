using System.Diagnostics;

namespace Vestrel.Desktop.Tests.Support;

/// <summary>One run of the test app (this assembly as a program) in its own process, with its own data folder.</summary>
public sealed record AppRun(int ExitCode, string Output, string Errors, string DataFolder, TimeSpan Elapsed)
{
    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Starts the test app with <paramref name="args"/> and waits for it to exit (at most a minute
    /// unless <paramref name="timeLimit"/> says otherwise); a new data folder unless one is given.
    /// </summary>
    public static AppRun Start(IReadOnlyList<string> args, IReadOnlyDictionary<string, string>? environment = null, string? dataFolder = null,
        TimeSpan? timeLimit = null)
    {
        var limit = timeLimit ?? DefaultTimeLimit;
        var data = dataFolder ?? Directory.CreateTempSubdirectory("vestrel-desktop-test-").FullName;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(AppRun).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = data;
        // No sound server is wanted, and none should be found by chance.
        start.Environment["ALSOFT_DRIVERS"] = "none";
        if (environment is not null)
            foreach (var (k, v) in environment) start.Environment[k] = v;

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The test app did not exit within {limit}: {string.Join(' ', args)}");
        }
        process.WaitForExit();
        return new AppRun(process.ExitCode, output.Result, errors.Result, data, watch.Elapsed);
    }

    /// <summary>
    /// Runs a scene of the test app in screenshot mode for <paramref name="frames"/> frames and
    /// checks that it exited cleanly; the screenshot itself is thrown away.
    /// </summary>
    public static AppRun Scene(string scene, int frames)
    {
        var shot = Path.Combine(Path.GetTempPath(), $"vestrel-{scene}-{Guid.NewGuid():N}.png");
        try
        {
            var run = Start([scene, "--screenshot", shot, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            Assert.True(run.ExitCode == 0 && File.Exists(shot), run.ToString());
            return run;
        }
        finally
        {
            File.Delete(shot);
        }
    }

    /// <summary>The value of the first "key=value" line of the output; null when there is none.</summary>
    public string? Value(string key)
    {
        foreach (var line in Output.Split('\n'))
            if (line.StartsWith(key + "=", StringComparison.Ordinal)) return line[(key.Length + 1)..].TrimEnd('\r');
        return null;
    }

    public override string ToString() => $"exit {ExitCode}\n--- output\n{Output}\n--- errors\n{Errors}";
}

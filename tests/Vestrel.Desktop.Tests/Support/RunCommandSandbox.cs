using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vestrel.Desktop.Tests.Support;

/// <summary>
/// The run command (scripts/run-game.sh) in a folder of its own: its scripts copied beside two
/// project folders, and a <c>dotnet</c> ahead of the real one on the path that passes everything on
/// but a publish. Its publish of the demo world links in the world's Release build (the real world
/// then runs), and its publish of the game puts a stand-in there: a script that writes its
/// arguments to <c>game-args</c> in its data folder and exits once a file <c>quit</c> appears there.
/// Every game started gets a data folder of its own with the sandbox's two free ports in its
/// settings, and all share the sandbox's runtime folder, where the run command counts the games on a world.
/// </summary>
public sealed class RunCommandSandbox : IDisposable
{
    private readonly List<GameRun> _games = [];

    public RunCommandSandbox()
    {
        Root = Directory.CreateTempSubdirectory("vestrel-run-command-").FullName;
        var repository = RepositoryRoot();
        Directory.CreateDirectory(Path.Combine(Root, "scripts"));
        foreach (var script in new[] { "run-game.sh", "ready-to-run.sh", "debian-packages.sh" })
            File.Copy(Path.Combine(repository, "scripts", script), Path.Combine(Root, "scripts", script));
        foreach (var project in new[] { "src/Vestrel.Desktop", "server/Vestrel.DemoWorld" })
        {
            var folder = Path.Combine(Root, project);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, Path.GetFileName(project) + ".csproj"), "<Project Sdk=\"Microsoft.NET.Sdk\" />\n");
        }
        var worldBuild = Path.Combine(repository, "server", "Vestrel.DemoWorld", "bin", "Release", "net10.0");
        if (!File.Exists(Path.Combine(worldBuild, "Vestrel.DemoWorld.dll")))
            throw new InvalidOperationException("Build the solution with -c Release first: " + worldBuild);
        var game = Path.Combine(Root, "game-stand-in.sh");
        Executable(game, """
            #!/usr/bin/env bash
            printf '%s\n' "$@" >"$XDG_DATA_HOME/game-args"
            while [ ! -e "$XDG_DATA_HOME/quit" ]; do sleep 0.05; done
            """);
        Directory.CreateDirectory(Path.Combine(Root, "bin"));
        Executable(Path.Combine(Root, "bin", "dotnet"), $$"""
            #!/usr/bin/env bash
            if [ "$1" = publish ]; then
                echo "stand-in publish of $2" >&2
                out=""
                for ((i = 1; i <= $#; i++)); do [ "${!i}" = -o ] && { j=$((i + 1)); out=${!j}; }; done
                mkdir -p "$out"
                case "$2" in
                    server/Vestrel.DemoWorld) ln -sf "{{worldBuild}}"/* "$out"/ ;;
                    src/Vestrel.Desktop) cp "{{game}}" "$out/Vestrel.Desktop" ;;
                esac
                exit 0
            fi
            exec "{{RealDotnet()}}" "$@"
            """);
        Runtime = Path.Combine(Root, "run");
        Directory.CreateDirectory(Runtime);
        (Port, TextPort) = (FreePort(), FreePort());
    }

    public string Root { get; }

    /// <summary>The XDG_RUNTIME_DIR of every game started here.</summary>
    public string Runtime { get; }

    public int Port { get; }
    public int TextPort { get; }

    /// <summary>
    /// Starts the run command for a game of that name (its data folder "data-NAME", kept from an
    /// earlier start of that name), its settings naming the sandbox's ports or, with
    /// <paramref name="otherPorts"/>, two other free ones; with <paramref name="quitAtOnce"/> its game exits as it starts.
    /// </summary>
    public GameRun Start(string name, bool quitAtOnce = false, bool otherPorts = false)
    {
        var data = Path.Combine(Root, "data-" + name);
        Directory.CreateDirectory(Path.Combine(data, "vestrel"));
        var (port, textPort) = otherPorts ? (FreePort(), FreePort()) : (Port, TextPort);
        File.WriteAllText(Path.Combine(data, "vestrel", "settings.json"),
            $"{{ \"ServerHost\": \"127.0.0.1\", \"RequestPort\": {port}, \"TextRequestPort\": {textPort} }}\n");
        if (quitAtOnce) File.WriteAllText(Path.Combine(data, "quit"), "");
        else File.Delete(Path.Combine(data, "quit"));
        File.Delete(Path.Combine(data, "game-args"));
        var start = new ProcessStartInfo("bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Root,
        };
        start.ArgumentList.Add(Path.Combine(Root, "scripts", "run-game.sh"));
        start.Environment["XDG_DATA_HOME"] = data;
        start.Environment["XDG_RUNTIME_DIR"] = Runtime;
        start.Environment["PATH"] = Path.Combine(Root, "bin") + ":" + Environment.GetEnvironmentVariable("PATH");
        var run = new GameRun(Process.Start(start)!, data);
        _games.Add(run);
        return run;
    }

    /// <summary>Whether something takes a connection on the world's request port now.</summary>
    public bool Listens()
    {
        using var client = new TcpClient();
        try
        {
            client.Connect(IPAddress.Loopback, Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Waits (at most <paramref name="seconds"/>) until the condition holds.</summary>
    public static bool Within(double seconds, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > seconds) return false;
            Thread.Sleep(50);
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var game in _games) game.Quit();
        foreach (var game in _games) game.Stop();
        // A watcher left over (a test that failed halfway) stops its world on a TERM.
        foreach (var record in Directory.EnumerateFiles(Runtime, "demo-world-*", SearchOption.AllDirectories))
        {
            if (Path.GetExtension(record) is ".lock" or ".start") continue;
            if (int.TryParse(File.ReadLines(record).FirstOrDefault(), out var watcher))
            {
                try
                {
                    using var p = Process.GetProcessById(watcher);
                    p.Kill();
                }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException)
                {
                    // Gone already.
                }
            }
        }
        Within(10, () => !Listens());
        Directory.Delete(Root, recursive: true);
    }

    private static void Executable(string path, string text)
    {
        File.WriteAllText(path, text.ReplaceLineEndings("\n") + "\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static string RealDotnet()
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var candidate = Path.Combine(folder, "dotnet");
            if (folder.Length > 0 && File.Exists(candidate)) return candidate;
        }
        throw new InvalidOperationException("No dotnet on the path.");
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vestrel.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository's root is not above " + AppContext.BaseDirectory);
    }
}

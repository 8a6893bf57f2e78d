using System.Globalization;
using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld;

/// <summary>
/// Runs the demo world on loopback until Ctrl+C or SIGTERM, keeping its accounts in a SQLite file
/// of the data directory (or in memory with --memory), and prints a line for every request it
/// refused or could not serve (also to the file of --log, kept across starts and bounded in size).
/// With --preset-sect-name, new players start with that sect name instead of the first-run road of
/// story, face and naming. A database it cannot use ends it with one line and exit status 2; one
/// moved or deleted while it ran is named, where it is now, in one line on its error output when it
/// stops. Its
/// operator is the one the game's settings.json of the data directory names (the operator console
/// there logs in with it).
/// <c>--read-game-settings FILE</c> only prints the server host and the two ports the game reads
/// from its settings file, or says why the game cannot read it (exit status 2).
/// </summary>
public static class Program
{
    private const string Usage = "usage: Vestrel.DemoWorld [--port N] [--text-port N] [--database FILE | --memory] [--log FILE] [--clock-offset [-]d.hh:mm:ss] [--preset-sect-name NAME] | --read-game-settings FILE";

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error, Vestrel.Wire.StopSignal.Wait);

    /// <summary>The program with its output, its error output and the wait until it is stopped given.</summary>
    internal static int Run(string[] args, TextWriter output, TextWriter error, Action waitForStop)
    {
        if (args is ["--read-game-settings", var settingsPath]) return ReadGameSettings(settingsPath, output, error);
        int port = 1256, textPort = 1236;
        string? database = DefaultDatabasePath();
        string? logPath = null;
        var offset = TimeSpan.Zero;
        string presetSectName = "";
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out port):
                case "--text-port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out textPort):
                    i++;
                    break;
                case "--database" when i + 1 < args.Length:
                    database = args[++i];
                    break;
                case "--clock-offset" when i + 1 < args.Length && TimeSpan.TryParse(args[i + 1], CultureInfo.InvariantCulture, out offset):
                    i++;
                    break;
                case "--preset-sect-name" when i + 1 < args.Length:
                    presetSectName = args[++i];
                    break;
                case "--memory":
                    database = null;
                    break;
                case "--log" when i + 1 < args.Length:
                    logPath = args[++i];
                    break;
                default:
                    error.WriteLine(Usage);
                    return 2;
            }
        }

        using var logFile = logPath is null ? null : new tools.BoundedLogFile(logPath);
        // A line the terminal or the file cannot take (a full disk) is dropped and counted there, never thrown into the world.
        var console = new Vestrel.Wire.DroppingLog(output.WriteLine);
        var file = new Vestrel.Wire.DroppingLog(logFile is null ? null : logFile.Write);
        void Log(string line)
        {
            console.Write(line);
            file.Write(line);
        }
        UnhandledExceptionEventHandler onCrash = (_, e) => file.Write("the demo world stopped on an unexpected error: " + e.ExceptionObject);
        AppDomain.CurrentDomain.UnhandledException += onCrash;
        try
        {
            var operatorSettings = new tools.OperatorSettings(
                Vestrel.Engine.Storage.DataDirectory.ForCurrentUser().FilePath(Vestrel.Engine.Settings.SettingsFile.FileName), Log);
            DemoServer world;
            try
            {
                world = new DemoServer(new DemoServerOptions
                {
                    Operator = operatorSettings.Current,
                    Port = port,
                    TextPort = textPort,
                    DatabasePath = database,
                    Clock = new SystemWorldClock { Offset = offset },
                    PresetSectName = presetSectName,
                    Log = Log,
                });
            }
            catch (WorldStoreException e)
            {
                error.WriteLine(e.Message);
                file.Write(e.Message);
                return 2;
            }
            catch (System.Net.Sockets.SocketException e)
            {
                string line = $"The demo world cannot listen on port {port} or {textPort}: {e.Message}.";
                error.WriteLine(line);
                file.Write(line);
                return 2;
            }
            using (world)
            {
                Log($"Vestrel demo world on {world.Host}, request port {world.Port}, text port {world.TextPort}, accounts in {database ?? "memory"}, at most {world.MaxConnections} connections at once. Ctrl+C stops it.");
                waitForStop();
            }
            // On the error output too: a run command's world writes nothing else to the terminal.
            if (world.DatabaseMoved is { } moved)
            {
                error.WriteLine(moved);
                file.Write(moved);
            }
            Log("The demo world stopped.");
            return 0;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onCrash;
        }
    }

    /// <summary>
    /// Prints "HOST REQUEST-PORT TEXT-PORT" as the game reads them from its settings file (the
    /// defaults when there is none), or one line saying why the game cannot read it and exit status
    /// 2. The game's start script takes the world's ports from this, so the two always agree.
    /// </summary>
    private static int ReadGameSettings(string path, TextWriter output, TextWriter error)
    {
        var settings = new Vestrel.Engine.Settings.GameSettings();
        if (File.Exists(path))
        {
            try
            {
                settings = Vestrel.Engine.Settings.SettingsFile.ReadFile(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException
                                          or ArgumentException or NotSupportedException or InvalidOperationException or FormatException)
            {
                error.WriteLine($"The game cannot read its settings file {Path.GetFullPath(path)} ({e.Message.ReplaceLineEndings(" ")}): fix it or move it aside.");
                return 2;
            }
        }
        output.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{settings.ServerHost} {settings.RequestPort} {settings.TextRequestPort}"));
        return 0;
    }

    /// <summary>demo-world.db in the game's data directory.</summary>
    public static string DefaultDatabasePath() => Vestrel.Engine.Storage.DataDirectory.ForCurrentUser().FilePath("demo-world.db");
}

using System.Globalization;
using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld;

/// <summary>
/// Runs the demo world on loopback until Ctrl+C or SIGTERM, keeping its accounts in a SQLite file
/// of the data directory (or in memory with --memory), and prints a line for every request it
/// refused or could not serve. With --preset-sect-name, new players start with that sect name
/// instead of the first-run road of story, face and naming.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int port = 1256, textPort = 1236;
        string? database = DefaultDatabasePath();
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
                default:
                    Console.Error.WriteLine("usage: Vestrel.DemoWorld [--port N] [--text-port N] [--database FILE | --memory] [--clock-offset [-]d.hh:mm:ss] [--preset-sect-name NAME]");
                    return 2;
            }
        }

        var settings = tools.DemoWorldSettings.Load(
            Path.GetDirectoryName(Path.GetFullPath(database ?? DefaultDatabasePath())) ?? ".", line => Console.WriteLine(line));
        using var world = new DemoServer(new DemoServerOptions
        {
            OperatorKey = settings.OperatorKey,
            Port = port,
            TextPort = textPort,
            DatabasePath = database,
            Clock = new SystemWorldClock { Offset = offset },
            PresetSectName = presetSectName,
            Log = line => Console.WriteLine(line),
        });
        Console.WriteLine($"Vestrel demo world on {world.Host}, request port {world.Port}, text port {world.TextPort}, accounts in {database ?? "memory"}. Ctrl+C stops it.");
        Vestrel.Wire.StopSignal.Wait();
        return 0;
    }

    /// <summary>demo-world.db in the game's data directory.</summary>
    public static string DefaultDatabasePath() => Vestrel.Engine.Storage.DataDirectory.ForCurrentUser().FilePath("demo-world.db");
}

using System.Globalization;

namespace Vestrel.StandIn;

/// <summary>
/// Runs the stand-in on loopback until Ctrl+C, printing every request it receives. With nothing
/// scripted, every request gets the failure status, so a client shows its own failure texts. The
/// server a player plays against is the demo world (server/Vestrel.DemoWorld).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int port = 1256, textPort = 1236;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out port):
                case "--text-port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out textPort):
                    i++;
                    break;
                default:
                    Console.Error.WriteLine("usage: Vestrel.StandIn [--port N] [--text-port N]");
                    return 2;
            }
        }

        using var server = new StandInServer(port, textPort);
        server.Log = line => Console.WriteLine(line);
        Console.WriteLine($"Vestrel stand-in game server on {server.Host}, request port {server.Port}, text port {server.TextPort}. Ctrl+C stops it.");
        Vestrel.Wire.StopSignal.Wait();
        return 0;
    }
}

namespace Vestrel.StandIn;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Vestrel stand-in game server: no mode is available yet.");
        return 0;
    }
}

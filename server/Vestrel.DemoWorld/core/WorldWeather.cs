namespace Vestrel.DemoWorld.core;

/// <summary>
/// The world's weather, the same for every sect: clear, snow and rain take turns day by day, and
/// from 18:00 to 06:00 game time it is the night form of the day's weather. The values are the
/// client's weather kinds: 0-2 day clear, snow, rain; 3-5 the same by night.
/// </summary>
public static class WorldWeather
{
    public const int Kinds = 3;
    public const int Rain = 2;
    public const int NightOffset = 3;

    public static int At(DateTime gameNow)
    {
        int kind = DateOnly.FromDateTime(gameNow).DayNumber % Kinds;
        bool night = gameNow.Hour is < 6 or >= 18;
        return kind + (night ? NightOffset : 0);
    }
}

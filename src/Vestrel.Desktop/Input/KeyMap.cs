using Vestrel.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Vestrel.Desktop.Input;

/// <summary>The game's key for a window key, by name (the window's Back is the game's Backspace); None for keys the game has no name for.</summary>
public static class KeyMap
{
    private static readonly Key[] Map = Build();

    public static Key ToGame(Keys key) => (uint)key < (uint)Map.Length ? Map[(int)key] : Key.None;

    private static Key[] Build()
    {
        var map = new Key[256];
        foreach (var key in Enum.GetValues<Keys>())
        {
            if ((uint)key >= (uint)map.Length) continue;
            var name = key == Keys.Back ? nameof(Key.Backspace) : key.ToString();
            if (Enum.TryParse<Key>(name, out var game)) map[(int)key] = game;
        }
        return map;
    }
}

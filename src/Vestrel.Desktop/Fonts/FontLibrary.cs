using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vestrel.Desktop.Fonts;

/// <summary>
/// The bundled fonts as one fallback chain: DejaVu Sans first, then Droid Sans Fallback for CJK.
/// Kerning is off so that a line's width is the sum of its characters' advances, which is what
/// the layout measures.
/// </summary>
public static class FontLibrary
{
    /// <summary>The font files of the chain, in fallback order.</summary>
    public static readonly IReadOnlyList<string> ChainFiles = ["DejaVuSans.ttf", "DroidSansFallbackFull.ttf"];

    /// <summary>The folder of the bundled fonts next to the executable.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>
    /// Loads the chain from <paramref name="directory"/> (default: next to the executable).
    /// <paramref name="defaultCharacter"/> is drawn for a character no font has; null draws nothing.
    /// Glyphs are packed into <paramref name="atlas"/> (its free part) when one is given.
    /// </summary>
    public static FontSystem Load(string? directory = null, int? defaultCharacter = ' ',
        Texture2D? atlas = null, Rectangle atlasUsedSpace = default)
    {
        directory ??= DefaultDirectory;
        var settings = new FontSystemSettings
        {
            TextureWidth = atlas?.Width ?? 2048,
            TextureHeight = atlas?.Height ?? 2048,
            PremultiplyAlpha = true,
        };
        if (atlas is not null)
        {
            settings.ExistingTexture = atlas;
            settings.ExistingTextureUsedSpace = atlasUsedSpace;
        }
        var system = new FontSystem(settings)
        {
            UseKernings = false,
            DefaultCharacter = defaultCharacter,
        };
        foreach (var file in ChainFiles)
        {
            var path = Path.Combine(directory, file);
            if (!File.Exists(path)) throw new FileNotFoundException($"The bundled font {file} is missing.", path);
            system.AddFont(File.ReadAllBytes(path));
        }
        return system;
    }
}

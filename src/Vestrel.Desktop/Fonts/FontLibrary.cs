using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Desktop.Fonts;

/// <summary>
/// The bundled fonts as one fallback chain per face: the body face is DejaVu Sans, then Droid
/// Sans Fallback for CJK; the brush face is Vestrel Kai (the game's subset of LXGW WenKai) with
/// the body chain behind it for the characters it lacks. Kerning is off so that a line's width
/// is the sum of its characters' advances, which is what the layout measures.
/// </summary>
public static class FontLibrary
{
    /// <summary>The font files of the body chain, in fallback order.</summary>
    public static readonly IReadOnlyList<string> ChainFiles = ["DejaVuSans.ttf", "DroidSansFallbackFull.ttf"];

    /// <summary>The brush face, drawn before the body chain.</summary>
    public const string BrushFile = "VestrelKai.ttf";

    /// <summary>The folder of the bundled fonts next to the executable.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>The font files of a face's chain, in fallback order.</summary>
    public static IReadOnlyList<string> FilesOf(TextFace face) => face == TextFace.Brush ? [BrushFile, .. ChainFiles] : ChainFiles;

    /// <summary>The side of the glyph textures a font system makes: the shared atlas's.</summary>
    public const int TextureSize = Rendering.PlaceholderAtlas.Size;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Task<byte[]>> Preloaded = new(StringComparer.Ordinal);

    /// <summary>The chains being made, by <see cref="PreloadKey"/>: keyed by a string, whose lookups ReadyToRun holds, not by a tuple the JIT would compile for.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Task<FontSystem>> PreloadedSystems = new(StringComparer.Ordinal);

    private static string PreloadKey(string directory, TextFace face) => face + "|" + directory;

    /// <summary>
    /// Starts reading the bundled font files and making both faces' chains (the fonts parsed, no
    /// glyph drawn yet) on the thread pool, so that a renderer made once the window is up finds
    /// them ready (the program calls it first thing, while the window opens). Each chain made here
    /// serves one <see cref="Load"/> of the same directory and face with the default character and
    /// a texture of <see cref="TextureSize"/>.
    /// </summary>
    public static void Preload(string? directory = null)
    {
        directory ??= DefaultDirectory;
        foreach (var file in FilesOf(TextFace.Brush))
        {
            var path = Path.Combine(directory, file);
            if (File.Exists(path)) Preloaded.TryAdd(path, Task.Run(() => File.ReadAllBytes(path)));
        }
        foreach (var face in (TextFace[])[TextFace.Body, TextFace.Brush])
            PreloadedSystems.TryAdd(PreloadKey(directory, face), Task.Run(() => Create(directory, face, ' ', TextureSize, TextureSize)));
    }

    private static byte[] Read(string path) =>
        Preloaded.TryGetValue(path, out var read) ? read.GetAwaiter().GetResult() : File.ReadAllBytes(path);

    /// <summary>
    /// Loads the chain of <paramref name="face"/> from <paramref name="directory"/> (default: next
    /// to the executable). <paramref name="defaultCharacter"/> is drawn for a character no font
    /// has; null draws nothing. When <paramref name="atlas"/> is given, glyphs are packed into its
    /// part <paramref name="region"/> (which reaches the texture's bottom edge) and, once that is
    /// full, into textures of their own.
    /// </summary>
    public static FontSystem Load(string? directory = null, int? defaultCharacter = ' ',
        Texture2D? atlas = null, Rectangle region = default, TextFace face = TextFace.Body)
    {
        directory ??= DefaultDirectory;
        var width = atlas?.Width ?? TextureSize;
        var height = atlas?.Height ?? TextureSize;
        var system = defaultCharacter == ' ' && width == TextureSize && height == TextureSize
            && PreloadedSystems.TryRemove(PreloadKey(directory, face), out var preloaded)
                ? preloaded.GetAwaiter().GetResult()
                : Create(directory, face, defaultCharacter, width, height);
        if (atlas is not null) system.SetFontAtlas(RegionOf(atlas, region));
        return system;
    }

    private static FontSystem Create(string directory, TextFace face, int? defaultCharacter, int width, int height)
    {
        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = width,
            TextureHeight = height,
            PremultiplyAlpha = true,
        })
        {
            UseKernings = false,
            DefaultCharacter = defaultCharacter,
        };
        foreach (var file in FilesOf(face))
        {
            var path = Path.Combine(directory, file);
            if (!File.Exists(path)) throw new FileNotFoundException($"The bundled font {file} is missing.", path);
            system.AddFont(Read(path));
        }
        return system;
    }

    /// <summary>
    /// A glyph atlas over the shared texture that packs only into <paramref name="region"/>: its
    /// skyline starts full height left and right of the region and at the region's top inside it.
    /// </summary>
    private static FontAtlas RegionOf(Texture2D texture, Rectangle region)
    {
        if (region.Width <= 0 || region.Bottom != texture.Height || region.X < 0 || region.Right > texture.Width)
            throw new ArgumentOutOfRangeException(nameof(region), region, "A glyph region runs down to the bottom of the texture.");
        var atlas = new FontAtlas(texture.Width, texture.Height, 256, texture);
        atlas.RemoveNode(0);
        var i = 0;
        if (region.X > 0) atlas.InsertNode(i++, 0, texture.Height, region.X);
        atlas.InsertNode(i++, region.X, region.Y, region.Width);
        if (region.Right < texture.Width) atlas.InsertNode(i, region.Right, texture.Height, texture.Width - region.Right);
        return atlas;
    }
}

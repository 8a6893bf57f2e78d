namespace Vestrel.Engine.Typesetting;

/// <summary>
/// Which characters are CJK: a line may break after any of them, and fixed-advance measuring
/// gives them a full em.
/// </summary>
public static class CjkClassifier
{
    public static bool IsCjk(int codePoint) => codePoint switch
    {
        >= 0x1100 and <= 0x11FF => true,   // Hangul Jamo
        >= 0x3000 and <= 0x303F => true,   // CJK symbols and punctuation
        >= 0x3040 and <= 0x30FF => true,   // Hiragana, Katakana
        >= 0x3130 and <= 0x318F => true,   // Hangul compatibility Jamo
        >= 0x31F0 and <= 0x31FF => true,   // Katakana phonetic extensions
        >= 0x3400 and <= 0x4DBF => true,   // CJK Unified Ideographs extension A
        >= 0x4E00 and <= 0x9FFF => true,   // CJK Unified Ideographs
        >= 0xAC00 and <= 0xD7AF => true,   // Hangul syllables
        >= 0xF900 and <= 0xFAFF => true,   // CJK compatibility ideographs
        >= 0xFF00 and <= 0xFFEF => true,   // half-width and full-width forms
        >= 0x20000 and <= 0x3FFFF => true, // supplementary ideographic planes
        _ => false,
    };
}

using System.Text;

namespace Vestrel.Engine.Tweens;

/// <summary>
/// Cuts marked-up text after its first n visible characters without ever cutting a tag: every
/// tag of the text is kept (so colour and bold spans stay closed), only the characters after the
/// n-th are left out. A tag is '&lt;', a character that is not a blank, and anything up to the next
/// '&gt;' with no '&lt;' between; any other '&lt;' is an ordinary character. A surrogate pair
/// counts as one character. With <c>readTags</c> off the text is plain and nothing is a tag.
/// </summary>
internal static class TypewriterMarkup
{
    public static int CountVisible(string text, bool readTags)
    {
        var count = 0;
        for (var i = 0; i < text.Length;)
        {
            i += Step(text, i, readTags, out var isTag);
            if (!isTag) count++;
        }
        return count;
    }

    public static string Visible(string text, int count, bool readTags)
    {
        var sb = new StringBuilder(text.Length);
        var shown = 0;
        for (var i = 0; i < text.Length;)
        {
            var step = Step(text, i, readTags, out var isTag);
            if (isTag || shown++ < count) sb.Append(text, i, step);
            i += step;
        }
        return sb.ToString();
    }

    /// <summary>Length of the tag or character that starts at <paramref name="i"/>.</summary>
    private static int Step(string s, int i, bool readTags, out bool isTag)
    {
        isTag = false;
        if (readTags && s[i] == '<' && i + 1 < s.Length && !char.IsWhiteSpace(s[i + 1]))
        {
            for (var j = i + 1; j < s.Length && s[j] != '<'; j++)
            {
                if (s[j] != '>') continue;
                isTag = true;
                return j - i + 1;
            }
        }
        return char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) ? 2 : 1;
    }
}

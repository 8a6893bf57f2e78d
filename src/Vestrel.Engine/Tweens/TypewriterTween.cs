/*
 * Turns tween progress into a count of visible characters and assigns the text cut to that count,
 * skipping steps where the count has not moved.
 */
using Vestrel.Engine.UI;
using Typewriter = Vestrel.Engine.Typesetting.Typewriter;

namespace Vestrel.Engine.Tweens;

/// <summary>Types a text out character by character; markup tags appear whole, never cut.</summary>
internal sealed class TypewriterTween : Tweener
{
    private readonly Text _text;
    private readonly string _full;
    private int _visible;
    /// <summary>
    /// -1 equals no real count, so the first Show assigns the text even when it shows 0 characters.
    /// </summary>
    private int _shown = -1;

    public TypewriterTween(TweenManager manager, Text text, string full, float duration)
        : base(manager, text, TweenChannels.Text, duration)
    {
        _text = text;
        _full = full ?? "";
    }

    private protected override void Capture()
    {
        _visible = Typewriter.VisibleLength(_full, _text.Literal);
        _shown = -1;
    }

    /// <summary>
    /// Rounding down gives 3 of 10 characters at progress 0.35; the clamp holds progress outside 0
    /// to 1 within the text.
    /// </summary>
    private protected override void Write(float progress) =>
        Show(Math.Clamp((int)MathF.Floor(progress * _visible), 0, _visible));

    private protected override void WriteEnd(bool atStart) => Show(atStart ? 0 : _visible);

    private void Show(int count)
    {
        if (count == _shown) return;
        _shown = count;
        _text.Value = count >= _visible ? _full : Typewriter.Cut(_full, count, _text.Literal);
    }
}

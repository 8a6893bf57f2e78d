namespace Vestrel.Engine.Input;

/// <summary>
/// A control that takes typed text while focused. A press on an object with one (or below one)
/// focuses it; a press anywhere else takes the focus away.
/// </summary>
public interface ITextInputReceiver
{
    /// <summary>Characters from the system's text input (any script), in the order typed or pasted.</summary>
    void OnTextInput(string text);

    /// <summary>
    /// What an input method is composing, shown but not yet typed: the whole composition (empty when
    /// it ends) and the cursor in it, in characters.
    /// </summary>
    void OnComposition(string text, int cursor)
    {
    }

    /// <summary>A key went down (key repeats included) while focused.</summary>
    void OnKey(Key key);

    /// <summary>Whether the control is being edited now; one being edited keeps Escape for itself.</summary>
    bool IsEditing => true;

    /// <summary>The focus came (true) or went (false).</summary>
    void OnFocusChanged(bool focused)
    {
    }
}

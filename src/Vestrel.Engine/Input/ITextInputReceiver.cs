namespace Vestrel.Engine.Input;

/// <summary>
/// A control that takes typed text. Text arrives as the OS composes it (any script, pasted text
/// included); editing keys arrive separately, once per key press.
/// </summary>
public interface ITextInputReceiver
{
    void OnTextInput(string text);
    void OnKey(Key key);
}

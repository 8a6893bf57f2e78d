namespace Vestrel.Game.ui;

/// <summary>How code opens, closes and raises a local screen without knowing its class.</summary>
public interface IUIBase
{
    /// <summary>Prepares the screen for showing.</summary>
    void OpenUI();

    /// <summary>Closes the screen.</summary>
    void CloseUI();

    /// <summary>Brings the screen to the front of its layer.</summary>
    void 置顶UI();

    /// <summary>Prepares the screen for showing with an argument.</summary>
    void OpenUI(string info);
}

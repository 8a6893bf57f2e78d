namespace Vestrel.Game.ui;

/// <summary>
/// One item of the data-driven scroll lists: its id in its owner's terms (sent with the item's
/// click notifications), its texts in the order of the item's text controls and its sprites in the
/// order of its images. A null text or sprite hides its control.
/// </summary>
public struct ScrollData
{
    public int id;
    public List<string?>? 字段;
    public List<string?>? icon;
}

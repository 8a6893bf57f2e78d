namespace Vestrel.Engine.Typesetting;

/// <summary>The tags the markup knows.</summary>
internal enum MarkupTag
{
    OpenBold,
    CloseBold,
    OpenColor,
    CloseColor,
}

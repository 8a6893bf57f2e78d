namespace Vestrel.Engine.UI;

/// <summary>
/// Something that tells layout groups and size fitters how large its object wants to be. A
/// negative value gives nothing for that size; among the elements of one object, the highest
/// <see cref="LayoutPriority"/> that gives a value wins, and within one priority the largest.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }
}

namespace Vestrel.Game.local.model;

/// <summary>
/// The one chosen disciple of the local pages (the wish and six-immortals lists), marked on the
/// roster's records by <see cref="弟子Model.更改弟子UI弟子选择数据"/>: the row background of the mark.
/// </summary>
public static class 本地弟子选择
{
    /// <summary>The row background of a disciple by its mark, from the lineup model.</summary>
    public static string? 选择背景(弟子Data d)
    {
        ArgumentNullException.ThrowIfNull(d);
        return campaign.阵容Model.instance is { } 阵容 ? d.弟子页面是否选择 ? 阵容.Sprite选中背景 : 阵容.Sprite未选中背景 : null;
    }
}

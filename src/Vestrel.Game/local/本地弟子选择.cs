namespace Vestrel.Game.local;

/// <summary>The one chosen disciple of the local pages (the wish and six-immortals lists): its mark on the roster's records.</summary>
public static class 本地弟子选择
{
    /// <summary>Marks the owned disciple of that id as chosen and every other one as not.</summary>
    public static void 更改弟子UI弟子选择数据(int id)
    {
        foreach (var d in 弟子Model.弟子List) d.弟子页面是否选择 = d.id == id;
    }

    /// <summary>Clears the mark of the first marked disciple.</summary>
    public static void 清除弟子UI弟子选择数据()
    {
        if (弟子Model.弟子List.Find(d => d.弟子页面是否选择) is { } d) d.弟子页面是否选择 = false;
    }

    /// <summary>The row background of a disciple by its mark, from the lineup model.</summary>
    public static string? 选择背景(弟子Data d)
    {
        ArgumentNullException.ThrowIfNull(d);
        return campaign.阵容Model.instance is { } 阵容 ? d.弟子页面是否选择 ? 阵容.Sprite选中背景 : 阵容.Sprite未选中背景 : null;
    }
}

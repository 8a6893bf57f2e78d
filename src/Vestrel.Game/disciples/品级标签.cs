using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// The grade tabs of the disciple lists ("查看甲", "查看乙", "查看丙"): showing another tab puts
/// its grade's list source on the paged list from the first page, gives the pressed tab's button
/// its selected picture and the one shown before its plain picture.
/// </summary>
internal static class 品级标签
{
    /// <summary>The tab buttons of the grades 甲, 乙 and 丙, in that order.</summary>
    public static readonly IReadOnlyList<string> 按钮 = ["查看甲", "查看乙", "查看丙"];

    /// <summary>The tab of a button name among the first <paramref name="数量"/> tabs; -1 for another name.</summary>
    public static int 页(string 名, int 数量)
    {
        for (var i = 0; i < 数量 && i < 按钮.Count; i++)
            if (按钮[i] == 名) return i;
        return -1;
    }

    /// <summary>Shows tab <paramref name="页"/> in place of <paramref name="当前"/>; false (and nothing done) when it is shown already.</summary>
    public static bool 切换(UI基类 界面, 翻页型列表基类? 列表, int 当前, int 页) => 切换(界面, 列表, 当前, 页, 弟子数据源.品级数据源);

    /// <summary>The same over the list sources <paramref name="数据源"/> gives for each tab.</summary>
    public static bool 切换(UI基类 界面, 翻页型列表基类? 列表, int 当前, int 页, Func<int, int> 数据源)
    {
        ArgumentNullException.ThrowIfNull(界面);
        ArgumentNullException.ThrowIfNull(数据源);
        if (当前 == 页) return false;
        if (列表 is not null)
        {
            列表.数据源序号 = 数据源(页);
            列表.刷新页面_刷新翻页();
        }
        设图(界面, 页, 0);
        设图(界面, 当前, 1);
        return true;
    }

    /// <summary>The record at a row of a grade tab's list (0 甲, 1 乙, any other 丙); none past its end.</summary>
    public static roster.弟子newData? 行弟子(int 页, int 行)
    {
        var 库 = roster.新弟子数据C.instance;
        return 页 switch
        {
            0 => 库?.根据ID获取甲弟子(行),
            1 => 库?.根据ID获取乙弟子(行),
            _ => 库?.根据ID获取丙弟子(行),
        };
    }

    private static void 设图(UI基类 界面, int 页, int 状态)
    {
        if ((uint)页 >= (uint)按钮.Count || !界面.按钮容器.TryGetValue(按钮[页], out var 钮) || 钮?.GameObject.GetComponent<Image>() is not { } 图) return;
        var 名 = 图集表项.取(界面.World, 页 switch { 0 => static a => a.甲选中, 1 => static a => a.乙选中, _ => static a => a.丙选中 }, 状态);
        if (名 is not null) 图.Sprite = 名;
    }
}

namespace Vestrel.Game.ui;

/// <summary>
/// The title a module's screen shows, where it is not the module's name (the names keep the older
/// vocabulary, the titles are what players read). The screens' templates write their titles from
/// here and the buttons that open them take their captions from here, so a button always says
/// the title of the screen it opens.
/// </summary>
public static class 模块标题
{
    private static readonly Dictionary<string, string> 表 = new(StringComparer.Ordinal)
    {
        ["论剑"] = "论道",
        ["血战"] = "血战到底",
        ["名山"] = "云境",
        ["门派"] = "宗门",
        ["联盟"] = "宗盟",
        ["武功"] = "仙法",
        ["登录领奖活动"] = "登录有礼",
        ["吃鸡"] = "吃蟠桃",
        ["棋局"] = "北极皇宫",
        ["财神到"] = "迎财神",
        ["郡主出游"] = "仙子出游",
        ["侠义商店"] = "Tavrin商店",
        ["消费排行"] = "三界助力",
        ["许愿台"] = "许愿寻仙",
        ["紫禁之巅"] = "逍遥之巅",
    };

    /// <summary>The title of the module's screen: its shown name, or the module's name where that is what it shows.</summary>
    public static string 标题(string 模块)
    {
        ArgumentNullException.ThrowIfNull(模块);
        return 表.TryGetValue(模块, out var 题) ? 题 : 模块;
    }
}

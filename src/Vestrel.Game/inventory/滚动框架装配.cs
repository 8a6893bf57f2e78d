using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Puts the screen framework's row framework (<see cref="Scroll框架"/>, an
/// <see cref="I滚动行框架"/>) on a vertical virtual list of the local bag screen's template: the named
/// row list it shows, the items per line, and the notification names of the items' click buttons
/// ("点击0", "点击1", …). The list's content holds the line template, whose direct children are the
/// items. Tests may replace <see cref="装配"/>.
/// </summary>
public static class 滚动框架装配
{
    public static Action<GameObject, string, int, IReadOnlyList<string>> 装配 { get; set; } = 装上;

    public static void 重置() => 装配 = 装上;

    /// <summary>Every item of the line template, and of each copy of it, gets an item renderer; the list gets the framework.</summary>
    private static void 装上(GameObject 列表, string 数据名, int 每行个数, IReadOnlyList<string> 点击通知)
    {
        ArgumentNullException.ThrowIfNull(列表);
        ArgumentNullException.ThrowIfNull(点击通知);
        var 内容 = 列表.GetComponent<LupoScroll>()?.Content?.GameObject ?? 列表.Find("Content");
        var 线 = 列表.GetComponent<LupoScroll>()?.GetItemTemplateObject() ?? 内容?.GetChild(0);
        if (线 is not null)
            可复制模板.追加加工(线, static 行 =>
            {
                foreach (var 项 in 行.Children)
                    if (项.GetComponent<ItemRender>() is null) 项.AddComponent(new ItemRender());
            });
        列表.AddComponent(new Scroll框架 { oneLineNum = 每行个数, dataId = 数据名, 点击监听方法 = [.. 点击通知] });
    }
}

using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Puts the screen framework's paged list (<see cref="翻页型列表基类"/>, the screen's
/// <see cref="I翻页列表"/>) on a list object of the bag screen's template, given the list source
/// number it shows. The list object holds "content", whose first child is the row template, and
/// "控制面板" with "向左", "向右", "T当前页数" and "总页数". Tests may replace <see cref="装配"/>.
/// </summary>
public static class 翻页列表装配
{
    public static Action<GameObject, int> 装配 { get; set; } = 装上;

    public static void 重置() => 装配 = 装上;

    /// <summary>
    /// The row template and each copy of it get a row renderer; the paged list gets the source, the
    /// content, the page texts and <see cref="背包模板.每页行数"/> rows; the arrows turn its pages.
    /// </summary>
    private static void 装上(GameObject 列表, int 数据源序号)
    {
        ArgumentNullException.ThrowIfNull(列表);
        var 内容 = 列表.Find("content");
        if (内容?.GetChild(0) is { } 首行)
            可复制模板.追加加工(首行, static 行 =>
            {
                if (行.GetComponent<翻页单行列表渲染>() is null) 行.AddComponent(new 翻页单行列表渲染());
            });
        var 控制 = 列表.Find("控制面板");
        var 翻页 = 列表.AddComponent(new 翻页型列表基类
        {
            数据源序号 = 数据源序号,
            每页显示数量 = 背包模板.每页行数,
            content = 内容,
            T当前页数 = 控制?.Find("T当前页数")?.GetComponent<Text>(),
            总页数 = 控制?.Find("总页数")?.GetComponent<Text>(),
        });
        控制?.Find("向左")?.GetComponent<Button>()?.OnClick.AddListener(翻页.向前翻页);
        控制?.Find("向右")?.GetComponent<Button>()?.OnClick.AddListener(翻页.向后翻页);
    }
}

using Vestrel.Engine.Scene;

namespace Vestrel.Game.inventory;

/// <summary>
/// Puts the screen framework's row framework (an <see cref="ui.I滚动行框架"/>) on a virtual list of
/// the local bag screen's template: the named row list it shows, the items per line, and the
/// notification names of the items' click buttons ("点击0", "点击1", …). The list's content holds
/// the line template, whose direct children are the items. The framework sets <see cref="装配"/>
/// when its row framework exists; until then the lists stay empty.
/// </summary>
public static class 滚动框架装配
{
    public static Action<GameObject, string, int, IReadOnlyList<string>> 装配 { get; set; } = 不装;

    public static void 重置() => 装配 = 不装;

    private static void 不装(GameObject 列表, string 数据名, int 每行个数, IReadOnlyList<string> 点击通知)
    {
    }
}

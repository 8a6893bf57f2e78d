using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The local home page's seven entry buttons and the rows of "主页按钮列表".</summary>
public sealed class 主页管理器 : Component
{
    public static 主页管理器? instance;
    public static List<主页data> 主页按钮List = [];

    private static readonly string[] 页面 = ["阵容", "江湖", "历炼", "奇遇", "寻访", "论剑", "联盟"];

    /// <summary>Sprites of the buttons, set on the template.</summary>
    public List<string> 图片List = [];

    public static void 重置()
    {
        instance = null;
        主页按钮List = [];
    }

    protected override void Awake()
    {
        instance = this;
        for (var i = 0; i < 页面.Length; i++) 主页按钮List.Add(new 主页data { id = i + 1, 页面名字 = 页面[i] });
        命名列表产出.当前.主页管理器_转化主页按钮list = static () => 转化主页按钮list();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>One row per button in order: its caption and an icon entry with no picture.</summary>
    public static List<ScrollData> 转化主页按钮list() =>
        主页按钮List.Select(b => new ScrollData { id = b.id, 字段 = [b.页面名字], icon = [null] }).ToList();
}

using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The local family's small reward panel: lists rewards by name and count and applies nothing.
/// A new showing (<see cref="打开奖励面板"/>) replaces the rows of the last one;
/// <see cref="展示奖励内容"/> adds rows to those shown.
/// </summary>
public sealed class 奖励展示C : Component
{
    /// <summary>The scene's panel; set when the component is created.</summary>
    public static 奖励展示C? instance;

    /// <summary>The panel, shown and hidden as a whole.</summary>
    public GameObject? 奖励面板;

    /// <summary>The parent of the rows.</summary>
    public GameObject? 奖励Content;

    /// <summary>The row template (a copyable template) with the texts "Tname" and "Tnum".</summary>
    public GameObject? 项;

    public static void 重置() => instance = null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void 打开奖励面板(List<奖励元> list)
    {
        奖励面板?.SetActive(true);
        if (奖励Content is not null) UITool.清空子物体(奖励Content);
        界面列表填充(list);
    }

    public void 展示奖励内容(List<奖励元> list) => 界面列表填充(list);

    public void 关闭奖励面板() => 奖励面板?.SetActive(false);

    /// <summary>One shown row per element, in order, as the last children of the content.</summary>
    public void 界面列表填充(List<奖励元> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (项 is null || 奖励Content is null) return;
        foreach (var 元 in list)
        {
            var 行 = 可复制模板.复制(项, 奖励Content);
            if (行 is null) continue;
            行.SetActive(true);
            行.SetAsLastSibling();
            界面写入.写子文本(行, "Tname", ID转名字C.转换(元.物品ID));
            界面写入.写子文本(行, "Tnum", 界面写入.数字(元.获得num));
        }
    }
}

using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The "nothing here" line of a list that may be empty: shown over the list's view while its
/// content has no visible row, hidden as soon as one is there.
/// </summary>
public sealed class 空列表提示C : Component
{
    public const string 名 = "空列表提示";
    public const string 默认文字 = "暂无内容";

    public GameObject? 内容;
    public GameObject? 提示;

    /// <summary>Adds the line to a list's view, in front of its content.</summary>
    public static 空列表提示C 添加(GameObject 视图, GameObject 内容, string 文字 = 默认文字)
    {
        ArgumentNullException.ThrowIfNull(视图);
        var 字 = Ui.Text(视图, 名, 文字, Box.Fill(), 40f, Palette.Muted, tag: UI基类.标签不检查);
        字.RaycastTarget = false;
        字.GameObject.SetActive(false);
        return 视图.AddComponent(new 空列表提示C { 内容 = 内容, 提示 = 字.GameObject });
    }

    protected override void LateUpdate()
    {
        if (内容 is null || 提示 is null) return;
        var 空 = true;
        foreach (var 行 in 内容.Children)
            if (行.ActiveSelf)
            {
                空 = false;
                break;
            }
        if (提示.ActiveSelf != 空) 提示.SetActive(空);
    }
}

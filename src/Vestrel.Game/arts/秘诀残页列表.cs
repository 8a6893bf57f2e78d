using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The compose screen's list: one template row per page stack of <see cref="秘诀管理器"/> (the first
/// <see cref="行数"/>), with the manual's name, "held/10" and a compose button that posts
/// "秘诀合成按钮" with the stack's position; "空" shows when there is no stack.
/// </summary>
public sealed class 秘诀残页列表 : Component
{
    public GameObject[] 行 = [];
    public GameObject? 空;

    public int 行数 => 行.Length;

    protected override void OnEnable() => 刷新();

    public void 刷新()
    {
        var 页 = 秘诀管理器.秘诀残页List;
        for (var i = 0; i < 行.Length; i++)
        {
            var 有 = i < 页.Count;
            行[i].SetActive(有);
            if (!有) continue;
            界面写入.写子文本(行[i], "名字", 页[i].名字);
            界面写入.写子文本(行[i], "数量", 界面写入.数字(页[i].数量) + "/" + 界面写入.数字(秘诀管理器.合成满足数量));
        }
        空?.SetActive(页.Count == 0);
    }

    /// <summary>Wires a row's compose button to post its position.</summary>
    public static void 接上(Button 按钮, int 序号) =>
        按钮.OnClick.AddListener(() => NotificationCenter.DefaultCenter.PostNotification(null, 秘诀合成C.合成通知,
            序号.ToString(CultureInfo.InvariantCulture)));
}

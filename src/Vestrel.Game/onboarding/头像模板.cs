using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.onboarding;

/// <summary>
/// Builds the avatar widget inside a screen's template: a framed disc with the two bodies, each
/// holding its seven part groups, each group holding one image per variant of the face art
/// (<see cref="头像画稿"/>). It starts as the male body with the first variant of every part.
/// </summary>
public static class 头像模板
{
    /// <param name="父">The object of the screen the widget sits in.</param>
    /// <param name="名">The widget's object name.</param>
    /// <param name="位置">Its place; the face fills it, so a square reads best.</param>
    /// <param name="标签">The widget object's own tag (a host screen binding it as a panel gives one).</param>
    /// <param name="部件标签">The tag of the bodies and groups, for a screen that binds them by name.</param>
    public static 玩家头像C 头像(GameObject 父, string 名, Box 位置, string? 标签 = null, string? 部件标签 = null)
    {
        ArgumentNullException.ThrowIfNull(父);
        头像画稿.登记(父.World.Sprites);
        var 根 = Ui.Panel(父, 名, 位置, Palette.ParchmentShade, 标签);
        根.GetComponent<Image>()!.RaycastTarget = false;
        var 男 = 身体(根, true, 部件标签);
        var 女 = 身体(根, false, 部件标签);
        女.SetActive(false);
        return 根.AddComponent(new 玩家头像C
        {
            男身体 = 男, 女身体 = 女,
            男脸型组 = 男.GetChild(0), 女脸型组 = 女.GetChild(0),
            男眼睛组 = 男.GetChild(1), 女眼睛组 = 女.GetChild(1),
            男眉毛组 = 男.GetChild(2), 女眉毛组 = 女.GetChild(2),
            男头发组 = 男.GetChild(3), 女头发组 = 女.GetChild(3),
            男鼻子组 = 男.GetChild(4), 女鼻子组 = 女.GetChild(4),
            男嘴巴组 = 男.GetChild(5), 女嘴巴组 = 女.GetChild(5),
            男胡子组 = 男.GetChild(6), 女胡子组 = 女.GetChild(6),
        });
    }

    /// <summary>A body with its seven groups in record order ("男脸型组" … "男胡子组"), the first variant of each shown.</summary>
    private static GameObject 身体(GameObject 根, bool 男, string? 标签)
    {
        var 身 = 图(根, 男 ? "男身体" : "女身体", 头像画稿.身体名(男), Box.Fill(6f), 标签);
        var 字 = 男 ? "男" : "女";
        for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++)
        {
            var 部位名 = 头像部件.部位名[部位];
            var 组 = Ui.Node(身, 字 + 部位名 + "组", Box.Fill(), 标签);
            for (var i = 0; i < 头像画稿.款式数(男, 部位); i++)
                图(组, 部位名 + i, 头像画稿.部件名(男, 部位, i), Box.Fill()).SetActive(i == 0);
        }
        return 身;
    }

    private static GameObject 图(GameObject 父, string 名, string 画, Box 位置, string? 标签 = null)
    {
        var 图 = Ui.Image(父, 名, 画, 位置, tag: 标签);
        图.RaycastTarget = false;
        return 图.GameObject;
    }
}

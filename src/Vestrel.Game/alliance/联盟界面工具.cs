using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

/// <summary>What the alliance and tournament pages share over their bound controls and their requests.</summary>
internal static class 联盟界面工具
{
    /// <summary>Shows or hides a bound control of any kind (a panel, a button, a text) by its name; nothing for a name not bound.</summary>
    public static void 显示(this UI基类 页, string 名, bool 显示)
    {
        GameObject? 物体 = 页.面板容器.TryGetValue(名, out var 板) ? 板
            : 页.按钮容器.TryGetValue(名, out var 钮) ? 钮?.GameObject
            : 页.文本容器.TryGetValue(名, out var 文) ? 文.GameObject
            : null;
        物体?.SetActive(显示);
    }

    /// <summary>A bound button's look: entry <paramref name="序号"/> of a sprite table of the atlas.</summary>
    public static void 设表图(this UI基类 页, string 按钮, string 表, int 序号)
    {
        if (页.按钮容器.TryGetValue(按钮, out var 钮) && 钮?.GameObject.GetComponent<Image>() is { } 图) 图.Sprite = 图集C.表项名(表, 序号);
    }

    /// <summary>The pages' toast: one line for 1.0 s.</summary>
    public static void 提示(string 文字) => UIManager.instance?.弹窗提示(文字, false);

    /// <summary>A tournament sign-up the server refused: 101 already signed up, 102 no arena rank, anything else (or no reply) a failure.</summary>
    public static void 报名被拒提示(int 状态) => 提示(状态 switch
    {
        101 => "不可重复报名!",
        102 => "宗主当前没有论剑排名，无法报名!",
        _ => "报名失败!",
    });

    public static string 数(long 值) => 值.ToString(CultureInfo.InvariantCulture);

    /// <summary>True for a reply whose status byte is 1.</summary>
    public static bool 成功(byte[]? 回复) => new ByteReader(回复).TryReadU8(out var 状态) && 状态 == 1;

    public static byte[]? 提交(byte[] 请求) => 服务器请求C.提交byte(请求);

    /// <summary>
    /// The week's tournament state, 255/16. The alliance panel and the sect page send the same frame
    /// and read it in layouts of different lengths, and the server tells them apart only by what the
    /// session asked before; a reply of the other page's length is asked for again once, without a
    /// word, and the page's reader judges whatever the second asking brings.
    /// </summary>
    public static byte[]? 读取紫禁之巅信息(int 他页回复长度)
    {
        var 请求 = 联盟请求.无字段子码(联盟请求.紫禁之巅信息子码);
        var 回复 = 提交(请求);
        return 回复?.Length == 他页回复长度 ? 提交(请求) : 回复;
    }
}

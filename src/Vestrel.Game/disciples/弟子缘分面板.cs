using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// The fate-bond part of the disciple detail screens: the seven bond names "缘分1" to "缘分7" with
/// the no-bond mark "T无缘分", and the bond page "缘分详情" with "缘分标题" and "缘分描述1" to
/// "缘分描述7". A slot "0" or a bond id the bond table lacks shows an empty line.
/// </summary>
public static class 弟子缘分面板
{
    public const int 缘分数 = 7;
    public const string 无缘分提示 = "弟子缘分暂未开放";

    /// <summary>
    /// The seven names. The no-bond mark shows for a disciple without a bond row, and when the
    /// first bond id is not in the bond table (the other slots are still filled).
    /// </summary>
    public static void 填缘分(UI基类 界面, int 弟子ID)
    {
        if (!GameConfig.弟子_缘分config.TryGetValue(弟子ID, out var 行))
        {
            for (var i = 1; i <= 缘分数; i++) 界面.写文本("缘分" + 界面写入.数字(i), "");
            界面.显示面板("T无缘分", true);
            return;
        }
        界面.显示面板("T无缘分", false);
        for (var i = 1; i <= 缘分数; i++)
        {
            var 有 = 第几缘分(行, i - 1, out var b);
            界面.写文本("缘分" + 界面写入.数字(i), 有 ? b.缘分名字 : "");
            if (!有 && i == 1 && 第(行, i) != "0") 界面.显示面板("T无缘分", true);
        }
    }

    /// <summary>
    /// Shows the bond page titled "<paramref name="名字"/>的缘分" with each bond as "【name】:text";
    /// a disciple without a bond row gets only the toast "弟子缘分暂未开放".
    /// </summary>
    /// <param name="着色">When given, colours each description line (its text and bond slot 0-6), as the lineup views do by activation.</param>
    public static void 查看缘分详情(UI基类 界面, int 弟子ID, string 名字, Action<Text, int>? 着色 = null)
    {
        ArgumentNullException.ThrowIfNull(界面);
        if (!GameConfig.弟子_缘分config.TryGetValue(弟子ID, out var 行))
        {
            UIManager.instance?.弹窗提示(无缘分提示, false);
            return;
        }
        界面.显示面板("缘分详情", true);
        界面.写文本("缘分标题", 名字 + "的缘分");
        for (var j = 0; j < 缘分数; j++)
        {
            if (!界面.文本容器.TryGetValue("缘分描述" + 界面写入.数字(j + 1), out var 文本)) continue;
            文本.Value = 第几缘分(行, j, out var b) ? "【" + b.缘分名字 + "】:" + b.缘分描述 : "";
            着色?.Invoke(文本, j);
        }
    }

    /// <summary>
    /// The buttons the detail screens share: "关闭弟子详情按钮" hides the panel "弟子详情面板" and
    /// closes the screen (so that the next opening shows the panel again), "缘分详情" runs
    /// <paramref name="查看缘分详情"/>, the others open and close the bond pages. False for any other name.
    /// </summary>
    public static bool 点击(UI基类 界面, string 名, Action 查看缘分详情)
    {
        ArgumentNullException.ThrowIfNull(界面);
        ArgumentNullException.ThrowIfNull(查看缘分详情);
        switch (名)
        {
            case "关闭弟子详情按钮":
                界面.World.Log.Debug("!关闭弟子详情按钮!!!!!!");
                界面.显示面板("弟子详情面板", false);
                界面.关闭页面();
                return true;
            case "缘分详情":
                查看缘分详情();
                return true;
            case "关闭缘分详情":
                界面.显示面板("缘分详情", false);
                return true;
            case "查看缘分说明按钮":
                界面.显示面板("缘分说明详情", true);
                return true;
            case "关闭缘分说明详情按钮":
                界面.显示面板("缘分说明详情", false);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Bond slot j (0-6) of the row, when it names a bond of the bond table ("0" and unknown ids do not).</summary>
    public static bool 第几缘分(GameConfig.弟子_缘分data 行, int j, out GameConfig.缘分data 缘分)
    {
        var b = 第(行, j + 1);
        if (b != "0" && GameConfig.缘分config.TryGetValue(b, out 缘分)) return true;
        缘分 = default;
        return false;
    }

    private static string 第(GameConfig.弟子_缘分data 行, int i) =>
        行.缘分ID is { } ids && i - 1 < ids.Length ? ids[i - 1] : "0";
}

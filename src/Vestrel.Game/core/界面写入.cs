using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>Small writes into the controls a screen bound by name, or into a child of a copied row; a name that is not there is skipped.</summary>
public static class 界面写入
{
    public static void 写文本(this UI基类 界面, string 名, string 文本)
    {
        ArgumentNullException.ThrowIfNull(界面);
        if (界面.文本容器.TryGetValue(名, out var 标签)) 标签.Value = 文本;
    }

    public static void 显示面板(this UI基类 界面, string 名, bool 显示)
    {
        ArgumentNullException.ThrowIfNull(界面);
        if (界面.面板容器.TryGetValue(名, out var 面板)) 面板.SetActive(显示);
    }

    /// <summary>Sets the text of the named descendant of a row object.</summary>
    public static void 写子文本(GameObject 行, string 名, string 文本)
    {
        ArgumentNullException.ThrowIfNull(行);
        var 标签 = 行.FindDeep(名)?.GetComponent<Text>();
        if (标签 is not null) 标签.Value = 文本;
    }

    /// <summary>A whole number in decimal, whatever the machine's culture.</summary>
    public static string 数字(long 值) => 值.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives the label the light colour of a grade (0-2) and remembers it in <paramref name="上次"/>;
    /// a value that is no grade (4: nothing worn) keeps the colour given last.
    /// </summary>
    public static void 设置品质颜色(Text label, int 品质, ref Vestrel.Engine.Graphics.Color 上次)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (Vestrel.Engine.Graphics.Color.TryParseHex(tables.GameConfig.通过品质获取颜色参数((tables.品质)品质), out var 色)) 上次 = 色;
        label.Color = 上次;
    }
}

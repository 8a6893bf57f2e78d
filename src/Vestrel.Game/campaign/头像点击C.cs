/*
 * Keeps the lineup page's chosen tab as a number and writes it to a label; a tab handler only
 * stores the number, so the caller must then pass it to pageChanged to refresh the text.
 */
using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;

namespace Vestrel.Game.campaign;

/// <summary>The lineup screens' page indicator and the tab handlers that choose a page number.</summary>
public sealed class 头像点击C : Component
{
    public Text? pageNumber;

    /// <summary>The page the last tab chose.</summary>
    public int pageNum;

    protected override void Start() => 显示(0);

    /// <summary>
    /// Redraws the label only; pageNum keeps its value, so the two can differ if another index is
    /// passed.
    /// </summary>
    public void pageChanged(int index) => 显示(index);

    public void onClick() => 游戏日志.当前.Debug("pageNum" + pageNum.ToString(CultureInfo.InvariantCulture));

    public void 弟子1() => pageNum = 0;
    public void 弟子2() => pageNum = 1;
    public void 弟子3() => pageNum = 2;
    public void 弟子4() => pageNum = 3;
    public void 弟子5() => pageNum = 4;
    public void 弟子6() => pageNum = 5;
    public void 弟子7() => pageNum = 6;
    public void 弟子8() => pageNum = 7;
    /// <summary>
    /// Numbering continues after the eight positions, 0 to 7.
    /// </summary>
    public void 阵容总览() => pageNum = 8;
    public void 七星阵阳() => pageNum = 9;
    public void 七星阵阴() => pageNum = 10;
    public void 宝阁() => pageNum = 11;
    public void 武道() => pageNum = 12;
    public void 摆阵图() => pageNum = 13;

    private void 显示(int 页)
    {
        // The number is shown zero-based, so the first tab reads "当前页码：0"; without a label nothing
        // happens.
        if (pageNumber is not null) pageNumber.Value = string.Format(CultureInfo.InvariantCulture, "当前页码：{0}", 页);
    }
}

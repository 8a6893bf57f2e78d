using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// Turns a named row list of the registry into a scrolling grid: it tells the virtual list on its
/// object how many lines there are (<see cref="oneLineNum"/> items a line) and fills each line the
/// list shows. The list starts it at its own set-up; screens call <see cref="Init"/> again when
/// their rows changed.
/// </summary>
/// <remarks>
/// <see cref="Init"/> takes the registry's new list in place of the one it held and never empties
/// the list it was given before (a producer may hand out a list it keeps). A line object keeps one
/// line renderer for life, reused after every <see cref="Init"/>.
/// </remarks>
public abstract class Scroll框架基类<TScroll> : Component, I滚动行框架 where TScroll : LupoScroll
{
    private readonly LupoScroll.RenderDelegate _渲染;

    protected Scroll框架基类() => _渲染 = CrewItemRenderHandel1;

    /// <summary>Items per line; at least 1.</summary>
    public int oneLineNum = 1;

    /// <summary>The registry's list name, for example "新弟子列表".</summary>
    public string dataId = "";

    /// <summary>Notification names by click-button index.</summary>
    public List<string> 点击监听方法 = new();

    /// <summary>The rows shown: the list the registry handed out at the last <see cref="Init"/>.</summary>
    public List<ScrollData> dataList = new();

    /// <summary>The line renderer of each line object, by the object's pool index.</summary>
    public Dictionary<int, ScrollRender> DicScrollItem { get; } = new();

    /// <summary>The virtual list on the same object.</summary>
    public TScroll? TestvertialScroll;

    /// <summary>(Re)loads the rows from the registry and redraws; no list (an unknown name) shows none.</summary>
    public void Init()
    {
        DicScrollItem.Clear();
        dataList = GameMainData.instance?.通过ID获取数据(dataId) ?? new List<ScrollData>();
        TestvertialScroll = GetComponent<TScroll>();
        if (TestvertialScroll is not null) TestvertialScroll.renderHandler = _渲染;
        RefTest();
    }

    /// <summary>Sets the list's line count: the rows divided by the items a line, rounded up (none without a line width).</summary>
    public virtual void RefTest()
    {
        var 行数 = oneLineNum >= 1 ? (int)MathF.Ceiling(dataList.Count / (float)oneLineNum) : 0;
        TestvertialScroll?.SetCount(行数);
    }

    /// <summary>Fills line <paramref name="nIndex"/> of the data into the line object of pool index <paramref name="nIndexTrans"/>.</summary>
    public void CrewItemRenderHandel1(int nIndex, RectTransform item, int nIndexTrans)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!DicScrollItem.TryGetValue(nIndexTrans, out var 行))
        {
            var 物体 = item.GameObject;
            行 = 物体.GetComponent<ScrollRender>() ?? 物体.AddComponent(new ScrollRender());
            DicScrollItem[nIndexTrans] = 行;
        }
        if (oneLineNum <= 0) return;
        var 项 = 行.lineList;
        var 数量 = dataList.Count;
        for (var k = 0; k < oneLineNum && k < 项.Count; k++)
        {
            var r = nIndex * oneLineNum + k;
            if (r < 数量)
            {
                MyscrollInfo(r, 项[k]);
                项[k].GameObject.SetActive(true);
            }
            else
            {
                项[k].GameObject.SetActive(false);
            }
        }
    }

    /// <summary>Shows row <paramref name="index"/> in one item, with this list's click names.</summary>
    public void MyscrollInfo(int index, ItemRender item)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.List点击事件名 = 点击监听方法;
        item.dataT = dataList[index];
        item.RefreshItem();
    }
}

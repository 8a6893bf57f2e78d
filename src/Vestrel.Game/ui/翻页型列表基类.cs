using System.Collections;
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// A paged list inside a server-backed screen: <see cref="每页显示数量"/> row objects drawn from the
/// registry list <see cref="数据源序号"/> a page at a time, with the page number, the page count and
/// two arrows. The rows are made once (the first child of <see cref="content"/> and copies of it)
/// and refilled on every redraw. The list never asks the server: the screen fetches the source and
/// then tells the list to redraw.
/// </summary>
public class 翻页型列表基类 : Component, I翻页列表
{
    public const string 刷新通知 = "刷新页面";

    /// <summary>The selected row: its position on the page after a selection, the absolute row after a row operation; -1 after a reset.</summary>
    public int 选择的序列号 = -1;

    /// <summary>Current page, 0-based; it survives deactivation.</summary>
    public int 当前翻页数;

    /// <summary>Rows of the source, set by every redraw.</summary>
    public int 总数量 = 20;

    public int 每页显示数量 = 5;

    public 翻页单行列表渲染?[] 翻页单行列表 = [];

    /// <summary>The registry number of the list.</summary>
    public int 数据源序号;

    /// <summary>Parent of the row objects; its first child is the row template.</summary>
    public GameObject? content;

    public Text? T当前页数;

    /// <summary>Shows the page count; optional.</summary>
    public Text? 总页数;

    public GameObject? 前箭头;
    public GameObject? 后箭头;
    public GameObject? 控制面板;

    /// <summary>The row position whose highlight is on; -1 when none.</summary>
    public int 上次选中序列号 = -1;

    /// <summary>The screen to tell; only the first is used.</summary>
    public UI基类?[] 传递的基类页面 = [];

    /// <summary>The page count: the pages a full page at a time, plus one for a remainder.</summary>
    public int 最大页数 => 总数量 / 每页显示数量 + (总数量 % 每页显示数量 > 0 ? 1 : 0);

    private UI基类? 页面 => 传递的基类页面.Length > 0 ? 传递的基类页面[0] : null;

    /// <summary>Builds the rows: slot 0 is the first child of the content, the others copies of it.</summary>
    protected override void Awake()
    {
        World.Log.Debug(GameObject.Path);
        翻页单行列表 = new 翻页单行列表渲染?[Math.Max(0, 每页显示数量)];
        var 首行 = content?.GetChild(0);
        for (var i = 0; i < 翻页单行列表.Length && 首行 is not null; i++)
        {
            var 行物体 = i == 0 ? 首行 : 可复制模板.复制(首行, content);
            if (行物体 is null) continue;
            if (i > 0)
            {
                行物体.Name = 首行.Name;
                行物体.Rect.LocalScale = Vector3.One;
            }
            var 行 = 行物体.GetComponent<翻页单行列表渲染>();
            if (行 is null) continue;
            行.父基类 = this;
            行.单行序号 = i;
            翻页单行列表[i] = 行;
        }
        控制面板 = GameObject.Find("控制面板");
        前箭头 = GameObject.Find("控制面板/向左");
        后箭头 = GameObject.Find("控制面板/向右");
    }

    /// <summary>Observes "刷新页面" and redraws one frame later.</summary>
    protected override void OnEnable()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 刷新通知);
        StartRoutine(下一帧刷新());
    }

    protected override void OnDisable() => NotificationCenter.DefaultCenter.RemoveObserver(this, 刷新通知);

    private IEnumerator 下一帧刷新()
    {
        yield return null;
        刷新页面();
    }

    /// <summary>
    /// Redraws the current page; also the handler of the notification "刷新页面". A page one of
    /// whose rows needs what the server did not give (its reader said so) shows no row at all.
    /// </summary>
    public void 刷新页面()
    {
        var 注册表 = GameMainData.instance;
        总数量 = 注册表?.获取对应数据源数量(数据源序号) ?? 0;
        var 页未读 = false;
        for (var i = 0; i < 翻页单行列表.Length; i++)
        {
            var 行 = 翻页单行列表[i];
            if (行 is null) continue;
            var r = 每页显示数量 * 当前翻页数 + i;
            var 数据 = r < 总数量 && !页未读 ? 注册表?.获取单行数据(数据源序号, r) : null;
            if (数据 is not null && !行.执行填充(数据)) 页未读 = true;
            行.GameObject.SetActive(数据 is not null && !页未读);
        }
        if (页未读)
            foreach (var 行 in 翻页单行列表)
                行?.GameObject.SetActive(false);
        写当前页();
        if (总页数 is not null) 总页数.Value = 最大页数.ToString(CultureInfo.InvariantCulture);
        else World.Log.Debug(GameObject.Name + " 缺少总页数");
        控制面板?.SetActive(总数量 != 0);
        前箭头?.SetActive(当前翻页数 != 0);
        后箭头?.SetActive(最大页数 != 1);
        重置选择();
    }

    public void 刷新当前页面() => 刷新页面();

    /// <summary>Back to the first page and redraws; screens call it after fetching or changing their list.</summary>
    public void 刷新页面_刷新翻页()
    {
        当前翻页数 = 0;
        刷新页面();
    }

    public void 向前翻页()
    {
        if (当前翻页数 > 0)
        {
            当前翻页数--;
            刷新页面();
        }
        else
        {
            当前翻页数 = 0;
        }
        后箭头?.SetActive(true);
        前箭头?.SetActive(当前翻页数 != 0);
        写当前页();
        重置选择();
    }

    /// <summary>The next page; on the last page it stays (an empty list stays on page 0) and hides the arrow.</summary>
    public void 向后翻页()
    {
        var 最大 = 最大页数;
        World.Log.Debug("最大页数  " + 最大.ToString(CultureInfo.InvariantCulture));
        if (当前翻页数 < 最大 - 1)
        {
            当前翻页数++;
            刷新页面();
        }
        else
        {
            当前翻页数 = Math.Max(0, 最大 - 1);
        }
        前箭头?.SetActive(true);
        后箭头?.SetActive(当前翻页数 != 最大 - 1);
        写当前页();
        重置选择();
    }

    /// <summary>Highlights the row at a page position and tells the screen.</summary>
    public void 单行选中(int position)
    {
        设选中图(上次选中序列号, 1);
        选择的序列号 = 上次选中序列号 = position;
        设选中图(position, 0);
        页面?.设置列表选中唯一ID(position);
    }

    public void 打开单行操作面板(int absolute) => 页面?.打开操作列表(absolute);

    /// <summary>A row's operation, with its trace line (one here for every list screen, at debug level).</summary>
    public void 操作(int absolute, int operation)
    {
        选择的序列号 = absolute;
        World.Log.Debug(operation.ToString(CultureInfo.InvariantCulture) + "  操作了数据行0" + absolute.ToString(CultureInfo.InvariantCulture));
        页面?.操作数据源单行(absolute, operation);
    }

    /// <summary>Turns the highlight off and forgets the selection.</summary>
    public void 重置选择()
    {
        设选中图(上次选中序列号, 1);
        上次选中序列号 = -1;
        选择的序列号 = -1;
    }

    /// <summary>The label "唯一ID" of the selected row as a whole number; -1 without a selected row on the page.</summary>
    public int 获取选择的那行道具唯一ID() =>
        选中唯一ID文本() is { } 文 && int.TryParse(文, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : -1;

    public long 获取选择的那行道具唯一ID_long() =>
        选中唯一ID文本() is { } 文 && long.TryParse(文, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : -1;

    public int 通过序列号转化为道具实际序号(int position) => position + 当前翻页数 * 每页显示数量;

    public int 根据页面序号转化真实序号(int position) => position + 当前翻页数 * 每页显示数量;

    public void 单行选中按钮(Notification notification) =>
        World.Log.Debug(属性读取表.文本形式(notification?.data));

    private string? 选中唯一ID文本() =>
        (uint)选择的序列号 < (uint)翻页单行列表.Length
        && 翻页单行列表[选择的序列号]?.文本容器.TryGetValue("唯一ID", out var 文本) == true
            ? 文本.Value
            : null;

    private void 写当前页()
    {
        if (T当前页数 is not null) T当前页数.Value = (当前翻页数 + 1).ToString(CultureInfo.InvariantCulture);
    }

    private void 设选中图(int 位置, int 状态)
    {
        if ((uint)位置 >= (uint)翻页单行列表.Length || 翻页单行列表[位置] is not { } 行) return;
        if (!行.图容器.TryGetValue(翻页单行列表渲染.选中按钮, out var 图)) return;
        var 图名 = 图集表项.取(World, static a => a.选中, 状态);
        if (图名 is not null) 图.Sprite = 图名;
    }
}

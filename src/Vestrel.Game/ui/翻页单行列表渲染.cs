using System.Collections;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// One row of a paged list: it binds its tagged controls by object name, fills them from a row
/// record by property names and turns its button clicks into a selection, a row operation on the
/// owning screen, or a named notification.
/// </summary>
public class 翻页单行列表渲染 : Component
{
    public const string 选中按钮 = "单行选中按钮";

    /// <summary>The image that shows the row's icon: the sprite named by the row's property of that name.</summary>
    public const string 图标 = "图标";

    private bool _已绑定;

    /// <summary>The row's position on the page, 0 to the page size - 1.</summary>
    public int 单行序号;

    public 翻页型列表基类? 父基类;

    public Dictionary<string, Button> 按钮容器 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Image> 图容器 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Text> 文本容器 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Slider> Slider容器 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, GameObject> 面板容器 { get; } = new(StringComparer.Ordinal);

    public CanvasGroup? canvasGroup;

    protected override void Awake() => 确保绑定();

    /// <summary>
    /// The binding, once: every descendant by its tag, then every bound button's click to
    /// <see cref="点击按钮"/> (listeners code added before are dropped; those of the template stay).
    /// A row filled before it was first shown binds then.
    /// </summary>
    public void 确保绑定()
    {
        if (_已绑定) return;
        _已绑定 = true;
        foreach (var 子 in GameObject.Descendants()) 绑定(子);
        foreach (var 按钮 in 按钮容器.Values)
        {
            var 这个 = 按钮;
            按钮.OnClick.RemoveAllListeners();
            按钮.OnClick.AddListener(() => 点击按钮(这个));
        }
        canvasGroup = GetComponent<CanvasGroup>();
    }

    private void 绑定(GameObject 子)
    {
        var 名 = 子.Name;
        switch (子.Tag)
        {
            case UI基类.标签按钮:
                登记(按钮容器, 子.GetComponent<Button>(), 名);
                if (名 == 选中按钮) 登记(图容器, 子.GetComponent<Image>(), 名);
                break;
            case UI基类.标签图:
                登记(图容器, 子.GetComponent<Image>(), 名);
                break;
            case UI基类.标签文本:
                登记(文本容器, 子.GetComponent<Text>(), 名);
                break;
            case UI基类.标签面板:
                登记(面板容器, 子, 名);
                break;
            case UI基类.标签Slider:
                登记(Slider容器, 子.GetComponent<Slider>(), 名);
                break;
        }
    }

    /// <summary>
    /// Writes every public property of the row record into the control of the same name: a text
    /// gets the value's text (an absent value leaves it), an image of one of the known names gets its
    /// sprite by number ("图标" the sprite the value names), a panel is shown or hidden by a flag.
    /// Then the row is fully opaque. Every value is read before any is written: when one needs a row
    /// the server did not give (<see cref="tables.表查询异常.未读"/>), nothing is written and the
    /// answer is false, so the list does not draw the row.
    /// </summary>
    public bool 执行填充(object row)
    {
        ArgumentNullException.ThrowIfNull(row);
        确保绑定();
        var 属性表 = 属性读取表.属性(row.GetType());
        var 值表 = new object?[属性表.Count];
        for (var i = 0; i < 属性表.Count; i++)
        {
            try
            {
                值表[i] = 属性表[i].GetValue(row);
            }
            catch (System.Reflection.TargetInvocationException e) when (e.InnerException is tables.表查询异常 { 未读: true })
            {
                World.Log.Debug("行未填: " + e.InnerException.Message);
                return false;
            }
        }
        for (var i = 0; i < 属性表.Count; i++)
        {
            var 名 = 属性表[i].Name;
            var 值 = 值表[i];
            if (值 is null) continue;
            if (文本容器.TryGetValue(名, out var 文本)) 文本.Value = 属性读取表.文本形式(值);
            if (图容器.TryGetValue(名, out var 图)) 设图(名, 图, 值);
            if (值 is bool 开 && 面板容器.TryGetValue(名, out var 面板)) 面板.SetActive(开);
        }
        if (canvasGroup is not null) canvasGroup.Alpha = 1f;
        return true;
    }

    private void 设图(string 名, Image 图, object 值)
    {
        if (名 == 图标 && 值 is string 图标名)
        {
            图.Sprite = 图标名;
            return;
        }
        if (!属性读取表.读整数(值, out var n)) return;
        string? 图名;
        switch (名)
        {
            case "品质白字图":
                图名 = 白字图集.甲乙(n);
                break;
            case "攻防血内白字图":
                图名 = 白字图集.攻防血内(n);
                break;
            case "攻防血内白字图2":
                if (n == -1)
                {
                    图.GameObject.SetActive(false);
                    return;
                }
                图.GameObject.SetActive(true);
                图名 = 白字图集.攻防血内(n);
                break;
            default:
                if (名.Contains("类型", StringComparison.Ordinal))
                {
                    if (n == 0)
                    {
                        图.GameObject.SetActive(false);
                        return;
                    }
                    图.GameObject.SetActive(true);
                    图名 = 图集表项.取(World, static a => a.真气加成图, n - 1);
                }
                else if (名 == "品质框图") 图名 = 图集表项.取(World, static a => a.品质框图, n);
                else if (名 == "累计赞助档") 图名 = 图集表项.取(World, static a => a.累计赞助档位图, n);
                else return;
                break;
        }
        if (图名 is not null) 图.Sprite = 图名;
    }

    /// <summary>
    /// A click, by the button's name: "关闭按钮" hides the row, "单行选中按钮" selects it,
    /// "打开单行操作面板" opens the screen's operation panel, "操作0" and "操作1" are the row
    /// operations; any other name posts a notification of that name with the absolute row number,
    /// then "刷新页面".
    /// </summary>
    public virtual void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        var 名 = btn.GameObject.Name;
        var 列表 = 父基类;
        var a = 单行序号 + (列表 is null ? 0 : 列表.当前翻页数 * 列表.每页显示数量);
        switch (名)
        {
            case "关闭按钮":
                GameObject.SetActive(false);
                break;
            case 选中按钮:
                列表?.单行选中(单行序号);
                break;
            case "打开单行操作面板":
                列表?.打开单行操作面板(a);
                break;
            case "操作0":
                列表?.操作(a, 0);
                break;
            case "操作1":
                列表?.操作(a, 1);
                break;
            default:
                NotificationCenter.DefaultCenter.PostNotification(this, 名, a);
                NotificationCenter.DefaultCenter.PostNotification(this, 翻页型列表基类.刷新通知);
                break;
        }
    }

    public void 关闭页面() => GameObject.SetActive(false);

    /// <summary>Posts "刷新页面" 0.3 s later.</summary>
    public IEnumerator 延迟一帧调用()
    {
        yield return new WaitForSeconds(0.3f);
        NotificationCenter.DefaultCenter.PostNotification(this, 翻页型列表基类.刷新通知);
    }

    private void 登记<T>(Dictionary<string, T> 容器, T? 控件, string 名) where T : class
    {
        if (控件 is null) return;
        if (!容器.TryAdd(名, 控件)) World.Log.Warn(名 + " 重复添加");
    }
}

using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Pill taking (module "弟子服丹") for the 甲 disciple selected on the disciple list: the pills of
/// the pill table in five panels by stat, each with the stock, the doses taken and the dose limit;
/// a press takes one dose (151). The rows are made afresh on every showing and after every dose.
/// </summary>
public sealed class 服丹C : UI基类
{
    public const string 模块名 = "弟子服丹";
    public const byte 服丹码 = 151;

    /// <summary>The panels of the five stats, in the order attack, defence, internal power, HP, secondary.</summary>
    public static readonly IReadOnlyList<string> 面板名 = ["攻击面板", "防御面板", "内力面板", "血量面板", "二级面板"];

    /// <summary>The tab buttons of the five panels, in the same order.</summary>
    public static readonly IReadOnlyList<string> 面板按钮 = ["攻击丹药", "防御丹药", "内力丹药", "血量丹药", "二级丹药"];

    /// <summary>The row template, set on the screen template; children "丹药存量", "丹药名字", "作用", "已服num", "服用max", "服丹按钮".</summary>
    public GameObject? 丹药预制体;

    /// <summary>The disciple shown; owned by the roster store.</summary>
    public 弟子newData? data { get; private set; }

    /// <summary>The pill of the request in flight.</summary>
    public int 服用丹药id { get; private set; }

    /// <summary>
    /// Takes the list's selection: none closes the screen, a 丙 or 乙 tab closes it with its toast.
    /// Otherwise the rows are cleared and the base refill draws them again.
    /// </summary>
    protected override void OnEnable()
    {
        列表选中唯一ID = 弟子UIC.instance?.列表选中唯一ID ?? -1;
        if (列表选中唯一ID == -1)
        {
            关闭页面();
            return;
        }
        switch (弟子UIC.instance?.上次选中的筛选是)
        {
            case 2:
                关闭页面();
                养成界面写入.提示("丙弟子无法进行服丹!");
                return;
            case 1:
                关闭页面();
                养成界面写入.提示("乙弟子无法进行服丹!");
                return;
        }
        foreach (var 名 in 面板名)
            if (面板容器.TryGetValue(名, out var 面板)) UITool.清空子物体(面板);
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>
    /// The disciple's rows in each stat's panel, in table order; a disciple whose doses are not
    /// known yet has them read first (149). Then the texts named after the record's properties.
    /// </summary>
    public override void 数据填充()
    {
        data = 弟子UIC.选中弟子();
        if (data is not { } d) return;
        if (d.服丹字典.Count == 0) 新弟子数据C.instance?.向服务器读取弟子丹药信息(unchecked((short)d.唯一ID));
        添加行(面板名[0], 丹药元数据C.攻击丹药字典);
        添加行(面板名[1], 丹药元数据C.防御丹药字典);
        添加行(面板名[2], 丹药元数据C.内力丹药字典);
        添加行(面板名[3], 丹药元数据C.血量丹药字典);
        添加行(面板名[4], 丹药元数据C.二级丹药字典);
        执行填充(d);
    }

    /// <summary>A tab shows its stat's view (the panel's grandparent) and hides the others.</summary>
    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        for (var i = 0; i < 面板按钮.Count; i++)
        {
            if (btn.GameObject.Name != 面板按钮[i]) continue;
            关闭全部面板();
            视图(面板名[i])?.SetActive(true);
            return;
        }
    }

    public void 关闭全部面板()
    {
        foreach (var 名 in 面板名) 视图(名)?.SetActive(false);
    }

    /// <summary>151 for the disciple and <see cref="服用丹药id"/>.</summary>
    public void 服丹接口()
    {
        if (data is not { } d) return;
        服丹返回处理(服务器往来.提交(养成请求.服丹(d.唯一ID, 服用丹药id)));
    }

    /// <summary>
    /// Status 1: one dose more, one pill less in the stock (when it holds the pill), the lineup's
    /// numbers due for a deployed disciple, the toast, and the rows drawn again. Anything else
    /// changes nothing and shows nothing.
    /// </summary>
    public void 服丹返回处理(byte[]? 回复)
    {
        if (data is not { } d || 服务器往来.成功回复(回复) is null) return;
        if (d.上阵情况 == 上阵情况.已上阵) 阵容数据.需要重新读取面板数据 = true;
        var id = 界面写入.数字(服用丹药id);
        d.服丹字典[id] = (d.服丹字典.TryGetValue(id, out var 已服) ? 已服 : 0) + 1;
        if (资源管理器.丹药库存.TryGetValue(id, out var 存量)) 资源管理器.丹药库存[id] = 存量 - 1;
        养成界面写入.提示(d.弟子名字 + "服下丹药");
        OnEnable();
    }

    /// <summary>The effect's label: the stat's name, 内 shown as "法".</summary>
    public static string 作用名(属性类型 类型) => 类型 == 属性类型.内 ? "法" : 类型.ToString();

    private void 添加行(string 面板, IReadOnlyDictionary<string, 丹药元数据> 丹药)
    {
        if (丹药预制体 is null || data is not { } d || !面板容器.TryGetValue(面板, out var 父)) return;
        foreach (var 丹 in 丹药.Values)
        {
            if (可复制模板.复制(丹药预制体, 父) is not { } 行) continue;
            行.SetActive(true);
            var 存量 = 资源管理器.丹药库存.TryGetValue(丹.丹药ID, out var s) ? s : 0;
            var 已服 = d.服丹字典.TryGetValue(丹.丹药ID, out var n) ? n : 0;
            界面写入.写子文本(行, "丹药存量", 界面写入.数字(存量));
            界面写入.写子文本(行, "丹药名字", 丹.丹药名字);
            界面写入.写子文本(行, "作用", 作用名(丹.属性类型_) + 界面写入.数字(丹.功能数值));
            界面写入.写子文本(行, "已服num", 界面写入.数字(已服));
            界面写入.写子文本(行, "服用max", 界面写入.数字(丹.服用max));
            if (行.FindDeep("服丹按钮") is not { } 按钮) continue;
            if (已服 < 丹.服用max && 存量 > 0)
            {
                var pill = int.Parse(丹.丹药ID, System.Globalization.CultureInfo.InvariantCulture);
                按钮.GetComponent<Button>()?.OnClick.AddListener(() =>
                {
                    服用丹药id = pill;
                    服丹接口();
                });
            }
            else 按钮.SetActive(false);
        }
    }

    private GameObject? 视图(string 面板) => 面板容器.TryGetValue(面板, out var p) ? p.Parent?.Parent : null;
}

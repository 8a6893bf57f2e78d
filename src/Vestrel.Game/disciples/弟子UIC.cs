using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// The disciple list (module "弟子"): the owned disciples of one grade on a paged list, with the
/// count of each grade and the recruit button's red dot. A row's "操作0" opens the operation panel
/// whose buttons open the cultivation screens, "操作1" the detail panel. The cultivation screens
/// take their disciple from this screen: the row <see cref="UI基类.列表选中唯一ID"/> of the grade
/// tab <see cref="上次选中的筛选是"/> (see <see cref="选中弟子"/>).
/// </summary>
public sealed class 弟子UIC : UI基类
{
    public const string 模块名 = "弟子";
    public const string 详情模块 = "弟子详情面板";
    public const string 列表名 = "弟子列表";
    public const string 招募按钮 = "弟子招募";
    public const string 觉醒按钮 = "弟子觉醒";
    public const string 飞升按钮 = "弟子飞升";
    public const string 操作面板 = "操作面板";
    public const string 未开放觉醒提示 = "该弟子还未开放觉醒!";

    /// <summary>The tab buttons of the grades 甲, 乙 and 丙, in that order.</summary>
    public static IReadOnlyList<string> 品级按钮 => 品级标签.按钮;

    /// <summary>The grade counts "(n)" of 甲, 乙 and 丙.</summary>
    public static readonly IReadOnlyList<string> 数量文本 = ["T甲弟子数量", "T乙弟子数量", "T丙弟子数量"];

    /// <summary>The list screen, from its creation on.</summary>
    public static 弟子UIC? instance { get; private set; }

    /// <summary>The grade tab shown: 0 甲, 1 乙, 2 丙. Kept while the screen is closed.</summary>
    public int 上次选中的筛选是 { get; private set; }

    public bool 招募红点状态 { get; private set; }

    /// <summary>The paged list of the rows, when the template gave the screen one.</summary>
    public 翻页型列表基类? 弟子列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    /// <summary>Forgets the live screen (tests start from a fresh scene).</summary>
    public static void 重置() => instance = null;

    /// <summary>
    /// The disciple the cultivation screens work on: the record at the selected row of the shown
    /// tab's list; none without a list screen, without a selection or past the list's end.
    /// </summary>
    public static 弟子newData? 选中弟子() =>
        instance is { } 屏 ? 屏.行弟子(屏.列表选中唯一ID) : null;

    protected override void 创建()
    {
        instance = this;
        base.创建();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Sorts the grades, refills, observes "刷新页面" and refills again with no row selected. The tab stays.</summary>
    protected override void OnEnable()
    {
        新弟子数据C.instance?.弟子列表排序方法();
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 翻页型列表基类.刷新通知);
        列表选中唯一ID = -1;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotificationCenter.DefaultCenter.RemoveObserver(this, 翻页型列表基类.刷新通知);
    }

    /// <summary>The observer of "刷新页面": no row selected, panels back, refill.</summary>
    public void 刷新页面()
    {
        列表选中唯一ID = -1;
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>The three grade counts and the recruit red dot.</summary>
    public override void 数据填充()
    {
        var 库 = 新弟子数据C.instance;
        int[] 数 = [库?.甲弟子列表.Count ?? 0, 库?.乙弟子列表.Count ?? 0, 库?.丙弟子列表.Count ?? 0];
        for (var i = 0; i < 数量文本.Count; i++)
            this.写文本(数量文本[i], "(" + 数[i].ToString(CultureInfo.InvariantCulture) + ")");
        刷新招募红点();
    }

    /// <summary>The red dot (child 1 of "弟子招募") shows while some soul stack could recruit a disciple not owned yet.</summary>
    public void 刷新招募红点()
    {
        招募红点状态 = false;
        foreach (var 魂魄 in 新弟子数据C.instance?.弟子魂魄列表 ?? [])
        {
            if (魂魄.招募情况 || !魂魄.满足招募条件) continue;
            招募红点状态 = true;
            break;
        }
        if (按钮容器.TryGetValue(招募按钮, out var 按钮) && 按钮?.GameObject.GetChild(1) is { } 红点)
            红点.SetActive(招募红点状态);
    }

    public int 拿到唯一选中id() => 列表选中唯一ID;

    /// <summary>A row's "操作1" opens the detail panel of its disciple, "操作0" the operation panel.</summary>
    public override void 操作数据源单行(int 行, int 操作)
    {
        列表选中唯一ID = 行;
        switch (操作)
        {
            case 1:
                if (行弟子(行) is { } 弟子)
                    UIManager.instance?.OpenUI_不关闭其他UI(详情模块, 弟子.唯一ID.ToString(CultureInfo.InvariantCulture));
                break;
            case 0:
                this.显示面板(操作面板, true);
                this.显示按钮(飞升按钮, false);
                this.显示按钮(觉醒按钮, 上次选中的筛选是 == 0);
                break;
        }
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        var 页 = 品级标签.页(名, 3);
        if (页 >= 0)
        {
            切换(页);
            列表选中唯一ID = -1;
            return;
        }
        if (名 == 觉醒按钮) 打开觉醒();
    }

    public void 查看甲() => 切换(0);
    public void 查看乙() => 切换(1);
    public void 查看丙() => 切换(2);

    private void 切换(int 页)
    {
        if (品级标签.切换(this, 弟子列表, 上次选中的筛选是, 页)) 上次选中的筛选是 = 页;
    }

    private void 打开觉醒()
    {
        if (行弟子(列表选中唯一ID) is not { } 弟子) return;
        if (GameConfig.弟子觉醒config.ContainsKey(弟子.唯一ID))
            UIManager.instance?.OpenUI_不关闭其他UI(觉醒按钮, 弟子.唯一ID.ToString(CultureInfo.InvariantCulture));
        else
            UIManager.instance?.弹窗提示(未开放觉醒提示, false);
    }

    /// <summary>The record at a row of the shown tab's list; none past its end.</summary>
    private 弟子newData? 行弟子(int 行) => 品级标签.行弟子(上次选中的筛选是, 行);
}

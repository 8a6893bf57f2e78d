using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

/// <summary>
/// The art list (module "武功"): the owned arts of one grade, 甲 or 乙, on a paged list. A row's
/// "操作0" selects it and opens the operation panel, whose buttons open the art screens; those
/// take their art from here (<see cref="选中武功"/>: the row <see cref="UI基类.列表选中唯一ID"/>
/// of the grade tab <see cref="上次选中的筛选是"/>). The selection ends on every activation, every
/// "刷新页面" and every tab tap.
/// </summary>
public sealed class 武功UIC : 品级列表界面
{
    public const string 模块名 = "武功";
    public const string 列表名 = "武功列表";
    public const string 操作面板 = "操作面板";
    public const string 精研按钮 = "武功精研";
    public const string 秘诀按钮 = "武功装备秘诀";
    public const int 甲武功源 = 2001;
    public const int 乙武功源 = 2002;

    /// <summary>The sect level from which the manual button shows.</summary>
    public const int 秘诀开放等级 = 20;

    /// <summary>The tutorial step the fill starts.</summary>
    public const int 引导步 = 22;

    /// <summary>The grade counts "(n)" of 甲 and 乙.</summary>
    public static readonly IReadOnlyList<string> 数量文本 = ["T甲武功数量", "T乙武功数量"];

    /// <summary>The list screen, from its creation on.</summary>
    public static 武功UIC? instance { get; private set; }

    /// <summary>The grade tab shown: 0 甲, 1 乙. Kept while the screen is closed.</summary>
    public int 上次选中的筛选是 { get; private set; }

    public 翻页型列表基类? 武功列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    /// <summary>The list source of a grade tab.</summary>
    public static int 品级数据源(int 页) => 页 == 0 ? 甲武功源 : 乙武功源;

    /// <summary>The art the art screens work on: the record at the selected row of the shown tab's list; none without a list screen, a selection or a record there.</summary>
    public static 武功运行Data? 选中武功() => instance is { } 屏 ? 行武功(屏.上次选中的筛选是, 屏.列表选中唯一ID) : null;

    /// <summary>The record at a row of a grade tab's list (0 甲, any other 乙); none past its end.</summary>
    public static 武功运行Data? 行武功(int 页, int 行) =>
        页 != 0 ? 武功数据C.根据序号获得乙武功data(行) : 武功数据C.根据序号获得甲武功data(行);

    /// <summary>Forgets the live screen (tests start from a fresh scene).</summary>
    public static void 重置() => instance = null;

    protected override void 创建()
    {
        instance = this;
        武功列表选中行.读取 = 选中行;
        base.创建();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The two grade counts; tutorial step 22 when the tutorial stands there.</summary>
    public override void 数据填充()
    {
        this.写文本(数量文本[0], "(" + 界面写入.数字(武功数据C.获得甲武功数量()) + ")");
        this.写文本(数量文本[1], "(" + 界面写入.数字(武功数据C.获得乙武功数量()) + ")");
        if (新手引导钩子.引导进度() == 引导步) 新手引导钩子.打开引导();
    }

    /// <summary>
    /// A row's "操作0" or "操作1": selects it and opens the operation panel; refinement is offered
    /// for 甲 arts that are not active arts, the manual button from sect level 20.
    /// </summary>
    public override void 操作数据源单行(int 行, int 操作)
    {
        列表选中唯一ID = 行;
        this.显示面板(操作面板, true);
        var 武功 = 行武功(上次选中的筛选是, 行);
        this.显示按钮(精研按钮, 武功 is { 武功类别: not (int)武功Config.武功类别.主动仙法, 品质: (int)tables.品质.甲 });
        this.显示按钮(秘诀按钮, 门派等级来源.等级 >= 秘诀开放等级);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 页 = 品级标签.页(btn.GameObject.Name, 2);
        if (页 < 0) return;
        切换(页);
        列表选中唯一ID = -1;
    }

    public void 查看甲() => 切换(0);

    public void 查看乙() => 切换(1);

    private void 切换(int 页)
    {
        if (品级标签.切换(this, 武功列表, 上次选中的筛选是, 页, 品级数据源)) 上次选中的筛选是 = 页;
    }

    private static int 选中行() => instance?.列表选中唯一ID ?? -1;
}

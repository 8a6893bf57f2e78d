using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The manual bag (module "秘诀"): the owned manuals of one grade, 甲, 乙 or 丙, on a paged list,
/// the count of each grade and a help panel. It sends nothing itself; the counts re-read the store
/// when it is flagged. The selection ends on every activation, every "刷新页面" and every tab tap.
/// </summary>
public sealed class 秘诀UIC : 品级列表界面
{
    public const string 模块名 = "秘诀";
    public const string 列表名 = "秘诀列表";
    public const string 说明面板 = "秘诀说明详情";
    public const int 甲秘诀源 = 2004;
    public const string 已选择 = "已选择";

    /// <summary>
    /// After a click on a screen opened from this one that hides it (秘诀合成, 秘诀进阶): its close
    /// button brings this screen back, the way the player came, instead of the main page.
    /// </summary>
    public static void 关闭后回到秘诀(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name == "关闭按钮") UIManager.instance?.OpenUI_不关闭其他UI(模块名, "");
    }

    /// <summary>The grade counts "(n)" of 甲, 乙 and 丙.</summary>
    public static readonly IReadOnlyList<string> 数量文本 = ["T甲秘诀数量", "T乙秘诀数量", "T丙秘诀数量"];

    /// <summary>The manual bag, from its creation on.</summary>
    public static 秘诀UIC? instance { get; private set; }

    /// <summary>The grade tab shown: 0 甲, 1 乙, 2 丙. Kept while the screen is closed.</summary>
    public int 上次选中的筛选是 { get; private set; }

    public 翻页型列表基类? 秘诀列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    /// <summary>The list source of a grade tab: 2004 甲, 2005 乙, 2006 丙.</summary>
    public static int 品级数据源(int 页) => 甲秘诀源 + 页;

    public static void 重置() => instance = null;

    protected override void 创建()
    {
        instance = this;
        base.创建();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void 数据填充()
    {
        this.写文本(数量文本[0], 括号(秘诀数据C.获得甲秘诀数量()));
        this.写文本(数量文本[1], 括号(秘诀数据C.获得乙秘诀数量()));
        this.写文本(数量文本[2], 括号(秘诀数据C.获得丙秘诀数量()));
    }

    /// <summary>A row's 选择: the row becomes the selection, which the tap names.</summary>
    public override void 操作数据源单行(int 行, int 操作)
    {
        列表选中唯一ID = 行;
        if (武学数据源.获取单行数据(品级数据源(上次选中的筛选是), 行) is 拥有秘诀Data m) UIManager.instance?.弹窗提示(已选择 + 武功Config.查看元数据(m.武功ID).武功名字 + "【" + m.秘诀加成类型 + "】", false);
    }

    /// <summary>The grade tabs, the help panel, and "关闭按钮", which refills the water-pavilion shop before the screen closes.</summary>
    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        var 名 = btn.GameObject.Name;
        if (名 == "关闭按钮") 水阁刷新钩子.数据填充();
        base.点击按钮(btn);
        var 页 = 品级标签.页(名, 3);
        if (页 >= 0)
        {
            if (品级标签.切换(this, 秘诀列表, 上次选中的筛选是, 页, 品级数据源)) 上次选中的筛选是 = 页;
            列表选中唯一ID = -1;
            return;
        }
        switch (名)
        {
            case "查看秘诀说明按钮":
                this.显示面板(说明面板, true);
                break;
            case "关闭秘诀说明详情按钮":
                this.显示面板(说明面板, false);
                break;
        }
    }

    private static string 括号(int n) => "(" + 界面写入.数字(n) + ")";
}

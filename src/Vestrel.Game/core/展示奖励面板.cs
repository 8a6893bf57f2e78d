using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The common reward pop-up (module "通用奖励页面"). Given the rows of a reply it applies every
/// reward to the client's stores and then lists them, one row each, in list order; a feature that
/// shows rewards here never credits them itself. All rows are applied before any is listed, so a
/// row whose name cannot be looked up loses no other reward and hides no other row.
/// </summary>
public sealed class 展示奖励面板 : UI基类, I奖励展示面板
{
    public const string 行父物体 = "道具奖励父物体";
    public const string 元宝行 = "元宝Prefab";
    public const string 银两行 = "银两Prefab";
    public const string 金叶子行 = "金叶子Prefab";
    public const string 道具行 = "道具Prefab";
    public const string 展示页面 = "奖励展示页面";

    /// <summary>The tutorial steps after which closing the pop-up shows the next step.</summary>
    private static readonly int[] 关闭引导进度 = [8, 21, 28, 40];

    /// <summary>The rows shown last: the caller's list, kept by reference (type 16 rows get 奖励num 1).</summary>
    public List<奖励展示Data> 奖励List { get; private set; } = [];

    public void 初始奖励(List<奖励展示Data> tlist)
    {
        ArgumentNullException.ThrowIfNull(tlist);
        奖励List = tlist;
        展示初始化();
    }

    /// <summary>Applies every row, then lists every row; a failing row is logged and skipped.</summary>
    public void 展示初始化()
    {
        foreach (var 行 in 奖励List)
        {
            try
            {
                奖励Data.添加奖励(行.奖励类型, 行.奖励id, 行.奖励num);
            }
            catch (Exception e)
            {
                日志.Error("奖励入账失败 " + 描述(行), e);
            }
        }
        foreach (var 行 in 奖励List)
        {
            try
            {
                列出(行);
            }
            catch (Exception e)
            {
                日志.Error("奖励显示失败 " + 描述(行), e);
            }
        }
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>Each activation removes the rows of the previous showing.</summary>
    public override void 数据填充()
    {
        if (面板容器.TryGetValue(行父物体, out var 父)) UITool.清空子物体(父);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "关闭按钮":
                关闭页面();
                if (UIManager.instance?.UI已打开字典.TryGetValue("战斗结算", out var 结算) == true && 结算.ActiveSelf)
                    结算.SetActive(false);
                if (Array.IndexOf(关闭引导进度, 新手引导钩子.引导进度()) >= 0) 新手引导钩子.打开引导();
                break;
            case "关闭奖励展示页面":
                if (面板容器.TryGetValue(展示页面, out var 页面)) 页面.SetActive(false);
                break;
        }
    }

    private void 列出(奖励展示Data 行)
    {
        var 币行 = (奖励类型)行.奖励类型 switch
        {
            奖励类型.元宝 => 元宝行,
            奖励类型.银两 => 银两行,
            奖励类型.金叶子 => 金叶子行,
            _ => null,
        };
        if (币行 is not null)
        {
            var 币 = 复制(币行);
            界面写入.写子文本(币, "num", "数量:" + 界面写入.数字(行.奖励num));
            币.SetActive(true);
            return;
        }
        var 名字 = 行名字(行);
        var 副本 = 复制(道具行);
        if (名字 is not null) 界面写入.写子文本(副本, "奖励名字", 名字);
        if (副本.FindDeep("图标")?.GetComponent<Image>() is { } 图)
        {
            var 图名 = 图标表.奖励图((奖励类型)行.奖励类型, 行.奖励id);
            图.Sprite = 图名;
            图.GameObject.SetActive(图名 is not null);
        }
        界面写入.写子文本(副本, "奖励数量", 界面写入.数字(行.奖励num));
        副本.SetActive(true);
    }

    /// <summary>
    /// The row's name in the dark palette, with the stores a shown row marks for re-reading; null
    /// keeps the template's text (unknown types); a whole disciple (21) shows its name. Type 16 shows the bonus kind that
    /// <c>奖励num</c> carries and then counts as 1.
    /// </summary>
    private static string? 行名字(奖励展示Data 行)
    {
        int id = 行.奖励id;
        switch ((奖励类型)行.奖励类型)
        {
            case 奖励类型.道具:
                var 道具 = GameConfig.get道具元Data(id);
                return 道具.道具品质 >= 道具品质.绿 ? GameConfig.获取道具名字带颜色(id) : 道具.名字;
            case 奖励类型.装备:
                return GameConfig.获取装备_名字带颜色_深色(id);
            case 奖励类型.武功:
                return 武功Config.获取武功_名字带颜色_深色(id);
            case 奖励类型.弟子魂魄:
                var 弟子 = GameConfig.get弟子元Data(id);
                return GameConfig.带颜色(弟子.名字 + "魂魄", 深(弟子.品质));
            case 奖励类型.弟子:
                var 整个弟子 = GameConfig.get弟子元Data(id);
                return GameConfig.带颜色(整个弟子.名字, 深(整个弟子.品质));
            case 奖励类型.参悟经验:
                return "参悟经验";
            case 奖励类型.功力:
                return "功力";
            case 奖励类型.武功残章:
                var 残章 = 武功Config.查看元数据(id / 10);
                return GameConfig.带颜色(残章.武功名字 + "(残章" + 界面写入.数字(id % 10 + 1) + ")", 深(残章.品质));
            case 奖励类型.甲真气 or 奖励类型.真气:
                var 真气 = 真气名(id);
                真气库钩子.标记需要读取真气列表();
                return 真气;
            case 奖励类型.乙真气:
                var 乙真气 = 真气名(id) + "（乙真气）";
                真气库钩子.标记需要读取真气列表();
                return 乙真气;
            case 奖励类型.论剑积分:
                return "论剑积分";
            case 奖励类型.丹药:
                return 丹药表钩子.丹药名字(id);
            case 奖励类型.装备碎片:
                var 装备 = GameConfig.get装备元Data(id);
                return GameConfig.带颜色(装备.名字 + "(碎片)", 深((品质)装备.品质));
            case 奖励类型.武功秘诀:
                var 武功 = 武功Config.查看元数据(id / 10);
                var 秘诀 = GameConfig.带颜色(武功.武功名字, 深(武功.品质))
                    + GameConfig.带颜色("【" + 奖励Data.秘诀加成名字(行.奖励num) + "】", GameConfig.通过品质获取颜色参数((品质)(id % 10)));
                秘诀库钩子.标记重新读取();
                行.奖励num = 1;
                return 秘诀;
            case 奖励类型.秘诀令:
                return GameConfig.带颜色("秘诀令", 深(品质.甲));
            case 奖励类型.Tavrin点:
                return GameConfig.带颜色("Tavrin点", 深(品质.甲));
            case 奖励类型.觉醒令:
                return GameConfig.获取弟子元数据_名字带颜色(id) + "觉醒令";
            case 奖励类型.天外天积分:
                return GameConfig.带颜色("天外天积分", 深(品质.甲));
            default:
                return null;
        }
    }

    private static string 真气名(int id)
    {
        var 行 = 真气数据.真气元数据配置[id];
        return "（真气）" + GameConfig.带颜色(行.真气名字, GameConfig.通过真气品质获取颜色参数_深色(行.真气品质));
    }

    private static string 深(品质 q) => GameConfig.通过品质获取颜色参数_深色(q);

    /// <summary>A hidden copy of a row template, as the last child of the rows' parent.</summary>
    private GameObject 复制(string 模板名)
    {
        var 模板 = 面板容器[模板名];
        return 可复制模板.复制(模板, 面板容器[行父物体])
            ?? throw new InvalidOperationException("奖励行模板 " + 模板名 + " 无法复制");
    }


    private static string 描述(奖励展示Data 行) =>
        string.Join(" ", 界面写入.数字(行.奖励类型), 界面写入.数字(行.奖励id), 界面写入.数字(行.奖励num));
}

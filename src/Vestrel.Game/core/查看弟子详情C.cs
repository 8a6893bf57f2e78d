using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The disciple detail pop-up (module "通用弟子详情"): a disciple template's coloured name and
/// bio, its base stats from the growth row (fetched from the server when first needed), its
/// talent art, and its fate bonds with a bond page.
/// </summary>
public sealed class 查看弟子详情C : UI基类
{
    public const int 缘分数 = 7;
    public const string 无缘分提示 = "弟子缘分暂未开放";

    /// <summary>The template row shown.</summary>
    public 弟子元数据 弟子_;

    /// <summary>The disciple id shown; -1 until one is opened.</summary>
    public int 查看弟子ID = -1;

    /// <summary>The colour last given to a label by <see cref="设置颜色"/>.</summary>
    public Color nColor;

    public override void 初始化(int id)
    {
        查看弟子ID = id;
        数据填充();
    }

    public override void 数据填充()
    {
        if (查看弟子ID == -1) return;
        int id = 查看弟子ID;
        弟子_ = GameConfig.get弟子元Data(id);
        this.写文本("弟子名字", GameConfig.获取弟子元数据_名字带颜色(id));
        this.写文本("T人物介绍", 弟子_.弟子介绍);

        var g = GameConfig.get弟子基础成长Data(id);
        this.写文本("面板攻击", 浮点文本.显示(g.初始攻));
        this.写文本("面板防御", 浮点文本.显示(g.初始防));
        this.写文本("面板血量", 浮点文本.显示(g.初始血));
        this.写文本("面板内力", 浮点文本.显示(g.初始内));

        var a = 武功Config.查看元数据(g.天赋武功id);
        if (文本容器.TryGetValue("T天赋武功", out var 天赋))
        {
            天赋.Value = a.武功名字;
            设置颜色(天赋, (int)a.品质);
        }
        this.写文本("T天赋武功介绍", a.简介);
        this.写文本("T天赋武功类别", a.武功类别 != 武功Config.武功类别.主动仙法 ? "" : "(" + a.武功范围 + ")");

        填缘分();
    }

    /// <summary>Gives the label the light colour of a grade.</summary>
    public void 设置颜色(Text label, int 品质)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (Color.TryParseHex(GameConfig.通过品质获取颜色参数((品质)品质), out var 色)) nColor = 色;
        label.Color = nColor;
    }

    /// <summary>
    /// The bond page: each bond's name and description. A disciple without a bond row only gets the
    /// toast "弟子缘分暂未开放"; a bond id the bond table lacks shows an empty line.
    /// </summary>
    public void 查看缘分详情()
    {
        if (!GameConfig.弟子_缘分config.TryGetValue(查看弟子ID, out var 行))
        {
            UIManager.instance?.弹窗提示(无缘分提示, false);
            return;
        }
        this.显示面板("缘分详情", true);
        this.写文本("缘分标题", 弟子_.名字 + "的缘分");
        for (var i = 1; i <= 缘分数; i++)
        {
            var 描述 = 缘分(行, i, out var b) ? "【" + b.缘分名字 + "】:" + b.缘分描述 : "";
            this.写文本("缘分描述" + 界面写入.数字(i), 描述);
        }
    }

    /// <summary>
    /// The close button hides the detail panel and closes the pop-up, so that the next opening puts
    /// the panel back; the bond buttons open and close their panels.
    /// </summary>
    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "关闭弟子详情按钮":
                日志.Error("!关闭弟子详情按钮!!!!!!");
                this.显示面板("弟子详情面板", false);
                关闭页面();
                break;
            case "缘分详情":
                查看缘分详情();
                break;
            case "关闭缘分详情":
                this.显示面板("缘分详情", false);
                break;
            case "查看缘分说明按钮":
                this.显示面板("缘分说明详情", true);
                break;
            case "关闭缘分说明详情按钮":
                this.显示面板("缘分说明详情", false);
                break;
        }
    }

    /// <summary>The seven bond names; the no-bond mark shows without a bond row, or when the first bond is unknown.</summary>
    private void 填缘分()
    {
        if (!GameConfig.弟子_缘分config.TryGetValue(查看弟子ID, out var 行))
        {
            for (var i = 1; i <= 缘分数; i++) this.写文本("缘分" + 界面写入.数字(i), "");
            this.显示面板("T无缘分", true);
            return;
        }
        this.显示面板("T无缘分", false);
        for (var i = 1; i <= 缘分数; i++)
        {
            var 有 = 缘分(行, i, out var b);
            this.写文本("缘分" + 界面写入.数字(i), 有 ? b.缘分名字 : "");
            if (!有 && i == 1 && 第(行, i) != "0") this.显示面板("T无缘分", true);
        }
    }

    /// <summary>Bond i (1-7) of the row, when it names a bond of the bond table.</summary>
    private static bool 缘分(GameConfig.弟子_缘分data 行, int i, out GameConfig.缘分data 缘分)
    {
        var b = 第(行, i);
        if (b != "0" && GameConfig.缘分config.TryGetValue(b, out 缘分)) return true;
        缘分 = default;
        return false;
    }

    private static string 第(GameConfig.弟子_缘分data 行, int i) =>
        行.缘分ID is { } ids && i - 1 < ids.Length ? ids[i - 1] : "0";

}

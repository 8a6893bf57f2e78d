using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.disciples;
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
    public const int 缘分数 = 弟子缘分面板.缘分数;
    public const string 无缘分提示 = 弟子缘分面板.无缘分提示;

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

        弟子缘分面板.填缘分(this, id);
    }

    /// <summary>Gives the label the light colour of a grade.</summary>
    public void 设置颜色(Text label, int 品质) => 界面写入.设置品质颜色(label, 品质, ref nColor);

    /// <summary>
    /// The bond page: each bond's name and description. A disciple without a bond row only gets the
    /// toast "弟子缘分暂未开放"; a bond id the bond table lacks shows an empty line.
    /// </summary>
    public void 查看缘分详情() => 弟子缘分面板.查看缘分详情(this, 查看弟子ID, 弟子_.名字);

    /// <summary>
    /// The close button hides the detail panel and closes the pop-up, so that the next opening puts
    /// the panel back; the bond buttons open and close their panels.
    /// </summary>
    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        弟子缘分面板.点击(this, btn.GameObject.Name, 查看缘分详情);
    }
}

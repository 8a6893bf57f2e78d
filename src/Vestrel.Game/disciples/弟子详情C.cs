using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// The detail panel of an owned disciple (module "弟子详情面板", opened with the disciple's id):
/// the record's own texts, the introduction, the experience bar, the meridian tier, the base
/// stats, the talent art and the fate bonds. It reads the roster store on every fill.
/// </summary>
public sealed class 弟子详情C : UI基类
{
    public const string 模块名 = "弟子详情面板";

    /// <summary>The detail panel, from its creation on.</summary>
    public static 弟子详情C? instance { get; private set; }

    /// <summary>The record shown; owned by the roster store.</summary>
    public 弟子newData? 弟子_ { get; private set; }

    /// <summary>The colour last given to a label by <see cref="设置颜色"/>.</summary>
    public Color nColor;

    /// <summary>Forgets the live panel (tests start from a fresh scene).</summary>
    public static void 重置() => instance = null;

    protected override void 创建()
    {
        base.创建();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the disciple of that id (the id is also its template id).</summary>
    public override void 初始化(int 唯一ID)
    {
        日志.Debug("唯一ID == " + 唯一ID.ToString(CultureInfo.InvariantCulture));
        列表选中唯一ID = 唯一ID;
        数据填充();
    }

    /// <summary>Fills the panel from the owned disciple of the id; an id of no owned disciple leaves it as it was.</summary>
    public override void 数据填充()
    {
        if (列表选中唯一ID == -1) return;
        if (新弟子数据C.instance?.根据唯一ID获取弟子(列表选中唯一ID) is not { } d) return;
        弟子_ = d;
        执行填充(d);
        var id = d.唯一ID;
        this.写文本("T人物介绍", GameConfig.弟子config.TryGetValue(id, out var 模板) ? 模板.弟子介绍 : "");
        if (Slider容器.TryGetValue("S_经验条", out var 经验条)) 经验条.Value = d.弟子经验值 / d.max经验;
        this.写文本("T经脉", 界面写入.数字(d.已经激活大经脉num) + "重");
        this.写文本("面板攻击", 浮点文本.整数(d.基础攻));
        this.写文本("面板防御", 浮点文本.整数(d.基础防));
        this.写文本("面板血量", 浮点文本.整数(d.基础血));
        this.写文本("面板内力", 浮点文本.整数(d.基础内));

        var 武功 = 武功Config.查看元数据(GameConfig.get弟子基础成长Data(id).天赋武功id);
        if (文本容器.TryGetValue("T天赋武功", out var 天赋))
        {
            天赋.Value = 武功.武功名字;
            设置颜色(天赋, (int)武功.品质);
        }
        this.写文本("天赋武功等级", 界面写入.数字(d.天赋武功等级));
        this.写文本("T天赋武功介绍", 武功.简介);

        弟子缘分面板.填缘分(this, id);
    }

    /// <summary>Gives the label the light colour of a grade; a value that is no grade keeps the colour parsed last.</summary>
    public void 设置颜色(Text label, int 品质) => 界面写入.设置品质颜色(label, 品质, ref nColor);

    public void 查看缘分详情()
    {
        if (弟子_ is { } d) 弟子缘分面板.查看缘分详情(this, d.唯一ID, d.弟子名字_无颜色);
    }

    /// <summary>Opens the comprehension screen on the shown disciple's talent art.</summary>
    public void 参悟天赋武功()
    {
        if (弟子_ is null || UIManager.instance is not { } 管理器) return;
        管理器.OpenUI_不关闭其他UI("武功参悟", "");
        if (管理器.UI已打开字典.TryGetValue("武功参悟", out var 界面))
            界面.SendMessage("set天赋武功参悟", 弟子_.唯一ID);
    }

    /// <summary>
    /// The close button hides the panel "弟子详情面板" and closes the screen, so that the next
    /// opening shows the panel again; the bond buttons open and close their pages.
    /// </summary>
    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        弟子缘分面板.点击(this, btn.GameObject.Name, 查看缘分详情);
    }
}

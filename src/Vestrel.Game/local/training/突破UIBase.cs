using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The breakthrough screen of one disciple: the next level's soul cost and gains, and the breakthrough itself.</summary>
public sealed class 突破UIBase : UIBase
{
    public const string 界面名 = "突破UI";
    public const string 魂魄不足 = "所需魂魄不足";

    public GameObject? 突破父物体obj;
    public GameObject? 武学境界父物体obj;

    /// <summary>Four rows (attack, defence, hit points, inner power): the bonuses gained so far.</summary>
    public GameObject? 突破当前属性Grid;

    /// <summary>Four rows in the same order: what the next level adds.</summary>
    public GameObject? 突破下层属性Grid;

    public 弟子Data 弟子 = new();
    public int id当前弟子;
    public int 当前页;

    public override void 初始化(string info)
    {
        id当前弟子 = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        打开页面(0);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_突破":
                突破();
                break;
            case "BTN_打开突破页面":
                打开页面(0);
                break;
            case "BTN_打开武学自悟界面":
                打开页面(1);
                break;
        }
        base.点击按钮(btn);
    }

    /// <summary>What the martial-realm page says of self-enlightenment, which the local sect does not offer.</summary>
    public const string 自悟未开放 = "武学自悟尚未开放";

    /// <summary>Page 0 is the breakthrough page (drawn from the store), page 1 the martial-realm page: the disciple's realm and that self-enlightenment is not open.</summary>
    public void 打开页面(int n)
    {
        if (n is not (0 or 1)) return;
        当前页 = n;
        突破父物体obj?.SetActive(n == 0);
        武学境界父物体obj?.SetActive(n == 1);
        刷新(n == 0);
        if (n != 1) return;
        this.设文本("TEXT_武学境界", (弟子.名字 ?? "") + " 武学境界:" + 数(弟子.突破等级) + "重");
        this.设文本("TEXT_武学自悟", 自悟未开放);
    }

    /// <summary>The souls the next breakthrough needs.</summary>
    public static int 所需魂魄(弟子Data d)
    {
        ArgumentNullException.ThrowIfNull(d);
        return d.init_突破所需魂魄 + d.突破等级 * d.each_突破所需魂魄;
    }

    public void 刷新(bool 绘制)
    {
        弟子 = 弟子Model.getId获取当前已有弟子(id当前弟子);
        if (!绘制) return;
        var d = 弟子;
        this.设图("IMG_突破人物头像", d.List弟子icon is [var 头像, ..] ? 头像 : null);
        this.设文本("TEXT_突破弟子名字", d.名字 ?? "");
        this.设文本("TEXT_突破弟子品质", "品质" + d.品质.文字());
        this.设文本("TEXT_突破弟子拥有数量", "拥有" + d.名字 + "魂魄:" + 数(弟子Model.getId获取当前已有魂魄(id当前弟子).魂魄数));
        this.设文本("TEXT_武学层次", "层次:" + 数(d.突破等级));
        this.设文本("TEXT_当前潜力", "潜力:" + 数(d.潜力值));
        this.设文本("TEXT_武学下级层次", "层次:" + 数(d.突破等级 + 1));
        this.设文本("TEXT_当前下级潜力", "潜力:" + 数(d.潜力值 + d.each_突破潜力));
        this.设文本("TEXT_所需魂魄", "需要魂魄: " + 数(所需魂魄(d)));
        本地界面工具.写格子(突破当前属性Grid, [数(d.atk突破), 数(d.def突破), 数(d.hp突破), 数(d.neiLi突破)]);
        本地界面工具.写格子(突破下层属性Grid, [数(d.each_突破Atk), 数(d.each_突破Def), 数(d.each_突破Hp), 数(d.each_突破NeiLi)]);
    }

    private void 突破()
    {
        if (弟子管理器.返回是否可突破(id当前弟子, 所需魂魄(弟子))) 刷新(true);
        else UI提示C.instance?.UI通用提示(2f, 魂魄不足);
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}

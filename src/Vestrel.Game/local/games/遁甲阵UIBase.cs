using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The formation grid: "BTN_闯阵" lays out chest cells of random colour and number, then breaks
/// them (every cell grows; above 18 it cracks); "BTN_收取" banks the whole cells into the colour
/// counters of <see cref="遁甲Model"/> once and folds the grid away, and says when there is no grid
/// to bank. A counter that reaches 100 fills a chest, which the screen names and says holds no
/// reward. Played on the device only.
/// </summary>
public sealed partial class 遁甲阵UIBase : UIBase
{
    public const string 界面名 = "遁甲阵UI";
    public const string 闯阵按钮 = "BTN_闯阵";
    public const string 收取按钮 = "BTN_收取";
    public const string 裂开 = "裂开";
    public const string 无可收取 = "阵中没有可收取的宝箱数,请先闯阵";

    /// <summary>What a filled chest says: the grid is played on the device alone, so it holds nothing.</summary>
    public static string 宝箱集满(int 色) => 遁甲Model.颜色名[色] + "宝箱已集满,山门的宝箱不含奖励";

    public 遁甲阵状态 状态;
    /// <summary>The grid panel.</summary>
    public GameObject? 星宿阵obj;
    /// <summary>The cells: each child an image with its number text on its first child.</summary>
    public GameObject? 星宿阵Grid;
    /// <summary>Cell pictures by colour 0-2.</summary>
    public List<string> 图片 = [];

    public override void 初始化()
    {
        状态 = 遁甲阵状态.闯阵;
        星宿阵obj?.SetActive(false);
        星宿阵Grid = 星宿阵obj?.Find("星宿阵Grid");
        显示每个宝箱数量();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case 闯阵按钮: 闯阵_破阵(); break;
            case 收取按钮: 收取遁甲(); break;
        }
        base.点击按钮(btn);
    }

    public void 显示每个宝箱数量()
    {
        this.设文本("TEXT_金", 数(遁甲Model.金色数) + "%");
        this.设文本("TEXT_银", 数(遁甲Model.银色数) + "%");
        this.设文本("TEXT_铜", 数(遁甲Model.铜色数) + "%");
    }

    public void 闯阵_破阵()
    {
        if (状态 == 遁甲阵状态.破阵)
        {
            破阵();
            return;
        }
        状态 = 遁甲阵状态.破阵;
        星宿阵obj?.SetActive(true);
        this.设文本("TEXT_闯阵", "破阵");
        初始刷新星宿阵();
    }

    public static int 随机颜色() => 引擎随机数.Range(0, 3);

    public static int 随机数量() => 引擎随机数.Range(1, 10);

    /// <summary>A new grid: for each cell in order a colour, then a number.</summary>
    public void 初始刷新星宿阵()
    {
        var 新 = new List<遁甲data>();
        if (星宿阵Grid is not null)
        {
            foreach (var 格 in 星宿阵Grid.Children)
            {
                var 色 = 随机颜色();
                var 数量 = 随机数量();
                新.Add(new 遁甲data { 遁甲类型 = 色, 遁甲数量 = 数量 });
                画格(格, 色, 数(数量));
            }
        }
        遁甲Model.更新遁甲datas(新);
    }

    public void 破阵()
    {
        for (var i = 0; i < 遁甲Model.遁甲datas.Count; i++) 遁甲Model.破阵更新序列数据(i);
        更新遁甲阵显示();
    }

    public void 更新遁甲阵显示()
    {
        if (星宿阵Grid is null) return;
        var 格子 = 遁甲Model.遁甲datas;
        for (var i = 0; i < 格子.Count && i < 星宿阵Grid.ChildCount; i++)
        {
            var d = 格子[i];
            画格(星宿阵Grid.GetChild(i)!, d.遁甲类型, d.是否破裂 ? 裂开 : 数(d.遁甲数量));
        }
    }

    public void 收取遁甲()
    {
        if (遁甲Model.遁甲datas.Count == 0) UIManager.instance?.弹窗提示(无可收取, false);
        foreach (var 色 in 遁甲Model.收取遁甲数()) UIManager.instance?.弹窗提示(宝箱集满(色), false);
        显示每个宝箱数量();
        状态 = 遁甲阵状态.闯阵;
        星宿阵obj?.SetActive(false);
        this.设文本("TEXT_闯阵", "闯阵");
    }

    private void 画格(GameObject 格, int 色, string 文)
    {
        if (格.GetComponent<Image>() is { } 像 && 色 >= 0 && 色 < 图片.Count) 像.Sprite = 图片[色];
        if (格.GetChild(0)?.GetComponent<Text>() is { } 字) 字.Value = 文;
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}

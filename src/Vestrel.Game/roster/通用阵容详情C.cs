/*
 * Fills the lineup once from the static 通用阵容详情Data, which must be loaded beforehand, and
 * afterwards changes only in answer to clicks. Opening a slot stores a copy of its record in
 * 弟子详情_, and the gear, art, qi and bond views read that copy. Until a slot is opened, the gear,
 * art and bond views do nothing and the qi page shows its slots as empty. The class only displays
 * data and sends no requests of its own.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using 详情数据 = Vestrel.Game.roster.通用阵容详情Data.通用阵容详情数据;

namespace Vestrel.Game.roster;

/// <summary>
/// The read-only view of another sect's lineup (module "通用阵容详情"): the main slots and the
/// 阳七星 group in two tabs, and for a chosen slot a disciple panel with gear, arts, true qi and
/// bonds, all from <see cref="通用阵容详情Data"/> and the static tables.
/// </summary>
public sealed class 通用阵容详情C : UI基类
{
    /// <summary>
    /// The order must match the pairs in 属性行, because 查看武功详情 joins the two by index. The names are
    /// also part of the object and text names.
    /// </summary>
    private static readonly string[] 属性名 = ["攻击", "防御", "血量", "内力", "暴击", "防暴", "命中", "闪避", "破招", "格挡"];

    public Color 缘分未激活颜色 = new(129, 129, 129);
    public Color 缘分激活颜色 = new(255, 255, 255);
    public Color 缘分详情未激活颜色 = new(111, 111, 111);
    public Color 缘分详情激活颜色 = new(0, 0, 0);

    /// <summary>The copy of the slot record the disciple panel shows.</summary>
    public 详情数据? 弟子详情_;

    /// <summary>
    /// Handed by reference to 界面写入.设置品质颜色 whenever a label gets its grade colour.
    /// </summary>
    public Color nColor;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => 页面初始化();

    /// <summary>
    /// A slot whose disciple id is 0 is hidden and its name text left alone. The method ends by
    /// selecting the 出战 tab.
    /// </summary>
    public void 页面初始化()
    {
        var 列表 = 通用阵容详情Data.阵容详情List;
        for (var i = 0; i < 列表.Count; i++)
        {
            var 有 = 列表[i].弟子ID != 0;
            this.显示面板("阵容位" + 界面写入.数字(i), 有);
            if (有) this.写文本("T上阵名字" + 界面写入.数字(i), 列表[i].弟子名字);
        }
        // The title depends on index 6 alone, and the count is tested first so that a shorter list
        // hides it instead of failing.
        this.显示面板("助阵标题", 列表.Count > 6 && 列表[6].弟子ID != 0);
        选中标签(出战: true);
        this.写文本("T掌门名字", 通用阵容详情Data.查询的门派名字 ?? "");
        this.写文本("T气势", "气势:" + 界面写入.数字(通用阵容详情Data.气势));
    }

    /// <summary>
    /// Runs each time its tab is opened. A value of 0 or less means a locked place, which shows the
    /// lock and hides the name. An unlocked id that the disciple table lacks gets an empty name.
    /// </summary>
    public void 阳七星页面初始化()
    {
        var 阳七星 = 通用阵容详情Data.阳七星ID数组;
        for (var i = 0; i < 阳七星.Length; i++)
        {
            var v = 阳七星[i];
            var 锁 = v <= 0;
            this.显示面板("阳七星锁" + 界面写入.数字(i), 锁);
            var 名 = "T阳七星名字" + 界面写入.数字(i);
            if (文本容器.TryGetValue(名, out var 文本))
            {
                文本.GameObject.SetActive(!锁);
                if (!锁) 文本.Value = GameConfig.弟子config.TryGetValue(v, out var 模板) ? 模板.名字 : "";
            }
        }
        this.写文本("阳攻", 界面写入.数字(通用阵容详情Data.阳七星_攻));
        this.写文本("阳防", 界面写入.数字(通用阵容详情Data.阳七星_防));
        this.写文本("阳血", 界面写入.数字(通用阵容详情Data.阳七星_血));
        this.写文本("阳内", 界面写入.数字(通用阵容详情Data.阳七星_内));
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "出战tab":
                选中标签(出战: true);
                this.显示面板("阳七星面板", false);
                break;
            case "阳七星tab":
                选中标签(出战: false);
                this.显示面板("阳七星面板", true);
                阳七星页面初始化();
                break;
            case "关闭通用弟子详情":
                this.显示面板("通用弟子详情", false);
                break;
            case "真气按钮":
                初始化真气页面();
                break;
            case "武器":
                查看装备详情(装备类型.武器);
                break;
            case "衣服":
                查看装备详情(装备类型.衣服);
                break;
            case "饰品":
                查看装备详情(装备类型.饰品);
                break;
            case "武功槽位1":
                查看武功详情(0);
                break;
            case "武功槽位2":
                查看武功详情(1);
                break;
            case "武功槽位3":
                查看武功详情(2);
                break;
            case "缘分详情":
                查看缘分详情();
                break;
            case "关闭武功详情按钮":
                this.显示面板("武功详情", false);
                break;
            // Takes the numbered qi slots by prefix and leaves the number to 真气槽. The other 真气
            // names here do not begin with this prefix, so the order of the cases does not matter.
            case var 槽 when 槽.StartsWith("真气槽位", StringComparison.Ordinal):
                真气槽(槽);
                break;
            case "关闭真气页面":
                this.显示面板("真气页面", false);
                break;
            case "关闭装备详情按钮":
                this.显示面板("装备详情", false);
                break;
            case "关闭缘分详情":
                this.显示面板("缘分详情", false);
                break;
        }
    }

    /// <summary>The slot buttons of the template: the disciple panel of main slot 0-6.</summary>
    public void 查看弟子详情方法(int 序号) => 打开通用弟子详情页面(序号);

    public void 打开通用弟子详情页面(int 序号)
    {
        var 列表 = 通用阵容详情Data.阵容详情List;
        // The unsigned comparison rejects negative indexes together with those past the end,
        // before the stored record is replaced.
        if ((uint)序号 >= (uint)列表.Count) return;
        var r = 列表[序号].复制();
        弟子详情_ = r;
        this.显示面板("通用弟子详情", true);
        执行填充(r);
        if (Slider容器.TryGetValue("S_经验条", out var 经验条)) 经验条.Value = r.弟子经验值 / r.max经验;

        var 天赋 = 武功Config.查看元数据(r.天赋武功ID);
        if (文本容器.TryGetValue("T天赋武功", out var 天赋文本)) 设置颜色(天赋文本, (int)天赋.品质);
        // The range in brackets is written only for 主动仙法. Other categories clear the text, so
        // nothing remains from the disciple opened before.
        this.写文本("T天赋武功类别", 天赋.武功类别 != 武功Config.武功类别.主动仙法 ? "" : "(" + 天赋.武功范围 + ")");

        装备标签("武器", r.武器元ID, r.T武器名字, r.武器品质);
        装备标签("衣服", r.衣服元ID, r.T衣服名字, r.衣服品质);
        装备标签("饰品", r.饰品元ID, r.T饰品名字, r.饰品品质);
        武功标签("武功槽位1", r.武功1元ID);
        武功标签("武功槽位2", r.武功2元ID);
        武功标签("武功槽位3", r.武功3元ID);

        // A disciple without a bond row still goes through the loop, which blanks the names left
        // by the previous one. Bonds count from 0 and their text objects from 1.
        var 有行 = GameConfig.弟子_缘分config.TryGetValue(r.弟子ID, out var 缘分行);
        for (var j = 0; j < 通用阵容详情Data.槽位数; j++)
        {
            var 名 = 有行 && 弟子缘分面板.第几缘分(缘分行, j, out var b) ? b.缘分名字 : "";
            if (!文本容器.TryGetValue("缘分" + 界面写入.数字(j + 1), out var 文本)) continue;
            文本.Value = 名;
            文本.Color = 已激活(r, j) ? 缘分激活颜色 : 缘分未激活颜色;
        }
    }

    public void 查看装备详情(装备类型 装备品种_)
    {
        if (弟子详情_ is not { } r) return;
        var (元ID, 等级, 数值) = 装备品种_ switch
        {
            装备类型.武器 => (r.武器元ID, r.武器等级, r.武器数值),
            装备类型.衣服 => (r.衣服元ID, r.衣服等级, r.衣服数值),
            _ => (r.饰品元ID, r.饰品等级, r.饰品数值),
        };
        // An empty slot has no template, so the failed lookup leads to the prompt and the panel is
        // not opened.
        if (!详情数据.装备模板(元ID, out var 模板))
        {
            空槽();
            return;
        }
        this.显示面板("装备详情", true);
        this.写文本("装备详情名字", 模板.名字);
        this.写文本("装备详情等级", 界面写入.数字(等级));
        this.写文本("装备详情主数值", 界面写入.数字(数值));
        // The enum's number serves directly as the picture index, so reordering 装备类型 would change
        // the picture shown.
        if (图容器.TryGetValue("攻防血内白字图", out var 字图)) 字图.Sprite = 白字图集.攻防血内((int)装备品种_);
        if (图容器.TryGetValue("装备详情品质白字图", out var 品质图)) 品质图.Sprite = 白字图集.甲乙(模板.品质);
    }

    /// <summary>
    /// The art of slot 0-2 (an empty slot says it is empty): its name, level and the ten stat rows, each growth × study level +
    /// (base + growth × (level − 1)) in single precision, shown when the base is above 0.
    /// </summary>
    public void 查看武功详情(int 查看武功槽位)
    {
        if (弟子详情_ is not { } r) return;
        // L is the art's level and J its study level. A slot number other than 0 or 1 is read as
        // the third slot.
        var (id, L, J) = 查看武功槽位 switch
        {
            0 => (r.武功1元ID, r.武功1等级, r.武功1精研等级),
            1 => (r.武功2元ID, r.武功2等级, r.武功2精研等级),
            _ => (r.武功3元ID, r.武功3等级, r.武功3精研等级),
        };
        if (id <= 0)
        {
            空槽();
            return;
        }
        this.显示面板("武功详情", true);
        this.写文本("武功详情名字", 武功Config.查看元数据(id).武功名字);
        this.写文本("武功详情等级", 界面写入.数字(L));
        var 数值 = 武功Config.get武功数值Data(id);
        var 行 = 属性行(数值);
        for (var k = 0; k < 属性名.Length; k++)
        {
            // A stat with base 0 stays hidden even if it has growth.
            var (b, g) = 行[k];
            var 显示 = b > 0f;
            var 物体 = GameObject.FindDeep("详情_" + 属性名[k] + "加成Obj");
            物体?.SetActive(显示);
            if (!显示) continue;
            // With base 10, growth 2, level 5 and study level 3 this gives 2 × 3 + (10 + 2 × 4) =
            // 24. Level 1 adds no growth, as the base already stands for it.
            float 值 = g * J + (b + g * (L - 1));
            this.写文本("T" + 属性名[k] + "加成", 浮点文本.显示(值) + "%");
        }
    }

    /// <summary>
    /// Without an opened disciple, with an id of 0 or with an id missing from the table, the label
    /// reads "无". The buttons count from 1 and the array from 0.
    /// </summary>
    public void 初始化真气页面()
    {
        this.显示面板("真气页面", true);
        var 组 = 弟子详情_?.真气元ID组;
        for (var k = 1; k <= 8; k++)
        {
            var 元 = 组 is not null ? 组[k - 1] : 0;
            var 名 = 元 > 0 && 真气数据.真气元数据配置.TryGetValue(元, out var 真气) ? 真气.真气名字 : "无";
            按钮文字("真气槽位" + 界面写入.数字(k), 名);
        }
    }

    public const string 空槽提示 = "此处尚未装备";

    /// <summary>An empty slot tapped: it says so, as it has no detail to show.</summary>
    private static void 空槽() => UIManager.instance?.弹窗提示(空槽提示, false);

    /// <summary>A qi slot of the qi page: the qi's name, or that the slot is empty.</summary>
    private void 真气槽(string 名)
    {
        // "真气槽位3" gives 3 and so index 2 in the array. A suffix that is no number, or lies outside
        // 1 to 8, is ignored without a prompt.
        if (!int.TryParse(名.AsSpan("真气槽位".Length), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var k) || k is < 1 or > 8) return;
        var 元 = 弟子详情_?.真气元ID组 is { } 组 ? 组[k - 1] : 0;
        if (元 > 0 && 真气数据.真气元数据配置.TryGetValue(元, out var 真气)) UIManager.instance?.弹窗提示(真气.真气名字, false);
        else 空槽();
    }

    /// <summary>
    /// The shared bond panel does the drawing, and the callback colours the text of bond j by the
    /// record captured here.
    /// </summary>
    public void 查看缘分详情()
    {
        if (弟子详情_ is not { } r) return;
        弟子缘分面板.查看缘分详情(this, r.弟子ID, r.弟子名字,
            (文本, j) => 文本.Color = 已激活(r, j) ? 缘分详情激活颜色 : 缘分详情未激活颜色);
    }

    public void 设置颜色(Text label, int 品质) => 界面写入.设置品质颜色(label, 品质, ref nColor);

    /// <summary>
    /// Sets both tabs together, so exactly one of them is asked to show the selected picture.
    /// </summary>
    private void 选中标签(bool 出战)
    {
        设标签图("出战tab", 出战 ? 1 : 0);
        设标签图("阳七星tab", 出战 ? 0 : 1);
    }

    private void 设标签图(string 名, int 选中)
    {
        if (按钮容器.TryGetValue(名, out var 按钮) && 按钮?.GameObject.GetComponent<Image>() is { } 图) 图.Sprite = 图集C.tab页图(选中);
    }

    /// <summary>
    /// An empty slot shows "无" and is coloured as grade 4, whatever grade the record holds. A
    /// missing label is skipped.
    /// </summary>
    private void 装备标签(string 按钮名, int 元ID, string 名字, int 品质)
    {
        var 文本 = 按钮文字(按钮名, 元ID != 0 ? 名字 : "无");
        if (文本 is not null) 设置颜色(文本, 元ID != 0 ? 品质 : 4);
    }

    /// <summary>
    /// Unlike gear, an art id below 0 also counts as empty. The early return keeps such ids away
    /// from the art table.
    /// </summary>
    private void 武功标签(string 按钮名, int 元ID)
    {
        if (元ID <= 0)
        {
            if (按钮文字(按钮名, "无") is { } 无) 设置颜色(无, 4);
            return;
        }
        var 武功 = 武功Config.查看元数据(元ID);
        if (按钮文字(按钮名, 武功.武功名字) is { } 文本) 设置颜色(文本, (int)武功.品质);
    }

    /// <summary>Sets the label of a bound button (its first text below it); null when there is none.</summary>
    private Text? 按钮文字(string 按钮名, string 文字)
    {
        if (!按钮容器.TryGetValue(按钮名, out var 按钮) || 按钮?.GameObject.GetComponentInChildren<Text>() is not { } 文本) return null;
        文本.Value = 文字;
        return 文本;
    }

    /// <summary>
    /// A missing array, or one shorter than the bond index, counts as not active, so callers may
    /// pass a j beyond its end.
    /// </summary>
    private static bool 已激活(详情数据 r, int j) => r.缘分激活情况 is { } 激活 && j < 激活.Length && 激活[j] != 0;

    /// <summary>
    /// Base and growth in pairs, in the order of 属性名. A new stat has to be added at the same place
    /// in both.
    /// </summary>
    private static (float 基础, float 成长)[] 属性行(武功Config.武功数值数据 d) =>
    [
        (d.攻击加成, d.攻击成长), (d.防御加成, d.防御成长), (d.血量加成, d.血量成长), (d.内力加成, d.内力成长),
        (d.暴击, d.暴击成长), (d.防暴, d.防暴成长), (d.命中, d.命中成长), (d.闪避, d.闪避成长),
        (d.破招, d.破招成长), (d.格挡, d.格挡成长),
    ];
}

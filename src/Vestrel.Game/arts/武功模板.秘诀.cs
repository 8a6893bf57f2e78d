using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

public static partial class 武功模板
{
    private static readonly Box 秘诀列表位置 = new(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -100f), new(-80f, -700f));

    /// <summary>The manual bag: the grade tabs with their counts, the paged list (each row's "选择" chooses it), the help panel and its button.</summary>
    private static GameObject 秘诀界面(World world, GameObject? parent)
    {
        var 根 = 秘诀页(world, parent, 秘诀UIC.模块名, "秘诀");
        弟子模板.品级页签(根, 3, -220f);
        for (var i = 0; i < 秘诀UIC.数量文本.Count; i++)
            Ui.Text(根, 秘诀UIC.数量文本[i], "(0)", Box.Anchored(0f, 1f, 120f + i * 250f, -330f, 230f, 60f), 34f, Palette.LightText,
                tag: UI基类.标签文本);
        Ui.Button(根, "秘诀兑换", "兑换", Box.Anchored(0f, 1f, 40f, -50f, 200f, 100f), tag: UI基类.标签大功能按钮);
        Ui.Button(根, 秘诀合成C.模块名, "合成", Box.Anchored(1f, 1f, -40f, -220f, 200f, 100f), tag: UI基类.标签大功能按钮);
        Ui.Button(根, 秘诀进阶C.模块名, "进阶", Box.Anchored(1f, 1f, -40f, -330f, 200f, 90f), Palette.InkRaised, UI基类.标签大功能按钮);
        Ui.Button(根, "查看秘诀说明按钮", "说明", Box.Anchored(0f, 1f, 260f, -50f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        var 列表 = 弟子模板.分页列表(world, 根, 秘诀UIC.列表名, (w, p) => 秘诀行(w, p, ("操作0", "选择")), 秘诀UIC.甲秘诀源, 秘诀列表位置);

        var 说明 = 对话框.声明(Ui.Panel(根, 秘诀UIC.说明面板, Box.At(0f, 0f, 900f, 1000f), Palette.ParchmentShade, UI基类.标签面板));
        标签(说明, "说明", "秘诀装备于同名仙法的秘诀槽,同一仙法每种加成只能装备一本", Box.At(0f, 100f, 800f, 400f), TextAnchor.MiddleCenter);
        按钮(说明, "关闭秘诀说明详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        说明.SetActive(false);

        var 屏 = 根.AddComponent(new 秘诀UIC());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>The slots of one art: per slot "秘诀槽i" with "T秘诀i" and "卸下秘诀i"; the picker (hidden) over the art's manuals.</summary>
    private static GameObject 装备秘诀界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 武功装备秘诀C.模块名, "秘诀");
        for (var i = 0; i < 武功装备秘诀C.槽数; i++)
        {
            var 序 = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            float y = 500f - i * 300f;
            按钮(卡, "秘诀槽" + 序, "", Box.At(-100f, y, 640f, 240f), Palette.ParchmentShade);
            文本(卡, "T秘诀" + 序, Box.At(-100f, y, 600f, 200f), 36f, TextAnchor.MiddleCenter);
            按钮(卡, "卸下秘诀" + 序, "卸下", Box.At(330f, y, 200f, 100f), Palette.Vermilion);
        }
        var 列表 = 弟子模板.分页列表(world, 根, 武功装备秘诀C.列表名, (w, p) => 秘诀行(w, p, ("操作0", "装备")), 武功装备秘诀C.指定武功秘诀源, 秘诀列表位置, 页数色: Palette.InkText);
        Ui.Button(列表, "关闭武功秘诀列表", "关闭", Box.Anchored(1f, 1f, 0f, 120f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        列表.SetActive(false);

        var 屏 = 根.AddComponent(new 武功装备秘诀C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>The exchange: the single and the batch list (each in its panel), the mode button, the confirmation and the result.</summary>
    private static GameObject 秘诀兑换界面(World world, GameObject? parent)
    {
        var 根 = 秘诀页(world, parent, 秘诀兑换C.模块名, "秘诀兑换");
        Ui.Button(根, "切换模式", "", Box.Anchored(0f, 1f, 60f, -220f, 300f, 100f), Palette.InkRaised, UI基类.标签按钮);
        Ui.Text(根, "T切换模式", "批量分解", Box.Anchored(0f, 1f, 60f, -220f, 300f, 100f), 36f, Palette.LightText, tag: UI基类.标签文本);
        Ui.Button(根, "确认兑换按钮", "分解", Box.Anchored(1f, 1f, -40f, -220f, 240f, 100f), Palette.Vermilion, UI基类.标签按钮);

        var 单选 = Ui.Node(根, 秘诀兑换C.单选面板, Box.Fill(), UI基类.标签面板);
        var 单 = 弟子模板.分页列表(world, 单选, 秘诀兑换C.单选列表名, (w, p) => 秘诀行(w, p, (秘诀兑换C.兑换通知, "分解")), 秘诀兑换C.全部秘诀源, 秘诀列表位置);
        var 多选 = Ui.Node(根, 秘诀兑换C.多选面板, Box.Fill(), UI基类.标签面板);
        var 多 = 弟子模板.分页列表(world, 多选, 秘诀兑换C.多选列表名, 批量行, 秘诀兑换C.全部秘诀源, 秘诀列表位置);
        多选.SetActive(false);

        var (确认, 确认卡) = 确认面板(根, 秘诀兑换C.确认面板, 600f);
        标签(确认卡, "说明", "分解后秘诀消失,获得秘诀令", Box.At(0f, 150f, 800f, 100f), TextAnchor.MiddleCenter);
        文本(确认卡, "T含有甲秘诀提示", Box.At(0f, 40f, 800f, 80f), 34f, TextAnchor.MiddleCenter);
        按钮(确认卡, "BTN确定兑换", "确定", Box.At(-200f, -180f, 300f, 110f), Palette.Vermilion);
        按钮(确认卡, "BTN取消兑换", "取消", Box.At(200f, -180f, 300f, 110f));
        确认.SetActive(false);

        var (结果, 结果卡) = 确认面板(根, 秘诀兑换C.结果面板, 500f);
        文本(结果卡, "兑换所得", Box.At(0f, 80f, 800f, 100f), 44f, TextAnchor.MiddleCenter);
        按钮(结果卡, "确定兑换结果按钮", "确定", Box.At(0f, -140f, 300f, 110f));
        结果.SetActive(false);

        var 屏 = 根.AddComponent(new 秘诀兑换C());
        foreach (var 列表 in new[] { 单, 多 })
            if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    private static GameObject 秘诀页(World world, GameObject? parent, string 模块, string 标题)
    {
        var 根 = Ui.Screen(world, parent, 模块);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", 标题, Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);
        return 根;
    }

    /// <summary>A manual row: grade badge, two-line name, owned-art mark, bonus, "装备中", price, and an optional button.</summary>
    private static GameObject 秘诀行(World world, GameObject? 内容, (string 名, string 字)? 钮)
    {
        var 行 = 行底(world, 内容);
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 30f, 0f, 150f, 150f), tag: UI基类.标签图);
        Ui.Image(行, "品质白字图", null, Box.Anchored(0f, 0.5f, 14f, 63f, 60f, 60f), tag: UI基类.标签图);
        // With a button on the right (from 770), the texts close up to its left.
        var 窄 = 钮 is not null;
        // A name with its bonus ("飘雪穿云掌【增血】") keeps to one line in the narrow row at a smaller size.
        文本(行, "秘诀名字", Box.Anchored(0f, 1f, 210f, -20f, 窄 ? 340f : 520f, 70f), 窄 ? 36f : 40f).Outline = Palette.InkText;
        文本(行, "T拥有仙法", Box.Anchored(0f, 1f, 窄 ? 555f : 730f, -20f, 窄 ? 210f : 260f, 70f), 30f);
        // A long bonus takes two lines in the narrow row.
        文本(行, "T秘诀加成", Box.Anchored(0f, 0f, 210f, 20f, 窄 ? 260f : 460f, 80f), 32f);
        Ui.Text(行, "T装备于", "", Box.Anchored(0f, 0f, 窄 ? 475f : 680f, 30f, 窄 ? 100f : 160f, 60f), 32f, Palette.Vermilion, TextAnchor.MiddleLeft, UI基类.标签文本);
        // The price is what the manual yields on exchange, in 秘诀令: the caption above it says so.
        var 价 = 文本(行, "T秘诀令价格", Box.Anchored(0f, 0f, 窄 ? 580f : 840f, 30f, 120f, 60f), 32f);
        Ui.Text(价.GameObject, "价格名", "秘诀令", Box.At(0f, 45f, 120f, 36f), 26f, Palette.Muted, TextAnchor.MiddleLeft);
        if (钮 is var (名, 字)) Ui.Button(行, 名, 字, Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>A batch row: the manual row with "操作0" (pick), "操作1" (unpick) and the picked mark "已选兑换".</summary>
    private static GameObject 批量行(World world, GameObject? 内容)
    {
        var 行 = 秘诀行(world, 内容, ("操作0", "选择"));
        Ui.Button(行, "操作1", "取消", Box.Anchored(1f, 0.5f, -250f, 0f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        var 已选 = Ui.Panel(行, "已选兑换", Box.Anchored(0f, 1f, 10f, -10f, 100f, 60f), Palette.Vermilion, UI基类.标签面板);
        Ui.Text(已选, "已选字", "已选", Box.Fill(), 30f, Palette.LightText);
        已选.SetActive(false);
        return 行;
    }
}

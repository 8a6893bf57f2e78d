using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

public static partial class 核心模板
{
    /// <summary>
    /// "通用弟子详情": the panel "弟子详情面板" with the name, bio, four base stats, the talent art,
    /// the seven bond names "缘分1".."缘分7" and the no-bond mark "T无缘分"; the bond page
    /// "缘分详情" with "缘分标题" and "缘分描述1".."缘分描述7"; the bond explanation "缘分说明详情".
    /// </summary>
    private static GameObject 弟子详情(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "通用弟子详情");
        Ui.Image(根, "遮罩", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.7f));
        var 面板 = Ui.Panel(根, "弟子详情面板", Box.At(0f, 0f, 960f, 1600f), tag: UI基类.标签面板);
        文本(面板, "弟子名字", "", Box.TopBand(100f, 30f), 52f, TextAnchor.MiddleCenter);
        文本(面板, "T人物介绍", "", Box.At(0f, 560f, 860f, 120f), 34f);
        string[] 属性 = ["攻击", "防御", "血量", "内力"];
        for (var i = 0; i < 属性.Length; i++)
        {
            float x = i % 2 == 0 ? -220f : 220f, y = 420f - i / 2 * 70f;
            标签(面板, 属性[i] + "名", 属性[i], Box.At(x - 120f, y, 160f, 60f));
            文本(面板, "面板" + 属性[i], "", Box.At(x + 60f, y, 220f, 60f));
        }
        标签(面板, "天赋名", "天赋", Box.At(-360f, 260f, 160f, 60f));
        文本(面板, "T天赋武功", "", Box.At(-80f, 260f, 360f, 60f));
        文本(面板, "T天赋武功类别", "", Box.At(260f, 260f, 300f, 60f));
        文本(面板, "T天赋武功介绍", "", Box.At(0f, 160f, 860f, 120f), 34f);
        for (var i = 1; i <= 查看弟子详情C.缘分数; i++)
            文本(面板, "缘分" + i, "", Box.At(i % 2 == 1 ? -220f : 220f, 20f - (i - 1) / 2 * 70f, 400f, 60f));
        var 无 = Ui.Text(面板, "T无缘分", "暂无缘分", Box.At(0f, 20f, 400f, 60f), 字号, Palette.Muted, TextAnchor.MiddleCenter, UI基类.标签面板);
        无.GameObject.SetActive(false);
        按钮(面板, "缘分详情", "缘分详情", Box.Anchored(0.5f, 0f, -300f, 40f, 260f, 110f));
        按钮(面板, "查看缘分说明按钮", "缘分说明", Box.Anchored(0.5f, 0f, 0f, 40f, 260f, 110f));
        按钮(面板, "关闭弟子详情按钮", "关闭", Box.Anchored(0.5f, 0f, 300f, 40f, 260f, 110f));

        disciples.弟子模板.缘分页(根);

        根.AddComponent(new 查看弟子详情C());
        return 根;
    }

    /// <summary>
    /// "通用武功详情": "武功名字", the grade badge "武功详情品质白字图", "武功详情类别", the ten bonus
    /// panels with their labels, the strength panel "详情_强度Obj" with "T强度", and "关闭按钮".
    /// </summary>
    private static GameObject 武功详情(World world, GameObject? parent)
    {
        var (根, 面板) = 详情页(world, parent, "通用武功详情", 1300f, "武功名字", "武功详情品质白字图", 440f);
        文本(面板, "武功详情类别", "", Box.At(60f, 440f, 560f, 70f));
        string[] 名 = ["攻击加成", "防御加成", "血量加成", "内力加成", "暴击加成", "防暴加成", "命中加成", "闪避加成", "破招加成", "格挡加成"];
        for (var i = 0; i < 查看武功详情C.加成项.Length; i++)
        {
            var (面板名, 标签名) = 查看武功详情C.加成项[i];
            var 项 = Ui.Node(面板, 面板名, Box.At(i % 2 == 0 ? -210f : 210f, 300f - i / 2 * 80f, 400f, 70f), UI基类.标签面板);
            标签(项, "名", 名[i], Box.Anchored(0f, 0.5f, 0f, 0f, 200f, 70f));
            文本(项, 标签名, "", Box.Anchored(1f, 0.5f, 0f, 0f, 200f, 70f), 字号, TextAnchor.MiddleRight);
        }
        var 强度 = Ui.Node(面板, 查看武功详情C.强度面板, Box.At(0f, -140f, 600f, 70f), UI基类.标签面板);
        标签(强度, "名", "强度", Box.Anchored(0f, 0.5f, 0f, 0f, 200f, 70f));
        文本(强度, "T强度", "", Box.Anchored(1f, 0.5f, 0f, 0f, 300f, 70f), 字号, TextAnchor.MiddleRight);
        强度.SetActive(false);
        底部按钮(面板, "关闭按钮", "关闭");
        根.AddComponent(new 查看武功详情C());
        return 根;
    }

    /// <summary>"通用装备详情": "装备名字", "描述", the badges "装备详情品质白字图" and "攻防血内白字图", "装备详情主数值" and "关闭按钮".</summary>
    private static GameObject 装备详情(World world, GameObject? parent)
    {
        var (根, 面板) = 详情页(world, parent, "通用装备详情", 1000f, "装备名字", "装备详情品质白字图", 280f);
        Ui.Image(面板, "攻防血内白字图", null, Box.At(-200f, 280f, 96f, 96f), tag: UI基类.标签图);
        文本(面板, "装备详情主数值", "", Box.At(140f, 280f, 400f, 80f), 48f);
        文本(面板, "描述", "", Box.At(0f, 60f, 800f, 260f), 34f);
        底部按钮(面板, "关闭按钮", "关闭");
        根.AddComponent(new 查看装备详情C());
        return 根;
    }

    /// <summary>A detail pop-up: the name along the top and the grade badge at the left of the line at <paramref name="徽记y"/>.</summary>
    private static (GameObject 根, GameObject 面板) 详情页(World world, GameObject? parent, string 模块, float 高,
        string 名字, string 品质徽记, float 徽记y)
    {
        var (根, 面板) = 弹出(world, parent, 模块, 900f, 高);
        文本(面板, 名字, "", Box.TopBand(100f, 30f), 52f, TextAnchor.MiddleCenter);
        Ui.Image(面板, 品质徽记, null, Box.At(-340f, 徽记y, 96f, 96f), tag: UI基类.标签图);
        return (根, 面板);
    }
}

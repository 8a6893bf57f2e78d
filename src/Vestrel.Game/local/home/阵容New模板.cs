using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>
/// The local lineup's template at "本地/新阵容UI": two ranks of four cells stacked top to bottom,
/// the back-rank hint and the selection panel with its four tabs and lists. It gives the scene's
/// pools their cell-widget templates when they have none.
/// </summary>
public static class 阵容New模板
{
    public const float 格边 = 220f;
    public const float 格距 = 5f;

    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 阵容UIBaseNew.界面名, 阵容界面);

    private static GameObject 阵容界面(World world, GameObject? parent)
    {
        填池(world);
        var 根 = 本地控件.屏幕(world, parent, 阵容UIBaseNew.界面名, "阵容");
        var 前 = 排(根, "Btn前排", -260f);
        var 后 = 排(根, "Btn后排", 260f);
        本地控件.文本(根, "TEXT_后排解锁", "门派25级解锁", Box.Anchored(0.5f, 1f, 260f, -170f, 400f, 60f), 34f);

        var 面 = 本地控件.面板(根, "阵容选择obj", Box.Fill(), Palette.InkDeep);
        var 页签 = Ui.Node(面, "阵容弟子选择", Box.TopBand(120f, 40f));
        string[] 页名 = ["一格", "两格", "三格", "四格"];
        for (var k = 0; k < 页名.Length; k++)
        {
            var 钮 = Ui.Button(页签, "页" + k, 页名[k], Box.Anchored(0f, 0.5f, 40f + k * 250f, 0f, 230f, 100f), Palette.InkRaised);
            Ui.Image(钮.GameObject, "选中", null, Box.Anchored(0.5f, 0f, 0f, 0f, 200f, 8f), Palette.Gold).RaycastTarget = false;
        }
        string[] 数据 = ["阵容一格弟子", "阵容两格弟子", "阵容三格弟子", "阵容四格弟子"];
        for (var k = 0; k < 数据.Length; k++)
        {
            var 列表 = 本地控件.列表(面, 阵容UIBaseNew.选择列表[k], 数据[k], Box.Anchored(0.5f, 0.5f, 0f, 0f, 1000f, 1200f),
                本地控件.单项行(3, 2, true), 点击通知: [阵容UIBaseNew.选择通知]);
            // A page's tab is the one chosen while its list shows.
            选项.声明(页签.Find("页" + k)!.GetComponent<Button>()!, 列表);
        }
        本地控件.按钮(面, "BTN_阵容选择确定", "确定", Box.Anchored(0.5f, 0f, -180f, 60f, 300f, 110f));
        本地控件.按钮(面, "BTN_阵容选择返回", "返回", Box.Anchored(0.5f, 0f, 180f, 60f, 300f, 110f), Palette.InkRaised);

        根.AddComponent(new 阵容UIBaseNew { 层级 = UI层级.默认, 阵容选择obj = 面, 阵容弟子选择 = 页签, Btn前排 = 前, Btn后排 = 后 });
        return 根;
    }

    /// <summary>A rank: four square cells from the top, 5 units apart.</summary>
    private static GameObject 排(GameObject 根, string 名, float x)
    {
        var 容器 = Ui.Node(根, 名, Box.Anchored(0.5f, 1f, x, -240f, 格边, 格边 * 4 + 格距 * 3));
        for (var i = 0; i < 4; i++)
        {
            Ui.Button(容器, "格" + i, "+", Box.Anchored(0.5f, 1f, 0f, -i * (格边 + 格距), 格边, 格边), Palette.InkRaised);
        }
        return 容器;
    }

    private static void 填池(World world)
    {
        if (poolMgr.instance is not { } 池) return;
        池.BTN阵容一格 ??= 格子模板(world, 1);
        池.BTN阵容两格 ??= 格子模板(world, 2);
        池.BTN阵容三格 ??= 格子模板(world, 3);
        池.BTN阵容四格 ??= 格子模板(world, 4);
    }

    private static GameObject 格子模板(World world, int 格数)
    {
        var 构建 = 战役界面模板.阵容格子(格数);
        return 可复制模板.创建(world, (w, p) =>
        {
            var 格 = 构建(w, p);
            格.Tag = 阵容UIBaseNew.格子标签;
            return 格;
        }, null);
    }
}

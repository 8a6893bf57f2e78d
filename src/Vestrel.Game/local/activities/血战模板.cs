/*
 * Builds the tower screen: two counters, a lobby and a stage page sharing the same area, and three
 * full-size result panels. 注册 registers 血战界面 as the builder; it creates everything at once and
 * hides all but the lobby, and a 血战UIBaseNew on the root receives the references with which it
 * switches pages. The fight buttons reach it as an array, the others by the names that its click
 * handler compares.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The tower screen's template at "本地/血战UI": the lobby, the stage page of three groups and the three result panels.</summary>
public static class 血战模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 血战UIBaseNew.界面名, 血战界面);

    private static GameObject 血战界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 血战UIBaseNew.界面名, "血战");
        var 次数 = Ui.Text(根, "T今日血战次数", "", Box.Anchored(0f, 1f, 40f, -170f, 480f, 80f), 40f, Palette.Gold, TextAnchor.MiddleLeft);
        var 最好 = Ui.Text(根, "T今日最好成绩", "", Box.Anchored(1f, 1f, -40f, -170f, 480f, 80f), 40f, Palette.Gold, TextAnchor.MiddleRight);

        // Stretches over the root but stays 260 shorter, with its pivot at the bottom, which
        // leaves the top strip for the title and the counters.
        var 大厅 = 本地控件.面板(根, "血战页", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0f), Vector2.Zero, new(0f, -260f)));
        本地控件.按钮(大厅, 血战UIBaseNew.血战按钮, "血战", Box.Anchored(0.5f, 0.5f, 0f, 0f, 400f, 160f));

        var 战 = 本地控件.面板(根, "血战战斗页", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0f), Vector2.Zero, new(0f, -260f)));
        var 关 = Ui.Text(战, "T当前关卡", "", Box.Anchored(0.5f, 1f, -200f, -20f, 380f, 80f), 48f, Palette.Gold);
        var 星 = Ui.Text(战, "T血战得星", "", Box.Anchored(0.5f, 1f, 200f, -20f, 380f, 80f), 40f, Palette.LightText);
        var 钮 = new Button[3];
        var 格 = new GameObject[3];
        for (var g = 0; g < 3; g++)
        {
            // Groups are stacked 380 apart at a height of 340, leaving 40 between them; group 2
            // sits at y = -920.
            var 组 = Ui.Panel(战, "敌人组" + g, Box.Anchored(0.5f, 1f, 0f, -160f - g * 380f, 960f, 340f), Palette.ParchmentShade);
            // Give this node name slots as children and nothing else: 刷新敌人 counts each child as
            // one opponent. It is 300 narrower than the group to leave room for the fight button.
            格[g] = Ui.Node(组, "敌人Grid", new Box(Vector2.Zero, Vector2.One, new(0f, 0.5f), Vector2.Zero, new(-300f, 0f)));
            // Three slots is the most a group can show, since ids beyond the last child are not
            // displayed.
            for (var k = 0; k < 3; k++)
                Ui.Text(格[g], "名字" + k, "", Box.Anchored(0f, 1f, 20f, -20f - k * 100f, 600f, 90f), 40f, Palette.Ink, TextAnchor.MiddleLeft);
            // The caption must agree with the stars that 战斗 computes from the index: g = 0 reads
            // 3星 and g = 2 reads 1星.
            钮[g] = Ui.Button(组, "BTN战斗" + g, (3 - g).ToString(System.Globalization.CultureInfo.InvariantCulture) + "星", Box.Anchored(1f, 0.5f, -150f, 0f, 260f, 140f), Palette.Vermilion);
        }

        var 胜 = 对话框.声明(本地控件.面板(根, "关卡胜利", Box.Fill()));
        var 得星 = Ui.Text(胜, "T得星", "", Box.Anchored(0.5f, 0.5f, 0f, 200f, 800f, 90f), 48f, Palette.Gold);
        var 提示 = Ui.Text(胜, "T胜利关卡提示", "", Box.Anchored(0.5f, 0.5f, 0f, 60f, 800f, 80f), 40f, Palette.LightText);
        本地控件.按钮(胜, 血战UIBaseNew.关闭胜利按钮, "继续", Box.Anchored(0.5f, 0.5f, 0f, -150f, 360f, 140f));

        var 通 = 对话框.声明(本地控件.面板(根, "通关", Box.Fill()));
        var 通字 = Ui.Text(通, "T通关显示", "", Box.Anchored(0.5f, 0.5f, 0f, 120f, 900f, 90f), 48f, Palette.Gold);
        本地控件.按钮(通, 血战UIBaseNew.通关按钮, "确定", Box.Anchored(0.5f, 0.5f, 0f, -150f, 360f, 140f));

        var 败 = 对话框.声明(本地控件.面板(根, "失败", Box.Fill()));
        var 败字 = Ui.Text(败, "T失败显示", "", Box.Anchored(0.5f, 0.5f, 0f, 120f, 900f, 90f), 48f, Palette.Vermilion);
        本地控件.按钮(败, 血战UIBaseNew.失败按钮, "确定", Box.Anchored(0.5f, 0.5f, 0f, -150f, 360f, 140f));

        // The lobby stays active as the starting page; 初始化 later sets all five objects again from
        // the manager's state.
        战.SetActive(false);
        胜.SetActive(false);
        通.SetActive(false);
        败.SetActive(false);
        // Index g in both arrays must mean the same group, because the component takes the
        // opponent pool and the stars from it.
        根.AddComponent(new 血战UIBaseNew
        {
            层级 = UI层级.默认, T今日血战次数 = 次数, T当前关卡 = 关, T血战得星 = 星, T通关显示 = 通字, T失败显示 = 败字, T得星 = 得星,
            T胜利关卡提示 = 提示, T今日最好成绩 = 最好, 血战页obj = 大厅, 血战战斗页obj = 战, 通关obj = 通, 失败obj = 败, 关卡胜利obj = 胜,
            BTN战斗 = 钮, 敌人Grid = 格,
        });
        return 根;
    }
}

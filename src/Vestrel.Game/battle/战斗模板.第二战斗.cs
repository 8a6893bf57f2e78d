/*
 * Builds the object tree of the second battle screen and hands its parts to a 战斗UICnew component,
 * which drives them. 第二战斗界面 lays out the labels, both sides, the flying sprites and banners, then
 * the result and reward pages, and calls 第二战斗槽 once per slot and side. The component gets direct
 * references to the large parts, while the parts inside a slot are told apart by fixed names. The
 * result page shares 经验行 and 结算字号 with the settlement screen, so a change to either shows on both.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

public static partial class 战斗模板
{
    /// <summary>
    /// The second battle screen at <see cref="战斗UICnew.模板路径"/>: momentum and turn labels,
    /// six slots a side, the four flying sprites, the round banner, the comparison banner, "Skip",
    /// and the result page with its art, stars, values, experience rows, buttons and reward page.
    /// </summary>
    private static GameObject 第二战斗界面(World world, GameObject? parent)
    {
        world.Sprites.AddAvatarFolder(头像目录);
        var 根 = Ui.Screen(world, parent, "第二战斗");
        Ui.Image(根, "底", null, Box.Fill(), Palette.Ink);
        var 左势 = Ui.Text(根, "T左侧气势", "", Box.Anchored(0f, 1f, 40f, -80f, 380f, 56f), 38f, Palette.Gold, TextAnchor.MiddleLeft);
        var 右势 = Ui.Text(根, "T右侧气势", "", Box.Anchored(1f, 1f, -40f, -80f, 380f, 56f), 38f, Palette.Gold, TextAnchor.MiddleRight);
        var 回合 = Ui.Text(根, "T战斗回合数", "", Box.Anchored(0.5f, 1f, 0f, -80f, 300f, 70f), 48f, Palette.Vermilion);
        // Each side is two nested nodes: 战斗画面动作.拼血内震动 shakes the rotation of the outer one, and
        // the slots under the inner one turn with it while their own positions stay untouched.
        var 左边人 = Ui.Node(根, "左边人", Box.At(-260f, -60f, 页宽, 1400f));
        var 右边人 = Ui.Node(根, "右边人", Box.At(260f, -60f, 页宽, 1400f));
        var 左侧 = Ui.Node(左边人, "战斗tf_左");
        var 右侧 = Ui.Node(右边人, "战斗tf_右");
        // 战斗画面动作.进场 picks slots with GetChild(i), so they must be added in index order with no
        // other child ahead of them.
        for (var i = 0; i < 战斗UICnew.槽数; i++)
        {
            var y = 槽y(i);
            第二战斗槽(左侧, "左" + 数(i), y);
            第二战斗槽(右侧, "右" + 数(i), y);
        }

        var 普 = 停放(Ui.Image(根, "HitOneNormal", null, Box.At(0f, 0f, 160f, 28f), Palette.Gold).GameObject);
        var 挡 = 停放(Ui.Image(根, "BlockAtkTx", "战斗/拳", Box.At(0f, 0f, 90f, 90f)).GameObject);
        var 单 = Ui.Panel(根, "HitOneSkill", Box.At(0f, 0f, 320f, 80f), Palette.Vermilion.WithAlpha(0.85f));
        Ui.Text(单, "Text", "", null, 40f, Palette.LightText);
        停放(单);
        var 群 = Ui.Panel(根, "HitAllSkill", Box.At(0f, 0f, 480f, 110f), Palette.Vermilion.WithAlpha(0.85f));
        Ui.Text(群, "Text", "", null, 52f, Palette.LightText);
        停放(群);

        var 回合幅 = Ui.Panel(根, "Round_Num_Go", Box.At(0f, 0f, 1080f, 260f), Palette.InkDeep.WithAlpha(0.85f));
        // The banner crosses the middle of the screen, so it must not catch presses meant for what
        // lies under it.
        回合幅.GetComponent<Image>()!.RaycastTarget = false;
        // 回合横幅入场 finds Text, Text1 and Text2 by name, puts them at these same distant spots and
        // flies them to x -70, the centre and x 70; renaming one would leave it out of the flight.
        Ui.Text(回合幅, "Text", "第", Box.At(-1000f, 0f, 120f, 200f), 100f, Palette.Gold);
        Ui.Text(回合幅, "Text1", "一", Box.At(0f, 1000f, 120f, 200f), 110f, Palette.Vermilion);
        Ui.Text(回合幅, "Text2", "回合", Box.At(1000f, 0f, 240f, 200f), 100f, Palette.Gold);
        剧情动作.组(回合幅).Alpha = 0f;
        回合幅.SetActive(false);
        var 拼 = Ui.Panel(根, "FightWithinManaAndHp", Box.At(0f, 0f, 820f, 220f), Palette.Vermilion);
        Ui.Text(拼, "Text", "比拼血量与内力", null, 72f, Palette.LightText);
        拼.SetActive(false);
        var 跳 = Ui.Button(根, "Skip", "跳过", Box.Anchored(1f, 0f, -40f, 60f, 220f, 96f), Palette.InkRaised);
        跳.GameObject.SetActive(false);

        var 页 = 对话框.声明(Ui.Panel(根, "战斗结果页面", Box.At(0f, 40f, 960f, 1300f)));
        var 底 = Ui.Image(页, "S_战斗结果底", "胜利失败图[0]", Box.At(0f, 470f, 900f, 300f));
        // Background and caption are children of the frame, so they move and hide with it.
        var 背景 = Ui.Image(底.GameObject, "S_战斗结果背景", "胜利失败背景图[0]", Box.Fill(24f));
        var 文字 = Ui.Image(底.GameObject, "S_战斗结果文字", "胜利文字图[0]", Box.At(0f, 0f, 420f, 140f));
        var 星 = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Star centres fall at x -180, 0 and 180 for i = 0, 1 and 2.
            星[i] = Ui.Panel(页, "G_星星" + 数(i), Box.At(-180f + 180f * i, 270f, 110f, 110f), Palette.InkRaised);
            Ui.Text(星[i], "Text", "★", null, 80f, Palette.Gold);
        }
        var 银 = Ui.Text(页, "T银两获得", "", Box.At(-180f, 150f, 300f, 64f), 结算字号, Palette.InkText);
        var 威 = Ui.Text(页, "T威望获得", "", Box.At(180f, 150f, 300f, 64f), 结算字号, Palette.InkText);
        var 回合数 = Ui.Text(页, "T回合数", "", Box.At(0f, 80f, 300f, 56f), 结算字号, Palette.Muted);
        var 行父 = Ui.Node(页, "弟子经验Transform", Box.At(0f, -220f, 860f, 经验区高));
        for (var i = 0; i < 经验行数; i++) 经验行(行父, i);
        var 重播 = Ui.Button(页, "重播按钮", "重播", Box.Anchored(0f, 0f, 60f, 40f, 260f, 100f), Palette.InkRaised);
        // Both buttons take the same box at the lower right, so they must be shown one at a time
        // or the later one covers the other.
        var 看 = Ui.Button(页, "查看奖励按钮", "查看奖励", Box.Anchored(1f, 0f, -60f, 40f, 300f, 100f));
        var 关 = Ui.Button(页, "关闭奖励按钮", "关闭", Box.Anchored(1f, 0f, -60f, 40f, 300f, 100f));
        页.SetActive(false);
        var 奖 = 对话框.声明(Ui.Panel(根, "奖励页面", Box.At(0f, 0f, 800f, 600f)));
        var 奖银 = Ui.Text(奖, "T奖励页面_银两", "", Box.At(0f, 60f, 400f, 64f), 结算字号, Palette.InkText);
        var 奖关 = Ui.Button(奖, "关闭", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 100f));
        奖.SetActive(false);

        // The references are set before AddComponent, so whatever the component runs on being
        // attached finds them filled.
        var 屏 = new 战斗UICnew
        {
            战斗tf_左 = 左侧, 战斗tf_右 = 右侧, 左边人 = 左边人, 右边人 = 右边人,
            T左侧气势 = 左势, T右侧气势 = 右势, T战斗回合数 = 回合,
            HitOneNormal = 普, BlockAtkTx = 挡, HitOneSkill = 单, HitAllSkill = 群,
            Round_Num_Go = 回合幅, FightWithinManaAndHp = 拼, Skip = 跳.GameObject, 重播按钮 = 重播.GameObject,
            战斗结果页面 = 页, S_战斗结果底 = 底, S_战斗结果背景 = 背景, S_战斗结果文字 = 文字, G_星星 = 星,
            T银两获得 = 银, T威望获得 = 威, T回合数 = 回合数, 弟子经验Transform = 行父,
            查看奖励按钮 = 看.GameObject, 关闭奖励按钮 = 关.GameObject, 奖励页面 = 奖, T奖励页面_银两 = 奖银,
            canSkip = true,
        };
        根.AddComponent(屏);
        // A listener is stored as a target and a method name; nameof makes a rename of the method
        // break the build instead of the button.
        跳.OnClick.AddPersistentListener(屏, nameof(战斗UICnew.跳过));
        重播.OnClick.AddPersistentListener(屏, nameof(战斗UICnew.Replay));
        看.OnClick.AddPersistentListener(屏, nameof(战斗UICnew.查看奖励));
        关.OnClick.AddPersistentListener(屏, nameof(战斗UICnew.关闭战斗结算));
        奖关.OnClick.AddPersistentListener(屏, nameof(战斗UICnew.关闭奖励展示页面));
        return 根;
    }

    /// <summary>
    /// Object names are built from this, so it must not depend on the player's locale: 数(2) gives
    /// "2", and the left slot is "左2".
    /// </summary>
    private static string 数(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A slot of the second screen: avatar, "name", "hp", the numbers and words the fight shows, and the defeat mark.</summary>
    private static void 第二战斗槽(GameObject 父, string 名, float y)
    {
        var 槽 = Ui.Node(父, 名, Box.At(0f, y, 槽宽, 槽高));
        // The slot's name doubles as its starting portrait, so slot "左2" asks for the sprite "左2"
        // under 头像目录.
        Ui.Image(槽, "头像", 头像目录 + "/" + 名, Box.At(0f, 15f, 120f, 120f)).RaycastTarget = false;
        Ui.Panel(槽, "名牌", Box.At(0f, -82f, 240f, 40f), Palette.Parchment).GetComponent<Image>()!.RaycastTarget = false;
        Ui.Text(槽, "name", "", Box.At(0f, -82f, 240f, 40f), 30f, Color.Black).Literal = true;
        Ui.Text(槽, "hp", "", Box.At(0f, 88f, 240f, 30f), 28f, Palette.Gold);
        // damage and CritText are created empty and need their text written before they are shown;
        // crit, dodge and 挡字 already carry their words.
        隐(字(槽, "damage", "", Box.At(0f, 40f, 240f, 70f), 52f, Palette.Vermilion));
        隐(字(槽, "CritText", "", Box.At(0f, 60f, 280f, 80f), 64f, Palette.Gold));
        隐(字(槽, "crit", "暴击", Box.At(0f, 90f, 180f, 80f), 56f, Palette.Gold));
        隐(字(槽, "dodge", "闪", Box.At(0f, 40f, 120f, 90f), 64f, Palette.GradeImmortal));
        隐(字(槽, "挡字", "挡", Box.At(40f, 40f, 100f, 90f), 60f, Palette.LightText));
        隐(Ui.Panel(槽, "格挡tx", Box.At(-40f, 10f, 120f, 150f), Palette.GradeImmortal.WithAlpha(0.45f)));
        // Takes the portrait's exact box and is added last, so it darkens the portrait and lies
        // over the other marks; its word is a child and follows its visibility.
        var 败 = Ui.Panel(槽, "败北", Box.At(0f, 15f, 120f, 120f), Palette.InkDeep.WithAlpha(0.8f));
        Ui.Text(败, "Text", "败", null, 72f, Palette.Vermilion);
        隐(败);
    }
}

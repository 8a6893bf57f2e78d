using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.onboarding;

namespace Vestrel.Game.battle;

public static partial class 战斗模板
{
    /// <summary>The avatar folder of the fighters: "战斗头像/" and the disciple's name.</summary>
    public const string 头像目录 = "战斗头像";

    public const float 槽宽 = 300f;
    public const float 槽高 = 200f;

    /// <summary>
    /// From one slot's centre to the next: a slot's texts reach a little past its height, and an
    /// acting fighter grows by a fifth, so the pitch leaves room for both over the field's height.
    /// </summary>
    public const float 槽距 = 240f;

    /// <summary>The centre height of slot <paramref name="序"/> of a side's six, the first at the top, the column centred on the field.</summary>
    public static float 槽y(int 序) => 槽距 * 2.5f - 序 * 槽距;

    private const int 加号数 = 3;

    /// <summary>
    /// One fighter's slot with its view: the avatar, the name on a parchment plate, the HP label
    /// and bar, the damage numbers, the defeat mark and every effect word, hidden until used. The
    /// view wakes with the slot and binds them by name.
    /// </summary>
    public static 战斗单位C 单位槽(GameObject 父, string 名, Vector2 位置)
    {
        ArgumentNullException.ThrowIfNull(父);
        var 槽 = Ui.Node(父, 名, Box.At(位置.X, 位置.Y, 槽宽, 槽高));
        Ui.Image(槽, "头像", 头像目录 + "/" + 名, Box.At(0f, 15f, 120f, 120f)).RaycastTarget = false;
        var 牌 = Ui.Panel(槽, "名牌", Box.At(0f, -82f, 240f, 40f), Palette.Parchment);
        牌.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Text(槽, "name", "", Box.At(0f, -82f, 240f, 40f), 30f, Color.Black);
        var 条 = Ui.Image(槽, "血条", null, Box.At(0f, -54f, 200f, 14f), Palette.InkDeep);
        条.CornerRadius = 7f;
        var 填充 = Ui.Image(条.GameObject, "填充", null, Box.Fill(2f), Palette.Vermilion);
        填充.Type = ImageType.Filled;
        填充.FillMethod = FillMethod.Horizontal;
        填充.CornerRadius = 5f;
        Ui.Text(槽, "T血量", "", Box.At(0f, 88f, 240f, 30f), 28f, Palette.Gold);

        隐(字(槽, "T普伤字", "", Box.At(0f, 40f, 240f, 70f), 52f, Palette.Vermilion));
        隐(字(槽, "T暴击字", "", Box.At(0f, 60f, 280f, 80f), 64f, Palette.Gold));
        var 败 = Ui.Panel(槽, "败北", Box.At(0f, 15f, 120f, 120f), Palette.InkDeep.WithAlpha(0.8f));
        Ui.Text(败, "Text", "败", null, 72f, Palette.Vermilion);
        隐(败);

        var 闪 = 字(槽, "闪字", "闪", Box.At(0f, 40f, 120f, 90f), 64f, Palette.GradeImmortal);
        Ui.Image(闪, "Child", null, Box.At(0f, -40f, 160f, 12f), Palette.GradeImmortal.WithAlpha(0.5f)).GameObject.SetActive(false);
        闪.Rect.LocalScale = Vector3.One * 1.2f;
        隐(闪);
        隐(字(槽, "暴字", "暴击", Box.At(0f, 90f, 180f, 80f), 56f, Palette.Gold));
        隐(字(槽, "挡字", "挡", Box.At(40f, 40f, 100f, 90f), 60f, Palette.LightText));
        var 盾 = Ui.Panel(槽, "格挡tx", Box.At(-40f, 10f, 120f, 150f), Palette.GradeImmortal.WithAlpha(0.45f));
        盾.Rect.LocalScale = Vector3.One * 1.2f;
        隐(盾);
        隐(字(槽, "连击字", "连击", Box.At(0f, 100f, 180f, 70f), 50f, Palette.Vermilion));
        隐(字(槽, "涅槃", "涅槃", Box.At(0f, 10f, 200f, 200f), 70f, Palette.Gold));

        var 复 = 字(槽, "Relive", "回命", Box.At(0f, 60f, 180f, 60f), 44f, Palette.GradeMortal);
        for (var i = 0; i < 加号数; i++)
            剧情动作.组(Ui.Text(复, "+ (" + i.ToString(CultureInfo.InvariantCulture) + ")", "+", Box.At(-60f + 60f * i, -50f, 50f, 50f),
                44f, Palette.GradeMortal).GameObject);
        隐(复);
        var 加攻 = 字(槽, "加攻tx", "加攻", Box.At(0f, 60f, 180f, 60f), 44f, Palette.Vermilion);
        加攻.Rect.LocalScale = Vector3.One * 0.5f;
        隐(加攻);
        隐(字(槽, "血转攻tx", "血转攻", Box.At(0f, 60f, 200f, 60f), 44f, Palette.Vermilion));
        隐(字(槽, "加群抗tx", "群抗", Box.At(0f, 60f, 180f, 60f), 44f, Palette.GradeImmortal));
        隐(字(槽, "减防tx", "减防", Box.At(0f, 60f, 180f, 60f), 44f, Palette.Muted));
        var 肉 = 字(槽, "吃肉加血tx", "吃肉", Box.At(0f, 60f, 180f, 60f), 44f, Palette.GradeMortal);
        隐(字(肉, "吃肉加减伤tx", "增减伤", Box.At(0f, -50f, 180f, 50f), 36f, Palette.Gold));
        隐(肉);
        隐(字(槽, "吃肉减血tx", "吃肉", Box.At(0f, 60f, 180f, 60f), 44f, Palette.Vermilion));
        隐(字(槽, "震击tx", "震击", Box.At(0f, 60f, 180f, 60f), 44f, Palette.Gold));
        隐(字(槽, "透击tx", "透击", Box.At(0f, 60f, 180f, 60f), 44f, Palette.Vermilion));

        return 槽.AddComponent(new 战斗单位C());
    }

    /// <summary>A word with its own opacity.</summary>
    private static GameObject 字(GameObject 父, string 名, string 文字, Box 位置, float 号, Color 色)
    {
        var go = Ui.Text(父, 名, 文字, 位置, 号, 色).GameObject;
        剧情动作.组(go);
        return go;
    }

    private static void 隐(GameObject go) => go.SetActive(false);

    /// <summary>The effects a side's views share a parent for: the strike, the skill banner and the fist, parked.</summary>
    internal static void 设置特效(战斗单位C 单位, GameObject 侧, GameObject 特效层, string 名)
    {
        单位.普攻tx = 停放(Ui.Image(侧, 名 + "普攻tx", null, Box.At(0f, 0f, 160f, 28f), Palette.Gold).GameObject);
        var 幅 = Ui.Panel(侧, 名 + "单体技能tx", Box.At(0f, 0f, 320f, 80f), Palette.Vermilion.WithAlpha(0.85f));
        Ui.Text(幅, "Text", "", null, 40f, Palette.LightText);
        单位.单体技能tx = 停放(幅);
        var 群幅 = Ui.Panel(特效层, 名 + "群体技能tx", Box.At(0f, 0f, 480f, 110f), Palette.Vermilion.WithAlpha(0.85f));
        Ui.Text(群幅, "Text", "", null, 52f, Palette.LightText);
        单位.群体技能tx = 停放(群幅);
        var 拳 = Ui.Image(侧, 名 + "格挡反击拳头tx", "战斗/拳", Box.At(0f, 0f, 90f, 90f));
        单位.格挡反击拳头tx = 停放(拳.GameObject);
    }

    private static GameObject 停放(GameObject go)
    {
        go.Rect.AnchoredPosition3D = 剧情动作.停放处;
        foreach (var g in go.GetComponentsInChildren<Graphic>(includeInactive: true)) g.RaycastTarget = false;
        return go;
    }
}

using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

/// <summary>
/// The templates of the battle screen "战斗" and the settlement screen "战斗结算" at their module
/// paths, and the campaign's victory panel at <see cref="战斗管理器C.模板路径"/>. Registering them also lets the battle reader and the settlement holder reach the two
/// screens (<see cref="战斗画面钩子"/>, <see cref="战斗结算画面钩子"/>).
/// </summary>
public static partial class 战斗模板
{
    public const int 每侧buff数 = 3;

    /// <summary>The settlement's disciple rows: as many as the lineup has main slots.</summary>
    public const int 经验行数 = 7;

    /// <summary>Registers the templates (the module table must be built).</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, 战斗UIC.模块名, 战斗界面);
        登记(模板, 战斗结算C.模块名, 结算界面);
        if (!模板.Contains(战斗管理器C.模板路径)) 模板.Register(战斗管理器C.模板路径, 胜利面板);
        if (!模板.Contains(战斗UICnew.模板路径)) 模板.Register(战斗UICnew.模板路径, 第二战斗界面);
    }

    private static void 登记(TemplateRegistry 模板, string 模块, TemplateBuilder 构建)
    {
        var 路径 = Config大功能.模板路径(模块, Config大功能.模块配置dic[模块])!;
        if (!模板.Contains(路径)) 模板.Register(路径, 构建);
    }

    /// <summary>
    /// "战斗": names, momentum and round counter along the top, the buff labels, both sides'
    /// columns of six slots ("左边人/战斗tf_左", "右边人/战斗tf_右"), the effect layer of the group
    /// banners, the round banner "Round_Num_Go", the final comparison's banner and "Skip".
    /// </summary>
    private static GameObject 战斗界面(World world, GameObject? parent)
    {
        world.Sprites.AddAvatarFolder(头像目录);
        var 根 = Ui.Screen(world, parent, 战斗UIC.模块名);
        Ui.Image(根, "底", null, Box.Fill(), Palette.Ink);
        Ui.Image(根, "地", null, new Box(new(0f, 0.5f), new(1f, 0.5f), new(0.5f, 0.5f), new(0f, -60f), new(0f, 1400f)), Palette.InkRaised);

        var 左名 = Ui.Text(根, "T左侧名字", "", Box.Anchored(0f, 1f, 40f, -60f, 380f, 64f), 44f, Palette.LightText, TextAnchor.MiddleLeft);
        var 右名 = Ui.Text(根, "T右侧名字", "", Box.Anchored(1f, 1f, -40f, -60f, 380f, 64f), 44f, Palette.LightText, TextAnchor.MiddleRight);
        左名.Literal = 右名.Literal = true;
        var 左势 = Ui.Text(根, "T左侧气势", "", Box.Anchored(0f, 1f, 40f, -130f, 380f, 56f), 38f, Palette.Gold, TextAnchor.MiddleLeft);
        var 右势 = Ui.Text(根, "T右侧气势", "", Box.Anchored(1f, 1f, -40f, -130f, 380f, 56f), 38f, Palette.Gold, TextAnchor.MiddleRight);
        var 回合 = Ui.Text(根, "T战斗回合数", "", Box.Anchored(0.5f, 1f, 0f, -80f, 300f, 70f), 48f, Palette.Vermilion);
        var 左buff = buff组(根, "左侧buff", 0f, 40f, TextAnchor.MiddleLeft);
        var 右buff = buff组(根, "右侧buff", 1f, -40f, TextAnchor.MiddleRight);

        var 左边人 = Ui.Node(根, "左边人", Box.At(-260f, -60f, 页宽, 1400f));
        var 右边人 = Ui.Node(根, "右边人", Box.At(260f, -60f, 页宽, 1400f));
        var 左侧 = Ui.Node(左边人, "战斗tf_左");
        var 右侧 = Ui.Node(右边人, "战斗tf_右");
        var 特效层 = Ui.Node(根, "特效层");
        var 单位 = new List<(战斗单位C 单位, GameObject 侧)>();
        for (var i = 0; i < 战斗UIC.槽数; i++)
        {
            var y = 槽y(i);
            单位.Add((单位槽(左侧, "左" + i, new Vector2(0f, y)), 左侧));
            单位.Add((单位槽(右侧, "右" + i, new Vector2(0f, y)), 右侧));
        }
        foreach (var (u, 侧) in 单位) 设置特效(u, 侧, 特效层, u.GameObject.Name);

        var 回合幅 = Ui.Panel(根, "Round_Num_Go", Box.At(0f, 0f, 1080f, 260f), Palette.InkDeep.WithAlpha(0.85f));
        回合幅.GetComponent<Image>()!.RaycastTarget = false;
        剧情动作.组(回合幅).BlocksRaycasts = false;
        // "第" ends and "回合" begins where they come to rest, 70 either side of the round's number.
        var 第 = Ui.Text(回合幅, "Text", "第", Box.At(-1000f, 0f, 120f, 200f), 100f, Palette.Gold, TextAnchor.MiddleRight);
        第.Rect.Pivot = new Vector2(1f, 0.5f);
        Ui.Text(回合幅, "Text1", "一", Box.At(0f, 1000f, 120f, 200f), 110f, Palette.Vermilion);
        var 回 = Ui.Text(回合幅, "Text2", "回合", Box.At(1000f, 0f, 240f, 200f), 100f, Palette.Gold, TextAnchor.MiddleLeft);
        回.Rect.Pivot = new Vector2(0f, 0.5f);
        剧情动作.组(回合幅).Alpha = 0f;
        回合幅.SetActive(false);

        var 拼 = Ui.Panel(根, "FightWithinManaAndHp", Box.At(0f, 0f, 820f, 220f), Palette.Vermilion);
        拼.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Text(拼, "Text", "比拼血量与内力", null, 72f, Palette.LightText);
        拼.SetActive(false);

        var 跳 = Ui.Button(根, "Skip", "跳过", Box.Anchored(1f, 0f, -40f, 60f, 220f, 96f), Palette.InkRaised);
        跳.GameObject.SetActive(false);

        var 屏 = new 战斗UIC
        {
            战斗tf_左 = 左侧,
            战斗tf_右 = 右侧,
            左边人 = 左边人,
            右边人 = 右边人,
            T左侧名字 = 左名,
            T右侧名字 = 右名,
            T左侧气势 = 左势,
            T右侧气势 = 右势,
            T战斗回合数 = 回合,
            Round_Num_Go = 回合幅,
            FightWithinManaAndHp = 拼,
            Skip = 跳.GameObject,
            canSkip = true,
            左侧text组 = 左buff,
            右侧text组 = 右buff,
        };
        根.AddComponent(屏);
        跳.OnClick.AddPersistentListener(屏, nameof(战斗UIC.跳过));
        return 根;
    }

    private const float 页宽 = 槽宽 + 60f;

    private static Text[] buff组(GameObject 根, string 名, float 锚x, float x, TextAnchor 对齐)
    {
        var 组 = new Text[每侧buff数];
        for (var k = 0; k < 每侧buff数; k++)
        {
            组[k] = Ui.Text(根, 名 + k, "", Box.Anchored(锚x, 1f, x, -190f - k * 48f, 300f, 46f), 34f, Palette.GradeDivine, 对齐);
            组[k].GameObject.SetActive(false);
        }
        return 组;
    }
}

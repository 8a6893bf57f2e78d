/*
 * Registers builders for three kinds of object tree: the full story screen, a fighter and a skill
 * effect. 注册 pairs each builder with its path. The screen builder makes the pages, gathers their
 * parts into the fields of one 开场剧情 component, attaches it and then binds the buttons to its
 * methods. The subtitle slots are one array that several pages fill in turn, so their index ranges
 * must together cover 字幕. The fighter builder works through 战士框, which knows the side and turns
 * words back on the mirrored enemy.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The templates of the opening story: the story screen at its module path, the two fighter
/// templates of its battle and the skill effects at "SkillTX/…". Fighters are avatars with their
/// name, hit points and the marks of the blows; the enemy side stands mirrored (facing left), its
/// words counter-mirrored so that they read.
/// </summary>
public static class 剧情模板
{
    /// <summary>
    /// The two fighter paths are used twice, to register the templates and as the values given to
    /// the story component, so both uses must go through these constants.
    /// </summary>
    public const string 左侧战士路径 = "剧情/左侧战斗预制体";
    public const string 右侧战士路径 = "剧情/右侧战斗预制体";
    /// <summary>
    /// Prefix of the portrait sprite names, such as 头像目录 + "/父". The screen builder adds the folder
    /// to the sprites; the fighter builder only uses names under it.
    /// </summary>
    public const string 头像目录 = "剧情头像";

    private const float 字号 = 40f;

    /// <summary>The scenery, dimmed so that it stays behind the figures.</summary>
    private static readonly Color 景色 = new(150, 150, 160);

    /// <summary>
    /// Each path is paired with the one large character its effect shows; two paths may share a
    /// character, as 佛 does.
    /// </summary>
    private static readonly (string 路径, string 字)[] 特效 =
    [
        ("SkillTX/SkillTX1", "针"), ("SkillTX/SkillTX2", "佛"), ("SkillTX/SkillTX22", "佛"), ("SkillTX/SkillTX3", "吸"),
        ("SkillTX/SkillTX4", "剑"),
    ];

    /// <summary>The 25 subtitle lines; line 13 is the swordsman's, written by the battle.</summary>
    internal static readonly string[] 字幕 =
    [
        "天地不仁，以万物为刍狗。",
        "你自一场大梦中醒来，前尘尽忘……",
        "只记得自己，原是……",
        "窗外风雨如晦，檐下一盏孤灯。",
        "有人推门而入，带来一身寒气。",
        "“醒了？醒了便好。”",
        "一位白发老人立于灯下。",
        "“老夫在江边救你上岸，你已昏睡三日。”",
        "“此地本是清平村落，如今……”",
        "老人望向门外，眉头紧锁。",
        "远处传来马蹄与刀兵之声。",
        "三道黑影破门而入，杀气逼人。",
        "老人低声道：“小友，可愿助老夫一臂之力？”",
        "",
        "强敌尽退，一袭白衣飘然而立。",
        "剑魔收剑入鞘，向老人拱手一礼。",
        "“江湖将乱，需有人立门户、聚英豪。”",
        "老人看向你：“小友根骨不凡，何不自立一派？”",
        "你握紧双拳，心中已有决断。",
        "从今日起，你不再是无名之辈。",
        "你将广收门徒，传授武艺；",
        "你将行走江湖，快意恩仇；",
        "你将开宗立派，名动天下。",
        "而这一切，都从今天开始……",
        "——开山立派——",
    ];

    private static readonly string[] 老人对白 = ["咳……咳……", "老夫一把老骨头，不中用了。", "这群恶贼，欺人太甚！", "小友，可愿出手相助？"];
    private static readonly string[] 黑影对白 = ["老东西，交出秘籍，饶你不死！"];

    /// <summary>
    /// Can be called again on the same registry, because 登记 passes over paths that are already
    /// there.
    /// </summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, TemplateRegistry.MainModulePath("剧情", "开场剧情"), 开场剧情屏);
        登记(模板, 左侧战士路径, (world, parent) => 战士(world, parent, 敌方: false));
        登记(模板, 右侧战士路径, (world, parent) => 战士(world, parent, 敌方: true));
        // The loop variables are new in each round, so each lambda keeps its own path and
        // character.
        foreach (var (路径, 字) in 特效) 登记(模板, 路径, (world, parent) => 技能特效(world, parent, 路径, 字));
    }

    private static void 登记(TemplateRegistry 模板, string 路径, TemplateBuilder 构建)
    {
        // The first builder registered for a path wins; a later one is dropped without an error.
        if (!模板.Contains(路径)) 模板.Register(路径, 构建);
    }

    /// <summary>
    /// Siblings made later draw over earlier ones, so the order of creation here is the layering:
    /// pages, figures, effects, control buttons, and last the white sweep over them all.
    /// </summary>
    private static GameObject 开场剧情屏(World world, GameObject? parent)
    {
        world.Sprites.AddAvatarFolder(头像目录);
        var 根 = Ui.Screen(world, parent, "开场剧情");
        Ui.Image(根, "底幕", null, Box.Fill(), Palette.InkDeep);
        // One slot per subtitle line, with the line number as index. The four calls fill 6 to 10,
        // 11 to 12, 0 to 5 and 13 to 24, which makes 25; a gap between the ranges would leave a
        // null slot.
        var 槽 = new Text[字幕.Length];

        var 一 = Ui.Node(根, "第一阶段");
        Ui.Image(一, "Background", null, Box.Fill(), Palette.Ink);
        // The hut stands above the spot where the old man appears, between the branches.
        Ui.Image(一, "House", "剧情/茅屋", Box.At(0f, 730f, 320f, 260f), 景色);
        Ui.Image(一, "LeftBranch", "剧情/枝", Box.At(-430f, 820f, 220f, 160f), 景色);
        Ui.Image(一, "RightBranch", "剧情/枝", Box.At(430f, 820f, 220f, 160f), 景色);
        Ui.Image(一, "Father", 头像目录 + "/父", Box.At(-330f, 120f, 200f, 200f));
        字幕槽(一, 槽, 6, 10);
        var 继续2 = 隐藏按钮(一, "Btn继续2", "继续", Box.At(380f, -420f, 260f, 100f));

        var 三 = Ui.Node(根, "第三阶段");
        字幕槽(三, 槽, 11, 12);
        // The order matters: index 0 is bound below to 切入战斗 and index 1 to 不帮助.
        var 出手 = new[]
        {
            隐藏按钮(三, "出手相救", "出手相救", Box.At(-220f, -300f, 320f, 110f)),
            隐藏按钮(三, "袖手旁观", "袖手旁观", Box.At(220f, -300f, 320f, 110f), Palette.InkRaised),
        };

        // Made after the first and third pages, so its full-size night backdrop lies over them,
        // although it carries the earliest lines, 0 to 5.
        var 二 = Ui.Node(根, "第2阶段");
        Ui.Image(二, "夜幕", null, Box.Fill(), Palette.InkDeep);
        // Hidden by a transparent tint and not by being inactive, so raising the alpha of its
        // colour is enough to show it.
        var 我 = Ui.Image(二, "我", 头像目录 + "/男", Box.At(0f, 420f, 360f, 360f), Color.White.WithAlpha(0f));
        var 男 = 隐藏按钮(二, "男", "男", Box.At(-220f, 0f, 300f, 120f), Palette.InkRaised);
        var 女 = 隐藏按钮(二, "女", "女", Box.At(220f, 0f, 300f, 120f), Palette.InkRaised);
        // The ticks are children of the buttons, so a tick shows only while its button is active
        // as well.
        var 男勾 = 对勾(男.GameObject);
        var 女勾 = 对勾(女.GameObject);
        字幕槽(二, 槽, 0, 5);
        var 继续 = 隐藏按钮(二, "Btn继续", "继续", Box.At(380f, -420f, 260f, 100f));

        // These lines hang on the root and not on a page, so hiding the three pages does not hide
        // them.
        字幕槽(根, 槽, 13, 字幕.Length - 1);
        var 大侠 = Ui.Image(根, "白色大侠", 头像目录 + "/白衣剑魔", Box.At(0f, 380f, 420f, 420f));
        大侠.GameObject.SetActive(false);

        var 斩 = Ui.Image(根, "HitOneNormal", null, Box.At(0f, 0f, 200f, 36f), Palette.Gold).GameObject;
        // Stays active but parked far off screen, so it is shown by moving it into place; the
        // banner below works the same way.
        斩.Rect.AnchoredPosition3D = 剧情动作.停放处;
        var 横幅 = Ui.Panel(根, "AssistantSkill", Box.At(0f, 0f, 320f, 90f), Palette.Gold);
        Ui.Text(横幅, "Text", "", null, 44f, Palette.InkText);
        横幅.Rect.AnchoredPosition3D = 剧情动作.停放处;
        var 先 = Ui.Panel(根, "FightFirst", Box.At(0f, 0f, 80f, 80f), Palette.Vermilion);
        Ui.Text(先, "Text", "先", null, 48f, Palette.LightText);
        先.SetActive(false);
        Ui.Text(根, "Assistant", "助阵", Box.At(180f, -400f, 200f, 60f), 36f, Palette.Gold).GameObject.SetActive(false);
        Ui.Text(根, "AssistantRound", "", Box.At(400f, -550f, 200f, 60f), 36f, Palette.Vermilion).GameObject.SetActive(false);
        // Handed to the component as canvas画布. Being made here, it lies over the pages and figures
        // but under the control buttons.
        var 特效层 = Ui.Node(根, "特效层");

        // 加速 and 静音 reach the component as fields and get no listener here; 跳过 is bound to its
        // method below.
        var 加速 = 隐藏按钮(根, "加速按钮", "1倍速度", Box.Anchored(1f, 0f, -460f, 60f, 200f, 76f), Palette.InkRaised);
        var 跳过 = 隐藏按钮(根, "跳过按钮", "跳过", Box.Anchored(1f, 0f, -260f, 60f, 180f, 76f), Palette.InkRaised);
        var 静音 = 隐藏按钮(根, "静音按钮", "静音", Box.Anchored(1f, 0f, -80f, 60f, 140f, 76f), Palette.InkRaised);
        var 斜杠 = Ui.Image(静音.GameObject, "红斜杠", null, Box.At(0f, 0f, 120f, 8f), Palette.Vermilion).GameObject;
        斜杠.Rect.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        斜杠.SetActive(false);
        var 继续3 = 隐藏按钮(根, "Btn继续3", "继续", Box.At(380f, -420f, 260f, 100f));

        // The object is inactive, and both its image and its text start at zero alpha, so showing
        // it takes activating it and raising the two alphas separately.
        var 立派 = Ui.Image(根, "开山立派", null, Box.Fill(), Palette.InkDeep.WithAlpha(0f));
        Ui.Text(立派.GameObject, "Text", "开山立派", Box.At(0f, 200f, 900f, 200f), 120f, Palette.Gold.WithAlpha(0f));
        立派.GameObject.SetActive(false);

        // Below the screen at rest; its rise sweeps it across and out at the top.
        Ui.Image(根, "白屏转场", null, new Box(new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 1f), Vector2.Zero, new(1400f, 4000f)), Color.White);

        // The line arrays are cloned because the static ones serve every screen built; a line
        // written into one story must not show up in the next.
        var 剧情 = new 开场剧情
        {
            待播放文字 = (string[])字幕.Clone(),
            T文字组 = 槽,
            性别选择 = [男, 女],
            我 = 我,
            男对勾 = 男勾,
            女对勾 = 女勾,
            男按钮图 = (Image)男.TargetGraphic!,
            女按钮图 = (Image)女.TargetGraphic!,
            第一阶段 = 一,
            第2阶段 = 二,
            第三阶段 = 三,
            Btn继续 = 继续,
            Btn继续2 = 继续2,
            Btn继续3 = 继续3,
            出手选择 = 出手,
            加速按钮 = 加速,
            跳过按钮 = 跳过,
            T加速 = 加速.GameObject.Find("Text")!.GetComponent<Text>()!,
            静音按钮 = 静音.GameObject,
            红斜杠 = 斜杠,
            白色大侠 = 大侠,
            开山立派 = 立派,
            无名老人对白组 = (string[])老人对白.Clone(),
            金轮王对白组 = (string[])黑影对白.Clone(),
            女图 = 头像目录 + "/女",
            音效片段 = [world.AudioClips.Register("剧情战斗"), world.AudioClips.Register("剑魔登场")],
            左侧战斗预制体 = 左侧战士路径,
            右侧战斗预制体 = 右侧战士路径,
            canvas画布 = 特效层,
        };
        // Attached only after the initializer has filled the fields, so the component never sits
        // on the root without its references.
        根.AddComponent(剧情);

        男.OnClick.AddPersistentListener(剧情, nameof(开场剧情.选择男));
        女.OnClick.AddPersistentListener(剧情, nameof(开场剧情.选择女));
        继续.OnClick.AddPersistentListener(剧情, nameof(开场剧情.关闭第2页));
        // This button carries two listeners, added in this order: close the page, then bring on
        // the three shadows.
        继续2.OnClick.AddPersistentListener(剧情, nameof(开场剧情.关闭第一页));
        继续2.OnClick.AddPersistentListener(剧情, nameof(开场剧情.三个黑影入场));
        继续3.OnClick.AddPersistentListener(剧情, nameof(开场剧情.点击继续3));
        出手[0].OnClick.AddPersistentListener(剧情, nameof(开场剧情.切入战斗));
        出手[1].OnClick.AddPersistentListener(剧情, nameof(开场剧情.不帮助));
        跳过.OnClick.AddPersistentListener(剧情, nameof(开场剧情.跳过));
        return 根;
    }

    /// <summary>
    /// Both ends are included: 11 and 12 make the two lines 字幕11 and 字幕12. The texts start empty
    /// and far below the middle; the words go to the component separately, as 待播放文字.
    /// </summary>
    private static void 字幕槽(GameObject 页, Text[] 槽, int 从, int 到)
    {
        for (var i = 从; i <= 到; i++)
        {
            var 行 = Ui.Text(页, "字幕" + i, "", Box.At(0f, -2000f, 1000f, 64f), 字号, Palette.LightText);
            行.Face = TextFace.Brush;
            // Gives each line its own group opacity, so that it can fade apart from its page.
            行.GameObject.AddComponent<CanvasGroup>();
            槽[i] = 行;
        }
    }

    /// <summary>
    /// Returns the button itself, so the caller can still bind OnClick while the object is
    /// inactive.
    /// </summary>
    private static Button 隐藏按钮(GameObject 父, string 名, string 字, Box 位置, Color? 色 = null)
    {
        var 钮 = Ui.Button(父, 名, 字, 位置, 色);
        钮.GameObject.SetActive(false);
        return 钮;
    }

    private static Image 对勾(GameObject 钮)
    {
        var 勾 = Ui.Image(钮, "对勾", null, Box.Anchored(1f, 1f, -24f, -24f, 40f, 40f), Palette.Gold);
        勾.GameObject.SetActive(false);
        return 勾;
    }

    // The fighters.

    private static GameObject 战士(World world, GameObject? parent, bool 敌方)
    {
        var 根 = world.CreateObject("战士", parent);
        Box.At(0f, 0f, 160f, 160f).ApplyTo(根.Rect);
        根.AddComponent<CanvasGroup>();
        // Mirroring the root also mirrors the places of its children: an offset of 120 to the
        // right appears 120 to the left on an enemy.
        if (敌方) 根.Rect.LocalScale = new Vector3(-1f, 1f, 1f);

        var 底 = Ui.Image(根, "bottom", 头像目录 + (敌方 ? "/黑衣" : "/侠"), Box.Fill());
        底.GameObject.AddComponent<CanvasGroup>();
        var 框 = new 战士框(根, 敌方);
        框.字("name", "", Box.At(0f, 100f, 240f, 40f), 32f, Palette.LightText);
        框.字("hp", "", Box.At(0f, -100f, 240f, 40f), 30f, Palette.Gold).SetActive(false);

        var 泡 = Ui.Panel(根, "Talk", Box.At(0f, 170f, 340f, 90f));
        Ui.Text(泡, "Text", "", Box.Fill(10f), 28f, Palette.InkText);
        // The whole bubble is turned back, so its text is made with plain Ui.Text; turning the
        // text too would mirror it again.
        框.反镜(泡);
        泡.SetActive(false);

        框.字("Assistant", "", Box.At(0f, -140f, 160f, 40f), 30f, Palette.Gold).SetActive(false);
        框.字("SkillName", "", Box.At(0f, 140f, 320f, 56f), 44f, Palette.Gold).SetActive(false);

        // The damage labels hang from a point right of the fighter, so that the place the blow
        // gives them (-420 or -120 from there) stays on screen on either side.
        var 伤字位 = new Box(new(1.5f, 0.5f), new(1.5f, 0.5f), new(0.5f, 0.5f), new(-120f, 0f), new(200f, 70f));
        // The anchor at 1.5 of a 160-wide fighter lies 160 right of its centre. An offset of -120
        // therefore rests 40 to the right, and -420 lands 260 to the left; on a mirrored enemy the
        // sides swap.
        框.字("damage", "", 伤字位, 52f, Palette.Vermilion).SetActive(false);
        框.字("CritText", "", 伤字位 with { Position = new(-200f, 40f) }, 64f, Palette.Gold).SetActive(false);

        var 败 = Ui.Panel(根, "lose", Box.At(0f, 0f, 120f, 120f), Palette.InkDeep.WithAlpha(0.85f));
        Ui.Text(败, "Text", "败", null, 64f, Palette.Vermilion);
        败.SetActive(false);

        var 挡 = 框.字("格挡tx", "格挡", Box.At(0f, 60f, 160f, 50f), 36f, Palette.LightText);
        // Transparent and inactive at once, so showing it needs both activation and a raised
        // opacity.
        框.组(挡, 0f);
        挡.SetActive(false);
        框.字("挡字", "挡", Box.At(0f, 0f, 80f, 80f), 48f, Palette.LightText).SetActive(false);

        var 偷袭 = 框.标记("touji", "偷袭", Box.At(0f, 60f, 180f, 60f), Palette.Vermilion, 反镜文字: true);
        Ui.Image(偷袭, "touji1", null, Box.At(0f, -60f, 160f, 24f), Palette.Vermilion);
        框.标记("crit", "暴击", Box.At(0f, 80f, 180f, 70f), Palette.Gold, 反镜文字: true);
        框.字("neishang", "内伤", Box.At(0f, 40f, 160f, 50f), 32f, Palette.Muted).SetActive(false);
        var 闪 = 框.标记("dodge", "闪避", Box.At(0f, 80f, 180f, 70f), Palette.GradeImmortal, 反镜文字: false);
        // Inactive in its own right, so activating the dodge mark does not bring it up.
        Ui.Image(闪, "Child", null, Box.At(0f, -80f, 160f, 160f), Palette.GradeImmortal.WithAlpha(0.4f)).GameObject.SetActive(false);
        框.标记("rebound", "反弹", Box.At(0f, 80f, 180f, 70f), Palette.GradeDivine, 反镜文字: false);

        var 复 = Ui.Text(根, "Relive", "复活", Box.At(0f, 60f, 180f, 60f), 40f, Palette.GradeMortal).GameObject;
        // Stays active and is hidden by opacity alone. Each plus sign below has its own group at
        // zero, so raising the word's group does not reveal them.
        框.组(复, 0f);
        for (var i = 0; i < 3; i++)
        {
            // The three signs stand at x -60, 0 and 60.
            var 星 = Ui.Text(复, "+ (" + i + ")", "+", Box.At(-60f + 60f * i, -60f, 50f, 50f), 44f, Palette.GradeMortal).GameObject;
            框.组(星, 0f);
        }

        // The negative margin makes the wall reach 14 past the fighter on each side, 188 across in
        // place of 160.
        var 墙 = Ui.Panel(根, "airwall", Box.Fill(-14f), Palette.Gold.WithAlpha(0.35f));
        框.组(墙, 0f);
        框.组(框.字("ReduceDamage", "减伤", Box.At(0f, -70f, 160f, 50f), 34f, Palette.GradeImmortal), 0f);
        框.组(框.字("AddDamage", "增伤", Box.At(0f, -70f, 160f, 50f), 34f, Palette.Vermilion), 0f);

        if (敌方)
        {
            foreach (var 名 in new[] { "AddSliver", "AddYuanBao" })
            {
                var 弹 = Ui.Node(根, 名, Box.At(0f, 100f, 200f, 60f));
                // The number is turned back by itself, because its holder is a plain node that
                // keeps the enemy's mirroring.
                框.字(弹, "Num", "", null, 40f, Palette.Gold);
                弹.SetActive(false);
            }
            Ui.Image(根, "MoneyAttack", "剧情/钱", Box.At(120f, 0f, 70f, 70f)).GameObject.SetActive(false);
        }
        return 根;
    }

    /// <summary>Builds the words of one fighter; an enemy's are counter-mirrored so that they read.</summary>
    private sealed class 战士框(GameObject 根, bool 敌方)
    {
        public GameObject 字(string 名, string 文字, Box? 位置, float 号, Color 色) => 字(根, 名, 文字, 位置, 号, 色);

        public GameObject 字(GameObject 父, string 名, string 文字, Box? 位置, float 号, Color 色)
        {
            var go = Ui.Text(父, 名, 文字, 位置, 号, 色).GameObject;
            反镜(go);
            return go;
        }

        public void 反镜(GameObject go)
        {
            // Sets the scale outright, so a second call on the same object changes nothing. Use it
            // once along a chain of parents: root and word give -1 × -1 = 1, while a third turn
            // gives -1 again.
            if (敌方) go.Rect.LocalScale = new Vector3(-1f, 1f, 1f);
        }

        public void 组(GameObject go, float 透明度) => 剧情动作.组(go).Alpha = 透明度;

        /// <summary>A mark with its word; the marks that turn to face the blow keep their word as it is.</summary>
        public GameObject 标记(string 名, string 文字, Box 位置, Color 色, bool 反镜文字)
        {
            var go = Ui.Node(根, 名, 位置);
            组(go, 0f);
            var t = Ui.Text(go, "Text", 文字, null, 44f, 色).GameObject;
            // Only the word is turned, never the mark, so other children of the mark keep the
            // fighter's mirroring.
            if (反镜文字) 反镜(t);
            go.SetActive(false);
            return go;
        }
    }

    // The skill effects.

    private static GameObject 技能特效(World world, GameObject? parent, string 路径, string 字)
    {
        // Names the object after the last part of the path: "SkillTX/SkillTX22" gives "SkillTX22".
        // Without a slash LastIndexOf returns -1, the range starts at 0 and the whole path is the
        // name.
        var 根 = world.CreateObject(路径[(路径.LastIndexOf('/') + 1)..], parent);
        Box.At(0f, 250f, 900f, 420f).ApplyTo(根.Rect);
        Ui.Image(根, "光", null, Box.Fill(), Palette.Vermilion.WithAlpha(0.3f));
        Ui.Text(根, "字", 字, null, 280f, Palette.Gold.WithAlpha(0.8f));
        var 动画 = 根.AddComponent<Animator>();
        动画.AddInteger("state");
        动画.AddState("出招", 1f);
        return 根;
    }
}

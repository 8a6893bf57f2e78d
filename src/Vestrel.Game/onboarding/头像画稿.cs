using System.Runtime.CompilerServices;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The placeholder art of a face: one sprite per body and per part variant, named
/// "相貌/" + 男 or 女 + "/" + part + "/" + index (the female last part is "配饰"), each a few
/// layered shapes placed in the unit square of the whole face, so stacked variants make a face
/// and every change of a part shows. The number of variants per part fixes each index range.
/// </summary>
public static class 头像画稿
{
    private static readonly ConditionalWeakTable<SpriteRegistry, object> 已登记 = new();

    private static readonly Color 墨 = Color.FromHex("#2A2118");
    private static readonly Color 褐发 = Color.FromHex("#3B2A20");
    private static readonly Color 黑发 = Palette.InkDeep;
    private static readonly Color 白发 = Color.FromHex("#D9D4CB");
    private static readonly Color 栗发 = Color.FromHex("#6B3E26");
    private static readonly Color 唇 = Color.FromHex("#9A4A3C");
    private static readonly Color 朱唇 = Palette.Vermilion;
    private static readonly Color 白 = Color.FromHex("#F8F4EA");
    private static readonly Color[] 肤色 =
    [
        Color.FromHex("#F1D3B3"), Color.FromHex("#E3B98F"), Color.FromHex("#C99A6E"), Color.FromHex("#F6E0C8"),
    ];

    /// <summary>The variants of each part in record order, male set.</summary>
    private static readonly SpriteLayer[][][] 男部件 =
    [
        脸型(0.40f, 0.48f, 0f),
        眼睛(墨, 1f),
        眉毛(黑发),
        [
            [.. 发顶(黑发), 椭圆(0.44f, 0.80f, 0.12f, 0.10f, 黑发)],
            [方(0.28f, 0.68f, 0.44f, 0.14f, 褐发, 0.5f)],
            [.. 发顶(黑发), .. 对(0.26f, 0.40f, 0.07f, 0.32f, 黑发)],
            [.. 发顶(栗发), 方(0.28f, 0.70f, 0.44f, 0.04f, Palette.Vermilion)],
            [.. 发顶(白发), 椭圆(0.44f, 0.80f, 0.12f, 0.10f, 白发)],
        ],
        鼻子(Color.FromHex("#B98660")),
        嘴巴(唇),
        [
            [],
            [.. 对(0.42f, 0.415f, 0.075f, 0.022f, 黑发, 0.5f)],
            [椭圆(0.465f, 0.27f, 0.07f, 0.10f, 黑发)],
            [方(0.36f, 0.25f, 0.28f, 0.15f, 褐发, 0.5f), .. 对(0.42f, 0.415f, 0.075f, 0.022f, 褐发, 0.5f)],
        ],
    ];

    /// <summary>The variants of each part in record order, female set (the last part holds ornaments).</summary>
    private static readonly SpriteLayer[][][] 女部件 =
    [
        脸型(0.37f, 0.45f, 0.015f),
        眼睛(褐发, 1.15f),
        眉毛(褐发),
        [
            [.. 发顶(黑发), .. 对(0.25f, 0.75f, 0.14f, 0.12f, 黑发)],
            [.. 发顶(黑发), .. 对(0.25f, 0.20f, 0.09f, 0.52f, 黑发)],
            [.. 发顶(褐发), 椭圆(0.40f, 0.79f, 0.20f, 0.15f, 褐发)],
            [.. 发顶(栗发), .. 对(0.27f, 0.42f, 0.08f, 0.28f, 栗发)],
            [.. 发顶(黑发), 方(0.65f, 0.18f, 0.07f, 0.46f, 黑发, 0.5f)],
        ],
        鼻子(Color.FromHex("#C9957A")),
        嘴巴(朱唇),
        [
            [],
            [方(0.60f, 0.77f, 0.18f, 0.03f, Palette.Gold, 0.5f), 椭圆(0.76f, 0.765f, 0.045f, 0.045f, Palette.Vermilion)],
            [椭圆(0.60f, 0.71f, 0.11f, 0.11f, Palette.Vermilion), 椭圆(0.635f, 0.745f, 0.04f, 0.04f, Palette.Gold)],
            [.. 对(0.285f, 0.43f, 0.03f, 0.045f, Palette.Gold)],
            [椭圆(0.485f, 0.655f, 0.03f, 0.045f, Palette.Vermilion)],
        ],
    ];

    /// <summary>The number of variants of a part (0 to 6, record order) in a gender's set.</summary>
    public static int 款式数(bool 男, int 部位) => (男 ? 男部件 : 女部件)[部位].Length;

    public static string 身体名(bool 男) => "相貌/" + 性别字(男) + "/身体";

    public static string 部件名(bool 男, int 部位, int 序号) =>
        "相貌/" + 性别字(男) + "/" + (部位 == 头像部件.部位数 - 1 ? 头像部件.末位标签(男) : 头像部件.部位名[部位]) + "/" + 序号;

    /// <summary>Gives the registry every sprite of the face art, once per registry.</summary>
    public static void 登记(SpriteRegistry 图库)
    {
        ArgumentNullException.ThrowIfNull(图库);
        if (已登记.TryGetValue(图库, out _)) return;
        已登记.Add(图库, new object());
        foreach (var 男 in (bool[])[true, false])
        {
            图库.Register(画(身体名(男), 身体(男)));
            var 部件 = 男 ? 男部件 : 女部件;
            for (var 部位 = 0; 部位 < 部件.Length; 部位++)
                for (var i = 0; i < 部件[部位].Length; i++)
                    图库.Register(画(部件名(男, 部位, i), 部件[部位][i]));
        }
    }

    private static string 性别字(bool 男) => 男 ? "男" : "女";

    private static SpriteDescriptor 画(string 名, SpriteLayer[] 层) =>
        new(名, SpriteShape.Avatar, 层.Length > 0 ? 层[0].Color : Palette.Muted, "", Palette.InkText, 层);

    /// <summary>A round ground and robed shoulders with the neck: indigo for men, crimson for women.</summary>
    private static SpriteLayer[] 身体(bool 男) =>
    [
        椭圆(0f, 0f, 1f, 1f, Color.Lerp(男 ? Color.FromHex("#7C8FA8") : Color.FromHex("#B8909A"), Palette.Parchment, 0.5f)),
        方(0.43f, 0.22f, 0.14f, 0.14f, 肤色[0]),
        男
            ? 方(0.12f, 0f, 0.76f, 0.28f, Color.FromHex("#34465F"), 0.45f)
            : 方(0.18f, 0f, 0.64f, 0.26f, Color.FromHex("#8E3444"), 0.5f),
        方(0.45f, 0.12f, 0.10f, 0.14f, 男 ? Palette.Gold : Palette.Parchment, 0.3f),
    ];

    /// <summary>Four head shapes around one size: oval, round, long, square-jawed, each its own skin tone.</summary>
    private static SpriteLayer[][] 脸型(float 宽, float 高, float 缩)
    {
        var x = 0.5f - 宽 / 2;
        return
        [
            [椭圆(x, 0.32f + 缩, 宽, 高, 肤色[0])],
            [椭圆(x - 0.02f, 0.34f + 缩, 宽 + 0.04f, 高 - 0.04f, 肤色[1])],
            [椭圆(x + 0.015f, 0.30f + 缩, 宽 - 0.03f, 高 + 0.04f, 肤色[2])],
            [方(x, 0.32f + 缩, 宽, 高 - 0.02f, 肤色[3], 0.4f)],
        ];
    }

    /// <summary>Round, narrow, large with whites, wide-set and sleepy eyes.</summary>
    private static SpriteLayer[][] 眼睛(Color 色, float 大) =>
    [
        [.. 对(0.385f, 0.53f, 0.05f * 大, 0.05f * 大, 色)],
        [.. 对(0.37f, 0.545f, 0.08f, 0.025f * 大, 色, 0.5f)],
        [.. 对(0.37f, 0.52f, 0.075f * 大, 0.06f * 大, 白), .. 对(0.39f, 0.53f, 0.04f * 大, 0.04f * 大, 色)],
        [.. 对(0.355f, 0.54f, 0.04f * 大, 0.04f * 大, 色)],
        [.. 对(0.37f, 0.55f, 0.08f, 0.016f, 色, 0.5f)],
    ];

    /// <summary>Fine, thick, broad and raised brows.</summary>
    private static SpriteLayer[][] 眉毛(Color 色) =>
    [
        [.. 对(0.37f, 0.615f, 0.09f, 0.018f, 色, 0.5f)],
        [.. 对(0.36f, 0.61f, 0.10f, 0.032f, 色, 0.5f)],
        [.. 对(0.35f, 0.615f, 0.12f, 0.022f, 色, 0.5f)],
        [.. 对(0.37f, 0.645f, 0.08f, 0.018f, 色, 0.5f)],
    ];

    private static SpriteLayer[][] 鼻子(Color 色) =>
    [
        [椭圆(0.48f, 0.46f, 0.04f, 0.05f, 色)],
        [方(0.485f, 0.44f, 0.03f, 0.10f, 色, 0.5f)],
        [椭圆(0.465f, 0.46f, 0.07f, 0.04f, 色)],
    ];

    private static SpriteLayer[][] 嘴巴(Color 色) =>
    [
        [方(0.45f, 0.39f, 0.10f, 0.02f, 色, 0.5f)],
        [椭圆(0.44f, 0.375f, 0.12f, 0.045f, 色)],
        [方(0.475f, 0.39f, 0.05f, 0.025f, 色, 0.5f)],
        [椭圆(0.46f, 0.365f, 0.08f, 0.055f, 色), 方(0.47f, 0.385f, 0.06f, 0.012f, 白, 0.5f)],
    ];

    /// <summary>The hair cap over the top of the head.</summary>
    private static SpriteLayer[] 发顶(Color 色) => [椭圆(0.28f, 0.64f, 0.44f, 0.20f, 色)];

    /// <summary>A shape and its mirror image across the face's middle.</summary>
    private static SpriteLayer[] 对(float x, float y, float 宽, float 高, Color 色, float 圆角 = -1f) =>
        圆角 < 0f
            ? [椭圆(x, y, 宽, 高, 色), 椭圆(1f - x - 宽, y, 宽, 高, 色)]
            : [方(x, y, 宽, 高, 色, 圆角), 方(1f - x - 宽, y, 宽, 高, 色, 圆角)];

    private static SpriteLayer 椭圆(float x, float y, float 宽, float 高, Color 色) =>
        new(LayerShape.Ellipse, new RectF(x, y, 宽, 高), 色);

    private static SpriteLayer 方(float x, float y, float 宽, float 高, Color 色, float 圆角 = 0f) =>
        new(LayerShape.RoundedRect, new RectF(x, y, 宽, 高), 色, 圆角);
}

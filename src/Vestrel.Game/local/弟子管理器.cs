using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.roster;
using Vestrel.Game.ui;
using static Vestrel.Game.local.所有弟子魂魄Config;

namespace Vestrel.Game.local;

/// <summary>
/// The rules of the local disciple model that hand out disciples and souls. When created it
/// builds the store's level table.
/// </summary>
public sealed class 弟子管理器 : Component
{
    public static 弟子管理器? instance;

    /// <summary>The disciple of the last hero-search grant that gave a whole disciple, in decimal.</summary>
    public static string? 寻访弟子id;

    /// <summary>The disciple of the last hero-search grant that was turned into souls, in decimal.</summary>
    public static string? 寻访弟子魂魄id;

    /// <summary>Souls a hero-search grant credits for a disciple already owned, by grade 甲, 乙, 丙.</summary>
    private static readonly int[] 转化魂魄数 = [30, 15, 5];

    protected override void Awake()
    {
        instance = this;
        弟子Model.赋值等级需要的个数();
        易筋Config.初始化易筋可提升道具();
        弟子Model.注册列表(命名列表产出.当前);
    }

    public static void 重置()
    {
        instance = null;
        寻访弟子id = null;
        寻访弟子魂魄id = null;
    }

    /// <summary>Souls credited for an owned disciple of that grade; 0 outside 甲 to 丙.</summary>
    public static int 转化数量(弟子品质 品质) => (uint)品质 < 转化魂魄数.Length ? 转化魂魄数[(int)品质] : 0;

    /// <summary>
    /// One hero-search draw: a disciple not yet owned joins the roster; for one already owned its
    /// souls grow by the grade's amount (30, 15, 5).
    /// </summary>
    public static void 寻访弟子方法(魂魄data 魂魄)
    {
        var 文本 = 魂魄.id.ToString(CultureInfo.InvariantCulture);
        var 品质 = (弟子品质)魂魄.品质;
        if (!弟子Model.is拥有弟子(魂魄.id))
        {
            弟子Model.弟子List.Add(new 弟子Data
            {
                id = 魂魄.id, 名字 = 魂魄.名字, 品质 = 品质, 等级 = 1, 上阵情况 = 上阵情况.未上阵, 根骨类型 = 根骨.无思无虑, 易筋 = 1,
                服用大还丹数max = 2, 服用小还丹数max = 3, 身价 = 魂魄.身价, List弟子icon = [弟子Model.头像路径(魂魄.id)],
            });
            寻访弟子id = 文本;
            return;
        }
        if (弟子Model.弟子魂魄List.Find(s => s.id == 魂魄.id) is { } 已有)
        {
            已有.魂魄数 += 转化数量(已有.品质);
        }
        else
        {
            var 新 = 新魂魄(魂魄, 转化数量(品质));
            新.招募情况 = 招募情况.已招募;
            弟子Model.弟子魂魄List.Add(新);
        }
        寻访弟子魂魄id = 文本;
    }

    /// <summary>The activity grant: 1 to 4 souls of the disciple with that decimal id.</summary>
    public static void 通过id获得活动魂魄方法(string? id)
    {
        if (!int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return;
        var 行 = get弟子魂魄data(n);
        var a = 引擎随机数.Range(1, 5);
        var 有 = false;
        foreach (var s in 弟子Model.弟子魂魄List)
        {
            if (s.id != n) continue;
            s.魂魄数 += a;
            有 = true;
        }
        if (!有) 弟子Model.弟子魂魄List.Add(新魂魄(行, a));
    }

    /// <summary>Taking a pill holds no rule in the local model: nothing changes.</summary>
    public static bool 服用丹药方法(int 弟子id, int 丹药id) => false;

    private static 弟子魂魄Data 新魂魄(魂魄data 行, int 数) => new()
    {
        id = 行.id, 名字 = 行.名字, 魂魄数 = 数, 品质 = (弟子品质)行.品质, 身价 = 行.身价,
        初始血 = 行.Hp, 初始攻 = 行.Atk, 初始防 = 行.Def, 初始内 = 行.NeiL, List弟子魂魄icon = [弟子Model.头像路径(行.id)],
    };
}

using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.ui;
using static Vestrel.Game.local.model.所有弟子魂魄Config;

namespace Vestrel.Game.local.model;

/// <summary>
/// The rules of the local disciple model: training shifts, both recruit rules, the hero-search
/// and activity soul grants, tendon-change practice, root bone and breakthroughs. When created it
/// builds the store's level table and the tendon-change item table and registers the disciple lists.
/// </summary>
public sealed class 弟子管理器 : Component
{
    public static 弟子管理器? instance;

    /// <summary>The disciple of the last hero-search grant that gave a whole disciple, in decimal.</summary>
    public static string? 寻访弟子id;

    /// <summary>The disciple of the last hero-search grant that was turned into souls, in decimal.</summary>
    public static string? 寻访弟子魂魄id;

    /// <summary>The float range [0, 1] of the root-bone chance; tests may put their own.</summary>
    public static Func<float> 随机小数 { get; set; } = 平台小数;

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
        随机小数 = 平台小数;
    }

    private static float 平台小数() => Random.Shared.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    /// <summary>Souls credited for an owned disciple of that grade; 0 outside 甲 to 丙.</summary>
    public static int 转化数量(弟子品质 品质) => (uint)品质 < 转化魂魄数.Length ? 转化魂魄数[(int)品质] : 0;

    /// <summary>
    /// One hero-search draw: a disciple not yet owned joins the roster (built from its local
    /// template when it has one); for one already owned its souls grow by the grade's amount (30, 15, 5).
    /// </summary>
    public static void 寻访弟子方法(魂魄data 魂魄)
    {
        var 文本 = 魂魄.id.ToString(CultureInfo.InvariantCulture);
        var 品质 = (弟子品质)魂魄.品质;
        if (!弟子Model.is拥有弟子(魂魄.id))
        {
            var d = 新弟子(魂魄.id, 魂魄.名字, 品质, [弟子Model.头像路径(魂魄.id)]) ?? 无模板弟子(魂魄.id, 魂魄.名字, 品质, [弟子Model.头像路径(魂魄.id)]);
            d.身价 = 魂魄.身价;
            弟子Model.弟子List.Add(d);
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

    /// <summary>Root-bone stones hold no rule in the local model: never enough, nothing changes.</summary>
    public static bool 根骨是否可修炼修炼_使用道具(int id弟子, int 根骨石id) => false;

    /// <summary>One-key root-bone practice changes nothing.</summary>
    public static void 一键修炼根骨(int id弟子, int 根骨石id) => 弟子Model.getId获取当前已有弟子(id弟子);

    /// <summary>
    /// A training shift: the rising total (training number 1 to 4) gains the shift and the
    /// potential spent, the falling one loses the shift. The caller pays the potential.
    /// </summary>
    public static void 培养弟子方法(int id, int 增加属性, int 减少属性, int 总平移数量, int 总潜力消耗数量)
    {
        if (训练属性(增加属性) is { } 增) 弟子Model.add弟子属性(id, 增, 总平移数量 + 总潜力消耗数量);
        if (训练属性(减少属性) is { } 减) 弟子Model.add弟子属性(id, 减, -总平移数量);
    }

    /// <summary>The attribute of a training number: 1 血, 2 攻, 3 防, 4 内; none for any other.</summary>
    public static 增加属性枚举? 训练属性(int num) => num switch
    {
        1 => 增加属性枚举.Hp,
        2 => 增加属性枚举.ATK,
        3 => 增加属性枚举.Def,
        4 => 增加属性枚举.NeiLi,
        _ => null,
    };

    /// <summary>
    /// The disciple screen's recruit: a disciple not owned whose soul record holds the need of its
    /// grade (甲 30, 乙 15, 丙 5) joins at level 1 with the record's name, grade and pictures; the
    /// souls are spent and a record spent to 0 leaves the list.
    /// </summary>
    public static bool 弟子招募方法(string? ID)
    {
        if (!int.TryParse(ID, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || 弟子Model.is拥有弟子(id)) return false;
        if (弟子Model.弟子魂魄List.Find(s => s.id == id) is not { } 魂魄) return false;
        var 所需 = 弟子Model.按品质招募所需(魂魄.品质);
        if (所需 <= 0 || 魂魄.魂魄数 < 所需) return false;
        if (新弟子(魂魄.id, 魂魄.名字, 魂魄.品质, 魂魄.List弟子魂魄icon) is not { } 新) return false;
        魂魄.魂魄数 -= 所需;
        弟子Model.弟子List.Add(新);
        if (魂魄.魂魄数 <= 0) 弟子Model.弟子魂魄List.Remove(魂魄);
        return true;
    }

    /// <summary>The newer recruit screen's test: not owned, and at least <see cref="弟子Model.招募数量"/> souls.</summary>
    public static bool 返回是否可招募(int id弟子魂魄) =>
        !弟子Model.is拥有弟子(id弟子魂魄) && 弟子Model.getId获取当前已有魂魄(id弟子魂魄).魂魄数 >= 弟子Model.招募数量;

    /// <summary>The newer recruit screen's recruit: the template disciple joins, then the souls are spent. The caller tests first.</summary>
    public static void 招募弟子(int id弟子魂魄)
    {
        if (弟子Model.add弟子(id弟子魂魄)) 弟子Model.useid当前已有魂魄(id弟子魂魄, 弟子Model.招募数量);
    }

    /// <summary>The experience of every stage of a stance together: stage k needs the first stage's plus k steps.</summary>
    public static int 返回弟子易筋满级经验(易筋data e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var 和 = 0;
        for (var k = 0; k < e.Max易筋等级; k++) 和 += e.Max_初始修炼进度 + k * e.each_修炼进度;
        return 和;
    }

    /// <summary>Whether the silver covers the items: 2000 silver per point of their practice experience.</summary>
    public static bool 返回易筋修炼_银两是否满足(int id道具, int num) =>
        本地钱袋.银两 >= (long)num * 易筋Config.get易筋提升data(id道具).提升数值 * 2000;

    /// <summary>Whether the items' practice experience reaches the need.</summary>
    public static bool 返回是否修炼满级(int Max经验, int id道具, int num) => num * 易筋Config.get易筋提升data(id道具).提升数值 >= Max经验;

    /// <summary>
    /// Practises a stance of the disciple: every stage whose need the collected experience
    /// reaches adds its gain and passes, the rest carrying over; past the last stage the stance
    /// is finished and takes no more stages.
    /// </summary>
    public static void 易筋修炼弟子(int id弟子, int 当前易筋index, int add经验)
    {
        if (!弟子Model.is拥有弟子(id弟子)) return;
        var d = 弟子Model.getId获取当前已有弟子(id弟子);
        if ((uint)当前易筋index >= (uint)d.弟子易筋数据.Count) return;
        var e = d.弟子易筋数据[当前易筋index];
        e.Now_修炼进度 += add经验;
        while (e.Now易筋等级 < e.Max易筋等级 && e.Now易筋等级 < e.提升属性.Length)
        {
            var T = e.Max_初始修炼进度 + e.Now易筋等级 * e.each_修炼进度;
            if (e.Now_修炼进度 < T) break;
            var 提升 = e.提升属性[e.Now易筋等级];
            弟子Model.add弟子属性(id弟子, 提升.易筋提升属性, 提升.num_数值);
            switch (提升.易筋提升属性)
            {
                case 增加属性枚举.Hp: d.hp易筋 += 提升.num_数值; break;
                case 增加属性枚举.ATK: d.atk易筋 += 提升.num_数值; break;
                case 增加属性枚举.Def: d.def易筋 += 提升.num_数值; break;
                case 增加属性枚举.NeiLi: d.neili易筋 += 提升.num_数值; break;
            }
            e.Now_修炼进度 -= T;
            e.Now易筋等级 += 1;
            if (e.Now易筋等级 >= e.Max易筋等级)
            {
                e.易筋修炼情况 = 易筋满足枚举.已修炼完成;
                break;
            }
        }
    }

    /// <summary>
    /// Root-bone practice: twice the root-bone level in experience. Past 80 % of the level's need
    /// a random practice levels up at a 10 % chance (the experience starts again at 0); otherwise
    /// the full need levels up and the rest carries over.
    /// </summary>
    public static bool 添加根骨经验_返回是否升级(int id弟子, bool 是否随机)
    {
        if (!弟子Model.is拥有弟子(id弟子)) return false;
        var d = 弟子Model.getId获取当前已有弟子(id弟子);
        d.now_根骨经验 += d.根骨等级 * 2;
        var 所需 = d.each_根骨经验 * d.根骨等级;
        if (是否随机 && (float)d.now_根骨经验 / 所需 > 0.8f && 随机小数() < 0.1f)
        {
            d.now_根骨经验 = 0;
            d.根骨等级 += 1;
            return true;
        }
        if (d.now_根骨经验 < 所需) return false;
        d.now_根骨经验 -= 所需;
        d.根骨等级 += 1;
        return true;
    }

    /// <summary>Ten times each per-level root-bone value into the root-bone bonuses.</summary>
    public static void 增加弟子根骨属性(int id弟子)
    {
        if (!弟子Model.is拥有弟子(id弟子)) return;
        var d = 弟子Model.getId获取当前已有弟子(id弟子);
        d.根骨hp += d.each_根骨血 * 10;
        d.根骨atk += d.each_根骨攻 * 10;
        d.根骨def += d.each_根骨防 * 10;
        d.根骨neili += d.each_根骨内 * 10;
    }

    /// <summary>The root-bone level's reward: the bonuses, and the same amounts on the totals.</summary>
    public static void 弟子根骨升级增加属性(int id弟子)
    {
        if (!弟子Model.is拥有弟子(id弟子)) return;
        增加弟子根骨属性(id弟子);
        var d = 弟子Model.getId获取当前已有弟子(id弟子);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.ATK, d.each_根骨攻 * 10);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.Def, d.each_根骨防 * 10);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.Hp, d.each_根骨血 * 10);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.NeiLi, d.each_根骨内 * 10);
    }

    /// <summary>
    /// A breakthrough of an owned disciple whose souls cover the need: the per-level gains go to
    /// the potential, the totals and the breakthrough bonuses, the souls are spent, the level
    /// rises and the stances that unlock by breakthrough are looked at again.
    /// </summary>
    public static bool 返回是否可突破(int id弟子, int 所需魂魄num)
    {
        if (!弟子Model.is拥有弟子(id弟子) || 弟子Model.getId获取当前已有魂魄(id弟子).魂魄数 < 所需魂魄num) return false;
        var d = 弟子Model.getId获取当前已有弟子(id弟子);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.潜力值, d.each_突破潜力);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.ATK, d.each_突破Atk);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.Def, d.each_突破Def);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.Hp, d.each_突破Hp);
        弟子Model.add弟子属性(id弟子, 增加属性枚举.NeiLi, d.each_突破NeiLi);
        d.atk突破 += d.each_突破Atk;
        d.def突破 += d.each_突破Def;
        d.hp突破 += d.each_突破Hp;
        d.neiLi突破 += d.each_突破NeiLi;
        弟子Model.useid当前已有魂魄(id弟子, 所需魂魄num);
        d.突破等级 += 1;
        弟子Model.更新当前易筋领悟状态(id弟子, 易筋更新枚举.弟子突破等级, d.突破等级);
        return true;
    }

    /// <summary>The label of an attribute: the four base values by name, the others by their own name.</summary>
    public static string 返回属性str(增加属性枚举 属性) => 属性 switch
    {
        增加属性枚举.Hp => "基础血量",
        增加属性枚举.ATK => "基础攻击力",
        增加属性枚举.Def => "基础防御",
        增加属性枚举.NeiLi => "基础内力",
        _ => 属性.ToString(),
    };

    /// <summary>A recruit at level 1 built from its local template (stats, growth, breakthrough needs), with the given name, grade and pictures; null for an id with no template.</summary>
    private static 弟子Data? 新弟子(int id, string? 名字, 弟子品质 品质, List<string?>? 图)
    {
        var d = 弟子Model.get弟子Data(id);
        if (d.id < 0) return null;
        d.名字 = 名字;
        d.品质 = 品质;
        d.List弟子icon = 图;
        d.服用大还丹数max = 2;
        d.服用小还丹数max = 3;
        d.max_经验 = 弟子Model.根据等级返回当前Max_经验(d.等级);
        d.max仙缘经验 = d.仙缘等级 * 5 + 5;
        return d;
    }

    /// <summary>A drawn disciple the local template table lacks: level 1, not deployed, 易筋 1, pill limits 2 and 3, the rest as a new record.</summary>
    private static 弟子Data 无模板弟子(int id, string? 名字, 弟子品质 品质, List<string?>? 图) => new()
    {
        id = id, 名字 = 名字, 品质 = 品质, 等级 = 1, 上阵情况 = 上阵情况.未上阵, 根骨类型 = 根骨.无思无虑, 易筋 = 1,
        服用大还丹数max = 2, 服用小还丹数max = 3, List弟子icon = 图,
    };

    private static 弟子魂魄Data 新魂魄(魂魄data 行, int 数) => new()
    {
        id = 行.id, 名字 = 行.名字, 魂魄数 = 数, 品质 = (弟子品质)行.品质, 身价 = 行.身价,
        初始血 = 行.Hp, 初始攻 = 行.Atk, 初始防 = 行.Def, 初始内 = 行.NeiL, List弟子魂魄icon = [弟子Model.头像路径(行.id)],
    };
}

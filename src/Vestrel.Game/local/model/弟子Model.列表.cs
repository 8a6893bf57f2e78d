using Vestrel.Game.campaign;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.model;

public static partial class 弟子Model
{
    private const string 包裹按钮 = "pic/包裹按钮";
    private const string 弟子背景 = "pic/弟子背景";

    /// <summary>Hands the registry the builders of the local disciple lists.</summary>
    public static void 注册列表(命名列表产出 产出)
    {
        ArgumentNullException.ThrowIfNull(产出);
        产出.弟子Model_返回弟子页面List = 返回弟子页面List;
        产出.弟子Model_转化培养list = 转化培养list;
        产出.弟子Model_转化修炼list = 转化修炼list;
        产出.弟子Model_转化突破list = 转化突破list;
        产出.弟子Model_转化易筋list = 转化易筋list;
        产出.弟子Model_转化Tavrinlist = 转化Tavrinlist;
        产出.弟子Model_转化共修list = 转化共修list;
        产出.弟子Model_转化招募list = 转化招募list;
        产出.弟子Model_返回招募弟子列表 = 返回招募弟子列表;
        产出.弟子Model_转化BTN弟子List = 转化BTN弟子List;
    }

    /// <summary>"新弟子列表": the owned disciples in the store's order.</summary>
    public static List<ScrollData> 返回弟子页面List()
    {
        var 阵容 = 阵容Model.instance;
        return 弟子List.ConvertAll(d => new ScrollData
        {
            id = d.id,
            字段 =
            [
                d.名字, d.上阵情况.ToString(), "(" + 数(d.弟子格数) + "格)", 数(d.等级) + "级", "武学境界" + 数(d.突破等级) + "重",
                "武学等级" + 数(d.武学等级) + "级", "经脉未添加属性",
            ],
            icon = [d.弟子页面是否选择 ? 阵容?.Sprite选中背景 : 阵容?.Sprite未选中背景],
        });
    }

    /// <summary>"弟子培养列表", after sorting the store by id.</summary>
    public static List<ScrollData> 转化培养list() =>
        排序后行(d => [d.名字, 品质文本(d), 等级文本(d), "EXP总:" + 数(d.总经验值) + "now/max:" + 数(d.Now_经验) + "/" + 数(d.max_经验), 上阵文本(d), "传功", "培养"], 2);

    /// <summary>"弟子修炼列表", after sorting the store by id.</summary>
    public static List<ScrollData> 转化修炼list() =>
        排序后行(d => [d.名字, 品质文本(d), 等级文本(d), "根骨：" + d.根骨类型, 上阵文本(d), "根骨", "丹药"], 2);

    /// <summary>"弟子突破列表", after sorting the store by id.</summary>
    public static List<ScrollData> 转化突破list() =>
        排序后行(d => [d.名字, 品质文本(d), 等级文本(d), "武学境界：" + 数(d.突破等级), 上阵文本(d), "突破", "武学"], 2);

    /// <summary>"弟子易筋列表", after sorting the store by id.</summary>
    public static List<ScrollData> 转化易筋list() =>
        排序后行(d => [d.名字, 品质文本(d), 等级文本(d), "易筋：" + 数(d.易筋) + "式", 上阵文本(d), "易筋", "声望"], 2);

    /// <summary>"弟子Tavrin列表", after sorting the store by id.</summary>
    public static List<ScrollData> 转化Tavrinlist() =>
        排序后行(d => [d.名字, 品质文本(d), 等级文本(d), "行侠阶段：" + 数(d.行侠阶段) + "阶", 上阵文本(d), "行侠"], 1);

    /// <summary>"弟子共修列表": the 甲 disciples, after sorting the store by id; the first portrait only.</summary>
    public static List<ScrollData> 转化共修list()
    {
        弟子冒泡排序(弟子List);
        var 行 = new List<ScrollData>();
        foreach (var d in 弟子List)
        {
            if (d.品质 != 弟子品质.甲) continue;
            行.Add(new ScrollData
            {
                id = d.id,
                字段 = [d.名字, 品质文本(d), "威望等级：" + 数(d.威望等级), 上阵文本(d), "威望", "阅历"],
                icon = [d.List弟子icon is [var 头像, ..] ? 头像 : null, 包裹按钮, 包裹按钮],
            });
        }
        return 行;
    }

    /// <summary>
    /// "弟子招募列表": every soul record after sorting the soul list by id, its recruit state
    /// recomputed against the need of its grade (甲 30, 乙 15, 丙 5) and stored.
    /// </summary>
    public static List<ScrollData> 转化招募list()
    {
        弟子魂魄冒泡排序(弟子魂魄List);
        var 行 = new List<ScrollData>(弟子魂魄List.Count);
        foreach (var s in 弟子魂魄List)
        {
            var 所需 = 按品质招募所需(s.品质);
            s.招募情况 = is拥有弟子(s.id) ? 招募情况.已招募 : s.魂魄数 < 所需 ? 招募情况.未达标 : 招募情况.可招募;
            var 状态 = s.招募情况 switch
            {
                招募情况.未达标 => "加" + 数(所需 - s.魂魄数) + "可招募",
                招募情况.可招募 => "可招募",
                _ => "已招募",
            };
            var 图 = new List<string?>();
            if (s.List弟子魂魄icon is { } 魂魄图) 图.AddRange(魂魄图);
            图.Add(s.招募情况 == 招募情况.可招募 ? 包裹按钮 : 弟子背景);
            图.Add(弟子背景);
            图.Add(包裹按钮);
            行.Add(new ScrollData { id = s.id, 字段 = [s.名字, "品质：" + s.品质.文字(), "数量：" + 数(s.魂魄数), 状态], icon = 图 });
        }
        return 行;
    }

    /// <summary>"新弟子招募列表": the souls of disciples not owned that hold any, with their stored state.</summary>
    public static List<ScrollData> 返回招募弟子列表()
    {
        var 背景 = 阵容Model.instance?.Sprite选中背景;
        return 返回满足条件的招募魂魄().ConvertAll(s => new ScrollData
        {
            id = s.id,
            字段 = [s.名字, "品质: " + s.品质.文字(), "数量: " + 数(s.魂魄数), s.招募情况.ToString()],
            icon = [背景],
        });
    }

    /// <summary>"弟子BTN": the entries of <see cref="Btn弟子List"/>.</summary>
    public static List<ScrollData> 转化BTN弟子List() =>
        Btn弟子List.ConvertAll(b => new ScrollData { id = b.id, 字段 = [b.BtnName], icon = ["pic/背景"] });

    /// <summary>Souls the disciple screen's recruit needs by grade: 甲 30, 乙 15, 丙 5; 0 for any other value.</summary>
    public static int 按品质招募所需(弟子品质 品质) => 品质 switch
    {
        弟子品质.甲 => 30,
        弟子品质.乙 => 15,
        弟子品质.丙 => 5,
        _ => 0,
    };

    // Sorts in place, on the store's own lists, by pairwise swaps.

    public static void 弟子冒泡排序(List<弟子Data> 列表) => 冒泡(列表, static (i, j) => j.id < i.id);

    public static void 弟子魂魄冒泡排序(List<弟子魂魄Data> 列表) => 冒泡(列表, static (i, j) => j.id < i.id);

    /// <summary>The disciples not deployed first.</summary>
    public static List<弟子Data> 弟子按照上阵冒泡排序(List<弟子Data> 列表)
    {
        冒泡(列表, static (i, j) => i.上阵情况 == 上阵情况.已上阵 && j.上阵情况 != 上阵情况.已上阵);
        return 列表;
    }

    private static void 冒泡<T>(List<T> 列表, Func<T, T, bool> 交换)
    {
        ArgumentNullException.ThrowIfNull(列表);
        for (var i = 0; i < 列表.Count - 1; i++)
        {
            for (var j = i + 1; j < 列表.Count; j++)
            {
                if (交换(列表[i], 列表[j])) (列表[i], 列表[j]) = (列表[j], 列表[i]);
            }
        }
    }

    /// <summary>Rows of every owned disciple after sorting the store by id: the texts, the portraits and that many bag buttons.</summary>
    private static List<ScrollData> 排序后行(Func<弟子Data, List<string?>> 字段, int 按钮数)
    {
        弟子冒泡排序(弟子List);
        return 弟子List.ConvertAll(d =>
        {
            var 图 = new List<string?>();
            if (d.List弟子icon is { } 头像) 图.AddRange(头像);
            for (var k = 0; k < 按钮数; k++) 图.Add(包裹按钮);
            return new ScrollData { id = d.id, 字段 = 字段(d), icon = 图 };
        });
    }

    private static string 品质文本(弟子Data d) => "品质：" + d.品质.文字();

    private static string 等级文本(弟子Data d) => "等级：" + 数(d.等级);

    private static string 上阵文本(弟子Data d) => d.上阵情况 == 上阵情况.已上阵 ? "已上阵" : "";
}

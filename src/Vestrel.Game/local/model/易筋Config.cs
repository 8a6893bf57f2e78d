using System.Globalization;

namespace Vestrel.Game.local.model;

/// <summary>
/// The eight tendon-change stances every disciple record builds its own copies of, and the items
/// that carry tendon-change experience.
/// </summary>
public static class 易筋Config
{
    private static readonly string[] 式名 = ["第一式", "第二式", "第三式", "第四式", "第五式", "第六式", "第七式", "第八式"];
    private static readonly int[] 等级要求 = [20, 30, 30, 50, 60, 70, 80, 80];

    private static readonly 易筋提升类[] 各级提升 =
    [
        new() { 易筋提升属性 = 增加属性枚举.Hp, num_数值 = 5 },
        new() { 易筋提升属性 = 增加属性枚举.ATK, num_数值 = 2 },
        new() { 易筋提升属性 = 增加属性枚举.Def, num_数值 = 3 },
        new() { 易筋提升属性 = 增加属性枚举.NeiLi, num_数值 = 4 },
        new() { 易筋提升属性 = 增加属性枚举.ATK, num_数值 = 5 },
        new() { 易筋提升属性 = 增加属性枚举.Hp, num_数值 = 1 },
        new() { 易筋提升属性 = 增加属性枚举.Def, num_数值 = 3 },
        new() { 易筋提升属性 = 增加属性枚举.NeiLi, num_数值 = 4 },
    ];

    /// <summary>The items that give tendon-change experience; filled by <see cref="初始化易筋可提升道具"/>.</summary>
    public static List<易筋提升data> 易筋可提升道具 { get; private set; } = [];

    /// <summary>A new stance record for 100 to 107; any other id gives a record with only the id -1.</summary>
    public static 易筋data get易筋data(int id)
    {
        var 序 = id - 100;
        if ((uint)序 >= 式名.Length) return new 易筋data { id易筋 = -1 };
        var e = new 易筋data
        {
            id易筋 = id,
            易筋name = [式名[序], 序 == 1 ? "双臂横担" : "拱手环抱"],
            Max_初始修炼进度 = 350,
            each_修炼进度 = 25,
            Max易筋等级 = 8,
            提升属性 = (易筋提升类[])各级提升.Clone(),
        };
        var 条件 = new List<(易筋更新枚举 类型, float 数值, string 介绍)>();
        if (序 > 0) 条件.Add((易筋更新枚举.易筋领悟, 序, 式名[序 - 1] + "修炼完成"));
        条件.Add((易筋更新枚举.弟子等级, 等级要求[序], "弟子等级达到" + 文本(等级要求[序]) + "级"));
        条件.Add((易筋更新枚举.弟子突破等级, 序 + 1, "弟子突破达到" + 文本(序 + 1) + "层"));
        e.满足条件长度 = 条件.Count;
        e.满足条件类型 = 条件.ConvertAll(c => c.类型).ToArray();
        e.满足数值 = 条件.ConvertAll(c => c.数值).ToArray();
        e.满足数值介绍 = 条件.ConvertAll(c => c.介绍).ToArray();
        e.是否满足条件 = new bool[条件.Count];
        return e;
    }

    /// <summary>A new list of the eight stances, 100 to 107 in order.</summary>
    public static List<易筋data> 初始化弟子易筋数据()
    {
        var 列表 = new List<易筋data>(式名.Length);
        for (var i = 0; i < 式名.Length; i++) 列表.Add(get易筋data(100 + i));
        return 列表;
    }

    public static void 初始化易筋可提升道具()
    {
        易筋可提升道具.Clear();
        易筋可提升道具.Add(get易筋提升data(1001));
    }

    /// <summary>Item 1001 gives 5 experience; any other id is {-1, 0, 0}.</summary>
    public static 易筋提升data get易筋提升data(int id) =>
        id == 1001 ? new 易筋提升data { id道具 = 1001, 提升数值 = 5 } : new 易筋提升data { id道具 = -1 };

    public static List<易筋提升data> 返回易筋可提升道具数据() => 易筋可提升道具;

    public static void 重置() => 易筋可提升道具 = [];

    private static string 文本(float 数值) => 数值.ToString(CultureInfo.InvariantCulture);
}

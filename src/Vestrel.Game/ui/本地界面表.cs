namespace Vestrel.Game.ui;

/// <summary>
/// The screens of the local family that are opened by name through the screen manager. Their
/// names are not rows of the module table; each template lives at "本地/" + name and is first
/// created on the default layer, from where the screen moves itself to the root of its own layer.
/// </summary>
public static class 本地界面表
{
    /// <summary>The folder of the local family's templates.</summary>
    public const string 文件夹 = "本地/";

    private static readonly string[] 名字 =
    [
        // Disciples and their tab pages.
        "弟子UI", "招募UI", "培养UI", "丹药UI", "突破UI", "武学UI", "经脉UI", "根骨UI", "易筋UI", "阅历升级UI",
        "阵容弟子详情UI",
        // Equipment and its tab pages.
        "装备UI", "合成UI", "打造UI", "精炼UI", "重铸UI", "升品UI", "进阶UI",
        // Martial arts.
        "武功UI", "参悟UI", "武功秘诀UI",
        // Campaign, trials and the adventure hub's activities.
        "闯江湖扫荡奖励UI", "血战UI", "许愿UI", "迎财神UI", "烂柯棋阵UI", "桃谷六仙UI", "参拜UI", "水阁UI", "寒床炼功UI",
    ];

    private static readonly Dictionary<string, 本地界面data> 登记 = 初始登记();

    /// <summary>Every registered name, in registration order of the built-in ones.</summary>
    public static IEnumerable<string> 全部名字 => 登记.Keys;

    public static bool 查找(string 名, out 本地界面data 界面) => 登记.TryGetValue(名, out 界面);

    /// <summary>The template path of a local screen by its name.</summary>
    public static string 模板路径(string 名) => 文件夹 + 名;

    /// <summary>Registers (or moves) a local screen.</summary>
    public static void 登记界面(string 名, 本地界面data 界面)
    {
        ArgumentException.ThrowIfNullOrEmpty(名);
        登记[名] = 界面;
    }

    /// <summary>Back to the built-in names only.</summary>
    public static void 重置()
    {
        登记.Clear();
        foreach (var (名, 界面) in 初始登记()) 登记[名] = 界面;
    }

    private static Dictionary<string, 本地界面data> 初始登记()
    {
        var 表 = new Dictionary<string, 本地界面data>(StringComparer.Ordinal);
        foreach (var 名 in 名字) 表[名] = new 本地界面data(模板路径(名), UI层级.默认);
        return 表;
    }
}

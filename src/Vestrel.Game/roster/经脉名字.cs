using System.Globalization;

namespace Vestrel.Game.roster;

/// <summary>
/// The meridian texts of a disciple record: the minor meridian in progress (0 to 7) and the
/// acupoints on it (1 to 30) around the one last opened, named through <see cref="穴位名字来源"/>.
/// </summary>
internal static class 经脉名字
{
    public static string 小经脉(int 已经激活小经脉num) => 已经激活小经脉num switch
    {
        0 => "任脉",
        1 => "冲脉",
        2 => "带脉",
        3 => "阴跷脉",
        4 => "阳跷脉",
        5 => "阴维脉",
        6 => "阴维脉",
        7 => "督脉",
        _ => "未知脉",
    };

    public static string 已激活穴位(int 小经脉, int 穴位num) => 穴位num == 0 ? "" : 穴位(小经脉, 穴位num);

    public static string 下个穴位(int 小经脉, int 穴位num) => 穴位num + 1 >= 31 ? "" : 穴位(小经脉, 穴位num + 1);

    public static string 上个穴位(int 小经脉, int 穴位num) => 穴位num - 1 <= 0 ? "" : 穴位(小经脉, 穴位num - 1);

    private static string 穴位(int 小经脉, int n) =>
        穴位名字来源.查询((小经脉 + 1).ToString(CultureInfo.InvariantCulture) + "_" + n.ToString(CultureInfo.InvariantCulture)) ?? "";
}

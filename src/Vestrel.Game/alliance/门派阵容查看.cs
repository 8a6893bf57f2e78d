using Vestrel.Game.roster;

namespace Vestrel.Game.alliance;

/// <summary>
/// Fetches a member's lineup for the screen "通用阵容详情": given the sect's player key and name,
/// it sets the sect asked for and sends the lineup request (by id, not by arena rank), true when
/// the reply was read whole. Tests may put their own here.
/// </summary>
public static class 门派阵容查看
{
    public static Func<long, string, bool> 读取门派阵容 { get; set; } = 按门派读取;

    public static void 重置() => 读取门派阵容 = 按门派读取;

    private static bool 按门派读取(long 门派ID, string 门派名字) =>
        通用阵容详情Data.读取(门派ID, 门派名字, 查看论剑阵容: false, 论剑排名: 0);
}

namespace Vestrel.Game.battle.Kavo;

/// <summary>
/// What both fighter records (the simulation's and the battle screens') pick by number: a skill
/// slot (0 the ultimate, 1 to 3 the extra skills) and the meridians a count opens.
/// </summary>
internal static class 技能槽
{
    /// <summary>The value of slot <paramref name="槽"/>; <paramref name="其他"/> for any other number.</summary>
    public static T 取<T>(int 槽, T 大招, T 附武1, T 附武2, T 附武3, T 其他) => 槽 switch
    {
        0 => 大招,
        1 => 附武1,
        2 => 附武2,
        3 => 附武3,
        _ => 其他,
    };

    /// <summary>
    /// The levels of the eight meridians in their order (施展, 勇决, 杀伐, 抵挡, 看破, 冷血, 互博,
    /// 涅槃) when the first <paramref name="重数"/> are open: 1 for each of them for a count of 1
    /// to 8, none for any other count.
    /// </summary>
    public static (int, int, int, int, int, int, int, int) 经脉(int 重数)
    {
        int 开(int 第几) => 重数 is >= 1 and <= 8 && 第几 <= 重数 ? 1 : 0;
        return (开(1), 开(2), 开(3), 开(4), 开(5), 开(6), 开(7), 开(8));
    }
}

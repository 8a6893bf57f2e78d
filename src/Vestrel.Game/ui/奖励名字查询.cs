namespace Vestrel.Game.ui;

/// <summary>
/// The display text of a reward (奖励Data::根据类型id获取name: type, id and, for a secret manual,
/// its bonus kind), as list rows show rewards. The reward vocabulary sets <see cref="名字"/> when it
/// comes up; until then a reward has no name.
/// </summary>
public static class 奖励名字查询
{
    public static Func<int, int, int, string> 名字 { get; set; } = 空;

    public static string 查询(int 类型, int id, int 秘诀加成类型) => 名字(类型, id, 秘诀加成类型);

    public static void 重置() => 名字 = 空;

    private static string 空(int 类型, int id, int 秘诀加成类型) => core.奖励Data.根据类型id获取name(类型, id, 秘诀加成类型);
}

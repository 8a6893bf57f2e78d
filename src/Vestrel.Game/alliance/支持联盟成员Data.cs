namespace Vestrel.Game.alliance;

/// <summary>One member sect of an alliance that can be backed: its name, level and the template ids of its lineup (0 or less: an empty place).</summary>
public sealed class 支持联盟成员Data
{
    public const int 阵容位数 = 7;

    public string 成员name { get; set; } = "";

    public int 等级 { get; set; }

    public int[] 阵容ary { get; set; } = new int[阵容位数];
}

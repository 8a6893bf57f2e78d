namespace Vestrel.Game.local.model;

/// <summary>Grade of a local disciple; shown to players as 神, 仙, 凡 (<see cref="弟子品质文字"/>).</summary>
public enum 弟子品质
{
    甲 = 0,
    乙 = 1,
    丙 = 2,
}

/// <summary>The word players read for a local disciple's or soul's grade.</summary>
public static class 弟子品质文字
{
    public static string 文字(this 弟子品质 q) => tables.GameConfig.品质转化文字((int)q);

    public static string 文字(this 所有弟子魂魄Config.弟子品质 q) => tables.GameConfig.品质转化文字((int)q);
}

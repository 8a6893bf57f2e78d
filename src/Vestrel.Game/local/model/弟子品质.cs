namespace Vestrel.Game.local.model;

/// <summary>Grade of a local disciple; the member names are shown as they are.</summary>
public enum 弟子品质
{
    甲 = 0,
    乙 = 1,
    丙 = 2,
}

using Vestrel.Game.arts;

namespace Vestrel.Game.local.model;

/// <summary>The souls held of one disciple; a new record has every field zero or none.</summary>
public sealed class 弟子魂魄Data
{
    public int id;
    public string? 名字;
    public int 魂魄数;
    public 弟子品质 品质;
    public List<string?>? List弟子魂魄icon;
    public int 身价;
    public 招募情况 招募情况;
    public float 初始血;
    public float 初始攻;
    public float 初始防;
    public float 初始内;
    public 武功Config.武功运行Data? 天赋武功;
}

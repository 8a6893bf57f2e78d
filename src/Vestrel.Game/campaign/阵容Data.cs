using Vestrel.Game.arts;
using Vestrel.Game.local.model;

namespace Vestrel.Game.campaign;

/// <summary>A lineup position of the placeholder store <see cref="阵容C"/>; only its id is ever set.</summary>
public sealed class 阵容Data
{
    public int ID;
    public int 阵容Hp;
    public int 阵容Atk;
    public int 阵容Def;
    public int 阵容Neil;
    public 弟子Data? 上阵弟子;
    public 武功Config.武功运行Data? 天赋武功;
    public 武功Config.武功运行Data? 武功卡槽1;
    public 武功Config.武功运行Data? 武功卡槽2;
    public 武功Config.武功运行Data? 武功卡槽3;
    public 武功Config.武功运行Data? 学艺武功;
}

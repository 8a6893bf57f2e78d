using Vestrel.Game.modes;
using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

/// <summary>
/// What the game tables read of the tables beyond their folder: art names and descriptions come
/// from <see cref="武功Config"/>, mountain names from the mountain table <see cref="名山C.名山配置"/>.
/// </summary>
public sealed class 武功关联表 : I关联表
{
    public static readonly 武功关联表 实例 = new();

    public string 武功名字(int 武功id) => 武功Config.查看元数据(武功id).武功名字;

    public string 武功简介(int 武功id) => 武功Config.查看元数据(武功id).简介;

    public string 名山名字(int 位置) => 名山C.名山名字(位置);
}

namespace Vestrel.Game.tables;

/// <summary>
/// What the static tables read from tables that other parts of the game own: the art table
/// (bond descriptions, the arena shop's art offer) and the mountain table (the names of
/// mountain guards). The game sets <see cref="GameConfig.关联表"/> before the start-up build.
/// </summary>
public interface I关联表
{
    /// <summary>`武功名字` of an art id; an unknown id is an error.</summary>
    string 武功名字(int 武功id);

    /// <summary>`简介` of an art id; an unknown id is an error.</summary>
    string 武功简介(int 武功id);

    /// <summary>`名字` of the mountain row at a position of the mountain table; a position outside it is an error.</summary>
    string 名山名字(int 位置);
}

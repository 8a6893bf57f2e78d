namespace Vestrel.Game.battle.Kavo;

/// <summary>
/// One side's record of the battle block: the levels of the three side-wide companions and the
/// ten treasures. Only the companions' six fields take part in a battle; the treasures are carried.
/// </summary>
public struct 附加参数
{
    public short 香香等级;
    public byte 香香天赋等级;
    public short 阿青等级;
    public byte 阿青天赋等级;
    public short 语嫣仙子等级;
    public byte 语嫣仙子天赋等级;

    /// <summary>Not on the wire; always false for a battle read from a reply.</summary>
    public bool 林朝英是否基础防御达标;

    public byte 宝物0等级;
    public byte 宝物1等级;
    public byte 宝物2等级;
    public byte 宝物3等级;
    public byte 宝物4等级;
    public byte 宝物5等级;
    public byte 宝物6等级;
    public byte 宝物7等级;
    public byte 宝物8等级;
    public byte 宝物9等级;
}

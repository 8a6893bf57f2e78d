namespace Vestrel.Game.tables;

/// <summary>
/// A lookup of a key that a static table does not hold, or of a position outside a table list.
/// Names the table and the key so that the caller (or the start-up build's error toast) can say which.
/// A row the server supplies one id at a time that could not be read (no reply, or a refused one:
/// the reader said so) is <see cref="未读"/>: a failed read, not a missing key.
/// </summary>
public sealed class 表查询异常 : KeyNotFoundException
{
    public 表查询异常(string 表名, string 键, bool 越界)
        : base(越界 ? $"表 {表名} 没有位置 {键}" : $"表 {表名} 没有键 {键}")
    {
        this.表名 = 表名;
        this.键 = 键;
        this.越界 = 越界;
    }

    /// <summary>The table's name, as the game calls it (for example "弟子config").</summary>
    public string 表名 { get; }

    /// <summary>The key or position asked for, as text.</summary>
    public string 键 { get; }

    /// <summary>True for a position outside a list, false for a missing key of a map.</summary>
    public bool 越界 { get; }

    /// <summary>The row was asked of the server and its reply did not bring it.</summary>
    public bool 未读 { get; init; }
}

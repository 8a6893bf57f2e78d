namespace Vestrel.Game.ui;

/// <summary>
/// A codex row: an entry's coloured name and grade, taken at fill time, and whether the player has
/// collected it, read afresh at each read, so that a newly collected entry shows at the next redraw.
/// </summary>
public abstract class 武林谱运行data : 运行data
{
    /// <summary>The name in its grade colour.</summary>
    public string 名字 { get; set; } = "";

    public int 品质 { get; set; }

    public int 品质框图 => 品质;

    /// <summary>Whether the entry's id is in its collection log.</summary>
    protected abstract bool 已收集 { get; }

    /// <summary>The name once collected, else the empty text.</summary>
    protected string 收集后名字 => 已收集 ? 名字 : "";
}

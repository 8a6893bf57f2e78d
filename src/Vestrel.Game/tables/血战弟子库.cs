namespace Vestrel.Game.tables;

/// <summary>One disciple pool of the local blood-battle tower; built new per request.</summary>
public sealed class 血战弟子库
{
    /// <summary>Pool id; -1 for an id outside the table.</summary>
    public int id;
    /// <summary>The pool's disciple ids, one to three; absent for an unknown pool.</summary>
    public int[]? 弟子id;
}

namespace Vestrel.Game.tables;

/// <summary>A reward summary of the local campaign, for display.</summary>
public sealed class 副本奖励显示
{
    /// <summary>Experience gained by disciple id.</summary>
    public Dictionary<int, int> 弟子经验dic = new();
    public int 银两;
    public string? 武器;
    public string? 武功;
    public string? 弟子魂魄;
    public int id门派经验;
}

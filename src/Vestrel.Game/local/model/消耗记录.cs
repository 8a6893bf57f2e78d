namespace Vestrel.Game.local.model;

/// <summary>What has been spent on one disciple; copied with the record, never shared.</summary>
public struct 消耗记录
{
    public int 培养丹;
    public int 潜力值;
    public int 小还丹;
    public int 大还丹;
    public int 固元丹;
    public int 根骨石;
    public int num_武学消耗弟子魂魄;
    public int num_易筋锻骨丸;
}

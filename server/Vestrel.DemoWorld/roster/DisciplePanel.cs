namespace Vestrel.DemoWorld.roster;

/// <summary>The ten panel values of a disciple: its base stats with every bonus it has earned.</summary>
internal static class DisciplePanel
{
    /// <summary>攻, 防, 血, 内, 暴击, 防暴, 命中, 闪避, 格挡, 破招.</summary>
    public static int[] Of(DiscipleRecord d)
    {
        var v = new int[10];
        float[] main = [d.攻, d.防, d.血, d.内];
        for (int k = 0; k < 4; k++) v[k] = (int)main[k] + d.突破加成[k] + d.武学加成[k] + d.经脉加成[k];
        for (int k = 4; k < 10; k++) v[k] = 10 + d.Level / 2 + d.经脉加成[k];
        return v;
    }
}

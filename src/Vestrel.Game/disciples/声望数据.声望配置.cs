namespace Vestrel.Game.disciples;

public static partial class 声望数据
{
    /// <summary>
    /// One step of the rank: one of each pearl, the 灵气 (item 164), the souls of the disciple and
    /// the 玄石 it costs, and the milestone bonus it announces (zero except at levels 4 and 9).
    /// </summary>
    public sealed record 声望配置(IReadOnlyList<int> 所需灵珠, int 所需声望, int 所需魂魄, int 所需银两, int 增加攻, int 增加防, int 增加血, int 增加内);
}

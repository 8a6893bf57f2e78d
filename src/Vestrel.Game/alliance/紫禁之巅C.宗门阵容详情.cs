using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

public sealed partial class 紫禁之巅C
{
    /// <summary>A sect of the bracket: its strength left, in percent, and each fighter's template id and strength left.</summary>
    public readonly record struct 宗门阵容详情(int 剩余血量百分比, int[] 阵容弟子, int[] 弟子剩余血量百分比);
}

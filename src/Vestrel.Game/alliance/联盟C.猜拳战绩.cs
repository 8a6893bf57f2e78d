using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

public sealed partial class 联盟C
{
    /// <summary>
    /// One past bout of rock-paper-scissors: the two sect names and their throws, and the outcome
    /// (1 A won, 2 B won, 3 a draw, 4 nobody answered A). B is empty, with throw 0, when nobody answered.
    /// </summary>
    public readonly record struct 猜拳战绩(string A, int A出拳, string B, int B出拳, int 结果);
}

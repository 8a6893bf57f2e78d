namespace Vestrel.Game.adventure;

public sealed partial class 消费排行C
{
    /// <summary>A ranked player: the place shown, the sect name, the spending figure and the face (gender and seven part indexes).</summary>
    public readonly record struct 消费排行Data(int 玩家排名, string 玩家名字, int 消费金额, int[] 头像数据);
}

namespace Vestrel.Game.local.drops;

public sealed partial class 掉落管理器
{
    /// <summary>An item id and its amount.</summary>
    public struct 最小奖励元
    {
        public int ID;
        public int num;

        public 最小奖励元(int id, int num)
        {
            ID = id;
            this.num = num;
        }
    }
}

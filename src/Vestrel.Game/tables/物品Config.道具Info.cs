namespace Vestrel.Game.tables;

public static partial class 物品Config
{
    /// <summary>A row of the local item list.</summary>
    public sealed class 道具Info
    {
        public int 总序号;
        public string 名字;
        public string 描述;
        /// <summary>A <see cref="物品Config.道具分类"/> value.</summary>
        public int 道具类型;

        public 道具Info(int 总序号, string 名字, 道具分类 道具类型, string 描述)
        {
            this.总序号 = 总序号;
            this.名字 = 名字;
            this.道具类型 = (int)道具类型;
            this.描述 = 描述;
        }
    }
}

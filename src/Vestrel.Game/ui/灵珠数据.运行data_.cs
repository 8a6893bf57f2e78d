namespace Vestrel.Game.ui;

public sealed partial class 灵珠数据
{
    /// <summary>A spirit pearl and how many the bag held when the list was filled.</summary>
    public sealed class 运行data_ : 运行data
    {
        public int 道具ID { get; set; }

        public int 现有数量 { get; set; }

        public string 灵珠名字 { get; set; } = "";

        /// <summary>The four lowest pearls have no compose button.</summary>
        public bool 合成开关 => 道具ID is not (165 or 166 or 167 or 168);
    }
}

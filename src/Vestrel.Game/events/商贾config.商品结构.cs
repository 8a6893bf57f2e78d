namespace Vestrel.Game.events;

public static partial class 商贾config
{
    /// <summary>
    /// One good of the merchant: its item id, the price of the n-th unit bought today (units past
    /// the end cost the last entry) and the daily limit by VIP level (entry VIP - 1, levels past the
    /// end take the last entry; a first entry of 0 is no limit).
    /// </summary>
    public readonly record struct 商品结构(int 商品ID, IReadOnlyList<int> 商品价格, IReadOnlyList<int> 每日限购数量)
    {
        /// <summary>The good that is not in the table: id 0, no prices, no limits.</summary>
        public static 商品结构 空 { get; } = new(0, [], []);

        public bool 不限量 => 每日限购数量.Count > 0 && 每日限购数量[0] == 0;

        /// <summary>The price of the unit at <paramref name="序号"/> (0-based) of today's purchases; 0 without prices.</summary>
        public int 单价(int 序号) =>
            商品价格.Count == 0 ? 0 : 商品价格[Math.Clamp(序号, 0, 商品价格.Count - 1)];

        /// <summary>Today's limit at a VIP level; levels below 1 take the first entry, 0 without limits listed.</summary>
        public int 限购(int vip) =>
            每日限购数量.Count == 0 ? 0 : 每日限购数量[Math.Clamp(vip - 1, 0, 每日限购数量.Count - 1)];
    }
}

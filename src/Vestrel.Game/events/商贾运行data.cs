using System.Globalization;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// One good on the merchant's list: its item and the units bought today. The next unit's price,
/// the units left today and the row texts come from its table entry and the ledger's VIP level at
/// every read. A good the table lacks has no price and nothing left to buy.
/// </summary>
public sealed class 商贾运行data : 运行data
{
    public const int 不限量次数 = 99999;

    public int 物品ID { get; set; }

    public int 今日已购次数 { get; set; }

    private 商贾config.商品结构 元数据 => 商贾config.通过商品ID查看元数据(物品ID);

    public int 售价 => 元数据.单价(今日已购次数);

    public int 剩余次数 => 元数据.不限量 ? 不限量次数 : 元数据.限购(资源管理器.Vip等级) - 今日已购次数;

    public string 物品名称
    {
        get
        {
            var 名 = 在表中 ? GameConfig.get道具元Data(物品ID).名字 : "";
            return 物品ID == 4 && 商贾C.instance?.有买鸡活动 == true ? 名 + "（活动）" : 名;
        }
    }

    public string 物品描述 => 在表中 ? GameConfig.get道具元Data(物品ID).描述 : "";

    /// <summary>The item's icon on the row.</summary>
    public string 图标 => 图标表.道具图(物品ID);

    /// <summary>The units bought today; empty while the day's purchases are not read.</summary>
    public string T今日已购次数 => !商贾config.今日次数已读 ? "" : "（今日已购买" + 今日已购次数.ToString(CultureInfo.InvariantCulture) + "次）";

    /// <summary>The units left today; empty for a limited good while the day's purchases are not read.</summary>
    public string 今日剩余次数 => 元数据.不限量 ? "（不限量）"
        : !商贾config.今日次数已读 ? "" : "（今日还可购买" + 剩余次数.ToString(CultureInfo.InvariantCulture) + "次）";

    private bool 在表中 => (uint)物品ID < (uint)GameConfig.道具配置.Count;
}

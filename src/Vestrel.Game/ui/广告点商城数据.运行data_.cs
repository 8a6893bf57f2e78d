using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 广告点商城数据
{
    /// <summary>An offer of the advert-point shop: an item, its price in advert points and the exchanges left.</summary>
    public sealed class 运行data_ : 运行data
    {
        /// <summary>The item id.</summary>
        public int 兑换ID { get; set; }

        /// <summary>The offer's own colour grade 0-2.</summary>
        public int 品质 { get; set; }

        public int 剩余兑换数量 { get; set; }

        public int 兑换积分 { get; set; }

        public string 获取品质颜色 => 品质 switch
        {
            0 => "#FFF700",
            1 => "#DB5FFF",
            2 => "#64B2FF",
            _ => "",
        };

        public string 兑换物名字 => GameConfig.带颜色(GameConfig.get道具元Data(兑换ID).名字, 获取品质颜色);

        public string T简介 => GameConfig.get道具元Data(兑换ID).描述;

        public string T剩余兑换数量 => "剩余兑换数量:" + 剩余兑换数量.ToString(CultureInfo.InvariantCulture);

        public string T兑换积分 => "Tavrin点:" + 兑换积分.ToString(CultureInfo.InvariantCulture);
    }
}
